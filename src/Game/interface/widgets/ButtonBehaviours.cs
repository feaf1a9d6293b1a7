namespace LittleDays.Game;

/// <summary>Marks the control that the keys and the pad start from on its screen.</summary>
public class cs_btn_first : Component;

/// <summary>Tells the camera that a control is held, so that dragging it doesn't also turn the mannequin.</summary>
public class cs_btn_active : Component, IPointerListener, IDragListener
{
    public bool active;

    public void OnPress(Pointer pointer)
    {
        active = true;
        if (cs_camera.btn_active == null)
            cs_camera.btn_active = Node;
    }

    public void OnRelease(Pointer pointer) => Release();

    public void OnDrag(Pointer pointer)
    {
        if (active && !Input.Held(MouseButton.Left) && !Input.Held(MouseButton.Right))
            Release();
    }

    protected override void OnDeactivate()
    {
        if (active)
            Release();
    }

    void Release() => (active, cs_camera.btn_active) = (false, null);
}

/// <summary>One answer in the dialogue box.</summary>
public class cs_btn_choice : Component, IFocusListener
{
    /// <summary>The line that it leads to, and the action that it runs.</summary>
    public string choice_id = "", action_id = "";

    public void OnSelect()
    {
        cs_message.f_message_choose(Node);
        cs_gui_sfx.f_sfx("sfx_click01");
    }
}

/// <summary>One recipe in the list, which scrolls to keep it in view while it is selected.</summary>
public class cs_btn_craft : Component, IFocusListener
{
    const float Margin = 8;

    public string button_id = ItemString.Empty;

    public void OnSelect() => cs_camera.RevealRow(-Node.Need<Widget>().Position.Y, Margin);
}

/// <summary>While its button is selected, explains it with the system text of the button's name.</summary>
public class cs_btn_hint : Component, IFocusListener
{
    public Widget hint_ref = null!;

    public void OnSelect()
    {
        var button = Node.Need<Widget>().ScreenRect;
        hint_ref.Pivot = new Vector2(button.Center.X < Display.Width / 2 ? 0 : 1, button.Center.Y < Display.Height / 2 ? 0 : 1);
        hint_ref.Node.SetText("text", cs_xml.SystemText(Node.Name));
        hint_ref.Node.Active = true;

        // It opens toward the screen's middle from the button's edge, so that the button stays in sight.
        hint_ref.MoveToScreen(button.Center with { Y = hint_ref.Pivot.Y == 0 ? button.Max.Y : button.Min.Y });
    }

    public void OnDeselect() => hint_ref.Node.Active = false;
}

/// <summary>Notes in the log when its control is selected.</summary>
public class cs_btn_input : Component, IFocusListener
{
    public void OnSelect() => Log.Note(Node.Name);
}

/// <summary>Makes its button or toggle click.</summary>
public class cs_btn_sfx : Component
{
    protected override void OnFirstFrame()
    {
        if (Node.Get<Button>() is { } button)
            button.Clicked += Click;
        else if (Node.Get<Toggle>() is { } toggle)
            toggle.Changed += _ => Click();
    }

    static void Click() => cs_gui_sfx.f_sfx("sfx_click01");
}
