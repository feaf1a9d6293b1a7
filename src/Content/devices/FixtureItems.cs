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
    }

    static Node Curtains()
    {
        var cloth = Paint.Picture("curtain", 128, 256, b => b.Fill(Yellow.Light(0.5)).Rect(Orange.Light(0.15), 0, 226, 128, 12)
            .Repeat(36, i => b.Oval(i % 3 == 0 ? Orange.Light(0.15) : Grass, 10 + i % 6 * 20 + i / 6 % 2 * 10, 22 + i / 6 * 36, 5, 9)));
        var (mesh, materials) = new Model("curtain")
            .Sheet(cloth, 32, 3, (u, v) => (u * Gathered, (v - 1) * 1.48, Math.Sin(u * Math.Tau * 4) * (0.045 - v * 0.022)))
            .BuildMesh(1 / Model.ItemScale);
        var pair = new Node("curtain");
        foreach (int side in (int[])[-1, 1])
        {
            var half = new Node("half", pair) { LocalScale = new(Model.ItemScale) }.At(new(side, 0, 0), new(0, side < 0 ? 0 : 180, 0));
            half.Add<SkinnedMeshView>().Show(mesh, materials);
        }
        return pair;
    }

    static Node SchoolFlag()
    {
        var flag = Effects.Flag(Paint.Picture("school-flag", 240, 160, b => b
            .Fill(Navy).Stamp(Cherry, 120, 80, Outlines.Flower(62)).Disc(White, 120, 80, 28)
            .Text("桜", Navy, 100, 60, 40, 40, Lettering.Serif)));
        flag.Name = "school_flag";
        return flag;
    }
}
