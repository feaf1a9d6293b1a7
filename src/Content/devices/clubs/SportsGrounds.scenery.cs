using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// The grounds themselves.
public static partial class SportsGrounds
{
    const double FenceHeight = 2.8, Chalk = 0.07;

    /// <summary>Half the width and length of the court's surface, across its own x and along its z.</summary>
    public const double SurfaceHalfWidth = HalfWidth + 0.1, SurfaceHalfLength = HalfLength + 0.1;

    /// <summary>The court's surface and fence. Round the near half it is low, with the gate, so that the camera sees over it.</summary>
    public static Model CourtGround()
    {
        const double X = SurfaceHalfWidth, Z = SurfaceHalfLength, Side = 4, Base = 8.6, Service = 4.6, Y = 0.016;
        var wire = Paint.Pattern("chain-link", 0.22, 32, b => b.Blank().Line(Pine.Light(), 3, (0, 0), (32, 32))
            .Line(Pine.Light(), 3, (32, 0), (0, 32)));
        Model Fence(double length) => new Model()
            .Label(wire.Clear(1).Matt(), length, FenceHeight).TwoSided().At(0, FenceHeight / 2, 0)
            .Block(Pine, (-length / 2, 0, -0.04), (length / 2, 0.5, 0.04))
            .Block(default, (-length / 2, 0, -0.04), (length / 2, FenceHeight, 0.04)).Solid().Invisible()
            .Rod(Pine, 0.025, (-length / 2, FenceHeight, 0), (length / 2, FenceHeight, 0))
            .Cylinder(Pine, 0.04, FenceHeight).At(-length / 2, 0, 0).Repeat(7, (length / 6, 0, 0));
        return new Model()
            .Block(Textures.Rubber.In(Brick.Light(0.15)), (-X, -0.1, -Z), (X, Y - 0.004, Z)).Shadowless()
            .Decal(Textures.Rubber.In(Teal.Mix(Leaf, 0.55)), 2 * Side, 2 * Base).At(0, Y, 0)
            .Decal(White, Chalk, 2 * Base).At(Side, Y + 0.004, 0).Repeat(2, (-0.9, 0, 0)).Mirror()
            .Decal(White, 2 * Side + Chalk, Chalk).At(0, Y + 0.004, Base).MirrorZ()
            .Decal(White, 2 * Side - 1.8, Chalk).At(0, Y + 0.004, Service).MirrorZ()
            .Decal(White, Chalk, 2 * Service).At(0, Y + 0.004, 0)
            .Add(Fence(Z)).Turn(90).At(X, 0, Z / 2).Mirror()
            .RailFence(Pine, (-X, -Z), (-X, 0))
            .RailFence(Pine, (X, -Z), (X, 0))
            .Add(Fence(2 * X)).At(0, 0, Z)
            .Label(Signs.Shop("一球入魂", "SAKURAGAOKA TENNIS CLUB", White, Navy, 4.4, Lettering.Serif), 4.4, 1).Turn(180).At(0, 1.75, Z - 0.06)
            .RailFence(Pine, (-X, -Z), (-1.3, -Z))
            .RailFence(Pine, (1.3, -Z), (X, -Z));
    }

    /// <summary>
    /// A running track laid into the ground with the ground of its middle and of the corners of the rectangle round it, so that
    /// nothing lies under the rubber. Give the rest of the ground up to that rectangle, and something solid under it all.
    /// </summary>
    /// <param name="lane">The point a share of a lap from the start and some metres outward of the middle lane's middle.</param>
    /// <param name="radius">Of the middle lane's middle round a bend.</param>
    /// <param name="straight">The length of each straight.</param>
    /// <param name="bounds">Is given the rectangle round the track, west, south, east and north.</param>
    public static Model TrackGround(Func<double, double, Place> lane, double radius, double straight, Paint ground,
        out (double West, double South, double East, double North) bounds)
    {
        const double LaneWidth = 1.1, Edge = 1.5 * LaneWidth, Rim = Edge + 0.15;

        // Each straight is one row and each eighth of a turn Steps rows, so that rows fall on the corners of the rectangle.
        const int Steps = 5, HalfLap = 1 + 4 * Steps, Rows = 2 * HalfLap;
        double straightShare = straight / (2 * (straight + Math.PI * radius)), bendShare = 0.5 - straightShare;
        double ShareAt(int row) =>
            row / HalfLap * 0.5 + (row % HalfLap == 0 ? 0 : straightShare + (row % HalfLap - 1) * bendShare / (4 * Steps));
        int RowOf(double v, int from, int count) => from + (int)Math.Round(v * count);
        Vector3 At(int row, double outward) => lane(ShareAt(row), outward).Position;

        var rim = Enumerable.Range(0, Rows).Select(row => At(row, Rim)).ToArray();
        var box = (West: rim.Min(p => (double)p.X), South: rim.Min(p => (double)p.Z), East: rim.Max(p => (double)p.X),
            North: rim.Max(p => (double)p.Z));
        bounds = box;

        // Out from the rim, straight away from the middle lane, to the edge of the rectangle.
        Vector3 Out(int row)
        {
            var (from, away) = (At(row, Rim), Vector3.Normalize(At(row, Rim) - At(row, 0)));
            double reach = Math.Min(Across(from.X, away.X, box.West, box.East), Across(from.Z, away.Z, box.South, box.North));
            return from + away * (float)reach;
        }
        static double Across(double from, double away, double low, double high) =>
            away > 1e-6 ? (high - from) / away : away < -1e-6 ? (low - from) / away : double.MaxValue;

        Model Band(Model model, Paint paint, double from, double to, float y) => model
            .Lay(paint, 1, Rows, (u, v) => At(RowOf(v, 0, Rows) % Rows, from + (to - from) * u) + Vector3.UnitY * y);
        var track = Band(new Model(), Textures.Rubber.In(Brick.Light(0.12)), -Rim, Rim, 0)
            .Add(Band(new Model(), ground, -radius, -Rim, 0))
            .For(4, (model, corner) => model.Lay(ground, 1, 2 * Steps, (u, v) =>
            {
                int row = RowOf(v, corner / 2 * HalfLap + 1 + corner % 2 * 2 * Steps, 2 * Steps);
                return Vector3.Lerp(At(row, Rim), Out(row), (float)u);
            }));
        return track
            .For(4, (model, line) => Band(model, White, line * LaneWidth - Edge - Chalk / 2, line * LaneWidth - Edge + Chalk / 2, 0.008f))
            .Decal(Textures.Gingham(Charcoal, 0.14), 2 * Edge, 0.42).At(lane(0, 0).Shifted(0, 0.01, 0))
            .For(3, (model, number) => model
                .Decal(Signs.Letters($"{number + 1}", 1).In(White), 0.7, 0.7)
                .At(lane(0, (number - 1) * LaneWidth).Shifted(0, 0.01, -0.9, 180)));
    }
}
