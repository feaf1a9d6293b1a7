/*
 * Builds the screens for crafting, gathering and placing furniture. Each public method makes a
 * hidden root, adds the component that runs the screen, and connects the widgets to it through
 * fields and click handlers before returning the root to MenuScreens. Craft is the largest: a
 * scrolling list with a model row and filters on the left, and the needed materials under the
 * preview on the right. Counted and Requirement give tiles and chips the same "img" and "text"
 * children, while Spot and Ghost compute the preview's rim and the tints for placing.
 */
namespace LittleDays.Content;

/// <summary>The screens for making, gathering and furnishing.</summary>
static class WorkScreens
{
    public static Node Craft(Node parent, cs_camera view)
    {
        var screen = parent.AddGroup("gui_craft", Dock.Fill()).Hidden();
        var craft = screen.Add<cs_gui_craft>();
        var left = screen.AddGroup("craft_panel_left", Dock.Fill());
        // ScrollingCard must leave nodes "card" and "mask" under the left panel: the next line
        // takes the mask, and MenuScreens.Build looks up "craft_panel_left/card".
        craft.slots_panel = EquipmentScreen.ScrollingCard(left, view);
        craft.mask_panel = left.Child("mask").Need<Widget>();
        craft.craft_count_ref = left.AddText("count", "", Dock.BottomLeft(530, 132, 800, 64), 40, color: Theme.SoftInk).OneLine();
        // Shows while the list has no rows. The hidden row made by RecipeRow is a child of the
        // left panel and not of slots_panel, so it does not count as one.
        left.AddCaption("hint", "recipes-hint", Dock.Left(530, 0, 760, 320), 46, color: Theme.SoftInk).Node
            .ShownWhen(() => craft.slots_panel.Node.Children.Count == 0);
        craft.slot_ref = RecipeRow(left, craft);

        craft.gui_filter = left.AddGroup("gui_filter", Dock.TopLeft(690, -100, 480, 108)).InCells(118, 108, columns: 4);
        // The place in this array is the number given to f_filter_set and the index in
        // filter_btns: star 0, cooking 1, craft 2, gardening 3. Reordering the icons changes what
        // each number means. The buttons go into gui_filter, which therefore has to be set first.
        craft.filter_btns = [.. new[] { "star", "cooking", "craft", "club-gardening" }.Select((icon, filter) => craft.gui_filter
            .AddButton($"btn_filter{filter}", Dock.Center(0, 0, 108, 108), () => craft.f_filter_set(filter))
            .Showing(icon).Unfocusable().Node.Need<Picture>())];
        craft.btn_filter = left.AddButton("btn_filter", Dock.TopLeft(996, -100, 108, 108), craft.f_filter_next, corner: Theme.Pill)
            .Showing("filter").Keyed("X").Unfocusable().Node;

        // Over the place itself the turning preview is ringed with a paper rim, which tells it from the things about the bench.
        screen.AddPicture("preview_spot", Dock.Center(MenuScreens.PreviewX, 110, 430, 430), Assets.Keep("craft/spot", Spot), Theme.Cream)
            .Node.ShownWhen(() => cs_main.zoomed_item.Live() != null && !view.gui_background.Active);
        var details = screen.AddGroup("craft_panel_right", Dock.Bottom(MenuScreens.PreviewX, 0, 1100, 420).By(0.5f, 0));
        var needs = details.AddGroup("req_container", Dock.Bottom(0, 190, 1100, 240)).InCells(212, 240, columns: 5);
        // Tiles req00 to req04 fill a single row, 5 * 212 = 1060 of the 1100 available.
        for (int i = 0; i < 5; i++)
            Counted(needs.AddPanel($"req0{i}", Dock.Center(0, 0, 196, 236), corner: 36), 160);
        craft.craft_panel_right = details.Need<Widget>();
        craft.btn_craft =
            MenuScreens.Command(details, "btn_craft", Dock.Bottom(150, 410, 380, 124), "craft", "menu-make", "B", craft.f_craft).Node;
        // A child of the button, so it hides and moves with it. Centred 170 left of the button's
        // edge and 290 wide, it ends 25 short of it.
        Requirement(craft.btn_craft, "req_time", "clock", Dock.Left(-170, 0, 290, 84));
        return screen;
    }

