namespace LittleDays.Game;

/// <summary>A display spot, such as a shelf or a showcase: it shows each slot's item on an anchor.</summary>
public class cs_spawn : Device
{
    /// <summary>One empty anchor for each slot; with any other number nothing is shown.</summary>
    public Node[] spawn_array = [];

    public override void f_reset()
    {
        if (Slots.Length != spawn_array.Length)
            return;
        for (int i = 0; i < Slots.Length; i++)
            f_instantiate(Slots[i], spawn_array[i]);
    }

    public void f_instantiate(string item_id, Node? anchor)
    {
        if (anchor == null)
            return;
        var collection = Node.Get<cs_collection>();
        var model = collection?.kind == "ema" ? Anchors.Show(item_id, anchor) : Anchors.Stand(item_id, anchor);
        if (collection == null)
            Anchors.Plate(model, anchor);
    }
}
