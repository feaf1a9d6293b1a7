/*
 * Models a small bird in code and bakes its motions into an animator, giving one kept node for
 * flocks to copy. Describe shapes the parts on the centre line and has RightSide mirrored for the
 * rest, while Motions turns pose formulas into clips on the same skeleton. The mesh holds both
 * pairs of wings at once, so each clip must pass through Spread, directly or by way of Landed or
 * Flying, or both pairs would show at full size.
 */
using static LittleDays.Content.Puppet;
using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>
/// A plump tree sparrow, standing on its origin. It has a spread and a folded pair of wings, and shrinks away the pair it isn't using.
/// </summary>
static class Sparrow
{
    const string Root = "root", Body = "body", Head = "head", Jaw = "jaw", Tail = "tail", Legs = "legs";
    /// <summary>
    /// A wing at a twentieth of its size is hidden in the trunk, since the joints it shrinks
    /// towards lie inside it.
    /// </summary>
    const float Gone = 0.05f, BeatSeconds = 0.17f;

    /// <summary>The model is 16 cm from beak to tail; a tree sparrow is 14.</summary>
    const float Size = 0.88f;

    static readonly Rgba Back = Rgba.Hex(0xB07E4E), Cap = Rgba.Hex(0x96583A), Breast = Rgba.Hex(0xEADDC4), Quill = Rgba.Hex(0x5E4433);

    /// <summary>
    /// Joints are placed in the model's space, not relative to their parents, so they must move
    /// along with the shapes around them. Legs hang from Root rather than Body, which keeps the
    /// feet planted while the body bends.
    /// </summary>
    static readonly Skeleton Bones = new Skeleton(1)
        .Add(Root, null, default)
        .Add(Legs, Root, new(0, 0.03f, 0))
        .Add(Body, Root, new(0, 0.04f, 0))
        .Add(Head, Body, new(0, 0.07f, 0.022f))
        .Add(Jaw, Head, new(0, 0.082f, 0.052f))
        .Add(Tail, Body, new(0, 0.042f, -0.036f))
        .Pair("folded.R", Body, new(0.024f, 0.06f, 0.008f))
        .Pair("wing.R", Body, new(0.02f, 0.062f, 0.002f))
        .Pair("pinion.R", "wing.R", new(0.065f, 0.062f, 0.004f));

    /// <summary>The template that flocks copy.</summary>
    public static Node Template => Assets.Keep("animals/sparrow", () =>
    {
        var bird = new Node("sparrow").With(new Animator { Controller = Motions() }).With(new FlockChild());
        Describe().AddTo(bird, "m_body", "rig", Creature.Coat);
        bird.LocalScale = new Vector3(Size);
        bird.AddSound("sfx_chirp", 0.6f, range: 18);
        return bird;
    });

    static Skin Describe()
    {
        var mesh = new SkinMesh("sparrow", Bones);
        Patch trunk = mesh.Blob(Back, new(0, 0.05f, 0), new(0.031f, 0.045f, 0.031f), Body, 8, Turn.X(66));
        // Subtracting half of Z lets the pale breast climb higher in front: it is complete up to Y
        // 0.063 where Z is 0.03, but only up to 0.033 where Z is -0.03.
        mesh.Tint(trunk, Breast, at => Ramp(0.06f, 0.048f, at.Y - at.Z * 0.5f));
        Patch skull = mesh.Blob(Cap, new(0, 0.085f, 0.03f), new(0.025f, 0.023f, 0.025f), Head, 10);
        mesh.Tint(skull, Palette.White, at => Ramp(0.09f, 0.083f, at.Y));
        mesh.Blob(Palette.Ink, new(0, 0.073f, 0.047f), new(0.008f, 0.01f, 0.006f), Head, 5);
        mesh.Limb(Palette.Charcoal, 4, 3, [new(0, 0.086f, 0.04f), new(0, 0.084f, 0.068f)], [0.007f, 0.007f], _ => Head, flat: 0.65f);
        // The lower half of the beak follows Jaw and the upper half Head, so bending Jaw alone
        // opens it.
        mesh.Limb(Palette.Bamboo, 4, 3, [new(0, 0.081f, 0.042f), new(0, 0.082f, 0.065f)], [0.006f, 0.006f], _ => Jaw, flat: 0.5f);
        mesh.Limb(Quill, 4, 5, [new(0, 0.044f, -0.026f), new(0, 0.042f, -0.08f), new(0, 0.043f, -0.092f)], [0.012f, 0.012f, 0.017f],
            _ => Tail, flat: 0.25f);
        mesh.Mirrored(() => RightSide(mesh));
        return Creature.Finish(mesh);
    }

