// Lays the contact shade and the lens effects over the drawn picture.
in vec2 vUv;
uniform sampler2D picture;
#ifdef SAMPLES
uniform sampler2DMS sampledPicture;
#endif
uniform sampler2D contact;
uniform vec4 lens;  // bulge, vignette, contact shade, aspect
out vec4 result;

void main() {
#ifdef LENS
    vec2 centred = vUv - 0.5;
    float rim = dot(centred, centred) * 2.0;
    centred *= 1.0 - lens.x * 0.14 * (1.0 - rim);
    vec2 uv = centred + 0.5;
    vec2 fringe = centred * rim * 0.007 * lens.y;
    vec4 color = textureLod(picture, uv, 0.0);
    color.r = textureLod(picture, uv - fringe, 0.0).r;
    color.b = textureLod(picture, uv + fringe, 0.0).b;
    color.rgb *= 1.0 - lens.y * 0.62 * smoothstep(0.15, 1.0, rim);
#elif defined(SAMPLES)
    // Resolves the samples here, in the same pass.
    vec2 uv = vUv;
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 color = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
        color += texelFetch(sampledPicture, at, i);
    color /= float(SAMPLES);
#else
    vec2 uv = vUv;
    vec4 color = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
#endif
    float shade = textureLod(contact, uv, 0.0).r * color.a * lens.z;
    result = vec4(color.rgb * (1.0 - shade * vec3(0.6, 0.64, 0.58)), 1.0);
}
