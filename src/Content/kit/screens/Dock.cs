namespace LittleDays.Content;

/// <summary>
/// Where a widget goes in its parent. The factories name the point of the parent that it hangs from; x and y lead from there to the
/// widget's middle, with y upward.
/// </summary>
public readonly record struct Dock(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 Size, Vector2 Pivot)
{
    static readonly Vector2 Middle = new(0.5f);

    public static Dock Center(float x, float y, float w, float h) => Point(0.5f, 0.5f, x, y, w, h);

    public static Dock Top(float x, float y, float w, float h) => Point(0.5f, 1, x, y, w, h);

    public static Dock Bottom(float x, float y, float w, float h) => Point(0.5f, 0, x, y, w, h);

    public static Dock Left(float x, float y, float w, float h) => Point(0, 0.5f, x, y, w, h);

    public static Dock Right(float x, float y, float w, float h) => Point(1, 0.5f, x, y, w, h);

    public static Dock TopLeft(float x, float y, float w, float h) => Point(0, 1, x, y, w, h);

    public static Dock TopRight(float x, float y, float w, float h) => Point(1, 1, x, y, w, h);

    public static Dock BottomLeft(float x, float y, float w, float h) => Point(0, 0, x, y, w, h);

    public static Dock BottomRight(float x, float y, float w, float h) => Point(1, 0, x, y, w, h);

    /// <summary>Stretches over the whole parent, less a margin.</summary>
    public static Dock Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Dock Fill(float left, float bottom, float right, float top) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, bottom + top), Middle);

    /// <summary>Stretches across the parent, with its middle y above the parent's top edge (so y is negative).</summary>
    public static Dock Row(float y, float h, float margin = 0) => new(Vector2.UnitY, Vector2.One, new(0, y), new(-2 * margin, h), Middle);

    /// <summary>Makes the position lead to another point of the widget, given in fractions of it.</summary>
    public Dock By(float x, float y) => this with { Pivot = new Vector2(x, y) };

    static Dock Point(float across, float up, float x, float y, float w, float h) =>
        new(new(across, up), new(across, up), new(x, y), new(w, h), Middle);
}
