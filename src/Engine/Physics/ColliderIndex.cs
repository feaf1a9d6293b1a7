/*
 * Files colliders by their boxes and answers which of them a probe may meet. A collider passed to
 * MarkStale isn't filed at once: Refresh, which All and Find run first, measures it and files it.
 * Newcomers go to the loose list, and after enough turnover Replant moves the settled ones without
 * a body into a tree whose boxes can't be altered. Changes gather in Changed until EndStep empties
 * it, so its readers must be done by then.
 */
using System.Runtime.InteropServices;

namespace LittleDays.Engine;

/// <summary>Finds running colliders by place. Scenery that has never moved is in a tree; the few others are in a plain list.</summary>
sealed class ColliderIndex
{
    /// <summary>The tree is planted anew when this much scenery has come or gone.</summary>
    const int ReplantAfter = 64;

    /// <summary>Where a collider is filed: its slot, counted from 1, in the tree or in the loose list.</summary>
    public record struct Place(int Slot, bool InTree, bool HasMoved);

    readonly List<Collider> loose = [];
    /// <summary>
    /// Runs in step with loose, index for index, so a search can scan boxes without touching the
    /// colliders.
    /// </summary>
    readonly List<Bounds> looseBounds = [];
    readonly List<Collider> stale = [];
    readonly List<int> slots = [];
    readonly List<Collider> near = [];
    /// <summary>
    /// Indexed from 0 by what the tree returns; Place.Slot is one more. A collider that leaves is
    /// replaced by null, as the tree still holds its box.
    /// </summary>
    Collider?[] planted = [];
    BoundsTree tree = new([]);
    int lastId;
    int turnover;

    /// <summary>Those that came, went, moved or changed since the last step.</summary>
    public List<Collider> Changed { get; } = [];

    /// <summary>Told where something solid, other than a moving body, has left or arrived.</summary>
    public required Action<Bounds> Disturbed { get; init; }

    /// <summary>Rises whenever solid scenery comes, goes or moves.</summary>
    public int SceneryVersion { get; private set; }

    public IEnumerable<Collider> All
    {
        get
        {
            Refresh();
            // Sorted because swaps in the loose list and replanting shuffle the filing order.
            return planted.OfType<Collider>().Concat(loose).OrderBy(collider => collider.Id);
        }
    }

    public void Add(Collider collider)
    {
        // An Id is given once and kept, so a collider that comes back isn't counted as new.
        if (collider.Id == 0)
        {
            collider.Id = ++lastId;
            turnover++;
        }
        collider.StepFrame = default;
        collider.Touch();
    }

    public void Remove(Collider collider)
    {
        if (collider.Place.InTree)
            turnover++;
        // Has to come first: it reports the box and owner that the next lines wipe out.
        NoteChange(collider);
        Unfile(collider);
        Adopt(collider, null);
        collider.Filed = Bounds.Empty;
    }

    public void MarkStale(Collider collider)
    {
        collider.Stale = true;
        stale.Add(collider);
    }

    public void Refresh()
    {
        if (stale.Count == 0)
            return;
        // Goes by index, since a foreach would fail if filing, which calls out through Disturbed,
        // added to this list.
        for (int i = 0; i < stale.Count; i++)
        {
            if (stale[i].IsRunning)
                File(stale[i]);
            stale[i].Stale = false;
        }
        stale.Clear();
        // Waits until the whole batch is filed, so 200 newcomers cost one rebuild and it sees
        // their latest boxes.
        if (turnover >= ReplantAfter)
            Replant();
    }

    public void EndStep()
    {
        foreach (Collider collider in Changed)
        {
            collider.ChangedInStep = false;
            collider.StepFrame = collider.Frame;
        }
        Changed.Clear();
    }

    public void Find(in Probe probe, int mask, bool triggers, List<Collider> found)
    {
        Refresh();
        found.Clear();
        tree.Find(probe, slots);
        foreach (int slot in slots)
        {
            if (planted[slot] is { } collider && Passes(collider, mask, triggers))
                found.Add(collider);
        }
        ReadOnlySpan<Bounds> boxes = CollectionsMarshal.AsSpan(looseBounds);
        for (int i = 0; i < boxes.Length; i++)
        {
            if (probe.Meets(boxes[i]) && Passes(loose[i], mask, triggers))
                found.Add(loose[i]);
        }
    }

