using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>The mouth: a dark opening with a tongue and teeth, drawn on the face. At rest it is a short line; its shapes add up.</summary>
static class Mouth
{
    const float Height = -0.06f;
    const int Columns = 13;

    /// <summary>Metres for each unit of an outline.</summary>
    const float Unit = 0.00115f;

    /// <summary>The dark line left around tongue and teeth.</summary>
    const float Lip = 0.9f;

    /// <summary>What tongue and teeth shrink to in a shut mouth.</summary>
    const float Sliver = 0.02f;

    static readonly Rgba Inside = new(0.36f, 0.13f, 0.15f, 1);
    static readonly Rgba Tongue = new(0.93f, 0.52f, 0.52f, 1);
    static readonly Rgba Teeth = new(0.98f, 0.97f, 0.94f, 1);

    static readonly Outline Neutral = new("", 8, [0.6f, 0.6f, 0.4f], [-1.3f, -1.1f, -0.2f]);

    static readonly Outline[] Outlines =
    [
        new("mouth_grumpy", 11, [2.6f, 2.3f, 1.3f, -0.5f, -3], [0.7f, 0.4f, -0.5f, -2, -3.5f]),
        new("mouth_smile", 15, [-2, -1.7f, -0.6f, 1.3f, 4], [-4.3f, -4, -2.8f, -0.7f, 3.3f]),
        new("mouth_cat", 16, [2.4f, -1.2f, -2.2f, -0.8f, 3.4f], [0.2f, -3.1f, -4.1f, -2.7f, 2.8f]),
        new("mouth_big", 20, [5, 5, 5.3f, 5.8f, 6], [-19, -18, -15, -9, 5], Teeth: 4),
        new("mouth_open", 9, [3.5f, 3.3f, 2.7f, 1.4f, -2.8f], [-11, -10.7f, -9.7f, -7.8f, -3.4f]),
        new("mouth_scared", 14, [2.5f, 4.5f, 3.5f, 3.5f, -5], [-10.5f, -12, -11.5f, -12, -6]),
        new("mouth_triangle", 10, [6.5f, -0.3f, -7.1f], [-7.5f, -7.5f, -7.5f]),
        new("mouth_grin", 21, [1.5f, 1.7f, 2.6f, 4, 6.5f], [-10, -9.4f, -7.4f, -3.4f, 5.8f], Teeth: 12),
        new("mouth_angry", 16, [5.5f, 5.3f, 4.3f, 2, -8], [-8, -8.3f, -9.2f, -10.4f, -9.5f], Teeth: 3.5f),
        new("mouth_happy", 13, [1.8f, 1.9f, 2.3f, 2.9f, 3.6f], [-11, -10.3f, -8.4f, -4.5f, 3]),
    ];

    public static void Build(SkinMesh mesh)
    {
        mesh.Part = BodyMaterials.Features;
        Band(mesh, Inside, 0.001f, 3, (_, top, bottom) => (bottom, top));
        Band(mesh, Tongue, 0.0015f, 2, (_, top, bottom) =>
            (bottom + Lip, bottom + Lip + Math.Max(Sliver, (top - bottom - 3) * 0.5f)));
        Band(mesh, Teeth, 0.002f, 2, (outline, top, bottom) =>
            (top - Lip - Math.Max(Sliver, Math.Min(outline.Teeth, top - bottom - 2.4f * Lip)), top - Lip));
    }

    static void Band(SkinMesh mesh, Rgba color, float lift, int rows, Func<Outline, float, float, (float Low, float High)> span)
    {
        SkinPoint At(Outline outline, int column, int row)
        {
            float even = column * 2f / (Columns - 1) - 1;
            float across = float.Lerp(even, MathF.Sin(even * MathF.PI / 2), 0.6f);
            (float low, float high) = span(outline, Even(Math.Abs(across), outline.Top), Even(Math.Abs(across), outline.Bottom));
            float y = Height + float.Lerp(low, high, row / (rows - 1f)) * Unit;
            return Skull.OnFace(across * outline.HalfWidth * Unit, y, lift, color) with { Uv = default };
        }

        Patch patch = mesh.Grid(Columns, rows, (column, row) => At(Neutral, column, row));
        foreach (Outline outline in Outlines)
            mesh.Shape(outline.Name, patch, (column, row) => At(outline, column, row).Position);
    }

    /// <summary>The lips from the middle to a corner, and the height of the teeth.</summary>
    sealed record Outline(string Name, float HalfWidth, float[] Top, float[] Bottom, float Teeth = 0);
}
