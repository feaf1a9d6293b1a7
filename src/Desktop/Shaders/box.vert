// A box, for asking whether anything of what it holds would show; model takes the unit cube onto it.
#include frame.glsl

uniform mat4 model;

const int Corners[36] = int[36](0, 2, 6, 0, 6, 4, 1, 5, 7, 1, 7, 3, 0, 4, 5, 0, 5, 1, 2, 3, 7, 2, 7, 6, 0, 1, 3, 0, 3, 2, 4, 6, 7, 4, 7, 5);

void main() {
    int corner = Corners[gl_VertexID];
    vec3 unit = vec3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2.0 - 1.0;
    gl_Position = viewProjection * (model * vec4(unit, 1.0));
}
