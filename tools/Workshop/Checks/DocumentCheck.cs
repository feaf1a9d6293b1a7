/*
 * Compares what the XML documents say with what other documents and the assets hold, and reports
 * each mismatch as a Finding. Findings chooses the tests for each kind of document: translations,
 * repeated ids, dialogue links, character basics and recipes. The tests read documents through
 * Documents and name the faulty entry through Place, which ItemCheck uses too. Nothing here needs
 * a scene to be entered.
 */
using System.Text.RegularExpressions;
using System.Xml;

namespace LittleDays.Workshop;

/// <summary>The documents in data/: repeated ids, missing translations, and links and recipes that lead nowhere.</summary>
sealed partial class DocumentCheck : ICheck
{
    static readonly string[] AllLanguages = ["en", "ja", "zh-cn", "zh-tw", "th", "ar"], MainLanguages = ["en", "ja"];

    /// <summary>Choices that lead here close the dialogue, as is meant.</summary>
    static readonly string[] Endings = ["bye", "gift-wait", "start-tennis"];

    /// <summary>The lines that a dialogue action may answer with.</summary>
    static readonly Dictionary<string, string[]> Answers = new()
    {
        ["join-"] = ["club-other", "club-cooldown"],
        ["pray-"] = ["pray-cooldown", "pray-fail", "pray-success"],
        ["task"] = ["club-task", "club-free"],
        ["invite"] = ["invite-reject", "follow", "req", "event-tennis", "tennis-win", "tennis-lose", "drama-error"],
        ["negotiate"] = ["wrong-answer", "req"],
        ["unfollow"] = ["request-fail"],
        ["gift-npc"] = ["gift-accept", "gift-reject"],
        ["info"] = ["info-reject"],
        ["job-accept"] = ["job-reject", "job-later", "req"],
    };

    /// <summary>
    /// The collection expression runs all the tests before it returns, so an exception in one of
    /// them loses the findings of the others; CheckCommand then reports only the exception.
    /// </summary>
    public IEnumerable<Finding> Findings() =>
    [
        .. ((string[])["item", "system", "message"]).SelectMany(name => Translations(name, AllLanguages)),
        .. ((string[])["item", "system", "craft", "music"]).SelectMany(Repeats),
        .. Documents.NamesIn("npc").SelectMany(name => Translations(name, MainLanguages).Concat(Links(name)).Concat(Character(name))),
        .. Links("message"),
        .. Recipes(),
    ];

    /// <summary>Where an entry of a document stands: its file and its id.</summary>
    public static string Place(string document, string uid)
    {
        // A plain text search, so it finds an id only if nothing stands between the tags and the
        // id. With several matches the last file wins; with none, as for a missing entry, the
        // document's own name is shown.
        string? file = Documents.FilesOf(document).LastOrDefault(file => File.ReadAllText(file).Contains($">{uid}</uid>"));
        return $"data/{(file is null ? document : Path.GetRelativePath(Documents.Folder, file))} {uid}";
    }

    static string Uid(XmlNode entry) => entry.ChildText("uid") ?? "";

    /// <summary>
    /// Entries without a uid count together under one empty key, so two of them are reported as a
    /// repeat.
    /// </summary>
    static IEnumerable<Finding> Repeats(string name) => Documents.Load(name) is not { } document
        ? [new("data/" + name, "is missing")]
        : document.AllItems().CountBy(Uid).Where(uid => uid.Value > 1).Select(uid => new Finding(Place(name, uid.Key), "is there twice"));

    /// <summary>
    /// Trailing digits are trimmed from the element's name, so "text" and "choice2" are both
    /// tested, while "req" is passed over. The English wording sets which placeholders each other
    /// language must have.
    /// </summary>
    static IEnumerable<Finding> Translations(string name, string[] languages) =>
        from entry in Documents.Need(name).AllItems()
        from text in entry.ChildNodes.OfType<XmlElement>()
        where text.Name.TrimEnd("0123456789".ToCharArray()) is "text" or "choice"
        from language in languages
        let words = text.ChildText(language)
        where string.IsNullOrWhiteSpace(words) || !Placeholders(words).SequenceEqual(Placeholders(text.ChildText("en") ?? ""))
        select new Finding(Place(name, Uid(entry)), words is null ? $"has no text in {language}" : $"has other placeholders in {language}");

    /// <summary>
    /// Distinct and sorted, so a translation may reorder or repeat its placeholders: "[$b] [$a]
    /// [$b]" equals "[$a] [$b]".
    /// </summary>
    static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value).Distinct().Order();

    /// <summary>
    /// A key of Answers that ends in a hyphen matches anywhere in the action; the others must match
    /// it whole. So "invite" tests its seven answers and then the choice's own id, whereas an
    /// action containing "pray-" tests only the three prayer answers and ignores the id.
    /// </summary>
    static IEnumerable<Finding> Links(string name)
    {
        var document = Documents.Need(name);
        return
            from entry in document.AllItems()
            from choice in entry.Children("choice")
            let action = choice.Attr("action") ?? ""
            let answers = Answers.Where(answer => action == answer.Key || (answer.Key.EndsWith('-') && action.Contains(answer.Key)))
            from target in answers.SelectMany(answer => answer.Value).Concat(action.Contains("pray-") ? [] : [choice.Attr("id") ?? ""])
            where !Endings.Contains(target) && document.FindItem(target) is null
            select new Finding(Place(name, Uid(entry)), $"a choice leads to \"{target}\", which isn't there");
    }

    static IEnumerable<Finding> Character(string name)
    {
        var document = Documents.Need(name);
        foreach (string uid in ((string[])["name", "fname", "idle", "favfood"]).Where(uid => document.FindItem(uid) is null))
            yield return new(Place(name, uid), "is missing");
        // A missing favfood entry was reported just above, so here it merely gives no foods to
        // test.
        foreach (var food in document.FindItem("favfood")?.Children("req") ?? [])
            if (Numbers.Whole(Documents.Need("item").FindItem(food.InnerText)?.ChildText("price")) <= 0)
                yield return new(Place(name, "favfood"), $"{food.InnerText} has no price");
        if (!Assets.Exists<Node>(name)) yield return new($"data/{name}.xml", "nobody in the cast has this document");
    }

    /// <summary>
    /// The recipe's own uid names what it makes, so it is looked up along with the ingredients: two
    /// ingredients mean three lookups.
    /// </summary>
    static IEnumerable<Finding> Recipes() =>
        from recipe in Documents.Need("craft").AllItems()
        from uid in recipe.Children("req").Select(req => req.InnerText).Append(Uid(recipe))
        where Documents.Need("item").FindItem(uid) is null
        select new Finding(Place("craft", Uid(recipe)), $"there is no item {uid}");

    /// <summary>
    /// Only lower-case letters and hyphens count; a placeholder spelt otherwise is not compared.
    /// </summary>
    [GeneratedRegex(@"\[\$[a-z-]+\]")]
    private static partial Regex Placeholder();
}
