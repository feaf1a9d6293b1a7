/*
 * Builds the equipment screen and hands its parts to cs_equipment and cs_gui_menu, which hold
 * references to some of the same groups. Worn items and badges get floating slots, each with a
 * Callout that moves it around its pivot, while the inventory is a grid in a clipped list.
 * ScrollingCard makes the card, rail and window for such a list and can be used by other screens.
 * The rail, thumb and window read the scroll state from cs_camera's static fields, so they follow
 * whichever list has set those.
 */
namespace LittleDays.Content;

/// <summary>The inventory grid, and the slots that float over the mannequin and the viewed item.</summary>
static class EquipmentScreen
{
    /// <summary>
    /// Cells are laid out on the same row height that cs_equipment declares, so the grid and that
    /// class must go on sharing it.
    /// </summary>
    const float Pitch = cs_equipment.RowHeight, FloatingSide = 156;

    /// <summary>
    /// Each slot with the categories that it takes, and how far out and up its button stands from the place it points at.
    /// </summary>
    static readonly (int Slot, string Icon, string[] Takes, float Out, float Up)[] Worn =
    [
        (0, "shoes", ["53", "63"], 240, 110),
        (1, "socks", ["54", "64"], 240, 0),
        (3, "bag", ["40"], 300, 0),
        (4, "trousers", ["55", "65"], 290, 0),
        (5, "shirt", ["50", "60"], 290, -70),
        (6, "coat", ["51", "61"], 290, 0),
        (7, "collar", ["41"], 330, 10),
        (8, "wrist", ["70"], 200, 0),
        (9, "wrist", ["70"], 200, 0),
        (10, "hand", ["00"], 180, -40),
        (11, "hand", ["00"], 180, -40),
        (12, "hat", ["48"], 130, 130),
        (13, "pet", ["49"], 130, 130),
        (14, "glasses", ["44"], 330, -260),
        (15, "glasses", ["44"], 330, -300),
        (16, "hairpin", ["42"], 330, 0),
        (17, "hairpin", ["42"], 330, 0),
        (18, "hairtie", ["43", "73"], 260, 60),
        (19, "hairtie", ["43", "73"], 260, 60),
    ];

    public static Node Build(Node parent, cs_gui_menu menu, cs_camera view)
    {
        var screen = menu.gui_equipment = parent.AddGroup("gui_equipment", Dock.Fill());
        var panel = screen.Add<cs_equipment>();
        menu.slots_equipment = screen.AddGroup("slots_equipment", Dock.Fill());
        // No entry has slot number 2, so a position in this array is not a slot number: slot 3 is
        // at position 2. The order of the table also matters on screen, because a Callout gives
        // way to the siblings before it.
        panel.equip_slots = [.. Worn.Select(worn =>
            Floating(menu.slots_equipment, SlotArray.Equipment, worn.Slot, worn.Icon, worn.Takes, new Vector2(worn.Out, worn.Up)))];
        panel.btn_mode = ModeButton(menu.slots_equipment, panel);
        TurnHint(menu.slots_equipment);

        menu.slots_badges = panel.slots_badges = screen.AddGroup("slots_badges", Dock.Fill());
        // Badge numbers start at 1, so badge 1 is at position 0 of the array.
        panel.badge_slots = [.. Enumerable.Range(1, ItemString.MaxSecondary)
            .Select(number => Floating(panel.slots_badges, SlotArray.Badges, number, "badge", ["99"], new Vector2(340, 0)))];
        menu.slots_interact = panel.slots_interact = DeviceBlocks.Build(screen, menu);
        menu.slots_inventory = Inventory(screen, panel, view);
        return screen;
    }

