namespace LittleDays.Game;

/// <summary>Item models on the anchors of devices, shelves and counters.</summary>
public static class Anchors
{
    /// <summary>Meshes are stored at a hundredth of their size.</summary>
    public const float ModelScale = 100;

    static readonly string[] OwnDish = ["sfx_drink", "bowl", "cup", "content", "content_liquid"];

    /// <summary>The model an anchor shows.</summary>
    public static Node? Shown(Node? anchor) => anchor.Live()?.Children is [var first, ..] ? first : null;

    /// <summary>Takes the shown model off at once, so that the anchor is free within the same frame.</summary>
    public static void Clear(Node? anchor)
    {
        if (Shown(anchor) is { } model)
            Discard(model);
    }

    public static void ClearAll(Node parent)
    {
        while (parent.Children.Count > 0)
            Discard(parent.Children[^1]);
    }

    /// <summary>Replaces what an anchor shows by an item's model, on the anchor's layer; null for an empty slot.</summary>
    public static Node? Show(string item, Node? anchor)
    {
        Clear(anchor);
        return anchor == null ? null : Add(item, anchor);
    }

    /// <summary>Adds an item's model beside whatever the anchor holds.</summary>
    public static Node? Add(string item, Node anchor)
    {
        if (item == ItemString.Empty || cs_xml.f_xml_item(item, anchor) is not { } model)
            return null;
        model.Parent = anchor;
        model.SetTreeLayer(anchor.Layer);
        return model;
    }

    /// <summary>As <see cref="Show"/>, with the model's lowest point resting on the anchor.</summary>
    public static Node? Stand(string item, Node? anchor)
    {
        var model = Show(item, anchor);
        model?.Position += Vector3.Up * (-ModelScale * cs_xml.f_mesh_bottom(model));
        return model;
    }

    /// <summary>Slides a plate under food that comes without a dish of its own.</summary>
    public static void Plate(Node? food, Node anchor)
    {
        if (food?.Find("food") == null || OwnDish.Any(name => food.Find(name) != null))
            return;
        var plate = World.Spawn(cs_main.Instance.plate_ref, anchor.Position, anchor.Rotation);
        plate.Active = true;
        food.Parent = plate;
        plate.Parent = anchor;
        plate.SetTreeLayer(anchor.Layer);
        food.Position += Vector3.Up * (ModelScale * plate.Child("inside").LocalPosition.Y);
    }

    /// <summary>A shown copy of a hidden template, where the template stands and as large.</summary>
    public static Node CopyInPlace(Node template, Node parent)
    {
        var copy = World.Spawn(template, template.Position, template.Rotation, parent);
        copy.Scale = template.Scale;
        copy.Active = true;
        return copy;
    }

    /// <summary>Eases a node towards a point; true once it is there.</summary>
    public static bool Glide(Node node, Vector3 target, float rate)
    {
        // Far from the origin an easing stalls on the last digits of a float, so the last half millimetre is a jump.
        const float Near = 0.0005f;
        bool arrived = Vector3.DistanceSquared(node.Position, target) < Near * Near;
        node.Position = arrived ? target : Maths.Ease(node.Position, target, rate);
        return arrived;
    }

    static void Discard(Node model)
    {
        model.Active = false;
        model.Parent = null;
        World.Destroy(model);
    }
}

/// <summary>The sounds and sparkles that devices carry on their nodes.</summary>
public static class DeviceParts
{
    /// <summary>Starts the node's own speaker, if it has one.</summary>
    public static void PlayOwnSound(this Node? node) => node.Live()?.Get<Speaker>()?.Play();

    /// <summary>Starts the node's own speaker and particles.</summary>
    public static void PlayOwnEffect(this Node? node)
    {
        node.PlayOwnSound();
        node.Live()?.Get<Particles>()?.Play();
    }

    /// <summary>Keeps a looped sound running, or stops it.</summary>
    public static void Sounding(this Speaker? speaker, bool on)
    {
        if (!on)
            speaker?.Stop();
        else if (speaker is { IsPlaying: false })
            speaker.Play();
    }
}
