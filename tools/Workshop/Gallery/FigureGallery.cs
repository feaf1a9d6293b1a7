/*
 * Strikes five postures on bare bodies, on a trousered model and on a skirted character, and lays
 * each set out as a sheet. Shots hands the sheets functions that build a figure, so each cell gets
 * one of its own. Posed and InTrousers strike the posture at once, while InSkirt steps the game
 * frame by frame, because its strands need time to follow. The posture table and its standing pose
 * are shared by all of them.
 */
using LittleDays.Game;

namespace LittleDays.Workshop;

/// <summary>The bodies by themselves, bent hard, to judge their weights and the shells over them.</summary>
sealed class FigureGallery : IGallery
{
    /// <summary>
    /// Has to stay above Postures: static fields are initialised in textual order, and each entry
    /// there builds on this one. InSkirt also eases out of it.
    /// </summary>
    static readonly Posture Standing =
        Posture.Upright().Both((pose, side) => pose.Arm(side, outward: 11).Elbow(side, 10).Fingers(side, 0.2f));

    /// <summary>
    /// Shots picks the skirt's shape by comparing these names, so renaming "seated" or "crawling"
    /// would drop that cell to shape 0 without an error.
    /// </summary>
    static readonly (string Name, Posture Posture)[] Postures =
    [
        ("standing", Standing),
        ("striding", Standing.Move(up: -0.04f).Step(Side.Left, new(-0.06f, 0.09f, 0.26f), -15)
            .Step(Side.Right, new(0.06f, 0.13f, -0.26f), 35)
            .Toes(Side.Right, 35).Arm(Side.Right, 35, 8).Elbow(Side.Right, 70).Fingers(Side.Right, 1).Arm(Side.Left, -30, 10)),
        ("seated", Standing.Move(up: -0.25f).Both((pose, side) => pose.Leg(side, 88).Knee(side, 85)
            .Reach(side, side.Of(new Vector3(0.08f, 0.58f, 0.17f))).Palm(side, Vector3.UnitZ, -Vector3.UnitY))),
        ("crawling", Standing.Move(0, -0.37f, -0.2f).Hips(80).Neck(-25).Head(-30)
            .Both((pose, side) => pose.Leg(side, 80 + 15 * (int)side).Knee(side, 95)
            .Ankle(side, 50).Reach(side, side.Of(new Vector3(0.14f, 0.03f, 0.17f))).Palm(side, Vector3.UnitZ, -Vector3.UnitY))),
        ("waving", Standing.Spine(lean: -6).Head(lean: 10).Shoulder(Side.Right, up: 12)
            .Reach(Side.Right, new(0.3f, 1.3f, 0.1f), new(1, -1, 0))
            .Palm(Side.Right, Vector3.UnitY, Vector3.UnitZ).Arm(Side.Left, 20, 15).Elbow(Side.Left, 110).Fingers(Side.Left, 1, index: 0)),
    ];

    /// <summary>
    /// The skirt sheet goes through the postures at yaw 35 and then at 115; five postures in five
    /// columns give each yaw a row to itself, which a sixth posture would upset.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        new("figure-bodies", studio => studio.Sheet(Postures.SelectMany(entry => (Cell[])
        [
            new(entry.Name, () => Posed(Physique.Girl, entry.Posture), 25, 5),
            new(entry.Name, () => Posed(Physique.Boy, entry.Posture), 120, 5),
        ]), columns: 5)),
        new("figure-shells", studio =>
            studio.Sheet(Postures.Select(entry => new Cell(entry.Name, () => InTrousers(entry.Posture), 35, 5)), columns: 5)),
        new("figure-skirt", studio => studio.Sheet(((float[])[35, 115]).SelectMany(yaw => Postures.Select(entry =>
            new Cell(entry.Name, () => InSkirt(studio, entry.Posture, entry.Name == "seated" ? SkirtShape.Sit : entry.Name == "crawling"
                ? 1 : 0), yaw, 12))),
            columns: 5)),
    ];

    static Node Posed(Physique physique, Posture posture)
    {
        Node body = HumanBody.Make(physique);
        body.Strike(posture);
        return body;
    }

    static Node InTrousers(Posture posture)
    {
        Node model = new Garment("sample", Physique.Boy).Shoes(Palette.DarkWood, Palette.Ink).Legs(Palette.Slate, width: 0.05f)
            .Top(Palette.Teal, loose: 0.004f).Sleeves(Palette.Teal, Figure.Wrist).Buttons(Palette.Brass, 0, Figure.Chest).Build();
        // Clothes and body are separate models, so each has to take the same posture, or the limbs
        // would part from the cloth.
        model.Strike(posture);
        Node body = Posed(Physique.Boy, posture);
        model.SetParent(body, keepWorldPose: false);
        return body;
    }

    /// <summary>A whole character that eases into the posture, so that the skirt's strands follow as they do in play.</summary>
    static Node InSkirt(Studio studio, Posture posture, int shape)
    {
        Node girl = World.Add(Characters.Npc("girl-class", new cs_player.class_stats { hbase = "03", hsides = "04" }));
        var clothes = girl.Need<cs_clothes>();
        // The character's own behaviour and animator are stopped, so that they don't pose the body
        // against the Strike in the loop below.
        girl.Need<cs_npc>().Enabled = clothes.animator_comp.Enabled = false;
        girl.Need<cs_player>().head_counter = int.MaxValue;
        girl.Add<WindZone>().Strength = 0;
        clothes.skirt_parent!.Active = true;
        clothes.f_skirt_shape(shape);
        clothes.rend_comp.SetShape("top", 0);
        Node model = new Garment("sample", Physique.Girl).Skirt(Palette.Red, pleats: 16).Build();
        Node[] bones = clothes.skirt_parent.Child("obj_skirt/m_skirt").Need<SkinnedMeshView>().Bones;
        var view = model.GetBelow<SkinnedMeshView>()!;
        // Binds the sample to the character's moving skirt bones by name. The list keeps the
        // sample's order, because skin weights refer to bones by index; First throws if a name has
        // no match.
        view.Bones = [.. view.Bones.Select(bone => bones.First(other => other.Name == bone.Name))];
        model.Parent = girl;
        for (int frame = 0; frame < 150; frame++)
        {
            // The ramp runs from frame 40 to frame 80, which leaves the last 70 of the 150 frames
            // for the strands to come to rest.
            clothes.body_ref.Strike(Standing.Toward(posture, Spline.Ramp(40, 80, frame)));
            studio.Frames(1);
        }
        return girl;
    }
}
