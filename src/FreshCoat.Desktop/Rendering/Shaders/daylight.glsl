#include frame.glsl

// The part of lighting that varies evenly across a triangle. The forward path works it out once a vertex.
struct Daylight {
    vec3 ambient;
    float fog;
    vec3 inSunsView;
    float sunFacing;
};

Daylight daylightAt(vec3 position, vec3 normal) {
    // Walls along x and walls along z get different shares, so that a corner shows even in one colour.
    float shape = 1.0 - 0.2 * normal.x * normal.x - 0.02 * normal.z * normal.z + 0.05 * dot(normal.xz, toSun.xz);
    return Daylight(
        mix(groundLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5) * shape,
        dot(vec4(position, 1.0), fogRamp),
        (worldToSun * vec4(position + normal * 0.012, 1.0)).xyz,
        dot(normal, toSun.xyz));
}
