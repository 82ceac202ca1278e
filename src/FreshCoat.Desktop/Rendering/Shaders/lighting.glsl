#include daylight.glsl
#include shadows.glsl

struct Surface {
    vec3 position;
    vec3 normal;
    vec3 albedo;
    vec3 glow;
    float gloss;
    float metal;
};

// A cheap stand-in for a power of the half-way cosine.
float highlight(vec3 mirrored, vec3 toLight, float gloss) {
    float peak = 1.0 / (1.0 + (1.0 - dot(mirrored, toLight)) * (1.0 + 55.0 * gloss * gloss * gloss));
    return peak * peak;
}

#if LAMPS > 0
// Four rows a lamp: position and 1 / range squared, light, its room's centre, its room's half size.
uniform vec4 uLamps[LAMPS * 4];

void addLamp(int row, Surface s, vec3 mirrored, inout vec3 diffuse, inout vec3 shine) {
    vec3 toLamp = uLamps[row].xyz - s.position;
    float squared = dot(toLamp, toLamp) + 1e-4;
    toLamp *= inversesqrt(squared);
    vec3 beyond = abs(s.position + s.normal * 0.1 - uLamps[row + 2].xyz) - uLamps[row + 3].xyz;
    float inRoom = clamp(1.0 - 6.0 * max(beyond.x, max(beyond.y, beyond.z)), 0.0, 1.0);
    float fade = max(1.0 - squared * uLamps[row].w, 0.0);
    vec3 light = uLamps[row + 1].rgb * (inRoom * fade * fade / (1.0 + 0.6 * squared));
    float facing = max(dot(s.normal, toLamp), 0.0);
    diffuse += light * (0.1 + 0.9 * facing);
    shine += light * (facing * highlight(mirrored, toLamp, s.gloss));
}

// Spelt out, because a loop that is not unrolled reads its uniforms the slow way.
void addLamps(Surface s, vec3 mirrored, inout vec3 diffuse, inout vec3 shine) {
    addLamp(0, s, mirrored, diffuse, shine);
#if LAMPS > 1
    addLamp(4, s, mirrored, diffuse, shine);
    addLamp(8, s, mirrored, diffuse, shine);
#endif
#if LAMPS > 3
    addLamp(12, s, mirrored, diffuse, shine);
    addLamp(16, s, mirrored, diffuse, shine);
    addLamp(20, s, mirrored, diffuse, shine);
#endif
}
#else
void addLamps(Surface s, vec3 mirrored, inout vec3 diffuse, inout vec3 shine) { }
#endif

// What a polished surface mirrors, as a multiple of its ambient light: dark ground, a bright horizon, then the sky.
float surroundings(vec3 direction, float gloss) {
    float above = clamp(direction.y * (0.5 + 3.0 * gloss) + 0.6, 0.0, 1.0);
    return 0.5 + above * (0.75 + gloss * (1.0 - direction.y) * (0.45 + direction.x * direction.z));
}

// The colour for the screen, and how much of it is reflection, which makes clear glass less clear.
vec4 shade(Surface s, Daylight day) {
    vec3 sun = vec3(0.0);
#ifndef SUNLESS
    sun = sunLight.rgb * (max(day.sunFacing, 0.0) * sunReach(day.inSunsView));
#endif

    vec3 fromEye = normalize(s.position - eye.xyz);
    float headOn = -dot(s.normal, fromEye);
    vec3 mirrored = fromEye + s.normal * (2.0 * headOn);
    vec3 diffuse = day.ambient + sun;
    vec3 shine = sun * highlight(mirrored, toSun.xyz, s.gloss);
    addLamps(s, mirrored, diffuse, shine);

#ifdef POLISHED
    float grazing = 1.0 - abs(headOn);
    grazing *= grazing;
    float polish = s.gloss * s.gloss;
    float reflected = polish * (0.05 + 0.45 * grazing * grazing);
    vec3 mirror = day.ambient * surroundings(mirrored, s.gloss);
    vec3 paint = mix(s.albedo * diffuse, mirror, reflected) + shine * (polish * 0.8);
    vec3 metal = s.albedo * (diffuse * 0.3 + mirror * 0.75 + shine * (0.5 + 2.0 * polish));
    vec3 light = mix(paint, metal, s.metal) + s.glow;
#else
    float reflected = 0.0;
    vec3 light = s.albedo * diffuse;
#endif

    return vec4(toDisplay(mix(light, fogColor.rgb, clamp(day.fog, 0.0, 1.0))), reflected);
}
