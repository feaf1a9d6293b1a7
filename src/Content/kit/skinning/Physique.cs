using static LittleDays.Content.Figure;

namespace LittleDays.Content;

/// <summary>The profile of a body on the <see cref="Figure"/>: simple toy-like tubes. The arm, leg and foot are the right ones.</summary>
public sealed class Physique
{
    public static readonly Physique Girl = new(false);

    /// <summary>Nowhere slimmer than <see cref="Girl"/>, so clothes for anyone are cut on this one.</summary>
    public static readonly Physique Boy = new(true);

    Physique(bool boy)
    {
        IsBoy = boy;
        float waist = boy ? 0.009f : 0;
        float ribs = boy ? 0.005f : 0;
        float limb = boy ? 0.002f : 0;
        Trunk = new Tube(16, TrunkWeights,
            new(0.6f, 0.142f, 0.087f, 0.094f),
            new(Crotch, 0.139f, 0.085f, 0.092f),
            new(0.7f, 0.137f, 0.084f, 0.091f),
            new(0.74f, 0.133f, 0.083f, 0.091f),
            new(Hips, 0.126f, 0.081f, 0.088f),
            new(0.82f, 0.116f + waist / 2, 0.078f, 0.079f),
            new(Waist, 0.105f + waist, 0.075f + limb, 0.071f + limb),
            new(0.92f, 0.098f + waist, 0.074f + limb, 0.068f + limb),
            new(Chest, 0.098f + waist, 0.075f + limb, 0.07f + limb),
            new(1.04f, 0.101f + ribs, 0.074f + ribs, 0.072f + limb),
            new(1.09f, 0.107f + ribs, 0.067f + ribs, 0.069f + limb),
            new(1.122f, 0.115f + ribs, 0.056f + ribs, 0.061f + limb),
            new(1.145f, 0.086f + ribs, 0.045f + ribs, 0.052f + limb),
            new(1.162f, 0.052f + ribs, 0.036f + limb, 0.043f + limb),
            new(Collar, 0.039f + limb, 0.031f + limb, 0.038f + limb),
            new(1.195f, 0.031f + limb, 0.027f + limb, 0.034f + limb),
            new(1.23f, 0.031f + limb, 0.027f + limb, 0.035f + limb),
            new(1.28f, 0.036f, 0.03f, 0.045f))
        { Squareness = 2.25f };
        Leg = new Tube(12, LegWeights,
            Limb(0.045f, 0.024f, 0.028f, 0.028f),
            Limb(0.085f, 0.0255f, 0.028f, 0.028f),
            Limb(0.14f, 0.028f + limb, 0.029f + limb, 0.031f + limb),
            Limb(0.22f, 0.036f + limb, 0.034f + limb, 0.041f + limb),
            Limb(Calf, 0.042f + limb, 0.039f + limb, 0.049f + limb),
            Limb(0.37f, 0.041f + limb, 0.04f + limb, 0.044f + limb),
            Limb(Knee, 0.042f + limb, 0.044f + limb, 0.042f + limb),
            Limb(0.45f, 0.045f + limb, 0.047f + limb, 0.045f + limb),
            Limb(MidThigh, 0.056f, 0.059f, 0.058f),
            Limb(0.62f, 0.061f, 0.064f, 0.065f),
            new(Crotch, 0.066f, 0.068f, 0.071f, Stance),
            new(0.7f, 0.078f, 0.073f, 0.078f, 0.052f),
            new(0.74f, 0.103f, 0.077f, 0.085f, 0.024f),
            new(Hips, 0.118f, 0.077f, 0.084f, 0.003f),
            new(0.82f, 0.111f + waist / 2, 0.074f, 0.075f),
            new(Waist, 0.1f + waist, 0.071f + limb, 0.067f + limb))
        { StopsAtMiddle = true, Squareness = 2.1f };
        Arm = new Tube(10, ArmWeights,
            Round(ArmTop, 0.0002f),
            Round(-0.022f, 0.017f + limb),
            Round(-0.006f, 0.029f + limb),
            Round(0.02f, 0.0345f + limb),
            Round(0.06f, 0.034f + limb),
            Round(ShortSleeve, 0.032f + limb),
            Round(0.18f, 0.0285f + limb),
            Round(Elbow, 0.0275f + limb),
            Round(0.24f, 0.0285f + limb),
            Round(0.29f, 0.027f + limb),
            new(0.37f, 0.0185f + limb, 0.0205f + limb, 0.0205f + limb),
            new(Wrist, 0.0155f + limb, 0.0195f + limb, 0.0195f + limb),
            new(0.425f, 0.015f, 0.028f, 0.027f),
            new(0.458f, 0.0115f, 0.0305f, 0.03f),
            new(0.473f, 0.002f, 0.024f, 0.022f))
        { Place = OnArm };
        Foot = new Tube(10, FootWeights,
            new(Heel, 0.0002f, 0.0002f, 0.0002f, 0, 0.02f),
            new(-0.037f, 0.018f, 0.022f, 0.017f, 0, 0.02f),
            new(-0.018f, 0.027f, 0.05f, 0.022f, 0, 0.022f),
            new(0.018f, 0.029f, 0.054f, 0.022f, 0, 0.022f),
            new(0.048f, 0.032f, 0.034f, 0.02f, 0, 0.02f),
            new(Ball, 0.036f, 0.023f, 0.017f, 0, 0.017f),
            new(0.112f, 0.033f, 0.016f, 0.015f, -0.002f, 0.015f),
            new(0.131f, 0.02f, 0.01f, 0.011f, -0.005f, 0.014f),
            new(ToeTip, 0.0002f, 0.0002f, 0.0002f, -0.006f, 0.013f))
        {
            Place = point => new Vector3(Stance + point.X, point.Z, point.Y),
            Squareness = 2.5f,
        };
    }

    public bool IsBoy { get; }

    /// <summary>Levels are heights. Below the waist it surrounds both legs, for hems.</summary>
    public Tube Trunk { get; }

    /// <summary>Levels are heights. Above the crotch it widens into half of the hips, so two legs make a pair of trousers.</summary>
    public Tube Leg { get; }

    /// <summary>Levels run from the shoulder joint to the knuckles; angle 90 is the outer side.</summary>
    public Tube Arm { get; }

    /// <summary>Levels run from heel to toe; angle 0 is the instep.</summary>
    public Tube Foot { get; }

    /// <summary>The blend shape "chest": the whole rib cage a few millimetres deeper, as on a taller child. Clothes follow it.</summary>
    public static Vector3 ChestShape(SkinPoint point)
    {
        Vector3 at = point.Position;
        float amount = Spline.Ramp(Waist, Chest, at.Y) * Spline.Ramp(Collar - 0.02f, 1.06f, at.Y) * Spline.Ramp(0.14f, 0.1f,
            Math.Abs(at.X));
        return Vector3.UnitZ * (at.Z * 0.04f * amount);
    }

    static Ring Limb(float level, float width, float front, float back) => new(level, width, front, back, Stance);

    static Ring Round(float level, float radius) => new(level, radius, radius, radius);
}
