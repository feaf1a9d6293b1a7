using Silk.NET.OpenGL;

namespace LittleDays.Desktop;

/// <summary>
/// From inside a room, what lies wholly outside it shows only through its windows and doors. Once the room's own pieces are drawn, its
/// box, which reaches to the middle of the walls, is tested tile by tile against their depth: where any of it shows, the walls are
/// open. What is outside is then drawn only within the tiles that are, as a software driver shades every pixel that a piece covers,
/// hidden or not. The picture is the same as drawing everything.
/// </summary>
sealed class Openings : GpuResource
{
    const int Columns = 8, Rows = 5;

    // Nearer than this to the box's sides, in metres, the eye might see past a wall that the near plane cuts.
    const float Margin = 0.3f;

    readonly uint[] queries = new uint[Columns * Rows];
    readonly uint noVertices;
    Bounds room;
    int width, height;
    (int X, int Y, int Width, int Height)? open;

    public Openings()
    {
        for (int i = 0; i < queries.Length; i++)
            queries[i] = Own(ObjectIdentifier.Query, Gl.GenQuery());
        noVertices = Own(ObjectIdentifier.VertexArray, Gl.GenVertexArray());
    }

    /// <summary>Whether the eye is in a room, whose outside is then held back until <see cref="Find"/>.</summary>
    public bool Inside { get; private set; }

    /// <summary>Whether the walls were found open anywhere; known after <see cref="Find"/>.</summary>
    public bool AnyOpen => open != null;

    public void Begin(in Viewpoint view)
    {
        (width, height, open) = (view.Width, view.Height, null);
        Inside = false;
        if (!view.Sunlit || view.IsReflection || Room.At(view.Eye) is not { } here)
            return;
        room = here.Bounds;
        Vector3 eye = view.Eye;
        Inside = Vector3.LessThanOrEqualAll(room.Min + new Vector3(Margin), eye) && Vector3.LessThanOrEqualAll(eye, room.Max - new Vector3(Margin));
    }

    /// <summary>Whether nothing of the piece reaches into the room: for merged scenery, into any room, by its triangles; else by its box.</summary>
    public bool IsOutside(Piece piece) => Inside && (piece.View == null ? !piece.Indoors : !piece.Bounds.Overlaps(room));

    /// <summary>Tests the box against the depth drawn so far, and waits for the answer.</summary>
    public void Find()
    {
        if (!Inside)
            return;
        Gl.ColorMask(false, false, false, false);
        Gl.DepthMask(false);
        Gl.Disable(EnableCap.PolygonOffsetFill);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.ScissorTest);
        Gl.BindVertexArray(noVertices);
        Programs.Box.Use().SetModel(Matrix4x4.CreateScale(room.Extents) * Matrix4x4.CreateTranslation(room.Center));
        for (int i = 0; i < queries.Length; i++)
        {
            (int x, int y, int w, int h) = Tile(i % Columns, i / Columns, 1, 1);
            Gl.Scissor(x, y, (uint)w, (uint)h);
            Gl.BeginQuery(QueryTarget.AnySamplesPassed, queries[i]);
            Gl.DrawArrays(PrimitiveType.Triangles, 0, 36);
            Gl.EndQuery(QueryTarget.AnySamplesPassed);
            Gpu.Draws++;
            Gpu.Triangles += 12;
        }
        Gl.Disable(EnableCap.ScissorTest);
        Gl.ColorMask(true, true, true, true);
        Gl.DepthMask(true);

        (int Left, int Bottom, int Right, int Top) found = (Columns, Rows, -1, -1);
        for (int i = 0; i < queries.Length; i++)
        {
            Gl.GetQueryObject(queries[i], QueryObjectParameterName.Result, out uint any);
            if (any == 0)
                continue;
            (int column, int row) = (i % Columns, i / Columns);
            found = (Math.Min(found.Left, column), Math.Min(found.Bottom, row), Math.Max(found.Right, column), Math.Max(found.Top, row));
        }
        if (found.Right >= 0)
            open = Tile(found.Left, found.Bottom, found.Right - found.Left + 1, found.Top - found.Bottom + 1);
    }

    /// <summary>Limits what is drawn to the open part of the walls, and tells whether the piece can show there.</summary>
    public bool Limit(Piece piece, in Matrix4x4 toClip)
    {
        if (open is not var (x, y, w, h))
            return false;
        if (ScreenRect(piece.Bounds, toClip) is var (left, bottom, right, top)
            && (right < x || left > x + w || top < y || bottom > y + h))
            return false;
        LimitToOpen();
        return true;
    }

    public void LimitToOpen()
    {
        if (open is not var (x, y, w, h))
            return;
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(x, y, (uint)w, (uint)h);
    }

    public static void Unlimit() => Gl.Disable(EnableCap.ScissorTest);

    (int X, int Y, int Width, int Height) Tile(int column, int row, int columns, int rows)
    {
        int x = column * width / Columns, y = row * height / Rows;
        return (x, y, (column + columns) * width / Columns - x, (row + rows) * height / Rows - y);
    }

    // In pixels; none when the box reaches behind the eye.
    (float Left, float Bottom, float Right, float Top)? ScreenRect(in Bounds box, in Matrix4x4 toClip)
    {
        (float Left, float Bottom, float Right, float Top) rect = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            Vector4 clip = Vector4.Transform(new Vector4(point, 1), toClip);
            if (clip.W <= 0.01f)
                return null;
            float px = (clip.X / clip.W * 0.5f + 0.5f) * width, py = (clip.Y / clip.W * 0.5f + 0.5f) * height;
            rect = (Math.Min(rect.Left, px), Math.Min(rect.Bottom, py), Math.Max(rect.Right, px), Math.Max(rect.Top, py));
        }
        return rect;
    }
}
