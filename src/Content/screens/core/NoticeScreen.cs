/*
 * Builds the notices that appear over the game and binds them to one cs_notification on the
 * screen's node. Build makes the chance panel first, then adds the component with its sprites
 * already set, and fills its sound and widget fields from the other methods. Banner and Weather
 * put the note inside an outer group: AsideWhileReading moves the group while a book is open, so
 * the note's own widget is left to the game.
 */
namespace LittleDays.Content;

/// <summary>Alerts, the banner, the system line, the weather, the corner value and the chance panel.</summary>
static class NoticeScreen
{
    /// <summary>How far the banner's icon stands out above the band.</summary>
    const float LegendAbove = 36 + 168 / 2;

    static readonly string[] Skills = ["cooking", "sports", "social", "faith", "arts", "science", "harvest", "fashion", "money"];

    public static void Build(Node screen)
    {
        Chances(screen);
        var notices = screen.With(new Speaker()).Add(WithIcons());
        notices.sfx_obtain = Sounds.Get("sfx_obtain");
        notices.sfx_recipe = Sounds.Get("sfx_recipe");
        notices.sfx_drum = Sounds.Get("sfx_drum");
        notices.alert_container = screen.AddGroup("alerts", Dock.TopLeft(230, -360, 520, 120).By(0, 0.5f))
            .InCells(124, 120, 4, new(0, 0.5f));
        // A hidden picture kept beside the container, not in it, so it takes up no cell. At 116 it
        // leaves 8 between neighbours in cells of 124.
        notices.alert_ref = screen.AddPicture("alert", Dock.Center(0, 0, 116, 116), Icons.Badge("warning")).Node.With(new cs_note())
            .Hidden();
        notices.note_effect = Banner(screen).Need<Widget>();
        notices.note_weather = Weather(screen).Need<Widget>();
        notices.note_corner = Corner(screen).Need<AlphaGroup>();
        // Comes after the component is added, since the line's button is bound to its
        // f_system_close.
        notices.note_system = SystemLine(screen, notices).Need<Widget>();
    }

    static Node Banner(Node screen)
    {
        // Under a book the icon would stand on the page's lower border, and the band below its last lines.
        var place = screen.AddGroup("place_effect", Dock.Center(0, 90, 1700, 190))
            .With(new AsideWhileReading { Reading = Dock.Bottom(0, 16 + 95 * 0.6f, 1700, 190), Scale = 0.6f });
        // Over an open list it moves aside, as the menu's screens tell it, and is cut off there at its ends as it sweeps in. The
        // group reaches up over the icon, which stands above the band.
        var aside = place.AddGroup("beside_lists", Dock.Fill(0, 0, 0, -LegendAbove)).With(new ClipMask());
        // The inset of 120 undoes the group's extra height, so the band keeps the size of its
        // place, 1700 by 190, while the mask still takes in the icon.
        var banner = aside.AddPicture("note_effect", Dock.Fill(0, 0, 0, LegendAbove), Theme.Band, Theme.Board.WithAlpha(0.92f)).Node
            .Untouchable();
        banner.AddPicture("img_grid", Dock.Fill(), Assets.Keep("banner/rules", Rules));
        banner.AddPicture("img_legend", Dock.Top(0, 36, 168, 168), Theme.Card).Corner = Theme.Pill;
        banner.AddPicture("img", Dock.Top(0, 36, 124, 124));
        banner.AddText("text", "", Dock.Center(0, -22, 1000, 96), 68).OneLine();
        return banner;
    }

    /// <summary>Two fine lines that fade out with the band.</summary>
    static Sprite Rules() => new(Texture.Compute("rules", 64, 96, repeats: false, colorAt: (u, v) =>
        Rgba.White.WithAlpha(Math.Abs(Math.Abs(v - 0.5f) - 0.44f) < 0.01f ? Maths.Clamp01(Math.Min(u, 1 - u) * 4 - 0.3f) : 0)));

