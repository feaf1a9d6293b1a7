namespace LittleDays.Engine;

/// <summary>Scrolls taller content through its rectangle by wheel, drag or bar, and keeps the selected control in view.</summary>
public sealed class ScrollView : Component, IDragListener, IWheelListener, ILayout
{
    const float UnitsPerNotch = 120;

    [NotCopied] Node? revealed;
    float barValue;

    /// <summary>A child that hangs from the top edge by its own top.</summary>
    public Widget Content = null!;
    public ScrollBar? Bar;

    /// <summary>How far the content has moved up.</summary>
    public float Offset { get => Content.Position.Y; set => Content.Position = Content.Position with { Y = Math.Clamp(value, 0, Range) }; }

    Widget View => Node.Need<Widget>();

    float Range => Math.Max(0, Content.Height - View.Height);

    public void OnWheel(float notches) => Offset -= notches * UnitsPerNotch;

    public void OnDrag(Pointer pointer) =>
        Offset += View.ScreenToLocal(pointer.Position).Y - View.ScreenToLocal(pointer.Position - pointer.Delta).Y;

    void ILayout.Arrange()
    {
        Offset = Bar != null && Bar.Value != barValue ? Bar.Value * Range : Offset;
        if (Focus.Selected != revealed)
            Reveal(revealed = Focus.Selected);
        if (Bar == null)
            return;
        Bar.HandleShare = Range > 0 ? View.Height / Content.Height : 1;
        Bar.SetSilently(Range > 0 ? Offset / Range : 0);
        barValue = Bar.Value;
    }

    void Reveal(Node? selected)
    {
        if (selected?.Get<Widget>() is not { } widget)
            return;
        var area = widget.Area;
        var node = selected;
        for (; node != null && node != Node; node = node.Parent)
            area = area.Transformed(node.LocalMatrix);
        if (node != null)
            Offset += Math.Max(0, View.Area.Min.Y - area.Min.Y) - Math.Max(0, area.Max.Y - View.Area.Max.Y);
    }
}
