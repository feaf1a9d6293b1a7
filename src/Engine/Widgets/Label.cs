namespace LittleDays.Engine;

/// <summary>Shows text, with the tags of <see cref="Markup"/>. Nothing is shaped until the text is drawn or measured.</summary>
public sealed class Label : Graphic
{
    const float ItalicLean = 0.2f;
    const float SmallestLegiblePixels = 2;
    const float LargestWorldPixels = 128;

    [NotCopied] (string Text, bool Bold, bool ReadsMarkup, string Language) shapedFrom;
    [NotCopied] ShapedText? shaped;
    [NotCopied] TextBox laidOutIn;
    [NotCopied] TextLayout? layout;

    public string Text = "";
    public float FontSize = 48;

    /// <summary>The share of <see cref="FontSize"/> down to which text that does not fit is shrunk.</summary>
    public float ShrinksTo = 0.5f;
    public TextAlign Align = TextAlign.Center;
    public bool Wraps = true;
    public bool Bold;
    public bool ReadsMarkup = true;
    public float LineSpacing = 1;

    /// <summary>The width of a line around the letters, as a share of their size.</summary>
    public float Outline;
    public Rgba OutlineColor = Rgba.Black;

    /// <summary>The text as the player reads it, without tags.</summary>
    public string Shown => ReadsMarkup ? Markup.Strip(Text) : Text;

    /// <summary>The text as it is set in the rectangle now.</summary>
    public TextLayout Layout
    {
        get
        {
            var text = Shaped;
            var box = new TextBox(Widget.Extent, FontSize, FontSize * ShrinksTo, Align, Wraps, LineSpacing);
            if (layout == null || box != laidOutIn)
                (layout, laidOutIn) = (new TextLayout(text, box), box);
            return layout;
        }
    }

    /// <summary>The text in glyphs; another object whenever the text has changed.</summary>
    internal ShapedText Shaped
    {
        get
        {
            var source = (Text ?? "", Bold, ReadsMarkup, Fonts.Language);
            if (shaped != null && source == shapedFrom)
                return shaped;
            shapedFrom = source;
            layout = null;
            string text = ReadsMarkup ? shapedFrom.Text : Markup.Escape(shapedFrom.Text);
            return shaped = new ShapedText(Markup.Parse(text, new TextStyle(Bold: Bold)));
        }
    }

    /// <summary>The room that the text needs at full size when lines may be that wide.</summary>
    public Vector2 Measure(float width) =>
        new TextLayout(Shaped, new TextBox(new Vector2(width, 0), FontSize, FontSize, Align, Wraps, LineSpacing)).Extent;

    internal override void Draw(in Easel easel, Rect area)
    {
        if (string.IsNullOrEmpty(Text))
            return;
        var set = Layout;
        float pixels = set.Size * easel.PixelsPerUnit;
        if (!easel.OnScreen)
        {
            // In the world the size changes with every step, so it is rounded up to half octaves.
            pixels *= Vector3.TransformNormal(Vector3.UnitY, easel.Matrix).Length();
            pixels = Math.Min(LargestWorldPixels, MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) * 2) / 2));
        }
        if (!(pixels >= SmallestLegiblePixels))
            return;
        if (Outline > 0)
            DrawGlyphs(easel, area.Min, set, pixels, Outline);
        DrawGlyphs(easel, area.Min, set, pixels, outline: 0);
    }

    void DrawGlyphs(in Easel easel, Vector2 origin, TextLayout set, float pixels, float outline)
    {
        float unitsPerPixel = set.Size / pixels;
        foreach (var (run, glyph, position) in set.Glyphs)
        {
            var pen = origin + position;
            float shift = 0;
            if (easel.OnPixelGrid)
            {
                var pixel = easel.PixelAt(pen);
                var whole = new Vector2(MathF.Floor(pixel.X), MathF.Round(pixel.Y));
                shift = pixel.X - whole.X;
                pen += (whole - pixel) * unitsPerPixel;
            }
            if (GlyphAtlas.Find(run.Face, glyph.Id, pixels, outline, shift) is not { Page: not null } image)
                continue;
            var color = outline > 0 ? OutlineColor : run.Style.Color ?? Color with { A = 1 };
            float lean = run.Style.Italic ? ItalicLean * unitsPerPixel : 0;
            pen.X += image.Pixels.Min.Y * lean;
            var quad = Rect.Between(pen + image.Pixels.Min * unitsPerPixel, pen + image.Pixels.Max * unitsPerPixel);
            easel.Quad(image.Page, quad, image.Uv, easel.Pack(color with { A = color.A * Color.A }), lean * image.Pixels.Size.Y);
        }
    }
}
