namespace LittleDays.Game;

/// <summary>A usable thing that keeps all its lasting state in the <see cref="cs_interact"/> record on its node.</summary>
public abstract class Device : Component
{
    [NotCopied] cs_interact? record;

    public cs_interact cs_interact_ref => record ??= Node.Need<cs_interact>();

    /// <summary>The record's item slots. A restore replaces the array, so never keep it.</summary>
    protected string[] Slots => cs_interact_ref.interact_array;

    /// <summary>The record's first number: a state, a credit or a level.</summary>
    protected float Value
    {
        get => cs_interact_ref.data_array[0];
        set => cs_interact_ref.data_array[0] = value;
    }

    protected long Timestamp
    {
        get => cs_interact_ref.timestamp;
        set => cs_interact_ref.timestamp = value;
    }

    /// <summary>Rebuilds what is seen and heard from the record alone.</summary>
    public virtual void f_reset() { }

    /// <summary>Redraws the slot panel if it shows this device.</summary>
    protected void RefreshPanel(bool icons) => cs_equipment.f_interact_upd(Node, icons);

    /// <summary>Puts an item in the inventory with the "item" alert, or has the player say that there is no room.</summary>
    public static bool HandOver(string item)
    {
        bool added = cs_gui_menu.f_inventory_add(item, false);
        if (added)
            cs_notification.f_alert("item");
        else
            cs_main.Say("inventory-full");
        return added;
    }

    /// <summary>Takes a price from the player's money, or has the player say that it isn't enough.</summary>
    protected static bool Charge(int yen)
    {
        bool enough = cs_main.game.money >= yen;
        if (enough)
            cs_main.game.money -= yen;
        else
            cs_main.Say("no-money");
        return enough;
    }

    protected static string Yen(int amount) => "￥" + Numbers.Text(amount);
}

/// <summary>A device that catches up with game time on every clock tick.</summary>
public abstract class TimedDevice : Device
{
    protected const float LongestStep = 10;

    public abstract void f_timestamp_update();

    protected override void OnActivate() => cs_updater.OnTimeAdvance += f_timestamp_update;

    protected override void OnDeactivate() => cs_updater.OnTimeAdvance -= f_timestamp_update;

    /// <summary>Moves a stored time up to now and gives the game minutes between; false the first time, which only starts it.</summary>
    protected static bool CatchUp(ref long timestamp, out float minutes)
    {
        bool started = timestamp != 0;
        minutes = started ? Math.Max(0, GameTime.MinutesSince(timestamp)) : 0;
        timestamp = cs_main.game.timestamp;
        return started;
    }

    /// <summary>Takes the next step of at most ten minutes out of the time left.</summary>
    protected static float NextStep(ref float minutes)
    {
        float step = Math.Min(minutes, LongestStep);
        minutes -= step;
        return step;
    }
}
