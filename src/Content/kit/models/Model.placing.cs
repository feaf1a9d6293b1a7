namespace LittleDays.Content;

// Each of these changes the piece added last: a shape, a sub-model, a part or a marker.
// A piece is scaled, then turned, then moved, whatever the order of the calls; copies are made after that.
public sealed partial class Model
{
    public Model At(double x, double y, double z) => At(new Xyz(x, y, z));

    public Model At(Xyz position) => Change(piece => piece.Position = position);

    public Model At(Place place) => At(place.Position).Turn(place.Pitch, place.Yaw, 0);

    /// <summary>Turns about the vertical, in degrees; positive is to the right. Further turns add up.</summary>
    public Model Turn(double yaw) => Turn(0, yaw, 0);

    /// <summary>Euler degrees. Pitch 90 lays what stood upright forward; roll 90 lays it to the left (-x).</summary>
    public Model Turn(double pitch, double yaw, double roll) =>
        Change(piece => piece.Rotation = Rotation(pitch, yaw, roll) * piece.Rotation);

    public Model Scale(double factor) => Scale(factor, factor, factor);

    public Model Scale(double x, double y, double z) => Change(piece => piece.Scale *= V(x, y, z));

    /// <summary>Adds the mirror image on the other side of x = 0.</summary>
    public Model Mirror() => Copy(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds the mirror image on the other side of z = 0. After <see cref="Mirror"/> that makes four legs.</summary>
    public Model MirrorZ() => Copy(Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes a row of that many in all, each one step on from the last. Twice makes a grid.</summary>
    public Model Repeat(int count, Xyz step) =>
        Copy([.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateTranslation(step.Vector * i))]);

    /// <summary>Makes that many in all around the y axis, evenly or the given degrees apart.</summary>
    public Model Around(int count, double? degrees = null) =>
        Copy([.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateFromQuaternion(Rotation(0, i * (degrees ?? 360.0 / count), 0)))]);

    /// <summary>Puts one copy at each of the offsets.</summary>
    public Model AtEach(params Xyz[] offsets) => Copy([.. offsets.Select(offset => Matrix4x4.CreateTranslation(offset))]);

    /// <summary>Strews turned copies over an oval of the given size: sesame seeds, pebbles, petals.</summary>
    public Model Scatter(int count, double width, double depth, int seed = 1)
    {
        var dice = new Dice(seed);
        Matrix4x4 Drop()
        {
            var (angle, reach) = (dice.Range(0, Math.Tau), Math.Sqrt(dice.Next()) / 2);
            var offset = V(Math.Cos(angle) * reach * width, 0, Math.Sin(angle) * reach * depth);
            return Matrix4x4.CreateRotationY(dice.Range(0, Math.Tau)) * Matrix4x4.CreateTranslation(offset);
        }
        return Change(piece => piece.Strewn = [.. Enumerable.Range(0, count).Select(_ => Drop())]);
    }

    /// <summary>How many sides a round shape has, where its size is a poor guide.</summary>
    public Model Sides(int count) => ChangeShape(piece => piece.Sides = count);

    /// <summary>How far the edges of a box, block, cylinder, slab or extrusion are cut back.</summary>
    public Model Bevel(double metres) => ChangeShape(piece => piece.Bevel = (float)metres);

    /// <summary>Lights each face as a flat facet: a pencil, a crystal, a rock.</summary>
    public Model Faceted() => Reshape(geometry => geometry.Faceted());

    /// <summary>Shows an open surface from behind as well: a lampshade, a hanging sign.</summary>
    public Model TwoSided() => Reshape(geometry => geometry.WithBack());

    /// <summary>Leaves out the shape's faces that look one way, before it is placed: those it turns to a block it meets.</summary>
    public Model Without(Xyz facing) => Reshape(geometry => geometry.Without(Geometry.Unit(facing)));

    /// <summary>Moves every point of the shape, before it is placed.</summary>
    public Model Deform(Func<Vector3, Xyz> move) => Reshape(geometry => geometry.Deformed(point => move(point)));

    /// <summary>Narrows or widens the shape toward its top, to the given share of its width and depth.</summary>
    public Model Taper(double width, double? depth = null) => Reshape(geometry =>
    {
        var (min, max) = geometry.Bounds();
        var top = V(width, 1, depth ?? width);
        return geometry.Deformed(point => point * Vector3.Lerp(Vector3.One, top, (point.Y - min.Y) / MathF.Max(max.Y - min.Y, 1e-6f)));
    });

    /// <summary>Fades the shape's colour into another toward its top.</summary>
    public Model FadeTo(Rgba top) => ChangeShape(piece => piece.Top = top);

    /// <summary>Colours each vertex by where it is, before the shape is placed.</summary>
    public Model Coloured(Func<Vector3, Rgba> colorAt) => ChangeShape(piece => piece.ColorAt = colorAt);

    internal static Quaternion Rotation(double pitch, double yaw, double roll) => Maths.Euler(V(pitch, yaw, roll));

    Model Copy(params Matrix4x4[] copies) =>
        Change(piece => piece.Copies = [.. copies.SelectMany(copy => piece.Copies.Select(earlier => earlier * copy))]);

    Model Reshape(Func<Geometry, Geometry> change) => ChangeShape(piece =>
    {
        var make = piece.Make!;
        piece.Make = cut => change(make(cut));
    });
}
