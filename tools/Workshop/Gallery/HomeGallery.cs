namespace LittleDays.Workshop;

/// <summary>The machines, the homes' devices and the park, as the player sees them in use.</summary>
sealed class HomeGallery : IGallery
{
    static readonly Save Street = new("scene_street") { Money = 1200, Hour = 11 };
    static readonly Save Home = new() { Money = 3000, Hour = 11, Items = ["14001", "14002", "21017", "21019", "21203", "21014", "21057", "17001"] };
    static readonly Save Capsule = Home with { Scene = "scene_nakagin", Also = () => cs_main.game.nakagin = cs_main.game.apartment };
    static readonly Save Park = new("scene_park") { Hour = 11, Items = ["15011"] };
    static readonly Save Temple = Park with { Scene = "scene_temple" };

    public IEnumerable<Shot> Shots() =>
    [
        Using("machine-cash", Street, "cash_machine", play => play.Act().Seconds(4)),
        Using("machine-vending", Street, "vending_drinks"),
        Using("machine-vending-credit", Street, "vending_sodas", play => play.Act2().Act2()),
        Using("machine-vending-night", Street with { Hour = 21 }, "vending_drinks", play => play.Back().Seconds(2)),
        Using("machine-capsule", Street, "capsule_machine", play => play.Act2().Act2().Act()),
        Using("machine-bin", Street, "recycling_bin"),
        Using("home-fridge", Home, "fridge"),
        Using("home-stove", Home, "burner_right", play => play.Load(1, "14001", "21019", "21203").Act2().Seconds(2)),
        Using("home-meter", Home, "meter", _ => World.First<cs_kwh>()!.cs_interact_ref.data_array[0] = 123.4f),
        Using("home-curtain", Home, "curtain", play => play.Act2()),
        Seen("home-heater", Home with { Hour = 20 }, "heater", new(-0.6f, 1.5f, -1.2f), new(2.7f, 0.75f, 1.9f)),
        Seen("home-shower", Home, "shower", new(3.3f, 1.5f, 3), new(1.9f, 1.25f, 5.2f), 50),
        Using("home-bed", Home with { Hour = 20 }, "bed_futon", play => play.Click("btn_rest").Seconds(2)),
        Using("home-microwave", Capsule, "microwave", play => play.Load(0, "21057").Act2().Seconds(2)),
        Using("home-cassette", Capsule, "radio_cassette_player", play => play.Load(0, "17001")),
        Seen("home-air-conditioner", Capsule, "air_conditioner", new(1.2f, 1.4f, 2.6f), new(-0.9f, 1.35f, -2), 42),
        Using("scene_park-swing", Park, "swing", play => play.Seconds(1).Press(Key.W).Press(Key.W).Press(Key.W)),
        Using("scene_park-rider", Park, "spring_rider", play => play.Seconds(4).Press(Key.A)),
        Using("scene_park-mikan", Park, "mikan_tree"),
        Using("scene_park-persimmons", Park, "persimmon_tree"),
        Using("scene_park-rocks", Park, "rocks"),
        Using("scene_park-pinecones", Park, "pinecones"),
        Using("scene_temple-mushrooms", Temple, "mushrooms"),
        Using("scene_temple-tea", Temple, "tea_leaves"),
        Using("scene_temple-shoots", Temple, "bamboo_shoots"),
    ];

    static Shot Using(string name, Save save, string thing, Action<Play>? then = null) => new(name, _ =>
    {
        var play = Play.From(save).Use(thing).Seconds(1);
        then?.Invoke(play);
        play.Seconds(1.5f);
    });

    /// <summary>For what is switched in passing: the lens is moved to where it can be seen at work.</summary>
    static Shot Seen(string name, Save save, string thing, Vector3 from, Vector3 at, float fieldOfView = 30) => new(name, studio =>
    {
        var play = Play.From(save).Use(thing).Seconds(2.5f);
        cs_main.View.Enabled = false;
        studio.Look(from, at, fieldOfView);
        play.Frames(2);
    });
}
