namespace LittleDays.Game;

/// <summary>The recipe list, opened from the menu to browse or at a workbench to make things.</summary>
public partial class cs_gui_craft : Component
{
    public const int All = 0, Cooking = 1, Workbench = 2, Plants = 3;
    public const int RowHeight = 208;
    const int Margins = 200, MostScrolledRows = 99;

    /// <summary>The selected recipe; "" for none.</summary>
    public static string current_craft = "";

    /// <summary>
    /// A hidden recipe button outside the list: a <see cref="cs_btn_craft"/> with "img", "text", "description" and "new".
    /// </summary>
    public Node slot_ref = null!;

    /// <summary>The list's window; its height is set to whole rows.</summary>
    public Widget mask_panel = null!;

    /// <summary>The list's content, hung from the window's top.</summary>
    public Widget slots_panel = null!;

    /// <summary>The details: "req_container/req00" to "req04", each with "img" and "text", and "btn_craft/req_time/text".</summary>
    public Widget craft_panel_right = null!;

    public List<string> craft_list = [];
    public int filter;

    /// <summary>The tab bar.</summary>
    public Node gui_filter = null!;

    /// <summary>One tab for each filter, in order.</summary>
    public Picture[] filter_btns = [];

    public Node btn_craft = null!, btn_filter = null!;
    public Label craft_count_ref = null!;

    public void f_craft_workbench() => Open(workbench: true);

    public void f_craft_view() => Open(workbench: false);

    public void f_filter_set(int new_filter)
    {
        filter = new_filter;
        f_activate();
    }

    public void f_filter_next() => f_filter_set(filter >= Plants ? All : filter + 1);

    public void f_btn_select(Node button)
    {
        string uid = button.Need<cs_btn_craft>().button_id;
        button.Child("new").Active = false;
        cs_stats.skills.unread.Remove(uid);
        if (uid != current_craft)
            f_craft_select(uid);
    }

    protected override void OnFrame() => slots_panel.Position = new(0, cs_camera.slots_offset);

    void Open(bool workbench)
    {
        f_filter_set(workbench ? Workbench : All);
        gui_filter.Active = btn_filter.Active = !workbench;
        btn_craft.Active = workbench;
    }

    void f_activate()
    {
        for (int i = 0; i < filter_btns.Length; i++)
            filter_btns[i].Color = i == filter ? cs_main.gui_color_solid : Rgba.White;
        DropPreview();
        craft_panel_right.Node.Active = false;
        current_craft = "";
        cs_luck.f_hide();

        Anchors.ClearAll(slots_panel.Node);
        craft_list = cs_xml.f_item_uids(cs_xml.xml_craft, filter);
        var known = craft_list.FindAll(cs_stats.skills.unlocked.Contains);
        for (int row = 0; row < known.Count; row++)
            AddRow(known[row], row);
        if (craft_list.Count > 0)
            craft_count_ref.Text = cs_xml.SystemText("known-recipes", $"{Numbers.Text(known.Count)} / {Numbers.Text(craft_list.Count)}");

        int rows = Maths.Floor((Node.Need<Widget>().Height - Margins) / RowHeight);
        mask_panel.Size = mask_panel.Size with { Y = RowHeight * rows };
        cs_camera.slots_offset_target = 0;
        cs_camera.slots_offset_step = RowHeight;
        cs_camera.slots_offset_max = RowHeight * Math.Clamp(known.Count - rows, 0, MostScrolledRows);
        cs_camera.slots_height = RowHeight * rows;
    }

    void AddRow(string uid, int row)
    {
        var button = World.Spawn(slot_ref, slots_panel.Node);
        button.Name = "btn" + Numbers.Text(row, "00");
        button.LocalScale = Vector3.One;
        button.Need<Widget>().Position = new(0, -RowHeight * row);
        button.Need<cs_btn_craft>().button_id = uid;
        button.Active = true;
        int mastery = ((string[])["arts", "cooking", "harvest"]).Sum(skill => cs_stats.f_skill_experience(skill, uid));
        button.SetText("text", Numbers.Text(Math.Min(mastery, 100)) + " %");
        button.SetText("description", cs_xml.f_item_name(uid));
        button.Child("new").Active = cs_stats.skills.unread.Contains(uid);
        f_set_spr(button.Child("img"), uid);
    }

    void f_set_spr(Node image, string item) => Run(cs_loader.Instance.f_set_spr(image.Need<Picture>(), item));
}
