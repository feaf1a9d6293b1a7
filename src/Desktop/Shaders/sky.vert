// One triangle at the far plane that covers the picture above the horizon. Below it the picture is cleared to the haze.
#include frame.glsl

out vec3 vRay;

void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    if (corner.y < 0.0 && clipToRay[1].y > 0.05) {
        corner.y = clamp(-(clipToRay[0].y * corner.x + clipToRay[2].y + 0.02) / clipToRay[1].y, -1.0, 1.0);
    }
    vRay = (clipToRay * vec4(corner, 1.0, 0.0)).xyz;
    gl_Position = vec4(corner, 1.0, 1.0);
}