    /// <summary>The card at the left under the back button, with a window on a scrolling list. Returns the list's content.</summary>
    public static Widget ScrollingCard(Node holder, cs_camera view)
    {
        // Anchored to the full height of the left edge, so the negative height is taken off the
        // holder's: 244 less, with the middle 58 lower, leaves 180 free above and 64 below.
        var card = holder.AddPanel("card", new Dock(Vector2.Zero, Vector2.UnitY, new(550, -58), new(1000, -244), new(0.5f)));
        var rail = card.AddGroup("rail", new Dock(Vector2.UnitX, Vector2.One, new(-62, 0), new(84, -64), new(0.5f)));
        rail.ShownWhen(() => cs_camera.slots_offset_max > 0);
        rail.AddButton("btn_up", Dock.Top(0, -48, 84, 96), view.f_offset_up).Showing("up").Unfocusable();
        rail.AddButton("btn_down", Dock.Bottom(0, 48, 84, 96), view.f_offset_down).Showing("down").Unfocusable();
        // The 120 at each end keeps the track clear of the two buttons. The thumb's own dock is
        // just a start, since ScrollThumb sets its anchors at each layout.
        rail.AddPatch("track", Dock.Fill(30, 120, 30, 120), corner: Theme.Pill)
            .AddPatch("thumb", Dock.Fill(), Theme.Leaf, Theme.Pill)
            .Add<ScrollThumb>();

        // Shows three columns and four rows. The pivot is at the top middle, so X is the middle of
        // the window, which CentredUnlessScrolling relies on. Inventory finds this node by the
        // name "mask".
        var mask = holder.AddGroup("mask", Dock.TopLeft(510, -200, 3 * Pitch + 24, 4 * Pitch).By(0.5f, 1)).With(new ClipMask());
        mask.Add<CentredUnlessScrolling>();
        // Has no height of its own: content hangs down from its top edge, at negative Y.
        return mask.AddGroup("panel", Dock.Top(0, 0, 3 * Pitch, 0).By(0.5f, 1)).Need<Widget>();
    }

    static Node Inventory(Node screen, cs_equipment panel, cs_camera view)
    {
        var holder = screen.AddGroup("slots_inventory", Dock.Fill());
        panel.slots_panel = ScrollingCard(holder, view);
        panel.mask_inventory = holder.Child("mask").Need<Widget>();
        for (int i = 0; i < cs_main.InventoryEntries; i++)
        {
            // Entries fill the rows from left to right. With three columns, entry 7 is in row 2,
            // column 1, so it stands at x 0 and 2.5 pitches down; subtracting 1 from the column
            // centres the grid for three columns and no other number.
            var (row, column) = Math.DivRem(i, cs_equipment.Columns);
            var dock = Dock.Top((column - 1) * Pitch, -(row + 0.5f) * Pitch, Pitch - 36, Pitch - 36);
            var quality = panel.slots_panel.Node.AddSlot($"item{i:00}", dock, SlotArray.Inventory, i, quality: true).Node.Child("text")
                .Need<Label>();
            // Compares the finished text, so whatever writes the label must use exactly this form,
            // space included, for the label to disappear at full quality.
            quality.Node.ShownWhen(() => quality.Text != "100 %");
        }

        var keys = holder.AddGroup("keys", Dock.TopLeft(750, -100, 600, 76)).ShownWhen(() => cs_main.sett.input != cs_main.settings.Touch);
        KeyHint(keys, "move", "RB", "menu-move", Dock.Right(-140, 0, 280, 76));
        KeyHint(keys, "look", "A", "menu-look", Dock.Right(-436, 0, 280, 76))
            .ShownWhen(() => cs_main.gui_state is "equipment" or "item-equip");
        return holder;
    }

    static Node KeyHint(Node parent, string name, string key, string textId, Dock dock)
    {
        var chip = parent.AddPatch(name, dock, Theme.Cream.WithAlpha(0.88f), Theme.Pill);
        chip.AddKey(key, Dock.Left(62, 0, 78, 50));
        chip.AddCaption("text", textId, Dock.Fill(110, 0, 24, 0), Theme.Small).OneLine();
        return chip;
    }

