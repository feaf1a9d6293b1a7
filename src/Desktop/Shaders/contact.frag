// How far each point is hemmed in by what is near it, from the depth picture. Green and blue take the depth, for the blur.
in vec2 vUv;
uniform highp sampler2D depth;
uniform vec4 lens;  // half width and height at one metre; near, far
uniform vec2 pixelSize;
uniform highp sampler2D overhead;
uniform mat4 model; // from the eye's space to the overhead map's
out vec4 result;

const float Reach = 0.5;
const int Taps = 8;

#ifdef SAMPLED
// The picture's own depth, one sample of each pixel, which spares resolving it first.
uniform highp sampler2DMS sampledDepth;
float depthAt(vec2 uv) {
    ivec2 size = textureSize(sampledDepth);
    return texelFetch(sampledDepth, clamp(ivec2(uv / pixelSize), ivec2(0), size - 1), 0).r;
}
#else
float depthAt(vec2 uv) { return textureLod(depth, (floor(uv / pixelSize) + 0.5) * pixelSize, 0.0).r; }
#endif

vec3 pointAt(vec2 uv) {
    uv = (floor(uv / pixelSize) + 0.5) * pixelSize;
    float z = lens.z * lens.w / (lens.w - depthAt(uv) * (lens.w - lens.z));
    return vec3((uv * 2.0 - 1.0) * lens.xy, 1.0) * z;
}

vec3 gentler(vec3 a, vec3 b) { return abs(a.z) < abs(b.z) ? a : b; }

void main() {
    vec2 uv = (floor(vUv / pixelSize - 0.25) + 0.5) * pixelSize;
    vec3 p = pointAt(uv);
    vec2 dx = vec2(pixelSize.x * 2.0, 0.0);
    vec2 dy = vec2(0.0, pixelSize.y * 2.0);
    vec3 n = normalize(cross(gentler(pointAt(uv + dy) - p, p - pointAt(uv - dy)), gentler(pointAt(uv + dx) - p, p - pointAt(uv - dx))));
    float reach = min(Reach + p.z * 0.012, p.z * lens.y * 0.36);
    vec2 radius = reach / (p.z * lens.xy * 2.0);

    // Each pixel of a 4 by 4 tile looks its own way; the blur then averages exactly one tile.
    ivec2 tile = ivec2(gl_FragCoord.xy) & 3;
    float turn = float(tile.x * 4 + tile.y) * (6.2832 / 16.0);
    float start = (float((tile.x * 7 + tile.y * 10 + (tile.y >> 1)) & 15) + 0.5) / 16.0;
    vec2 direction = vec2(cos(turn), sin(turn));
    float shade = 0.0;
    for (int i = 0; i < Taps; i++) {
        float along = (float(i) + start) / float(Taps);
        vec3 to = pointAt(clamp(uv + direction * radius * (0.03 + along * (0.35 + 0.62 * along)), 0.001, 0.999)) - p;
        float span = length(to) + 0.0001;
        shade += max((dot(to, n) - 0.0008 * p.z) / span - 0.1, 0.0) * clamp(2.0 - 1.4 * span / reach, 0.0, 1.0);
        direction = mat2(-0.737, 0.675, -0.675, -0.737) * direction;
    }
    shade *= 3.8 / float(Taps);

#ifdef OVERHEAD
    // The map is 16 m across and 2 m deep. What hangs over a point shades it, the less the higher it is.
    vec3 onMap = (model * vec4(p + n * 0.05, 1.0)).xyz;
    float facesUp = clamp(-(model * vec4(n, 0.0)).z * 2.0 - 1.0, 0.0, 1.0);
    float within = clamp((1.0 - max(abs(onMap.x), abs(onMap.y))) * 6.0, 0.0, 1.0) * step(onMap.z, 1.1);
    onMap = onMap * 0.5 + 0.5;
    for (int i = 0; i < 4; i++) {
        float gap = (onMap.z - textureLod(overhead, onMap.xy + direction * sqrt((float(i) + start) / 4.0) * 0.011, 0.0).r) * 2.0;
        shade += clamp(gap * 10.0, 0.0, 1.0) * (1.0 - 0.25 * gap) * 0.19 * facesUp * within;
        direction = vec2(-direction.y, direction.x);
    }
#endif
    float depthCode = clamp(log2(p.z) * 12.0 + 96.0, 0.0, 255.0);
    result = vec4(1.0 - exp(-shade), floor(depthCode) / 255.0, fract(depthCode), 1.0);
}
