/*
 * Builds the labels, buttons and pictures of a page; Books passes these layouts to its bindings,
 * and Sheets borrows the text helpers. AddPrint makes an empty named label, AddPassage ties one to
 * a text id through cs_book_text, and AddHeading restyles a passage. Dictionary, Verses, Script
 * and Story share the signature that a binding calls, even where the side makes no difference,
 * while Quiz and Topics take more and are wrapped in lambdas by Books. Centred positions have y
 * pointing up.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The layout of each kind of page, on a canvas 200 wide and about 290 high.</summary>
static class Pages
{
    /// <summary>
    /// Books divides by this to get a script's page count, and Script lays out as many labels, so
    /// the two must share it. Four labels at a pitch of 59 just fit between the rules at 124 and
    /// -124.
    /// </summary>
    public const int ScriptLines = 4;
    /// <summary>
    /// The answers' centres fall at 14, -10, -34 and -58. Rows are 22 high, which leaves 2 between
    /// them.
    /// </summary>
    const float FirstAnswer = 14, AnswerPitch = 24, BoxX = 73;

    /// <summary>Running text that the game fills in.</summary>
    public static Label AddPrint(this Node page, string name, Dock dock, float size, TextAlign align = TextAlign.Center, Rgba? ink = null) =>
        page.AddText(name, "", dock, size, align, ink ?? Ink).Regular();

    /// <summary>A text of the sheet's own document.</summary>
    public static Label AddPassage(this Node page, string uid, Dock dock, float size, TextAlign align = TextAlign.Center)
    {
        var label = page.AddPrint(uid, dock, size, align);
        label.Node.Add(new cs_book_text { uid = uid });
        return label;
    }

    public static Label AddHeading(this Node page, string uid, Dock dock, float size, Rgba ink, TextAlign align = TextAlign.Center)
    {
        // Bold and colour have to be set afterwards, since AddPrint has already made the label
        // regular and given it the default ink.
        var label = page.AddPassage(uid, dock, size, align);
        (label.Bold, label.Color) = (true, ink);
        return label;
    }

    public static void Quiz(Node page, Paint colour, float questionSize, Action<int> choose)
    {
        page.AddPatch("band", Dock.Center(0, 122, 172, 12), colour, 6);
        page.AddPatch("card", Dock.Center(0, 72, 172, 76), colour.Faint(0.14), 8);
        page.AddPrint("text", Dock.Center(0, 72, 160, 72), questionSize);
        for (int slot = 0; slot < 4; slot++)
        {
            // The copy is needed because the lambda captures the variable itself: with slot, all
            // four buttons would pass 4, its value once the loop has ended.
            int chosen = slot;
            var row = page.AddButton($"choice0{slot}", Dock.Center(0, FirstAnswer - AnswerPitch * slot, 172, 22), () => choose(chosen),
                colour.Light(0.8), corner: 6).Unfocusable().Node;
            row.Need<Picture>().Sprite = Theme.Flat;
            // The right inset of 26 ends the text at x 60, short of the tick box, whose left edge
            // is at 65.5.
            row.AddPrint("text", Dock.Fill(8, 0, 26, 0), 12.5f, TextAlign.Left).OneLine();
            row.AddPatch("box", Dock.Center(BoxX, 0, 15, 15), White, 3);
        }
        // The pupil's own mark is a pencil tick; once a test is marked, the right answer of a page got wrong is ringed in red.
        page.AddPicture("check", Dock.Center(BoxX, FirstAnswer, 22, 22), Icons.Pale("check"), Ink).Node.Hidden();
        // At 30 across, the ring goes round the box of 15. Both marks start hidden on the first
        // answer's row.
        page.AddPicture("check_cross", Dock.Center(BoxX, FirstAnswer, 30, 30), Icons.Pale("answer"), Red).Node.Hidden();
        for (int line = 0; line < 3; line++)
            Rule(page, -92 - 16 * line, colour);
    }

    public static void Dictionary(Node page, bool isLeft)
    {
        for (int word = 0; word < 4; word++)
        {
            float y = 96 - 64 * word;
            page.AddPrint($"kanji{word}", Dock.Center(-64, y, 46, 56), 36, ink: Red.Dark(0.2)).OneLine();
            page.AddPrint($"text{word}", Dock.Center(27, y, 124, 60), 11.5f, TextAlign.Left);
            // The rule lies half a pitch above its word, midway to the one before: at 64, 0 and
            // -64. The first word has none.
            if (word > 0)
                Rule(page, y + 32, Stone);
        }
    }

    public static void Verses(Node page, bool isLeft)
    {
        page.AddPrint("header", Dock.Center(0, 116, 170, 24), 15, ink: Plum).Bold = true;
        for (int line = 0; line < 4; line++)
            page.AddPrint($"text{line}", Dock.Center(0, 80 - 22 * line, 176, 22), 13.5f).OneLine();
        page.AddIcon("flower", "blossom", Dock.Center(0, -16, 16, 16));
        page.AddPrint("text", Dock.Center(0, -76, 180, 90), 10.5f, ink: Slate.Dark()).LineSpacing = 1.15f;
    }

    public static void Script(Node page, bool isLeft)
    {
        Rule(page, 124, Red);
        Rule(page, -124, Red);
        for (int line = 0; line < ScriptLines; line++)
            page.AddPrint($"line{line}", Dock.Center(0, 88 - 59 * line, 168, 56), 12.5f);
    }

    /// <summary>The caption is the page's one choice, since that is given in the reader's language; its text is the page number.</summary>
    public static void Story(Node page, bool isLeft)
    {
        page.AddPrint("choice00", Dock.Bottom(0, 36, 176, 46), 10);
        // The number goes to the outer corner, left on a left page and right on a right one.
        page.AddPrint("text", Dock.Bottom(isLeft ? -88 : 88, 9, 16, 12), 7, ink: Stone);
    }

    /// <summary>Three topics, each with an icon, a heading and a few lines.</summary>
    public static void Topics(Node page, Paint colour, params (string Uid, string Icon)[] topics)
    {
        foreach (var (index, (uid, icon)) in topics.Index())
        {
            // Cards are centred at 88, 0 and -88 with gaps of 6. A fourth, at -176, would lie off
            // the page.
            var card = page.AddPatch("topic", Dock.Center(0, 88 - 88 * index, 178, 82), colour.Faint(0.14), 8);
            card.AddIcon("img", icon, Dock.TopLeft(20, -17, 26, 26));
            card.AddHeading("title-" + uid, Dock.TopLeft(104, -17, 132, 22), 14, colour.Dark(0.3), TextAlign.Left);
            // The top inset of 31 keeps the passage below the icon and heading, which end 30 and
            // 28 down.
            card.AddPassage(uid, Dock.Fill(9, 3, 7, 31), 11, TextAlign.TopLeft);
        }
    }

    static void Rule(Node page, float y, Paint colour) => page.AddPicture("rule", Dock.Center(0, y, 172, 0.8f), color: colour.Faint(0.45));
}
