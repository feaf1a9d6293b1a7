// The mean shade of 4 by 4 pixels, leaving out those that lie at another depth.
uniform sampler2D picture;
out vec4 result;

// Shade, and the logarithm of the depth.
vec2 read(int x, int y) {
    vec3 texel = texelFetch(picture, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(picture, 0) - 1), 0).rgb;
    return vec2(texel.r, texel.g * 255.0 + texel.b);
}

float gentler(float a, float b) { return abs(a) < abs(b) ? a : b; }

void main() {
    float depth = read(0, 0).y;
    vec2 slope = vec2(gentler(read(1, 0).y - depth, depth - read(-1, 0).y), gentler(read(0, 1).y - depth, depth - read(0, -1).y));
    vec2 sum = vec2(0.0);
    for (int i = 0; i < 16; i++) {
        int x = (i & 3) - 2;
        int y = (i >> 2) - 2;
        vec2 other = read(x, y);
        sum += vec2(other.x, 1.0) * max(1.0 - abs(other.y - depth - dot(slope, vec2(x, y))) * 8.0, 0.02);
    }
    result = vec4(sum.x / sum.y);
}
