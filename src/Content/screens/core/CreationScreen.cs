/*
 * Builds the hidden screen for making a character: three sheets under one group that share a focus
 * scope. Build puts the three game components on that group, then has Basics, Face and Hair fill a
 * sheet apiece and store the controls they make in their component's fields. Input flows the other
 * way, from a control straight to a method of the component. The basics sheet starts visible
 * within the screen and the other two hidden; its face and hair tiles call f_menu_face and
 * f_menu_hair.
 */
namespace LittleDays.Content;

/// <summary>The three panels on which a new character is made. They keep to the left, as the mannequin stands on the right.</summary>
static class CreationScreen
{
    /// <summary>
    /// Row n is centred at FirstRow - n * RowPitch from the sheet's top, so row 1 lies at -280. As
    /// a row is 112 high, 18 stays free between neighbours.
    /// </summary>
    const float RowPitch = 130, FirstRow = -150, RowWidth = 888, CaptionWidth = 330;

    static Sprite Hues => Theme.Gradient("hues", hue => Rgba.FromHsv(hue, 0.55f, 0.93f));

    public static Node Build(Node title)
    {
        var screen = title.AddGroup("gui_customize", Dock.Fill()).With(new FocusScope());
        var creation = screen.Add<cs_customize>();
        creation.gui_create = Basics(screen, creation);
        creation.gui_face = Face(screen, screen.Add<cs_custom_face>()).Hidden();
        creation.gui_hair = Hair(screen, screen.Add<cs_custom_hair>()).Hidden();
        return screen.Hidden();
    }

    static Node Basics(Node screen, cs_customize creation)
    {
        var panel = Sheet(screen, "gui_create", "person", "look-title");
        creation.input_name = Row(panel, "name", 0).AddField("field", "look-name", Beside(112), creation.f_set_name);
        // The Button sits on the field's parent node, so First is given to that and not to the
        // field itself.
        creation.input_name.Node.Parent!.Need<Button>().First();
        creation.input_fname = Row(panel, "family", 1).AddField("field", "look-family", Beside(112), creation.f_set_fname);
        creation.btn_girl = Ticked(Tile(panel, "girl", -228, -476, () => creation.f_set_gender(5)));
        creation.btn_boy = Ticked(Tile(panel, "boy", 228, -476, () => creation.f_set_gender(6)));
        var skins = Theme.Gradient("skins", tone => Rgba.Lerp(Rgba.Hex(0xFBE3D0), Rgba.Hex(0x9A6444), tone));
        // The fractional index makes room for the two tiles above. They end at -476 - 95 = -571,
        // and row 4.05, centred at -676.5, begins at -620.5.
        creation.m_skin_value = Slider(panel, "skin", 4.05f, creation.f_skin_color, skins);
        creation.m_height_value = Slider(panel, "height", 5.05f, creation.f_set_height);
        Tile(panel, "face", -228, -1016, creation.f_menu_face, icon: "eye");
        Tile(panel, "hair", 228, -1016, creation.f_menu_hair);
        return panel;
    }

    static Node Face(Node screen, cs_custom_face face)
    {
        var panel = Sheet(screen, "gui_face", "eye", "look-face");
        face.eyes_display = Picker(panel, "eyes", 0, face.f_eyes_shape, press: 1);
        // Hue and depth of one eye share a handler. It is passed no value, so it has to find both
        // by itself, as through the bars stored here.
        face.m_hue_l = Slider(panel, "left-hue", 1, face.f_eyes_color_l, Hues);
        (face.m_saturation_l, face.m_saturation_img_l) = Saturation(panel, "left-depth", 2, face.f_eyes_color_l);
        face.m_hue_r = Slider(panel, "right-hue", 3, face.f_eyes_color_r, Hues);
        (face.m_saturation_r, face.m_saturation_img_r) = Saturation(panel, "right-depth", 4, face.f_eyes_color_r);
        face.mouth_display = Picker(panel, "mouth", 5, face.f_mouth_shape, press: 1);
        face.face_display = Picker(panel, "cheeks", 6, face.f_face_overlay, press: 1);
        face.m_ears = Slider(panel, "ears", 7, face.f_ears_shape);
        return panel;
    }

    /// <summary>
    /// The cell group's top inset is 150 - 65 = 85, so its first cell, 130 high, is centred 150
    /// below the sheet's top, just where FirstRow puts row 0 on the other sheets.
    /// </summary>
    static Node Hair(Node screen, cs_custom_hair hair)
    {
        var panel = Sheet(screen, "gui_hair", "hair", "look-hair");
        // Laid out in cells, so that the rows which boys lack leave no gap.
        var rows = panel.AddGroup("rows", Dock.Fill(0, 0, 0, -FirstRow - RowPitch / 2)).InCells(RowWidth, RowPitch);
        hair.base_display = Picker(rows, "back", 0, hair.f_hair_base);
        hair.front_display = Picker(rows, "fringe", 1, hair.f_hair_front);
        // The names "sides" and "tails" must match the Child lookups below. Those return whole
        // rows, so hiding one takes its caption and arrows with it.
        hair.sides_display = Picker(rows, "sides", 2, hair.f_hair_sides);
        hair.tails_display = Picker(rows, "tails", 3, hair.f_hair_tails);
        hair.ahoge_display = Picker(rows, "cowlick", 4, hair.f_hair_ahoge);
        (hair.btn_sides, hair.btn_tails) = (rows.Child("sides"), rows.Child("tails"));
        hair.m_hue = Slider(rows, "hue", 5, hair.f_hair_color, Hues);
        (hair.m_saturation, hair.m_saturation_img) = Saturation(rows, "depth", 6, hair.f_hair_color);
        var shades = Theme.Gradient("shades", light => Rgba.Lerp(Theme.Ink, Theme.Sand, light));
        hair.m_contrast = Slider(rows, "lightness", 7, hair.f_hair_color, shades);
        return panel;
    }

