namespace LittleDays.Game;

/// <summary>Beside a label of a leaflet: the id, in the leaflet's document, of the text it shows.</summary>
public class cs_book_text : Component
{
    public string uid = "";
}

// Single sheets. A fortune paper's overlay has the labels "header" and "text", and under "effects" an icon named after each
// blessing and "curse"; its picture goes on material 0. A photo print's picture goes on material 1.
public partial class cs_book
{
    const int PrintFace = 1;

    /// <summary>What each kind of luck brings, in the order granted; after one that is final, no other is.</summary>
    static readonly (string Kind, string[] Blessings, float Minutes, bool Final)[] Luck =
    [
        ("great-luck", ["health", "love"], 4320, false),
        ("luck", ["happy"], 2880, false),
        ("small-luck", ["victory"], 1440, true),
        ("half-luck", ["wealth"], 2880, true),
        ("future-luck", ["study"], 2880, true),
        ("curse", ["curse"], 2880, true),
    ];

    public bool initialized;

    int FortuneNumber => ItemString.Field(book_id, 3) is { Length: > 0 } number ? Numbers.Whole(number) : 1;

    List<string> FortuneKinds => cs_xml.f_item_effects(xml_text, Numbers.Text(FortuneNumber));

    /// <summary>Reads a picture file in the background; null when it can't be read.</summary>
    public static Task<Texture?> f_picture_load(string path) => Task.Run(() =>
    {
        try { return Texture.FromPng(File.ReadAllBytes(path)); }
        catch (Exception failure) when (SaveFolder.IsDiskFailure(failure)) { return null; }
    });

    /// <summary>Sets how far a print's face is exposed and developed; 100 is just right for both.</summary>
    public static void ShowPrint(Material face, float exposure, float development) =>
        face.SetNumber("_ColAmount", exposure / 100 - 1).SetNumber("_Blend", development / 100);

    public void f_initialize()
    {
        initialized = true;
        if (omikuji)
            f_content_omikuji();
        else if (simple)
            f_content_simple();
        else if (photo)
            f_content_photo();
    }

    public void f_content_omikuji()
    {
        if (content01 == null || xml_text.FindItem(Numbers.Text(FortuneNumber)) is not { } fortune)
            return;
        var kinds = FortuneKinds;
        ShowPicture(book_materials[0], fortune);
        content01.SetText("header", Heading(FortuneNumber, kinds.FirstOrDefault("luck")));
        content01.SetText("text", TextOf(fortune));
        foreach (var icon in content01.Child("effects").Children)
            icon.Active = Luck.Any(luck => kinds.Contains(luck.Kind) && luck.Blessings.Contains(icon.Name));
    }

    public void f_omikuji_luck()
    {
        var kinds = FortuneKinds;
        foreach (var luck in Luck.Where(luck => kinds.Contains(luck.Kind)))
        {
            foreach (string blessing in luck.Blessings)
                cs_stats.f_luck_increase(blessing, luck.Minutes);
            if (luck.Final)
                break;
        }
    }

    public void f_content_simple()
    {
        // A text the document lacks leaves the label as it was laid out, rather than showing the bare id.
        foreach (var marker in Node.GetAllBelow<cs_book_text>(true))
        {
            if (xml_text.FindItem(marker.uid)?.Localized("text") is [var text, ..])
                marker.Node.Need<Label>().Text = text.InnerText;
        }
    }

    public void f_content_photo()
    {
        StopRoutines();
        var values = cs_xml.f_item_split(book_id);
        string? path = Photos.PathOf(ItemString.Field(book_id, 3));
        book_materials[PrintFace].SetTexture("_MainTex2", null);
        ShowPrint(book_materials[PrintFace], values.Quality, 0);
        if (File.Exists(path))
            Run(ShowPhoto(f_picture_load(path), values));
    }

    // The file gets a frame's head start and is then waited for, so that a run goes the same way on any disk.
    IEnumerator<Wait> ShowPhoto(Task<Texture?> loading, ItemValues values)
    {
        yield return Wait.Frame;
        if (loading.Result is not { } picture)
        {
            Log.Note($"The picture of {book_id} can't be read.");
            yield break;
        }
        book_materials[PrintFace].SetTexture("_MainTex2", picture);
        ShowPrint(book_materials[PrintFace], values.Quality, values.Weight);
    }
}
