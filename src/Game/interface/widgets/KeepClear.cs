namespace LittleDays.Game;

/// <summary>Moves a floating button out from under the fixed parts of the screen.</summary>
public static class KeepClear
{
    /// <summary>How many places are tried at most; plenty for the few fixed parts of a screen.</summary>
    const int Tries = 96;

    /// <summary>
    /// The centre nearest to <paramref name="center"/> at which a box of that size, with the gap around it, overlaps none of the
    /// obstacles and stays within the bounds. The places tried are the given one pushed out of an obstacle it meets, and those
    /// pushed again; a box that can't be freed stays where it was.
    /// </summary>
    public static Vector2 Of(Vector2 center, Vector2 size, ReadOnlySpan<Rect> obstacles, Rect bounds, float gap = 0)
    {
        var half = size / 2 + new Vector2(gap);
        var least = bounds.Min + size / 2;
        var most = bounds.Max - size / 2;
        Span<Vector2> tried = stackalloc Vector2[Tries];
        tried[0] = center;
        int count = 1;
        var best = center;
        float nearest = float.MaxValue;
        for (int i = 0; i < count; i++)
        {
            var place = tried[i];
            float distance = Vector2.DistanceSquared(place, center);
            if (distance >= nearest)
                continue;
            bool free = true;
            foreach (var obstacle in obstacles)
            {
                if (obstacle.IsEmpty || !Overlaps(place, half, obstacle))
                    continue;
                free = false;
                ReadOnlySpan<Vector2> pushes =
                [
                    new(obstacle.X - half.X, place.Y), new(obstacle.Max.X + half.X, place.Y),
                    new(place.X, obstacle.Y - half.Y), new(place.X, obstacle.Max.Y + half.Y),
                ];
                foreach (var push in pushes)
                {
                    if (count < Tries && Vector2.Clamp(push, least, most) == push)
                        tried[count++] = push;
                }
            }
            if (free)
                (best, nearest) = (place, distance);
        }
        return best;
    }

    static bool Overlaps(Vector2 center, Vector2 half, Rect obstacle) =>
        center.X + half.X > obstacle.X && center.X - half.X < obstacle.Max.X &&
        center.Y + half.Y > obstacle.Y && center.Y - half.Y < obstacle.Max.Y;

    /// <summary>The screen pixels that the shown pictures and texts at or below a node cover; empty when none shows.</summary>
    public static Rect Drawn(Node node)
    {
        if (!node.IsLive)
            return default;
        var covered = default(Rect);
        Gather(node, ref covered);
        return covered;
    }

    static void Gather(Node node, ref Rect covered)
    {
        if (node.Get<Graphic>() is { Enabled: true, Color.A: > 0 } && node.Get<Widget>() is { } widget)
        {
            var rect = widget.ScreenRect;
            covered = covered.IsEmpty ? rect : Rect.Between(Vector2.Min(covered.Min, rect.Min), Vector2.Max(covered.Max, rect.Max));
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Gather(node.Children[i], ref covered);
        }
    }
}
