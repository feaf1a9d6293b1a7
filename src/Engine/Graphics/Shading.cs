namespace LittleDays.Engine;

/// <summary>How a material turns its named values into a colour.</summary>
public enum Shading
{
    /// <summary>
    /// Banded light, shadows and haze. The surface is vertex colour x "_MainTex" x "_Color". Over it lie, in order, the layers
    /// "_MainTex2", "_MainTex3" and "_MainTex4", each tinted by "_Color2" to "_Color4" and shown by its own alpha x "_Blend2" to "_Blend4"
    /// (1 until set; "_Blend" stands in for "_Blend2"). Every texture has its own scale and offset.
    /// "_ColAmount" (-1 to 1) pales or darkens layer 2, as on a print. "_Visible" 0 hides the sub-mesh.
    /// The surface shines in its own colour x "_EmissionColor" (unset: not at all), by the larger of "_EmissionPower" and "_GlowRatio".
    /// </summary>
    Lit,

    /// <summary>
    /// <see cref="Lit"/> with softer light, for bodies. Vertex alpha says how much a vertex is skin: at 1 its colour is multiplied by the
    /// tone "_Skin" (0 fair to 1 deep), at 0 it stays as it is (cloth that is part of the body). Triangles whose vertices are marked 1
    /// (<see cref="Mesh.Marks"/>) vanish while "_HideShoulders" is above 0, those marked 2 while "_HideElbows" is.
    /// </summary>
    Skin,

    /// <summary>
    /// Eyes, never fully in shade. Layer 2 is the iris: its mid grey becomes "_Color2" on vertices marked 0 (the left eye) and "_Color3"
    /// on those marked 1; black and white stay, for pupil and highlight.
    /// </summary>
    Eyes,

    /// <summary>The surface and layers of <see cref="Lit"/> without light. Alpha is multiplied by "_GlowRatio" (1 until set).</summary>
    Unlit,

    /// <summary>Rippling water of "_Color" x vertex colour that mirrors the sky, or the reflection probe around it.</summary>
    Water,

    /// <summary>Shows the picture of the <see cref="PlanarReflection"/> on its node, tinted by "_Color".</summary>
    Mirror,

    /// <summary>
    /// A shaft of "_Color" light on a cone mesh, fading toward its silhouette and by vertex alpha. With <see cref="Material.ClipKeyword"/>
    /// it ends at the world plane "_ClippingPlaneWS", fading over the last "_ClippingPlaneProps" metres. "_ConeRadius" is (end, start).
    /// </summary>
    Beam,
}

/// <summary>How a surface covers what lies behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Opaque where alpha is above one half and absent elsewhere: leaves, fences, nets.</summary>
    Cutout,

    /// <summary>See-through by alpha. Casts no shadow.</summary>
    Alpha,

    /// <summary>Adds light: halos, flames, beams.</summary>
    Additive,
}
