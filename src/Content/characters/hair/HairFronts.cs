/*
 * Each entry lays the crown and three front strands of bones through Swaying or CombedBack, then
 * adds locks made by Bang, Parted and Stray. That order matters, because a lock takes its weights
 * from the strands present when it is added and would stay fixed to the root bone without them.
 * Angles count from the front, positive to the right, and tips are heights, so a smaller tip makes
 * a longer lock.
 */
namespace LittleDays.Content;

/// <summary>
/// The fringes: 01 to 07 for girls, 61 to 63 for boys. They end at about the eyebrows, which carry half of every emotion.
/// </summary>
static class HairFronts
{
    /// <summary>
    /// In 02, i runs from -3 to 3, so the locks stand at -52.5 to 52.5 degrees and their tips sink
    /// from 0.051 in the middle to 0.0402 at the ends. In 05, i &amp; 1 is 1 for negative odd
    /// numbers too, so odd locks end 0.007 higher on both sides.
    /// </summary>
    public static readonly Dictionary<string, Func<HairMesh, HairMesh>> All = new()
    {
        ["01"] = hair => Swaying(hair)
            .Pairs(Bang(52, 0.018f, 0.026f, from: 56), Bang(33, 0.046f, 0.025f, from: 36, over: true), Bang(14, 0.044f, 0.022f, from: 19))
            .Add(Bang(-5, 0.024f, 0.023f, from: 6, over: true), Stray(23, 0.036f, 30), Stray(-42, 0.03f, -36)),
        ["02"] = hair => Swaying(hair).Add(Enumerable.Range(-3, 7).Select(i =>
            Bang(i * 17.5f, 0.051f - 0.0012f * i * i, 0.0235f, over: i % 2 == 0) with { Blunt = 0.8f, Taper = 0.03f })),
        ["03"] = hair => Swaying(hair).Add(
            Bang(-58, 0.012f, 0.028f, from: -25), Bang(-42, 0.036f, 0.03f, from: 0, over: true), Bang(-22, 0.042f, 0.029f, from: 22),
            Bang(-1, 0.05f, 0.027f, from: 38, over: true), Bang(22, 0.066f, 0.022f, from: 42),
                Bang(57, 0.025f, 0.027f, from: 46, over: true),
            Bang(-60, 0.06f, 0.03f, from: -55) with { Lift = 0.001f }),
        ["04"] = hair => Swaying(hair)
            .Pairs(Parted(62, 0.005f, 38), Parted(50, 0.03f, 18, over: true), Parted(33, 0.052f, 5) with { Width = 0.024f }),
        ["05"] = hair => Swaying(hair).Add(Enumerable.Range(-4, 9).Select(i =>
            Bang(i * 14.5f, 0.074f + 0.007f * (i & 1) - 0.0018f * i * i, 0.021f, over: i % 2 == 0) with { Taper = 0.035f })),
        ["06"] = hair => Swaying(hair)
            .Pairs(Bang(50, -0.002f, 0.027f, from: 60), Bang(38, 0.05f, 0.026f, from: 30, over: true), Bang(7, 0.034f, 0.02f, from: 22))
            .Add(Bang(1, 0.002f, 0.019f, from: -4, over: true) with { Taper = 0.1f }),
        ["07"] = hair => CombedBack(hair).Add(Stray(-26, 0.035f, -6), Stray(-40, 0.055f, -14), Stray(47, 0.04f, 30)),
        ["61"] = hair => Swaying(hair).Add(
            Bang(-56, 0.03f, 0.027f), Bang(-39, 0.05f, 0.025f, from: -32, over: true), Bang(-20, 0.056f, 0.024f, from: -14),
            Bang(-5, 0.036f, 0.024f, from: 4, over: true), Bang(15, 0.055f, 0.023f, from: 20),
                Bang(37, 0.052f, 0.025f, from: 35, over: true),
            Bang(57, 0.032f, 0.026f, from: 54)),
        ["62"] = hair => Swaying(hair).Add(
            Parted(62, 0.04f, 15), Parted(46, 0.055f, -10, over: true), Parted(24, 0.062f, -28), Parted(-2, 0.078f, -34, over: true),
            Parted(-62, 0.045f, -40), Bang(60, 0.07f, 0.03f) with { Lift = 0.001f }),
        ["63"] = hair => CombedBack(hair)
            .Tuft(3, 0.122f, 0.03f, 0.055f, new(0.006f, 0.04f, -0.006f))
            .Tuft(27, 0.118f, 0.028f, 0.048f, new(0.012f, 0.034f, -0.012f))
            .Tuft(-22, 0.12f, 0.028f, 0.05f, new(-0.008f, 0.036f, -0.012f))
            .Tuft(52, 0.11f, 0.026f, 0.04f, new(0.008f, 0.026f, -0.02f))
            .Tuft(-48, 0.112f, 0.026f, 0.04f, new(-0.008f, 0.028f, -0.02f))
            .Tuft(22, 0.162f, 0.03f, 0.048f, new(0.012f, 0.008f, -0.03f))
            .Tuft(-25, 0.16f, 0.03f, 0.046f, new(-0.012f, 0.008f, -0.03f))
            .Add(Stray(-16, 0.068f, -6) with { Width = 0.012f }),
    };

    /// <summary>
    /// A point at 14 degrees lies between the strands at 0 and 45, so front.R gets 14/45 of its
    /// weight, about 0.31. One at 58 has both on the same side and follows front.R alone.
    /// </summary>
    static HairMesh Swaying(HairMesh hair) => hair.Crown().Hanging("front", 0, 0.115f, 0.03f).HangingPair("front.R", 45, 0.115f, 0.03f);

    /// <summary>
    /// Alternating over between neighbours keeps overlapping locks 0.004 apart. Taper is the length
    /// before the tip over which a lock narrows.
    /// </summary>
    static Lock Bang(float angle, float tip, float width, float? from = null, bool over = false) =>
        new(angle, tip, width) { From = from, Lift = over ? 0.011f : 0.007f, Curl = -0.005f, Taper = 0.08f, Thickness = 0.007f };

    /// <summary>
    /// Taper is set again here, so a change to Bang's taper doesn't reach parted locks.
    /// </summary>
    static Lock Parted(float angle, float tip, float from, bool over = false) =>
        Bang(angle, tip, 0.03f, from, over) with { Lateness = 2.4f, Taper = 0.08f };

    /// <summary>
    /// The combed sheet hangs on the root bone; Swaying's strands only move the strays added after
    /// it.
    /// </summary>
    static HairMesh CombedBack(HairMesh hair) => Swaying(hair).Combed(HairBases.Roots(-66, 66, 15), new Vector2(0, 0.02f), fringe: true);

    static Lock Stray(float angle, float tip, float from) =>
        Bang(angle, tip, 0.007f, from, over: true) with { Root = 0.6f, Thickness = 0.003f };
}
