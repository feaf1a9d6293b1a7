namespace LittleDays.Workshop;

/// <summary>The bodies by themselves, bent hard, to judge their weights and the shells over them.</summary>
sealed class FigureGallery : IGallery
{
    static readonly Posture Standing = Posture.Upright().Both((pose, side) => pose.Arm(side, outward: 11).Elbow(side, 10).Fingers(side, 0.2f));

    static readonly (string Name, Posture Posture)[] Postures =
    [
        ("standing", Standing),
        ("striding", Standing.Move(up: -0.04f).Step(Side.Left, new(-0.06f, 0.09f, 0.26f), -15).Step(Side.Right, new(0.06f, 0.13f, -0.26f), 35)
            .Toes(Side.Right, 35).Arm(Side.Right, 35, 8).Elbow(Side.Right, 70).Fingers(Side.Right, 1).Arm(Side.Left, -30, 10)),
        ("seated", Standing.Move(up: -0.25f).Both((pose, side) => pose.Leg(side, 88).Knee(side, 85)
            .Reach(side, side.Of(new Vector3(0.08f, 0.58f, 0.17f))).Palm(side, Vector3.UnitZ, -Vector3.UnitY))),
        ("waving", Standing.Spine(lean: -6).Head(lean: 10).Shoulder(Side.Right, up: 12).Reach(Side.Right, new(0.3f, 1.3f, 0.1f), new(1, -1, 0))
            .Palm(Side.Right, Vector3.UnitY, Vector3.UnitZ).Arm(Side.Left, 20, 15).Elbow(Side.Left, 110).Fingers(Side.Left, 1, index: 0)),
    ];

    public IEnumerable<Shot> Shots() =>
    [
        new("figure-bodies", studio => studio.Sheet(Postures.SelectMany(entry => (Cell[])
        [
            new(entry.Name, () => Posed(Physique.Girl, entry.Posture), 25, 5),
            new(entry.Name, () => Posed(Physique.Boy, entry.Posture), 120, 5),
        ]), columns: 4)),
        new("figure-shells", studio => studio.Sheet(Postures.Select((entry, i) =>
            new Cell(entry.Name, () => Dressed(i % 2 == 0 ? Physique.Girl : Physique.Boy, entry.Posture), 35, 5)), columns: 4)),
        new("figure-head", studio => studio.Sheet(((float[])[0, 35, 90]).Select(yaw => new Cell($"{yaw}", () => Posed(Physique.Girl, Standing))
        {
            Aim = _ => studio.Look(Figure.Head + Turn.Y(yaw) * Vector3.UnitZ * 1.05f, Figure.Head),
        }), columns: 3)),
    ];

    static Node Posed(Physique physique, Posture posture)
    {
        Node body = HumanBody.Make(physique);
        body.Strike(posture);
        return body;
    }

    static Node Dressed(Physique physique, Posture posture)
    {
        var garment = new Garment("sample", physique).Shoes(Palette.DarkWood, Palette.Ink).Socks(Palette.White);
        if (physique.IsBoy)
            garment.Legs(Palette.Slate, width: 0.05f).Top(Palette.Teal, loose: 0.004f).Sleeves(Palette.Teal, Figure.Wrist);
        else
            garment.Skirt(Palette.Navy, pleats: 16).Top(Palette.Cherry, hem: 0.8f).Sleeves(Palette.Cherry, puff: 0.01f);
        Node model = garment.Button(Palette.Brass, Figure.Chest, 0, Gap.Shirt).Build();
        model.Strike(posture);
        Node body = Posed(physique, posture);
        model.SetParent(body, keepWorldPose: false);
        return body;
    }
}
