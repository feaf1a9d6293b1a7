namespace LittleDays.Content;

// Child nodes, components and colliders.
public sealed partial class Model
{
    /// <summary>A named child with a mesh of its own. Describe it around its pivot, and place the pivot with At and Turn.</summary>
    public Model Part(string partName, Model part) =>
        Append(new Piece { MakeNode = manner => Assembler.Build(part, new Node(partName), manner with { Merged = false }) });

    /// <summary>A named child that holds scenery, merged by itself: one floor of a building, the things that show by night.</summary>
    public Model Group(string groupName, Model group) =>
        Append(new Piece { MakeNode = manner => Assembler.Build(group, new Node(groupName), manner with { Merged = true }) });

    /// <summary>An empty named child: a flag such as "handle", an anchor, a spawn point.</summary>
    public Model Marker(string markerName, Xyz position = default) =>
        Append(new Piece { MakeNode = _ => new Node(markerName) }).At(position);

    /// <summary>A child made elsewhere, such as a device or a world panel. It keeps its size in the world.</summary>
    public Model Child(Func<Node> make) => Append(new Piece
    {
        MakeNode = manner =>
        {
            var node = make();
            node.LocalScale *= manner.Unit;
            return node;
        },
    });

    /// <summary>A child with a box trigger standing on its origin. Give it its components with <see cref="Having"/>.</summary>
    public Model Trigger(string triggerName, int layer, double width, double height, double depth) => Append(new Piece
    {
        MakeNode = manner =>
        {
            var node = new Node(triggerName) { Layer = layer };
            var size = V(width, height, depth) * manner.Unit;
            node.Add(new BoxCollider { Size = size, Center = Vector3.UnitY * size.Y / 2, IsTrigger = true });
            return node;
        },
    });

    /// <summary>Sets up this model's own node once it has all its children: the place to add and bind components.</summary>
    public Model With(Action<Node> setUp)
    {
        SetUp += setUp;
        return this;
    }

    /// <summary>Sets up the part, marker or trigger added last.</summary>
    public Model Having(Action<Node> setUp) => Change(piece => piece.SetUp +=
        piece.MakeNode != null ? setUp : throw new InvalidOperationException($"In \"{name}\", the last piece is not a child node."));

    /// <summary>The part added last starts switched off.</summary>
    public Model Hidden() => Having(node => node.Active = false);

    /// <summary>
    /// Gives the last shape or sub-model a box collider. In scenery it stops the camera too, and sounds as it is painted.
    /// </summary>
    public Model Solid() => Change(piece => piece.Solidity = Solidity.Box);

    /// <summary>As <see cref="Solid"/>, but the camera passes: for poles, trunks, benches and fences.</summary>
    public Model Obstacle() => Change(piece => piece.Solidity = Solidity.Obstacle);

    /// <summary>The last shape collides by its own triangles: uneven ground, a ramp, an arched bridge.</summary>
    public Model SolidExactly() => ChangeShape(piece => piece.Solidity = Solidity.Exact);

    /// <summary>A solid box that isn't drawn, standing on the origin.</summary>
    public Model Collider(double width, double height, double depth) => Box(default, width, height, depth).Solid().Invisible();

    /// <summary>
    /// An unseen box that only the camera meets: it stops short of it, so that it never stands inside leaves, bark or a canopy,
    /// nor looks down on them with the player hidden beneath.
    /// </summary>
    public Model CameraBlock(string name, Xyz center, Xyz size) => Child(() => new Node(name) { Layer = Game.GameLayer.CameraBlock }
        .With(new BoxCollider { Center = center.Vector, Size = size.Vector }));

    /// <summary>The last piece collides but isn't drawn.</summary>
    public Model Invisible() => Change(piece => piece.Invisible = true);

    /// <summary>In scenery, the last piece casts no shadow. Use it on ground and on far things: it saves drawing them twice.</summary>
    public Model Shadowless() => Change(piece => piece.Shadowless = true);

    /// <summary>In a home, the last shape is solid and furniture may be put on it: as a "floor" or as a "wall".</summary>
    public Model Furnishable(string surface) => Solid().ChangeShape(piece => piece.FurnishedAs = surface);
}
