namespace LittleDays.Content;

/// <summary>Floors, walls, stairs, roofs and fences, with their colliders.</summary>
public static partial class Architecture
{
    /// <summary>A mat is this wide and twice as long.</summary>
    public const double MatWidth = 0.9;

    const double FloorThickness = 0.2;

    extension(Model scene)
    {
        /// <summary>Solid floor or ground between two corners of (x, z), with its top at height y.</summary>
        public Model Floor(Paint paint, (double X, double Z) from, (double X, double Z) to, double y = 0) =>
            (Math.Max(Math.Abs(to.X - from.X), Math.Abs(to.Z - from.Z)) > WidestPlainFloor
                ? scene.Shape(paint, _ => Expanse(from, to, y))
                : scene.Block(paint, (from.X, y - FloorThickness, from.Z), (to.X, y, to.Z))).Solid().Shadowless();

        /// <summary>A solid ceiling with its underside at height y. It keeps off sun and rain.</summary>
        public Model Ceiling(Paint paint, (double X, double Z) from, (double X, double Z) to, double y) =>
            scene.Block(paint, (from.X, y, from.Z), (to.X, y + FloorThickness, to.Z)).Solid();

        /// <summary>
        /// Mats with cloth borders, laid like bricks from a corner, so many mat widths each way. Furniture may stand on them.
        /// </summary>
        public Model TatamiFloor((double X, double Z) corner, int across, int deep, double y = 0)
        {
            const double Border = 0.032;
            var (width, depth) = (across * MatWidth, deep * MatWidth);
            scene.Floor(Textures.Tatami, corner, (corner.X + width, corner.Z + depth), y).Furnishable("floor");
            var dice = new Dice(across);
            for (var row = 0; row < deep; row++)
            {
                var z = corner.Z + (row + 0.5) * MatWidth;
                for (var start = -(row % 2); start < across; start += 2)
                {
                    var (from, to) = (Math.Max(start, 0) * MatWidth, Math.Min(start + 2, across) * MatWidth);
                    var rush = Textures.Tatami.Mix(dice.Pick(Palette.Moss, Palette.Sand, Palette.Bamboo), dice.Range(0.05, 0.25));
                    scene.Block(rush, (from + 0.004, -0.01, -MatWidth / 2), (to - 0.004, 0.002, MatWidth / 2))
                        .At(corner.X, y, z).Shadowless();
                }
                scene.Block(Palette.Pine.Dark(0.1), (0, -0.01, 0.002), (width, 0.004, Border)).At(corner.X, y, z - MatWidth / 2)
                    .Repeat(2, (0, 0, MatWidth - Border - 0.002)).Shadowless();
            }
            return scene;
        }
    }

    /// <summary>Solid steps that start at the origin and climb toward +z.</summary>
    public static Model Stairs(Paint paint, double width, double height, double length, int steps, Paint? treads = null) =>
        new Model("stairs").For(steps, (stairs, i) =>
        {
            var (front, back, top) = (length * i / steps, length * (i + 1) / steps, height * (i + 1) / steps);
            stairs.Block(paint, (-width / 2, -0.1, front), (width / 2, top, back)).Solid()
                .Block(treads ?? paint.Light(0.15), (-width / 2 - 0.01, top - 0.04, front - 0.025), (width / 2 + 0.01, top + 0.003, back));
        });

    /// <summary>Where a straight run starts, turned so that its own +x points to the end; and its length.</summary>
    public static (Place Start, double Length) Run((double X, double Z) from, (double X, double Z) to, double y)
    {
        var (x, z) = (to.X - from.X, to.Z - from.Z);
        return (new Place(from.X, y, from.Z, double.RadiansToDegrees(Math.Atan2(-z, x))), double.Hypot(x, z));
    }
}
