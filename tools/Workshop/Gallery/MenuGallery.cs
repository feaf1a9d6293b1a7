/*
 * Lists shots of the in-game menu, the equipment screens, the panels opened from things in the
 * world and single items. Each shot is a recipe that starts a game from a made-up save and presses
 * its way to the screen. Start and Bag build that game around a shared bag of items and let the
 * first seconds pass; the shots chain further presses and end on a short wait. Speak,
 * KnowEverything and Unwell write extra state and are handed to the save as its Also.
 */
namespace LittleDays.Workshop;

/// <summary>The in-game menu and the screens behind it, reached as a player reaches them.</summary>
sealed class MenuGallery : IGallery
{
    /// <summary>
    /// Seconds let pass after a start before anything is pressed, so that the opening notices don't
    /// cover the picture. A shot's own wait comes on top: hud-street is taken six seconds in.
    /// </summary>
    const float UntilNoticesClear = 4;

    /// <summary>
    /// Shared by Start and Bag. The item shots look up their uid here, so removing one, such as
    /// 12017, takes away what item-timetable views.
    /// </summary>
    static readonly string[] Bagful =
    [
        "21501", "21001/64/150/0", "21042/100/120/100", "15001/100/1500/0", "53101", "12018", "74101", "15016", "30102", "14004", "12017",
        "50102",
    ];

    /// <summary>A flute, a ruler, a bat, a pole, pins, a tie, a skewer, dried noodles and a whistle, whose icons are the hardest to fill.</summary>
    static readonly string[] LongThings = ["15004", "15014", "15003", "23004", "42002", "77001", "21108", "21206", "41004"];

    /// <summary>
    /// Each recipe is a lambda, so listing the shots starts no game. Every further Menu press moves
    /// on a screen: Bag has pressed it twice, equipment-head adds a third and equipment-wrists a
    /// fourth.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        new("hud-street", _ => Start("scene_street", Unwell).Seconds(2)),
        new("hud-home", _ => Start().Seconds(4)),
        new("menu-main", _ => Start().Menu().Seconds(1.5f)),
        new("menu-effects", _ => Start(also: Unwell).Menu().Seconds(1).Press(PadButton.Down).Press(PadButton.Right).Seconds(0.5f)),
        new("menu-night", _ => Play.From(new Save("scene_street") { Hour = 22 }).Menu().Seconds(1.5f)),
        .. new[] { "ja", "th", "ar" }.Select(language =>
            new Shot("menu-" + language, _ => Start(also: () => Speak(language)).Menu().Seconds(1.5f))),
        new("menu-recipes", _ => Start(also: KnowEverything).Menu().Act2().Click("btn02").Seconds(1.5f)),
        new("equipment-body", _ => Bag().Seconds(1.5f)),
        new("equipment-head", _ => Bag().Menu().Seconds(1.5f)),
        new("equipment-wrists", _ => Bag().Menu().Menu().Seconds(1.5f)),
        new("equipment-backpack", _ => TurnRound(Bag((EquipSlot.Bag, "40001"))).Seconds(1.5f)),
        new("equipment-long-things", _ => Play.From(new Save { Items = LongThings }).Seconds(UntilNoticesClear).Menu().Menu().Seconds(1.5f)),
        new("panel-fridge", _ => Start().Use("interact-storage").Seconds(2)),
        new("panel-stove", _ => Start().Use("interact-cooking").Seconds(2)),
        new("panel-bin", _ => Start("scene_street").Use("recycling_bin").Seconds(2)),
        new("hud-holding", _ => Play.From(new Save("scene_street") { Worn = [(EquipSlot.LeftHand, "21501")] }, Hands.Touch).Seconds(3)),
        new("panel-harvest", _ => Start("scene_park").Use(World.All<cs_harvest>().First(spot => spot.time > 0).Node).Seconds(2)),
        new("panel-viewfinder", _ => Play.From(new Save("scene_street") { Worn = [(EquipSlot.LeftHand, "15016")] }).Seconds(4).Act2()
            .Seconds(2)),
        new("item-food", _ => Start().View("21042").Seconds(1.5f)),
        new("item-shoes", _ => Start().View("53101").Seconds(1.5f)),
        new("item-furniture", _ => Start().View("30102").Seconds(1.5f)),
        new("item-reading", _ => Start().View("12018").Act().Seconds(1.5f)),
        new("item-timetable", _ => Start().View("12017").Seconds(1.5f)),
        new("item-shirt", _ => Start().View("50102").Seconds(1.5f)),
        new("item-attachments", _ => Start().View("15016").Act().Seconds(1.5f)),
    ];

    static Play Start(string scene = "scene_apartment", Action? also = null) =>
        Play.From(new Save(scene) { Money = 12480, Items = Bagful, Also = also }).Seconds(UntilNoticesClear);

    /// <summary>
    /// Called without arguments, worn is an empty array and the save adds nothing to wear.
    /// </summary>
    static Play Bag(params (int, string)[] worn) => Play.From(new Save { Items = Bagful, Worn = worn }).Seconds(UntilNoticesClear).Menu()
        .Menu();

    /// <summary>
    /// Holds the right stick over for 1.1 seconds to turn the view. The axis keeps its value until
    /// it is set again, so it must go back to 0 or the turn would run on through the waits that
    /// follow.
    /// </summary>
    static Play TurnRound(Play play)
    {
        Devices.Set(PadAxis.RightX, 1);
        play.Seconds(1.1f);
        Devices.Set(PadAxis.RightX, 0);
        return play;
    }

    /// <summary>
    /// Goes through the settings component's own language change, whereas ScreenGallery writes the
    /// setting and resets the texts itself.
    /// </summary>
    static void Speak(string language) => cs_main.Menu.gui_settings.Need<cs_gui_settings>().f_language_set(language);

    /// <summary>
    /// Appends the uids found under the craft recipes to those already unlocked, and clears nothing
    /// first.
    /// </summary>
    static void KnowEverything() => cs_stats.skills.unlocked.AddRange(cs_xml.f_item_uids(cs_xml.xml_craft, 0));

    static void Unwell()
    {
        (cs_main.game.club, cs_main.game.energy, cs_main.game.food, cs_main.game.drink) = ("photo", 62, 700, 1500);
        (cs_stats.effects.wet, cs_stats.effects.stress, cs_stats.effects.flu, cs_stats.effects.study) = (40, 12, 90, 2400);
        cs_player.watch_left = true;
    }
}
