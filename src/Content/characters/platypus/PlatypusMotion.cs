/*
 * Builds the platypus's controller from postures written as functions of phase. The base layer
 * blends standing and waddling by forward speed and goes from Idle to sleep, a seat or a bow, and
 * back. Each arm has a layer for holding, and a shared arm layer plays pointing and eating on
 * triggers. Arm gestures start from an empty posture and set arm joints only, whereas body poses
 * start from Standing, which leaves out the tail.
 */
using static LittleDays.Content.PoseClips;

namespace LittleDays.Content;

/// <summary>The platypus's controller: it sways, waddles, perches on seats, sleeps on its back, bows, points and eats.</summary>
static class PlatypusMotion
{
    /// <summary>
    /// Its legs are short, so at walking pace it scurries: each foot is down for this share of a round of this many seconds.
    /// </summary>
    const float Planted = 0.32f, Round = 0.42f, WalkingSpeed = 1.5f;

    /// <summary>
    /// All of these states share one perched clip. "sit" leads to SitChair whatever the kind of
    /// seat; no transition here leads to the others, though each can return to Idle.
    /// </summary>
    static readonly string[] Seats = ["SitDesk", "SitBench", "SitRider", "SitSwing", "SitBook", "SitChair", "SitBoy"];

    static readonly Posture Nothing = new(PlatypusBody.Bones);

    /// <summary>The tail is left to its springs.</summary>
    static readonly Posture Standing = Posture.Upright(PlatypusBody.Bones).Only(bone => !bone.StartsWith("tail"))
        .Both((pose, side) => pose.Arm(side, 8, 30).Elbow(side, 25));

    public static Controller Build() => new(Body(), Arm("ArmL Layer", Side.Left), Arm("ArmR Layer", Side.Right), Arms());

    static AnimationLayer Body()
    {
        Motion afoot = new Blend("forward_speed", (0, Sampled(3.2f, true, Idle)), (0.25f, Waddle(0.3f)), (1, Waddle(1)));
        Clip perched = Sampled(3.6f, true, Perched);
        // Only Idle uses this list, so a sitter must return to Idle before it can sleep or bow.
        List<Transition> ways =
        [
            new("Sleep", 0.6f) { When = animator => animator.GetBool("sleep") },
            new("SitChair", 0.5f) { When = animator => animator.GetBool("sit") },
            new("Bow") { Trigger = "bow" },
        ];
        return new AnimationLayer("Base Layer",
        [
            new("Idle", afoot) { Transitions = ways },
            new("None"),
            new("Bow", Once((0, Standing), (0.4f, Bowing), (0.8f, Bowing),
                (1.2f, Standing))) { Transitions = [new("Idle") { After = 0.9f }] },
            new("Sleep", Sampled(4.5f, true,
                Asleep)) { Transitions = [new("Idle", 0.5f) { When = animator => !animator.GetBool("sleep") }] },
            .. Seats.Select(seat => new AnimationState(seat,
                perched) { Transitions = [new("Idle", 0.4f) { When = animator => !animator.GetBool("sit") }] }),
        ]);
    }

    /// <summary>
    /// Neither state has a transition, so the layer changes only when a state is played by name.
    /// </summary>
    static AnimationLayer Arm(string name, Side side) => new(name, new AnimationState("None"), new("Hold", Still(Holding(Nothing, side))));

    static AnimationLayer Arms()
    {
        Posture reading = Nothing.Both((pose, side) => pose.Arm(side, 62, 14, 25).Elbow(side, 42));
        // Plays rest, high, low, high, rest, which makes two bobs in 1.2 seconds. Both functions
        // work on the rest pose, not on each other: the low point sets no elbow, so that goes back
        // from 35 to the rest's 62.
        AnimationState Gesture(string name, Side side, Func<Posture, Posture> high, Func<Posture, Posture> low)
        {
            Posture rest = Holding(Nothing, side);
            return new(name, Once((0, rest), (0.3f, high(rest)), (0.55f, low(rest)), (0.8f, high(rest)), (1.2f, rest)))
            {
                Transitions = [new("None", 0.3f) { After = 0.85f }],
            };
        }
        AnimationState Bite(string name, Side side) =>
            Gesture(name, side, pose => pose.Arm(side, 95, 10, 35).Elbow(side, 50), pose => pose.Arm(side, 88, 10, 35).Elbow(side, 45));
        // The left entry comes first because the right one has no condition and would also match
        // when "use_left" is set.
        IEnumerable<Transition> Eating(string trigger) =>
            [new("EatLeft") { Trigger = trigger, When = animator => animator.GetBool("use_left") }, new("EatRight") { Trigger = trigger }];

        return new AnimationLayer("Arms Layer",
            new AnimationState("None"),
            new("Hold", Still(reading)),
            Gesture("Point", Side.Right, pose => pose.Arm(Side.Right, 110, 35).Elbow(Side.Right, 35), pose => pose.Arm(Side.Right, 85, 35)),
            Bite("EatLeft", Side.Left),
            Bite("EatRight", Side.Right))
        {
            FromAny = [new("Point") { Trigger = "arm_use" }, new("Point") { Trigger = "arm_push" }, .. Eating("arm_eat01"),
                .. Eating("arm_eat02")],
        };
    }

