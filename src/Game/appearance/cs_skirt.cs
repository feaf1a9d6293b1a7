/*
 * Ties the strands of a skirt to the thighs and sets how far they may swing. f_initialize sorts
 * the spring joints into strands and must come before f_assign, which hangs the thigh colliders on
 * the rig's bones, gives the joints their pivots and starts with the standing limits. From then on
 * f_skirt_shape changes the limits with the posture.
 */
namespace LittleDays.Game;

/// <summary>Keeps the front and side strands of the skirt with the thighs, by limits that depend on the posture.</summary>
public sealed class cs_skirt : Component
{
    static readonly string[] ThighParts = ["butt_coll", "thigh_coll", "thigh_coll2"];

    /// <summary>0 standing, 1 crawling, 2 and above lying or seated.</summary>
    public int skirt_state;
    public List<SpringBone> bones_front_l = [], bones_front_r = [], bones_side_l = [], bones_side_r = [];

    public void f_initialize()
    {
        // Relies on the order of springBones: three joints a strand from index 4 on, so there must
        // be at least 16.
        SpringBone[] joints = Node.Need<SpringManager>().springBones;
        bones_front_l = [.. joints[4..7]];
        bones_front_r = [.. joints[7..10]];
        bones_side_l = [.. joints[10..13]];
        bones_side_r = [.. joints[13..16]];
    }

    public void f_assign()
    {
        var rig = Node.Need<SpringManager>().parent_ref!.Need<cs_rig>();
        Attach(".L", rig.thigh_l, bones_front_l.Concat(bones_side_l));
        Attach(".R", rig.thigh_r, bones_front_r.Concat(bones_side_r));
        f_skirt_shape(0);
    }

    public void f_skirt_shape(int new_state)
    {
        // An inactive skirt keeps its old state and limits.
        if (!Node.Active)
            return;
        skirt_state = new_state;
        (float frontSwing, float frontSink) = new_state switch { 0 => (20, 0), 1 => (5, 0), _ => (0, 10) };
        (float inward, float outward, float sideSink) = new_state == 0 ? (0, 30, 25) : (25, 25, 15);
        foreach (SpringBone joint in bones_front_l.Concat(bones_front_r))
            f_bone_limits(joint, -frontSwing, frontSwing, frontSink);
        // Outward is positive on the left and negative on the right: standing allows 0 to 30 here
        // and -30 to 0 there.
        foreach (SpringBone joint in bones_side_l)
            f_bone_limits(joint, -inward, outward, sideSink);
        foreach (SpringBone joint in bones_side_r)
            f_bone_limits(joint, -outward, inward, sideSink);
    }

    public static void f_bone_limits(SpringBone sb, float yMin, float yMax, float zMax) =>
        (sb.yAngleMin_target, sb.yAngleMax_target, sb.zAngleMax_target, sb.zAngleMin) = (yMin, yMax, zMax, -180);

    void Attach(string side, Node thigh, IEnumerable<SpringBone> joints)
    {
        // Looked up before the loop, which moves this same part to the thigh.
        Node pivot = Node.Child("thigh_coll" + side);
        foreach (string name in ThighParts)
        {
            Node part = Node.Child(name + side);
            part.Parent = thigh;
            part.LocalRotation = Maths.Euler(180, 0, 0);
        }
        foreach (SpringBone joint in joints)
            joint.pivot = pivot;
    }
}
