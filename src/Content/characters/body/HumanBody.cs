/*
 * Builds the skinned bodies of a girl and a boy from the profiles in Physique and attaches them to
 * new nodes. Make takes the skin from a Lazy, so each is built once, on first use. Build lays the
 * head, the clothes and then one arm and one leg, which Mirrored doubles, into a single SkinMesh.
 * The value of mesh.Part when a patch is laid picks its material, so it is set before the patches.
 * Shapes for the whole body come after all the parts, as they work on points already laid.
 */
using static LittleDays.Content.Figure;
using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>
/// The one mesh of a girl or a boy. It is a toy's body: the vest and shorts are its own surface, with no skin modelled under them.
/// </summary>
public static class HumanBody
{
    /// <summary>How far the vest and shorts stand off the profile. Clothes over them need a wider gap.</summary>
    public const float ClothGap = 0.002f;

    const float VestHem = 0.82f;

    /// <summary>The vest goes this far into the shorts, clear of any waistband, until the shape "top" lets it hang out.</summary>
    const float TuckedIn = 0.012f;
    const float VestSleeve = 0.06f;
    const float HiddenByShirt = 1;
    const float HiddenBySleeves = 2;
    const float SleeveHidesTo = 0.29f;

    /// <summary>
    /// This colour is also a mark: the shape "top" finds the vest's points by comparing with it,
    /// and "tights" does the same with Shorts. A point that is tinted drops out of its shape.
    /// </summary>
    static readonly Rgba Vest = new(0.7f, 0.83f, 0.9f, 0);
    static readonly Rgba VestTrim = new(0.42f, 0.55f, 0.72f, 0);
    static readonly Rgba Shorts = new(0.25f, 0.3f, 0.45f, 0);
    static readonly Rgba NeckShade = new(0.9f, 0.8f, 0.78f, 1);
    static readonly Rgba EarHollow = new(0.93f, 0.76f, 0.73f, 1);
    static readonly Rgba NoseTip = new(0.98f, 0.87f, 0.84f, 1);

    /// <summary>Extra rings for the outline of cheek and jaw, which menus show close up.</summary>
    static readonly float[] JawLevels = [-0.087f, -0.07f, -0.048f];
    static readonly Vector3 Ear = new(0.116f, -0.016f, -0.004f);

    static readonly Lazy<Skin> Girl = new(() => Build(Physique.Girl));
    static readonly Lazy<Skin> Boy = new(() => Build(Physique.Boy));

    /// <summary>A body child, "obj_girl" or "obj_boy": the mesh "m_body" and its bones at rest, with open eyes.</summary>
    public static Node Make(Physique physique)
    {
        // The lids are modelled shut, so the body would stand with closed eyes if "eyes01" were
        // not set to its full 100.
        var body = new Node(physique.IsBoy ? "obj_boy" : "obj_girl");
        (physique.IsBoy ? Boy : Girl).Value.AddTo(body, "m_body", "metarig", BodyMaterials.All).SetShape("eyes01", 100);
        return body;
    }

    static Skin Build(Physique physique)
    {
        var mesh = new SkinMesh(physique.IsBoy ? "boy" : "girl", Bones);
        HeadOf(mesh, physique);
        VestAndShorts(mesh, physique);
        mesh.Mirrored(() =>
        {
            ArmOf(mesh, physique.Arm);
            LegOf(mesh, physique);
        });
        // "top" pushes a fully tucked vest point out by 1.7 * 12 = 20.4 mm, from 12 mm inside the
        // profile to about 8 mm outside it, clear of the shorts at 2 mm. "tights" takes back the
        // shorts' gap, wholly at mid-thigh and not at all at the crotch, so that the hem lies on
        // the leg.
        return mesh
            .Shape("chest", Physique.ChestShape)
            .Shape("top", point => point.Color == Vest ? point.Normal.Flat * (1.7f * TuckedIn * Tucked(point.Position.Y)) : default)
            .Shape("tights", point =>
                point.Color == Shorts ? point.Normal * (-ClothGap * Ramp(Crotch, MidThigh, point.Position.Y)) : default)
            .Shape("toes", point => point.Normal * (point.Position.Y < Ankle ? -0.0015f * Ramp(Ball - 0.03f, Ball, point.Position.Z) : 0))
            .Build(Bones.Joints.Select(joint => joint.Name));
    }

