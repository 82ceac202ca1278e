layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec2 aUv;
layout(location = 4) in mat4x3 aPose;

uniform mat4 uWorldToClip;

#ifdef CUTOUT
out vec2 vUv;
#endif

void main() {
#ifdef CUTOUT
    vUv = aUv;
#endif
    gl_Position = uWorldToClip * vec4(aPose * vec4(aPosition, 1.0), 1.0);
}
