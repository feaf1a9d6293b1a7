namespace LittleDays.Content;

/// <summary>Fixed furniture and clutter for rooms and shops. All face +z; what hangs on a wall has its back at z = 0.</summary>
public static class Fittings
{
    /// <summary>The top of a <see cref="Counter"/>.</summary>
    public const double CounterHeight = 0.88;

    /// <summary>The top of a <see cref="Table"/>.</summary>
    public const double TableHeight = 0.72;

    const double Plinth = 0.1;

    /// <summary>Open shelving. Level i is at <see cref="ShelfHeight"/>.</summary>
    public static Model Shelves(Paint wood, double width, double height, double depth, int levels) => new Model("shelves")
        .Box(wood.Dark(0.22), width, height, 0.02).At(0, 0, 0.01 - depth / 2)
        .Box(wood, 0.035, height, depth).At(width / 2, 0, 0).Mirror()
        .Box(wood.Dark(0.1), width, Plinth - 0.02, depth - 0.03)
        .Box(wood, width, 0.028, depth - 0.005).At(0, Plinth - 0.028, 0).Repeat(levels + 1, (0, (height - Plinth) / levels, 0))
        .Collider(width, height, depth);

    public static double ShelfHeight(double height, int levels, int level) => Plinth + (height - Plinth) / levels * level;

    /// <summary>Shelving with something on every level: <paramref name="goods"/> makes a row for a seed and a length.</summary>
    public static Model Stocked(Paint wood, double width, double height, int levels, int seed, Func<int, double, Model> goods) =>
        Shelves(wood, width, height, 0.36, levels)
            .For(levels, (shelves, i) => shelves.Add(goods(seed * 10 + i, width - 0.1)).At(0, ShelfHeight(height, levels, i), 0.03)
                .Shadowless());

    /// <summary>A row of books, in sets of like height.</summary>
    public static Model Books(int seed, double length)
    {
        var (dice, row) = (new Dice(seed), new Model("books"));
        for (var x = -length / 2; x < length / 2 - 0.1;)
        {
            var (count, height) = (2 + dice.Below(5), dice.Range(0.17, 0.26));
            var width = Math.Min(count * 0.036, length / 2 - x);
            row.Box(Bright(dice).Dark(dice.Range(0, 0.15)), width, height, 0.17).Bevel(0).At(x + width / 2, 0, 0)
                .Label(Spines(count), width, height).At(x + width / 2, height / 2, 0.086);
            x += width + (dice.Odds(0.15) ? 0.07 : 0.003);
        }
        return row;
    }

    /// <summary>A row of packets, tins and bottles.</summary>
    public static Model Packets(int seed, double length)
    {
        var (dice, groups) = (new Dice(seed), Math.Max((int)(length / 0.42), 1));
        return new Model("packets").For(groups, (row, i) =>
        {
            var (color, height) = (Bright(dice), dice.Range(0.15, 0.25));
            var one = dice.Below(3) switch
            {
                0 => new Model().Lathe(color, (0.045, 0), (0.045, height * 0.6), (0.015, height * 0.85), (0.015, height), (0, height))
                    .Sides(6),
                1 => new Model().Lathe(color, (0.055, 0), (0.055, 0.13), (0, 0.13)).Sides(7),
                _ => new Model().Box(color, 0.115, height, 0.14).Bevel(0).Label(Palette.White, 0.08, height * 0.4)
                    .At(0, height * 0.55, 0.071),
            };
            row.Add(one).At((i + 0.5) * length / groups - length / 2 - 0.125, 0, 0.04).Repeat(3, (0.125, 0, 0));
        });
    }

    /// <summary>A row of piles of folded cloth.</summary>
    public static Model Folded(int seed, double length)
    {
        var (dice, piles) = (new Dice(seed), Math.Max((int)(length / 0.38), 1));
        return new Model("folded").For(piles, (row, i) => row
            .Box(Bright(dice).Light(0.25), 0.3, 0.052, 0.26).Bevel(0.02).At((i + 0.5) * length / piles - length / 2, 0, 0)
            .Repeat(2 + dice.Below(2), (0.004, 0.054, 0)));
    }

