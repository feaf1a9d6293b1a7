/*
 * Polls mouse, keys, gamepad and touches each frame, leaves the results in static fields and calls
 * the button methods of cs_main. OnFrame picks the work by gui_state: "music" reads only notes,
 * "disable" reads nothing, and in both the static look, zoom and axis values keep their last
 * state. Otherwise look, zoom and buttons are read, and zoom must follow look because a pinch
 * clears the look movement. OnStep decides on the cursor lock, which ReadLook counts as looking.
 * The pointer whose id is in cs_touchinput.id is left out of look and zoom.
 */
namespace LittleDays.Game;

/// <summary>Reads the devices once a frame into the values below, and calls the button handlers.</summary>
public class cs_input : Component
{
    const float StickLook = 0.5f, PixelsPerLook = 20, PixelsPerZoom = 250, SideWheelPerZoom = 10, TriggerPerZoom = 25;
    const float StickEdge = 0.25f;
    const int AxisNotes = 3;

    /// <summary>
    /// The order sets the pitch: entry i plays note 4 + i, after the three axis notes. Together
    /// they fill the eight places of notesDown.
    /// </summary>
    static readonly (string Button, Key Key)[] ButtonNotes =
        [("Crawl", Key.F), ("Run", Key.J), ("BtnX", Key.K), ("BtnA", Key.L), ("BtnB", Key.Semicolon)];

    public static bool run;
    public static float axis_h, axis_v;
    public static bool mouse0, mouse1;

    /// <summary>This frame's look movement, from whichever device.</summary>
    public static float mouse_x, mouse_y;

    public static bool mouse_active, mouse_locked, stick_active;
    public static float mouse_scroll;

    /// <summary>
    /// Notes started and not yet stopped, so that each start gets one stop.
    /// </summary>
    readonly bool[] notesDown = new bool[8];
    bool btn_left, btn_right, btn_up, btn_down;

    protected override void OnFrame()
    {
        if (cs_main.gui_state == "music")
        {
            ReadNotes();
        }
        else if (cs_main.gui_state != "disable")
        {
            ReadLook();
            ReadZoom();
            ReadButtons(cs_main.Instance);
        }
    }

    protected override void OnStep()
    {
        if (cs_main.mobile)
            return;
        string state = cs_main.gui_state;
        bool roaming = state is "none" or "detention" or "furniture" or "disable" or "photo"
            || state.Contains("sit-") || state.Contains("sleep-") || state.Contains("sports-");
        mouse_locked = roaming && cs_main.sett.cursor == 1;
        Display.CursorVisible = !mouse_locked;
        // With touch input the cursor is hidden but not locked.
        Display.CursorLocked = mouse_locked && cs_main.sett.input != cs_main.settings.Touch;
    }

    static void ReadLook()
    {
        (mouse0, mouse1) = (Input.Held(MouseButton.Left), Input.Held(MouseButton.Right));
        bool looking = (mouse0 && cs_touchinput.id != Pointer.LeftButton)
            || (mouse1 && cs_touchinput.id != Pointer.RightButton) || mouse_locked;
        var look = looking ? new Vector2(Input.Axis("Mouse X"), Input.Axis("Mouse Y")) : Vector2.Zero;

        var stick = new Vector2(Input.Axis("Horizontal2"), Input.Axis("Vertical2")) * StickLook;
        // Each stick axis replaces the mouse's only while it is pushed.
        if (stick.X != 0)
            look.X = stick.X;
        if (stick.Y != 0)
            look.Y = cs_main.gui_state == "equipment" || cs_main.gui_state.Contains("interact") ? -stick.Y : stick.Y;

        // Any touch discards mouse and stick movement. The last touch that isn't left out then
        // sets the look: a drag of 40 pixels gives 2 before sensitivity.
        if (Input.Touches.Length > 0)
            look = Vector2.Zero;
        foreach (var touch in Input.Touches)
        {
            if (touch.Id != cs_touchinput.id)
                look = touch.Delta / PixelsPerLook;
        }

        look *= cs_main.sett.sensitivity;
        (mouse_x, mouse_y) = (look.X, cs_main.sett.invert == 1 ? -look.Y : look.Y);
        stick_active = stick != Vector2.Zero;
        mouse_active = stick_active || mouse0 || mouse1 || mouse_locked;
    }

