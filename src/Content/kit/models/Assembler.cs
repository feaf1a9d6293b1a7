namespace LittleDays.Content;

/// <summary>Turns one model into a node: its meshes, its colliders and its children.</summary>
sealed class Assembler(Node root, Manner manner)
{
    /// <summary>The side of the squares that scenery is merged in: small enough to cull, large enough for few draws.</summary>
    const float AreaSize = 20;

    /// <summary>How far the ordinary collider lies behind a furnishable surface, so that it never blocks what stands there.</summary>
    const float Backing = 0.006f;

    readonly OrderedDictionary<Lot, (Node Node, Batch Batch)> lots = [];
    readonly List<Action<Node>> setUps = [];
    Node? obstacles;

    /// <summary>What shapes must share to be merged.</summary>
    readonly record struct Lot(Finish Finish, int X, int Z, bool Shadowless, bool Exact, bool Invisible, string? FurnishedAs);

    public static Node Build(Model model, Node node, Manner manner)
    {
        var assembler = new Assembler(node, manner);
        assembler.Gather(model, Matrix4x4.Identity, shadowless: false);
        assembler.Finish();
        return node;
    }

    public static (Mesh, Material[]) Bake(Model model, Manner manner)
    {
        var assembler = new Assembler(new Node(model.Name), manner);
        assembler.Gather(model, Matrix4x4.Identity, shadowless: false);
        return assembler.LotOf(default).Batch.ToMesh(model.Name, outlined: true);
    }

    /// <summary>The upright box around a placed box.</summary>
    public static (Vector3 Min, Vector3 Max) Enclose((Vector3 Min, Vector3 Max) box, Matrix4x4 placement)
    {
        var half = (box.Max - box.Min) / 2;
        var centre = Vector3.Transform(box.Min + half, placement);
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
        if (piece.FurnishedAs != null)
            AddBox(root, (box.Min + new Vector3(Backing), box.Max - new Vector3(Backing)), placement);
    }

    static Lot LotFor(Piece piece, Vector3 centre, bool shadowless)
    {
        var finish = piece.Paint.Finish;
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
        if (manner.Unit == 1 && !(IsAlongAxis(placement.X) && IsAlongAxis(placement.Y)))
        {
            var angled = new Node(host.Name) { Layer = host.Layer };
            Adopt(host, angled, placement);
            (host, placement) = (angled, Matrix4x4.Identity);
        }
        var (min, max) = Enclose(box, placement);
        host.Add(new BoxCollider { Center = (min + max) / 2 * manner.Unit, Size = (max - min) * manner.Unit });
    }

    static bool IsAlongAxis(Vector4 axis) => Vector4.Sum(Vector4.Abs(axis)) < axis.Length() * 1.001f;

    void Adopt(Node parent, Node child, Matrix4x4 placement)
    {
        var flip = new Vector3(placement.GetDeterminant() < 0 ? -1 : 1, 1, 1);
        Matrix4x4.Decompose(Matrix4x4.CreateScale(flip) * placement, out var scale, out var rotation, out var position);
        child.SetParent(parent, keepWorldPose: false);
        child.LocalPosition = position * manner.Unit;
        child.LocalRotation = rotation;
        child.LocalScale *= scale * flip;
    }

    void Finish()
    {
        foreach (var (key, (node, batch)) in lots.Where(lot => !lot.Value.Batch.IsEmpty))
        {
            var (mesh, materials) = batch.ToMesh(node.Name, outlined: !manner.Coarse);
            if (!key.Invisible)
                node.Add(new MeshView { CastsShadows = !key.Shadowless }).Show(mesh, materials);
            if (key.Exact)
                node.Add(new MeshCollider { Mesh = mesh });
        }
        foreach (var setUp in setUps)
            setUp(root);
    }
}
