namespace LittleDays.Content;

/// <summary>What a piece does to feet and to the camera.</summary>
enum Solidity
{
    None,

    /// <summary>A box around it stops both.</summary>
    Box,

    /// <summary>A box around it stops feet, but the camera passes.</summary>
    Obstacle,

    /// <summary>Its own triangles stop both.</summary>
    Exact,
}

/// <summary>One entry of a <see cref="Model"/>: a shape, a merged sub-model or a child node, with its pose and copies.</summary>
sealed class Piece
{
    Geometry? fine;
    Geometry? coarse;

    public Paint Paint { get; init; }
    public Func<Cut, Geometry>? Make { get; set; }
    public int? Sides { get; set; }
    public float? Bevel { get; set; }
    public Rgba? Top { get; set; }
    public Func<Vector3, Rgba>? ColorAt { get; set; }

    public Model? Inner { get; init; }

    /// <summary>Makes the child node of a part, in the manner of the model that holds it.</summary>
    public Func<Manner, Node>? MakeNode { get; init; }
    public Action<Node>? SetUp { get; set; }

    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public Vector3 Scale { get; set; } = Vector3.One;
    public Matrix4x4[] Strewn { get; set; } = [Matrix4x4.Identity];
    public Matrix4x4[] Copies { get; set; } = [Matrix4x4.Identity];

    public Solidity Solidity { get; set; }
    public string? FurnishedAs { get; set; }
    public bool Invisible { get; set; }
    public bool Shadowless { get; set; }

    public Geometry Geometry(bool isCoarse) => isCoarse
        ? coarse ??= Make!(new Cut(true, Sides, Bevel))
        : fine ??= Make!(new Cut(false, Sides, Bevel));

    /// <summary>Whether the shape has been cut in that manner already.</summary>
    public bool IsCut(bool isCoarse) => (isCoarse ? coarse : fine) != null;

    /// <summary>Where each copy stands, given where its model stands.</summary>
    public IEnumerable<Matrix4x4> Placements(Matrix4x4 model)
    {
        var turned = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
        foreach (var copy in Copies)
        {
            foreach (var drop in Strewn)
                yield return turned * drop * Matrix4x4.CreateTranslation(Position) * copy * model;
        }
    }
}

/// <summary>How a model is turned into nodes.</summary>
/// <param name="Unit">The stored size of a metre.</param>
/// <param name="Coarse">Cut for viewing from afar, and drawn without outlines.</param>
/// <param name="Merged">Split into one child for each material and area, in place of one mesh on the node itself.</param>
readonly record struct Manner(float Unit, bool Coarse, bool Merged);
