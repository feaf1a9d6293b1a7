/*
 * Turns solid contacts and trigger overlaps into callbacks on nodes, in three stages that must run
 * in this order each step. Collide stamps a solid pair with the current step, FindOverlaps works
 * out trigger pairs and drops pairs gone stale, and Tell delivers the queued news. A pair is new
 * if its key was absent, and can end only if its stamp was not renewed. A Collide that came after
 * FindOverlaps would be dropped as stale in the next step and announced again.
 */
using System.Runtime.InteropServices;

namespace LittleDays.Engine;

/// <summary>Remembers which colliders overlap or touch, and tells the listeners once a step what began and ended.</summary>
sealed class Touches(ColliderIndex colliders)
{
    enum Change { Entered, Left, Collided }

    record struct Overlap(Collider A, Collider B, long Step);

    readonly Dictionary<long, Overlap> overlaps = new(64);

    /// <summary>Solid pairs, each with the last step in which it touched.</summary>
    readonly Dictionary<long, long> contacts = new(64);

    readonly List<(Change Change, Collider To, Collision What)> news = new(64);
    readonly List<Collider> near = [];
    readonly List<Piece> pieces = [];

    public void Collide(Collider own, Collider other, in Gap gap, float speed)
    {
        ref long step = ref CollectionsMarshal.GetValueRefOrAddDefault(contacts, Key(own, other), out bool known);
        // Renewed even for a known pair, since FindOverlaps forgets contacts without this step's
        // stamp.
        step = Loop.Steps;
        if (known)
            return;
        news.Add((Change.Collided, own, new Collision(other, gap.Point, gap.Normal, speed)));
        news.Add((Change.Collided, other, new Collision(own, gap.Point, -gap.Normal, speed)));
    }

    /// <summary>Looks again at every collider that changed; pairs of which neither side did stay as they are.</summary>
    public void FindOverlaps()
    {
        foreach (Collider collider in colliders.Changed)
        {
            if (!collider.IsRunning || collider.Filed.IsEmpty)
                continue;
            colliders.Find(new Probe(collider.Filed), Layers.MetBy(collider.Node.Layer), triggers: true, near);
            foreach (Collider other in near)
            {
                bool reported = (collider.IsTrigger || other.IsTrigger) && !ReferenceEquals(collider.Owner, other.Owner);
                // When both sides changed, the pair turns up twice and the lower id handles it:
                // with ids 3 and 7, the turn of 7 skips it.
                bool othersTurn = other.ChangedInStep && other.Id < collider.Id;
                if (reported && !othersTurn && (collider.IsTrigger ? Holds(collider, other) : Holds(other, collider)))
                    Enter(collider, other);
            }
        }
        foreach ((long key, (Collider a, Collider b, long step)) in overlaps)
        {
            // A pair at rest is not searched again, so an old stamp alone doesn't end it: entered
            // in step 10, with both sides unchanged in step 11, it stays.
            if (step == Loop.Steps || !(a.ChangedInStep || b.ChangedInStep))
                continue;
            overlaps.Remove(key);
            Announce(Change.Left, a, b);
        }
        foreach ((long key, long step) in contacts)
        {
            // Touching in steps 10 and 12 but not in 11 gives two collisions.
            if (step != Loop.Steps)
                contacts.Remove(key);
        }
    }

    /// <summary>Exits come first, so that stepping from one volume into the next ends inside the next.</summary>
    public void Tell()
    {
        Tell(Change.Left);
        Tell(Change.Entered);
        Tell(Change.Collided);
        news.Clear();
    }

    /// <summary>
    /// The same in either order: ids 3 and 7 give 3 * 2654435761 + 7 = 7963307290. Keys stay
    /// distinct while ids are non-negative and below the factor.
    /// </summary>
    static long Key(Collider a, Collider b) => Math.Min(a.Id, b.Id) * 2654435761L + Math.Max(a.Id, b.Id);

    /// <summary>
    /// The search went by the filed box alone, so this tests the trigger's solid against the
    /// other's pieces.
    /// </summary>
    bool Holds(Collider trigger, Collider other)
    {
        pieces.Clear();
        other.AddPieces(new Probe(trigger.Filed), pieces);
        foreach (ref readonly Piece piece in CollectionsMarshal.AsSpan(pieces))
        {
            if (trigger.Solid.Overlaps(piece.Solid))
                return true;
        }
        return false;
    }

    void Enter(Collider a, Collider b)
    {
        CollectionsMarshal.GetValueRefOrAddDefault(overlaps, Key(a, b), out bool known) = new Overlap(a, b, Loop.Steps);
        if (!known)
            Announce(Change.Entered, a, b);
    }

    void Announce(Change change, Collider a, Collider b)
    {
        news.Add((change, a, default(Collision) with { Other = b }));
        news.Add((change, b, default(Collision) with { Other = a }));
    }

    void Tell(Change kind)
    {
        foreach ((Change change, Collider to, Collision what) in news)
        {
            if (change != kind || to.IsDestroyed)
                continue;
            Tell(to.Node, change, what);
            if (to.Body is { } body && body.Node != to.Node)
                Tell(body.Node, change, what);
        }
    }

    static void Tell(Node node, Change change, Collision what)
    {
        if (change == Change.Collided)
        {
            node.Tell<ICollisionListener, Collision>(what, static (listener, collision) =>
            {
                if (listener is Component { IsRunning: true })
                    listener.OnCollision(collision);
            });
            return;
        }
        // An exit needs only Enabled, so a component whose node has stopped being live still hears
        // it; an enter needs it running.
        node.Tell<ITriggerListener, (Change Change, Collider Other)>((change, what.Other), static (listener, news) =>
        {
            if (news.Change == Change.Entered && listener is Component { IsRunning: true })
                listener.OnTriggerEnter(news.Other);
            else if (news.Change == Change.Left && listener is Component { Enabled: true })
                listener.OnTriggerExit(news.Other);
        });
    }
}
