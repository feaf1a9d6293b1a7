/*
 * Chooses and times the dialogue poses, moves head and mouth, and feeds speeds to the animator.
 * f_set_pose sets the arms on their own layer and gives chest and neck a target tilt, which
 * f_bones_rotate eases in on top of the animation. CountPose runs each step, returning the pose to
 * "none" when pose_counter runs out and starting a new head motion when head_counter does.
 */
namespace LittleDays.Game;

// Dialogue poses, the face, and what the animation controller is told.
public partial class cs_player
{
    const int PoseSteps = 200, TalkExtraSteps = 15, ChewSteps = 20, LastHumanLayer = 12;
    const float PoseFadeSeconds = 0.3f, TiltRate = 3.5f, SpeedDamping = 0.1f, SpeedUpRate = 15, SlowDownRate = 30, FastestShown = 5;

    /// <summary>The arm poses in the order in which the state "Poses" holds them.</summary>
    static readonly string[] ArmPoses = ["think", "guard", "think-finger", "finger", "cover", "pray", "fold", "shy"];

    public float turn_speed, forward_speed, anim_forward_speed, anim_turn_speed;
    public string pose = "none";
    public int pose_counter, head_counter;
    public int layer_arms, layer_arms_add;
    public Node? chest_bone, neck_bone;

    /// <summary>Euler angles added to the animated chest and neck.</summary>
    public Vector3 chest_current, chest_target, neck_current, neck_target;

    bool HoldsAnything => cs_clothes_ref.obj_hold_l != null || cs_clothes_ref.obj_hold_r != null;

    public void f_set_pose(string kind)
    {
        // With something in a hand the arms keep holding it; "random" is no arm pose, so only the
        // tilt changes.
        if (HoldsAnything && kind != "none")
            kind = "random";
        (chest_target, neck_target) = RandomTilt();
        // A platypus straightens up whenever it already has a pose. Others stay upright in the
        // poses named here.
        if (is_platypus ? pose != "none" : kind is "guard" or "fold" or "none")
            (chest_target, neck_target) = (Vector3.Zero, Vector3.Zero);
        // Must follow the choice of tilt, since "pray" replaces it.
        if (!is_platypus)
            PoseArms(kind);
        pose = kind;
        // This sets head_counter to a random wait, so the fixed 200 steps have to be written after
        // it.
        f_head_reset();
        pose_counter = head_counter = PoseSteps;
    }

    public void f_pose_reset()
    {
        // With no pose there is nothing to undo, and the emotion is left alone.
        if (pose == "none")
            return;
        f_set_pose("none");
        cs_head_ref?.f_set_emotion("none");
    }

    /// <summary>Starts the next idle motion of the head.</summary>
    public void f_head_reset()
    {
        head_counter = 50 * Chance.Whole(4, 8);
        HeadIdle();
    }

    void HeadIdle()
    {
        cs_head_ref?.f_head_idle();
        cs_head_platypus_ref?.f_head_idle();
        cs_head_platypus_ref?.f_blink_reset();
    }

    public void f_mood_reset()
    {
        // The player and the figure in the interface get their mood from cs_stats.
        if (is_player || Node.Name == "player_gui")
        {
            cs_stats.f_mood_update(this);
            return;
        }
        // Reads the sleep flag, so callers change that before they call.
        string wanted = sleep ? "sleep" : "default";
        if (mood == wanted)
            return;
        mood = wanted;
        HeadIdle();
    }

    public void f_head_talk(int length)
    {
        MoveMouth(length + TalkExtraSteps);
        cs_head_platypus_ref?.f_talk(popup: false, sound: true);
    }

    public void f_head_eat()
    {
        MoveMouth(ChewSteps);
        cs_head_platypus_ref?.f_talk(popup: false, sound: false);
    }

    /// <summary>Stands the character up at once, with no arm action running.</summary>
    public void f_animation_reset()
    {
        (crawl, sit, sleep) = (false, false, false);
        animator_comp.SetBool("crawl", false);
        animator_comp.SetBool("sit", false);
        animator_comp.SetBool("sleep", false);
        cs_clothes_ref.f_shoes_offset(false);
        cs_clothes_ref.f_capsule_crawl();
        cs_clothes_ref.f_skirt_shape(SkirtShape.Stand);
        // The states and layer numbers below belong to the human controller.
        if (is_platypus)
            return;
        animator_comp.Play("Idle", 0, 0);
        for (int layer = 1; layer <= LastHumanLayer && layer < animator_comp.LayerCount; layer++)
            animator_comp.Play("None", layer, 0);
        // Applies the new states now and not at the animator's next update.
        animator_comp.Evaluate();
    }

