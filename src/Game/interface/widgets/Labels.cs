using System.Globalization;

namespace LittleDays.Game;

/// <summary>A label that names the key or pad button of its control.</summary>
public class cs_gui_button : Component
{
    const int Letters = 3;

    /// <summary>The pad button's name.</summary>
    public string button_id = "";

    /// <summary>Whether it is one of the rhythm game's notes.</summary>
    public bool music;

    public void f_set_text()
    {
        var (keys, buttons) = music ? (cs_main.keys_music, cs_main.buttons_music) : (cs_main.keys, cs_main.buttons);
        int index = Array.IndexOf(buttons, button_id);
        if (index < 0)
            return;
        string name = cs_main.sett.input == cs_main.settings.Keyboard ? keys[index] : buttons[index];
        Node.GetBelow<Label>(includeInactive: true)!.Text = name[..Math.Min(name.Length, Letters)];
    }

    protected override void OnFirstFrame() => f_set_text();
}

/// <summary>A label that shows a system text in the current language.</summary>
public class cs_gui_text : Component
{
    public string gui_id = "";
    public bool CAPS;

    public void f_set_text()
    {
        string text = cs_xml.SystemText(gui_id);
        Node.Need<Label>().Text = CAPS ? text.ToUpper(CultureInfo.CurrentCulture) : text;
    }

    // A sign in the world is out of reach of the interface's change of language, so it looks each time it appears.
    protected override void OnActivate()
    {
        if (Node.Layer != GameLayer.Interface)
            f_set_text();
    }

    protected override void OnFirstFrame() => f_set_text();
}
