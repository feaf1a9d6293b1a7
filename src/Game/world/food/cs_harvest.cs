namespace LittleDays.Game;

/// <summary>A fruit tree, rock or other spot that yields items. Its trigger's action is "harvest".</summary>
public class cs_harvest : Device
{
    public const int NeverEmptied = -1;

    /// <summary>What it holds when full, one item a slot.</summary>
    public string[] harvest_array = [ItemString.Empty];

    /// <summary>Each slot's model, shown while the slot holds something; may be left empty.</summary>
    public Node?[] obtain_ref = [];

    /// <summary>Game days for an emptied slot to fill again.</summary>
    public int respawn = NeverEmptied;

    /// <summary>Game minutes a harvest takes; with 0 the item is simply picked.</summary>
    public int time;

    /// <summary>The item one must have for it; "0" for none.</summary>
    public string tool = ItemString.Empty;

    /// <summary>The harvest skill it asks for.</summary>
    public int skill;

    /// <summary>The slots that hold something.</summary>
    public int[] Filled => [.. Enumerable.Range(0, Slots.Length).Where(slot => Slots[slot] != ItemString.Empty)];

    public override void f_reset()
    {
        if (Timestamp == 0)
        {
            cs_interact_ref.interact_array = [.. harvest_array];
            Timestamp = cs_main.game.timestamp;
            return;
        }
        if (respawn == NeverEmptied)
            return;

        long due = respawn < 1 ? 0 : (cs_main.game.timestamp - Timestamp) / GameTime.Day / respawn;
        for (int slot = 0; slot < Math.Min(Slots.Length, harvest_array.Length); slot++)
        {
            if (Slots[slot] == ItemString.Empty && due-- > 0)
            {
                Slots[slot] = harvest_array[slot];
                Timestamp += respawn * GameTime.Day;
            }
            obtain_ref.ElementAtOrDefault(slot)?.Active = Slots[slot] != ItemString.Empty;
        }
        Node.GetBelow<cs_trigger>(true)?.Node.Active = Filled.Length > 0;
    }

    /// <summary>Empties a slot, unless the spot never runs out, and starts the wait for its refill anew.</summary>
    public void Take(int slot)
    {
        if (respawn != NeverEmptied)
        {
            Slots[slot] = ItemString.Empty;
            Timestamp = cs_main.game.timestamp;
        }
        f_reset();
    }
}
