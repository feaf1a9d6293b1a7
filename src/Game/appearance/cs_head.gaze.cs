/*
 * Decides a character's gaze in steps and moves the eyes in frames. OnStep locks the gaze on the
 * rig's action trigger while there is one, counts down to blinks and small eye jumps, and carries
 * a running blink further. OnFrame eases the pupils toward eye_target and saccade_target, and a
 * finished glance sets the player's head_counter. f_head_idle picks the next look, except while
 * trigger_lock is set.
 */
namespace LittleDays.Game;

// Blinking, the pupils and the turn of the head.
public sealed partial class cs_head
{
    const int Open = 0, Closing = 1, Opening = 2;
    const int QuickBlink = 20;
    const float PupilSizeSpeed = 6;
    const float DegreesPerEye = 250;
    const int StepsAfterGlance = 150;

    /// <summary>
    /// blink_step is how far the eyes are open, 0 shut and 100 wide; blink_max is where an opening
    /// ends, so a drowsy blink may stop halfway.
    /// </summary>
    public int blink_counter, blink_state, blink_step = 100, blink_increment = QuickBlink, blink_max = 100;
    public bool trigger_lock;
    public Vector2 eye_current, eye_target, saccade_target;
    public int eye_mode;
    public float eye_speed = 20;
    public Vector2 eye_scale_current = Vector2.One, eye_scale_target = Vector2.One, eye_scale_default = Vector2.One;
    public Vector3 head_current, head_target;
    public int saccade_counter;

    /// <summary>
    /// Blink calls it with the eyes shut, so the new speed and limit shape the opening that
    /// follows. A limit of 0 keeps the eyes shut until a later reset finds another state. Sleepy
    /// opens by 1 a step, to 50 for example, while the usual 20 a step reaches 100 in five steps.
    /// </summary>
    public void f_blink_reset()
    {
        string mood = cs_player_ref.mood;
        int seconds = Chance.Whole(3, 15);
        (blink_increment, blink_max) = (QuickBlink, 100);
        if (mood is "exhausted" or "sleep" || emotion == "pray")
            (seconds, blink_max) = (Chance.Whole(3, 5), 0);
        else if (mood == "sleepy")
            (seconds, blink_increment, blink_max) = (Chance.Whole(3, 5), 1, Chance.Whole(25, 75));
        blink_counter = seconds * Gaze.StepsPerSecond;
    }

    public void f_saccade() => (saccade_counter, saccade_target) = (Gaze.SaccadeWait(), Gaze.Saccade());

    /// <summary>
    /// Needs action_trigger to be set, which OnStep checks. The pupils follow the clamped head
    /// angles, yaw across and pitch upright: a trigger at 50 degrees of yaw turns the head by 20
    /// and shifts the pupils by 20 / 250 = 0.08.
    /// </summary>
    public void f_trigger_lock()
    {
        (trigger_lock, eye_mode) = (true, Gaze.Held);
        (float pitch, float yaw) = Gaze.Toward(cs_rig_ref.action_trigger!.Position, head_bone, obj_body);
        head_target = new Vector3(Math.Clamp(pitch, -25, 20), Math.Clamp(yaw, -20, 20), 0);
        eye_target = new Vector2(head_target.Y, head_target.X) / DegreesPerEye;
    }

    public void f_trigger_unlock() => (trigger_lock, eye_target, head_target, eye_mode) = (false, default, default, Gaze.Glancing);

    /// <summary>Glances somewhere, or back from there; poses and moods hold the head their own way.</summary>
    public void f_head_idle()
    {
        if (trigger_lock)
            return;
        (eye_mode, head_target) = eye_mode == Gaze.Held ? (Gaze.Free, Vector3.Zero) : (Gaze.Glancing, Gaze.Glance());
        // A held look replaces the glance, so the pupils are worked out only after it.
        if (HeldLook() is Vector3 look)
            (eye_mode, head_target) = (Gaze.Held, look);
        eye_target = Gaze.PupilsFor(head_target);
    }

    public void f_head_reset() => head_bone.LocalRotation = Quaternion.Identity;

    public void f_head_rotate() => Gaze.TurnHead(head_bone, ref head_current, head_target, ref eye_mode);

    protected override void OnStep()
    {
        if (rend_comp == null)
            return;
        if (cs_rig_ref.action_trigger != null && !cs_player_ref.in_menu && cs_player_ref.mood != "sleep")
            f_trigger_lock();
        else if (trigger_lock)
            f_trigger_unlock();
        if (Gaze.Due(ref blink_counter))
            blink_state = Closing;
        if (Gaze.Due(ref saccade_counter))
            f_saccade();
        if (talk_counter > 0)
            Talk();
        else if (cs_player_ref.mood == "exhausted")
            Pant();
        if (blink_state != Open)
            Blink();
    }

    protected override void OnFrame()
    {
        if (rend_comp == null)
            return;
        Vector2 target = Gaze.PupilTarget(eye_target, saccade_target, eye_mode);
        if (!Gaze.At(eye_scale_current, eye_scale_target))
        {
            eye_scale_current = Maths.Ease(eye_scale_current, eye_scale_target, PupilSizeSpeed);
            EyeMaterial.SetScale(Iris, eye_scale_current);
        }
        eye_speed = Gaze.EyeSpeed(eye_mode);
        eye_current = Maths.Ease(eye_current, target, eye_speed);
        // Half of what the scale leaves over keeps the pupil centred: a scale of 0.8 gives 0.1
        // before eye_current is added.
        EyeMaterial.SetOffset(Iris, (Vector2.One - eye_scale_current) / 2 + eye_current);
        // Once the pupils arrive they are sent back to the centre, while head_target stays as it
        // is.
        if (eye_mode == Gaze.Glancing && Gaze.At(eye_current, target))
            (eye_mode, eye_target, cs_player_ref.head_counter) = (Gaze.Held, Vector2.Zero, StepsAfterGlance);
    }

    /// <summary>
    /// The first match wins, so a pose outranks a mood: a sleepy character in the "think" pose gets
    /// a pitch of 20, not a random one. Null leaves the glance alone.
    /// </summary>
    Vector3? HeldLook() => cs_player_ref switch
    {
        { pose: "think" } => new Vector3(20, 0, 0),
        { pose: "finger" } => new Vector3(-15, 0, 0),
        { pose: not "none" } or { mood: "sleep" } => Vector3.Zero,
        { arm_use: > 0 } => new Vector3(20, 0, 0),
        { mood: "sleepy" } or { stats.face: "shy" } => new Vector3(Chance.Real(10, 15), Chance.Real(-5, 5), 0),
        { mood: "exhausted" } => new Vector3(Chance.Real(-15, -10), Chance.Real(-5, 5), 0),
        _ => null,
    };

    /// <summary>The opening never runs past its ends, or a blink that starts at an odd moment would leave the eyes shut for good.</summary>
    void Blink()
    {
        blink_step = Math.Clamp(blink_step + (blink_state == Opening ? blink_increment : -blink_increment), 0, blink_max);
        ShowBlink();
        if (blink_state == Closing && blink_step == 0)
        {
            f_blink_reset();
            blink_state = Opening;
        }
        else if (blink_state == Opening && blink_step == blink_max)
            blink_state = Open;
    }

    void ShowBlink() => rend_comp.SetShape(shape_eyes_default, Math.Clamp(blink_step, 0, blink_max));
}
