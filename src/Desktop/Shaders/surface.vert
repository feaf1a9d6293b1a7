#include frame.glsl
#include material.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 uvAndMark;
layout(location = 3) in vec4 color;
layout(location = 4) in vec3 smoothNormal;

uniform mat4 model;

#ifdef SKINNED
layout(location = 5) in vec4 boneIndices;
layout(location = 6) in vec4 boneWeights;
layout(location = 7) in vec2 shapeRange;
layout(std140) uniform Pose {
    vec4 shapeWeights[12];
    mat4 bones[200];
};
// Two texels for each shape that moves a vertex: (offset, shape index) and the normal's offset.
uniform highp sampler2D shapeOffsets;
#endif

#if !defined(DEPTH) || defined(CUTOUT)
out vec4 vWorld;    // w: mark
out vec2 vUv;
out vec4 vColor;
#endif
#if defined(OUTLINE) && !defined(CUTOUT)
// The line's colour, worked out at the corners: a line is too thin to show more.
uniform sampler2D layer1;
uniform sampler2D layer2;
uniform sampler2D layer3;
uniform sampler2D layer4;
out vec4 vLine;

vec4 read(sampler2D map, int index) { return textureLod(map, uvAndMark.xy * tilings[index].xy + tilings[index].zw, 3.0); }

#include layers.glsl
#endif
#if !defined(DEPTH) && !defined(OUTLINE)
out vec3 vNormal;
out vec4 vFacing;   // toward the key light, the sun and the ground; w: haze
out vec3 vNearShadow;
out vec3 vFarShadow;
// What the light owes to where the surface is, found at its corners: all of it, or only the rooms.
#if defined(VERTEXLIT) || ROOMS > 0
out vec4 vRoom;
#include lighting.glsl
#endif
#if defined(VERTEXLIT) && defined(SWAY)
out vec4 vLight;    // w: how much of the sun's light arrives
#elif defined(VERTEXLIT)
out vec4 vLamps;
#elif ROOMS > 0 && LIGHTS > 0
out float vLampIn[LIGHTS];
#endif
#endif

