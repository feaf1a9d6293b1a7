/*
 * Checks the geometry under figures and clothes: how bone shares are cut down to four per point,
 * how tubes are sampled, and how curves run through their keys. Each test compares a result with
 * hand-worked numbers or with a second way of asking for the same thing.
 */
namespace LittleDays.Tests;

public class GarmentTests
{
    /// <summary>Shares handed from bone to bone leave 0.18, 0.18, 0.24, 0.2 and 0.2: of tied ones, the first named is kept.</summary>
    [Fact]
    public void A_point_keeps_its_four_largest_shares_and_of_equal_ones_those_named_first()
    {
        // Each Toward scales the shares so far by one minus its amount: hips 1 becomes 0.5 and
        // 0.5, then 0.3, 0.3 and 0.4, then all three times 0.6, with neck and head splitting the
        // last 0.4.
        Weights weights = Weights.Of("hips").Toward("spine", 0.5f).Toward("chest", 0.4f)
            .Toward(Weights.Of("neck").Toward("head", 0.5f), 0.4f);
        var mesh = new SkinMesh("weighed", Figure.Dressed);
        // Every point of the grid gets the same weights, so looking at the first one is enough.
        mesh.Grid(2, 2, (column, row) => new SkinPoint(new(column, row, 0), weights, Rgba.White));
        Skin skin = mesh.Build();
        string[] kept = [.. Enumerable.Range(0, 4).Select(i => skin.Bones[BoneOf(skin.Mesh.Weights[0], i)])];

        Assert.Equal(5, weights.Shares.Length);
        Assert.Equal(["chest", "neck", "head", "hips"], kept);
        // The four kept shares add up to only 0.82, so they must have been scaled up again to make
        // a whole.
        Assert.Equal(1, Vector4.Sum(skin.Mesh.Weights[0].Weights), 5);
        Assert.Equal(weights.Shares.Select(share => Sides.Swap(share.Bone)), weights.Mirrored().Shares.Select(share => share.Bone));
    }

    /// <summary>A point on a tube, asked for at once, is where the surface, the gap and the normal asked for apart put it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_point_on_a_tube_is_the_same_however_it_is_asked_for(bool boy)
    {
        Physique physique = boy ? Physique.Boy : Physique.Girl;
        foreach (Tube tube in (Tube[])[physique.Trunk, physique.Leg, physique.Arm, physique.Foot])
        {
            // From below the first ring to above the last, to take in the closed tips.
            float low = tube.Rings[0].Level - 0.01f, high = tube.Rings[^1].Level + 0.01f;
            for (float level = low; level <= high; level += (high - low) / 23)
            {
                // Steps of 25 from -180 end at 170, so the angles go nearly once round without
                // repeating the seam.
                for (float angle = -180; angle <= 180; angle += 25)
                {
                    (Vector3 surface, Vector3 position, Vector3 normal) = tube.Point(level, angle, 0.01f);
                    Assert.Equal(tube.At(level, angle), surface);
                    Assert.Equal(tube.At(level, angle, 0.01f), position);
                    Assert.Equal(tube.Normal(level, angle), normal);
                    Assert.Equal(surface, tube.Point(level, angle, 0).Position);
                }
            }
        }
    }

    [Fact]
    public void A_curve_passes_through_its_keys_and_is_level_beyond_them()
    {
        var curve = new Curve((0, 1), (0.5f, 3), (1, 2));
        // Before the first key the curve holds 1 and after the last it holds 2; at 0.5 it meets
        // the middle key, 3.
        Assert.Equal([1, 1, 3, 2, 2], new[] { -1, 0, 0.5f, 1, 2 }.Select(curve.At));
        Assert.InRange(curve.At(0.75f), 2, 3);
        Assert.Equal(4, new Curve((0, 4)).At(1));
        // Spline.Even takes values without positions and spreads them evenly over 0 to 1, so three
        // values fall on the keys 0, 0.5 and 1 of the curve above.
        Assert.Equal([1, 3, 2], new[] { 0, 0.5f, 1 }.Select(at => Spline.Even(at, 1, 3, 2)));
        Assert.Equal(curve.At(0.3f), Spline.Even(0.3f, 1, 3, 2));
    }

    static int BoneOf(BoneWeights weights, int i) => i switch
    {
        0 => weights.Bone0,
        1 => weights.Bone1,
        2 => weights.Bone2,
        _ => weights.Bone3,
    };
}
