/*
 * Places the well, the heap of petals, a name stone, a lantern, bare soil, flowers and stepping
 * stones. Corners is written in the scene's own coordinates, and Describe adds it without moving
 * it. Well and Sweepings are built around their own origins, and Corners turns and places them.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// What dresses the lawns away from the main way.
public sealed partial class Temple
{
    /// <summary>
    /// The lamp is separate from the stone lantern beside it, so move both. The inner model gathers
    /// the flat and small things so that one Shadowless covers them. Daisies are white for an even
    /// seed and yellow for an odd one. The eight stepping stones run west from x = -5.5 to -11.8,
    /// starting just past the edge of the forecourt's gravel at -4.8, and the i * i term bends them
    /// north by more at each step, from z = 6.6 to 9.54.
    /// </summary>
    static Model Corners() => new Model()
        .Add(Well()).Turn(-70).At(13.6, 0, 1.4)
        .Add(Sweepings()).Turn(-30).At(10.2, 0, 11.2)
        .Add(Sanctuary.NameStone("花鳥風月")).Scale(0.62).Turn(150).At(-10.4, 0, 19.6)
        .Add(Garden.StoneLantern()).At(15.4, 0, 6.6)
        .NightLamp((14.6, 1.6, 7.4), 8, 0.7)
        .Plant(seed => Garden.Azalea(seed, Lilac.Mix(Blue, 0.3), 1.4), 0, (-18.4, 20.4), (-12.2, 20.8), (9.4, 20.6), (18.8, -2),
            (18.7, -5.8))
        .Add(new Model()
            .Patch(Textures.Soil.In(Straw.Mix(Soil, 0.45)), 8, 9, 4).At(15.6, 0, 17.2)
            .Patch(Textures.Soil.In(Straw.Mix(Soil, 0.45)), 4.4, 5.4, 2, 0.014).At(17.5, 0, 10.6)
            .Patch(Textures.Soil.In(Soil.Light(0.15)), 3.4, 4.2, 3).At(18, 0, 5)
            .Decal(Straw.Light(0.2), 0.11, 0.022).At(15.6, 0.018, 13.4).Scatter(220, 8, 12)
            .Add(Garden.Tuft(3)).At(13.5, 0, 3).Scatter(60, 10, 14, 3)
            .Add(Garden.Tuft(4)).At(-14, 0, -12.5).Scatter(30, 11, 6, 4)
            .Plant(seed => Garden.Daisies(seed % 2 == 0 ? White : Yellow, seed, 1.1), 0,
                [.. Woods.Row((9.6, 1.6), (16.6, -0.6), 4, 0.9), .. Woods.Row((-15, 2.4), (-8, 7), 4, 1.2), (12.4, 9.6), (-9.6, 13)])
            .For(8, (way, i) => way.Slab(Stone.Light(0.15), 0.04, Outlines.Oval(0.75, 0.6, 7)).Turn(i * 50)
                .At(-5.5 - i * 0.9, 0, 6.6 + i * i * 0.06))).Shadowless();

    /// <summary>A stone well under a lid of canes, with a pulley and a pail.</summary>
    static Model Well() => new Model()
        .Lathe(Textures.Masonry.Tiled(1.2), (0.62, 0), (0.6, 0.66), (0.42, 0.66)).Sides(10).Obstacle()
        .Rod(Bamboo, 0.035, (-0.42, 0.69, -0.5), (-0.42, 0.69, 0.5)).Repeat(13, (0.07, 0, 0))
        .Box(Timber, 0.1, 2.5, 0.1).At(0.7, 0, 0).Obstacle().Mirror()
        .Box(Timber, 1.6, 0.1, 0.1).At(0, 2.2, 0)
        .Add(Architecture.PentRoof(Tiles, 2, 0.7, 0.3)).At(0, 2.72, 0).MirrorZ()
        .Rod(Slate.Dark(0.15), 0.07, (-1, 2.76, 0), (1, 2.76, 0))
        .Ring(Wood, 0.12, 0.03).Turn(90, 0, 0).At(0, 2.06, 0)
        .Rod(Straw, 0.012, (0.13, 2.06, 0), (0.13, 0.72, 0)).Mirror()
        .Vessel(PaleWood, 0.015, (0.12, 0), (0.15, 0.24)).At(0.13, 0.72, 0.1)
        .Arch(DarkWood, 0.28, 0.95, 1.12, 0.012).At(0.13, 0, 0.1);

    /// <summary>A heap of petals, and the twig broom and basket that someone left by it.</summary>
    static Model Sweepings() => new Model()
        .Dome(Textures.Foliage.In(Cherry).Tiled(0.5), 0.42, 0.2)
        .Decal(Cherry.Light(0.2), 0.045, 0.032).At(0, 0.014, 0).Scatter(60, 1.6, 1.6)
        .Vessel(Textures.Wicker, 0.02, (0.2, 0), (0.3, 0.5)).At(0.8, 0, 0.2).Obstacle()
        .Rod(Bamboo, 0.016, (0.62, 0.25, -0.42), (0.86, 0.95, 0.75))
        .For(9, (broom, i) => broom.Rod(Wood.Dark(0.15), 0.012, (0.64, 0.3, -0.35), (0.38 + i * 0.045, 0.01, -0.85 + i % 2 * 0.06)));
}
