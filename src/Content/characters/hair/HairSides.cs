/*
 * Describes the hair beside the face and the stray locks on the crown, as functions that add bones
 * and shapes to a HairMesh. Most side styles call Swaying for a strand at each temple and then add
 * locks, which pick up their weights from those strands. Dangling does the same but lets a braid
 * or ringlet continue below a short lock. FrontTails and Stray make their own chains directly on
 * the skeleton and weight their bundles to them by hand, so locks added by angle don't find those
 * chains.
 */
using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>The locks that frame the face, 01 to 09, and the stray locks on the crown, 01 to 04.</summary>
static class HairSides
{
    /// <summary>
    /// The angle of the side strands, and where the outer locks start unless an entry sets From.
    /// </summary>
    const float Temple = 68;

    /// <summary>
    /// The height given to Swaying is near the tip of the longest lock, so that the bones reach
    /// about as far as the hair. Change the two together.
    /// </summary>
    public static readonly Dictionary<string, Func<HairMesh, HairMesh>> All = new()
    {
        ["01"] = hair => Swaying(hair, -0.11f)
            .Pairs(Frame(62, -0.112f, 0.02f) with { Curl = -0.02f }, Frame(75, -0.05f, 0.015f, under: true)),
        ["02"] = hair => Swaying(hair, -0.04f).Pairs(
            Frame(64, -0.04f, 0.019f) with { Curl = -0.008f }, Frame(79, -0.008f, 0.017f, under: true) with { Curl = 0.012f }),
        ["03"] = hair => Swaying(hair, -0.09f).Pairs(
            Frame(62, -0.085f, 0.017f) with { Blunt = 0.9f, From = 62 },
                Frame(75, -0.085f, 0.017f, under: true) with { Blunt = 0.9f, From = 75 }),
        ["04"] = hair => Swaying(hair, -0.28f).Pairs(
            Frame(38, -0.29f, 0.021f) with { Lateness = 3, Taper = 0.14f },
                Frame(52, -0.22f, 0.017f, under: true) with { From = 78, Lateness = 3 }),
        ["05"] = hair => Swaying(hair, -0.1f).Pairs(
            Frame(54, -0.098f, 0.025f) with { Volume = 0.016f, Curl = -0.045f, Thickness = 0.012f },
            Frame(72, -0.112f, 0.026f, under: true) with { From = 80, Volume = 0.022f, Curl = -0.05f, Thickness = 0.012f }),
        ["06"] = hair => Swaying(hair, -0.11f).Pairs(
            Frame(74, -0.125f, 0.021f) with { From = 62, Hug = 0.5f, Curl = 0.055f, Flick = 0.03f },
            Frame(82, -0.055f, 0.018f) with { From = 72, Curl = 0.04f, Flick = 0.018f }),
        ["07"] = hair => Dangling(hair, -0.22f, (side, path, weights) =>
            hair.Braid(path, 0.1f, 0.016f, 8, weights, side.Of(new Vector3(0.5f, 0, 1)))),
        ["08"] = hair => Dangling(hair, -0.17f, (side, path, weights) => hair.Ringlet(path, 0.16f, 0.021f, 3.5f, weights, (int)side)),
        ["09"] = FrontTails,
    };

    /// <summary>
    /// Paths are offsets from the root on the crown, so each starts at zero. The cast in 02 marks
    /// its second list as one path; a lone list could otherwise be read as the whole array of
    /// paths.
    /// </summary>
    public static readonly Dictionary<string, Func<HairMesh, HairMesh>> Strays = new()
    {
        ["01"] = hair => Stray(hair, 0.009f,
            [new(0, 0, 0), new(0.004f, 0.045f, 0.004f), new(0.03f, 0.078f, 0.03f), new(0.066f, 0.06f, 0.055f)]),
        ["02"] = hair => Stray(hair, 0.007f,
            [new(0, 0, 0), new(0.01f, 0.042f, 0.008f), new(0.04f, 0.068f, 0.02f), new(0.078f, 0.052f, 0.03f)],
            (Vector3[])[new(0, 0, 0), new(-0.01f, 0.038f, 0.008f), new(-0.036f, 0.06f, 0.02f), new(-0.068f, 0.046f, 0.03f)]),
        ["03"] = hair => Stray(hair, 0.0075f,
        [
            new(0, 0, 0), new(0.012f, 0.035f, 0), new(0.024f, 0.068f, 0.005f), new(0, 0.09f, 0.01f), new(-0.026f, 0.072f, 0.014f),
            new(-0.014f, 0.05f, 0.018f), new(0.002f, 0.064f, 0.02f),
        ]),
        ["04"] = hair => Stray(hair, 0.012f,
            [new(0, 0, 0), new(0.003f, 0.035f, -0.008f), new(0.012f, 0.066f, -0.004f)],
            [new(0, 0, 0), new(0.02f, 0.03f, -0.012f), new(0.05f, 0.04f, -0.02f)],
            [new(0, 0, 0), new(-0.018f, 0.032f, -0.012f), new(-0.044f, 0.046f, -0.02f)]),
    };

