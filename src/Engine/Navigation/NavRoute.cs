namespace LittleDays.Engine;

/// <summary>A way being followed: tells a walker, from wherever it has got to, which way to go, and plans anew when it strays.</summary>
public sealed class NavRoute
{
    /// <summary>This near a corner, the walker heads for the next as soon as it sees it.</summary>
    internal const float LookRound = 0.4f;

    const float AtCorner = 0.02f;

    /// <summary>Seconds for which a walker may lose sight of its corner, as it does when it brushes an edge.</summary>
    const float BlindFor = 0.6f;

    readonly List<Footing> corners = new(32);
    Ground? ground;
    int next;
    double sawCornerAt;

    public Vector3 Goal { get; private set; }

    /// <summary>The way leads to the goal itself, not only as near as one can get.</summary>
    public bool Complete { get; private set; }

    /// <summary>The metres left, as of the last call to <see cref="Heading(Vector3)"/>.</summary>
    public float Remaining { get; private set; }

    /// <summary>The metres to the corner it is heading for.</summary>
    internal float ToCorner { get; private set; }

    /// <summary>The end of the way, once the walker is there.</summary>
    internal Footing? Arrival => Remaining <= AtCorner && corners.Count > 0 ? corners[^1] : null;

    /// <summary>Returns whether the way is complete.</summary>
    public bool Plan(Vector3 from, Vector3 goal) => Plan(Navigation.Ground.Nearest(from, Navigation.Near), goal);

    /// <summary>The level unit direction to walk in from a position; zero at the end, or far from any ground.</summary>
    public Vector3 Heading(Vector3 position) => Navigation.Ground.Nearest(position, Navigation.Near) is { } at ? Heading(at) : Vector3.Zero;

    internal bool Plan(Footing? from, Vector3 goal)
    {
        corners.Clear();
        (Goal, next, sawCornerAt, ground) = (goal, 0, Loop.Seconds, Navigation.Ground);
        Complete = from is { } start && Navigation.FindPath(start, goal, corners);
        Remaining = from is { } footing ? LengthFrom(footing.Point) : 0;
        return Complete;
    }

    internal Vector3 Heading(Footing at)
    {
        if (ground != Navigation.Ground || corners.Count == 0)
            Plan(at, Goal);
        PassCorners(at);
        if (Ground.IsClear(at, corners[next].Point))
            sawCornerAt = Loop.Seconds;
        if (Loop.Seconds - sawCornerAt > BlindFor)
        {
            Plan(at, Goal);
            PassCorners(at);
        }
        Remaining = LengthFrom(at.Point);
        ToCorner = (corners[next].Point - at.Point).Flat.Length();
        return Remaining > AtCorner ? (corners[next].Point - at.Point).Flat.Normalized : Vector3.Zero;
    }

    void PassCorners(Footing at)
    {
        for (; next < corners.Count - 1; next++)
        {
            float distance = (corners[next].Point - at.Point).Flat.Length();
            if (distance > LookRound || (distance > AtCorner && !Ground.IsClear(at, corners[next + 1].Point)))
                return;
        }
    }

    float LengthFrom(Vector3 point)
    {
        float length = 0;
        for (int i = next; i < corners.Count; i++)
        {
            length += (corners[i].Point - point).Flat.Length();
            point = corners[i].Point;
        }
        return length;
    }
}
