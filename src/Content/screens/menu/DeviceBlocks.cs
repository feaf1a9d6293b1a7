/*
 * Builds one hidden card for each kind of device, all in a single group, from shared helpers for
 * blocks, slots, gauges and readings. The cards use the same low indexes of SlotArray.Device, so
 * several of them stand for the same entries and differ in layout and accepted items. Gauge and
 * reading texts start empty, for other code to find by node name and fill. Hints and readings
 * follow their slot's item through conditions set here.
 */
namespace LittleDays.Content;

/// <summary>The small cards of slots and gauges that float over a device, and the one that takes a gift.</summary>
static class DeviceBlocks
{
    /// <summary>
    /// A pitch of 186 leaves 16 units between slots 170 wide.
    /// </summary>
    const float Side = 170, Pitch = 186;

    public static Node Build(Node screen, cs_gui_menu menu)
    {
        var blocks = screen.AddGroup("slots_interact", Dock.Fill());
        Cooking(blocks, menu);
        Plant(blocks);
        Gauge(Single(blocks, "microwave", 0), "legend_top", "fire", Dock.Top(0, 52, 250, 76));
        Storage(blocks, menu);
        Gauge(Single(blocks, "generic00", 0), "legend_top", "picture", Dock.Top(0, 52, 250, 76));
        Single(blocks, "generic01", 1);
        Single(blocks, "generic02", 2);

        // Does not go through Block: it has a fixed place at the right and a slot from the Gift
        // array instead of the Device one.
        var gift = blocks.AddPanel("gift", Dock.Right(-650, 140, 400, 440)).Hidden();
        gift.AddCaption("text", "menu-gift", Dock.Top(0, -66, 340, 70)).OneLine();
        gift.AddSlot("slot00", Dock.Bottom(0, 184, 280, 280), SlotArray.Gift, 0, hintIcon: "gift");
        return blocks;
    }

    // Until the game places it over its device, a block stands in the middle of the free part of the screen.
    static Node Block(Node blocks, string name, float w, float h) =>
        blocks.AddPanel(name, Dock.Center(550, 0, w, h), corner: 52).Hidden();

    /// <summary>
    /// The index both names the node, as in "slot03", and picks the entry in the device array. With
    /// no categories given, allow_id keeps the value that it had.
    /// </summary>
    static cs_slot Slot(Node block, int index, float x, float y, string hint, params string[] takes)
    {
        var slot = block.AddSlot($"slot{index:00}", Dock.Center(x, y, Side, Side), SlotArray.Device, index, hintIcon: hint);
        slot.Node.Child("hint").ShownWhen(() => slot.item_id == ItemString.Empty);
        if (takes.Length > 0)
            slot.allow_id = takes;
        return slot;
    }

    static Node Single(Node blocks, string name, int index)
    {
        var block = Block(blocks, name, Side + 36, Side + 36);
        Slot(block, index, 0, 0, "drop");
        return block;
    }

    static Node Gauge(Node block, string name, string icon, Dock dock, string valueName = "value")
    {
        var gauge = block.AddPanel(name, dock, corner: Theme.Pill);
        gauge.AddIcon("img", icon, Dock.Left(44, 0, 52, 52));
        gauge.AddText(valueName, "", Dock.Fill(78, 0, 26, 0), 40).OneLine();
        return gauge;
    }

    /// <summary>
    /// Shown under the opposite condition to the slot's hint, so the two do not appear together.
    /// </summary>
    static void Reading(cs_slot slot, string name)
    {
        var label = slot.Node.AddText(name, "", Dock.Bottom(0, 28, Side - 28, 44), Theme.Small, TextAlign.Right).OneLine().Outlined();
        label.Node.ShownWhen(() => slot.item_id != ItemString.Empty);
    }

    static void Cooking(Node blocks, cs_gui_menu menu)
    {
        var block = Block(blocks, "cooking", 4 * Pitch + 24, 2 * Pitch + 24);
        // Foods take entries 2 to 5 in the upper row, at x -279, -93, 93 and 279. Entries 0 and 1
        // stand below the first two, which leaves the right half of the lower row to the burner
        // button.
        for (int food = 2; food <= 5; food++)
            Reading(Slot(block, food, (food - 3.5f) * Pitch, Pitch / 2, "food", "21"), "text_cooked");
        Reading(Slot(block, 0, -1.5f * Pitch, -Pitch / 2, "fire", "13"), "text_gas");
        Slot(block, 1, -0.5f * Pitch, -Pitch / 2, "cooking", "14");
        MenuScreens.Command(
            block, "btn_burner", Dock.Center(Pitch, -Pitch / 2, 330, 120), "fire", "menu-burner", "B", menu.f_interact_gas);
    }

    static void Plant(Node blocks)
    {
        // Gauges 76 high stand 88 apart, which leaves 12 between them, to the right of the slot.
        var block = Block(blocks, "plant", 520, 290);
        Slot(block, 0, -145, 0, "club-gardening");
        Gauge(block, "legend_top", "up", Dock.Center(106, 88, 260, 76));
        Gauge(block, "legend_health", "health", Dock.Center(106, 0, 260, 76));
        Gauge(block, "legend_water", "water", Dock.Center(106, -88, 260, 76));
    }

    static void Storage(Node blocks, cs_gui_menu menu)
    {
        var block = Block(blocks, "storagex6", 3 * Pitch + 28, 2 * Pitch + 92);
        // Whole-number division gives the row: entry 4 is in the middle column of the second row,
        // at x 0, y -125. The 32 lowers both rows to make room for the legend above them.
        for (int i = 0; i < 6; i++)
            Slot(block, i, (i % 3 - 1) * Pitch, (0.5f - i / 3) * Pitch - 32, "drop");
        block.AddGroup("legend", Dock.Row(-46, 56, 36)).AddText("text", "", Dock.Fill(), Theme.Small, color: Theme.SoftInk).OneLine();
        var cut =
            MenuScreens.Command(block, "btn_craft", Dock.Bottom(130, -80, 320, 120), "knife", "menu-cut", "B", menu.f_interact_cboard);
        // Hangs on the button's node, so it is shown and hidden along with the button. Its value
        // node is called "text" here, not "value".
        Gauge(cut.Node, "req_time", "clock", Dock.Left(-140, 0, 250, 76), "text");
    }
}
