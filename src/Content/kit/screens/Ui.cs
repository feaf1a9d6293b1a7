namespace LittleDays.Content;

/// <summary>Builders for screens. Each adds a named child to a node of a canvas and returns it, or its main component.</summary>
public static partial class Ui
{
    /// <summary>An empty rectangle that holds others.</summary>
    public static Node AddGroup(this Node parent, string name, Dock dock)
    {
        var node = new Node(name, parent);
        var widget = node.Add<Widget>();
        (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (dock.AnchorMin, dock.AnchorMax, dock.Pivot);
        (widget.Size, widget.Position) = (dock.Size, dock.Position);
        return node;
    }

    /// <summary>A rounded card with a shadow, cream unless told otherwise. It stops the pointer.</summary>
    public static Node AddPanel(this Node parent, string name, Dock dock, Rgba? color = null, float corner = 48) =>
        parent.AddGroup(name, dock)
            .With(new Picture { Sprite = Theme.Card, Color = color ?? Theme.Cream, Corner = corner, CatchesPointer = true });

    /// <summary>A flat rounded patch: a well, a track, a chip.</summary>
    public static Node AddPatch(this Node parent, string name, Dock dock, Rgba? color = null, float corner = 28) =>
        parent.AddGroup(name, dock).With(new Picture { Sprite = Theme.Flat, Color = color ?? Theme.Sand, Corner = corner });

    /// <summary>A dark green board in a cream frame, for texts that the game colours white or pale.</summary>
    public static Node AddBoard(this Node parent, string name, Dock dock, float corner = 48)
    {
        var board = parent.AddPanel(name, dock, corner: corner);
        board.AddPatch("board", Dock.Fill(10), Theme.Board, corner - 10);
        return board;
    }

    /// <summary>A sprite stretched over its rectangle; without one, a plain colour.</summary>
    public static Picture AddPicture(this Node parent, string name, Dock dock, Sprite? sprite = null, Rgba? color = null) =>
        parent.AddGroup(name, dock).Add(new Picture { Sprite = sprite, Color = color ?? Rgba.White });

    public static Picture AddIcon(this Node parent, string name, string icon, Dock dock) =>
        parent.AddGroup(name, dock).Add(new Picture { Sprite = Icons.Get(icon), KeepsAspect = true });

    /// <summary>A bar on a track. The returned picture, the track's child "fill", shows its <see cref="Picture.Fill"/>.</summary>
    public static Picture AddBar(this Node parent, string name, Dock dock, Rgba? color = null) =>
        parent.AddPatch(name, dock, corner: Theme.Pill).AddPatch("fill", Dock.Fill(), color ?? Theme.Leaf, Theme.Pill).Need<Picture>();

    /// <summary>Text as it is given, or as the game writes it later. It shrinks to fit.</summary>
    public static Label AddText(
        this Node parent, string name, string text, Dock dock, float size = Theme.Body, TextAlign align = TextAlign.Center,
            Rgba? color = null) =>
        parent.AddGroup(name, dock).Add(new Label { Text = text, FontSize = size, Align = align, Bold = true, Color = color ?? Theme.Ink });

    /// <summary>Makes a label light with a dark edge, to be read straight over the world.</summary>
    public static Label Outlined(this Label label)
    {
        (label.Color, label.Outline, label.OutlineColor) = (Theme.Cream, 0.11f, Theme.Ink);
        return label;
    }

    /// <summary>Keeps a label on one line and at its own side in every language: for values, and for captions beside an icon.</summary>
    public static Label OneLine(this Label label)
    {
        label.Wraps = false;
        return label;
    }

    /// <summary>Gives a label the lighter weight of running text.</summary>
    public static Label Regular(this Label label)
    {
        label.Bold = false;
        return label;
    }

    /// <summary>Lays the shown children out in cells of that pitch, from the top middle unless a gravity is given.</summary>
    public static Node InCells(this Node node, float across, float down, int columns = 1, Vector2? gravity = null) =>
        node.With(new CellLayout { Cell = new Vector2(across, down), Columns = columns, Gravity = gravity ?? new Vector2(0.5f, 1) });

    /// <summary>Sizes a panel to the text of a label that fills it.</summary>
    public static Node FittedTo(this Node panel, Label label, float maxWidth) =>
        panel.With(new FitToText { Label = label, MaxWidth = maxWidth, MinSize = panel.Need<Widget>().Size });

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Lets the pointer through to what lies behind.</summary>
    public static Node Untouchable(this Node node)
    {
        node.GetOrAdd<AlphaGroup>().CatchesPointer = false;
        return node;
    }

    /// <summary>
    /// A canvas in the world, read by someone who looks along its forward axis. It is laid out in units like a screen, and is
    /// <paramref name="metresWide"/> across under an unscaled parent. On the interface layer nothing in the world hides it;
    /// a display that is part of a thing takes layer 0.
    /// </summary>
    public static Node AddWorldCanvas(
        this Node parent, string name, float w, float h, float metresWide, Vector3 at, Vector3 euler = default,
            int layer = GameLayer.Interface)
    {
        var node = parent.AddGroup(name, Dock.Center(0, 0, w, h)).At(at, euler);
        (node.Layer, node.LocalScale) = (layer, new Vector3(metresWide / w));
        return node.With(new Canvas { Space = CanvasSpace.World });
    }
}
