#include frame.glsl

in vec3 vRay;
uniform sampler2D noise;
out vec4 result;

float stars(vec3 ray) {
    vec2 grid = ray.xz / (1.0 + abs(ray.y)) * 70.0;
    vec2 cell = floor(grid);
    vec3 luck = fract(sin(vec3(dot(cell, vec2(12.7, 31.1)), dot(cell, vec2(26.9, 18.3)), dot(cell, vec2(41.9, 37.1)))) * 437.585);
    float size = 0.03 + 0.06 * luck.z * luck.z;
    float twinkle = 0.75 + 0.25 * sin(eye.w * (1.0 + luck.x * 2.0) + luck.y * 40.0);
    return smoothstep(size, size * 0.3, length(grid - cell - 0.15 - luck.xy * 0.7)) * step(0.45, luck.z) * twinkle;
}

void main() {
    vec3 ray = normalize(vRay);
    vec3 color = skyColor(ray);
    float night = ambient.w;
    float clear = 1.0 - smoothstep(0.6, 0.95, zenith.w);
    float above = smoothstep(-0.01, 0.06, ray.y);

    float sun = saturate(dot(ray, skySun.xyz));
    float low = smoothstep(0.4, 0.05, abs(skySun.y));
    vec3 sunTint = mix(vec3(1.0, 0.97, 0.86), vec3(1.0, 0.66, 0.36), low);
    float halo = sun * sun * sun * sun * sun * sun * (0.12 + 0.45 * low) * smoothstep(-0.22, 0.0, skySun.y) * clear;
    color = mix(color, sunTint, halo * above);
    color = mix(color, sunTint + 0.2, smoothstep(0.99935, 0.9996, sun) * above * clear);

#ifdef NIGHT
    float moon = dot(ray, skyMoon.xyz);
    float disc = smoothstep(0.99968, 0.99976, moon);
    float bite = smoothstep(0.99962, 0.99976, dot(ray, normalize(skyMoon.xyz + vec3(0.014, 0.007, 0.008))));
    float lights = stars(ray) * smoothstep(0.0, 0.2, ray.y) * night * (1.0 - disc) + disc * (1.0 - bite * 0.9)
        + pow(saturate(moon), 300.0) * 0.14;
    color = mix(color, vec3(0.98, 0.96, 0.84), saturate(lights) * night * night * above * clear);
#endif

    vec2 at = ray.xz / (abs(ray.y) + 0.22) * 0.17 + vec2(skySun.w, skyMoon.w);
    float puffs = texture(noise, at * 3.1 + 0.3).g * 0.2;
    float cloud = texture(noise, at).r * 0.8 + puffs;
    float higher = texture(noise, at - ray.xz * 0.012).r * 0.8 + puffs;
    float edge = 0.8 - 0.62 * zenith.w;
    vec3 bright = min(ambient.rgb * 1.04 + sunColor.rgb * 0.8, 0.99) * (1.0 - 0.3 * night);
    vec3 belly = mix(ambient.rgb, zenith.rgb, 0.25) * (1.08 - 0.3 * night);
    vec3 cloudColor = mix(mix(bright, belly, smoothstep(-0.01, 0.07, higher - cloud) * 0.8), sunTint, halo * 0.7);
    cloudColor = mix(cloudColor, haze.rgb * (1.04 - 0.3 * cloud), 1.0 - clear);
    color = mix(color, cloudColor, smoothstep(edge, edge + 0.06, cloud) * smoothstep(0.01, 0.14, ray.y) * 0.94);
    result = vec4(color, effects.w);
}
