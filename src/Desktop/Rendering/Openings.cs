using Silk.NET.OpenGL;

namespace LittleDays.Desktop;

/// <summary>
/// From inside a room, what lies wholly outside it shows only through its windows and doors. Once the room's own pieces are drawn, its
/// box, which reaches to the middle of the walls, is tested tile by tile against their depth: where any of it shows, the walls are
/// open. What is outside is then drawn only within the tiles that are, as a software driver shades every pixel that a piece covers,
/// hidden or not. The picture is the same as drawing everything. Open tiles that touch make one opening, drawn through on its own,
/// unless the box around two is hardly larger than they are.
/// </summary>
sealed class Openings : GpuResource
{
    const int Columns = 16, Rows = 10;

    // Two openings are drawn through as one when the box around both is at most this much larger than the two boxes together: each
    // one more costs the vertices of what shows through it again.
    const float Merged = 1.3f;

    // Nearer than this to the box's sides, in metres, the eye might see past a wall that the near plane cuts.
    const float Margin = 0.3f;

    readonly uint[] queries = new uint[Columns * Rows];
    readonly bool[] tileOpen = new bool[Columns * Rows];
    readonly int[] toVisit = new int[Columns * Rows];
    readonly List<(int Left, int Bottom, int Right, int Top)> found = [];
    readonly List<(int X, int Y, int Width, int Height)> rects = [];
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

    /// <summary>How many openings there are, each drawn through on its own; known after <see cref="Find"/>.</summary>
    public int Count => rects.Count;

    public void Begin(in Viewpoint view)
    {
        (width, height, open) = (view.Width, view.Height, null);
        rects.Clear();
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

        for (int i = 0; i < queries.Length; i++)
        {
            Gl.GetQueryObject(queries[i], QueryObjectParameterName.Result, out uint any);
            tileOpen[i] = any != 0;
        }
        FindOpenings();
    }

    // Gathers the open tiles that touch into openings, and merges those whose box together is hardly larger than theirs apart.
    // Marks the tiles shut as it goes.
    void FindOpenings()
    {
        found.Clear();
        for (int start = 0; start < tileOpen.Length; start++)
        {
            if (!tileOpen[start])
                continue;
            (int Left, int Bottom, int Right, int Top) box = (Columns, Rows, -1, -1);
            int count = 0;
            toVisit[count++] = start;
            tileOpen[start] = false;
            while (count > 0)
            {
                int tile = toVisit[--count];
                (int column, int row) = (tile % Columns, tile / Columns);
                box = (Math.Min(box.Left, column), Math.Min(box.Bottom, row), Math.Max(box.Right, column), Math.Max(box.Top, row));
                foreach ((int c, int r) in (ReadOnlySpan<(int, int)>)[(column - 1, row), (column + 1, row), (column, row - 1), (column, row + 1)])
                {
                    if (c >= 0 && c < Columns && r >= 0 && r < Rows && tileOpen[r * Columns + c])
                    {
                        tileOpen[r * Columns + c] = false;
                        toVisit[count++] = r * Columns + c;
                    }
                }
            }
            found.Add(box);
        }
        for (bool merging = true; merging;)
        {
            merging = false;
            for (int i = 0; i < found.Count && !merging; i++)
            {
                for (int j = i + 1; j < found.Count && !merging; j++)
                {
                    var both = Around(found[i], found[j]);
                    // Boxes that overlap are always merged, so that nothing see-through is drawn twice over.
                    if (Area(both) <= Merged * (Area(found[i]) + Area(found[j])) || Overlap(found[i], found[j]))
                    {
                        (found[i], merging) = (both, true);
                        found.RemoveAt(j);
                    }
                }
            }
        }
        if (found.Count == 0)
            return;
        var all = found[0];
        foreach (var box in found)
        {
            all = Around(all, box);
            rects.Add(Tile(box.Left, box.Bottom, box.Right - box.Left + 1, box.Top - box.Bottom + 1));
        }
        open = Tile(all.Left, all.Bottom, all.Right - all.Left + 1, all.Top - all.Bottom + 1);
    }

    static (int Left, int Bottom, int Right, int Top) Around((int Left, int Bottom, int Right, int Top) a, (int Left, int Bottom, int Right, int Top) b) =>
        (Math.Min(a.Left, b.Left), Math.Min(a.Bottom, b.Bottom), Math.Max(a.Right, b.Right), Math.Max(a.Top, b.Top));

    static bool Overlap((int Left, int Bottom, int Right, int Top) a, (int Left, int Bottom, int Right, int Top) b) =>
        a.Left <= b.Right && b.Left <= a.Right && a.Bottom <= b.Top && b.Bottom <= a.Top;

    static int Area((int Left, int Bottom, int Right, int Top) box) => (box.Right - box.Left + 1) * (box.Top - box.Bottom + 1);

    /// <summary>Whether the piece can show through any opening.</summary>
    public bool Shows(Piece piece, in Matrix4x4 toClip)
    {
        var rect = ScreenRect(piece.Bounds, toClip);
        foreach (var opening in rects)
        {
            if (Overlaps(rect, opening))
                return true;
        }
        return false;
    }

    /// <summary>Limits what is drawn to the <paramref name="index"/>th opening, and tells whether the piece can show there.</summary>
    public bool Limit(Piece piece, in Matrix4x4 toClip, int index)
    {
        if (!Overlaps(ScreenRect(piece.Bounds, toClip), rects[index]))
            return false;
        LimitTo(index);
        return true;
    }

    /// <summary>Limits what is drawn to the <paramref name="index"/>th opening.</summary>
    public void LimitTo(int index)
    {
        var (x, y, w, h) = rects[index];
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(x, y, (uint)w, (uint)h);
    }

    static bool Overlaps((float Left, float Bottom, float Right, float Top)? rect, (int X, int Y, int Width, int Height) open) =>
        rect is not var (left, bottom, right, top)
        || !(right < open.X || left > open.X + open.Width || top < open.Y || bottom > open.Y + open.Height);

    /// <summary>Limits what is drawn to the box around every opening.</summary>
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
