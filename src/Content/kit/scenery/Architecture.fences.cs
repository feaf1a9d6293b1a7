/*
 * Builds railings, fences, walls and hedges as models in a frame of their own, where the run
 * starts at the origin and goes along +x for its length. Run turns the two ground points into that
 * length and a turned starting place. Except for the hedge, the makers hand Along a recipe that
 * takes the length, and Along places the result and makes it an obstacle. Spaced supplies their
 * rows of posts, bars and canes, while the hedge gets its uneven body from HedgeSections and its
 * sprigs from Trees.Shoots.
 */
namespace LittleDays.Content;

// Each runs between two points of (x, z), stops feet and lets the camera pass.
public static partial class Architecture
{
    extension(Model scene)
    {
        /// <summary>A metal railing of thin upright bars.</summary>
        public Model Railing(Paint paint, (double X, double Z) from, (double X, double Z) to, double y = 0, double height = 1.05) =>
            Along(scene, from, to, y, length => new Model("railing")
                .Block(paint, (0, height - 0.04, -0.03), (length, height, 0.03))
                .Block(paint, (0, 0.1, -0.015), (length, 0.13, 0.015))
                .Add(Spaced(new Model().Box(paint, 0.05, height - 0.02, 0.05), length, 1.8))
                .Add(Spaced(new Model().Rod(paint, 0.01, (0, 0.1, 0), (0, height - 0.02, 0)), length, 0.15)));

        /// <summary>Posts and two rails.</summary>
        public Model RailFence(Paint paint, (double X, double Z) from, (double X, double Z) to, double y = 0, double height = 0.8) =>
            Along(scene, from, to, y, length => new Model("fence")
                .Rod(paint, 0.035, (0, height * 0.45, 0), (length, height * 0.45, 0)).Repeat(2, (0, height * 0.38, 0))
                .Add(Spaced(new Model().Lathe(paint.Dark(0.1), (0.06, 0), (0.06, height - 0.03), (0, height)), length, 1.5)));

        /// <summary>Close upright boards under a capping rail.</summary>
        public Model BoardFence(Paint paint, (double X, double Z) from, (double X, double Z) to, double y = 0, double height = 1.6) =>
            Along(scene, from, to, y, length => new Model("fence")
                .Block(Textures.Planks.In(paint), (0, 0.06, -0.02), (length, height - 0.04, 0.02))
                .Block(paint.Dark(0.25), (0, height - 0.05, -0.08), (length, height, 0.08))
                .Add(Spaced(new Model().Box(paint.Dark(0.25), 0.1, height - 0.03, 0.1).Bevel(0), length, 1.8)));

        /// <summary>An open lattice of tied canes.</summary>
        public Model BambooFence((double X, double Z) from, (double X, double Z) to, double y = 0, double height = 0.9) =>
            Along(scene, from, to, y, length => new Model("fence")
                .Rod(Palette.Bamboo.Dark(0.1), 0.02, (0, height * 0.3, 0.03), (length, height * 0.3, 0.03))
                .Repeat(2, (0, height * 0.45, 0))
                .Add(Spaced(new Model().Rod(Palette.Bamboo, 0.02, (0, 0, 0), (0, height, 0)), length, 0.3))
                .Add(Spaced(new Model().Rod(Palette.DarkWood, 0.045, (0, 0, 0), (0, height + 0.08, 0)), length, 2.1)));

        /// <summary>A garden wall of concrete blocks, with a coping.</summary>
        public Model BlockWall((double X, double Z) from, (double X, double Z) to, double y = 0, double height = 1.4) =>
            Along(scene, from, to, y, length => new Model("garden_wall")
                .Block(Textures.Blocks, (0, 0, -0.08), (length, height, 0.08))
                .Block(Palette.Stone, (-0.02, height, -0.11), (length + 0.02, height + 0.07, 0.11)).Bevel(0.02));

        /// <summary>A clipped hedge, a little uneven, with this spring's shoots standing out of it.</summary>
        public Model Hedge((double X, double Z) from, (double X, double Z) to, double y = 0, double height = 1.1)
        {
            // Calls Run directly rather than Along, because here only the invisible box is the
            // obstacle, not the leaves. The box is 0.84 deep, as wide as the outline in
            // HedgeSections at its broadest, so change the two together.
            var (start, length) = Run(from, to, y);
            return scene.Add(new Model("hedge")
                .Skin(Textures.Foliage.In(Palette.Pine), HedgeSections(length, height)).FadeTo(Palette.Leaf.Mix(Palette.Grass, 0.25))
                .Block(default, (-0.15, -0.2, -0.42), (length + 0.15, height, 0.42)).Obstacle().Invisible()
                .Add(Trees.Shoots(length, height, 0.72)).Shadowless()).At(start);
        }
    }

    static Xyz[][] HedgeSections(double length, double height)
    {
        // The seed comes from the length, so hedges of equal length get the same bumps. At least
        // two steps keep the division below from zero; a 5 m hedge gets 4 steps of 1.25 m.
        var (dice, steps) = (new Dice((int)(length * 10)), Math.Max((int)(length / 1.1), 2));
        (double Z, double Up)[] outline = [(-0.33, -0.1), (-0.42, 0.5), (-0.3, 0.94), (0, 1), (0.3, 0.94), (0.42, 0.5), (0.33, -0.1)];
        // Height shrinks only by the root of size: at 0.6 an end keeps about 77% of its height but
        // 60% of its depth. Each point draws from the shared dice, so reordering the sections
        // changes the shape.
        Xyz[] Section(double x, double size) => [.. outline.Select(point =>
            new Xyz(x, (point.Up + dice.Spread(0.035)) * height * Math.Sqrt(size), (point.Z + dice.Spread(0.04)) * size))];
        // The smaller end sections stand 0.18 beyond the run, which rounds the hedge off; 4 steps
        // thus give 5 full sections and 7 in total.
        return [Section(-0.18, 0.6), .. Enumerable.Range(0, steps + 1)
            .Select(i => Section(i * length / steps, 1)), Section(length + 0.18, 0.6)];
    }

    static Model Along(Model scene, (double X, double Z) from, (double X, double Z) to, double y, Func<double, Model> make)
    {
        // From (0, 0) to (3, 4), make receives 5 and its model is turned about -53 degrees.
        var (start, length) = Run(from, to, y);
        return scene.Add(make(length)).At(start).Obstacle();
    }

    /// <summary>A row along x with one at each end, about the given distance apart.</summary>
    static Model Spaced(Model post, double length, double apart)
    {
        // The gap is stretched or squeezed so that the last post lands exactly on the end: 5 m at
        // 1.8 apart gives 3 gaps of 1.67 and 4 posts. A very short run still has one gap, hence
        // two posts.
        var gaps = Math.Max((int)Math.Round(length / apart), 1);
        return new Model().Add(post).Repeat(gaps + 1, (length / gaps, 0, 0));
    }
}
