/*
 * Builds the dialogue box and the speech bubbles that stand in the world. The box carries
 * cs_message, and a click on the box or on a choice goes to the same f_message_confirm. Choices
 * are made in advance as hidden rows on top of the text, with one selector that is laid out like
 * them. Bubbles makes a separate small canvas for each call and returns its cs_message_popup.
 */
namespace LittleDays.Content;

/// <summary>The dialogue box, drawn as a classroom blackboard because the game writes its choices in white.</summary>
static class DialogueScreen
{
    public const int MostChoices = 12;
    const float ChoicePitch = 96;

    public static Node Build(Node screen)
    {
        var box = screen.AddBoard("gui_message", Dock.Bottom(0, 56, 1680, 384).By(0.5f, 0), corner: 56);
        var message = box.With(new FocusScope()).Add<cs_message>();
        // Covers the whole box, so a click anywhere on it confirms; it takes no focus away from
        // the choices.
        var button = box.Add(new Button { Focusable = false, ShowsState = false });
        button.Clicked += message.f_message_confirm;

        box.AddPanel("plate", Dock.TopLeft(290, 4, 460, 88), Theme.Green, Theme.Pill);
        box.AddText("name", "", Dock.TopLeft(290, 4, 400, 72)).OneLine();
        var text = box.AddText("text", "", Dock.Fill(96, 40, 130, 72), 52, TextAlign.TopLeft, Theme.Cream).Regular().Node;

        // Added before the choices, so its glow lies behind their words. It starts on row 0 and
        // has the same dock as a choice, so moving it by whole rows keeps it aligned.
        var selector = text.AddGroup("btn_selector", ChoiceRow(0));
        selector.AddPatch("glow", Dock.Fill(-104, 2, -24, 2), Rgba.White.WithAlpha(0.13f), Theme.Pill);
        selector.AddIcon("img", "right", Dock.Left(-52, 0, 52, 52));
        message.btn_selector = selector.Need<Widget>();
        for (int i = 0; i < MostChoices; i++)
        {
            var choice = text.AddText("text_choice" + Numbers.Text(i), "", ChoiceRow(i), 50, TextAlign.Left, Rgba.White).Regular();
            choice.CatchesPointer = true;
            // The click does not tell the handler which row it came from.
            choice.Node.With(new cs_btn_choice()).Hidden().Add<Button>().Clicked += message.f_message_confirm;
        }

        box.AddKey("A", Dock.BottomRight(-82, 58, 62, 50)).Need<Picture>().Color = Rgba.White.WithAlpha(0.16f);
        box.AddIcon("more", "down", Dock.BottomRight(-82, 122, 46, 46)).Node.With(new Bobbing()).ShownWhen(() => button.Interactable);
        return box.Hidden();
    }

    /// <summary>
    /// Rows are 96 apart and 90 high, so row 2 sits at -224. Position is overridden to push the row
    /// 32 to the right, where the selector's arrow finds room before the words.
    /// </summary>
    static Dock ChoiceRow(int index) => Dock.Row(-32 - index * ChoicePitch, ChoicePitch - 6, margin: 24) with
    {
        Position = new Vector2(32, -32 - index * ChoicePitch),
    };
}

/// <summary>Speech bubbles over characters' heads.</summary>
public static class Bubbles
{
    /// <summary>A hidden bubble whose tail ends at a point of an unscaled parent.</summary>
    public static cs_message_popup Speech(Node parent, Vector3 at, string name = "popup")
    {
        // 800 units over 1.2 metres make 1.5 mm a unit, so the panel's initial 180 by 112 is 27 by
        // 17 cm. A scaled parent would change that.
        var canvas = parent.AddWorldCanvas(name, 800, 800, metresWide: 1.2f, at, layer: 0);
        // Said to the player, so not lost behind a curtain or a post.
        (canvas.Need<Canvas>().CatchesPointer, canvas.Need<Canvas>().OverScene) = (false, true);
        var popup = canvas.AddGroup("bubble", Dock.Center(0, 0, 0, 0)).With(new AlphaGroup());
        // A square of 48 turned by 45 degrees reaches 34 below its centre. Set 34 up, its lowest
        // corner touches the group's origin, which is the point spoken from.
        popup.AddPatch("tail", Dock.Center(0, 34, 48, 48), Theme.Cream, corner: 6).LocalEuler = new Vector3(0, 0, 45);
        // The pivot at the bottom edge makes the panel grow upwards as the text gets longer, so it
        // stays on the tail.
        var panel = popup.AddPatch("panel", Dock.Center(0, 28, 180, 112).By(0.5f, 0), Theme.Cream, corner: 56);
        panel.FittedTo(panel.AddText("text", "", Dock.Fill(44, 28, 44, 28), 52), maxWidth: 760);
        return popup.Hidden().Add<cs_message_popup>();
    }
}
