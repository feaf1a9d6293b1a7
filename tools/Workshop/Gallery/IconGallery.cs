using SkiaSharp;

namespace LittleDays.Workshop;

/// <summary>Every item's icon as the inventory shows it: on a slot's green, at a slot's size on a 1280 by 720 screen.</summary>
sealed class IconGallery : IGallery
{
    const int Columns = 10, Rows = 5, Tile = 124, LabelHeight = 20;

    static readonly SKColor Ground = new(0xF4, 0xEF, 0xE2), Ink = new(0x3A, 0x36, 0x30);

    public IEnumerable<Shot> Shots() => Documents.NamesIn("item").SelectMany(group => Documents.Need(group).AllItems()
        .Where(item => Assets.Exists<Sprite>("spr/spr_" + item.ChildText("uid"))).Chunk(Columns * Rows).Select((items, page) =>
            new Shot($"items-slots-{Path.GetFileName(group)}{page + 1}", studio => Sheet(studio, items))));

    static void Sheet(Studio studio, System.Xml.XmlElement[] items)
    {
        int width = Display.Width / Columns, height = Display.Height / Rows;
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        // The slot's green is see-through, and lies on the inventory's cream card.
        var slot = Pixel.From(Rgba.Lerp(Theme.Cream, cs_main.gui_color.WithAlpha(1), cs_main.gui_color.A));
        using var green = new SKPaint { Color = new SKColor(slot.R, slot.G, slot.B), IsAntialias = true };
        studio.Picture = new Texture(Display.Width, Display.Height);
        studio.Picture.Draw(canvas =>
        {
            canvas.Clear(Ground);
            for (int i = 0; i < items.Length; i++)
            {
                var (left, top) = (i % Columns * width + (width - Tile) / 2f, i / Columns * height + 2f);
                canvas.DrawRoundRect(left, top, Tile, Tile, 14, 14, green);
                var icon = Assets.Need<Sprite>("spr/spr_" + items[i].ChildText("uid")).Texture;
                using SKImage image = icon.ToImage();
                canvas.DrawImage(image, SKRect.Create(left, top, Tile, Tile), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                string label = items[i]["text"]!.ChildText("en")!;
                DrawLabel(canvas, label, left + Tile / 2f, top + Tile, width - 6, ink);
            }
        });
    }

    /// <summary>A name that is wider than its column shrinks a little, and past that breaks onto a second line, so that
    /// it never runs into its neighbour's.</summary>
    static void DrawLabel(SKCanvas canvas, string label, float middle, float top, float room, SKPaint ink)
    {
        for (float size = 11; size >= 9.5f; size -= 0.5f)
        {
            using var font = new SKFont(SKTypeface.Default, size);
            if (font.MeasureText(label) <= room)
            {
                canvas.DrawText(label, middle, top + LabelHeight - 6, SKTextAlign.Center, font, ink);
                return;
            }
        }
        using var small = new SKFont(SKTypeface.Default, 9);
        var (first, second) = Halves(label, small, room);
        canvas.DrawText(first, middle, top + 9, SKTextAlign.Center, small, ink);
        canvas.DrawText(second, middle, top + 18, SKTextAlign.Center, small, ink);
    }

    /// <summary>Breaks at the space that leaves the longest first line still within the room.</summary>
    static (string, string) Halves(string label, SKFont font, float room)
    {
        int split = -1;
        for (int at = label.IndexOf(' '); at > 0; at = label.IndexOf(' ', at + 1))
            if (font.MeasureText(label[..at]) <= room || split < 0)
                split = at;
        return split < 0 ? (label, "") : (label[..split], label[(split + 1)..]);
    }
}
