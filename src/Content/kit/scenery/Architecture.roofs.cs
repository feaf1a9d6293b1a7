namespace LittleDays.Content;

// Roofs stand on the top of their walls, centred, with the ridge along x. Sizes are those of the walls; the eaves reach beyond.
public static partial class Architecture
{
    const double RoofThickness = 0.1;

    /// <summary>Two slopes, with the triangles of wall under their ends.</summary>
    public static Model GableRoof(Paint tiles, Paint wall, double width, double depth, double rise, double eaves = 0.55)
    {
        var pitch = Math.Atan2(rise, depth / 2);
        var (reach, slope) = (width / 2 + eaves * 0.7, (depth / 2 + eaves) / Math.Cos(pitch));
        var edge = new Paint(tiles.Color).Dark(0.2);
        var side = new Model("slope")
            .Block(tiles, (-reach, 0, 0), (reach, RoofThickness, slope))
            .Block(Palette.DarkWood, (-reach + 0.04, -0.07, 0), (reach - 0.04, 0, slope - 0.05))
            .Block(edge, (reach - 0.14, 0.02, 0), (reach + 0.02, RoofThickness + 0.05, slope + 0.02)).Mirror()
            .Rod(edge, 0.06, (-reach, 0.03, slope), (reach, 0.03, slope));
        return new Model("roof")
            .Add(side).Turn(double.RadiansToDegrees(pitch), 0, 0).At(0, rise, 0).MirrorZ()
            .Extrude(wall, width, (-depth / 2, 0), (depth / 2, 0), (0, rise)).Turn(90)
            .Add(Ridge(edge, reach * 2)).At(0, rise + 0.05, 0);
    }

    /// <summary>Four slopes. With a sweep near 1 they sag and their corners lift, as on a temple.</summary>
    public static Model HipRoof(Paint tiles, double width, double depth, double rise, double eaves = 0.6, double sweep = 0)
    {
        var (halfWidth, halfDepth) = (width / 2 + eaves, depth / 2 + eaves);
        var ridge = Math.Max(halfWidth - halfDepth * 0.85, 0.05);
        var edge = new Paint(tiles.Color).Dark(0.2);
        var (columns, rows) = sweep > 0 ? (10, 5) : (1, 1);
        double Height(double across, double up) =>
            rise * Math.Pow(up, 1 + sweep * 0.55) + sweep * rise * 0.17 * Math.Pow(Math.Abs(across), 3) * (1 - up) * (1 - up);
        Xyz Front(double across, double up) => (across * double.Lerp(halfWidth, ridge, up), Height(across, up), halfDepth * (1 - up));
        Xyz End(double across, double up) => (double.Lerp(halfWidth, ridge, up), Height(across, up), across * halfDepth * (1 - up));
        Xyz[] Line(int steps, Func<double, Xyz> point) => [.. Enumerable.Range(0, steps + 1).Select(i => point((double)i / steps))];
        Geometry Slope(Func<double, double, Xyz> point, bool end)
        {
            // Tiles keep their size and stay in straight files as the slope narrows.
            var slope = Shapes.Sheet(columns, rows, (u, v) => point(u * 2 - 1, v));
            for (var i = 0; i < slope.Points.Count; i++)
                slope.Uvs[i] = slope.Uvs[i] with { X = end ? slope.Points[i].Z : slope.Points[i].X };
            return slope;
        }
        return new Model("roof")
            .Shape(tiles, _ => Slope(Front, end: false)).At(0, RoofThickness, 0).MirrorZ()
            .Shape(tiles, _ => Slope(End, end: true)).At(0, RoofThickness, 0).Mirror()
            .Sheet(Palette.DarkWood, columns, 1, (u, v) => Soffit(Front(u * 2 - 1, 0), v)).MirrorZ()
            .Sheet(Palette.DarkWood, columns, 1, (u, v) => Soffit(End(u * 2 - 1, 0), v)).Mirror()
            .Beam(edge, 0.1, 0.15, Line(sweep > 0 ? 6 : 1, t => Front(t * 2 - 1, 0))).At(0, 0.05, 0).MirrorZ()
            .Beam(edge, 0.1, 0.15, Line(sweep > 0 ? 6 : 1, t => End(t * 2 - 1, 0))).At(0, 0.05, 0).Mirror()
            .Sweep(edge, 0.09 + sweep * 0.04, Line(sweep > 0 ? 4 : 1, t => Front(1, t))).At(0, RoofThickness, 0).Mirror().MirrorZ()
            .Add(Ridge(edge, ridge * 2 + 0.3)).Scale(1, 1 + sweep, 1 + sweep * 0.5).At(0, rise + 0.02, 0);

        static Xyz Soffit(Xyz rim, double inward) => Vector3.Lerp(rim, Vector3.Zero, (float)inward);
    }

    /// <summary>A small roof that leans on a wall: its top edge is at the origin and it falls toward +z.</summary>
    /// <param name="blocksCamera">
    /// Over a door that people walk under: the camera stops below the roof or before it, and never looks down on it with the player
    /// hidden beneath.
    /// </param>
    public static Model PentRoof(Paint tiles, double width, double reach, double fall, bool blocksCamera = false)
    {
        var roof = new Model("pent_roof")
            .Add(new Model()
                .Block(tiles, (-width / 2, 0, 0), (width / 2, 0.07, double.Hypot(reach, fall)))
                .Block(Palette.DarkWood, (-width / 2 + 0.03, -0.05, 0), (width / 2 - 0.03, 0, double.Hypot(reach, fall) - 0.04)))
            .Turn(double.RadiansToDegrees(Math.Atan2(fall, reach)), 0, 0)
            .Rod(new Paint(tiles.Color).Dark(0.2), 0.05, (-width / 2, 0.03 - fall, reach), (width / 2, 0.03 - fall, reach));
        const double Below = 0.1, Above = 0.1;
        return !blocksCamera ? roof
            : roof.CameraBlock("roof_block", (0, (Above - fall - Below) / 2, (reach + Below) / 2), (width, fall + Below + Above, reach + Below));
    }

    static Model Ridge(Paint paint, double length) => new Model("ridge")
        .Box(paint, length, 0.18, 0.2)
        .Rod(paint.Light(0.1), 0.08, (-length / 2, 0.2, 0), (length / 2, 0.2, 0))
        .Extrude(paint, 0.08, (-0.2, -0.05), (0.2, -0.05), (0.13, 0.28), (0, 0.38), (-0.13, 0.28)).Turn(90).At(length / 2, 0, 0).Mirror();
}
