// How far each point is hemmed in by what is near it, from the depth picture alone.
in vec2 vUv;
uniform highp sampler2D depth;
uniform vec4 lens;  // half width and height at one metre; near, far
uniform vec2 pixelSize;
out vec4 result;

const float Reach = 0.38;
const int Taps = 6;

vec3 pointAt(vec2 uv) {
    uv = (floor(uv / pixelSize) + 0.5) * pixelSize;
    float z = lens.z * lens.w / (lens.w - textureLod(depth, uv, 0.0).r * (lens.w - lens.z));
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
        vec3 to = pointAt(clamp(uv + direction * radius * (0.04 + along * 0.96), 0.001, 0.999)) - p;
        float span = length(to) + 0.0001;
        shade += max((dot(to, n) - 0.0008 * p.z) / span - 0.12, 0.0) * clamp(2.0 - 1.4 * span / reach, 0.0, 1.0);
        direction = mat2(-0.737, 0.675, -0.675, -0.737) * direction;
    }
    result = vec4(clamp(shade * (2.3 / float(Taps)), 0.0, 1.0));
}
