/*
 * Models the temple's buildings: gate, hall, bell tower, pagoda, statues and incense burner. Each
 * method returns a Model around its own origin with the ground at y = 0, and Describe then turns
 * and places it in the scene. Timber, Tiles and Flagstones are shared with the rest of the class.
 * Heights inside a method are mostly plain numbers that rest on one another, so raising a base
 * means raising what stands on it.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

public sealed partial class Temple
{
    static readonly Paint Bronze = Teal.Mix(Charcoal, 0.55).Glossy(0.4);

    /// <summary>
    /// The solid side panels at x = 2.2 leave the way open between them. The precinct wall in
    /// Grounds begins at 2.3, just beyond them, so widen both together. Around(2) repeats the name
    /// board on the other face.
    /// </summary>
    static Model Gate() => Sanctuary.Pavilion(4.4, 2.4, 3.5, Timber, Tiles, 1)
        .Box(Textures.Planks.In(Timber.Light(0.1)), 0.1, 2.8, 2.2).At(2.2, 0.1, 0).Solid().Mirror()
        .Box(Timber, 4.4, 0.2, 0.2)
        .Add(Fittings.Framed(Signs.Board("月光山", PaleWood, Ink, 2.6, Lettering.Serif), 1.2, 0.46)).At(0, 3.1, 1.3).Around(2)
        .Add(Fittings.PaperLantern(White, "月光寺", 0.22)).At(1.6, 2.95, 1.2).Mirror()
        .NightLamp((0, 2.4, 2), 7);

    /// <summary>
    /// Built with its front towards positive z. Describe turns it by 180, so the front faces the
    /// gate.
    /// </summary>
    static Model Hall()
    {
        const double Front = HallDepth / 2;
        // Thirty strips take these five in turn, which makes six full rounds. The strips run from
        // x = -5.32 to -5.32 + 29 * 0.367 = 5.32, so the curtain is centred; another count needs a
        // new start or pitch.
        Paint[] colors = [Leaf, Yellow, Red, White, Plum];
        return Sanctuary.Hall(11, HallDepth, Timber, Tiles, Signs.Board("月光寺", Navy, Brass, 3, Lettering.Serif))
            .For(30, (hall, i) => hall.Box(colors[i % colors.Length], 0.366, 0.5, 0.01).At(-5.32 + i * 0.367, 2.85, Front + 0.18))
            .Add(Fittings.PaperLantern(Red, "月光", 0.36)).At(3.3, 4.5, Front + 1.15).Mirror()
            // A pool of lamplight on the steps and the first flagstones, not a floodlight: the grounds stay dark beyond it.
            .NightLamp((0, 3, Front + 2.6), 6.5, 0.55);
    }

    /// <summary>
    /// The bell's outline starts on the axis inside, goes down to the rim at 2.15 and climbs the
    /// outside to 3.65, which leaves it hollow from below. Its middle is 2.9, the height in
    /// Places.Bell, so a bell moved up or down needs that place changed too. The studs step inwards
    /// by 0.006 as they rise, to follow the taper.
    /// </summary>
    static Model BellTower() => new Model()
        .Box(Textures.Masonry, 4.6, 0.9, 4.6).Taper(0.92).Solid()
        .Add(Architecture.Stairs(Flagstones, 1.6, 0.9, 1.4, 4)).Turn(180).At(0, 0, 3.6)
        .Add(Sanctuary.Pavilion(3, 3, 3.3, Timber, Tiles, 1)).At(0, 0.9, 0)
        .Box(Timber, 3, 0.22, 0.22).At(0, 3.85, 0)
        .Ring(Bronze, 0.12, 0.04).Turn(90, 0, 0).At(0, 3.72, 0)
        .Lathe(Bronze, (0, 2.6), (0.46, 2.15), (0.56, 2.15), (0.56, 2.25), (0.51, 2.32), (0.47, 3.2), (0.4, 3.48), (0.22, 3.62), (0, 3.65))
        .Sides(18)
        .Obstacle()
        .Ring(Bronze.Light(0.15), 0.5, 0.02).Sides(18).At(0, 2.5, 0)
        .Ring(Bronze.Light(0.15), 0.485, 0.02).Sides(18).At(0, 2.9, 0)
        .Sphere(Bronze.Light(0.15), 0.028).Sides(5).At(0, 3.02, 0.48).Repeat(3, (0, 0.1, -0.006)).Around(16)
        .Rod(PaleWood, 0.085, (0.75, 2.5, 0), (2.1, 2.5, 0))
        .Rod(Straw, 0.012, (1, 2.5, 0), (1, 4, 0)).Repeat(2, (0.6, 0, 0))
        .Rod(Textures.Stripes(Red, White, 0.03), 0.018, (1.9, 2.5, 0), (1.9, 1.6, 0));

    static Model Pagoda()
    {
        const double Storey = 2.9;
        // The base of 0.6 and three storeys of 2.9 give 9.3, the height of the single collider and
        // the level from which the finial is measured.
        const double Top = 0.6 + 3 * Storey;
        var red = Vermilion.Dark(0.1);
        var pagoda = new Model().Box(Textures.Masonry, 5.4, 0.6, 5.4).Solid().Collider(3.6, Top, 3.6);
        // The lambda adds to the captured pagoda and leaves its own model argument unused.
        return pagoda.For(3, (_, i) =>
            {
                // Gives 3.5, 3 and 2.5 m from the bottom up.
                var width = 3.5 - i * 0.5;
                // A storey is built from its own floor and then lifted, to 0.6, 3.5 and 6.4. The
                // unseen slab at the eaves, 2.8 m wider than the walls, makes the roof solid.
                pagoda.Add(new Model()
                    .Box(White, width, Storey - 0.3, width).Bevel(0)
                    .Cylinder(red, 0.12, Storey - 0.6).At(width / 2, 0, width / 2).Around(4)
                    .Add(Sanctuary.Frame(red, width + 0.1, width + 0.1)).AtEach((0, 0.45, 0), (0, 1.85, 0))
                    .Add(Sanctuary.Lattice(red, 1.1, 1.25)).At(0, 0.62, width / 2).Around(4)
                    .Add(Sanctuary.Rafters(red, width + 1, 1.1)).At(0, 2.1, width / 2).Around(4)
                    .Add(Architecture.HipRoof(Tiles, width, width, 1.5, 1.4, 1)).At(0, 2.22, 0)
                    .Box(default, width + 2.8, 0.5, width + 2.8).At(0, 2.22, 0).Solid().Invisible()).At(0, 0.6 + i * Storey, 0);
            })
            .Lathe(Brass, (0.35, 0), (0.3, 0.4), (0.06, 0.6), (0.04, 3), (0.14, 3.2), (0, 3.5)).At(0, Top + 0.8, 0)
            .Ring(Brass, 0.22, 0.035).At(0, Top + 1.7, 0).Repeat(7, (0, 0.26, 0));
    }

    /// <summary>Six little stone guardians of travellers, in red bibs and caps.</summary>
    static Model Statues()
    {
        var stone = Stone.Light(0.25);
        // One figure, facing positive z with its foot at y = 0, which is repeated below.
        var statue = new Model()
            .Lathe(stone.Dark(0.1), (0.14, 0), (0.2, 0.08), (0, 0.08))
            .SmoothLathe(stone, (0.14, 0.08), (0.15, 0.25), (0.12, 0.45), (0.04, 0.52))
            .Sphere(stone, 0.115).Sides(12).At(0, 0.6, 0)
            .Dome(Red, 0.118, 0.1).Sides(12).Turn(-14, 0, 0).At(0, 0.635, -0.008)
            .Sweep(Charcoal, 0.004, (0.022, 0.605, 0.112), (0.045, 0.595, 0.106), (0.066, 0.605, 0.094)).Mirror()
            .Sweep(Charcoal, 0.003, (-0.02, 0.56, 0.106), (0, 0.552, 0.105), (0.02, 0.56, 0.106))
            .Extrude(Red, 0.02, (-0.1, 0), (0.1, 0), (0.09, -0.12), (0, -0.19), (-0.09, -0.12)).Turn(-16, 0, 0).At(0, 0.49, 0.1);
        // The figures stand on the plinth's top at 0.32, from x = -1.3 to -1.3 + 5 * 0.52 = 1.3,
        // so the row is centred on the plinth.
        return new Model()
            .Box(Textures.Masonry.Tiled(1.4), 3.3, 0.32, 0.7).Obstacle()
            .Add(statue).At(-1.3, 0.32, 0).Repeat(6, (0.52, 0, 0))
            .Add(Garden.PottedPlant(4)).Scale(0.8).At(1.9, 0, 0.1).Mirror()
            .BoardFence(Timber.Light(0.1), (-1.8, -0.45), (1.8, -0.45), height: 1.5)
            .Add(Architecture.PentRoof(Tiles, 3.9, 1, 0.25)).At(0, 1.75, -0.55);
    }

    /// <summary>
    /// The sticks start at 0.97, a centimetre below the top of the ash at 0.98, so that they look
    /// stuck in it.
    /// </summary>
    static Model IncenseBurner() => new Model()
        .Cylinder(Stone, 0.7, 0.12).Sides(8).Obstacle()
        .Horn(Bronze, 0.09, 0.05, (0, 0.55, 0.3), (0, 0.3, 0.42), (0, 0.12, 0.4)).Around(3)
        .SmoothLathe(Bronze, (0, 0.42), (0.4, 0.52), (0.52, 0.75), (0.46, 0.92), (0.54, 1)).Sides(16).Obstacle()
        .Cylinder(Concrete, 0.5, 0.02).At(0, 0.96, 0)
        .Ring(Bronze, 0.52, 0.035).Sides(16).At(0, 1, 0)
        .Ring(Brass, 0.1, 0.02).Turn(90, 0, 0).At(0.58, 0.8, 0).Mirror()
        .Rod(Pine, 0.006, (0, 0, 0), (0.02, 0.2, 0)).At(0, 0.97, 0).Scatter(9, 0.4, 0.4)
        .Child(() => Sprays.Steam("incense", 0.2f)).At(0, 1.2, 0).Turn(-90, 0, 0);
}
