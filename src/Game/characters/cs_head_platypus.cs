/*
 * Animates the head from three countdowns and a bill state. OnStep aims at the rig's action
 * trigger if there is one, then runs the blink, saccade and idle-pose timers; OnFrame eases the
 * pupils towards the resulting target, and OnPosed turns the head bone. The two sides meet in
 * eye_mode, eye_target and head_target, while trigger_lock keeps idle poses from overriding a
 * watched trigger. f_initialize must run first, since OnStep does nothing until the rig reference
 * is set.
 */
namespace LittleDays.Game;

/// <summary>The platypus's head: pupils moved by a texture offset, a blink that swaps the eye texture, and a bill that quacks.</summary>
public sealed class cs_head_platypus : Component
{
    const int Shut = 0, BillOpening = 1, BillClosing = 2;
    const int BillSteps = 5;
    const int BlinkSteps = 5;
    const int AsleepSteps = 150;

    public bool trigger_lock;
    public Vector2 eye_current, eye_target, saccade_target;
    public int eye_mode;
    public float eye_speed = 20;
    public int saccade_counter, blink_counter;

    /// <summary>0 open, 1 closed.</summary>
    public int blink_state;
    public Texture tex_eyes_open = null!, tex_eyes_closed = null!;
    public int shape_mouth_open = -1;
    public int pose_counter;
    public Node body_ref = null!, head_bone = null!;
    public SkinnedMeshView rend_comp = null!;
    public cs_message_popup? cs_popup_ref;
    [NotCopied] public cs_rig cs_rig_ref = null!;
    [NotCopied] public cs_player cs_player_ref = null!;
    public Vector3 head_current, head_target;
    public int talk_counter, talk_state;
    public Sound? sfx_quack;

    public void f_initialize()
    {
        blink_counter = Chance.Whole(1, 5) * Gaze.StepsPerSecond;
        saccade_counter = Chance.Whole(1, 5) * Gaze.StepsPerSecond;
        cs_rig_ref = Node.Need<cs_rig>();
        cs_player_ref = Node.Need<cs_player>();
        shape_mouth_open = rend_comp.Mesh!.ShapeIndex("mouth");
        Node.Need<SpringWind>().f_initialize();
    }

    public void f_head_idle()
    {
        // Rearmed before the lock test, so the timer keeps running while a trigger is being
        // watched.
        pose_counter = Chance.Whole(4, 8) * Gaze.StepsPerSecond;
        if (trigger_lock)
            return;
        (eye_mode, head_target) = eye_mode == Gaze.Held ? (Gaze.Free, Vector3.Zero) : (Gaze.Glancing, Gaze.Glance());
        // Sleep overrides whichever pose was just chosen and keeps the head centred.
        if (cs_player_ref.mood == "sleep")
            (eye_mode, head_target) = (Gaze.Held, Vector3.Zero);
        eye_target = Gaze.PupilsFor(head_target);
    }

    public void f_blink_reset() => blink_counter = 1;

    public void f_talk(bool popup, bool sound)
    {
        (talk_counter, talk_state) = (0, BillOpening);
        if (sound)
            cs_player_ref.f_voice(sfx_quack);
        if (!popup)
            return;
        // A popup found earlier is reused while it is alive; otherwise it is searched for again,
        // inactive ones included, and having none is tolerated.
        cs_popup_ref = cs_popup_ref.Live() ?? cs_rig_ref.self_trigger.GetBelow<cs_message_popup>(includeInactive: true);
        cs_popup_ref?.f_popup(cs_xml.f_lang_string(Node.Need<cs_npc>().xml_npc, "quack"));
    }

    protected override void OnStep()
    {
        if (cs_rig_ref == null)
            return;
        // Aims afresh each step, so a moving trigger is followed. Once it is gone, the lock lets
        // the branch below recentre the gaze a single time.
        if (cs_rig_ref.action_trigger != null)
            LookAt(cs_rig_ref.action_trigger.Position);
        else if (trigger_lock)
            (trigger_lock, eye_target, head_target, eye_mode) = (false, default, default, Gaze.Glancing);
        if (Gaze.Due(ref blink_counter))
            Blink();
        if (Gaze.Due(ref saccade_counter))
            (saccade_counter, saccade_target) = (Gaze.SaccadeWait(), Gaze.Saccade());
        if (Gaze.Due(ref pose_counter))
            f_head_idle();
        if (talk_state != Shut)
            MoveBill();
    }

    protected override void OnFrame()
    {
        Vector2 target = Gaze.PupilTarget(eye_target, saccade_target, eye_mode);
        if (!Gaze.At(eye_current, target))
        {
            eye_speed = Gaze.EyeSpeed(eye_mode);
            eye_current = Maths.Ease(eye_current, target, eye_speed);
            rend_comp.Material.SetOffset("_MainTex3", eye_current);
        }
        // A glance ends when the pupils arrive: they head back to the centre while head_target
        // stays, and the Held mode makes the next idle pose a Free one.
        if (eye_mode == Gaze.Glancing && Gaze.At(eye_current, target))
            (eye_mode, eye_target) = (Gaze.Held, Vector2.Zero);
    }

    protected override void OnPosed() => Gaze.TurnHead(head_bone, ref head_current, head_target, ref eye_mode);

    void LookAt(Vector3 point)
    {
        (trigger_lock, eye_mode) = (true, Gaze.Held);
        (float pitch, float yaw) = Gaze.Toward(point, head_bone, body_ref);
        head_target = new Vector3(Math.Clamp(pitch, -20, 20), Math.Clamp(yaw, -30, 30), 0);
        // Pupil offsets follow the clamped head angles: yaw 30 gives 0.06, pitch 20 gives 0.08,
        // but pitch -20 gives -0.08, which is cut to -0.01.
        eye_target = new Vector2(head_target.Y / 500, Math.Clamp(head_target.X / 250, -0.01f, 0.1f));
    }

    void Blink()
    {
        bool closing = blink_state == 0;
        // Closed eyes stay closed during sleep; this only asks again after AsleepSteps.
        if (!closing && cs_player_ref.mood == "sleep")
        {
            blink_counter = AsleepSteps;
            return;
        }
        blink_state = closing ? 1 : 0;
        rend_comp.Material.SetTexture("_MainTex2", closing ? tex_eyes_closed : tex_eyes_open).SetNumber("_Blend3", closing ? 0 : 1);
        blink_counter = closing ? BlinkSteps : Chance.Whole(3, 15) * Gaze.StepsPerSecond;
    }

    void MoveBill()
    {
        // One quack takes ten steps: the counter climbs to 5, turns, and falls to 0, where the
        // bill is Shut.
        talk_counter += talk_state == BillOpening ? 1 : -1;
        if (talk_counter >= BillSteps)
            talk_state = BillClosing;
        else if (talk_counter <= 0)
            talk_state = Shut;
        // Written after the state change, so the last step still sets the shape to 0 and leaves
        // the bill closed.
        rend_comp.SetShape(shape_mouth_open, talk_counter * 100f / BillSteps);
    }
}
