using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>What makes a tennis court and a running track playable.</summary>
public static partial class SportsGrounds
{
    /// <summary>Half the size of the room that a match is played in, just inside the fence.</summary>
    const double HalfWidth = 5.6, HalfLength = 10.6, Roof = 9;
    const double NetHeight = 0.8, NetHalf = 4.4;

    /// <summary>A big, slow, lively practice ball: a swing takes 0.4 s to land, and its impulse is fixed.</summary>
    const float BallRadius = 0.11f, BallMass = 0.26f, BallDrag = 0.75f, BallBounce = 0.65f;

    /// <summary>Close enough together that a runner who misses one has time to turn back.</summary>
    const int Waypoints = 20;

    /// <summary>The net over the origin. The player's half is toward -z.</summary>
    public static Model TennisCourt()
    {
        var mesh = Paint.Pattern("tennis-net", 0.1, 32, b => b.Blank().Rect(Charcoal, 0, 0, 32, 6).Rect(Charcoal, 0, 0, 6, 32)).Cutout();
        return new Model("tennis_court")
            .Cylinder(Pine, 0.045, NetHeight + 0.1).At(NetHalf, 0, 0).Mirror()
            .Sphere(Brass, 0.05).At(NetHalf, NetHeight + 0.1, 0).Mirror()
            .Label(mesh, 2 * NetHalf, NetHeight - 0.06).TwoSided().At(0, NetHeight / 2, 0)
            .Box(White, 2 * NetHalf, 0.06, 0.016).At(0, NetHeight - 0.06, 0)
            .Box(White, 0.05, NetHeight, 0.014)
            .Collider(2 * NetHalf, NetHeight, 0.08)
            .Add(BallBasket()).At(2.6, 0, -11.4).Solid()
            .Marker("spot_event", (0, 0, -4)).Turn(180)
            .Marker("spot_follow", (0, 0, 7)).Turn(180)
            .Marker("spot_ball", (0.4, 1.2, -4.4))
            .Child(Ball).Hidden()
            .Part("block_game", new Model()
                .Collider(1, Roof, 2 * HalfLength).At(HalfWidth + 0.5, 0, 0).Mirror()
                .Collider(2 * HalfWidth, Roof, 1).At(0, 0, HalfLength + 0.5).MirrorZ()
                .Collider(2 * HalfWidth, 1, 2 * HalfLength).At(0, Roof, 0)
                .Collider(HalfWidth - NetHalf, NetHeight, 0.08).At((HalfWidth + NetHalf) / 2, 0, 0).Mirror()
                .With(node => node.Add<CourtView>())).Hidden()
            .Record()
            .Use("sports-tennis", (2.6, 1, -11.4), reach: 1.1).ForClub("tennis");
    }

    /// <param name="lane">The point a share of a lap from the start, in the axes that the model will have.</param>
    public static Model Track(Func<double, Place> lane)
    {
        var ring = new Model().Ring(Yellow.Glowing(), 0.6, 0.035).Scale(1, 0.4, 1).At(0, 0.03, 0)
            .Slab(Yellow.Glowing(), 0.01, (0, 0.3), (0.26, 0), (0.26, -0.18), (0, 0.1), (-0.26, -0.18), (-0.26, 0)).At(0, 0.025, 0);
        return new Model("running_track")
            .Add(StartPost()).At(lane(0).Shifted(-2.1, 0, 0, 180))
            .Part("wp_track", new Model().For(Waypoints, (laps, i) => laps.Part($"wp{i:00}", ring).At(lane((double)i / Waypoints))))
            .Hidden()
            .Part("next", new Model().Cone(Vermilion.Glowing(), 0.16, 0.34).Turn(180, 0, 0).At(0, 0.34, 0)).Hidden()
            .Record()
            .With(node => node.Add(new NextWaypoint { Pointer = node.Child("next"), Waypoints = node.Child("wp_track") }))
            .Use("sports-track", lane(0).Shifted(-0.8, 1, 0).Position, reach: 1.3);
    }

    static Node Ball()
    {
        var ball = new Model("pf_ball_tennis").Sphere(Yellow.Mix(Grass, 0.25).Light(0.1), BallRadius).Sides(16)
            .Ring(White, BallRadius * 0.8, 0.006).Turn(0, 0, 90).At(BallRadius * 0.6, 0, 0).Mirror().BuildInMetres();
        ball.Layer = GameLayer.Thrown;
        ball.AddSound("sfx_bounce");
        return ball.With(new SphereCollider { Radius = BallRadius, Bounce = BallBounce })
            .With(new Body { Mass = BallMass, Drag = BallDrag, AngularDrag = 3, Interpolate = true })
            .With(new cs_sfx_bounce())
            .With(new Tailwind());
    }

    static Model BallBasket() => new Model()
        .Rod(Steel, 0.012, (0.24, 0, 0.18), (0.17, 0.55, 0.13)).Mirror().MirrorZ()
        .Box(Textures.Wicker.In(Teal), 0.46, 0.24, 0.36).Taper(1.12).At(0, 0.52, 0)
        .Sphere(Yellow.Mix(Grass, 0.25), 0.055).At(-0.17, 0.77, -0.11).Repeat(4, (0.113, 0, 0)).Repeat(3, (0, 0, 0.11))
        .Label(Signs.Board("テニス部", White, Pine, 3), 0.36, 0.12).At(0, 0.63, 0.2).MirrorZ();

    static Model StartPost() => new Model()
        .Cone(Concrete, 0.18, 0.12, 0.12)
        .Cylinder(White, 0.025, 2).Solid()
        .Sphere(Brass, 0.045).At(0, 2, 0)
        .Box(Red, 0.8, 0.3, 0.07).At(0, 1.55, 0)
        .Label(Signs.Shop("スタート", "TUE・FRI  9:00-14:00", Red, White, 2.7), 0.78, 0.29).At(0, 1.7, 0.036).MirrorZ();
}

/// <summary>Bobs over the waypoint that the runner must pass next.</summary>
public sealed class NextWaypoint : Component
{
    public Node Pointer = null!, Waypoints = null!;

    protected override void OnFrame()
    {
        Pointer.Active = Waypoints.Active;
        if (!Pointer.Active)
            return;
        var next = Waypoints.Children[cs_main.Menu.gui_track.Need<cs_gui_track>().wp_next];
        Pointer.Position = next.Position + Vector3.Up * (0.5f + 0.08f * MathF.Sin(Loop.Time * 6));
    }
}

/// <summary>
/// As a match begins, turns the camera to look down the court from where both the ball's arc and the player's feet are seen.
/// </summary>
public sealed class CourtView : Component
{
    const float Pitch = 12;

    protected override void OnActivate() => (cs_main.View.camera_x_target, cs_main.View.camera_y_target) = (Node.Euler.Y, Pitch);
}

/// <summary>Carries the ball in flight a little toward the far half, which offsets the harder stroke of the better opponents.</summary>
public sealed class Tailwind : Component
{
    const float Acceleration = 2.4f, AboveHeight = 0.4f;

    /// <summary>Metres a second. The ball that is dropped for the first stroke must stay within the racket's reach.</summary>
    const float StruckSpeed = 1;

    protected override void OnStep()
    {
        var ball = Node.Need<Body>();
        if (Node.LocalPosition.Y > AboveHeight && ball.Velocity.Flat.Length() > StruckSpeed)
            ball.AddForce(Node.Parent!.Forward * Acceleration * ball.Mass);
    }
}
