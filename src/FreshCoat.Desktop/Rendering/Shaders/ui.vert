layout(location = 0) in vec4 aPlaceAndUv;
layout(location = 1) in vec4 aColor;

out vec2 vUv;
out vec4 vColor;

void main() {
    vUv = aPlaceAndUv.zw;
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    gl_Position = vec4(aPlaceAndUv.xy, 0.0, 1.0);
}
