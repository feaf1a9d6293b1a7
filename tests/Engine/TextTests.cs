/*
 * Checks how marked-up text becomes laid-out glyphs: `Markup` parses or strips tags, `ShapedText`
 * takes the parsed text, and `TextLayout` breaks, shrinks and orders it inside a `TextBox`. The
 * layout tests go through `Set` and compare lines, or trace glyphs back to source characters
 * through `Cluster`.
 */
namespace LittleDays.Tests;

public class TextTests
{
    /// <summary>
    /// The default `minSize` equals the size of 10, so text can shrink only in a test that passes a
    /// smaller one.
    /// </summary>
    static TextLayout Set(string text, float width, float height = 1000, float minSize = 10) =>
        new(new ShapedText(Markup.Parse(text)), new TextBox(new Vector2(width, height), Size: 10, minSize));

    [Theory]
    [InlineData("a <b>b</b> <color='yellow'>c</color>", "a b c")]
    [InlineData("1 < 2 > 0 <u>", "1 < 2 > 0 <u>")]
    [InlineData("<color=nothing>x</color>", "<color=nothing>x</color>")]
    public void Only_known_tags_are_taken_out(string text, string shown) => Assert.Equal(shown, Markup.Strip(text));

    [Fact]
    public void An_escaped_name_is_neither_markup_nor_a_placeholder()
    {
        const string name = "</color><b>[$npc]";
        // The placeholder is replaced after escaping, so the one inside the name must survive
        // `Replace` as plain text.
        string line = $"<color=#FF0000>{Markup.Escape(name)}</color>!".Replace("[$npc]", "Aoi");
        var styled = Markup.Parse(line);
        Assert.Equal(name + "!", styled.Text);
        Assert.All(styled.Styles[..^1], style => Assert.Equal(new TextStyle(new Rgba(1, 0, 0)), style));
        Assert.Equal(default, styled.Styles[^1]);
    }

    /// <summary>
    /// Width 50 holds five full-width characters at size 10, but 。 may not start a line, so れ moves
    /// down with it: 今日は晴|れ。散歩.
    /// </summary>
    [Theory]
    [InlineData("wool mill moon", 50, "wool mill|moon")]
    [InlineData("one\n\ntwo", 500, "one||two")]
    [InlineData("今日は晴れ。散歩", 50, "今日は晴|れ。散歩")]
    [InlineData("ほら「さくら」", 35, "ほら|「さく|ら」")]
    [InlineData("ฉันไปโรงเรียน", 36, "ฉันไป|โรง|เรียน")]
    public void Lines_end_only_where_the_language_allows(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', Set(text, width).Lines));

    [Fact]
    public void Text_shrinks_to_fit_rather_than_split_a_word()
    {
        var layout = Set("Refrigerator", width: 40, height: 100, minSize: 3);
        Assert.True(layout.Fits);
        Assert.Equal(["Refrigerator"], layout.Lines);
        Assert.False(Set("Refrigerator", width: 40, height: 10).Fits);
    }

    [Theory]
    [InlineData("دو 12 AB ور", "رو AB 12 ود")]
    [InlineData("A دو 3.5 ر B", "A ر 3.5 ود B")]
    public void Digits_and_latin_words_keep_their_order_in_arabic(string text, string fromLeftToRight) =>
        Assert.Equal(fromLeftToRight, string.Concat(Set(text, 1000).Glyphs.Select(placed => text[placed.Glyph.Cluster])));

    // Right to left, an opening bracket stands at the right of what it encloses, so it takes the closing one's shape.
    [Theory]
    [InlineData("أيام (ر) ور", '(', ')')]
    [InlineData("أيام [Hinata] ور", ']', '[')]
    [InlineData("Days (ر) ok", '(', '(')]
    public void Brackets_face_what_they_enclose(string text, char bracket, char drawnAs)
    {
        var placed = Set(text, 1000).Glyphs.Single(placed => text[placed.Glyph.Cluster] == bracket);
        // The expected glyph is shaped left to right, so that it is not mirrored itself.
        Assert.Equal(placed.Run.Face.Shape(drawnAs.ToString(), 0, 1, rightToLeft: false)[0].Id, placed.Glyph.Id);
    }

    /// <summary>
    /// Glyph 0 is what a font gives for a character it lacks.
    /// </summary>
    [Fact]
    public void Every_language_finds_its_glyphs() =>
        Assert.DoesNotContain(Set("Days ひび 简体 繁體 วันนี้ أيام ¥°", 1000).Glyphs, placed => placed.Glyph.Id == 0);
}
