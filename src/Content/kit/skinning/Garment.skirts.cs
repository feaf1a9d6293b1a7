using static LittleDays.Content.Figure;
using static LittleDays.Content.Spline;

namespace LittleDays.Content;

public sealed partial class Garment
{
    /// <summary>The hem of an everyday skirt, below the knee, so that it drapes over the knees on a seat.</summary>
    public const float KneeLength = 0.355f;

    const int PlainSkirtFacets = 20;
    const float PleatDepth = 0.011f;

    static readonly float[] SkirtLevels = [0.82f, Hips, 0.74f, 0.7f, 0.64f, 0.54f, 0.45f, Knee - 0.005f, 0.34f];

    /// <summary>
    /// A skirt on the swinging strands, <paramref name="flare"/> metres wider than the hips at its hem, which may have a border.
    /// </summary>
    public Garment Skirt(Rgba color, float hem = KneeLength, float flare = 0.05f, int pleats = 0, float gap = Gap.Trousers,
        Rgba? border = null)
    {
        const float BorderWidth = 0.022f;
        int facets = pleats > 0 ? pleats * 2 : PlainSkirtFacets;
        void Cloth(Rgba paint, float[] levels) => Mesh.Grid(facets + 1, levels.Length, (column, row) =>
        {
            float fall = Maths.InverseLerp(Hips + 0.02f, hem, levels[row]);
            float fold = pleats > 0 && column % 2 == 1 ? MathF.Sqrt(fall) : 0;
            float angle = (column + 0.6f * fold) * 360 / facets - 180;
            return SkirtPoint(paint.Shaded(1 - 0.36f * fold), levels[row], angle, gap + flare * fall - PleatDepth * fold * fall);
        });

        float end = border == null ? hem : hem + BorderWidth;
        Cloth(color, [Waist, .. SkirtLevels.Where(level => level > end + 0.02f), end]);
        if (border is { } edge)
            Cloth(edge, [end, hem]);
        return this;
    }

    /// <summary>Below the knee, cloth hangs from the knees as the shins do.</summary>
    SkinPoint SkirtPoint(Rgba color, float level, float angle, float gap)
    {
        Tube trunk = physique.Trunk;
        float onTrunk = Math.Max(level, trunk.Rings[0].Level);
        Vector3 outward = trunk.Normal(onTrunk, angle).Flat.Normalized;
        Vector3 surface = trunk.At(onTrunk, angle) with { Y = level };
        Weights shins = Weights.Of("shin.L").Toward("shin.R", Ramp(-0.025f, 0.025f, surface.X));
        return new SkinPoint(surface + outward * gap, SkirtWeights(surface, angle)
            .Toward(shins, Ramp(Knee + 0.045f, Knee - 0.07f, level)), color)
        {
            Normal = outward + Vector3.UnitY * 0.2f,
            Uv = new Vector2(0.5f - angle / 360, level / SkinMesh.TextureHeight),
        };
    }
}
