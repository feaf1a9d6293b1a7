/*
 * Assembles the menu on the node in parts.Menu. Build creates the cs_gui_menu component, calls one
 * builder after another, and stores what they return in the menu, the main object and the camera.
 * Its order matters, because later steps read fields and look up nodes that earlier ones made. The
 * smaller helpers here add the command buttons, the sliding bars, the hint box and the held item
 * button, whose icon ShowsHeldItem keeps up to date frame by frame.
 */
namespace LittleDays.Content;

/// <summary>Fills the menu object with its screens, buttons and bars.</summary>
public static class MenuScreens
{
    /// <summary>How far right of the screen's middle a recipe's preview stands.</summary>
    public const float PreviewX = 410;

    /// <summary>
    /// Expects the camera's node to have a parent with a cs_camera, the root to have a Canvas, and
    /// the notification object to exist already with its "place_effect/beside_lists" node.
    /// </summary>
    public static void Build(InterfaceParts parts)
    {
        var screen = parts.Menu.With(new cs_xml());
        // Made before the screens, since their buttons take its methods as click handlers.
        var menu = screen.Add(new cs_gui_menu { spr_empty = Icons.Get("item"), gui_message = parts.Message });
        var view = parts.Camera.Node.Parent!.Need<cs_camera>();
        parts.Root.Need<Canvas>().Distance = 0.2f;
        view.gui_axis = screen.AddGroup("gui_axis", Dock.Fill()).Need<Widget>();
        view.craft_axis = screen.AddGroup("craft_axis", Dock.Center(PreviewX, 110, 0, 0));
        // Made early because the status and item cards are given a reference to it.
        var hint = HintBox(screen);

        StatusPanels.Build(screen, menu, hint);
        parts.Main.gui_equipment = EquipmentScreen.Build(screen, menu, view);
        menu.gui_item = ItemScreen.Build(screen, menu, parts.Main, hint);
        menu.gui_craft = WorkScreens.Craft(screen, view);
        // Reads slots_inventory and gui_craft, so it has to follow the equipment and craft
        // screens. Both components below get the same array.
        Widget[] lists = [menu.slots_inventory.Child("card").Need<Widget>(), menu.gui_craft.Find("craft_panel_left/card")!.Need<Widget>()];
        parts.Message.Add(new ClearOf { Panels = lists });
        parts.Main.gui_notification.Find("place_effect/beside_lists")!.Add(new ClearBeside { Panels = lists });
        menu.gui_harvest = WorkScreens.Harvest(screen);
        menu.btn_obtain = Command(screen, "btn_obtain", Dock.Bottom(0, 170, 420, 132), "take", "take", "A", menu.f_interact_obtain).Widget;
        menu.gui_furniture = WorkScreens.Furniture(screen, menu);
        menu.gui_photo = PastimeScreens.Photo(screen);
        menu.gui_music = PastimeScreens.Music(screen);
        menu.gui_tennis = PastimeScreens.Tennis(screen);
        menu.gui_track = PastimeScreens.Track(screen);
        menu.gui_settings = SettingsScreen.Build(parts);
        Buttons(screen, menu, parts.Main);
        Bars(screen, menu);
        HeldItemButton(screen, parts.Main);
        // Has to follow Buttons, which sets btn04; the needs display reads that widget's position
        // to keep below it.
        NeedsDisplay.Build(parts.Hud, menu.btn04);

        menu.btn_drag_tmp = screen.AddPicture("btn_drag_tmp", Dock.BottomLeft(0, 0, 230, 230)).Node.Hidden();
        // The hint box was created before the screens, so it is moved past the last sibling once
        // they have all been added. A node added to the menu after this line would come behind it
        // in the order.
        hint.Node.SiblingIndex = screen.Children.Count;
    }

    /// <summary>A button with a key of its own, which the selection therefore passes by.</summary>
    public static Button Command(
        Node parent, string name, Dock dock, string icon, string textId, string key, Action clicked, Rgba? color = null) =>
        parent.AddButton(name, dock, clicked, color, Theme.Pill).Showing(icon, textId).Keyed(key).Unfocusable();

    static void Buttons(Node screen, cs_gui_menu menu, cs_main main)
    {
        // The four buttons share one dock, centred 128 above the top edge. At 116 high they end 70
        // above it, out of sight until they are moved.
        var dock = Dock.TopLeft(240, 128, 360, 116);
        menu.btn01 = Command(screen, "btn01", dock, "bag", "menu-bag", "X", menu.f_equipment_menu).Widget;
        menu.btn02 = Command(screen, "btn02", dock, "recipe", "menu-recipes", "B", () => menu.f_craft_menu(false)).Widget;
        menu.btn03 = Command(screen, "btn03", dock, "settings", "title-settings", "A", () => menu.f_settings_menu(false)).Widget;
        menu.btn04 = Command(screen, "btn04", dock, "back", "ui-back", "Y", main.f_btn_close, Theme.Cream).Widget;
    }

