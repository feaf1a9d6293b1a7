namespace LittleDays.Content;

/// <summary>
/// Composes the picture once the camera has been placed: opens the long lens where walls push it close, lifts a speaker above the
/// dialogue box, and turns to face the player when a detention begins.
/// </summary>
public sealed class Framing : Component
{
    const float BaseLens = 30, WidestLens = 56, StagedWidening = 10;

    /// <summary>Nearer than this, in metres, the lens opens so as to go on showing as much.</summary>
    const float RoomyDistance = 4.5f;

    /// <summary>Degrees of downward tilt for each degree of widening: there is more to see at the feet than on the ceiling.</summary>
    const float TiltPerWidening = 0.3f;

    /// <summary>Heights in the picture, from 0 in the middle to 1 at the top.</summary>
    const float SpeakerHeight = 0.35f, HighestHead = 0.72f;

    /// <summary>Metres between two talkers' heads across the picture, and the sine of the widest turn made for that.</summary>
    const float HeadsApart = 0.55f, MostSideOn = 0.96f;

    const float ShoulderRoom = 2.5f, SlowRate = 3, QuickRate = 12;

    /// <summary>A screen narrower than this keeps the width of a device's picture, and shows more above and below it instead.</summary>
    const float WidestKept = 16f / 9;

    float widening, tilt;
    bool keptWidth;
    string lastState = "";
    Node? lastSpeaker;

    cs_camera View => field ??= Node.Need<cs_camera>();

    Camera Lens => field ??= Node.Need<Camera>();

    static float ChosenLens => BaseLens * cs_camera.fov;

    protected override void OnFrame()
    {
        string state = cs_main.gui_state;

        // The gift screen holds the picture as it was.
        if (!View.Enabled || View.camera_target == null || state == "gift")
            return;
        if (state == "detention" && lastState != state)
            View.f_cam_warp(cs_main.Player.body_ref.Euler.Y + 180);
        lastState = state;
        var speaker = state == "message" ? cs_main.active_npc.Live() : null;
        if (speaker != null && speaker != lastSpeaker)
            LookPastPlayer(speaker);
        lastSpeaker = speaker;

        bool orbiting = state is "none" or "message" or "detention" || state.Contains("sports-");
        bool staged = state is "npc-date" or "npc-event" or "npc-detain";
        widening = Maths.Ease(widening, orbiting ? Squeeze() : staged ? StagedWidening : 0, orbiting ? SlowRate : QuickRate);

        // The menu's backdrop is fitted to the plain lens.
        Lens.FieldOfView = ChosenLens + (View.gui_background.Active ? 0 : widening);
        KeepDeviceWidth(state.Contains("interact") && !View.gui_background.Active);
        tilt = orbiting ? Maths.Ease(tilt, speaker == null ? widening * TiltPerWidening : TiltFor(speaker), SlowRate) : 0;
        if (orbiting)
            Node.Rotation *= Maths.Euler(tilt, 0, 0);
    }

    /// <summary>
    /// A device's buttons stand beside it and are drawn by the menu's camera, so on a screen narrower than the usual one both lenses
    /// open until they show as much across as there, and the buttons stay in view.
    /// </summary>
    void KeepDeviceWidth(bool keep)
    {
        float aspect = (float)Display.Width / Display.Height;
        keep &= aspect < WidestKept;
        if (!keep && !keptWidth)
            return;
        keptWidth = keep;
        if (keep)
        {
            float half = MathF.Tan(float.DegreesToRadians(Lens.FieldOfView / 2)) * WidestKept / aspect;
            Lens.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(half));
        }
        View.camera_gui.FieldOfView = keep ? Lens.FieldOfView : ChosenLens;
    }

    static Vector3 HeadOf(Node character) => character.Need<cs_rig>().self_trigger.Position;

    /// <summary>Degrees that make up for the distance lost to walls. A player who zooms in gets the close view asked for.</summary>
    float Squeeze()
    {
        float lost = MathF.Min(View.camera_dist_remember, RoomyDistance) / MathF.Max(View.camera_dist_current, 1);
        return MathF.Max(MathF.Min(ChosenLens * lost, WidestLens) - ChosenLens, 0);
    }

    float TiltFor(Node speaker)
    {
        float half = Lens.FieldOfView / 2;
        float wanted = BelowMiddle(speaker) + SpeakerHeight * half, most = BelowMiddle(cs_main.Instance.player_ref) + HighestHead * half;
        return Math.Clamp(MathF.Min(wanted, most), 0, half);
    }

    float BelowMiddle(Node character)
    {
        var head = Node.PointToLocal(HeadOf(character));
        return float.RadiansToDegrees(MathF.Atan2(-head.Y, head.Z));
    }

    /// <summary>Whoever is walked up to ends right behind the player's back, so the orbit turns to the nearer free side.</summary>
    void LookPastPlayer(Node speaker)
    {
        var between = (HeadOf(speaker) - HeadOf(cs_main.Instance.player_ref)).Flat;
        float toward = Maths.Heading(between);
        float enough = float.RadiansToDegrees(MathF.Asin(MathF.Min(HeadsApart / between.Length(), MostSideOn)));
        float aside = Maths.DeltaAngle(toward, View.camera_x_target);
        if (MathF.Abs(aside) >= enough)
            return;
        float nearer = MathF.CopySign(enough, aside);
        foreach (float yaw in (ReadOnlySpan<float>)[toward + nearer, toward - nearer])
        {
            var place = View.follow_pos - Maths.Euler(View.camera_y_target, yaw, 0) * Vector3.Forward * ShoulderRoom;
            if (View.f_check_obstacles(View.follow_pos, place, ShoulderRoom).Collider != null)
                continue;
            View.camera_x_target = yaw;
            return;
        }
    }
}
