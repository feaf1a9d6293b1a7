/*
 * Photographs the title, character creation, settings, overlays, dialogue and notices. Each shot
 * names a function that brings a game to the screen; the local Shot helper runs it when the
 * picture is taken and adds a last wait. Small stages build on one another: Difficulty leads into
 * Creation, Overlay into Map, and In switches the language of a game already at its screen. Other
 * helpers set up what a screen needs in the world, such as a couch to rest on, a librarian to talk
 * to or a faint.
 */
namespace LittleDays.Workshop;

/// <summary>The title, creation, settings, overlays, dialogue and notices, as the running game shows them.</summary>
sealed class ScreenGallery : IGallery
{
    /// <summary>
    /// Each gets five settings shots, so a language added here adds five pictures. The code is also
    /// the name of the button that settings-language clicks.
    /// </summary>
    static readonly string[] Languages = ["en", "ja", "zh-cn", "zh-tw", "th", "ar"];

    /// <summary>
    /// The settings-language shots open in the starting language and choose the new one by its
    /// button; the other settings shots have it switched by In beforehand.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        Shot("title-main", () => new Play()),
        Shot("title-slots", () => new Play().Act().Press(Key.S)),
        Shot("title-difficulty", () => Difficulty(new Play())),
        Shot("title-difficulty-arabic", () => Difficulty(In("ar", new Play()))),
        Shot("creation-body", () => Creation().Click("name/field").Type(" Aoi")),
        Shot("creation-face", () => Creation().Click("btn_face").Press(Key.S)),
        Shot("creation-hair", () => Creation().Click("btn_boy").Click("btn_hair")),
        .. Languages.SelectMany(language => new[]
        {
            Shot($"settings-main-{language}", () => In(language, Settings()).Press(Key.S)),
            Shot($"settings-system-{language}", () => In(language, Settings()).Click("gui_settings/btn01")),
            Shot($"settings-language-{language}", () => Settings().Click("gui_settings/btn02").Click(language)),
            Shot($"settings-controls-{language}", () => In(language, Settings()).Click("gui_settings/btn03")),
            Shot($"settings-guide-{language}", () => In(language, Settings()).Click("gui_settings/btn04").Press(Key.D)),
        }),
        Shot("hud-home", () => Play.From(new Save())),
        Shot("hud-touch", () => Play.From(new Save("scene_street"), Hands.Touch)),
        Shot("hud-notices", Notices),
        Shot("menu-name-tag", () => InGymWear("Sakurako-Harumi")),
        Shot("overlay-map", () => Map().Press(Key.W)),
        Shot("overlay-map-japanese", () => In("ja", Map())),
        Shot("overlay-rent", () => Map().Menu()),
        Shot("overlay-rest", () => Overlay("overlay-rest").Press(Key.D).Press(Key.D)),
        Shot("overlay-job", ClockingOff),
        Shot("overlay-respawn", Fainted),
        Shot("dialogue-bubble", Bubble),
        Shot("dialogue-line", () => Talk()),
        Shot("dialogue-choices", () => Talk().Act().Press(Key.S)),
    ];

    /// <summary>
    /// The stage is passed as a function so that no game starts while the shots are being listed.
    /// The 1.2 seconds come on top of the stage's own waits.
    /// </summary>
    static Shot Shot(string name, Func<Play> stage) => new(name, _ => stage().Seconds(1.2f));

    static Play Difficulty(Play play) => play.Act().Act2();

    /// <summary>
    /// The name is written after the save has loaded, and the underwear is put on anew so that the
    /// clothes match the slots. The two menu presses come last, to open on the finished figure.
    /// </summary>
    static Play InGymWear(string name)
    {
        var play = Play.From(new Save { Worn = [(EquipSlot.Underwear, "57001"), (EquipSlot.Shirt, "0")] });
        cs_main.Player.stats.name = name;
        cs_main.Clothes.f_update_clothes(EquipSlot.Underwear);
        return play.Menu().Menu();
    }

    /// <summary>
    /// Goes on from the difficulty screen with one more press, then waits a second before the
    /// callers click its buttons.
    /// </summary>
    static Play Creation() => Difficulty(new Play()).Act2().Seconds(1);

    /// <summary>
    /// Opened from the title, with no save behind it.
    /// </summary>
    static Play Settings() => new Play().Menu().Seconds(1);

    static Play Map() => Overlay("overlay-map").Seconds(0.5f);

    /// <summary>
    /// The play is built before this runs, so the language changes under an open screen. The
    /// setting has to be written before the reset, which would otherwise bring back the texts of
    /// the old language.
    /// </summary>
    static Play In(string language, Play play)
    {
        cs_main.sett.lang = language;
        cs_xml.Instance.f_texts_reset();
        return play;
    }

    /// <summary>
    /// The overlay needs something the player is using, so a bare couch with rest values is made
    /// and set as active before the overlay opens.
    /// </summary>
    static Play Overlay(string id)
    {
        var play = Play.From(new Save()).Seconds(4);
        cs_main.active_interact = World.Create("couch").With(new cs_rest { health = 2, energy = 12 });
        cs_loader.Instance.f_overlay_open(id);
        return play;
    }

    /// <summary>Clocks off at the store's door, having turned to look back at the counter, as a player leaving would.</summary>
    static Play ClockingOff()
    {
        // Reads from the inside out: a night shift is begun, its showcase filled, and the player
        // backs out of it.
        var play = Shift.FillShowcase(Shift.Begin(Play.From(Shift.Night))).BackOut();
        // The targets are where the view is heading, not where it is: x turns by 150 from its
        // present target, and the 1.5 seconds after give it time to swing round before the map is
        // opened.
        var view = cs_main.View;
        (view.camera_x_target, view.camera_y_target, view.camera_dist_target) = (view.camera_x_target + 150, 22, 3.4f);
        return play.Seconds(1.5f).Use("overlay-map");
    }

    /// <summary>Faints on the street in the evening and wakes in the school's infirmary, as the game does it.</summary>
    static Play Fainted()
    {
        // Uses the same low health and poisoning as the school's faint, but from the street, so
        // the game has to change scenes before the bed is reached.
        var play = Play.From(new Save("scene_street") { Hour = 19 });
        (cs_main.game.health, cs_stats.effects.poisoning) = (0.3f, 100);
        return play.UntilState("sleep-bed").Seconds(2);
    }

    static Play Talk()
    {
        var play = Play.From(new Save("scene_street")).Seconds(4);
        var looks = new cs_player.class_stats { gender = cs_player.Girl, hbase = "02", htails = "01", hcolor = "#3C3440FF" };
        // Spawned under the parent of the game's people and then made active; the street has no
        // librarian of its own to call on.
        var librarian = World.Spawn(Characters.Npc("girl-library", looks), cs_main.Instance.npc_parent);
        librarian.Active = true;
        var body = cs_main.Player.body_ref;
        // Six ahead of the player and turned by 180, so that the librarian stands facing her.
        var spot = World.Create("spot").At(body.Position + body.Forward * 6, body.Euler + new Vector3(0, 180, 0));
        // Two frames for the new character to start up before it is sent to its spot.
        play.Frames(2);
        librarian.Need<cs_npc>().f_spot_event(spot, "idle", warp: true);
        return play;
    }

    /// <summary>The bookseller greets the player who comes up to his counter, in the bubble over his head; she turns to him.</summary>
    static Play Bubble()
    {
        var counter = Street.Places.BookCounter;
        // Shifting by -counter.Y cancels the counter's height, so the goal is on the ground, 1.5
        // out from the counter. At a height of 0.9, for example, the shift is -0.9.
        var play = Play.From(new Save("scene_street") { Hour = 11 }).WalkTo(counter.Shifted(0, -counter.Y, 1.5).Position, 0.6f);
        var seller = World.All<cs_npc>().First(npc => npc.xml_npc0 == "npc/man-shop-books");
        // The view turns to the heading from the player to the seller less 25, so that she doesn't
        // stand in front of him: a heading of 90 gives 65.
        cs_main.View.camera_x_target = Maths.Heading(seller.body_ref.Position - cs_main.Player.body_ref.Position) - 25;
        play.Seconds(1);
        // The bubble may be switched off until it has something to say, hence the search among
        // inactive nodes. The greeting is read from the seller's own entry.
        seller.Node.GetBelow<cs_message_popup>(includeInactive: true)!.f_popup(cs_xml.f_lang_string(seller.xml_npc, "welcome"));
        return play.Seconds(0.4f);
    }

    /// <summary>
    /// The notices are posted together with no time between them, so the picture shows how they
    /// stack up. With Shot's wait it is taken 1.7 seconds after they appear.
    /// </summary>
    static Play Notices()
    {
        var play = Play.From(new Save("scene_street")).Seconds(4);
        cs_notification.f_note("cooking", 1);
        cs_notification.f_system("club-required");
        cs_notification.f_alert("food");
        cs_notification.f_alert("money");
        cs_luck.f_luck("social", 12, true, true);
        return play.Seconds(0.5f);
    }
}
