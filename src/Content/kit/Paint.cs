namespace LittleDays.Content;

/// <summary>A colour and a finish. Colours live in the vertices, so paints with the same finish are drawn together.</summary>
/// <param name="Tile">The metres that one copy of the texture covers; 0 stretches one copy over the shape.</param>
public readonly record struct Paint(Rgba Color, Finish Finish = default, float Tile = 0)
{
    static readonly Dictionary<string, Texture> Painted = [];

    public static implicit operator Paint(Rgba color) => new(color);

    public static implicit operator Rgba(Paint paint) => paint.Color;

    public static Paint Hex(uint rgb) => new(Rgba.Hex(rgb));

    /// <summary>A picture for a label, sign or poster. It is painted when first seen, once for each name.</summary>
    public static Paint Picture(string name, int width, int height, Action<Brush> paint) => Painting(name, width, height, paint, 0);

    /// <summary>A square picture that repeats every <paramref name="tile"/> metres. Footsteps go by its name.</summary>
    public static Paint Pattern(string name, double tile, int pixels, Action<Brush> paint) => Painting(name, pixels, pixels, paint, tile);

    /// <summary>Draws with a material of your own (a mirror, a flame); the vertices stay white.</summary>
    public static Paint Of(Material material) => new(Rgba.White, new Finish { Own = material });

    /// <summary>The same finish in another colour: <c>Textures.Boards.In(Palette.DarkWood)</c>.</summary>
    public Paint In(Rgba color) => this with { Color = color.WithAlpha(Color.A) };

    public Paint Mix(Rgba other, double share) => In(Rgba.Lerp(Color, other, (float)share));

    /// <summary>Darker and a little cooler.</summary>
    public Paint Dark(double by = 0.15) => Mix(new Rgba(Color.R * 0.12f, Color.G * 0.12f, Color.B * 0.2f + 0.04f, 1), by);

    public Paint Light(double by = 0.3) => Mix(Palette.White, by);

    /// <summary>The colour at another opacity, for a <see cref="Brush"/>. For see-through surfaces use <see cref="Clear"/>.</summary>
    public Paint Faint(double alpha) => this with { Color = Color.WithAlpha((float)alpha) };

    public Paint Tiled(double metres) => this with { Tile = (float)metres };

    public Paint Glossy(double gloss = 0.6) => this with { Finish = Finish with { Gloss = (float)gloss } };

    public Paint Matt() => Glossy(0);

    /// <summary>Glass or liquid of this colour.</summary>
    public Paint Clear(double opacity = 0.35) => Faint(opacity) with { Finish = Finish with { Blending = Blending.Alpha, Gloss = 0.8f } };

    /// <summary>Lies a few millimetres over the ground and takes no outline, which would draw its far edge: a path in a lawn.</summary>
    public Paint Flush() => this with { Finish = Finish with { Flush = true } };

    /// <summary>Absent where the picture is transparent.</summary>
    public Paint Cutout() => this with { Finish = Finish with { Blending = Blending.Cutout } };

    /// <summary>Always shines in its own colour: a flame, a display, a lit tube.</summary>
    public Paint Glowing() => this with { Finish = Finish with { Shading = Shading.Unlit, Gloss = 0 } };

    /// <summary>Lights up by itself from dusk to dawn.</summary>
    public Paint LitAtNight(double strength = 1) => this with { Finish = Finish with { NightGlow = (float)strength } };

    /// <summary>Lights up when the game raises the material's "_EmissionPower", as a switched lamp does.</summary>
    public Paint Switchable() => this with { Finish = Finish with { Emits = true } };

    /// <summary>The top of each shape moves this far in a breeze; its foot stays.</summary>
    public Paint Swaying(double metres = 0.05) => this with { Finish = Finish with { Sway = (float)metres } };

    /// <summary>
    /// A cut-out card that thins to its solid middle as it turns edge on, and so shows no streak there: a clump of leaves or
    /// blossom. Its picture's alpha should fall from the middle toward one half at the rim. Both its sides are drawn.
    /// </summary>
    public Paint Wispy() => this with { Finish = Finish with { Wispy = true } };

    /// <summary>Leans away from the player's feet.</summary>
    public Paint Bending() => this with { Finish = Finish with { Bends = true } };

    /// <summary>Crumbles away while the camera looks down, in a scene that hides its roofs.</summary>
    public Paint Dissolving() => this with { Finish = Finish with { Dissolves = true } };

    public Paint Water(double opacity = 0.8) =>
        Faint(opacity) with { Finish = Finish with { Shading = Shading.Water, Blending = Blending.Alpha } };

    /// <summary>Goes into the model's first material, which the catalogue's colour and texture change.</summary>
    public Paint Dyeable() => this with { Finish = Finish with { Dyeable = true } };

    static Paint Painting(string name, int width, int height, Action<Brush> paint, double tile)
    {
        if (!Painted.TryGetValue(name, out var texture))
            Painted[name] = texture = Texture.Paint(name, width, height, canvas => paint(new Brush(canvas, width, height, name)),
                tile > 0);
        return new(Rgba.White, new Finish { Texture = texture }, (float)tile);
    }
}
