/*
 * Describes how a surface is drawn and turns that description into a material that surfaces share.
 * A Paint pairs it with a colour, and the Paint methods make altered copies of it. Material() then
 * looks the value up and builds a material only on the first request for that combination.
 * Equality covers every property, so finishes that differ only in Dyeable still get separate
 * materials.
 */
namespace LittleDays.Content;

/// <summary>All of a paint but its colour: what decides the material, and so the draw call.</summary>
public readonly record struct Finish
{
    /// <summary>
    /// Entries are never removed, and a change to a material from here shows on everything that
    /// shares it.
    /// </summary>
    static readonly Dictionary<(Finish, bool), Material> Materials = [];

    public Texture? Texture { get; init; }
    public Shading Shading { get; init; }
    public Blending Blending { get; init; }
    public float Gloss { get; init; }
    public float NightGlow { get; init; }
    public float Sway { get; init; }
    public bool Emits { get; init; }
    public bool Bends { get; init; }
    public bool Dissolves { get; init; }
    public bool Decal { get; init; }
    public bool Wispy { get; init; }
    public bool Flush { get; init; }
    public bool Dyeable { get; init; }
    public Material? Own { get; init; }

    /// <summary>The shared material. Only solid surfaces take an outline.</summary>
    public Material Material(bool outlined)
    {
        if (Own != null)
            return Own;
        // This comes before the lookup, so asking for an outlined Alpha finish finds the same
        // entry as asking for a plain one.
        outlined &= Blending == Blending.Opaque && Shading == Shading.Lit && !Decal && !Flush;
        if (Materials.TryGetValue((this, outlined), out var material))
            return material;
        material = new Material(Shading)
        {
            Name = Texture?.Name ?? "paint",
            Blending = Blending,
            Outline = outlined ? 1 : 0,
            Gloss = Gloss,
            NightGlow = NightGlow,
            Sway = Sway,
            Bends = Bends,
            Dissolves = Dissolves,
            Decal = Decal,
            TwoSided = Wispy,
            MainTexture = Texture,
        };
        if (Emits)
            material.SetColor("_EmissionColor", Palette.Lamplight);
        if (Wispy)
            material.SetNumber("_EdgeOn", 1);
        return Materials[(this, outlined)] = material;
    }
}
