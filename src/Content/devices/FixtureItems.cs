/*
 * Registers the curtains and the school flag, each in two forms: the hanging thing itself, made by
 * a node factory, and a "_shown" model that adds the rail or pole. Both curtain forms come from
 * Half, so a change to the cloth reaches each of them.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The items that hang on fixtures: the curtains and the school's flag.</summary>
public sealed class FixtureItems : IContentPack
{
    public const string Curtain = "32001", Flag = "33001";

    /// <summary>A half is this wide when open, and reaches the middle of the rail at the curtain's closed width.</summary>
    const double Gathered = 0.362;

    public void Register()
    {
        Assets.Register("items/curtain", Curtains);
        Assets.Register("items/school_flag", SchoolFlag);
        Assets.Register("items/curtain_shown", () => new Model("curtain_shown")
            .Rod(DarkWood, 0.014, (-1.06, 0, 0), (1.06, 0, 0))
            .Sphere(DarkWood, 0.028).At(1.07, 0, 0).Mirror()
            .Add(Half()).At(-1, 0, 0)
            .Add(Half()).Turn(0, 180, 0).At(1, 0, 0).Build());
        // The sheet's u = 1 edge is fixed by the pole at x 0.03. Toward u = 0 the ripple grows and
        // the cloth sags by up to 0.05.
        Assets.Register("items/school_flag_shown", () => new Model("school_flag_shown")
            .Cone(White, 0.022, 1.9, 0.016)
            .Sphere(Brass, 0.04).At(0, 1.93, 0)
            .Sheet(FlagPicture, 14, 4, (u, v) => (0.93 - u * 0.9, 1.86 - (1 - v) * 0.6 - (1 - u) * 0.05, 0.05 * Math.Sin((1 - u) * Math.Tau * 1.2) * (1 - u)))
            .TwoSided()
            .Rod(White, 0.006, (0.025, 1.86, 0), (0.025, 1.26, 0)).Build());
    }

    static Paint FlagPicture => Paint.Picture("school-flag", 240, 160, b => b
        .Fill(Navy).Stamp(Cherry, 120, 80, Outlines.Flower(62)).Disc(White, 120, 80, 28)
        .Text("桜", Navy, 100, 60, 40, 40, Lettering.Serif));

    /// <summary>
    /// Six rows of six ovals, odd rows shifted by half a step: number 7 lands at x 10 + 20 + 10 =
    /// 40, y 22 + 36 = 58.
    /// </summary>
    static Paint Cloth => Paint.Picture("curtain", 128, 256, b => b.Fill(Yellow.Light(0.5))
        .Repeat(36, i => b.Oval(i % 3 == 0 ? Orange.Light(0.15) : Grass, 10 + i % 6 * 20 + i / 6 % 2 * 10, 22 + i / 6 * 36, 5, 9)));

    /// <summary>
    /// Four waves across the width, 0.023 deep at the rail (v = 1) and 0.045 at the bottom (v = 0).
    /// The hem reads the bottom value so that it follows the cloth.
    /// </summary>
    static double Fold(double u, double v) => Math.Sin(u * Math.Tau * 4) * (0.045 - v * 0.022);

    /// <summary>One half, open, from the rail at the origin along +x: hung on rings, with a turned hem.</summary>
    static Model Half() => new Model("curtain")
        .Sheet(Cloth, 32, 3, (u, v) => (u * Gathered, (v - 1) * 1.48, Fold(u, v)))
        .Sheet(Orange.Light(0.1), 32, 1, (u, v) => (u * Gathered, v * 0.05 - 1.485, Fold(u, 0) + 0.006)).TwoSided()
        .Sheet(Orange.Light(0.1), 32, 1, (u, v) => (u * Gathered, v * 0.05 - 1.485, Fold(u, 0) - 0.006)).TwoSided()
        .Ring(Brass, 0.017, 0.0035).Turn(0, 0, 90).At(0.004, 0.004, 0).Repeat(9, (Gathered / 8.2, 0, 0));

    static Node Curtains()
    {
        // Built at the inverse of the scale set on each node below, so the two cancel out. Both
        // halves show this one mesh.
        var (mesh, materials) = Half().BuildMesh(1 / Model.ItemScale);
        var pair = new Node("curtain");
        foreach (int side in (int[])[-1, 1])
        {
            // The right half is turned round so that it, too, runs from its end toward the middle.
            var half = new Node("half", pair) { LocalScale = new(Model.ItemScale) }.At(new(side, 0, 0), new(0, side < 0 ? 0 : 180, 0));
            half.Add<SkinnedMeshView>().Show(mesh, materials);
        }
        return pair;
    }

    static Node SchoolFlag()
    {
        var flag = Effects.Flag(FlagPicture);
        flag.Name = "school_flag";
        return flag;
    }
}