    public void f_animator_update(float forward, float turn)
    {
        (forward_speed, turn_speed) = (forward, turn);
        // Any real walk shows at least speed 1: 0.3 aims at 1, and 7 is cut to 5. At 0.1 or below,
        // backward speeds included, the value is followed as it is and twice as fast.
        anim_forward_speed = forward > 0.1f
            ? Maths.Ease(anim_forward_speed, Maths.Clamp(forward, 1, FastestShown), SpeedUpRate)
            : Maths.Ease(anim_forward_speed, forward, SlowDownRate);
        // The limits apply to the size and the sign is put back, so -0.2 aims at -0.5.
        anim_turn_speed = MathF.Abs(turn) > 0.01f
            ? Maths.Ease(anim_turn_speed, MathF.CopySign(Maths.Clamp(MathF.Abs(turn), 0.5f, FastestShown), turn), SpeedUpRate)
            : Maths.Ease(anim_turn_speed, turn, SlowDownRate);
        animator_comp.SetFloat("turn_speed", anim_turn_speed, SpeedDamping);
        animator_comp.SetFloat("forward_speed", anim_forward_speed, SpeedDamping);
    }

    /// <summary>Adds the tilt of the dialogue pose; called after the animation pose.</summary>
    public void f_bones_rotate()
    {
        // Eased every call, so the tilt fades in, and fades out again once the target is zero.
        chest_current = Maths.Ease(chest_current, chest_target, TiltRate);
        neck_current = Maths.Ease(neck_current, neck_target, TiltRate);
        if (chest_current != Vector3.Zero)
            chest_bone?.Turn(chest_current);
        if (neck_current != Vector3.Zero)
            neck_bone?.Turn(neck_current);
    }

    public void f_bow() => animator_comp.SetTrigger("bow");

    public void f_arm_push() => animator_comp.SetTrigger("arm_push");

    public void f_arm_grab() => animator_comp.SetTrigger("arm_grab");

    public void f_arm_guitar() => animator_comp.SetTrigger("arms_guitar");

    public void f_swing(float speed)
    {
        if (sit)
            animator_comp.SetFloat("swing_speed", speed, SpeedDamping);
    }

    static (Vector3 Chest, Vector3 Neck) RandomTilt()
    {
        int kind = Chance.Whole(0, 3);
        // The neck bends back as far as the chest bends forward, which keeps the face level.
        if (kind == 0)
            return (new(10, 0, 0), new(-10, 0, 0));
        int side = Chance.Whole(0, 2) == 0 ? 1 : -1;
        // Either both turn 10 degrees to the same side, or both lean, the neck by 7 degrees and
        // the chest by a third of that.
        return kind == 1 ? (new(0, 10 * side, 0), new(0, 10 * side, 0)) : (new(0, 0, 7 * side / 3f), new(0, 0, 7 * side));
    }

    void PoseArms(string kind)
    {
        // The eight poses are spread evenly from 0 to 1: "guard" lies at 1/7 and "shy" at 1. An
        // unknown name gives -1 and leaves the arms as they are.
        int index = Array.IndexOf(ArmPoses, kind);
        if (index >= 0)
            animator_comp.CrossFade("Poses", PoseFadeSeconds, layer_arms, index / (ArmPoses.Length - 1f));
        else if (kind == "none" && !HoldsAnything)
            animator_comp.CrossFade("None", PoseFadeSeconds, layer_arms);
        if (kind == "pray")
            (chest_target, neck_target) = (Vector3.Zero, new Vector3(10, 0, 0));
    }

    void MoveMouth(int steps)
    {
        if (cs_head_ref != null)
            (cs_head_ref.talk_counter, cs_head_ref.talk_time, cs_head_ref.talk_target) = (1, steps, 100);
    }

    void CountPose()
    {
        // If both counters run out in the same step, the pose goes first and sets head_counter
        // back to 200. The line below then only lowers it to 199, and the head isn't reset twice.
        if (pose_counter > 0 && --pose_counter == 0)
            f_pose_reset();
        if (head_counter > 0 && --head_counter == 0)
            f_head_reset();
    }
}
