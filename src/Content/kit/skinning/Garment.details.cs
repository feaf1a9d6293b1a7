using LittleDays.Game;
using static LittleDays.Content.Figure;
using static LittleDays.Content.Spline;

namespace LittleDays.Content;

// What is sewn onto the trunk's cloth. Places are (x, y) as on a flat pattern of the front; an x beyond the body lies on its side.
// A layer counts the thicknesses of trim above the cloth.
public sealed partial class Garment
{
    const float FacetDegrees = 20;
    const float StitchLength = 0.036f;
    const float EdgeWidth = 0.0022f;

    /// <summary>On a colour darker than this no edge would be seen.</summary>
    const float DarkCloth = 0.6f;

    readonly List<(int Number, SkinPoint At, float Pitch, string[] Allowed)> badges = [];
    bool behind;

    /// <summary>The gap, by level, of the cloth described last. Details lie on it.</summary>
    public Func<float, float> Surface { get; private set; } = _ => Gap.Shirt;

    public Garment Lying(Func<float, float> gapAt)
    {
        Surface = gapAt;
        return this;
    }

    /// <summary>Whatever is described inside goes on the back.</summary>
    public Garment Behind(Action<Garment> describe)
    {
        behind = true;
        describe(this);
        behind = false;
        return this;
    }

    /// <summary>A top whose front is open in a V from <paramref name="closedTo"/> up to the neck, with a bound edge.</summary>
    public Garment OpenTop(Rgba color, Rgba edge, float hem, float closedTo, float gap = Gap.Outer, float loose = 0.008f,
        float edging = 0.012f)
    {
        const float AtNeck = 0.036f;
        float Half(float level) => AtNeck * Math.Min(1, 1.15f * Maths.InverseLerp(closedTo, Collar, level));
        Lying(level => TopGap(level, hem, gap, loose));
        Tube trunk = physique.Trunk;
        float[] levels = [.. trunk.Levels(hem, Collar).Append(closedTo).Distinct().Order()];
        Mesh.Grid(trunk.Facets + 1, levels.Length, (column, row) =>
        {
            float from = trunk.AngleAt(levels[row], Half(levels[row]));
            return SkinMesh.On(trunk, color, levels[row], float.Lerp(from, 360 - from, column / (float)trunk.Facets), Surface(levels[row]));
        });
        Mesh.Rim(trunk, color.Shaded(0.7f), hem, 0, Surface(hem), -1);
        return Tail(hem).BothSides(right => right.Line(edge, edging, 1,
            [.. levels.Where(level => level >= closedTo).Select(level => (Half(level), level))]));
    }

    /// <summary>
    /// A pocket, a lapel, a bib, with a shaded edge. Each row gives a height and the x between which the piece lies there.
    /// </summary>
    public Garment Piece(Rgba color, float layer, params (float Y, float From, float To)[] rows)
    {
        rows = [.. rows.OrderBy(row => row.Y)];
        float[] levels = [.. physique.Trunk.Levels(rows[0].Y, rows[^1].Y).Union(rows.Select(row => row.Y)).Order()];
        (float From, float To) Span(float level)
        {
            int next = Math.Max(1, Array.FindIndex(rows, row => row.Y >= level));
            float along = Maths.InverseLerp(rows[next - 1].Y, rows[next].Y, level);
            return (float.Lerp(rows[next - 1].From, rows[next].From, along), float.Lerp(rows[next - 1].To, rows[next].To, along));
        }

        int facets = Math.Max(1, Maths.Ceiling(levels.Max(level =>
            Math.Abs(AngleOf(Span(level).To, level) - AngleOf(Span(level).From, level))) / FacetDegrees));
        void Sheet(Rgba paint, float grown, float lift) => Mesh.Grid(facets + 1, levels.Length, (column, row) =>
        {
            float level = levels[row] + (row == 0 ? -grown : row == levels.Length - 1 ? grown : 0);
            (float from, float to) = Span(levels[row]);
            return OnCloth(paint, level, float.Lerp(AngleOf(from - grown, level), AngleOf(to + grown, level), column / (float)facets),
                lift);
        });
        if (color.Rgb.Length() > DarkCloth)
            Sheet(color.Shaded(0.66f), EdgeWidth, layer - 0.5f);
        Sheet(color, 0, layer);
        return this;
    }

    /// <summary>A flat tape through the places: a stripe, a seam, a strap, a zip.</summary>
    public Garment Line(Rgba color, float width, float layer, params (float X, float Y)[] places)
    {
        SkinPoint At(Vector2 place) => OnCloth(color, place.Y, AngleOf(place.X, place.Y), layer);
        List<SkinPoint> path = [At(new(places[0].X, places[0].Y))];
        foreach ((var from, var to) in places.Zip(places.Skip(1)))
        {
            (Vector2 start, Vector2 end) = (new(from.X, from.Y), new(to.X, to.Y));
            int steps = Math.Max(1, Maths.Ceiling(Vector3.Distance(At(start).Position, At(end).Position) / StitchLength));
            path.AddRange(Enumerable.Range(1, steps).Select(step => At(Vector2.Lerp(start, end, step / (float)steps))));
        }
        return Tape(width, path);
    }

