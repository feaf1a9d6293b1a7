namespace LittleDays.Content;

/// <summary>The places in the interface root that the menu's screens are built into, and what they bind to.</summary>
public sealed record InterfaceParts(
    Node Root, Camera Camera, cs_main Main, cs_loader Loader, Node Menu, Node Hud, Node Message, Node Fps);

/// <summary>Builds the one canvas that holds every screen.</summary>
public static class InterfaceRoot
{
    /// <summary>The detached root. From back to front: the display in play, the menu, title and overlays, dialogue, notices.</summary>
    public static Node Build(Camera menuCamera)
    {
        var root = new Node("gui") { Layer = GameLayer.Interface }.With(new Widget());
        root.Add(new Canvas { Space = CanvasSpace.Camera, Camera = menuCamera });
        var main = root.With(new ReadersLanguage()).Add<cs_main>();

        main.gui_menu = root.AddGroup("gui_menu", Dock.Fill());
        main.gui_load = root.AddPicture("gui_load", Dock.Fill(), color: Rgba.Black).Node;
        main.gui_notification = root.AddGroup("gui_notification", Dock.Fill());
        root.Add(new cs_gui_scale
        {
            rect_menu = main.gui_menu.Need<Widget>(),
            rect_load = main.gui_load.Need<Widget>(),
            rect_note = main.gui_notification.Need<Widget>(),
        });

        var loader = main.gui_load.Add<cs_loader>();
        var play = main.gui_menu.AddGroup("gui_play", Dock.Fill());
        PlayScreen.Build(play, main);
        TouchControls.Build(play, main);
        TitleScreen.Build(main, loader);
        MapScreen.Build(loader);
        Overlays.Build(loader);
        loader.gui_customize = CreationScreen.Build(loader.gui_title.Node);
        var message = DialogueScreen.Build(main.gui_notification);
        NoticeScreen.Build(main.gui_notification);

        var parts = new InterfaceParts(root, menuCamera, main, loader, main.gui_menu, main.gui_hud.Node, message, play.Child("gui_fps"));
        MenuScreens.Build(parts);
        return root;
    }

    /// <summary>Tells the fonts which language is being read.</summary>
    sealed class ReadersLanguage : Component
    {
        protected override void OnPosed() => Fonts.Language = cs_main.sett.lang;
    }
}
