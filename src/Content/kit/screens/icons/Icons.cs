namespace LittleDays.Content;

/// <summary>The one family of icons. Each is a few strokes of a <see cref="Pen"/> on a square of 48, painted when first shown.</summary>
public static partial class Icons
{
    public const double Grid = 48;
    const int Pixels = 192;

    static readonly Dictionary<string, Action<Pen>> Drawings =
        new[] { Needs(), Pursuits(), Things(), Clothes(), Signs() }.SelectMany(set => set).ToDictionary();

    public static IEnumerable<string> Names => Drawings.Keys;

    /// <summary>The icon in its own colours.</summary>
    public static Sprite Get(string name) => Painted("icon/" + name, Drawing(name));

    /// <summary>The icon in light greys, for places where the game tints it.</summary>
    public static Sprite Pale(string name) => Painted("icon/pale/" + name, Drawing(name), pale: true);

    /// <summary>The icon on a cream disc, to stand alone over the world.</summary>
    public static Sprite Badge(string name) =>
        Painted("icon/badge/" + name, pen => pen.Disc(Theme.Cream, 24, 24, 22.5).Icon(name, 24, 24, 0.68));

    public static Action<Pen> Drawing(string name) =>
        Drawings.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no icon \"{name}\".");

    static Sprite Painted(string path, Action<Pen> draw, bool pale = false) =>
        Assets.Keep(path, () => new Sprite(Texture.Paint(path, Pixels, Pixels, repeats: false, paint: canvas =>
        {
            canvas.Scale(Pixels / (float)Grid);
            draw(new Pen(canvas) { Pale = pale });
        })));
}