    /// <summary>
    /// The note fills its place, so moving the place takes it along. With no Scale given it keeps
    /// its full size beside a book.
    /// </summary>
    static Node Weather(Node screen)
    {
        var place = screen.AddGroup("place_weather", Dock.Top(0, -180, 360, 120))
            .With(new AsideWhileReading { Reading = Dock.TopRight(-240, -100, 360, 120) });
        var note = place.AddPanel("note_weather", Dock.Fill(), corner: Theme.Pill).Untouchable();
        note.AddPicture("img", Dock.Left(72, 0, 92, 92));
        note.AddText("text", "", Dock.Fill(126, 0, 36, 0), 56).OneLine();
        return note;
    }

    static Node Corner(Node screen)
    {
        var note = screen.AddPanel("note_corner", Dock.Right(-230, 140, 380, 180)).Untouchable();
        note.AddPatch("strip", Dock.Row(-44, 60, 14), Theme.Green);
        note.AddText("text", "", Dock.Row(-44, 52, 32), Theme.Small);
        note.AddText("value", "", Dock.Row(-124, 80, 24), Theme.Heading).OneLine();
        // Shown just while there is an active_npc.
        note.AddIcon("friend", "like", Dock.TopLeft(56, -124, 60, 60)).Node.ShownWhen(() => cs_main.active_npc != null);
        return note;
    }

    static Node SystemLine(Node screen, cs_notification notices)
    {
        var line = screen.AddPanel("note_system", Dock.Top(0, -330, 500, 120), corner: 60).With(new AlphaGroup());
        // A click anywhere on the line closes it. The button takes no focus, so the line does not
        // interrupt what is selected beneath.
        line.Add(new Button { Focusable = false }).Clicked += notices.f_system_close;
        line.AddIcon("img", "info", Dock.Left(66, 0, 76, 76));
        // The line grows with its text up to 1500. The left inset of 128 clears the icon, which
        // ends at 66 + 38 = 104.
        return line.FittedTo(line.AddText("text", "", Dock.Fill(128, 30, 56, 30)), maxWidth: 1500);
    }

    /// <summary>The chance, then the three terms that it comes from.</summary>
    static void Chances(Node screen)
    {
        // Hidden applies to the inner panel; the group that carries cs_luck stays shown.
        var panel = screen.AddGroup("gui_luck", Dock.Fill()).With(new cs_luck()).AddPanel("panel", Dock.Top(0, -124, 880, 176))
            .Untouchable().Hidden();
        var chance = panel.AddPatch("chance", Dock.Left(184, 0, 340, 148), Theme.Green, 36);
        chance.AddIcon("img", "dice", Dock.Left(66, 0, 88, 88));
        chance.AddCaption("legend", "ui-chance", Dock.TopRight(-116, -34, 200, 44), 32, color: Theme.SoftInk);
        chance.AddText("text", "", Dock.Right(-116, -20, 200, 80), 68).OneLine();
        Term(panel, "skill", 446, Skills.Select(skill => (skill, skill)));
        // The nodes are named by the bare word and the pictures by "luck-" and the word: img_curse
        // shows luck-curse.
        Term(panel, "blessing", 614, new[] { "curse", "victory", "wealth", "love" }.Select(luck => (luck, "luck-" + luck)));
        // The terms stand 168 apart, and the last ends at 782 + 85 = 867, inside the panel's 880.
        Term(panel, "stress", 782, [("stress", "stress")]);
    }

    /// <summary>
    /// The icons of a term are stacked on one spot and told apart by their names, so they overlap
    /// unless one is shown at a time.
    /// </summary>
    static void Term(Node panel, string name, float x, IEnumerable<(string Name, string Icon)> icons)
    {
        var term = panel.AddGroup(name, Dock.Left(x, 0, 170, 148));
        term.AddText("text", "", Dock.Bottom(0, 26, 160, 52), 42).OneLine();
        foreach (var icon in icons)
            term.AddIcon("img_" + icon.Name, icon.Icon, Dock.Top(0, -46, 84, 84));
    }

