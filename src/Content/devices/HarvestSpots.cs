/*
 * Describes places where things can be gathered, each a model that ends in a Harvest call. That
 * call takes the spot to reach for, an array of crops with item id, look and position, and the
 * terms: days, minutes, and for some a tool and a skill. Small finds go through Windfall, which
 * calls Several to copy one look, which in turn asks Strewn for positions. Dig and BambooShoots
 * join that path further down, while trees, poles, mushrooms and tea work out their own positions.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>What can be gathered out of doors. Each spot holds only its crops: the tree, bush or rock face is scenery.</summary>
public static class HarvestSpots
{
    /// <summary>
    /// The item id that Dig and BambooShoots pass as the tool.
    /// </summary>
    const string Shovel = "15011";

    /// <summary>Fruit hanging in pairs round the front of a crown.</summary>
    public static Model FruitTree(string name, string item, Paint skin, int count, double radius, double height, int skill = 0)
    {
        var fruit = new Model().Egg(skin, 0.13, 0.115, 0.13).Sides(10).Leaf(Pine, 0.1, 0.05).At(0, 0.055, 0).Around(2);
        var crops = Enumerable.Range(0, count).Select(i =>
        {
            // Degrees from straight ahead, centred on the front. Five pairs are 150 / 5 = 30 apart
            // and hang at -60, -30, 0, 30 and 60; a single pair hangs at 0.
            float angle = (i - (count - 1) / 2f) * 150 / count;
            // The placing applies to the second fruit alone. It sits 0.2 above the first for even
            // pairs and 0.16 below for odd ones, so neighbours look different.
            var pair = new Model().Add(fruit).Add(fruit).At(0.1, 0.2 - i % 2 * 0.36, -0.02).Turn(60);
            return new Crop(item, pair, (radius * Maths.Sin(angle), height + i % 2 * 0.3, radius * Maths.Cos(angle)));
        });
        return new Model(name).Harvest((0, height - 0.2, radius * 0.7), [.. crops], days: 1, minutes: 10, skill: skill, view: 5, reach: 1);
    }

    public static Model Acorns() => Windfall("acorns", "23002", new Model()
        .Egg(Wood, 0.045, 0.045, 0.065).Sides(8).At(0, 0.022, 0)
        .Dome(DarkWood, 0.026, 0.024).Sides(8).Turn(-90, 0, 0).At(0, 0.024, -0.012));

    /// <summary>Cones lying on their sides, rows of woody scales lifting away from the core toward the broad end.</summary>
    public static Model Pinecones()
    {
        var cone = new Model()
            .SmoothLathe(DarkWood.Dark(0.1), (0.01, 0), (0.026, 0.02), (0.024, 0.05), (0.012, 0.075), (0, 0.085)).Sides(8);
        for (int row = 0; row < 6; row++)
        {
            // The scales reach furthest on rows 1 and 2, about 0.028, and draw in to about 0.014
            // on row 5, following the bulge and taper of the core.
            double y = 0.008 + row * 0.013, reach = 0.03 - Math.Abs(row - 1.5) * 0.0045;
            // Seven scales stand about 51 degrees apart, so turning each row by 26 sets it over
            // the gaps of the row beneath.
            double yaw = row * 26;
            cone.Leaf(row % 2 == 0 ? Wood.Dark(0.12) : DarkWood.Light(0.12), 0.024, 0.019, 0.05).Turn(-30 - row * 8, yaw, 0)
                .At(Maths.Sin((float)yaw) * reach * 0.6, y, Maths.Cos((float)yaw) * reach * 0.6).Around(7);
        }
        // The cone is modelled upright, then tipped to lie along z. It is raised by 0.026, the
        // core's widest radius, so that it rests on the ground, and moved back by about half its
        // length to centre it.
        return Windfall("pinecones", "23001", new Model().Add(cone).Turn(90, 0, 0).At(0, 0.026, -0.04));
    }

    public static Model CherrySprigs() => Windfall("cherry_sprigs", "23008", new Model()
        .Horn(DarkWood, 0.008, 0.004, (0, 0.01, -0.16), (0.02, 0.02, 0), (-0.01, 0.03, 0.16))
        .For(5, (sprig, i) => sprig.Slab(i % 2 == 0 ? Cherry : Rose.Light(0.4), 0.008, Outlines.Flower(0.035))
            .At(i % 2 * 0.05 - 0.02, 0.03, i * 0.055 - 0.06)));

    /// <summary>Stones half buried in bare earth, to be dug out with a shovel.</summary>
    public static Model Dig(string name, int skill, params (string Item, Paint Colour)[] finds) => new Model(name).Harvest((0, 0.25, 0),
        [.. finds.Select((find, i) =>
            new Crop(find.Item, new Model().Blob(find.Colour, 0.24, 0.18, 0.2, i + 1).Sides(7).Faceted(), Strewn(i, 0.03)))],
        days: 1, minutes: 20, tool: Shovel, skill: skill);

    public static Model BambooShoots()
    {
        // Each husk starts 0.032 higher and 0.007 nearer the axis than the last, to follow the
        // narrowing shoot: husk 6 is at height 0.192 and 0.05 out.
        var shoot = new Model()
            .Blob(Textures.Soil, 0.36, 0.1, 0.34).Sides(8)
            .SmoothLathe(DarkWood, (0.085, 0), (0.08, 0.1), (0.05, 0.24), (0.008, 0.35)).Sides(8).FadeTo(Straw)
            .For(7, (husks, i) => husks.Add(new Model()
                .Leaf(i % 2 == 0 ? Wood.Dark(0.1) : Soil.Light(0.1), 0.17, 0.11 - i * 0.008, 0.05).FadeTo(Straw)
                .Turn(-100, 0, 0).At(0, i * 0.032, 0.092 - i * 0.007)).Turn(i * 137))
            .Leaf(Grass, 0.09, 0.025).Turn(-68, 0, 0).At(0, 0.33, 0).Around(3);
        // Calls Several directly because Windfall fixes the count at four, enlarges the look and
        // takes no tool or skill.
        return new Model("bamboo_shoots").Harvest((0, 0.3, 0), Several("21010", shoot, 3), days: 2, minutes: 20, tool: Shovel, skill: 2);
    }

    /// <summary>Cut poles, lying on two logs.</summary>
    public static Model BambooPoles()
    {
        var pole = new Model()
            .Rod(Grass.Dark(0.08), 0.04, (-0.7, 0, 0), (0.7, 0, 0))
            .Rod(Straw, 0.045, (-0.5, 0, 0), (-0.48, 0, 0)).Repeat(4, (0.32, 0, 0));
        // The poles lie at 0.13: the logs' centre at 0.04, plus their radius of 0.05, plus the
        // pole's own 0.04. The logs belong to the model and not to a crop.
        return new Model("bamboo_poles")
            .Rod(Textures.Bark, 0.05, (0.45, 0.04, -0.25), (0.45, 0.04, 0.25)).Mirror()
            .Harvest((0, 0.25, 0), [.. Enumerable.Range(0, 4).Select(i => new Crop("23004", pole, (i % 2 * 0.06, 0.13, i * 0.1 - 0.15)))],
                days: 1);
    }

    /// <summary>Mushrooms on logs that lean away from a metre behind the origin.</summary>
    public static Model Mushrooms()
    {
        var caps = new Model()
            .Add(new Model().Horn(Cream, 0.014, 0.011, (0, 0, 0), (0, 0.02, 0.05), (0, 0.06, 0.06)).Dome(DarkWood.Light(0.1), 0.075, 0.045)
                .FadeTo(Wood.Light(0.25)).At(0, 0.06, 0.06).Cone(Cream, 0.03, 0.018, 0.078).At(0, 0.044, 0.06))
            .AtEach((0, 0, 0), (0.02, 0.2, -0.12), (-0.03, -0.16, 0.095));
        return new Model("mushrooms").Harvest((0, 0.55, -0.9),
            [.. Enumerable.Range(0, 4).Select(i => new Crop("21008", caps, (i * 0.44 - 0.66, 0.5, -1.07)))], days: 1, minutes: 10);
    }

    /// <summary>New leaves on a hedge 0.7 m high that ends a metre behind the origin.</summary>
    public static Model TeaLeaves()
    {
        var shoot = new Model()
            .Rod(Leaf.Dark(0.1), 0.004, (0, -0.03, 0), (0, 0.03, 0))
            .Leaf(Leaf.Mix(Grass, 0.6), 0.08, 0.05, 0.2).Turn(-25, 0, 0).At(0, 0.01, 0).Around(3)
            .Leaf(Grass.Mix(Yellow, 0.2), 0.055, 0.03, 0).Turn(-70, 0, 0).At(0, 0.025, 0);
        var flush = new Model().Add(shoot).Scatter(11, 0.5, 0.36);
        // The three patches lie one behind another, 0.45 apart for a depth of 0.36, with the spot
        // to reach for in front of the nearest.
        return new Model("tea_leaves").Harvest((-0.5, 0.7, -1.1),
            [.. Enumerable.Range(0, 3).Select(i => new Crop("21208", flush, (-0.5, 0.72, -1.25 - i * 0.45)))], days: 2, minutes: 15,
                skill: 1);
    }

    static Model Windfall(string name, string item, Model look) =>
        new Model(name).Harvest((0, 0.15, 0), Several(item, new Model().Add(look).Scale(1.5), 4), days: 1, view: 3);

    /// <summary>
    /// The look is wrapped in a new model so that the turn moves it as a whole. Steps of 100
    /// degrees keep the copies from looking alike, and Strewn sets four of them at about 0.14,
    /// 0.24, 0.32 and 0.37 from the centre.
    /// </summary>
    static Crop[] Several(string item, Model look, int count) =>
        [.. Enumerable.Range(0, count).Select(i => new Crop(item, new Model().Add(look).Turn(i * 100), Strewn(i, 0)))];

    /// <summary>Points on a sunflower's spiral, which never bunch.</summary>
    static Xyz Strewn(int index, double y) =>
        (0.2 * Math.Sqrt(index + 0.5) * Maths.Sin(index * 137), y, 0.2 * Math.Sqrt(index + 0.5) * Maths.Cos(index * 137));
}
