namespace LittleDays.Content;

/// <summary>Ready-made lettered pictures for <see cref="Model.Label"/>. The aspect is width over height.</summary>
public static class Signs
{
    const int ShortSide = 96;
    const int LongestSide = 1024;

    /// <summary>White letters on nothing, to be tinted; written downward when the space is much taller than wide.</summary>
    public static Paint Letters(string text, double aspect, Lettering style = Lettering.Bold) =>
        Sized($"letters {text} {style}", aspect, brush => Write(brush.Blank(), text, Brush.Grey(1), 0.03, style)).Cutout();

    /// <summary>A board with a border and one text; written downward when the board is much taller than wide.</summary>
    public static Paint Board(string text, Rgba ground, Rgba ink, double aspect, Lettering style = Lettering.Bold) =>
        Sized($"board {text} {ground.ToHex()} {ink.ToHex()} {style}", aspect, brush =>
            Write(brush.Fill(ground).Border(ink, ShortSide * 0.025, ShortSide * 0.06, ShortSide * 0.05), text, ink, 0.18, style));

    /// <summary>A shop's name in large letters, over a small second line.</summary>
    public static Paint Shop(string name, string below, Rgba ground, Rgba ink, double aspect, Lettering style = Lettering.Bold) =>
        Shop(name, below, ground, ink, aspect, ("", ""), style);

    /// <summary>
    /// A shop's name between two short texts written downward at its ends, as a founding year and an address are, for a board wide enough
    /// that its ends would stand empty.
    /// </summary>
    public static Paint Shop(string name, string below, Rgba ground, Rgba ink, double aspect, (string Left, string Right) ends,
        Lettering style = Lettering.Bold) =>
        Sized($"shop {name} {below} {ends.Left} {ends.Right} {ground.ToHex()} {ink.ToHex()}", aspect, brush =>
        {
            brush.Fill(ground)
                .Border(ink, brush.Height * 0.018, brush.Height * 0.05, brush.Height * 0.04)
                .Text(name, ink, brush.Width * 0.06, brush.Height * 0.13, brush.Width * 0.88, brush.Height * 0.52, style)
                .Text(below, ink, brush.Width * 0.08, brush.Height * 0.71, brush.Width * 0.84, brush.Height * 0.17);
            var (x, y, w, h) = (brush.Height * 0.22, brush.Height * 0.16, brush.Height * 0.13, brush.Height * 0.68);
            if (ends.Left != "")
                brush.Column(ends.Left, ink, x, y, w, h, style);
            if (ends.Right != "")
                brush.Column(ends.Right, ink, brush.Width - x - w, y, w, h, style);
        }, shortSide: 160);

    /// <summary>
    /// An upright poster, 5 wide to 7 high: a headline, a drawing in the square around (100, 140), and a line of small print.
    /// </summary>
    public static Paint Poster(string headline, string small, Rgba ground, Rgba ink, Action<Brush> drawing) =>
        Paint.Picture($"poster {headline}", 200, 280, brush =>
        {
            drawing(brush.Fill(ground));
            brush.Text(headline, ink, 14, 16, 172, 42).Text(small, ink, 14, 238, 172, 22).Border(Palette.White, 8, 2);
        });

    static Paint Sized(string name, double aspect, Action<Brush> paint, int shortSide = ShortSide)
    {
        var stretch = Math.Max(aspect, 1 / aspect);
        var longSide = (int)Math.Min(shortSide * stretch, LongestSide);
        shortSide = Math.Max((int)(longSide / stretch), 1);
        var (width, height) = aspect >= 1 ? (longSide, shortSide) : (shortSide, longSide);
        return Paint.Picture($"{name} {width}x{height}", width, height, paint);
    }

    static void Write(Brush brush, string text, Rgba ink, double marginShare, Lettering style)
    {
        var margin = Math.Min(brush.Width, brush.Height) * marginShare;
        var (width, height) = (brush.Width - 2 * margin, brush.Height - 2 * margin);
        if (brush.Height > brush.Width * 1.5)
            brush.Column(text, ink, margin, margin, width, height, style);
        else
            brush.Text(text, ink, margin, margin, width, height, style);
    }
}
