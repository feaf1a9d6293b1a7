using static LittleDays.Content.Figure;
using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>How far each layer of clothing stands off the body's profile, in metres.</summary>
public static class Gap
{
    public const float Sock = 0.002f;
    public const float Shoe = 0.006f;
    public const float Trousers = 0.006f;
    public const float Shirt = 0.01f;
    public const float Outer = 0.017f;

    /// <summary>What a pocket, a collar flap or a stripe adds to the layer it lies on.</summary>
    public const float Trim = 0.0025f;
}

/// <summary>
/// Clothes as shells over a body's own profile, with its weights and shapes, so that they bend with it and never show it through.
/// Levels are the landmarks of <see cref="Figure"/>. For what these don't say, work on <see cref="Mesh"/>.
/// </summary>
/// <example><code>
/// new Garment("blouse", Physique.Girl).Top(Palette.White, hem: Hips).Sleeves(Palette.White, to: Wrist).Marker("sleeves").Build()
/// </code></example>
public sealed class Garment(string name, Physique physique)
{
    static readonly Material Cloth = new() { Name = "cloth", Outline = 1, TwoSided = true };

    readonly List<string> markers = [];

    public SkinMesh Mesh { get; } = new(name, Dressed);

    public Physique Physique => physique;

    /// <summary>What follows goes into a second material, which the catalogue's colour and textures leave alone.</summary>
    public Garment Undyed()
    {
        Mesh.Part = 1;
        return this;
    }

    /// <summary>An empty child that flags something, such as "sleeves" or "combine".</summary>
    public Garment Marker(string marker)
    {
        markers.Add(marker);
        return this;
    }

    /// <summary>The trunk from a hem up to the neck; it hangs <paramref name="loose"/> metres wider at the hem.</summary>
    public Garment Top(Rgba color, float hem = Hips, float gap = Gap.Shirt, float loose = 0, float neck = Collar) =>
        Band(physique.Trunk, color, hem, neck, level => TopGap(level, hem, gap, loose));

    /// <summary>The gap of a <see cref="Top"/> at a level. It narrows over the shoulders, where cloth lies on the body.</summary>
    public static float TopGap(float level, float hem = Hips, float gap = Gap.Shirt, float loose = 0) =>
        gap * float.Lerp(1, 0.6f, Ramp(1.04f, Collar, level)) + loose * Ramp(Chest, hem, level);

    /// <summary>Both sleeves, wider by <paramref name="flare"/> at the end and by <paramref name="puff"/> in the middle.</summary>
    public Garment Sleeves(Rgba color, float to = ShortSleeve, float gap = Gap.Shirt, float flare = 0, float puff = 0) =>
        Band(physique.Arm, color, ArmTop, to, level =>
        {
            float along = Maths.InverseLerp(0, to, level);
            return gap * 0.7f + flare * along + puff * MathF.Sin(along * MathF.PI);
        });

    /// <summary>
    /// Trousers or shorts. With <paramref name="width"/>, a leg is never narrower than that radius, so it falls straight.
    /// </summary>
    public Garment Legs(Rgba color, float hem = Ankle, float gap = Gap.Trousers, float width = 0, float top = Waist) =>
        Band(physique.Leg, color, hem, top, level => Math.Max(gap, width - physique.Leg.RingAt(level).Width));

    public Garment Socks(Rgba color, float top = Calf) =>
        Band(physique.Leg, color, physique.Leg.Rings[0].Level, top, _ => Gap.Sock).Band(physique.Foot, color, Heel, ToeTip, _ => Gap.Sock);

    /// <summary>Both shoes on their soles; boots when <paramref name="top"/> is above the ankle.</summary>
    public Garment Shoes(Rgba upper, Rgba sole, float top = Ankle + 0.004f, float gap = Gap.Shoe)
    {
        Tube foot = physique.Foot;
        Mesh.Mirrored(() =>
        {
            Patch shoe = Mesh.Shell(foot, upper, Heel, ToeTip, _ => gap);
            Mesh.Edit(shoe, point => point with { Position = point.Position with { Y = Math.Min(point.Position.Y, Ankle) } });

            // Around the foot's outline: the welt, the sole's wall, and its underside.
            (float Level, float Angle)[] outline =
                [.. foot.Rings.Select(ring => (ring.Level, 90f)), .. foot.Rings.Reverse().Select(ring => (ring.Level, -90f)), (Heel, 90)];
            Mesh.Grid(outline.Length, 4, (column, row) =>
            {
                Vector3 edge = foot.At(outline[column].Level, outline[column].Angle, row == 0 ? -0.008f : gap + 0.001f);
                var position = new Vector3(row == 3 ? Stance : edge.X, row < 2 ? 0.004f : -Sole, edge.Z);
                return new SkinPoint(position, FootWeights(position), sole)
                {
                    Normal = row is 0 or 3 ? Vector3.UnitY * (1.5f - row)
                        : foot.Normal(outline[column].Level, outline[column].Angle).Flat + Vector3.UnitY * (0.75f - row / 2f),
                };
            });
        });
        return Band(physique.Leg, upper, physique.Leg.Rings[0].Level, top, _ => gap);
    }

