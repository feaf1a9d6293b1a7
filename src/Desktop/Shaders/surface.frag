#include frame.glsl
#include material.glsl

#if !defined(DEPTH) || defined(CUTOUT)
in vec4 vWorld;
in vec2 vUv;
in vec4 vColor;
#endif
#if !defined(DEPTH) && !defined(OUTLINE)
in vec3 vNormal;
in vec4 vFacing;
in vec3 vNearShadow;
in vec3 vFarShadow;
#if defined(VERTEXLIT) || ROOMS > 0
in vec4 vRoom;
#endif
#if defined(VERTEXLIT) && defined(SWAY)
in vec4 vLight;
#elif defined(VERTEXLIT)
in vec4 vLamps;
#elif ROOMS > 0
#define ROOMS_FROM_CORNERS
#if LIGHTS > 0
in float vLampIn[LIGHTS];
#endif
#endif
#include lighting.glsl
#endif

// Textures hold colour multiplied by alpha.
uniform sampler2D layer1;
uniform sampler2D layer2;
uniform sampler2D layer3;
uniform sampler2D layer4;
uniform sampler2D noise;
uniform sampler2D mirror;
uniform samplerCube probe;
uniform vec2 pixelSize;

// Colour multiplied by alpha. On an opaque surface alpha says how far the contact shade may darken it.
out vec4 result;

#if !defined(DEPTH) || defined(CUTOUT)
vec4 read(sampler2D map, int index) { return texture(map, vUv * tilings[index].xy + tilings[index].zw, -0.4); }

#include layers.glsl

vec4 surfaceColor() {
    vec4 color = layered(vColor);
#if defined(LAYERED) && defined(EYES)
    vec4 second = read(layer2, 1);
    vec3 grey = second.rgb / max(second.a, 0.004);
    vec3 iris = vWorld.w < 0.5 ? tints[1].rgb : tints[2].rgb;
    color.rgb = mix(color.rgb, mix(iris * min(grey * 2.0, 1.0), vec3(1.0), max(grey * 2.0 - 1.0, 0.0)), second.a);
#endif
    return color;
}

void cut(float alpha) {
#if defined(CUTOUT) && defined(WISPY)
    // A card seen edge on keeps only its densest middle, so that it shows no streak.
    vec3 face = cross(dFdx(vWorld.xyz), dFdy(vWorld.xyz));
    vec3 toEye = eye.xyz - vWorld.xyz;
    float facing = abs(dot(face, toEye)) * inversesqrt(max(dot(face, face) * dot(toEye, toEye), 1e-20));
    if (alpha < 1.02 - 0.52 * smoothstep(0.12, 0.6, facing)) discard;
#elif defined(CUTOUT)
    if (alpha < 0.5) discard;
#endif
#ifdef COVERED
    if (hidden.x > 0.0 && abs(vWorld.w - 1.0) < 0.01 || hidden.y > 0.0 && vWorld.w > 1.99) discard;
#endif
#ifdef DISSOLVE
    if (texture(noise, vWorld.xz * 0.07 + vWorld.y * 0.03).r * 0.98 + 0.01 < effects.y) discard;
#endif
}
#endif

vec3 surroundings(vec3 ray) {
#ifdef PROBE
    return texture(probe, ray).rgb;
#else
    return mix(ambient.rgb * vec3(0.6, 0.58, 0.5), skyColor(ray), smoothstep(-0.15, 0.05, ray.y));
#endif
}

