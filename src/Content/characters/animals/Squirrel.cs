/*
 * Models and animates a small animal on one shared skeleton, Bones, whose joint names serve both
 * as skin weights and as targets for poses. Describe builds the skin from tinted limbs and blobs,
 * and RightSide adds paired parts for one side, which Mirrored doubles. The clips are functions of
 * a phase that runs from 0 to 1 over a loop. All of them pass through Posed, Walk and Run by way
 * of Bounding, and Posed ties the ears to the head once the pose is set.
 */
using static LittleDays.Content.Puppet;
using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>A red squirrel, sitting up 24 cm tall. The game finds its ears and tail by their paths under "sq_root".</summary>
sealed class Squirrel() : Species("squirrel", "sqrig")
{
    const string Root = "sq_root", Head = "sq_head", Tail = "sq_tail", MidTail = "sq_tail.001", EndTail = "sq_tail.002";
    /// <summary>
    /// The first 0.6 of a hop is flight and the rest is on the ground, so a walking hop of 0.5 s
    /// spends 0.3 s in the air.
    /// </summary>
    const float HopSeconds = 0.5f, Airborne = 0.6f;

    static readonly Rgba Fur = Rgba.Hex(0xC07A45), Bib = Rgba.Hex(0xF8EBD2), Tuft = Rgba.Hex(0x7E4A2E), Fluff = Rgba.Hex(0xE6B27A);

    /// <summary>
    /// It must stay above Bones, which reads TailPath[0]: static fields are filled in the order of
    /// the text, and the path would still be null.
    /// </summary>
    static readonly Vector3[] TailPath =
        [new(0, 0.028f, -0.03f), new(0, 0.05f, -0.09f), new(0, 0.125f, -0.108f), new(0, 0.2f, -0.112f), new(0, 0.228f, -0.158f),
            new(0, 0.19f, -0.205f)];

    /// <summary>
    /// The ears hang from the root and not from the head, so only the Follow calls in Posed make
    /// them move with it. Pair is given the right joint and yields the left one too.
    /// </summary>
    static readonly Skeleton Bones = new Skeleton(1)
        .Add(Root, null, new(0, 0.04f, 0))
        .Add(Head, Root, new(0, 0.115f, 0.008f))
        .Pair("sq_ear.R", Root, new(0.03f, 0.178f, 0.006f))
        .Pair("sq_arm.R", Root, new(0.03f, 0.095f, 0.022f))
        .Pair("sq_leg.R", Root, new(0.036f, 0.04f, 0))
        .Add(Tail, Root, TailPath[0])
        .Add(MidTail, Tail, new(0, 0.09f, -0.1f))
        .Add(EndTail, MidTail, new(0, 0.16f, -0.11f))
        .Add("sq_tail_tip", EndTail, new(0, 0.24f, -0.11f));

    public override Vector3 Meal => new(0, 0.066f, 0.074f);

    public override float WalkSpeed => 0.4f;

    public override float RunSpeed => 3;

    public override float WildSize => 1.3f;

    public override string Cry => "sfx_squeak";

    public override string? SpringJoint => EndTail;

    protected override Clip Idle() => Posed(6, (pose, phase) =>
    {
        float sniff = During(phase, 0.62f, 0.8f);
        pose.Bend(Root, 1.5f * Wave(phase, 4)).Move(Head, up: 0.0012f * Wave(phase, 4))
            .Bend(Head, sniff * (-14 + 3 * Wave(phase, 30)), 28 * During(phase, 0.1f, 0.28f) - 22 * During(phase, 0.3f, 0.44f),
                14 * During(phase, 0.84f, 0.98f))
            .Bend(MidTail, 3 * Wave(phase, 2))
            .Both((side, _) => pose.Bend(side.Of("sq_arm"), -14 * sniff + 3 * Wave(phase, 4)));
    });

    /// <summary>
    /// Each leg lifts on its own half of the wave: while Wave is positive only the side whose sign
    /// is -1 bends, by up to 16 degrees, and Math.Max holds the other at 0.
    /// </summary>
    protected override Clip Shuffle() => Posed(0.4f, (pose, phase) => pose
        .Bend(Root, 4, lean: 6 * Wave(phase)).Move(Root, up: 0.004f * Math.Abs(Wave(phase))).Bend(Head, lean: -4 * Wave(phase))
        .Both((side, sign) => pose.Bend(side.Of("sq_leg"), -16 * Math.Max(0, -sign * Wave(phase)))));

