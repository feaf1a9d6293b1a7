/*
 * Tests the skeleton: bone scales, joint positions kept through a change of body, the sensor that
 * picks a trigger, and the poses of a bare HumanBody. Rig tests change the stats or the nodes of a
 * Doll and then run f_initialize, through which such changes reach the bones. The last two tests
 * need no host, as they build a body and read its bones or mesh directly.
 */
using LittleDays.Game;

namespace LittleDays.Tests;

public sealed class RigTests
{
    [Fact]
    public void A_small_body_has_a_large_head_and_thick_limbs_that_do_not_squash_its_hands()
    {
        using var doll = new Doll(looks => looks.bscale = 0.2f);
        doll.Host.Frames(3);
        // Bones are scaled by a hundred, so a body of size 0.2 has a base of 80. The head gets 1.2
        // times that, 96, and the hand 1.1 times, 88. The forearm is thicker by the same kind of
        // factor but keeps 80 along its length.
        Near(new Vector3(96), doll.Rig.head.Scale, 0.1f);
        Near(new Vector3(90.67f, 80, 90.67f), doll.Rig.forearm_l.Scale, 0.1f);
        Near(new Vector3(88), doll.Rig.hand_r.Scale, 0.1f);

        doll.Body.stats.bscale = 0;
        doll.Body.f_initialize(respawn: true);
        doll.Host.Frames(1);
        Near(new Vector3(100), doll.Rig.head.Scale, 0.1f);
        Near(new Vector3(100), doll.Rig.foot_l.Scale, 0.1f);
        // Initialising a second time must reuse the helper node and not add another.
        Assert.Single(doll.Node.Tree(), node => node.Name == "hand_l_tmp");
    }

    [Fact]
    public void Each_body_keeps_its_own_joints_through_a_change_of_gender()
    {
        Vector3 longer = default;
        // The boy's shin joint is moved before the rig first starts, and the compound assignment
        // hands back the new value. The two bodies then differ by an amount that cannot be
        // mistaken for scaling.
        using var doll = new Doll(looks => looks.bscale = 0.1f, node =>
            longer = node.Child("obj_boy").FindBelow("shin.L")!.LocalPosition *= 1.5f);
        Vector3 girls = doll.Rig.shin_l_tmp!.LocalPosition;

        Become(doll, cs_player.Boy);
        Assert.Equal(longer, doll.Rig.shin_l_tmp.LocalPosition);
        // Hair colliders must move to the body now in use, or the hair would react to the other
        // one.
        Assert.All(doll.Clothes.obj_hair!.Need<cs_hair>().tail_colliders, sphere => Assert.True(sphere.Node.IsWithin(doll.Body.body_ref)));
        Become(doll, cs_player.Girl);
        Assert.Equal(girls, doll.Rig.shin_l_tmp.LocalPosition);
        Assert.Equal(longer, doll.Node.Child("obj_boy").FindBelow("shin.L")!.LocalPosition);
    }

    [Fact]
    public void The_pets_seat_and_the_head_bone_are_found_however_the_body_stands_and_whatever_it_wears()
    {
        using var doll = new Doll();
        Node head = doll.Rig.head;
        // A second node named "head" is hung from the pet's seat, where a search by name alone
        // could find it.
        _ = new Node("head", doll.Rig.slot13);
        // Turning the body and the head shows that the seat's place does not depend on the pose at
        // the time of the call.
        doll.Body.body_ref.Euler = new Vector3(0, 130, 0);
        head.Turn(40, 0, 0);
        doll.Rig.f_initialize();
        Assert.Same(head, doll.Rig.head);
        Assert.Equal(new Vector3(0, 0.0013f, 0.0001f), doll.Rig.slot13!.LocalPosition);
    }

    /// <summary>
    /// Angles are measured from straight ahead, and the smaller one wins: 20 beats -40, and -10
    /// beats 50. Neither 61 nor 170 is accepted. In the last two rows only the first trigger has a
    /// direction, so at 180 it is taken and at 100 it loses to the second despite being nearer.
    /// </summary>
    [Theory]
    [InlineData(20, -40, 0, "first")]
    [InlineData(50, -10, 0, "second")]
    [InlineData(61, 170, 0, null)]
    [InlineData(5, 45, 180, "first")]
    [InlineData(5, 45, 100, "second")]
    public void The_sensor_takes_the_trigger_most_nearly_ahead_that_faces_it(float first, float second, float facing, string? wanted)
    {
        using var doll = new Doll();
        foreach ((string name, float angle) in ((string, float)[])[("first", first), ("second", second)])
        {
            World.Add(new Node(name) { Layer = GameLayer.Trigger }.At(Turn.Y(angle) * new Vector3(0, 0.75f, 0.5f),
                new Vector3(30, facing, 0))
                .With(new SphereCollider { Radius = 0.1f, IsTrigger = true })
                .With(new cs_trigger { dir = name == "first" && facing != 0 }));
        }
        doll.Steps(11);
        Assert.Equal(wanted, doll.Rig.action_trigger?.Name);

        // Crawling must also clear a trigger that was already found.
        doll.Body.crawl = true;
        doll.Steps(11);
        Assert.Null(doll.Rig.action_trigger);
    }

    [Fact]
    public void Reaching_and_stepping_put_the_real_bones_where_they_were_asked()
    {
        Node body = HumanBody.Make(Physique.Girl);
        (Vector3 wrist, Vector3 ankle) = (new(-0.1f, 0.95f, 0.3f), new(0.1f, 0.12f, -0.2f));
        // The hips and chest are moved and turned first, so the hand and foot reach their targets
        // only if the limbs make up for that.
        body.Strike(Posture.Upright().Move(0.02f, -0.1f).Hips(15, 20).Chest(10, lean: 8)
            .Reach(Side.Left, wrist).Palm(Side.Left, Vector3.UnitZ, Vector3.UnitY).Step(Side.Right, ankle));
        Node hand = body.FindBelow("hand.L")!, foot = body.FindBelow("foot.R")!;
        Near(wrist, hand.Position, 0.001f);
        Near(Vector3.UnitZ, hand.Up, 0.001f);
        Near(Vector3.UnitY, hand.Right, 0.001f);
        Near(ankle, foot.Position, 0.001f);
        Near(-Vector3.UnitY, foot.Forward, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_skin_is_modelled_between_the_collar_and_the_thighs(bool boy)
    {
        Mesh mesh = HumanBody.Make(boy ? Physique.Boy : Physique.Girl).GetBelow<SkinnedMeshView>()!.Mesh!;
        // Multiplying by 100 brings mesh positions to the scale of the Figure constants. Indices
        // come from the submeshes, so only vertices that a triangle uses are examined.
        int[] trunk = [.. mesh.SubMeshes.SelectMany(part => part).Where(i =>
            mesh.Positions[i] * 100 is { Y: > Figure.MidThigh + 0.01f and < Figure.Shoulder + 0.04f, X: > -0.11f and < 0.11f })];
        Assert.NotEmpty(trunk);
        Assert.All(trunk, i => Assert.Equal(0, mesh.Colors[i].A));
    }

    /// <summary>
    /// The gender in the stats takes effect only when the body is initialised again.
    /// </summary>
    static void Become(Doll doll, string gender)
    {
        doll.Body.stats.gender = gender;
        doll.Body.f_initialize(respawn: true);
        doll.Host.Frames(2);
    }

    static void Near(Vector3 wanted, Vector3 found, float within) =>
        Assert.True(Vector3.Distance(wanted, found) < within, $"{found} is not {wanted}");
}
