/*
 * Draws the school's flat pictures with a brush: blackboards, posters, charts, a notebook page and
 * small prints. Blackboards go through Board, which lays the ground and the notes at the right
 * edge before the lesson is drawn over them; many notices go through Signs.Poster, and the rest
 * call Paint.Picture with a name and size of their own. Coordinates are pixels from the top left
 * with y growing downwards, and later strokes cover earlier ones, so the order of calls matters.
 * Pictures that take a seed carry it in their name and work out their variations from it.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>What is chalked, brushed and pinned up around the school.</summary>
public static class SchoolPictures
{
    /// <summary>
    /// This Slate hides the palette's colour of the same name within the class, and is the green
    /// ground of the blackboards and the month plan.
    /// </summary>
    static readonly Paint Chalk = White.Faint(0.92), Slate = Pine.Dark(0.2);

    /// <summary>
    /// The sun's eight rays are 45 degrees apart and run from 34 to 48, clear of its disc of radius
    /// 26. The middle cloud is lifted by 14, and the waves alternate by 10 from point to point. The
    /// animal's eye is a dot of the board's own colour, so it looks like a gap in the chalk.
    /// </summary>
    public static Paint ScienceLesson => Board("science", b => b
        .Text("水のたび", Yellow, 50, 22, 220, 52).Line(Yellow, 3, (50, 82), (270, 80))
        .Text("海 → 雲 → 雨 → 川", Chalk, 40, 108, 290, 36).Text("川にはカモノハシ", Chalk, 40, 160, 270, 34)
        .Text("ここテストに出ます", Cherry, 50, 226, 250, 30).Frame(Cherry, 2, 40, 218, 272, 46, 20)
        .Circle(Yellow, 4, 410, 62, 26).Repeat(8, i => b.Line(Yellow, 3, Ray(410, 62, i * 45, 34), Ray(410, 62, i * 45, 48)))
        .Line(Chalk, 4, (560, 250), (680, 130), (720, 170), (770, 112), (880, 250))
        .Repeat(3, i => b.Circle(Chalk, 3, 590 + i * 38, 58 - i % 2 * 14, 25))
        .Repeat(6, i => b.Line(SkyBlue, 3, (620 + i * 16, 90), (630 + i * 16, 112)))
        .Repeat(2, row => b.Curve(SkyBlue, 4, [.. Enumerable.Range(0, 9).Select(i => (360.0 + i * 26, 246.0 + row * 22 + i % 2 * 10))]))
        .Curve(Cherry, 4, (440, 226), (470, 140), (546, 80)).Line(Cherry, 4, (524, 80), (546, 80), (538, 102))
        .Oval(Chalk, 640, 256, 58, 26).Oval(Orange, 600, 252, 30, 11).Oval(Sand, 682, 260, 34, 14).Disc(Slate, 622, 251, 3));

    /// <summary>
    /// The ears begin and end on the face's circle: (764, 174) and (790, 157) both lie about 44
    /// from its centre at (800, 200). Move or resize the face and these points must go with it.
    /// </summary>
    public static Paint Fractions => Board("fractions", b => b
        .Text("数学  分数のたし算", Yellow, 300, 24, 420, 44).Text("3/4 + 1/6 = 9/12 + 2/12 = 11/12", Chalk, 300, 96, 460, 40)
        .Text("ドリル 12〜14ページ", Chalk, 300, 200, 300, 34)
        .Circle(Chalk, 3, 130, 130, 80).Line(Chalk, 3, (130, 50), (130, 210)).Line(Chalk, 3, (50, 130), (210, 130))
        .Text("3/4", Yellow, 60, 222, 140, 40)
        .Circle(Cherry, 3, 800, 200, 44).Disc(Cherry, 784, 194, 4).Disc(Cherry, 816, 194, 4)
        .Line(Cherry, 3, (764, 174), (764, 140), (790, 157)).Line(Cherry, 3, (836, 174), (836, 140), (810, 157))
        .Line(Cherry, 3, (786, 212), (794, 218), (800, 210), (806, 218), (814, 212)));

    /// <summary>
    /// Two staves, 112 apart, have five lines each at a spacing of 16, with twelve notes to a
    /// stave.
    /// </summary>
    public static Paint Staves => Board("staves", b => b
        .Text("花びらのワルツ", Yellow, 40, 14, 260, 36)
        .Repeat(2, stave => b.Repeat(5, i => b.Line(White.Faint(0.6), 2, (30, 76 + stave * 112 + i * 16), (900, 76 + stave * 112 + i * 16)))
            .Repeat(12, i =>
            {
                // Notes climb from the bottom line in steps of 8, half the line spacing, so each
                // one falls on a line or in a space. On the first stave note 1 is five steps up,
                // at 140 - 40 = 100, midway between the lines at 92 and 108. As 5 and 7 share no
                // factor, seven notes in a row take seven different heights.
                var (x, y) = (90 + i * 68, 140 + stave * 112 - (i * 5 + stave * 3) % 7 * 8);
                // The stem starts 9 to the right, just inside the edge of a head 20 wide, so the
                // two join.
                b.Oval(Chalk, x, y, 20, 15).Line(Chalk, 3, (x + 9, y), (x + 9, y - 44));
            })));

    /// <summary>
    /// The flask is an open line, which leaves its mouth open, and the liquid's corners stop a few
    /// pixels inside the sloping walls. Bubbles swing from side to side and grow from 7 to 10 as
    /// they rise, the last one above the mouth. The small blue disc sits on the ring, 70 from its
    /// centre.
    /// </summary>
    public static Paint Experiment => Board("experiment", b => b
        .Text("じっけん", Yellow, 40, 22, 200, 48).Text("2H₂ + O₂ → 2H₂O", Chalk, 40, 104, 380, 46)
        .Text("ばくはつ きんし", Cherry, 50, 210, 280, 38)
        .Line(Chalk, 4, (570, 70), (570, 140), (510, 250), (670, 250), (610, 140), (610, 70))
        .Polygon(SkyBlue.Faint(0.6), (540, 200), (516, 246), (664, 246), (640, 200))
        .Repeat(4, i => b.Circle(SkyBlue, 2, 584 + i % 2 * 16, 170 - i * 42, 7 + i))
        .Circle(Chalk, 3, 800, 150, 70).Disc(Yellow, 800, 150, 16).Disc(SkyBlue, 850, 101, 9));

    /// <summary>
    /// Thirteen lines bound twelve day columns of 58, from 12 to 708. An entry for day d belongs at
    /// x = 24 + (d - 1) * 58, so the one at 430 falls on the 8th.
    /// </summary>
    public static Paint MonthPlan => Paint.Picture("month-plan", 720, 300, b => b.Fill(Slate).Text("4月の予定", Yellow, 260, 8, 200, 36)
        .Repeat(13, i => b.Line(White.Faint(0.5), 2, (12 + i * 58, 52), (12 + i * 58, 290)))
        .Line(White.Faint(0.5), 2, (12, 88), (708, 88))
        .Repeat(12, i => b.Text($"{i + 1}", Chalk, 20 + i * 58, 56, 42, 28))
        .Column("入学式", Cherry, 24, 98, 34, 116).Column("職員会議", Chalk, 140, 98, 34, 150).Column("お花見", Cherry, 256, 98, 34, 116)
        .Column("身体測定", Chalk, 430, 98, 34, 150).Column("避難訓練", Yellow, 604, 98, 34, 150));

    /// <summary>
    /// The shape of 3 to 2 matches the 0.3 by 0.2 book in SchoolFurniture.Schoolwork, and the line
    /// at x = 48 is the fold between its pages.
    /// </summary>
    public static Paint Notebook => Paint.Picture("notebook", 96, 64, b => b.Fill(White)
        .Repeat(6, i => b.Line(Blue.Faint(0.5), 1, (6, 10 + i * 9), (90, 10 + i * 9))).Line(Stone, 2, (48, 0), (48, 64)));

    /// <summary>Two rows of brush writing, 4 wide to 1 high.</summary>
    public static Paint Calligraphy => Paint.Picture("calligraphy", 1024, 256, b => b.Fill(Moss.Light(0.2)).Repeat(22, i =>
    {
        // Eleven sheets to a row, with the whole-number division choosing the row. The last sheet
        // ends at 12 + 920 + 80 = 1012, which leaves the same margin of 12 as on the left.
        var (x, y) = (12 + i % 11 * 92, 8 + i / 11 * 124);
        // Sheet 16 is the middle one of the lower row and always reads "school lunch" among the
        // nobler words. It makes no draw for its word, so changing which sheet is fixed alters the
        // draws after it.
        b.Rect(White, x, y, 80, 116).Column(i == 16 ? "給食" : b.Dice.Pick("希望", "友情", "春風", "青空"), Ink, x + 14 + b.Dice.Spread(3),
            y + 8, 52, 100, Lettering.Serif);
        // About two sheets in five get the teacher's red ring, drawn last so that it lies over the
        // writing.
        if (b.Dice.Odds(0.4))
            b.Circle(Vermilion.Faint(0.7), 2.5, x + 46, y + 40, 24);
    }));

    /// <summary>The same lessons as the leaflet that every pupil is given, a column to a weekday.</summary>
    public static Paint Timetable => Signs.Poster("時間割", "9:00 〜 14:00", White, Navy, b => b.Repeat(30, i =>
    {
        // The remainder picks the weekday column and the quotient the lesson within the day, for
        // five rows of six.
        string lesson = Sheets.Lesson(i % 6, i / 6);
        // Cells of 26 by 30 on a grid of 28 by 32 leave a gap of 2. A lesson name that the switch
        // does not list is shown with the sign for lunch, so a new subject needs its own arm here.
        b.Rect(Sheets.LessonColour(lesson), 17 + i % 6 * 28, 70 + i / 6 * 32, 26, 30)
            .Text(lesson switch { "maths" => "算", "science" => "理", "kanji" => "国", "reading" => "読", "track" => "体", _ => "給" }, Ink,
                20 + i % 6 * 28, 75 + i / 6 * 32, 20, 20);
    }));

    /// <summary>
    /// The ring and slash come last so that they cross the runner out. The slash ends about 71 from
    /// the centre, within the ring's radius of 72.
    /// </summary>
    public static Paint NoRunning => Signs.Poster("ろうかは歩こう", "生活委員会", Yellow.Light(0.4), Red, b => b
        .Disc(White, 100, 146, 72).Disc(Navy, 112, 104, 13).Line(Navy, 11, (106, 122), (94, 156), (120, 172), (114, 198))
        .Line(Navy, 11, (94, 156), (80, 180), (58, 178)).Line(Navy, 9, (72, 134), (104, 126), (134, 142))
        .Circle(Red, 10, 100, 146, 72).Line(Red, 10, (50, 96), (150, 196)));

    /// <summary>
    /// Smooth rounds eight points into a tooth; the point at (100, 168) between the two at 204
    /// makes the notch that parts the roots.
    /// </summary>
    public static Paint Teeth => Signs.Poster("歯をみがこう", "保健委員会", SkyBlue.Light(0.2), Navy, b => b
        .Polygon(White, Outlines.Smooth((52, 100), (100, 100), (148, 100), (140, 200), (118, 204), (100, 168), (82, 204), (60, 200)))
        .Disc(Ink, 82, 130, 5).Disc(Ink, 118, 130, 5).Curve(Rose, 4, (88, 144), (100, 152), (112, 144))
        .Stamp(Yellow, 160, 88, Outlines.Star(18, 7)));

    /// <summary>The nurse's chart of growing up: a child beside a ruler, taller each spring.</summary>
    public static Paint Growth => Signs.Poster("のびのび 大きくなろう", "保健室", Mint.Light(0.35), Pine, b => b
        .Rect(Yellow.Light(0.3), 150, 70, 18, 140, 4).Repeat(7, i => b.Line(Ink, 2, (150, 78 + i * 20), (160, 78 + i * 20)))
        .Disc(Peach, 74, 96, 12).Line(Orange, 12, (74, 108), (74, 150)).Line(Navy, 9, (74, 150), (66, 182)).Line(Navy, 9, (74, 150), (82, 182))
        .Disc(Peach, 112, 80, 14).Line(Red, 14, (112, 94), (112, 146)).Line(Navy, 10, (112, 146), (102, 184)).Line(Navy, 10, (112, 146), (122, 184))
        .Line(Red, 3, (60, 76), (128, 60)).Stamp(Yellow, 40, 60, Outlines.Star(12, 5)));

    /// <summary>
    /// By the music room's door: when the club meets and whom to ask, for a newcomer who finds the room empty, and why the piano
    /// refuses anyone outside it.
    /// </summary>
    public static Paint MusicClub => Paint.Picture("music-club-notice", 400, 560, b => b.Fill(Cream.Light(0.3))
        .Rect(Plum.Light(0.15), 16, 16, 368, 112, 14).Text("音楽部", White, 36, 22, 230, 62).Text("MUSIC CLUB", White, 36, 86, 230, 32)
        .Oval(Yellow, 318, 92, 34, 25).Line(Yellow, 6, (333, 90), (333, 36), (356, 48))
        .Text("部員ぼしゅう中!  New members welcome", Plum, 24, 144, 352, 30)
        .Line(Plum.Light(0.3), 2, (24, 188), (376, 188))
        .Text("放課後〜5時半 (月〜土)", Ink, 24, 204, 352, 40).Text("After lessons until 5:30, Mon to Sat", Ink, 24, 248, 352, 28)
        .Text("入部は部長の天野まで", Ink, 24, 300, 352, 40).Text("To join, ask Kotone Amano", Ink, 24, 344, 352, 28)
        .Rect(Red.Light(0.5), 24, 398, 352, 132, 12)
        .Text("ピアノと譜面台は部員専用", Red.Dark(0.3), 40, 414, 320, 36).Text("Piano and music stands:\nmembers only", Red.Dark(0.3), 40, 456, 320, 60)
        .Border(White, 8, 2));

    /// <summary>
    /// The handle goes first so that the racket's head covers its end. The strings are centred on
    /// (112, 128) and their outer ends lie 40 from it, inside the frame's 42.
    /// </summary>
    public static Paint TennisClub => Signs.Poster("テニス部", "部員ぼしゅう中!", Mint, Pine, b => b
        .Line(DarkWood, 10, (60, 216), (92, 164)).Disc(White, 112, 128, 42).Circle(Red, 7, 112, 128, 42).Disc(Yellow, 52, 100, 15)
        .Repeat(5, i => b.Line(Stone, 1.5, (88 + i * 12, 96), (88 + i * 12, 160))
            .Line(Stone, 1.5, (80, 104 + i * 12), (144, 104 + i * 12))));

    /// <summary>
    /// The crescent is a yellow disc partly covered by one in the poster's navy, so the two navies
    /// must change together. The stars' heights come from i * 53 % 30, which gives 0, 23, 16, 9 and
    /// 2.
    /// </summary>
    public static Paint DramaClub => Signs.Poster("月のパン屋", "演劇部 春の公演", Navy, Cream, b => b
        .Disc(Yellow, 100, 144, 60).Disc(Navy, 126, 128, 52).Oval(Wood, 124, 164, 62, 30)
        .Repeat(5, i => b.Stamp(White, 26 + i * 37, 80 + i * 53 % 30, Outlines.Star(7, 3))));

    public static Paint EyeChart => Paint.Picture("eye-chart", 150, 330, b => b.Fill(White).Text("視力検査表", Ink, 20, 8, 110, 22)
        .Repeat(24, i =>
        {
            // Three rings to a row and eight rows, with the radius falling from 15 to 4.5.
            var (row, radius) = (i / 3, 15 - i / 3 * 1.5);
            // The rows draw closer as the rings shrink: the first step down is 44.6 and the last
            // 27.8, which puts the bottom row at about 311 of the 330.
            var (x, y) = (33 + i % 3 * 42, 58 + row * (46 - row * 1.4));
            // A white stroke from the centre cuts the gap, and reaches 1.2 radii because the
            // ring's stroke extends just that far. It has to match the white ground. The gaps
            // point up, left, down and right in turn, as i * 7 % 4 gives 0, 3, 2, 1.
            b.Circle(Ink, radius * 0.4, x, y, radius).Line(White, radius * 0.45, (x, y), Ray(x, y, i * 7 % 4 * 90, radius * 1.2));
        }));

    public static Paint Elements => Paint.Picture("elements", 380, 220, b => b.Fill(White).Text("元素の周期表", Navy, 70, 12, 150, 26)
        .Repeat(18 * 7, i =>
        {
            var (column, row) = (i % 18, i / 18);
            // The lower four rows are full. The top row keeps only its two end cells, and the next
            // two keep columns 0, 1 and 12 to 17, which leaves the hollow where the title stands.
            // Colour goes by column alone.
            if (row > 2 || column is 0 or 17 || (row > 0 && column is 1 or > 11))
                b.Rect(column < 2 ? Rose : column < 12 ? Yellow : column < 17 ? Mint : SkyBlue, 10 + column * 20, 30 + row * 26, 18, 24);
        }));

    /// <summary>Painted by last year's leavers.</summary>
    public static Paint Mural => Paint.Picture("mural", 500, 300, b => b.Gradient(SkyBlue, White, 0, 0, 500, 300)
        .Repeat(4, i => b.Circle(new[] { Rose, Yellow, Mint, Lilac }[i], 14, 250, 270, 210 - i * 14))
        .Disc(Orange, 56, 52, 32).Oval(Leaf, 110, 290, 360, 150).Oval(Grass, 380, 300, 420, 160)
        .Repeat(6, i => b.Line(Peach, 6, (62 + i * 60, 226), (130 + i * 60, 226))
            .Polygon(new[] { Red, Navy, Yellow }[i % 3], (100 + i * 60, 200), (120 + i * 60, 256), (80 + i * 60, 256))
            .Disc(DarkWood, 100 + i * 60, 188, 18).Disc(Peach, 100 + i * 60, 194, 15))
        .Text("昭和60年度 卒業記念", White, 290, 270, 196, 22));

    public static Paint Stars => Paint.Picture("star-chart", 380, 228, b =>
    {
        (double X, double Y)[] plough = [(40, 120), (90, 92), (136, 102), (186, 116), (204, 170), (282, 172), (300, 108), (186, 116)];
        // The line takes all eight points but only the first seven are stamped, so the shared star
        // is not drawn twice. Stamping after the line hides its joints.
        b.Fill(Navy).Speckle(White.Faint(0.6), 110, 1.2).Text("春の星座", Cream, 120, 14, 140, 30).Line(SkyBlue, 1.5, plough)
            .Repeat(7, i => b.Stamp(Yellow, plough[i].X, plough[i].Y, Outlines.Star(10, 4)));
    });

    /// <summary>A worthy of long ago, 4 wide to 5 high.</summary>
    public static Paint Portrait(int seed) => Paint.Picture($"worthy {seed}", 96, 120, b =>
    {
        // The seed must not be negative, as the remainder is used as an index. Hair, its size and
        // the coat depend on remainders by 4, 3 and 2, so faces repeat every twelve seeds.
        var hair = new[] { White, Charcoal, Stone, DarkWood }[seed % 4];
        // The hair goes down before the face, so only its rim shows. Its centre drops by 4 for
        // each 8 of added height, which keeps the crown at y = 21 while the hair grows wider and
        // longer.
        b.Gradient(Sand.Dark(0.1), Soil, 0, 0, 96, 120).Oval(seed % 2 == 0 ? Navy : Ink, 48, 122, 84, 72)
            .Polygon(White, (38, 86), (58, 86), (48, 110)).Oval(hair, 48, 46 + seed % 3 * 4, 52 + seed % 3 * 8, 50 + seed % 3 * 8)
            .Oval(Peach, 48, 58, 42, 52).Disc(Ink, 39, 55, 2.5).Disc(Ink, 57, 55, 2.5)
            .Line(hair.Dark(0.2), 3, (33, 47), (43, 49)).Line(hair.Dark(0.2), 3, (63, 47), (53, 49)).Line(Brick, 2, (42, 74), (54, 74));
        // The moustache spans 64 to 72, just above the mouth at 74. Odd seeds pick only the second
        // or fourth hair colour, so it is charcoal or dark wood.
        if (seed % 2 == 1)
            b.Oval(hair, 48, 68, 26, 8);
    });

    /// <summary>A small grey print.</summary>
    /// <summary>A print drying on the line: one of six subjects, each framed a little differently by the seed.</summary>
    public static Paint Snapshot(int seed) => Paint.Picture($"snapshot {seed}", 64, 80, b =>
    {
        var (dark, mid, pale) = (Charcoal.Color, Stone.Color, Concrete.Light().Color);
        // A sideways shift from -6 to 6: seed 1 gives 1 and seed 2 gives -5. It moves the subject
        // while the ground stays put.
        var shift = seed * 7 % 13 - 6;
        // The gradient starts 5 in from each side, which leaves the white as the print's border.
        b.Fill(White).Gradient(pale, mid, 5, 5, 54, 70);
        // The switch is run for its drawing, and the discard is there because its value must go
        // somewhere. Subject 0 takes its places from the seed instead of the shift: seed 6 puts
        // the sun at x = 24 and the peak at (38, 44). Subject 3 has fixed places, so it looks the
        // same for each of its seeds.
        _ = (seed % 6) switch
        {
            0 => b.Disc(White, 18 + seed * 11 % 30, 20, 7)
                .Polygon(dark, (5, 75), (5, 60), (20 + seed * 7 % 24, 30 + seed * 5 % 16), (59, 62), (59, 75)),
            1 => b.Rect(mid, 5, 52, 54, 23).Disc(dark, 32 + shift, 34, 10).Rect(dark, 18 + shift, 44, 28, 31, 10)
                .Disc(pale, 28 + shift, 32, 2).Disc(pale, 36 + shift, 32, 2),
            2 => b.Rect(mid, 5, 56, 54, 19).Rect(dark, 28 + shift, 34, 6, 24)
                .Disc(Brush.Grey(0.75), 22 + shift, 28, 12).Disc(Brush.Grey(0.82), 38 + shift, 24, 11).Disc(Brush.Grey(0.7), 30 + shift, 16, 10),
            3 => b.Rect(mid, 5, 62, 54, 13).Polygon(dark, (10, 30), (54, 30), (48, 22), (16, 22))
                .Rect(dark, 16, 30, 4, 32).Rect(dark, 44, 30, 4, 32).Rect(Brush.Grey(0.4), 14, 38, 36, 4),
            4 => b.Rect(Brush.Grey(0.55), 5, 46, 54, 29).Line(pale, 2, (5, 46), (59, 46))
                .Polygon(dark, (14 + shift, 58), (44 + shift, 58), (40 + shift, 64), (18 + shift, 64)).Line(dark, 1.5, (29 + shift, 58), (29 + shift, 38)),
            _ => b.Rect(mid, 5, 58, 54, 17).Oval(dark, 18 + shift, 44, 26, 16).Disc(dark, 42 + shift, 42, 7)
                .Polygon(dark, (38 + shift, 38), (40 + shift, 32), (43 + shift, 37)).Polygon(dark, (44 + shift, 37), (47 + shift, 32), (48 + shift, 38)),
        };
    });

    /// <summary>
    /// The discs differ by 6 in radius, which leaves a brass rim. The letter is in the same navy as
    /// the ground, so it seems cut out of the flower.
    /// </summary>
    public static Paint Crest => Paint.Picture("school-crest", 128, 128, b => b.Disc(Brass, 64, 64, 62).Disc(Navy, 64, 64, 56)
        .Stamp(Cherry, 64, 66, Outlines.Flower(48)).Text("桜", Navy, 44, 46, 40, 40, Lettering.Serif)).Cutout();

    /// <summary>
    /// The ground, fourteen faint smudges and the date and duty columns are drawn first, then the
    /// lesson on the same brush. Lessons should stay left of x = 966, where those columns begin.
    /// The size of 1024 by 300 is close in shape to the default 4.4 by 1.3 of
    /// SchoolFurniture.Blackboard.
    /// </summary>
    static Paint Board(string name, Action<Brush> chalk) => Paint.Picture($"blackboard {name}", 1024, 300, b => chalk(b.Fill(Slate)
        .Repeat(14, _ => b.Oval(White.Faint(0.025), b.Dice.Range(0, 1024), b.Dice.Range(40, 260), 240, 90))
        .Column("四月", Chalk, 966, 18, 36, 80).Column("日直カモノ", Chalk, 970, 124, 28, 156)));

    /// <summary>
    /// Finds the point at a distance from (x, y), with 0 degrees straight up and angles running
    /// clockwise; the cosine is subtracted because y grows downwards. Ray(410, 62, 90, 34) is (444,
    /// 62).
    /// </summary>
    static (double X, double Y) Ray(double x, double y, float degrees, double length) =>
        (x + length * Maths.Sin(degrees), y - length * Maths.Cos(degrees));
}
