namespace LittleDays.Game;

/// <summary>A flag pole. Slot 0 holds the flag; its number is 1 while hoisted.</summary>
public class cs_flag_pole : Device
{
    const float Height = 5.5f, Rate = 2;

    /// <summary>The lowered flag's place, at full size; its z points up the pole.</summary>
    public Node spawn01 = null!;

    public Node? flag_ref;

    public Vector3 target_position => new(0, 0, Value != 0 ? Height : 0);

    public override void f_reset()
    {
        flag_ref = f_instantiate(Slots[0], spawn01);
        flag_ref?.LocalPosition = target_position;
    }

    public Node? f_instantiate(string item, Node anchor)
    {
        var flag = Anchors.Show(ItemString.Uid(item), anchor);
        flag?.GetBelow<SpringWind>()?.f_initialize();
        flag?.GetBelow<cs_flag>()?.f_wind_update();
        return flag;
    }

    public void f_action()
    {
        if (flag_ref == null || Value is not (0 or 1))
            return;
        Value = 1 - Value;
        Node.PlayOwnSound();
    }

    protected override void OnFrame()
    {
        if (flag_ref != null)
            flag_ref.LocalPosition = Maths.Ease(flag_ref.LocalPosition, target_position, Rate);
    }
}
