/*
 * Runs the settings screen as a small state machine held in btn_state: f_appear parks the four
 * corner buttons far out and lets OnFrame slide them in, and f_disappear lets it slide them out
 * again. The pages open through Open, which names the new state in cs_main.gui_state and sends the
 * buttons away. f_settings_initialize must come first, because it fills the button array that the
 * other steps walk. The information pages are turned by number, and f_set_spr loads their pictures
 * in the background.
 */
namespace LittleDays.Game;

/// <summary>The settings screen: four corner buttons and the pages that they open.</summary>
public partial class cs_gui_settings : Component
{
    public const int InfoPages = 10;

    const int Away = 0, Arriving = 1, InPlace = 2, Leaving = 3;

    /// <summary>
    /// Multiplied by a corner's signs: the top left button rests at (-384, 256) and waits at
    /// (-1600, 1024).
    /// </summary>
    static readonly Vector2 NearCorner = new(384, 256), FarCorner = new(1600, 1024);
    /// <summary>
    /// In the order of corner_buttons, since one index walks both arrays.
    /// </summary>
    static readonly Vector2[] Corners = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    public Node gui_system = null!, gui_language = null!, gui_controls = null!, gui_info = null!;

    /// <summary>Top left, top right, bottom left and bottom right.</summary>
    public Widget btn01 = null!, btn02 = null!, btn03 = null!, btn04 = null!;

    public int btn_state;
    public Picture img_task = null!;
    public Label text_task = null!;
    public int task_current = 1;

    Widget[] corner_buttons = [];

    public void f_settings_initialize()
    {
        corner_buttons = [btn01, btn02, btn03, btn04];
        SendAway();
        SetUsable(false);
        f_settings_update();
    }

    public void f_appear()
    {
        foreach (string part in (ReadOnlySpan<string>)["text", "img"])
        {
            btn04.Node.Show(part + "_quit", !cs_loader.title);
            btn04.Node.Show(part + "_info", cs_loader.title);
        }
        SendAway();
        SetUsable(true);
        gui_system.Active = gui_language.Active = gui_controls.Active = gui_info.Active = false;
        btn_state = Arriving;
    }

    public void f_disappear()
    {
        btn_state = Leaving;
        SetUsable(false);
        cs_save.f_save_settings();
    }

    public void f_system_menu() => Open(gui_system, "settings-system");

    public void f_controls_menu() => Open(gui_controls, "settings-controls");

    public void f_language_menu()
    {
        Open(gui_language, "settings-language");
        f_language_initialize();
        f_language_update();
    }

    /// <summary>At the title it opens the information pages; in the game it saves and returns to the title.</summary>
    public void f_btn04_menu()
    {
        if (cs_loader.title)
        {
            f_info_menu();
            return;
        }
        cs_save.f_save_settings();
        cs_save.f_save_game();
        cs_loader.Instance.f_scene_title(false);
    }

    public void f_info_menu()
    {
        Open(gui_info, "settings-info");
        Run(f_set_spr());
    }

    /// <summary>
    /// The pages form a ring: left from 1 gives 10, and right from 10 gives 1.
    /// </summary>
    public void f_btn_left() => TurnTo(task_current <= 1 ? InfoPages : task_current - 1);

    public void f_btn_right() => TurnTo(task_current >= InfoPages ? 1 : task_current + 1);

    public IEnumerator<Wait> f_set_spr()
    {
        int page = task_current;
        string number = Numbers.Text(page, "00");
        text_task.Text = cs_xml.SystemText("info-task" + number);
        var loading = Assets.LoadLater<Sprite>("scr/task" + number);
        yield return loading.Done;
        // The page may have been turned during the load: if 3 was asked for and 4 is current by
        // now, the picture of 3 is dropped.
        if (page == task_current)
            img_task.Sprite = loading.Result ?? cs_main.Menu.spr_empty;
    }

    protected override void OnFrame()
    {
        if (btn_state is not (Arriving or Leaving))
            return;
        bool arriving = btn_state == Arriving;
        bool arrived = true;
        // The &= still calls Toward after an earlier button has returned false, so all four keep
        // moving together.
        for (int i = 0; i < Corners.Length; i++)
            arrived &= corner_buttons[i].Toward(Corners[i] * (arriving ? NearCorner : FarCorner), arriving ? 7 : 5);
        if (!arrived)
            return;
        btn_state = arriving ? InPlace : Away;
        // Buttons that have left are switched off here; SendAway switches them on again for the
        // next entrance.
        foreach (var button in corner_buttons)
            button.Node.Active = arriving;
    }

    void Open(Node page, string state)
    {
        Focus.Selected = null;
        // One page has two states, such as title-settings-system and settings-system.
        cs_main.gui_state = cs_loader.title ? "title-" + state : state;
        page.Active = true;
        f_disappear();
    }

    void TurnTo(int page)
    {
        task_current = page;
        Run(f_set_spr());
    }

    void SendAway()
    {
        for (int i = 0; i < Corners.Length; i++)
            (corner_buttons[i].Position, corner_buttons[i].Node.Active) = (Corners[i] * FarCorner, true);
    }

    void SetUsable(bool usable)
    {
        foreach (var button in corner_buttons)
            button.Node.Need<Button>().Interactable = usable;
    }
}
