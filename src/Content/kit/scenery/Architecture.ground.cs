namespace LittleDays.Content;

// Ground that isn't a rectangle. Its patterns lie true, however the shape is cut.
public static partial class Architecture
{
    const double WidestPlainFloor = 40, ExpanseTile = 8;

    extension(Model scene)
    {
        /// <summary>Uneven solid ground over u and v, each from 0 to 1.</summary>
        public Model Terrain(Paint paint, int columns, int rows, Func<double, double, Xyz> point) =>
            scene.Shape(paint, _ => SeenFromAbove(Shapes.Sheet(columns, rows, (u, v) => point(u, v)))).SolidExactly().Shadowless();

        /// <summary>Flat ground over u and v, each from 0 to 1, laid beside other ground. Something else must carry it.</summary>
        public Model Lay(Paint paint, int columns, int rows, Func<double, double, Xyz> point) =>
            scene.Shape(paint, _ => Level(SeenFromAbove(Shapes.Sheet(columns, rows, (u, v) => point(u, v))))).Shadowless();

        /// <summary>A winding path through points of (x, z), laid on ground at height y.</summary>
        public Model Path(Paint paint, double width, double y, params (double X, double Z)[] points) => scene.Shape(paint, _ =>
        {
            var middle = Curves.Through([.. points.Select(point => new Xyz(point.X, y, point.Z).Vector)], 5);
            return SeenFromAbove(Shapes.Sheet(1, middle.Count - 1, (u, v) =>
            {
                var at = Maths.Round(v * (middle.Count - 1));
                return middle[at] + Geometry.Perpendicular(Curves.Heading(middle, at)) * (u - 0.5f) * (float)width;
            }));
        }).Shadowless();

        /// <summary>A rounded, slightly uneven patch of moss, sand or earth around the origin.</summary>
        public Model Patch(Paint paint, double width, double depth, int seed = 1, double height = 0.012) => scene.Shape(paint, _ =>
            SeenFromAbove(Shapes.Sheet(PatchSides, 2, (u, v) =>
            {
                var (x, z) = PatchRim(u, width, depth, seed);
                return new Xyz(x * Math.Sqrt(v), double.Lerp(height, Math.Min(height, 0.012), v), z * Math.Sqrt(v));
            }))).Shadowless();

        /// <summary>
        /// The lawn's edge along both sides of a path laid by <see cref="Path"/> through the same points: a fringe of grass over the
        /// path's rim, so that the path lies in the lawn rather than on it. It leaves out each stretch whose outer edge lies on
        /// <paramref name="bare"/> ground, as where another path meets this one.
        /// </summary>
        public Model Verges(Paint fringe, double width, double y, Func<Vector3, bool> bare, params (double X, double Z)[] points) =>
            scene.Shape(fringe, _ =>
            {
                var middle = Curves.Through([.. points.Select(point => new Xyz(point.X, y, point.Z).Vector)], 5);
                var geometry = new Geometry();
                foreach (var side in (float[])[-1, 1])
                    Fringe(geometry, bare, [.. middle.Select((at, i) =>
                        at + Geometry.Perpendicular(Curves.Heading(middle, i)) * side * (float)width / 2)], side);
                return geometry;
            }).Shadowless();

        /// <summary>The lawn's edge round a patch laid by <see cref="Patch"/> with the same measures at (x, z).</summary>
        public Model Verge(Paint fringe, (double X, double Z) at, double width, double depth, int seed, double y, Func<Vector3, bool> bare) =>
            scene.Shape(fringe, _ =>
            {
                var geometry = new Geometry();
                var rim = Enumerable.Range(0, PatchSides + 1).Select(i => PatchRim((double)i / PatchSides, width, depth, seed))
                    .Select(point => new Xyz(at.X + point.X, y, at.Z + point.Z).Vector);
                Fringe(geometry, bare, [.. rim], 1);
                return geometry;
            }).Shadowless();
    }

    const int PatchSides = 28;
    const float FringeOut = 0.12f, FringeIn = 0.2f;

    static (double X, double Z) PatchRim(double u, double width, double depth, int seed)
    {
        var (sin, cos) = Math.SinCos(u * Math.Tau);
        var reach = (1 + 0.06 * Math.Sin(u * Math.Tau * 3 + seed) + 0.04 * Math.Sin(u * Math.Tau * 5 - seed)) / 2;
        return (cos * reach * width, sin * reach * depth);
    }

    /// <summary>
    /// A strip along an edge, from a little out on the lawn to a little in on the ground it bounds. Its texture runs across the
    /// strip from the lawn, and along it in metres. The lawn is toward <see cref="Geometry.Perpendicular"/> of the edge's way, times
    /// the side.
    /// </summary>
    static void Fringe(Geometry geometry, Func<Vector3, bool> bare, List<Vector3> edge, float side)
    {
        var along = 0f;
        int? last = null;
        for (var i = 0; i < edge.Count; i++)
        {
            along += i > 0 ? Vector3.Distance(edge[i - 1], edge[i]) : 0;
            var across = Geometry.Perpendicular(Curves.Heading(edge, i)) * side;
            var (outer, inner) = (edge[i] + across * FringeOut, edge[i] - across * FringeIn);
            if (bare(outer))
            {
                last = null;
                continue;
            }
            var first = geometry.Vertex(outer, Vector3.UnitY, new(0, along));
            geometry.Vertex(inner, Vector3.UnitY, new(FringeOut + FringeIn, along));
            if (last is { } before)
            {
                geometry.Triangle(before, before + 1, first + 1);
                geometry.Triangle(before, first + 1, first);
            }
            last = first;
        }
    }

    /// <summary>A wide floor in tiles, because haze is worked out at the corners. The outermost ring is folded down as its edge.</summary>
    static Geometry Expanse((double X, double Z) from, (double X, double Z) to, double y)
    {
        var (west, south) = (Math.Min(from.X, to.X), Math.Min(from.Z, to.Z));
        var (width, depth) = (Math.Abs(to.X - from.X), Math.Abs(to.Z - from.Z));
        var (columns, rows) = ((int)Math.Ceiling(width / ExpanseTile), (int)Math.Ceiling(depth / ExpanseTile));
        var ground = new Geometry();
        for (var row = -1; row <= rows + 1; row++)
        {
            for (var column = -1; column <= columns + 1; column++)
            {
                var (i, j, here) = (Math.Clamp(column, 0, columns), Math.Clamp(row, 0, rows), ground.Points.Count);
                var drop = i == column && j == row ? 0 : FloorThickness;
                ground.Vertex(new Xyz(west + width * i / columns, y - drop, south + depth * j / rows).Vector, Vector3.UnitY, default);
                var behind = here - columns - 3;
                if (row >= 0 && column >= 0)
                    ground.Indices.AddRange([behind - 1, here - 1, here, behind - 1, here, behind]);
            }
        }
        return SeenFromAbove(ground);
    }

    /// <summary>Faces straight up everywhere, also where rows meet in a point.</summary>
    static Geometry Level(Geometry ground)
    {
        for (var i = 0; i < ground.Normals.Count; i++)
            ground.Normals[i] = Vector3.UnitY;
        return ground;
    }

    static Geometry SeenFromAbove(Geometry ground)
    {
        for (var i = 0; i < ground.Points.Count; i++)
            ground.Uvs[i] = new(ground.Points[i].X, ground.Points[i].Z);
        return ground;
    }
}
