/*
 * Makes the vending machine's drinks from one table, All. Register gives each row's key a lambda
 * that calls Shape, which picks the container by Pack. Cans and bottles wear the label through
 * Wrap, while cartons carry it on their four sides. Face paints that label and leaves the emblem
 * to Draw. A new drink needs just a row, unless it brings a new container or emblem.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The twenty drinks of the vending machines: cans, bottles and cartons, each with a label of its own.</summary>
public sealed class Drinks : ItemPack
{
    /// <summary>
    /// Carton is the fallback arm in Shape, so a value added here without an arm of its own comes
    /// out as a carton.
    /// </summary>
    enum Pack { ShortCan, TallCan, Bottle, Carton }

    /// <summary>
    /// Star is the fallback in Draw in the same way.
    /// </summary>
    enum Emblem { Fruit, Cup, Sprig, Bubbles, Wave, Grapes, Star }

    /// <summary>
    /// Ink colours the name, the band below it, the bottle cap and the carton's gable. Word is
    /// printed in Ground on that band, so the two colours must contrast. Accent paints the emblem
    /// and also the body of a bottle.
    /// </summary>
    sealed record Drink(string Key, Pack Pack, Paint Ground, Paint Ink, string Name, string Word, Emblem Emblem, Paint Accent);

    /// <summary>
    /// Keys must differ, since each names both an item and its label picture.
    /// </summary>
    static readonly Drink[] All =
    [
        new("coffee", Pack.ShortCan, DarkWood, Cream, "珈琲", "COFFEE", Emblem.Cup, Cream),
        new("green_tea", Pack.TallCan, Leaf, White, "緑茶", "GREEN TEA", Emblem.Sprig, Mint),
        new("barley_tea", Pack.Bottle, Bamboo, DarkWood, "麦茶", "BARLEY", Emblem.Sprig, Dishes.Browned),
        new("cola", Pack.TallCan, Plum.Dark(0.3), Yellow, "コーラ", "COMET", Emblem.Star, Yellow),
        new("lemon_soda", Pack.TallCan, Yellow, Pine, "レモン", "LEMON", Emblem.Bubbles, White),
        new("melon_soda", Pack.Bottle, Mint, Pine, "メロン", "MELON", Emblem.Bubbles, Leaf),
        new("orange_juice", Pack.TallCan, Orange, White, "みかん", "ORANGE", Emblem.Fruit, Yellow),
        new("apple_juice", Pack.Carton, Produce.Pulp, Red, "りんご", "APPLE", Emblem.Fruit, Red),
        new("grape_juice", Pack.TallCan, Lilac, Plum.Dark(), "ぶどう", "GRAPE", Emblem.Grapes, Plum),
        new("milk", Pack.Carton, White, Blue, "牛乳", "MILK", Emblem.Wave, Blue),
        new("strawberry_milk", Pack.Carton, Cherry, Red, "いちご", "BERRY", Emblem.Fruit, Rose),
        new("black_coffee", Pack.ShortCan, Ink, Brass, "無糖", "BLACK", Emblem.Cup, Brass),
        new("milk_tea", Pack.ShortCan, Cream, Navy, "紅茶", "MILK TEA", Emblem.Cup, Blue),
        new("cocoa", Pack.ShortCan, Brick, Cream, "ココア", "COCOA", Emblem.Cup, Cherry),
        new("corn_soup", Pack.ShortCan, Yellow, DarkWood, "コーン", "SOUP", Emblem.Grapes, Orange),
        new("bean_soup", Pack.ShortCan, Plum, White, "しるこ", "SWEET", Emblem.Cup, Peach),
        new("sports_drink", Pack.Bottle, Teal, White, "元気水", "SPRINT", Emblem.Star, SkyBlue.Light(0.5)),
        new("mineral_water", Pack.Bottle, White, Blue, "山の水", "WATER", Emblem.Wave, SkyBlue),
        new("ramune", Pack.Bottle, Navy, White, "ラムネ", "RAMUNE", Emblem.Bubbles, Teal.Light(0.4)),
        new("tomato_juice", Pack.ShortCan, White, Pine, "トマト", "TOMATO", Emblem.Fruit, Produce.Ripe),
    ];

    public override void Register()
    {
        // The loop variable is new on each pass, so every lambda keeps its own drink.
        foreach (var drink in All) Register(drink.Key, () => Shape(drink).Palmed("drink").Drinkable());
    }

    /// <summary>
    /// The bottle's label spans 0.024 to 0.094, inside the straight stretch from 0.01 to 0.1 where
    /// the radius is 0.029; at 0.03 it lies just outside the wall. The carton's label sits at
    /// 0.028, half the box's width, before Around copies it to the other sides.
    /// </summary>
    static Model Shape(Drink drink) => drink.Pack switch
    {
        Pack.ShortCan => Can(drink, 0.027, 0.095),
        Pack.TallCan => Can(drink, 0.031, 0.122),
        Pack.Bottle => new Model()
            .SmoothLathe(drink.Accent.Glossy(0.9), (0.024, 0), (0.029, 0.01), (0.029, 0.06), (0.029, 0.1), (0.016, 0.135), (0.012, 0.16))
            .Cylinder(drink.Ink, 0.014, 0.014).At(0, 0.156, 0).Add(Wrap(drink, 0.03, 0.07)).At(0, 0.024, 0),
        _ => new Model()
            .Box(drink.Ground, 0.056, 0.085, 0.056).Extrude(drink.Ink, 0.055, (-0.027, 0), (0.027, 0), (0, 0.022)).Turn(90).At(0, 0.085, 0)
            .Box(drink.Ground, 0.055, 0.012, 0.003).At(0, 0.104, 0).Label(Face(drink), 0.052, 0.078).At(0, 0.043, 0.028).Around(4),
    };

    /// <summary>
    /// The label is 0.0003 wider than the steel so that it isn't hidden in it. It runs from 0.005
    /// to height - 0.009, ending just below the shoulder: 0.113 on a tall can, whose shoulder
    /// starts at 0.114.
    /// </summary>
    static Model Can(Drink drink, double radius, double height) => new Model()
        .Lathe(Steel, (0, 0), (radius - 0.003, 0), (radius, 0.005), (radius, height - 0.008), (radius - 0.004, height - 0.002),
            (0, height - 0.002))
        .Ring(Steel, radius - 0.004, 0.0014).At(0, height - 0.001, 0).Ring(Stone, 0.005, 0.001).Sides(6).At(0, height - 0.001, -0.002)
        .Cylinder(Charcoal, 0.005, 0.0006).Sides(6).At(0, height - 0.002, 0.011).Add(Wrap(drink, radius + 0.0003, height - 0.014)).At(0, 0.005, 0);

    /// <summary>
    /// Three bands of 120 degrees close the circle, so the label can be read from any side.
    /// </summary>
    static Model Wrap(Drink drink, double radius, double height) => new Model()
        .Band(Face(drink).Glossy(0.4), radius, height, 120).Around(3);

    /// <summary>
    /// The emblem has the space above y = 62, the name goes down to 98, and the band fills 106 to
    /// 128, the bottom edge.
    /// </summary>
    static Paint Face(Drink drink) => Paint.Picture("drink_" + drink.Key, 96, 128, b => Draw(b.Fill(drink.Ground), drink)
        .Text(drink.Name, drink.Ink, 12, 62, 72, 36).Rect(drink.Ink, 0, 106, 96, 22).Text(drink.Word, drink.Ground, 14, 109, 68, 16));

    static Brush Draw(Brush b, Drink drink)
    {
        var paint = drink.Accent;
        // The grapes hang in rows of 3, 2 and 1: x = 34, 48, 62, then 41 and 55, then 48.
        return drink.Emblem switch
        {
            Emblem.Fruit => b.Disc(paint, 48, 37, 21).Oval(Leaf, 57, 15, 18, 9),
            Emblem.Cup => b.Rect(paint, 30, 28, 34, 26, 9)
                .Circle(paint, 4, 66, 39, 7).Repeat(2, i => b.Curve(paint, 3, (41 + i * 12, 23), (44 + i * 12, 16), (41 + i * 12, 8))),
            Emblem.Sprig => b.Line(paint, 3, (48, 58), (48, 14)).Repeat(5, i => b.Oval(paint, 37 + i % 2 * 22, 16 + i * 8, 20, 10)),
            Emblem.Bubbles => b.Circle(paint, 4, 42, 40, 15).Circle(paint, 3, 66, 22, 9).Disc(paint, 30, 15, 5).Disc(paint, 68, 48, 5),
            Emblem.Wave => b.Repeat(3, i => b.Curve(paint, 6, (0, 22 + i * 13), (24, 14 + i * 13), (72, 30 + i * 13), (96, 22 + i * 13))),
            Emblem.Grapes => b.Oval(Leaf, 54, 11, 20, 9)
                .Repeat(6, i => b.Disc(paint, i < 3 ? 34 + i * 14 : i < 5 ? i * 14 - 1 : 48, i < 3 ? 24 : i < 5 ? 37 : 50, 8)),
            _ => b.Stamp(paint, 48, 35, Outlines.Star(26, 11)),
        };
    }
}
