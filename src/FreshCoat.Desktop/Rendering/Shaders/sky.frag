#include frame.glsl

in vec2 vUv;
out vec4 result;

// Red is how much cloud there is, green how brightly it is lit.
uniform sampler2D uPicture;

void main() {
    vec3 direction = normalize(worldAt(vUv, 0.9) - eye.xyz);
    float height = max(direction.y, 0.0);
    float low = 1.0 - height;
    vec3 sky = mix(zenith.rgb, horizon.rgb, low * low * low);

    float sunward = max(dot(direction, toSun.xyz), 0.0);
    float halo = sunward / (30.0 - 29.0 * sunward);
    sky += sunLight.rgb * (halo * 0.45 + smoothstep(0.9993, 0.9997, sunward) * 3.0);

    vec2 overhead = direction.xz / (height + 0.22) * 0.19 + eye.w * vec2(0.0011, 0.0004);
    vec2 cloud = texture(uPicture, overhead).rg;
    vec3 cloudLight = mix(mix(zenith.rgb, horizon.rgb, 0.75) * 0.95, vec3(1.25, 1.22, 1.16), cloud.g);
    sky = mix(sky, cloudLight, smoothstep(0.08, 0.75, cloud.r) * smoothstep(0.01, 0.16, height));

    // A little noise hides the bands of eight-bit colour.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    result = vec4(toDisplay(sky) + grain / 255.0, 1.0);
}
