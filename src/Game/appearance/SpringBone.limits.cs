namespace LittleDays.Game;

// Angle limits, counted from the pivot's downward axis: y is positive toward its left, z toward its back.
public sealed partial class SpringBone
{
    public const float NoTarget = 999;

    const float LimitSpeed = 50;
    const float LimitPull = 10;

    public Node? pivot;
    public bool AngleLimitActive;
    public float yAngleMin = -180, yAngleMax = 180, zAngleMin = -180, zAngleMax = 180;
    public float yAngleMin_target = NoTarget, yAngleMax_target = NoTarget, zAngleMax_target = NoTarget;

    public void f_angle_limits(Vector3 joint, float dt)
    {
        if (pivot == null)
            return;
        (Vector3 right, Vector3 up, Vector3 forward) = (pivot.Right, pivot.Up, pivot.Forward);
        Vector3 vector = currTipPos - joint;
        float pull = LimitPull * dt * dt;
        ConstrainVector(-right, -forward, -up, pull, ref vector, yAngleMin, yAngleMax);
        ConstrainVector(-forward, -right, -up, pull, ref vector, zAngleMin, zAngleMax);
        currTipPos = joint + vector;
    }

    /// <summary>
    /// Keeps the vector's angle about <paramref name="up"/>, from forward toward the side, within limits, after pulling it in by a
    /// share.
    /// </summary>
    public static void ConstrainVector(Vector3 side, Vector3 up, Vector3 forward, float pull, ref Vector3 vector, float min, float max)
    {
        Vector3 along = up * Vector3.Dot(vector, up);
        float reach = (vector - along).Length();
        if (reach < 1e-6f)
            return;
        float angle = MathF.Atan2(Vector3.Dot(side, vector), Vector3.Dot(forward, vector)) * Maths.ToDegrees;
        angle = Maths.Clamp(angle * (1 - pull), min, max);
        vector = along + (side * Maths.Sin(angle) + forward * Maths.Cos(angle)) * reach;
    }

    protected override void OnFrame()
    {
        if (!AngleLimitActive || yAngleMin_target == NoTarget)
            return;
        yAngleMin = Maths.Ease(yAngleMin, yAngleMin_target, LimitSpeed);
        yAngleMax = Maths.Ease(yAngleMax, yAngleMax_target, LimitSpeed);
        zAngleMax = Maths.Ease(zAngleMax, zAngleMax_target, LimitSpeed);
    }
}
