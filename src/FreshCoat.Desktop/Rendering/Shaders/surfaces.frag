#include paint.glsl

layout(location = 0) out vec4 albedo;
layout(location = 1) out vec4 normalAndFinish;

void main() {
    vec4 color = paint(pattern());
    albedo = vec4(color.rgb * color.a, color.a);
    // The lower half of the last channel is the gloss of paint, the upper half that of metal.
    normalAndFinish = vec4(vNormal * 0.5 + 0.5, uMaterial[1].w * 0.49 + uMaterial[2].z * 0.51);
}
