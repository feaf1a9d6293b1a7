/*
 * Builds a capsule-toy machine whose capsules are loose physics bodies inside a glass case. One
 * chain of calls lays the stand, body and case, then adds handle, disk and balls as named parts.
 * The Panel callback looks those parts up by name, hands them to a cs_gachapon and binds the
 * buttons to its methods. CoinButtons and the readout colour Digits are shared with the vending
 * machine.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

public static partial class Machines
{
    /// <summary>
    /// The body's top is at 0.52 + 0.34 = 0.86, so disk, glass and capsules all start from
    /// CaseFloor. The wall colliders' inner faces lie at 0.17 + 0.035 - 0.04 = 0.165, and the
    /// outermost capsule reaches 0.12 + 0.042 = 0.162, so a larger radius soon starts capsules
    /// inside a wall.
    /// </summary>
    const double CaseFloor = 0.86, CaseSide = 0.34, CapsuleRadius = 0.042;
    /// <summary>
    /// Nine make a first layer of three by three and five begin a second, as i / 9 is whole-number
    /// division: capsule 10 starts at x 0.02, z 0.07 and 0.16 above the case floor.
    /// </summary>
    const int Capsules = 14;

    static readonly Paint[] CapsuleColours = [Red, Yellow, Blue, Leaf, Rose, Orange];

    /// <summary>A capsule-toy machine on a stand.</summary>
    public static Model Capsule(Paint body, string prize = "19001") => new Model("capsule_machine")
        .Pipe(White, 0.012, (0.15, 0, 0.17), (0.15, 0.52, 0.13), (0.15, 0.52, -0.13), (0.15, 0, -0.17)).Mirror()
        .Box(White, 0.3, 0.012, 0.3).At(0, 0.16, 0)
        .Box(body, 0.38, 0.34, 0.38).Bevel(0.025).At(0, 0.52, 0)
        .Box(Steel.Matt(), 0.28, 0.19, 0.012).At(0, 0.65, 0.19)
        .Cushion(Ink, 0.11, 0.09, 0.03, 0.014).At(0.08, 0.545, 0.18)
        .Label(Signs.Board("100円", Yellow, Red, 2), 0.13, 0.065).At(-0.08, 0.59, 0.191)
        .Box(Ink, 0.05, 0.05, 0.006).At(-0.1, 0.77, 0.197)
        .Box(Ink, 0.04, 0.007, 0.006).At(0.1, 0.8, 0.197)
        .Box(White, 0.016, 0.36, 0.016).At(CaseSide / 2, CaseFloor, CaseSide / 2).Mirror().MirrorZ()
        .Box(Glass, CaseSide, 0.36, CaseSide).At(0, CaseFloor, 0)
        .Label(Signs.Shop("ころころ", "マスコット 全10種", White, body, 2.6), 0.3, 0.115).At(0, 1.15, CaseSide / 2 + 0.002)
        .Cushion(body, 0.39, 0.06, 0.39, 0.025).At(0, CaseFloor + 0.35, 0)
        .Collider(0.38, CaseFloor, 0.38)
        .Collider(0.5, 0.42, 0.08).At(0, CaseFloor, CaseSide / 2 + 0.035).Around(4)
        .Part("handle", new Model()
            .Cylinder(White, 0.058, 0.014).Turn(90, 0, 0)
            .Cushion(White, 0.13, 0.03, 0.04, 0.012).At(0, -0.015, 0.025)).At(0, 0.74, 0.196).Having(node => node.AddSound("sfx_capsule"))
        .Part("disk", new Model().Cylinder(White, 0.15, 0.006).Box(White, 0.2, 0.022, 0.02).Solid()).At(0, CaseFloor, 0)
        .Part("balls", new Model().For(Capsules, (heap, i) => heap
            .Part("capsule", new Model()
                .Dome(CapsuleColours[i % CapsuleColours.Length], CapsuleRadius, CapsuleRadius).Sides(10)
                .Dome(White, CapsuleRadius, CapsuleRadius).Sides(10).Turn(180, 0, 0))
            .At((i % 3 - 1) * 0.1 + i / 9 * 0.02, 0.07 + i / 9 * 0.09, (i / 3 % 3 - 1) * -0.1 - i / 9 * 0.03).Turn(i * 70, i * 40, 0)
            .Having(node => node.With(new SphereCollider { Radius = (float)CapsuleRadius }).With(new Body { Mass = 0.1f, Drag = 1 }))))
        .At(0, CaseFloor, 0)
        .Readout("display", "0", 0.045, 0.045, Digits).At(-0.1, 0.795, 0.202)
        .Record(numbers: [0], view: 2)
        .Panel((panel, node) =>
        {
            node.AddSound("sfx_coin");
            // The names looked up here must match those given to Readout and Part above.
            var machine = node.Add(new cs_gachapon
            {
                prize_id = prize,
                display = node.ReadoutOf("display"),
                balls = node.Child("balls"),
                handle = node.Child("handle"),
                disk = node.Child("disk"),
            });
            panel.Button("btn_turn", (-0.44, 1, 0.2), "turn", "turn-handle", "A", machine.f_buy, 440);
            CoinButtons(panel, machine, (-0.44, 0.87, 0.2), 0.13);
        })
        .Use("interact-capsule", (0, 0.9, -0.1), reach: 0.4, down: 10).FromFront();
}
