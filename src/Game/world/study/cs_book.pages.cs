using System.Xml;

namespace LittleDays.Game;

// Filling a page from the book's document. An overlay's labels, by the kind of book:
// script: any number, one a line; dictionary: four pairs, named with "kanji" and then with "text";
// verses: "header", "text0" to "text3" and "text"; otherwise "text", "choice00" to "choice03", "check" and "check_cross".
public partial class cs_book
{
    const int NoEntry = -1, WordsAPage = 4, VerseLines = 4;
    const string MissingVerse = "*****";

    /// <summary>For each page, the index of the document's item that it shows.</summary>
    public int[] entries_list = [];

    /// <summary>Fills one face. The face past the end of a book with an odd page count has no entry and stays blank.</summary>
    public void f_page_load(Node? content_ref, int mat_ref, int ref_id, int page_number)
    {
        bool blank = ref_id == NoEntry;
        if (!script && !dict && !quatrain)
        {
            var item = xml_text.AllItems().ElementAtOrDefault(ref_id);
            ShowPicture(book_materials[mat_ref], item);
            if (content_ref != null)
                LoadQuestion(content_ref, item, ref_id, page_number);
        }
        else if (content_ref == null)
            return;
        else if (script)
            LoadScript(content_ref, blank ? [] : [.. xml_text.AllItems().Where(item => item.HasAttribute("attr"))], page_number);
        else if (dict)
            LoadDictionary(content_ref, blank ? [] : xml_text.AllItems(), page_number);
        else
            LoadVerses(content_ref, blank ? null : xml_text.FindItem(Numbers.Text(page_number + 1)), page_number + 1);
    }

    static string TextOf(XmlNode? item, string child = "text") => item?.Localized(child).FirstOrDefault()?.InnerText ?? "";

    static void ShowPicture(Material face, XmlNode? item)
    {
        var picture = item?.ChildText("img") is { } path ? Assets.Load<Texture>(path) : null;
        face.SetTexture("_MainTex2", picture).SetNumber("_Blend", picture != null ? 1 : 0);
    }

    void LoadScript(Node overlay, List<XmlElement> lines, int page)
    {
        var labels = overlay.GetAllBelow<Label>(true);
        for (int i = 0; i < labels.Length; i++)
        {
            var line = lines.ElementAtOrDefault(page * labels.Length + i);
            string? speaker = line?.Attr("attr");
            labels[i].Align = speaker == "narrator" ? TextAlign.Center : TextAlign.Left;
            labels[i].Text = speaker switch
            {
                "narrator" => $"<b>{TextOf(line)}</b>",
                "char1" or "char2" => $"<b>{cs_xml.f_lang_string(xml_text, speaker)}:</b> {TextOf(line)}",
                _ => TextOf(line),
            };
        }
    }

    static void LoadDictionary(Node overlay, IReadOnlyList<XmlElement> words, int page)
    {
        int index = page * WordsAPage;
        foreach (var label in overlay.GetAllBelow<Label>(true))
        {
            var word = words.ElementAtOrDefault(index);
            label.Text = label.Node.Name.Contains("kanji") ? word?.ChildText("text") ?? "" : TextOf(word, "choice");
            if (label.Node.Name.Contains("text"))
                index++;
        }
    }

    void LoadVerses(Node overlay, XmlNode? poem, int number)
    {
        var lines = poem?.Children("quatrain") ?? [];
        for (int i = 0; i < VerseLines; i++)
            overlay.SetText("text" + Numbers.Text(i), poem == null ? "" : lines.Count >= VerseLines ? lines[i].InnerText : MissingVerse);
        overlay.SetText("text", TextOf(poem));
        overlay.SetText("header", poem == null ? "" : Heading(number, poem.ChildText("effect") ?? ""));
    }

    string Heading(int number, string textId) => $"{Numbers.Text(number)}. {cs_xml.f_lang_string(xml_text, textId)}";

    void LoadQuestion(Node overlay, XmlElement? item, int entry, int page)
    {
        ShowMarks(overlay, item == null ? NoEntry : page);
        var choices = item?.Localized("choice") ?? [];
        overlay.Find("text")?.Need<Label>().Text = choices.Count >= 2 ? TextOf(item) : item?.ChildText("text") ?? "";
        if (test && choices.Count == 1)
            choices = WithWrongAnswers(entry);
        int rightSlot = test && item != null ? offset_list[page] : 0;
        for (int slot = 0; slot < AnswerSlots; slot++)
        {
            if (overlay.Find("choice0" + Numbers.Text(slot)) is not { } answer)
                continue;
            answer.Active = slot < choices.Count;
            answer.GetBelow<Label>(true)?.Text =
                choices.ElementAtOrDefault((slot - rightSlot + AnswerSlots) % AnswerSlots)?.InnerText ?? "";
        }
    }

    /// <summary>An item's only answer, followed by the answers of the three items after it or, near the end, before it.</summary>
    List<XmlElement> WithWrongAnswers(int entry)
    {
        const int Wrong = AnswerSlots - 1;
        var items = xml_text.AllItems();
        var others = items.Skip(entry + Wrong < xml_total ? entry + 1 : entry - Wrong).Take(Wrong);
        return [.. others.Prepend(items[entry]).SelectMany(item => item.Localized("choice"))];
    }
}
