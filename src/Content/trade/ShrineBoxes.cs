using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>Where coins, wishes and votive plaques are left at the shrine and the temple.</summary>
public static class ShrineBoxes
{
    const int PlaquesARow = 12;

    /// <summary>A slatted offering box; a prayer at it rings the given bell.</summary>
    public static Model Offering(Paint timber, string letters, string bell) => new Model("offering_box")
        .Box(timber.Dark(0.2), 0.14, 0.08, 0.7).At(0.56, 0, 0).Mirror()
        .Add(Chest(timber, 1.3, 0.6, 0.62)).At(0, 0.08, 0)
        .Box(timber.Light(0.12), 1.24, 0.028, 0.028).Turn(45, 0, 0).At(0, 0.63, -0.24).Repeat(5, (0, 0, 0.115))
        .Box(Brass, 0.11, 0.11, 0.11).At(0.602, 0.085, 0.262).Repeat(2, (0, 0.49, 0)).Mirror().MirrorZ()
        .Text(letters, Brass.Matt().Light(0.2), 0.56, 0.26, Lettering.Serif).At(0, 0.38, 0.312)
        .Extrude(Brass, 0.012, Outlines.Flower(0.075)).At(0.43, 0.38, 0.314).Mirror()
        .Coins(5, (0, 1, 0.62), "sfx_offering")
        .Record(numbers: [0], view: 3.6)
        .Panel((panel, node) =>
        {
            node.AddSound(bell);
            var box = node.Add(new cs_pray { coin_ref = node.Child("coin"), spawn_parent = node.Child("coins") });
            panel.Button("btn_coin", (-1.1, 0.75, 0.3), "money", "shrine-offer", "B", box.f_money_add, 480);
            panel.Button("btn_pray", (-1.1, 0.98, 0.3), "faith", "shrine-pray", "A", () => box.f_buy(""), 480);
        })
        .Use("interact-pray", (0, 0.72, 0.1), reach: 0.7, down: 22).FromFront();

    /// <summary>A chest of folded fortunes under a little roof, with a box for the coin beside it.</summary>
    public static Model Fortunes() => new Model("fortune_box")
        .Box(Vermilion, 0.07, 1.72, 0.07).At(0.46, 0, -0.22).Mirror()
        .Box(Vermilion, 0.07, 0.7, 0.07).At(0.46, 0, 0.22).Mirror()
        .Box(Textures.Grain.In(Wood), 1.06, 0.05, 0.58).At(0, 0.68, 0)
        .Add(Architecture.PentRoof(Textures.Corrugated.In(Teal.Mix(Mint, 0.35)), 1.3, 0.62, 0.2)).At(0, 1.86, -0.3)
        .Box(Vermilion, 0.98, 0.3, 0.03).At(0, 1.3, -0.22)
        .Label(Signs.Board("おみくじ 百円", White, Red, 3.6, Lettering.Serif), 0.86, 0.24).At(0, 1.45, -0.204)
        .Add(Chest(Vermilion, 0.56, 0.16, 0.42)).At(0.18, 0.73, 0)
        .Add(new Model().Box(White, 0.035, 0.012, 0.11).Box(Red, 0.037, 0.014, 0.02)).Turn(14, 0, 8).At(0.18, 0.85, 0)
        .Scatter(46, 0.44, 0.28)
        .Add(Chest(PaleWood, 0.26, 0.2, 0.26)).At(-0.3, 0.73, 0.04)
        .Text("初穂料", Ink, 0.2, 0.08, Lettering.Serif).At(-0.3, 0.83, 0.172)
        .Collider(1.06, 0.73, 0.58)
        .Coins(100, (-0.3, 1.15, 0.04), "sfx_coin")
        .Sparkle((0.18, 1, 0))
        .Record(view: 2.7)
        .Panel((panel, node) =>
        {
            var box = node.Add(new cs_omikuji_box
            {
                coin_ref = node.Child("coin"),
                spawn_parent = node.Child("coins"),
                ps_magic = node.Child("ps_magic").Need<Particles>(),
            });
            panel.Button("btn_fortune", (-0.86, 1.2, 0.2), "luck", "shrine-fortune", "A", () => box.f_buy("12201"), 480);
            panel.Button("btn_coin", (-0.86, 1.04, 0.2), "money", "shrine-pay", "B", box.f_money_add, 480);
        })
        .Use("interact-fortune", (0, 1.12, 0.1), reach: 0.6, down: 14, drop: 0.2).FromFront();

    /// <summary>The pegs of a plaque rack: a row along a rail at the origin, and another on the beam above.</summary>
    public static Model Plaques() => new Model("plaque_rack")
        .Rod(Brass, 0.006, (-0.94, 0.02, 0), (-0.94, 0.03, 0.06)).Repeat(PlaquesARow, (0.171, 0, 0)).Repeat(2, (0, 0.4, 0))
        .Part("pegs", new Model().Marker("drop").For(2 * PlaquesARow, (pegs, i) => pegs
            .Anchor("peg", (-0.94 + i % PlaquesARow * 0.171, -0.1 + i / PlaquesARow * 0.4, 0.05))))
        .Record(ItemString.Slots(1 + 2 * PlaquesARow), view: 4.7)
        .With(node => node.With(new cs_collection { kind = "ema" }).Add(new cs_spawn { spawn_array = [.. node.Child("pegs").Children] }))
        .Slots((0, -0.95, 0.1), "18")
        .Use("interact-plaques", (0, -0.15, 0.05), reach: 0.9, drop: 0.45).FromFront();

    /// <summary>An open box whose floor lies just low enough for coins to be seen on it.</summary>
    static Model Chest(Paint timber, double width, double height, double depth) => new Model()
        .Box(timber.Dark(0.45), width - 0.02, Math.Max(height - 0.14, height * 0.6), depth - 0.02).Solid()
        .Box(Textures.Grain.In(timber), width, height, 0.03).At(0, 0, depth / 2 - 0.015).Solid().MirrorZ()
        .Box(Textures.Grain.In(timber), 0.03, height, depth).At(width / 2 - 0.015, 0, 0).Solid().Mirror();

    // The game's toss is an impulse of 3, so the mass sets how far a coin flies.
    static Model Coins(this Model model, int yen, Xyz from, string sound) => model
        .Child(() => Money.Coin(yen).BuildInMetres()).At(from).Turn(0, 0, 90).Hidden()
        .Having(coin => coin.With(new BoxCollider { Size = new(0.01f, 0.045f, 0.045f) }).With(new Body { Mass = 1.6f })
            .Layer = GameLayer.Thrown)
        .Anchor("coins", from).Having(node => node.AddSound(sound));
}
