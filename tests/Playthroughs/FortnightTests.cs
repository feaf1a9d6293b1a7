/*
 * Lives through fourteen days in the same daily order: school or a shift, a cure if needed, the
 * afternoon's errand, shopping and sleep. The methods share one play, and each travels to where it
 * has to be, so they can follow one another from different scenes. What one buys another uses:
 * groceries are eaten by Eat, and paper is folded in GoToSchool. The diary line written each
 * morning shows where a failing run began to go wrong.
 */
namespace LittleDays.Tests;

/// <summary>Two weeks of a careful pupil on normal, from the title and by input alone.</summary>
public sealed class FortnightTests(ITestOutputHelper diary) : IDisposable
{
    const string Home = "scene_apartment", Street = "scene_street", Store = "scene_conbini", School = "scene_school";
    const string Bento = "21033", Bread = "21020", Water = "21518", Apple = "21014", Board = "30005", Paper = "23007";
    const string Rucksack = "40101", Mikan = "21011", Pudding = "21073", Chicken = "21042", OrangeJuice = "21507";
    /// <summary>
    /// The allowance takes four withdrawals of 5000.
    /// </summary>
    const int Days = 14, Allowance = 20000, Withdrawal = 5000;

    static readonly string[] Skills = ["cooking", "sports", "social", "faith", "arts", "science", "harvest", "fashion"];

    readonly Play play = Tutorial.Begin(new Play());

    static cs_main.class_game Game => cs_main.game;

    static Sky Clock => cs_updater.sky_clock;

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_careful_pupil_stays_well_learns_every_skill_and_saves_a_little()
    {
        play.Hurries = true;
        for (int day = 1; day <= Days; day++)
        {
            // Holds only if SleepUntil passes midnight exactly once in each round.
            Assert.Equal(day, Clock.Date.Day);
            if (Clock.Date.DayOfWeek == DayOfWeek.Sunday)
                WorkAShift();
            else
                GoToSchool();
            ShakeOffAChill();
            if (Clock.Date.DayOfWeek == DayOfWeek.Tuesday)
                DrawTheAllowanceAndPayTheRent();
            SpendTheAfternoon(day);
            BuyGroceries();
            // Saturday's sleep ends early to leave time for the shift on Sunday.
            SleepUntil(Clock.Date.DayOfWeek == DayOfWeek.Saturday ? 4 : 7);

            diary.WriteLine($"{Clock.Date:ddd d HH:mm} ¥{play.Money} health {Game.health:F0} energy {Game.energy:F0} " +
                $"stress {cs_stats.effects.stress:F0} skills {string.Join(' ', Skills.Select(cs_stats.f_skill))}");
            // Checked after waking, so the night's toll is included.
            Assert.InRange(Game.health, 80, 100);
        }
        Assert.All(Skills, skill => Assert.True(cs_stats.f_skill(skill) > 0, skill));
        Assert.True(Game.apartment > Game.timestamp + GameTime.Day);
        // The purse must end neither empty nor above 10000, so the pupil can't get by on hoarding.
        Assert.InRange(play.Money, 1000, Allowance / 2);
    }

    void GoToSchool()
    {
        Eat();
        play.TravelTo(School);
        // Two days a week go to the running track instead of the desk, and the rest of the school
        // day is slept or waited away.
        if (Clock.Date.DayOfWeek is DayOfWeek.Tuesday or DayOfWeek.Friday)
        {
            RestUntil(10);
            play.Use("running_track").RunLaps().BackOut();
            RestUntil(cs_school.class_end + 1);
            return;
        }
        play.Use("locker_girls");
        if (!play.Carries("12001"))
            play.Use("shelf_quizzes").Click("btn_buy01").BackOut();
        play.WalkTo(Content.School.Places.StudyDesks[0].Shifted(0, 0, -0.8).Position, 0.8f).Use("class_desk").UntilState("sit-desk");
        // The quiz is opened a tenth of an hour, six minutes, after class begins, and the pupil
        // stays seated until class ends.
        play.IdleUntil(cs_school.class_start + 0.1f).Menu().Act2().Seconds(1.5f).AnswerQuiz().Back().IdleUntil(cs_school.class_end)
            .BackOut();
        if (play.Carries(Paper))
            play.Craft("30010").BackOut();
        play.WalkTo(new Vector3(0, 0, 16), 1).Use("locker_girls");
    }

    void WorkAShift()
    {
        Eat();
        // The stock and the fried chicken go into the first page of the bag, which last week's fortune and the pine cones and
        // shells that children paid with would crowd.
        string[] clutter = ["12200", "23001", "24000"];
        // ThrowOut makes a trip to the street, which is spared when there is nothing to throw
        // away.
        if (clutter.Any(play.Carries))
            ThrowOut(clutter);
        Shift.Begin(play.TravelTo(Store));
        while (Shift.Job.f_job_stats().Served < 10)
            Shift.Finish(Shift.LayChange(Shift.AwaitOrder(play).Act2()));
        // Money is read after the showcase is filled, so that the pay of 3000 at clocking off is
        // the only difference left.
        int before = Shift.FillShowcase(play.BackOut()).BackOut().Money;
        play.Use("clocking_off").UntilState("overlay-job").Act().UntilState("none");
        Assert.Equal(before + 3000, play.Money);
    }

