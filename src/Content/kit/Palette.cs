/*
 * Holds ready-made paints, built once when the class is first used and read by the effects, the
 * sprays and Finish. Most are a bare colour with the default finish, so shapes painted in them can
 * share a material and differ only in their vertices. Each converts by itself to an Rgba where
 * only a colour is wanted. Paints are values: Dark, Light and Mix return a changed copy and leave
 * the entry here as it was.
 */
namespace LittleDays.Content;

/// <summary>The colours everything is painted in: muted, and never pure black or white. Vary them with Dark, Light and Mix.</summary>
public static class Palette
{
    /// <summary>
    /// Paint.Light mixes toward this colour, so changing it shifts every lightened paint too.
    /// Static fields are set from top to bottom, so an entry that calls Light must stand below this
    /// one.
    /// </summary>
    public static readonly Paint White = Paint.Hex(0xF6F2E8);
    public static readonly Paint Cream = Paint.Hex(0xF1E4C6);
    public static readonly Paint Sand = Paint.Hex(0xDCC79E);
    public static readonly Paint Concrete = Paint.Hex(0xC6C2B8);
    public static readonly Paint Stone = Paint.Hex(0x9E9E98);
    public static readonly Paint Asphalt = Paint.Hex(0x7B7D85);
    public static readonly Paint Slate = Paint.Hex(0x5D6B7E);
    public static readonly Paint Charcoal = Paint.Hex(0x484A54);
    public static readonly Paint Ink = Paint.Hex(0x2D2C36);

    public static readonly Paint PaleWood = Paint.Hex(0xE0BE8A);
    public static readonly Paint Wood = Paint.Hex(0xBC8A58);
    public static readonly Paint DarkWood = Paint.Hex(0x755038);
    public static readonly Paint Bamboo = Paint.Hex(0xCDB26C);
    public static readonly Paint Straw = Paint.Hex(0xCFCB92);
    public static readonly Paint Soil = Paint.Hex(0x8C6C50);
    public static readonly Paint Brick = Paint.Hex(0xB56B52);

    public static readonly Paint Red = Paint.Hex(0xC4453F);
    public static readonly Paint Vermilion = Paint.Hex(0xDE5F3E);
    public static readonly Paint Orange = Paint.Hex(0xEC9A48);
    public static readonly Paint Yellow = Paint.Hex(0xF0CD5E);
    public static readonly Paint Peach = Paint.Hex(0xF3C3A0);
    public static readonly Paint Cherry = Paint.Hex(0xF6C3CE);
    public static readonly Paint Rose = Paint.Hex(0xDD829A);
    public static readonly Paint Plum = Paint.Hex(0x86557E);
    public static readonly Paint Lilac = Paint.Hex(0xB5A4D4);

    public static readonly Paint Navy = Paint.Hex(0x36456C);
    public static readonly Paint Blue = Paint.Hex(0x5584BE);
    public static readonly Paint SkyBlue = Paint.Hex(0xA5CDE4);
    public static readonly Paint Teal = Paint.Hex(0x4A9894);
    public static readonly Paint Mint = Paint.Hex(0xB4DABE);
    public static readonly Paint Grass = Paint.Hex(0x9BBE68);
    public static readonly Paint Leaf = Paint.Hex(0x6BA259);
    public static readonly Paint Moss = Paint.Hex(0x748A50);
    public static readonly Paint Pine = Paint.Hex(0x3F6E52);

    /// <summary>
    /// Glossy() sets the gloss to 0.6, which makes a finish unlike that of the plain colours above.
    /// The three metals therefore need a material apart from those, but share it with one another.
    /// </summary>
    public static readonly Paint Steel = Paint.Hex(0xB9C1C8).Glossy();
    public static readonly Paint Brass = Paint.Hex(0xD6AE55).Glossy();
    public static readonly Paint Copper = Paint.Hex(0xC27C55).Glossy();

    /// <summary>Clear window glass.</summary>
    public static readonly Paint Glass = Paint.Hex(0xCFE6EE).Clear(0.1);

    /// <summary>A lamp's globe or a paper window: pale by day, shining from dusk to dawn.</summary>
    public static readonly Paint Lamplight = Paint.Hex(0xFBEFCB).LitAtNight();

    /// <summary>The part of an item that takes the catalogue's colour and texture.</summary>
    public static readonly Paint Dyed = new Paint(Rgba.White).Dyeable();
}