    // It stands clear of the touch buttons, for which it is the only way to the second action.
    static void HeldItemButton(Node screen, cs_main main) => main.btn_held = screen
        .AddButton("btn_held", Dock.BottomRight(-116, 680, 144, 144), main.f_btn_action2, corner: Theme.Pill, silent: true)
        .Showing("hand").Keyed("B").Unfocusable().Node
        .With(new ShowsHeldItem())
        .ShownWhen(() =>
            cs_main.gui_state is "none" or "sports-tennis" && (cs_main.Clothes.Held("left") ?? cs_main.Clothes.Held("right")) != null);

    static void Bars(Node screen, cs_gui_menu menu)
    {
        // Bar returns the inner card, while the holder around it is what slides. Hence gui_top
        // takes the card's parent and the text goes into the card itself.
        var top = Bar(screen, "gui_top", "clock");
        (menu.gui_top, menu.gui_top_text) = (top.Parent!.Need<Widget>(), top.AddText("text", "", Dock.Fill(110, 0, 44, 0)).OneLine());
        // The clock and the trophy lie on the same spot with opposite tests of the score, so
        // exactly one of them shows.
        top.Child("img").ShownWhen(() => cs_main.score == "");
        top.AddIcon("img_score", "trophy", Dock.Left(58, 0, 60, 60)).Node.ShownWhen(() => cs_main.score != "");
        var furnishing = Bar(screen, "gui_furniture_top", "furniture");
        furnishing.AddCaption("text", "menu-furnishing", Dock.Fill(110, 0, 44, 0)).OneLine();
        menu.gui_furniture_top = furnishing.Parent!.Need<Widget>();

        // The insets leave a bar of 328 by 28 inside the 460 by 84 panel, clear of the icon on the
        // left.
        var stamina = screen.AddPanel("gui_stamina", Dock.Bottom(0, 110, 460, 84), corner: Theme.Pill).Untouchable();
        stamina.AddIcon("img", "run", Dock.Left(54, 0, 60, 60));
        (menu.canvas_stamina, menu.value_stamina) =
            (stamina.Need<AlphaGroup>(), stamina.AddBar("bar", Dock.Fill(100, 28, 32, 28), Theme.Accent));
    }

    // The game slides a bar's holder from 192 above the top edge down to 64 above it.
    static Node Bar(Node screen, string name, string icon)
    {
        // The card hangs 122 below its holder and is 84 high. With the holder at 192 its lower
        // edge is 28 above the screen; at 64 the card covers the strip from 16 to 100 below the
        // top edge.
        var card = screen.AddGroup(name, Dock.Top(0, 192, 0, 0)).AddPanel("card", Dock.Center(0, -122, 700, 84), corner: Theme.Pill);
        card.Untouchable().AddIcon("img", icon, Dock.Left(58, 0, 60, 60));
        return card;
    }

    static Widget HintBox(Node screen)
    {
        // The starting size matters little, as the box is fitted to its text, up to a width of
        // 760.
        var box = screen.AddBoard("gui_hint", Dock.BottomLeft(0, 0, 200, 110), corner: 36).Untouchable().Hidden();
        return box.FittedTo(box.AddText("text", "", Dock.Fill(44, 32, 44, 32), 40, color: Theme.Cream).Regular(), maxWidth: 760)
            .Need<Widget>();
    }

    /// <summary>Gives a button the icon of what the second action would use.</summary>
    sealed class ShowsHeldItem : Component
    {
        /// <summary>
        /// The held node for which the icon was last chosen. It starts as null, so with empty hands
        /// the icon given by Showing stays.
        /// </summary>
        Node? shown;

        protected override void OnFrame()
        {
            // The left hand wins when both hold something; "right" is also the answer when neither
            // does.
            string hand = cs_main.Clothes.Held("left") != null ? "left" : "right";
            if (shown == cs_main.Clothes.Held(hand))
                return;
            shown = cs_main.Clothes.Held(hand);
            var icon = Node.Child("img").Need<Picture>();
            // The item's own icon comes from the sprite family that ItemIcons registers. In other
            // states, such as tennis, or when no sprite is found, the plain hand takes its place
            // at a smaller size.
            var own = cs_main.gui_state == "none" ? Assets.Load<Sprite>("spr/spr_" + cs_main.Clothes.f_check_hold(hand, 1)) : null;
            (icon.Sprite, icon.Widget.Size) = own != null ? (own, new Vector2(128)) : (Icons.Get("hand"), new Vector2(98));
        }
    }
}
