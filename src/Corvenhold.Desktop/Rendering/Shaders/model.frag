noperspective in vec3 shaded;
#ifdef FIGURE
noperspective in vec3 sunlit;
noperspective in vec3 surface;
#endif

uniform vec4 look[2];

const vec3 RimLight = vec3(0.2, 0.23, 0.3);

out vec4 pixel;

void main()
{
    vec3 color = shaded;
#ifdef FIGURE
    float bands = 0.6 * smoothstep(-0.12, 0.1, surface.x) + 0.32 * smoothstep(0.36, 0.54, surface.x);
    float sheen = 0.2 * smoothstep(0.84, 0.96, surface.x);
    color += sunlit * (bands + sheen) + RimLight * smoothstep(0.45, 0.75, surface.y) * surface.z;
#endif
    pixel = vec4(color, 1.0) * look[0].a;
}
