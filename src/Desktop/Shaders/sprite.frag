in vec2 vUv;
in vec4 vColor;
uniform sampler2D picture;
out vec4 result;

void main() {
    result = texture(picture, vUv, -0.5) * vColor;
}
