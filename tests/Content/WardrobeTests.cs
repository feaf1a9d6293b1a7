/*
 * Puts the items of "item/wearables" on characters and checks that they fit, show and come off
 * again, and that their assets exist. The first two characters of an item's uid are its category,
 * which SlotsByCategory turns into the equipment slots to try. Clothes change in two steps: the
 * item is written into equipment, then f_update_clothes is called for that slot. Shown sums up the
 * result as a number, the views shown plus the blend of the legs' picture, to be compared with the
 * bare figure.
 */
using System.Xml;

namespace LittleDays.Tests;

public class WardrobeTests
{
    /// <summary>
    /// A category with two slots is tried in both. One that is missing here is passed over by the
    /// wearing test, and must be an attachment that some garment allows.
    /// </summary>
    static readonly Dictionary<string, int[]> SlotsByCategory = new()
    {
        ["40"] = [3], ["41"] = [7], ["42"] = [16, 17], ["43"] = [18, 19], ["44"] = [14, 15], ["48"] = [12], ["70"] = [8, 9],
        ["73"] = [18, 19],
        ["50"] = [5], ["51"] = [6], ["53"] = [0], ["54"] = [1], ["55"] = [4], ["57"] = [2],
        ["60"] = [5], ["61"] = [6], ["63"] = [0], ["64"] = [1], ["65"] = [4], ["67"] = [2],
    };

    static XmlElement[] Wearables => [.. Documents.Need("item/wearables").AllItems()];

    [Theory]
    [InlineData(cs_player.Girl, 0f)]
    [InlineData(cs_player.Boy, 0.2f)]
    public void Everything_shows_when_put_on_and_leaves_nothing_behind(string gender, float size)
    {
        using var host = Fixture.NewGame();
        cs_clothes clothes = World.Add(Characters.Npc("girl-class", new() { gender = gender, bscale = size, hbase = "04" }))
            .Need<cs_clothes>();
        host.Frames(2);
        // The measure for all that follows, so it is taken before anything is put on.
        float bare = Shown(clothes.Node);
        void Wear(int slot, string item)
        {
            // The slot must hold the item before the update reads it, and a frame passes before
            // the result is measured.
            clothes.equipment[slot] = item;
            clothes.f_update_clothes(slot);
            host.Frames(1);
        }

        string[] fitting = [.. Wearables.Select(item => item.ChildText("uid")!).Where(uid => cs_clothes.Fits(uid, gender))];
        foreach (string uid in fitting)
        {
            // A category without slots gives an empty list, so its items are skipped, as is the
            // underwear slot.
            foreach (int slot in SlotsByCategory.GetValueOrDefault(uid[..2], []).Where(slot => slot != EquipSlot.Underwear))
            {
                Wear(slot, uid);
                Assert.True(Shown(clothes.Node) > bare, $"{uid} doesn't show in slot {slot}");
                // Only a shirt goes through this loop: for other slots the condition lets no outer
                // garment through.
                foreach (string outer in fitting.Where(other => slot == EquipSlot.Shirt && other.Begins(gender + "1")))
                {
                    Wear(EquipSlot.Outer, outer);
                    Assert.True(clothes.obj_shirt != null, $"{outer} doesn't go over {uid}");
                    // The shirt's mesh must hang on bones outside the shirt's own node, so that it
                    // follows the body that wears it.
                    Assert.All(clothes.obj_shirt.GetBelow<SkinnedMeshView>()!.Bones,
                        bone => Assert.False(bone.IsWithin(clothes.obj_shirt)));
                    // The outer garment comes off before the next is tried, or it would still
                    // count when the figure is compared with the bare one.
                    Wear(EquipSlot.Outer, ItemString.Empty);
                }
                Wear(slot, ItemString.Empty);
                Assert.Equal(bare, Shown(clothes.Node));
            }
        }
    }

    [Fact]
    public void Every_picture_and_preview_exists_and_every_attachment_has_a_place()
    {
        using var host = GameHost.Start();
        Node Model(XmlElement item) => Assets.Need<Node>(item.ChildText("file")!);
        // Gathered from all the models before the loop, since the garment that allows an
        // attachment may come later in the list.
        string[] allowed = [.. Wearables.SelectMany(item => Model(item).GetAllBelow<cs_badge_slot>()).SelectMany(slot => slot.allow_id)];
        foreach (XmlElement item in Wearables)
        {
            // OfType drops the textures an item doesn't name; those it does name must load.
            foreach (string path in new[] { item.ChildText("texture0"), item.ChildText("texture2") }.OfType<string>())
                Assets.Need<Texture>(path);
            // The result isn't kept, as the lookup is itself the check. An item without a preview
            // is shown by its model.
            Assets.Need<Node>(item.ChildText("preview") ?? item.ChildText("file")!);
            string category = ItemString.Category(item.ChildText("uid")!);
            Assert.True(SlotsByCategory.ContainsKey(category) || (allowed.Contains(category) && Model(item).HasMarker("attach")),
                Model(item).Name);
        }
    }

    [Fact]
    public void Everyone_with_lines_can_dress_and_sit_down_on_any_day()
    {
        using var host = Fixture.NewGame();
        // Both lists must hold the same names in the same order, so a character without lines
        // fails as well as lines without a character.
        Assert.Equal(Documents.NamesIn("npc").Order(StringComparer.Ordinal), Assets.Paths<Node>("npc/"));
        Node chair = World.Create("chair");
        DateTime start = cs_updater.sky_clock.Date;
        // A copy, so that the parent's children may change while the characters are enabled,
        // seated and disabled.
        foreach (Node character in cs_main.Instance.npc_parent.Children.ToArray())
        {
            var (mind, body, clothes) = (character.Need<cs_npc>(), character.Need<cs_player>(), character.Need<cs_clothes>());
            // Four days in a row always hold both a gym day and an ordinary one, whatever the
            // start: the longest stretch without gym is Saturday to Monday.
            for (int day = 0; day < 4; day++)
            {
                // The date is set before the character is enabled, because the outfit is chosen by
                // the day.
                cs_updater.sky_clock.Date = start.AddDays(day);
                mind.f_npc_enable();
                Assert.All(clothes.equipment.Append(mind.clothes.uwabaki).Where(item => item != ItemString.Empty), item =>
                    Assert.True(cs_xml.Entry(item) != null && cs_clothes.Fits(item, body.stats.gender), $"{character.Name}: {item}"));
                bool gym = start.AddDays(day).DayOfWeek is DayOfWeek.Tuesday or DayOfWeek.Friday;
                Assert.Equal(gym ? mind.clothes.shirt_pe : mind.clothes.shirt, clothes.equipment[EquipSlot.Shirt]);
                Assert.True(body.is_platypus || (clothes.obj_shirt != null && clothes.obj_shoes != null), character.Name);
                // The helper for the left hand must exist for a body with a bscale other than 0,
                // and only for such a body.
                Assert.Equal(body.stats.bscale != 0, character.Need<cs_rig>().hand_l_tmp != null);
                body.f_sit_instant(chair);
                mind.f_npc_disable();
            }
        }
        cs_updater.sky_clock.Date = start;
        host.Frames(1);
    }

    /// <summary>Meshes, and a picture on the legs.</summary>
    static float Shown(Node character) =>
        Portraits.ShownViews(character).Count + character.Need<cs_clothes>().rend_comp.Materials[BodyMaterials.Legs].GetNumber("_Blend3");
}
