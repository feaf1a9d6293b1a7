/*
 * Runs a physics-driven character over floors, stairs, slopes and walls at several frame rates. A
 * test builds scenery with `Blocks`, places a `Pupil`, sets its `Move` and advances the host;
 * `OnStep` turns `Move` into forces, and the test compares where the pupil ends up. Expected
 * numbers follow from those forces: 300 N on 50 kg against a drag of 4.5 gives 300 / 50 / 4.5 =
 * 1.333 m/s per unit of `Move`, with a starting lag of 1 / 4.5 = 0.22 s.
 */
namespace LittleDays.Tests;

/// <summary>A 50 kg capsule under the forces that move the player.</summary>
sealed class Pupil : Component
{
    public const float Running = 3.1f;

    /// <summary>
    /// Direction times pace, not a speed: a length of 3.1 settles at about 4.13 m/s.
    /// </summary>
    public Vector3 Move;
    public NavRoute? Route;
    public int StepsInAir;

    public Body Body => Node.Need<Body>();

    /// <summary>
    /// The capsule's centre lies at half its height, so the node's position is at the feet. Layer 8
    /// keeps the body out of its own ground check, which looks at layer 0.
    /// </summary>
    public static Pupil At(Vector3 position) => World.Add(new Node("pupil") { Layer = 8 }.At(position)
        .With(new Body { Mass = 50, Drag = 4.5f, Walks = true })
        .With(new CapsuleCollider { Radius = 0.25f, Height = 1.6f, Center = new(0, 0.8f, 0) })).Add<Pupil>();

    protected override void OnStep()
    {
        bool grounded = Physics.CheckBox(Node.Position + Vector3.Up * 0.1f, new Vector3(0.2f), Quaternion.Identity, Layers.Mask(0));
        StepsInAir += grounded ? 0 : 1;
        // The downward pull is ten times weaker on the ground: 98.1 N against 981 N in the air.
        Body.AddForce(Vector3.Down * 9.81f * (grounded ? 10 : 100));
        Body.AddForce((Route?.Heading(Node.Position) ?? Move) * 300);
    }
}

public sealed class WalkingTests : IDisposable
{
    readonly Host host = new();
    /// <summary>
    /// Field initializers run in order, so the host exists before this node is created.
    /// </summary>
    readonly Node scenery = World.Create("scenery");