void main() {
    vec3 p = position;
#ifdef OUTLINE
    vec3 n = smoothNormal;
#else
    vec3 n = normal;
#endif
    mat4 m = model;
#ifdef SKINNED
    int end = int(shapeRange.x + shapeRange.y);
    for (int i = int(shapeRange.x); i < end; i++) {
        ivec2 at = ivec2((i & 511) * 2, i >> 9);
        vec4 entry = texelFetch(shapeOffsets, at, 0);
        int shape = int(entry.w);
        float weight = shapeWeights[shape >> 2][shape & 3];
        p += entry.xyz * weight;
        n += texelFetch(shapeOffsets, at + ivec2(1, 0), 0).xyz * weight;
    }
    m = bones[int(boneIndices.x)] * boneWeights.x + bones[int(boneIndices.y)] * boneWeights.y
        + bones[int(boneIndices.z)] * boneWeights.z + bones[int(boneIndices.w)] * boneWeights.w;
#endif
    vec3 world = (m * vec4(p, 1.0)).xyz;
    // Cofactors keep normals upright under uneven and negative scales.
    mat3 cofactors = mat3(cross(m[1].xyz, m[2].xyz), cross(m[2].xyz, m[0].xyz), cross(m[0].xyz, m[1].xyz));
    n = normalize(cofactors * n * sign(dot(m[0].xyz, cofactors[0])));

#ifdef SWAY
    float freedom = uvAndMark.z;
    float phase = eye.w * 1.7 + dot(world.xz, vec2(0.55, 0.4));
    float gust = 0.55 + 0.45 * sin(phase) * sin(phase * 0.37 + 1.0);
    vec2 flutter = vec2(sin(phase * 2.3 + world.y * 3.0), cos(phase * 1.9 + world.x * 2.0)) * (0.15 + min(abs(wind.w) * 2.0, 0.3));
    vec2 push = wind.xz * 25.0;
    world.xz += (push / (1.0 + 0.4 * length(push)) * gust + flutter) * traits.z * freedom;
    vec3 away = world - obstacle.xyz;
    float press = saturate(1.0 - length(away * vec3(1.0, 0.5, 1.0)) / obstacle.w) * effects.x * traits.w * freedom;
    world += vec3(normalize(away.xz + 0.0001) * 0.45, -0.25).xzy * press;
#endif

    gl_Position = viewProjection * vec4(world, 1.0);
#ifdef OUTLINE
    // Pushed back a little, so that the hull stays behind thin sheets and shallow dents.
    gl_Position = viewProjection * vec4(world + (world - eye.xyz) * 0.0015, 1.0);
    vec2 outward = (viewProjection * vec4(n, 0.0)).xy / vec2(outline.w, 1.0);
    float width = clamp(outline.z / gl_Position.w, outline.x, outline.y) * traits.y;
    gl_Position.xy += outward / max(length(outward), 0.5) * vec2(outline.w, 1.0) * width * gl_Position.w;
#endif
#ifdef DEPTH
    // Casters nearer to the sun than the map's near plane are pressed flat onto it.
    gl_Position.z = max(gl_Position.z, toSun.w);
#endif

#if !defined(DEPTH) || defined(CUTOUT)
    vWorld = vec4(world, uvAndMark.z);
    vUv = uvAndMark.xy;
    vColor = color * tints[0];
#ifdef SKIN
    vColor = vec4(vColor.rgb * mix(vec3(1.0), skinTone.rgb, color.a), 1.0);
#endif
#endif
#if defined(OUTLINE) && !defined(CUTOUT)
    vec3 surface = layered(vColor).rgb;
    vec3 line = surface * (surface * 0.3 + 0.2) * vec3(1.0, 0.88, 0.92) + vec3(0.035, 0.025, 0.04);
    vLine = vec4(line * min(ambient.rgb + sunColor.rgb + 0.2, 1.0), effects.w);
#endif
#if !defined(DEPTH) && !defined(OUTLINE)
    // Software drivers shade every covered pixel, hidden or not, so whatever can be is worked out here.
    vNormal = n;
    vec3 castOn = world;
#ifdef FIGURE
    vFacing.x = dot(n, eyeKey.xyz);
#else
    vFacing.x = dot(n, vec3(0.36, 0.78, -0.51));
#endif
#if defined(FIGURE) || defined(SWAY)
    // Figures and leaves are too finely shaped to shade themselves cleanly; only things further off shade them.
    castOn += toSun.xyz * 0.22;
#endif
    vFacing.yzw = vec3(dot(n, toSun.xyz), -n.y, 1.0 - exp(-max(distance(world, eye.xyz) - 6.0, 0.0) * haze.w));
    vec3 slack = n * (2.4 - 1.6 * abs(vFacing.y));
#ifdef TWOSIDED
    slack *= sign(vFacing.y);
#endif
    vNearShadow = (nearShadow * vec4(castOn + slack * shadowTexels.x, 1.0)).xyz;
    vFarShadow = (farShadow * vec4(castOn + slack * shadowTexels.y, 1.0)).xyz;
#if defined(VERTEXLIT) && defined(SWAY)
    // Leaves are too small for their light to change across a face, so all of it is found here.
    vec4 lamps;
    surroundingsAt(world, n, vRoom, lamps);
    vLight.rgb = lightFrom(vRoom, lamps, vFacing.xyz, vLight.w);
#elif defined(VERTEXLIT)
    surroundingsAt(world, n, vRoom, vLamps);
#elif ROOMS > 0
    float roomId;
    vRoom = roomAt(world, n, roomId);
#if LIGHTS > 0
    for (int i = 0; i < LIGHTS; i++)
        vLampIn[i] = lampIn(i, roomId);
#endif
#endif
#endif
}
