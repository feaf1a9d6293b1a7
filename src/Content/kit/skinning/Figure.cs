using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>
/// The skeleton that girls and boys share, at full height, barefoot on y = 0 and facing +z, with its landmarks and skin weights.
/// Trunk and head bones have the body's own axes. Limb bones have y along the limb and z backward; feet have y forward and z down.
/// </summary>
public static class Figure
{
    // Levels of the trunk and leg tubes: heights in metres.
    public const float Ankle = 0.07f;
    public const float Calf = 0.3f;
    public const float Knee = 0.41f;
    public const float MidThigh = 0.56f;
    public const float Crotch = 0.665f;
    public const float HipJoint = 0.735f;
    public const float Hips = 0.78f;
    public const float Waist = 0.86f;
    public const float Chest = 0.98f;
    public const float Shoulder = 1.098f;
    public const float Collar = 1.172f;

    // Levels of the arm tube: metres from the shoulder joint.
    public const float ArmTop = -0.028f;
    public const float ShortSleeve = 0.12f;
    public const float Elbow = 0.21f;
    public const float Wrist = 0.4f;
    public const float Knuckles = 0.464f;

    // Levels of the foot tube: metres in front of the ankle.
    public const float Heel = -0.044f;
    public const float Ball = 0.08f;
    public const float ToeTip = 0.138f;

    /// <summary>How far a shoe's sole reaches below the bare foot.</summary>
    public const float Sole = 0.017f;

    /// <summary>Half the distance between the legs' axes.</summary>
    public const float Stance = 0.064f;

    /// <summary>The arms rest this many degrees out from hanging, palms inward and thumbs forward.</summary>
    public const float ArmSpread = 40;

    /// <summary>The pet's anchor lies this far inside the hair, so a pet's model stands this high above its own origin.</summary>
    public const float PetLift = 0.075f;

    /// <summary>Where the skirt's strands hang from, and where they end.</summary>
    public const float SkirtTop = 0.82f;
    public const float SkirtHem = 0.5f;

    /// <summary>The head bone, level with the eyes: the origin of hats, glasses and hair.</summary>
    public static readonly Vector3 Head = new(0, 1.303f, 0);

    public static readonly Vector3 ShoulderJoint = new(0.108f, Shoulder, -0.004f);

    /// <summary>The skirt's strands on the right side, from the front round to the back, each with its angle.</summary>
    public static readonly (string Name, float Angle)[] SkirtStrands =
    [
        ("skirt_front1.R", 11), ("skirt_front2.R", 33), ("skirt_front3.R", 55), ("skirt_side1.R", 75),
        ("skirt_side2.R", 93), ("skirt_side3.R", 112), ("skirt_back1.R", 137), ("skirt_back2.R", 166),
    ];

    /// <summary>The turn of the arms from hanging to resting, and back: every point of a sleeve goes through them.</summary>
    static readonly Quaternion Spread = Turn.Z(ArmSpread), Unspread = Turn.Z(-ArmSpread);

    public static readonly Skeleton Bones = HumanBones();

    /// <summary><see cref="Bones"/> with the skirt's strands: the skeleton of all garments.</summary>
    public static readonly Skeleton Dressed = SkirtBones();

    /// <summary>A point of the right arm given as if it hung straight down: (outward, metres down the arm, forward).</summary>
    public static Vector3 OnArm(Vector3 point) => ShoulderJoint + Vector3.Transform(point with { Y = -point.Y }, Spread);

    /// <summary>Weights on and around the trunk, from a coat's hem to the neck.</summary>
    public static Weights TrunkWeights(Vector3 point)
    {
        Weights thighs = Weights.Of("thigh.L").Toward("thigh.R", Ramp(-0.035f, 0.035f, point.X));
        return Spine(point).Toward(thighs, ThighShare(point));
    }

    /// <summary>Weights of the right leg, up to the waist.</summary>
    public static Weights LegWeights(Vector3 point)
    {
        Weights leg = Weights.Of("thigh.R")
            .Toward("shin.R", Ramp(Knee + 0.055f, Knee - 0.055f, point.Y))
            .Toward("foot.R", Ramp(Ankle + 0.035f, Ankle - 0.015f, point.Y));
        return TrunkWeights(point).Toward(leg, Ramp(Crotch + 0.025f, Crotch - 0.03f, point.Y));
    }

    public static Weights FootWeights(Vector3 point) => Weights.Of("foot.R")
        .Toward("shin.R", Ramp(Ankle - 0.015f, Ankle + 0.035f, point.Y))
        .Toward("toe.R", Ramp(Ball - 0.02f, Ball + 0.02f, point.Z));

    public static Weights ArmWeights(Vector3 point)
    {
        float level = -Vector3.Transform(point - ShoulderJoint, Unspread).Y;
        return Weights.Of("shoulder.R")
            .Toward("arm.R", Ramp(-0.075f, 0.03f, level))
            .Toward("forearm.R", Ramp(Elbow - 0.04f, Elbow + 0.04f, level))
            .Toward("hand.R", Ramp(Wrist - 0.025f, Wrist + 0.02f, level));
    }

