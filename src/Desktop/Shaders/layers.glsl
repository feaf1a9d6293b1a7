// A surface's colour: the vertex colour under its texture and the layers over it. The stage that includes this defines
// read(map, index) first, which reads a layer at the surface's texture coordinates.
vec4 over(vec4 below, vec4 layer, vec4 tint) {
    float cover = layer.a * tint.a;
    return vec4(below.rgb * (1.0 - cover) + layer.rgb * tint.rgb * tint.a, max(below.a, cover));
}

vec4 layered(vec4 color) {
#ifdef TEXTURED
    vec4 texel = read(layer1, 0);
#if defined(BLENDED) || defined(CUTOUT)
    color *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#else
    color.rgb *= texel.rgb + 1.0 - texel.a;
#endif
#endif
#if defined(LAYERED) && !defined(EYES) && !defined(ONELAYER)
    vec4 second = read(layer2, 1);
    second.rgb = clamp(second.rgb - skinTone.w * second.a, 0.0, second.a);
    color = over(color, second, tints[1]);
#ifndef TWOLAYERS
    color = over(over(color, read(layer3, 2), tints[2]), read(layer4, 3), tints[3]);
#endif
#endif
    return color;
}