    // A scalloped paper rim with a ring drawn along its inner edge; the middle is left clear, since it lies over the item.
    static Sprite Spot() => new(Texture.Compute("spot", 256, 256, repeats: false, colorAt: (u, v) =>
    {
        const int Scallops = 22;
        // From here on distances are in pixels from the centre of the 256 wide texture.
        var at = new Vector2(u - 0.5f, v - 0.5f) * 256;
        // The angle is counted in scallops, so a whole number is the middle of one.
        float radius = at.Length(), turn = MathF.Atan2(at.Y, at.X) * Scallops / MathF.Tau;
        // The distance along the arc to the nearest scallop's middle, at most about 16 pixels at
        // radius 112.
        float along = (turn - MathF.Round(turn)) * MathF.Tau / Scallops * radius;
        // Signed distance to a circle of radius 11 centred on the rim at 112; negative means
        // inside. The tips reach 123, within the half width of 128.
        float rim = new Vector2(along, radius - 112).Length() - 11;
        // Turns a signed distance into coverage: 1 from half a pixel inside, 0 from half a pixel
        // outside, which gives smooth edges.
        float Inside(float distance) => Maths.Clamp01(0.5f - distance);
        // Max joins the disc and its scallops, and Min cuts away all within radius 100. At radius
        // 90 the last term is Inside(10) = 0, so the middle stays clear.
        float band = Math.Min(Math.Max(Inside(radius - 112), Inside(rim)), Inside(100 - radius));
        float ring = Inside(MathF.Abs(radius - 102.5f) - 2);
        // The paper is 85% opaque, the line fully so and mixed with 40% ink.
        return Rgba.Lerp(Rgba.White, Theme.Ink, 0.4f * ring).WithAlpha(Math.Max(0.85f * band, ring));
    }));

    public static Node Harvest(Node parent)
    {
        var screen = parent.AddGroup("gui_harvest", Dock.Fill()).Hidden();
        var harvest = screen.Add<cs_gui_harvest>();
        var card = screen.AddPanel("panel_left", Dock.Left(470, -90, 820, 1080));
        Overlays.Ribbon(card, "harvest", "menu-gather");
        var finds = card.AddGroup("res_container", Dock.Row(-350, 520, 30)).InCells(250, 260, columns: 3);
        for (int i = 0; i < 6; i++)
        {
            var count = Counted(finds.AddPatch($"res0{i}", Dock.Center(0, 0, 230, 240), corner: 36), 170);
            // Hides the number alone; the tile stays. The label is declared inside the loop, so
            // each condition watches its own.
            count.Node.ShownWhen(() => count.Text != "0");
        }

        var tool = card.AddPatch("req_tool", Dock.BottomLeft(160, 330, 230, 230), corner: 36);
        // The hand stands in while no tool picture is set. The condition looks the "img" node up
        // when it runs, so that node may be added on the next line.
        tool.AddIcon("bare", "hand", Dock.Center(0, 20, 110, 110)).Node.ShownWhen(() => tool.Child("img").Need<Picture>().Sprite == null);
        tool.AddPicture("img", Dock.Center(0, 20, 170, 170));
        tool.AddCaption("caption", "menu-tool", Dock.Bottom(0, 30, 200, 44), 32, color: Theme.SoftInk).OneLine();
        Requirement(card, "req_time", "clock", Dock.BottomLeft(535, 390, 480, 104), "menu-minutes");
        Requirement(card, "req_skill", "harvest", Dock.BottomLeft(535, 270, 480, 104), "menu-level");
        MenuScreens.Command(card, "btn_harvest", Dock.Bottom(0, 112, 440, 132), "take", "menu-gather", "A", harvest.f_harvest);
        return screen;
    }

