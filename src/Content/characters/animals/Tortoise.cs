/*
 * Models and animates a small four-legged animal on one shared skeleton. Describe builds head,
 * neck and tail, has Mirrored double the legs, and leaves the shell to Carapace, which sets its
 * plates and rim on an ellipsoid through OnDome. Leg reads its places from Bones, so the skin
 * follows when a leg joint is moved. The clips loop over a phase from 0 to 1; Shuffle, Walk and
 * Run share the gait in Plodding and differ only in its length.
 */
using static LittleDays.Content.Puppet;
using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>The temple's tortoise, 23 cm from nose to tail, with a fallen blossom on its shell.</summary>
sealed class Tortoise() : Species("tortoise", "rig")
{
    const string Shell = "shell", Neck = "neck", Head = "head";
    /// <summary>
    /// LegLength is both the height of the leg joints and the reach of each leg, so the soles stand
    /// at y = 0. With Swing it also times the walk: 4 * 0.04 * sin 32° * 1.7 / 0.16 makes a round
    /// of 0.9 s.
    /// </summary>
    const float LegLength = 0.04f, Swing = 32;

    static readonly Rgba Hide = Rgba.Hex(0xB9C97A), Throat = Rgba.Hex(0xF0E6B4), Seam = Rgba.Hex(0x62502F);
    static readonly Rgba Plate = Rgba.Hex(0x8A7040), PlateTop = Rgba.Hex(0xDDB868);
    static readonly Vector3 DomeFoot = new(0, 0.036f, -0.012f), Dome = new(0.068f, 0.066f, 0.078f);

    static readonly Skeleton Bones = new Skeleton(1)
        .Add(Shell, null, DomeFoot)
        .Add(Neck, Shell, new(0, 0.04f, 0.05f))
        .Add(Head, Neck, new(0, 0.068f, 0.088f))
        .Pair("foreleg.R", Shell, new(0.044f, LegLength, 0.032f))
        .Pair("hindleg.R", Shell, new(0.044f, LegLength, -0.054f))
        .Add("tail", Shell, new(0, 0.03f, -0.08f));

    public override Vector3 Meal => new(0, 0.006f, 0.134f);

    public override float WalkSpeed => 0.16f;

    public override float RunSpeed => 0.6f;

    public override float WildSize => 1.7f;

    public override string Cry => "sfx_crouch";

    protected override Clip Idle() => Posed(8, (pose, phase) =>
    {
        float look = During(phase, 0.08f, 0.36f, 0.1f) - During(phase, 0.4f, 0.68f, 0.1f), stretch = During(phase, 0.72f, 0.98f, 0.1f);
        pose.Move(Shell, up: 0.0008f * Wave(phase, 3)).Bend(Neck, -12 * stretch, 14 * look).Move(Head, up: 0.006f * stretch)
            .Bend(Head, 2 * Wave(phase, 3), 22 * look, 12 * stretch).Bend("tail", turn: 18 * Wave(phase, 4));
    });

    protected override Clip Shuffle() => Plodding(0.6f);

    // The blend stands at 0.8 at walking pace; a foot is down for half a round.
    protected override Clip Walk() => Plodding(4 * LegLength * Maths.Sin(Swing) * WildSize / WalkSpeed);

    protected override Clip Run() => Plodding(0.26f);

    protected override Clip Eat() => Posed(3, (pose, phase) =>
    {
        float bite = During(phase, 0.02f, 0.5f, 0.14f);
        pose.Bend(Neck, 20 * bite - 6).Bend(Head, 8 * bite + 5 * Wave(phase, 9), lean: 5 * (1 - bite) * Wave(phase, 3))
            .Bend("tail", turn: 25 * Wave(phase, 6));
    });

    /// <summary>
    /// The belly's lowest point is 0.032 - 0.016 = 0.016 m up, so sinking the shell by 0.016 lays
    /// it on the ground. The legs sink with it, and straight ones would reach below the ground, so
    /// they are splayed.
    /// </summary>
    protected override Clip Sleep() => Posed(4.4f, (pose, phase) => pose
        .Move(Shell, up: -0.016f + 0.0012f * Wave(phase)).Bend(Neck, 30).Move(Neck, forward: -0.018f).Bend(Head, -22, lean: 14)
        .Both((side, sign) => pose.Bend(side.Of("foreleg"), -40, 0, -sign * 40).Bend(side.Of("hindleg"), 40, 0, -sign * 40)));

    protected override Skin Describe()
    {
        var mesh = new SkinMesh(Name, Bones);
        mesh.Mirrored(() => mesh.BeadEye(new(0.0195f, 0.085f, 0.1205f), 0.009f, 40, Head));
        Patch skull = mesh.Blob(Hide, new(0, 0.079f, 0.099f), new(0.032f, 0.028f, 0.033f), Head, 16);
        mesh.Tint(skull, Throat, at => Ramp(0.074f, 0.064f, at.Y));
        mesh.Mirrored(() => mesh.Blob(Palette.Cherry, new(0.0245f, 0.073f, 0.1155f), new(0.006f, 0.004f, 0.003f), Head, 6, Turn.Y(55)));
        // These points lie on the front of the skull: at y = 0.0708 its surface is at z = 0.1305,
        // and the smile is at 0.1308. If the skull moves, they must move too.
        Vector3[] smile = [new(-0.011f, 0.075f, 0.1297f), new(0, 0.0708f, 0.1308f), new(0.011f, 0.075f, 0.1297f)];
        mesh.Cord(Seam, 4, SkinMesh.Stops(7), along => Path(along, smile), _ => new(0.0009f), _ => Head, Vector3.UnitZ);
        mesh.Limb(Hide, 8, 6, [new(0, 0.036f, 0.025f), new(0, 0.048f, 0.072f), new(0, 0.08f, 0.098f)], [0.02f, 0.019f, 0.018f],
            along => Weights.Of(Shell).Toward(Neck, Ramp(0, 0.4f, along)).Toward(Head, Ramp(0.5f, 0.9f, along)));
        mesh.Limb(Hide, 6, 4, [new(0, 0.032f, -0.07f), new(0, 0.022f, -0.11f)], [0.014f, 0.009f, 0.003f], _ => "tail");
        mesh.Mirrored(() =>
        {
            Leg(mesh, "foreleg.R");
            Leg(mesh, "hindleg.R");
        });
        Carapace(mesh);
        return Creature.Finish(mesh);
    }