    /// <summary>A flat tape down a limb, at an angle around it, on both sides of the body.</summary>
    public Garment Stripe(Tube limb, Rgba color, float width, float angle, float from, float to, Func<float, float> gapAt) =>
        BothSides(right =>
        right.Tape(width, [.. limb.Levels(from, to).Select(level => SkinMesh.On(limb, color, level, angle, gapAt(level) + Gap.Trim))]));

    /// <summary>One of the <see cref="Outlines"/>, printed or embroidered.</summary>
    public Garment Motif(Rgba color, float x, float y, (double X, double Y)[] outline, float layer = 1.5f)
    {
        Mesh.Grid(outline.Length + 1, 2, (column, row) =>
        {
            (double across, double up) = outline[column % outline.Length];
            float level = y + (float)up * row;
            return OnCloth(color, level, AngleOf(x + (float)across * row, level), layer);
        });
        return this;
    }

    public Garment Buttons(Rgba color, float x, params float[] heights)
    {
        foreach (float height in heights)
            Motif(color.Shaded(0.6f), x, height, Outlines.Oval(0.015, 0.015, 6), 2)
                .Motif(color, x, height, Outlines.Oval(0.011, 0.011, 6), 2.5f);
        return this;
    }

    /// <summary>A ring of trim around the trunk: a hem, a belt, a neckband.</summary>
    public Garment Hoop(Rgba color, float from, float to, float layer = 1)
    {
        Mesh.Shell(physique.Trunk, color, from, to, level => Surface(level) + layer * Gap.Trim);
        return this;
    }

    /// <summary>A turned-down collar, whose points reach down to <paramref name="points"/>.</summary>
    public Garment TurnedCollar(Rgba color, float points = 1.128f)
    {
        const float Top = Collar + 0.022f, Back = Collar - 0.016f;
        float[] angles = [30, 52, 85, 130, 180];
        float[] atTop = [3, 40, 85, 130, 180];
        return BothSides(right => Mesh.Grid(angles.Length, 4, (column, row) =>
        {
            float down = Math.Min(row, 2) / 2f;
            float level = float.Lerp(Top, float.Lerp(points, Back, Ramp(25, 85, angles[column])), down);
            float angle = float.Lerp(atTop[column], angles[column], down);
            return row < 3
                ? SkinMesh.On(physique.Trunk, color, level, angle, row == 0 ? 0.004f : Surface(level) + 0.008f)
                : SkinMesh.On(physique.Trunk, color.Shaded(0.5f), level - 0.004f, angle - (column == 0 ? 3 : 0), Surface(level));
        }));
    }

    /// <summary>
    /// Where a badge or a ribbon may be fixed. It leans back by <paramref name="pitch"/>; a later one of a number replaces an earlier.
    /// </summary>
    public Garment Badge(int number, float x, float y, float pitch, params string[] categories)
    {
        badges.RemoveAll(badge => badge.Number == number);
        badges.Add((number, OnCloth(default, y, AngleOf(x, y), 2), pitch, categories));
        return this;
    }

    Garment Tape(float width, List<SkinPoint> path)
    {
        Mesh.Grid(2, path.Count, (column, row) =>
        {
            Vector3 along = path[Math.Min(row + 1, path.Count - 1)].Position - path[Math.Max(row - 1, 0)].Position;
            return path[row] with
            {
                Position = path[row].Position + Vector3.Cross(path[row].Normal, along)
                .Normalized * (width * (column - 0.5f))
            };
        });
        return this;
    }

    float AngleOf(float x, float level) => behind ? 180 - physique.Trunk.AngleAt(level, x) : physique.Trunk.AngleAt(level, x);

    SkinPoint OnCloth(Rgba color, float level, float angle, float layer) =>
        SkinMesh.On(physique.Trunk, color, level, angle, Surface(level) + layer * Gap.Trim);

    /// <summary>The game moves "add_chest" onto the wearer's chest bone.</summary>
    void AddBadges(Node model)
    {
        if (badges.Count == 0)
            return;
        Vector3 chest = Bones["chest"].Position;
        Node carrier = new Node("add_chest", model).At(chest * Skeleton.Hundredths);
        foreach (var (number, at, pitch, allowed) in badges)
        {
            new Node($"slot_{number:00}", carrier)
                .At((at.Position - chest) * Skeleton.Hundredths, new Vector3(-pitch, Maths.Heading(at.Normal), 0))
                .Add(new cs_badge_slot { ref_id = number, allow_id = allowed });
        }
    }
}
