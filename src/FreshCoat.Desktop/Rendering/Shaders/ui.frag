in vec2 vUv;
in vec4 vColor;
out vec4 result;

uniform sampler2D uPicture;

void main() { result = texture(uPicture, vUv) * vColor; }
