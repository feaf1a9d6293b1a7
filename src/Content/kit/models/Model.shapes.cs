namespace LittleDays.Content;

// Boxes, turned shapes and lofts stand on the origin; balls, rings, outlines and labels are centred on it;
// shapes given by points lie where the points say.
public sealed partial class Model
{
    /// <summary>A box with softened edges, standing on the origin.</summary>
    public Model Box(Paint paint, double width, double height, double depth) => Shape(paint, cut =>
        Shapes.Box(V(-width / 2, 0, -depth / 2), V(width / 2, height, depth / 2), cut.BevelFor(width, height, depth)));

    /// <summary>A sharp-edged box between two opposite corners. Patterns run on unbroken from block to block.</summary>
    public Model Block(Paint paint, Xyz from, Xyz to) =>
        Shape(paint, cut => Shapes.Box(Vector3.Min(from, to), Vector3.Max(from, to), cut.Bevel ?? 0));

    /// <summary>
    /// A box rounded like a cushion or a bar of soap, standing on the origin. Without a radius it is as round as can be.
    /// </summary>
    public Model Cushion(Paint paint, double width, double height, double depth, double radius = 99) => Shape(paint, cut =>
        Shapes.RoundedBox(V(-width / 2, 0, -depth / 2), V(width / 2, height, depth / 2), (float)radius, cut.Coarse ? 1 : 2));

    /// <summary>A cylinder with softened rims, standing on the origin.</summary>
    public Model Cylinder(Paint paint, double radius, double height) => Shape(paint, cut =>
    {
        double rim = Math.Min(cut.BevelFor(radius * 2, height, radius * 2), Math.Min(radius, height / 2) * 0.9);
        var profile = Contour.From([(0, 0), (radius - rim, 0), (radius, rim), (radius, height - rim), (radius - rim, height),
            (0, height)]);
        return Shapes.Lathe(profile, cut.SidesFor(radius));
    });

    /// <summary>A cone standing on the origin, pointed unless it has a radius at the top.</summary>
    public Model Cone(Paint paint, double radius, double height, double top = 0) =>
        Lathe(paint, (0, 0), (radius, 0), (top, height), (0, height));

    /// <summary>Half a ball, standing on the origin.</summary>
    public Model Dome(Paint paint, double radius, double height) => Shape(paint, cut =>
    {
        var arc = Shapes.Arc(default, 1, 0, 90, cut.Coarse ? 3 : 5).Select(point => point * new Vector2((float)radius, (float)height));
        return Shapes.Lathe([default, .. arc], cut.SidesFor(radius));
    });

    public Model Sphere(Paint paint, double radius) => Shape(paint, cut => Shapes.Sphere((float)radius, cut.SidesFor(radius)));

    /// <summary>A ball of the given full width, height and depth.</summary>
    public Model Egg(Paint paint, double width, double height, double depth) => Shape(paint, cut =>
        Shapes.Sphere(1, cut.SidesFor(Math.Max(width, Math.Max(height, depth)) / 2)).Deformed(p => p * V(width, height, depth) / 2));

    /// <summary>A lumpy ball: a potato, a rock, a crown of leaves. Each seed gives another.</summary>
    public Model Blob(Paint paint, double width, double height, double depth, int seed = 1, double lumps = 0.2) => Shape(paint, cut =>
        Shapes.Blob(seed, (float)lumps, cut.Sides ?? (cut.Coarse ? 9 : 16)).Deformed(p => p * V(width, height, depth) / 2));

    /// <summary>A ring lying flat around the origin, made of a tube of the given radius.</summary>
    public Model Ring(Paint paint, double radius, double tube) => Shape(paint, cut =>
    {
        // A tube of a few millimetres, such as a can's rim, shows no more than four sides.
        var steps = (cut.Coarse && tube < 0.03) || tube < 0.004 ? 4 : 8;
        var section = Shapes.Arc(new((float)radius, 0), (float)tube, 0, 360, steps)[..^1];
        return Shapes.Lathe(section, cut.SidesFor(radius), closed: true);
    });

    /// <summary>Turns a profile of (radius, height) about the y axis. Gentle corners are smoothed, sharp ones kept.</summary>
    public Model Lathe(Paint paint, params (double Radius, double Y)[] profile) =>
        Shape(paint, cut => Shapes.Lathe(Contour.From(profile), cut.SidesFor(profile.Max(point => point.Radius))));

    /// <summary>A lathe along a smooth curve through the points: a vase, an apple.</summary>
    public Model SmoothLathe(Paint paint, params (double Radius, double Y)[] profile) => Shape(paint, cut =>
    {
        var curve = Curves.Through([.. profile.Select(point => V(point.Radius, point.Y, 0))], cut.Coarse ? 2 : 3);
        return Shapes.Lathe(Contour.From(curve.Select(p => (Math.Max(p.X, 0.0), (double)p.Y))), cut.SidesFor(curve.Max(p => p.X)));
    });

