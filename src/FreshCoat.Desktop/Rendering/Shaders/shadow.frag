#ifdef CUTOUT
in vec2 vUv;

uniform vec4 uMaterial[3];
uniform sampler2D uPicture;
#endif

void main() {
#ifdef CUTOUT
    if (texture(uPicture, vUv * uMaterial[2].xy).a < 0.45) discard;
#endif
}