    static cs_slot Floating(Node group, int array, int index, string icon, string[] takes, Vector2 reach)
    {
        string name = array == SlotArray.Badges ? "badge_slot" : "equip_slot";
        var slot = group.AddSlot($"{name}{index:00}", Dock.BottomLeft(0, 0, FloatingSide, FloatingSide), array, index, hintIcon: icon);
        slot.allow_id = takes;
        // Creates the "line" and "dot" children that are looked up below, so it has to come first.
        Callout.Add(slot.Node, reach);

        // These would point straight into the eyes.
        slot.Node.Child("line").Active = slot.Node.Child("dot").Active = icon != "glasses";
        // Callout passes over siblings that are inactive, have no AlphaGroup or have faded to
        // zero, so without this group a slot would not keep its place clear of later ones.
        slot.Node.With(new AlphaGroup()).Hidden().Child("hint").ShownWhen(() => slot.item_id == ItemString.Empty);
        return slot;
    }

    static Node ModeButton(Node group, cs_equipment panel)
    {
        var button =
            group.AddButton("btn_mode", Dock.TopRight(-250, -100, 380, 124), panel.f_equipment_mode, corner: Theme.Pill).Unfocusable();
        // The position in this list is the mode number compared with gui_mode, so reordering the
        // icons would mark the wrong one. The three stand at x -112, 0 and 112.
        foreach (var (mode, icon) in new[] { "shirt", "hat", "wrist" }.Index())
        {
            var dock = Dock.Center((mode - 1) * 112, 3, 96, 96);
            button.Node.AddPatch("chosen", dock, Theme.Cream, Theme.Pill).ShownWhen(() => cs_equipment.gui_mode == mode);
            button.Node.AddIcon("img", icon, dock with { Size = new Vector2(70) });
        }
        return button.Keyed("X").Node;
    }

    static void TurnHint(Node group)
    {
        var chip = group.AddPatch("turn", Dock.TopRight(-230, -236, 340, 68), Theme.Cream.WithAlpha(0.88f), Theme.Pill);
        chip.AddIcon("img", "turn", Dock.Left(46, 0, 52, 52));
        // Both captions share this place; their conditions are opposites, so exactly one of them
        // is shown.
        var text = Dock.Fill(84, 0, 28, 0);
        chip.AddCaption("drag", "menu-turn-drag", text, Theme.Small).OneLine()
            .Node.ShownWhen(() => cs_main.sett.input != cs_main.settings.Pad);
        chip.AddCaption("stick", "menu-turn-stick", text, Theme.Small).OneLine()
            .Node.ShownWhen(() => cs_main.sett.input == cs_main.settings.Pad);
    }

    /// <summary>Covers the share of its track that the open list shows.</summary>
    sealed class ScrollThumb : Component, ILayout
    {
        public void Arrange()
        {
            // The height in view plus the furthest scroll is the length of the whole list. At
            // least 1 avoids a division by zero before the heights are set.
            float whole = Math.Max(cs_camera.slots_height + cs_camera.slots_offset_max, 1);
            var thumb = Node.Need<Widget>();
            // Anchors count from the bottom and the scroll offset from the top, hence the
            // subtraction from 1. With 600 in view, 300 to scroll and an offset of 150, the thumb
            // runs from about 0.17 to 0.83, two thirds of the track. Clamping keeps it on the
            // track if the offset overshoots.
            thumb.AnchorMin = new Vector2(0, Maths.Clamp01(1 - (cs_camera.slots_offset + cs_camera.slots_height) / whole));
            thumb.AnchorMax = new Vector2(1, Maths.Clamp01(1 - cs_camera.slots_offset / whole));
        }
    }

    /// <summary>A list that fits has no rail beside it, and takes the middle of its card.</summary>
    sealed class CentredUnlessScrolling : Component, ILayout
    {
        public void Arrange()
        {
            var mask = Node.Need<Widget>();
            // 550 is the middle of the card; 510 moves the window 40 to the left to make room for
            // the rail, under the same condition that shows the rail.
            mask.Position = mask.Position with { X = cs_camera.slots_offset_max > 0 ? 510 : 550 };
        }
    }
}
