/*
 * Plays a park scene from a save in which the player already wears a pet. The first test writes a
 * hunger value into the worn item's string and has the pet reconsider its behavior, and the second
 * tilts the head and has it settle again. Both call the pet's methods directly instead of waiting
 * for time to pass.
 */
namespace LittleDays.Tests;

/// <summary>The worn pet's hunger and how it sits on its carrier's head.</summary>
public sealed class PetTests
{
    static cs_mascot Pet => cs_main.Clothes.obj_mascot.Live()!.Need<cs_mascot>();

    [Fact]
    public void A_pet_sleeps_from_a_fifth_to_half_hungry_and_when_starving_eats_what_is_carried_or_leaves()
    {
        using var play = Play.From(new Save("scene_park") { Mode = 0, Items = [cs_mascot.PetFood], Worn = [(EquipSlot.Pet, "49001/100/300/0")] });
        var pet = Pet;
        string Check(float hunger)
        {
            // Hunger is the last field of the item string. Invariant formatting keeps the decimal
            // point in 19.9 on a machine whose language would write a comma.
            cs_main.Clothes.equipment[EquipSlot.Pet] = FormattableString.Invariant($"49001/100/300/{hunger}");
            pet.f_behavior_check();
            return pet.behavior;
        }

        // Both 20 and 50 belong to sleep, so the values just outside, 19.9 and 50.1, mark the
        // edges.
        Assert.Equal(["wait", "sleep", "sleep", "wait", "wait"], [Check(19.9f), Check(20), Check(50), Check(50.1f), Check(0)]);

        // Only while the player is about: not with the menu open.
        cs_main.Player.in_menu = true;
        Assert.Equal("wait", Check(30));
        Assert.Equal("wait", Check(100));
        Assert.True(play.Carries(cs_mascot.PetFood));
        cs_main.Player.in_menu = false;

        Assert.Equal("eat", Check(100));
        // Eating uses up the carried food and sets hunger back to 0. The next check at 100 finds
        // nothing to eat, and the pet leaves its slot empty.
        Assert.Equal(("49001/100/300/0", false), (cs_main.Clothes.equipment[EquipSlot.Pet], play.Carries(cs_mascot.PetFood)));
        Check(100);
        Assert.Equal(ItemString.Empty, cs_main.Clothes.equipment[EquipSlot.Pet]);
    }

    [Theory]
    [InlineData(10, false, -10)]
    [InlineData(30, false, -20)]
    [InlineData(-30, false, 20)]
    [InlineData(30, true, 0)]
    public void A_pet_stays_level_on_a_tilted_head_within_a_limit(float tilt, bool fixedOnHat, float counter)
    {
        using var play = Play.From(new Save("scene_park") { Worn = [(EquipSlot.Pet, "49001/100/300/0")] });
        var pet = Pet;
        pet.fixed_pos = fixedOnHat;
        pet.Node.Parent!.Rotation = Maths.Euler(tilt, 0, 0);
        pet.f_hat_reset();
        // The pet turns against the tilt by at most 20 degrees, or not at all when fixed on a hat.
        // DeltaAngle gives a signed angle, so 350 compares as -10.
        Assert.Equal(pet.fixed_rot_x + counter, Maths.DeltaAngle(0, pet.Node.LocalEuler.X), 0.1);
    }
}
