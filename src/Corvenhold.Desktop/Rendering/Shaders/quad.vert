layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;

uniform vec4 pixelToClip;

noperspective out vec2 uv;
flat out vec4 color;

void main()
{
    uv = cornerUv;
    color = cornerColor;
    gl_Position = vec4(position.xy * pixelToClip.xy + pixelToClip.zw, position.z, 1.0);
}