    /// <summary>A row of pots, bowls and buckets.</summary>
    public static Model Pots(int seed, double length)
    {
        var (dice, count) = (new Dice(seed), Math.Max((int)(length / 0.36), 1));
        return new Model("pots").For(count, (row, i) => row.Add(dice.Below(3) switch
        {
            0 => Saucepan(dice.Pick(Palette.Steel.Matt(), Palette.Brass.Matt(), Palette.Red)),
            1 => new Model().Lathe(Bright(dice), (0.09, 0), (0.13, 0.22), (0.115, 0.22), (0, 0.1)).Sides(9),
            _ => new Model().Lathe(Bright(dice).Light(0.5), (0.04, 0), (0.11, 0.06), (0, 0.04)).Sides(8).Repeat(3, (0, 0.035, 0)),
        }).At((i + 0.5) * length / count - length / 2, 0, 0));
    }

    public static Model Saucepan(Paint metal) => new Model("saucepan")
        .Lathe(metal, (0.1, 0), (0.115, 0.11), (0.122, 0.115), (0.02, 0.145), (0, 0.145)).Sides(10)
        .Box(Palette.Ink, 0.035, 0.025, 0.035).At(0, 0.143, 0)
        .Box(Palette.Ink, 0.31, 0.014, 0.05).At(0, 0.085, 0);

    /// <summary>A shop counter with a panelled front.</summary>
    public static Model Counter(Paint body, double width) => new Model("counter")
        .Box(Textures.Planks.In(body), width - 0.08, CounterHeight - 0.04, 0.55).Solid()
        .Box(body.Dark(0.3), width - 0.05, 0.09, 0.58)
        .Box(Textures.Grain.In(Palette.PaleWood), width, 0.045, 0.68).Bevel(0.012).At(0, CounterHeight - 0.045, 0);

    /// <summary>
    /// A cash register with its keys and cash drawer toward the back, where the keeper stands, and its figures on a neck toward the customer.
    /// </summary>
    public static Model Till() => new Model("till")
        .Box(Palette.Charcoal, 0.38, 0.07, 0.4).Bevel(0.01)
        .Box(Palette.Ink, 0.3, 0.006, 0.004).Bevel(0).At(0, 0.032, -0.2)
        .Box(Palette.Steel, 0.08, 0.014, 0.012).At(0, 0.014, -0.205)
        .Box(Palette.Cream, 0.36, 0.03, 0.38).At(0, 0.07, 0)
        .Extrude(Palette.Cream, 0.34, (-0.17, 0.1), (0.17, 0.1), (0.17, 0.13), (-0.06, 0.23), (-0.17, 0.23)).Turn(90)
        .Box(Palette.Charcoal, 0.03, 0.014, 0.03).At(-0.1, 0.155, -0.11).Repeat(4, (0.05, 0, 0)).Repeat(3, (0, 0.022, 0.05))
        .Box(Palette.Vermilion, 0.03, 0.014, 0.07).At(0.1, 0.155, -0.11).Repeat(2, (0, 0.044, 0.1))
        .Cylinder(Palette.Charcoal, 0.018, 0.06).At(0, 0.22, 0.11)
        .Box(Palette.Cream, 0.22, 0.09, 0.06).Bevel(0.012).At(0, 0.27, 0.12)
        .Label(Signs.Board("¥ 0", Palette.Ink, Palette.Mint, 2.6).Glowing(), 0.18, 0.06).At(0, 0.285, 0.151);

    public static Model Table(Paint wood, double width, double depth) => new Model("table")
        .Box(Textures.Grain.In(wood), width, 0.04, depth).Bevel(0.01).At(0, TableHeight - 0.04, 0)
        .Box(wood.Dark(0.15), width - 0.12, 0.08, depth - 0.12).At(0, TableHeight - 0.12, 0)
        .Box(wood.Dark(0.1), 0.04, TableHeight - 0.04, 0.04).Taper(1.5).At(width / 2 - 0.08, 0, depth / 2 - 0.08).Mirror().MirrorZ()
        .Box(default, width, TableHeight, depth).Obstacle().Invisible();

