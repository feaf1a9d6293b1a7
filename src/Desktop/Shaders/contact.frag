// How far each point is hemmed in by what is near it, from the depth picture. Green and blue take the depth, for the blur.
in vec2 vUv;
uniform highp sampler2D depth;
uniform vec4 lens;  // half width and height at one metre; near, far
uniform vec2 pixelSize;
uniform highp sampler2D overhead;
uniform mat4 model; // from the eye's space to the overhead map's
out vec4 result;

const float Reach = 0.5;
const int Taps = 7;

#ifdef SAMPLED
// The picture's own depth, one sample of each pixel, which spares resolving it first.
uniform highp sampler2DMS sampledDepth;
float depthOf(ivec2 pixel) { return texelFetch(sampledDepth, pixel, 0).r; }
ivec2 depthSize() { return textureSize(sampledDepth); }
#else
float depthOf(ivec2 pixel) { return texelFetch(depth, pixel, 0).r; }
ivec2 depthSize() { return textureSize(depth, 0); }
#endif

ivec2 lastPixel;

// The point in the eye's space seen at a pixel, given by its column and row.
vec3 pointOf(ivec2 pixel, float d) {
    float z = lens.z * lens.w / (lens.w - d * (lens.w - lens.z));
    return vec3((vec2(pixel) * 2.0 + 1.0) * pixelSize * lens.xy - lens.xy, 1.0) * z;
}

vec3 pointAt(vec2 pixel) {
    ivec2 at = clamp(ivec2(pixel), ivec2(0), lastPixel);
    return pointOf(at, depthOf(at));
}

vec3 gentler(vec3 a, vec3 b) { return abs(a.z) < abs(b.z) ? a : b; }

void main() {
    lastPixel = depthSize() - 1;
    // The finishing spreads each shade pixel over the picture's pixels less than one shade pixel from its middle. So it is
    // worked out at the farthest of the four corners of that window: where an edge crosses it, what lies behind keeps
    // its darkening up to the edge, and the thing in front takes a rim of it, instead of lending the wall a pale halo.
    vec2 middle = vUv / pixelSize;
    ivec2 low = clamp(ivec2(floor(middle - 1.5)), ivec2(0), lastPixel), high = min(ivec2(middle + 1.5), lastPixel);
    vec4 corners = vec4(depthOf(low), depthOf(ivec2(high.x, low.y)), depthOf(ivec2(low.x, high.y)), depthOf(high));
    bool right = max(corners.y, corners.w) > max(corners.x, corners.z);
    bool top = right ? corners.w > corners.y : corners.z > corners.x;
    vec2 row = top ? corners.zw : corners.xy, otherRow = top ? corners.xy : corners.zw;
    ivec2 pixel = ivec2(right ? high.x : low.x, top ? high.y : low.y);
    vec3 p = pointOf(pixel, right ? row.y : row.x);

    // The slope, each way from the side that runs on smoothly: the window's other corners, and as far again outside it.
    ivec2 across = high - low;
    vec3 besideX = pointOf(ivec2(right ? low.x : high.x, pixel.y), right ? row.x : row.y);
    vec3 besideY = pointOf(ivec2(pixel.x, top ? low.y : high.y), right ? otherRow.y : otherRow.x);
    vec3 beyondX = pointAt(vec2(pixel + ivec2(right ? across.x : -across.x, 0)));
    vec3 beyondY = pointAt(vec2(pixel + ivec2(0, top ? across.y : -across.y)));
    vec3 dx = right ? gentler(beyondX - p, p - besideX) : gentler(besideX - p, p - beyondX);
    vec3 dy = top ? gentler(beyondY - p, p - besideY) : gentler(besideY - p, p - beyondY);
    vec3 n = normalize(cross(dy, dx));
    vec2 middleOfPixel = vec2(pixel) + 0.5;
    float reach = min(Reach + p.z * 0.012, p.z * lens.y * 0.36);
    vec2 radius = reach / (p.z * lens.xy * 2.0 * pixelSize);
    float perReach = 1.0 / (reach * reach);

    // Each pixel of a 4 by 4 tile looks its own way; the blur then averages exactly one tile.
    ivec2 tile = ivec2(gl_FragCoord.xy) & 3;
    float turn = float(tile.x * 4 + tile.y) * (6.2832 / 16.0);
    float start = (float((tile.x * 7 + tile.y * 10 + (tile.y >> 1)) & 15) + 0.5) / 16.0;
    vec2 direction = vec2(cos(turn), sin(turn));
    float shade = 0.0;
    for (int i = 0; i < Taps; i++) {
        float along = (float(i) + start) / float(Taps);
        vec3 to = pointAt(middleOfPixel + direction * radius * (0.03 + along * (0.35 + 0.62 * along))) - p;
        float squared = dot(to, to) + 1e-8;
        // What stands farther off hides less, and is found by fewer taps: at full weight, a thin thing on a wall left a
        // wide, streaky smudge round it rather than a soft dark close by. And only what rises well above the surface counts:
        // a frame a few centimetres proud shades no farther than a few times its depth, where a corner keeps nearly all.
        float fade = max(1.0 - squared * perReach, 0.0);
        shade += max((dot(to, n) - 0.0008 * p.z) * inversesqrt(squared) - 0.35, 0.0) * 1.35 * fade;
        direction = mat2(-0.737, 0.675, -0.675, -0.737) * direction;
    }
    shade *= 4.4 / float(Taps);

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
