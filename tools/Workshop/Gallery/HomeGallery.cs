/*
 * Plays short scripted visits to machines, home devices and park plants, and leaves each at the
 * moment to be pictured. A Save sets the scene, hour and belongings, Play.From starts the game
 * from it, and chained steps walk, use, load and wait. Using keeps the game's own view, while Seen
 * and Watch take the camera over after the steps are done. The helpers lower down prepare states
 * that need several steps or direct changes to the game's data, and they often depend on the panel
 * or item an earlier step left open.
 */
namespace LittleDays.Workshop;

/// <summary>The machines, the homes' devices and the park, as the player sees them in use.</summary>
sealed class HomeGallery : IGallery
{
    /// <summary>
    /// The saves here are starting points: shots vary them using "with", which replaces a whole
    /// property. Giving Items anew therefore drops the list from the base save instead of adding to
    /// it.
    /// </summary>
    static readonly Save Street = new("scene_street") { Money = 1200, Hour = 11 };
    static readonly Save Home = new()
    {
        Money = 3000, Hour = 11,
        Items = ["14001", "14002", "21017", "21019", "21203", "21014", "21057", "17001"]
    };
    /// <summary>
    /// Keeps Home's money, hour and items, but changes the scene and gives the game's nakagin the
    /// apartment's data.
    /// </summary>
    static readonly Save Capsule = Home with { Scene = "scene_nakagin", Also = () => cs_main.game.nakagin = cs_main.game.apartment };
    static readonly Save Park = new("scene_park") { Hour = 11, Items = ["15011"] };
    static readonly Save Temple = Park with { Scene = "scene_temple" };

