/*
 * Sets up situations that random play would rarely reach, and makes the first presses in them.
 * HaveOccasion takes the next entry of the list, clears away any shift and follower, lets Prepare
 * set clock, money and items, loads the scene and seeks out the thing. The entry's Then runs after
 * that, built from the small helpers below, such as Press, Seek and Answer. Afterwards the random
 * play in PlayFor goes on, with a spell of patience that lets what was begun take its course.
 */
namespace LittleDays.Workshop;

// What chance alone would hardly ever bring about: the right place, hour, company and things all at once.
sealed partial class Monkey
{
    const int FramesOfPatience = 1500;
    const string School = "scene_school", Friend = "girl-class", Clerk = "girl-shop-conbini";

    /// <summary>A thing to be used, what that takes, and the first presses.</summary>
    sealed record Occasion(string Scene, string Thing, float Hour = 15)
    {
        /// <summary>
        /// Prepare writes this even when an entry leaves it out, so such an occasion ends the
        /// player's membership of a club.
        /// </summary>
        public string Club { get; init; } = "none";

        /// <summary>
        /// Parted by spaces and laid into the inventory from slot 0 on, so the first one named is
        /// the one PutFirstItemOnWorktop picks up.
        /// </summary>
        public string Items { get; init; } = "";

        public string? Follower { get; init; }

        public DayOfWeek Day { get; init; } = DayOfWeek.Wednesday;

        public Action<Monkey>? Then { get; init; }
    }

    static readonly Occasion[] Occasions =
    [
        new("scene_conbini", Clerk, 3) { Then = monkey => monkey.ServeAtTill() },
        new(School, "class_desk", 10) { Items = "12001 12002 12007", Then = monkey => monkey.Press(Key.Tab, Key.Q) },
        new(School, "piano") { Club = "music", Items = "12101 12103", Then = monkey => monkey.Press(Key.Q) },
        new(School, "guitar_stand") { Club = "music", Items = "12102 15005 15004" },
        new(School, "drama_stand") { Club = "drama", Items = "12405", Follower = "boy-drama", Then = monkey => monkey.Press(Key.Q) },
        new(School, "tennis_court") { Club = "tennis", Items = "15002", Follower = Friend, Then = monkey => monkey.Answer("start-tennis") },
        new("scene_conbini", Clerk, 1) { Then = monkey => monkey.ClockOffEarly() },
        new(School, "running_track", 10) { Day = DayOfWeek.Friday },
        new(School, "film_tank") { Club = "photo", Items = "15016 16001/0/0/0 11001/0/0/0" },
        new(School, "garden_plot") { Club = "gardening", Items = "21009 21001 15001" },
        new(School, "woman-patrol", 11),
        new(School, Friend) { Items = "21502 21014", Then = monkey => monkey.OfferGift() },
        new("scene_park", "date") { Follower = Friend },
        new("scene_temple", "mushrooms") { Items = "15011", Then = monkey => monkey.TakeInHand("15016|16001/0/0/0") },
        new("scene_shrine", "fortune_box", 10),
        new("scene_street", "stalls", 11) { Day = DayOfWeek.Sunday, Follower = "girl-spoiled" },
        new("scene_apartment", "burner_right") { Items = "14001 14002 21017 21019 21203" },
        new("scene_apartment", "tap") { Items = "30005 21014 30400 30007 30300", Then = monkey => monkey.PutFirstItemOnWorktop() },
        new("scene_nakagin", "microwave") { Items = "21057 17001 30026 30002" },
    ];

    /// <summary>
    /// Starting at the seed lets runs with different seeds begin at different places in the list.
    /// </summary>
    int occasionsHad = seed;
    long patientUntil;

    /// <summary>While it is, it keeps off the close button, so that a game or a shift can take its course.</summary>
    bool Patient => Frame < patientUntil;

    void HaveOccasion()
    {
        BackToFreeRoam();
        if (cs_loader.title)
        {
            // At the title these presses lead into a game, and the scene must have come before
            // anything below can work.
            Press(Key.E, Key.Q, Key.Q, Key.Q);
            AwaitScene();
            Pass(90);
        }
        // Giving up here leaves the counter alone, so the same occasion comes up next time.
        if (!Roaming)
            return;
        // The cast keeps the index from going negative when the seed is: -1 becomes 4294967295,
        // which modulo the 19 entries gives 5.
        var occasion = Occasions[(int)((uint)occasionsHad++ % Occasions.Length)];
        Did("an occasion at " + occasion.Thing);
        if (cs_job.active)
            cs_job.gui_ref!.Need<cs_job>().f_job_end();
        if (cs_main.Instance.follow_ref != null)
            cs_main.Menu.f_follow_release();
        Prepare(occasion);
        // If the player is already in the scene, it goes elsewhere first, so that GoTo below loads
        // it anew with the hour and things just prepared.
        if (cs_loader.active_scene == occasion.Scene)
            GoTo("scene_temple" == occasion.Scene ? "scene_park" : "scene_temple");
        // Done after any detour and before the last load, so the follower is in place when the
        // scene is entered.
        if (occasion.Follower is { } follower)
            cs_main.Instance.follow_ref = cs_main.Character(cs_main.game.follow = follower);
        GoTo(occasion.Scene);
        Seek(occasion.Thing);
        occasion.Then?.Invoke(this);
        // Counted from here, since the presses above have used up frames of their own.
        patientUntil = Frame + FramesOfPatience;
    }

