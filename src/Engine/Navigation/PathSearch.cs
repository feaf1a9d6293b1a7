namespace LittleDays.Engine;

/// <summary>Finds ways over one ground: the best row of gates, then the taut line through them.</summary>
sealed class PathSearch(Ground ground)
{
    /// <summary>Extra room that a path leaves at corners, where the gate is wide enough.</summary>
    const float CornerRoom = 0.15f;

    /// <summary>Above 1 the search leans toward the goal: far fewer patches are opened, for a slightly longer way.</summary>
    const float Eagerness = 1.1f;

    struct Visit
    {
        public int Search;
        public bool Done;
        public float Cost;
        public Vector3 Entry;
        public Patch From;
        public Gate Gate;
    }

    readonly Visit[] visits = new Visit[ground.Patches.Count];
    readonly PriorityQueue<Patch, float> open = new(1024);
    readonly List<Gate> gates = new(256);
    int search;

    public Ground Ground => ground;

    /// <summary>Lists the corners after the start, ending with the goal. Both must be on one island.</summary>
    public void Find(Footing start, Footing goal, List<Footing> corners)
    {
        corners.Clear();
        if (Ground.IsClear(start, goal.Point))
        {
            corners.Add(goal);
            return;
        }
        Explore(start, goal);
        gates.Clear();
        gates.Add(new Gate(goal.Patch, goal.Point, goal.Point));
        for (Patch patch = goal.Patch; patch != start.Patch; patch = visits[patch.Index].From)
            gates.Add(Narrowed(visits[patch.Index].Gate));
        gates.Reverse();
        PullTaut(start.Point, corners);
        corners.Add(goal);
        CutCorners(start, corners);
    }

    void Explore(Footing start, Footing goal)
    {
        search++;
        open.Clear();
        visits[start.Patch.Index] = new Visit { Search = search, Entry = start.Point };
        open.Enqueue(start.Patch, 0);
        while (open.TryDequeue(out Patch? patch, out _) && patch != goal.Patch)
        {
            ref Visit here = ref visits[patch.Index];
            if (here.Done)
                continue;
            here.Done = true;
            foreach (Gate gate in patch.Gates)
            {
                ref Visit there = ref visits[gate.To.Index];
                if (there.Search == search && there.Done)
                    continue;
                Vector3 entry = Crossing(gate, here.Entry, goal.Point);
                float cost = here.Cost + Vector3.Distance(here.Entry, entry);
                float rest = Vector3.Distance(entry, goal.Point);
                if (there.Search == search && there.Cost + Vector3.Distance(there.Entry, goal.Point) <= cost + rest)
                    continue;
                there = new Visit { Search = search, Cost = cost, Entry = entry, From = patch, Gate = gate };
                open.Enqueue(gate.To, cost + rest * Eagerness);
            }
        }
    }

    /// <summary>The point of a gate that makes the way from one point to another shortest.</summary>
    static Vector3 Crossing(in Gate gate, Vector3 from, Vector3 to)
    {
        (Vector3 across, Vector3 along) = gate.CrossesX ? (Vector3.UnitX, Vector3.UnitZ) : (Vector3.UnitZ, Vector3.UnitX);
        float before = MathF.Abs(Vector3.Dot(from - gate.Left, across));
        float after = MathF.Abs(Vector3.Dot(to - gate.Left, across));
        Vector3 aim = Vector3.Lerp(from, to, before / (before + after + 1e-6f));
        float share = Vector3.Dot(aim - gate.Left, along) / Vector3.Dot(gate.Right - gate.Left, along);
        return Vector3.Lerp(gate.Left, gate.Right, Math.Clamp(share, 0, 1));
    }

    static Gate Narrowed(Gate gate)
    {
        float share = MathF.Min(CornerRoom / Vector3.Distance(gate.Left, gate.Right), 0.45f);
        return new Gate(gate.To, Vector3.Lerp(gate.Left, gate.Right, share), Vector3.Lerp(gate.Right, gate.Left, share));
    }

    /// <summary>Narrows a funnel through the gates; where one side crosses the other, the line bends and a new funnel starts.</summary>
    void PullTaut(Vector3 tip, List<Footing> corners)
    {
        int left = 0;
        int right = 0;
        for (int i = 1; i < gates.Count; i++)
        {
            bool bendsLeft = Rightward(tip, gates[left].Left, gates[i].Right) < 0;
            if (bendsLeft || Rightward(tip, gates[right].Right, gates[i].Left) > 0)
            {
                int bend = bendsLeft ? left : right;
                tip = bendsLeft ? gates[bend].Left : gates[bend].Right;
                corners.Add(gates[bend].To.Under(tip));
                i = left = right = bend + 1;
                continue;
            }
            if (Rightward(tip, gates[left].Left, gates[i].Left) >= 0)
                left = i;
            if (Rightward(tip, gates[right].Right, gates[i].Right) <= 0)
                right = i;
        }
    }

    /// <summary>Positive when the point lies to the right of the line from the tip through the edge.</summary>
    static float Rightward(Vector3 tip, Vector3 edge, Vector3 point) =>
        (edge.Z - tip.Z) * (point.X - tip.X) - (edge.X - tip.X) * (point.Z - tip.Z);

    /// <summary>Gates also end in the open, where patches meet: drops the bends that those cause.</summary>
    static void CutCorners(Footing from, List<Footing> corners)
    {
        int kept = 0;
        for (int i = 0; i < corners.Count; i++)
        {
            if (i == corners.Count - 1 || !Ground.IsClear(from, corners[i + 1].Point))
                from = corners[kept++] = corners[i];
        }
        corners.RemoveRange(kept, corners.Count - kept);
    }
}
