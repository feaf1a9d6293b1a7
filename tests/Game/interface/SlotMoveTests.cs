/*
 * Drives item moves through the menu's own drag handler. A test starts a new game, writes item
 * strings into the bag, worn, device or gift arrays, and calls Move, which names the two slots and
 * ends the drag. Results are read back from the arrays, where "0" is an empty slot, so nothing
 * depends on what the gui draws. The menu, the active character and the active device are static:
 * the host must be created first, and Friend or Use must have supplied a partner before a gift or
 * device slot is used.
 */
namespace LittleDays.Tests;

public class SlotMoveTests
{
    const int Bag = SlotArray.Inventory, Worn = SlotArray.Equipment, Device = SlotArray.Device, Gift = SlotArray.Gift;

    static string[] Inventory => cs_main.game.inventory;

    [Theory]
    [InlineData("63001", EquipSlot.Shoes, false)]
    [InlineData("53001", EquipSlot.Shoes, true)]
    [InlineData("53001", EquipSlot.Hat, false)]
    [InlineData("30001", EquipSlot.LeftHand, false)]
    [InlineData("21501", EquipSlot.RightHand, true)]
    public void An_item_is_tested_against_the_slot_it_lands_in_whichever_was_chosen_first(string item, int slot, bool fits)
    {
        using var host = Fixture.NewGame();
        // Both slots are set again on each pass, so the second order of choosing does not start
        // from the result of the first.
        foreach (bool emptyFirst in (bool[])[false, true])
        {
            (Inventory[0], cs_main.Clothes.equipment[slot]) = (item, "0");
            var (from, to) = (Slot(Bag, 0), Slot(Worn, slot));
            Move(emptyFirst ? to : from, emptyFirst ? from : to);
            // A fitting item changes places with the "0": 53001 on Shoes gives ("0", "53001"). On
            // Hat it stays put and gives ("53001", "0").
            Assert.Equal(fits ? ("0", item) : (item, "0"), (Inventory[0], cs_main.Clothes.equipment[slot]));
        }
    }

    [Fact]
    public void Choosing_the_gift_slot_first_loses_nothing()
    {
        using var host = Fixture.NewGame();
        cs_main.active_npc = Friend(wants: "21014");
        Inventory[0] = "21501";
        // The empty gift slot is the one dragged, so the bag's item is what the drop would hand
        // over. The friend wants 21014, not 21501, and the item has to stay in the bag.
        Move(Slot(Gift, 0), Slot(Bag, 0));
        Assert.Equal("21501", Inventory[0]);
    }

    [Fact]
    public void An_animal_that_was_asked_for_runs_off_but_ends_the_request()
    {
        using var host = Fixture.NewGame();
        var friend = (cs_main.active_npc = Friend(wants: "49001")).Need<cs_npc>();
        Inventory[0] = "49001";
        Move(Slot(Bag, 0), Slot(Gift, 0));
        // The request falls back to "0" although the friend's inventory stays empty, so the animal
        // counts as given without being kept.
        Assert.Equal(("0", "0", 0), (Inventory[0], friend.stats.request, friend.stats.inventory.Count));
    }

    [Fact]
    public void A_collection_tests_and_stores_an_item_also_when_its_own_slot_was_chosen_first()
    {
        using var host = Fixture.NewGame();
        string[] rocks = Use(slots: 3, collects: "rock").interact_array;
        (Inventory[0], Inventory[1]) = ("24001", "24001");
        // Both moves start from device slot 0. The first 24001 is stored, but in another slot, as
        // rocks[0] stays "0"; the second is a duplicate and stays in the bag.
        Move(Slot(Device, 0), Slot(Bag, 0));
        Move(Slot(Device, 0), Slot(Bag, 1));
        Assert.Equal(("0", "24001", "0", 1), (Inventory[0], Inventory[1], rocks[0], rocks.Count("24001".Equals)));
    }

