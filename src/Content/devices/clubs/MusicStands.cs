/*
 * Builds folding stands and an upright piano, and makes them playable. For, Home and Piano each
 * take a bare model from Folding or Upright and pass it to Performing, which goes through Browsing
 * to add book anchors, a legend, page buttons and the trigger, and adds a play button of its own.
 * The trigger has to remain the last piece, because ForClub and Having, called afterwards, apply
 * to it. At home, OwnInstrument then keeps rewriting that trigger's action to suit the player's
 * instrument.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>Stands for scores, and the piano. Each faces its player.</summary>
public static class MusicStands
{
    /// <summary>Degrees from lying flat at which a book rests on a stand.</summary>
    public const double Lean = 68;

    /// <summary>
    /// The pole, the desk and the book's anchor are all placed from this height, so the book stays
    /// on the desk if it changes.
    /// </summary>
    const double DeskMiddle = 1.08;

    /// <summary>
    /// The instrument names both model and action: "flute" gives "flute_stand" and "music-flute".
    /// </summary>
    public static Model For(string instrument, Paint colour) => Folding($"{instrument}_stand", colour)
        .Collider(0.4, 1.2, 0.36)
        .Performing("music-" + instrument, (0, DeskMiddle, 0.03), view: 1.45).ForClub("music");

    /// <summary>The stand that is sold for the home.</summary>
    public static Model Home() => Folding("music_stand", Teal).Placeable("floor01")
        .Performing("music-guitar", (0, DeskMiddle, 0.03), view: 1.45).Having(trigger => trigger.Add<OwnInstrument>());

    /// <summary>The height of the keyboard.</summary>
    const double Keys = 0.72;

    /// <summary>
    /// Voice, panel and trigger are added here, so that Upright alone remains mere furniture.
    /// </summary>
    public static Model Piano() => Upright()
        .With(node => Tools.Voice(node, "piano"))
        .Performing("music-piano", (0, Keys + 0.218, 0.085), view: 1.9).ForClub("music");

    /// <summary>An upright piano as furniture, which nobody plays: its back at z = -0.32, its keys toward +z.</summary>
    public static Model Upright()
    {
        // 43 keys of 0.0296 make 1.273 m, which just fits the 1.289 m between the cheeks; change
        // both numbers together.
        const double KeyWidth = 0.0296;
        const int Whites = 43;
        var lacquer = Ink.Mix(DarkWood, 0.3).Glossy(0.7);
        // Sixteen pixels a key, with a line one pixel wide at each key's edge.
        var keyboard = Paint.Picture("piano-keys", Whites * 16, 64, b => b.Fill(White).Repeat(Whites, key => b.Rect(Stone, key * 16, 0, 1, 64)));
        // Black keys sit on the 42 borders between white ones, from the player's left. Of each
        // seven, borders 2 and 6 have none, as between E and F and between B and C. There an empty
        // model is added all the same, since At would otherwise move the piece before it.
        // Keyboard, ledge and legs follow Keys; case and lid have fixed heights.
        return new Model("piano")
            .Box(lacquer, 1.44, 1.24, 0.34).At(0, 0.03, -0.15)
            .Box(lacquer.Light(0.06), 1.48, 0.035, 0.38).At(0, 1.27, -0.15)
            .Box(lacquer.Light(0.08), 1.2, 0.42, 0.012).At(0, 0.14, 0.022)
            .Box(lacquer, 1.44, 0.08, 0.28).At(0, Keys - 0.095, 0.15)
            .Box(lacquer, 0.075, 0.1, 0.28).At(0.682, Keys - 0.02, 0.15).Mirror()
            .Box(lacquer, 1.29, 0.1, 0.1).At(0, Keys - 0.015, 0.07)
            .Text("HIBARI", Brass, 0.16, 0.03, Lettering.Serif).At(0, Keys + 0.05, 0.1205)
            .Box(Red, 1.28, 0.008, 0.008).At(0, Keys, 0.124)
            .Box(White, Whites * KeyWidth, 0.018, 0.155).At(0, Keys - 0.018, 0.2)
            .Decal(keyboard, Whites * KeyWidth, 0.155).At(0, Keys, 0.2)
            .For(Whites - 1, (piano, key) => piano
                .Add(key % 7 is 2 or 6 ? new Model() : new Model().Block(Ink, (-0.008, 0, 0), (0.008, 0.012, 0.095)))
                .At((Whites / 2.0 - 1 - key) * KeyWidth, Keys, 0.124))
            .Lathe(lacquer, (0.03, 0.06), (0.02, 0.12), (0.036, 0.52), (0.024, 0.56), (0.036, Keys - 0.09)).At(0.67, 0, 0.23).Mirror()
            .Box(lacquer, 0.08, 0.06, 0.6).At(0.67, 0, -0.02).Mirror()
            .Egg(Brass, 0.035, 0.016, 0.13).At(-0.09, 0.06, 0.07).Repeat(3, (0.09, 0, 0))
            .Box(lacquer.Light(0.1), 0.62, 0.014, 0.06).At(0, Keys + 0.085, 0.115)
            .Box(Textures.Dots(White, Sand, 0.03), 1.1, 0.004, 0.384).At(0, 1.305, -0.15)
            .Cone(Wood, 0.07, 0.2, 0.022).Sides(4).Faceted().Turn(45).At(0.5, 1.308, -0.12)
            .Rod(Brass, 0.003, (0.5, 1.34, -0.07), (0.54, 1.5, -0.085))
            .Add(Garden.PottedPlant(2)).Scale(0.5).At(-0.48, 1.308, -0.14)
            .Collider(1.44, 1.3, 0.62).At(0, 0, -0.02);
    }

    /// <summary>Shows the player's books at a point, with buttons to go through them; the trigger is the last piece.</summary>
    public static Model Browsing(this Model stand, string action, Xyz book, double view, Action<WorldPanel, cs_music_stand> buttons) => stand
        .Record(view: view)
        .Anchor("spawn_book", book).Turn(Lean, 0, 0)
        .Anchor("spawn_books", book).Turn(Lean, 0, 0).Hidden()
        .Panel((panel, node) =>
        {
            var books = node.Add<cs_music_stand>();
            // Offsets grow with the viewing distance, so the layout looks alike on each stand: a
            // view of 1.45 puts the buttons 0.29 m to either side, one of 1.9 puts them 0.38 m.
            float step = (float)view * 0.1f;
            // The card has no size of its own; it only holds the legend at a point above and
            // slightly behind the book.
            books.gui_legend = panel.Card("card", book.Vector + new Vector3(0, 1.75f * step, -0.4f * step), 0, 0).AddLegend(Dock.Center(0, 0, 700, 200));
            // Vector3.Right is +x, the player's left, where "previous" belongs.
            panel.Button("btn_prev", book.Vector + Vector3.Right * 2 * step, "left", null, "LEFT", books.f_book_previous);
            panel.Button("btn_next", book.Vector + Vector3.Left * 2 * step, "right", null, "RIGHT", books.f_book_next);
            buttons(panel, books);
        })
        .Use(action, book, reach: 0.6, down: 16).FromFront();

    /// <summary>
    /// At a view of 1.45 the button floats 0.28 m below the score and 0.07 m nearer the player.
    /// </summary>
    static Model Performing(this Model stand, string action, Xyz score, double view) => stand.Browsing(action, score, view, (panel, books) =>
        panel.Button("btn_action2", score.Vector + new Vector3(0, -0.19f, 0.05f) * (float)view, "club-music", "stand-play", "B",
            () => books.f_book_start(2)));

    /// <summary>
    /// The desk is modelled lying flat and tilted as one piece, which brings its ledge at z = 0.132
    /// to the lower edge.
    /// </summary>
    static Model Folding(string name, Paint colour) => new Model(name)
        .Add(new Model().Rod(Steel, 0.007, (0, 0.3, 0), (0, 0.01, 0.22)).Sphere(Ink, 0.013).At(0, 0.012, 0.22)).Around(3)
        .Cylinder(Steel, 0.011, 0.42).At(0, 0.22, 0)
        .Cylinder(Ink, 0.017, 0.035).At(0, 0.62, 0)
        .Rod(Steel, 0.007, (0, 0.62, 0), (0, DeskMiddle - 0.04, 0))
        .Add(new Model()
            .Slab(colour, 0.006, Outlines.Rounded(0.42, 0.28, 0.04))
            .Box(colour.Dark(), 0.42, 0.04, 0.008).At(0, 0, 0.132)
            .Cylinder(colour.Dark(0.35), 0.012, 0.001).At(-0.15, 0.006, -0.08).Repeat(6, (0.06, 0, 0)).Repeat(3, (0, 0, 0.07)))
        .Turn(Lean, 0, 0).At(0, DeskMiddle - 0.003, 0.021);
}

/// <summary>On the trigger of a stand at home: it is for the guitar, unless the flute is all that the player has or is in hand.</summary>
public sealed class OwnInstrument : Component
{
    const string Flute = "15004", Guitar = "15005";

    /// <summary>
    /// Works only while no other gui state is on and the player's current trigger is this one;
    /// otherwise the action stays as last set.
    /// </summary>
    protected override void OnStep()
    {
        // A stand drawn for a picture stands in no game.
        if (cs_main.gui_state != "none" || cs_main.gui_ref.Live()?.Need<cs_main>() is not { } game || game.cs_player_rig_ref.action_trigger != Node)
            return;
        // A flute in the left hand wins even if a guitar is owned. A negative check means no
        // guitar, so a player with neither instrument gets the flute's action too.
        bool flute = cs_main.Clothes.equipment[EquipSlot.LeftHand].Begins(Flute) || cs_gui_menu.f_inventory_check(Guitar, true) < 0;
        Node.Need<cs_trigger>().action = flute ? "music-flute" : "music-guitar";
    }
}

/// <summary>The clubs' furniture that is also sold.</summary>
public sealed class StudyFurniture : ItemPack
{
    public static Model StudyDesk() => StudyDesks.Home();

    public static Model MusicStand() => MusicStands.Home();
}
