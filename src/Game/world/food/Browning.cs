namespace LittleDays.Game;

/// <summary>
/// Tints food in a pan by how far it has cooked: its own colours when raw, golden brown when done, near black when burnt. The food
/// gets copies of its materials, so the same food elsewhere keeps its colours.
/// </summary>
public sealed class Browning : Component
{
    /// <summary>The marker on a food model that asks for this.</summary>
    public const string Marker = "browns";

    /// <summary>Cooking levels at which the food is done and burnt.</summary>
    const float Done = 100, Burnt = 200;

    static readonly Rgba Golden = new(0.8f, 0.52f, 0.28f), Charred = new(0.3f, 0.2f, 0.14f);

    Material[][] own = [];
    Rgba[][] raw = [];

    /// <summary>The tint at a cooking level.</summary>
    public static Rgba Tint(float level) => level <= Done
        ? Rgba.Lerp(Rgba.White, Golden, level / Done)
        : Rgba.Lerp(Golden, Charred, (level - Done) / (Burnt - Done));

    public void Show(float level)
    {
        if (own.Length == 0)
            Take();
        var tint = Tint(level);
        for (int i = 0; i < own.Length; i++)
        {
            for (int m = 0; m < own[i].Length; m++)
                own[i][m].Color = raw[i][m] * tint;
        }
    }

    void Take()
    {
        var views = (Node.Find("content") ?? Node).GetAllBelow<MeshView>().ToArray();
        own = [.. views.Select(view => view.SharedMaterials.Select(material => material.Copy()).ToArray())];
        raw = [.. own.Select(materials => materials.Select(material => material.Color).ToArray())];
        for (int i = 0; i < views.Length; i++)
            views[i].SharedMaterials = own[i];
    }
}
