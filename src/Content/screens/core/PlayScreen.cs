/*
 * Creates the free-roam widgets on the given screen and stores those the game needs in fields of
 * cs_main. Build is the entry point, while RoundButton also serves the overlays, the settings and
 * the touch controls. Two small components at the end do their work once per frame on the node
 * that carries them: Bobbing moves the task marker's pin and FrameRate fills the fps label.
 */
namespace LittleDays.Content;

/// <summary>What lies over the world in free roam: buttons, markers and the tutorial.</summary>
static class PlayScreen
{
    public static void Build(Node screen, cs_main main)
    {
        main.btn_action = ActionButton(screen, main);
        main.gui_hud = screen.AddGroup("gui_hud", Dock.TopLeft(16, 0, 700, 330).By(0, 1)).Need<Widget>();
        main.gui_tutorial = Tutorial(screen);
        main.btn_task = TaskMarker(screen);

        // The game slides these two along x from their parent's origin.
        var left = screen.AddGroup("dock_menu", Dock.TopLeft(116, -360, 0, 0));
        // The dock has no size and fixes the origin 116 in from the left and 360 down, so x = 0 is
        // the button's resting place.
        main.btn_menu = RoundButton(left, "btn_menu", "bag", Dock.Center(0, 0, 144, 144), main.f_btn_menu, silent: true).Keyed("X").Widget;
        var right = screen.AddGroup("dock_furniture", Dock.TopRight(-116, -400, 0, 0));
        main.btn_furniture = RoundButton(right, "btn_furniture", "furniture", Dock.Center(0, 0, 144, 144), main.f_btn_close).Keyed("Y")
            .Widget;

        // FrameRate looks for a Label on its own node, so it has to be attached to the text
        // itself.
        screen.AddText("gui_fps", "", Dock.Bottom(0, 26, 300, 44), Theme.Small).Outlined().Node.With(new FrameRate()).Hidden();
    }

    /// <summary>
    /// Callers can go on chaining on the returned Button. TouchControls also relies on the icon
    /// being a child named "img".
    /// </summary>
    public static Button RoundButton(Node parent, string name, string icon, Dock dock, Action clicked, bool silent = false) =>
        parent.AddButton(name, dock, clicked, corner: Theme.Pill, silent: silent).Showing(icon).Unfocusable();

    static Node ActionButton(Node screen, cs_main main)
    {
        var button = screen.AddButton("btn_action", Dock.BottomLeft(0, 0, 116, 116), main.f_btn_action, Theme.Cream, Theme.Pill,
            silent: true);
        var node = button.Unfocusable().Node;
        // Hand and speech icon lie in the same spot under opposite conditions, so one of them is
        // always showing.
        node.AddIcon("img", "hand", Dock.Center(0, 4, 78, 78)).Node.ShownWhen(() => !FacesSomeone());
        node.AddIcon("img_talk", "talk", Dock.Center(0, 2, 78, 78)).Node.ShownWhen(FacesSomeone);
        node.AddKey("A", Dock.BottomRight(-6, 12, 58, 50));
        return node;
    }

    /// <summary>
    /// Without a trigger the name is null and the comparison false, which gives the hand icon. The
    /// instance and its player rig must already exist when this is asked.
    /// </summary>
    static bool FacesSomeone() => cs_main.Instance.cs_player_rig_ref.action_trigger?.Name == "trigger_character";

    /// <summary>Its pivot is the tip, and it points down until the game turns it.</summary>
    static Node TaskMarker(Node screen)
    {
        var marker = screen.AddGroup("btn_task", Dock.BottomLeft(0, 0, 96, 170).By(0.5f, 0));
        // Bobbing goes on the pin, not on the marker group, so the swing never alters the position
        // of the group itself.
        marker.AddIcon("img", "pin", Dock.Top(0, -48, 104, 104)).Node.Add<Bobbing>();
        return marker;
    }

    static Node Tutorial(Node screen)
    {
        var panel = screen.AddPanel("gui_tutorial", Dock.TopRight(-36, -36, 780, 260).By(1, 1), Theme.Cream.WithAlpha(0.95f), 40)
            .Untouchable();
        panel.AddPatch("strip", Dock.Row(-46, 64, 14), Theme.Green);
        panel.AddIcon("img", "task", Dock.TopLeft(58, -46, 56, 56));
        panel.AddCaption("header", "ui-to-do", Dock.TopLeft(340, -46, 480, 56), 38, TextAlign.Left).OneLine();
        panel.AddText("task_count", "", Dock.TopRight(-136, -46, 200, 56), Theme.Small, TextAlign.Right, Theme.SoftInk).OneLine();
        // The green strip ends 78 below the top, so the inset of 94 leaves 16 above the task text.
        panel.AddText("task_current", "", Dock.Fill(34, 24, 34, 94), 40, TextAlign.Left).Regular();
        return panel;
    }
}

/// <summary>Lifts a widget gently up and down, to draw the eye.</summary>
sealed class Bobbing : Component
{
    const float Height = 8, Speed = 4;

    float lift;

    protected override void OnFrame()
    {
        float next = MathF.Sin(Loop.Time * Speed) * Height;
        // Adds just the change since the last frame, so other code may move the widget meanwhile.
        // If lift was 3 and next is 5, it goes up by 2.
        Node.Need<Widget>().Position += new Vector2(0, next - lift);
        lift = next;
    }
}

/// <summary>Writes the frames per second into its label, twice a second.</summary>
sealed class FrameRate : Component
{
    const float Period = 0.5f;

    float seconds;
    int frames;

    protected override void OnFrame()
    {
        (seconds, frames) = (seconds + Loop.FrameTime, frames + 1);
        if (seconds < Period)
            return;
        // Divides by the time that really passed, at least half a second here, so never by zero:
        // 30 frames in 0.5 s give 60.
        Node.Need<Label>().Text = Numbers.Text(Maths.Round(frames / seconds)) + " fps";
        (seconds, frames) = (0, 0);
    }
}
