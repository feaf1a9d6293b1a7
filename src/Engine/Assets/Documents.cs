using System.Xml;

namespace LittleDays.Engine;

/// <summary>
/// The XML documents shipped in the "data" folder beside the program. A document is NAME.xml, or a folder NAME whose
/// files are joined in the order of their names. Each is parsed once and shared: don't change what you get.
/// </summary>
public static class Documents
{
    static readonly Dictionary<string, XmlDocument?> Parsed = [];

    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>The document of a name such as "item" or "npc/librarian"; null when there is none.</summary>
    public static XmlDocument? Load(string name)
    {
        if (Parsed.TryGetValue(name, out var document)) return document;
        foreach (string file in FilesOf(name))
        {
            var part = new XmlDocument();
            part.Load(file);
            if (document is null) document = part;
            else Join(document, part);
        }
        return Parsed[name] = document;
    }

    public static XmlDocument Need(string name) => Load(name) ?? throw new FileNotFoundException($"There is no document \"{name}\".");

    /// <summary>The files that make up a document.</summary>
    public static string[] FilesOf(string name)
    {
        string path = Path.GetFullPath(Path.Combine(Folder, name));
        if (!path.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return [];
        if (File.Exists(path + ".xml")) return [path + ".xml"];
        return Directory.Exists(path) ? [.. Directory.GetFiles(path, "*.xml").Order(StringComparer.Ordinal)] : [];
    }

    /// <summary>The names of the single documents in a folder, such as "npc/librarian" for "npc".</summary>
    public static string[] NamesIn(string folder) =>
        [.. FilesOf(folder).Select(file => folder + "/" + Path.GetFileNameWithoutExtension(file))];

    static void Join(XmlDocument whole, XmlDocument part)
    {
        var index = IndexOf(whole);
        foreach (XmlNode entry in IndexOf(part).ChildNodes) index.AppendChild(whole.ImportNode(entry, deep: true));
    }

    static XmlNode IndexOf(XmlDocument document) => document.DocumentElement!["index"] ?? document.DocumentElement;
}
