namespace LittleDays.Content;

/// <summary>
/// On the "content" of a seat, which is shown while someone sits there: puts an instrument into the hands of the one whose seat it
/// is, so that a club member is seen playing. Getting up restores the sitter's own holds.
/// </summary>
public sealed class Performer : Component
{
    public string Instrument = "", Sitter = "";

    cs_npc? sitter;

    protected override void OnFrame()
    {
        sitter = sitter.Live() ?? cs_main.Character(Sitter)?.Get<cs_npc>();
        if (sitter is null || sitter.chair_target != Node.Parent || !sitter.cs_player_ref.sit)
            return;
        var clothes = sitter.Node.Need<cs_clothes>();
        if (clothes.obj_hold_l.Live() is null)
            clothes.f_set_hold("left", Instrument);
    }
}
