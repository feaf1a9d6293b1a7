namespace LittleDays.Content;

/// <summary>What closes the view outdoors: ground, rings of roofs and trees, wooded hills and blue mountains.</summary>
public static class Horizon
{
    const double HillRing = 150;
    const double MountainRing = 300;

    extension(Model scene)
    {
        /// <summary>Ground just below y = 0 out to a ring of hills, with mountains behind.</summary>
        public Model Hills(int seed = 1, double y = 0)
        {
            var dice = new Dice(seed);
            var land = new Model("hills").Lathe(Palette.Grass.Mix(Palette.Moss, 0.5), (MountainRing, -0.25), (0, -0.25)).Sides(12);
            land.For(14, (_, i) => land.Add(Hill(dice)).At(Around(i * 360.0 / 14 + dice.Spread(6), HillRing + dice.Spread(14))));
            land.For(11, (_, i) => land
                .Add(Mound(Palette.Teal.Mix(Palette.Slate, 0.6), Palette.Blue.Light(0.2), 130, dice.Range(32, 58), 50, dice))
                .At(Around(i * 360.0 / 11 + dice.Spread(8), MountainRing)));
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
        const double HalfWidth = 52;
        const double HalfDepth = 34;
        var height = dice.Range(13, 25);
        var green = Palette.Leaf.Mix(Palette.Pine, dice.Range(0.2, 0.6));
        return Mound(green.Dark(0.05), green.Mix(Palette.Grass, 0.5), HalfWidth, height, HalfDepth, null).For(14, (hill, _) =>
        {
            var (x, z) = (dice.Spread(0.62), dice.Range(-0.6, 0.05));
            var color = dice.Odds(0.22) ? Palette.Cherry : green.Mix(dice.Pick(Palette.Pine, Palette.Grass), 0.4);
            hill.Egg(color.Dark(0.04), dice.Range(5, 9), 4, 6).Sides(8).FadeTo(color.Light(0.1))
                .At(x * HalfWidth, height * Profile(double.Hypot(x, z)) + 0.4, z * HalfDepth);
        });
    }

    static Model Mound(Paint foot, Paint top, double halfWidth, double height, double halfDepth, Dice? ragged)
    {
        var phase = ragged?.Range(0, Math.Tau);
        return new Model("mound").Surface(foot, ragged is null ? 16 : 36, 6, (u, v) =>
        {
            var (x, z) = (u * 2 - 1, v * 2 - 1);
            var peaks = phase is { } shift ? 1 + 0.16 * Math.Sin(x * 7 + shift) + 0.07 * Math.Sin(x * 15 - shift) : 1;
            return (x * halfWidth, height * Profile(double.Hypot(x, z)) * peaks, z * halfDepth);
        }).FadeTo(top);
    }

    static double Profile(double fromCentre) => (1 + Math.Cos(Math.PI * Math.Min(fromCentre, 1))) / 2;
}
