using System.Xml;

namespace LittleDays.Game;

// Items as things in the scene.
public partial class cs_xml
{
    const float GrownPlant = 90, YoungPlant = 50;

    static readonly string[] Fruits = ["fruit01", "fruit02", "fruit03"];

    /// <summary>A new model of an item at a slot's pose, for the caller to parent; null when the item has none.</summary>
    public static Node? f_xml_item(string item_id, Node slot)
    {
        var entry = Entry(item_id);
        string? path = entry?.ChildText("file");
        if (entry != null && path == null)
            return null;
        if (slot.Name.Contains("hand.") || slot.Name.Contains("slot12"))
            path = entry?.ChildText("preview") ?? path;
        if (entry == null || Assets.Load<Node>(path!) is not { } template)
        {
            Log.Note("xml error: " + ItemString.Uid(item_id));
            return null;
        }

        var model = World.Spawn(template, slot.Position, slot.Rotation);
        Finish(model, entry, item_id);
        model.Find("corners")?.Active = true;
        return model;
    }

    /// <summary>Turns a fresh copy of a model into one item: its textures, colour, text and water.</summary>
    public static void Finish(Node model, XmlElement entry, string item_id)
    {
        ApplyTextures(model, entry);
        var tint = Rgba.TryParse(entry.ChildText("color"), out var color) ? color : Rgba.White;
        model.GetBelow<MeshView>()?.Material.SetColor("_Color", tint);
        model.Get<cs_book>()?.book_id = item_id;
        ItemModels.ShowWater(model, f_item_split(item_id).Weight);
    }

    public static void ApplyTextures(Node model, XmlElement entry)
    {
        if (model.GetBelow<MeshView>()?.Material is not { } material)
            return;
        if (entry.ChildText("texture") is { } first)
            Dress(material, "_MainTex", first, blend: 0);
        if (entry.ChildText("texture2") is { } second)
            Dress(material, "_MainTex2", second, blend: 1);
    }

    /// <summary>The height of a model's lowest vertex, in its mesh's own units.</summary>
    public static float f_mesh_bottom(Node model, bool includeInactive = false)
    {
        var views = model.GetAllBelow<MeshView>(includeInactive);
        var mesh = (views.FirstOrDefault(view => view is not SkinnedMeshView) ?? views.FirstOrDefault())?.Mesh;
        return mesh is { Positions.Length: > 0 } ? mesh.Positions.Min(vertex => vertex.Y) : 0;
    }

    public static bool f_check_attach(string item_id) => TemplateOf(item_id)?.Find("attach") != null;

    /// <summary>How many hands the item takes when held in this one; 0 when it can't be.</summary>
    public static int f_check_handle(string hand, string item_id)
    {
        if (TemplateOf(item_id) is not { } model || (hand == "right" && model.Find("left_hand") != null))
            return 0;
        return model.Find("two_hands") != null ? 2 : model.Find("handle") != null ? 1 : 0;
    }

    /// <summary>Shows a plant's stage of growth and its fruits.</summary>
    public static void f_xml_plant(Node plant, string item_id)
    {
        var (_, fruits, growth, _) = f_item_split(item_id);
        string stage = growth >= GrownPlant ? "plant03" : growth >= YoungPlant ? "plant02" : "plant01";
        foreach (var child in plant.Children.Where(child => child.Name.Contains("plant0")))
            child.Active = child.Name.Contains(stage);
        for (int i = 0; i < Fruits.Length; i++)
            plant.Find(Fruits[i])?.Active = growth >= GrownPlant && (int)fruits > i;
    }

    /// <summary>Fills all badge slots of a model from the secondary items of its string.</summary>
    public static void f_secondary_items(Node? carrier, Node model, string item_id)
    {
        foreach (var slot in model.GetAllBelow<cs_badge_slot>(includeInactive: true))
            f_spawn_secondary(carrier, model, ItemString.Uid(ItemString.Secondary(item_id, slot.ref_id)), slot.ref_id);
    }

    public static void f_spawn_secondary(Node? carrier, Node model, string item_id, int slot_id)
    {
        if (model.GetAllBelow<cs_badge_slot>(includeInactive: true).LastOrDefault(slot => slot.ref_id == slot_id)?.Node is not { } anchor)
            return;
        if (anchor.Children is [var old, ..])
        {
            old.Parent = null;
            World.Destroy(old);
        }
        if (item_id == ItemString.Empty || f_xml_item(item_id, anchor) is not { } badge)
            return;

        badge.Parent = anchor;
        badge.LocalScale = Vector3.One;
        if (badge.Find("attach") is { } point)
            AlignOn(badge, point, anchor);
        badge.SetTreeLayer(anchor.Layer);
        Springs.Bind(badge, carrier ?? model);
    }

    /// <summary>Moves a model so that one of its markers has the position and rotation of an anchor.</summary>
    public static void AlignOn(Node model, Node marker, Node anchor)
    {
        model.Rotation = anchor.Rotation * Quaternion.Inverse(marker.Rotation) * model.Rotation;
        model.Position += anchor.Position - marker.Position;
    }

    static Node? TemplateOf(string item_id) => Entry(item_id)?.ChildText("file") is { } path ? Assets.Load<Node>(path) : null;

    static void Dress(Material material, string layer, string texture, float blend)
    {
        material.SetTexture(layer, Assets.Load<Texture>(texture));
        material.SetNumber("_Blend", blend);
    }
}
