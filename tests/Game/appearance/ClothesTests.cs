/*
 * Tests what a figure wears and holds, from the strings that describe items to the materials and
 * vertices they end in. Most tests that need a game start one with Fixture.NewGame and reach the
 * player's clothes through cs_main. The coat test builds a character of its own in an empty world
 * and skins its vertices on the processor to measure them. Writing a slot through SlotArray
 * refreshes the figure at once, so those tests assert without running a frame.
 */
namespace LittleDays.Tests;

public class ClothesTests
{
    /// <summary>
    /// Looked up at each use, so it follows the game the current test has started.
    /// </summary>
    static cs_clothes Clothes => cs_main.Clothes;

    /// <summary>
    /// Cooking makes up for poison and for low quality, but not for a quality of 0, which stays at
    /// 0 even when cooked to 200.
    /// </summary>
    [Theory]
    [InlineData(40, 0, false, 80)]
    [InlineData(100, 0, true, 50)]
    [InlineData(100, 100, true, 100)]
    [InlineData(10, 200, true, 100)]
    [InlineData(0, 200, true, 0)]
    public void Food_is_as_safe_as_it_is_fresh_and_cooked(float quality, float cooked, bool poisonous, int safe) =>
        Assert.Equal(safe, cs_clothes.Safety(quality, cooked, poisonous));

    /// <summary>
    /// Eating takes 150 from the third number and drops what follows the bar. An exact 150 becomes
    /// -1, not 0. Watering stops at 0, filling adds 100 and clears the fourth number, and an empty
    /// hand stays "0".
    /// </summary>
    [Theory]
    [InlineData("21033/80/400/0|74101", "eat", "21033/80/250/0")]
    [InlineData("21033/80/150/0", "eat", "21033/80/-1/0")]
    [InlineData("15001/100/30/7", "watering", "15001/100/0/7")]
    [InlineData("15001/100/30/7", "fill-container", "15001/100/130/0")]
    [InlineData("0", "eat", "0")]
    public void One_use_rewrites_the_held_item(string before, string use, string after)
    {
        using var host = Fixture.NewGame();
        Clothes.equipment[EquipSlot.LeftHand] = before;
        Clothes.f_update_hold("left", use);
        Assert.Equal(after, Clothes.equipment[EquipSlot.LeftHand]);
    }

    /// <summary>A coat's tail followed the thighs round under the seat and hung below them as far as it had stood behind the hips.</summary>
    [Theory]
    [InlineData("51002")]
    [InlineData("61006")]
    public void On_a_seat_a_coat_lies_on_the_sitter(string coat)
    {
        using var host = GameHost.Start();
        // Coats numbered from 6 are tried on the boy's body with his hair, the others on the
        // default looks.
        var looks = coat.Begins("6") ? new cs_player.class_stats { gender = cs_player.Boy, hbase = "61", hfront = "61" } : new();
        Node character = World.Add(Characters.Npc("girl-class", looks, (EquipSlot.Outer, coat)));
        // With cs_npc switched off, the pose is left to the calls below.
        character.Need<cs_npc>().Enabled = false;
        var body = character.Need<cs_player>();
        body.animator_comp.SetBool("sit", true);
        body.animator_comp.Play("SitChair");
        body.cs_clothes_ref.f_skirt_shape(SkirtShape.Sit);
        host.Seconds(1.5f);

        // Of the trunk below the hips at rest, leaving out the sleeves and the legs.
        float Lowest(SkinnedMeshView view) => Enumerable.Range(0, view.Mesh!.Positions.Length)
            .Where(i => view.Mesh.Positions[i] is { Y: > 0.0058f and < 0.0078f, X: > -0.0012f and < 0.0012f })
            .Min(i => Skinned(view, i).Y);
        // Vertices are picked by their place at rest, between 0.58 and 0.78 high once the mesh's
        // hundredfold scale is applied, and measured where the pose puts them. The coat's lowest
        // may hang 0.035 below the body's or end 0.01 above it.
        Assert.InRange(Lowest(body.cs_clothes_ref.obj_shirt!.GetBelow<SkinnedMeshView>()!) - Lowest(body.cs_clothes_ref.rend_comp), -0.035f, 0.01f);
    }

    /// <summary>A vertex where the device puts it, with the view's blend shapes.</summary>
    static Vector3 Skinned(SkinnedMeshView view, int index)
    {
        // Shape weights are percentages, hence the division by 100. The offsets belong to the rest
        // pose, so they are added before the four bones move the vertex.
        Mesh mesh = view.Mesh!;
        Vector3 rest = mesh.Positions[index];
        for (int shape = 0; shape < mesh.Shapes.Length; shape++)
            rest += mesh.Shapes[shape].Offsets[index] * view.GetShape(shape) / 100;
        BoneWeights w = mesh.Weights[index];
        return Vector3.Transform(rest, view.BoneMatrix(w.Bone0)) * w.Weights.X + Vector3.Transform(rest, view.BoneMatrix(w.Bone1)) * w.Weights.Y
            + Vector3.Transform(rest, view.BoneMatrix(w.Bone2)) * w.Weights.Z + Vector3.Transform(rest, view.BoneMatrix(w.Bone3)) * w.Weights.W;
    }

    [Fact]
    public void Items_that_cannot_be_made_leave_the_body_whole_and_moving()
    {
        using var host = Fixture.NewGame();
        var (torso, arms) = (Clothes.rend_comp.Materials[2], Clothes.rend_comp.Materials[3]);
        // The texture is remembered and then removed, and the hiding numbers are raised, so the
        // assertions pass only if the writes below really restore them.
        var gymWear = torso.GetTexture("_MainTex2");
        torso.SetTexture("_MainTex2", null);
        arms.SetNumber("_HideShoulders", 2).SetNumber("_HideElbows", 2);

        SlotArray.Write(SlotArray.Equipment, EquipSlot.Shirt, "50999");
        SlotArray.Write(SlotArray.Equipment, EquipSlot.Underwear, "57999");
        SlotArray.Write(SlotArray.Equipment, EquipSlot.LeftHand, "15999");

        Assert.Equal((0f, 0f), (arms.GetNumber("_HideShoulders"), arms.GetNumber("_HideElbows")));
        Assert.Same(gymWear, torso.GetTexture("_MainTex2"));
        Assert.Equal("Idle", Clothes.animator_comp.StateName());
    }

    [Fact]
    public void The_name_tag_is_repainted_for_another_name_only()
    {
        using var host = Fixture.NewGame();
        var first = TagFor("Hana");
        Assert.NotNull(first);
        Assert.Same(first, TagFor("Hana"));
        Assert.NotSame(first, TagFor("Sora"));

        static Texture? TagFor(string name)
        {
            cs_main.Player.stats.name = name;
            // Setting the name repaints nothing by itself. Writing the same garment again makes
            // the clothes refresh, and the tag must then be the same texture object unless the
            // name differs.
            SlotArray.Write(SlotArray.Equipment, EquipSlot.Underwear, "57101");
            return Clothes.rend_comp.Materials[2].GetTexture("_MainTex4");
        }
    }
}
