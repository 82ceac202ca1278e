#define VARYING in
#include material.glsl

uniform sampler2D uPicture;
uniform sampler2D uMask;

// The texture's colour with straight alpha.
vec4 pattern() {
    vec4 texel = vec4(1.0);
#ifdef TEXTURED
    texel = texture(uPicture, vUv.xy);
#if defined(CUTOUT) || defined(BLENDED)
    texel.rgb *= 1.0 / (texel.a + 1e-4);
#endif
#endif
#ifdef MASKED
    texel.a *= texture(uMask, vUv.zw).a;
#endif
    return texel;
}

vec4 paint(vec4 texel) {
    vec4 color = texel * vTint;
#ifdef CUTOUT
    if (color.a < 0.45) discard;
#endif
#ifndef BLENDED
    color.a = 1.0;
#endif
    return color;
}
