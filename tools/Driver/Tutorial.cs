namespace LittleDays.Driver;

/// <summary>What a new player does for each task of the tutorial, and in which scene.</summary>
public static class Tutorial
{
    const string Home = "scene_apartment", Street = "scene_street", Store = "scene_conbini", Park = "scene_park", School = "scene_school";

    public static readonly (string Task, string Scene, Action<Play> Do)[] Steps =
    [
        ("schedule", Home, play => play.View("12017").Act().UntilState("book")),
        ("money", Street, play => play.Use("cash_machine").Act()),
        ("coffee", Street, play => play.Use("vending_drinks").Act2().Click("btn_buy01").BackOut().Consume("21501")),
        ("conbini", Store, play => play.Use("girl-shop-conbini").Choose("intro")),
        ("apple", Store, play => play.Buy("21014")),
        ("cutting-board", Street, play => play.Buy("30005")),
        ("apple-rabbit", Home, play => play.Use(play.PutOnWorktop("30005")).Load(0, "21014").Act2().Unload(3).BackOut().Consume("21023")),
        ("baseball-cap", Street, play => play.Buy("48003").Wear("48003", EquipSlot.Hat)),
        ("spring-rider", Park, play => play.Use("spring_rider").UntilState("sit-rider").Seconds(1)),
        ("mikan", Park, play => play.Use("mikan_tree").Act().BackOut().EatIfCarried("21011")),
        ("shovel", Street, play => play.Buy("15011")),
        ("rock", Park, play => play.Use("rocks").Act()),
        ("box", Street, play => play.Buy("30201")),
        ("mattress", Street, play => play.Buy("30300")),
        ("paper", Street, play => play.Buy("23007")),
        ("snowflake", School, play => play.Use("locker_girls").Craft("30010")),
        ("dictionary", School, play => play.Use("shelf_reading").Click("btn_buy01")),
        ("script", School, play => play.Use("shelf_arts").Click("btn_buy03").BackOut().Use("locker_girls")),
        ("tennis-racket", Street, play => play.Use("cash_machine").Act().BackOut().Buy("15002")),
    ];

    /// <summary>From the title to the first morning of a new game on normal.</summary>
    public static Play Begin(Play play) =>
        play.Act().Click("slot00").Act2().Click("btn_normal").Act2().UntilState("customize").Act2().UntilIn(Home);

    extension(Play play)
    {
        /// <summary>Puts something down on the worktop of the apartment.</summary>
        public Node PutOnWorktop(string uid)
        {
            var worktop = Content.Apartment.Places.CuttingBoard;
            return play.WalkTo(worktop.Shifted(0, -worktop.Y, 0.9).Position, 0.2f).PutDown(uid, worktop.Position + Vector3.Up * 0.02f);
        }

        /// <summary>Eats or drinks something if it is in the bag, as the task's text suggests; a harvest may yield nothing.</summary>
        public Play EatIfCarried(string uid) => play.Carries(uid) ? play.Consume(uid) : play;

        /// <summary>Climbs to the school's workbench and has one try at making something.</summary>
        public Play Craft(string uid)
        {
            play.WalkTo(Content.School.Places.Workbench.Shifted(0, 0, 1.2).Position).Use("workbench").UntilState("craft-workbench");
            return play.Select(World.All<cs_btn_craft>().Single(row => row.button_id == uid).Node).Act().Act2();
        }
    }
}
