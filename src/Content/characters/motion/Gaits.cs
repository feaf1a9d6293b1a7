/*
 * Builds looping clips as functions of a phase that runs from 0 to 1 over one cycle. Walk and Run
 * lay sine waves over trunk and arms and leave the legs to Foot, which asks PhaseOf where a side
 * is in its step and Planted where a foot on the ground must be. Crawling does the like for hands
 * and knees. Breathing drives Idle, and its pose at phase 0, Standing, is the base for Shuffle and
 * for other postures.
 */
namespace LittleDays.Content;

/// <summary>Standing, walking, running and crawling. A planted foot or hand moves backward at exactly the speed of travel.</summary>
public static class Gaits
{
    /// <summary>Metres a second at full height.</summary>
    const float WalkSpeed = 1.5f, RunSpeed = 4.6f, CrawlSpeed = 0.9f;

    const float WalkSeconds = 0.74f, RunSeconds = 0.58f, CrawlSeconds = 0.72f;

    /// <summary>
    /// How a foot travels: the share of the cycle on the ground, where it lands, how far it goes there, how high it lifts.
    /// </summary>
    readonly record struct Footfall(float Grounded, float Front, float Travel, float Lift, float HeelOff);

    /// <summary>
    /// Travel is speed times cycle time times grounded share, here 1.5 * 0.74 * 0.55 = 0.61 m,
    /// which is what keeps the foot from sliding. The share is written twice, and both must agree.
    /// </summary>
    static readonly Footfall Walking = new(0.55f, 0.255f, WalkSpeed * WalkSeconds * 0.55f, 0.055f, 42);
    static readonly Footfall Running = new(0.24f, 0.23f, RunSpeed * RunSeconds * 0.24f, 0.185f, 55);

    public static Posture Standing { get; } = Breathing(0);

    public static Clip Idle() => PoseClips.Sampled(3.6f, looping: true, Breathing, intervals: 24);

    /// <summary>Small steps on the spot, looking into a turn to the left (-1) or right (1).</summary>
    public static Clip Shuffle(int way) => PoseClips.Sampled(WalkSeconds, looping: true, phase => Standing
        .Move(right: 0.012f * Wave(phase), up: -0.012f).Chest(turn: 5 * way).Head(turn: 8 * way)
        .Both((pose, side) =>
        {
            // A foot rises in the second half of its own phase; the sides are half a cycle apart,
            // so one is always down.
            float lift = MathF.Max(0, -Wave(PhaseOf(side, phase)));
            return pose.Step(side, side.Of(new Vector3(0.07f, Figure.Ankle + 0.04f * lift, 0)), 14 * lift, 6);
        }));

    public static Clip Walk(float lean = 0) => PoseClips.Sampled(WalkSeconds, looping: true, phase =>
    {
        // Swing peaks as the left foot lands. Its turns below add up to zero (8 - 6 - 6 + 2 + 2),
        // so the head faces forward while hips and shoulders counter each other. Bounce runs twice
        // a cycle, once for each step, and peaks near the middle of a stance.
        float swing = Wave(phase + 0.25f), bounce = Wave(2 * phase - 0.27f);
        return Posture.Upright()
            .Move(right: -0.011f * Wave(phase), up: -0.03f + 0.017f * bounce)
            .Hips(bend: 2, turn: 8 * swing, lean: lean + 2 * Wave(phase))
            .Spine(bend: 1, turn: -6 * swing, lean: -1.5f * Wave(phase)).Chest(turn: -6 * swing)
            .Neck(turn: 2 * swing).Head(bend: -2 - bounce, turn: 2 * swing + lean, lean: -lean / 2)
            .Both((pose, side) =>
            {
                // The arm is back when the foot on its side lands, and the forearm trails the
                // upper arm by 0.09 of a cycle.
                float ahead = -Wave(PhaseOf(side, phase) + 0.22f), trailing = -Wave(PhaseOf(side, phase) + 0.13f);
                return Foot(pose, side, phase, Walking).Arm(side, 24 * ahead - 2, 13).Elbow(side, 22 + 13 * trailing)
                    .Wrist(side, bend: -6, tilt: 6 * trailing).Fingers(side, 0.3f);
            });
    }, intervals: 32);

    public static Clip Run(float lean = 0) => PoseClips.Sampled(RunSeconds, looping: true, phase =>
    {
        // Here bounce peaks at phase 0.37, midway through the flight between steps, and is lowest
        // at 0.12, midway through the stance.
        float swing = Wave(phase + 0.37f), bounce = Wave(2 * phase - 0.49f);
        return Posture.Upright()
            .Move(up: -0.025f + 0.035f * bounce, forward: 0.02f)
            .Hips(bend: 9, turn: 10 * swing, lean: lean)
            .Spine(bend: 4, turn: -10 * swing).Chest(bend: -bounce, turn: -11 * swing)
            .Neck(bend: -5, turn: 5 * swing).Head(bend: -6, turn: 6 * swing + lean, lean: -lean / 2)
            .Both((pose, side) =>
            {
                float ahead = -Wave(PhaseOf(side, phase) + 0.35f);
                return Foot(pose, side, phase, Running).Arm(side, 42 * ahead - 8, 17, twist: 8 + 12 * ahead)
                    .Elbow(side, 88 + 16 * ahead).Fingers(side, 0.85f);
            });
    }, intervals: 32);

