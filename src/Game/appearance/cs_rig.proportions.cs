/*
 * Fits the skeleton to the character's bscale. f_body_scale shrinks the whole node, then enlarges
 * the head and thickens the limbs, once f_bones_insert has put a bone before each forearm, hand,
 * shin and foot. The rest positions that f_pos_remember stores before the insertion let
 * f_bones_remove restore the chain. hand_l_tmp speaks for all the inserted bones: null means that
 * none is in.
 */
namespace LittleDays.Game;

// A smaller character has a larger head and sturdier limbs. An inserted "tmp" bone undoes a limb's uneven scale for the next bone.
public sealed partial class cs_rig
{
    const float ArmThickening = 1 / 1.5f;
    const float LegThickening = 0.5f;
    const float AnimationPerSize = 5;

    /// <summary>
    /// Stays true after the bones are removed: it tells that the rest positions are stored, and
    /// they are read again only for another body.
    /// </summary>
    [NotCopied] public bool inserted;
    [NotCopied] public Node? hand_l_tmp, hand_r_tmp, forearm_l_tmp, forearm_r_tmp, foot_l_tmp, foot_r_tmp, shin_l_tmp, shin_r_tmp;
    public Vector3 hand_l_pos, hand_r_pos, forearm_l_pos, forearm_r_pos, foot_l_pos, foot_r_pos, shin_l_pos, shin_r_pos;

    /// <summary>The body whose rest positions are remembered.</summary>
    [NotCopied] Node? rememberedBody;

    public void f_body_scale()
    {
        if (cs_player_ref.is_platypus)
            return;
        float size = cs_player_ref.stats.bscale;
        Node.LocalScale = new Vector3(1 - size);
        // A body of size 0 is left alone unless it was scaled before; then the same steps bring
        // the factors back to 1.
        if (size != 0 || head.LocalScale.X != 1 || hand_l_tmp != null)
        {
            if (hand_l_tmp == null)
                f_bones_insert();
            // At a size of 0.2 the body shrinks to 0.8 and the head grows by 1.2, which makes 0.96
            // in all; the arms get about 1.13 and the legs 1.1.
            float arms = 1 + size * ArmThickening;
            float legs = 1 + size * LegThickening;
            head.LocalScale = new Vector3(1 + size);
            // The hands take the legs' factor, so that hands and feet grow alike.
            Thicken(arm_l, forearm_l, hand_l, arms, legs);
            Thicken(arm_r, forearm_r, hand_r, arms, legs);
            Thicken(thigh_l, shin_l, foot_l, legs, legs);
            Thicken(thigh_r, shin_r, foot_r, legs, legs);
        }
        animator_comp.SetFloat("bscale", AnimationPerSize * size);
        Node.Need<cs_clothes>().f_shoes_offset(false);
    }

    /// <summary>
    /// Must read the bones before the insertion, since afterwards each sits at zero under its
    /// inserted bone.
    /// </summary>
    public void f_pos_remember()
    {
        if (inserted && rememberedBody == body_ref)
            return;
        (inserted, rememberedBody) = (true, body_ref);
        (hand_l_pos, hand_r_pos) = (hand_l.LocalPosition, hand_r.LocalPosition);
        (forearm_l_pos, forearm_r_pos) = (forearm_l.LocalPosition, forearm_r.LocalPosition);
        (foot_l_pos, foot_r_pos) = (foot_l.LocalPosition, foot_r.LocalPosition);
        (shin_l_pos, shin_r_pos) = (shin_l.LocalPosition, shin_r.LocalPosition);
    }

    public void f_bones_insert()
    {
        f_pos_remember();
        if (cs_player_ref.is_platypus)
            return;
        hand_l_tmp = Insert("hand_l_tmp", forearm_l, hand_l, hand_l_pos);
        forearm_l_tmp = Insert("forearm_l_tmp", arm_l, forearm_l, forearm_l_pos);
        hand_r_tmp = Insert("hand_r_tmp", forearm_r, hand_r, hand_r_pos);
        forearm_r_tmp = Insert("forearm_r_tmp", arm_r, forearm_r, forearm_r_pos);
        foot_l_tmp = Insert("foot_l_tmp", shin_l, foot_l, foot_l_pos);
        shin_l_tmp = Insert("shin_l_tmp", thigh_l, shin_l, shin_l_pos);
        foot_r_tmp = Insert("foot_r_tmp", shin_r, foot_r, foot_r_pos);
        shin_r_tmp = Insert("shin_r_tmp", thigh_r, shin_r, shin_r_pos);
    }

    public void f_bones_remove()
    {
        cs_player_ref = cs_player_ref.Live() ?? Node.Need<cs_player>();
        if (cs_player_ref.is_platypus || hand_l_tmp == null)
            return;
        Remove(ref hand_l_tmp, forearm_l, hand_l, hand_l_pos);
        Remove(ref forearm_l_tmp, arm_l, forearm_l, forearm_l_pos);
        Remove(ref hand_r_tmp, forearm_r, hand_r, hand_r_pos);
        Remove(ref forearm_r_tmp, arm_r, forearm_r, forearm_r_pos);
        Remove(ref foot_l_tmp, shin_l, foot_l, foot_l_pos);
        Remove(ref shin_l_tmp, thigh_l, shin_l, shin_l_pos);
        Remove(ref foot_r_tmp, shin_r, foot_r, foot_r_pos);
        Remove(ref shin_r_tmp, thigh_r, shin_r, shin_r_pos);
    }

    protected override void OnDeactivate()
    {
        if (hand_l_tmp != null)
            f_bones_remove();
    }

    /// <summary>
    /// Thickens across the bone and leaves its length, Y, alone. The parents of lower and end must
    /// be the inserted bones: they get the inverse, 1 / 1.1 for 1.1, so that the uneven scale stops
    /// there. Without them lower's parent would be upper, whose own scale would be overwritten.
    /// </summary>
    static void Thicken(Node upper, Node lower, Node end, float thickness, float endSize)
    {
        var scale = new Vector3(thickness, 1, thickness);
        upper.LocalScale = lower.LocalScale = scale;
        lower.Parent!.LocalScale = end.Parent!.LocalScale = Vector3.One / scale;
        end.LocalScale = new Vector3(endSize);
    }

    static Node Insert(string name, Node parent, Node child, Vector3 rest)
    {
        var between = new Node(name, parent) { LocalPosition = rest };
        child.SetParent(between, keepWorldPose: false);
        child.LocalPosition = Vector3.Zero;
        return between;
    }

    static void Remove(ref Node? between, Node parent, Node child, Vector3 rest)
    {
        // The child moves out first, or it would be destroyed along with the bone between.
        child.SetParent(parent, keepWorldPose: false);
        parent.LocalScale = child.LocalScale = Vector3.One;
        child.LocalPosition = rest;
        World.Destroy(between);
        between = null;
    }
}
