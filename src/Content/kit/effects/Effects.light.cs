namespace LittleDays.Content;

/// <summary>
/// Things made of light, water and wind, each a model to add to a scene: <c>scene.Add(Effects.Mirror(0.5, 1.4)).At(...)</c>.
/// </summary>
public static partial class Effects
{
    const int BeamSides = 20;
    const float MirrorReach = 5;

    static readonly Material PlainGlass = new() { Name = "mirror_plain", Color = Palette.SkyBlue.Light(0.45), Gloss = 1 };
    static readonly Material ReflectingGlass = new(Shading.Mirror) { Name = "mirror", Color = new Rgba(0.9f, 0.95f, 0.97f) };

    static readonly Material HaloGlow = new Material(Shading.Unlit)
    {
        Name = "halo",
        Blending = Blending.Additive,
        Color = Lighting.Lamplight.WithAlpha(0.4f),
        MainTexture = Texture.Compute("halo", 64, 64, (u, v) =>
            Rgba.White.WithAlpha(MathF.Pow(Maths.Clamp01(1 - 2 * new Vector2(u - 0.5f, v - 0.5f).Length()), 2)), repeats: false),
    }.SetNumber("_GlowRatio", 0);

    /// <summary>Bare mirror glass around the origin, facing forward. It reflects while the player is within a few steps in front.</summary>
    public static Model Mirror(double width, double height) => new Model("mirror").Child(() =>
    {
        var node = new Node("mirror");
        Node glass = new Node("glass", node).At(Vector3.Zero, new Vector3(0, 180, 0))
            .With(new MeshView { CastsShadows = false }.Show(Mesh.Quad((float)width, (float)height), PlainGlass))
            .With(new PlanarReflection { Enabled = false, ExtraLayers = 1 << GameLayer.Player });
        return node
            .With(new BoxCollider { IsTrigger = true, Size = new Vector3(MirrorReach), Center = Vector3.Forward * MirrorReach / 2 })
            .With(new cs_mirror { obj_mirror = glass, mat_mirror = PlainGlass, mat_reflection = ReflectingGlass });
    }).Having(node => node.Layer = SensorLayer);

    /// <summary>Makes water and glossy things within reach reflect what is seen from this point. Put it about a metre up.</summary>
    public static Model Probe(double reach = 12) => new Model("probe").Marker("reflection_probe").Having(node => node
        .With(new ReflectionProbe { Reach = (float)reach, Mask = SceneryLayers })
        .With(new cs_reflection_probe()));

    /// <summary>A shaft of light between two points that stops at whatever blocks it. A sunbeam fades with the daylight.</summary>
    public static Model LightBeam(Xyz from, Xyz to, double startRadius = 0.25, double endRadius = 0.7, bool sunbeam = true) =>
        new Model("beam").Child(() =>
        {
            (float length, float start, float end) = (Vector3.Distance(from, to), (float)startRadius, (float)endRadius);
            var material = new Material(Shading.Beam) { Name = "beam", Color = Palette.Cream.Mix(Palette.Yellow, 0.3).Faint(0.45) };
            material.SetVector("_ConeRadius", new Vector4(end, start, 0, 0));
            var node = new Node("light_beam").With(new MeshView().Show(Cone(length * 1.1f, start, end), material));
            float opening = 2.6f * MathF.Atan2(end, length) * Maths.ToDegrees;
            var spot = node.Add(new Light
            {
                Kind = LightKind.Spot, Range = length * 2, SpotAngle = opening,
                Color = new Rgba(1, 0.95f, 0.78f)
            });
            node.Add(new cs_vlight_occlusion { lightSpot = spot, layerMask = SceneryLayers | CharacterLayers, minOccluderArea = 0.3f });
            Node dust = Sprays.Motes("dust", Palette.Cream.Faint(0.6), new Vector3(end, end, length * 0.6f), rate: 2);
            dust.At(Vector3.Forward * length * 0.6f).SetParent(node, keepWorldPose: false);
            return sunbeam ? node.With(new Sunbeam()) : node;
        }).At(from).Having(node => node.LocalRotation = Maths.LookRotation(to.Vector - from.Vector));

    /// <summary>
    /// A lamp that comes on after dark. Paint what should shine <see cref="Paint.Switchable"/>; with a range it also gets a halo and a
    /// light at <paramref name="bulb"/>. A rainbow colours the first material, so its paint must be <see cref="Paint.Dyeable"/> too.
    /// </summary>
    public static Model NightGlow(Model lamp, Xyz bulb = default, double range = 0, bool rainbow = false) =>
        new Model(lamp.Name).Child(() =>
    {
        Node node = lamp.BuildInMetres();
        var glow = node.Add(new cs_glow { rend_comp = node.GetBelow<MeshView>()!, rainbow = rainbow });
        if (range <= 0)
            return node;
        glow.light_ref = new Node("light", node) { Active = false }.At(bulb).Add(new Light { Range = (float)range, Intensity = 0 });
        glow.glow_ref = new Node("halo", node) { Active = false }.At(bulb).With(new Billboard());
        glow.glow_rend = glow.glow_ref.Add<MeshView>().Show(Mesh.Quad((float)range / 3, (float)range / 3), HaloGlow);
        return node;
    });

    // Open at both ends, along +z; it fades in from its source and out toward its end.
    static Mesh Cone(float length, float start, float end)
    {
        (float Along, float Alpha)[] rings = [(0, 0), (0.3f, 0.95f), (0.7f, 0.8f), (1, 0.25f)];
        const int row = BeamSides + 1;
        var corners = rings.SelectMany(ring => Enumerable.Range(0, row).Select(i => (Ring: ring, Around: (float)i / BeamSides))).ToArray();
        Vector3[] outward = [.. corners.Select(corner => new Vector3(Maths.Cos(corner.Around * 360), Maths.Sin(corner.Around * 360), 0))];
        IEnumerable<int> quads = Enumerable.Range(0, corners.Length - row).Where(i => i % row < BeamSides);
        return new Mesh
        {
            Name = "beam",
            Positions = [.. corners.Select((c, i) =>
                outward[i] * Maths.Lerp(start, end, c.Ring.Along) + Vector3.Forward * length * c.Ring.Along)],
            Normals = outward,
            Uvs = [.. corners.Select(corner => new Vector2(corner.Around, corner.Ring.Along))],
            Colors = [.. corners.Select(corner => Pixel.From(Rgba.White.WithAlpha(corner.Ring.Alpha)))],
            SubMeshes = [[.. quads.SelectMany(i => new[] { i, i + 1, i + row, i + 1, i + row + 1, i + row })]],
        };
    }
}

/// <summary>Fades a light beam, its spot light and its dust with the daylight and under clouds.</summary>
public sealed class Sunbeam : Component
{
    const float DustRate = 2;

    protected override void OnFrame()
    {
        float strength = (1 - Lighting.Darkness) * Maths.InverseLerp(0.4f, 0.9f, Lighting.Sun.Live()?.Intensity ?? 1);
        Node.Need<MeshView>().SharedMaterial!.SetNumber("_GlowRatio", strength);
        Node.Need<Light>().Intensity = strength * 3;
        Node.GetBelow<Particles>()!.Rate = strength * DustRate;
    }
}

/// <summary>Keeps a flat picture turned to the main camera.</summary>
public sealed class Billboard : Component
{
    protected override void OnPosed()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }
}
