namespace LittleDays.Game;

/// <summary>Places furniture at home: the piece follows the camera's aim, green where it may stand and red where it may not.</summary>
public partial class cs_gui_furniture : Component
{
    const int MostPieces = 99;
    const float TurnStep = 45;

    /// <summary>The piece being placed or moved.</summary>
    public static Node? active_furniture;

    /// <summary>While on, the action button picks furniture up instead of using it.</summary>
    public static bool furniture_mode;

    /// <summary>The type of the active piece, or of the item last viewed.</summary>
    public static string furniture_type = "";

    public Material material_green = null!, material_red = null!;

    /// <summary>Whether the piece stood somewhere before.</summary>
    public bool furniture_move;

    Node? furniture_parent;
    Vector3 furniture_pos;
    Quaternion furniture_rot;
    Material[] furniture_mat = [], materials_green = [], materials_red = [];
    string spawned_from = ItemString.Empty;

    Node Room => furniture_parent = furniture_parent.Live() ?? World.Find("furniture_parent")!;

    /// <summary>
    /// What a model stands on; "" when it is no furniture. A type with "01c" carries other pieces, and one with "02" can be carried.
    /// </summary>
    public static string f_furniture_type(Node obj_ref) =>
        obj_ref.FirstMarker("floor01", "floor01c", "floor02", "wall01", "wall01c", "wall02");

    /// <summary>Metres from a model's origin up to its lowest point.</summary>
    public static float f_mesh_bottom(Node tmp_item) => cs_xml.f_mesh_bottom(tmp_item, includeInactive: true) / ItemModels.StoredScale;

    public void f_furniture_mode()
    {
        furniture_mode = !furniture_mode;
        foreach (var trigger in Room.GetAllBelow<cs_trigger>(includeInactive: true))
            trigger.Node.Active = trigger.Node.Name == "trigger_furniture" == furniture_mode;
    }

    /// <summary>Makes a new piece from the viewed item's model, and takes the item out of its slot.</summary>
    public void f_spawn(Node obj_ref)
    {
        var (player, slot) = (cs_main.Instance.player_ref, cs_main.active_item!.Need<cs_slot>());
        var piece = active_furniture = World.Spawn(obj_ref, player.Position, player.Rotation);
        piece.GetOrAdd<cs_guid>().f_initialize();
        cs_save.LayFurniture(piece);
        foreach (var part in piece.Tree())
        {
            if (part != piece && part.Layer == GameLayer.Trigger)
                part.Active = false;
        }

        string item = spawned_from = slot.Entry;
        // What the piece holds is everything after its own part, with whatever that carries in turn.
        if (item.IndexOf('|') is >= 0 and var bar && piece.Get<cs_interact>() is { interact_array.Length: > 0 } record)
            (record.interact_array[0], item) = (item[(bar + 1)..], item[..bar]);
        cs_save.FurnishPlaced(piece, item, 0).Active = true;
        SlotArray.Write(slot.ref_array, slot.ref_id, ItemString.Empty);
    }

    public void f_activate(bool move)
    {
        var piece = active_furniture!;
        (furniture_mode, furniture_move, furniture_allow, collider_ref) = (true, move, false, null);
        furniture_type = f_furniture_type(piece);
        (furniture_pos, furniture_rot, rot_offset) = (piece.Position, piece.Rotation, piece.LocalEuler.Y);
        skin = piece.GetBelow<MeshView>(includeInactive: true)!;
        furniture_mat = [.. skin.SharedMaterials];
        materials_green = [.. furniture_mat.Select(_ => material_green)];
        materials_red = [.. furniture_mat.Select(_ => material_red)];
        skin.SharedMaterials = materials_red;

        foreach (var body in piece.GetAllBelow<Body>())
            (body.Kinematic, body.Interpolate) = (true, false);
        foreach (var carried in CarriedBy(piece))
            carried.Node.Parent = piece;
        SetSolid(piece, false);

        piece.Rotation = Quaternion.Identity;
        bounds_size = skin.Bounds.Size;
        bottom_offset = f_mesh_bottom(piece);
        piece.Rotation = furniture_rot;
        cs_gui_sfx.f_sfx("sfx_cloth");
        cs_main.View.f_hide_player();
    }

    public void f_btn_rotate() => rot_offset += TurnStep;

    public void f_furniture_check()
    {
        if (furniture_allow)
            f_furniture_place(true);
    }

    /// <summary>
    /// Sets the piece down where it is shown. Otherwise a new piece goes back into the bag and a moved one to its old place.
    /// </summary>
    public void f_furniture_place(bool allowed)
    {
        bool full = Room.Children.Count >= MostPieces;
        if (full)
            cs_notification.f_system("placement-limit");
        if (allowed && !full)
        {
            bool carried = collider_ref != null && furniture_type.Contains("02") && !active_furniture!.Has<Body>();
            var carrier = carried ? collider_ref!.Get<cs_guid>() ?? collider_ref.Parent?.Get<cs_guid>() : null;
            active_furniture!.Need<cs_guid>().parent_guid = carrier?.guid ?? "";
            SetDown();
        }
        else if (furniture_move)
        {
            PutBack();
        }
        else
        {
            cs_main.Menu.f_furniture_obtain();
        }
    }

    /// <summary>Sets the piece down where the placement began, on whatever carried it then.</summary>
    public void PutBack()
    {
        active_furniture!.SetPose(furniture_pos, furniture_rot);
        SetDown();
    }

    /// <summary>The item string that a piece goes into the bag as; null while something stands on it or lies in it.</summary>
    public string? PackedItem(Node piece, cs_spawned marker)
    {
        string[] contents = piece.Get<cs_interact>()?.interact_array ?? [];
        bool player = piece.Name.Contains("_cassette_") && contents.Length > 0;
        bool filled = !player && contents.Any(item => item.Length > 3);
        if (filled || CarriedBy(piece).Length > 0)
            return furniture_move ? null : spawned_from;
        return player ? marker.item_id + "|" + contents[0] : marker.item_id;
    }

    static void SetSolid(Node piece, bool solid)
    {
        foreach (var collider in piece.GetAllBelow<Collider>(includeInactive: true))
            collider.Enabled = solid;
    }

    cs_guid[] CarriedBy(Node piece) => piece.Get<cs_guid>()?.guid is { Length: > 0 } guid
        ? [.. Room.GetAllBelow<cs_guid>(includeInactive: true).Where(other => other.parent_guid == guid)]
        : [];

    void SetDown()
    {
        var piece = active_furniture!;
        piece.Parent = Room;
        skin!.SharedMaterials = furniture_mat;
        cs_gui_sfx.f_sfx("sfx_thud");
        SetSolid(piece, true);
        foreach (var carried in CarriedBy(piece))
            carried.Node.Parent = Room;
        foreach (var body in piece.GetAllBelow<Body>().Where(body => !body.Node.Has<Hinge>()))
            (body.Kinematic, body.Interpolate) = (false, true);
        piece.Get<cs_glow>()?.f_reset();
        piece.Find("corners")?.Active = true;

        active_furniture = null;
        cs_main.gui_state = "none";
        cs_main.Menu.f_menu_disappear();
        cs_updater.f_skip_event();
    }
}
