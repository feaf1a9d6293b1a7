/*
 * Lays sample sentences out on a flat canvas and on signs standing in the world, and shows the
 * icons on a sheet of their own. Languages and IconSheet both draw on the full-size picture that
 * Sheet makes, while InTheWorld gives each sample its own canvas. The same samples serve both text
 * shots, so they can be compared.
 */
namespace LittleDays.Workshop;

/// <summary>Text in every language, and the icons.</summary>
sealed class LetteringGallery : IGallery
{
    /// <summary>
    /// They mix tags, digits, wide quotes, a right-to-left script and one without spaces between
    /// words, so that wrapping, fitting and markup are all put to work.
    /// </summary>
    static readonly string[] Samples =
    [
        "At 8:30 <b>nobody</b> had <i>quite</i> finished their <color='red'>melon bread</color>. It cost ¥100 — “a bargain”…",
        "八時半にチャイムが鳴ったけれど、まだ誰も<color='red'>メロンパン</color>を食べ終わっていなかった。「100円だったよ」",
        "八点半上课铃响了，可是大家都还没吃完<color='red'>菠萝面包</color>。“才100日元呢！”",
        "八點半上課鐘響了，可是大家都還沒吃完<color='red'>菠蘿麵包</color>。「才100日圓呢！」",
        "ระฆังดังตอน 8:30 แต่ยังไม่มีใครกิน<color='red'>ขนมปังเมลอน</color>หมดเลย ชิ้นนี้ราคาแค่ 100 เยนเท่านั้น",
        "دقّ الجرس في 8:30 ولم يُنهِ أحد <color='red'>خبز الشمّام</color> من متجر Hinata (بسعر 100 ين فقط).",
    ];

    public IEnumerable<Shot> Shots() =>
    [
        new("text-languages", Languages),
        new("text-world", InTheWorld),
        new("icons-all", studio => IconSheet(Sheet(studio))),
    ];

    /// <summary>
    /// Returns the ground picture's node and not the canvas, so what callers add lies on the
    /// ground, and IconSheet can recolour it.
    /// </summary>
    static Node Sheet(Studio studio)
    {
        studio.Look(Vector3.Zero, Vector3.UnitZ);
        var canvas = World.Create("sheet").With(new Widget()).With(new Canvas());
        return canvas.AddPicture("ground", Dock.Fill(), color: Theme.Green).Node;
    }

    static void Languages(Studio studio)
    {
        var sheet = Sheet(studio);
        foreach (var (row, sample) in Samples.Index())
        {
            // Rows are 236 apart and 206 high, which leaves a gap of 30; the sixth starts at -130
            // - 5 * 236 = -1310.
            var panel = sheet.AddPanel("row", Dock.Row(-130 - row * 236, 206, 40));
            panel.AddText("wrapped", sample, Dock.Left(600, 0, 1100, 180), 48, TextAlign.Left).Regular();
            panel.AddPatch("fitted", Dock.Left(1500, 0, 560, 170)).AddText("text", sample, Dock.Fill(16), 60);
            panel.AddPatch("dark", Dock.Right(-340, 0, 630, 170), Theme.Leaf).AddText("text", Markup.Strip(sample), Dock.Fill(16))
                .Outlined();
        }
    }

    static void InTheWorld(Studio studio)
    {
        studio.Floor().Look(new Vector3(0, 1.2f, -4), new Vector3(0, 1, 0));
        foreach (var (i, sample) in Samples.Index())
        {
            // Three signs to a row, by whole-number division. Sample 5 has column 2 and row 1, so
            // x = 1 * 1.8, y = 1.7 and z = 4: the back row stands wider and higher, to be seen
            // past the front one.
            var at = new Vector3((i % 3 - 1) * (1 + i / 3 * 0.8f), 0.6f + i / 3 * 1.1f, i / 3 * 4);
            var sign = World.Create("post")
                .AddWorldCanvas("sign", 900, 500, metresWide: 0.95f, at, new Vector3(0, (i % 3 - 1) * 35, 0), layer: 0);
            sign.AddPanel("panel", Dock.Fill()).AddText("text", sample, Dock.Fill(50), 70);
        }
    }

    static void IconSheet(Node sheet)
    {
        // Replaces the green that Sheet gave the ground.
        sheet.Need<Picture>().Color = Theme.Cream;
        sheet.InCells(140, 170, columns: 18, gravity: new Vector2(0.5f));
        foreach (string name in Icons.Names)
            sheet.AddIcon(name, name, Dock.Center(0, 0, 110, 110)).Node.AddText("name", name, Dock.Bottom(0, -20, 132, 36), 26).OneLine();
    }
}
