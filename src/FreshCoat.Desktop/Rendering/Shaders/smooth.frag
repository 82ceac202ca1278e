in vec2 vUv;
out vec4 result;

uniform sampler2D uPicture;

float brightness(vec2 uv) { return dot(texture(uPicture, uv).rgb, vec3(0.3, 0.59, 0.11)); }

// Finds the direction of an edge from the four corners of the pixel and blurs along it, never across.
void main() {
    vec2 texel = 1.0 / vec2(textureSize(uPicture, 0));
    vec2 corner = texel * 0.5;
    float rising = brightness(vUv + corner) - brightness(vUv - corner);
    float falling = brightness(vUv + vec2(corner.x, -corner.y)) - brightness(vUv + vec2(-corner.x, corner.y));
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 size = abs(along);
    float strength = smoothstep(0.03, 0.1, max(size.x, size.y));
    along = clamp(along / (min(size.x, size.y) + 0.02), -3.0, 3.0) * strength * texel * 0.3;
    result = vec4((texture(uPicture, vUv + along).rgb + texture(uPicture, vUv - along).rgb) * 0.5, 1.0);
}
