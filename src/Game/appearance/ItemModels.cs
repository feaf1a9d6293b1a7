namespace LittleDays.Game;

/// <summary>Reading and placing the models of items.</summary>
public static class ItemModels
{
    /// <summary>Meshes are stored at this fraction of their size.</summary>
    public const float StoredScale = 1 / Anchors.ModelScale;

    public static bool HasMarker(this Node model, string marker) => model.Find(marker) is not null;

    /// <summary>The first of these markers that the model has; "" when it has none.</summary>
    public static string FirstMarker(this Node model, params ReadOnlySpan<string> markers)
    {
        foreach (string marker in markers)
        {
            if (model.HasMarker(marker))
                return marker;
        }
        return "";
    }

    /// <summary>Shows the "water" in a vessel exactly when it holds some.</summary>
    public static void ShowWater(Node? model, float weight) => model.Live()?.Find("water")?.Active = (int)weight > 0;

    /// <summary>Puts a garment's loose piece on the bone that it follows.</summary>
    public static void FixPiece(Node garment, string name, Node? bone, Vector3? scale = null)
    {
        if (garment.Find(name) is not { } piece || bone == null)
            return;
        piece.Parent = bone;
        piece.SetPose(bone.Position, bone.Rotation);
        piece.LocalScale = scale ?? bone.LocalScale;
    }
}

/// <summary>Ties the swinging parts of a model to whoever carries it.</summary>
public static class Springs
{
    public static void Bind(Node model, Node carrier)
    {
        foreach (var manager in model.GetAllBelow<SpringManager>())
            manager.parent_ref = carrier;
        foreach (var wind in model.GetAllBelow<SpringWind>())
        {
            wind.parent_ref = carrier;
            wind.f_initialize();
        }
    }
}
