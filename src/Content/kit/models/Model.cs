namespace LittleDays.Content;

/// <summary>
/// The description of a thing, in metres, with y up and its front toward +z. Each call adds a piece or changes the piece added last;
/// one of the Build calls then makes the nodes.
/// </summary>
public sealed partial class Model(string name = "model")
{
    /// <summary>Items are stored at a hundredth of their size, under a root scaled by this.</summary>
    public const float ItemScale = 100;

    public string Name => name;

    internal List<Piece> Pieces { get; } = [];

    internal Action<Node>? SetUp { get; private set; }

    /// <summary>Merges another model's pieces into this one, where they are placed as one piece.</summary>
    public Model Add(Model other) => Append(new Piece { Inner = other });

    /// <summary>Runs a step for each index, for what <see cref="Repeat"/> can't say.</summary>
    public Model For(int count, Action<Model, int> step)
    {
        for (var i = 0; i < count; i++)
            step(this, i);
        return this;
    }

    /// <summary>An item or a piece of furniture: one outlined mesh, stored at 1/100 under a root scaled by 100.</summary>
    public Node Build()
    {
        var node = Assembler.Build(this, new Node(name), new Manner(1 / ItemScale, Coarse: false, Merged: false));
        node.LocalScale = new Vector3(ItemScale);
        return node;
    }

    /// <summary>A device or an animal: one outlined mesh at scale 1, so that local positions are metres.</summary>
    public Node BuildInMetres() => Assembler.Build(this, new Node(name), new Manner(1, Coarse: false, Merged: false));

    /// <summary>Still scenery: coarser, without outlines, and merged into one child for each material and area.</summary>
    public Node BuildScenery(Node? root = null) =>
        Assembler.Build(this, root ?? new Node(name), new Manner(1, Coarse: true, Merged: true));

    /// <summary>Only the mesh and its materials, leaving out parts and colliders; for skinning or for particles.</summary>
    public (Mesh Mesh, Material[] Materials) BuildMesh(float unit = 1) =>
        Assembler.Bake(this, new Manner(unit, Coarse: false, Merged: false));

    /// <summary>The box around the visible shapes, leaving out parts.</summary>
    public (Vector3 Min, Vector3 Max) Extent()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var piece in Pieces.Where(piece => piece.MakeNode == null && !piece.Invisible))
        {
            var box = piece.Inner?.Extent() ?? piece.Geometry(isCoarse: true).Bounds();
            foreach (var placement in piece.Placements(Matrix4x4.Identity).Where(_ => box.Min.X <= box.Max.X))
            {
                var (low, high) = Assembler.Enclose(box, placement);
                (min, max) = (Vector3.Min(min, low), Vector3.Max(max, high));
            }
        }
        return (min, max);
    }

    Model Append(Piece piece)
    {
        Pieces.Add(piece);
        return this;
    }

    Model Change(Action<Piece> change)
    {
        change(Pieces.Count > 0 ? Pieces[^1] : throw new InvalidOperationException($"\"{name}\" has no piece yet to change."));
        return this;
    }

    Model ChangeShape(Action<Piece> change) => Change(piece =>
        change(piece.Make != null ? piece : throw new InvalidOperationException($"In \"{name}\", only a single shape can be reshaped.")));
}