    public static Node Furniture(Node parent, cs_gui_menu menu)
    {
        var screen = parent.AddGroup("gui_furniture", Dock.Fill()).Hidden();
        // The tints for a piece being placed, kept by the component that moves it. Putting a piece
        // away is the menu's task, so that button calls the menu and the other two call the
        // placer.
        var placer = screen.Add(new cs_gui_furniture { material_green = Ghost(0x7FD36B), material_red = Ghost(0xEA6A5A) });
        MenuScreens.Command(screen, "btn_obtain", Dock.Bottom(-440, 150, 400, 124), "bag", "menu-put-away", "X", menu.f_furniture_obtain);
        MenuScreens.Command(screen, "btn_rotate", Dock.Bottom(0, 150, 400, 124), "turn", "menu-rotate", "B", placer.f_btn_rotate);
        MenuScreens.Command(screen, "btn_place", Dock.Bottom(440, 150, 400, 124), "check", "menu-place", "A", placer.f_furniture_check);
        return screen;
    }

    // A layer covers the piece's own colours, which would muddy a tint.
    static Material Ghost(uint colour) => new Material { Blending = Blending.Alpha, Color = Rgba.White.WithAlpha(0.85f) }
        .SetTexture("_MainTex2", Sprite.Blank.Texture)
        .SetColor("_Color2", Rgba.Hex(colour))
        .SetNumber("_Blend2", 0.85f)
        .SetColor("_EmissionColor", Rgba.White)
        .SetNumber("_EmissionPower", 0.4f);

    static Node RecipeRow(Node holder, cs_gui_craft craft)
    {
        var button =
            holder.AddButton("slot_ref", Dock.Top(0, 0, 840, cs_gui_craft.RowHeight - 28).By(0.5f, 1.08f), color: cs_main.gui_color);
        var row = button.Node.With(new cs_btn_craft()).Hidden();
        // Attached after the button is made, because the handler passes on the row, which does not
        // exist before.
        button.Clicked += () => craft.f_btn_select(row);
        row.AddPatch("chosen", Dock.Fill(8, 14, 8, 8), Rgba.White.WithAlpha(0.7f), 30)
            .ShownWhen(() => row.Need<cs_btn_craft>().button_id == cs_gui_craft.current_craft);
        // Clear at first, since a picture without a sprite would show as a plain block.
        row.AddPicture("img", Dock.Left(106, 3, 160, 160), color: Rgba.Clear);
        row.AddText("description", "", Dock.Fill(206, 20, 170, 14), align: TextAlign.Left);
        row.AddText("text", "", Dock.Right(-96, 3, 130, 60), Theme.Small, TextAlign.Right, Theme.SoftInk).OneLine();
        // A word rather than a star, which would read as a favourite beside the star of the tab that lists them all.
        row.AddPatch("new", Dock.TopLeft(86, -26, 124, 52), Theme.Accent, Theme.Pill)
            .AddCaption("text", "menu-new", Dock.Fill(8, 0, 8, 0), 30, color: Theme.Cream).OneLine();
        return row;
    }

    static Label Counted(Node tile, float side)
    {
        // The picture's top edge stays 12 below the tile's for any size: a side of 160 puts the
        // centre at -92, one of 170 at -97.
        tile.AddPicture("img", Dock.Top(0, -12 - side / 2, side, side), color: Rgba.Clear);
        return tile.AddText("text", "", Dock.Bottom(0, 36, side, 52), 42).OneLine();
    }

    static void Requirement(Node parent, string name, string icon, Dock dock, string? captionId = null)
    {
        // Without a caption the chip is a cream pill whose value starts right after the icon, at
        // 92. With one it is a sand patch; in a chip 480 wide the caption runs from 100 to 330,
        // where the value begins.
        var chip = parent.AddPatch(name, dock, captionId == null ? Theme.Cream : Theme.Sand, captionId == null ? Theme.Pill : 36);
        chip.AddIcon("img", icon, Dock.Left(52, 0, 60, 60));
        if (captionId != null)
            chip.AddCaption("caption", captionId, Dock.Fill(100, 0, 150, 0), Theme.Small, TextAlign.Left, Theme.SoftInk).OneLine();
        chip.AddText("text", "", Dock.Fill(captionId == null ? 92 : 330, 0, 30, 0), align: TextAlign.Right).OneLine();
    }
}
