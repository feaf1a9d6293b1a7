namespace LittleDays.Driver;

// Keys and pad buttons.
public sealed partial class Play
{
    /// <summary>Long enough for the checks that run every tenth step to see what a press did.</summary>
    const int FramesAfterPress = 14;

    public Play Press(Switch control) => Hold(control, 2 / FramesPerSecond);

    public Play Hold(Switch control, float seconds)
    {
        Devices.Set(control, true);
        Seconds(seconds);
        Devices.Set(control, false);
        return Frames(FramesAfterPress);
    }

    /// <summary>The action button: E or A. By touch, the shown button labelled so.</summary>
    public Play Act() => Hands == Hands.Touch && State == "none" ? Click("btn_action_side") : Press(Key.E, PadButton.A, "A");

    /// <summary>The second action button: Q or B.</summary>
    public Play Act2() => Press(Key.Q, PadButton.B, "B");

    /// <summary>The menu button: Tab or X.</summary>
    public Play Menu() => Press(Key.Tab, PadButton.X, "X");

    /// <summary>The close button: Escape or Y. By touch, a line said in free roam is tapped away.</summary>
    public Play Back() => Hands == Hands.Touch && State == "message" ? Click(cs_message.gui_ref) : Press(Key.Escape, PadButton.Y, "Y");

    /// <summary>Closes whatever is open.</summary>
    public Play BackOut()
    {
        for (int presses = 0; State != "none"; presses++)
        {
            if (presses == 8) throw Stuck("closing doesn't lead back to free roam");
            Back().Seconds(0.3f);
        }
        return this;
    }

    public Play Type(string text)
    {
        if (Input.TextEntry is null) throw Stuck("no field takes text");
        Devices.Type(text);
        return Frames(2);
    }

    Play Press(Key key, PadButton button, string label) => Hands switch
    {
        Hands.Pad => Press(button),
        Hands.Touch => Click(() => World.All<cs_gui_button>().Where(tag => tag.button_id == label).Select(tag => tag.Node.Parent!), label),
        _ => Press(key),
    };
}
