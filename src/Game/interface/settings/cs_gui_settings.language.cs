/*
 * Fills and marks the language page and switches the language: f_language_set stores the code,
 * moves the mark and has cs_xml reset the texts. The node names of the buttons are the codes that
 * are compared with Sett.lang. f_lang_all stands apart, as a tool that works on a folder of XML
 * documents.
 */
using System.Xml;

namespace LittleDays.Game;

// The language page. Each of its buttons is named by a language code.
public partial class cs_gui_settings
{
    /// <summary>
    /// Searched anew at each use. Each button found must have a Label below it, which the callers
    /// use unchecked.
    /// </summary>
    IEnumerable<Node> LanguageButtons => gui_language.GetAllBelow<Button>().Select(button => button.Node);

    /// <summary>For translators: measures how complete each language is and writes that into the language document.</summary>
    public static void f_lang_all(string folder)
    {
        string path = Path.Combine(folder, "language.xml");
        var languages = new XmlDocument { PreserveWhitespace = true };
        languages.Load(path);
        string texts = string.Concat(Directory.GetFiles(folder, "*.xml", SearchOption.AllDirectories).Select(File.ReadAllText));
        // English is the whole: against 200 en tags, 150 of another language make 75%. The minimum
        // of 1 avoids dividing by zero.
        int english = Math.Max(texts.AsSpan().Count("<en>"), 1);
        foreach (var item in languages.AllItems())
        {
            if (item.Attr("attr") is not { } code || item["stats"] is not { } stats)
                continue;
            int count = texts.AsSpan().Count($"<{code}>");
            string share = Numbers.Text(count * 100f / english, "f2");
            stats.InnerText = $"[{share}%]";
            Log.Note($"{code}|{Numbers.Text(count)}|{share}%");
        }
        languages.Save(path);
    }

    public void f_language_set(string code)
    {
        Sett.lang = code;
        f_language_update();
        cs_xml.Instance.f_texts_reset();
    }

    public void f_language_initialize()
    {
        foreach (var button in LanguageButtons)
            button.GetBelow<Label>()!.Text = cs_xml.f_lang_stats(button.Name) ?? "";
    }

    public void f_language_update()
    {
        foreach (var button in LanguageButtons)
        {
            bool chosen = button.Name == Sett.lang;
            button.GetBelow<Label>()!.Color = chosen ? Rgba.Black : Rgba.White;
            // When no button bears the stored code, btn_back stays where it was.
            if (chosen)
                gui_language.Child("btn_back").Need<Widget>().Position = button.Need<Widget>().Position;
        }
        gui_language.Child("legend").GetBelow<Label>()!.Text = cs_xml.f_lang_translators() ?? "";
    }
}
