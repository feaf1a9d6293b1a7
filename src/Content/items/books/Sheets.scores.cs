/*
 * Draws sheet music from text. Score paints a coloured heading and passes the lines of one tune to
 * Staff, which splits the width evenly into bars and places the steps; Note draws the heads and
 * stems. In a bar, steps are parted by spaces, digits are notes and "-" holds the step before it.
 * The brush's y grows downwards, so higher notes have smaller y.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// Sheet music, engraved from the tunes of data/music.xml: a staff for each "music" element, with a bar line at each "|".
public sealed partial class Sheets
{
    /// <summary>
    /// The 14 between StaffLeft and FirstBar is room for the clef.
    /// </summary>
    const float StaffLeft = 16, StaffRight = 184, FirstBar = 30, StaffSpace = 4.6f;

    public static Model ScoreMorning() => Score("score_morning", "12101", Orange, Outlines.Star(11, 7, 10));

    public static Model ScorePetals() => Score("score_petals", "12102", Rose, Outlines.Flower(11));

    public static Model ScoreRain() => Score("score_rain", "12103", Blue, Outlines.Smooth((0, 12), (7, -3), (0, -10), (-7, -3)));

    public static Model ScoreSquirrel() =>
        Score("score_squirrel", "12104", Moss, Outlines.Smooth((0, 11), (2, 7), (9, 4), (6, -4), (0, -11), (-6, -4), (-9, 4), (-2, 7)));

    static Model Score(string key, string uid, Paint colour, (double, double)[] emblem)
    {
        var face = Face(key, 200, 250, b =>
        {
            b.Rect(colour, 0, 0, 200, 42).Frame(colour, 8, 0, 0, 200, 250).Stamp(White, 22, 22, emblem).Stamp(White, 178, 22, emblem);
            // Staves stand on 90, 134, 178 and 222. A fifth, on 266, would be off the sheet's 250.
            foreach (var (row, line) in Documents.Need("music").FindItem(uid)!.Children("music").Index())
                Staff(b, line.InnerText.Split('|'), 90 + row * 44, colour.Dark(0.2));
        });
        return Sheet(key, face, 200, 250, front =>
        {
            front.AddHeading("title", Area(36, 6, 128, 32), 16, White).OneLine();
            front.AddPassage("tempo", Area(StaffLeft, 46, 160, 14), 8, TextAlign.Left);
        }, back => back.AddPassage("back", Dock.Fill(28), 12));
    }

    /// <param name="bottom">The height of the lowest line, which is the third note of the scale.</param>
    static void Staff(Brush b, string[] bars, double bottom, Paint numbers)
    {
        // Split returns at least one string, so this cannot divide by zero. Four bars are 154 / 4
        // = 38.5 wide.
        double barWidth = (StaffRight - FirstBar) / bars.Length;
        b.Repeat(5, line => b.Line(Slate, 0.45, (StaffLeft, bottom - line * StaffSpace), (StaffRight, bottom - line * StaffSpace)));
        (double X, double Y)[] clef = [(-2, 5), (1, 5), (-0.5, -17), (2, -23), (2, -17), (-4, -7), (0, -0.5), (4.5, -4), (1, -8.5), (-1, -4)];
        b.Curve(Ink, 1, [.. clef.Select(point => (StaffLeft + 7 + point.X, bottom + point.Y))]);
        foreach (var (bar, text) in bars.Index())
        {
            double left = FirstBar + bar * barWidth;
            string[] steps = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            b.Line(Slate, 0.6, (left + barWidth, bottom), (left + barWidth, bottom - 4 * StaffSpace));
            // Indexing before filtering lets a step keep its place in the bar when holds are
            // skipped.
            foreach (var (beat, step) in steps.Index().Where(step => step.Item != "-"))
            {
                // The margins at both ends come out equal: four steps in a bar of 38.5 start 5.5
                // in and end 5.5 short of the bar line.
                double x = left + (beat + 0.6) * barWidth / (steps.Length + 0.2);
                // In "5 - - 3" the 5 lasts three beats. The count stops at the bar's end.
                int beats = 1 + steps.Skip(beat + 1).TakeWhile(next => next == "-").Count();
                // Several digits in one step are stacked as a chord. A 3 sits on the lowest line
                // and a 5 on the next; a 1 falls a whole space below the staff and needs a ledger
                // line.
                foreach (char note in step.Where(char.IsAsciiDigit))
                    Note(b, x, bottom - (note - '3') * StaffSpace / 2, beats, hasLedger: note == '1');
                b.Text(step, numbers, x - 6, bottom + 9, 12, 6);
            }
        }
    }

    static void Note(Brush b, double x, double y, int beats, bool hasLedger)
    {
        b.Oval(Ink, x, y, 5.6, 4.2);
        // One beat is a filled head with a stem, two are hollow, three add a dot, and four or more
        // lose the stem. The white must follow the ink to hollow it.
        if (beats > 1)
            b.Oval(White, x, y, 3.6, 2.6);
        if (beats == 3)
            b.Disc(Ink, x + 5, y - 1, 0.8);
        if (beats < 4)
            b.Line(Ink, 0.6, (x + 2.5, y), (x + 2.5, y - 14));
        if (hasLedger)
            b.Line(Ink, 0.45, (x - 4.4, y), (x + 4.4, y));
    }
}
