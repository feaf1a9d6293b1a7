/*
 * Holds the GPU's side of a material: a uniform buffer with its numbers, its textures, and the
 * feature flags that follow from them. Of finds the surface kept in the material's DeviceData, or
 * makes one, and calls Resolve when the material's version has moved on. Resolve reads the named
 * values, uploads the block and works out the flags. For drawing, Prepare turns the textures into
 * GPU names, which BindTextures then binds, while Bind attaches the block.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = LittleDays.Engine.Texture;

namespace LittleDays.Desktop;

/// <summary>A material's named values, resolved into shader switches and the block "Surface" whenever it has changed.</summary>
sealed class Surface : GpuResource
{
    /// <summary>
    /// The index into these name tables is the layer, and the shader block's per-layer arrays
    /// follow the same order.
    /// </summary>
    static readonly string[] TextureNames = ["_MainTex", "_MainTex2", "_MainTex3", "_MainTex4"];
    static readonly string[] ColorNames = ["_Color", "_Color2", "_Color3", "_Color4"];
    /// <summary>
    /// Entry 0 isn't read, as Strength answers for the first layer without a blend name.
    /// </summary>
    static readonly string[] BlendNames = ["", "_Blend2", "_Blend3", "_Blend4"];
    static readonly Vector3[] SkinTones = [new(1, 0.89f, 0.8f), new(0.93f, 0.74f, 0.58f), new(0.5f, 0.34f, 0.25f)];

    readonly Texture?[] textures = new Texture?[TextureNames.Length];
    /// <summary>
    /// GPU names, filled by Prepare and as long as the textures beside them.
    /// </summary>
    readonly uint[] textureNames = new uint[TextureNames.Length];
    readonly uint buffer;
    /// <summary>
    /// Starts at -1 so that a new surface counts as out of date and is resolved by the call to Of
    /// that made it.
    /// </summary>
    int version = -1;

    Surface(Material material)
    {
        Material = material;
        buffer = NewBuffer();
    }

    public Material Material { get; }

    public Features Features { get; private set; }

    public bool Visible { get; private set; }

    /// <summary>
    /// Compares by the order of the enum, so a blending mode's place relative to Alpha decides
    /// whether it counts as see-through. Read from the material itself, so Resolve can use it
    /// before Features is set.
    /// </summary>
    public bool SeeThrough => Material.Blending >= Blending.Alpha || Material.Shading == Shading.Beam;

    public bool TakesLight => (Features & (Features.Unlit | Features.Beam | Features.Mirror)) == 0;

    /// <summary>
    /// The way to get a surface, as the constructor is private. The result may be invisible, so
    /// callers check Visible before drawing.
    /// </summary>
    public static Surface Of(Material material)
    {
        // A stale surface holds a buffer of a context that has gone, so it is disposed of and
        // replaced rather than resolved again.
        if (material.DeviceData is not Surface surface || surface.IsStale)
        {
            (material.DeviceData as Surface)?.Dispose();
            material.DeviceData = surface = new Surface(material);
        }
        if (surface.version != material.Version)
            surface.Resolve();
        return surface;
    }

    /// <summary>Adds its textures to those to be painted ahead (<see cref="GpuTexture.PaintAhead"/>).</summary>
    public void Want(List<Texture> wanted)
    {
        foreach (Texture? texture in textures)
        {
            // Missing textures fail the pattern too. Those that can't be painted anywhere are left
            // for Prepare.
            if (texture is { Unpainted: true, PaintsAnywhere: true })
                wanted.Add(texture);
        }
    }

    /// <summary>Paints and uploads its textures. A painter may draw, so this comes before a pass sets any state.</summary>
    public void Prepare()
    {
        // A missing first layer becomes white, which leaves the tint as the colour; other missing
        // layers get the empty texture.
        for (int i = 0; i < textures.Length; i++)
            textureNames[i] = GpuTexture.Of(textures[i] ?? (i == 0 ? GpuTexture.White : GpuTexture.Empty));
    }

    public void Bind() => Gpu.Bind(Block.Surface, buffer);

    /// <summary>Only after <see cref="Prepare"/> in the same frame: an idle texture's copy may have been freed.</summary>
    public void BindTextures()
    {
        // Without the Layered flag one texture is bound and the other units keep what they had.
        // Layers take consecutive units from Layer1 on.
        int used = (Features & Features.Layered) != 0 ? textures.Length : 1;
        for (int i = 0; i < used; i++)
            Gpu.Bind(Unit.Layer1 + i, textureNames[i]);
    }

    void Resolve()
    {
        Material material = Material;
        version = material.Version;
        Visible = material.GetNumber("_Visible", 1) > 0;
        bool clipped = material.HasKeyword(Material.ClipKeyword);
        // Beams add their light whatever their blending says; the block carries this as a 0 in the
        // second part of Blending.
        bool additive = material.Blending == Blending.Additive || material.Shading == Shading.Beam;
        // Without the clip keyword the plane is (0, 0, 0, 1), which as a plane equation yields 1
        // at any point. With it, the first part of Blending is kept at 0.001 or more, so it can't
        // reach zero.
        var block = new SurfaceBlock
        {
            Emission = Emission(material),
            SkinTone = new Vector4(SkinTone(material.GetNumber("_Skin")), material.GetNumber("_ColAmount")),
            Traits = new Vector4(material.Gloss, material.Outline, material.Sway, material.Bends ? 1 : 0),
            Hidden = new Vector4(material.GetNumber("_HideShoulders"), material.GetNumber("_HideElbows"), 0, 0),
            ClipPlane = clipped ? material.GetVector("_ClippingPlaneWS") : Vector4.UnitW,
            Blending = new Vector4(clipped ? Math.Max(material.GetNumber("_ClippingPlaneProps"), 0.001f) : 1, additive ? 0 : 1, 0, 0),
        };
        // Marks the layers that contribute something: those with a texture and a tint whose alpha
        // is above zero.
        Span<bool> shows = stackalloc bool[TextureNames.Length];
        for (int i = 0; i < textures.Length; i++)
        {
            textures[i] = material.GetTexture(TextureNames[i]);
            Vector2 offset = material.GetOffset(TextureNames[i]);
            block.Tilings[i] = new Vector4(material.GetScale(TextureNames[i]), offset.X, offset.Y);
            block.Tints[i] = material.GetVector(ColorNames[i], Vector4.One);
            // The layer's strength is folded into the tint's alpha: an alpha of 0.5 with a
            // strength of 0.4 leaves 0.2. The clamp stops strengths above 1 from raising it.
            block.Tints[i].W *= Math.Clamp(Strength(material, i), 0, 1);
            shows[i] = textures[i] != null && block.Tints[i].W > 0;
        }
        // Must follow the loop, which fills in the tints and tilings.
        Gpu.Fill(BufferTargetARB.UniformBuffer, buffer, new ReadOnlySpan<SurfaceBlock>(in block));

        bool isSkin = material.Shading == Shading.Skin;
        // Skin counts as layered even with no textures set.
        bool layered = isSkin || textures[1] != null || textures[2] != null || textures[3] != null;
        // A second texture with a strength of 0 gives Layered and OneLayer; at 0.5 it gives
        // Layered and TwoLayers. If the third or fourth layer shows, neither shortcut is set. Eyes
        // don't get OneLayer. VertexLit is for swaying or bending Lit materials that aren't
        // see-through.
        Features = FeatureOf(material.Shading)
            | When(textures[0] != null || layered, Features.Textured)
            | When(layered, Features.Layered)
            | When(layered && !shows[1] && !shows[2] && !shows[3] && material.Shading != Shading.Eyes, Features.OneLayer)
            | When(layered && shows[1] && !shows[2] && !shows[3], Features.TwoLayers)
            | When(material.Sway > 0 || material.Bends, Features.Sway)
            | When((material.Sway > 0 || material.Bends) && material.Shading == Shading.Lit && !SeeThrough, Features.VertexLit)
            | When(material.Gloss > 0 && material.Shading == Shading.Lit, Features.Gloss)
            | When(isSkin, Features.Covered)
            | When(material.Blending == Blending.Cutout, Features.Cutout)
            | When(material.Blending == Blending.Cutout && material.GetNumber("_EdgeOn") > 0, Features.Wispy)
            | When(SeeThrough, Features.Blended)
            | When(material.TwoSided || isSkin, Features.TwoSided)
            | When(material.Outline > 0 || material.Shading is Shading.Skin or Shading.Eyes, Features.Figure)
            | When(material.NightGlow > 0 || material.Has("_EmissionColor"), Features.Glow)
            | When(material.Dissolves, Features.Dissolve);
    }

    static Features When(bool condition, Features features) => condition ? features : Features.None;

    /// <summary>
    /// Lit, like any other shading not listed, sets no flag.
    /// </summary>
    static Features FeatureOf(Shading shading) => shading switch
    {
        Shading.Skin => Features.Skin,
        Shading.Eyes => Features.Eyes,
        Shading.Unlit => Features.Unlit,
        Shading.Water => Features.Water,
        Shading.Mirror => Features.Mirror,
        Shading.Beam => Features.Beam,
        _ => Features.None,
    };

    /// <summary>
    /// The second layer looks for its own blend value, then for "_Blend", then takes 1; the third
    /// and fourth have no such middle step. The first is at full strength unless it is unlit or a
    /// beam.
    /// </summary>
    static float Strength(Material material, int layer) => layer switch
    {
        0 => material.Shading is Shading.Unlit or Shading.Beam ? material.GetNumber("_GlowRatio", 1) : 1,
        1 => material.GetNumber(BlendNames[1], material.GetNumber("_Blend", 1)),
        _ => material.GetNumber(BlendNames[layer], 1),
    };

    /// <summary>
    /// The last component carries NightGlow, or 0 for a steady glow. At night a black emission
    /// colour is replaced by the lamplight's; a steady colour is scaled by the larger of the two
    /// strengths.
    /// </summary>
    static Vector4 Emission(Material material)
    {
        Vector3 color = material.GetVector("_EmissionColor").AsVector3();
        if (material.NightGlow > 0)
            return new Vector4(color == default ? Lighting.Lamplight.Rgb : color, material.NightGlow);
        return new Vector4(color * Math.Max(material.GetNumber("_EmissionPower"), material.GetNumber("_GlowRatio")), 0);
    }

    /// <summary>
    /// Depth 0 to 1 runs through the three tones with the middle one at 0.5. A depth of 0.25 gives
    /// 0.5 along, halfway between the first two: (0.965, 0.815, 0.69).
    /// </summary>
    static Vector3 SkinTone(float depth)
    {
        float along = Math.Clamp(depth, 0, 1) * 2;
        return along < 1 ? Vector3.Lerp(SkinTones[0], SkinTones[1], along) : Vector3.Lerp(SkinTones[1], SkinTones[2], along - 1);
    }

    /// <summary>
    /// Four vectors in a row, indexed like an array but stored inside the block. The 4 must keep up
    /// with the number of texture names.
    /// </summary>
    [InlineArray(4)]
    struct PerLayer
    {
        Vector4 first;
    }

    /// <summary>
    /// Copied to the GPU byte for byte, so the order of fields must match the shader's block. Whole
    /// vectors of 16 bytes leave no padding: 8 for the layers and 6 more make 224 bytes.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct SurfaceBlock
    {
        public PerLayer Tints;
        public PerLayer Tilings;
        public Vector4 Emission;
        public Vector4 SkinTone;
        public Vector4 Traits;
        public Vector4 Hidden;
        public Vector4 ClipPlane;
        public Vector4 Blending;
    }
}
