/*
 * Models the platypus in code and attaches it to a character. AddTo builds the body node with its
 * animator, has Describe make the skinned mesh, hangs the ears on the head bone, then puts the
 * tail springs and the head component on the character itself. Trunk and Arm are tubes of rings
 * that serve as the surface for fur, coat, spectacles and eyes, so a change to a ring moves
 * whatever is laid over it. Skeleton, weights and mesh share the same measures and must change
 * together.
 */
using LittleDays.Game;
using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>
/// The platypus: a bean of fur a metre tall, in a laboratory coat, spectacles and a bow tie. Its crown is sized for a widened hat.
/// </summary>
static class PlatypusBody
{
    public const float Height = 1;
    public const float Ankle = 0.045f;
    public const float Stance = 0.105f;

    const float HeadBone = 0.86f;
    const float EyeLevel = 0.775f, EyeAngle = 24, EyeSize = 0.11f;
    const float BillLevel = 0.695f;
    const float CoatHem = 0.17f, CoatCollar = 0.6f, CoatGap = 0.012f;
    /// <summary>
    /// Distances down the arm from the shoulder, as OnArm takes them, not heights above the floor.
    /// </summary>
    const float Elbow = 0.11f, Wrist = 0.21f;

    static readonly Rgba Fur = Rgba.Hex(0x9A6B47), Belly = Rgba.Hex(0xE3C79B), Horn = Rgba.Hex(0xE9A558), Paddle = Rgba.Hex(0x745039);
    static readonly Vector3 Shoulder = new(0.185f, 0.535f, 0.01f);
    /// <summary>
    /// Shapes both the tail's bones and its mesh, so the two stay in line.
    /// </summary>
    static readonly Vector3[] TailPath = [new(0, 0.22f, -0.15f), new(0, 0.14f, -0.3f), new(0, 0.085f, -0.44f), new(0, 0.06f, -0.6f)];

    /// <summary>
    /// Positions are measured from the body's origin, not from the parent joint. The tail must stay
    /// last, because AddTo finds its bones by counting back from the end.
    /// </summary>
    public static readonly Skeleton Bones = new Skeleton(Skeleton.Hundredths)
        .Add("hips", null, new(0, 0.24f, 0))
        .Add("spine", "hips", new(0, 0.36f, 0))
        .Add("chest", "spine", new(0, 0.5f, 0))
        .Add("neck", "chest", new(0, 0.63f, 0))
        .Add("head", "neck", new(0, HeadBone, 0))
        .Pair("shoulder.R", "chest", Shoulder with { X = 0.1f }, Turn.Z(-90))
        .Pair("arm.R", "shoulder.R", Shoulder, Turn.Z(Figure.ArmSpread) * Turn.X(180))
        .Pair("forearm.R", "arm.R", OnArm(new(0, Elbow, 0)), Turn.Z(Figure.ArmSpread) * Turn.X(180))
        .Pair("hand.R", "forearm.R", OnArm(new(0, Wrist, 0)), Turn.Z(Figure.ArmSpread) * Turn.X(180))
        .Pair("thigh.R", "hips", new(Stance, 0.225f, 0), Turn.X(180))
        .Pair("shin.R", "thigh.R", new(Stance, 0.135f, 0), Turn.X(180))
        .Pair("foot.R", "shin.R", new(Stance, Ankle, 0), Turn.X(90))
        .Chain("tail", "hips", TailPath);

    /// <summary>
    /// Rings rise from 0.1 to the crown, each starting with its level. The 0.0002 radii close the
    /// ends almost to a point. The coat's hem and collar are rings themselves, so its edges fall
    /// where the body's shape is exact.
    /// </summary>
    static readonly Tube Trunk = new(20, TrunkWeights,
        new(0.1f, 0.0002f, 0.0002f, 0.0002f), new(0.115f, 0.11f, 0.1f, 0.1f), new(CoatHem, 0.19f, 0.18f, 0.175f),
            new(0.25f, 0.225f, 0.22f, 0.205f),
        new(0.35f, 0.228f, 0.228f, 0.205f), new(0.45f, 0.212f, 0.21f, 0.192f), new(0.53f, 0.196f, 0.192f, 0.18f),
        new(CoatCollar, 0.188f, 0.182f, 0.176f), new(0.68f, 0.197f, 0.188f, 0.184f), new(0.76f, 0.2f, 0.19f, 0.192f),
        new(0.84f, 0.19f, 0.178f, 0.187f), new(0.91f, 0.16f, 0.148f, 0.158f), new(0.965f, 0.108f, 0.098f, 0.106f),
        new(0.992f, 0.052f, 0.047f, 0.05f), new(Height, 0.0002f, 0.0002f, 0.0002f));

