// Colour; glow and gloss; tiling, metal, and -1 for a two-sided material or else 1.
uniform vec4 uMaterial[3];

// From the vertex shader to the fragment shader; a variant carries only what it uses.
VARYING vec3 vPosition;
VARYING vec3 vNormal;
VARYING vec4 vUv;       // tiled, then as the mesh has them
VARYING vec4 vTint;
VARYING vec4 vAmbientAndFog;
VARYING vec4 vSun;