    /// <summary>
    /// Dividing by WildSize turns the speed into the model's own measure: 0.4 / 1.3 * 0.5 is a
    /// stride of 0.154 m.
    /// </summary>
    protected override Clip Walk() => Bounding(HopSeconds, 0.04f, WalkSpeed / WildSize * HopSeconds);

    /// <summary>
    /// The stride is a fixed 0.1 m and does not follow RunSpeed. Worked out as in Walk it would be
    /// 0.55 m, and the body would lead its node by 0.22 m instead of 0.04 m.
    /// </summary>
    protected override Clip Run() => Bounding(0.24f, 0.06f, 0.1f);

    protected override Clip Eat() => Posed(3, (pose, phase) =>
    {
        float looksUp = During(phase, 0.72f, 0.98f, 0.06f);
        pose.Bend(Root, 3).Bend(Head, (17 + 4 * Wave(phase, 15)) * (1 - looksUp), 16 * looksUp, 3 * looksUp * Wave(phase, 12))
            .Both((side, sign) => pose.Bend(side.Of("sq_arm"), -24 + 5 * sign * Wave(phase, 6), sign * 8));
    });

    // Flat on its front, with its tail for a blanket.
    protected override Clip Sleep() => Posed(3.4f, (pose, phase) => pose
        .Bend(Root, 74 - 1.5f * Wave(phase)).Move(Root, up: 0.004f + 0.0015f * Wave(phase), forward: -0.045f)
        .Bend(Head, -62, lean: 12).Move(Head, up: 0.004f, forward: 0.012f)
        .Bend(Tail, 8).Move(Tail, forward: 0.02f).Bend(MidTail, 8 + 2 * Wave(phase)).Bend(EndTail, -22)
        .Both((side, sign) => pose.Bend(side.Of("sq_arm"), -75, 0, sign * 25).Bend(side.Of("sq_leg"), -70)));

    protected override Skin Describe()
    {
        var mesh = new SkinMesh(Name, Bones);
        mesh.Mirrored(() => mesh.BeadEye(new(0.0275f, 0.153f, 0.0535f), 0.0125f, 34, Head));
        Patch trunk = mesh.Limb(Fur, 16, 11, [new(0, 0.002f, 0), new(0, 0.03f, 0), new(0, 0.085f, 0.003f), new(0, 0.135f, 0.008f)],
            [0.025f, 0.05f, 0.052f, 0.046f, 0.038f, 0.028f], along => Weights.Of(Root).Toward(Head, Ramp(0.75f, 1, along)));
        // Multiplying the ramps keeps the bib to the front and the middle: full within 18 mm of
        // the centre line, half at 24 mm, and none from 30 mm on or behind z = 0.
        mesh.Tint(trunk, Bib, at => Ramp(0.03f, 0.018f, Math.Abs(at.X)) * Ramp(0, 0.02f, at.Z));
        Patch skull = mesh.Blob(Fur, new(0, 0.148f, 0.016f), new(0.052f, 0.044f, 0.047f), Head, 18);
        mesh.Tint(skull, Bib, at => Ramp(0.142f, 0.13f, at.Y) * Ramp(0, 0.025f, at.Z));
        Patch muzzle = mesh.Blob(Bib, new(0, 0.136f, 0.054f), new(0.021f, 0.017f, 0.021f), Head, 10);
        mesh.Tint(muzzle, Fur, at => Ramp(0.141f, 0.149f, at.Y));
        mesh.Blob(Tuft.Shaded(0.6f), new(0, 0.1425f, 0.0735f), new(0.006f, 0.0042f, 0.004f), Head, 6);
        mesh.Blob(Palette.White, new(0, 0.1225f, 0.066f), new(0.0042f, 0.0055f, 0.002f), Head, 6);
        mesh.Mirrored(() => RightSide(mesh));
        // EndTail starts to take over at 0.4, just where MidTail has full weight, so no point of
        // the tail is shared by more than two bones.
        Patch tail = mesh.Limb(Fur, 12, 21, TailPath, [0.012f, 0.024f, 0.042f, 0.05f, 0.047f, 0.036f, 0.006f],
            along => Weights.Of(Tail).Toward(MidTail, Ramp(0.15f, 0.4f, along)).Toward(EndTail, Ramp(0.4f, 0.62f, along)), flat: 0.85f);
        mesh.Tint(tail, Fluff, at => Ramp(0.014f, 0.045f, Math.Abs(at.X)) * 0.7f);
        mesh.Tint(tail, Fluff.Shaded(1.08f), at => Ramp(-0.13f, -0.19f, at.Z));
        return Creature.Finish(mesh);
    }

