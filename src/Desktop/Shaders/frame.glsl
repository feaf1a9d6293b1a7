// What stays the same through one view. The layout is that of FrameBlock.
layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 clipToRay;
    mat4 nearShadow;
    mat4 farShadow;
    vec4 eye;           // w: seconds
    vec4 eyeKey;        // toward the soft light that travels with the camera
    vec4 ambient;       // w: darkness
    vec4 toSun;         // w: in a depth pass, the least depth
    vec4 sunColor;
    vec4 haze;          // w: 1 / distance
    vec4 zenith;        // w: cloud cover
    vec4 skySun;        // w: cloud drift x
    vec4 skyMoon;       // w: cloud drift z
    vec4 shadowTexels;  // metres a texel near and far
    vec4 wind;
    vec4 obstacle;      // w: reach
    vec4 effects;       // bend, dissolve, alpha scale, alpha bias
    vec4 outline;       // least and greatest width in clip units, width at one metre, 1 / aspect
};

float saturate(float x) { return clamp(x, 0.0, 1.0); }

vec3 skyColor(vec3 ray) {
    float up = 1.0 - saturate(ray.y * 1.5);
    return mix(zenith.rgb, haze.rgb, up * up * up * up);
}
