namespace LittleDays.Driver;

/// <summary>Scenery of bare colliders, for trying and timing physics and navigation without any content.</summary>
public static class Blocks
{
    public const float Storey = 3.5f;

    /// <summary>The far corner of the top floor's last classroom, and a spot in the yard behind the building.</summary>
    public static readonly Vector3 TopClassroom = new(8.2f, 2 * Storey, 10.3f), Yard = new(40, 0, 40);

    /// <summary>A box between two corners.</summary>
    public static BoxCollider Box(Node parent, Vector3 min, Vector3 max) =>
        new Node("block", parent).At((min + max) / 2).Add(new BoxCollider { Size = Vector3.Abs(max - min) });

    /// <summary>Solid steps that climb from a corner, one tread along z and one rise at a time.</summary>
    public static void Stairs(Node parent, Vector3 corner, float width, int steps, float rise, float tread)
    {
        for (int i = 0; i < steps; i++)
            Box(parent, corner + new Vector3(0, 0, i * tread), corner + new Vector3(width, (i + 1) * rise, (i + 1) * tread));
    }

    /// <summary>A wall along x with a doorway, 0.9 m wide and 2 m high, whose middle is at <paramref name="door"/>.</summary>
    public static void WallWithDoor(Node parent, Vector3 min, Vector3 max, float door)
    {
        Box(parent, min, max with { X = door - 0.45f });
        Box(parent, min with { X = door + 0.45f }, max);
        Box(parent, new Vector3(door - 0.45f, min.Y + 2, min.Z), max with { X = door + 0.45f });
    }

    /// <summary>Grounds of 120 by 100 m with trees, and three floors of six furnished classrooms: some 3,500 boxes.</summary>
    public static Node School()
    {
        var school = new Node("school");
        Box(school, new(-30, -1, -40), new(90, 0, 60));
        for (int floor = 0; floor < 3; floor++)
            Floor(new Node("floor", school).At(new Vector3(0, floor * Storey, 0)), floor);
        Box(school, new(0, 3 * Storey - 0.2f, 0), new(60, 3 * Storey, 11));
        for (int tree = 0; tree < 60; tree++)
        {
            Vector3 foot = new(tree * 37 % 113 - 27, 0, tree % 2 == 0 ? 15 + tree * 13 % 41 : -4 - tree * 11 % 33);
            Box(school, foot, foot + new Vector3(0.6f, 4, 0.6f)).Node.Turn(0, tree * 17, 0);
        }
        return school;
    }

    static void Floor(Node floor, int number)
    {
        Box(floor, new(0, -0.2f, 0), new(54, 0, 11));
        Box(floor, new(54, -0.2f, 0), new(60, 0, 3));
        if (number == 0)
            WallWithDoor(floor, new(0, 0, -0.15f), new(60, Storey, 0), door: 20);
        else
            Box(floor, new(0, 0, -0.15f), new(60, Storey, 0));
        Box(floor, new(0, 0, 11), new(60, Storey, 11.15f));
        Box(floor, new(-0.15f, 0, 0), new(0, Storey, 11));
        Box(floor, new(60, 0, 0), new(60.15f, Storey, 11));
        for (int room = 0; room < 6; room++)
            Classroom(new Node("room", floor).At(new Vector3(room * 9, 0, 3)));
        if (number == 2)
            return;
        Stairs(floor, new(54, 0, 3), width: 2.9f, steps: 10, rise: Storey / 20, tread: 0.28f);
        Box(floor, new(54, Storey / 2 - 0.2f, 5.8f), new(60, Storey / 2, 8));
        Box(floor, new(56.9f, 0, 3), new(57.1f, Storey, 5.8f));
        Stairs(floor, new(57.1f, Storey / 2, 5.8f), width: 2.9f, steps: 10, rise: Storey / 20, tread: -0.28f);
    }

    static void Classroom(Node room)
    {
        WallWithDoor(room, new(0, 0, 0), new(9, Storey, 0.12f), door: 1.03f);
        Box(room, new(8.88f, 0, 0), new(9, Storey, 8));
        for (int seat = 0; seat < 30; seat++)
        {
            Vector3 desk = new(1.2f + seat % 5 * 1.4f, 0, 1.6f + seat / 5 * 0.95f);
            Box(room, desk + new Vector3(0, 0.66f, 0), desk + new Vector3(0.6f, 0.7f, 0.42f));
            for (int leg = 0; leg < 4; leg++)
            {
                Vector3 foot = desk + new Vector3(leg % 2 * 0.57f, 0, leg / 2 * 0.39f);
                Box(room, foot, foot + new Vector3(0.03f, 0.66f, 0.03f));
            }
            Box(room, desk + new Vector3(0.1f, 0, -0.4f), desk + new Vector3(0.5f, 0.42f, -0.02f));
        }
    }
}
