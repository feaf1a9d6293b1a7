using static LittleDays.Content.Figure;
using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>How far each layer of clothing stands off the body's profile, in metres.</summary>
public static class Gap
{
    public const float Sock = 0.002f;
    public const float Tucked = 0.004f;
    public const float Shoe = 0.006f;
    public const float Trousers = 0.006f;
    public const float Shirt = 0.01f;
    public const float Outer = 0.019f;

    /// <summary>What a pocket, a collar flap or a stripe adds to the layer it lies on.</summary>
    public const float Trim = 0.0016f;
}

/// <summary>
/// Clothes as shells over a body's own profile, with its weights and shapes, so that they bend with it and never show it through.
/// Levels are the landmarks of <see cref="Figure"/>. For what these don't say, work on <see cref="Mesh"/>.
/// </summary>
/// <example><code>
/// new Garment("blouse", Physique.Girl).Top(Palette.White, hem: Hips).Sleeves(Palette.White, to: Wrist).Marker("sleeves").Build()
/// </code></example>
public sealed partial class Garment(string name, Physique physique)
{
    static readonly Material Cloth = new() { Name = "cloth", Outline = 1, TwoSided = true };

    readonly List<string> markers = [];
    Material? print;

    public SkinMesh Mesh { get; } = new(name, Dressed);

    public Physique Physique => physique;

    /// <summary>What follows is plain cloth again, after a <see cref="Printed"/> part.</summary>
    public Garment Plain()
    {
        Mesh.Part = print == null ? 0 : 1;
        return this;
    }

    /// <summary>An empty child that flags something, such as "sleeves" or "combine".</summary>
    public Garment Marker(string marker)
    {
        markers.Add(marker);
        return this;
    }

    /// <summary>What follows, up to <see cref="Plain"/>, is patterned: so many copies of a texture around the body.</summary>
    public Garment Printed(Texture pattern, float around)
    {
        const float Girth = 0.7f;
        print = new Material { Name = pattern.Name, Outline = 1, TwoSided = true, MainTexture = pattern }
            .SetScale("_MainTex", new Vector2(around, around * SkinMesh.TextureHeight / Girth));
        return this;
    }

    /// <summary>The trunk from a hem up to the neck; it hangs <paramref name="loose"/> metres wider at the hem.</summary>
    public Garment Top(Rgba color, float hem = Hips, float gap = Gap.Shirt, float loose = 0, float neck = Collar) =>
        Lying(level => TopGap(level, hem, gap, loose)).Band(physique.Trunk, color, hem, neck, Surface).Tail(hem);

    /// <summary>A top whose hem is lower than this is a coat, whose tail is tucked under the sitter on a seat.</summary>
    public const float CoatHem = Crotch + 0.01f;

    /// <summary>How far a coat's tail stands off the body on a seat.</summary>
    const float SatOn = 0.006f;

    /// <summary>
    /// The blend shape "seated" of a coat. On a seat its back goes under the thighs and hangs below them by as much as it stood behind
    /// the hips, so the shape draws it in to lie on the body there.
    /// </summary>
    Garment Tail(float hem)
    {
        if (hem >= CoatHem)
            return this;
        Func<float, float> gapAt = Surface;
        Mesh.Shape("seated", point =>
        {
            (Vector3 place, Vector3 normal) = (point.Position, point.Normal.Flat.Normalized);
            float under = Ramp(HipJoint + 0.075f, HipJoint - 0.085f, place.Y) * Ramp(0.5f, -0.3f, normal.Z);
            return place.Y < Hips - 0.005f ? -normal * (under * Math.Max(0, gapAt(place.Y) - SatOn)) : default;
        });
        return this;
    }

    /// <summary>The gap of a <see cref="Top"/> at a level. It narrows over the shoulders, where cloth lies on the body.</summary>
    public static float TopGap(float level, float hem = Hips, float gap = Gap.Shirt, float loose = 0) =>
        gap * float.Lerp(1, 0.6f, Ramp(1.04f, Collar, level)) + loose * Ramp(Chest, hem, level);

    /// <summary>Both sleeves, wider by <paramref name="flare"/> at the end and by <paramref name="puff"/> in the middle.</summary>
    public Garment Sleeves(Rgba color, float to = ShortSleeve, float gap = Gap.Shirt, float flare = 0, float puff = 0) =>
        Band(physique.Arm, color, ArmTop, to, level =>
        {
            float along = Maths.InverseLerp(0, to, level);
            return gap * float.Lerp(0.3f, 0.7f, Ramp(ArmTop, 0, level)) + flare * along + puff * MathF.Sin(along * MathF.PI);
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

            // The opening, which the leg fills when the shoe is worn.
            Mesh.Blob(upper.Shaded(0.4f), new(Stance, Ankle, 0), new(0.021f, 0.001f, 0.024f), "foot.R", 6);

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
                if (end > tube.Rings[0].Level && tube.RingAt(end).Width > Tube.Closed)
                    Mesh.Rim(tube, color.Shaded(0.8f), end, -0.001f, gapAt(end), end - other);
            }
        }

        if (tube == physique.Trunk)
            Make();
        else
            Mesh.Mirrored(Make);
        return this;
    }

    /// <summary>Whatever is described inside, on the right and mirrored on the left.</summary>
    public Garment BothSides(Action<Garment> right)
    {
        Mesh.Mirrored(() => right(this));
        return this;
    }

    /// <summary>The blend shape "tucked": the trunk described so far draws in under a waistband. It comes before the sleeves.</summary>
    public Garment Tuckable()
    {
        Mesh.Shape("tucked", point => point.Position.Y > Waist + 0.03f ? default
            : physique.Trunk.At(Math.Max(point.Position.Y, Waist), (0.5f - point.Uv.X) * 360, Gap.Tucked) - point.Position);
        return this;
    }

    /// <summary>The item's model: stored at 1/100 under a root scaled by 100, with the mesh "m_" + name and the bones it needs.</summary>
    public Node Build()
    {
        if (!physique.IsBoy)
            Mesh.Shape("chest", Physique.ChestShape);
        Skin skin = Mesh.Build();
        var model = new Node(name) { LocalScale = new Vector3(1 / Skeleton.Hundredths) };
        skin.AddTo(model, "m_" + name, "metarig", [print ?? Cloth, .. Enumerable.Repeat(Cloth, skin.Mesh.SubMeshes.Length - 1)]);
        foreach (string marker in markers)
            _ = new Node(marker, model);
        AddBadges(model);
        return model;
    }
}
