#define VARYING out
#include daylight.glsl
#include material.glsl

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aTint;
layout(location = 4) in mat4x3 aPose;

void main() {
    vec3 squaredScale = vec3(dot(aPose[0], aPose[0]), dot(aPose[1], aPose[1]), dot(aPose[2], aPose[2]));
    vec3 position = aPose * vec4(aPosition, 1.0);
    vec3 normal = normalize(mat3(aPose) * (aNormal / (squaredScale + 1e-8)) + vec3(0.0, 1e-9, 0.0));
    // The back of a leaf or a blade faces the other way, but still catches the light from above.
    normal.xz *= dot(normal, eye.xyz - position) < 0.0 ? uMaterial[2].w : 1.0;
    Daylight day = daylightAt(position, normal);

    vPosition = position;
    vNormal = normal;
    vUv = vec4(aUv * uMaterial[2].xy, aUv);
    vTint = aTint * uMaterial[0];
    vAmbientAndFog = vec4(day.ambient, day.fog);
    vSun = vec4(day.inSunsView, day.sunFacing);
    gl_Position = viewProjection * vec4(position, 1.0);
}
