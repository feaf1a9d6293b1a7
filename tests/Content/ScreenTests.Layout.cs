/*
 * Walks through the game's screens in several languages and display sizes and looks for texts that
 * are cut off, lack glyphs, show raw ids or run out of their panels. A tour is an iterator that
 * drives the game to a screen and yields its name; the test then inspects the live labels before
 * the tour goes on. FaultOf judges one label, with FrameOf and TextRect supplying the panel behind
 * it and the room its lines take.
 */
using System.Text.RegularExpressions;

namespace LittleDays.Tests;

// The title, the menu, the home's panels and the overlays, in each language and on several shapes of display.
public partial class ScreenTests
{
    /// <summary>
    /// Items that HomeTour opens one after another; what follows the first slash is the item's
    /// state, and only the uid before it is used for viewing.
    /// </summary>
    static readonly string[] Viewed = ["21042/100/120/100", "53101", "30102", "12018", "15016"];

    /// <summary>Each tour stops at its screens in turn, and names them.</summary>
    static readonly Func<Play, IEnumerable<string>>[] Tours = [TitleTour, HomeTour, ReadingTour, MusicTour, StreetTour];

    static readonly string[] Reading = ["12018", "12007", "12008", "12016", "12017", "12405", "12102", "12200/100/1/1"];

