in vec2 vUv;
out vec4 result;

uniform sampler2D uPicture;

float brightness(vec2 uv) { return dot(texture(uPicture, uv).rgb, vec3(0.3, 0.59, 0.11)); }

// How far a pixel stands above, or below, both of two neighbours on opposite sides; less than 0 between them.
float standsOut(float middle, float one, float other) {
    return max(min(middle - one, middle - other), min(one - middle, other - middle));
}

// Finds the direction of an edge from the four corners of the pixel and blurs along it, never across.
void main() {
    vec2 texel = 1.0 / vec2(textureSize(uPicture, 0));
    vec2 corner = texel * 0.5;
    float rising = brightness(vUv + corner) - brightness(vUv - corner);
    float falling = brightness(vUv + vec2(corner.x, -corner.y)) - brightness(vUv + vec2(-corner.x, corner.y));
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 size = abs(along);
    float strength = smoothstep(0.03, 0.1, max(size.x, size.y));

    // A line a pixel wide, such as the seam between two boards, has no direction that the corners can tell: blurred,
    // it would break into dots. Such a pixel is darker or lighter than both its neighbours across the line.
    float middle = brightness(vUv);
    float line = max(
        standsOut(middle, brightness(vUv + vec2(0.0, texel.y)), brightness(vUv - vec2(0.0, texel.y))),
        standsOut(middle, brightness(vUv + vec2(texel.x, 0.0)), brightness(vUv - vec2(texel.x, 0.0))));
    strength *= 1.0 - smoothstep(0.02, 0.06, line);

    along = clamp(along / (min(size.x, size.y) + 0.02), -3.0, 3.0) * strength * texel * 0.3;
    result = vec4((texture(uPicture, vUv + along).rgb + texture(uPicture, vUv - along).rgb) * 0.5, 1.0);
}
