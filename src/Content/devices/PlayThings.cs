using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The park's rides and its tap, each standing on the origin.</summary>
public static class PlayThings
{
    public const double SwingsApart = 1.3;
    const double BarHeight = 2.5, SeatHeight = Seated.SeatHeight;

    /// <summary>The frame for two swings, which hang half of <see cref="SwingsApart"/> to either side; scenery.</summary>
    public static Model SwingFrame() => new Model("swing_frame")
        .Rod(Yellow, 0.045, (-1.5, BarHeight, 0), (1.5, BarHeight, 0))
        .Rod(Blue, 0.04, (1.45, BarHeight, 0), (1.6, 0, 0.85)).Mirror().MirrorZ()
        .Sphere(Red, 0.075).At(1.47, BarHeight, 0).Mirror()
        .Box(default, 0.12, 1.2, 0.3).At(1.56, 0, 0.7).Mirror().MirrorZ().Obstacle().Invisible();

    /// <summary>A swing, standing for the ground under its seat. Face it along z, the way its rider leans.</summary>
    public static Model Swing(Paint seat) => Ride("swing", new Model()
            .Cushion(seat, 0.52, 0.035, 0.22, 0.012).At(0, -0.035, 0).Solid()
            .Rod(Steel.Matt(), 0.007, (0.225, 0.2, 0.03), (0.225, BarHeight - SeatHeight, 0)).Mirror()
            .Rod(Steel.Matt(), 0.006, (0.225, 0, 0.08), (0.225, 0.2, 0.03)).Mirror()
            .Rod(Steel.Matt(), 0.006, (0.225, 0, -0.08), (0.225, 0.2, 0.03)).Mirror(),
        new Hinge { Anchor = new(0, (float)(BarHeight - SeatHeight), 0), Limit = 55, Damper = 14 }, mass: 22, view: 6.5);

    /// <summary>A panda on a spring.</summary>
    public static Model SpringRider() => Ride("spring_rider", new Model()
            .Egg(White, 0.32, 0.3, 0.72).At(0, -0.14, 0.02)
            .Egg(Ink, 0.335, 0.315, 0.2).At(0, -0.135, 0.17)
            .Capsule(Ink, 0.06, (0.13, -0.18, 0.2), (0.16, -0.27, 0.3)).Mirror()
            .Capsule(Ink, 0.065, (0.12, -0.18, -0.18), (0.16, -0.27, -0.26)).Mirror()
            .Sphere(Ink, 0.045).At(0, -0.08, -0.35)
            .Cushion(Red, 0.24, 0.035, 0.28, 0.017).At(0, -0.025, -0.04)
            .Add(PandaHead()).At(0, 0.08, 0.46)
            .Pipe(Yellow, 0.014, (0.1, 0.1, 0.36), (0.19, 0.32, 0.34), (-0.19, 0.32, 0.34), (-0.1, 0.1, 0.36))
            .Capsule(Yellow, 0.016, (-0.26, -0.335, 0.18), (0.26, -0.335, 0.18))
            .Sweep(Red, 0.013, [.. Enumerable.Range(0, 33)
                .Select(i => new Xyz(0.08 * Maths.Sin(i * 45), -0.41 + i * 0.005, 0.08 * Maths.Cos(i * 45)))])
            .Collider(0.3, 0.2, 0.6).At(0, -0.2, 0),
        new Hinge { Anchor = new(0, (float)-SeatHeight, 0), Axis = Vector3.Zero, Spring = 380, Damper = 7 }, mass: 20, view: 4.5)
        .Cylinder(Concrete, 0.2, 0.025)
        .Task("spring-rider", (0, 1.1, 0));

    /// <summary>A concrete drinking fountain with a tap on its front, whose pipe rises past the bowl to a spout that a can held in
    /// the hand comes under. It stands a little to the left of one who faces the fountain, where a can held in the left hand is.</summary>
    public static Model Fountain() => new Model("fountain")
        .Box(Textures.Concrete, 0.36, 0.7, 0.36).Taper(0.85).Solid()
        .Vessel(Concrete.Light(0.15), 0.04, (0.15, 0.68), (0.24, 0.76), (0.25, 0.82))
        .Cylinder(Steel, 0.014, 0.14).At(0, 0.72, 0)
        .Sphere(Steel, 0.024).At(0, 0.87, 0)
        .Pipe(Steel, 0.012, (0, 0.52, 0.15), (0, 0.52, 0.31), (0, 0.96, 0.31), (0, 0.99, 0.34), (0, 0.99, 0.37)).At(0.09, 0, 0)
        .Add(KitchenFixtures.TapHandle(Blue)).At(0.09, 0.525, 0.22)
        .Box(Concrete.Dark(0.1), 0.5, 0.04, 0.4).At(0, 0, 0.38)
        .Add(StreetProps.Drain()).Scale(0.6).At(0, 0.041, 0.38)
        .Tap((0, 0.6, 0.28), mouth: (0.09, 0.985, 0.37));

    /// <summary>A seat, described around the point sat on, that hangs in a joint and carries its rider.</summary>
    static Model Ride(string name, Model seat, Hinge joint, float mass, double view) => new Model(name)
        .Part("seat", seat.Marker("parent_ref", (0, -SeatHeight, 0))).At(0, SeatHeight, 0)
        .Having(node => node.With(new Body { Mass = mass, Interpolate = true }).With(joint).Layer = GameLayer.EmptySeat)
        .Record(view: view)
        .With(node => node.Add(new cs_rb_push { rb_comp = node.Child("seat").Need<Body>(), swing = name == "swing" }))
        .Use(name == "swing" ? "sit-swing" : "sit-rider", (0, 0.85, 0), reach: 0.55, down: 6, name: "trigger_sit");

    static Model PandaHead() => new Model()
        .Egg(White, 0.32, 0.28, 0.28)
        .Egg(Ink, 0.1, 0.1, 0.05).At(0.115, 0.125, -0.02).Mirror()
        .Egg(Ink, 0.07, 0.09, 0.04).Turn(0, 28, 25).At(0.068, 0.015, 0.115).Mirror()
        .Sphere(White, 0.012).At(0.068, 0.025, 0.134).Mirror()
        .Egg(White, 0.12, 0.09, 0.09).At(0, -0.05, 0.115)
        .Egg(Ink, 0.042, 0.028, 0.025).At(0, -0.03, 0.158);
}
