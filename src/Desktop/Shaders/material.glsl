// One material. The layout is that of SurfaceBlock.
layout(std140) uniform Surface {
    vec4 tints[4];      // layers 2 to 4 carry their blend in alpha
    vec4 tilings[4];
    vec4 emission;      // w: by night
    vec4 skinTone;      // w: print exposure
    vec4 traits;        // gloss, outline, sway, bends
    vec4 hidden;        // shoulders, elbows; z: 1 when dissolving; w: alpha cut
    vec4 clipPlane;
    vec4 blending;      // clip fade; y: 1 when see-through; z: 0 when additive; w: 1 when lit from the camera's side
};