    /// <summary>
    /// Levels run down the arm from the shoulder, and OnArm sets them into the body. Past the cuff
    /// one radius shrinks to 0.008 while the others widen to 0.048, which flattens the end into a
    /// paddle hand.
    /// </summary>
    static readonly Tube Arm = new(8, ArmWeights,
        new(-0.05f, 0.0002f, 0.0002f, 0.0002f), new(-0.03f, 0.04f, 0.042f, 0.042f), new(0.02f, 0.048f, 0.052f, 0.052f),
        new(Elbow, 0.04f, 0.044f, 0.044f), new(0.19f, 0.032f, 0.038f, 0.038f), new(0.23f, 0.02f, 0.042f, 0.042f),
        new(0.28f, 0.014f, 0.048f, 0.048f), new(0.305f, 0.008f, 0.03f, 0.03f), new(0.31f, 0.0002f, 0.0002f, 0.0002f))
    { Place = OnArm };

    static readonly Texture EyesOpen = Eye("platypus-eye", b => b.Oval(Palette.Ink, 64, 64, 84, 94).Oval(Palette.White, 64, 65, 77, 86));
    static readonly Texture EyesShut =
        Eye("platypus-eye-shut", b => b.Curve(Palette.Ink, 7, (26, 66), (45, 80), (64, 84), (83, 80), (102, 66)));
    static readonly Texture Pupils = Eye("platypus-pupil", b => b.Oval(Palette.Ink, 64, 66, 50, 60).Disc(Palette.White, 54, 53, 9));

    /// <summary>
    /// The eye white and the pupil are separate textures. The head component receives the open and
    /// shut pictures, while the pupil stays in its own slot here.
    /// </summary>
    static readonly Material Coat = new Material { Name = "platypus", Outline = 1, TwoSided = true }.SetTexture("_MainTex2", EyesOpen)
        .SetTexture("_MainTex3", Pupils);

    /// <summary>Gives a character the body child "obj_platypus", the head that goes with it, and a swinging tail.</summary>
    public static void AddTo(Node character)
    {
        Node body = new Node("obj_platypus", character)
            .With(new Animator { Controller = Assets.Keep("controllers/platypus", PlatypusMotion.Build) });
        SkinnedMeshView view = Assets.Keep("platypus/body", Describe).AddTo(body, "m_body", "metarig", Coat);
        // Throws if the skeleton has no bone of that name.
        Node Bone(string name) => view.Bones.First(bone => bone.Name == name);
        // The ears are a separate mesh weighted wholly to the head, so a single bone is enough.
        // Their node copies the body view's scale to match it in size.
        Skin ears = Assets.Keep("platypus/ears", Ears);
        new Node("m_ears", body) { LocalScale = view.Node.LocalScale }.Add(new SkinnedMeshView { Bones = [Bone("head")] })
            .Show(ears.Mesh, Coat);
        // The range [^4..^1] takes three bones, the last four without the final one, and gives
        // each a spring.
        character
            .With(new SpringManager
            {
                parent_ref = character,
                springBones = [.. view.Bones[^4..^1].Select(bone => bone.Add<SpringBone>())]
            })
            .With(new SpringWind { parent_ref = character, gravity = 0, worldInfluence = 0.5f })
            .With(new cs_head_platypus
            {
                tex_eyes_open = EyesOpen,
                tex_eyes_closed = EyesShut,
                body_ref = body,
                head_bone = Bone("head"),
                rend_comp = view,
            }.WithSounds());
    }

