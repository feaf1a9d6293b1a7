namespace LittleDays.Game;

/// <summary>
/// Fades a sign that stands in the world while the picture puts it against a button of the interface, the needs or the to-do
/// card, which it would crowd or seem to cover; it comes back once it is in the clear. It also fades while a screen or an overlay
/// is open, which it would poke through, and where nothing it offers can be used. Put it on the sign's world canvas.
/// </summary>
public sealed class ClearOfButtons : Component
{
    /// <summary>Alpha per second.</summary>
    const float FadeRate = 5;

    /// <summary>Screen pixels kept between the sign and a button.</summary>
    const float Gap = 6;

    /// <summary>Frames between two searches of the interface, which is large; the fade hides the delay.</summary>
    const int FramesPerSearch = 6;

    static readonly List<Rect> buttons = [];
    static long gathered = -1;

    AlphaGroup group = null!;

    protected override void OnActivate() => group = Node.Get<AlphaGroup>() ?? Node.Add<AlphaGroup>();

    protected override void OnPosed()
    {
        if (Camera.Main is not { } camera || Node.Get<cs_face_camera>() is { action_state: FadeState.Off })
            return;
        bool ahead = Vector3.Dot(Node.Position - camera.Node.Position, camera.Node.Forward) > 0;
        bool free = cs_main.gui_state is "none" or "message";
        float target = !free || ahead && MeetsButton(Node.Need<Widget>().ScreenRect.Grown(Gap)) ? 0 : 1;
        group.Alpha = Maths.MoveTowards(group.Alpha, target, FadeRate * Loop.FrameTime);
    }

    /// <summary>Whether the rectangle meets a shown button, the needs or the to-do card, as found a few frames ago at most.</summary>
    public static bool MeetsButton(Rect pixels)
    {
        if (gathered < 0 || Loop.Frames - gathered >= FramesPerSearch || Loop.Frames < gathered)
        {
            gathered = Loop.Frames;
            buttons.Clear();
            if (cs_main.gui_ref.Live()?.Need<cs_main>() is { } main)
            {
                Gather(main.Node);
                foreach (var card in (ReadOnlySpan<Node>)[main.gui_hud.Node, main.gui_tutorial])
                {
                    if (KeepClear.Drawn(card) is { IsEmpty: false } drawn)
                        buttons.Add(drawn);
                }
            }
        }
        foreach (var button in buttons)
        {
            if (!button.Intersect(pixels).IsEmpty)
                return true;
        }
        return false;
    }

    static void Gather(Node node)
    {
        if (node.Get<Button>() is { Enabled: true })
        {
            if (KeepClear.Drawn(node) is { IsEmpty: false } drawn)
                buttons.Add(drawn);
            return;
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Gather(node.Children[i]);
        }
    }
}
