// Mirrors FrameUniforms.Block. Light is linear; colours are squared on the way in and rooted on the way out.
layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 clipToWorld;
    mat4 worldToSun;
    vec4 eye;           // w: seconds
    vec4 toSun;
    vec4 sunLight;
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;
    vec4 horizon;
    vec4 fogColor;
    vec4 fogRamp;       // the fog at a point is its dot product with this
    vec4 shadowTexel;   // xy: the size of one texel of the shadow map, in the atlas; zw: a quarter texel along
                        // the diagonal that upright edges' shadows follow
    vec4 cascades[4];   // from the sun's view to a tile that spans -1 to 1: x scales, yz shifts
};

// Leaves the mid tones alone and rolls the highlights off towards white.
vec3 toDisplay(vec3 light) {
    const float knee = 0.68;
    vec3 plain = min(sqrt(light), 2.0 - knee);
    vec3 over = max(plain - knee, 0.0);
    return plain - over * over * (0.25 / (1.0 - knee));
}

vec3 worldAt(vec2 uv, float depth) {
    vec4 point = clipToWorld * vec4(vec3(uv, depth) * 2.0 - 1.0, 1.0);
    return point.xyz / point.w;
}
