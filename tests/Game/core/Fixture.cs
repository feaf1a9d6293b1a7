using System.Xml;

namespace LittleDays.Tests;

/// <summary>Short ways into a running game, for tests of its rules. Play-throughs use <see cref="Play"/>.</summary>
static class Fixture
{
    /// <summary>A catalogue document of these items.</summary>
    public static XmlDocument Document(string items)
    {
        var document = new XmlDocument();
        document.LoadXml($"<index>{items}</index>");
        return document;
    }

    /// <summary>The line that the notices show, or "".</summary>
    public static string SystemLine =>
        cs_notification.Instance.note_system.Node is { Active: true } line ? line.GetBelow<Label>()!.Text : "";

    public static Host Title(string? folder = null)
    {
        var host = GameHost.Start(dataFolder: folder);
        Startup.Boot();
        return host.Settled();
    }

    /// <summary>A new game in the apartment, with the clock stopped.</summary>
    public static Host NewGame(string? folder = null, int mode = cs_main.Normal)
    {
        var host = Title(folder);
        cs_main.game.mode = mode;
        cs_loader.Instance.f_customize_menu();
        cs_loader.Instance.f_fresh_start();
        host.Settled();
        cs_updater.sky_clock.Running = false;
        cs_updater.f_time_update();
        return host;
    }

    public static Host Continue(string folder, int slot = 0)
    {
        var host = Title(folder);
        cs_main.game.slot = slot;
        cs_loader.Instance.f_game_continue();
        return host.Settled();
    }

    /// <summary>Runs until the screen is clear.</summary>
    public static Host Settled(this Host host)
    {
        host.Frames(1);
        for (int frame = 0; frame < 300 && cs_loader.Instance.IsFading; frame++)
            host.Frames(1);
        Assert.False(cs_loader.Instance.IsFading);
        return host;
    }
}
