using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>
/// Where a tail hangs on a base: "L1" and "R1" high, "L2" and "R2" low. The tail is turned toward the back by some degrees.
/// </summary>
readonly record struct TailPlace(string Id, float Angle, float Height, float Backward)
{
    public TailPlace Mirrored => new("L" + Id[1], -Angle, Height, -Backward);
}

/// <summary>The crown and back of each hair style: 01 to 07 for girls, 61 and 62 for boys.</summary>
static class HairBases
{
    static readonly TailPlace High = new("R1", 106, 0.112f, 12);
    static readonly TailPlace Low = new("R2", 128, -0.03f, 38);
    static readonly TailPlace Pony = new("R1", 180, 0.1f, 90);
    static readonly TailPlace Top = new("R1", 98, 0.145f, 8);

    public static readonly Dictionary<string, (Func<HairMesh, HairMesh> Describe, TailPlace[] Tails)> All = new()
    {
        ["01"] = (hair => Gathered(hair, High), [High, High.Mirrored]),
        ["02"] = (Bob, []),
        ["03"] = (hair => Long(hair, -0.33f, 0), []),
        ["04"] = (hair => Gathered(hair, Low), [Low, Low.Mirrored]),
        ["05"] = (hair => Gathered(hair, Pony), [Pony]),
        ["06"] = (Flicked, [High with { Height = 0.125f }]),
        ["07"] = (hair => Long(hair, -0.25f, 0.009f), [Top, Top.Mirrored]),
        ["61"] = (Neat, []),
        ["62"] = (Spiky, []),
    };

    /// <summary>Above the forehead, over the ear and down to the nape.</summary>
    static float Hairline(float angle) =>
        Even(angle / 180, 0.115f, 0.112f, 0.105f, 0.06f, 0.018f, 0.012f, -0.04f, -0.062f, -0.068f, -0.07f);

    static float Curtain(float angle, float hem) => float.Lerp(Hairline(angle), hem, Ramp(92, 124, angle));

    /// <summary>Locks side by side from one angle round to another, every other one lying on top.</summary>
    static IEnumerable<Lock> Around(float from, float to, int count, Func<float, int, Lock> make) => Enumerable.Range(0, count)
        .Select(i => make(float.Lerp(from, to, i / (count - 1f)), i) with { Lift = i % 2 == 0 ? 0.002f : 0.0055f });

    /// <summary>Combed from the parting and the hairline into a tie, with a few wisps at the nape.</summary>
    static HairMesh Gathered(HairMesh hair, TailPlace tie)
    {
        var into = new Vector2(tie.Angle, Wig.Fall(tie.Height));
        (float front, float nape) = (Wig.Fall(Hairline(0)), Wig.Fall(Hairline(180)));
        IEnumerable<(Vector2, float)> parting = SkinMesh.Stops(15)[1..].Select(along => float.Lerp(-nape, front, along))
            .Select(fall => (new Vector2(fall < 0 ? 180 : 0, Math.Abs(fall)), 0f));
        hair.Mesh.Mirrored(() => hair.Combed([.. Roots(0, 180, 17), .. tie == Pony ? [] : parting], into));
        return hair.Pairs(Wisp(158, -0.09f)).Add(Wisp(180, -0.098f) with { Width = 0.02f });
    }

    /// <summary>Places along the hairline, for hair that is combed away from it.</summary>
    public static IEnumerable<(Vector2 Place, float Depth)> Roots(float from, float to, int count) => SkinMesh.Stops(count)
        .Select(along => float.Lerp(from, to, along))
        .Select((angle, i) => (new Vector2(angle, Wig.Fall(Hairline(Math.Abs(angle)) - 0.006f * (i % 2))), 0.011f));

    static Lock Wisp(float angle, float tip) =>
        new(angle, tip, 0.016f) { Root = 1.5f, Hug = 1, Taper = 0.04f, Curl = 0.006f, Thickness = 0.004f };

