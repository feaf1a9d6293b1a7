/*
 * Covers the rules that run on game time: hunger, warmth, illness, luck, skills, the tutorial,
 * photos, chances with people, rain and lessons. Most tests set the fields of Game and Effects
 * directly, then let time pass in one of three ways. Step runs a single update of the stats,
 * f_skip_time jumps over hours, and the host plays real seconds for what happens frame by frame.
 * The state is static and shared, so each case begins with a new game, made comfortable by the
 * constructor.
 */
namespace LittleDays.Tests;

public sealed class NeedsTests : IDisposable
{
    readonly Host host = Fixture.NewGame();

    static cs_main.class_game Game => cs_main.game;

    static cs_stats.class_effects Effects => cs_stats.effects;

    /// <summary>
    /// Field initializers run before the constructor body, so the game exists by the time this
    /// writes to its stats. A felt 25 lies inside the comfort band and keeps heat and cold out of
    /// the tests that are about something else.
    /// </summary>
    public NeedsTests() => Feel(25);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(cs_main.Easy, 1993)]
    [InlineData(cs_main.Normal, 1986)]
    [InlineData(cs_main.Hard, 1986)]
    public void Ten_minutes_use_up_food_drink_and_energy(int mode, float left)
    {
        (Game.mode, Game.food, Game.drink, Game.energy) = (mode, 2000, 2000, 100);
        Step(10);
        // Ten minutes cost 14 of food and drink in normal and hard mode and half of that, 7, in
        // easy mode. Energy falls by 1 in all three, and health stays whole.
        Assert.Equal((left, left, 99, 100), (Game.food, Game.drink, Game.energy, Game.health));
    }

    [Theory]
    [InlineData(30, 5, 0)]
    [InlineData(20, -20, -3.5f)]
    [InlineData(31, 0, 5.5f)]
    [InlineData(39, 0, 16.5f)]
    [InlineData(14, 0, -11)]
    public void The_feeling_drifts_outside_the_comfort_band_and_settles_inside(int felt, float before, float after)
    {
        Feel(felt);
        Effects.temperature = before;
        // Ten minutes shift the feeling by multiples of 5.5 in these rows: up 5.5 at 31 degrees,
        // up 16.5 at 39, down 11 at 14. Inside the band it moves back toward zero and stops there,
        // so 5 ends at 0 and -20 gets as far as -3.5.
        Step(10);
        Assert.Equal(after, Effects.temperature, 0.001f);
    }

    [Fact]
    public void Freezing_brings_flu_which_only_warmth_cures()
    {
        Feel(5);
        Effects.temperature = -90;
        Step(10);
        Assert.Equal((180, 97.5f), (Effects.flu, Game.health));
        Feel(25);
        // Two steps of ten minutes follow, yet just 10 of the 180 wears off. The step that begins
        // at -1 cures nothing, and the flu starts to pass once the feeling is no longer below
        // zero.
        Effects.temperature = -1;
        Step(10);
        Step(10);
        Assert.Equal(170, Effects.flu);
    }

    [Fact]
    public void A_rest_heals_through_the_whole_skip_unless_the_player_is_starving()
    {
        (Game.health, Game.energy, cs_loader.health_bonus, cs_loader.energy_bonus) = (10, 10, 6, 9);
        // The bonuses count per hour: 10 + 8 × 6 = 58 health and 10 + 8 × 9 = 82 energy. They are
        // used up by the skip and read zero afterwards, so each skip needs them set again.
        cs_updater.f_skip_time(8, false);
        Assert.Equal((58, 82, 0, 0), (MathF.Round(Game.health), MathF.Round(Game.energy), cs_loader.health_bonus, cs_loader.energy_bonus));

        (Game.health, Game.food, cs_loader.health_bonus) = (50, 0, 20);
        // With no food left the bonus of 20 brings nothing, and an hour costs 15 health, from 50
        // down to 35.
        cs_updater.f_skip_time(1, false);
        Assert.Equal(35, Game.health);
    }

    [Fact]
    public void A_long_absence_counts_three_days_for_the_body_and_all_of_it_for_food()
    {
        (cs_main.gui_state, Effects.study, Game.inventory[5]) = ("menu", 5000, "21011");
        cs_updater.f_skip_time(5 * 24, false);
        // Five days pass, but the study luck loses three days' worth of minutes: 5000 - 3 × 1440 =
        // 680. Health reaches zero without asking for a respawn.
        Assert.Equal((680, 0, false), (Effects.study, Game.health, cs_loader.respawn));
        // Food does age through all five days. It loses 100 / speed in quality a day, which makes
        // 500 / speed here.
        Assert.Equal(100 - 500 / cs_xml.f_decay_speed("21011"), cs_xml.f_item_split(Game.inventory[5]).Quality, 0.01f);
        Assert.Contains("53002", cs_stats.skills.fashion);
    }

    [Fact]
    public void A_curse_drives_out_all_good_luck()
    {
        cs_stats.f_luck_increase("love", 20000);
        Step(10);
        // The 20000 is cut to the ceiling of 9999. f_check_luck answers 1 for a blessing and -1
        // under a curse.
        Assert.Equal((9999, 1), (Effects.love, cs_stats.f_check_luck("love")));
        cs_stats.f_luck_increase("curse", 60);
        // Luck granted while the curse lasts is lost, so study stays at zero. The 10 of stress
        // comes from the curse itself.
        cs_stats.f_luck_increase("study", 60);
        Assert.Equal((0, 0, 10, -1), (Effects.love, Effects.study, Effects.stress, cs_stats.f_check_luck("study")));
    }

    [Theory]
    [InlineData("cooking", "21023/90/60/0", "21023", 1)]
    [InlineData("harvest", "21011", "21011", 3)]
    [InlineData("social", "girl-shop-conbini", "girl-shop-conbini", 5)]
    public void A_source_teaches_only_so_much(string skill, string source, string entry, int most)
    {
        // Nine tries are more than the highest limit, 5, so the list ends up exactly as long as
        // its skill allows. For cooking the entry is the bare item id, without the state after the
        // slash, so the same dish in another condition counts as the same source.
        for (int i = 0; i < 9; i++)
            cs_stats.f_skill_increase(skill, source);
        Assert.Equal(Enumerable.Repeat(entry, most), cs_stats.skills.Named(skill)!);
    }

    [Fact]
    public void The_tutorial_moves_to_the_first_task_that_is_left_and_ends_on_its_farewell()
    {
        var panel = cs_main.Instance.gui_tutorial;
        cs_gui_menu.f_inventory_add("21501", false);
        cs_stats.f_task_complete("item", "12017/100");
        Assert.Equal(("money", "[2/19]"), (cs_stats.task_current, panel.Child("task_count").Need<Label>().Text));
        // All tasks but the last are marked as done, which leaves the next completion nowhere to
        // go but "end".
        cs_stats.skills.tasks = [.. cs_stats.tutorial.SkipLast(1)];
        cs_stats.f_task_complete("item", "21001");
        Assert.Equal(("end", "[19/19]"), (cs_stats.task_current, panel.Child("task_count").Need<Label>().Text));
    }

    [Fact]
    public void The_album_holds_twenty_five_photos_and_any_number_of_prints()
    {
        Assert.All(Enumerable.Range(1111111, 25), id => Assert.True(cs_stats.f_photo_add(Numbers.Text(id))));
        // A full album turns away a new photo but accepts the id it already holds, and the
        // distinct count below shows that no second entry was made.
        Assert.Equal((false, true), (cs_stats.f_photo_add("9999999"), cs_stats.f_photo_add("1111111")));
        cs_stats.f_photo_delete("21001/0/0/1111112");
        cs_stats.f_photo_delete("16001/0/0/1111111/30005");
        Assert.Equal((25, 25), (cs_stats.skills.photo.Count, cs_stats.skills.photo.Distinct().Count()));
    }

    [Theory]
    [InlineData(cs_main.Normal, -60, "", 0, 0, "-60% 0% 0%")]
    [InlineData(cs_main.Normal, -60, "love", 0, 10, "-60% +10% 0%")]
    [InlineData(cs_main.Normal, 15, "victory", 13.5f, 51, "+15% 0% -14%")]
    [InlineData(cs_main.Easy, 40, "curse", 12.5f, 78, "+40% -10% -12%")]
    public void The_chance_of_winning_someone_over(int mode, int difference, string luck, float stress, int chance, string terms)
    {
        // Luck has to come before stress: a curse raises stress by itself, and the assignment that
        // follows overwrites that with the value of the row.
        cs_stats.f_luck_increase(luck, 60);
        (Game.mode, Effects.stress) = (mode, stress);
        // The rows fit a base of 50 in normal mode and 60 in easy mode: 50 + 15 - 14 = 51 and 60 +
        // 40 - 10 - 12 = 78. The skill part stops at zero before the blessing is added, so -60
        // with love gives 10. Halves of stress round to the even number, 13.5 to 14 and 12.5 to
        // 12.
        Assert.Equal(chance, cs_luck.f_luck("social", difference, true, true));
        var shown = ((string[])["skill", "blessing", "stress"])
            .Select(term => cs_luck.gui_ref!.Child($"panel/{term}/text").Need<Label>().Text);
        Assert.Equal(terms, string.Join(' ', shown));
    }

    [Theory]
    [InlineData("<item><uid>req</uid><req skill='sports'>20</req><req skill='charm'>1</req></item>", 0, "charm", -20)]
    [InlineData("<item><uid>req</uid><req skill='money'>25000</req></item>", 3500, "money", -21)]
    [InlineData("<item><uid>req</uid><req skill='money'>10999</req></item>", 0, "money", -10)]
    [InlineData("<item><uid>req</uid></item>", 0, "", 0)]
    [InlineData("", 0, "love", cs_luck.NoRequirement)]
    public void A_character_asks_for_a_skill_or_for_money(string items, int money, string skill, int difference)
    {
        Game.money = money;
        // Missing money counts in whole thousands with the rest dropped: 25000 - 3500 = 21500
        // gives -21, and 10999 gives -10. An entry without requirements yields an empty skill,
        // whereas no entry at all yields "love" with NoRequirement.
        Assert.Equal((skill, difference), cs_luck.f_npc_req(new Node().With(new cs_npc { xml_npc = Fixture.Document(items) })));
    }

    [Fact]
    public void Rain_soaks_whoever_stands_in_it_and_comes_again_even_when_slept_through()
    {
        (Game.rain_start, Game.rain_stop, cs_stats.rain_block) = (Game.timestamp - 1, Game.timestamp + GameTime.Hour, false);
        cs_updater.f_skip_time(0.5f, false);
        // Half an hour in the open adds 60, so wetness grows by 2 a minute before Exposure scales
        // it.
        Assert.Equal(60 * cs_stats.Exposure, Effects.wet, 0.01f);
        host.Seconds(30);
        Assert.Equal((2, 200), (cs_weather.rain, cs_weather.Instance.ps_rain.Rate));
        cs_updater.f_skip_time(1, false);
        host.Seconds(30);
        Assert.Equal((0, 0), (cs_weather.rain, Game.rain_stop));

        (Game.rain_start, Game.rain_stop) = (Game.timestamp + GameTime.Minute, Game.timestamp + GameTime.Hour);
        for (int i = 0; i < 2; i++)
        {
            // The first jump of two hours leaps over both the start and the stop of the rain. The
            // frame after it lets the weather notice and plan the next one, which must lie ahead
            // of the clock at the end.
            cs_updater.f_skip_time(2, false);
            host.Frames(1);
        }
        Assert.True(Game.rain_start > Game.timestamp);
    }

    [Theory]
    [InlineData(1, 10.5f, 2)]
    [InlineData(2, 10.5f, 1)]
    [InlineData(5, 11, 1)]
    [InlineData(6, 10.5f, 0)]
    [InlineData(7, 9, 0)]
    [InlineData(7, 13.98f, 1)]
    public void Lessons_run_from_nine_to_two_except_on_Sunday(int april, float hour, int lessons)
    {
        (cs_updater.sky_clock.Day, cs_updater.sky_clock.Hour) = (april, hour);
        // The sixth is the Sunday. On the other days nine sharp still gives 0, while 13.98, just
        // before two, still counts a lesson.
        Assert.Equal(lessons, cs_school.f_class_time());
    }

    /// <summary>
    /// The parts add up to the wanted value whatever the warmth bonus is: for 25 with a bonus of 3
    /// they are 100, -78 and 3.
    /// </summary>
    static void Feel(int degrees) => (cs_stats.temperature_fixed, cs_stats.temperature_add) = (100, degrees - 100 - cs_stats.bonus.warmth);

    /// <summary>
    /// Updates the stats without moving the clock, so Game.timestamp is the same before and after
    /// and nothing tied to the hour changes.
    /// </summary>
    static void Step(float minutes) => cs_stats.Instance.f_stats_update(minutes, Game.timestamp);
}
