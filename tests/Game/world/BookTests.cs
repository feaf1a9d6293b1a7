/*
 * Checks that books, leaflets and fortune papers show the texts of their documents. Make builds an
 * item for the player and runs f_initialize; the tests then open it, load a page or draw its
 * fortune, and read the labels under its content nodes. The player, the language and the granted
 * luck are static state, so the game has to be started before anything is made.
 */
namespace LittleDays.Tests;

public class BookTests
{
    [Fact]
    public void An_odd_page_count_ends_on_a_blank_face()
    {
        using var host = Fixture.NewGame();
        var book = Make("12008");
        // Set before opening. Pages lie two to a spread, so three pages give 1 and 2, then 3 and a
        // blank face.
        book.page_total = 3;
        book.f_book_open();
        // The tuple runs from left to right: no page lies before the first spread, one turn
        // succeeds, and a second finds nothing left.
        Assert.Equal((false, true, false), (book.f_page_previous(), book.f_page_next(), book.f_page_next()));
        host.Frames(180);
        Assert.Equal(("3", ""), (book.content01!.Child("text").Need<Label>().Text, book.content04!.Child("text").Need<Label>().Text));
        Assert.Equal((1, 0), (book.book_materials[1].GetNumber("_Blend"), book.book_materials[4].GetNumber("_Blend")));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void Every_page_is_written_and_fits(string language)
    {
        using var host = Fixture.NewGame();
        // Has to precede the making of the books, whose labels are filled in the language set at
        // that time.
        cs_main.sett.lang = language;
        var uids = Documents.Need("item/books").AllItems().Select(item => item.ChildText("uid")!);
        foreach (string item in uids.Concat(Enumerable.Range(1, 100).Select(number => $"12200/100/1/{number}")))
        {
            // The document also lists items that carry no cs_book; these are passed over.
            if (cs_xml.f_xml_item(item, cs_main.Instance.player_ref)!.Get<cs_book>() is not { } book)
                continue;
            book.f_initialize();
            for (int sitting = 0; sitting < (book.test ? 20 : 1); sitting++)
            {
                book.f_book_open();
                // The spread in view is checked before any turn. A book of one or two pages never
                // reaches f_page_next, because the page count is tested first.
                do
                {
                    var labels = book.Node.GetAllBelow<Label>();
                    Assert.Contains(labels, label => label.Text != "");
                    Assert.All(labels, label => AssertWritten(label, item));
                }
                while (book.page_total > 2 && book.f_page_next());
            }
        }
    }

    [Fact]
    public void The_right_answer_of_a_one_answer_question_stands_in_its_slot_among_three_others()
    {
        using var host = Fixture.NewGame();
        var book = Make("12003");
        book.f_book_open();
        foreach (var (index, question) in book.xml_text.AllItems().Index())
        {
            book.f_page_load(book.content01, 1, index, 0);
            var answers = Enumerable.Range(0, 4).Select(slot => book.content01!.Child($"choice0{slot}").GetBelow<Label>()!.Text).ToList();
            // The document lists the right answer first, and offset_list[0] tells which slot it
            // went to: with 2 there, answers[2] must equal the first choice. Four distinct texts
            // rule out a repeated answer.
            Assert.Equal((4, question.Localized("choice")[0].InnerText), (answers.Distinct().Count(), answers[book.offset_list[0]]));
        }
    }

    [Theory]
    [InlineData("great-luck|small-luck", "love health victory")]
    [InlineData("luck|half-luck", "happy wealth")]
    [InlineData("future-luck", "study")]
    public void A_fortune_shows_and_grants_its_blessings(string effect, string blessings)
    {
        using var host = Fixture.NewGame();
        string number = Documents.Need("book/omikuji").AllItems().First(item => item.ChildText("effect") == effect).ChildText("uid")!;
        var paper = Make("12200/100/1/" + number);
        paper.f_omikuji_luck();
        var icons = paper.content01!.Child("effects").Children;
        // The names are joined in the order of the icon nodes, so the expected string has to
        // follow that order too.
        Assert.Equal(blessings, string.Join(' ', icons.Where(icon => icon.Active).Select(icon => icon.Name)));
        // Asks the same icon names for their luck, so a blessing that is shown but not granted, or
        // granted but not shown, fails.
        Assert.Equal(blessings, string.Join(' ', icons.Select(icon => icon.Name).Where(name => cs_stats.f_check_luck(name) > 0)));
    }

    [Fact]
    public void A_fortune_number_that_is_no_number_finds_no_fortune()
    {
        using var host = Fixture.NewGame();
        // Pasted into a quoted query on uid, this number would match entry 1. As plain text it
        // matches none, which leaves the header blank and grants no luck.
        var paper = Make("12200/100/1/0' or uid='1");
        paper.f_omikuji_luck();
        Assert.Equal(("", 0), (paper.content01!.Child("header").Need<Label>().Text, cs_stats.f_check_luck("love")));
    }

    [Fact]
    public void A_leaflet_text_that_its_document_lacks_leaves_the_label_blank()
    {
        using var host = Fixture.NewGame();
        var leaflet = Documents.Need("item/books").AllItems()
            .Select(item => cs_xml.f_xml_item(item.ChildText("uid")!, cs_main.Instance.player_ref)!.Get<cs_book>())
            .First(book => book is { simple: true })!;
        // The first and last texts must be different components: one loses its entry, the other
        // proves that the remaining labels are still filled.
        var (missing, kept) = (leaflet.Node.GetAllBelow<cs_book_text>(true)[0], leaflet.Node.GetAllBelow<cs_book_text>(true)[^1]);
        missing.uid = "no-such-text";
        // Run a second time because the uid was changed after the leaflet had been made.
        leaflet.f_initialize();
        Assert.Equal("", missing.Node.Need<Label>().Text);
        Assert.NotEqual("", kept.Node.Need<Label>().Text);
    }

    [Fact]
    public void A_folded_fortune_opens_into_a_paper_that_can_be_read()
    {
        using var play = Play.From(new Save { Items = ["12201"] }).View("12201").Act().Seconds(2).Act();
        Assert.Equal(("book", true, 1), (play.State, play.Carries("12200/100/1/"), cs_stats.f_skill("faith")));
    }

    static cs_book Make(string item)
    {
        var book = cs_xml.f_xml_item(item, cs_main.Instance.player_ref)!.Need<cs_book>();
        book.f_initialize();
        return book;
    }

    static void AssertWritten(Label label, string item)
    {
        // A label that still shows its uid was never filled in. Without a cs_book_text the
        // comparison is with null.
        Assert.NotEqual(label.Node.Get<cs_book_text>()?.uid, label.Text);
        // Text may shrink to three quarters of its font size, but need not stay above 20: a size
        // of 24 may fall to 18, a size of 40 to 20.
        Assert.True(label.Layout.Size >= Math.Min(label.FontSize * 0.75f, 20), $"{item}: \"{label.Text}\" shrinks to {label.Layout.Size}");
    }
}
