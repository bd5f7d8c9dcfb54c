noperspective centroid in vec3 shaded;
#ifdef CLOSE_UP
noperspective centroid in vec3 sunlit;
noperspective centroid in vec3 surface;
#endif

uniform vec4 look[2];

out vec4 pixel;

void main()
{
#ifdef CLOSE_UP
    pixel = vec4(banded(shaded, sunlit, surface, 0.09), 1.0) * look[0].a;
#else
    pixel = vec4(shaded, 1.0) * look[0].a;
#endif
}
