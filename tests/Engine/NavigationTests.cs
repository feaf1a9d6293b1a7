/*
 * Checks that agents find a way, follow it and keep clear of walls and of each other. Tests build
 * the ground from Blocks, place agents with the Agent helper, which gives them a destination to
 * walk to, and compare positions while the host runs frames. The doorway and ramp tests ask
 * Navigation directly and run no frames. The ground is baked, so the test that adds a block after
 * a first query calls Navigation.Refresh before the next.
 */
namespace LittleDays.Tests;

public sealed class NavigationTests : IDisposable
{
    readonly Host host = new();

    public void Dispose() => host.Dispose();

    static NavAgent Agent(Vector3 from, Vector3 to, float speed = 1.5f)
    {
        var agent = World.Create("agent").At(from).Add(new NavAgent { Speed = speed });
        agent.Destination = to;
        return agent;
    }

    static Node Yard()
    {
        Node yard = World.Create("yard");
        // The slab is 1 thick with its top at y = 0, the height at which the tests place their
        // agents.
        Blocks.Box(yard, new(-12, -1, -12), new(12, 0, 12));
        return yard;
    }

    [Theory]
    [InlineData(1.5f, 60, 0)]
    [InlineData(6, 15, 0)]
    [InlineData(1.5f, 240, 0)]
    [InlineData(6, 60, 45)]
    [InlineData(1.5f, 30, 17)]
    public void An_agent_walks_from_a_top_floor_room_to_the_yard_clear_of_every_wall(float speed, float fps, float turned)
    {
        // TopClassroom and Yard are points in the school's own space, so they go through
        // PointToWorld to follow its turn.
        Node school = World.Add(Blocks.School().At(Vector3.Zero, new(0, turned, 0)));
        NavAgent agent = Agent(school.PointToWorld(Blocks.TopClassroom), school.PointToWorld(Blocks.Yard), speed);
        Assert.True(agent.CanReach(agent.Destination));
        Assert.InRange(agent.Remaining, 190, 215);
        // The time allowed is the route at full speed plus 3% and one second: a length of 200 at
        // 1.5 gives 138 s, so an agent that dawdles fails as well as one that sticks.
        for (float left = agent.Remaining / speed * 1.03f + 1; left > 0; left -= 1 / fps)
        {
            host.Frames(1, fps);
            Vector3 feet = agent.Node.Position;
            Assert.False(Physics.CheckSphere(feet + Vector3.Up * 1.1f, 0.14f), $"in a wall at {feet}");
            // Cast from 1 above the feet over 1.6, the sphere finds ground down to about 0.66
            // below them.
            Assert.True(Physics.SphereCast(feet + Vector3.Up, 0.06f, Vector3.Down, 1.6f, out _), $"in the air at {feet}");
        }
        Assert.True(Vector3.Distance(agent.Destination, agent.Node.Position) < 0.05f, $"stuck at {agent.Node.Position}");
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void A_route_steers_a_pushed_capsule_up_to_that_room_and_a_steady_frame_allocates_nothing()
    {
        World.Add(Blocks.School());
        var pupil = Pupil.At(Blocks.Yard);
        pupil.Route = new NavRoute();
        Assert.True(pupil.Route.Plan(Blocks.Yard, Blocks.TopClassroom));
        Agent(Blocks.TopClassroom, Blocks.Yard);
        World.Add(new Node("ball").At(new(-9, 2, 0)).With(new Body()).With(new SphereCollider { Bounce = 0.95f }));
        World.Add(new Node("sled").At(new(-20, 0.5f, -3)).With(new BoxCollider { Friction = 0 }))
            .Add<Body>().AddImpulse(Vector3.Forward / 4);
        // The long run comes first, so that one-time allocations are over before the measuring
        // starts. The counter covers this thread alone.
        host.Seconds(100);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Seconds(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        host.Seconds(60);
        Assert.True(Vector3.Distance(Blocks.TopClassroom, pupil.Node.Position) < 0.2f, $"stuck at {pupil.Node.Position}");
    }

    [Theory]
    [InlineData("wall", false)]
    [InlineData("thin mesh", false)]
    [InlineData("low lintel", false)]
    [InlineData("bench", false)]
    [InlineData("sill", true)]
    [InlineData("door", true)]
    [InlineData("trigger", true)]
    [InlineData("character", true)]
    public void What_stands_in_the_only_doorway_decides_whether_the_way_is_complete(string what, bool complete)
    {
        Node yard = Yard();
        Blocks.WallWithDoor(yard, new(-12, 0, 0), new(12, 3, 0.1f), door: 3);
        (float bottom, float top) = what switch { "low lintel" => (1.4f, 2), "bench" => (0, 0.4f), "sill" => (0, 0.2f), _ => (0f, 2f) };
        // Kinds with no height of their own get a block from 0 to 2. A bench of 0.4 closes the
        // way, a sill of 0.2 can be stepped over.
        BoxCollider block = Blocks.Box(yard, new(2.5f, bottom, 0), new(3.5f, top, 0.05f));
        // The box around the thin mesh becomes a trigger, so that only the flat mesh is left to
        // block.
        block.IsTrigger = what is "trigger" or "thin mesh";
        if (what == "thin mesh") block.Node.Add(new MeshCollider { Mesh = Mesh.Quad(1, 2) });
        if (what == "door") block.Node.Add<Passable>();
        if (what == "character") block.Node.Add(new Body { Kinematic = true });

        (Vector3 from, Vector3 to) = (new(-4, 0, -5), new(0, 0, 5));
        var corners = new List<Vector3>();
        Assert.Equal((complete, complete), (Navigation.FindPath(from, to, corners), Navigation.CanWalk(from, to)));
        // A blocked path still fills in its corners and ends just before the wall, whose near face
        // is at z = 0.
        Assert.Equal(complete ? 5 : -0.25f, corners[^1].Z, 0.1f);
        // From that side the goal is more than 5 away, beyond the 2 allowed, so Approach gives
        // null.
        Assert.Equal(complete, Navigation.Approach(from, to, within: 2) is not null);
    }

    [Theory]
    [InlineData(false, 35, true)]
    [InlineData(true, 35, true)]
    [InlineData(false, 60, false)]
    [InlineData(true, 60, false)]
    public void A_ramp_leads_to_a_terrace_unless_it_is_too_steep(bool mesh, float degrees, bool complete)
    {
        Node yard = Yard();
        Blocks.Box(yard, new(-3, 0, 0), new(3, 2, 5));
        float length = 2 / Maths.Sin(degrees);
        // The ramp is the slanted side over a rise of 2: at 35 degrees 3.49 long and 2.86 deep.
        // Centred at half that depth, its upper edge meets the terrace at z = 0. The shape stands
        // upright by itself, hence the tilt of 90 - 35 = 55.
        var ramp = new Node("ramp", yard).At(new(0, 1, -length / 2 * Maths.Cos(degrees)), new(90 - degrees, 0, 0));
        if (mesh) ramp.Add(new MeshCollider { Mesh = Mesh.Quad(1.2f, length) });
        else ramp.Add(new BoxCollider { Size = new(1.2f, length, 0.02f) });
        Assert.Equal(complete, Navigation.CanWalk(new(8, 0, 8), new(0, 2, 3)));
    }

    [Fact]
    public void The_ground_skips_table_tops_and_is_baked_anew_for_a_new_scene_or_when_asked()
    {
        Scenes.Register("bare blocks", root => Blocks.Box(root, new(-5, 2, -5), new(5, 3, 5)));
        Node yard = Yard();
        Assert.True(Navigation.Nearest(new(0, 0.8f, 0), 1, out Vector3 nearest) && nearest.Length() < 0.01f);
        Blocks.Box(yard, new(-0.4f, 0, -0.6f), new(0.4f, 0.7f, 0.6f));
        Navigation.Refresh();
        Assert.True(Navigation.Nearest(new(0.1f, 0.6f, 0), 1, out nearest));
        // The table top is nearer but does not count; the closest ground begins 0.225 beyond the
        // table's edge at 0.4.
        Assert.True(Vector3.Distance(new(0.625f, 0, 0), nearest) < 0.01f);

        Scenes.LoadNow("bare blocks");
        // The new floor has its top at 3, out of reach, so the old yard must be gone without a
        // call to Refresh.
        Assert.False(Navigation.Nearest(Vector3.Zero, 1, out _));
        var agent = World.Create("agent").Add(new NavAgent { BaseOffset = 0.05f, Enabled = false });
        // Warp works on a disabled agent too, and puts it on the ground at 3 plus its BaseOffset
        // of 0.05.
        Assert.True(agent.Warp(new(1, 3.5f, 1)));
        Assert.Equal(new Vector3(1, 3.05f, 1), agent.Node.Position);
    }

    [Theory]
    [InlineData("agent")]
    [InlineData("obstacle")]
    [InlineData("pupil")]
    public void An_agent_steers_round_someone_straight_ahead(string who)
    {
        Yard();
        NavAgent agent = Agent(new(0, 0, -5), new(0, 0, 5));
        Node other = who switch
        {
            "agent" => Agent(new(0, 0, 5), new(0, 0, -5)).Node,
            "obstacle" => World.Create(who).With(new NavObstacle()),
            _ => Pupil.At(Vector3.Zero).Node,
        };
        // Ten units at 1.5 take 6.7 s, so 8 s leave little more than one for the detour.
        for (int frame = 0; frame < 8 * 60; frame++)
        {
            host.Frames(1);
            Assert.True(Vector3.Distance(agent.Node.Position, other.Position) > 0.5f);
        }
        Assert.True(agent.Remaining < 0.05f);
    }

    [Fact]
    public void An_agent_out_of_patience_waits_a_while_for_one_who_walks_by_themself_rather_than_walk_into_them()
    {
        Node yard = Yard();
        // The two walls leave a lane 1 wide with no room to pass the pupil. The agent gets to them
        // after about 3 s and must wait out the rest of the 7.
        Blocks.Box(yard, new(-0.6f, 0, -6), new(-0.5f, 2, 6));
        Blocks.Box(yard, new(0.5f, 0, -6), new(0.6f, 2, 6));
        NavAgent agent = Agent(new(0, 0, -5), new(0, 0, 5));
        Pupil pupil = Pupil.At(Vector3.Zero);
        for (int frame = 0; frame < 7 * 60; frame++)
        {
            host.Frames(1);
            Assert.True(Vector3.Distance(agent.Node.Position, pupil.Node.Position) > 0.45f, $"walked into them on frame {frame}");
        }

        pupil.Node.Position = new(3, 0, 0);
        host.Seconds(6);
        Assert.True(agent.Remaining < 0.05f);
    }

    [Fact]
    public void Agents_who_cross_a_classroom_full_of_standing_ones_all_arrive()
    {
        World.Add(Blocks.School());
        // Approach turns a random spot into a point within 1 of it that can be reached from the
        // yard; a null would throw at Value.
        Vector3 Somewhere() => Navigation.Approach(Blocks.Yard, new(Chance.Real(1, 8), 0, Chance.Real(4, 10)), within: 1)!.Value;
        NavAgent[] crowd = [.. Enumerable.Range(0, 20).Select(_ => Agent(Somewhere(), Somewhere()))];
        for (int round = 0; round < 10; round++)
        {
            host.Seconds(25, 20);
            Assert.All(crowd, agent => Assert.True(Vector3.Distance(agent.Node.Position, agent.Destination) < 0.05f));
            // Eight walk on while the other twelve stay as the standing crowd, and the next round
            // checks that those are in place too.
            foreach (NavAgent agent in crowd[..8])
                agent.Destination = Somewhere();
        }
    }

    [Fact]
    public void A_crowd_gets_through_one_doorway_both_ways_past_someone_standing_in_it()
    {
        Blocks.WallWithDoor(Yard(), new(-12, 0, 0), new(12, 3, 0.15f), door: 0);
        World.Create("idler").With(new NavObstacle());
        NavAgent[] crowd = [.. Enumerable.Range(0, 16).Select(i =>
        {
            // Integer division pairs them up: 4 and 5 both start at x = -1.5, on opposite sides of
            // the wall.
            Vector3 start = new(i / 2 - 3.5f, 0, i % 2 == 0 ? 3 : -3);
            // The first four head for the middle, two to each side; the others cross to the
            // mirrored point, as from (-1.5, 3) to (1.5, -3).
            return Agent(start, i < 4 ? new(0, 0, -start.Z) : -start);
        })];
        host.Seconds(16);
        Assert.All(crowd, agent => Assert.True(Vector3.Distance(agent.Node.Position, agent.Destination) < 0.1f, $"{agent.Node.Position}"));
    }
}
