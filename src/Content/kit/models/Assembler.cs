/*
 * Build walks a model's tree of pieces and hangs the result on a root node. Prepare may cut
 * geometry ahead, Gather routes each placement to a child node, an inner model or a shape, and
 * Finish turns the gathered batches into meshes and runs the set-up steps last. Each lot pairs a
 * batch with the node that draws it; without merging, that node is the root itself. Placements
 * stay in metres relative to the root, and the unit is applied on writing to nodes and meshes.
 */
namespace LittleDays.Content;

/// <summary>Turns one model into a node: its meshes, its colliders and its children.</summary>
sealed class Assembler(Node root, Manner manner)
{
    /// <summary>The side of the squares that scenery is merged in: small enough to cull, large enough for few draws.</summary>
    const float AreaSize = 20;

    /// <summary>How far the ordinary collider lies behind a furnishable surface, so that it never blocks what stands there.</summary>
    const float Backing = 0.006f;

    /// <summary>Below this many shapes to cut, handing them to other threads costs more than it saves.</summary>
    const int SharedFrom = 16;

    readonly OrderedDictionary<Lot, (Node Node, Batch Batch)> lots = [];
    /// <summary>
    /// Inner models add theirs before the model that holds them, once per placement, and Finish
    /// hands them all the same root.
    /// </summary>
    readonly List<Action<Node>> setUps = [];
    Node? obstacles;

    /// <summary>What shapes must share to be merged.</summary>
    readonly record struct Lot(Finish Finish, int X, int Z, bool Shadowless, bool Exact, bool Invisible, string? FurnishedAs);

    public static Node Build(Model model, Node node, Manner manner)
    {
        var assembler = new Assembler(node, manner);
        Prepare(model, manner.Coarse);
        assembler.Gather(model, Matrix4x4.Identity, shadowless: false);
        assembler.Finish();
        return node;
    }

    /// <summary>
    /// Expects a manner without merging: drawn shapes then all land in the default lot, whose batch
    /// is the whole mesh. Finish isn't called, so the set-up steps gathered here don't run.
    /// </summary>
    public static (Mesh, Material[]) Bake(Model model, Manner manner)
    {
        var assembler = new Assembler(new Node(model.Name), manner);
        assembler.Gather(model, Matrix4x4.Identity, shadowless: false);
        return assembler.LotOf(default).Batch.ToMesh(model.Name, outlined: true);
    }

    /// <summary>
    /// Cuts the shapes of a model and of the models within it side by side, before they are placed one by one. Cutting a shape
    /// reads only its own settings and fills only its own cache.
    /// </summary>
    static void Prepare(Model model, bool coarse)
    {
        var uncut = new List<Piece>();
        // Each model is searched once however often it is placed, so no piece is listed twice and
        // no two threads fill the same cache.
        var seen = new HashSet<Model>(ReferenceEqualityComparer.Instance);
        void Find(Model inner)
        {
            if (!seen.Add(inner))
                return;
            foreach (var piece in inner.Pieces)
            {
                // Pieces that make a node are passed over: a part's model is prepared by its own
                // Build.
                if (piece.Inner != null)
                    Find(piece.Inner);
                else if (piece.MakeNode == null && piece.Make != null && !piece.IsCut(coarse))
                    uncut.Add(piece);
            }
        }
        Find(model);
        if (uncut.Count >= SharedFrom)
            Parallel.ForEach(uncut, piece => piece.Geometry(coarse));
    }

    /// <summary>The upright box around a placed box.</summary>
    public static (Vector3 Min, Vector3 Max) Enclose((Vector3 Min, Vector3 Max) box, Matrix4x4 placement)
    {
        var half = (box.Max - box.Min) / 2;
        var centre = Vector3.Transform(box.Min + half, placement);
        // The placement's rows are the turned and scaled axes, so their absolute values times the
        // half sizes give the furthest reach. A 1 m cube turned 45° about y reaches 0.707 along x,
        // making its box 1.41 m wide.
        var reach = Vector3.Abs(placement.X.AsVector3()) * half.X + Vector3.Abs(placement.Y.AsVector3()) * half.Y
            + Vector3.Abs(placement.Z.AsVector3()) * half.Z;
        return (centre - reach, centre + reach);
    }

    void Gather(Model model, Matrix4x4 at, bool shadowless)
    {
        foreach (var piece in model.Pieces)
        {
            foreach (var placement in piece.Placements(at))
            {
                if (piece.MakeNode != null)
                    AddChild(piece, placement);
                else if (piece.Inner != null)
                    AddInner(piece, placement, shadowless);
                else
                    AddShape(piece, placement, shadowless);
            }
        }
        if (model.SetUp != null)
            setUps.Add(model.SetUp);
    }

    void AddChild(Piece piece, Matrix4x4 placement)
    {
        var child = piece.MakeNode!(manner);
        Adopt(root, child, placement);
        piece.SetUp?.Invoke(child);
    }

    void AddInner(Piece piece, Matrix4x4 placement, bool shadowless)
    {
        // An invisible inner model is skipped whole, child nodes and set-up steps included, yet
        // can still get its box.
        if (!piece.Invisible)
            Gather(piece.Inner!, placement, shadowless || piece.Shadowless);
        if (piece.Solidity != Solidity.None)
            AddBox(HostOf(piece, root), piece.Inner!.Extent(), placement);
    }

