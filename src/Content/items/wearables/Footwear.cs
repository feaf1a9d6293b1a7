/*
 * Builds shoes as garments on the foot, with trims laid over them by Over at slightly larger gaps
 * so that the layers don't coincide. Socks and tights are registered twice under one name: as a
 * texture for the legs and as a model. Both draw their rings from the same top and ring height, so
 * picture and model agree. HiddenWhenWorn then switches the model off on a dressed character,
 * where the texture does the work.
 */
using static LittleDays.Content.Figure;
using static LittleDays.Content.Palette;
using static LittleDays.Content.Sewing;
using static LittleDays.Content.Wardrobe;

namespace LittleDays.Content;

/// <summary>Shoes, socks and tights. Socks are worn as a picture on the legs; their models are for shelves and the item view.</summary>
static class Footwear
{
    const float OnShoe = Gap.Shoe + 0.0015f;
    const float BootTop = 0.27f, BootLeg = 0.052f;

    public static void Register()
    {
        Physique girl = Physique.Girl, boy = Physique.Boy;
        Cut("girl_trainers", girl, g => Trainers(g, Rose.Light(0.15), White));
        Cut("boy_trainers", boy, g => Trainers(g, White, Blue));
        Cut("girl_loafers", girl, g => Loafers(g, DarkWood));
        Cut("boy_loafers", boy, g => Loafers(g, Charcoal.Dark(0.2)));
        Cut("girl_rain_boots", girl, g => Boots(g, Red));
        Cut("boy_rain_boots", boy, g => Boots(g, Leaf));
        // Gives six indoor pairs and two pairs of sandals, with names such as girl_indoor_red and
        // boy_sandals.
        foreach ((string who, Physique physique) in ((string, Physique)[])[("girl", girl), ("boy", boy)])
        {
            foreach ((string name, Paint color) in ((string, Paint)[])[("red", Red), ("blue", Blue), ("green", Leaf)])
                Cut($"{who}_indoor_{name}", physique, g => IndoorShoes(g, color));
            Cut(who + "_sandals", physique, g => Sandals(g, physique.IsBoy ? Navy : Red));
        }
        Socks("girl_white_socks", girl, Bleached, 0.24f, SkyBlue);
        Socks("girl_navy_socks", girl, Navy, 0.355f, Navy.Light(0.2));
        Socks("boy_white_socks", boy, Bleached, 0.2f, SkyBlue);
        Socks("boy_striped_socks", boy, Bleached, 0.3f, Red, Bleached, Navy);
        Socks("wool_tights", girl, Charcoal.Mix(DarkWood, 0.25), MidThigh, modelTop: Waist);
    }

    /// <summary>
    /// For socks whose picture and model end at the same height; only the tights pass a separate
    /// modelTop.
    /// </summary>
    static void Socks(string name, Physique physique, Rgba color, float top, params Rgba[] rings) =>
        Socks(name, physique, color, top, top, rings);

    /// <summary>Tights are painted only up to the shorts, which are worn over them.</summary>
    static void Socks(string name, Physique physique, Rgba color, float top, float modelTop, params Rgba[] rings)
    {
        const float Ring = 0.014f;
        Assets.Register("textures/" + name, () => Texture.Compute(name, 2, 512, (_, v) =>
        {
            // Turns the picture's v into a height on the leg and measures down from the sock's
            // top. For boy_striped_socks, 0.02 below the top is 0.02 / 0.014 = 1.4, so ring 1, the
            // second colour. Past the last ring the plain colour takes over.
            float below = top - v * SkinMesh.TextureHeight;
            // Above the top the distance is negative; without the Max it would give a negative
            // index into the rings. Those pixels are made transparent by the alpha below.
            int ring = (int)(Math.Max(below, 0) / Ring);
            return (ring < rings.Length ? rings[ring] : color).WithAlpha(below > 0 ? 1 : 0);
        }, repeats: false));
        Assets.Register("items/" + name, () =>
        {
            Garment garment = new Garment(name, physique).Socks(color, modelTop);
            // The first ring is the topmost: with a top of 0.3 it spans 0.286 to 0.3, and the next
            // one 0.272 to 0.286. The extra 0.001 lifts the rings off the sock.
            for (int i = 0; i < rings.Length; i++)
                garment.Band(physique.Leg, rings[i], top - Ring * (i + 1), top - Ring * i, Gap.Sock + 0.001f);
            return garment.Build().With(new HiddenWhenWorn());
        });
    }