    /// <summary>A hollow vessel from its outer profile, foot to rim: a cup, a bowl, a pot.</summary>
    public Model Vessel(Paint paint, double wall, params (double Radius, double Y)[] outside)
    {
        var floor = outside[0].Y + wall;
        var inside = Enumerable.Reverse(outside).Select(point => (Math.Max(point.Radius - wall, 0), Math.Max(point.Y, floor)));
        var (radius, rim) = outside[^1];
        return Lathe(paint, [(0, outside[0].Y), .. outside, (radius - wall / 2, rim + wall * 0.35), .. inside, (0, floor)]);
    }

    /// <summary>A straight round bar.</summary>
    public Model Rod(Paint paint, double radius, Xyz from, Xyz to) => Sweep(paint, radius, from, to);

    /// <summary>A straight bar with round ends: a limb, a sausage.</summary>
    public Model Capsule(Paint paint, double radius, Xyz from, Xyz to) => Shape(paint, cut =>
    {
        var (length, steps) = (MathF.Max(Vector3.Distance(from, to), 1e-4f), cut.Coarse ? 2 : 4);
        var (foot, head) = (Shapes.Arc(default, (float)radius, -90, 0, steps), Shapes.Arc(new(0, length), (float)radius, 0, 90, steps));
        var axis = Geometry.Unit(to.Vector - from.Vector);
        var right = Geometry.Perpendicular(axis);
        return Shapes.Lathe([.. foot, .. head], cut.SidesFor(radius))
            .Deformed(p => from + right * p.X + axis * p.Y + Vector3.Cross(right, axis) * p.Z);
    });

    /// <summary>A square-edged bar through the points, level across its width: a beam, a strap, a ribbon.</summary>
    public Model Beam(Paint paint, double width, double thickness, params Xyz[] points) => Shape(paint, cut =>
    {
        var (x, y) = (width / 2, thickness / 2);
        return Shapes.Tube(Curve(points, cut), Contour.From([(-x, -y), (x, -y), (x, y), (-x, y)]), smooth: false, _ => 1);
    });

    /// <summary>A round tube along a smooth curve through the points.</summary>
    public Model Sweep(Paint paint, double radius, params Xyz[] points) => Horn(paint, radius, radius, points);

    /// <summary>A sweep that narrows or widens: a spout, a branch, a tail.</summary>
    public Model Horn(Paint paint, double startRadius, double endRadius, params Xyz[] points) =>
        Sweep(paint, t => startRadius + (endRadius - startRadius) * t, points);

    /// <summary>A sweep whose radius is a function of the way along it, from 0 to 1: a banana, a fish.</summary>
    public Model Sweep(Paint paint, Func<double, double> radius, params Xyz[] points) => Shape(paint, cut =>
    {
        var widest = Math.Max(radius(0.5), Math.Max(radius(0), radius(1)));
        var path = Curve(points, cut);
        if (points.Length == 2 && Math.Abs(radius(0.5) * 2 - radius(0) - radius(1)) > 1e-6)
            path = [.. Enumerable.Range(0, 11).Select(i => Vector3.Lerp(points[0], points[1], i / 10f))];
        return Shapes.Tube(path, Circle(cut.TubeSidesFor(widest)), smooth: true, t => (float)radius(t));
    });

    /// <summary>Bent tube: straight between the points, rounded at the corners. A rail, a frame, a drainpipe.</summary>
    public Model Pipe(Paint paint, double radius, params Xyz[] points) => Shape(paint, cut =>
    {
        var path = Curves.Bent([.. points.Select(point => point.Vector)], (float)radius * 4);
        return Shapes.Tube(path, Circle(cut.TubeSidesFor(radius)), smooth: true, _ => (float)radius);
    });

    /// <summary>A bow handle over the origin, from back to front: its feet at height "from", its top at "to".</summary>
    public Model Arch(Paint paint, double span, double from, double to, double radius = 0.007) => Sweep(paint, radius,
        [.. Shapes.Arc(default, 1, 0, 180, 6).Select(point => new Xyz(0, from + (to - from) * point.Y, span / 2 * point.X))]);

    /// <summary>A smooth skin over level ovals given as (y, width, depth) or (y, width, depth, squareness).</summary>
    public Model Loft(Paint paint, params Section[] sections) => Shape(paint, cut =>
    {
        var sides = cut.Sides ?? (cut.Coarse ? 12 : 24);
        return Shapes.Loft([.. sections.Select(section => Oval(section, sides))]);
    });

