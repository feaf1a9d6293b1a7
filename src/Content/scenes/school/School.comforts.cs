/*
 * Builds a go table with its stools and a dressing trolley, each about its own origin on the
 * floor, so that a caller only has to place it. The board's 24 stones fall by dice on the
 * crossings of its inner 7 by 7 lines, and two may share one.
 */
using static LittleDays.Content.Palette;
using static LittleDays.Content.SchoolFurniture;

namespace LittleDays.Content;

// Single pieces for the lounge and the infirmary.
public sealed partial class School
{
    /// <summary>A game of go, left half played, and a stool for each player.</summary>
    static Model GameTable() => Fittings.Table(Wood, 1.1, 0.8)
        .Box(PaleWood, 0.46, 0.05, 0.46).At(0, Fittings.TableHeight, 0)
        .Decal(Paint.Picture("go-board", 128, 128, b => b.Fill(Straw)
            .Repeat(9, i => b.Rect(DarkWood, 8 + i * 14, 8, 1, 112).Rect(DarkWood, 8, 8 + i * 14, 112, 1))
            .Repeat(24, i => b.Disc(i % 2 == 0 ? Ink : White, 22 + b.Dice.Below(7) * 14, 22 + b.Dice.Below(7) * 14, 6))), 0.44, 0.44)
        .At(0, Fittings.TableHeight + 0.052, 0)
        .Lathe(DarkWood, (0.04, 0), (0.07, 0.04), (0.055, 0.08), (0, 0.07)).At(0.38, Fittings.TableHeight, 0.18).Around(2)
        .Add(Stool()).At(0.95, 0, 0).Mirror();

    /// <summary>
    /// Mirroring makes four legs and wheels of one. The trays lie at 0.3 and 0.8 m and are 0.025
    /// thick, so what stands on them starts at 0.325 and 0.825; change both together.
    /// </summary>
    static Model DressingTrolley() => new Model()
        .Rod(Steel, 0.012, (0.33, 0.06, 0.2), (0.33, 0.88, 0.2)).Mirror().MirrorZ()
        .Sphere(Charcoal, 0.035).Sides(6).At(0.33, 0.035, 0.2).Mirror().MirrorZ()
        .Box(White, 0.68, 0.025, 0.42).At(0, 0.3, 0).Repeat(2, (0, 0.5, 0))
        .Add(Fittings.Folded(2, 0.6)).At(0, 0.325, 0)
        .For(3, (top, i) => top.Lathe(new[] { Wood, Blue, Red }[i], (0.04, 0), (0.04, 0.11), (0.016, 0.14), (0.016, 0.17), (0, 0.17))
            .At(i * 0.11 - 0.24, 0.825, -0.05))
        .Cylinder(Steel, 0.07, 0.11).At(0.18, 0.825, 0.02)
        .Dome(White, 0.062, 0.04).At(0.18, 0.935, 0.02)
        .Box(default, 0.7, 0.88, 0.44).Obstacle().Invisible();
}