    /// <summary>A taped cardboard box with a word on its side.</summary>
    public static Model Carton(string text, double width = 0.5, double height = 0.34, double depth = 0.36) => new Model("carton")
        .Box(Palette.PaleWood.Dark(0.1), width, height, depth).Bevel(0.008)
        .Box(Palette.Sand.Light(0.2), width + 0.004, 0.07, 0.06).Bevel(0).At(0, height - 0.068, 0)
        .Text(text, Palette.Vermilion.Dark(0.1), width * 0.7, height * 0.4).At(0, height / 2, depth / 2 + 0.001);

    /// <summary>A slatted crate heaped with round produce.</summary>
    public static Model Crate(Paint produce, double size = 0.05) => new Model("crate")
        .Box(Textures.Boards.In(Palette.PaleWood).Tiled(0.5), 0.52, 0.16, 0.38).Bevel(0)
        .Decal(produce.Dark(0.4), 0.48, 0.34).At(0, 0.161, 0)
        .Sphere(produce, size).Sides(6).FadeTo(produce.Light(0.15)).At(size - 0.23, 0.17, size - 0.16)
        .Repeat((int)(0.24 / size), (size * 2.2, 0, 0)).Repeat((int)(0.17 / size), (0, 0.008, size * 2.2));

    /// <summary>A fluorescent fitting hanging from the origin, always on.</summary>
    public static Model CeilingTubes(Paint? tubes = null) => new Model("tubes")
        .Box(Palette.White, 1.25, 0.05, 0.2).At(0, -0.05, 0)
        .Rod(tubes ?? Palette.White.Glowing(), 0.02, (-0.58, -0.07, 0.05), (0.58, -0.07, 0.05)).MirrorZ();

    /// <summary>A picture in a frame, centred on the origin.</summary>
    public static Model Framed(Paint picture, double width, double height, Paint? frame = null) => new Model("framed")
        .Box(frame ?? Palette.DarkWood, width + 0.06, height + 0.06, 0.025).At(0, -height / 2 - 0.03, 0.0125)
        .Label(picture, width, height).At(0, 0, 0.026);

    /// <summary>A split door curtain hanging from a pole at the origin, one letter to a panel.</summary>
    public static Model Noren(string letters, Paint cloth, double width, double drop = 0.6)
    {
        var panel = width / letters.Length;
        return new Model("noren")
            .Rod(Palette.Bamboo, 0.018, (-width / 2 - 0.1, 0, 0), (width / 2 + 0.1, 0, 0))
            .For(letters.Length, (noren, i) => noren.Add(new Model()
                    .Box(cloth, panel - 0.025, drop, 0.008).At(0, -drop, 0)
                    .Text(letters[i..(i + 1)], Palette.White, panel * 0.62, panel * 0.62, Lettering.Serif).At(0, -drop * 0.55, 0.005))
                .Turn(-2 - i * 5 % 3 * 2, 0, 0).At(width / 2 - (i + 0.5) * panel, 0, 0.01));
    }

    /// <summary>A paper lantern hanging from the origin; it shines by night.</summary>
    public static Model PaperLantern(Paint paper, string text = "", double radius = 0.17)
    {
        var lantern = new Model()
            .Lathe(paper.LitAtNight(), (0.55, -2.8), (0.92, -2.4), (1, -1.6), (0.92, -0.8), (0.55, -0.4)).Sides(10)
            .Lathe(Palette.Ink, (0, 0), (0.56, 0), (0.56, 0.22), (0, 0.22)).Sides(8).AtEach((0, -3, 0), (0, -0.42, 0));
        if (text != "")
            lantern.Band(Signs.Letters(text, 0.5, Lettering.Serif).In(Palette.Ink), 1, 1.6, 60).Sides(2).At(0, -2.4, 0.02);
        return new Model("lantern").Add(lantern).Scale(radius);
    }

