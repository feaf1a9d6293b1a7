namespace LittleDays.Content;

/// <summary>
/// Limbs placed by where they end. Points and directions are in the body's space (origin on the floor between the feet), as they
/// are: use <c>side.Of(point)</c> to mirror one. Pose the hips and trunk first.
/// </summary>
public sealed partial class Posture
{
    /// <summary>Where a bone's joint lies in this pose.</summary>
    public Vector3 PositionOf(string bone) => Carried(bone, Skeleton[bone].Position);

    /// <summary>Where a point of the body at rest is taken by a bone: the mouth by "head", a knee cap by "shin.L".</summary>
    public Vector3 Carried(string bone, Vector3 restPoint)
    {
        Joint joint = Skeleton[bone];
        Vector3 origin = joint.Parent == null ? joint.Position + (Shift ?? Vector3.Zero) : Carried(joint.Parent.Name, joint.Position);
        return origin + Vector3.Transform(restPoint - joint.Position, TotalTurn(joint));
    }

    /// <summary>Puts the wrist at a point, the elbow pointing the given way (down, back and a little out by default).</summary>
    public Posture Reach(Side side, Vector3 wrist, Vector3? elbow = null)
    {
        Vector3 front = -(elbow ?? side.Of(new Vector3(0.5f, -0.7f, -0.6f)));
        (Quaternion turn, float bend) = Solve(side.Of("arm"), side.Of("forearm"), side.Of("hand"), wrist, front, -1);
        return With(side.Of("arm"), turn * Quaternion.Conjugate(Spread(side))).Elbow(side, bend);
    }

    /// <summary>Turns the hand so that the fingers point one way and the palm faces another. The forearm takes half of the roll.</summary>
    public Posture Palm(Side side, Vector3 fingers, Vector3 palm)
    {
        Quaternion wanted = Hanging(fingers, Vector3.Cross(fingers, palm) * -(int)side) * Quaternion.Conjugate(Spread(side));
        string forearm = side.Of("forearm");
        Quaternion inArm = Quaternion.Conjugate(Spread(side)) * Quaternion.Conjugate(TotalTurn(Skeleton[forearm])) * wanted * Spread(side);
        float roll = float.RadiansToDegrees(2 * MathF.Atan(inArm.Y / (inArm.W == 0 ? 1e-6f : inArm.W)));
        Posture rolled = With(forearm, TurnOf(forearm) * Spread(side) * Turn.Y(roll / 2) * Quaternion.Conjugate(Spread(side)));
        return rolled.Facing(side.Of("hand"), wanted);
    }

    /// <summary>
    /// Puts the ankle at a point (at the rest height of the foot bone, a level sole is on the floor), the knee pointing forward
    /// unless given. The foot points down and turns out by angles taken from the floor, not from the shin.
    /// </summary>
    public Posture Step(Side side, Vector3 ankle, float point = 0, float turn = 0, Vector3? knee = null)
    {
        Vector3 front = knee ?? Vector3.Transform(new Vector3(0, 0.2f, 1), side.Of(Turn.Y(turn)));
        (Quaternion thigh, float bend) = Solve(side.Of("thigh"), side.Of("shin"), side.Of("foot"), ankle, front, 1);
        return With(side.Of("thigh"), thigh).Knee(side, bend).Facing(side.Of("foot"), side.Of(Turn.Y(turn) * Turn.X(point)));
    }

    Quaternion TotalTurn(Joint? joint) => joint == null ? Quaternion.Identity : TotalTurn(joint.Parent) * TurnOf(joint.Name);

    Posture Facing(string bone, Quaternion total) => With(bone, Quaternion.Conjugate(TotalTurn(Skeleton[bone].Parent)) * total);

    /// <summary>
    /// The turn of a hanging two-bone limb, and the bend of its middle joint, which juts to the front (1) or the back (-1).
    /// </summary>
    (Quaternion Turn, float Bend) Solve(string upper, string lower, string end, Vector3 target, Vector3 front, int juts)
    {
        float a = Vector3.Distance(Skeleton[upper].Position, Skeleton[lower].Position);
        float b = Vector3.Distance(Skeleton[lower].Position, Skeleton[end].Position);
        Vector3 toTarget = target - PositionOf(upper);
        float c = Math.Clamp(toTarget.Length(), Math.Abs(a - b) + 0.01f, a + b);
        static float Corner(float x, float y, float opposite) =>
            float.RadiansToDegrees(MathF.Acos(Math.Clamp((x * x + y * y - opposite * opposite) / (2 * x * y), -1, 1)));
        Quaternion total = Hanging(toTarget, front) * Turn.X(-juts * Corner(a, c, b));
        return (Quaternion.Conjugate(TotalTurn(Skeleton[upper].Parent)) * total, 180 - Corner(a, b, c));
    }

    /// <summary>
    /// The rotation that takes straight down to <paramref name="along"/>, and forward as near to <paramref name="front"/> as it can.
    /// </summary>
    static Quaternion Hanging(Vector3 along, Vector3 front)
    {
        Vector3 y = -Vector3.Normalize(along);
        Vector3 across = Vector3.Cross(y, front);
        Vector3 x = across.LengthSquared() < 1e-10f ? Vector3.UnitX : Vector3.Normalize(across);
        Vector3 z = Vector3.Cross(x, y);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
