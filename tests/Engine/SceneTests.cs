/*
 * Checks how the engine runs components, copies and reparents nodes, times routines, swaps scenes
 * and hands out input. Most tests open a `Host`, set up nodes or queue device events through
 * static classes such as `World`, `Scenes` and `Devices`, then advance frames by hand and read the
 * outcome. That state is static, so each host is held in a `using` that ends its run.
 */
using System.Runtime.CompilerServices;

namespace LittleDays.Tests;

public class SceneTests
{
    /// <summary>
    /// Notes each lifecycle call as one word, so a test can compare the whole order at once.
    /// `Inner`, `Outer` and `Callback` serve the copying test: a reference below the template, one
    /// outside it, and a delegate that captures a node.
    /// </summary>
    sealed class Recorder : Component
    {
        public List<string> Calls = [];
        public Node? Inner, Outer;
        public Action? Callback;

        protected override void OnCreate() => Calls.Add("create");
        protected override void OnActivate() => Calls.Add("activate");
        protected override void OnFirstFrame() => Calls.Add("first");
        protected override void OnStep() => Calls.Add("step");
        protected override void OnFrame() => Calls.Add("frame");
        protected override void OnPosed() => Calls.Add("posed");
        protected override void OnDeactivate() => Calls.Add("deactivate");
        protected override void OnRemove() => Calls.Add("remove");
    }

    sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void A_component_gets_its_calls_in_order_and_reads_as_none_after_the_frame()
    {
        using var host = new Host();
        var recorder = new Node("template").Add<Recorder>();
        Assert.Empty(recorder.Calls);

        // Destruction waits for the end of the frame: the component still gets all its calls and
        // compares unequal to null until then, though it was destroyed before it ever ran.
        World.Destroy(World.Add(recorder.Node));
        Assert.True(recorder != null);
        host.Frames(1, framesPerSecond: 40);

        Assert.Equal("create activate first step frame posed deactivate remove", string.Join(' ', recorder!.Calls));
        // The variable still holds the object, whose `Calls` were just read; a destroyed component
        // merely compares equal to null.
        Assert.True(recorder == null);
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void A_fault_in_one_component_is_logged_and_the_frame_goes_on()
    {
        using var host = new Host();
        var recorder = World.Create("a").With(new Faulty()).Add<Recorder>();
        Loop.Frame(0.01f);
        Assert.Contains("frame", recorder.Calls);
        Assert.Contains("broken", Assert.Single(Log.Errors));
    }

    [Fact]
    public void A_copy_points_at_its_own_parts_and_shares_what_lies_outside()
    {
        using var host = new Host();
        var template = new Node("lamp");
        var bulb = new Node("bulb", template);
        var original = template.Add(new Recorder { Inner = bulb, Outer = World.Create("socket"), Callback = () => bulb.Active = false });

        var copy = World.Spawn(template).Need<Recorder>();
        // The lambda captured the template's `bulb`, yet the copy's delegate must switch off the
        // copy's bulb, so copying has to redirect captured nodes as well as fields.
        copy.Callback!();

        Assert.Same(copy.Node.Child("bulb"), copy.Inner);
        Assert.Same(original.Outer, copy.Outer);
        Assert.Equal((true, false), (bulb.Active, copy.Inner!.Active));
        Assert.Empty(original.Calls);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_under_scaled_and_mirrored_parents()
    {
        var parent = new Node("p") { LocalScale = new(-100, 100, 100) }.At(new(1, 2, 3), new(10, 80, 30));
        var node = new Node("n") { LocalScale = new(2) }.At(new(4, 5, 6), new(20, 200, 5));
        // A point away from the node's origin shifts if position, rotation or scale changes, so
        // one comparison covers the whole pose.
        var tip = node.PointToWorld(Vector3.One);

        node.Parent = parent;

        Assert.True(Vector3.Distance(tip, node.PointToWorld(Vector3.One)) < 1e-3f);
        Assert.True(Vector3.Distance(new(20, 200, 5), node.Euler) < 1e-2f);
    }

    [Fact]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down()
    {
        Assert.Equal(1, (Maths.Euler(0, 90, 0) * Vector3.Forward).X, 1e-5);
        Assert.Equal(-1, (Maths.Euler(90, 0, 0) * Vector3.Forward).Y, 1e-5);
        // The direction goes as far right as it goes down: a yaw of 90 degrees and a pitch of
        // atan(1 / 1) = 45.
        Assert.True(Vector3.Distance(new(45, 90, 0), Maths.LookRotation(new(1, -1, 0)).ToEuler()) < 1e-3f);
    }

    [Fact]
    public void Routines_end_with_their_nodes_liveness_and_delayed_calls_with_its_life()
    {
        using var host = new Host();
        var owner = World.Create("a").Add<Recorder>();
        int resumed = 0, called = 0;
        owner.Run(Count());
        owner.Every(1, 1, () => called++);

        host.Seconds(2.5f);
        owner.Node.Active = false;
        host.Seconds(1);
        World.Destroy(owner.Node);
        host.Seconds(2);

        // Both tick at 1 s and 2 s. Deactivating at 2.5 s ends the routine at 2, the delayed call
        // still ticks at 3 s, and destruction at 3.5 s stops it there.
        Assert.Equal((2, 3), (resumed, called));

        IEnumerator<Wait> Count()
        {
            // The count rises when the loop resumes after a wait, so starting the routine adds
            // nothing.
            for (; ; resumed++) yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void A_scene_replaces_all_but_the_persistent_roots_and_a_new_run_starts_clean()
    {
        Scenes.Register("test_room", root => _ = new Node("chair", root));
        using (var host = new Host(seed: 5))
        {
            World.Create("player").Persistent = true;
            World.Create("crumb");
            var loading = Scenes.Load("test_room");
            host.Frames(1);
            Assert.True(loading.IsDone);
            Assert.Equal(["player", "test_room", "chair"], World.Nodes().Select(node => node.Name));
        }

        // Opened after the first host is disposed, so a scene name, frame count or root left over
        // from that run would show here.
        using var next = new Host();
        Assert.Equal(("", 0L, 0), (Scenes.Current, Loop.Frames, World.Roots.Count));
    }

    [Fact]
    public void A_node_still_held_from_a_scene_that_was_left_keeps_none_of_the_rest_alive()
    {
        Scenes.Register("test_hall", root => _ = new Node("seat", new Node("row", root)));
        Scenes.Register("test_yard", _ => { });
        using var host = new Host();
        (Node seat, WeakReference hall) = Enter(host);
        Scenes.Load("test_yard");
        host.Frames(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Equal((false, true, null), (hall.IsAlive, seat.IsDestroyed, seat.Parent));
    }

    /// <summary>
    /// Kept out of line so that no temporary reference to the scene's root lingers in the caller's
    /// stack frame, where it could keep the root alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (Node Seat, WeakReference Hall) Enter(Host host)
    {
        Scenes.Load("test_hall");
        host.Frames(1);
        return (Scenes.Root!.Find("row/seat")!, new WeakReference(Scenes.Root));
    }

    [Fact]
    public void A_tap_inside_one_frame_is_seen_as_a_press_and_then_a_release()
    {
        using var host = new Host();
        Devices.Touch(7, new(10, 20), TouchPhase.Began);
        Devices.Touch(7, new(10, 20), TouchPhase.Ended);
        Devices.Set(Key.E, true);
        Devices.Set(Key.E, false);

        // The events were all queued before a frame ran. Input spreads them out, press in the
        // first frame and release in the second, and the touch also counts as the left button.
        host.Frames(1);
        Assert.True(Input.Pressed(Key.E) && Input.Pressed(MouseButton.Left));
        Assert.Equal(new Vector2(10, 20), Input.MousePosition);
        host.Frames(1);
        Assert.True(Input.Released(Key.E) && Input.Released(MouseButton.Left));
    }

    [Fact]
    public void A_move_before_a_press_in_one_frame_is_not_seen_as_a_drag()
    {
        using var host = new Host();
        Devices.MoveMouse(new(300, 0));
        Devices.Set(MouseButton.Left, true);
        Devices.MoveMouse(new(4, 0));

        // Motion before the press comes out first, without the button; the press and the 4 that
        // follow it wait for the next frame.
        host.Frames(1);
        Assert.Equal((new Vector2(300, 0), false), (Input.MouseMotion, Input.Held(MouseButton.Left)));
        host.Frames(1);
        Assert.Equal((new Vector2(4, 0), true), (Input.MouseMotion, Input.Pressed(MouseButton.Left)));
        host.Frames(1);
        Assert.Equal(Vector2.Zero, Input.MouseMotion);
    }
}
