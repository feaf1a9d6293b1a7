/*
 * Follows a photograph from the camera's film through the enlarger to the finished print. A film
 * is attached to the camera in the right hand, and the fourth field of its string is an id that
 * also names the picture file in the save slot. Shoot plays up to the photo state and releases the
 * shutter; the darkroom and print tests set up their items directly.
 */
namespace LittleDays.Tests;

public class PhotoTests
{
    /// <summary>
    /// Index 0 is the camera, 1 the film and 2 whatever is attached after it. Read anew at each
    /// use, so it shows the state after the shot.
    /// </summary>
    static string[] Held => cs_main.Clothes.equipment[EquipSlot.RightHand].Split('|');

    [Theory]
    [InlineData("16001", false)]
    [InlineData("16001/0.1/0/1234567/30011", true)]
    [InlineData("16001/0/0/..\\..\\x", false)]
    [InlineData("16001/0/0/1234560", false)]
    public void A_shot_replaces_only_the_film_and_keeps_only_a_true_id(string film, bool keepsId)
    {
        using var play = Shoot(film + "|74201");
        string id = ItemString.Field(Held[1], 3);
        // A true id is seven digits from 1 to 9. 1234567 is therefore kept, while 1234560, with
        // its zero, and the path are replaced by a new id.
        Assert.Matches("^16001/0/0/[1-9]{7}$", Held[1]);
        Assert.Equal((keepsId, "74201"), (film.Contains(id), ItemString.Uid(Held[2])));

        // The header gives the width, the height, the bits a channel and the colour type, of which 2 is RGB.
        Assert.Equal([0, 0, 4, 56, 0, 0, 2, 208, 8, 2], File.ReadAllBytes(cs_save.SlotFile($"scr_{id}.png"))[16..26]);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("16001/0.2/0/1234567")]
    public void A_camera_without_fresh_film_takes_nothing(string film)
    {
        using var play = Shoot(film);
        // An exposure of 0.2 is already too much, whereas the test above still accepts a film at
        // 0.1.
        Assert.Equal((film, cs_xml.SystemText("film-required")), (Held[1], Fixture.SystemLine));
    }

    [Theory]
    [InlineData("16001/0/0/0")]
    [InlineData("16001/0/0/1234567/30011", "1234567")]
    public void A_failed_write_leaves_film_and_album_as_they_were(string film, params string[] album)
    {
        using var play = Shoot(film, before: () =>
        {
            cs_stats.skills.photo.AddRange(album);
            string folder = Path.GetDirectoryName(cs_save.SlotFile("any"))!;
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            // A plain file takes the place of the save folder, so no picture can be written
            // beneath it.
            File.WriteAllText(folder, "in the way");
        });
        Assert.Equal((film, cs_xml.SystemText("error")), (Held[1], Fixture.SystemLine));
        Assert.Equal(album, cs_stats.skills.photo);
    }

    [Theory]
    [InlineData("1234567", true, 0.5f)]
    [InlineData("1234567", false, 0)]
    [InlineData("mine", true, 0)]
    public void A_print_shows_only_the_file_of_a_true_id(string id, bool written, float blend)
    {
        using var host = Fixture.NewGame();
        string path = cs_save.SlotFile($"scr_{id}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (written)
            File.WriteAllBytes(path, new Texture(3, 2).ToPng(alpha: false));
        var print = cs_xml.f_xml_item($"11001/100/50/{id}", cs_main.Instance.player_ref)!.Need<cs_book>();
        host.Frames(4);
        // The 50 in the print's third field becomes a blend of 0.5. For "mine" a file does exist,
        // but the id is not a true one, so no texture is loaded.
        Assert.Equal((blend, blend > 0), (print.book_materials[1].GetNumber("_Blend"), print.book_materials[1].GetTexture("_MainTex2") != null));
    }

    [Theory]
    [InlineData("11001", "16001/90/0/1234567/30011", "11001/25/0/1234567/30011")]
    [InlineData("11001", "16001/110.5/0/1234567", "11001/0/0/0/0")]
    [InlineData("11001/100/20/7654321/0", "16001/100/0/1234567", "11001/100/20/7654321/0")]
    public void The_enlarger_exposes_undeveloped_paper_from_a_well_developed_film(string paper, string film, string afterASecond)
    {
        using var host = Fixture.NewGame();
        var enlarger = Bench.Install<cs_photo_device>(Darkroom.Enlarger()).Holding(paper, film);
        enlarger.f_action();
        host.Frames(50, 50);
        // A film at 90 exposes the paper to 25 and passes on its id; one at 110.5 leaves it blank.
        // Paper already at 100 keeps its own picture.
        Assert.Equal(afterASecond, enlarger.Slots()[0]);
    }

    static Play Shoot(string attachments, Action? before = null)
    {
        var play = Play.From(new Save { Worn = [(EquipSlot.RightHand, "15016|" + attachments)] }).Act2().UntilState("photo");
        // Runs once the camera is raised but before the shot, so a test can spoil the save folder
        // without disturbing the start of play.
        before?.Invoke();
        return play.Act();
    }
}
