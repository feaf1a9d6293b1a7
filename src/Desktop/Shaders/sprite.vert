layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
uniform mat4 model;
out vec2 vUv;
out vec4 vColor;

void main() {
    vUv = uv;
    vColor = vec4(color.rgb * color.a, color.a);
    gl_Position = model * vec4(position, 1.0);
}
