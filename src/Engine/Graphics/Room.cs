namespace LittleDays.Engine;

/// <summary>
/// An upright box around its node, in which light is indoor light: warmer shade, a soft light from above in place of the open sky, no
/// haze and no rain. Make it reach to the middle of the walls, floor and ceiling. A lamp inside lights this room only, and street lamps
/// stay out. The sun still comes in wherever nothing casts a shadow.
/// </summary>
public sealed class Room : Component
{
    /// <summary>In metres, along the world's axes, whatever the node's turn and scale.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The colour that daylight takes on from the walls.</summary>
    public Rgba Tint { get; set; } = new(1, 0.95f, 0.86f, 1);

    /// <summary>Ceiling lights that are always on, as in a shop or a corridor: 0 none, 1 as bright as day.</summary>
    public float Lamps { get; set; }

    public Rgba LampColor { get; set; } = new(1, 0.95f, 0.84f, 1);

    public Bounds Bounds => Bounds.Around(Node.Position, Size);

    /// <summary>The first active room that holds the point.</summary>
    public static Room? At(Vector3 point)
    {
        foreach (Room room in Rendering.Rooms)
        {
            if (room.Bounds.Contains(point))
                return room;
        }
        return null;
    }

    /// <summary>The smallest active room that holds the point: of a room and another within it, the inner one.</summary>
    public static Room? InnermostAt(Vector3 point)
    {
        Room? found = null;
        foreach (Room room in Rendering.Rooms)
        {
            if (room.Bounds.Contains(point) && (found == null || Volume(room) < Volume(found)))
                found = room;
        }
        return found;
    }

    static float Volume(Room room) => room.Size.X * room.Size.Y * room.Size.Z;

    protected internal override void OnActivate() => Rendering.Rooms.Add(this);

    protected internal override void OnDeactivate() => Rendering.Rooms.Remove(this);
}