    /// <summary>
    /// The sheets share one place, from 60 to 1060 right of the screen's left edge, so two shown
    /// together would cover each other.
    /// </summary>
    static Node Sheet(Node screen, string name, string icon, string titleId)
    {
        var panel = screen.AddPanel(name, Dock.Left(560, -108, 1000, 1156), corner: 60);
        Overlays.Ribbon(panel, icon, titleId);
        return panel;
    }

    /// <summary>
    /// The name serves both as the node's name and, after "look-", as the caption's text id, so
    /// renaming a row also means renaming its text.
    /// </summary>
    static Node Row(Node panel, string name, float index)
    {
        var row = panel.AddGroup(name, Dock.Top(0, FirstRow - index * RowPitch, RowWidth, 112));
        row.AddCaption("caption", "look-" + name, Dock.Left(CaptionWidth / 2 - 12, 0, CaptionWidth - 24, 100), 42, TextAlign.Left)
            .OneLine();
        return row;
    }

    /// <summary>
    /// Fills the row to the right of the caption and centres the given height in the row's 112: a
    /// height of 84 leaves 14 above and below. The margin narrows it further on both sides.
    /// </summary>
    static Dock Beside(float height, float margin = 0) =>
        Dock.Fill(CaptionWidth + margin, (112 - height) / 2, margin, (112 - height) / 2);

    /// <summary>
    /// Tiles stand in pairs at x = -228 and 228; being 428 wide, they keep 28 between them. Without
    /// an icon of its own a tile uses its name for that too.
    /// </summary>
    static Node Tile(Node panel, string name, float x, float y, Action clicked, string? icon = null) =>
        panel.AddButton("btn_" + name, Dock.Top(x, y, 428, 190), clicked, corner: 44).Showing(icon ?? name, "look-" + name, 54).Node;

    /// <summary>Adds a tick that shows while the game tints the tile as the chosen one.</summary>
    static Picture Ticked(Node tile)
    {
        var face = tile.Need<Picture>();
        // The colours are compared exactly, so a tint that is merely close shows no tick. The
        // picture watched here is the one returned, which the caller must store for the game to
        // tint.
        tile.AddIcon("chosen", "check", Dock.TopRight(-44, -38, 64, 64)).Node.ShownWhen(() => face.Color == cs_main.gui_color_solid);
        return face;
    }

    /// <summary>
    /// Drops the bar's new value and calls a handler without arguments, which lets several sliders
    /// share one handler.
    /// </summary>
    static ScrollBar Slider(Node panel, string name, float index, Action changed, Sprite? ground = null)
    {
        var slider = Row(panel, name, index).AddSlider("slider", Beside(84), _ => changed(), ground: ground);
        slider.Nudge = slider.Node.Add<ScrollbarMoveHandler>().step;
        slider.Node.Add<cs_btn_active>();
        return slider;
    }

    /// <summary>A slider that runs from white to the colour of the returned picture.</summary>
    static (ScrollBar, Picture) Saturation(Node panel, string name, float index, Action changed)
    {
        // The ground is plain Theme.Sand. The white picture over it gains opacity along the track,
        // so the left end shows the sand and the right end the tint's colour.
        var slider = Slider(panel, name, index, changed, Theme.Gradient("pale", _ => Theme.Sand));
        var tint = slider.Node.Child("track").AddPicture("tint", Dock.Fill(), Theme.Gradient("fade", Rgba.White.WithAlpha));
        // Later siblings are drawn in front, so the first place keeps the tint behind what the
        // track already holds.
        tint.Node.SiblingIndex = 0;
        return (slider, tint);
    }

    /// <summary>A choice between two arrows. While it is selected, the game presses the arrows for left and right.</summary>
    static Label Picker(Node panel, string name, float index, Action<int> step, int press = 0)
    {
        // In a row 888 wide the left arrow covers 330 to 434, the choice 456 to 762 and the right
        // arrow 784 to 888, which leaves gaps of 22.
        var row = Row(panel, name, index);
        row.AddButton("btn_prev", Dock.Left(CaptionWidth + 52, 0, 104, 104), () => step(-1)).Showing("left").Unfocusable();
        row.AddButton("btn_next", Dock.Right(-52, 0, 104, 104), () => step(1)).Showing("right").Unfocusable();
        // Pressing the middle passes on the press value: 1 on the face sheet, the same step as the
        // right arrow, and 0 on the hair sheet.
        var choice = row.AddButton("btn_choice", Beside(104, margin: 126), () => step(press), Theme.Sand);
        // Index 0 also marks the choice as First, so a sheet of pickers should have just one at
        // that index.
        return (index == 0 ? choice.First() : choice).Node.AddText("text", "", Dock.Fill(12, 8, 12, 0), 50).OneLine();
    }
}
