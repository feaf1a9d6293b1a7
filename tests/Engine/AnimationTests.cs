/*
 * Plays clips on a small puppet of two bones and reads the bones' yaw, from which each test can
 * tell what was mixed and by how much. The tests cover layers combined in one pose, a triggered
 * motion that returns by itself, and a state that stands still at a chosen time. The host must
 * exist before a puppet is added to the world, and its frames move the animation on.
 */
namespace LittleDays.Tests;

public class AnimationTests
{
    /// <summary>
    /// The only key is at time 0, so the clip is a constant pose whatever time it is read at.
    /// </summary>
    static Clip Turned(float degrees, params string[] bones) =>
        bones.Aggregate(new Clip(1, looping: true), (clip, bone) => clip.Rotate(bone, 0, Maths.Euler(0, degrees, 0)));

    static Animator Puppet(params AnimationLayer[] layers)
    {
        var body = new Node("body");
        _ = new Node("arm", new Node("leg", body));
        body.Add(new Animator { Controller = new(layers) });
        return World.Add(body).Need<Animator>();
    }

    /// <summary>
    /// The angle is the bone's own, so a turn of the leg does not show up in the arm that hangs
    /// from it.
    /// </summary>
    static float Yaw(Animator animator, string bone) => animator.Node.FindBelow(bone)!.LocalEuler.Y;

    [Fact]
    public void Blends_masks_and_additive_layers_combine_and_an_empty_state_gives_the_rest_pose()
    {
        using var host = new Host();
        var walk = new Blend("speed", (0, Turned(10, "leg", "arm")), (2, Turned(30, "leg", "arm")));
        var animator = Puppet(
            new AnimationLayer("Base", new("Walk", walk), new("None")),
            new AnimationLayer("Arms", new("None"), new("Wave", Turned(80, "leg", "arm"))) { Mask = ["arm"] },
            new AnimationLayer("Lean", new AnimationState("Lean", Turned(10, "leg"))) { Additive = true, Weight = 0.5f });

        // Speed 1 is halfway between 0 and 2, so the walk gives 20 degrees; the lean adds half of
        // 10, making the leg 25. The mask keeps the wave's 80 to the arm, where it replaces the
        // walk.
        animator.SetFloat("speed", 1);
        animator.Play("Wave");
        host.Frames(1);
        Assert.Equal(25, Yaw(animator, "leg"), 0.1);
        Assert.Equal(80, Yaw(animator, "arm"), 0.1);

        // With both layers empty nothing turns the arm. The leg is not checked, since the lean
        // still plays.
        animator.Play("None", 0);
        animator.Play("None", 1);
        animator.Evaluate();
        Assert.Equal(0, Yaw(animator, "arm"), 0.1);
    }

    [Fact]
    public void A_trigger_plays_a_motion_once_with_its_event_and_fades_back()
    {
        using var host = new Host();
        int claps = 0;
        var clap = new Clip(1).Rotate("arm", 0, Maths.Euler(0, 60, 0)).At(0.5f, _ => claps++);
        var animator = Puppet(new AnimationLayer("Base",
            new("Idle") { Transitions = [new("Clap", 0.2f) { Trigger = "clap" }] },
            new("Clap", clap) { Transitions = [new("Idle") { After = 1 }] }));

        animator.SetTrigger("clap");
        host.Seconds(0.1f);
        // Halfway through the fade of 0.2 s the arm has half of the clap's 60 degrees; the
        // tolerance leaves room for the length of a frame.
        Assert.Equal(30, Yaw(animator, "arm"), 1.0);
        // Long enough for the clip of one second and the way back, and for a second clap to be
        // counted if the motion repeated.
        host.Seconds(3);
        Assert.Equal((1, "Idle", 0f), (claps, animator.StateName(), Yaw(animator, "arm")));
    }

    [Fact]
    public void A_strip_holds_the_pose_it_was_played_at()
    {
        using var host = new Host();
        var strip = new Clip(1).Bake(13, (clip, time) => clip.Rotate("arm", time, Maths.Euler(0, 130 * time, 0)));
        var animator = Puppet(new AnimationLayer("Base", new("None"), new("Hold", strip) { Speed = 0 }));

        // The start is 4/13 of the strip, where the arm is at 130 * 4/13 = 40 degrees. Speed 0
        // keeps it there, and after two seconds the fade of 0.3 s is long over.
        animator.CrossFade("Hold", 0.3f, 0, 4 / 13f);
        host.Seconds(2);

        Assert.Equal(40, Yaw(animator, "arm"), 0.1);
    }
}
