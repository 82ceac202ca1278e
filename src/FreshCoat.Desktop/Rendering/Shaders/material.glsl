in vec3 vPosition;
in vec3 vNormal;
in vec2 vUv;
in vec4 vTint;

// Colour; glow and gloss; tiling, metal and the alpha below which nothing is drawn.
uniform vec4 uMaterial[3];
uniform sampler2D uPicture;
uniform sampler2D uMask;

// The texture's colour with straight alpha.
vec4 pattern() {
    vec4 texel = vec4(1.0);
#ifdef TEXTURED
    texel = texture(uPicture, vUv * uMaterial[2].xy);
    texel.rgb /= max(texel.a, 0.004);
#endif
#ifdef MASKED
    texel.a *= texture(uMask, vUv).a;
#endif
    return texel;
}

vec4 paint(vec4 texel) {
    vec4 color = texel * vTint * uMaterial[0];
#ifdef CUTOUT
    if (color.a < uMaterial[2].w) discard;
#endif
    return color;
}

// The back of a leaf or a blade still catches the light from above.
vec3 facingNormal() {
    vec3 normal = normalize(vNormal);
    return gl_FrontFacing ? normal : normal * vec3(-1.0, 1.0, -1.0);
}
