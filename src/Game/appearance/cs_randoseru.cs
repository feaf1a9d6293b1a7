/*
 * Records the straps' angles on the first frame, for which arm_l must be set by then, and sets
 * them afresh from that record after each pose, so nothing adds up over time.
 */
namespace LittleDays.Game;

/// <summary>Turns a backpack's straps with the wearer's arms.</summary>
public sealed class cs_randoseru : Component
{
    const float ArmShare = 0.25f;

    /// <summary>Extra roll of the straps, in degrees.</summary>
    public float add_rot;
    public Node strap_l = null!, strap_r = null!;
    public Node? arm_l, arm_r;
    public Quaternion arm_l_start = Quaternion.Identity, arm_r_start = Quaternion.Identity;
    public Vector3 strap_l_start, strap_r_start;

    protected override void OnFirstFrame()
    {
        if (arm_l != null)
            (strap_l_start, strap_r_start) = (strap_l.LocalEuler, strap_r.LocalEuler);
    }

    protected override void OnPosed()
    {
        if (arm_l == null || arm_r == null)
            return;
        float left = Maths.Angle(arm_l.LocalRotation, arm_l_start) * ArmShare;
        float right = Maths.Angle(arm_r.LocalRotation, arm_r_start) * ArmShare;
        // A left arm 40 degrees from its start turns the strap by 10 in yaw and roll, with add_rot
        // on the roll; the right strap mirrors the signs.
        strap_l.LocalEuler = strap_l_start - new Vector3(0, left, left + add_rot);
        strap_r.LocalEuler = strap_r_start + new Vector3(0, right, right + add_rot);
    }
}