    void AddShape(Piece piece, Matrix4x4 placement, bool shadowless)
    {
        var geometry = piece.Geometry(manner.Coarse);
        var exact = piece.Solidity == Solidity.Exact;
        var box = geometry.Bounds();
        var host = root;
        // Unmerged shapes share one drawn mesh, so exact ones go a second time into an undrawn lot
        // that only collides. When merging, Exact is part of the key and one mesh serves for both.
        if (exact && !manner.Merged)
            LotOf(default(Lot) with { Exact = true, Invisible = true }).Batch.Add(piece, geometry, placement);
        if (!piece.Invisible || (exact && manner.Merged))
        {
            var lot = LotOf(manner.Merged ? LotFor(piece, Vector3.Transform((box.Min + box.Max) / 2, placement), shadowless) : default);
            lot.Batch.Add(piece, geometry, placement);
            host = lot.Node;
        }
        if (piece.Solidity is Solidity.Box or Solidity.Obstacle)
            AddBox(HostOf(piece, host), box, placement);
        // This second box is drawn in on every side before placing, and sits on the root instead
        // of the lot's furnishable node.
        if (piece.FurnishedAs != null)
            AddBox(root, (box.Min + new Vector3(Backing), box.Max - new Vector3(Backing)), placement);
    }

    static Lot LotFor(Piece piece, Vector3 centre, bool shadowless)
    {
        var finish = piece.Paint.Finish;
        // Areas are centred on multiples of 20 m: a centre at x = 12 gives 0.6, rounded to 1, the
        // area from 10 to 30.
        var (x, z) = ((int)MathF.Round(centre.X / AreaSize), (int)MathF.Round(centre.Z / AreaSize));
        shadowless |= piece.Shadowless || finish.Decal;
        return new Lot(finish, x, z, shadowless, piece.Solidity == Solidity.Exact, piece.Invisible, piece.FurnishedAs);
    }

    (Node Node, Batch Batch) LotOf(Lot key)
    {
        if (lots.TryGetValue(key, out var lot))
            return lot;
        var node = root;
        if (manner.Merged)
        {
            node = new Node(key.FurnishedAs ?? key.Finish.Texture?.Name ?? "paint");
            node.Layer = key.FurnishedAs != null ? GameLayer.Furnishable : 0;
            // The node stays at the root's origin because the batch's vertices are already placed
            // relative to the root.
            Adopt(root, node, Matrix4x4.Identity);
        }
        return lots[key] = (node, new Batch(manner.Unit));
    }

    Node HostOf(Piece piece, Node drawnOn)
    {
        if (piece.Solidity != Solidity.Obstacle || !manner.Merged)
            return drawnOn;
        if (obstacles is null)
            Adopt(root, obstacles = new Node("obstacles") { Layer = GameLayer.ViewBlock }, Matrix4x4.Identity);
        return obstacles;
    }

    /// <summary>A box at an angle needs a node of its own. Items do without: the game sets layers only on nodes that are drawn.</summary>
    void AddBox(Node host, (Vector3 Min, Vector3 Max) box, Matrix4x4 placement)
    {
        // Quarter turns pass the test, as they merely swap the box's sides. With any other unit, a
        // tilted box is replaced by the upright one around it.
        if (manner.Unit == 1 && !(IsAlongAxis(placement.X) && IsAlongAxis(placement.Y)))
        {
            var angled = new Node(host.Name) { Layer = host.Layer };
            Adopt(host, angled, placement);
            (host, placement) = (angled, Matrix4x4.Identity);
        }
        var (min, max) = Enclose(box, placement);
        host.Add(new BoxCollider { Center = (min + max) / 2 * manner.Unit, Size = (max - min) * manner.Unit });
    }

    /// <summary>
    /// The absolute parts add up to the length only when a single one is non-zero: an axis at 45°
    /// gives 1.41 against 1. The margin absorbs rounding.
    /// </summary>
    static bool IsAlongAxis(Vector4 axis) => Vector4.Sum(Vector4.Abs(axis)) < axis.Length() * 1.001f;

    void Adopt(Node parent, Node child, Matrix4x4 placement)
    {
        // A rotation can't hold a mirroring, so it is taken out as a flip of x and put back into
        // the scale. A mirror in z thus becomes a half turn about y with x scaled by -1.
        var flip = new Vector3(placement.GetDeterminant() < 0 ? -1 : 1, 1, 1);
        Matrix4x4.Decompose(Matrix4x4.CreateScale(flip) * placement, out var scale, out var rotation, out var position);
        child.SetParent(parent, keepWorldPose: false);
        child.LocalPosition = position * manner.Unit;
        child.LocalRotation = rotation;
        // Multiplied, not set, so that a scale the child already has is kept; its position and
        // rotation are replaced.
        child.LocalScale *= scale * flip;
    }

    void Finish()
    {
        var filled = lots.Where(lot => !lot.Value.Batch.IsEmpty).ToArray();
        var shaped = new (Mesh Mesh, Finish[] Finishes)[filled.Length];
        // Only the vertex work is spread over threads, each writing its own slot; materials and
        // components follow on the calling thread.
        if (filled.Length > 1)
            Parallel.For(0, filled.Length, i => shaped[i] = filled[i].Value.Batch.Shape(filled[i].Value.Node.Name));
        else if (filled.Length == 1)
            shaped[0] = filled[0].Value.Batch.Shape(filled[0].Value.Node.Name);
        for (var i = 0; i < filled.Length; i++)
        {
            var (key, node, mesh) = (filled[i].Key, filled[i].Value.Node, shaped[i].Mesh);
            Material[] materials = [.. shaped[i].Finishes.Select(finish => finish.Material(!manner.Coarse))];
            if (!key.Invisible)
                node.Add(new MeshView { CastsShadows = !key.Shadowless }).Show(mesh, materials);
            if (key.Exact)
                node.Add(new MeshCollider { Mesh = mesh });
        }
        foreach (var setUp in setUps)
            setUp(root);
    }
}
