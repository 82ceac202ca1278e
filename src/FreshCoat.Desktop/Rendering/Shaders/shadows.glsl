#if CASCADES > 0
uniform sampler2DShadow uShadowMap;

// A place in a cascade's tile, and the tile's number; the fallback when the point lies outside that cascade.
vec3 inCascade(int index, vec2 point, vec3 fallback) {
    vec2 place = point * cascades[index].x + cascades[index].yz;
    return abs(place.x) < 0.99 && abs(place.y) < 0.99 ? vec3(place, index) : fallback;
}

#if SHADOW_TAPS == 4
#include cubic.glsl
// A cubic B-spline over four by four texels, from four filtered taps: where a lone filtered tap leaves a saw-tooth on
// an edge that runs across the texels' diagonal, this one is straight.
float smoothReach(vec3 at) {
    vec2 low, high, near;
    cubicTaps(at.xy / shadowTexel.xy - 0.5, low, high, near);
    vec2 far = 1.0 - near;
    low *= shadowTexel.xy;
    high *= shadowTexel.xy;
    return near.y * (near.x * texture(uShadowMap, vec3(low, at.z)) + far.x * texture(uShadowMap, vec3(high.x, low.y, at.z)))
        + far.y * (near.x * texture(uShadowMap, vec3(low.x, high.y, at.z)) + far.x * texture(uShadowMap, vec3(high, at.z)));
}
#elif SHADOW_TAPS == 2
// Upright edges' shadows lie along the texels' diagonal, where one filtered tap leaves a saw-tooth of a texel's
// pitch; a second tap, half a texel further along the diagonal, meets the teeth out of step and cancels them.
float smoothReach(vec3 at) {
    return 0.5 * (texture(uShadowMap, vec3(at.xy + shadowTexel.zw, at.z))
        + texture(uShadowMap, vec3(at.xy - shadowTexel.zw, at.z)));
}
#else
float smoothReach(vec3 at) { return texture(uShadowMap, at); }
#endif

float sunReach(vec3 point) {
    vec3 found = vec3(0.0, 0.0, -1.0);
    for (int index = CASCADES - 1; index >= 0; index--)
        found = inCascade(index, point.xy, found);
    vec3 at = vec3((found.x * 0.5 + 0.5 + found.z) * (1.0 / float(CASCADES)), found.y * 0.5 + 0.5, point.z);

    float reach = smoothReach(at);
#ifdef SHADOW_HARD
    reach = clamp(reach * 3.0 - 1.0, 0.0, 1.0);
#endif
    return found.z < 0.0 ? 1.0 : reach;
}
#else
// Without shadows the sun would shine through the roof, so it dims for an eye that is indoors.
float sunReach(vec3 point) { return toSun.w; }
#endif
