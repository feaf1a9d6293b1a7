/*
 * Builds one shared mesh for a pair of eyebrows, with a blend shape for each entry of Lines. Build
 * lays a strip of two rows along Arch, then gives the same points new places for each Line, and
 * Mirrored adds the second side. At turns a column and a row into a point just off the face.
 */
using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>The eyebrows: a mesh of their own, in the head bone's space. At rest they are a fine arch.</summary>
static class Eyebrows
{
    const int Columns = 7;
    const float Inner = 0.028f;
    const float Outer = 0.083f;

    static readonly Rgba Color = new(0.26f, 0.16f, 0.15f, 0);
    static readonly Line Arch = new("", [42, 46.5f, 46.5f, 41], [2, 3.4f, 3, 0.6f]);

    static readonly Line[] Lines =
    [
        new("neutral", [42, 43, 43, 41.5f], [2, 3.4f, 3, 0.6f]),
        new("angry", [27, 35, 42, 46], [3.6f, 4.4f, 3.4f, 0.8f]),
        new("sad", [48, 42, 37.5f, 33], [1.8f, 3.2f, 2.8f, 0.6f]),
        new("boy", [36, 40, 42, 38.5f], [4, 5.6f, 5, 1]),
    ];

    /// <summary>
    /// It must stay below Arch and Lines: static fields are filled in the order of the text, and
    /// Build would find them null.
    /// </summary>
    public static readonly Mesh Mesh = Build();

    static Mesh Build()
    {
        var mesh = new SkinMesh("eyebrows", new Skeleton(Skeleton.Hundredths).Add("brow", null, Vector3.Zero));
        return mesh.Mirrored(() =>
        {
            Patch patch = mesh.Grid(Columns, 2, (column, row) => At(Arch, column, row));
            foreach (Line line in Lines)
                mesh.Shape(line.Name, patch, (column, row) => At(line, column, row).Position);
        }).Build().Mesh;
    }

    static SkinPoint At(Line line, int column, int row)
    {
        float along = column / (Columns - 1f);
        // The rows lie half the thickness below and above the line: Arch begins at 42 mm, 2 mm
        // thick, so its edges are at 0.041 and 0.043 m.
        float y = (Even(along, line.Heights) + (row - 0.5f) * Even(along, line.Thickness)) / 1000;
        SkinPoint point = Skull.OnFace(float.Lerp(Inner, Outer, along), y, 0.0032f, Color);
        return point with { Position = point.Position - Figure.Head, Weights = "brow" };
    }

    /// <summary>From the nose outward, in millimetres.</summary>
    sealed record Line(string Name, float[] Heights, float[] Thickness);
}