    static void RightSide(SkinMesh mesh)
    {
        Patch cheek = mesh.Blob(Bib, new(0.027f, 0.13f, 0.038f), new(0.023f, 0.017f, 0.02f), Head, 10);
        mesh.Tint(cheek, Palette.Peach, at => Ramp(0.034f, 0.046f, at.X));
        Vector3[] ear = [new(0.028f, 0.17f, 0.006f), new(0.036f, 0.205f, 0.006f), new(0.043f, 0.243f, 0.002f)];
        mesh.Tint(mesh.Limb(Fur, 8, 8, ear, [0.012f, 0.018f, 0.015f, 0.007f, 0.005f], _ => "sq_ear.R", flat: 0.5f),
            Tuft, at => Ramp(0.21f, 0.228f, at.Y));
        mesh.Blob(Palette.Peach, new(0.0345f, 0.199f, 0.0125f), new(0.008f, 0.014f, 0.003f), "sq_ear.R", 6, Turn.Z(-12));
        Vector3[] arm = [new(0.028f, 0.104f, 0.012f), new(0.036f, 0.08f, 0.04f), new(0.014f, 0.074f, 0.07f)];
        mesh.Tint(mesh.Limb(Fur, 8, 8, arm, [0.014f, 0.013f, 0.01f, 0.009f], _ => "sq_arm.R"), Tuft, at => Ramp(0.052f, 0.066f, at.Z));
        mesh.Blob(Fur, new(0.038f, 0.036f, 0.002f), new(0.025f, 0.033f, 0.037f), "sq_leg.R", 10);
        mesh.Blob(Tuft, new(0.037f, 0.007f, 0.034f), new(0.013f, 0.008f, 0.027f), "sq_leg.R", 8, Turn.Y(14));
    }

    /// <summary>The body runs ahead of its node in the air and falls back on the ground, so that the paws stay where they land.</summary>
    static Clip Bounding(float seconds, float height, float stride) => Posed(seconds, (pose, phase) =>
    {
        // Flight stays at 1 after landing. At phase 0.3 it is 0.5, so arc is 1, the top of the
        // hop, and rocking is 0. Both are 0 at phase 0 and 1, which closes the loop.
        float flight = Math.Min(phase / Airborne, 1), arc = Maths.Sin(flight * 180), rocking = -Maths.Sin(flight * 360);
        // On the ground the legs' -58 undoes the body's 58 degrees and keeps the feet as modelled.
        // The lead, stride * (flight - phase), grows to 0.4 of a stride at phase 0.6 and is back
        // at 0 at phase 1.
        pose.Bend(Root, 58 + 13 * rocking).Move(Root, up: 0.002f + height * arc, forward: stride * (flight - phase) - 0.05f)
            .Bend(Head, -52 - 9 * rocking)
            .Bend(Tail, -72 - 20 * arc).Bend(MidTail, 12 * Wave(phase, lag: 0.3f))
            .Both((side, _) => pose.Bend(side.Of("sq_arm"), -14 - 55 * arc).Bend(side.Of("sq_leg"), -58 + 75 * arc));
    });

    static Clip Posed(float seconds, Action<Puppet, float> pose) => Clip(Bones, seconds, looping: true, (puppet, phase) =>
    {
        pose(puppet, phase);
        puppet.Follow("sq_ear.L", Head).Follow("sq_ear.R", Head);
    });
}
