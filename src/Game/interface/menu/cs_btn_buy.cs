namespace LittleDays.Game;

/// <summary>The button of one thing on offer in a shop, a machine or the library. Its place among its siblings says which.</summary>
public class cs_btn_buy : Component
{
    /// <summary>Raised after a purchase in a shop.</summary>
    public static event Action? OnBuy;

    public string uid = ItemString.Empty;

    /// <summary>Yen; 0 or less is not for sale.</summary>
    public int price;

    public int ref_id;

    bool LentOut => SlotArray.Read(SlotArray.Device, ref_id) == ItemString.Empty;

    public void f_buy()
    {
        if (price <= 0 || uid == ItemString.Empty)
        {
            cs_main.Say("sold-out");
        }
        else if (cs_main.game.money < price)
        {
            cs_main.Say("no-money");
        }
        else if (Device.HandOver(uid))
        {
            cs_main.game.money -= price;
            OnBuy?.Invoke();
        }
    }

    /// <summary>Borrows the book, or brings it back.</summary>
    public void f_take()
    {
        var shelf = cs_main.active_interact!.Need<cs_library>();
        if (!LentOut)
        {
            if (Device.HandOver(uid))
                shelf.f_take(ref_id);
        }
        else if (cs_gui_menu.f_inventory_check(uid, false) < 0)
        {
            cs_main.Say("book-return");
        }
        else
        {
            cs_gui_menu.f_inventory_delete(uid);
            shelf.f_return(ref_id);
        }
        ShowLending();
    }

    protected override void OnActivate()
    {
        if (cs_main.active_interact == null)
            return;
        ref_id = Node.SiblingIndex;
        uid = cs_main.active_interact.Get<cs_library>() is { } shelf
            ? shelf.book_array.ElementAtOrDefault(ref_id) ?? ItemString.Empty
            : SlotArray.Read(SlotArray.Device, ref_id);
        price = cs_xml.f_item_price(uid);
        if (cs_main.gui_state == "interact-shop")
            Node.GetBelow<Label>()?.Text = price <= 0 ? "***" : Numbers.Text(price);
        else if (cs_main.gui_state == "interact-library")
            ShowLending();
    }

    void ShowLending() => Node.GetBelow<Label>()?.Text = cs_xml.SystemText(LentOut ? "place" : "take");
}
