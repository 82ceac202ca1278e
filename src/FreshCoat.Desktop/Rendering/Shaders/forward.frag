#include lighting.glsl
#include material.glsl

out vec4 result;

void main() {
    vec4 texel = pattern();
    vec4 color = paint(texel);
    vec3 glow = uMaterial[1].rgb * texel.rgb;
    Surface surface = Surface(vPosition, facingNormal(), color.rgb * color.rgb, uMaterial[1].w, uMaterial[2].z, 1.0);
    result = shade(surface, glow * glow * 1.5, uMaterial[2].w > 0.0 ? 1.0 : color.a);
}
