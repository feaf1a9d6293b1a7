/*
 * Runs books, fortune papers, the camera's film and album, and the blur against a live game,
 * calling the components directly instead of playing through input. xUnit builds the class anew
 * for each case, so the host starts before the test body and Dispose ends it afterwards. Book
 * builds a readable node and Shoot takes a picture with a given camera; the results are read back
 * from shared statics such as cs_stats and cs_main, which is why a game must already be running.
 */
namespace LittleDays.Tests;

public sealed class ReadingTests : IDisposable
{
    readonly Host host = Fixture.NewGame();

    static cs_photo Viewfinder => cs_main.Menu.gui_photo.Need<cs_photo>();

    /// <summary>
    /// Returned by reference, so assigning to Held writes straight into the left-hand equipment
    /// slot.
    /// </summary>
    static ref string Held => ref cs_main.Clothes.equipment[EquipSlot.LeftHand];

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_page_past_the_end_of_an_odd_book_is_blank()
    {
        // Five items for three pages: "page 3" exists in the document, so a blank right face
        // proves that page_total sets the limit and not the number of items.
        var book = Book(new cs_book { page_total = 3 },
            string.Concat(Enumerable.Range(0, 5).Select(i => $"<item><text>page {i}</text></item>")));
        book.f_book_open();
        Assert.True(book.f_page_next());
        host.Frames(120);
        Assert.Equal(("page 2", "", cs_book.Open), (Text(book.content01!), Text(book.content04!), book.action_state));
        Assert.False(book.f_page_next());
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    [InlineData(2, true, false)]
    public void A_test_forgives_one_mistake_only_with_the_victory_blessing(int mistakes, bool blessed, bool passed)
    {
        var book = Book(new cs_book { test = true, page_total = 4, book_id = "12001" },
            string.Concat(Enumerable.Range(0, 7)
                .Select(i => $"<item><uid>{i}</uid><text>q{i}</text><choice><en>a{i}</en></choice></item>")));
        cs_stats.effects.victory = blessed ? 100 : 0;
        book.f_book_open();
        for (int page = 0; page < 4; page++)
        {
            var face = page % 2 == 0 ? book.content01! : book.content04!;
            // The face shows "q2" and its right answer is "a2", so dropping the first letter gives
            // the number to look for. Single also fails if the answer is missing or offered twice.
            int right = Enumerable.Range(0, 4).Single(slot => face.Child($"choice0{slot}").Need<Label>().Text == "a" + Text(face)[1..]);
            Action<int> mark = page % 2 == 0 ? book.f_test_choice_left : book.f_test_choice_right;
            // The first pages, as many as there are mistakes, get the neighbouring slot; the
            // remainder keeps it within 0 to 3, so a right answer in slot 3 is missed with slot 0.
            mark(page < mistakes ? (right + 1) % 4 : right);
            if (page == 1 && book.f_page_next())
                host.Frames(120);
        }
        Assert.Equal((true, passed), (book.test_done, cs_stats.skills.science.Contains("12001")));
    }

    /// <summary>
    /// The last paper's number contains quotes and an "or"; it has to match no sheet, leaving the
    /// five effects at 0.
    /// </summary>
    [Theory]
    [InlineData("12200", 0, 1440, 0)]
    [InlineData("12200/100/1/2", 2880, 0, 2880)]
    [InlineData("12200/100/1/1' or '1'='1", 0, 0, 0)]
    public void A_fortune_is_found_by_its_number_and_grants_its_blessings_in_order(string paper, float happy, float victory, float wealth)
    {
        Book(new cs_book { page_total = 1, book_id = paper }, """
            <item><uid>1</uid><effect>curse|small-luck</effect></item>
            <item><uid>2</uid><effect>future-luck|half-luck|luck</effect></item>
            """).f_omikuji_luck();
        var effects = cs_stats.effects;
        Assert.Equal((happy, victory, wealth, 0, 0), (effects.happy, effects.victory, effects.wealth, effects.study, effects.curse));
    }

    /// <summary>
    /// Three films lacking a usable id: no fields at all, a value that isn't a number, and seven
    /// digits with a 0 among them, which the pattern of digits 1 to 9 excludes.
    /// </summary>
    [Theory]
    [InlineData("16001")]
    [InlineData("16001/0/0/..")]
    [InlineData("16001/0/0/1230567")]
    public void A_shot_gives_a_film_without_a_sound_id_a_new_one_and_keeps_the_other_attachments(string film)
    {
        Shoot($"15016|{film}|74201|0");
        string id = Assert.Single(cs_stats.skills.photo);
        Assert.Matches("^[1-9]{7}$", id);
        Assert.Equal($"15016|16001/0/0/{id}|74201|0", Held);
        var picture = Texture.FromPng(File.ReadAllBytes(cs_save.SlotFile($"scr_{id}.png")))!;
        Assert.Equal((1080, 720), (picture.Width, picture.Height));
    }

    [Theory]
    [InlineData("15016|16001/0/0/0")]
    [InlineData("15016|16001/0/0/1234567/21108")]
    public void A_picture_that_cannot_be_written_leaves_film_and_album_as_they_were(string camera)
    {
        string slot = Path.GetDirectoryName(cs_save.SlotFile("any"))!;
        // A plain file takes the place of the slot's directory, so writing a picture inside it has
        // to fail.
        Directory.Delete(slot, recursive: true);
        File.WriteAllText(slot, "");
        cs_stats.skills.photo = ["1234567"];
        Shoot(camera);
        Assert.Equal((camera, cs_xml.SystemText("error")), (Held, Fixture.SystemLine));
        Assert.Equal(["1234567"], cs_stats.skills.photo);
    }

    [Fact]
    public void The_blur_spreads_a_dot_over_its_neighbours_and_repeats_the_border()
    {
        var picture = new Texture(5, 4);
        picture.Set(0, 0, new(0, 1, 0));
        new cs_blur().GaussianBlur(picture);
        // The row is five wide, so the last three values belong to the second row. 81, 41 and 20
        // stand about as 4 to 2 to 1: with the border repeated, the corner falls four times into
        // its own 3 by 3 window, twice into a side neighbour's and once into the diagonal one's.
        Assert.Equal([81, 41, 0, 0, 0, 41, 20, 0], picture.Pixels[..8].Select(pixel => (int)pixel.B));
    }

    static string Text(Node face) => face.Child("text").Need<Label>().Text;

    /// <summary>
    /// Faces and text are set before the node joins the world, so the book has them from its first
    /// frame.
    /// </summary>
    static cs_book Book(cs_book book, string items)
    {
        var node = new Node("book").With(new MeshView { SharedMaterials = [new(), new(), new(), new(), new()] });
        _ = new Node("Bone.Page", node);
        (book.content01, book.content02, book.content03, book.content04) = (Face(), Face(), Face(), Face());
        book.xml_text = Fixture.Document(items);
        return World.Add(node.With(book)).Need<cs_book>();

        Node Face()
        {
            var face = node.AddGroup("face", Dock.Fill());
            foreach (string name in (string[])["text", "choice00", "choice01", "choice02", "choice03"])
                face.AddText(name, "", Dock.Fill());
            return face;
        }
    }

    void Shoot(string camera)
    {
        Held = camera;
        cs_main.Menu.f_photo_menu();
        Viewfinder.f_photo();
        host.Frames(2);
    }
}