    static void ReadZoom()
    {
        float triggers = Input.Axis("Trigger R") - Input.Axis("Trigger L");
        // The first source in use wins: triggers, then the sideways wheel, then the ordinary one.
        mouse_scroll = triggers != 0 ? triggers / TriggerPerZoom
            : Input.Wheel.X != 0 ? Input.Wheel.X / SideWheelPerZoom
            : Input.Axis("Mouse ScrollWheel");

        Span<Touch> pinch = stackalloc Touch[2];
        int fingers = 0;
        // Three touches are enough to find two fingers when one of them is left out.
        foreach (var touch in Input.Touches[..Math.Min(Input.Touches.Length, 3)])
        {
            if (fingers < 2 && touch.Id != cs_touchinput.id)
                pinch[fingers++] = touch;
        }
        if (fingers == 2)
        {
            var span = pinch[0].Position - pinch[1].Position;
            // Position minus delta is where a finger was before, so this is the change in
            // distance: from 250 to 300 pixels gives 0.2, and closing fingers give a negative
            // value.
            mouse_scroll = (span.Length() - (span - pinch[0].Delta + pinch[1].Delta).Length()) / PixelsPerZoom;
            mouse_x = mouse_y = 0;
        }
        mouse_scroll *= cs_main.sett.zoom;
    }

    void ReadButtons(cs_main main)
    {
        var (stickH, stickV) = (cs_touchinput.horizontal_axis, cs_touchinput.vertical_axis);
        axis_h = stickH != 0 ? stickH : Input.Axis("Horizontal");
        axis_v = stickV != 0 ? stickV : Input.Axis("Vertical");

        if (Input.Pressed("BtnY")) main.f_btn_close();
        if (Input.Pressed("BtnA")) main.f_btn_action();
        if (Input.Pressed("BtnB")) main.f_btn_action2();
        if (Input.Pressed("BtnX")) main.f_btn_menu();
        if (Input.Pressed("Crawl")) main.f_btn_sit();
        if (Input.Pressed("Run")) main.f_btn_run();

        var (rawH, rawV) = (Input.RawAxis("Horizontal"), Input.RawAxis("Vertical"));
        // The axes are negated for left and down, so that Edge only has to look for positive
        // values.
        if (Edge(ref btn_left, -rawH, -stickH)) main.f_btn_left();
        if (Edge(ref btn_right, rawH, stickH)) main.f_btn_right();
        if (Edge(ref btn_down, -rawV, -stickV)) main.f_btn_down();
        if (Edge(ref btn_up, rawV, stickV)) main.f_btn_up();
        run = Input.Held("Run") || cs_touchinput.run;
    }

    /// <summary>True once for each push in a direction.</summary>
    static bool Edge(ref bool latched, float axis, float stick)
    {
        // A stick must pass 0.25 to fire but return to 0 to be ready again: 0.3 fires, 0.1 stays
        // latched, 0 releases. This keeps a trembling stick from firing repeatedly.
        bool fires = !latched && (axis > 0 || stick > StickEdge);
        latched = fires || (latched && (axis > 0 || stick > 0));
        return fires;
    }

    void ReadNotes()
    {
        if (Input.Pressed("BtnY"))
            cs_main.Instance.f_btn_close();
        float horizontal = Input.RawAxis("Horizontal");
        // Left, down and right are notes 1, 2 and 3.
        ReadOnlySpan<bool> pushed = [horizontal < 0, Input.RawAxis("Vertical") < 0, horizontal > 0];
        // An axis has no pressed event, so a strike is a push whose note isn't down yet.
        for (int note = 0; note < AxisNotes; note++)
            ReadNote(note, pushed[note] && !notesDown[note], pushed[note]);
        for (int i = 0; i < ButtonNotes.Length; i++)
        {
            var (button, key) = ButtonNotes[i];
            ReadNote(AxisNotes + i, Input.Pressed(button) || Input.Pressed(key), Input.Held(button) || Input.Held(key));
        }
    }

    void ReadNote(int index, bool struck, bool held)
    {
        var game = cs_main.Menu.gui_music.Need<cs_gui_music>();
        if (struck)
        {
            game.f_play(index + 1);
            notesDown[index] = true;
        }
        // Runs after the strike, so a tap that is over within the frame still gets its stop.
        if (notesDown[index] && !held)
        {
            game.f_stop(index + 1);
            notesDown[index] = false;
        }
    }
}