    /// <summary>A skirt on the swinging strands, <paramref name="flare"/> metres wider than the hips at its hem.</summary>
    public Garment Skirt(Rgba color, float hem = SkirtHem, float flare = 0.055f, int pleats = 0, float top = Waist,
        float gap = Gap.Trousers)
    {
        float[] levels = [.. physique.Trunk.Levels(top, Math.Max(hem, Crotch - 0.065f)), .. hem < MidThigh ? (float[])[hem] : []];
        int facets = pleats > 0 ? pleats * 2 : 20;
        Mesh.Grid(facets + 1, levels.Length, (column, row) =>
        {
            float fall = Maths.InverseLerp(Hips + 0.02f, hem, levels[row]);
            bool fold = pleats > 0 && column % 2 == 1;
            return SkirtPoint(fold ? color.Shaded(1 - 0.3f * MathF.Sqrt(fall)) : color, levels[row], column * 360f / facets - 180,
                gap + flare * fall - (fold ? 0.012f * fall : 0));
        });
        return this;
    }

    /// <summary>A point of skirt cloth, for trims and aprons.</summary>
    public SkinPoint SkirtPoint(Rgba color, float level, float angle, float gap)
    {
        Tube trunk = physique.Trunk;
        float onTrunk = Math.Max(level, trunk.Rings[0].Level);
        Vector3 outward = trunk.Normal(onTrunk, angle).Flat.Normalized;
        Vector3 surface = trunk.At(onTrunk, angle) with { Y = level };
        return new SkinPoint(surface + outward * gap, SkirtWeights(surface, angle), color)
        {
            Normal = outward + Vector3.UnitY * 0.2f,
            Uv = new Vector2(0.5f - angle / 360, level / SkinMesh.TextureHeight),
        };
    }

    /// <summary>A ring of cloth around a tube, on both sides for a limb: a cuff, a belt, a stripe.</summary>
    public Garment Band(Tube tube, Rgba color, float from, float to, float gap) => Band(tube, color, from, to, _ => gap);

    /// <summary>A shell with its open ends turned in to the body.</summary>
    public Garment Band(Tube tube, Rgba color, float from, float to, Func<float, float> gapAt)
    {
        void Make()
        {
            Mesh.Shell(tube, color, from, to, gapAt);
            foreach ((float end, float other) in ((float, float)[])[(from, to), (to, from)])
            {
                if (tube.RingAt(end).Width > Tube.Closed)
                    Mesh.Rim(tube, color.Shaded(0.8f), end, -0.001f, gapAt(end), end - other);
            }
        }

        if (tube == physique.Trunk)
            Make();
        else
            Mesh.Mirrored(Make);
        return this;
    }

    /// <summary>
    /// A piece laid on the trunk: a pocket, a lapel, a collar flap. Each row gives a level and the angles between which the piece lies
    /// there (0 is the front, 90 the right). The trunk's own rings are added between the rows.
    /// </summary>
    public Garment Panel(Rgba color, Func<float, float> gapAt, params (float Level, float From, float To)[] rows)
    {
        rows = [.. rows.OrderBy(row => row.Level)];
        var from = new Curve([.. rows.Select(row => (row.Level, row.From))]);
        var to = new Curve([.. rows.Select(row => (row.Level, row.To))]);
        float[] levels = [.. physique.Trunk.Levels(rows[0].Level, rows[^1].Level).Union(rows.Select(row => row.Level)).Order()];
        int facets = Math.Max(1, Maths.Ceiling(rows.Max(row => Math.Abs(row.To - row.From)) / 18));
        Mesh.Grid(facets + 1, levels.Length, (column, row) => SkinMesh.On(physique.Trunk, color, levels[row],
            float.Lerp(from.At(levels[row]), to.At(levels[row]), column / (float)facets), gapAt(levels[row])));
        return this;
    }

    /// <summary>Whatever is described inside, on the right and mirrored on the left.</summary>
    public Garment BothSides(Action<Garment> right)
    {
        Mesh.Mirrored(() => right(this));
        return this;
    }

    /// <summary>A round button on the trunk.</summary>
    public Garment Button(Rgba color, float level, float angle, float gap, float radius = 0.007f)
    {
        SkinPoint on = SkinMesh.On(physique.Trunk, color, level, angle, gap);
        Mesh.Blob(color, on.Position, new(radius, radius, radius / 2), on.Weights, 6, Maths.LookRotation(on.Normal));
        return this;
    }

    /// <summary>The blend shape "tucked": what has been described so far draws in to the body below the waist.</summary>
    public Garment Tuckable(float by = Gap.Shirt)
    {
        Mesh.Shape("tucked", point => Math.Abs(point.Position.X) > 0.2f ? default
            : point.Normal.Flat * (-by * Ramp(Waist + 0.05f, Waist, point.Position.Y)));
        return this;
    }

    /// <summary>The item's model: stored at 1/100 under a root scaled by 100, with the mesh "m_" + name and the bones it needs.</summary>
    public Node Build(Material? material = null)
    {
        if (!physique.IsBoy)
            Mesh.Shape("chest", Physique.ChestShape);
        Skin skin = Mesh.Build();
        var model = new Node(name) { LocalScale = new Vector3(1 / Skeleton.Hundredths) };
        skin.AddTo(model, "m_" + name, "metarig", [material ?? Cloth, .. Enumerable.Repeat(Cloth, skin.Mesh.SubMeshes.Length - 1)]);
        foreach (string marker in markers)
            _ = new Node(marker, model);
        return model;
    }
}
