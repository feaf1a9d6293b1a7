namespace LittleDays.Game;

/// <summary>A button that shows one entry of a slot array. Pressing it carries the item; clicking it opens the item view.</summary>
public class cs_slot : Component, IPointerListener, IFocusListener
{
    const int LongestClick = 9, FadeStart = 100, FadeStep = 5;
    const float HalfRow = 144, RowMargin = 8;

    /// <summary>The frame in which an item was last picked up.</summary>
    static long pressedInFrame;

    /// <summary>A copy of the entry, as last drawn.</summary>
    public string item_id = ItemString.Empty;

    public int ref_array, ref_id;

    /// <summary>The categories it takes. A first entry "00" takes anything, "99" whatever can be attached.</summary>
    public string[] allow_id = ["00"];

    public int disappear_counter;

    /// <summary>The entry as it is now.</summary>
    public string Entry => SlotArray.Read(ref_array, ref_id);

    public Picture? Icon => Node.Find("img")?.Get<Picture>();

    public bool IsUsable => Node.Get<Button>() is { IsUsable: true };

    public void Refill()
    {
        item_id = Entry;
        f_set_sprite();
    }

    public void f_set_sprite()
    {
        string quality = item_id == ItemString.Empty ? "" : Numbers.Text(Maths.Round(cs_xml.f_item_split(item_id).Quality)) + " %";
        Node.Find("text")?.Need<Label>().Text = quality;
        if (Node.IsLive)
            Run(f_set_spr());
    }

    public IEnumerator<Wait> f_set_spr()
    {
        string item = item_id;
        if (item == ItemString.Empty)
        {
            if (disappear_counter == 0)
                f_hide_spr();
            yield break;
        }
        var loading = Assets.LoadLater<Sprite>(IconPath(item));
        yield return loading.Done;
        if (item == item_id && cs_gui_menu.btn_drag != Node)
            ShowIcon(loading.Result);
    }

    public void f_hide_spr()
    {
        if (Icon is { } icon)
            (icon.Sprite, icon.Color) = (null, Rgba.White.WithAlpha(0));
    }

    /// <summary>Shows an item leaving for good: its icon swells and fades.</summary>
    public void f_disappear(string item)
    {
        ShowIcon(Assets.Load<Sprite>(IconPath(item)));
        disappear_counter = FadeStart;
    }

    /// <summary>
    /// Opens the item unless it was carried about for a while first. On a slow computer a press and its release a frame
    /// later lie many steps apart, so a click is also one that ends within a few frames.
    /// </summary>
    public void f_click()
    {
        bool brief = cs_gui_menu.drag_counter <= LongestClick || Loop.Frames - pressedInFrame <= LongestClick;
        if (brief && item_id != ItemString.Empty)
            cs_main.Menu.f_item_view(Node);
    }

    public void OnPress(Pointer pointer)
    {
        if (cs_gui_menu.btn_drag != null || item_id == ItemString.Empty || !IsUsable)
            return;
        (cs_gui_menu.btn_drag, cs_gui_menu.drag_counter, pressedInFrame) = (Node, 0, Loop.Frames);
        cs_main.Menu.f_drag_start();
        f_hide_spr();
    }

    public void OnSelect()
    {
        float y = Node.Need<Widget>().Position.Y;
        if (ref_array == SlotArray.Inventory && y <= 1)
            cs_camera.RevealRow(-HalfRow - y, HalfRow + RowMargin);
    }

    protected override void OnStep()
    {
        if (disappear_counter > 0)
            Fade(disappear_counter - FadeStep);
    }

    protected override void OnDeactivate()
    {
        if (disappear_counter > 0)
            Fade(0);
    }

    static string IconPath(string item) => "spr/spr_" + ItemString.Uid(item);

    void ShowIcon(Sprite? sprite)
    {
        if (Icon is not { } icon)
            return;
        disappear_counter = 0;
        (icon.Sprite, icon.Color, icon.Node.LocalScale) = (sprite ?? cs_main.Menu.spr_empty, Rgba.White, Vector3.One);
        if (sprite != null)
            icon.Node.Need<Widget>().Size = new Vector2(Node.Need<Widget>().Height);
    }

    void Fade(int counter)
    {
        disappear_counter = counter;
        if (Icon is not { } icon)
            return;
        float left = (float)counter / FadeStart;
        icon.Color = Rgba.White.WithAlpha(left);
        icon.Node.LocalScale = counter > 0 ? new Vector3(2 - left, 2 - left, 1) : Vector3.One;
        if (counter == 0)
            f_hide_spr();
    }
}
