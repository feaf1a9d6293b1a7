namespace LittleDays.Content;

/// <summary>How a wall is made. Its inside is on the left, going from its start to its end: go round a room anticlockwise.</summary>
public sealed record WallStyle(Paint Inside, double Height = 2.8, double Thickness = 0.16)
{
    /// <summary>The other face, where it differs. Skirting and dado are then on the inside only.</summary>
    public Paint? Outside { get; init; }

    public Paint? Skirting { get; init; }

    /// <summary>Panelling or tiles on the lower part.</summary>
    public Paint? Dado { get; init; }

    public double DadoHeight { get; init; } = 0.9;

    public Paint Frames { get; init; } = Palette.DarkWood;

    /// <summary>Whether things can be hung on it, in a home.</summary>
    public bool Furnishable { get; init; }
}

/// <summary>A hole in a wall, with its middle so far along from the wall's start.</summary>
/// <param name="Panes">How many sashes of glass fill it; 0 leaves it open.</param>
public readonly record struct Opening(double Along, double Width, double Bottom, double Top, int Panes = 0, bool Framed = true)
{
    /// <summary>What the sashes are glazed with, where it isn't clear glass.</summary>
    public Paint? Glazing { get; init; }

    public static Opening Door(double along, double width = 1, double height = 2.1) => new(along, width, 0, height);

    public static Opening Window(double along, double width, double sill = 0.9, double top = 2.1, int panes = 2) =>
        new(along, width, sill, top, panes);

    public static Opening Gap(double along, double width, double height) => new(along, width, 0, height, Framed: false);
}

public static partial class Architecture
{
    const double FrameWidth = 0.06;
    const double SkirtingHeight = 0.09;

    extension(Model scene)
    {
        /// <summary>
        /// A solid wall along the line between two points of (x, z), with framed doors and glazed windows. Raise it with y.
        /// </summary>
        public Model Wall(WallStyle style, (double X, double Z) from, (double X, double Z) to, double y = 0, params Opening[] openings)
        {
            var (start, length) = Run(from, to, y);
            var wall = new Model("wall");
            var done = 0.0;
            foreach (var opening in openings.OrderBy(opening => opening.Along))
            {
                var (left, right) = (opening.Along - opening.Width / 2, opening.Along + opening.Width / 2);
                Panel(wall, style, done, left, 0, style.Height);
                Panel(wall, style, left, right, 0, opening.Bottom);
                Panel(wall, style, left, right, opening.Top, style.Height);
                if (opening.Framed)
                    wall.Add(Casing(style, opening)).At(opening.Along, opening.Bottom, 0);
                done = right;
            }
            Panel(wall, style, done, length, 0, style.Height);
            return scene.Add(wall).At(start);
        }
    }

    /// <summary>Sliding sashes side by side, standing on the origin, each crossed by the given number of glazing bars.</summary>
    public static Model Sashes(Paint frame, Paint glass, double width, double height, int panes, int bars = 0)
    {
        const double Stile = 0.04;
        var pane = width / panes;
        var sashes = new Model("sashes")
            .Box(frame, Stile, height, 0.04).At(-width / 2, 0, 0).Repeat(panes + 1, (pane, 0, 0))
            .Box(frame, width, Stile, 0.036).Repeat(2, (0, height - Stile, 0))
            .Box(frame, width, 0.022, 0.026).At(0, height / (bars + 1), 0).Repeat(bars, (0, height / (bars + 1), 0));
        return sashes.Shape(glass, _ => Shapes.Plane((float)width, (float)height, Vector3.UnitZ)).TwoSided().At(0, height / 2, 0);
    }

    /// <summary>A paper screen in a wooden lattice, standing on the origin.</summary>
    public static Model Shoji(Paint wood, double width, double height, Paint? paper = null)
    {
        var (columns, rows) = (Math.Max((int)(width / 0.22), 2), Math.Max((int)(height / 0.28), 2));
        return new Model("shoji")
            .Box(paper ?? Palette.White, width, height, 0.008)
            .Box(wood, 0.04, height, 0.036).At(width / 2 - 0.02, 0, 0).Mirror()
            .Box(wood, width, 0.05, 0.032).Repeat(2, (0, height - 0.05, 0))
            .Box(wood, 0.014, height, 0.022).At(width / columns - width / 2, 0, 0).Repeat(columns - 1, (width / columns, 0, 0))
            .Box(wood, width, 0.014, 0.02).At(0, height / rows, 0).Repeat(rows - 1, (0, height / rows, 0));
    }

    static void Panel(Model wall, WallStyle style, double left, double right, double bottom, double top)
    {
        if (right - left < 1e-3 || top - bottom < 1e-3)
            return;
        var face = style.Thickness / 2;
        wall.Block(style.Inside, (left, bottom, style.Outside is null ? -face : 0), (right, top, face)).Solid();
        if (style.Outside != null)
            wall.Without((0, 0, -1));
        if (style.Furnishable)
            wall.Furnishable("wall");
        if (style.Outside is { } outer)
            wall.Block(outer, (left, bottom, -face), (right, top, 0)).Solid().Without((0, 0, 1));
        void Trim(Paint paint, double from, double to, double proud) =>
            wall.Block(paint, (left, from, style.Outside is null ? -face - proud : 0), (right, to, face + proud)).Shadowless();
        if (bottom > 0)
            return;
        if (style.Skirting is { } skirting)
            Trim(skirting, 0, Math.Min(SkirtingHeight, top), 0.016);
        if (style.Dado is not { } dado)
            return;
        Trim(dado, 0, Math.Min(style.DadoHeight, top), 0.008);
        if (top > style.DadoHeight)
            Trim(style.Frames, style.DadoHeight, style.DadoHeight + 0.035, 0.02);
    }

    static Model Casing(WallStyle style, Opening opening)
    {
        var (width, height, depth) = (opening.Width, opening.Top - opening.Bottom, style.Thickness + 0.05);
        var casing = new Model("casing")
            .Box(style.Frames, FrameWidth, height, depth).At(width / 2 + FrameWidth / 2 - 0.005, 0, 0).Mirror()
            .Box(style.Frames, width + 2 * FrameWidth, FrameWidth, depth + 0.01).At(0, height - 0.005, 0);
        if (opening.Bottom > 0)
            casing.Box(style.Frames, width + 3 * FrameWidth, 0.045, depth + 0.08).At(0, -0.04, 0);
        if (opening.Panes > 0)
            casing.Add(Sashes(style.Frames.Light(0.15), opening.Glazing ?? Palette.Glass, width, height, opening.Panes)).Collider(width, height, 0.06);
        return casing;
    }
}