    public void Find(in Probe probe, int mask, bool triggers, List<Piece> pieces)
    {
        Find(probe, mask, triggers, near);
        pieces.Clear();
        foreach (Collider collider in near)
            collider.AddPieces(probe, pieces);
    }

    /// <summary>
    /// Layer 3 passes a mask of 8, as 8 &gt;&gt; 3 is 1; a mask of 0 lets nothing through.
    /// </summary>
    static bool Passes(Collider collider, int mask, bool triggers) =>
        (mask >> collider.Node.Layer & 1) != 0 && (triggers || !collider.IsTrigger);

    void File(Collider collider)
    {
        // Noted here with the old box and owner, and again at the end with the new, so a move
        // disturbs both places.
        NoteChange(collider);
        Adopt(collider, collider.Body);
        Bounds bounds = collider.Measure();
        if (!bounds.IsEmpty && !bounds.Size.IsReal)
            bounds = Bounds.Empty;
        // One that moved has to leave the tree, and HasMoved keeps Replant from taking it back.
        // One already loose just has its box overwritten.
        if (collider.Place.InTree && bounds != collider.Filed)
        {
            Unfile(collider);
            collider.Place.HasMoved = true;
        }
        collider.Filed = bounds;
        if (collider.Place.Slot == 0)
            Loosen(collider);
        else if (!collider.Place.InTree)
            looseBounds[collider.Place.Slot - 1] = bounds;
        NoteChange(collider);
    }

    void NoteChange(Collider collider)
    {
        if (!collider.ChangedInStep)
            Changed.Add(collider);
        collider.ChangedInStep = true;
        if (collider.IsTrigger || collider.Filed.IsEmpty)
            return;
        if (collider.Owner is null)
            SceneryVersion++;
        // Holds for scenery, kinematic bodies and whatever has stopped running; only a running
        // body that isn't kinematic stays silent.
        if (collider.Owner is not { Kinematic: false } || !collider.IsRunning)
            Disturbed(collider.Filed);
    }

    static void Adopt(Collider collider, Body? body)
    {
        if (ReferenceEquals(collider.Owner, body))
            return;
        collider.Owner?.Colliders.Remove(collider);
        collider.Owner?.ShapeChanged();
        collider.Owner = body;
        body?.Colliders.Add(collider);
        body?.ShapeChanged();
    }

    void Loosen(Collider collider)
    {
        loose.Add(collider);
        looseBounds.Add(collider.Filed);
        collider.Place = collider.Place with { Slot = loose.Count, InTree = false };
    }

    void Unfile(Collider collider)
    {
        int slot = collider.Place.Slot - 1;
        if (collider.Place.InTree)
        {
            planted[slot] = null;
        }
        else if (slot >= 0)
        {
            (loose[slot], looseBounds[slot]) = (loose[^1], looseBounds[^1]);
            // The last one fills the gap: with five loose, freeing slot 2 gives the fifth slot 2.
            // If the freed one is itself the last, this writes its own slot again, so the reset to
            // 0 must come afterwards.
            loose[slot].Place.Slot = slot + 1;
            loose.RemoveAt(loose.Count - 1);
            looseBounds.RemoveAt(looseBounds.Count - 1);
        }
        collider.Place = collider.Place with { Slot = 0, InTree = false };
    }

    void Replant()
    {
        turnover = 0;
        Collider[] all = [.. planted.OfType<Collider>(), .. loose];
        loose.Clear();
        looseBounds.Clear();
        var settled = new List<Collider>(all.Length);
        var boxes = new List<Bounds>(all.Length);
        foreach (Collider collider in all)
        {
            if (collider.Owner is not null || collider.Place.HasMoved || collider.Filed.IsEmpty)
            {
                Loosen(collider);
                continue;
            }
            // Both lists must grow together: the tree returns indices into boxes, and they are
            // used to look up planted.
            settled.Add(collider);
            boxes.Add(collider.Filed);
            collider.Place = new Place(settled.Count, InTree: true, HasMoved: false);
        }
        planted = [.. settled];
        tree = new BoundsTree(CollectionsMarshal.AsSpan(boxes));
    }
}
