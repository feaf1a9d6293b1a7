/*
 * Scans the source text for calls that pass a literal id and looks each id up in the message or
 * system document, or among the sounds. It climbs from the program's folder to the one holding the
 * solution file, and throws if there is none.
 */
using System.Text.RegularExpressions;

namespace LittleDays.Workshop;

/// <summary>The lines, system texts and interface sounds that the game's code asks for by id are all there.</summary>
sealed partial class SourceCheck : ICheck
{
    public IEnumerable<Finding> Findings()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "LittleDays.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("src");
        return
            from file in Directory.EnumerateFiles(Path.Combine(folder.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            from call in Calls().Matches(File.ReadAllText(file)).AsEnumerable()
            let id = call.Groups["id"].Value
            where !Exists(call.Groups["call"].Value, id)
            select new Finding(Path.GetRelativePath(folder.FullName, file), $"{call.Groups["call"]} asks for \"{id}\", which isn't there");
    }

    /// <summary>
    /// The last arm serves f_sfx and f_sfx_delay, the remaining names in the pattern.
    /// </summary>
    static bool Exists(string call, string id) => call switch
    {
        "Say" => Documents.Need("message").FindItem(id) is not null,
        "f_system" or "SystemText" => Documents.Need("system").FindItem(id) is not null,
        _ => Assets.Exists<Sound>(Sounds.Folder + id),
    };

    /// <summary>
    /// The comma or bracket after the closing quote ensures that the literal is the whole argument:
    /// Say("a" + x) is not matched.
    /// </summary>
    [GeneratedRegex("""\b(?<call>Say|f_system|SystemText|f_sfx|f_sfx_delay)\("(?<id>[a-z0-9_-]+)"[,)]""")]
    private static partial Regex Calls();
}
