using System.Globalization;
using System.Xml;

namespace LittleDays.Game;

/// <summary>The data layer: the six catalogue documents, their texts, and the rules about items.</summary>
public partial class cs_xml : Component
{
    public static XmlDocument xml_item { get => field ??= Documents.Need("item"); set; }
    public static XmlDocument xml_message { get => field ??= Documents.Need("message"); set; }
    public static XmlDocument xml_system { get => field ??= Documents.Need("system"); set; }
    public static XmlDocument xml_music { get => field ??= Documents.Need("music"); set; }
    public static XmlDocument xml_craft { get => field ??= Documents.Need("craft"); set; }
    public static XmlDocument xml_language { get => field ??= Documents.Need("language"); set; }

    /// <summary>From what is planted to the plant it grows into.</summary>
    public static Dictionary<string, string> grow_dictionary = [];

    /// <summary>From a plant to what its harvest yields.</summary>
    public static Dictionary<string, string> fruit_dictionary = [];

    static readonly string[] ThaiWeekdays = ["วันอาทิตย์", "วันจันทร์", "วันอังคาร", "วันพุธ", "วันพฤหัสบดี", "วันศุกร์", "วันเสาร์"];

    public static cs_xml Instance => cs_gui_menu.gui_ref.Need<cs_xml>();

    /// <summary>The current language puts the family name first and no spaces between words.</summary>
    static bool Unspaced => cs_main.sett.lang is "ja" or "zh-cn" or "zh-tw" or "th";

    protected override void OnActivate() => f_initialize();

    public void f_initialize()
    {
        f_plant_dictionary();
        f_tasks_list();
    }

    /// <summary>The text in the current language, else in English, else the id itself.</summary>
    public static string f_lang_string(XmlDocument document, string id, string? option = null)
    {
        if (document.FindItem(id)?.Localized("text") is not [var text, ..])
            return id;
        return option == null ? text.InnerText : text.InnerText.Replace("[$data]", option);
    }

    public static string SystemText(string id, string? option = null) => f_lang_string(xml_system, id, option);

    public static bool f_xml_check(XmlDocument document, string id) => document.FindItem(id) != null;

    public static string FullName(string given, string family) => Unspaced ? family + given : given + " " + family;

    public static string f_dayofweek(DateTime date)
    {
        string language = cs_main.sett.lang;
        if (language == "th")
            return ThaiWeekdays[(int)date.DayOfWeek];
        var culture = CultureOf(language == "ar" ? "ar-EG" : language);
        return culture.TextInfo.ToTitleCase(culture.DateTimeFormat.GetDayName(date.DayOfWeek));
    }

    /// <summary>A language's own name and how complete it is.</summary>
    public static string? f_lang_stats(string code) =>
        Language(code) is { } item ? $"{item.ChildText("text")} {item.ChildText("stats")}" : null;

    public static string? f_lang_translators() => Language(cs_main.sett.lang)?.ChildText("translators");

    /// <summary>Rewrites the interface after a change of language.</summary>
    public void f_texts_reset()
    {
        foreach (var text in cs_main.gui_ref.GetAllBelow<cs_gui_text>(includeInactive: true))
            text.f_set_text();
        cs_stats.f_gui_task();
    }

    /// <summary>Hands a score to the rhythm game.</summary>
    public static void f_music_load(string music_id)
    {
        cs_gui_music.music_loaded = "";
        int number = Numbers.Whole(music_id);
        if (xml_music.AllItems().FirstOrDefault(item => Numbers.Whole(UidOf(item)) == number) is not { } score)
            return;
        cs_gui_music.music_delay = Numbers.Whole(score.ChildText("delay")) / 100f * 1.25f;
        cs_gui_music.music_loaded = string.Concat(score.Children("music")
            .SelectMany(line => line.InnerText)
            .Where(sign => sign is (>= '1' and <= '8') or '*' or '+' or '-'));
    }

    static void f_tasks_list() =>
        cs_stats.tutorial =
            [.. xml_system.AllItems().Where(item => item.Attr("attr") == "task").Select(item => UidOf(item).Replace("task-", ""))];

    static XmlElement? Language(string code) => xml_language.AllItems().FirstOrDefault(item => item.Attr("attr") == code);

    static CultureInfo CultureOf(string name)
    {
        try
        {
            return CultureInfo.GetCultureInfo(name);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