    /// <summary>A smooth skin over rings of your own, all with the same number of points.</summary>
    public Model Skin(Paint paint, params Xyz[][] rings) =>
        Shape(paint, _ => Shapes.Loft([.. rings.Select(ring => ring.Select(point => point.Vector).ToArray())]));

    /// <summary>An upright outline of (x, y), given depth equally to the front and the back.</summary>
    public Model Extrude(Paint paint, double depth, params (double X, double Y)[] outline) =>
        Shape(paint, cut => Shapes.Prism(Contour.From(outline), (float)-depth / 2, (float)depth / 2, cut.Bevel ?? 0));

    /// <summary>A ground plan of (x, z), raised from y = 0 to the height.</summary>
    public Model Slab(Paint paint, double height, params (double X, double Z)[] outline) => Shape(paint, cut =>
        Shapes.Prism(Contour.From(outline.Select(point => (point.X, -point.Z))), 0, (float)height, cut.Bevel ?? 0)
            .Deformed(p => new(p.X, p.Z, -p.Y)));

    /// <summary>A thin sheet over u and v, each from 0 to 1, seen from both sides: cloth, paper, a petal.</summary>
    public Model Sheet(Paint paint, int columns, int rows, Func<double, double, Xyz> point) =>
        Surface(paint, columns, rows, point).TwoSided();

    /// <summary>A sheet seen only from above or the front: ground, a roof.</summary>
    public Model Surface(Paint paint, int columns, int rows, Func<double, double, Xyz> point) =>
        Shape(paint, _ => Shapes.Sheet(columns, rows, (u, v) => point(u, v)));

    /// <summary>A pointed leaf growing forward from the origin; its tip droops by a share of its length.</summary>
    public Model Leaf(Paint paint, double length, double width, double droop = 0.25) => Shape(paint, cut =>
        Shapes.Sheet(2, cut.Coarse ? 3 : 6, (u, v) =>
        {
            var across = (u - 0.5) * width * Math.Sin(Math.PI * Math.Pow(0.02 + v * 0.97, 0.8));
            return V(across, Math.Abs(across) * 0.4 + droop * length * v * (1 - 2 * v), v * length);
        })).TwoSided();

    /// <summary>A picture or a patch of colour facing forward. It may lie right on the surface that carries it.</summary>
    public Model Label(Paint picture, double width, double height) =>
        Shape(Stuck(picture), _ => Shapes.Plane((float)width, (float)height, Vector3.UnitZ));

    /// <summary>A label lying flat, to be read from the front.</summary>
    public Model Decal(Paint picture, double width, double depth) =>
        Shape(Stuck(picture), _ => Shapes.Plane((float)width, (float)depth, Vector3.UnitY));

    /// <summary>A label wrapped round a can or a pole, standing on the origin with its middle facing forward.</summary>
    public Model Band(Paint picture, double radius, double height, double degrees = 360) => Shape(Stuck(picture), cut =>
        Shapes.Lathe(Contour.From([(radius * 1.015, 0), (radius * 1.015, height)]), cut.SidesFor(radius), (float)degrees));

    /// <summary>Bare lettering facing forward, fitted into the size.</summary>
    public Model Text(string text, Rgba ink, double width, double height, Lettering style = Lettering.Bold) =>
        Label(Signs.Letters(text, width / height, style).In(ink), width, height);

    /// <summary>Adds geometry made by hand, or with <see cref="Shapes"/>.</summary>
    public Model Shape(Paint paint, Func<Cut, Geometry> make) => Append(new Piece { Paint = paint, Make = make });

    static Vector3 V(double x, double y, double z) => new((float)x, (float)y, (float)z);

    static Paint Stuck(Paint paint) => paint with { Finish = paint.Finish with { Decal = true } };

    static List<Vector2> Circle(int sides) => Shapes.Arc(default, 1, 0, 360, sides)[..^1];

    static List<Vector3> Curve(Xyz[] points, Cut cut) =>
        Curves.Through([.. points.Select(point => point.Vector)], points.Length > 12 ? 1 : cut.Coarse || points.Length > 6 ? 2 : 4);

    static Vector3[] Oval(Section section, int sides)
    {
        double Square(double value) => Math.CopySign(Math.Pow(Math.Abs(value), 1 - 0.8 * section.Squareness), value);
        Vector3 Point(double angle) => V(
            section.X + Square(Math.Sin(angle)) * section.Width / 2, section.Y, section.Z - Square(Math.Cos(angle)) * section.Depth / 2);
        return [.. Enumerable.Range(0, sides).Select(side => Point(Math.Tau * side / sides))];
    }
}
