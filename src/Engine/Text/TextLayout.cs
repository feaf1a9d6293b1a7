/*
 * Breaks shaped text into lines, shrinks it until it fits, and then gives each glyph a position.
 * The constructor does all this in order: BreakLines runs again for each smaller size, and Place
 * comes last because LineOrigin needs the final Size and Extent. Advances and line widths stay in
 * ems and are multiplied by Size on use, so shrinking needs no new shaping. Heights grow upwards
 * from the box's bottom.
 */
namespace LittleDays.Engine;

/// <summary>Where text sits in its box.</summary>
public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>The box that text is set in. The size shrinks as far as <c>MinSize</c> until the text fits.</summary>
public readonly record struct TextBox(
    Vector2 Extent, float Size, float MinSize, TextAlign Align = TextAlign.TopLeft, bool Wraps = true, float LineSpacing = 1);

/// <summary>A glyph and the left end of its baseline, measured from the box's bottom left corner.</summary>
public readonly record struct PlacedGlyph(TextRun Run, ShapedGlyph Glyph, Vector2 Position);

/// <summary>Shaped text broken into lines, fitted and aligned in a box.</summary>
public sealed class TextLayout
{
    const float LineHeight = 1.3f;
    const float BaselineBelowMiddle = 0.37f;
    const float ShrinkStep = 0.95f;
    /// <summary>
    /// In the box's units, not ems. BreakLines and Fits both grant it, so a line that fills the
    /// room also counts as fitting.
    /// </summary>
    const float Slack = 0.5f;

    readonly ShapedText shaped;
    readonly TextBox box;
    /// <summary>
    /// End is exclusive, and Width is in ems.
    /// </summary>
    readonly List<(int Start, int End, float Width)> lines = [];
    bool splitsWord;

    public TextLayout(ShapedText shaped, TextBox box)
    {
        this.shaped = shaped;
        this.box = box;
        Size = box.Size;
        BreakLines();
        // With Size 40 and MinSize 37 the sizes tried are 40, 38 and 37. The bound of 1 ends the
        // loop even for a MinSize of 0. Text may still not fit afterwards.
        while ((!Fits || splitsWord) && Size > Math.Max(box.MinSize, 1))
        {
            Size = Math.Max(box.MinSize, Size * ShrinkStep);
            BreakLines();
        }
        for (int line = 0; line < lines.Count; line++)
            Place(line);
    }

    /// <summary>The font size after fitting.</summary>
    public float Size { get; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Extent { get; private set; }

    public bool Fits => Extent.X <= box.Extent.X + Slack && Extent.Y <= box.Extent.Y + Slack;

    /// <summary>Line by line, each from left to right.</summary>
    public List<PlacedGlyph> Glyphs { get; } = [];

    public IEnumerable<string> Lines => lines.Select(line => shaped.Text[line.Start..line.End]);

    float LineStep => Size * LineHeight * box.LineSpacing;

    /// <summary>The middle of a caret that stands before the character with that index.</summary>
    public Vector2 CaretAt(int index)
    {
        PlacedGlyph? before = null;
        foreach (var placed in Glyphs)
        {
            // Glyphs lie in visual order, so the nearest earlier character can be anywhere in the
            // list. Marks without an advance are passed over.
            if (placed.Glyph.Cluster < index && placed.Glyph.Advance > 0 && placed.Glyph.Cluster >= (before?.Glyph.Cluster ?? 0))
                before = placed;
        }
        var lift = new Vector2(0, BaselineBelowMiddle * Size);
        if (before is not { } last)
            return LineOrigin(0) + lift + new Vector2(RunsRightToLeft(0) ? lines[0].Width * Size : 0, 0);
        // An odd level runs from right to left, so there the text goes on at the glyph's left
        // edge.
        return last.Position + lift + new Vector2(last.Run.Level % 2 == 1 ? 0 : last.Glyph.Advance * Size, 0);
    }

    void BreakLines()
    {
        string text = shaped.Text;
        // In ems, to compare with advances: a box 200 wide at size 40 gives 200.5 / 40, about
        // 5.01.
        float room = box.Wraps ? (box.Extent.X + Slack) / Size : float.MaxValue;
        lines.Clear();
        splitsWord = false;
        int start = 0;
        // The latest index where a line may begin; a value not above start means that this line
        // has none yet.
        int allowed = 0;
        float width = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }
            if (i > start && LineBreaks.AllowedBefore(text, i))
                allowed = i;
            width += shaped.Advances[i];
            // A line takes at least one character, so the loop gets on. Spaces may hang over the
            // edge, as AddLine trims them, and characters without width stay with their cluster.
            if (width <= room || i == start || text[i] == ' ' || shaped.Advances[i] == 0)
                continue;
            splitsWord |= allowed <= start;
            int end = allowed > start ? allowed : i;
            // With advances of 1 and room for 4, "ab cd" overflows at the d: the line ends before
            // the c, and the next starts with the width of "cd", 2.
            AddLine(start, end);
            (start, width) = (end, WidthOf(end, i + 1));
        }
        // Runs for empty text too, so lines is never empty when Max or CaretAt reads it.
        AddLine(start, text.Length);
        Extent = new Vector2(lines.Max(line => line.Width) * Size, Size + (lines.Count - 1) * LineStep);
    }

    void AddLine(int start, int end)
    {
        while (box.Wraps && end > start && shaped.Text[end - 1] == ' ')
            end--;
        lines.Add((start, end, WidthOf(start, end)));
    }

    float WidthOf(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += shaped.Advances[i];
        return width;
    }

    bool RunsRightToLeft(int line)
    {
        int start = lines[line].Start;
        // Direction is judged from the start of the paragraph, so its wrapped lines agree.
        int paragraph = start == 0 ? 0 : shaped.Text.LastIndexOf('\n', start - 1) + 1;
        return Bidi.StartsRightToLeft(shaped.Text.AsSpan(paragraph));
    }

    Vector2 LineOrigin(int line)
    {
        // Relies on the order of TextAlign, three columns by three rows: Right is 5, which gives
        // across 1 and down 0.5.
        float across = (int)box.Align % 3 / 2f;
        float down = (int)box.Align / 3 / 2f;
        // Running text starts at the reader's own margin.
        if (across == 0 && box.Wraps && RunsRightToLeft(line))
            across = 1;
        float top = box.Extent.Y - (box.Extent.Y - Extent.Y) * down;
        return new Vector2((box.Extent.X - lines[line].Width * Size) * across, top - line * LineStep - (0.5f + BaselineBelowMiddle) * Size);
    }

    void Place(int line)
    {
        var (start, end, _) = lines[line];
        // FindAll makes a new list, so reordering leaves the shaped runs as they are.
        var runs = shaped.Runs.FindAll(run => run.Start < end && run.End > start);
        Bidi.Reorder(runs, run => run.Level);
        var pen = LineOrigin(line);
        foreach (var run in runs)
        {
            foreach (var glyph in run.Glyphs)
            {
                // A run can span several lines; glyphs of other lines and trimmed spaces must not
                // move the pen.
                if (glyph.Cluster < start || glyph.Cluster >= end)
                    continue;
                Glyphs.Add(new PlacedGlyph(run, glyph, pen + glyph.Offset * Size));
                pen.X += glyph.Advance * Size;
            }
        }
    }
}
