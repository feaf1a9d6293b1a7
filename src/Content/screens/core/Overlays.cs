/*
 * Builds the loader's cards for resting, for ending a shift and for the infirmary, adds its clock
 * icon, and supplies the card that the settings pages also use. Build puts the finished widgets
 * into the loader's fields, so whatever uses those fields has to run after it. The cards share
 * their frame, button and figure rows through Card, Confirm and Figure. No state is kept here:
 * conditions given to ShownWhen read cs_loader, and clicks go on to cs_loader or cs_main.
 */
namespace LittleDays.Content;

/// <summary>The cards for resting, the end of a shift and waking in the infirmary, and what all overlays share.</summary>
static class Overlays
{
    public static void Build(cs_loader loader)
    {
        loader.gui_rest = Rest(loader).Need<Widget>();
        loader.gui_job = Job(loader).Need<Widget>();
        loader.gui_respawn = Respawn(loader).Need<Widget>();
        loader.gui_time = loader.Node.AddIcon("gui_time", "clock", Dock.Center(0, 0, 130, 130)).Widget;
    }

    public static Node Card(Node parent, string name, float w, float h, string icon, string titleId, float x = 0)
    {
        // Positive y is upwards, so the card sits 20 above the middle of its parent, and offsets
        // from its top edge are negative to reach down into it.
        var card = parent.AddPanel(name, Dock.Center(x, 20, w, h), corner: 60);
        Ribbon(card, icon, titleId);
        return card;
    }

    /// <summary>A title that sits astride a card's top edge.</summary>
    public static void Ribbon(Node card, string icon, string titleId)
    {
        var ribbon = card.AddPanel("ribbon", Dock.Top(0, 0, 640, 112), Theme.Green, Theme.Pill);
        ribbon.AddIcon("img", icon, Dock.Left(72, 0, 84, 84));
        ribbon.AddCaption("text", titleId, Dock.Fill(130, 8, 70, 8), 54);
    }

    public static void Arrows(Node card, cs_loader loader, float apart, float y)
    {
        PlayScreen.RoundButton(card, "btn_left", "left", Dock.Top(-apart, y, 132, 132), loader.f_btn_left).Keyed("LEFT");
        PlayScreen.RoundButton(card, "btn_right", "right", Dock.Top(apart, y, 132, 132), loader.f_btn_right).Keyed("RIGHT");
    }

    /// <summary>
    /// The key defaults to A; the infirmary card passes Y instead, the key that the furniture
    /// button in PlayScreen uses for the same f_btn_close.
    /// </summary>
    public static void Confirm(Node card, string name, string icon, string textId, Action clicked, string key = "A") =>
        card.AddButton(name, Dock.Bottom(0, 98, 560, 116), clicked, corner: Theme.Pill).Showing(icon, textId, 52).Keyed(key).Unfocusable();

    static Node Rest(cs_loader loader)
    {
        var card = Card(loader.Node, "gui_rest", 980, 760, "sleep", "ui-rest");
        card.AddPatch("dial", Dock.Top(0, -236, 290, 290), corner: Theme.Pill);
        card.AddText("display", "1", Dock.Top(0, -206, 240, 160), 150);
        // Both unit captions use this one place, so their conditions must not overlap: 1 shows the
        // singular, 2 and above the plural, and 0 shows neither.
        var unit = Dock.Top(0, -314, 190, 50);
        card.AddCaption("hour", "ui-hour", unit, Theme.Small, color: Theme.SoftInk).Node.ShownWhen(() => loader.rest_time == 1);
        card.AddCaption("hours", "ui-hours", unit, Theme.Small, color: Theme.SoftInk).Node.ShownWhen(() => loader.rest_time > 1);
        Arrows(card, loader, apart: 280, y: -236);
        // The chips are 416 wide and centred 222 to either side, which leaves 28 between them and
        // 60 to the card's edges.
        foreach (var (need, x) in new[] { ("health", -222), ("energy", 222) })
        {
            var chip = card.AddPatch("effect_" + need, Dock.Top(x, -488, 416, 112), Theme.Board, 36);
            chip.AddPicture("img", Dock.Left(66, 0, 80, 80), Icons.Pale(need));
            chip.AddText("text", "", Dock.Fill(116, 0, 24, 0));
        }
        Confirm(card, "btn_rest", "moon", "ui-rest", loader.f_btn_rest);

        // Centred 170 beyond the card's right edge and 280 wide, so it starts 30 outside the card.
        var bonus = card.AddPanel("bonus", Dock.Right(170, 60, 280, 340));
        bonus.AddPicture("img", Dock.Top(0, -130, 220, 220), color: Rgba.Clear);
        var legend = bonus.AddPatch("legend", Dock.Bottom(0, 56, 240, 72), Theme.Green);
        // The two legend icons share one place, so with both visible the second would cover the
        // first.
        legend.AddIcon("img_health", "health", Dock.Left(42, 0, 54, 54));
        legend.AddIcon("img_energy", "energy", Dock.Left(42, 0, 54, 54));
        legend.AddText("text", "", Dock.Fill(76, 0, 12, 0), 40);
        return card;
    }

    static Node Job(cs_loader loader)
    {
        var card = Card(loader.Node, "gui_job", 1040, 740, "shop", "ui-shift");
        Figure(card, "stat_customer", "person", "ui-customers", -170);
        Figure(card, "stat_food", "fried-chicken", "ui-showcase", -310);
        card.AddText("text", "", Dock.Row(-466, 100, 60), Theme.Heading);
        // The lambda looks up cs_main.Menu at the click; passing the method itself would need Menu
        // to exist while the card is being built.
        Confirm(card, "btn_end", "money", "ui-end-shift", () => cs_main.Menu.f_job_end());
        return card;
    }

    /// <summary>To one side, so that the player is seen lying in the bed.</summary>
    static Node Respawn(cs_loader loader)
    {
        var card = Card(loader.Node, "gui_respawn", 940, 820, "health", "ui-infirmary", x: 680);
        // This caption and the next fill the same row under opposite conditions, so exactly one is
        // seen.
        card.AddCaption("text", "ui-fainted", Dock.Row(-200, 220, 60), 44).Regular().Node.ShownWhen(() => !cs_loader.respawn);
        card.AddCaption("text_over", "ui-game-over", Dock.Row(-200, 220, 60), 44).Regular().Node.ShownWhen(() => cs_loader.respawn);
        Figure(card, "stat_social", "social", "social", -400);
        Figure(card, "stat_fashion", "fashion", "fashion", -540);
        Confirm(card, "btn_wake", "sun", "ui-get-up", () => cs_main.Instance.f_btn_close(), key: "Y");
        return card;
    }

    static void Figure(Node card, string name, string icon, string textId, float y)
    {
        var row = card.AddPatch(name, Dock.Row(y, 120, 60), corner: 36);
        row.AddIcon("img", icon, Dock.Left(76, 0, 88, 88));
        // The right inset of 240 keeps the caption clear of the value, whose box reaches from 236
        // to 36 before the row's right edge.
        row.AddCaption("text", textId, Dock.Fill(146, 0, 240, 0), align: TextAlign.Left).OneLine();
        row.AddText("value", "0", Dock.Right(-136, 0, 200, 90), 58, TextAlign.Right).OneLine();
    }
}