    /// <summary>A piece over the top of both shoes, reaching so many degrees down either side.</summary>
    static Garment Over(this Garment garment, Rgba color, float from, float to, float degrees = 108, float gap = OnShoe) =>
        garment.BothSides(_ =>
        garment.Mesh.Shell(garment.Physique.Foot, color, from, to, _ => gap, -degrees, degrees));

    static Garment Trainers(Garment garment, Paint color, Rgba flash) => garment.Shoes(color, White.Dark(0.05))
        .Over(White, 0.105f, ToeTip, 144).Over(flash, 0.038f, 0.048f).Over(flash, 0.058f, 0.068f).Over(flash, 0.08f, 0.087f, 36);

    /// <summary>
    /// Three layers rise outward from the shoe: the front piece, a dark strap 0.001 above it, and a
    /// brass bar 0.002 above that. Strap and bar share the middle 0.062, so move them together.
    /// </summary>
    static Garment Loafers(Garment garment, Paint leather) => garment.Shoes(leather, Ink, Ankle - 0.004f)
        .Over(leather.Light(0.12), 0.07f, 0.125f, 36).Over(leather.Dark(0.3), 0.052f, 0.072f, 72, OnShoe + 0.001f)
        .Over(Brass, 0.058f, 0.066f, 14, OnShoe + 0.003f);

    static Garment IndoorShoes(Garment garment, Rgba color) =>
        garment.Shoes(White, color, Ankle - 0.006f).Over(color, 0.092f, ToeTip, 144).Over(White.Dark(0.2), 0.044f, 0.058f);

    /// <summary>Straw sandals, with the white socks that go with them.</summary>
    static Garment Sandals(Garment garment, Rgba thong) =>
        garment.Shoes(White, Bamboo, 0.1f, 0.004f).Over(thong, 0.058f, 0.072f).Over(thong, 0.07f, 0.11f, 10);

    static Garment Boots(Garment garment, Paint rubber)
    {
        Tube leg = garment.Physique.Leg;
        // Keeps the shaft nearly straight: a leg 0.035 wide gets a gap of 0.017, while one of
        // 0.045 would get 0.007 and is held at 0.012. Toward the ankle the gap shrinks to 0.3 of
        // that, 0.0051 in the first case, to meet the shoe.
        float Shaft(float level) => Math.Max(0.012f, BootLeg - leg.RingAt(level)
            .Width) * float.Lerp(0.3f, 1, Spline.Ramp(0.04f, 0.085f, level));
        // The white rim overlaps the shaft's upper edge by 0.004 and stands 0.002 further out, so
        // it hides the edge.
        return garment.Shoes(rubber, rubber.Dark(0.45), gap: 0.008f).Band(leg, rubber, leg.Rings[0].Level, BootTop, Shaft)
            .Band(leg, White, BootTop - 0.004f, BootTop + 0.012f, level => Shaft(level) + 0.002f);
    }
}

/// <summary>Draws nothing once a character has put it on.</summary>
sealed class HiddenWhenWorn : Component
{
    /// <summary>
    /// The parent is looked at only in OnFirstFrame, so a later change of parent doesn't alter the
    /// result. With no parent the comparison is null != true, and the mesh stays visible. The node
    /// needs a MeshView below it.
    /// </summary>
    protected override void OnFirstFrame() => Node.GetBelow<MeshView>()!.Enabled = Node.Parent?.Has<Game.cs_clothes>() != true;
}
