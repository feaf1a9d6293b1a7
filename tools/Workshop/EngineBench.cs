/*
 * Builds the block school in a host and yields one figure after another. The order matters: the
 * first timing adds the school, the navigation figures follow, and the crowd joins only after the
 * single queries are timed. Time measures one run, and Median the middle of many.
 */
using System.Diagnostics;

namespace LittleDays.Workshop;

/// <summary>Times physics and navigation in a school of bare blocks.</summary>
static class EngineBench
{
    public static IEnumerable<(string Subject, string Figure, double Value)> Measure()
    {
        using var host = new Host();
        Node school = Blocks.School();
        // World.Add stands inside the timed action, so its cost is part of the figure.
        yield return ("physics", "load_ms", Time(() => Physics.CheckSphere(World.Add(school).Position, 1)));
        yield return ("navigation", "bake_ms", Time(() => Navigation.CanWalk(Blocks.Yard, Blocks.TopClassroom)));
        var corners = new List<Vector3>();
        yield return ("navigation", "path_ms", Median(() => Navigation.FindPath(Blocks.Yard, Blocks.TopClassroom, corners)));
        yield return ("physics", "casts_260_ms", Median(CastRoundTheClassroom));

        // Twenty characters, 2 m apart over three storeys. The first is moved by its velocity; the
        // other nineteen are kinematic and follow a NavAgent to the yard.
        for (int i = 0; i < 20; i++)
            Character(new Vector3(3 + 2 * i, i % 3 * Blocks.Storey, 1.5f), walksAlone: i == 0);
        yield return ("physics", "crowd_frame_ms", Median(() => host.Frames(1)));
        const int Frames = 300;
        // Counts this thread's allocations only, averaged over the frames.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Frames(Frames);
        yield return ("physics", "alloc_bytes", (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames);
    }

    /// <summary>As the camera does when it is hemmed in and tries every direction.</summary>
    static void CastRoundTheClassroom()
    {
        for (int i = 0; i < 260; i++)
        {
            // Pitch runs from -30 to 80 degrees in steps of 10, while yaw gains 7 each time, about
            // five full turns in all.
            Vector3 direction = Maths.Euler(i % 12 * 10 - 30, i * 7, 0) * Vector3.Back;
            Physics.SphereCast(new Vector3(5, 1.4f, 7), 0.23f, direction, 4, out _, triggers: false);
        }
    }

    static void Character(Vector3 position, bool walksAlone)
    {
        Node node = World.Create("character").At(position)
            .With(new Body { Mass = 50, Walks = true, Kinematic = !walksAlone })
            .With(new CapsuleCollider { Radius = 0.25f, Height = 1.6f, Center = Vector3.Up * 0.8f });
        // Runs for -1 and 1 only, giving two trigger spheres 0.1 m to either side.
        for (int foot = -1; foot <= 1; foot += 2)
            new Node("foot", node).At(Vector3.Right * foot * 0.1f).Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
        if (walksAlone)
            node.Need<Body>().Velocity = Vector3.Right;
        else
            node.Add<NavAgent>().Destination = Blocks.Yard;
    }

    static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Of many runs, so that the first slow ones, before the runtime has optimised the code, don't count.</summary>
    static double Median(Action work) => Enumerable.Range(0, 1500).Select(_ => Time(work)).Order().ElementAt(750);
}