    [Fact]
    public void A_bag_cannot_be_taken_off_into_the_room_that_it_gives()
    {
        using var host = Fixture.NewGame();
        SlotArray.Write(Worn, EquipSlot.Bag, "40001|75101");
        Assert.Equal(27, cs_equipment.inventory_size);
        // Index 13 exists only while the bag is worn, since 27 slots shrink to 12 without it.
        // Swapping the bag into it would put the bag out of reach. Index 11 is the last that
        // remains, so the next move is allowed.
        Move(Slot(Bag, 13), Slot(Worn, EquipSlot.Bag));
        Assert.Equal("0", Inventory[13]);
        Move(Slot(Worn, EquipSlot.Bag), Slot(Bag, 11));
        Assert.Equal(("40001|75101", 12), (Inventory[11], cs_equipment.inventory_size));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("recycle")]
    [InlineData("rock")]
    public void Random_moves_make_no_item_and_lose_none_but_to_a_bin_a_gift_or_the_wild(string? collects)
    {
        using var host = Fixture.NewGame();
        var device = Use(slots: 6, collects);
        var friend = (cs_main.active_npc = Friend(wants: "0")).Need<cs_npc>();
        string[] kinds =
            ["21014", "21501", "24001", "24002", "15001", "15005", "40001", "40101", "75101", "48001", "53001", "63001", "70001", "49001"];
        var slots = cs_main.Menu.gui_equipment.GetAllBelow<cs_slot>(includeInactive: true)
            .Where(slot => slot.ref_array != SlotArray.Badges && (slot.ref_array != Device || collects == null || slot.ref_id == 0))
            .ToArray();

        int changes = 0;
        for (int move = 0; move < 3000; move++)
        {
            // The move number goes into the item string, which lets a lost or copied item be told
            // from others of its kind. Adding only while more than five usable slots are free
            // leaves room for moves.
            if (Inventory.Take(cs_equipment.inventory_size).Count("0".Equals) > 5)
                cs_gui_menu.f_inventory_add(ItemString.Join(Chance.Pick(kinds), 100, move + 1), always: false);
            // Emptied before the snapshot, so that gifts from earlier moves are not counted in
            // this one.
            friend.stats.inventory.Clear();
            friend.stats.request = Chance.Pick(kinds);
            // Worked out anew for each move, because putting a bag on or off changes how many bag
            // slots can be used.
            var open = slots.Where(slot => slot.ref_array != Bag || slot.ref_id < cs_equipment.inventory_size).ToArray();
            var (from, to) = (Chance.Pick(open), Chance.Pick(open));
            var (before, touched) = (Everything(), new[] { from.Entry, to.Entry });

            Move(from, to);

            changes += from.Entry != touched[0] ? 1 : 0;
            bool binned = collects == "recycle" && (from.ref_array == Device || to.ref_array == Device);
            // Remove strikes out one match at a time, so two equal strings need two partners. An
            // item with no partner was made by the move; whatever remains in before was lost by
            // it.
            foreach (string item in Everything())
                Assert.True(before.Remove(item), $"{item} was made by move {move}");
            // A loss is accepted only for an item that lay in one of the two chosen slots, and
            // then only with a bin involved or for a uid beginning with 490. Ordinary gifts are
            // still found in the friend's inventory.
            Assert.All(before, lost =>
                Assert.True(touched.Contains(lost) && (binned || lost.Begins("490")), $"{lost} was lost by move {move}"));
        }
        // Without a lower bound the test would also pass if every move were refused.
        Assert.InRange(changes, 300, 3000);

        List<string> Everything() =>
            [.. Inventory.Concat(cs_main.Clothes.equipment).Concat(device.interact_array).Concat(friend.stats.inventory)
                .Where(item => item != "0")];
    }

    /// <summary>
    /// Inactive slots are searched too, so the menu need not be open. Last decides when several
    /// slots share an array and index, and throws when there is none.
    /// </summary>
    static cs_slot Slot(int array, int index) => cs_main.Menu.gui_equipment.GetAllBelow<cs_slot>(includeInactive: true)
        .Last(slot => slot.ref_array == array && slot.ref_id == index);

    static void Move(cs_slot from, cs_slot to)
    {
        (cs_gui_menu.btn_drag, cs_gui_menu.btn_drop) = (from.Node, to.Node);
        cs_main.Menu.f_drag_end();
    }

    static cs_interact Use(int slots, string? collects)
    {
        var device = cs_main.active_interact = World.Create("device");
        if (collects != null)
            device.Add(new cs_collection { kind = collects });
        return device.Add(new cs_interact { interact_array = ItemString.Slots(slots) });
    }

    /// <summary>
    /// Uses the first character document, with the "npc/" prefix cut from its name. The request is
    /// written once the node is active; "0" asks for nothing.
    /// </summary>
    static Node Friend(string wants)
    {
        var friend = Characters.Npc(Documents.NamesIn("npc")[0]["npc/".Length..], new());
        friend.SetParent(cs_main.Instance.npc_parent, keepWorldPose: false);
        friend.Active = true;
        friend.Need<cs_npc>().stats.request = wants;
        return friend;
    }
}
