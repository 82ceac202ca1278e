#include material.glsl

layout(location = 0) out vec4 albedo;
layout(location = 1) out vec4 normalAndFinish;

void main() {
    vec4 color = paint(pattern());
    float alpha = uMaterial[2].w > 0.0 ? 1.0 : color.a;
    albedo = vec4(color.rgb * alpha, alpha);
    // The lower half of the last channel is the gloss of paint, the upper half that of metal.
    normalAndFinish = vec4(facingNormal() * 0.5 + 0.5, uMaterial[1].w * 0.49 + uMaterial[2].z * 0.51);
}
