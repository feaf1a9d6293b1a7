/*
 * Answers lookups from a table of earlier results. On a miss it walks a list of families picked by
 * writing system and language, then asks the system for any font with the character, and at last
 * settles for the default typeface. The lock that For takes on Chosen covers the whole search, and
 * so guards Families and Reported too.
 */
using SkiaSharp;

namespace LittleDays.Engine;

/// <summary>Finds a system font for each character: the preferred ones first, then any that has it.</summary>
public static class Fonts
{
    static readonly string[] Japanese = ["Noto Sans CJK JP", "Hiragino Maru Gothic ProN", "Hiragino Sans", "Meiryo", "Yu Gothic UI"];
    static readonly string[] Simplified = ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei"];
    static readonly string[] Traditional = ["Noto Sans CJK TC", "PingFang TC", "Microsoft JhengHei"];
    static readonly string[] Latin = ["Noto Sans CJK JP", "Noto Sans", "Segoe UI", "Avenir Next", "DejaVu Sans"];
    static readonly string[] Thai = ["Loma", "Noto Sans Thai", "Leelawadee UI", "Thonburi"];
    static readonly string[] Arabic = ["Noto Sans Arabic", "Segoe UI", "Geeza Pro", "DejaVu Sans"];

    /// <summary>
    /// A null value marks a family that the system lacks, so that it is asked for only once.
    /// </summary>
    static readonly Dictionary<(string Family, bool Bold), FontFace?> Families = [];
    static readonly Dictionary<(int CodePoint, bool Bold, string Language), FontFace> Chosen = [];
    static readonly HashSet<Writing> Reported = [];

    /// <summary>The reader's language code. It decides between the Japanese and Chinese forms of shared characters.</summary>
    public static string Language = "en";

    public static FontFace For(int codePoint, bool bold)
    {
        lock (Chosen)
        {
            // Language is part of the key, so a change of language takes effect at the next lookup
            // without clearing old entries.
            var key = (codePoint, bold, Language);
            if (!Chosen.TryGetValue(key, out var face))
                Chosen[key] = face = Search(codePoint, bold);
            return face;
        }
    }

    static FontFace Search(int codePoint, bool bold)
    {
        // WritingOf reads a single char, so a code point above U+FFFF counts as Common and tries
        // the Latin list first.
        var writing = codePoint <= char.MaxValue ? Graphemes.WritingOf((char)codePoint) : Writing.Common;
        var (preferred, locale) = (writing, Language) switch
        {
            (Writing.EastAsian, "zh-cn") => (Simplified, "zh-CN"),
            (Writing.EastAsian, "zh-tw") => (Traditional, "zh-TW"),
            (Writing.EastAsian, _) => (Japanese, "ja"),
            (Writing.Thai, _) => (Thai, "th"),
            (Writing.Arabic, _) => (Arabic, "ar"),
            _ => (Latin, "en"),
        };
        foreach (string family in preferred)
        {
            if (Family(family, bold) is { } face && face.Has(codePoint))
                return face;
        }
        // Keeping the face under its family name lets later characters share it. ShapedText ends a
        // run where the face changes, and faces compare by reference, so a new object for each
        // character would cut the text into needless runs.
        if (SKFontManager.Default.MatchCharacter(null, StyleOf(bold), [locale], codePoint) is { } any)
            return Families[(any.FamilyName, bold)] = Family(any.FamilyName, bold) ?? new FontFace(any);
        ReportMissing(writing);
        // One default face serves the characters that no font has, and For remembers it for each
        // of them.
        return Families[("", false)] = Families.GetValueOrDefault(("", false)) ?? new FontFace(SKTypeface.Default);
    }

    static FontFace? Family(string family, bool bold)
    {
        if (Families.TryGetValue((family, bold), out var face))
            return face;
        // The system may answer with a substitute when it lacks the family.
        var typeface = SKFontManager.Default.MatchFamily(family, StyleOf(bold));
        return Families[(family, bold)] = typeface?.FamilyName == family ? new FontFace(typeface) : null;
    }

    static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    static void ReportMissing(Writing writing)
    {
        var (name, package) = writing switch
        {
            Writing.EastAsian => ("Japanese and Chinese", "fonts-noto-cjk"),
            Writing.Thai => ("Thai", "fonts-tlwg-loma-otf"),
            Writing.Arabic => ("Arabic", "fonts-dejavu-core"),
            _ => ("some of the", "fonts-dejavu-core"),
        };
        // Add is true only the first time, so a writing system is reported once.
        if (Reported.Add(writing))
            Log.Note($"No font on this system can show {name} text. Install one, on Debian or Ubuntu the package {package}.");
    }
}