    public static Clip OnAllFours() =>
        PoseClips.Sampled(3, looping: true, phase => Crawling(0, 0).Head(bend: -36 + 2 * Wave(phase)), intervals: 12);

    public static Clip Crawl() => PoseClips.Sampled(CrawlSeconds, looping: true, phase => Crawling(phase, 1), intervals: 24);

    /// <summary>A sine of a phase in turns.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>
    /// Wrapped, because callers add offsets and compare the result with a grounded share: 0.7 gives
    /// 0.7 on the left and 0.2 on the right.
    /// </summary>
    static float PhaseOf(Side side, float phase) => Maths.Repeat(side == Side.Left ? phase : phase + 0.5f, 1);

    static Posture Breathing(float phase)
    {
        float breath = Wave(phase), sway = Wave(phase + 0.25f);
        return Posture.Upright()
            .Move(right: 0.004f * sway, up: -0.003f).Hips(bend: 1, lean: -0.6f * sway)
            .Spine(bend: -1, lean: 0.5f * sway).Chest(bend: -1 - 1.3f * breath).Head(bend: 1 + breath, lean: 0.6f * sway)
            .Both((pose, side) => pose
                .Step(side, side.Of(new Vector3(0.068f, Figure.Ankle, 0)), turn: 5)
                .Shoulder(side, up: 1.2f * breath).Arm(side, 1, 14 - 0.6f * breath).Elbow(side, 13 + breath)
                .Wrist(side, bend: -7).Fingers(side, 0.26f, index: 0.14f));
    }

    static Posture Foot(Posture pose, Side side, float cycle, Footfall fall)
    {
        float phase = PhaseOf(side, cycle);
        var (ankle, point) = Planted(phase / fall.Grounded, fall);
        float toes = MathF.Max(point, 0);
        if (phase > fall.Grounded)
        {
            float t = (phase - fall.Grounded) / (1 - fall.Grounded);
            // The swing starts from the pose in which the foot left the ground and ends in the one
            // in which it lands, so neither end jumps.
            var (left, right) = (Planted(1, fall), Planted(0, fall));

            // The foot flicks up behind first, then reaches out low.
            float arc = MathF.Sin(MathF.PI * MathF.Pow(t, 0.75f));
            ankle = Vector3.Lerp(left.Ankle, right.Ankle, Maths.Smooth(t)) + new Vector3(0, arc, -0.5f * Wave(t) * t) * fall.Lift;
            point = float.Lerp(left.Point, right.Point, Maths.Smooth(t * 1.1f)) + arc * fall.Lift * 130;
            toes = left.Point * (1 - Maths.Smooth(t * 4));
        }
        return pose.Step(side, ankle + side.Of(Vector3.UnitX * 0.055f), point, 4).Toes(side, toes);
    }

    // The foot lands on its heel, lies flat, and rolls off over its ball.
    static (Vector3 Ankle, float Point) Planted(float share, Footfall fall)
    {
        float point = -16 * (1 - Maths.Smooth(share * 5)) + fall.HeelOff * MathF.Pow(Maths.InverseLerp(0.5f, 1, share), 1.6f);
        // Turning about the point that touches the ground keeps that point in place. At 0 degrees
        // both pivots give the same ankle, so changing from heel to ball causes no jump.
        var pivot = new Vector3(0, 0, point > 0 ? Figure.Ball : Figure.Heel);
        var ankle = pivot + Turn.X(point) * (Vector3.UnitY * Figure.Ankle - pivot);
        return (ankle + Vector3.UnitZ * (fall.Front - fall.Travel * share), point);
    }

    static Posture Crawling(float phase, float amount)
    {
        const float grounded = 0.55f, travel = CrawlSpeed * CrawlSeconds * grounded;
        float roll = Wave(phase) * amount;
        return Posture.Upright()
            .Move(up: -0.36f - 0.015f * amount, forward: -0.16f).Hips(bend: 78, turn: 5 * roll)
            .Spine(bend: 6, turn: -5 * roll).Chest(bend: 4, turn: -3 * roll).Neck(bend: -30).Head(bend: -36, turn: 3 * roll)
            .Both((pose, side) =>
            {
                // A hand and the knee on its side are half a cycle apart, so each hand moves with
                // the opposite knee.
                var (hand, knee) = (Paw(PhaseOf(side, phase + 0.25f)), Paw(PhaseOf(side, phase + 0.75f)));
                // Asin needs the offset to stay within 0.325; it reaches 0.178, about 33 degrees.
                // The knee bends by the same angle, so that the shin keeps its slope.
                float thigh = MathF.Asin(knee.Z / 0.325f) * Maths.ToDegrees;
                return pose.Leg(side, 80 + thigh, 5).Knee(side, 93 + thigh + knee.Y * 200).Ankle(side, 62)
                    .Reach(side, side.Of(new Vector3(0.13f, 0.035f, 0.17f)) + hand, side.Of(new Vector3(0.4f, 0, -1)))
                    .Palm(side, new(0, -0.15f - hand.Y * 8, 1), Vector3.Down).Fingers(side, 0.05f);
            });

        Vector3 Paw(float at)
        {
            // Runs evenly from 1 to 0 on the ground, then eases back to 1 in the air. Taking off a
            // half centres the travel on the resting place.
            float t = Maths.InverseLerp(grounded, 1, at), along = at < grounded ? 1 - at / grounded : Maths.Smooth(t);
            return new Vector3(0, 0.06f * MathF.Sin(MathF.PI * t), (along - 0.5f) * travel) * amount;
        }
    }
}
