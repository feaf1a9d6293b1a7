namespace LittleDays.Engine;

/// <summary>The walkable ground of a scene: rectangular patches on any number of floors, joined by gates. Fixed once baked.</summary>
sealed partial class Ground
{
    public const int AnyIsland = -1;

    const float OnEdge = 1e-4f;

    readonly BoundsTree tree;
    readonly List<int> found = [];

    public List<Patch> Patches { get; } = [];

    public Bounds Bounds { get; } = Bounds.Empty;

    public Footing? Nearest(Vector3 point, float within, int island = AnyIsland)
    {
        Footing? nearest = null;
        float best = within * within;
        tree.Find(new Probe(point, new Vector3(within), Vector3.Zero), found);
        foreach (int index in found)
        {
            if (island != AnyIsland && Patches[index].Island != island)
                continue;
            Footing footing = Patches[index].Under(point);
            float distance = Vector3.DistanceSquared(footing.Point, point);
            if (distance <= best)
                (nearest, best) = (footing, distance);
        }
        return nearest;
    }

    /// <summary>Whether a straight walk leads to the point, and to its floor.</summary>
    public static bool IsClear(Footing from, Vector3 to) =>
        Trace(from, to, out Footing end, out _) && MathF.Abs(end.Point.Y - to.Y) <= 2 * Walker.StepHeight;

    /// <summary>Walks a level distance, sliding along the edge of the ground where it meets one.</summary>
    public static Footing Slide(Footing from, Vector3 travel)
    {
        Vector3 to = from.Point + travel;
        if (!Trace(from, to, out Footing end, out bool stoppedAlongX))
            Trace(end, stoppedAlongX ? to with { X = end.Point.X } : to with { Z = end.Point.Z }, out end, out _);
        return end;
    }

    /// <summary>Follows a line from patch to patch; false when the ground ends first.</summary>
    static bool Trace(Footing from, Vector3 to, out Footing end, out bool alongX)
    {
        Vector3 travel = to - from.Point;
        for (Patch patch = from.Patch; ;)
        {
            float leavesX = Leaving(from.Point.X, travel.X, patch.Bounds.Min.X, patch.Bounds.Max.X);
            float leavesZ = Leaving(from.Point.Z, travel.Z, patch.Bounds.Min.Z, patch.Bounds.Max.Z);
            float share = MathF.Min(leavesX, leavesZ);
            alongX = leavesX <= leavesZ;
            end = patch.Under(share < 1 ? from.Point + travel * share : to);
            if (!(share < 1))
                return true;
            if (Beyond(end, alongX, alongX ? travel.X : travel.Z) is not { } next)
                return false;
            patch = next;
        }
    }

    static float Leaving(float start, float travel, float min, float max) =>
        travel == 0 ? float.MaxValue : ((travel > 0 ? max : min) - start) / travel;

    /// <summary>The patch behind the edge at which a walk has arrived.</summary>
    static Patch? Beyond(Footing at, bool alongX, float heading)
    {
        Vector3 edge = heading > 0 ? at.Patch.Bounds.Max : at.Patch.Bounds.Min;
        float along = alongX ? at.Point.Z : at.Point.X;
        foreach (Gate gate in at.Patch.Gates)
        {
            if (gate.CrossesX != alongX || (alongX ? gate.Left.X != edge.X : gate.Left.Z != edge.Z))
                continue;
            (float left, float right) = alongX ? (gate.Left.Z, gate.Right.Z) : (gate.Left.X, gate.Right.X);
            if (along >= MathF.Min(left, right) - OnEdge && along <= MathF.Max(left, right) + OnEdge)
                return gate.To;
        }
        return null;
    }
}
