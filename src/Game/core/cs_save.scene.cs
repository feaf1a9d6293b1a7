namespace LittleDays.Game;

// The saved objects of a level scene: devices, and the furniture the player has placed.
public partial class cs_save
{
    const float LostBelow = -100;
    const int TagSize = 256;

    /// <summary>One line of a scene file.</summary>
    public class class_interact
    {
        public Vector3 pos, rot;

        /// <summary>"0" for an object that belongs to the scene itself.</summary>
        public string item_id = ItemString.Empty;

        public string[] interact_array = new string[10];
        public float[] data_array = new float[3];
        public long timestamp;
        public string guid = "", parent_guid = "";
    }

    /// <summary>Scene files by scene, until a save succeeds: after a failed one the scenes still agree with the inventory.</summary>
    static Dictionary<string, string> unsavedScenes = [];

    /// <summary>Looks at the text of the name tag.</summary>
    public Camera cam = null!;

    /// <summary>Records the loaded scene for the whole-game save, which writes it together with the rest of the slot.</summary>
    public static void f_save_scene()
    {
        if (cs_loader.active_scene != "")
            unsavedScenes[cs_loader.active_scene] = Lines(World.All<cs_guid>(includeInactive: true).Select(RecordOf));
    }

    public static void f_load_scene()
    {
        string scene = cs_loader.active_scene;
        if (scene == "")
            return;
        cs_gui_furniture.furniture_mode = false;
        var furniture = World.Find("furniture_parent");
        foreach (var placed in furniture?.Children.ToArray() ?? [])
            World.DestroyNow(placed);
        var markers = World.All<cs_guid>();
        if ((unsavedScenes.GetValueOrDefault(scene) ?? ReadSlotFile(SceneFile(scene))) is not { } text)
        {
            cs_loader.f_scene_reset();
            return;
        }

        var records = new List<class_interact>();
        RestoreLines<class_interact>(SceneFile(scene), text, records.Add);
        var byGuid = records.ToLookup(record => record.guid);
        foreach (var marker in markers)
        {
            foreach (var record in byGuid[marker.guid])
                RestoreAlone(scene, () => f_load_interact(marker, record));
            if (!byGuid.Contains(marker.guid))
                marker.Node.Get<cs_interact>()?.f_reset(0);
        }
        if (furniture != null)
        {
            foreach (var record in records.Where(record => record.item_id != ItemString.Empty))
                RestoreAlone(scene, () => f_load_furniture(furniture, record));
            cs_updater.f_skip_event();
        }
    }

    public static void f_load_interact(cs_guid marker, class_interact record) => RestoreDevice(marker.Node, record);

    public static void f_load_furniture(Node parent, class_interact record)
    {
        if (record.pos.Y < LostBelow || cs_xml.f_xml_item(record.item_id, parent) is not { } model)
            return;
        model.SetPose(record.pos, Maths.Euler(record.rot));
        model.Parent = parent;
        var marker = model.GetOrAdd<cs_guid>();
        (marker.guid, marker.parent_guid) = (record.guid, record.parent_guid);
        try
        {
            RestoreDevice(model, record);
        }
        finally
        {
            // Even with a state that makes no sense the piece is kept, and can be picked up.
            LayFurniture(model);
            if (record.item_id.Contains('|'))
                cs_xml.f_secondary_items(model, model, record.item_id);
            FurnishPlaced(model, record.item_id, record.timestamp);
        }
    }

    /// <summary>Puts a placed piece, its meshes and its slots on the layer of its kind, so that what its slots show joins it.</summary>
    public static void LayFurniture(Node model)
    {
        model.Layer = FurnitureLayer(model);
        foreach (var part in model.Tree())
        {
            if (part.Has<MeshView>() || part.Name.Contains("slot_"))
                part.Layer = model.Layer;
        }
    }

    public static int FurnitureLayer(Node model) =>
        model.Name.Contains("carpet") ? GameLayer.Carpet
        : model.Find("floor01c") != null || model.Find("wall01c") != null ? GameLayer.Carrier
        : GameLayer.Furniture;

    /// <summary>Gives a placed model the trigger by which furniture mode picks it up; inactive, as outside that mode.</summary>
    public static Node FurnishPlaced(Node model, string item_id, long timestamp)
    {
        var trigger = new Node("trigger_furniture", model) { Active = false, Layer = GameLayer.Trigger };
        trigger.Add(new SphereCollider { IsTrigger = true, Radius = 1 / model.LocalScale.X });
        trigger.Add(new cs_spawned { item_id = item_id, timestamp = timestamp });
        trigger.Add(new cs_trigger { action = "furniture" });
        return trigger;
    }

    /// <summary>A character's given name on a clear ground, worked out from how it looks on black and on white.</summary>
    public Texture f_tag_make(cs_player body)
    {
        cam.Node.Active = true;
        cam.Node.GetBelow<Label>()!.Text = Markup.Escape(body.f_character_name(false));
        var (clear, background) = (cam.Clear, cam.Background);
        Texture tag = CaptureOn(Rgba.Black), onWhite = CaptureOn(Rgba.White);
        (cam.Clear, cam.Background) = (clear, background);
        cam.Node.Active = false;

        for (int i = 0; i < tag.Pixels.Length; i++)
        {
            var dark = tag.Pixels[i];
            int alpha = Math.Min(dark.R - onWhite.Pixels[i].R + 255, 255);
            tag.Pixels[i] = new(Unmixed(dark.R, alpha), Unmixed(dark.G, alpha), Unmixed(dark.B, alpha), (byte)alpha);
        }
        tag.Upload();
        return tag;
    }

    static byte Unmixed(byte channel, int alpha) => (byte)(alpha == 0 ? 0 : Math.Min(channel * 255 / alpha, 255));

    Texture CaptureOn(Rgba ground)
    {
        (cam.Clear, cam.Background) = (ClearMode.Color, ground);
        return cam.Capture(TagSize, TagSize, 1);
    }

    static string SceneFile(string scene) => scene + ".dat";

    static class_interact RecordOf(cs_guid marker)
    {
        var node = marker.Node;
        var record = new class_interact { pos = node.Position, rot = node.Euler, guid = marker.guid, parent_guid = marker.parent_guid };
        if (node.GetBelow<cs_spawned>(includeInactive: true) is { } placed)
            (record.item_id, record.timestamp) = (placed.item_id, placed.timestamp);
        if (node.Get<cs_interact>() is { } device)
            (record.interact_array, record.data_array, record.timestamp) = (device.interact_array, device.data_array, device.timestamp);
        return record;
    }

    static void RestoreDevice(Node node, class_interact record)
    {
        if (node.Get<cs_interact>() is not { } device)
            return;
        var before = (device.interact_array, device.data_array, device.timestamp);
        try
        {
            (device.interact_array, device.data_array, device.timestamp) = (record.interact_array, record.data_array, record.timestamp);
            device.f_reset(0);
        }
        catch
        {
            (device.interact_array, device.data_array, device.timestamp) = before;
            device.f_reset(0);
            throw;
        }
    }

    // A record can be well formed and still be nothing its device understands.
    static void RestoreAlone(string scene, Action restore)
    {
        try
        {
            restore();
        }
        catch (Exception failure)
        {
            Log.Note($"{scene}: {failure}");
            ReportDamage(SceneFile(scene));
        }
    }
}
