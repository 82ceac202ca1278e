#include frame.glsl

in vec2 vUv;
out vec4 result;

uniform sampler2D uNormals;
uniform sampler2D uDepth;

const int Samples = 8;
const float Reach = 0.45;   // metres

void main() {
    ivec2 size = textureSize(uDepth, 0);
    ivec2 pixel = ivec2(gl_FragCoord.xy) * 2;
    vec3 position = worldAt((vec2(pixel) + 0.5) / vec2(size), texelFetch(uDepth, pixel, 0).r);
    vec3 normal = texelFetch(uNormals, pixel, 0).xyz * 2.0 - 1.0;
    float range = distance(position, eye.xyz);
    float pixels = min(Reach * 0.85 / range, 0.14) * float(size.y);

    // Each pixel of a 4 x 4 block turns the spiral differently; the lighting pass averages the block.
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    float phase = float((cell.x * 5 + cell.y * 4) & 15) / 16.0;
    vec2 arm = vec2(cos(phase * 6.2832), sin(phase * 6.2832));
    const mat2 goldenTurn = mat2(-0.7374, 0.6755, -0.6755, -0.7374);

    float hidden = 0.0;
    for (int i = 0; i < Samples; i++) {
        arm = goldenTurn * arm;
        vec2 offset = arm * pixels * (float(i) + 0.3 + fract(phase * 7.0)) / float(Samples);
        ivec2 other = clamp(pixel + ivec2(offset), ivec2(0), size - 1);
        vec3 toward = worldAt((vec2(other) + 0.5) / vec2(size), texelFetch(uDepth, other, 0).r) - position;
        float squared = dot(toward, toward) + 1e-5;
        float above = (dot(toward, normal) - 0.002 * range) * inversesqrt(squared) - 0.1;
        hidden += max(above, 0.0) * max(1.0 - squared / (Reach * Reach * 2.0), 0.0);
    }

    result = vec4(max(1.0 - 1.9 * hidden / float(Samples), 0.3));
}
