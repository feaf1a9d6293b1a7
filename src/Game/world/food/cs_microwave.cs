namespace LittleDays.Game;

/// <summary>A microwave oven. Slot 0 is the dish; its number is 1 while it runs; its own looped speaker is the hum.</summary>
public class cs_microwave : Cooker
{
    const int MostSteps = 9999, StepsPerSecond = 50, RedrawEvery = 25;
    const float TurntableSpeed = 12.5f;

    /// <summary>The timer.</summary>
    public Label display = null!;

    /// <summary>The turntable's empty anchor.</summary>
    public Node spawn01 = null!;

    /// <summary>Steps since it was started.</summary>
    public int counter;

    public string f_cooked_value() => CookedText(0);

    public void f_action()
    {
        Value = Value != 0 ? 0 : 1;
        if (Value == 1)
            counter = 0;
        ApplyRunning();
    }

    public override void f_reset()
    {
        ApplyRunning();
        Anchors.Plate(Anchors.Stand(Slots[0], spawn01), spawn01);
    }

    public override void f_timestamp_update()
    {
        if (CatchUp(ref cs_interact_ref.timestamp, out float minutes))
            Heat(0, minutes);
    }

    protected override void OnStep()
    {
        if (!working || counter >= MostSteps)
            return;
        counter++;
        f_display_update();
    }

    protected override void OnFrame()
    {
        if (working)
            spawn01.Turn(0, Loop.Delta * TurntableSpeed, 0);
    }

    void ApplyRunning()
    {
        working = Value == 1;
        Node.Get<Speaker>().Sounding(working);
    }

    void f_display_update()
    {
        int seconds = counter / StepsPerSecond;
        if (counter % RedrawEvery == 0)
            display.Text = $"{Numbers.Text(seconds / 60, "00")}:{Numbers.Text(seconds % 60, "00")}";
    }
}
