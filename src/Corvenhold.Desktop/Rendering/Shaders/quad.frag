noperspective in vec2 uv;
flat in vec4 color;

uniform sampler2D picture;
uniform sampler2D depths;

out vec4 pixel;

void main()
{
#ifdef TEXTURED
    pixel = texture(picture, uv) * color;
#else
    pixel = color;
#endif
#ifdef DEEP
    gl_FragDepth = texture(depths, uv).r;
#endif
}
