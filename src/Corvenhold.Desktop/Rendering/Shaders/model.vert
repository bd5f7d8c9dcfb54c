// A FIGURE is lit in bands and has a line of ink around it; scenery is lit smoothly. Light is worked out here, at the
// vertices, unless the figure is seen in CLOSE_UP. Only a JOINTED model pays for looking up its bones.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;  // colour, glow
layout(location = 3) in vec4 traits; // bone / 255, ink

uniform vec4 bones[48];   // three rows each
uniform vec4 toClip[3];   // rows, from the world
uniform vec4 inkOffset;   // how far ink is pushed out in x and y and back in z, in clip space
uniform vec4 toLight;
uniform vec4 lightColor;
uniform vec4 fogColor;
uniform vec4 fogRamp;     // fog = x * z + y
uniform vec4 look[2];     // tint; flash

const vec3 Ambient = vec3(0.53, 0.53, 0.68);
const vec3 Sunlight = vec3(0.53, 0.51, 0.33);
const vec3 Ink = vec3(0.078, 0.063, 0.122);
const float Shear = 0.4;

noperspective centroid out vec3 shaded;
#ifdef CLOSE_UP
noperspective centroid out vec3 sunlit;
noperspective centroid out vec3 surface;
#else
vec3 sunlit;
vec3 surface;
#endif

vec3 moved(vec4 point)
{
#ifdef JOINTED
    int row = int(traits.x * 255.0 + 0.5) * 3;
#else
    const int row = 0;
#endif
    return vec3(dot(bones[row], point), dot(bones[row + 1], point), dot(bones[row + 2], point));
}

void main()
{
    vec4 world = vec4(moved(vec4(position, 1.0)), 1.0);
    vec3 n = normalize(moved(vec4(normal, 0.0)));
    gl_Position = vec4(dot(toClip[0], world), dot(toClip[1], world), dot(toClip[2], world), 1.0);

    vec3 color = paint.rgb * look[0].rgb;
    float glow = paint.a;
    float flash = look[1].x;
    float fog = clamp(world.z * fogRamp.x + fogRamp.y, 0.0, 1.0) * (1.0 - 0.7 * glow);
    float own = (1.0 - fog) * (1.0 - flash);
    vec3 veil = mix(fogColor.rgb * fog, vec3(1.0), flash);
    vec3 dark = color * mix(Ambient * (1.0 + 0.1 * n.y), vec3(1.0), glow) * own + veil;
    vec3 sun = color * Sunlight * lightColor.rgb * (1.0 - glow) * own;
    float facing = dot(n, toLight.xyz);

#ifdef FIGURE
    float ink = traits.y;
    vec2 outward = vec2(n.x, n.y + Shear * n.z);
    gl_Position.xyz += ink * inkOffset.xyz * vec3(outward / max(length(outward), 0.35), 1.0);

    float grazing = 1.0 - dot(n, normalize(vec3(0.0, Shear, -1.0)));
    float rim = clamp(0.35 + 0.75 * n.x + 0.45 * n.y, 0.0, 1.0) * (1.0 - glow) * own;
    shaded = mix(dark, mix(Ink + 0.14 * color, fogColor.rgb, fog), ink);
    sunlit = sun * (1.0 - ink);
    surface = vec3(facing, grazing, rim * (1.0 - ink));
#ifndef CLOSE_UP
    shaded = banded(shaded, sunlit, surface, 0.16);
#endif
#else
    shaded = dark + sun * smoothstep(-0.35, 0.9, facing);
#endif
}
