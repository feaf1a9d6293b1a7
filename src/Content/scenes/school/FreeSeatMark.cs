namespace LittleDays.Content;

/// <summary>Shows the sign over a desk that is the player's to take, except while sitting, talking or taking a picture.</summary>
public sealed class FreeSeatMark : Component
{
    public Node Sign = null!;

    protected override void OnStep() => Sign.Active = cs_main.gui_state == "none";
}
