/*
 * Builds the on-screen stick and action buttons, and connects them to a cs_touchinput component
 * and to cs_main. The component sits on the joystick pad and must exist before the run button,
 * which calls its f_run_toggle. Both groups end up in cs_main, where SettingsScreen picks them up
 * while it is being built.
 */
namespace LittleDays.Content;

/// <summary>The stick under the left thumb and the buttons under the right.</summary>
static class TouchControls
{
    public static void Build(Node screen, cs_main main)
    {
        var left = screen.AddGroup("gui_touchinput", Dock.BottomLeft(0, 0, 720, 720).By(0, 0));
        var area = left.AddPatch("joystick", Dock.BottomLeft(350, 340, 460, 460), Theme.Cream.WithAlpha(0.35f), Theme.Pill);
        area.Need<Picture>().CatchesPointer = true;
        area.AddPicture("rim", Dock.Fill(), Theme.Frame, Theme.Cream.WithAlpha(0.7f)).Corner = Theme.Pill;
        // With y pointing up, each arrow lies 170 from the centre and reaches to 198, inside the
        // pad's radius of 230.
        foreach (var (way, x, y) in new[] { ("left", -1, 0), ("right", 1, 0), ("up", 0, 1), ("down", 0, -1) })
            area.AddPicture(way, Dock.Center(x * 170, y * 170, 56, 56), Icons.Pale(way), Theme.Cream.WithAlpha(0.7f));
        var stick = area.Add(new cs_touchinput
        {
            joystick_button = area.AddPanel("knob", Dock.Center(0, 0, 190, 190), Theme.Green, Theme.Pill).Need<Widget>(),
            gui_rect = area.Need<Widget>(),
            spr_run = Icons.Get("run"),
            spr_walk = Icons.Get("walk"),
        });

        var right = screen.AddGroup("gui_touch_buttons", Dock.BottomRight(0, 0, 720, 720).By(1, 0));
        var run = PlayScreen.RoundButton(right, "btn_run", "walk", Dock.BottomRight(-190, 190, 190, 190), stick.f_run_toggle);
        // The stick gets the run button's own picture along with the walk and run sprites; the
        // button starts with "walk".
        stick.btn_run_img = run.Node.Child("img").Need<Picture>();
        PlayScreen.RoundButton(right, "btn_sit", "sit", Dock.BottomRight(-440, 160, 170, 170), main.f_btn_sit);
        main.btn_action_side =
            PlayScreen.RoundButton(right, "btn_action_side", "hand", Dock.BottomRight(-300, 460, 230, 230), main.f_btn_action,
                silent: true).Node;
        (main.gui_touchinput, main.gui_touch_buttons) = (left.Need<Widget>(), right.Need<Widget>());
    }
}
