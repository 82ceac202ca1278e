#define VARYING in
#include material.glsl

uniform sampler2D uPicture;
uniform sampler2D uMask;

#ifdef SMOOTHED
#include cubic.glsl
// A cubic B-spline over four by four texels, from four filtered taps: magnified, its edges are smooth curves where a
// lone filtered tap draws the texels' steps.
vec4 smoothTexture(sampler2D picture, vec2 uv) {
    vec2 size = vec2(textureSize(picture, 0));
    vec2 low, high, near;
    cubicTaps(uv * size - 0.5, low, high, near);
    vec2 far = 1.0 - near;
    low /= size;
    high /= size;
    return near.y * (near.x * texture(picture, low) + far.x * texture(picture, vec2(high.x, low.y)))
        + far.y * (near.x * texture(picture, vec2(low.x, high.y)) + far.x * texture(picture, high));
}
#endif

// The texture's colour with straight alpha.
vec4 pattern() {
    vec4 texel = vec4(1.0);
#ifdef TEXTURED
#ifdef SMOOTHED
    texel = smoothTexture(uPicture, vUv.xy);
#else
    texel = texture(uPicture, vUv.xy);
#endif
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
