/*
 * Checks what a described Model turns into: closed solids with outward faces, items stored small
 * but placed at true size, and scenery that rays meet as floors, walls and doorways. The shape
 * tests need only BuildMesh, while those that make nodes or cast rays start a Host first.
 */
using LittleDays.Content;

namespace LittleDays.Tests;

public class ModelTests
{
    static readonly Paint Any = Palette.Wood;

    /// <summary>
    /// Expected volumes come from plain geometry. The vessel is a cylinder of radius and height 1
    /// less a hollow of radius 0.9 and height 0.9; the cone holds pi, and mirroring and repeating
    /// it twice makes 4 pi.
    /// </summary>
    static readonly Dictionary<string, (Func<Model, Model> Describe, double Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Any, 1, 2, 3), 6),
        ["cushion"] = (m => m.Cushion(Any, 1, 1, 1, 0.1), 0.97),
        ["lathe downward"] = (m => m.Lathe(Any, (0, 1), (1, 1), (1, 0), (0, 0)), Math.PI),
        ["vessel"] = (m => m.Vessel(Any, 0.1, (1, 0), (1, 1)), Math.PI * (1 - 0.81 * 0.9)),
        ["egg"] = (m => m.Egg(Any, 2, 4, 2), Math.PI * 8 / 3),
        ["ring"] = (m => m.Ring(Any, 1, 0.1), 0.18),
        ["capsule"] = (m => m.Capsule(Any, 0.5, (0, 0, 0), (1, -1, 0)), 1.62),
        ["bent sweep"] = (m => m.Pipe(Any, 0.05, (0, 0, 0), (0, 2, 0), (2, 2, 0)), 0.029),
        ["loft downward"] = (m => m.Loft(Any, (1, 2, 2), (0, 2, 2)), Math.PI),
        ["concave clockwise outline"] = (m => m.Extrude(Any, 1, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)).Bevel(0.02), 3),
        ["slab"] = (m => m.Slab(Any, 2, (0, 0), (1, 0), (0, 1)), 1),
        ["mirrored and repeated"] = (m => m.Cone(Any, 1, 3).Turn(20, 30, 0).At(3, 0, 0).Mirror().Repeat(2, (0, 9, 0)), Math.PI * 4),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Shapes_are_closed_and_face_outward(string name)
    {
        var (describe, expected) = Solids[name];
        var (mesh, _) = describe(new Model()).BuildMesh();
        var volume = 0.0;
        // The solids are painted with a single paint, so the first submesh holds all their
        // triangles.
        foreach (var corners in mesh.SubMeshes[0].Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // Each triangle forms a signed tetrahedron with the origin, and on a closed surface
            // these add up to the volume. Faces turned inward make the sum negative, and a missing
            // face usually throws it off.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            // The stored normals must also agree with the winding, which the volume alone would
            // not show.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corner]) > 0));
        }
        // Flat facets only approximate round shapes, hence the 6 percent either way.
        Assert.InRange(volume, expected * 0.94, expected * 1.06);
    }

    [Fact]
    public void An_item_is_stored_small_but_stands_at_its_true_size_with_its_dyed_part_first()
    {
        using var host = new Host();
        var item = new Model("cup")
            .Box(Palette.Steel, 0.1, 0.2, 0.1).At(0, -0.05, 0).Solid()
            .Sphere(Palette.Dyed, 0.02)
            .Part("lid", new Model().Sphere(Any, 0.01).Marker("knob", (0, 0, 0.1))).Turn(90).At(0, 0.2, 0)
            .Build();

        var mesh = item.Need<MeshView>().Mesh!;
        // Sizes are stored at a hundredth: the box's underside at -0.05 becomes -0.0005, and its
        // height of 0.2 becomes 0.002.
        Assert.Equal(-0.0005, mesh.Bounds.Min.Y, 6);
        Assert.Equal(0.002, item.Need<BoxCollider>().Size.Y, 6);
        // The quarter turn takes the knob from (0, 0, 0.1) to (0.1, 0, 0), and the lid's place
        // lifts it by 0.2, all at true size.
        Assert.True(Vector3.Distance(new(0.1f, 0.2f, 0), item.Child("lid/knob").Position) < 1e-4);
        // The steel box was described first, yet the first submesh must be the white, dyeable one.
        Assert.Equal(Pixel.White, mesh.Colors[mesh.SubMeshes[0][0]]);
    }

    [Fact]
    public void Scenery_has_doorways_footstep_surfaces_and_floors_to_furnish()
    {
        using var host = new Host();
        World.Add(new Model()
            .TatamiFloor((0, 0), 4, 4)
            .Wall(new WallStyle(Textures.Plaster), (0, 0), (3, 3), 0, Opening.Door(1))
            .BuildScenery());
        // The wall runs along the diagonal, so this direction crosses it at a right angle.
        var across = Vector3.Normalize(new(1, 0, -1));

        Assert.True(Physics.Ray(new(3, 0.5f, 1), -Vector3.UnitY, 1, out var ground, Layers.All));
        Assert.Equal(("floor", GameLayer.Furnishable), (ground.Collider!.Node.Name, ground.Collider.Node.Layer));
        Assert.Equal("tatami", ground.Collider.Node.Need<MeshView>().SharedMaterial!.MainTexture!.Name);
        Assert.True(Physics.Ray(new(3, 0.5f, 1), -Vector3.UnitY, 1, out _, Layers.Mask(0)));
        // The point (0.7, 0.7) lies about 1 along the wall, where the door is, so the ray passes;
        // (2, 2) lies about 2.8 along and is solid.
        Assert.False(Physics.Ray(new Vector3(0.7f, 1, 0.7f) - across, across, 2, out _, Layers.All));
        Assert.True(Physics.Ray(new Vector3(2, 1, 2) - across, across, 2, out _, Layers.All));
    }

    [Fact]
    public void A_wall_of_two_finishes_keeps_no_faces_between_them_and_stops_walkers_from_either_side()
    {
        var style = new WallStyle(Textures.Plaster) { Outside = Textures.Siding };
        var (mesh, _) = new Model().Wall(style, (0, 0), (3, 0)).BuildMesh();
        // The wall's line is at Z = 0, so a triangle with all its corners there would be a hidden
        // face between the two finishes.
        var between = mesh.SubMeshes.SelectMany(indices => indices.Chunk(3))
            .Count(corners => corners.All(corner => Math.Abs(mesh.Positions[corner].Z) < 1e-4f));
        Assert.Equal(0, between);
        Assert.Equal(2, mesh.SubMeshes.Count(indices => indices.Length > 0));

        using var host = new Host();
        World.Add(new Model().Wall(style, (0, 0), (3, 0)).BuildScenery());
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            Assert.True(Physics.Ray(new(1.5f, 1, side), new(0, 0, -side), 2, out _, Layers.All));
    }
}
