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
        using var font = new SKFont(SKTypeface.Default, 11);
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
                canvas.DrawText(label, left + Tile / 2f, top + Tile + LabelHeight - 6, SKTextAlign.Center, font, ink);
            }
        });
    }
}