    static void HeadOf(SkinMesh mesh, Physique physique)
    {
        new Eyes(mesh, physique.IsBoy).Build();
        Mouth.Build(mesh);
        mesh.Part = BodyMaterials.Face;
        Tube skull = Skull.Shape;
        float[] levels = [.. skull.Rings.Select(ring => ring.Level).Concat(JawLevels).Order()];
        mesh.Grid(skull.Facets + 1, levels.Length, (column, row) =>
        {
            // The facets crowd toward the face; the back of the head is under the hair.
            float around = column * 2f / skull.Facets - 1;
            // The cubic term leaves the ends at 180 degrees, where the first and last columns
            // meet, but draws the rest forward: around = 0.5 gives 64 degrees instead of 90.
            return Skull.Skin(levels[row], 180 * around * (0.62f + 0.38f * around * around), BodyMaterials.Bare);
        });
        Nose(mesh);
        mesh.Shape("chin", RounderFace);
        mesh.Mirrored(() => EarOf(mesh));
        Patch neck = mesh.Shell(physique.Trunk, BodyMaterials.Bare, Collar - 0.01f, physique.Trunk.Rings[^1].Level, _ => 0);
        mesh.Edit(neck, point => point with { Uv = default, Color = point.Position.Y > Collar + 0.04f ? NeckShade : point.Color });
    }

    /// <summary>A low mound that rises out of the face to a small tip.</summary>
    static void Nose(SkinMesh mesh) => mesh.Grid(3, 3, (column, row) =>
    {
        bool tip = column == 1 && row == 1;
        // Only the middle point of the nine stands out. The eight around it lie 0.6 mm under the
        // face, which hides the edge of the patch.
        float lift = tip ? 0.0065f : -0.0006f;
        return Skull.OnFace((column - 1) * 0.0075f, Even(row / 2f, -0.045f, -0.037f, -0.018f), lift, tip ? NoseTip : BodyMaterials.Bare);
    });

    /// <summary>A smaller child has a shorter chin and fuller cheeks.</summary>
    static Vector3 RounderFace(SkinPoint point)
    {
        Vector3 at = point.Position - Head;
        float cheek = Ramp(-0.04f, -0.075f, at.Y) * Ramp(0.025f, 0.05f, Math.Abs(at.X));
        return new Vector3(Math.Sign(at.X) * 0.005f * cheek, 0.006f * Ramp(-0.08f, Skull.Chin, at.Y), 0);
    }

    /// <summary>A round ear, which the shape "ears" draws out to a point.</summary>
    static void EarOf(SkinMesh mesh)
    {
        Quaternion turn = Turn.Y(-32) * Turn.Z(-12);
        Vector3 hollow = Vector3.Transform(new Vector3(0.0042f, 0, -0.001f), turn);
        mesh.Blob(BodyMaterials.Bare, Head + Ear, new(0.008f, 0.024f, 0.017f), "head", 8, turn);
        mesh.Blob(EarHollow, Head + Ear + hollow, new(0.005f, 0.015f, 0.01f), "head", 6, turn);
        mesh.Shape("ears", point =>
        {
            Vector3 at = point.Position - Head - Ear;
            // The colour test lets both ear colours through, with green at 1 and 0.76, and keeps
            // out the lashes, at 0.12 and 0.3, which have no Uv either.
            bool onEar = point.Uv == default && at.Length() < 0.026f && point.Color.G > 0.7f;
            // Squaring this pulls out a point and not the whole ear: halfway to the tip, 11 mm
            // from the middle, a point moves only a quarter of the way.
            float toward = Math.Max(0, Vector3.Dot(at, new Vector3(0.3f, 0.8f, -0.5f)) / 0.022f);
            return onEar ? new Vector3(0.046f, 0.014f, -0.018f) * (toward * toward) : default;
        });
    }

