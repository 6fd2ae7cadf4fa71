// Flattens a stand-in mesh onto the ground along the light. The highest value in each channel wins.

PASSED float vHeight;

#ifdef VERTEX

layout(location = 0) in vec3 aPosition;
uniform mat4 uWorld;
uniform vec4 uGround;
uniform vec3 uToLight;
uniform vec4 uShadowU;
uniform vec4 uShadowV;

void main() {
    vec4 world = uWorld * vec4(aPosition, 1.0);
    vHeight = dot(uGround, world);
    vec4 onGround = vec4(world.xyz - uToLight * max(vHeight, 0.0) / max(dot(uToLight, uGround.xyz), 0.1), 1.0);
    gl_Position = vec4(vec2(dot(uShadowU, onGround), dot(uShadowV, onGround)) * 2.0 - 1.0, 0.0, 1.0);
}

#else

uniform float uContact;
uniform float uShadowCeiling;
out vec4 oColor;

void main() {
    vec4 fallen = vec4(1.0, vHeight / uShadowCeiling, 0.0, 1.0);
    vec4 contact = vec4(0.0, 0.0, 1.0 - smoothstep(0.3, 1.4, vHeight), 1.0);
    oColor = mix(fallen, contact, uContact) * step(0.0, vHeight);
}

#endif