    static void RightSide(SkinMesh mesh)
    {
        mesh.Blob(Palette.Ink, new(0.0145f, 0.09f, 0.0455f), new(0.005f), Head, 7);
        mesh.Blob(Quill, new(0.0222f, 0.079f, 0.03f), new(0.0015f, 0.003f, 0.006f), Head, 4);
        Patch folded = mesh.Blob(Back, new(0.025f, 0.052f, -0.012f), new(0.01f, 0.04f, 0.019f), "folded.R", 8, Turn.Y(14) * Turn.X(68));
        mesh.Tint(folded, Quill, at => Ramp(-0.012f, -0.03f, at.Z));
        // A pale bar across the folded wing, at most 60% strong at Z -0.003 and gone 0.008 to
        // either side, just before the dark tip begins at -0.012.
        mesh.Tint(folded, Breast, at => Ramp(0.008f, 0, Math.Abs(at.Z + 0.003f)) * 0.6f);
        Vector3[] span = [new(0.012f, 0.062f, 0), new(0.065f, 0.062f, -0.002f), new(0.125f, 0.062f, -0.018f)];
        // The five widths are spread evenly along the wing, not matched one to each ring. The
        // weights pass from wing to pinion between 0.3 and 0.7, so the joint bends in a curve
        // instead of a crease.
        Patch wing = mesh.Cord(Back, 4, [0, 0.3f, 0.55f, 0.85f, 1], along => Path(along, span),
            along => new Vector2(1, 0.13f) * Even(along, 0.022f, 0.029f, 0.03f, 0.026f, 0.004f),
            along => Weights.Of("wing.R").Toward("pinion.R", Ramp(0.3f, 0.7f, along)), Vector3.UnitY);
        mesh.Tint(wing, Quill, at => Math.Max(Ramp(0.07f, 0.11f, at.X), Ramp(-0.012f, -0.03f, at.Z)));
        mesh.Cord(Palette.Brick, 3, [0, 0.5f, 1],
            along => Path(along, new(0.011f, 0.028f, -0.002f), new(0.012f, 0.002f, 0), new(0.015f, 0.001f, 0.016f)),
            _ => new(0.002f), _ => Legs, Vector3.UnitX);
    }

    static Controller Motions()
    {
        // A motion played once that then returns to Idle. Each pose given here is back at rest
        // before phase 1, so the change to Idle starts without a jump.
        AnimationState Whim(string name, float seconds, Action<Puppet, float> pose) =>
            new(name, Landed(seconds, looping: false, pose)) { Transitions = [new("Idle", 0.1f) { After = 1 }] };

        // Looping poses use whole waves, so that their ends meet. In Hop the lag of 0.25 keeps the
        // bird on the ground for the first and last quarter, with the top of the hop at phase 0.5.
        // Landing keeps its wings open until phase 0.6 and folds them by 1.
        return new(new AnimationLayer("Base Layer",
            new AnimationState("Fly", Clip(Bones, BeatSeconds, true, (pose, phase) => Beat(Flying(pose), phase, 52))),
            new("Soar", Clip(Bones, 1.2f, true, (pose, phase) => Beat(Flying(pose), phase, 6).Bend(Root, lean: 7 * Wave(phase)))),
            new("Landing", Clip(Bones, 0.5f, false, (pose, phase) => Beat(Spread(pose, Ramp(1, 0.6f, phase)), phase * 3, 45)
                .Bend(Body, -25 * (1 - phase))))
            { Transitions = [new("Idle", 0.1f) { After = 1 }] },
            new("Takeoff", Clip(Bones, 0.55f, false, (pose, phase) => Beat(Spread(pose, 1), phase * 4, 60)
                .Bend(Body, -15).Move(Root, up: 0.3f * phase, forward: 0.1f * phase)))
            { Transitions = [new("Fly", 0.7f) { After = 1 }] },
            new("Idle", Landed(1.4f, looping: true, (pose, phase) => pose.Move(Body, up: 0.001f * Wave(phase)))),
            new("Hop", Landed(0.34f, looping: true, (pose, phase) => pose
                .Move(Root, up: 0.03f * Math.Max(0, Wave(phase, lag: 0.25f))).Bend(Tail, 18 * Wave(phase)).Bend(Body, 6))),
            Whim("Idle01", 2.2f, (pose, phase) =>
                pose.Bend(Head, turn: 50 * During(phase, 0.05f, 0.4f) - 45 * During(phase, 0.45f, 0.85f))),
            Whim("Idle02", 1.8f, (pose, phase) => pose.Bend(Head, lean: 28 * During(phase, 0.1f, 0.6f, 0.06f))
                .Bend(Tail, 32 * (During(phase, 0.62f, 0.74f) + During(phase, 0.8f, 0.92f)))),
            Whim("Ruffle", 1.3f, Ruffle),
            Whim("Sing", 2.4f, Sing),
            Whim("Eat", 1.5f, Peck)));
    }

