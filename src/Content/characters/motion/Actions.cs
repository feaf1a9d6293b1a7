namespace LittleDays.Content;

/// <summary>
/// What arms and bodies do once. Arm actions are given for the right arm, as key postures with their times; the
/// controller fades into them from whatever the hand was doing, and back. The fingers keep their grip.
/// </summary>
public static class Actions
{
    static readonly Vector3 Inward = Vector3.Left;

    /// <summary>The bite comes at half a second.</summary>
    public static (float, Posture)[] Eat() =>
    [
        (0, Arm(new(0.13f, 1.02f, 0.18f), new(-0.3f, 0.2f, 1), Inward)),
        (0.4f, Arm(new(0.075f, 1.115f, 0.14f), new(-0.7f, 0.6f, 0.5f), new(-0.6f, 0, -1))),
        (0.6f, Arm(new(0.07f, 1.125f, 0.13f), new(-0.7f, 0.75f, 0.35f), new(-0.6f, 0, -1))),
        (0.95f, Arm(new(0.11f, 1.07f, 0.18f), new(-0.4f, 0.3f, 1), Inward)),
    ];

    public static (float, Posture)[] EatFromStick() =>
    [
        (0, Arm(new(0.15f, 0.98f, 0.17f), new(-0.3f, 0.1f, 1), Inward)),
        (0.4f, Arm(new(0.085f, 1.06f, 0.14f), new(-0.8f, 0.15f, 0.5f), new(-0.5f, -0.1f, -1))),
        (0.6f, Arm(new(0.08f, 1.07f, 0.13f), new(-0.8f, 0.2f, 0.45f), new(-0.5f, -0.2f, -1))),
        (0.95f, Arm(new(0.15f, 1.02f, 0.17f), new(-0.4f, 0.1f, 1), Inward)),
    ];

    /// <summary>For a can that hangs from the hand: held out, its spout tipped down.</summary>
    public static (float, Posture)[] Pour() =>
    [
        (0, Arm(new(0.17f, 0.9f, 0.27f), new(0, -1, -0.55f), Inward)),
        (0.7f, Arm(new(0.12f, 0.91f, 0.29f), new(0, -1, -0.7f), Inward)),
    ];

    /// <summary>The can is held well out before the body, so that it comes under a tap that is just in reach.</summary>
    public static (float, Posture)[] FillCan() =>
    [
        (0, Arm(new(0.1f, 0.95f, 0.38f), Vector3.Down, Inward)),
        (0.7f, Arm(new(0.1f, 0.94f, 0.38f), Vector3.Down, Inward)),
    ];

    public static (float, Posture)[] FillCup() =>
    [
        (0, Arm(new(0.11f, 0.93f, 0.3f), Vector3.Forward, Inward)),
        (1.1f, Arm(new(0.11f, 0.92f, 0.31f), Vector3.Forward, Inward)),
    ];

    public static (float, Posture)[] WaveWand() => [.. Enumerable.Range(0, 5).Select(i => (0.18f * i,
        Arm(new(i % 2 == 0 ? 0.26f : 0.02f, 1.1f, 0.26f), Vector3.Forward, new(-1, i % 2 == 0 ? 0.6f : -0.7f, 0))))];

    public static (float, Posture)[] Fan() => [.. Enumerable.Range(0, 7).Select(i => (0.12f * i,
        Arm(new(0.17f, 1.06f, 0.17f), Vector3.Forward, new(-1, i % 2 == 0 ? 0.15f : -0.6f, 0))))];

    /// <summary>The ball is met at 0.4 s.</summary>
    public static (float, Posture)[] Hit() =>
    [
        (0, Arm(new(0.33f, 0.93f, -0.05f), new(0.8f, 0, 0.4f), new(0, 0.5f, 1))),
        (0.22f, Arm(new(0.38f, 0.95f, -0.2f), new(0.7f, -0.5f, 0), new(0, 0.6f, 1))),
        (0.4f, Arm(new(0.3f, 0.93f, 0.25f), new(0.4f, -0.6f, 0.6f), new(-0.5f, 0.6f, 0.7f))),
        (0.58f, Arm(new(-0.05f, 1.15f, 0.26f), new(-0.8f, 0.4f, 0.5f), new(-0.5f, -0.3f, -0.8f))),
        (0.72f, Arm(new(-0.03f, 1.13f, 0.24f), new(-0.8f, 0.4f, 0.5f), new(-0.5f, -0.3f, -0.8f))),
    ];