    /// <summary>
    /// A chill drains health for as long as it lasts, and comes back while the body is cold: so a careful pupil warms up in the
    /// heated store and drinks orange juice there until it has gone.
    /// </summary>
    void ShakeOffAChill()
    {
        if (cs_stats.effects.flu <= 0)
            return;
        if (play.Scene != Store)
            play.TravelTo(Store);
        play.Until(() => cs_stats.effects.temperature >= 0, "warming up", 1200);
        // Eight bottles are drunk at most; if the chill outlasts them, the ninth round fails the
        // test.
        for (int bottles = 0; cs_stats.effects.flu > 0; bottles++)
        {
            Assert.True(bottles < 8, "orange juice doesn't cure the chill");
            play.Buy(OrangeJuice).Consume(OrangeJuice);
        }
    }

    void DrawTheAllowanceAndPayTheRent()
    {
        play.TravelTo(Street).Use("cash_machine");
        // Counts what the presses should bring and doesn't read the purse: 0, 5000, 10000 and
        // 15000 make four presses.
        for (int drawn = 0; drawn < Allowance; drawn += Withdrawal)
            play.Act();
        play.BackOut().Use("overlay-map").Menu().UntilState("overlay-pay").Act().BackOut();
    }

    void SpendTheAfternoon(int day)
    {
        // The first case that fits wins, so the order matters. Day 8 without any arts goes to
        // buying paper, even if harvest is still at nothing; with arts learned, it goes to the
        // tree. Once both skills are begun, the remaining afternoons stay free.
        switch (day)
        {
            case 1:
                play.Buy(Board).Buy(Paper, 2).Buy(Rucksack).Wear(Rucksack, EquipSlot.Bag);
                play.TravelTo(Store).Buy(Apple).Use("girl-shop-conbini").Choose("intro").BackOut().TravelTo(Home);
                play.Use(play.PutOnWorktop(Board)).Load(0, Apple).Act2().Unload(3).BackOut().Consume("21023");
                break;
            // The paper is for GoToSchool, which folds it after class when some is carried.
            case 8 or 11 when cs_stats.f_skill("arts") == 0:
                (Scenes.Current == Street ? play : play.TravelTo(Street)).Buy(Paper, 3);
                break;
            // Each failure adds stress, which lowers the next chance: better a few tries on many days.
            case not (6 or 13) when cs_stats.f_skill("harvest") == 0:
                play.TravelTo("scene_park").Use("mikan_tree");
                for (int tries = 0; tries < 3 && !play.Carries(Mikan); tries++)
                    play.Act().Seconds(1);
                play.BackOut();
                break;
            case 6 or 13:
                // Emptied beforehand to make room in the bag, from which 12201 is then opened.
                ThrowOut("14002", "15001", "23001", "24000", "12200", "30010").TravelTo("scene_shrine");
                RestUntil(14);
                play.Use("fortune_box").Act2().Seconds(0.6f).Act().BackOut().View("12201").Act().Seconds(1.5f).BackOut();
                break;
        }
    }

    /// <summary>One ready meal a day, bread and water for the rest, and a treat after a hard day.</summary>
    void BuyGroceries()
    {
        Eat();
        if (play.Scene != Store)
            play.TravelTo(Store);
        foreach (var (item, wanted) in new[] { (Bento, 1), (Bread, 3), (Water, 5) })
        {
            // Buys only what is missing: with one bread left of three wanted, two are bought, and
            // with enough in the bag none. Items are matched by how they begin, because more data
            // can follow the id.
            if (wanted - play.Inventory.Count(carried => carried.Begins(item)) is > 0 and var missing)
                play.Buy(item, missing);
        }
        if (cs_stats.effects.stress >= 10)
            play.Buy(Pudding).Consume(Pudding);
    }

    Play ThrowOut(params string[] clutter)
    {
        play.TravelTo(Street).Use("recycling_bin");
        // An item may be carried several times, so each is loaded again until none is left, ten
        // times at most.
        foreach (string item in clutter)
            for (int copies = 0; copies < 10 && play.Carries(item); copies++)
                play.Load(0, item).Seconds(1);
        return play.BackOut();
    }

    void Eat()
    {
        // A meal is eaten only when it fits whole below the maximum. At 700 under it, bread worth
        // 620 is eaten, but a bento worth 850 is kept.
        foreach (var (meal, worth) in new[] { (Mikan, 50), (Chicken, 300), (Bento, 850), (Bread, 620) })
        {
            while (Game.food < cs_stats.MaxReserve - worth && play.Carries(meal))
                play.Consume(meal);
        }
        while (Game.drink < cs_stats.MaxReserve - 500 && play.Carries(Water))
            play.Consume(Water);
    }

    void SleepUntil(int hour)
    {
        play.TravelTo(Home);
        RestUntil(21);
        Eat();
        // Rounds up to whole hours: from 21.5 until 7 is 9.5, so she rests 10 and wakes at 7.5. It
        // counts from the evening before, and after midnight it would sleep a day too long.
        play.Rest((int)MathF.Ceiling(24 + hour - Clock.Hour));
    }

    /// <summary>Rests whole hours, to within the last one before an hour of the day.</summary>
    void RestUntil(float hour)
    {
        // Fractions are dropped: from 15.5 until 21 gives 5 hours and ends at 20.5. Less than an
        // hour, or an hour already past, means no rest.
        if ((int)(hour - Clock.Hour) is > 0 and var hours)
            play.Rest(hours);
    }
}