    static Texture Eye(string name, Action<Brush> paint) => Paint.Picture(name, 128, 128, paint).Finish.Texture!;

    /// <summary>
    /// Turns a point in arm space, where Y counts downward from the shoulder, into body space by
    /// flipping Y, tilting by the arm's spread and adding the shoulder.
    /// </summary>
    static Vector3 OnArm(Vector3 point) => Shoulder + Turn.Z(Figure.ArmSpread) * (point with { Y = -point.Y });

    /// <summary>
    /// Each step hands part of the weight to a bone further up, so the order runs from hips to
    /// head. At 0.335, halfway from 0.25 to 0.42, hips and spine share equally; from 0.7 up the
    /// head has it all.
    /// </summary>
    static Weights TrunkWeights(Vector3 point) => Weights.Of("hips")
        .Toward("spine", Ramp(0.25f, 0.42f, point.Y))
        .Toward("chest", Ramp(0.4f, 0.55f, point.Y))
        .Toward("neck", Ramp(0.55f, 0.65f, point.Y))
        .Toward("head", Ramp(0.56f, 0.7f, point.Y));

    static Weights ArmWeights(Vector3 point)
    {
        // Undoes OnArm to recover the distance from the shoulder. The elbow at 0.11 is the middle
        // of the first ramp and the wrist at 0.21 the middle of the second, so each joint bends
        // with equal shares.
        float level = -(Turn.Z(-Figure.ArmSpread) * (point - Shoulder)).Y;
        return Weights.Of("arm.R").Toward("forearm.R", Ramp(0.04f, 0.18f, level))
            .Toward("hand.R", Ramp(Wrist - 0.03f, Wrist + 0.03f, level));
    }

    static Skin Describe()
    {
        var mesh = new SkinMesh("platypus", Bones);
        // The belly colour needs both a forward point and a low one: it comes in from 0.1 to 0.17
        // in Z and fades out from 0.62 to 0.72 in height. At Z 0.2 and height 0.67 it is half
        // mixed.
        mesh.Edit(mesh.Shell(Trunk, Fur, Trunk.Rings[0].Level, Height, _ => 0), point => point with
        {
            Color = Rgba.Lerp(Fur, Belly, Ramp(0.1f, 0.17f, point.Position.Z) * Ramp(0.72f, 0.62f, point.Position.Y)),
        });
        LaboratoryCoat(mesh);
        mesh.Mirrored(() => Limbs(mesh));
        // The tail grows to 0.14 in width while its thickness falls to 0.002, giving a flat
        // paddle. Weights pass along the three tail bones so that it bends in a curve.
        mesh.Cord(Paddle, 10, SkinMesh.Stops(9), along => Spline.Path(along, TailPath),
            along => new Vector2(Even(along, 0.08f, 0.09f, 0.115f, 0.135f, 0.14f, 0.12f, 0.03f),
                Even(along, 0.07f, 0.04f, 0.03f, 0.026f, 0.002f)),
            along => Weights.Of("tail.01").Toward("tail.02", Ramp(0.2f, 0.45f, along))
                .Toward("tail.03", Ramp(0.55f, 0.8f, along)), Vector3.UnitY);
        Bill(mesh);
        mesh.Mirrored(() => Spectacle(mesh));
        // Clears the texture coordinates of everything built so far. The eye patches must come
        // after this, as they are the parts that keep theirs.
        mesh.EditAll(point => point with { Uv = default });
        foreach (Side side in Sides.Both)
            EyePatch(mesh, EyeAngle * (int)side);
        // Passing the joint names in skeleton order keeps the tail bones at the end, where AddTo
        // looks for them.
        return mesh.Build(Bones.Joints.Select(joint => joint.Name));
    }