    /// <summary>The banner tints its icons, so those are pale; the clubs' are also shown plain in the menu.</summary>
    static cs_notification WithIcons() => new()
    {
        spr_empty = Icons.Get("star"),
        spr_save = Icons.Badge("save"),
        spr_item = Icons.Badge("item"),
        spr_money = Icons.Badge("money"),
        spr_food = Icons.Badge("food"),
        spr_drink = Icons.Badge("drink"),
        spr_stress = Icons.Badge("stress"),
        spr_poison = Icons.Badge("poison"),
        spr_sun = Icons.Get("sun"),
        spr_moon = Icons.Get("moon"),
        spr_arts = Icons.Pale("arts"),
        spr_cooking = Icons.Pale("cooking"),
        spr_sports = Icons.Pale("sports"),
        spr_science = Icons.Pale("science"),
        spr_fashion = Icons.Pale("fashion"),
        spr_faith = Icons.Pale("faith"),
        spr_social = Icons.Pale("social"),
        spr_harvest = Icons.Pale("harvest"),
        spr_club_music = Icons.Get("club-music"),
        spr_club_tennis = Icons.Get("club-tennis"),
        spr_club_science = Icons.Get("club-science"),
        spr_club_gardening = Icons.Get("club-gardening"),
        spr_club_drama = Icons.Get("club-drama"),
        spr_club_photo = Icons.Get("club-photo"),
        spr_luck_study = Icons.Pale("luck-study"),
        spr_luck_love = Icons.Pale("luck-love"),
        spr_luck_health = Icons.Pale("luck-health"),
        spr_luck_victory = Icons.Pale("luck-victory"),
        spr_luck_wealth = Icons.Pale("luck-wealth"),
        spr_luck_happy = Icons.Pale("luck-happy"),
        spr_luck_curse = Icons.Pale("luck-curse"),
        spr_like = Icons.Pale("like"),
        spr_dislike = Icons.Pale("dislike"),
        spr_recipe = Icons.Pale("recipe"),
        spr_task = Icons.Pale("task"),
    };

    /// <summary>A book's pages fill the middle of the screen, so while one is read a notice moves out of their way.</summary>
    sealed class AsideWhileReading : Component, ILayout
    {
        /// <summary>
        /// Empty until the first Arrange, which measures the place before anything has moved it.
        /// </summary>
        [NotCopied] Dock? usual;
        /// <summary>
        /// What was last applied. It starts as false, matching a widget still in its usual place.
        /// </summary>
        [NotCopied] bool aside;

        /// <summary>
        /// The place to take while a book is open. It has to be set by whoever adds the component.
        /// </summary>
        public Dock Reading;
        public float Scale = 1;

        /// <summary>
        /// Moves the widget when reading begins or ends. In between it returns early and leaves the
        /// widget alone.
        /// </summary>
        public void Arrange()
        {
            var widget = Node.Need<Widget>();
            // Measured once, so a later change to the usual place is lost when the book closes.
            usual ??= new Dock(widget.AnchorMin, widget.AnchorMax, widget.Position, widget.Size, widget.Pivot);
            // Matches each state whose name begins with "book", by exact case.
            bool reading = cs_main.gui_state.StartsWith("book", StringComparison.Ordinal);
            if (reading == aside)
                return;
            aside = reading;
            var dock = reading ? Reading : usual.Value;
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot, widget.Size, widget.Position) =
                (dock.AnchorMin, dock.AnchorMax, dock.Pivot, dock.Size, dock.Position);
            // Closing the book sets the scale to 1, not to an earlier value, so the node should
            // have no scale of its own.
            Node.LocalScale = new Vector3(reading ? Scale : 1, reading ? Scale : 1, 1);
        }
    }
}
