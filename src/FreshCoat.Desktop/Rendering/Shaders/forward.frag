#include lighting.glsl
#include paint.glsl

out vec4 result;

void main() {
    vec4 texel = pattern();
    vec4 color = paint(texel);
    vec3 glow = uMaterial[1].rgb * texel.rgb;
    vec4 lit = shade(
        Surface(vPosition, normalize(vNormal), color.rgb * color.rgb, glow * glow * 1.1,
            uMaterial[1].w, uMaterial[2].z),
        Daylight(vAmbientAndFog.rgb, vAmbientAndFog.w, vSun.xyz, vSun.w));
    float alpha = color.a + (1.0 - color.a) * lit.a * min(color.a * 10.0, 1.0);
    result = vec4(lit.rgb * alpha, alpha);
}