    static void VestAndShorts(SkinMesh mesh, Physique physique)
    {
        mesh.Part = BodyMaterials.Trunk;
        // The vest slides from 2 mm outside the profile to 12 mm inside it as it nears the waist;
        // 3 cm above the waist it is 5 mm inside.
        mesh.Shell(physique.Trunk, Vest, VestHem, Collar - 0.01f, level => float.Lerp(ClothGap, -TuckedIn, Tucked(level)));
        mesh.Rim(physique.Trunk, Vest, VestHem, -0.025f, -TuckedIn, -1);
        mesh.Shell(physique.Trunk, VestTrim, Collar - 0.01f, Collar + 0.002f, level => level > Collar ? -0.001f : ClothGap);
        mesh.Mirrored(() =>
        {
            mesh.Shell(physique.Leg, Shorts, MidThigh, Waist, _ => ClothGap);
            mesh.Rim(physique.Leg, Shorts, MidThigh, -0.002f, ClothGap, -1);
            // The waistband turns in to 14 mm, deeper than the tucked vest at 12 mm, so no gap
            // shows between them.
            mesh.Rim(physique.Leg, Shorts, Waist, -0.014f, ClothGap, 1);
            Patch[] sleeve =
            [
                mesh.Shell(physique.Arm, Vest, ArmTop, VestSleeve, level => ClothGap * (level < VestSleeve ? 1 : 2.5f)),
                mesh.Rim(physique.Arm, VestTrim, VestSleeve, -0.002f, ClothGap * 2.5f, 1),
            ];
            // The name tag covers 0.425 to 0.575 across the trunk's texture. A fixed 0.25, or 0.75
            // once mirrored, keeps it off the sleeves.
            foreach (Patch patch in sleeve)
                mesh.Edit(patch, point => point with { Mark = HiddenByShirt, Uv = point.Uv with { X = 0.25f } });
        }, left => left with { Uv = left.Uv with { X = 1 - left.Uv.X } });
    }

    static float Tucked(float level) => Ramp(Waist + 0.06f, Waist, level);

    static void ArmOf(SkinMesh mesh, Tube arm)
    {
        mesh.Part = BodyMaterials.Arms;
        // The arm is laid in two shells that meet at SleeveHidesTo, so that only the upper one
        // gets the mark. It starts 1 mm inside the vest's sleeve to leave no gap.
        Patch upper = mesh.Shell(arm, BodyMaterials.Bare, VestSleeve - 0.001f, SleeveHidesTo, _ => 0);
        mesh.Edit(upper, point => point with { Mark = HiddenBySleeves });
        mesh.Shell(arm, BodyMaterials.Bare, SleeveHidesTo, arm.Rings[^1].Level, _ => 0);
        Finger(mesh, "index", 0.0215f, 0.044f);
        Finger(mesh, "fingers", 0.0072f, 0.048f);
        Finger(mesh, "fingers", -0.0072f, 0.045f);
        Finger(mesh, "fingers", -0.021f, 0.036f);
        Vector3[] thumb = [new(-0.003f, Wrist + 0.014f, 0.012f), new(-0.008f, Wrist + 0.036f, 0.032f),
            new(-0.012f, Wrist + 0.062f, 0.044f)];
        mesh.Cord(BodyMaterials.Bare, 5, [0, 0.45f, 0.88f, 1], along => OnArm(Spline.Path(along, thumb)),
            along => new Vector2(along == 1 ? 0.001f : float.Lerp(0.0125f, 0.0075f, along)),
            along => Weights.Of("hand.R").Toward("thumb.R", Ramp(0, 0.45f, along)), Vector3.UnitX);
    }

    static void Finger(SkinMesh mesh, string bone, float forward, float length)
    {
        const float Root = 0.012f;
        float Level(float along) => float.Lerp(Knuckles - Root, Knuckles + length, along);
        // The finger starts 12 mm inside the palm and narrows to 1 mm to close its end. The hand
        // gives way to the finger bone from 12 mm before the knuckles to 12 mm past them, and only
        // there does the tip bone begin, so at most two bones share a point.
        mesh.Cord(BodyMaterials.Bare, 5, [0, 0.28f, 0.6f, 0.91f, 1],
            along => OnArm(new Vector3(0, Level(along), forward * (1 + 0.08f * along))),
            along => new Vector2(along == 1 ? 0.001f : float.Lerp(0.0092f, 0.0068f, along)),
            along => Weights.Of("hand.R")
                .Toward(bone + ".R", Ramp(Knuckles - Root, Knuckles + Root, Level(along)))
                .Toward(bone + "_tip.R", Ramp(Knuckles + 0.012f, Knuckles + 0.032f, Level(along))), Vector3.UnitX);
    }

    static void LegOf(SkinMesh mesh, Physique physique)
    {
        mesh.Part = BodyMaterials.Legs;
        // The leg ends 1 mm above the hem of the shorts, just far enough for the hem to cover its
        // edge.
        mesh.Shell(physique.Leg, BodyMaterials.Bare, physique.Leg.Rings[0].Level, MidThigh + 0.001f, _ => 0);
        mesh.Shell(physique.Foot, BodyMaterials.Bare, Heel, ToeTip, _ => 0);
    }
}
