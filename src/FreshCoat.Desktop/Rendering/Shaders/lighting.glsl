#include frame.glsl

struct Surface {
    vec3 position;
    vec3 normal;
    vec3 albedo;
    float gloss;
    float metal;
    float openness;     // the share of ambient light that reaches it
};

#if LAMPS > 0
// Four rows a lamp: position and 1 / range squared, light, its room's centre, its room's half size.
uniform vec4 uLamps[LAMPS * 4];
#endif

#if SHADOW_TAPS > 0
uniform sampler2DShadow uShadowMap;

vec4 finer(vec4 cascade, vec4 candidate, vec2 point) {
    vec2 offset = abs(point - candidate.xy);
    return max(offset.x, offset.y) < candidate.z * 0.98 ? candidate : cascade;
}

float sunReach(vec3 position, vec3 normal) {
    vec3 point = (worldToSun * vec4(position, 1.0)).xyz;
    vec4 cascade = finer(vec4(0.0, 0.0, 1.0, -1.0), cascades[3], point.xy);
    cascade = finer(finer(finer(cascade, cascades[2], point.xy), cascades[1], point.xy), cascades[0], point.xy);
    point += mat3(worldToSun) * normal * (cascade.z * shadowShape.y * (1.0 + shadowShape.z));

    vec2 tile = vec2(shadowShape.x, 1.0) * 0.5;
    vec3 at = vec3(((point.xy - cascade.xy) / cascade.z + vec2(1.0 + 2.0 * cascade.w, 1.0)) * tile, point.z);
#if SHADOW_TAPS == 1
    float reach = texture(uShadowMap, at);
#else
    vec2 blur = tile * shadowShape.y * shadowShape.z;
    vec3 along = vec3(blur * vec2(0.9, 0.4), 0.0);
    float reach = texture(uShadowMap, at + along) + texture(uShadowMap, at - along);
#if SHADOW_TAPS == 4
    vec3 across = vec3(blur * vec2(-0.4, 0.9), 0.0);
    reach += texture(uShadowMap, at + across) + texture(uShadowMap, at - across);
#endif
    reach /= float(SHADOW_TAPS);
#endif
    return cascade.w < 0.0 ? 1.0 : reach;
}
#else
// Without shadows the sun would shine through the roof, so it is spread thin.
float sunReach(vec3 position, vec3 normal) { return toSun.w; }
#endif

// Walls along x and walls along z get different shares, so that a corner shows even in one colour.
vec3 ambient(vec3 normal) {
    float shape = 1.0 - 0.21 * normal.x * normal.x - 0.03 * normal.z * normal.z + 0.06 * dot(normal.xz, toSun.xz);
    return mix(groundLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5) * shape;
}

// What a polished surface mirrors: dark ground, a bright band above the horizon, then the sky.
vec3 surroundings(vec3 direction, float gloss) {
    float blur = 1.05 - gloss;
    float band = clamp(1.0 - abs(direction.y - 0.3) * 2.5, 0.0, 1.0) * (0.6 + 0.4 * direction.x * direction.z * 2.0);
    return mix(groundLight.rgb * 0.55, skyLight.rgb * (1.15 + band * gloss), smoothstep(-blur - 0.2, blur, direction.y));
}

// A power curve's rational stand-in.
float highlight(vec3 normal, vec3 toEye, vec3 toLight, float sharpness) {
    float aligned = max(dot(normal, normalize(toEye + toLight)), 0.0);
    float peak = aligned / (sharpness - sharpness * aligned + aligned);
    return peak * peak;
}

void addLamp(vec4 place, vec3 light, vec3 roomCentre, vec3 roomHalf, Surface s, vec3 toEye, float sharpness,
             inout vec3 diffuse, inout vec3 shine) {
    vec3 toLamp = place.xyz - s.position;
    float squared = dot(toLamp, toLamp) + 1e-4;
    toLamp *= inversesqrt(squared);
    vec3 beyond = abs(s.position + s.normal * 0.1 - roomCentre) - roomHalf;
    float inRoom = clamp(1.0 - 6.0 * max(beyond.x, max(beyond.y, beyond.z)), 0.0, 1.0);
    float fade = max(1.0 - squared * place.w, 0.0);
    light *= inRoom * fade * fade / (1.0 + 0.3 * squared);
    float facing = max(dot(s.normal, toLamp), 0.0);
    diffuse += light * (0.18 + 0.82 * facing);
    shine += light * facing * highlight(s.normal, toEye, toLamp, sharpness);
}

#define ADD_LAMP(i) addLamp(uLamps[i * 4], uLamps[i * 4 + 1].rgb, uLamps[i * 4 + 2].xyz, uLamps[i * 4 + 3].xyz, s, toEye, sharpness, diffuse, shine)

// The colour for the screen, premultiplied. Reflections make clear glass less clear.
vec4 shade(Surface s, vec3 glow, float alpha) {
    vec3 toEye = eye.xyz - s.position;
    float range = length(toEye);
    toEye /= range;

    float sharpness = 2.0 + 220.0 * s.gloss * s.gloss * s.gloss;
    vec3 sun = sunLight.rgb * max(dot(s.normal, toSun.xyz), 0.0) * sunReach(s.position, s.normal);
    vec3 diffuse = ambient(s.normal) * s.openness + sun;
    vec3 shine = sun * highlight(s.normal, toEye, toSun.xyz, sharpness);
#if LAMPS > 0
    ADD_LAMP(0); ADD_LAMP(1); ADD_LAMP(2);
#endif
#if LAMPS > 3
    ADD_LAMP(3); ADD_LAMP(4); ADD_LAMP(5);
#endif

    float grazing = 1.0 - clamp(dot(s.normal, toEye), 0.0, 1.0);
    grazing *= grazing;
    float polish = s.gloss * s.gloss;
    float mirrored = polish * (0.05 + 0.45 * grazing * grazing);
    vec3 mirror = surroundings(reflect(-toEye, s.normal), s.gloss) * s.openness;
    vec3 plain = mix(s.albedo * diffuse, mirror, mirrored) + shine * polish * 0.9;
    vec3 metal = s.albedo * (diffuse * 0.35 + mirror * 0.7 + shine * (0.5 + 2.0 * polish));
    vec3 light = mix(plain, metal, s.metal) + glow;

    light = mix(light, fogColor.rgb, clamp(range * fogRamp.x + fogRamp.y, 0.0, 1.0));
    alpha += (1.0 - alpha) * mirrored * min(alpha * 10.0, 1.0);
    return vec4(toDisplay(light) * alpha, alpha);
}
