#include "Pose.glsl"

layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 baked;
layout(location = 4) in vec2 uv;

uniform mat4 toClip, toShadowMap;
uniform vec3 eye, toSun;
uniform vec4 sun, ambientAbove, ambientBelow, bounce, tint;
uniform vec2 hazeRange, pictureOffset;
uniform vec4 traits; // unlit, translucent, casts a shadow, mirrored

// Light is worked out here, with and without the shadow of a moving thing, which leaves little to do for each pixel.
out vec4 lit; // and opacity
#ifdef SHADOWED
out vec4 shaded; // and haze
out vec3 onShadowMap;
#else
out float haze;
#endif
#ifdef TEXTURED
out vec2 onPicture;
#endif
#ifdef WORN
out vec3 atRest;
#endif

const float AmbientStrength = 0.64, SunStrength = 0.68, SunWrap = 0.35, RimStrength = 0.13;
const vec3 Occluded = vec3(0.34, 0.25, 0.42), UnderMovingThing = vec3(0.80, 0.76, 0.86);

// Squaring is close enough to the sRGB curve, and a square root undoes it cheaply.
vec3 linear(vec4 srgb) { return srgb.rgb * srgb.rgb; }

// By cofactors, so that squashing and stretching bend normals the right way.
vec3 worldNormal(mat3 m)
{
    vec3 n = normal * mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
    return n * (inversesqrt(max(dot(n, n), 1e-30)) * (1.0 - 2.0 * traits.w));
}

void main()
{
    mat3x4 model = toWorld();
    vec3 position = restingPosition();
    vec3 world = vec4(position, 1.0) * model;
    vec3 n = worldNormal(mat3(model));
    float range = distance(eye, world);
    float grazing = 1.0 - abs(dot(n, eye - world)) / range;

    vec3 ambient = mix(linear(ambientBelow), linear(ambientAbove), n.y * 0.5 + 0.5) * AmbientStrength;
    ambient = (ambient + linear(bounce) * clamp(0.58 - 0.85 * dot(n, toSun), 0.0, 1.2)) * mix(Occluded, vec3(1.0), baked.x);
    vec3 direct = linear(sun) * (max(dot(n, toSun) + SunWrap, 0.0) / (1.0 + SunWrap) * baked.y * SunStrength);
    float rim = grazing * grazing * grazing * baked.x * RimStrength * (1.0 - 0.8 * n.y * n.y);

    vec4 paint = color * tint;
    vec3 albedo = linear(paint);
    float hazed = clamp((range - hazeRange.x) / (hazeRange.y - hazeRange.x), 0.0, 1.0) * (1.0 - traits.x);
    lit = vec4(mix(albedo * (ambient + direct) + (albedo * 0.7 + 0.3) * rim, albedo, traits.x), mix(1.0, paint.a, traits.y));
#ifdef SHADOWED
    // The map is seen from above, so on a wall it would be stretched into streaks.
    shaded = vec4(mix(lit.rgb, albedo * (ambient * UnderMovingThing + direct * 0.1), smoothstep(0.05, 0.55, n.y)), hazed);
    // A caster looks itself up a little outside its own skin, or it would shade itself all over.
    onShadowMap = (toShadowMap * vec4(world + (n * 0.06 + vec3(0.0, 0.12, 0.0)) * traits.z, 1.0)).xyz;
#else
    haze = hazed;
#endif
#ifdef TEXTURED
    onPicture = uv + pictureOffset;
#endif
#ifdef WORN
    atRest = position;
#endif
    gl_Position = toClip * vec4(world, 1.0);
}
