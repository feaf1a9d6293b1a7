// The mean of 4 by 4 pixels, in four filtered reads.
in vec2 vUv;
uniform sampler2D picture;
uniform vec2 pixelSize;
out vec4 result;

float read(float x, float y) { return textureLod(picture, vUv + pixelSize * vec2(x, y), 0.0).r; }

void main() {
    result = vec4((read(-1.5, -1.5) + read(0.5, -1.5) + read(-1.5, 0.5) + read(0.5, 0.5)) * 0.25);
}