    /// <summary>
    /// An under lock starts further back and lies 0.005 closer to the head, so the outer one covers
    /// it.
    /// </summary>
    static Lock Frame(float angle, float tip, float width, bool under = false) =>
        new(angle, tip, width) { From = under ? 76 : Temple, Root = 0.3f, Lift = under ? 0.008f : 0.013f, Taper = 0.09f };

    /// <summary>A link for every seven centimetres.</summary>
    static HairMesh Swaying(HairMesh hair, float tip)
    {
        const float Top = 0.06f;
        // A tip at -0.11 gives 0.17 / 0.07, or 2 links; one at -0.28 gives 5. At least one link is
        // needed, because a strand measures heights between two neighbouring points.
        int links = Math.Clamp(Maths.Round((Top - tip) / 0.07f), 1, 5);
        // One point more than there are links, since the last only marks the tip. The heights must
        // fall, because a strand finds its link by counting the points above.
        Vector3[] path = [.. SkinMesh.Stops(links + 1).Select(along => Beside(float.Lerp(Top, tip, along)))];
        // The strands keep ±68 as their angle although the path drifts forward lower down. They
        // are 136 degrees apart, too far for a lock to share both.
        return hair.Swinging("side.R", Temple, path).Swinging("side.L", -Temple, [.. path.Select(point => Side.Left.Of(point))]);
    }

    /// <summary>Down past the cheek, and then forward over the collar bone.</summary>
    static Vector3 Beside(float height) => Wig.At(float.Lerp(Temple, 42, Ramp(-0.04f, -0.26f, height)), Wig.Fall(height), 0.01f);

    /// <summary>A short lock from the temple that runs on as something else.</summary>
    static HairMesh Dangling(HairMesh hair, float tip, Action<Side, Func<float, Vector3>, Func<float, Weights>> add)
    {
        const float Top = 0.03f;
        // Comes first, as the weights below are read from its strands. The lock ends at -0.012 and
        // hides the start of what follows: the braid begins at 0.1 of the way from 0.03 to -0.22,
        // which is 0.005.
        Swaying(hair, tip).Pairs(Frame(Temple, -0.012f, 0.022f) with { Blunt = 0.4f });
        foreach (Side side in Sides.Both)
        {
            add(side, along => side.Of(Beside(float.Lerp(Top, tip, along))),
                along => hair.WeightsAt(Temple * (int)side, float.Lerp(Top, tip, along)));
        }
        return hair;
    }

    /// <summary>Tied below the cheeks, with the ends lying in front of the shoulders.</summary>
    static HairMesh FrontTails(HairMesh hair)
    {
        const float Tie = -0.105f;
        // No strand exists yet, so these locks stay fixed to the root bone, as does the knot they
        // run into.
        hair.Pairs(Frame(58, Tie, 0.026f) with { Blunt = 0.3f, Volume = 0.008f, Curl = -0.02f, Thickness = 0.012f });
        foreach (Side side in Sides.Both)
        {
            Vector3 knot = side.Of(Wig.At(58, Wig.Fall(Tie), 0.002f));
            Vector3 end = knot + side.Of(new Vector3(-0.025f, -0.16f, 0.04f));
            string stem = side.Of("tailf");
            // One link, a third of the tail long. That is why the weights below use along * 3: the
            // bone has taken over fully by a sixth of the way down.
            hair.Mesh.Skeleton.Chain(stem, HairMesh.Root, knot, Vector3.Lerp(knot, end, 1 / 3f));
            hair.Mesh.Blob(HairMesh.Inner.Shaded(0.6f), knot, new Vector3(0.012f, 0.008f, 0.012f), HairMesh.Root, 6);
            for (int i = -1; i <= 1; i++)
            {
                // The outer two bundles end 0.014 to either side and 0.022 higher than the middle
                // one, and are darker.
                Vector3 spread = side.Of(new Vector3(0.014f * i, 0.022f * Math.Abs(i), 0));
                hair.Bundle(along => Vector3.Lerp(knot, end + spread, along), along => Even(along, 0.006f, 0.016f, 0.017f, 0.011f, 0),
                    along => HairMesh.Along(stem, 1, along * 3), rows: 6, shade: 0.5f * Math.Abs(i));
            }
        }
        return hair;
    }

    static HairMesh Stray(HairMesh hair, float radius, Vector3[] first, params Vector3[][] others)
    {
        Vector3 root = Wig.At(0, 0.1f);
        // Two upright links serve all paths, however they bend. Weights go by the share of the
        // path covered, so its halfway point is where the second link begins.
        hair.Mesh.Skeleton.Chain("ahoge", HairMesh.Root, root, root + Vector3.UnitY * 0.04f, root + Vector3.UnitY * 0.08f);
        foreach (Vector3[] path in others.Prepend(first))
        {
            // Two rows for each point and one more, so the seven points of 03 get 15 rows to keep
            // its loop round.
            hair.Bundle(along => root + Spline.Path(along, path), along => radius * Even(along, 0.45f, 0.85f, 1, 0.75f, 0),
                along => HairMesh.Along("ahoge", 2, along * 2), rows: path.Length * 2 + 1, flatness: 0.55f);
        }
        return hair;
    }
}
