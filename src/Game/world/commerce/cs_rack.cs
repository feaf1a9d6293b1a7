namespace LittleDays.Game;

/// <summary>A shop's clothes rack. Its slots are the garments on sale, which never run out.</summary>
public class cs_rack : Device
{
    const float Rate = 15;

    public int active_id, prev_id;
    public string item_id = ItemString.Empty;
    public int price;

    /// <summary>Its children are the garments' models, one for each slot, without a rotation of their own.</summary>
    public Node clothes_parent = null!;

    /// <summary>Where the garment being looked at glides to.</summary>
    public Node spawn_pos = null!;

    public Label price_legend = null!;
    public Node? active_item, active_item_prev;

    List<Node> rack_list = [];
    List<Vector3> rack_pos = [];

    public int max_id => Slots.Length - 1;

    public void f_enable()
    {
        f_disable();
        active_id = prev_id = 0;
        rack_list = [.. clothes_parent.Children];
        if (rack_pos.Count == 0)
            rack_pos = rack_list.ConvertAll(garment => garment.Position);
        active_item = rack_list[0];
        f_price_update();
    }

    public void f_disable()
    {
        HangBack(ref active_item_prev, prev_id);
        HangBack(ref active_item, active_id);
    }

    public void f_next() => Browse(1);

    public void f_previous() => Browse(-1);

    public void Browse(int step)
    {
        HangBack(ref active_item_prev, prev_id);
        prev_id = active_id;
        active_id = (active_id + step + Slots.Length) % Slots.Length;
        // With two garments as with more, the one put away glides back to its hanger: kept only where it was shown, it would
        // stand on the display point under the next.
        if (max_id > 0)
            active_item_prev = active_item;
        active_item = rack_list[active_id];
        f_price_update();
    }

    public void f_price_update()
    {
        item_id = Slots[active_id];
        price = cs_xml.f_item_price(item_id);
        price_legend.Text = Numbers.Text(price);
    }

    public void f_buy()
    {
        f_price_update();
        if (price <= 0)
            cs_main.Say("sold-out");
        else if (cs_main.game.money < price)
            cs_main.Say("no-money");
        else if (HandOver(item_id))
            cs_main.game.money -= price;
    }

    protected override void OnFrame()
    {
        if (active_item != null)
            Glide(active_item, spawn_pos.Position, spawn_pos.Rotation);
        if (active_item_prev != null && Glide(active_item_prev, rack_pos[prev_id], clothes_parent.Rotation))
            HangBack(ref active_item_prev, prev_id);
    }

    static bool Glide(Node garment, Vector3 position, Quaternion rotation)
    {
        garment.Rotation = Maths.Lerp(garment.Rotation, rotation, Maths.EaseFactor(Rate));
        return Anchors.Glide(garment, position, Rate);
    }

    void HangBack(ref Node? garment, int index)
    {
        garment?.SetPose(rack_pos[index], clothes_parent.Rotation);
        garment = null;
    }
}

/// <summary>The market stalls, of which only the day's own stands in the street.</summary>
public class cs_stall : Component
{
    /// <summary>Seven stalls from Sunday on, each with a child "open" that holds its goods and may have a child "shut", the cloth
    /// laid over its boards while they are put away.</summary>
    public List<Node> stalls = [];

    public void f_open() => ShowToday(open: true);

    public void f_close() => ShowToday(open: false);

    void ShowToday(bool open)
    {
        int today = (int)cs_updater.sky_clock.Date.DayOfWeek;
        for (int day = 0; day < stalls.Count; day++)
            stalls[day].Active = day == today;
        stalls[today].Child("open").Active = open;
        stalls[today].Find("shut")?.Active = !open;
    }
}
