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
#if defined(HALVED)
    // The farthest of the four, so that whatever passes behind an edge leaves no fringe along it.
    ivec2 first = ivec2(uv * vec2(textureSize(depths, 0)) - 0.5);
    gl_FragDepth = 0.0;
    for (int i = 0; i < 4; i++)
        gl_FragDepth = max(gl_FragDepth, texelFetch(depths, first + ivec2(i % 2, i / 2), 0).r);
#elif defined(DEEP)
    gl_FragDepth = texture(depths, uv).r;
#endif
}