    /// <summary>Open down the front, with lapels, a pocket and a bow tie.</summary>
    static void LaboratoryCoat(SkinMesh mesh)
    {
        // The ramp runs downward, so the coat flares at the bottom: 0.012 off the fur from 0.27
        // up, 0.042 at the hem.
        float GapAt(float level) => CoatGap + 0.03f * Ramp(0.27f, CoatHem, level);
        // Angle 0 is the front, so going from 18 to 342 degrees leaves an opening of 36 degrees
        // there.
        mesh.Shell(Trunk, Palette.White, CoatHem, CoatCollar, GapAt, 18, 342);
        // The collar stands 0.026 off the body and drops to 0 just above the collar line, which
        // closes its top edge against the fur.
        mesh.Shell(Trunk, Palette.White.Dark(0.1), CoatCollar - 0.045f, CoatCollar + 0.004f, level =>
            level > CoatCollar ? 0 : 0.026f, 18, 342);
        mesh.Mirrored(() =>
        {
            // One lapel; Mirrored makes the other. Its inner edge stays at 17 degrees while the
            // outer runs through 18, 36 and 31 going up. The extra 0.004 keeps it above the coat.
            mesh.Grid(2, 3, (column, row) => SkinMesh.On(Trunk, Palette.White.Dark(0.1), 0.42f + 0.08f * row,
                17 + column * Even(row / 2f, 1, 19, 14), CoatGap + 0.004f));
            mesh.Shell(Trunk, Palette.White.Dark(0.1), 0.26f, 0.33f, _ => CoatGap + 0.004f, 36, 58);
            Vector3 knot = Trunk.At(0.575f, 0, 0.014f);
            // Half the bow, widening from the knot until 0.85 and then pinched shut at 1. Every
            // point takes the knot's weights, so the bow moves stiffly instead of stretching with
            // the chest.
            mesh.Cord(Palette.Red, 6, [0, 0.85f, 1], along => knot + new Vector3(0.068f * along, 0, -0.002f),
                along => along == 1 ? new Vector2(0.001f) : new Vector2(0.008f + 0.034f * along, 0.012f), _ =>
                    TrunkWeights(knot), Vector3.UnitZ);
        });
        // Covers the seam where the two halves of the bow meet.
        Vector3 middle = Trunk.At(0.575f, 0, 0.02f);
        mesh.Blob(Palette.Red.Dark(), middle, new Vector3(0.016f), TrunkWeights(middle), 6);
    }

    static void Limbs(SkinMesh mesh)
    {
        // The sleeve ends and the bare hand begins at this level of the same tube, so there is no
        // gap between them.
        const float Cuff = 0.19f;
        mesh.Shell(Arm, Palette.White, Arm.Rings[0].Level, Cuff, _ => 0.004f);
        mesh.Rim(Arm, Palette.White.Dark(0.1), Cuff, -0.002f, 0.004f, 1);
        mesh.Shell(Arm, Horn, Cuff, Arm.Rings[^1].Level, _ => 0);
        mesh.Cord(Fur, 8, SkinMesh.Stops(4), along => new Vector3(Stance, float.Lerp(0.23f, 0.02f, along), 0),
            along => new Vector2(Even(along, 0.08f, 0.066f, 0.046f, 0.036f)),
            along => Weights.Of("thigh.R").Toward("shin.R", Ramp(0.2f, 0.7f, along)).Toward("foot.R", Ramp(0.7f, 1, along)), Vector3.UnitZ);
        // Three toes fan out from one point. Their angles average 10 degrees, which turns the foot
        // slightly outward.
        foreach (float fan in (float[])[-16, 10, 36])
        {
            Quaternion turn = Turn.Y(fan);
            mesh.Blob(Horn, new Vector3(Stance, 0.018f, -0.02f) + turn * Vector3.UnitZ * 0.075f, new(0.035f, 0.018f, 0.1f), "foot.R", 6,
                turn);
        }
    }

