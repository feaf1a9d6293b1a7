/*
 * Tests the spring joints of hair and skirt under running, warps, bad positions, wind and sitting.
 * The constructor brings one doll to rest in still air, and each test records the tips from there,
 * disturbs something and compares. Tips are measured from the character's feet, so moving the
 * whole figure does not count as movement in itself. Arrays are compared by index, which relies on
 * Joints giving the same order each time, hair first.
 */
using LittleDays.Game;

namespace LittleDays.Tests;

public sealed class SpringTests : IDisposable
{
    /// <summary>
    /// Calm is the drift still accepted as rest, 4 mm. LongestTail bounds how far a tip may trail.
    /// </summary>
    const float Calm = 0.004f, LongestTail = 0.44f;

    readonly Doll doll = new(looks => (looks.hbase, looks.hsides, looks.ahoge) = ("06", "04", "01"));
    /// <summary>
    /// Fields are initialised in written order, and this one has to follow the doll, whose creation
    /// starts the host.
    /// </summary>
    readonly WindZone wind = World.Create("wind").Add(new WindZone { Strength = 0 });

    public SpringTests()
    {
        // The animation is stopped so that tips are moved by their springs and not by a changing
        // pose.
        doll.Body.animator_comp.Speed = 0;
        doll.Body.head_counter = int.MaxValue;
        doll.Clothes.skirt_parent!.Active = true;
        doll.Clothes.f_skirt_shape(SkirtShape.Stand);
        // Tests take the tips' places at once as the rest position, so the hair and skirt must
        // have stopped swinging by then.
        doll.Host.Seconds(4);
    }

