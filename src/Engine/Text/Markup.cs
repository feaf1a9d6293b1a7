using System.Text;

namespace LittleDays.Engine;

/// <summary>How a stretch of text looks. A colour of null leaves the label's own.</summary>
public readonly record struct TextStyle(Rgba? Color = null, bool Bold = false, bool Italic = false);

/// <summary>Text with its tags taken out, and the style of each character that is left.</summary>
public sealed record StyledText(string Text, TextStyle[] Styles);

/// <summary>Reads the tags b, i and color. Anything else in angle brackets is ordinary text.</summary>
public static class Markup
{
    // Code points that Unicode reserves for a program's inner use, so no real text holds them.
    const char HiddenAngle = '\uFDD0';
    const char HiddenBracket = '\uFDD1';

    static readonly Dictionary<string, Rgba> NamedColors = new()
    {
        ["yellow"] = new(1, 0.87f, 0.35f, 1),
        ["red"] = new(0.85f, 0.27f, 0.22f, 1),
        ["green"] = new(0.33f, 0.62f, 0.33f, 1),
        ["blue"] = new(0.27f, 0.45f, 0.78f, 1),
        ["orange"] = new(0.93f, 0.55f, 0.2f, 1),
        ["grey"] = new(0.5f, 0.5f, 0.5f, 1),
        ["white"] = new(1, 1, 1, 1),
        ["black"] = new(0, 0, 0, 1),
    };

    /// <summary>Makes typed text show as it is: it can no longer open a tag or a placeholder in square brackets.</summary>
    public static string Escape(string text) => text.Replace('<', HiddenAngle).Replace('[', HiddenBracket);

    /// <summary>What a label shows of the text.</summary>
    public static string Strip(string text) => Parse(text).Text;

    public static StyledText Parse(string text, TextStyle plain = default)
    {
        var shown = new StringBuilder(text.Length);
        var styles = new List<TextStyle>(text.Length);
        var outer = new Stack<Rgba?>();
        var style = plain;
        for (int i = 0; i < text.Length; i++)
        {
            int end = text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > 0 && ApplyTag(text[(i + 1)..end], plain, outer, ref style))
            {
                i = end;
            }
            else if (text[i] != '\r')
            {
                shown.Append(text[i] switch { HiddenAngle => '<', HiddenBracket => '[', '\t' => ' ', var other => other });
                styles.Add(style);
            }
        }
        return new StyledText(shown.ToString(), [.. styles]);
    }

    static bool ApplyTag(string tag, TextStyle plain, Stack<Rgba?> outer, ref TextStyle style)
    {
        switch (tag)
        {
            case "b" or "/b":
                style = style with { Bold = tag == "b" || plain.Bold };
                return true;
            case "i" or "/i":
                style = style with { Italic = tag == "i" || plain.Italic };
                return true;
            case "/color" when outer.Count > 0:
                style = style with { Color = outer.Pop() };
                return true;
        }
        if (!tag.StartsWith("color=", StringComparison.Ordinal) || ReadColor(tag["color=".Length..].Trim('\'', '"')) is not { } color)
            return false;
        outer.Push(style.Color);
        style = style with { Color = color };
        return true;
    }

    static Rgba? ReadColor(string value) =>
        NamedColors.TryGetValue(value, out var color) || (value.StartsWith('#') && Rgba.TryParse(value, out color)) ? color : null;
}