    public IEnumerable<Shot> Shots() =>
    [
        Using("machine-cash", Street, "cash_machine", play => play.Act().Seconds(4)),
        new("machine-cash-corner", studio => Watch(studio, Play.From(Street).Seconds(1), new(-7.6f, 1.7f, -1.2f), new(-9.9f, 1.3f, -5.4f), 50)),
        Using("machine-vending", Street, "vending_drinks"),
        Using("machine-vending-credit", Street, "vending_sodas", play => play.Act2().Act2()),
        Using("machine-vending-night", Street with { Hour = 21 }, "vending_drinks", play => play.Back().Seconds(2)),
        Using("machine-capsule", Street, "capsule_machine", play => play.Act2().Act2().Act()),
        Using("machine-bin", Street, "recycling_bin"),
        Using("home-fridge", Home, "fridge"),
        Using("home-stove", Home, "burner_right", play => play.Load(1, "14001", "21019", "21203").Act2().Seconds(8)),
        Using("home-stove-tofu", Home, "burner_right", play => play.Load(1, "14001", "21019")),
        Using("home-stove-frying", Home with { Items = ["14002", "21130"] }, "burner_right", play => Cooked(play.Load(1, "14002", "21130").Act2(), 80)),
        Using("home-meter", Home, "meter", _ =>
        {
            // The reading is written straight into the meter's data, and f_reset has to come after
            // it for the meter to take it up.
            var meter = World.First<cs_kwh>()!;
            meter.cs_interact_ref.data_array[0] = 123.4f;
            meter.f_reset();
        }),
        Using("home-curtain", Home, "curtain", play => play.Act2()),
        Seen("home-heater", Home with { Hour = 20 }, "heater", new(3.3f, 1.25f, 0.2f), new(2.9f, 0.4f, 2.05f)),
        Seen("home-shower", Home, "shower", new(3.3f, 1.5f, 3), new(1.9f, 1.25f, 5.2f), 50),
        Using("home-bed", Home with { Hour = 20 }, "bed_futon", play => play.Click("btn_rest").Seconds(2)),
        Using("home-bed-capsule", Capsule with { Hour = 20, Worn = [(3, "40001")] }, "bed_platform", play => play.Click("btn_rest")
            .Seconds(2)),
        new("home-bed-bought", _ =>
        {
            // Bought furniture isn't in the room until PutDown places it; what PutDown returns is
            // then handed to Use, so the shot rests on this bed and not on the futon.
            var play = Play.From(new Save { Hour = 20, Items = ["30301"] });
            play.Use(play.PutDown("30301", new(0.6f, 0, 0.6f))).Click("btn_rest").Seconds(2);
        }),
        new("home-sofa", _ =>
        {
            var play = Play.From(new Save { Items = ["30024"] });
            play.Use(play.PutDown("30024", new(0.6f, 0, 0.6f))).Click("btn_rest").Seconds(2);
        }),
        Using("home-microwave", Capsule, "microwave", play => play.Load(0, "21057").Act2().Seconds(2)),
        Using("home-cassette", Capsule, "radio_cassette_player", play => play.Load(0, "17001")),
        Seen("home-air-conditioner", Capsule, "air_conditioner", new(1.2f, 1.4f, 2.6f), new(-0.9f, 1.35f, -2), 42),
        new("home-board", _ => Board().Load(0, "21014").Seconds(1)),
        new("home-tap", studio => Watch(studio, Play.From(Home with { Worn = [(EquipSlot.LeftHand, "15001")] }).Use("tap").Seconds(2),
            new(-0.7f, 1.75f, 4.0f), new(-1.95f, 0.95f, 5.3f), 40)),
        new("home-watering", studio => Watch(studio, Sown().BackOut().Act2().Seconds(1.5f), new(3, 1.3f, 1), new(-1, 0.65f, -1.2f))),
        new("home-plant", _ => Grown(Sown()).Seconds(1)),
        new("home-balcony-pot", studio => Watch(studio, BalconyWatered(), new(0.4f, 1.9f, -3.3f), new(-1.85f, 0.55f, -4.3f), 40)),
        new("home-furnished", studio => Watch(studio, Furnished(), new(0.6f, 1.9f, 4.4f), new(-0.6f, 0.7f, -1), 42)),
        new("craft-book", _ => Knowing(Home).Menu().Act2().Click("btn02").Seconds(1.5f)),
        new("craft-workbench", _ => Knowing(new("scene_school") { Day = 6, Items = ["23007"] }).Use("workbench").Click("btn02")
            .Seconds(1.5f)),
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

    /// <summary>Has the food in the burner's pan cooked this far already.</summary>
    static void Cooked(Play play, int level)
    {
        // Looks for a range whose slot 2 is filled, so the food must have been loaded before;
        // otherwise First throws.
        var range = World.All<cs_gas_range>().First(range => range.cs_interact_ref.interact_array[2] != ItemString.Empty);
        var food = range.cs_interact_ref.interact_array[2];
        var (quality, weight, _, _) = cs_xml.f_item_split(food);
        // Quality and weight are carried over and only the level is new: the frying shot passes
        // 80, so its food shows as cooked to 80 without the wait.
        range.cs_interact_ref.interact_array[2] = ItemString.Join(food, quality, weight, level);
        // The array was changed behind the range's back, so it's reset to match, and two seconds
        // follow for the result to show.
        range.f_reset();
        play.Seconds(2);
    }

    /// <summary>
    /// Waits one second after the use, runs the extra steps if there are some, then waits 1.5 more.
    /// "machine-cash" with its 4 seconds is thus taken 6.5 seconds after the use, besides the time
    /// its Act needs.
    /// </summary>
    static Shot Using(string name, Save save, string thing, Action<Play>? then = null) => new(name, _ =>
    {
        var play = Play.From(save).Use(thing).Seconds(1);
        then?.Invoke(play);
        play.Seconds(1.5f);
    });

    /// <summary>For what is switched in passing: the lens is moved to where it can be seen at work.</summary>
    static Shot Seen(string name, Save save, string thing, Vector3 from, Vector3 at, float fieldOfView = 30) =>
        new(name, studio => Watch(studio, Play.From(save).Use(thing).Seconds(2.5f), from, at, fieldOfView));

    /// <summary>
    /// The play arrives with its steps already run, because arguments are evaluated before the
    /// call; the game's view was therefore still in charge during them. FurnitureGallery and
    /// InUseGallery finish their shots through here too.
    /// </summary>
    public static void Watch(Studio studio, Play play, Vector3 from, Vector3 at, float fieldOfView = 30)
    {
        // Has to be off before Look, or the game's view could move the lens back during the frames
        // below.
        cs_main.View.Enabled = false;
        studio.Look(from, at, fieldOfView);
        play.Frames(2);
    }

    static Play Knowing(Save save) =>
        Play.From(save with
        {
            Also = () =>
            {
                // Unlocks the craft recipes first, because the unread list is cut from the
                // unlocked one: its first two entries are marked as new.
                cs_stats.skills.unlocked = cs_xml.f_item_uids(cs_xml.xml_craft, cs_gui_craft.All);
                cs_stats.skills.unread = [.. cs_stats.skills.unlocked.Take(2)];
            },
        });

    static Play Board()
    {
        var worktop = Apartment.Places.CuttingBoard;
        // Taking the worktop's own height off brings the target down to y = 0, where the player
        // walks, and 0.9 sets it back from the worktop.
        var play = Play.From(Home with { Items = ["30005", "21014", "21001"] }).WalkTo(worktop.Shifted(0, -worktop.Y, 0.9).Position, 0.2f);
        // Laid 0.02 above the worktop's position, then used, so that the caller can load food onto
        // the board straight away.
        return play.Use(play.PutDown("30005", worktop.Position + Vector3.Up * 0.02f, turns: 4));
    }

    /// <summary>A strawberry in a pot on the tatami, with the pot's panel open and a full can in hand.</summary>
    static Play Sown()
    {
        // The pot's panel is still open on return. "home-watering" has to back out of it before
        // pouring, while Grown relies on it to find the pot.
        var play = Play.From(Home with { Items = ["30400", "21009"], Worn = [(EquipSlot.LeftHand, "15001/100/3000")] });
        return play.Use(play.PutDown("30400", new(-1, 0, -1.6f))).Load(0, "21009");
    }

    /// <summary>A new game's can poured over the strawberry that waits on the balcony.</summary>
    static Play BalconyWatered()
    {
        // No items are given, so the can viewed below has to come from what a new game starts
        // with.
        var play = Play.From(new Save { Hour = 9 });
        var pot = World.First<cs_plant>()!.Node.Position;
        // The can is taken in hand before going out. The walk then goes to 1.1 and on to 0.6 in
        // front of the pot, on the pot's own x, so that the last stretch heads straight at it.
        return play.View("15001").Act().UntilState("none").Use("door_balcony").Seconds(2)
            .WalkTo(pot + new Vector3(0, 0, 1.1f), 0.15f).WalkTo(pot + new Vector3(0, 0, 0.6f), 0.1f).Act2().Seconds(2.5f);
    }

    static Play Grown(Play play)
    {
        // Works on whatever the player is using at the moment, so it must be called while the
        // pot's panel is open, as Sown leaves it.
        var pot = cs_main.active_interact!.Need<cs_interact>();
        (pot.interact_array[0], pot.data_array[0]) = ("22006/100/3/100", 64);
        // Makes the pot take up the plant and the value written just before; the panel is then
        // closed and opened again by Back and Act.
        pot.f_reset(0);
        return play.Back().Act();
    }

    static Play Furnished()
    {
        (string Item, Vector3 At, int Turns)[] pieces =
        [
            ("30019", new(-0.9f, 0, 0.2f), 0), ("30103", new(-2.9f, 0, -0.2f), 0), ("30024", new(-2.7f, 0, -1.2f), 2),
            ("30001", new(-0.9f, 0, 0.2f), 0), ("30021", new(-0.9f, 0.33f, 0.2f), 0), ("30023", new(-1.9f, 0, -2), 0),
        ];
        // These items replace Home's, and the hour of 17.5 is half past five in the afternoon.
        var play = Play.From(Home with { Hour = 17.5f, Items = [.. pieces.Select(piece => piece.Item)] })
            .WalkTo(new Vector3(0.6f, 0, 0.2f));
        // Placed in the list's order: 30021 goes in at a height of 0.33, after the pieces that
        // share its x and z on the floor.
        foreach (var (item, at, turns) in pieces)
            play.PutDown(item, at, turns);
        return play;
    }
}
