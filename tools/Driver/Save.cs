namespace LittleDays.Driver;

/// <summary>A game some way in, for a play-through or a picture to start from.</summary>
public sealed record Save(string Scene = "scene_apartment")
{
    public int Seed { get; init; } = 1;

    /// <summary>The day of April 1986; the 1st is a Tuesday and the 6th a Sunday.</summary>
    public int Day { get; init; } = 2;

    public float Hour { get; init; } = 15;

    /// <summary>0 easy, 1 normal, 2 hard.</summary>
    public int Mode { get; init; } = 1;

    public int Money { get; init; }

    /// <summary>The whole bag; none keeps what a new game gives.</summary>
    public string[]? Items { get; init; }

    public (int Slot, string Item)[] Worn { get; init; } = [];

    public string Club { get; init; } = "none";

    /// <summary>The character who has come along.</summary>
    public string? Follower { get; init; }

    /// <summary>Where the slots are kept, for a later run to continue from; none makes a temporary folder.</summary>
    public string? Folder { get; init; }

    /// <summary>The node at which the player stands.</summary>
    public string At { get; init; } = "warp-main";

    /// <summary>Any other change to the records, made before the scene loads.</summary>
    public Action? Also { get; init; }

    internal void Enter(Play play)
    {
        var hands = play.Hands;
        play.Hands = Hands.Mixed;
        cs_updater.sky_clock.Date = new DateTime(1986, 4, Day).AddHours(Hour);
        cs_updater.f_time_update();
        cs_main.game.mode = Mode;
        play.Act().UntilState("title-save").Act2().UntilState("title-mode").Act2().UntilState("customize");
        Prepare(cs_main.game);
        play.Act2();
        play.UntilIn("scene_apartment");
        if (Follower is not null) cs_main.Instance.follow_ref = cs_main.Character(Follower);
        Also?.Invoke();
        cs_loader.Instance.f_scene_load(Scene, At);
        play.UntilIn(Scene).Hands = hands;
        cs_main.Menu.gui_settings.Need<cs_gui_settings>().f_input_set(hands switch { Hands.Pad => 1, Hands.Touch => 2, _ => 0 });
    }

    void Prepare(cs_main.class_game game)
    {
        (game.money, game.club) = (Money, Club);
        if (Items is not null) game.inventory = ItemString.Slots(game.inventory.Length, Items);
        foreach (var (slot, item) in Worn) cs_main.Clothes.equipment[slot] = item;
        cs_main.Clothes.f_update_clothes(-1);
    }
}
