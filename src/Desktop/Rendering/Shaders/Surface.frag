uniform vec4 glow, horizon, traits;

in vec4 lit;
out vec4 result;

#ifdef TEXTURED
uniform sampler2D picture;
uniform vec2 pictureOffset;
in vec2 onPicture;
#endif

#ifdef WORN
uniform vec2 wear; // dirt, dissolve
in vec3 atRest;

const vec3 Mud = vec3(0.17, 0.095, 0.045), Ember = vec3(1.0, 0.75, 0.35);

// Rounded blotches, spread about evenly from 0 to 1.
float blotches(vec3 p)
{
    p += 0.9 * sin(p.yzx * 1.37 + 1.7);
    return clamp(0.5 + 0.36 * dot(sin(p), cos(p.zxy * 0.83)), 0.02, 0.98);
}
#endif

#ifdef SHADOWED
uniform sampler2D shadowMap;
in vec4 shaded;
in vec3 onShadowMap;

const float ShadowMapHeight = 6.0;

float shadow()
{
    vec2 caster = textureLod(shadowMap, onShadowMap.xy, 0.0).ra;
    float above = (caster.g / max(caster.r, 0.004) - onShadowMap.z) * ShadowMapHeight;
    vec2 fromMiddle = abs(onShadowMap.xy - 0.5);
    float inside = clamp((0.5 - max(fromMiddle.x, fromMiddle.y)) * 12.0, 0.0, 1.0);
    // Casters are only lightly shaded, since the map's coarse heights would mottle them.
    float beneath = clamp(mix(above * 12.0 + 0.9, min(above * 2.4 - 0.1, 0.7), traits.z), 0.0, 1.0);
    // It pales with distance, so it neither falls through a wall nor needs to sharpen near the feet.
    return caster.r * inside * beneath * clamp(1.1 - above * 0.4, 0.0, 1.0);
}
#else
in float haze;
#endif

void main()
{
#ifdef SHADOWED
    vec3 light = mix(lit.rgb, shaded.rgb, shadow());
    float haze = shaded.a;
#else
    vec3 light = lit.rgb;
#endif
    float opacity = lit.a;
#ifdef TEXTURED
    // A scrolling picture repeats.
    vec2 at = pictureOffset == vec2(0.0) ? onPicture : fract(onPicture);
    vec4 texel = textureGrad(picture, at, dFdx(onPicture), dFdy(onPicture));
    vec3 ink = texel.rgb / max(texel.a, 0.004);
    light *= mix(vec3(1.0), ink * ink, max(texel.a, traits.y));
    opacity *= mix(1.0, texel.a, traits.y);
#endif
#ifdef WORN
    float remaining = blotches(atRest * 41.0) - wear.y;
    if (remaining < 0.0)
        discard;
    float muddy = smoothstep(0.0, 0.07, wear.x - blotches(atRest * 23.0 + 4.0));
    light = mix(light, Mud * (0.6 + dot(light, vec3(0.3))), muddy * 0.9);
    light = mix(light, Ember, step(remaining, min(wear.y, 0.07)));
#endif
    vec3 color = mix(sqrt(max(light + glow.rgb * glow.rgb, 0.0)), horizon.rgb, clamp(haze, 0.0, 1.0));
    result = vec4(min(color, 1.0) * opacity, opacity);
}