    [Theory]
    [InlineData("en", 1024, 768)]
    [InlineData("ja", 1280, 720)]
    [InlineData("zh-cn", 3840, 2160)]
    [InlineData("zh-tw", 2560, 1080)]
    [InlineData("th", 1024, 768)]
    [InlineData("ar", 2560, 1080)]
    [InlineData("en", 2560, 1080)]
    [InlineData("ja", 3840, 2160)]
    [InlineData("ar", 1024, 768)]
    public void Screens_show_their_texts_whole(string language, int width, int height)
    {
        // Faults are gathered over all the tours and reported together at the end, sorted and
        // without repeats, so one run shows everything.
        SortedSet<string> faults = [];
        foreach (var tour in Tours)
        {
            // Each tour gets a new game holding what its screens need, such as the books to read
            // or the club's pieces.
            using var play = tour == TitleTour ? new Play()
                : tour == ReadingTour ? Play.From(new Save { Items = Reading })
                : tour == MusicTour ? Play.From(Clubs.Member("music", "12102", "12101"))
                : tour == StreetTour ? Play.From(new Save("scene_street") { Money = 12480, Hour = 11, Items = ["21501"] })
                : Play.From(new Save { Money = 12480, Items = Viewed });
            cs_main.Menu.gui_settings.Need<cs_gui_settings>().f_language_set(language);
            (Display.Width, Display.Height) = (width, height);
            play.Seconds(1.5f);
            // The iterator is lazy: the code after a yield runs only when the next screen is asked
            // for, so the labels are checked while the named screen is still up.
            foreach (string screen in tour(play))
            {
                play.Seconds(1.5f);
                foreach (var label in World.All<Label>().Where(label => label.Node.IsLive && label.Shown != ""))
                {
                    if (FaultOf(label) is { } fault)
                        faults.Add($"{screen}: {label.Node.Path} \"{label.Shown}\" {fault}");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A device's panel floats beside it, and a screen narrower than the usual one must still show it whole.</summary>
    [Theory]
    [InlineData("vending_drinks", 1024, 768)]
    [InlineData("vending_drinks", 2560, 1080)]
    [InlineData("cash_machine", 1024, 768)]
    public void A_device_s_buttons_stay_on_the_screen(string device, int width, int height)
    {
        using var play = Play.From(new Save("scene_street") { Money = 500 });
        (Display.Width, Display.Height) = (width, height);
        play.Use(device).Seconds(1.5f);
        var screen = Rect.Between(Vector2.Zero, Display.Size);
        var buttons = cs_main.active_interact!.GetAllBelow<Control>().Where(button => button.Node.IsLive && button.IsUsable).ToList();
        Assert.NotEmpty(buttons);
        // A button's rectangle cut to the screen equals itself only if none of it lies outside;
        // the paths of those that differ appear in the failure.
        Assert.Empty(buttons.Where(button => screen.Intersect(button.Node.Need<Widget>().ScreenRect) != button.Node.Need<Widget>().ScreenRect)
            .Select(button => button.Node.Path));
    }

    static IEnumerable<string> TitleTour(Play play)
    {
        yield return "title";
        play.Menu();
        yield return "settings";
        foreach (string page in (string[])["btn01", "btn02", "btn03", "btn04"])
        {
            play.Click("gui_settings/" + page);
            yield return "settings " + page;
            // The first guide page is already covered by the yield above, so the count starts at
            // 2; for the other pages the condition fails at once.
            for (int guide = 2; page == "btn04" && guide <= cs_gui_settings.InfoPages; guide++)
            {
                play.Press(Key.D);
                yield return "guide " + guide;
            }
            play.Back().Seconds(1);
        }
        play.Back().Act();
        yield return "slots";
        play.Act2();
        yield return "difficulty";
        play.Act2();
        yield return "creation";
        foreach (string page in (string[])["btn_face", "btn_hair"])
        {
            play.Click(page);
            yield return "creation " + page;
            play.Back();
        }
    }

    static IEnumerable<string> HomeTour(Play play)
    {
        yield return "play";
        // Crafts are unlocked beforehand so that the recipes page has entries to lay out.
        cs_stats.skills.unlocked.AddRange(cs_xml.f_item_uids(cs_xml.xml_craft, 0));
        // The first press opens the menu and each further one moves on to the next of these
        // screens.
        foreach (string screen in (string[])["menu", "body", "head", "wrists"])
        {
            play.Menu();
            yield return screen;
        }
        Leave(play).Menu().Act2().Click("btn02");
        yield return "recipes";
        foreach (string uid in Viewed.Select(item => item.Split('/')[0]))
        {
            Leave(play).View(uid);
            yield return "item " + uid;
        }
        foreach (string device in (string[])["interact-storage", "interact-cooking"])
        {
            Leave(play).Use(device);
            yield return device;
        }
        Leave(play);
        // The overlays are opened directly and not by using furniture, so a device with rest
        // values is put in place as the active one.
        cs_main.active_interact = World.Create("couch").With(new cs_rest { health = 2, energy = 12 });
        foreach (string overlay in (string[])["overlay-rest", "overlay-job", "overlay-map"])
        {
            cs_loader.Instance.f_overlay_open(overlay);
            yield return overlay;
            // The map stays open because the Menu press after the loop goes on from it to the rent
            // screen.
            if (overlay != "overlay-map")
                Leave(play);
        }
        play.Menu();
        yield return "rent";
    }

    static IEnumerable<string> ReadingTour(Play play)
    {
        foreach (string item in Reading)
        {
            Leave(play).View(ItemString.Uid(item)).Act();
            yield return "book " + item;
            play.Press(Key.D);
            yield return "book " + item + " turned";
        }
    }

    /// <summary>The machines and a shop of the street, and a talk up to its choices.</summary>
    static IEnumerable<string> StreetTour(Play play)
    {
        foreach (string device in (string[])["vending_drinks", "cash_machine"])
        {
            Leave(play).Use(device);
            yield return device;
        }
        Leave(play).Use(World.All<cs_shop>().First().Node).Press(Key.D);
        yield return "shop";
        Leave(play);
        var looks = new cs_player.class_stats { gender = cs_player.Girl, hbase = "02", htails = "01", hcolor = "#3C3440FF" };
        var librarian = World.Spawn(Characters.Npc("girl-library", looks), cs_main.Instance.npc_parent);
        librarian.Active = true;
        librarian.Need<cs_npc>().f_warp_spot(play.Player.Position + play.Player.Forward * 1.5f, Quaternion.Identity, true);
        play.Seconds(1).Use(librarian).UntilState("message", 5);
        yield return "talk";
        // Pages the talk forward until a choice is offered or it closes, with a limit of 8 so that
        // a talk without choices cannot loop forever.
        for (int pages = 0; pages < 8 && cs_message.Shown && cs_message.active_choice == null; pages++)
            play.Act();
        yield return "choices";
    }

    static IEnumerable<string> MusicTour(Play play)
    {
        play.Use("piano");
        yield return "piano";
        play.Act2().UntilState("music");
        yield return "playing";
    }

    /// <summary>
    /// Backs out of whatever is open, up to five levels, and then waits for the state "none". The
    /// next step of a tour can so begin from plain play.
    /// </summary>
    static Play Leave(Play play)
    {
        for (int presses = 0; presses < 5 && play.State != "none"; presses++)
            play.Back().Seconds(0.5f);
        return play.UntilState("none", 2);
    }

    /// <summary>
    /// Matches lower-case words joined by hyphens or underscores, such as "quiz-desk" or
    /// "btn_face"; a single word or one with a capital does not match.
    /// </summary>
    [GeneratedRegex("^[a-z][a-z0-9]*([-_][a-z0-9]+)+$")]
    private static partial Regex RawId();

    /// <summary>
    /// Returns the first fault found, or null for none. The checks of the text itself come first
    /// and apply everywhere; those of position come after the exemptions for world panels and
    /// clipped lists.
    /// </summary>
    static string? FaultOf(Label label)
    {
        // Glyph 0 is the one a font uses for characters it does not have.
        if (label.Layout.Glyphs.Any(placed => placed.Glyph.Id == 0))
            return "lacks a glyph";
        if (!label.Layout.Fits)
            return "overflows its box";
        if (label.Shown.Contains('-') && cs_xml.f_xml_check(cs_xml.xml_system, label.Shown))
            return "is a raw id";

        // A text that is missing in its document is shown as its id: a word joined by hyphens or underscores, or an item's number.
        if (RawId().IsMatch(label.Shown) || (label.Shown.Length == 5 && label.Shown.All(char.IsAsciiDigit) && cs_xml.Entry(label.Shown) != null))
            return "looks like a raw id";
        // Labels in the world may lie anywhere on the display, and those under a clip mask may be
        // scrolled partly out, so neither is held to the screen or a frame.
        if (label.Widget.Canvas?.Space == CanvasSpace.World || label.Node.GetAbove<ClipMask>() != null)
            return null;

        // Panels that are not in use wait wholly outside the screen.
        var (box, screen) = (label.Widget.ScreenRect, Rect.Between(-Vector2.One, Display.Size + Vector2.One));
        // One corner inside and the other outside means the edge cuts the box. A waiting panel has
        // both outside and passes, and the margin of 1 lets a box lie flush with the edge.
        if (screen.Contains(box.Min) != screen.Contains(box.Max))
            return "crosses the screen's edge";
        return FrameOf(label) is { } frame && !Within(TextRect(label), frame.ScreenRect, 2)
            ? $"runs out of {frame.Node.Name}" : null;
    }

    static readonly Sprite[] Panels = [Theme.Flat, Theme.Card, Theme.Raised];

    /// <summary>
    /// The panel drawn behind a text: the innermost patch, card or button, among the label, what holds it and what is drawn before
    /// them, that the middle of the text's box falls on.
    /// </summary>
    static Widget? FrameOf(Label label)
    {
        var centre = label.Widget.ScreenRect.Center;
        for (var node = label.Node; node.Parent is { } parent; node = parent)
        {
            // Siblings drawn earlier lie behind, so they are tried from the nearest back, after
            // the node itself: of a, b, node, c the order is node, b, a.
            var behind = parent.Children.TakeWhile(child => child != node).Reverse().Prepend(node);
            if (behind.FirstOrDefault(IsPanel) is { } panel && panel.Need<Widget>().ScreenRect.Contains(centre))
                return panel.Need<Widget>();
            // The parent is drawn before its children, so it is tried only after them.
            if (IsPanel(parent) && parent.Need<Widget>().ScreenRect.Contains(centre))
                return parent.Need<Widget>();
        }
        return null;

        // Fainter pictures, with an alpha of 0.3 or less, are not taken as a background that a
        // text has to stay within.
        bool IsPanel(Node node) => node.IsLive && node.Get<Picture>() is { Color.A: > 0.3f } picture && Panels.Contains(picture.Sprite)
            && node.Need<Widget>().ScreenRect.Contains(centre);
    }

    /// <summary>The room that the lines take, about the middle of the label's box.</summary>
    static Rect TextRect(Label label)
    {
        var box = label.Widget.ScreenRect;
        // The layout is measured in the label's own units, so it is scaled to the screen: a label
        // 200 wide shown 300 wide gives 1.5. The lower bound of 1 avoids dividing by zero.
        var extent = label.Layout.Extent * (box.Width / Math.Max(label.Widget.Extent.X, 1));
        return Rect.Between(box.Center - extent / 2, box.Center + extent / 2);
    }

    /// <summary>
    /// The slack widens the outer box on all sides, so a text may stick out by that much before it
    /// counts as a fault.
    /// </summary>
    static bool Within(Rect inner, Rect outer, float slack) =>
        Vector2.GreaterThanOrEqualAll(inner.Min, outer.Min - new Vector2(slack)) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max + new Vector2(slack));
}
