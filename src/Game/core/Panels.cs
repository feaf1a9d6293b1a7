namespace LittleDays.Game;

/// <summary>Filling in screens and props through their named children.</summary>
public static class Panels
{
    public static void Show(this Node parent, string path, bool shown) => parent.Child(path).Active = shown;

    public static void SetText(this Node parent, string path, string text) => parent.Child(path).Need<Label>().Text = text;

    public static void SetSprite(this Node parent, string path, Sprite? sprite) => parent.Child(path).Need<Picture>().Sprite = sprite;

    public static void Tint(this Node parent, string path, Rgba color) => parent.Child(path).Need<Graphic>().Color = color;

    /// <summary>The way panels pop in: wide and flat at 0, their own shape at 1.</summary>
    public static void Squash(this Node panel, float progress) => panel.LocalScale = new(2 - progress, progress, 1);
}