    static void Leg(SkinMesh mesh, string bone)
    {
        Vector3 sole = Bones[bone].Position + new Vector3(0.008f, -LegLength, 0);
        mesh.Limb(Hide, 8, 7, [Bones[bone].Position, sole + Vector3.UnitY * 0.008f, sole], [0.014f, 0.016f, 0.018f, 0.016f], _ => bone);
        foreach (float fan in (float[])[-20, 15, 50])
            mesh.Blob(Throat, sole + Turn.Y(fan) * new Vector3(0, 0.005f, 0.016f), new(0.004f), bone, 4);
    }

    static void Carapace(SkinMesh mesh)
    {
        mesh.Blob(Throat, DomeFoot - Vector3.UnitY * 0.004f, new(0.06f, 0.016f, 0.07f), Shell, 12);
        // Twenty steps of 18 degrees make a full turn, so the last column falls on the first and
        // closes the ring. Rows run from the top, 0, to the rim at 90 degrees.
        mesh.Grid(21, 8, (column, row) => new SkinPoint(OnDome(Turn.Y(column * 18) * Turn.X(row * 90 / 7f), 0), Shell, Seam));
        // Near along 0 and 1, which is the front, the rim rises 12 mm over the neck: fully within
        // 7.2 degrees, and not at all beyond 36.
        mesh.Cord(PlateTop, 6, SkinMesh.Stops(25), along => OnDome(Turn.Y(along * 360) * Turn.X(90), 0.03f)
            + Vector3.UnitY * (0.012f * Ramp(0.1f, 0.02f, Math.Min(along, 1 - along))), _ => new(0.0075f, 0.006f), _ => Shell,
                Vector3.UnitY);
        Scute(mesh, Quaternion.Identity, 22.5f);
        for (int i = 0; i < 6; i++)
        {
            // Plates turn their sides, not their corners, up and down the dome. A side lies at
            // about 0.866 of the reach, so the top plate ends near 19.5 degrees and this one
            // begins near 24.1, with the seam's colour between.
            Scute(mesh, Turn.Y(i * 60) * Turn.X(44), 23);
            Scute(mesh, Turn.Y(i * 60 + 30) * Turn.X(70), 18);
            Scute(mesh, Turn.Y(i * 60) * Turn.X(78), 11.5f);
        }
        Quaternion blossom = Turn.Y(50) * Turn.X(24);
        for (int petal = 0; petal < 5; petal++)
        {
            Quaternion turn = blossom * Turn.Y(petal * 72);
            mesh.Blob(Palette.Cherry, OnDome(turn * Turn.X(8), 0.11f), new(0.0062f, 0.002f, 0.009f), Shell, 6, turn);
        }
        mesh.Blob(Palette.Yellow, OnDome(blossom, 0.13f), new(0.004f), Shell, 4);
    }

    /// <summary>A raised six-sided plate, so many degrees from its middle to its corners.</summary>
    static void Scute(SkinMesh mesh, Quaternion place, float reach)
    {
        (float Share, float Lift, Rgba Color)[] rings =
            [(0, 0.085f, PlateTop), (0.5f, 0.08f, PlateTop), (0.8f, 0.06f, Plate), (1, 0.005f, Plate)];
        mesh.Grid(7, rings.Length, (corner, ring) =>
        {
            Quaternion turn = place * Turn.Y(corner * 60 + 30) * Turn.X(reach * rings[ring].Share);
            return new SkinPoint(OnDome(turn, rings[ring].Lift), Shell, rings[ring].Color);
        }, facing: place * Vector3.UnitY);
    }

    /// <summary>
    /// Lift is a share of the dome's radius and not a length: 0.085 at the top, where the radius is
    /// 66 mm, is 5.6 mm.
    /// </summary>
    static Vector3 OnDome(Quaternion fromTop, float lift) => DomeFoot + fromTop * Vector3.UnitY * Dome * (1 + lift);

    static Clip Plodding(float seconds) => Posed(seconds, (pose, phase) =>
    {
        // The leg is lifted by its own swing wave a quarter round later, cut off below 0, so the
        // foot is up only while it comes forward.
        void Step(string leg, float lag) => pose.Bend(leg, Swing * Wave(phase, lag: lag))
            .Move(leg, up: 0.005f * Math.Max(0, Wave(phase, lag: lag + 0.25f)));
        pose.Bend(Shell, turn: 4 * Wave(phase), lean: 3 * Wave(phase, lag: 0.25f)).Move(Shell, up: -0.002f)
            .Bend(Neck, 8, -6 * Wave(phase)).Bend(Head, -8 + 2 * Wave(phase, 2)).Bend("tail", turn: 20 * Wave(phase))
            .Both((side, sign) =>
            {
                // Lags of 0.25 and -0.25 are half a round apart, so a foreleg steps together with
                // the hindleg of the other side.
                Step(side.Of("foreleg"), 0.25f * sign);
                Step(side.Of("hindleg"), -0.25f * sign);
            });
    });

    static Clip Posed(float seconds, Action<Puppet, float> pose) => Clip(Bones, seconds, looping: true, pose);
}
