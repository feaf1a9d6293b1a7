namespace LittleDays.Game;

// Carrying an item from slot to slot with the pointer, or picking two slots with the keys.
public partial class cs_gui_menu
{
    /// <summary>The slot whose item is carried, and the slot under the pointer.</summary>
    public static Node? btn_drag, btn_drop;

    /// <summary>Steps since the item was picked up.</summary>
    public static int drag_counter;

    /// <summary>The icon that follows the pointer.</summary>
    public Node btn_drag_tmp = null!;

    /// <summary>The slot picked first with the keys or the pad.</summary>
    public Node? btn_selected;

    public void f_drag_start()
    {
        var carried = btn_drag_tmp.Need<Picture>();
        (carried.Sprite, carried.Color) = (btn_drag!.Need<cs_slot>().Icon?.Sprite, Rgba.White);
        btn_drag_tmp.Active = true;
    }

    public void f_drag_drop()
    {
        if (btn_drag == null)
            return;
        btn_drag_tmp.Need<Widget>().MoveToScreen(Input.MousePosition);
        btn_drop = Pointers.HitTest(Input.MousePosition)?.GetAbove<cs_slot>() is { IsUsable: true } under ? under.Node : null;
        if (!cs_input.mouse0 && !cs_input.mouse1)
            f_drag_end();
    }

    public void f_drag_end()
    {
        cs_gui_sfx.f_sfx("sfx_click01");
        btn_drag_tmp.Active = false;
        var (source, target) = (btn_drag.Live()?.Get<cs_slot>(), btn_drop.Live()?.Get<cs_slot>());
        (btn_drag, btn_drop, drag_counter) = (null, null, 0);
        ClearHighlight();
        if (source == null)
            return;
        if (target != null && SlotMove.Try(source, target))
            target.Refill();
        source.Refill();
    }

    public void f_btn_select()
    {
        var selected = Focus.Selected;
        if (selected != null && !selected.Has<cs_slot>())
            return;
        if (btn_selected == selected)
        {
            ClearHighlight();
        }
        else if (btn_selected != null)
        {
            btn_selected.Need<Graphic>().Color = cs_main.gui_color;
            f_btn_swap();
        }
        else if (selected != null)
        {
            cs_gui_sfx.f_sfx("sfx_click02");
            btn_selected = selected;
            selected.Need<Graphic>().Color = cs_main.selected_color;
        }
    }

    public void f_btn_swap()
    {
        if (Focus.Selected is not { } selected || !selected.Has<cs_slot>())
            return;
        (btn_drag, btn_drop) = (btn_selected, selected);
        f_drag_end();
    }

    void ClearHighlight()
    {
        btn_selected.Live()?.Need<Graphic>().Color = cs_main.gui_color;
        btn_selected = null;
    }
}
