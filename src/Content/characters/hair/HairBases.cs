using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>Where a tail hangs on a base: "L1" and "R1" high, "L2" and "R2" low. The tail is turned toward the back by some degrees.</summary>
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
    static float Hairline(float angle) => Even(angle / 180, 0.115f, 0.112f, 0.105f, 0.06f, 0.018f, 0.012f, -0.04f, -0.062f, -0.068f, -0.07f);

    static float Curtain(float angle, float hem) => float.Lerp(Hairline(angle), hem, Ramp(92, 124, angle));

    /// <summary>Locks side by side from one angle round to another, every other one lying on top.</summary>
    static IEnumerable<Lock> Around(float from, float to, int count, Func<float, int, Lock> make) => Enumerable.Range(0, count)
        .Select(i => make(float.Lerp(from, to, i / (count - 1f)), i) with { Lift = i % 2 == 0 ? 0.002f : 0.0055f });

    /// <summary>Combed from the parting and the hairline into a tie, with a few wisps at the nape.</summary>
    static HairMesh Gathered(HairMesh hair, TailPlace tie)
    {
        Lock To(float angle, float height, int i) => new(tie.Angle, tie.Height, 0.036f)
        {
            From = angle,
            Root = Wig.Fall(height),
            Lateness = height > 0.17f ? 0.6f : 1,
            Hug = 1,
            Blunt = 0.3f,
            Taper = 0.09f,
            Thickness = 0.007f,
            Lift = i % 2 == 0 ? 0.002f : 0.0045f,
        };
        (float Angle, float Height)[] roots = tie.Angle > 170
            ? [(60, 0.186f), (58, 0.15f), (62, 0.1f), (72, 0.045f), (112, -0.005f), (138, -0.05f), (168, -0.062f), (150, 0.187f)]
            : [(40, 0.184f), (55, 0.14f), (66, 0.075f), (150, 0.187f), (177, 0.165f), (178, 0.115f), (178, 0.055f), (177, -0.005f),
                (168, -0.055f), tie.Height > 0 ? (128, -0.04f) : (95, 0.187f), tie.Height > 0 ? (98, 0.02f) : (120, 0.187f)];
        return hair.Cap(Hairline)
            .Pairs(roots.Select((root, i) => To(root.Angle, root.Height, i)))
            .Pairs(Wisp(142, -0.092f), Wisp(168, -0.1f));
    }

    static Lock Wisp(float angle, float tip) => new(angle, tip, 0.016f) { Root = 1.4f, Hug = 1, Taper = 0.05f, Curl = 0.006f, Thickness = 0.004f };

    static HairMesh Bob(HairMesh hair) => Swaying(hair, 0.04f, -0.03f, -0.1f).Cap(angle => Curtain(angle, -0.075f), hug: 0.35f)
        .Add(Around(76, 284, 11, (angle, i) => new Lock(angle, -0.108f + 0.006f * (i % 2), 0.034f)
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
        .Add(Around(72, 288, 11, (angle, i) => new Lock(angle, Hairline(180 - Math.Abs(180 - angle)) * 0.5f - 0.004f + 0.008f * (i % 2), 0.034f)
        {
            Hug = 0.55f,
            Volume = 0.006f,
            Taper = 0.06f,
        }));

    static HairMesh Spiky(HairMesh hair) => Cropped(hair)
        .Add(Around(78, 282, 8, (angle, i) => new Lock(angle + 6, 0.012f - 0.03f * Ramp(70, 0, Math.Abs(angle - 180)) + 0.014f * (i % 2), 0.04f)
        {
            From = angle,
            Root = 0.45f,
            Hug = 0.4f,
            Curl = 0.026f,
            Taper = 0.09f,
            Thickness = 0.012f,
        }))
        .Add(Around(70, 290, 7, (angle, i) => new Lock(angle - 9, 0.085f + 0.022f * (i % 2), 0.046f)
        {
            From = angle,
            Curl = 0.04f,
            Taper = 0.1f,
            Thickness = 0.016f,
        }))
        .Add(Around(110, 250, 3, (angle, _) => new Lock(angle, 0.168f, 0.06f) { Curl = 0.04f, Taper = 0.07f, Thickness = 0.025f }));

    /// <summary>Sideburns and a short nape.</summary>
    static HairMesh Cropped(HairMesh hair) => hair.Cap(Hairline)
        .Pairs(new Lock(72, -0.028f, 0.017f) { From = 76, Root = 0.7f, Hug = 1, Taper = 0.05f, Lift = 0.001f, Thickness = 0.005f })
        .Add(Around(124, 236, 6, (angle, _) => Wisp(angle, Hairline(180 - Math.Abs(180 - angle)) - 0.022f) with { Width = 0.028f, Root = 1.1f }));
}