    static void Prepare(Occasion occasion)
    {
        var (game, clock) = (cs_main.game, cs_updater.sky_clock);
        var day = clock.Date.Date.AddDays(1);
        // Finds the first such weekday from tomorrow on, so the clock only moves forward. If
        // tomorrow is a Friday and a Wednesday is wanted, (3 - 5 + 7) % 7 adds 5 days; if tomorrow
        // is that day already, it adds none.
        clock.Date = day.AddDays((occasion.Day - day.DayOfWeek + 7) % 7).AddHours(occasion.Hour);
        cs_stats.f_stats_reset(false);
        // Stamped with the new time before the update, so that the days jumped over don't lie
        // between the stamp and the clock.
        cs_stats.effects.timestamp = clock.Ticks;
        cs_updater.f_time_update();
        (game.club, game.money) = (occasion.Club, game.money + 5000);
        game.apartment = game.nakagin = game.timestamp + GameTime.Day;
        // Overwrites whatever was in these slots; the slots after them keep their things.
        foreach (var (slot, item) in occasion.Items.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
            game.inventory[slot] = item;
    }

    /// <summary>Leaves what it is doing for a thing or character of a name, or a trigger of an action.</summary>
    void Seek(string thing)
    {
        BackToFreeRoam();
        // The slashes make it match a whole name in the path, not a part of one. If nothing
        // matches, Visit returns without a press and the occasion carries on.
        Visit(Triggers().Where(trigger => trigger.action == thing || trigger.Node.Path.Contains($"/{thing}/")));
    }

    void GoTo(string scene)
    {
        cs_loader.Instance.f_scene_load(scene, cs_loader.MainWarp);
        AwaitScene();
        Pass(90);
    }

    void Press(params Switch[] buttons)
    {
        // The wait comes before each press, giving the state that the last one opened a second to
        // appear.
        foreach (var button in buttons)
        {
            Pass(60);
            Hold(button, 1);
        }
    }

    void Answer(string id)
    {
        // Turns at most eight pages to reach a choice. If no button has the id, the selection is
        // cleared and the key is pressed all the same.
        for (int pages = 0; pages < 8 && cs_message.active_choice == null; pages++)
            Press(Key.E);
        Focus.Selected = World.All<cs_btn_choice>().FirstOrDefault(choice => choice.action_id == id || choice.choice_id == id)?.Node;
        Press(Key.E);
    }

    void OfferGift()
    {
        Answer("task");
        // Seek leaves the conversation and starts a new one, in which the gift can be chosen.
        Seek(Friend);
        Answer("gift-npc");
    }

    void StartShift()
    {
        // Each try starts over with the clerk, because Seek first returns to free roam.
        for (int tries = 0; tries < 3 && !cs_job.active; tries++)
        {
            Seek(Clerk);
            Answer("job-accept");
            Answer("job-start");
        }
    }

    void ClockOffEarly()
    {
        StartShift();
        Seek("clocking_off");
    }

    void ServeAtTill()
    {
        StartShift();
        Seek("sit-job");
        // Waits up to a minute for an order and stops early if the shift ends. The shift is tested
        // first, so Shift.Job is only asked while there is one.
        for (int seconds = 0; seconds < 60 && cs_job.active && !Shift.Job.cs_queue_ref.order; seconds++)
            Pass(60);
        Press(Key.Q);
    }

    void TakeInHand(string item)
    {
        BackToFreeRoam();
        (cs_main.Clothes.equipment[EquipSlot.LeftHand], cs_main.Clothes.equipment[EquipSlot.RightHand]) = (ItemString.Empty, item);
        // The hands were written straight into the equipment, so what is held has to be brought
        // into line before the press.
        cs_main.Clothes.f_restore_holds();
        Press(Key.Q);
    }

    void PutFirstItemOnWorktop()
    {
        var (worktop, view) = (Apartment.Places.CuttingBoard, cs_main.View);
        BackToFreeRoam();
        // Shifting by minus the worktop's own height puts the player at height 0, with 0.9 of
        // distance to the worktop.
        cs_main.Player.f_warp_spot(worktop.Shifted(0, -worktop.Y, 0.9).Position, Quaternion.Identity);
        Press(Key.Tab, Key.Tab);
        Pass(60);
        // If the first slot isn't on screen this passes null, and ClickOn then clicks somewhere at
        // random.
        ClickOn(World.All<cs_slot>().FirstOrDefault(slot => slot is { ref_array: SlotArray.Inventory, ref_id: 0 })?.Node.Get<Control>());
        Press(Key.Q);
        // Setting the targets moves the camera only over the next frames, and its position may
        // shift as it turns, so the aim is worked out anew up to three times. The angles cross
        // over: the Euler Y is the camera's x, the Euler X its y.
        for (int looks = 0; looks < 3 && cs_main.gui_state == "furniture"; looks++)
        {
            Pass(40);
            var aim = Maths.LookRotation(worktop.Position + Vector3.Up * 0.02f - view.camera_target!.Position).ToEuler();
            (view.camera_x_target, view.camera_y_target) = (aim.Y, aim.X);
        }
        Press(Key.E);
        Press(Key.Escape);
        Seek("interact-cboard");
    }
}
