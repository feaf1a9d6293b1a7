namespace LittleDays.Workshop;

/// <summary>Every kind of book and sheet as it is read from the bag, in English and Japanese.</summary>
sealed class BookGallery : IGallery
{
    static readonly (string Name, string Item, int Turns)[] Readings =
    [
        ("timetable", "12017", 0), ("timetable-back", "12017", 1), ("letter", "12018", 0), ("dictionary", "12007", 1), ("verses", "12016", 3),
        ("pictures", "12008", 0), ("pictures-end", "12008", 3), ("script", "12405", 0), ("guide", "12019", 0), ("kitchen", "12020", 0),
        ("score", "12102", 0), ("fortune", "12200/100/1/1", 0),
    ];

    public IEnumerable<Shot> Shots() =>
    [
        .. Readings.SelectMany(reading => ((string[])["en", "ja"]).Select(language =>
            new Shot($"book-{reading.Name}-{language}", _ => Read(reading.Item, reading.Turns, language)))),
        new("book-turning", _ => Read("12008", 1, "en").Press(Key.D)),
        new("book-bag", _ => Play.From(new Save
        {
            Items = ["12001", "12002", "12003", "12007", "12008", "12016", "12017", "12018", "12019", "12101", "12201", "12405"],
        }).Menu().Menu().Seconds(1)),
    ];

    /// <summary>Chooses a language as the settings do, so that the labels already shown change too.</summary>
    public static Action Speaking(string language) => () => cs_main.Menu.gui_settings.Need<cs_gui_settings>().f_language_set(language);

    static Play Read(string item, int turns, string language)
    {
        var play = Play.From(new Save { Items = [item], Also = Speaking(language) }).View(ItemString.Uid(item)).Act().Seconds(5);
        for (int turn = 0; turn < turns; turn++)
            play.Press(Key.D).Seconds(0.5f);
        return play.Seconds(1.5f);
    }
}
