/*
 * Builds the town map with its place buttons, and the hidden rent panel, under the loader's node.
 * The places come from TownMap, whose sprite fills the panel, so buttons and drawing share one
 * scale. A place's name yields the scene to load, the text id and the comparisons that show its
 * marks. Clicks go to the loader's methods.
 */
namespace LittleDays.Content;

/// <summary>The map with a button for each place, and the rent panel behind it.</summary>
static class MapScreen
{
    const float UnitsPerMapUnit = 2;

    public static void Build(cs_loader loader)
    {
        var map = loader.Node.AddGroup("gui_map", Dock.Fill());
        loader.gui_map = map.Need<Widget>();
        loader.gui_navigate = Navigation(map, loader);
        loader.gui_pay = Rent(map, loader).Hidden();
    }

    static Node Navigation(Node map, cs_loader loader)
    {
        var size = new Vector2(TownMap.Width, TownMap.Height) * UnitsPerMapUnit;
        // The extra 48 is a border of 24 on each side, which the picture's inset and the buttons'
        // offsets repeat.
        var panel = map.AddPanel("gui_navigate", Dock.Center(0, -62, size.X + 48, size.Y + 48), corner: 56);
        panel.AddPicture("town", Dock.Fill(24), TownMap.Sprite);
        Overlays.Ribbon(panel, "map", "map-title");
        foreach (var place in TownMap.Places)
        {
            string scene = "scene_" + place.Name;
            // The button's centre lies 22 map units, or 44 here, under the place's point. Being 80
            // high, it begins 4 below that point and leaves the landmark in view.
            var dock = Dock.TopLeft(24 + place.X * UnitsPerMapUnit, -24 - (place.Y + 22) * UnitsPerMapUnit, 340, 80);
            var button = panel.AddButton("btn_" + place.Name, dock, () => loader.f_scene_load(scene), Theme.Cream, Theme.Pill);
            var node = button.Showing(null, "map-" + place.Name, 38).Node;
            // Transparent, but catches the pointer, so the 280 by 170 above the button, where the
            // landmark is drawn, can be clicked as well.
            node.AddPicture("landmark", Dock.Top(0, 85, 280, 170), color: Rgba.Clear).CatchesPointer = true;
            // Both marks stand just before the name, clear of its first letters; they are never shown together.
            node.AddIcon("here", "pin", Dock.Left(-40, 6, 92, 92)).Node.With(new Bobbing())
                .ShownWhen(() => cs_loader.active_scene == scene);
            node.AddPanel("task", Dock.Left(-40, 0, 96, 96), Palette.Yellow, Theme.Pill).With(new Bobbing())
                .ShownWhen(() => Errands.Destination == scene).AddIcon("img", "task", Dock.Fill(12));
            if (scene is cs_loader.Apartment or cs_loader.Nakagin)
                node.AddPanel("btn_lock", Dock.TopRight(-8, -2, 72, 72), Theme.Green, Theme.Pill).AddIcon("img", "key", Dock.Fill(10));
            if (place.Name == "street")
                button.First();
        }
        // Left out of the focus order, so it is reached by its key or the pointer.
        panel.AddButton("btn_rent", Dock.BottomRight(-230, 14, 380, 104), () => loader.f_map_update("pay"), corner: Theme.Pill)
            .Showing("money", "map-rent").Keyed("X").Unfocusable();
        return panel;
    }

    static Node Rent(Node map, cs_loader loader)
    {
        var panel = Overlays.Card(map, "gui_pay", 1240, 940, "money", "map-rent");
        panel.AddPicture("img", Dock.Top(0, -320, 800, 450));
        var plate = panel.AddPanel("home", Dock.Top(0, -540, 440, 76), corner: Theme.Pill);
        // Both names lie on the same spot, and the one contained in pay_scene shows. The strings
        // must therefore stay parts of the scene names as well as text ids.
        foreach (string home in (string[])["apartment", "nakagin"])
            plate.AddCaption(home, "map-" + home, Dock.Fill(24, 0, 24, 0), 40).Node.ShownWhen(() => cs_loader.pay_scene.Contains(home));
        // The same y as the picture's, so the arrows stay level with it.
        Overlays.Arrows(panel, loader, apart: 510, y: -320);
        panel.AddText("header", "", Dock.Row(-650, 80, 60), Theme.Heading);
        panel.AddText("legend", "", Dock.Row(-730, 60, 60), color: Theme.SoftInk);
        Overlays.Confirm(panel, "btn_pay", "money", "ui-pay", loader.f_btn_pay);
        return panel;
    }
}
