// The UI, and the world's sprites, particles and trails. Everything is premultiplied.

PASSED vec2 vUv;
PASSED vec4 vColor;
#ifdef CLIPPED
PASSED vec2 vPosition;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
uniform mat4 uProjection;

void main() {
    vUv = aUv;
    vColor = aColor;
#ifdef CLIPPED
    vPosition = aPosition.xy;
#endif
    gl_Position = uProjection * vec4(aPosition, 1.0);
}

#else

uniform sampler2D uTexture;
uniform vec4 uClip;     // centre, half size
uniform vec2 uClipEdge; // corner radius, pixels to a unit
out vec4 oColor;

void main() {
    oColor = texture(uTexture, vUv) * vColor;
#ifdef CLIPPED
    vec2 beyond = abs(vPosition - uClip.xy) - uClip.zw + uClipEdge.x;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - uClipEdge.x;
    oColor *= clamp(0.5 - outside * uClipEdge.y, 0.0, 1.0);
#endif
}

#endif
