namespace LittleDays.Game;

/// <summary>Spoils every slot of a storage, or, on an object without a record, the placed item itself.</summary>
public class cs_decay : TimedDevice
{
    /// <summary>How many times longer things keep here than in the open.</summary>
    public float ratio = 1;

    public override void f_timestamp_update()
    {
        if (Node.Get<cs_interact>() is { } storage)
            f_interact_decay(storage);
        else if (Node.GetBelow<cs_spawned>(true) is { } placed)
            f_spawned_decay(placed);
    }

    void f_interact_decay(cs_interact storage)
    {
        if (CatchUp(ref storage.timestamp, out float minutes))
            cs_xml.f_array_decay(storage.interact_array, minutes, ratio, false);
    }

    void f_spawned_decay(cs_spawned placed)
    {
        if (CatchUp(ref placed.timestamp, out float minutes))
            placed.item_id = cs_xml.f_string_decay(placed.item_id, minutes, ratio, false);
    }
}