    /// <summary>
    /// Every movement is multiplied by the puffing, so the shaking grows and dies with it and is
    /// over at phase 0.8.
    /// </summary>
    static void Ruffle(Puppet pose, float phase)
    {
        float puffed = During(phase, 0, 0.8f, 0.2f);
        pose.Size(Body, 1 + 0.14f * puffed).Bend(Body, lean: 13 * puffed * Wave(phase, 6)).Bend(Tail, turn: 20 * puffed * Wave(phase, 6))
            .Both((side, sign) => pose.Bend(side.Of("folded"), turn: -sign * 28 * puffed));
    }

    static void Sing(Puppet pose, float phase)
    {
        // The song fills about the first second of 2.4. Baking at 20 keys a second gives each of
        // the 12 trills four keys, at 0, 1, 0 and -1; a shorter clip with as many trills would
        // miss some peaks. The jaw swings between 8 and 40 degrees.
        float song = During(phase, 0, 0.42f, 0.06f);
        pose.Bend(Body, -10 * song).Bend(Head, -22 * song).Bend(Jaw, song * (24 + 16 * Wave(phase, 12)))
            .Bend(Tail, 8 * song * Wave(phase, 12));
    }

    static void Peck(Puppet pose, float phase)
    {
        // Only the upper halves of the five waves peck, and the fifth starts at 0.8, where the
        // bird is upright again, so four pecks show, the first of them weaker. At full depth the
        // body's 50 degrees and the head's 32 add up, as Head is a child of Body.
        float down = During(phase, 0, 0.8f, 0.15f), jab = Math.Max(0, Wave(phase, 5)) * down;
        pose.Bend(Body, 38 * down + 12 * jab).Move(Body, up: -0.008f * down).Bend(Head, 10 * down + 22 * jab).Bend(Jaw, 15 * jab);
    }

    /// <summary>
    /// The wings are folded before the pose is applied. Size replaces an earlier size, so a pose
    /// that sizes a wing itself would undo this.
    /// </summary>
    static Clip Landed(float seconds, bool looping, Action<Puppet, float> pose) =>
        Clip(Bones, seconds, looping, (puppet, phase) => pose(Spread(puppet, 0), phase));

    /// <summary>
    /// Trades one pair of wings for the other: 0 is folded, 1 is spread, and at 0.5 both pairs
    /// stand at 0.525. The pinions need no size of their own, being children of the wings.
    /// </summary>
    static Puppet Spread(Puppet pose, float open) =>
        pose.Both((side, _) => pose.Size(side.Of("wing"), float.Lerp(Gone, 1, open)).Size(side.Of("folded"), float.Lerp(1, Gone, open)));

    /// <summary>
    /// The head's -12 takes back most of the body's 16 degrees, so the bird looks nearly level
    /// ahead. The legs shrink towards their joint at the belly.
    /// </summary>
    static Puppet Flying(Puppet pose) => Spread(pose, 1).Bend(Body, 16).Bend(Head, -12).Move(Head, 0, -0.008f, 0.008f).Size(Legs, 0.3f);

    /// <summary>
    /// The sign mirrors the lean, so both wings rise together. They swing about a raised 10
    /// degrees: 52 gives 62 up and 42 down. The outer wing adds 0.55 of the swing, a fifth of a
    /// beat late, so the tips trail.
    /// </summary>
    static Puppet Beat(Puppet pose, float phase, float degrees) => pose.Both((side, sign) => pose
        .Bend(side.Of("wing"), lean: -sign * (10 + degrees * Wave(phase)))
        .Bend(side.Of("pinion"), lean: -sign * degrees * 0.55f * Wave(phase, lag: 0.2f)));
}
