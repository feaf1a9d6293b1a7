using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>
/// The eyes. Each is a fixed patch that shows the iris, under two lids of skin. The lids and lashes are modelled shut, and every eye
/// shape slides them up and down to its own opening, so the iris is uncovered and never squashed.
/// </summary>
sealed class Eyes(SkinMesh mesh, bool boy)
{
    /// <summary>The iris texture covers a square of this size.</summary>
    public const float IrisSpan = 0.085f;

    const float Inner = 0.0255f;
    const float Outer = 0.0875f;
    const float Height = -0.006f;
    const float IrisX = 0.0548f;
    const int Columns = 11;
    const float Millimetre = 0.001f;

    const float WhiteLift = 0.0006f;
    const float LidLift = 0.0019f;
    const float LashLift = 0.0027f;

    static readonly Rgba White = new(0.98f, 0.97f, 0.96f, 1);
    static readonly Rgba WhiteInShade = new(0.8f, 0.8f, 0.88f, 1);
    static readonly Rgba Lash = new(0.2f, 0.12f, 0.13f, 1);
    static readonly Rgba SoftLash = new(0.5f, 0.3f, 0.28f, 1);

    static readonly Opening Shut = new("", [-5, -8, -12, -14, -12, -8, -4], [-5, -8, -12, -14, -12, -8, -4]);

    static readonly Opening[] Openings =
    [
        new("eyes01", [1, 13, 22, 25.5f, 23, 14, 2], [1, -15, -25, -27.5f, -25, -15, 2]),
        new("eyes02", [8, 17, 21, 18, 9, -3, -14], [8, -8, -20, -25, -25, -22, -14]),
        new("eyes03", [5, 8, 9.5f, 10, 10, 9, 7], [5, -11, -22, -25, -23, -12, 7]),
        new("eyes04", [-9, 0, 10, 18, 22, 21, 15], [-9, -17, -22, -23, -18, -4, 15]),
    ];

    /// <summary>Boys' eyes open a little less.</summary>
    float Openness => boy ? 0.86f : 1;

    public void Build() => mesh.Mirrored(() =>
    {
        mesh.Part = BodyMaterials.Features;
        EyeWhite();
        Lashes();
        mesh.Part = BodyMaterials.Face;
        Lid(1);
        Lid(-1);
    }, left => left with { Uv = left.Uv with { X = 1 - left.Uv.X }, Mark = 0 });

    /// <summary>Columns crowd toward the corners, where the outline turns fastest.</summary>
    static float X(float along) => float.Lerp(Inner, Outer, (1 - MathF.Cos(along * MathF.PI)) / 2);

    /// <summary>The height of the upper (1) or lower (-1) lid's edge.</summary>
    float Edge(Opening opening, int lid, float along) =>
        Height + Even(along, lid > 0 ? opening.Upper : opening.Lower) * Millimetre * Openness;

    /// <summary>Just beyond the farthest that a lid ever opens.</summary>
    float Limit(int lid, float along) => lid * (Openings.Append(Shut).Max(opening => lid * Edge(opening, lid, along)) + 0.0005f);

    void EyeWhite() => mesh.Grid(Columns, 4, (column, row) =>
    {
        float along = column / (Columns - 1f);
        (float x, float y) = (X(along), float.Lerp(Limit(-1, along), Limit(1, along), row / 3f));
        return Skull.OnFace(x, y, WhiteLift, row == 3 ? WhiteInShade : White) with
        {
            Uv = new Vector2(0.5f - (x - IrisX) / IrisSpan, 0.5f + (y - Height) / IrisSpan),
            Mark = 1,
        };
    });

    /// <summary>The first row and the outer columns sink back into the face. The upper lid travels farther, and has a row more.</summary>
    void Lid(int lid) => Morphing(Columns + 2, lid > 0 ? 4 : 3, (opening, column, row) =>
    {
        const float Margin = 0.005f;
        int beyond = column == 0 ? -1 : column == Columns + 1 ? 1 : 0;
        float along = Math.Clamp((column - 1) / (Columns - 1f), 0, 1);
        float y = row == 0 ? Limit(lid, along) + lid * Margin : float.Lerp(Limit(lid, along), Edge(opening, lid, along),
            (row - 1) / (lid > 0 ? 2f : 1));
        return Skull.OnFace(X(along) + beyond * Margin * 0.6f, y, row == 0 || beyond != 0 ? -0.0002f : LidLift, BodyMaterials.Bare);
    });

    void Lashes()
    {
        float weight = boy ? 0.75f : 1;
        Stroke(Lash, 0, 1, Columns, (opening, along, row) =>
        {
            float thickness = Even(along, 0.6f, 3, 5, 6, 6.6f, 7, 4) * Millimetre * weight * (opening == Shut ? 0.65f : 1);
            float flare = row * Even(along, -0.5f, -1.2f, -1, 0, 1.5f, 3, 3.5f) * Millimetre * weight;
            return new Vector2(X(along) + flare, Edge(opening, 1, along) - 0.0006f + row * thickness);
        });
        Stroke(SoftLash, 0.4f, 0.8f, 5, (opening, along, row) =>
        {
            float thickness = Even((along - 0.4f) / 0.4f, 0.1f, 1.2f, 1.4f, 0.2f) * Millimetre;
            return new Vector2(X(along), Edge(opening, -1, along) + 0.0003f - row * thickness);
        });
        if (boy)
            return;
        Flick(0.8f, new Vector2(0.0095f, 0.0075f));
        Flick(0.92f, new Vector2(0.0085f, 0.003f));
    }

    /// <summary>One pointed lash at the outer corner; it droops when the eye is shut.</summary>
    void Flick(float along, Vector2 reach) => Stroke(Lash, 0, 1, 2, (opening, outward, row) =>
    {
        var root = new Vector2(X(along), Edge(opening, 1, along) + 0.0015f);
        Vector2 tip = root + (opening == Shut ? new Vector2(reach.X * 0.8f, -0.0005f - reach.Y * 0.7f) : reach);
        return Vector2.Lerp(root + new Vector2(0, (row - 0.4f) * 0.0045f), tip + new Vector2(0, row * 0.0002f), outward);
    });

    void Stroke(Rgba color, float from, float to, int columns, Func<Opening, float, int, Vector2> placeAt) =>
        Morphing(columns, 2, (opening, column, row) =>
        {
            Vector2 place = placeAt(opening, float.Lerp(from, to, column / (columns - 1f)), row);
            return Skull.OnFace(place.X, place.Y, color == Lash ? LashLift : LashLift - 0.0003f, color) with { Uv = default };
        });

    void Morphing(int columns, int rows, Func<Opening, int, int, SkinPoint> pointAt)
    {
        Patch patch = mesh.Grid(columns, rows, (column, row) => pointAt(Shut, column, row));
        foreach (Opening opening in Openings)
            mesh.Shape(opening.Name, patch, (column, row) => pointAt(opening, column, row).Position);
    }

    /// <summary>The lids' edges from the inner to the outer corner, in millimetres above the middle of the eye.</summary>
    sealed record Opening(string Name, float[] Upper, float[] Lower);
}
