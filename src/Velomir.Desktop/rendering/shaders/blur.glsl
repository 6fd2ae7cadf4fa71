// One direction of the shadow map's blur. The contact shadow, in blue, is spread more evenly and so looks wider.

PASSED vec2 vUv;

#ifdef VERTEX

void main() {
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}

#else

uniform sampler2D uTexture;
uniform vec2 uStep;
out vec4 oColor;

void main() {
    vec4 inner = texture(uTexture, vUv - uStep * 0.7) + texture(uTexture, vUv + uStep * 0.7);
    vec4 outer = texture(uTexture, vUv - uStep * 2.4) + texture(uTexture, vUv + uStep * 2.4);
    oColor = inner * vec4(0.39, 0.39, 0.25, 0.25) + outer * vec4(0.11, 0.11, 0.25, 0.25);
}

#endif
