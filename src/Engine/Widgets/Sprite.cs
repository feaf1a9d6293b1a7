namespace LittleDays.Engine;

/// <summary>A texture as the interface shows it: whole and stretched, or sliced so that its corners keep their shape.</summary>
public sealed class Sprite : Asset
{
    /// <summary>Plain white.</summary>
    public static readonly Sprite Blank = new(Texture.Compute("blank", 1, 1, (_, _) => Rgba.White));

    public Sprite(Texture texture)
    {
        Texture = texture;
        Name = texture.Name;
    }

    public Texture Texture { get; }

    /// <summary>The width of the frame that does not stretch, in the texture's pixels. 0 stretches everything.</summary>
    public float Border { get; init; }

    /// <summary>How much of the border lies outside the rectangle, in the texture's pixels: room for a shadow or a ring.</summary>
    public float Bleed { get; init; }

    internal void Draw(in Easel easel, Rect area, uint color, float corner, Rect shown)
    {
        if (Border <= 0)
        {
            DrawPart(easel, area, Rects.Unit, color, shown);
            return;
        }
        float unitsPerPixel = Math.Min(corner, Math.Min(area.Size.X, area.Size.Y) / 2) / (Border - Bleed);
        var outer = area.Grown(Bleed * unitsPerPixel);
        var inner = outer.Grown(-Border * unitsPerPixel);
        var edge = new Vector2(Border / Texture.Width, Border / Texture.Height);
        ReadOnlySpan<Vector2> lines = [outer.Min, inner.Min, inner.Max, outer.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, edge, Vector2.One - edge, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                DrawPart(easel, Cell(lines, x, y), Cell(uvs, x, y), color, shown);
        }
    }

    static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
        Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));

    void DrawPart(in Easel easel, Rect area, Rect uv, uint color, Rect shown)
    {
        var part = area.Intersect(shown);
        if (!part.IsEmpty)
            easel.Quad(Texture, part, Rect.Between(uv.At((part.Min - area.Min) / area.Size), uv.At((part.Max - area.Min) / area.Size)),
                color);
    }
}
