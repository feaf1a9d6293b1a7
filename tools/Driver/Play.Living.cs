namespace LittleDays.Driver;

// The chores of a day.
public sealed partial class Play
{
    /// <summary>The slowest frame rate at which the game loses no time.</summary>
    const float IdleFramesPerSecond = 5;

    /// <summary>Walks to the stand that has an item and buys some.</summary>
    public Play Buy(string uid, int count = 1)
    {
        var stand = World.All<cs_shop>().Select(shop => shop.Node.Need<cs_interact>())
            .FirstOrDefault(stand => stand.interact_array.Any(item => item.Begins(uid))) ?? throw Stuck($"nothing here sells {uid}");
        var tag = stand.Node.Child("gui/buttons").Children[Array.FindIndex(stand.interact_array, item => item.Begins(uid))];
        int left = Money - count * cs_xml.f_item_price(uid);
        Use(stand.Node);
        for (int i = 0; i < count; i++) Click(tag);
        return Money == left ? BackOut() : throw Stuck($"couldn't buy {count} of {uid}");
    }

    /// <summary>Eats or drinks something from the bag.</summary>
    public Play Consume(string uid) => View(uid).Act().BackOut();

    /// <summary>Drags something from the bag to a slot of the body.</summary>
    public Play Wear(string uid, int slot)
    {
        Menu().UntilState("menu").Menu().UntilState("equipment").Seconds(1);
        if (slot >= EquipSlot.Hat) Click("btn_mode").Seconds(1);
        Drag(SlotOf(uid), TurnTo(slot));
        return Equipment[slot].Begins(uid) ? BackOut() : throw Stuck($"{uid} doesn't go on");
    }

    public Node TurnTo(int worn) => TurnTo(slot => slot.ref_array == SlotArray.Equipment && slot.ref_id == worn);

    /// <summary>Turns what the menu shows until a slot on it faces the camera.</summary>
    public Node TurnTo(Func<cs_slot, bool> wanted)
    {
        for (int nudges = 0; nudges < 40; nudges++)
        {
            Seconds(0.8f);
            if (World.All<cs_slot>().FirstOrDefault(slot => wanted(slot) && slot.Node.Need<AlphaGroup>().Alpha == 1) is { } facing)
                return facing.Node;
            Devices.Set(PadAxis.RightX, 1);
            Seconds(0.15f);
            Devices.Set(PadAxis.RightX, 0);
        }
        throw Stuck("the slot never faces the camera");
    }

    /// <summary>Spends some hours on the nearest bed or bench and gets up again.</summary>
    public Play Rest(int hours = 2)
    {
        Use("overlay-rest").UntilState("overlay-rest");
        while (cs_loader.Instance.rest_time != hours) Press(cs_loader.Instance.rest_time < hours ? Key.D : Key.A);
        return Act().Seconds(2).BackOut();
    }

    /// <summary>Touches nothing until an hour of the same day.</summary>
    public Play IdleUntil(float hour)
    {
        while (cs_updater.sky_clock.Hour < hour) host.Frames(1, IdleFramesPerSecond);
        return this;
    }
}
