/*
 * Checks that an Arrangement built by repeated Prepare calls ends with the same mesh and materials
 * as one whose Merged is read straight away.
 */
namespace LittleDays.Tests;

public class ArrangementTests
{
    [Fact]
    public void Wares_prepared_a_step_at_a_time_come_out_as_when_merged_at_once()
    {
        using var host = GameHost.Start();
        // A hung garment, a book in copies, and an id without a model, which shows nothing.
        Ware[] wares =
        [
            new("50102", new(0, 1.5, 0), (0.7, 1.3, 0.4)) { Hangs = true },
            new("12001", new(1, 0.8, 0), (0.4, 0.1, 0.3), 3),
            new("99999", new(2, 0.8, 0), (0.3, 0.3, 0.3)),
        ];
        var atOnce = new Arrangement(wares).Merged;
        var stepped = new Arrangement(wares);
        int steps = 0;
        for (; !stepped.IsMerged; steps++)
            stepped.Prepare();

        // Each ware takes one step, even the one without a model, and one more finishes: 3 wares,
        // 4 steps.
        Assert.Equal(wares.Length + 1, steps);
        // Two empty meshes would also be equal, so the comparison counts only if there is
        // something in them.
        Assert.NotEmpty(atOnce.Mesh.Positions);
        Assert.Equal(atOnce.Mesh.Positions, stepped.Merged.Mesh.Positions);
        Assert.Equal(atOnce.Mesh.SubMeshes, stepped.Merged.Mesh.SubMeshes);
        Assert.Equal(atOnce.Materials, stepped.Merged.Materials);
    }
}
