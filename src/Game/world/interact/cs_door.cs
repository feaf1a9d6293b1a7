namespace LittleDays.Game;

/// <summary>
/// One door leaf, hinged at its origin or sliding along x; a child "door_add" is a second leaf that folds against it.
/// Its record holds the key item in slot 0, and the movement state and the lock as its two numbers.
/// </summary>
public class cs_door : Device, IPassable
{
    public const int Closed = 0, Opening = 1, Open = 2, Closing = 3;
    public const int Unlocked = 0, LockedForAll = 1;
    const string DoubleLeaf = "obj_door02", OtherDoubleLeaf = "obj_door02 (1)";
    const float Rate = 3, NearAngle = 0.05f, NearDistance = 0.001f, NpcHoldsOpen = 1;

    /// <summary>Contents that are shown only while the door is open.</summary>
    public Node? item_inside;

    public float door_angle;

    /// <summary>The open leaf's local yaw. Closed is no local rotation, so a hinged leaf is turned by turning its parent.</summary>
    public float max_angle = -115;

    public bool SlideDoor;

    /// <summary>How far it slides, in its parent's units: towards +x, or -x when mirrored or turned.</summary>
    public float max_dist = 0.92f;

    public Sound? sfx_door;

    Node? door_add;
    Collider? coll, coll_add;
    Vector3 default_position, slide_position;
    bool initialized;

    public int State
    {
        get => (int)Value;
        private set => Value = value;
    }

    ref float Lock => ref cs_interact_ref.data_array[1];

    // Only once: a door that is hidden and shown again while open would take that for its closed place.
    public void f_initialize()
    {
        if (initialized)
            return;
        initialized = true;
        door_add = Node.Find("door_add");
        coll_add = door_add?.GetBelow<Collider>();
        coll = Node.Get<Collider>();
        if (!SlideDoor)
            Node.LocalRotation = Quaternion.Identity;
        door_add?.LocalRotation = Quaternion.Identity;
        item_inside?.Active = false;
        default_position = Node.LocalPosition;
        bool backwards = Node.LocalScale.X < 0 || Node.LocalEuler.Y > 0;
        slide_position = default_position + new Vector3(backwards ? -max_dist : max_dist, 0, 0);
    }

    public override void f_reset()
    {
        f_initialize();
        Snap(open: State != Closed);
        item_inside?.Active = State != Closed;
    }

    public void f_action(Node player)
    {
        f_initialize();
        if (Lock != Unlocked)
            f_door_key(player);
        else if (State is Closed or Open)
        {
            Start(State == Closed ? Opening : Closing, player);
            SetSolid(false);
            item_inside?.Active = State == Opening;
        }
    }

    public void f_door_key(Node player)
    {
        string key = Slots[0];
        bool hasKey = key != ItemString.Empty && cs_gui_menu.f_inventory_check(key, false) >= 0;
        if (hasKey)
        {
            Lock = Unlocked;
            cs_message.f_message(player, "item-used", cs_xml.f_item_name(key));
        }
        else
            cs_message.f_message(player, "locked");
        player.Need<cs_player>().f_sfx(cs_gui_sfx.f_get_sfx(hasKey ? "sfx_unlock" : "sfx_lock"));
    }

    public void f_open_npc(Node npc)
    {
        f_initialize();
        if (coll == null || Lock == LockedForAll || State == Opening)
            return;
        var partner = Node.Name switch
        {
            DoubleLeaf => Node.Parent?.Find(OtherDoubleLeaf)?.Get<cs_door>(),
            OtherDoubleLeaf => Node.Parent?.Find(DoubleLeaf)?.Get<cs_door>(),
            _ => null,
        };
        bool openPair = partner != null && State == Open;
        if (openPair && partner!.State != Open)
            return;
        Start(openPair ? Closing : Opening, npc);
        After(NpcHoldsOpen, f_close_npc);
    }

    public void f_close_npc() => State = Closing;

    public void f_open()
    {
        if (State != Open)
            Start(Opening, cs_main.Instance.player_ref);
    }

    public void f_close()
    {
        if (State != Closed)
            Start(Closing, cs_main.Instance.player_ref);
    }

    protected override void OnActivate() => f_initialize();

    protected override void OnFrame()
    {
        if (State is not (Opening or Closing))
            return;
        bool opening = State == Opening;
        if (SlideDoor ? Slide(opening ? slide_position : default_position) : Swing(opening))
            return;
        Snap(opening);
        SetSolid(true);
        State = opening ? Open : Closed;
    }

    void Start(int movement, Node character)
    {
        f_initialize();
        State = movement;
        if (sfx_door != null)
            character.Need<cs_player>().f_sfx(sfx_door);
    }

    bool Slide(Vector3 target)
    {
        if (Vector3.Distance(Node.LocalPosition, target) <= NearDistance)
            return false;
        Node.LocalPosition = Maths.Ease(Node.LocalPosition, target, Rate);
        return true;
    }

    bool Swing(bool opening)
    {
        float angle = Math.Abs(door_angle);
        if (opening ? angle >= Math.Abs(max_angle) - NearAngle : angle <= NearAngle)
            return false;
        Turn(Maths.Ease(door_angle, opening ? max_angle : 0, Rate));
        return true;
    }

    void Snap(bool open)
    {
        if (SlideDoor)
            Node.LocalPosition = open ? slide_position : default_position;
        else
            Turn(open ? max_angle : 0);
    }

    void Turn(float angle)
    {
        door_angle = angle;
        Node.LocalEuler = new(0, angle, 0);
        door_add?.LocalEuler = new(0, -2 * angle, 0);
    }

    void SetSolid(bool solid)
    {
        coll?.Enabled = solid;
        coll_add?.Enabled = solid;
    }
}

/// <summary>Opens a device's own doors while its panel is open. Each leaf has a record of its own.</summary>
public class cs_door_interact : Component
{
    public cs_door? door_ref01;
    public cs_door? door_ref02;

    public void f_open()
    {
        door_ref01?.f_open();
        door_ref02?.f_open();
    }

    public void f_close()
    {
        door_ref01?.f_close();
        door_ref02?.f_close();
    }
}