    /// <summary>A striped awning with a scalloped edge, falling forward from the origin.</summary>
    public static Model Awning(Paint color, double width, double reach = 1.3)
    {
        // How far the scalloped flap hangs below the canvas at most.
        const double Flap = 0.21;
        // Canvas left out in the sun: never a paper white.
        var pale = Palette.Cream.Mix(Palette.Sand, 0.15);
        var stripes = (int)(width / 0.36) | 1;
        var (each, fall) = (width / stripes, reach * 0.42);
        return new Model("awning")
            .For(stripes, (awning, i) => awning.Add(new Model()
                    .Sheet(i % 2 == 0 ? color : pale, 1, 2, (u, v) => ((u - 0.5) * each, -fall * Math.Pow(v, 1.4), v * reach))
                    .Sheet(i % 2 == 0 ? color : pale, 4, 1, (u, v) =>
                        ((u - 0.5) * each, -fall - v * (0.13 + 0.08 * Math.Sin(u * Math.PI)), reach)))
                .At((i + 0.5) * each - width / 2, 0, 0))
            .Rod(Palette.Stone, 0.015, (width / 2 - 0.03, -fall - 0.1, 0), (width / 2 - 0.03, -fall - 0.02, reach)).Mirror()
            // Keeps the rain off whoever stands below, as furniture overhead does.
            .Child(() => new Node("shelter") { Layer = Game.GameLayer.Furniture }
                .With(new BoxCollider { Center = new(0, (float)-fall / 2, (float)reach / 2), Size = new((float)width, (float)fall, (float)reach) }))
            // The camera stops below the canvas and its flap, or before them, so that it never looks down on the stripes with the
            // player hidden under them.
            .CameraBlock("awning_block", (0, -(fall + Flap) / 2, reach / 2), (width, fall + Flap, reach));
    }

    /// <summary>A shirt on a hanger whose hook is at the origin. A plain colour is woven; a paint with a pattern keeps it.</summary>
    public static Model HangingShirt(Paint cloth)
    {
        var weave = cloth.Finish.Texture is null ? Textures.Cloth.In(cloth) : cloth;
        return new Model("shirt")
            .Pipe(Palette.Stone, 0.004, (0.02, -0.015, 0), (0, 0.01, 0), (0, -0.08, 0))
            .Extrude(weave, 0.022, (-0.05, -0.06), (0, -0.11), (0.05, -0.06), (0.18, -0.11), (0.29, -0.26), (0.21, -0.32), (0.16, -0.26),
                (0.17, -0.62), (-0.17, -0.62), (-0.16, -0.26), (-0.21, -0.32), (-0.29, -0.26), (-0.18, -0.11)).Bevel(0.008)
            .Pipe(Palette.Wood, 0.007, (-0.21, -0.125, 0), (-0.03, -0.07, 0), (0.03, -0.07, 0), (0.21, -0.125, 0))
            .Box(cloth.Dark(0.12), 0.07, 0.08, 0.004).At(0.08, -0.3, 0.011)
            .Box(cloth.Dark(0.1), 0.33, 0.012, 0.004).At(0, -0.6, 0.011);
    }

    static Paint Bright(Dice dice) => dice.Pick(
        Palette.Red, Palette.Orange, Palette.Yellow, Palette.Leaf, Palette.Teal, Palette.Blue, Palette.Navy, Palette.Rose, Palette.Cream);

    /// <summary>The joints, title slips and gilt lines of so many spines, on nothing.</summary>
    static readonly string[] Titles =
        ["星の庭", "海へ", "町のうた", "算数", "春風", "ねこ日記", "旅の本", "月夜", "花だより", "山みち", "POEM", "雨の日", "TOWN", "川とさかな",
         "ことば", "SONG", "夏休み", "雲", "地図帳", "BIRD", "小さな家", "風の子"];

    /// <summary>The spines of a block of books: each a title, set top to bottom, with a band and a mark at its foot.</summary>
    static Paint Spines(int count) => Paint.Picture($"spines {count}", count * 24, 128, b => b.Blank().Repeat(count, i =>
    {
        var (x, title, style) = (i * 24, Titles[(count * 5 + i * 7) % Titles.Length], (count + i) % 3);
        b.Rect(Palette.Ink.Light(0.15), x, 0, 2, 128);
        if (style == 0)
            b.Rect(Palette.Cream.Light(0.3), x + 5, 10, 15, 74, 2).Column(title, Palette.Ink, x + 6, 14, 13, 66);
        else
            b.Column(title, style == 1 ? Palette.Brass.Light(0.3) : Palette.Cream.Light(0.4), x + 5, 10, 15, 74, Lettering.Serif);
        b.Rect(Palette.Sand, x + 2, 100, 22, 4).Rect(Palette.Sand, x + 2, 108, 22, 2)
            .Disc(style == 2 ? Palette.Cream : Palette.Sand, x + 12.5, 118, 3.2);
    })).Cutout();
}
