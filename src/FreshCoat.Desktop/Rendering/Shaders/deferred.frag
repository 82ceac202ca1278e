#include lighting.glsl

in vec2 vUv;
out vec4 result;

uniform sampler2D uPicture;
uniform sampler2D uNormals;
uniform sampler2D uDepth;
uniform sampler2D uMask;

float openness() {
#ifdef MASKED
    vec2 texel = 1.0 / vec2(textureSize(uMask, 0));
    vec2 corner = round(vUv / texel) * texel;
    vec2 across = vec2(texel.x, -texel.y);
    return 0.25 * (texture(uMask, corner + texel).r + texture(uMask, corner - texel).r
        + texture(uMask, corner + across).r + texture(uMask, corner - across).r);
#else
    return 1.0;
#endif
}

void main() {
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec3 albedo = texelFetch(uPicture, pixel, 0).rgb;
    vec4 normalAndFinish = texelFetch(uNormals, pixel, 0);
    float metal = step(0.5, normalAndFinish.a);
    float gloss = (normalAndFinish.a - 0.51 * metal) / 0.49;
    vec3 position = worldAt(vUv, texelFetch(uDepth, pixel, 0).r);
    vec3 normal = normalize(normalAndFinish.xyz * 2.0 - 1.0);
    Daylight day = daylightAt(position, normal);
    day.ambient *= openness();
    result = vec4(shade(Surface(position, normal, albedo * albedo, vec3(0.0), gloss, metal), day).rgb, 1.0);
}