    /// <summary>Two flat spoons; the shape "mouth" drops the lower one.</summary>
    static void Bill(SkinMesh mesh)
    {
        // The root of 1.0001 - along^8 leaves the width nearly whole until close to the end and
        // then rounds it off: about 0.97 at 0.7, and 0.01 at the tip, so it never quite reaches
        // zero.
        Patch Spoon(Rgba color, float level, float length, float thickness) => mesh.Cord(color, 10, [0, 0.2f, 0.45f, 0.7f, 0.88f, 0.97f, 1],
            along => new Vector3(0, level + Even(along, 0.01f, -0.01f, -0.012f, -0.004f), 0.15f + length * along),
            along => new Vector2(Even(along, 0.095f, 0.088f, 0.1f, 0.106f, 0.095f), thickness * Even(along, 1.7f, 1, 0.9f))
                * MathF.Sqrt(1.0001f - MathF.Pow(along, 8)), _ => "head", Vector3.UnitY);

        Spoon(Horn.Shaded(0.85f), BillLevel - 0.028f, 0.185f, 0.013f);
        // Finds the lower spoon by its exact colour, so no other part may use that shade. The drop
        // grows with distance from the hinge at Z 0.15: nothing there, about 0.078 at the tip
        // (0.42 × 0.185).
        mesh.Shape("mouth", point => point.Color == Horn.Shaded(0.85f) ? Vector3.UnitY * (-0.42f * (point.Position.Z - 0.15f)) : default);
        Spoon(Horn, BillLevel, 0.205f, 0.021f);
        mesh.Mirrored(() => mesh.Blob(Paddle, new(0.022f, BillLevel + 0.007f, 0.305f), new(0.007f, 0.003f, 0.01f), "head", 5));
    }

    static void Spectacle(SkinMesh mesh)
    {
        const float Lens = 0.056f, Wire = 0.0045f;
        Vector3 centre = Trunk.At(EyeLevel, EyeAngle, 0.016f);
        // Turned less than the eye's own angle, 19.2 degrees against 24, so the lenses look a
        // little more forward than the fur beneath them.
        Quaternion facing = Turn.Y(EyeAngle * 0.8f);
        void WireAlong(int stops, Func<float, Vector3> pathAt) =>
            mesh.Cord(Palette.Brass, 4, SkinMesh.Stops(stops), pathAt, _ => new Vector2(Wire), _ =>
                "head", facing * new Vector3(0, 0.3f, 1));
        WireAlong(15, along => centre + facing * (Turn.Z(along * 360) * Vector3.UnitX * Lens));
        // Half the bridge, from the lens's inner edge to the middle of the face, where the
        // mirrored half meets it.
        WireAlong(2, along => Vector3.Lerp(centre - facing * Vector3.UnitX * Lens, Trunk.At(EyeLevel + 0.008f, 0, 0.016f), along));
        // The side arm runs back from 40 to 95 degrees, rising by 0.05 and sinking toward the fur
        // over its first half.
        WireAlong(5, along =>
            Trunk.At(EyeLevel + 0.05f * along, float.Lerp(40, 95, along), float.Lerp(0.018f, 0.002f, Ramp(0, 0.5f, along))));
    }

    static void EyePatch(SkinMesh mesh, float angle) => mesh.Grid(5, 4, (column, row) =>
    {
        var uv = new Vector2(column / 4f, row / 3f);
        // Arc length over radius gives the angle in radians, so the patch is about EyeSize wide on
        // the curved head: 0.11 over a radius near 0.198 is about 32 degrees.
        float degrees = EyeSize / Trunk.RingAt(EyeLevel).Width * Maths.ToDegrees;
        return SkinMesh.On(Trunk, Fur, EyeLevel + (uv.Y - 0.5f) * EyeSize, angle + (0.5f - uv.X) * degrees, 0.002f) with { Uv = uv };
    });

    /// <summary>
    /// Built on one side and mirrored, with each point weighted to the head because AddTo supplies
    /// that bone alone.
    /// </summary>
    static Skin Ears()
    {
        var mesh = new SkinMesh("platypus ears", Bones);
        return mesh.Mirrored(() =>
        {
            Vector3 ear = Trunk.At(0.935f, 88, 0.012f);
            mesh.Blob(Fur, ear, new(0.036f, 0.036f, 0.016f), "head");
            mesh.Blob(Belly, ear + new Vector3(0.004f, 0.004f, 0.009f), new(0.021f, 0.021f, 0.01f), "head", 6);
        }).Build();
    }
}
