using System.Runtime.CompilerServices;
using System.Xml;

namespace LittleDays.Game;

/// <summary>Lookups in the read-only documents. An id is always compared as a value, so no id can change a query.</summary>
public static class Catalogue
{
    sealed class Index
    {
        public readonly List<XmlElement> All = [];
        public readonly Dictionary<string, List<XmlElement>> ByUid = [];
    }

    static readonly ConditionalWeakTable<XmlDocument, Index> Indexes = [];

    /// <summary>Every item, in document order.</summary>
    public static IReadOnlyList<XmlElement> AllItems(this XmlDocument document) => Indexes.GetValue(document, Build).All;

    /// <summary>The items with this uid, in document order.</summary>
    public static IReadOnlyList<XmlElement> FindItems(this XmlDocument document, string uid) =>
        Indexes.GetValue(document, Build).ByUid.TryGetValue(uid, out var items) ? items : Array.Empty<XmlElement>();

    /// <summary>The first item with this uid.</summary>
    public static XmlElement? FindItem(this XmlDocument document, string uid) => document.FindItems(uid) is [var first, ..] ? first : null;

    /// <summary>The text of the first child of this name.</summary>
    public static string? ChildText(this XmlNode node, string name) => node[name]?.InnerText;

    /// <summary>The child elements of this name, in document order.</summary>
    public static List<XmlElement> Children(this XmlNode node, string name)
    {
        var found = new List<XmlElement>();
        for (var child = node.FirstChild; child != null; child = child.NextSibling)
        {
            if (child is XmlElement element && element.Name == name)
                found.Add(element);
        }
        return found;
    }

    /// <summary>The elements named by a language code under all children of this name, as "text/en" selects them.</summary>
    public static List<XmlElement> InLanguage(this XmlNode node, string name, string language) =>
        [.. node.Children(name).SelectMany(child => child.Children(language))];

    /// <summary>The same in the current language, or in English when there are none.</summary>
    public static List<XmlElement> Localized(this XmlNode node, string name) =>
        node.InLanguage(name, cs_main.sett.lang) is { Count: > 0 } own ? own : node.InLanguage(name, "en");

    /// <summary>An attribute's value; null when it is missing.</summary>
    public static string? Attr(this XmlNode node, string name) => (node as XmlElement)?.GetAttributeNode(name)?.Value;

    static Index Build(XmlDocument document)
    {
        var index = new Index();
        index.All.AddRange(document["index"]?.Children("item") ?? []);
        foreach (var item in index.All)
        {
            foreach (string uid in item.Children("uid").Select(uid => uid.InnerText).Distinct())
            {
                if (!index.ByUid.TryGetValue(uid, out var items))
                    index.ByUid[uid] = items = [];
                items.Add(item);
            }
        }
        return index;
    }
}