    static HairMesh Bob(HairMesh hair) => Swaying(hair, 0.04f, -0.03f, -0.1f).Cap(angle => Curtain(angle, -0.075f), hug: 0.35f)
        .Add(Around(76, 284, 11, (angle, i) => new Lock(angle, -0.108f + 0.006f * (i % 2), 0.042f)
        {
            Volume = 0.017f,
            Curl = -0.046f,
            Blunt = 0.22f,
            Taper = 0.06f,
        }));

    static HairMesh Long(HairMesh hair, float tip, float wave) => Swaying(hair, 0.03f, -0.11f, tip)
        .Cap(angle => Curtain(angle, -0.12f), hug: 0)
        .Add(Around(78, 282, 11, (angle, i) =>
        {
            // At the sides it gives way backward to the shoulders.
            float aside = Math.Abs(angle - 180) / 102;
            return new Lock(float.Lerp(angle, 180, 0.36f), tip + 0.06f * aside * aside + 0.018f * (i % 2), 0.034f)
            {
                From = angle,
                Lateness = 2.6f,
                Volume = 0.004f + 0.01f * aside,
                Curl = -0.014f,
                Wave = wave,
                Taper = 0.11f,
            };
        }));

    /// <summary>Two layers, the lower one turning out above the shoulders.</summary>
    static HairMesh Flicked(HairMesh hair) => Swaying(hair, 0.03f, -0.05f, -0.13f).Cap(angle => Curtain(angle, -0.08f), hug: 0.4f)
        .Add(Around(104, 256, 7, (angle, _) => new Lock(angle, -0.15f, 0.035f) { Root = 0.9f, Hug = 0.45f, Curl = 0.055f, Flick = 0.03f }))
        .Add(Around(76, 284, 10, (angle, i) => new Lock(angle, -0.055f + 0.016f * (i % 2), 0.036f) { Volume = 0.013f, Curl = -0.004f }));

    static HairMesh Swaying(HairMesh hair, params float[] heights) =>
        hair.Hanging("back", 180, heights).HangingPair("back.R", 138, heights).HangingPair("base.R", 96, heights);

    static HairMesh Neat(HairMesh hair) => Cropped(hair)
        .Add(Around(72, 288, 11, (angle, i) =>
            new Lock(angle, Hairline(180 - Math.Abs(180 - angle)) * 0.5f - 0.004f + 0.008f * (i % 2), 0.034f)
            {
                Hug = 0.55f,
                Volume = 0.006f,
                Taper = 0.06f,
            }));

    static HairMesh Spiky(HairMesh hair) => Cropped(hair)
        .Add(Around(78, 282, 8, (angle, i) =>
            new Lock(angle + 6, 0.012f - 0.03f * Ramp(70, 0, Math.Abs(angle - 180)) + 0.014f * (i % 2), 0.04f)
            {
                From = angle,
                Root = 0.45f,
                Hug = 0.4f,
                Curl = 0.018f,
                Taper = 0.08f,
                Thickness = 0.017f,
            }))
        .Add(Around(70, 290, 7, (angle, i) => new Lock(angle - 9, 0.085f + 0.022f * (i % 2), 0.046f)
        {
            From = angle,
            Curl = 0.03f,
            Taper = 0.09f,
            Thickness = 0.022f,
        }))
        .Tuft(170, 0.172f, 0.03f, 0.05f, new(0.01f, 0, -0.035f))
        .Tuft(95, 0.175f, 0.03f, 0.046f, new(0.035f, 0, -0.012f))
        .Tuft(-110, 0.176f, 0.03f, 0.048f, new(-0.035f, 0, -0.016f));

    /// <summary>Sideburns and a short nape.</summary>
    static HairMesh Cropped(HairMesh hair) => hair.Cap(Hairline)
        .Pairs(new Lock(72, -0.028f, 0.017f) { From = 76, Root = 0.7f, Hug = 1, Taper = 0.05f, Lift = 0.001f, Thickness = 0.005f })
        .Add(Around(124, 236, 6, (angle, _) =>
            Wisp(angle, Hairline(180 - Math.Abs(180 - angle)) - 0.022f) with { Width = 0.028f, Root = 1.1f }));
}
