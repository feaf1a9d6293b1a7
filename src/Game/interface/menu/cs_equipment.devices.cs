/*
 * Opens the blocks that suit cs_main.gui_state and the device in cs_main.active_interact, then
 * keeps their slots and readings current. f_interact_assign has to run first: it pairs the
 * device's anchors with blocks in two arrays that share an index, and PlaceBlocks reads these
 * whenever f_slot_pos runs. After that f_interact_update rereads the slots' entries and the
 * readings, called by devices through f_interact_upd or by OnStep for the states that refresh on a
 * timer.
 */
namespace LittleDays.Game;

// The blocks of slots and gauges that float over the device in use.
public partial class cs_equipment
{
    const int Blocks = 3, StepsPerRefresh = 50;

    public Node slots_interact = null!;

    /// <summary>
    /// Holds the anchors found under the device. Index i here belongs to index i of
    /// interact_blocks, and a block is moved only while both are live.
    /// </summary>
    readonly Node?[] interact_refs = new Node?[Blocks];
    readonly Widget?[] interact_blocks = new Widget?[Blocks];
    int update_counter;

    /// <summary>
    /// Asserts that a device is in use, so code that reads it must run only after active_interact
    /// is set.
    /// </summary>
    static Node InUse => cs_main.active_interact!;

    /// <summary>Devices call this whenever their contents change; it does nothing unless their panel is open.</summary>
    public static void f_interact_upd(Node ref_obj, bool reset)
    {
        // The null test is not redundant: with no device open, a null ref_obj would equal
        // active_interact and pass the comparison.
        if (cs_main.active_interact != null && cs_main.active_interact == ref_obj)
            cs_main.Menu.SlotPanel.f_interact_update(reset);
    }

    public void f_interact_assign()
    {
        f_activate();
        // Both arrays are emptied first, or PlaceBlocks would go on moving blocks over the anchors
        // of the device used before.
        Array.Clear(interact_refs);
        Array.Clear(interact_blocks);
        string state = cs_main.gui_state;
        foreach (var block in slots_interact.Children)
            block.Active = state == "gift" && block.Name == "gift";
        // A gift leaves before InUse is read, so that state needs no active device, anchor or
        // record.
        if (state == "gift")
            return;

        var record = InUse.Need<cs_interact>();
        for (int i = 0; i < Blocks; i++)
        {
            interact_refs[i] = InUse.Find($"gui/slot0{i + 1}");
            // A state with a named block uses index 0 only, and opens it even if the device has no
            // gui/slot01. Other states open one generic block per anchor found: with slot01 and
            // slot02 present, i = 0 and 1 open generic00 and generic01, and i = 2 gives null.
            string? name = NamedBlock(state) is { } named ? (i == 0 ? named : null) : interact_refs[i] != null ? $"generic0{i}" : null;
            if (name != null)
                OpenBlock(i, slots_interact.Child(name), record);
        }
        if (state is "interact-storage" or "interact-cboard")
            DescribeStorage(board: state == "interact-cboard");
        ShowValues();
        PlaceBlocks();
    }

    public void f_interact_update(bool reset)
    {
        // Updates can arrive when no device panel is open, and reading InUse would then fail, so
        // device, panel and state are checked first.
        if (cs_main.active_interact == null || !slots_interact.IsLive || !cs_main.gui_state.Contains("interact"))
            return;
        ShowValues();
        foreach (var slot in slots_interact.GetAllBelow<cs_slot>())
        {
            string entry = slot.Entry;
            // The ids are compared before item_id is overwritten on the next line; the other way
            // round no change would ever be seen.
            bool another = ItemString.Uid(entry) != ItemString.Uid(slot.item_id);
            slot.item_id = entry;
            // The sprite is set again only for a different item or on request, so a change in the
            // same item's numbers leaves the picture alone.
            if (reset || another)
                slot.f_set_sprite();
        }
    }

    protected override void OnStep()
    {
        // The counter advances only in interact states, because the first test cuts the second
        // short. It keeps its count in between, so the first refresh after reopening may come in
        // fewer than 50 steps.
        if (!cs_main.gui_state.Contains("interact") || ++update_counter < StepsPerRefresh)
            return;
        update_counter = 0;
        // These three states are polled; the other device panels change only when f_interact_upd
        // is called.
        if (cs_main.gui_state is "interact-microwave" or "interact-cooking" or "interact-plant")
            f_interact_update(false);
    }

