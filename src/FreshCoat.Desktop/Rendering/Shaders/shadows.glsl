#if CASCADES > 0
uniform sampler2DShadow uShadowMap;

// A place in a cascade's tile, and the tile's number; the fallback when the point lies outside that cascade.
vec3 inCascade(int index, vec2 point, vec3 fallback) {
    vec2 place = point * cascades[index].x + cascades[index].yz;
    return abs(place.x) < 0.99 && abs(place.y) < 0.99 ? vec3(place, index) : fallback;
}

float sunReach(vec3 point) {
    vec3 found = vec3(0.0, 0.0, -1.0);
    for (int index = CASCADES - 1; index >= 0; index--)
        found = inCascade(index, point.xy, found);
    vec3 at = vec3((found.x * 0.5 + 0.5 + found.z) * (1.0 / float(CASCADES)), found.y * 0.5 + 0.5, point.z);

#if SHADOW_TAPS == 0
    float reach = clamp(texture(uShadowMap, at) * 3.0 - 1.0, 0.0, 1.0);
#elif SHADOW_TAPS == 1
    float reach = texture(uShadowMap, at);
#else
    vec3 along = vec3(shadowBlur.xy * vec2(0.9, 0.4), 0.0);
    float reach = texture(uShadowMap, at + along) + texture(uShadowMap, at - along);
#if SHADOW_TAPS == 4
    vec3 across = vec3(shadowBlur.xy * vec2(-0.4, 0.9), 0.0);
    reach += texture(uShadowMap, at + across) + texture(uShadowMap, at - across);
#endif
    reach *= 1.0 / float(SHADOW_TAPS);
#endif
    return found.z < 0.0 ? 1.0 : reach;
}
#else
// Without shadows the sun would shine through the roof, so it dims for an eye that is indoors.
float sunReach(vec3 point) { return toSun.w; }
#endif
