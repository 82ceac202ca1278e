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
    vec4 fogRamp;       // x: fog a metre, y: fog at the eye
    vec4 shadowShape;   // x: 1 / cascades, y: a texel as a share of a cascade's half width, z: blur in texels
    vec4 cascades[4];   // xy: centre in the sun's view, z: half width, w: place in the atlas
};

// Leaves the mid tones alone and rolls the highlights off towards white.
vec3 toDisplay(vec3 light) {
    const float knee = 0.6;
    vec3 over = max(light - knee, 0.0) / (1.0 - knee);
    return sqrt(min(light, knee) + (1.0 - knee) * over * inversesqrt(1.0 + over * over));
}

vec3 worldAt(vec2 uv, float depth) {
    vec4 point = clipToWorld * vec4(vec3(uv, depth) * 2.0 - 1.0, 1.0);
    return point.xyz / point.w;
}
