namespace LittleDays.Engine;

/// <summary>Puts the shown children into equal cells, row by row. One column makes a list, many make a row.</summary>
public sealed class CellLayout : Component, ILayout
{
    /// <summary>The distance from one child to the next, across and down.</summary>
    public Vector2 Cell = new(100);
    public int Columns = 1;

    /// <summary>Where the block of cells sits, in fractions of the rectangle.</summary>
    public Vector2 Gravity = new(0.5f, 1);

    /// <summary>Whether the rectangle's height follows the number of rows.</summary>
    public bool FitsHeight;

    public void Arrange()
    {
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
            count += Node.Children[i].Active ? 1 : 0;
        var block = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns) * Cell;
        if (FitsHeight && Node.Get<Widget>() is { } own)
            own.Size = own.Size with { Y = block.Y };
        var topLeft = new Vector2(-block.X * Gravity.X, block.Y * (1 - Gravity.Y));
        for (int i = 0, place = 0; i < Node.Children.Count; i++)
        {
            if (!Node.Children[i].Active || Node.Children[i].Get<Widget>() is not { } child)
                continue;
            child.AnchorMin = child.AnchorMax = Gravity;
            var middle = topLeft + new Vector2(place % Columns + 0.5f, -(place / Columns + 0.5f)) * Cell;
            child.Position = middle + (child.Pivot - new Vector2(0.5f)) * child.Size;
            place++;
        }
    }
}

/// <summary>Sizes its rectangle to a label's text, as for a speech bubble or a hint.</summary>
public sealed class FitToText : Component, ILayout
{
    [NotCopied] ShapedText? measured;

    /// <summary>Stretched over the rectangle, less its margins.</summary>
    public Label Label = null!;
    public Vector2 MinSize = new(100);
    public float MaxWidth = 1000;

    public void Arrange()
    {
        if (measured == Label.Shaped)
            return;
        measured = Label.Shaped;
        var margins = -Label.Widget.Size;
        Node.Need<Widget>().Size = Vector2.Max(MinSize, Label.Measure(MaxWidth - margins.X) + margins + Vector2.One);
    }
}

/// <summary>
/// Gives up the left of its rectangle to whichever of some panels stands in the way on the screen, as a box that stays
/// beside an open list. With none in the way, or too little room left, it keeps the rectangle it was built with.
/// </summary>
public sealed class ClearOf : Component, ILayout
{
    [NotCopied] Vector2? built;

    public Widget[] Panels = [];

    /// <summary>In the rectangle's own units.</summary>
    public float Gap = 24, MinWidth = 600;

    public void Arrange()
    {
        var own = Node.Need<Widget>();
        built ??= own.OffsetMin;
        var placed = own.PlacedRect;
        if (placed.Width <= 0)
            return;
        float pixelsPerUnit = placed.Width / own.Width, given = own.OffsetMin.X - built.Value.X;
        var box = Rect.Between(placed.Min - new Vector2(given * pixelsPerUnit, 0), placed.Max);
        float right = box.Min.X;
        var screen = Rect.Between(Vector2.Zero, Display.Size);
        foreach (var panel in Panels)
        {
            if (panel.Node is not { IsLive: true } || panel.PlacedRect is not { IsEmpty: false } area)
                continue;
            if (screen.Contains(area.Center) && !box.Intersect(area).IsEmpty)
                right = MathF.Max(right, area.Max.X + Gap * pixelsPerUnit);
        }
        float shift = (right - box.Min.X) / pixelsPerUnit;
        var wanted = built.Value + new Vector2(shift > 0 && own.Width + given - shift >= MinWidth ? shift : 0, 0);
        if (own.OffsetMin != wanted)
            own.OffsetMin = wanted;
    }
}

/// <summary>
/// Moves a rectangle that fills its parent, and whatever it holds, into the room to the right of any of some panels that it
/// would lie over on the screen, shrunk to fit that room, as a notice that stays clear of an open list. With none in the way it
/// lies over its parent again at full size. A clip mask on its node is on only while it is moved, so that what it holds, even as it
/// grows, stays within the room.
/// </summary>
public sealed class ClearBeside : Component, ILayout
{
    public Widget[] Panels = [];

    /// <summary>In the parent's units, between a panel and the rectangle, and between the rectangle and the screen's edge.</summary>
    public float Gap = 40;

    public void Arrange()
    {
        var own = Node.Need<Widget>();
        if (Node.Parent?.Get<Widget>() is not { } parent || parent.PlacedRect is not { Width: > 0 } home)
            return;
        float pixelsPerUnit = home.Width / parent.Width, gap = Gap * pixelsPerUnit, left = home.Min.X;
        var screen = Rect.Between(Vector2.Zero, Display.Size);
        foreach (var panel in Panels)
        {
            if (panel.Node is not { IsLive: true } || panel.PlacedRect is not { IsEmpty: false } area)
                continue;
            if (screen.Contains(area.Center) && !home.Intersect(area).IsEmpty)
                left = MathF.Max(left, area.Max.X + gap);
        }
        var (shift, scale) = (0f, 1f);
        if (left > home.Min.X)
        {
            float room = Display.SafeArea.Max.X - gap - left;
            scale = Maths.Clamp01(room / home.Width);
            shift = (left + room / 2 - home.Center.X) / pixelsPerUnit;
        }
        if (own.Position.X != shift)
            own.Position = own.Position with { X = shift };
        if (Node.LocalScale.X != scale)
            Node.LocalScale = new Vector3(scale, scale, 1);
        if (Node.Get<ClipMask>() is { } clip)
            clip.Enabled = left > home.Min.X;
    }
}
