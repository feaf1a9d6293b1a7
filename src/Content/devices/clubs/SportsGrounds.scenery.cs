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

    /// <param name="lane">The point a share of a lap from the start and some metres outward of the middle lane's middle.</param>
    public static Model TrackGround(Func<double, double, Place> lane)
    {
        const double LaneWidth = 1.1, Edge = 1.5 * LaneWidth;
        const int Segments = 64;
        Model Band(Model ground, Paint paint, double from, double to, float y) => ground
            .Sheet(paint, 1, Segments, (u, v) => lane(v, from + (to - from) * u).Position + Vector3.Up * y).Shadowless();
        return Band(new Model(), Textures.Rubber.In(Brick.Light(0.12)), -Edge - 0.15, Edge + 0.15, 0.012f)
            .For(4, (ground, line) => Band(ground, White, line * LaneWidth - Edge - Chalk / 2, line * LaneWidth - Edge + Chalk / 2, 0.02f))
            .Decal(Textures.Gingham(Charcoal, 0.14), 2 * Edge, 0.42).At(lane(0, 0).Shifted(0, 0.022, 0))
            .For(3, (ground, number) => ground
                .Decal(Signs.Letters($"{number + 1}", 1).In(White), 0.7, 0.7)
                .At(lane(0, (number - 1) * LaneWidth).Shifted(0, 0.022, -0.9, 180)));
    }
}