    public void Dispose() => doll.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(240)]
    public void Hair_and_skirt_trail_behind_a_run_and_settle_after_it(int rate)
    {
        (Vector3[] hair, Vector3[] skirt) = (Tips(doll.Clothes.obj_hair!), Tips(doll.Clothes.skirt_parent!));
        // As many frames as the rate make one second, so the figure covers 4.6 in each case and
        // the same bounds hold at 30, 60 and 240.
        for (int frame = 0; frame < rate; frame++)
        {
            doll.Node.Position += Vector3.UnitZ * 4.6f / rate;
            doll.Host.Frames(1, rate);
        }
        // The run goes toward positive Z, so a tip that lags has a smaller Z than before and the
        // difference is positive.
        Assert.InRange(hair.Zip(Tips(doll.Clothes.obj_hair!), (was, now) => was.Z - now.Z).Max(), 0.05f, LongestTail);
        Assert.InRange(skirt.Zip(Tips(doll.Clothes.skirt_parent!), (was, now) => was.Z - now.Z).Max(), 0.015f, 0.1f);
        doll.Host.Seconds(4, rate);
        Assert.InRange(Farthest([.. hair, .. skirt], Tips(doll.Node)), 0, Calm);
    }

    [Fact]
    public void Nothing_stirs_through_a_warp_a_one_second_frame_or_a_frame_of_no_time()
    {
        Vector3[] rest = Tips(doll.Node);
        // A far warp, a jump of 0.45 within one frame, a frame of a whole second and a frame of no
        // time, each applied to the state the last one left.
        Action[] upsets =
        [
            () => doll.Node.Position += new Vector3(40, 6, -25), () => doll.Node.Position += Vector3.UnitZ * 0.45f,
            () => Loop.Frame(1), () => Loop.Frame(0),
        ];
        foreach (Action upset in upsets)
        {
            upset();
            for (int frame = 0; frame < 30; frame++)
            {
                // Checked before the first frame too, so the upset itself may not move a tip
                // either.
                Assert.InRange(Farthest(rest, Tips(doll.Node)), 0, Calm);
                doll.Host.Frames(1);
            }
        }
    }

    /// <summary>A tip dropped onto a leg's sphere, onto its own joint, or lost to a bad number, at the rate of a slow computer.</summary>
    [Theory]
    [InlineData("on the sphere")]
    [InlineData("on the joint")]
    [InlineData("lost")]
    public void A_tip_in_a_degenerate_place_goes_back_to_hang_near_the_body(string place)
    {
        Vector3[] rest = Tips(doll.Node);
        foreach (SpringBone joint in Joints(doll.Node))
        {
            // Tip positions are kept in the space of the joint's parent, so the joint's own place
            // is converted to it.
            Vector3 root = joint.parent_ref!.PointToLocal(joint.Node.Position);
            // The current and previous positions are both replaced, so neither still holds the
            // good place. A joint without colliders cannot be put on a sphere and goes onto its
            // root.
            joint.currTipPos = joint.prevTipPos = place switch
            {
                "on the sphere" when joint.colliders.Length > 0 => joint.parent_ref.PointToLocal(joint.colliders[0].Node.Position),
                "lost" => new Vector3(float.NaN),
                _ => root,
            };
        }
        for (int frame = 0; frame < 40; frame++)
        {
            doll.Host.Frames(1, 10);
            // During the 4 s of recovery a tip may be up to 1 away, but at the end only 0.02.
            Assert.InRange(Farthest(rest, Tips(doll.Node)), 0, 1);
        }
        Assert.InRange(Farthest(rest, Tips(doll.Node)), 0, 0.02f);
    }

    /// <summary>Without the reset, a strand pointed back at the far place and took many seconds to fall again.</summary>
    [Fact]
    public void A_skirt_carried_far_off_for_a_frame_comes_back_hanging_at_rest()
    {
        Node rig = doll.Clothes.skirt_parent!;
        (Vector3[] rest, Vector3 home) = (Tips(rig), rig.LocalPosition);
        // Only the skirt's rig is moved, for a single frame, and put back by its local position.
        // From the first frame after that, the tips must be within 0.03 of rest.
        rig.Position += new Vector3(1e4f, 0, 0);
        doll.Host.Frames(1, 10);
        rig.LocalPosition = home;
        for (int frame = 0; frame < 20; frame++)
        {
            doll.Host.Frames(1, 10);
            Assert.InRange(Farthest(rest, Tips(rig)), 0, 0.03f);
        }
    }

    [Fact]
    public void A_gale_blows_the_hair_but_hardly_the_skirt_and_stops_at_the_door()
    {
        (Vector3[] hair, Vector3[] skirt) = (Tips(doll.Clothes.obj_hair!), Tips(doll.Clothes.skirt_parent!));
        wind.Strength = 35;
        doll.Host.Seconds(2);
        // A tip blown from one side right over to the other moves at most twice its length, which
        // gives the upper bound.
        Assert.InRange(Farthest(hair, Tips(doll.Clothes.obj_hair!)), 0.05f, 2 * LongestTail);
        Assert.InRange(Farthest(skirt, Tips(doll.Clothes.skirt_parent!)), 0.005f, 0.09f);
        // The wind keeps its strength of 35, so the calm that follows comes from this flag alone.
        doll.Body.is_inside = true;
        doll.Host.Seconds(4);
        Assert.InRange(Farthest([.. hair, .. skirt], Tips(doll.Node)), 0, Calm);
    }

    [Fact]
    public void The_front_of_the_skirt_rises_onto_the_lap()
    {
        // The constructor stopped the animation, and without it the figure would never sit down.
        doll.Body.animator_comp.Speed = 1;
        doll.Body.animator_comp.SetInt("sit_kind", 5);
        doll.Body.animator_comp.SetBool("sit", true);
        doll.Clothes.f_skirt_shape(SkirtShape.Sit);
        doll.Host.Seconds(3);
        var skirt = doll.Clothes.skirt_parent!.Need<cs_skirt>();
        Assert.All(skirt.bones_front_l, joint => Assert.InRange(Maths.Angle(joint.Node.Up, doll.Rig.thigh_l.Up), 0, 11));
        // Shows that the thigh really lies forward. A standing figure could also have its skirt in
        // line with its legs and pass the check above.
        Assert.True(doll.Rig.thigh_l.Up.Z > 0.9f);
    }

    /// <summary>
    /// Pairs by index and stops at the shorter array, so both must list the same joints in the same
    /// order.
    /// </summary>
    static float Farthest(Vector3[] before, Vector3[] after) => before.Zip(after, Vector3.Distance).Max();

    /// <summary>The hair's before the skirt's.</summary>
    static IEnumerable<SpringBone> Joints(Node below) =>
        below.GetAllBelow<SpringManager>().OrderBy(manager => !manager.is_head).SelectMany(manager => manager.springBones);

    /// <summary>From the character's feet.</summary>
    Vector3[] Tips(Node below) => [.. Joints(below).Select(joint => joint.child!.Position - doll.Node.Position)];
}