    public WalkingTests() => Blocks.Box(scenery, new(-50, -1, -50), new(50, 0, 50));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1, 15, 1.33f)]
    [InlineData(1, 240, 1.33f)]
    [InlineData(Pupil.Running, 15, 4.13f)]
    [InlineData(Pupil.Running, 240, 4.13f)]
    public void Walks_and_runs_evenly_at_any_frame_rate(float pace, float fps, float speed)
    {
        var pupil = Pupil.At(Vector3.Zero);
        pupil.Move = Vector3.Forward * pace;
        host.Seconds(2, fps);
        // Each frame is measured alone, since a body that halts in one frame and jumps in the next
        // would still have the right average.
        for (int frame = 0; frame < 20; frame++)
        {
            Vector3 before = pupil.Node.Position;
            host.Frames(1, fps);
            Assert.Equal(speed, Vector3.Distance(before, pupil.Node.Position) * fps, 0.02f);
        }
        Assert.Equal(speed, pupil.Body.Velocity.Length(), 0.02f);
        Assert.Equal(0, pupil.Node.Position.Y, 0.002f);
    }

    [Theory]
    [InlineData(0.18f, 0.28f, 1, 15)]
    [InlineData(0.18f, 0.28f, Pupil.Running, 240)]
    [InlineData(0.2f, 0.22f, Pupil.Running, 15)]
    [InlineData(0.3f, 1, 0.3f, 60)]
    [InlineData(0.3f, 1, Pupil.Running, 60)]
    [InlineData(0.12f, 1, 1, 60)]
    public void Takes_stairs_and_kerbs_both_ways_without_losing_speed_or_the_ground(float rise, float tread, float pace, float fps)
    {
        Blocks.Stairs(scenery, new(-5, 0, 1), 10, 6, rise, tread);
        Blocks.Box(scenery, new(-5, 0, 1 + 6 * tread), new(5, 6 * rise, 40));
        var pupil = Pupil.At(Vector3.Zero);
        // Time to walk 2 m plus the stairs, with 0.3 s for gathering speed, rounded up: for a
        // tread of 0.28 at pace 1, 3.68 / 1.33 + 0.3 = 3.07 gives 4 s.
        float seconds = MathF.Ceiling((2 + 6 * tread) / (1.33f * pace) + 0.3f);
        pupil.Move = Vector3.Forward * pace;
        host.Seconds(seconds, fps);
        Assert.Equal(6 * rise, pupil.Node.Position.Y, 0.005f);
        Assert.Equal(1.333f * pace * (seconds - 0.22f), pupil.Node.Position.Z, 0.1f);

        pupil.Move *= -1;
        // The extra second pays for braking and turning round, so the pupil gets back past the
        // foot of the stairs.
        host.Seconds(seconds + 1, fps);
        Assert.Equal((0, 0), (MathF.Round(pupil.Node.Position.Y, 2), pupil.StepsInAir));
    }

    [Theory]
    [InlineData(35, true)]
    [InlineData(55, false)]
    [InlineData(75, false)]
    public void Climbs_and_stands_on_a_gentle_slope_but_not_a_steep_one(float degrees, bool climbs)
    {
        // A negative pitch tilts the slope up ahead. The box hangs half its thickness below the
        // node, so its top face meets the floor at z = 1.
        new Node("slope", scenery).At(new(0, 0, 1), new(-degrees, 0, 0))
            .Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(9, 1, 30) });
        var pupil = Pupil.At(Vector3.Zero);
        pupil.Move = Vector3.Forward * Pupil.Running;
        host.Seconds(2);
        pupil.Move = Vector3.Zero;
        host.Seconds(3);
        Vector3 rest = pupil.Node.Position;
        host.Seconds(3);
        Assert.InRange(rest.Y, climbs ? 4 : -0.01f, climbs ? 6 : 0.31f);
        Assert.True(Vector3.Distance(rest, pupil.Node.Position) < 0.001f);
    }

    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 240)]
    public void Slides_along_a_thin_wall_of_many_pieces_and_stops_in_the_corner(bool mesh, float fps)
    {
        for (float z = -1; z < 12; z += 0.5f)
        {
            Blocks.Box(scenery, new(-1, -0.1f, z), new(1, 0, z + 0.5f));
            Node panel = new Node("wall", scenery).At(new(0.5f, 1, z + 0.25f), new(0, 90, 0));
            if (mesh) panel.Add(new MeshCollider { Mesh = Mesh.Quad(0.5f, 2) });
            else Blocks.Box(scenery, new(0.5f, 0, z), new(0.51f, 2, z + 0.5f));
        }
        Blocks.Box(scenery, new(-5, 0, 11), new(5, 0.4f, 11.01f));
        var pupil = Pupil.At(Vector3.Zero);
        pupil.Move = new Vector3(0.8f, 0, 0.6f) * Pupil.Running;
        host.Seconds(3, fps);
        // The wall takes the 0.8 sideways and leaves the 0.6 along it.
        Assert.Equal(0.6f * 4.133f * (3 - 0.22f), pupil.Node.Position.Z, 0.06f);

        // The impulse adds 3000 / 50 = 60 m/s along each axis, against walls at most 0.01 thick.
        // The pupil must end a radius of 0.25 short of both, at x 0.25 and z 10.75.
        pupil.Body.AddImpulse(new Vector3(3000, 0, 3000));
        host.Seconds(3, fps);
        Assert.True(Vector3.Distance(new(0.25f, 0, 10.75f), pupil.Node.Position) < 0.005f, $"{pupil.Node.Position}");
        Assert.True(pupil.Body.Velocity.Length() < 0.01f);
    }

    [Fact]
    public void Crawls_under_a_table_that_stops_one_who_stands()
    {
        Blocks.Box(scenery, new(-2, 0.74f, 1), new(2, 0.78f, 2));
        var pupil = Pupil.At(Vector3.Zero);
        pupil.Move = Vector3.Forward;
        host.Seconds(3);
        Assert.Equal(0.75f, pupil.Node.Position.Z, 0.005f);

        // A ball 0.7 high passes under the table's 0.74. Its centre is set 0.04 lower than its
        // radius, so the node comes to rest 0.04 above the floor.
        var capsule = pupil.Node.Need<CapsuleCollider>();
        (capsule.Radius, capsule.Height, capsule.Center) = (0.35f, 0.7f, new(0, 0.35f - 0.04f, 0));
        host.Seconds(3);
        Assert.True(pupil.Node.Position.Z > 3);
        Assert.Equal(0.04f, pupil.Node.Position.Y, 0.002f);
    }

    [Fact]
    public void Is_not_shoved_through_a_wall_by_another_character_nor_lifted_by_a_chair_it_was_put_in()
    {
        Blocks.Box(scenery, new(-5, 0, 0.3f), new(5, 2, 0.32f));
        Blocks.Box(scenery, new(9.8f, 0, -0.2f), new(10.2f, 0.45f, 0.2f));
        var pupil = Pupil.At(Vector3.Zero);
        var other = Pupil.At(new(0, 0, -1));
        // Kinematic, it is moved by position alone: 120 frames of 0.025 take it 3 m, through the
        // pupil and the wall. The pupil may give way only up to z = 0.3 - 0.25 = 0.05.
        other.Body.Kinematic = true;
        for (int frame = 0; frame < 120; frame++)
        {
            other.Node.Position += Vector3.Forward * 0.025f;
            host.Frames(1);
            Assert.True(pupil.Node.Position is { Z: < 0.051f, Y: < 0.01f }, $"{pupil.Node.Position}");
        }
        pupil.Node.Position = new(10, 0, -0.05f);
        host.Seconds(1);
        // The shortest way out of the chair is backwards: half its depth, 0.2, plus the radius of
        // 0.25 puts the pupil near z = -0.45, still on the floor.
        Assert.True(pupil.Node.Position is { Z: < -0.44f and > -0.6f, Y: < 0.01f }, $"{pupil.Node.Position}");
    }

    [Fact]
    public void Pushes_a_light_box_along_and_falls_off_a_ledge()
    {
        Blocks.Box(scenery, new(-2, 0, -1), new(2, 2, 3));
        var box = World.Add(new Node("box").At(new(0, 2.25f, 1)).With(new Body { Mass = 2 }).With(new BoxCollider { Size = new(0.5f) }));
        var pupil = Pupil.At(new(0, 2, 0));
        host.Seconds(2);
        pupil.Move = Vector3.Forward;
        host.Seconds(5);
        Assert.True(box.Position is { Z: > 3, Y: < 0.4f }, $"{box.Position}");
        Assert.Equal(0, pupil.Node.Position.Y, 0.005f);
    }
}
