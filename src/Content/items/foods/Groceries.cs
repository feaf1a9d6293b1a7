/*
 * Models packaged goods and drinking vessels. Bag, Packet and Medicine build the common
 * containers, and Front paints their labels, calling the product's own picture last, over the
 * ground and the lettering. Where a filling is given, the container becomes the "pf_plate01" part
 * and the filling the "content" part; without one the model stays whole. Glass and mug have a
 * "water" part instead, and with the flask they mark a point for filling.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>Packets, bags and bottles from the store's shelves, and things to drink from.</summary>
public sealed class Groceries : ItemPack
{
    static readonly Paint Water = SkyBlue.Mix(Blue, 0.25).Glossy();

    /// <summary>
    /// The filling's colour needs the Dishes prefix, because plain Rice is this method here.
    /// </summary>
    public static Model Rice() => Bag(Sand, 0.15, 0.2, 0.075,
        Front("rice", Cream, Pine, "米", "こがね", b => Ear(b, 22).Disc(Red, 78, 24, 11)), Dishes.Rice);

    public static Model Flour() => Bag(White, 0.11, 0.16, 0.06, Front("flour", SkyBlue, Navy, "小麦粉", "FLOUR", b => Ear(b, 50)), White);

    public static Model BatterMix() => Bag(Orange, 0.085, 0.12, 0.022, Front("batter", Yellow, Red, "から揚げ", "BATTER", b => b
        .Line(White, 6, (50, 30), (72, 40)).Oval(Dishes.Browned, 42, 26, 38, 30)), Cream);

    /// <summary>
    /// No filling is passed, so the bag has no "content" part.
    /// </summary>
    public static Model Crisps() => Bag(Red, 0.14, 0.19, 0.055, Front("crisps", Vermilion, Cream, "ポテト", "CRISPS", b => b
        .Oval(Yellow, 38, 28, 38, 28).Oval(Yellow.Light(), 62, 26, 38, 30)));

    /// <summary>
    /// The lid is 0.001 wider than the tin and covers it from 0.085 up, past its top at 0.11. The
    /// label ends at 0.076, clear of the lid.
    /// </summary>
    public static Model TeaLeaves() => new Model().Cylinder(Pine.Glossy(), 0.036, 0.11).Cylinder(Brass, 0.037, 0.028).At(0, 0.085, 0)
        .Band(Front("tea", Cream, Pine, "茶", "TEA", b => b.Oval(Leaf, 50, 26, 44, 22)), 0.036, 0.066, 100).At(0, 0.01, 0).Palmed("drink")
        .Edible();

    public static Model Nori() => Packet(Dishes.Nori, 0.11, 0.15, 0.008, Front("nori", Dishes.Nori, Yellow, "のり", "NORI", b => b
        .Curve(SkyBlue, 4, (14, 32), (32, 18), (50, 32), (68, 18), (86, 32))));

    /// <summary>
    /// The three cubes stand at x = -0.027, 0 and 0.027 and span 0.078, so they stay hidden in a
    /// box 0.085 wide. Larger cubes would poke through the card.
    /// </summary>
    public static Model CurryRoux() => Packet(Orange, 0.085, 0.15, 0.026, Front("curry", Yellow, DarkWood, "カレー", "CURRY", b => b
        .Oval(White, 50, 28, 72, 36).Oval(Dishes.Browned, 60, 28, 40, 24)),
        new Model().Box(Dishes.Browned, 0.024, 0.02, 0.018).Bevel(0).At(-0.027, 0, 0).Repeat(3, (0.027, 0, 0)));

    /// <summary>
    /// The heap is 0.022 high and hidden in a tub of 0.06. The lid's label lies at 0.068, the lid's
    /// base of 0.058 plus its thickness.
    /// </summary>
    public static Model Miso() => new Model()
        .Part("pf_plate01", new Model().Box(Dishes.Golden, 0.085, 0.06, 0.085).Bevel(0.012).Taper(1.15)
            .Box(Red, 0.104, 0.01, 0.104).At(0, 0.058, 0)
            .Decal(Paint.Picture("miso", 96, 96, b => b.Fill(Red).Disc(Cream, 48, 48, 40).Text("みそ", DarkWood, 16, 26, 64, 44)), 0.085, 0.085)
            .At(0, 0.068, 0))
        .Part("content", new Model().Dome(Dishes.Browned.Mix(Dishes.Golden, 0.4), 0.03, 0.022).Sides(8))
        .Held("bowl", (0, -0.036, 0)).Edible();

    /// <summary>
    /// Twelve strands round a solid core pass for a full bundle. They reach 0.016 + 0.004 = 0.02
    /// from the centre, so the band at 0.0215 clears them.
    /// </summary>
    public static Model Noodles() => new Model()
        .Cylinder(Yellow.Light(0.4), 0.004, 0.19).Sides(5).At(0, 0, 0.016).Around(12).Cylinder(Yellow.Light(0.2), 0.014, 0.192)
        .Band(Paint.Picture("noodles", 160, 64, b => b.Fill(Red).Text("麺", White, 56, 8, 48, 48)), 0.0215, 0.055).At(0, 0.068, 0)
        .Palmed("drink").Edible();

    /// <summary>
    /// A block in its clear tub with the maker's label on the front, cut in cubes so that in a pot the tub stays behind and the cubes
    /// go in. The cubes stand close, so that the block reads whole.
    /// </summary>
    public static Model Tofu() => new Model()
        .Part("pf_plate01", new Model().Vessel(SkyBlue.Clear(0.4), 0.002, (0.058, 0), (0.066, 0.03)).Sides(4).Turn(45).Scale(1, 1, 1.2)
            .Label(Paint.Picture("tofu", 96, 48, b => b.Fill(White).Rect(Blue, 3, 3, 90, 42, 6).Text("とうふ", White, 10, 6, 76, 36)), 0.05, 0.025)
            .Turn(-8, 0, 0).At(0, 0.016, 0.0555))
        .Part("content", new Model().Box(Dishes.Rice, 0.0275, 0.026, 0.0335).Bevel(0.002)
            .At(-0.0285, 0.002, -0.036).Repeat(3, (0.0285, 0, 0)).Repeat(3, (0, 0, 0.036)))
        .Held("bowl", (0, -0.036, 0)).Edible();

    public static Model ColdMedicine() => Medicine("cold", Orange, "かぜ", "COLD");

    public static Model StomachMedicine() => Medicine("stomach", Leaf, "おなか", "TUMMY");

    /// <summary>
    /// The wall is clear, so the water is a full body. It widens from 0.024 to 0.03 inside a glass
    /// that goes from 0.027 to 0.035, and ends at 0.08, below the rim at 0.1.
    /// </summary>
    public static Model Glass() => new Model()
        .Vessel(SkyBlue.Clear(0.4), 0.003, (0.027, 0), (0.035, 0.1)).Cylinder(SkyBlue.Light(), 0.027, 0.008)
        .Ring(SkyBlue.Light(), 0.034, 0.0016).At(0, 0.1, 0)
        .Part("water", new Model().Cone(Water, 0.024, 0.072, 0.03)).At(0, 0.008, 0).Fillable((0, 0.1, 0)).Palmed("drink").Drinkable();

    /// <summary>
    /// The wall is opaque, so a thin disc near the rim is enough for the water. The hold point is
    /// out at the handle, on the -z side.
    /// </summary>
    public static Model Mug() => new Model()
        .Vessel(Yellow.Glossy(0.4), 0.004, (0.033, 0), (0.038, 0.008), (0.038, 0.085))
        .Ring(Yellow.Glossy(0.4), 0.021, 0.005).Turn(0, 0, 90).At(0, 0.045, -0.046)
        .Sphere(White, 0.007).Scale(1, 1, 0.2).At(0, 0.045, 0.038).Around(7)
        .Part("water", new Model().Cylinder(Water, 0.034, 0.004)).At(0, 0.066, 0).Fillable((0, 0.085, 0)).Held("cup", (0, 0.05, -0.06))
        .Drinkable();

    /// <summary>
    /// Closed, so it has no "water" part; the filling point is at the cap, not at a rim.
    /// </summary>
    public static Model Flask() => new Model()
        .SmoothLathe(Teal.Glossy(), (0.034, 0), (0.038, 0.01), (0.038, 0.08), (0.038, 0.14), (0.028, 0.165))
        .Cylinder(Cream, 0.0388, 0.03).At(0, 0.07, 0)
        .Cone(Red, 0.032, 0.045, 0.027).At(0, 0.158, 0).Arch(Navy, 0.08, 0.13, 0.24, 0.003)
        .Fillable((0, 0.2, 0)).Palmed("drink").Drinkable();

    /// <summary>A packet's face: a picture on top, its name, and a word for those who can't read that.</summary>
    static Paint Front(string key, Paint ground, Paint ink, string name, string word, Action<Brush> picture) =>
        Paint.Picture("packet_" + key, 100, 128,
        b => picture(b.Fill(ground).Text(name, ink, 6, 52, 88, 44).Rect(ink, 0, 102, 100, 26).Text(word, ground, 10, 105, 80, 20)));

    /// <summary>
    /// Whole-number division pairs the grains: i = 0 and 1 both give y = 12, 2 and 3 give 22, 4 and
    /// 5 give 32, while i % 2 puts them 6 left or right of the stalk.
    /// </summary>
    static Brush Ear(Brush b, double x) =>
        b.Line(Bamboo, 3, (x, 48), (x, 8)).Repeat(6, i => b.Oval(Bamboo, x + i % 2 * 12 - 6, 12 + i / 2 * 10, 11, 8));

    /// <summary>A packet, with what goes into a pot hidden inside it: in a pot the packet stays behind.</summary>
    static Model Packet(Paint card, double width, double height, double depth, Paint front, Model? inside = null)
    {
        // The box stands on y = 0, so half the height and half the depth put the label in the
        // middle of the front.
        var packet = new Model().Box(card, width, height, depth).Label(front, width * 0.94, height * 0.94).At(0, height / 2, depth / 2);
        return (inside == null ? packet : new Model().Part("pf_plate01", packet).Part("content", inside))
            .Held("steak", (width * 0.35, height * 0.3, 0), (0, 90, 0)).Edible();
    }

    /// <summary>A paper bag with a heap of what it holds hidden at its bottom, which is what a pot shows of it.</summary>
    static Model Bag(Paint paper, double width, double height, double depth, Paint front, Paint? inside = null)
    {
        // The body takes 0.92 of the height and the folded strip starts at 0.89, so they overlap
        // without a gap. The label shrinks with the depth to keep off the rounded edges: a rice
        // bag of 0.15 by 0.2 by 0.075 gets 0.105 by 0.131.
        var bag = new Model()
            .Cushion(paper, width, height * 0.92, depth, depth * 0.3)
            .Box(paper.Dark(), width * 0.98, height * 0.11, 0.005).At(0, height * 0.89, 0)
            .Label(front, width - depth * 0.6, height * 0.88 - depth * 0.6).At(0, height * 0.46, depth / 2);
        // Scaling by width / depth stretches the heap to 0.35 of the width each way. Its top is at
        // 0.45 of the depth, about 0.034 in the rice bag, so it stays out of sight.
        return (inside is not { } heap ? bag : new Model().Part("pf_plate01", bag)
                .Part("content", new Model().Dome(heap, depth * 0.35, depth * 0.3).Sides(6).Scale(width / depth, 1, 1).At(0, depth * 0.15, 0)))
            .Held("plate", (0, -0.03, 0)).Edible();
    }

    /// <summary>
    /// The label covers 130 degrees, the front only, and ends at 0.069, before the bottle narrows
    /// at 0.075.
    /// </summary>
    static Model Medicine(string key, Paint colour, string name, string word) => new Model()
        .Lathe(DarkWood.Glossy(), (0, 0), (0.025, 0), (0.026, 0.075), (0.012, 0.095), (0.012, 0.105))
        .Cylinder(White, 0.016, 0.02).At(0, 0.1, 0)
        .Band(Front(key, White, colour, name, word, b => b.Disc(colour, 50, 27, 20).Stamp(White, 50, 27, Outlines.Flower(13))), 0.026,
            0.062, 130).At(0, 0.007, 0)
        .Palmed("drink").Drinkable();
}