    /// <summary>
    /// Weights of skirt cloth at an angle around the body: the body's own at the waist, shared with the strands lower down.
    /// </summary>
    public static Weights SkirtWeights(Vector3 point, float angle)
    {
        float around = Math.Abs(angle);
        string Strand(int i) => Skeleton.Link(i < 0 || i >= SkirtStrands.Length
            ? Sides.Swap(SkirtStrands[Math.Clamp(i, 0, SkirtStrands.Length - 1)].Name)
            : SkirtStrands[i].Name, 0);
        int next = SkirtStrands.Count(strand => strand.Angle <= around);
        float from = next == 0 ? -SkirtStrands[0].Angle : SkirtStrands[next - 1].Angle;
        float to = next == SkirtStrands.Length ? 360 - from : SkirtStrands[next].Angle;
        Weights strands = Weights.Of(Strand(next - 1)).Toward(Strand(next), (around - from) / (to - from));

        // The front stays with the thighs, so that it covers the lap on a seat.
        float share = Ramp(Hips, MidThigh + 0.04f, point.Y) * Even(around / 180, 0.12f, 0.16f, 0.36f, 0.34f, 0.3f);
        return TrunkWeights(point).Toward(angle < 0 ? strands.Mirrored() : strands, share);
    }

    /// <summary>The seat stays with the hips for longer than the front does.</summary>
    static float ThighShare(Vector3 point) => Ramp(HipJoint + 0.075f, HipJoint - 0.085f, point.Y - 0.25f * point.Z);

    static Weights Spine(Vector3 point) => Weights.Of("hips")
        .Toward("spine", Ramp(Waist - 0.05f, Waist + 0.05f, point.Y))
        .Toward("chest", Ramp(Chest - 0.06f, Chest + 0.06f, point.Y))
        .Toward(point.X < 0 ? "shoulder.L" : "shoulder.R", Ramp(0.05f, 0.115f, Math.Abs(point.X)) * Ramp(1.02f, Shoulder, point.Y))
        .Toward("neck", Ramp(Collar - 0.01f, Collar + 0.035f, point.Y))
        .Toward("head", Ramp(Collar + 0.035f, Collar + 0.11f, point.Y));

    static Skeleton HumanBones()
    {
        Quaternion down = Turn.X(180);
        Quaternion arm = Turn.Z(ArmSpread) * down;
        return new Skeleton(Skeleton.Hundredths)
            .Add("hips", null, new(0, Hips, 0))
            .Add("spine", "hips", new(0, Waist, 0))
            .Add("chest", "spine", new(0, Chest, 0))
            .Add("neck", "chest", new(0, Collar, -0.004f))
            .Add("head", "neck", Head)
            .Pair("shoulder.R", "chest", new(0.025f, Shoulder + 0.015f, -0.004f), Turn.Z(-90))
            .Pair("arm.R", "shoulder.R", ShoulderJoint, arm)
            .Pair("forearm.R", "arm.R", OnArm(new(0, Elbow, 0)), arm)
            .Pair("hand.R", "forearm.R", OnArm(new(0, Wrist, 0)), arm)
            .Pair("thumb.R", "hand.R", OnArm(new(-0.004f, Wrist + 0.02f, 0.016f)), arm)
            .Pair("index.R", "hand.R", OnArm(new(0, Knuckles, 0.021f)), arm)
            .Pair("index_tip.R", "index.R", OnArm(new(0, Knuckles + 0.023f, 0.021f)), arm)
            .Pair("fingers.R", "hand.R", OnArm(new(0, Knuckles, -0.007f)), arm)
            .Pair("fingers_tip.R", "fingers.R", OnArm(new(0, Knuckles + 0.023f, -0.007f)), arm)
            .Pair("thigh.R", "hips", new(Stance, HipJoint, 0), down)
            .Pair("shin.R", "thigh.R", new(Stance, Knee, 0), down)
            .Pair("foot.R", "shin.R", new(Stance, Ankle, 0), Turn.X(90))
            .Pair("toe.R", "foot.R", new(Stance, 0.012f, Ball), Turn.X(90));
    }

    static Skeleton SkirtBones()
    {
        Skeleton skeleton = Bones.Extended();
        foreach ((string name, float angle) in SkirtStrands)
        {
            Vector3 outward = Vector3.Transform(Vector3.UnitZ, Turn.Y(angle));
            Vector3 top = outward * new Vector3(0.125f, 0, 0.09f) + Vector3.UnitY * SkirtTop;
            Vector3 hem = outward * new Vector3(0.19f, 0, 0.15f) + Vector3.UnitY * SkirtHem;
            skeleton.Chain(name, "hips", top, hem).Chain(Sides.Swap(name), "hips", Side.Left.Of(top), Side.Left.Of(hem));
        }
        return skeleton;
    }
}
