using System.Runtime.InteropServices;

namespace LittleDays.Engine;

/// <summary>
/// Moves walking bodies through the scenery. Above step height a capsule is pushed out of walls, the deepest first, so seams are never
/// felt; below it a ball feels for the floor and carries the body up and down steps.
/// </summary>
sealed class Walker(ColliderIndex colliders, Touches touches)
{
    /// <summary>The highest step, with a little to spare.</summary>
    public const float StepHeight = 0.305f;

    /// <summary>The upward share of the normal of the steepest floor: 50 degrees.</summary>
    public const float LeastFloorNormal = 0.64f;

    /// <summary>Smaller than the capsule, so that it never meets a wall.</summary>
    const float FootShare = 0.78f;

    /// <summary>Metres gained for each metre walked, and in any case in one move: steps are taken as short ramps.</summary>
    const float SteepestRise = 1.5f, LeastRise = 0.02f;

    const int MostPushes = 6;

    readonly List<Piece> near = [];
    Body body = null!;
    Collider capsule = null!;
    Vector3 feet, velocity;
    float radius, height;

    /// <summary>What a walker can't shift. Other characters and loose things are left to the solver.</summary>
    public static bool IsScenery(Collider collider) => collider.Owner is null or { Kinematic: true, Walks: false };

    /// <summary>How far a body really gets; the velocity loses what walls and floor stop.</summary>
    public Vector3 Move(Body walker, Vector3 travel, ref Vector3 speed)
    {
        if (CapsuleOf(walker) is not { } shape)
            return travel;
        (body, capsule, velocity) = (walker, shape, speed);
        (radius, height) = (shape.Solid.Radius, shape.Filed.Size.Y);
        Vector3 start = feet = shape.Solid.Center with { Y = shape.Filed.Min.Y };
        colliders.Find(new Probe(shape.Filed.Grown(StepHeight + travel.Length())), Layers.MetBy(shape.Node.Layer), triggers: false, near);

        if (!body.Grounded && travel.Y <= 0)
            FindFloor(reach: 0, rise: 0);
        int moves = 1 + (int)(travel.Length() / (radius / 2));
        Vector3 move = travel / moves;
        for (int i = 0; i < moves; i++)
        {
            feet += body.Grounded && move.Y < 0 ? move.Flat : move;
            LeaveWalls();
            if (move.Y > 0)
                body.Grounded = false;
            else
                FindFloor(body.Grounded ? StepHeight : 0, body.Grounded ? move.Flat.Length() * SteepestRise + LeastRise : StepHeight);
        }

        // Wedged in a corner, each wall leaves some speed along the other although the body stands.
        float made = (feet - start).Flat.Length() / Loop.StepTime;
        speed = made < velocity.Flat.Length() / 2 ? velocity.Flat.Limited(made) with { Y = velocity.Y } : velocity;
        return feet - start;
    }

    static Collider? CapsuleOf(Body body)
    {
        foreach (Collider collider in body.Colliders)
        {
            if (collider.Node == body.Node && !collider.IsTrigger && collider.Solid is { Kind: SolidKind.Round, Radius: > 0.01f })
                return collider;
        }
        return null;
    }

    bool Stops(in Piece piece) => IsScenery(piece.Collider) && !Solver.AreOneThing(body, piece.Collider.Owner);

    void LeaveWalls()
    {
        float knee = MathF.Max(radius, StepHeight + 0.02f);
        for (int i = 0; i < MostPushes; i++)
        {
            Solid trunk = Solid.Capsule(feet + Vector3.Up * knee, feet + Vector3.Up * MathF.Max(knee, height - radius), radius);
            if (DeepestWall(trunk, out Gap gap) is not (>= 0 and var wall))
                return;
            Vector3 away = gap.Normal;
            if (body.Grounded)
            {
                // On the ground only sideways will do: nobody is lifted onto a chair or pressed into the floor.
                bool sideways = away.Flat.Length() > 0.1f;
                away = sideways ? away.Flat.Normalized : Solid.UnitOr((feet - near[wall].Solid.Center).Flat, Vector3.UnitZ);
                gap = gap with { Distance = sideways ? gap.Distance / gap.Normal.Flat.Length() : -LeastRise / 2 };
            }
            touches.Collide(capsule, near[wall].Collider, gap, velocity.Length());
            feet += away * MathF.Min(-gap.Distance, radius / 2);
            velocity -= away * MathF.Min(0, Vector3.Dot(velocity, away));
        }
    }

    int DeepestWall(in Solid trunk, out Gap deepest)
    {
        const float Slack = 2e-4f;
        int wall = -1;
        deepest = new Gap(-Slack, default, default);
        Bounds around = trunk.Bounds;
        ReadOnlySpan<Piece> pieces = CollectionsMarshal.AsSpan(near);
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!around.Overlaps(pieces[i].Solid.Bounds) || !Stops(pieces[i]))
                continue;
            Gap gap = trunk.GapTo(pieces[i].Solid);
            if (gap.Distance < deepest.Distance && !IsFloor(gap))
                (wall, deepest) = (i, gap);
        }
        return wall;
    }

    /// <summary>Stands the body on the highest floor between step height above its feet and a reach below them.</summary>
    void FindFloor(float reach, float rise)
    {
        const float Contact = 0.005f;
        float ball = radius * FootShare;
        var sweep = new Sweep(feet + Vector3.Up * (StepHeight + ball), Vector3.Down, StepHeight + reach + Contact, ball);
        Collider? floor = null;
        Gap landing = default;
        foreach (ref readonly Piece piece in CollectionsMarshal.AsSpan(near))
        {
            if (!Stops(piece) || !piece.Solid.Cast(sweep, out Gap touch) || !IsFloor(touch))
                continue;
            (floor, landing) = (piece.Collider, touch);
            sweep = sweep with { Length = touch.Distance };
        }
        body.Grounded = floor is not null;
        if (floor is null)
            return;
        touches.Collide(capsule, floor, landing, velocity.Length());
        float lift = StepHeight - landing.Distance;
        if (MathF.Abs(lift) > 2e-4f)
            feet.Y += MathF.Min(lift, rise);
        velocity.Y = 0;
    }

    /// <summary>Low enough to step on, and level enough. At an edge the normal says nothing, so the surface behind it decides.</summary>
    bool IsFloor(in Gap touch)
    {
        const float Behind = 0.005f, Above = 0.03f;
        if (touch.Point.Y > feet.Y + StepHeight)
            return false;
        if (touch.Normal.Y >= LeastFloorNormal)
            return true;
        var ray = new Sweep(touch.Point - touch.Normal.Flat.Normalized * Behind + Vector3.Up * Above, Vector3.Down, 2 * Above, 0);
        return Physics.Nearest(ray, near, out Hit top) && top.Normal.Y >= LeastFloorNormal && top.Point.Y >= touch.Point.Y - Behind;
    }
}
