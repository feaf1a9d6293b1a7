/*
 * Runs the fixed-step physics of the world and owns the collider index, the solver and the lists
 * of bodies and hinges. Frames show free bodies between steps, so their true poses are put back
 * before a step reads them. A step queues the awake free bodies, lets their contacts draw sleepers
 * into the same queue, then solves and moves them. Afterwards it lists where sleepers lie, so that
 * a later change nearby wakes them, and tells the listeners last.
 */
namespace LittleDays.Engine;

/// <summary>The physics of one run. A step applies forces, finds and solves contacts, moves the bodies, and tells the listeners.</summary>
sealed class Simulation : Service
{
    /// <summary>A sleeping body wakes when something changes this near to it.</summary>
    public const float WakeMargin = 0.03f;

    static Simulation? current;

    readonly List<Body> moving = [];
    /// <summary>
    /// One entry for each solid collider of a sleeping body. A body woken since the last listing
    /// stays here until the next, so it may be told to wake again.
    /// </summary>
    readonly List<(Body Body, Bounds Bounds)> sleeping = [];
    readonly Touches touches;
    readonly Walker walker;

    public Simulation()
    {
        Colliders = new ColliderIndex { Disturbed = WakeAround };
        touches = new Touches(Colliders);
        walker = new Walker(Colliders, touches);
        Solver = new Solver(Colliders, touches, Rouse);
    }

    public static Simulation Current => current ?? throw new InvalidOperationException("Physics needs a running host.");

    public ColliderIndex Colliders { get; }

    public Solver Solver { get; }

    public List<Body> Bodies { get; } = [];

    public List<Hinge> Hinges { get; } = [];

    public override void Start() => current = this;

    public override void Stop() => Solver.Dispose();

    public override void BeforeStep() => ShowTruePoses();

    public override void Step()
    {
        ShowTruePoses();
        Colliders.Refresh();
        foreach (Body body in Bodies)
        {
            if (!body.Kinematic && !body.Asleep)
                Rouse(body);
        }
        if (moving.Count > 0)
            MoveBodies();
        // The bodies have moved, so the index must catch up before sleepers and overlaps are read
        // from it.
        Colliders.Refresh();
        ListSleepers();
        touches.FindOverlaps();
        Colliders.EndStep();
        touches.Tell();
    }

    public override void BeforeFrame()
    {
        foreach (Body body in Bodies)
        {
            if (!body.Kinematic)
                body.ShowBetweenSteps(Loop.StepFraction);
        }
    }

    public void WakeAround(Bounds place)
    {
        foreach ((Body body, Bounds bounds) in sleeping)
        {
            if (bounds.Overlaps(place))
                body.Wake();
        }
    }

    void Rouse(Body body)
    {
        if (body.Asleep)
            body.Wake();
        moving.Add(body);
        // Counts from 1, as 0 means not in this step. The order lets the solver take a pair once:
        // body 1 meets body 2, then 2 skips 1 for its lower turn.
        body.Turn = moving.Count;
        body.BeginStep(Solver);
    }

    void MoveBodies()
    {
        try
        {
            // The list grows as moving bodies wake their neighbours.
            for (int i = 0; i < moving.Count; i++)
                Solver.FindContacts(moving[i]);
            // Hinges skip bodies whose turn is 0, so this waits until contacts have roused the
            // sleepers, yet must twist them before the solver steps.
            foreach (Hinge hinge in Hinges)
                hinge.BeginStep(Solver);
            Solver.Step();
            foreach (Body body in moving)
                body.EndStep(walker, Solver);
            foreach (Body body in moving)
                body.ShowTruePose();
        }
        finally
        {
            // Needed even after an exception: with a turn left above 0, a sleeping body would pass
            // for a moving one and contacts would not rouse it.
            foreach (Body body in moving)
                body.Turn = 0;
            moving.Clear();
        }
    }

    void ShowTruePoses()
    {
        foreach (Body body in Bodies)
        {
            if (!body.Kinematic)
                body.ShowTruePose();
        }
    }

    void ListSleepers()
    {
        sleeping.Clear();
        foreach (Body body in Bodies)
        {
            if (!body.Asleep)
                continue;
            foreach (Collider collider in body.Colliders)
            {
                if (!collider.IsTrigger)
                    sleeping.Add((body, collider.Filed.Grown(WakeMargin)));
            }
        }
    }
}