    static Posture Holding(Posture pose, Side side) => pose.Arm(side, 30, 28).Elbow(side, 62);

    static Posture Bowing => Standing.Spine(16).Chest(14).Neck(8).Both((pose, side) => pose.Arm(side, -15, 32));

    static Posture Idle(float phase)
    {
        // Two breaths to each sway. Both are whole turns per loop, so the end meets the beginning.
        float breath = Maths.Sin(phase * 720);
        // The offset keeps the body 0.002 to 0.008 below its standing height. The feet are stepped
        // to fixed places, so the sway does not slide them.
        return Standing.Move(0.008f * Maths.Sin(phase * 360), 0.003f * breath - 0.005f).Hips(lean: 1.5f * Maths.Sin(phase * 360))
            .Chest(-1.5f * breath)
            .Both((pose, side) =>
                pose.Arm(side, 8, 30 + 2 * breath).Step(side, side.Of(new Vector3(PlatypusBody.Stance, PlatypusBody.Ankle, 0))));
    }

    static Clip Waddle(float pace) => Sampled(Round, true, phase =>
    {
        // Peaks at phase 0.16, the middle of the left foot's time on the ground, so the weight
        // shifts over whichever foot is down.
        float sway = Maths.Cos((phase - Planted / 2) * 360) * pace;
        // Half the ground covered while a foot is down. At pace 1 that is 1.5 × 0.42 × 0.32 / 2 =
        // 0.1008, so the planted foot slides back 0.2016 in 0.1344 seconds, just the walking
        // speed.
        float reach = WalkingSpeed * pace * Round * Planted / 2;
        return Standing.Move(0.012f * -sway, -0.028f - 0.012f * pace * Maths.Cos((phase - Planted / 2) * 720))
            .Hips(5 * pace, 9 * Maths.Cos(phase * 360) * pace, -6 * sway).Chest(turn: -6 * Maths.Cos(phase * 360) * pace, lean: 3 * sway)
            .Both((pose, side) =>
            {
                // The right foot runs half a round behind the left. With each down for 0.32 of the
                // round, there are moments when both are in the air.
                float own = Maths.Repeat(phase + (side == Side.Left ? 0 : 0.5f), 1);
                float swing = Maths.InverseLerp(Planted, 1, own);
                // The two branches meet at both ends: -reach when the foot lifts at 0.32, and
                // reach when it lands at 1, so it never jumps.
                float forward = own < Planted ? float.Lerp(reach, -reach, own / Planted) : float.Lerp(-reach, reach, Maths.Smooth(swing));
                var ankle = new Vector3(PlatypusBody.Stance, PlatypusBody.Ankle + 0.05f * pace * Maths.Sin(swing * 180), forward);
                return pose.Step(side, side.Of(ankle), 20 * pace * Maths.Sin(swing * 360)).Arm(side, -28 * pace * Maths.Cos(own * 360), 42);
            });
    }, intervals: 16);

    /// <summary>A seated character stands in front of its seat, so the whole body hops back and up onto it, feet sticking out.</summary>
    static Posture Perched(float phase) => Standing.Move(0, 0.335f, -0.29f).Hips(-5).Chest(3 + 1.5f * Maths.Sin(phase * 720))
        .Both((pose, side) =>
            pose.Leg(side, 75, 8).Knee(side, 18 + 12 * Maths.Sin(phase * 720 + 90 * (int)side)).Arm(side, 28, 24).Elbow(side, 45));

    /// <summary>
    /// Tips the body onto its back and shifts it by 0.3 to suit the bed, with the breath lifting it
    /// by at most 0.006.
    /// </summary>
    static Posture Asleep(float phase) => Standing.Move(0, -0.035f + 0.006f * Maths.Sin(phase * 360), 0.3f).Hips(bend: -90).Neck(8)
        .Both((pose, side) => pose.Leg(side, 35).Ankle(side, 25).Arm(side, 65, 8, 20).Elbow(side, 50));
}
