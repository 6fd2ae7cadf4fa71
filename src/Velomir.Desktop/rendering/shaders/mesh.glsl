// Toy-town light: wrapped sunshine over a sky that is cooler above than below. As much as possible is done for each
// vertex, since a software renderer's time goes into the pixels.

uniform vec3 uEye;
uniform vec3 uToSun;

PASSED vec4 vAmbient; // the surface's colour under the sky alone, and its opacity
PASSED vec3 vSunlit;  // what the sun adds to that
#ifdef TEXTURED
PASSED vec2 vUv;
#endif
#ifdef GLOSSY
PASSED vec4 vNormal; // and the gloss
PASSED vec3 vToEye;
#endif
#ifdef SHADOWED
PASSED vec2 vShadow;
PASSED float vHeight;
#endif
#ifdef FOGGED
PASSED float vFog;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aSurface; // paint, gloss, glow

uniform mat4 uWorld;
uniform mat4 uNormals;
uniform mat4 uViewProjection;
uniform vec4 uGround;
uniform vec4 uAmbient;
uniform vec4 uSun;
uniform vec4 uPaint;
uniform vec4 uTiling;
uniform vec4 uShadowU;
uniform vec4 uShadowV;
uniform vec4 uFog; // start, end, density, mode

const vec3 BounceFromBelow = vec3(1.02, 0.90, 0.88);

vec2 inShadowMap(vec3 point) {
    return vec2(dot(uShadowU, vec4(point, 1.0)), dot(uShadowV, vec4(point, 1.0)));
}

void main() {
    vec4 world = uWorld * vec4(aPosition, 1.0);
    vec3 normal = normalize(mat3(uNormals) * aNormal);
    float height = dot(uGround, world);
    float upward = dot(normal, uGround.xyz);
    vec3 color = aColor.rgb * mix(vec3(1.0), uPaint.rgb, aSurface.r);
    float opacity = aColor.a * uPaint.a;

    // Sides darken towards the ground; the ground itself does not.
    float nearGround = 1.0 - 0.16 * (1.0 - smoothstep(0.0, 0.9, abs(height))) * (1.0 - max(upward, 0.0));
    vec3 sky = uAmbient.rgb * mix(BounceFromBelow, vec3(1.0), 0.5 + 0.5 * upward) * nearGround;
    vAmbient = vec4(color * mix(sky, vec3(1.08), aSurface.b), 1.0) * opacity;
    vSunlit = color * uSun.rgb * clamp(0.8 * dot(normal, uToSun) + 0.28, 0.0, 1.0) * (1.0 - aSurface.b) * opacity;

#ifdef TEXTURED
    vUv = aUv * uTiling.xy + uTiling.zw;
#endif
#ifdef GLOSSY
    vNormal = vec4(normal, aSurface.g);
    vToEye = normalize(uEye - world.xyz);
#endif
#ifdef SHADOWED
    // Looked up a little outside the surface, so that a thing does not shade its own sunny side.
    vec3 outside = world.xyz + normal * 0.45 * (1.0 - abs(upward));
    vShadow = inShadowMap(outside - uToSun * height / max(dot(uToSun, uGround.xyz), 0.1));
    vHeight = height;
#endif
#ifdef FOGGED
    float away = distance(uEye, world.xyz);
    vFog = uFog.w < 0.5 ? (away - uFog.x) / (uFog.y - uFog.x) : 1.0 - exp(-pow(away * uFog.z, uFog.w));
#endif
    gl_Position = uViewProjection * world;
}

#else

uniform sampler2D uTexture;
uniform sampler2D uShadows;
uniform float uShadowCeiling;
uniform vec4 uFogColor;
out vec4 oColor;

const vec3 ShadeTint = vec3(0.93, 1.0, 1.16);
const vec3 ContactTint = vec3(0.56, 0.59, 0.74);

void main() {
    vec3 ambient = vAmbient.rgb;
    float sun = 1.0;
#ifdef SHADOWED
    vec3 map = texture(uShadows, vShadow).rgb;
    float casterHeight = map.g / max(map.r, 0.02) * uShadowCeiling;

    // The ground takes every shadow. Higher up, only a caster well above a point shades it.
    float lifted = smoothstep(0.06, 0.3, vHeight);
    float shade = map.r * mix(1.0, smoothstep(0.75, 1.5, casterHeight - vHeight), lifted) * step(-0.6, vHeight);
    sun = 1.0 - shade;
    ambient *= mix(vec3(1.0), ShadeTint, shade) * mix(vec3(1.0), ContactTint, map.b * (1.0 - lifted) * step(-0.6, vHeight));
#endif
    oColor = vec4(ambient + vSunlit * sun, vAmbient.a);
#ifdef TEXTURED
    oColor *= texture(uTexture, vUv);
#endif
#ifdef GLOSSY
    vec3 normal = normalize(vNormal.xyz);
    float highlight = smoothstep(0.972, 0.996, dot(normal, normalize(vToEye + uToSun)));
    float rim = 1.0 - max(dot(normal, vToEye), 0.0);
    oColor.rgb += (0.38 * highlight * sun + 0.2 * rim * rim * rim) * vNormal.w * oColor.a;
#endif
#ifdef FOGGED
    oColor.rgb = mix(oColor.rgb, uFogColor.rgb * oColor.a, clamp(vFog, 0.0, 1.0));
#endif
}

#endif