    /// <summary>The hand lets go at 0.3 s.</summary>
    public static (float, Posture)[] Throw() =>
    [
        (0, Arm(new(0.27f, 1.2f, 0), Vector3.Up, Vector3.Forward, new(1, -0.6f, 0))),
        (0.16f, Arm(new(0.27f, 1.3f, -0.13f), new(0, 1, -0.6f), Vector3.Forward, new(1, -0.4f, 0))),
        (0.3f, Arm(new(0.2f, 1.3f, 0.26f), new(0, 1, 0.7f), Vector3.Forward, new(1, -0.6f, 0))),
        (0.55f, Arm(new(0.06f, 0.93f, 0.3f), new(-0.2f, -0.5f, 1), Vector3.Down)),
    ];

    public static (float, Posture)[] Push() =>
    [
        (0, Holds.Grip(new(0.15f, 0.98f, 0.2f), Vector3.Forward, 0.2f, new(0, 1, 0.8f))),
        (0.25f, Holds.Grip(new(0.11f, 1.02f, 0.36f), Vector3.Forward, 0.1f, new(0, 1, 0.5f))),
        (0.4f, Holds.Grip(new(0.11f, 1.02f, 0.34f), Vector3.Forward, 0.1f, new(0, 1, 0.6f))),
    ];

    public static (float, Posture)[] Grab() =>
    [
        (0, Holds.Grip(new(0.16f, 1.05f, 0.2f), Vector3.Down, 0)),
        (0.3f, Holds.Grip(new(0.13f, 1.24f, 0.34f), new(0, -1, 0.6f), 0, new(0, 0.6f, 1))),
        (0.42f, Holds.Grip(new(0.13f, 1.23f, 0.34f), new(0, -1, 0.5f), 0.85f, new(0, 0.5f, 1))),
        (0.7f, Holds.Grip(new(0.14f, 1.02f, 0.18f), Inward, 0.9f)),
    ];

    public static Clip PickUp()
    {
        var squat = Posture.Upright().Move(up: -0.3f, forward: -0.09f).Hips(bend: 30).Spine(bend: 24).Chest(bend: 16).Head(bend: -30)
            .Both((pose, side) => pose.Step(side, side.Of(new Vector3(0.075f, 0.09f, 0.01f)), 16, 8).Toes(side, 16))
            .Reach(Side.Left, new(-0.1f, 0.45f, 0.28f)).Palm(Side.Left, new(0.4f, -0.3f, 1), Vector3.Down)
            .Reach(Side.Right, new(0.15f, 0.07f, 0.36f)).Palm(Side.Right, new(0, -1, 0.6f), Vector3.Back);
        return PoseClips.Sampled(0.75f, looping: false, time =>
        {
            float down = Maths.Smooth(time / 0.4f) * Maths.Smooth((1 - time) / 0.45f);
            return Gaits.Standing.Toward(squat.Fingers(Side.Right, Maths.Smooth((time - 0.38f) * 7)), down).Both((pose, side) =>
                pose.Step(side, side.Of(new Vector3(0.068f, Figure.Ankle + 0.02f * down, 0)), 16 * down, 5));
        });
    }

    public static Clip Bow()
    {
        var bent = Gaits.Standing.Spine(bend: 22).Chest(bend: 12).Neck(bend: 6).Head(bend: 6)
            .Both((pose, side) => pose.Arm(side, 18, 11).Elbow(side, 16).Fingers(side, 0.05f));
        return PoseClips.Once((0, Gaits.Standing), (0.45f, bent), (0.85f, bent), (1.35f, Gaits.Standing));
    }

    /// <summary>The trunk's share of a swing or a throw, as a difference. With the right arm it winds up to the right.</summary>
    public static Clip Twist(int way, float windUp, float through) =>
        Sway((0, 0, 0), (windUp, 20 * way, -2), (through, -20 * way, 7), (through + 0.35f, 0, 0));

    public static Clip WandSway() => Sway((0, 0, 0), (0.18f, -7, 3), (0.36f, 7, 3), (0.54f, -7, 3), (0.72f, 5, 8), (1, 0, 0));

    /// <summary>A key posture for one arm or the other.</summary>
    public static (float, Posture)[] For(this (float Time, Posture Posture)[] keys, Side side) =>
        [.. keys.Select(key => (key.Time, side == Side.Left ? key.Posture.Mirrored() : key.Posture))];

    static Posture Arm(Vector3 wrist, Vector3 fingers, Vector3 palm, Vector3? elbow = null) => Posture.Upright()
        .Reach(Side.Right, wrist, elbow).Palm(Side.Right, fingers, palm)
        .Only(bone => bone is "shoulder.R" or "arm.R" or "forearm.R" or "hand.R");

    // The trunk's bones rest unturned, so their postures serve as differences. The head stays on the target.
    static Clip Sway(params (float Time, float Turn, float Bend)[] keys) => PoseClips.Once([.. keys.Select(key =>
        (key.Time, new Posture().Spine(key.Bend, key.Turn * 0.5f).Chest(0, key.Turn * 0.5f).Neck(-key.Bend / 2, -key.Turn * 0.7f)))]);
}
