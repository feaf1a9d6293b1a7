namespace LittleDays.Content;

/// <summary>Planting by the dozen.</summary>
public static class Woods
{
    extension(Model scene)
    {
        /// <summary>Plants one at each point of (x, z), each turned and sized a little differently. Three seeds serve for all.</summary>
        public Model Plant(Func<int, Model> grow, double y, params (double X, double Z)[] points)
        {
            var dice = new Dice((int)(points[0].X * 7 + points[0].Z));
            Model[] kinds = [.. Enumerable.Range(0, Math.Min(points.Length, 3)).Select(_ => grow(1 + dice.Below(50)))];
            return scene.For(points.Length, (_, i) =>
                scene.Add(kinds[i % kinds.Length]).Turn(dice.Range(0, 360)).Scale(dice.Range(0.9, 1.15)).At(points[i].X, y, points[i].Z));
        }
    }

    /// <summary>That many points from one to the other, each a little out of line.</summary>
    public static (double X, double Z)[] Row((double X, double Z) from, (double X, double Z) to, int count, double stray = 0.8)
    {
        var dice = new Dice(count + (int)from.X);
        double Along(double start, double end, int i) => double.Lerp(start, end, i / (count - 1.0)) + dice.Spread(stray);
        return [.. Enumerable.Range(0, count).Select(i => (Along(from.X, to.X, i), Along(from.Z, to.Z, i)))];
    }
}
