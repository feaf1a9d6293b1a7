namespace LittleDays.Engine;

/// <summary>
/// How a surface looks: a kind of <see cref="Engine.Shading"/>, a few fixed traits, and named values that change in play.
/// </summary>
public sealed class Material : Asset
{
    /// <summary>The keyword that makes a <see cref="Shading.Beam"/> end at its clipping plane.</summary>
    public const string ClipKeyword = "clipping-plane";

    Dictionary<string, Vector4> values = [];
    Dictionary<string, TextureSlot> textures = [];
    HashSet<string> keywords = [];

    public Material(Shading shading = Shading.Lit) => Shading = shading;

    public Shading Shading { get; set => Change(ref field, value); }

    public Blending Blending { get; set => Change(ref field, value); }

    /// <summary>Width of the darker line around the shape: 0 for scenery, 1 for characters and items.</summary>
    public float Outline { get; set => Change(ref field, value); }

    public bool TwoSided { get; set => Change(ref field, value); }

    /// <summary>0 matt to 1 polished: a highlight and a sheen of the surroundings.</summary>
    public float Gloss { get; set => Change(ref field, value); }

    /// <summary>How strongly the surface lights up by itself from dusk to dawn, in "_EmissionColor" or else warm lamplight.</summary>
    public float NightGlow { get; set => Change(ref field, value); }

    /// <summary>Metres that a vertex marked 1 (<see cref="Mesh.Marks"/>) moves in a fresh breeze; follows the global "_Wind".</summary>
    public float Sway { get; set => Change(ref field, value); }

    /// <summary>Whether marked vertices lean away from the global "_obstacle", within "_affectDist" and by "_bendAmount".</summary>
    public bool Bends { get; set => Change(ref field, value); }

    /// <summary>Whether the surface crumbles away as the global "_Dissolve" goes from 0 to 1. Its shadow stays.</summary>
    public bool Dissolves { get; set => Change(ref field, value); }

    /// <summary>Whether the surface wins over another in the same place: posters, stains, road markings.</summary>
    public bool Decal { get; set => Change(ref field, value); }

    /// <summary>"_Color".</summary>
    public Rgba Color
    {
        get => GetColor("_Color");
        set => SetColor("_Color", value);
    }

    /// <summary>"_MainTex".</summary>
    public Texture? MainTexture
    {
        get => GetTexture("_MainTex");
        set => SetTexture("_MainTex", value);
    }

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Whatever the renderer keeps for this material.</summary>
    public object? DeviceData { get; set; }

    /// <summary>The view that this is a private copy for.</summary>
    internal MeshView? Owner { get; set; }

    public bool Has(string name) => values.ContainsKey(name) || textures.ContainsKey(name);

    public float GetNumber(string name, float unset = 0) => values.TryGetValue(name, out Vector4 value) ? value.X : unset;

    public Material SetNumber(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Vector4 GetVector(string name, Vector4 unset = default) => values.GetValueOrDefault(name, unset);

    public Material SetVector(string name, Vector4 value)
    {
        if (!values.TryGetValue(name, out Vector4 old) || old != value)
            Version++;
        values[name] = value;
        return this;
    }

    /// <summary>White until set.</summary>
    public Rgba GetColor(string name) => Rgba.From(GetVector(name, Vector4.One));

    public Material SetColor(string name, Rgba color) => SetVector(name, color.Vector);

    public Texture? GetTexture(string name) => Slot(name).Texture;

    public Material SetTexture(string name, Texture? texture) => SetSlot(name, Slot(name) with { Texture = texture });

    /// <summary>A texture is read at uv x scale + offset.</summary>
    public Vector2 GetOffset(string name) => Slot(name).Offset;

    public Material SetOffset(string name, Vector2 offset) => SetSlot(name, Slot(name) with { Offset = offset });

    public Vector2 GetScale(string name) => Slot(name).Scale;

    public Material SetScale(string name, Vector2 scale) => SetSlot(name, Slot(name) with { Scale = scale });

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public Material SetKeyword(string keyword, bool on)
    {
        if (on ? keywords.Add(keyword) : keywords.Remove(keyword))
            Version++;
        return this;
    }

    /// <summary>An independent material with the same values.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.values = new(values);
        copy.textures = new(textures);
        copy.keywords = [.. keywords];
        copy.DeviceData = null;
        copy.Owner = null;
        return copy;
    }

    TextureSlot Slot(string name) => textures.GetValueOrDefault(name, new TextureSlot(null, Vector2.One, Vector2.Zero));

    Material SetSlot(string name, TextureSlot slot)
    {
        if (Slot(name) != slot)
            Version++;
        textures[name] = slot;
        return this;
    }

    void Change<T>(ref T trait, T value)
    {
        trait = value;
        Version++;
    }

    readonly record struct TextureSlot(Texture? Texture, Vector2 Scale, Vector2 Offset);
}
