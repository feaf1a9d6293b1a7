using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>Notes, coins and the point card, all larger than life so that they can be told apart across a counter.</summary>
public static class Money
{
    /// <summary>A coin of 5, 100 or 500 yen. Its face looks along +x, because the game spins coins about that axis.</summary>
    public static Model Coin(int yen)
    {
        var (metal, radius) = yen switch { 5 => (Brass, 0.024), 100 => (Steel, 0.027), _ => (Steel.Mix(Brass, 0.35), 0.034) };
        var face = Paint.Picture($"coin {yen}", 64, 64, b => _ = yen == 5
            ? b.Blank().Circle(Wood, 3, 32, 32, 27).Disc(DarkWood, 32, 32, 8).Curve(Wood, 3, (20, 46), (13, 30), (22, 16), (38, 13))
            : b.Blank().Circle(Slate, 3, 32, 32, 28).Text($"{yen}", Slate, 10, 19, 44, 26)).Cutout();
        return new Model("coin").Add(new Model()
            .Cylinder(metal, radius, 0.005).Sides(14)
            .Decal(face, radius * 2, radius * 2).At(0, 0.0052, 0)).Turn(0, 0, -90);
    }

    /// <summary>A banknote lying flat.</summary>
    public static Model Note(int yen)
    {
        var ink = yen switch { 1000 => Teal.Dark(0.15), 5000 => Plum, _ => DarkWood };
        return Slip("note", 0.3, 0.15, Paint.Picture($"note {yen}", 300, 150, b => b
            .Fill(Cream.Mix(ink, 0.14)).Border(ink, 5, 8, 6).Border(ink.Light(0.5), 2, 16, 4)
            .Oval(ink.Light(0.65), 230, 75, 84, 100).Stamp(ink, 230, 75, Outlines.Flower(34)).Disc(Cream, 230, 75, 8)
            .Text($"{yen}", ink, 26, 42, 156, 62).Text("さくら銀行券", ink, 44, 22, 120, 18, Lettering.Serif).Disc(Vermilion, 104, 118, 10)));
    }

    public static Model PointCard() => Slip("point_card", 0.2, 0.125, Paint.Picture("point-card", 200, 125, b => b
        .Fill(White).Rect(Orange, 0, 0, 200, 34).Rect(Teal, 0, 110, 200, 15).Text("ひなた POINT CARD", White, 10, 6, 180, 22)
        .Stamp(Orange, 40, 72, Outlines.Star(28, 18, 10)).Text("-10%", Red, 76, 46, 112, 52)));

    static Model Slip(string name, double width, double depth, Paint face) =>
        new Model(name).Box(Cream, width, 0.002, depth).Bevel(0).Decal(face, width, depth).At(0, 0.0022, 0);
}
