/*
 * Checks how hair is put together from chosen parts, how it hangs over a bag and what a hat hides.
 * Choices are plain ids in the doll's stats, and the clothes component turns them into nodes below
 * obj_hair. Tests change the ids or the equipment, call the matching update method and then look
 * at the views or spring joints that result.
 */
using LittleDays.Game;

namespace LittleDays.Tests;

public sealed class HairTests
{
    [Fact]
    public void Every_part_that_can_be_chosen_shows_alone_in_the_hairs_colour()
    {
        using var doll = new Doll(looks => looks.hcolor = "#336699FF");
        cs_player.class_stats looks = doll.Body.stats;
        static IEnumerable<string> Ids(int from, int count) => Enumerable.Range(from, count).Select(number => $"{number:00}");
        (string Prefix, IEnumerable<string> Ids, Action<string> Choose)[] groups =
        [
            ("m_tail", Ids(1, 8), id => looks.htails = id), ("m_hair", [.. Ids(1, 7), .. Ids(61, 2)], id => looks.hbase = id),
            ("m_sides", Ids(1, 9), id => looks.hsides = id), ("m_front", [.. Ids(1, 7), .. Ids(61, 3)], id => looks.hfront = id),
            ("m_ahoge", Ids(1, 4), id => looks.ahoge = id),
        ];
        // Choices stay set from group to group, so each part is shown beside the last one chosen
        // from the groups before it.
        foreach ((string prefix, IEnumerable<string> ids, Action<string> choose) in groups)
        {
            foreach (string id in ids)
            {
                choose(id);
                // Choosing only writes the id. This call makes the hair follow it, so obj_hair is
                // read afterwards.
                doll.Clothes.f_set_hair();
                doll.Host.Frames(2);
                MeshView[] shown = doll.Clothes.obj_hair!.GetAllBelow<MeshView>();
                // Only names with the group's own prefix are compared, and Distinct lets one part
                // consist of several views.
                Assert.Equal([prefix + id], shown.Select(view => view.Node.Name).Where(name => name.StartsWith(prefix)).Distinct());
                Assert.All(shown, view => Assert.Equal(Rgba.Hex(0x336699), view.Material.Color));
                Assert.All(shown.SelectMany(view => view.Mesh!.Positions.Concat(view.Mesh.Normals)), point => Assert.True(point.IsReal));
            }
        }
    }

    [Fact]
    public void Long_hair_lies_over_a_satchel()
    {
        using var doll = new Doll(looks => looks.hbase = "03");
        doll.Clothes.equipment[EquipSlot.Bag] = "40001";
        doll.Clothes.f_update_clothes(EquipSlot.Bag);
        doll.Steps(90);
        var back = doll.Clothes.obj_hair!.Need<cs_hair>().chest_back!;
        // The end of a strand is the first child of its ".02" joint, as the joint's own position
        // is where that last piece begins.
        var tips = doll.Clothes.obj_hair.GetAllBelow<SpringBone>().Where(joint => joint.Node.Name.StartsWith("back") && joint.Node.Name.EndsWith(".02"))
            .Select(joint => joint.Node.Children.First().Position).ToArray();
        // Assert.All passes on an empty list, so a change of joint names would otherwise go
        // unnoticed.
        Assert.NotEmpty(tips);
        // Tips may sink into the back's sphere by up to 5 percent of its radius.
        Assert.All(tips, tip => Assert.True(Vector3.Distance(tip, back.Position) > back.Need<SpringCollider>().radius * 0.95f));
    }

    /// <summary>
    /// A deep hat hides the stray lock with either style but the tails only with style 01. A
    /// shallow one hides just the lock, and a brim hides nothing.
    /// </summary>
    [Theory]
    [InlineData("01", "deep", false, false)]
    [InlineData("04", "deep", false, true)]
    [InlineData("01", "shallow", false, true)]
    [InlineData("01", "brim", true, true)]
    public void A_hat_hides_the_stray_lock_and_high_tails_by_its_depth(string style, string marker, bool stray, bool tails)
    {
        using var doll = new Doll(looks => (looks.hbase, looks.ahoge) = (style, "01"));
        (bool, bool) Shown()
        {
            // Hidden views are disabled and stay in the tree, so they are filtered out here and
            // can return once the hat is off.
            MeshView[] views = [.. doll.Clothes.obj_hair!.GetAllBelow<MeshView>().Where(view => view.Enabled)];
            return (views.Any(view => view.Node.Name == "m_ahoge01"), views.Any(view => view.Node.Name == "m_tail02"));
        }
        // The hat is a bare node whose depth is told only by the name of its child. Parent steps
        // back up from the child to the hat.
        doll.Clothes.obj_hat = new Node(marker, new Node("hat")).Parent;
        doll.Clothes.f_hair_fix();
        Assert.Equal((stray, tails), Shown());
        doll.Clothes.obj_hat = null;
        doll.Clothes.f_hair_fix();
        Assert.Equal((true, true), Shown());
    }
}
