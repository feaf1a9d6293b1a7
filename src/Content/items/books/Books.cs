/*
 * Registers the readable books as factories under "items/" plus a key, and models two books that
 * have no cs_book. Inside a factory a new cs_book is made, given its document path by Reading, and
 * passed with a page layout to Binding.Build. Add serves layouts that need just the page and its
 * side; Quiz registers for itself, because its buttons must call the same cs_book that the binding
 * receives.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The bound books. Each reads the document data/book/KEY.xml.</summary>
sealed class Books : IContentPack
{
    const int QuizPages = 6;

    public void Register()
    {
        Quiz("quiz_maths", Blue, Covers.Maths, questionSize: 13);
        Quiz("quiz_science", Leaf, Covers.Science, questionSize: 13);
        Quiz("quiz_kanji", Vermilion, Covers.Kanji, questionSize: 50);
        Add(new("dictionary", Red.Dark(0.3), Covers.Dictionary, 0.17f, 0.22f, 0.044f), () => new() { dict = true }, Pages.Dictionary);
        Add(new("verses", Lilac, Covers.Verses, 0.15f, 0.21f, 0.012f), () => new() { quatrain = true }, Pages.Verses);
        Add(new("picture_book", Yellow, Covers.Story, 0.21f, 0.23f, 0.012f), () => new(), Pages.Story);
        Script("script_umbrella", Slate, Covers.Umbrella);
        Script("script_moon", Navy, Covers.Moon);
        // The pairs are a text id and an icon name. Pages.Topics also asks for "title-" plus the
        // id, so "tennis" needs a "title-tennis" beside it in the document.
        Card("club_guide", Orange, Covers.Clubs, [("tennis", "club-tennis"), ("music", "club-music"), ("drama", "club-drama")],
            [("photo", "club-photo"), ("science", "club-science"), ("gardening", "club-gardening")]);
        Card("kitchen_notes", Teal, Covers.Kitchen, [("rice", "food"), ("egg", "cooking"), ("soup", "hot")],
            [("curry", "recipe"), ("heat", "fire"), ("keep", "cold")]);
    }

    static Binding Booklet(string key, Paint cloth, Paint cover) => new(key, cloth, cover, 0.155f, 0.22f, 0.01f);

    static void Add(Binding binding, Func<cs_book> kind, Action<Node, bool> layOut) =>
        Assets.Register("items/" + binding.Name, () => binding.Build(Reading(binding.Name, kind()), layOut));

    static cs_book Reading(string key, cs_book book)
    {
        book.xml_text0 = "book/" + key;
        return book;
    }

    static void Quiz(string key, Paint colour, Paint cover, float questionSize) => Assets.Register("items/" + key, () =>
    {
        var book = Reading(key, new() { test = true, page_total = QuizPages });
        return Booklet(key, colour, cover).Build(book, (page, isLeft) =>
            Pages.Quiz(page, colour, questionSize, isLeft ? book.f_test_choice_left : book.f_test_choice_right));
    });

    static void Script(string key, Paint cloth, Paint cover) => Add(Booklet(key, cloth, cover), () =>
    {
        // Items with an "attr" attribute count as lines. Nine of them give 9 / 4 = 2.25, so three
        // pages; without the cast, integer division would give two and lose the last line.
        int lines = Documents.Need("book/" + key).AllItems().Count(item => item.HasAttribute("attr"));
        return new() { script = true, page_total = Maths.Ceiling((float)lines / Pages.ScriptLines) };
    }, Pages.Script);

    static void Card(string key, Paint colour, Paint cover, (string, string)[] left, (string, string)[] right) =>
        Add(Booklet(key, colour, cover) with { Thickness = 0.007f }, () => new() { simple = true, page_total = 2 },
            (page, isLeft) => Pages.Topics(page, colour, isLeft ? left : right));
}

/// <summary>Books that people are only seen to carry or read.</summary>
public sealed class PropBooks : ItemPack
{
    /// <summary>
    /// The boards' outer faces come to z 0.0135, so the label at 0.0136 just clears the front one
    /// instead of flickering in it.
    /// </summary>
    public static Model HeldBook() => new Model()
        .Box(Pine, 0.13, 0.18, 0.003).At(0, 0, 0.012).MirrorZ()
        .Box(Cream, 0.124, 0.172, 0.022).At(0, 0.004, 0)
        .Cylinder(Pine.Dark(), 0.0135, 0.18).Scale(0.5, 1, 1).At(0.065, 0, 0)
        .Label(Covers.Novel, 0.12, 0.174).At(0, 0.09, 0.0136)
        .Box(Red, 0.012, 0.03, 0.001).At(-0.02, 0.17, 0)
        .Held("book", (0, 0.04, 0));

    /// <summary>
    /// One half is built outward from x 0, tilted, then mirrored. Offsetting the boxes before the
    /// turn keeps the inner edge on the axis, so that the halves meet at the spine.
    /// </summary>
    public static Model OpenBook()
    {
        var print = Paint.Picture("small-print", 96, 128, brush => brush.Fill(White).Repeat(8, column =>
            brush.Rect(Stone, 12 + column * 10, 14, 3, brush.Dice.Range(50, 100))));
        return new Model()
            .Add(new Model()
                .Box(Brick, 0.115, 0.003, 0.165).At(0.0575, 0, 0)
                .Box(Cream, 0.11, 0.008, 0.157).At(0.055, 0.003, 0)
                .Decal(print, 0.106, 0.153).At(0.055, 0.011, 0)).Turn(0, 0, 16).Mirror()
            .Held("book_open", (-0.06, -0.005, -0.075), (-48, 0, 0));
    }
}
