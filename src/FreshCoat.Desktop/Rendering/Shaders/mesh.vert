#include frame.glsl

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aTint;
layout(location = 4) in mat4x3 aPose;

out vec3 vPosition;
out vec3 vNormal;
out vec2 vUv;
out vec4 vTint;

void main() {
    vec3 squaredScale = vec3(dot(aPose[0], aPose[0]), dot(aPose[1], aPose[1]), dot(aPose[2], aPose[2]));
    vPosition = aPose * vec4(aPosition, 1.0);
    vNormal = mat3(aPose) * (aNormal / (squaredScale + 1e-8));
    vUv = aUv;
    vTint = aTint;
    gl_Position = viewProjection * vec4(vPosition, 1.0);
}