#ifdef DEPTH
void main() {
#ifdef CUTOUT
    cut(surfaceColor().a);
#endif
    result = vec4(1.0);
}
#elif defined(OUTLINE) && !defined(CUTOUT)
in vec4 vLine;
void main() {
    cut(1.0);
    result = vLine;
}
#elif defined(OUTLINE)
void main() {
    vec4 color = surfaceColor();
    cut(color.a);
    vec3 line = color.rgb * (color.rgb * 0.3 + 0.2) * vec3(1.0, 0.88, 0.92) + vec3(0.035, 0.025, 0.04);
    result = vec4(line * min(ambient.rgb + sunColor.rgb + 0.2, 1.0), effects.w);
}
#elif defined(FLAT)
void main() {
    result = vec4(vColor.rgb * (0.75 + 0.25 * vNormal.y), 1.0);
}
#else
void main() {
    vec4 color = surfaceColor();
    cut(color.a);
    vec3 p = vWorld.xyz;
    vec3 n = normalize(vNormal);
    vec3 view = normalize(eye.xyz - p);
    float indoors = 0.0;
    float contact = 0.0;
#if defined(BEAM)
    float edge = abs(dot(n, view));
    float dust = 0.75 + 0.5 * texture(noise, vec2(vUv.x * 3.0, vUv.y * 0.15 + eye.w * 0.01)).r;
    color.a *= edge * edge * (3.0 - 2.0 * edge) * dust * saturate((dot(clipPlane.xyz, p) + clipPlane.w) / blending.x) * saturate(distance(eye.xyz, p) * 0.5);
#elif defined(MIRROR)
    color.rgb *= texture(mirror, gl_FragCoord.xy * pixelSize).rgb;
    indoors = 1.0;
#elif !defined(UNLIT)
    vec3 facing = vFacing.xyz;
#ifdef FIGURE
    facing *= inversesqrt(dot(vNormal, vNormal));
#endif
#ifdef WATER
    vec3 swell = texture(noise, p.xz * 0.21 + eye.w * vec2(0.013, 0.008)).rgb;
    vec3 ripple = texture(noise, p.zx * 0.37 - eye.w * vec2(0.011, 0.019)).rgb;
    n = normalize(n + vec3(swell.g + ripple.b - 1.0, 0.0, swell.b + ripple.g - 1.0) * 0.16);
#elif defined(TWOSIDED) && !defined(SWAY)
    n = gl_FrontFacing ? n : -n;
    facing = gl_FrontFacing ? facing : -facing;
#endif
    float sun;
#if defined(VERTEXLIT) && defined(SWAY)
    indoors = vRoom.w;
    vec3 light = vLight.rgb;
    sun = vLight.w;
#elif defined(VERTEXLIT)
    indoors = vRoom.w;
    vec3 light = lightFrom(vRoom, vLamps, facing, sun);
#else
    vec3 light = lightOn(p, n, facing, indoors, sun);
#endif
    float grazing = 1.0 - saturate(dot(n, view));
#ifdef GLOW
    float strongest = max(max(emission.r, emission.g), max(emission.b, 0.001));
    float shine = strongest * (emission.w > 0.0 ? min(emission.w * ambient.w, 1.5) : 1.0);
    vec3 glow = (color.rgb * 0.75 + 0.34) * emission.rgb / strongest * max(shine, 1.0);
#endif
#ifdef EYES
    light = mix(light, vec3(1.0), 0.3);
#endif
    color.rgb *= light;
#ifdef FIGURE
    color.rgb += light * (0.05 * smoothstep(0.62, 0.72, grazing) * saturate(n.y + 0.5));
#endif
#if defined(WATER)
    float mirrored = 0.12 + 0.68 * grazing * grazing * grazing;
    float crest = smoothstep(0.045, 0.0, abs(swell.r - ripple.r)) * smoothstep(0.45, 0.7, swell.g);
    float glint = smoothstep(0.995, 0.998, dot(reflect(-view, n), toSun.xyz)) * sun;
    // What the pond mirrors only wavers with the ripples, so that the banks still show in it.
    vec3 mirror = reflect(-view, normalize(mix(normalize(vNormal), n, 0.5)));
    color.rgb = mix(color.rgb, surroundings(mirror), mirrored) + light * (crest * 0.16 + glint * 0.6);
    color.a = saturate(mix(color.a, 1.0, mirrored) + crest * 0.2);
#elif defined(GLOSS)
    float spot = dot(n, normalize(view + normalize(eyeKey.xyz + toSun.xyz * sun * 2.0)));
    float highlight = smoothstep(0.955, 0.99, spot) * traits.x * 0.3;
    vec3 seen = surroundings(reflect(-view, n));
#ifndef PROBE
    seen = mix(seen, light * (0.7 + 0.25 * reflect(-view, n).y), indoors);
#endif
    float sheen = traits.x * traits.x * (0.16 + 0.4 * grazing * grazing);
    color.rgb = mix(color.rgb, seen, sheen) + light * highlight;
    color.a = saturate(color.a + (0.3 * grazing * grazing - 0.06) * traits.x + highlight);
#endif
#if defined(SKIN) || defined(EYES)
    contact = 0.16;
#elif defined(FIGURE) || defined(SWAY)
    contact = 0.45 * (1.0 - vFacing.w);
#else
    contact = 1.0 - vFacing.w;
#endif
#ifdef GLOW
    color.rgb = mix(color.rgb, max(glow, color.rgb), saturate(shine));
    contact *= 1.0 - saturate(shine);
#endif
#endif
#ifdef BLENDED
    result = vec4(mix(color.rgb, haze.rgb * blending.y, vFacing.w * (1.0 - indoors)), blending.y) * color.a;
#else
    result = vec4(mix(color.rgb, haze.rgb, vFacing.w * (1.0 - indoors)), contact * effects.z + effects.w);
#endif
}
#endif
