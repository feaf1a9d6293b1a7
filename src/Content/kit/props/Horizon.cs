namespace LittleDays.Content;

/// <summary>What closes the view outdoors: ground, rings of roofs and trees, wooded hills and blue mountains.</summary>
public static class Horizon
{
    const double HillRing = 150;
    const double MountainRing = 300;

    extension(Model scene)
    {
        /// <summary>
        /// Ground just below y = 0 out to a ring of hills, with mountains behind. Without the ground, what is nearer must hide the
        /// foot of the hills.
        /// </summary>
        public Model Hills(int seed = 1, double y = 0, bool ground = true)
        {
            var dice = new Dice(seed);
            var land = new Model("hills");
            if (ground)
                land.Lathe(Palette.Grass.Mix(Palette.Moss, 0.5), (MountainRing, -0.25), (0, -0.25)).Sides(12);
            land.For(14, (_, i) => land.Add(Hill(dice)).At(Around(i * 360.0 / 14 + dice.Spread(6), HillRing + dice.Spread(14))));
            land.For(11, (_, i) => land.Add(Mountain(dice)).At(Around(i * 360.0 / 11 + dice.Spread(8), MountainRing)));
            return scene.Add(land).At(0, y, 0).Shadowless();
        }

        /// <summary>Distant houses and trees all round a rectangle that is left clear. The share of houses runs from 0 to 1.</summary>
        public Model Outskirts(double west, double south, double east, double north, double houses = 0.65, int rows = 2, double y = 0)
        {
            const double Plot = 10;
            var dice = new Dice((int)(east - west + north));
            var town = new Model("outskirts");
            var margin = (rows - 0.5) * Plot;
            for (var x = west - margin; x <= east + margin + Plot / 2; x += Plot)
            {
                for (var z = south - margin; z <= north + margin + Plot / 2; z += Plot)
                {
                    if (x > west - Plot * 0.45 && x < east + Plot * 0.45 && z > south - Plot * 0.45 && z < north + Plot * 0.45)
                        continue;
                    if (dice.Odds(houses))
                        town.Add(Houses.Distant(dice.Below(999))).Turn(dice.Pick(0, 0, 90)).At(x, -0.2, z);
                    else
                        town.Add(FarTree(dice)).Scale(dice.Range(1, 1.35)).At(x + dice.Spread(2), -0.2, z + dice.Spread(2));
                }
            }
            return scene.Add(town).At(0, y, 0).Shadowless();
        }
    }

    static Model FarTree(Dice dice) => Trees.Distant(dice.Below(999), flowering: dice.Odds(0.2));

    static Place Around(double degrees, double radius) => new Place(0, -1, 0, degrees).Shifted(0, 0, radius);

    static Model Hill(Dice dice)
    {
        var (height, phase) = (dice.Range(11, 20), dice.Range(0, Math.Tau));
        var woods = Paint.Pattern("woods", 34, 256, b => b.Fill(Palette.Pine.Mix(Palette.Leaf, 0.5)).Repeat(420, _ =>
        {
            var green = Palette.Leaf.Mix(b.Dice.Pick(Palette.Pine, Palette.Grass), b.Dice.Range(0.1, 0.6));
            var (color, size) = (b.Dice.Odds(0.1) ? Palette.Cherry : green, b.Dice.Range(8, 14));
            b.Anywhere(size * 2, (x, y) => b.Oval(color.Dark(0.12), x, y + 4, size * 1.7, size * 2.4)
                .Oval(color, x, y, size * 1.6, size * 2));
        }));
        return Mound(woods, 52, 34, x => height * (1 + 0.08 * Math.Sin(x * 6 + phase) + 0.025 * Math.Sin(x * 41 + phase)));
    }

    static Model Mountain(Dice dice)
    {
        var (height, phase) = (dice.Range(22, 40), dice.Range(0, Math.Tau));
        return Mound(Palette.Teal.Mix(Palette.Slate, 0.6), 130, 50,
            x => height * (1 + 0.16 * Math.Sin(x * 7 + phase) + 0.06 * Math.Sin(x * 15 - phase)))
            .FadeTo(Palette.Blue.Light(0.2));
    }

    /// <summary>A rise that faces -z, where the town is. Its height is given across its width, from -1 to 1.</summary>
    static Model Mound(Paint paint, double halfWidth, double halfDepth, Func<double, double> height) =>
        new Model("mound").Surface(paint, 36, 6, (u, v) =>
        {
            var (x, z) = (u * 2 - 1, v * 1.2 - 1);
            return (x * halfWidth, height(x) * Profile(double.Hypot(x, z)), z * halfDepth);
        });

    static double Profile(double fromCentre) => (1 + Math.Cos(Math.PI * Math.Min(fromCentre, 1))) / 2;
}
