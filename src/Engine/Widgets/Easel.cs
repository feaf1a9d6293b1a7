namespace LittleDays.Engine;

/// <summary>What a graphic draws with: its place on the canvas, and the tint and clipping that it inherits.</summary>
struct Easel(DrawList list, float pixelsPerUnit, Vector2? gridOrigin)
{
    const int MostCorners = 8;

    /// <summary>From the node's space to the canvas's.</summary>
    public Matrix4x4 Matrix = Matrix4x4.Identity;
    public Vector4 Tint = Vector4.One;

    /// <summary>In the canvas's space.</summary>
    public Rect Clip = Rects.Everything;

    public readonly float PixelsPerUnit => pixelsPerUnit;

    public readonly bool OnScreen => gridOrigin != null;

    /// <summary>Whether the node is neither turned nor scaled, so that its pixels can match the screen's.</summary>
    public readonly bool OnPixelGrid => OnScreen && Matrix.M11 == 1 && Matrix.M22 == 1 && Matrix.M43 == 0;

    /// <summary>The screen pixel under a point of a node that is <see cref="OnPixelGrid"/>.</summary>
    public readonly Vector2 PixelAt(Vector2 local) => (local + Matrix.Translation.XY - gridOrigin.GetValueOrDefault()) * pixelsPerUnit;

    public readonly uint Pack(Rgba color) => Rgba.From(color.Vector * Tint).Packed;

    /// <summary>Draws a rectangle, leaning to the right by <paramref name="lean"/> units at its top.</summary>
    public readonly void Quad(Texture texture, Rect area, Rect uv, uint color, float lean = 0)
    {
        if (area.IsEmpty)
            return;
        Span<DrawVertex> corners = stackalloc DrawVertex[4];
        for (int i = 0; i < 4; i++)
            corners[i] = new DrawVertex(new Vector3(area.Corner(i) + new Vector2(i >= 2 ? lean : 0, 0), 0), uv.Corner(i), color);
        Polygon(texture, corners);
    }

    /// <summary>Draws a convex polygon of up to four corners, given in the node's space.</summary>
    public readonly void Polygon(Texture texture, ReadOnlySpan<DrawVertex> corners)
    {
        Span<DrawVertex> placed = stackalloc DrawVertex[MostCorners];
        int count = corners.Length;
        bool inside = true;
        for (int i = 0; i < count; i++)
        {
            placed[i] = corners[i] with { Position = Vector3.Transform(corners[i].Position, Matrix) };
            inside &= Clip.Contains(placed[i].Position.XY);
        }
        if (!inside)
        {
            Span<DrawVertex> spare = stackalloc DrawVertex[MostCorners];
            count = Cut(placed[..count], spare, Vector3.UnitX, Clip.Min.X);
            count = Cut(spare[..count], placed, -Vector3.UnitX, -Clip.Max.X);
            count = Cut(placed[..count], spare, Vector3.UnitY, Clip.Min.Y);
            count = Cut(spare[..count], placed, -Vector3.UnitY, -Clip.Max.Y);
        }
        list.Add(texture, placed[..count]);
    }

    /// <summary>Keeps the part of a polygon that lies at least <paramref name="limit"/> along the axis.</summary>
    static int Cut(ReadOnlySpan<DrawVertex> polygon, Span<DrawVertex> kept, Vector3 axis, float limit)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            float near = Vector3.Dot(from.Position, axis) - limit;
            float far = Vector3.Dot(to.Position, axis) - limit;
            if (near >= 0)
                kept[count++] = from;
            if (near >= 0 == far >= 0)
                continue;
            float share = near / (near - far);
            kept[count++] = new(Vector3.Lerp(from.Position, to.Position, share), Vector2.Lerp(from.Uv, to.Uv, share), from.Color);
        }
        return count;
    }
}
