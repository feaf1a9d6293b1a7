/*
 * Checks collision queries, moving bodies, hinges and triggers against values that can be worked
 * out by hand. Shape makes a collider by name, Loose puts one into the world as a body, Floor lays
 * a slab with its top at y = 0, and Near compares points within a tolerance. Tests of motion set
 * up a scene with these, let the host run, and read positions, velocities or what a Recorder
 * heard. The last test works through Tumble, which opens a Host of its own for a seeded run and
 * returns the final state.
 */
namespace LittleDays.Tests;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// Heard grows in the order of events, as in "+pupil-pupil", so a single comparison covers
    /// names, order and repeats.
    /// </summary>
    sealed class Recorder : Component, ITriggerListener, ICollisionListener
    {
        public string Heard = "";
        public float Fastest;

        public void OnTriggerEnter(Collider other) => Heard += $"+{other.Node.Name}";
        public void OnTriggerExit(Collider other) => Heard += $"-{other.Node.Name}";
        public void OnCollision(Collision collision) => Fastest = MathF.Max(Fastest, collision.Speed);
    }

    /// <summary>
    /// The bits of a corner's index give its place: 5 is 101, so x and z are high and y is low,
    /// (0.5, -0.5, 0.5). The second submesh joins the corners with y high, 2, 3, 6 and 7, so that a
    /// hit on the top face can be told by its triangle.
    /// </summary>
    static readonly Mesh Cube = new()
    {
        Positions = [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f))],
        SubMeshes = [[0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6, 0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5, 0, 1, 5, 0, 5, 4], [2, 6, 7, 2, 7, 3]],
    };

    readonly Host host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Both "mesh" and "hull" end in the last arm and share Cube; only the hull is convex.
    /// </summary>
    static Collider Shape(string kind) => kind switch
    {
        "box" => new BoxCollider(),
        "sphere" => new SphereCollider(),
        "capsule" => new CapsuleCollider { Radius = 0.5f, Height = 1.5f },
        _ => new MeshCollider { Mesh = Cube, Convex = kind == "hull" },
    };

    static Body Loose(Collider shape, Vector3 position, Vector3 scale, Vector3 euler = default) =>
        World.Add(new Node("thing") { LocalScale = scale }.At(position, euler).With(shape)).Add<Body>();

    /// <summary>
    /// Centred at -0.5 and 1 high, the slab has its top at 0. Its edges are at 50, which the stack
    /// of books relies on.
    /// </summary>
    static Node Floor(string kind = "box") =>
        World.Add(new Node("floor") { LocalScale = new(100, 1, 100) }.At(new(0, -0.5f, 0)).With(Shape(kind)));

    static void Near(Vector3 expected, Vector3 actual, float within = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} is not {expected}");

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("mesh")]
    [InlineData("hull")]
    public void Queries_find_a_shape_under_a_mirrored_root_scaled_by_100_and_follow_it(string kind)
    {
        var root = World.Add(new Node("root") { LocalScale = new(-100, 100, 100) }.At(new(0, 0, 5), new(0, 90, 0)));
        // A scale of 100 times 0.02 makes the shape 2 wide, so its near side is at z - 1 and its
        // top at y = 1.
        var shape = new Node("shape", root) { LocalScale = new(0.02f), Layer = 6 }.Add(Shape(kind));
        // The second round moves the root, and the queries must find the shape in its new place.
        foreach (float z in (float[])[5, 9])
        {
            root.Position = new(0, 0, z);
            Assert.True(Physics.Ray(Vector3.Zero, Vector3.Forward, float.PositiveInfinity, out Hit hit));
            Near(new(0, 0, z - 1), hit.Point);
            Near(Vector3.Back, hit.Normal, 0.02f);
            // The direction has a length of 3, yet distances stay in world units: for z = 5 the
            // sphere travels 5 - 1 - 0.23 = 3.77.
            Assert.True(Physics.SphereCast(Vector3.Zero, 0.23f, Vector3.Forward * 3, 20, out hit, Layers.Mask(6)));
            Assert.Equal(z - 1.23f, hit.Distance, 0.002f);
            Assert.False(Physics.SphereCast(Vector3.Zero, 0.23f, Vector3.Forward, z - 1.24f, out _));
            Assert.False(Physics.Ray(Vector3.Zero, Vector3.Forward, 20, out _, ~Layers.Mask(6)));
            // From 1.2 the top is 0.2 away, just within 0.21 and just beyond 0.19.
            Assert.Equal([shape], Physics.OverlapSphere(new(0, 1.2f, z), 0.21f).ToArray());
            Assert.False(Physics.CheckSphere(new(0, 1.2f, z), 0.19f));
            // The 0.5 is half the box's size: 1.49 - 0.5 = 0.99 dips under the top at 1, while
            // 1.501 - 0.5 = 1.001 clears it.
            Assert.True(Physics.CheckBox(new(0, 1.49f, z), new(0.5f), Maths.Euler(0, 30, 0)));
            Assert.False(Physics.CheckBox(new(0, 1.501f, z), new(0.5f), Maths.Euler(0, 30, 0)));
            Near(new(2), shape.Bounds.Size);
        }
        shape.Enabled = false;
        Assert.False(Physics.CheckSphere(root.Position, 3));
    }

    [Fact]
    public void Casts_list_hits_in_order_name_the_triangle_and_leave_what_they_start_in()
    {
        var school = World.Add(Blocks.School());
        var table = World.Add(new Node("table").At(new(-5, 1, 0)).With(Shape("mesh")));
        World.Add(new Node("volume").At(new(-5, 3, 0)).With(new SphereCollider { IsTrigger = true }));
        // From y = 5 down, the ray meets the trigger sphere's top at 3.5, the table's at 1.5 and
        // the ground at 0.
        Assert.Equal([1.5f, 3.5f, 5], Physics.RayAll(new(-5, 5, 0), Vector3.Down, 9).ToArray().Select(hit => MathF.Round(hit.Distance, 3)));
        Assert.True(Physics.Ray(new(-5, 5, 0.1f), Vector3.Down, 9, out Hit top, triggers: false));
        Assert.Equal(1, Cube.SubMeshOf(top.Triangle));
        // This ray starts inside the volume, which is therefore missing from the list.
        Assert.Equal(table, Physics.RayAll(new(-5, 3, 0), Vector3.Down, 9)[0].Collider!.Node);
        // The sphere starts 0.13 deep in the ground. That counts as a hit at distance 0 on the way
        // in, and not at all on the way out.
        Assert.True(Physics.SphereCast(new(-9, 0.1f, 0), 0.23f, Vector3.Down, 1, out Hit against) && against.Distance == 0);
        Assert.False(Physics.SphereCast(new(-9, 0.1f, 0), 0.23f, Vector3.Up, 1, out _));

        school.Position = Vector3.Down;
        Assert.True(Physics.Ray(new(-9, 0, 0), Vector3.Down, 2, out Hit moved));
        Assert.Equal(1, moved.Distance, 0.001f);
        World.DestroyNow(school);
        Assert.Equal(table, Assert.Single(Physics.RayAll2D(new(-9, 1), Vector2.UnitX, 99).ToArray()).Collider!.Node);
    }

    [Theory]
    [InlineData("box", "box", 0.3f, 0.3f)]
    [InlineData("box", "mesh", 0.3f, 0.03f)]
    [InlineData("box", "box", 0.025f, 0.003f)]
    [InlineData("box", "mesh", 0.02f, 0.6f)]
    [InlineData("mesh", "box", 0.1f, 0.1f)]
    [InlineData("hull", "mesh", 0.1f, 0.1f)]
    [InlineData("sphere", "mesh", 0.06f, 0.06f)]
    [InlineData("capsule", "box", 0.1f, 0.1f)]
    public void A_dropped_thing_settles_on_the_floor_and_falls_when_that_goes(string kind, string floorKind, float width, float height)
    {
        Node floor = Floor(floorKind);
        // Each one starts with a different tilt, and 6 apart so that they do not touch each other.
        for (int i = 0; i < 12; i++)
            Loose(Shape(kind), new(i * 6 - 30, 1.5f, 7), new(width, height, width), new(i * 7 + 5, i * 40, i * 5));
        host.Seconds(14);
        foreach (Body body in World.All<Body>())
        {
            Assert.Equal(0, body.Node.Need<Collider>().Bounds.Min.Y, 0.003f);
            Assert.Equal(Vector3.Zero, body.Velocity);
        }
        // The bodies lie at exactly zero velocity by now, so losing the floor has to set resting
        // bodies moving again.
        floor.Active = false;
        host.Seconds(1);
        Assert.All(World.All<Body>(), body => Assert.True(body.Node.Position.Y < -3));
    }

    [Fact]
    public void A_stack_of_books_stands_on_the_edge_of_a_table()
    {
        Floor();
        // The table's edge is at x = 50, so the lowest book, 0.2 wide at 49.94, sticks out by 0.04
        // with its centre still supported. The top one comes to rest at 0.02 + 3 × 0.04 = 0.14.
        Body[] books = [.. Enumerable.Range(0, 4)
            .Select(i => Loose(Shape("box"), new(49.94f + i * 0.01f, 0.03f + i * 0.06f, 0), new(0.2f, 0.04f, 0.3f)))];
        host.Seconds(5);
        Near(new(49.97f, 0.14f, 0), books[3].Node.Position, 0.015f);
        Assert.Equal(Vector3.Zero, books[3].Velocity);
    }

    [Theory]
    [InlineData("box", 15)]
    [InlineData("mesh", 240)]
    public void A_fast_ball_bounces_off_a_thin_wall_and_reports_its_speed(string kind, float fps)
    {
        World.Add(new Node("wall") { LocalScale = new(9, 9, 0.01f) }.At(new(0, 0, 5)).With(Shape(kind)));
        Body ball = Loose(new SphereCollider { Bounce = 0.8f }, Vector3.Zero, new(0.066f));
        (ball.UseGravity, ball.Mass) = (false, 0.1f);
        var recorder = ball.Node.Add<Recorder>();
        // An impulse of 6 on a mass of 0.1 gives 60 units a second, or 4 per frame at 15 fps,
        // against a wall 0.01 thick. The ball comes back at 60 × 0.8 = 48. The mass must be set
        // before this call.
        ball.AddImpulse(Vector3.Forward * 6);
        host.Seconds(0.4f, fps);
        Near(new(0, 0, -48), ball.Velocity, 1);
        Assert.Equal(60, recorder.Fastest, 0.1f);
    }

    [Fact]
    public void A_dropped_ball_bounces_lower_each_time_and_a_turning_disk_carries_what_lies_on_it()
    {
        Node disk = Floor("mesh");
        Body ball = Loose(new SphereCollider { Bounce = 0.75f }, new(9, 2, 0), new(0.066f));
        Body box = Loose(Shape("box"), new(2, 0.05f, 0), new(0.1f));
        host.Seconds(1.14f);
        // Height shrinks with the square of the bounce, so the first rebound rises to about 2 ×
        // 0.5625 = 1.125, and at 1.14 s the ball is near that top.
        Assert.Equal(2 * 0.75f * 0.75f, ball.Node.Position.Y, 0.12f);
        host.Seconds(9);
        Near(new(9, 0.033f, 0), ball.Node.Position, 0.004f);
        for (int step = 0; step < 150; step++)
        {
            // 150 turns of 0.6 degrees make a quarter turn, which carries the box from x = 2 round
            // to z = -2.
            disk.Turn(0, 0.6f, 0);
            host.Frames(1, 50);
        }
        Near(new(0, 0.05f, -2), box.Node.Position, 0.3f);
    }

    [Fact]
    public void A_swing_swings_with_someone_on_it_and_a_spring_rider_rights_itself()
    {
        Body swing = Loose(new BoxCollider { Size = new(0.5f, 0.05f, 0.2f) }, new(0, 0.5f, 0), Vector3.One);
        swing.Mass = 10;
        // The pivot is at 2.5 on an arm of 2, which gives a period of about 2.8 s. So 0.7 s after
        // the push the seat is near one end, and 1.44 s later near the other.
        swing.Node.Add(new Hinge { Anchor = new(0, 2, 0), Limit = 70 });
        var rider = Pupil.At(new(0, 0.3f, 0));
        rider.Body.Kinematic = true;
        rider.Node.Parent = swing.Node;
        Body horse = Loose(new BoxCollider { Size = new(0.3f, 0.4f, 0.8f) }, new(5, 0.6f, 0), Vector3.One);
        horse.Mass = 10;
        // The anchor is 0.6 below the centre, at ground level, so the rider tips about its foot
        // and the spring brings it back.
        horse.Node.Add(new Hinge { Anchor = new(0, -0.6f, 0), Axis = Vector3.Zero, Spring = 300, Damper = 8 });
        host.Seconds(2);
        // 20 on a mass of 10 starts the swing at 2 units a second. The sideways 5 must come to
        // nothing, as the check on X shows.
        swing.AddImpulse(new(5, 0, 20));
        horse.AddImpulse(new(10, 0, 0));
        host.Seconds(0.2f);
        Assert.True(horse.Node.Position.X > 5.05f);
        host.Seconds(0.5f);
        Assert.InRange(swing.Node.Position.Z, 0.75f, 0.95f);
        host.Seconds(1.44f);
        Assert.InRange(swing.Node.Position.Z, -0.95f, -0.65f);
        Near(new(0, 2.5f, 0), swing.Node.PointToWorld(new(0, 2, 0)), 0.02f);
        Assert.Equal(0, swing.Node.Position.X, 0.01f);
        host.Seconds(5);
        Near(new(5, 0.6f, 0), horse.Node.Position, 0.02f);
    }

    [Fact]
    public void A_force_off_the_centre_of_mass_turns_a_body()
    {
        Body body = Loose(Shape("box"), Vector3.Zero, Vector3.One);
        (body.UseGravity, body.Mass, body.CenterOfMass) = (false, 6, new(0.5f, 0, 0));
        // Over one step of 0.02 s this is an impulse of 1, with an arm of 1 from the centre of
        // mass. A unit cube of mass 6 has a moment of inertia of 6 × 2 / 12 = 1, so it spins at 1
        // and rises at 1/6; at the point pushed the two add up to 7/6.
        body.AddForceAt(Vector3.Up * 50, new(1.5f, 0, 0));
        host.Frames(1, 49);
        Near(Vector3.Up / 6, body.Velocity);
        Near(Vector3.Forward, body.AngularVelocity);
        Near(Vector3.Up * 7 / 6, body.VelocityAt(new(1.5f, 0, 0)), 0.01f);
    }

    [Theory]
    [InlineData("walks on", "+pupil-pupil")]
    [InlineData("stays", "+pupil")]
    [InlineData("is frozen", "+pupil")]
    [InlineData("is carried off", "+pupil-pupil")]
    [InlineData("is switched off", "+pupil-pupil")]
    [InlineData("is destroyed", "+pupil-pupil")]
    [InlineData("loses the trigger", "+pupil-pupil")]
    [InlineData("stops meeting its layer", "+pupil-pupil")]
    public void A_trigger_reports_each_entry_and_exit_once(string pupilThen, string heard)
    {
        Floor();
        var volume = World.Add(new Node("volume").At(new(0, 0.4f, 2)).With(new BoxCollider { IsTrigger = true })).Add<Recorder>();
        var pupil = Pupil.At(Vector3.Zero);
        var own = pupil.Node.Add<Recorder>();
        pupil.Move = Vector3.Forward;
        // By now the pupil has entered the volume, whose near side is at z = 1.5. The lines below
        // decide whether and how they leave.
        host.Seconds(1.5f);
        pupil.Move = pupilThen == "walks on" ? Vector3.Forward : Vector3.Zero;
        pupil.Body.Kinematic = pupilThen is "is frozen" or "is carried off";
        pupil.Node.Active = pupilThen != "is switched off";
        volume.Node.Active = pupilThen != "loses the trigger";
        // This matters only to the case that moves the pupil to layer 12.
        Layers.SetCollide(0, 12, false);
        if (pupilThen == "stops meeting its layer") pupil.Node.Layer = 12;
        if (pupilThen == "is carried off") pupil.Node.Position = Vector3.Zero;
        if (pupilThen == "is destroyed") World.Destroy(pupil.Node);
        host.Seconds(2);
        Assert.Equal(heard, volume.Heard);
        // The pupil hears the same events with the volume's name, except that a destroyed pupil
        // hears no exit. A volume switched off still does.
        Assert.Equal(pupilThen == "is destroyed" ? "+volume" : heard.Replace("pupil", "volume"), own.Heard);
    }

    [Fact]
    public void A_trigger_on_a_kinematic_bodys_foot_feels_the_floor_but_not_its_own_body()
    {
        Floor("mesh");
        var pupil = Pupil.At(Vector3.Zero);
        pupil.Body.Kinematic = true;
        var foot = new Node("foot", pupil.Node).With(new SphereCollider { Radius = 0.05f, IsTrigger = true }).Add<Recorder>();
        // With a radius of 0.05 the foot is clear at 0.2, in the floor at 0.04 and still in it at
        // 0.03, which must not count as a second entry. Then it leaves and enters once more.
        foreach (float height in (float[])[0.2f, 0.04f, 0.03f, 0.2f, 0])
        {
            foot.Node.LocalPosition = Vector3.Up * height;
            host.Frames(3);
        }
        Assert.Equal("+floor-floor+floor", foot.Heard);
    }

    [Fact]
    public void The_same_seed_and_inputs_give_the_same_state_after_ten_thousand_steps()
    {
        Assert.Equal(Tumble(seed: 7), Tumble(seed: 7));
        Assert.NotEqual(Tumble(seed: 7), Tumble(seed: 8));
    }

    static (Vector3, Quaternion)[] Tumble(int seed)
    {
        using var run = new Host(seed);
        Node pen = World.Create("pen");
        Floor();
        // One wall turned by 0, 90, 180 and 270 degrees closes a square pen that reaches 2 to each
        // side.
        for (int side = 0; side < 4; side++)
            Blocks.Box(new Node("side", pen).At(Vector3.Zero, new(0, side * 90, 0)), new(-3, 0, 2), new(3, 30, 2.05f));
        Body[] things = [.. ((string[])["box", "sphere", "hull", "capsule", "box", "sphere"])
            .Select((kind, i) => Loose(Shape(kind), new(1, 1 + i, 0), new(0.3f)))];
        var pupil = Pupil.At(Vector3.Zero);
        // At 0.02 s a step this is about 200 rounds. The directions and the thing to kick come
        // from Chance, so the seed decides them too.
        while (Loop.Steps < 10000)
        {
            pupil.Move = Maths.Euler(0, Chance.Real(0, 360), 0) * Vector3.Forward * Pupil.Running;
            Chance.Pick(things).AddImpulse(pupil.Move + Vector3.Up * 4);
            run.Seconds(1);
        }
        Node[] nodes = [pupil.Node, .. things.Select(thing => thing.Node)];
        // Equal states would not show that something had slipped out through a wall or the floor,
        // so this is checked in the run itself.
        Assert.All(nodes, node => Assert.True(new Bounds(new(-2, -0.01f, -2), new(2, 9, 2)).Contains(node.Position), $"{node.Position}"));
        return [.. nodes.Select(node => (node.Position, node.Rotation))];
    }
}
