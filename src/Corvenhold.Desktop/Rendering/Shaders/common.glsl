// Read before every shader.

// surface: how far it faces the light, how far it is turned from the viewer, and the strength of its rim light.
vec3 banded(vec3 shaded, vec3 sunlit, vec3 surface, float softness)
{
    const vec3 Edges = vec3(0.0, 0.45, 0.9);
    const vec3 Steps = vec3(0.6, 0.32, 0.2);
    const vec3 RimLight = vec3(0.2, 0.23, 0.3);

    float sun = dot(Steps, smoothstep(Edges - softness, Edges + softness, vec3(surface.x)));
    return shaded + sunlit * sun + RimLight * smoothstep(0.45, 0.8, surface.y) * surface.z;
}
