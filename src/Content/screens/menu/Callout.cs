namespace LittleDays.Content;

/// <summary>
/// Stands a floating button off the place that it belongs to, away from the middle of the mannequin or item, with a line leading
/// there. The game moves the button's pivot; this moves the button around its pivot, and clear of the buttons before it.
/// </summary>
sealed class Callout : Component, ILayout
{
    /// <summary>Within this many units of the subject's middle, a button is on its way from one side to the other.</summary>
    const float Crossing = 16, Gap = 12;

    Vector2 reach;
    Widget line = null!, dot = null!;

    public static void Add(Node button, Vector2 reach) => button.Add(new Callout
    {
        reach = reach,
        line = button.AddPatch("line", Dock.Center(0, 0, 0, 5).By(0, 0.5f), Theme.Board.WithAlpha(0.6f), Theme.Pill).Need<Widget>(),
        dot = button.AddBoard("dot", Dock.Center(0, 0, 30, 30), corner: Theme.Pill).Untouchable().Need<Widget>(),
    });

    public void Arrange()
    {
        var (button, view) = (Node.Need<Widget>(), cs_main.View);
        var subject = cs_main.zoomed_item.Live() ?? view.player_gui;
        float beside = (button.ScreenPosition.X - view.camera_gui.WorldToScreen(subject.Position).X) * cs_main.canvas_ratio;
        var offset = reach with { X = reach.X * Maths.Clamp(beside / Crossing + 1, -1, 1) };
        offset.X = Math.Min(offset.X, Node.Parent!.Need<Widget>().Width - button.Size.X - button.Position.X);
        offset.Y = ClearHeight(button.Position + offset, button.Size.Y + Gap) - button.Position.Y;
        button.Pivot = new Vector2(0.5f) - offset / button.Size;

        var toward = -offset;
        var edge = toward * Math.Min(1, button.Size.X / 2 / Math.Max(Math.Max(Math.Abs(toward.X), Math.Abs(toward.Y)), 1));
        (dot.Position, line.Position) = (toward, edge);
        line.Size = line.Size with { X = Vector2.Distance(edge, toward) };
        line.Node.LocalEuler = new Vector3(0, 0, MathF.Atan2(toward.Y, toward.X) * Maths.ToDegrees);
    }

    float ClearHeight(Vector2 middle, float pitch)
    {
        var siblings = Node.Parent!.Children;
        for (int i = 0, moves = 0; siblings[i] != Node && moves < siblings.Count; i++)
        {
            if (!siblings[i].Active || siblings[i].Get<AlphaGroup>() is not { Alpha: > 0 })
                continue;
            var other = siblings[i].Need<Widget>();
            var taken = other.Position + other.Area.Center;
            if (Math.Abs(taken.X - middle.X) >= pitch || Math.Abs(taken.Y - middle.Y) >= pitch - 1)
                continue;
            middle.Y = taken.Y + (moves == 0 && middle.Y > taken.Y ? pitch : -pitch);
            (i, moves) = (-1, moves + 1);
        }
        return middle.Y;
    }
}
