// One material. The layout is that of SurfaceBlock.
layout(std140) uniform Surface {
    vec4 tints[4];      // layers 2 to 4 carry their blend in alpha
    vec4 tilings[4];
    vec4 emission;      // w: by night
    vec4 skinTone;      // w: print exposure
    vec4 traits;        // gloss, outline, sway, bends
    vec4 hidden;        // shoulders, elbows
    vec4 clipPlane;
    vec4 blending;      // clip fade; 0 when additive
};