    /// <summary>
    /// Null means that the state has no block of its own and falls back to the generic ones.
    /// </summary>
    static string? NamedBlock(string state) => state switch
    {
        "interact-cooking" => "cooking",
        "interact-plant" => "plant",
        "interact-microwave" => "microwave",
        "interact-storage" or "interact-cboard" => "storagex6",
        _ => null,
    };

    static string Percent(float value, string format = "G7") => Numbers.Text(value, format) + "%";

    /// <summary>
    /// Shows a block and fits its slots to the device's record. The cooking block returns early and
    /// keeps the slots and allowed kinds it already has.
    /// </summary>
    void OpenBlock(int index, Node block, cs_interact record)
    {
        block.Active = true;
        interact_blocks[index] = block.Need<Widget>();
        if (block.Name == "cooking")
            return;

        // A darkroom device takes one kind of thing in each of its slots.
        bool oneEach = cs_main.gui_state.Contains("photo") && index < Math.Min(2, record.allow_id.Length);
        foreach (var slot in block.GetAllBelow<cs_slot>(includeInactive: true))
        {
            // For a photo device with two allowed kinds, block 0 takes only the first and block 1
            // only the second, while block 2 would get the whole list. Min also keeps the index
            // inside a shorter list.
            slot.allow_id = oneEach ? [record.allow_id[index]] : record.allow_id;
            // Slots past the end of the record's array are hidden. The search includes inactive
            // slots so that a larger device gets back those hidden for a smaller one.
            slot.Node.Active = slot.ref_id < record.interact_array.Length;
        }
    }

    void DescribeStorage(bool board)
    {
        // A ratio of 0.5 reads "50%". Without a cs_decay the text is fixed: "+0%" for the board
        // and "100%" for other storage.
        string rate = InUse.Get<cs_decay>() is { } decay ? Percent(decay.ratio * 100) : board ? "+0%" : "100%";
        slots_interact.Child("storagex6/legend").GetBelow<Label>()!.Text = cs_xml.SystemText("decay-rate", rate);
        slots_interact.Show("storagex6/btn_craft", board);
    }

    void ShowValues()
    {
        switch (cs_main.gui_state)
        {
            case "interact-cooking":
                var range = InUse.Need<cs_gas_range>();
                // The entry number is also the slot number in the path, so entries 2 to 5 write to
                // slot02 to slot05.
                for (int entry = 2; entry <= 5; entry++)
                    slots_interact.SetText($"cooking/slot0{entry}/text_cooked", range.f_cooked_value(entry) + "%");
                slots_interact.SetText("cooking/slot00/text_gas", Numbers.Text(range.f_gas_value(), "F1"));
                break;
            case "interact-plant":
                var (health, growth) = InUse.Need<cs_plant>().f_health_growth();
                slots_interact.SetText("plant/legend_top/value", Percent(growth, "F1"));
                slots_interact.SetText("plant/legend_health/value", Percent(health, "F1"));
                slots_interact.SetText("plant/legend_water/value", Percent(InUse.Need<cs_interact>().data_array[0], "F1"));
                break;
            case "interact-microwave":
                slots_interact.SetText("microwave/legend_top/value", InUse.Need<cs_microwave>().f_cooked_value() + "%");
                break;
            case "interact-cboard":
                var minutes = InUse.Need<cs_cutting_board>().required_time;
                // A required_time of -1 is shown as dashes instead of a number of minutes.
                slots_interact.SetText("storagex6/btn_craft/req_time/text", minutes == -1 ? "---" : Numbers.Text(minutes) + " min");
                break;
            case var state:
                // States not named above end here, storage included, so the legend left on by a
                // photo device is hidden again for the next one.
                slots_interact.Show("generic00/legend_top", state.Contains("photo"));
                if (state.Contains("photo") && InUse.Get<cs_photo_device>() is { } darkroom)
                    slots_interact.SetText("generic00/legend_top/value", darkroom.f_quality_value() + "%");
                break;
        }
    }

    void PlaceBlocks()
    {
        for (int i = 0; i < Blocks; i++)
        {
            if (interact_blocks[i] is { Node.IsLive: true } block && interact_refs[i].Live() is { } anchor)
                PlaceOver(block, anchor.Position);
        }
    }
}
