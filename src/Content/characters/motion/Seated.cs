namespace LittleDays.Content;

/// <summary>
/// Sitting and lying. A seat's origin is on the floor under the hips and faces as the sitter does; these are the measures
/// from there that furniture keeps to. A bed's trigger is level with its mattress, and the head lies toward -z.
/// </summary>
public static class Seated
{
    public const float SeatHeight = 0.42f, DeskHeight = 0.68f, DeskEdge = 0.24f;

    /// <summary>Where the right hand holds a swing's chain and a spring rider's handle, and where the rider's right foot rests.</summary>
    public static readonly Vector3 Chain = new(0.22f, 0.84f, 0.04f), Handle = new(0.13f, 0.74f, 0.34f), Footrest = new(0.2f, 0.1f, 0.16f);

    /// <summary>The game puts a sitter's own origin this far in front of the seat's.</summary>
    const float Ahead = 0.35f;

    /// <summary>The smallest body's scale, and how far the game moves it from where the tallest sits.</summary>
    const float SmallScale = 0.8f;
    static readonly Vector3 SmallShift = new(0, 0.2f / 2.05f, -0.2f / 3);

    /// <summary>Hands on the desk, knees together.</summary>
    public static Posture AtDesk(float breath, bool small = false) => Sitting(breath, 0.055f, bend: 7).Both((pose, side) => pose
        .Reach(side, Place(side, new(0.085f, DeskHeight + 0.03f, 0.3f), small), side.Of(new Vector3(1, -0.6f, -0.3f)))
        .Palm(side, side.Of(new Vector3(-0.55f, -0.1f, 1)), Vector3.Down).Fingers(side, 0.15f));

    /// <summary>Leaning on the elbows, knees apart.</summary>
    public static Posture SlouchedAtDesk(float breath, bool small = false) => Sitting(breath, 0.13f, bend: 17).Both((pose, side) => pose
        .Reach(side, Place(side, new(0.035f, DeskHeight + 0.03f, side == Side.Left ? 0.31f : 0.37f), small),
            side.Of(new Vector3(1, -0.4f, 0.1f)))
        .Palm(side, side.Of(new Vector3(-1, -0.05f, 0.3f)), Vector3.Down).Fingers(side, 0.4f));

    /// <summary>Upright, hands in the lap.</summary>
    public static Posture OnChair(float breath) => Sitting(breath, 0.055f, bend: 1).Both((pose, side) => pose
        .Reach(side, Place(side, new(0.09f, 0.605f, 0.22f))).Palm(side, side.Of(new Vector3(-0.35f, -0.12f, 1)), Vector3.Down)
        .Fingers(side, 0.2f));

    /// <summary>Hands on the thighs, legs swinging.</summary>
    public static Posture OnBench(float breath) => Sitting(breath, 0.07f, bend: 3).Both((pose, side) => pose
        .Leg(side, 80, 1).Knee(side, 62 + 11 * breath * (int)side).Ankle(side, 22)
        .Reach(side, Place(side, new(0.11f, 0.565f, 0.26f)), side.Of(new Vector3(1, -0.5f, -0.5f)))
        .Palm(side, side.Of(new Vector3(-0.25f, -0.2f, 1)), Vector3.Down).Fingers(side, 0.25f));

    public static Posture Reading(float breath, bool small = false) => HoldingBook(Sitting(breath, 0.055f, bend: 4).Head(bend: 13), small);

    public static Posture HoldingBook(Posture body, bool small = false) => body.Both((pose, side) => pose
        .Reach(side, Place(side, new(0.1f, DeskHeight + 0.07f, 0.25f), small))
        .Palm(side, side.Of(new Vector3(-0.15f, 0.7f, 1)), side.Of(new Vector3(-1, 0.5f, -0.4f))).Fingers(side, 0.25f));

    /// <summary>
    /// From leaning in with the legs tucked under the seat (-1) to lying back with them out (1). In between the knees hang bent
    /// and the feet swing gently, clear of the ground, with the breath.
    /// </summary>
    public static Posture OnSwing(float pump, float breath = 0)
    {
        float still = 1 - Math.Abs(pump);
        return Sitting(0, 0.06f, bend: -3 - 13 * pump + 1.5f * breath * still).Both((pose, side) => pose
            .Leg(side, 96 - 10 * pump - 6 * pump * pump + 3 * breath * still, 2)
            .Knee(side, 112 - 57.5f * pump - 29.5f * pump * pump + 14 * breath * still)
            .Ankle(side, 38 - 12 * pump).Toes(side, 0)
            .Reach(side, Place(side, Chain + new Vector3(0.015f, -0.02f, -0.06f)), side.Of(new Vector3(0.3f, -1, -0.3f)))
            .Palm(side, new(0, 0.35f, 1), side.Of(Vector3.Left)).Fingers(side, 0.85f));
    }

    public static Posture Riding(float breath, bool small = false) => Sitting(breath, 0.1f, bend: 13).Both((pose, side) => pose
        .Step(side, Place(side, Footrest + Vector3.Up * Figure.Ankle), 5, 14)
        .Reach(side, Place(side, Handle + new Vector3(0, 0.025f, -0.06f), small))
        .Palm(side, Vector3.Forward, Vector3.Down).Fingers(side, 0.85f));

    /// <summary>On the back, one hand on the stomach.</summary>
    public static Posture Asleep(float breath) => Posture.Upright()
        .Move(up: 0.09f - Figure.Hips).Hips(bend: -90).Chest(bend: -1.6f * breath).Neck(bend: 12 + 1.6f * breath).Head(bend: 3, turn: 16)
        .Both((pose, side) => pose.Leg(side, 1, 3, 10).Knee(side, 4).Ankle(side, 28).Fingers(side, 0.35f))
        .Arm(Side.Left, -3, 18).Elbow(Side.Left, 14, roll: 40)
        .Arm(Side.Right, 8, 18, twist: 62).Elbow(Side.Right, 88 + breath);

    static Posture Sitting(float breath, float footSpread, float bend) => Posture.Upright()
        .Move(up: SeatHeight + 0.07f - Figure.HipJoint, forward: -Ahead).Hips(bend: bend * 0.3f - 3)
        .Spine(bend: bend * 0.5f + 3).Chest(bend: bend * 0.3f - 1.2f * breath).Head(bend: breath - bend * 0.7f)
        .Both((pose, side) => pose.Step(side, Place(side, new(footSpread, 0.115f, 0.31f)), 18, footSpread * 60 - 3).Toes(side, 14));

    // From the seat's space to the body's.
    static Vector3 Place(Side side, Vector3 fromSeat, bool small = false)
    {
        var point = side.Of(fromSeat) - Vector3.Forward * Ahead;
        return small ? (point - SmallShift) / SmallScale : point;
    }
}
