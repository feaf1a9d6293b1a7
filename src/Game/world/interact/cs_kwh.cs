namespace LittleDays.Game;

/// <summary>A home's electricity meter. Its number is the unpaid kWh; its trigger's action holds "interact" and "kwh".</summary>
public class cs_kwh : TimedDevice
{
    public const float CutAbove = 1000;
    const float HighestReading = 9999, DrumSpeed = 50, DegreesPerDigit = -36;
    const int Drums = 5;

    /// <summary>False while the loaded scene's meter has cut the power.</summary>
    public static bool allow = true;

    /// <summary>Holds the labels "money/text" (the bill) and "energy/text" (the draw).</summary>
    public Node? gui_legend;

    public Node furniture_parent = null!;

    /// <summary>Five drums that turn about x, from thousands to tenths.</summary>
    public Node[] numbers = [];

    /// <summary>The home's built-in devices, each with a <see cref="cs_kwh_drain"/>.</summary>
    public cs_interact[] devices = [];

    public cs_kwh_drain[] furniture = [];

    /// <summary>Yen a kWh.</summary>
    public float price = 10;

    /// <summary>kWh a game hour, as found at the last tick.</summary>
    public float kwh_rate;

    readonly Quaternion[] num_rot = new Quaternion[Drums];

    int Bill => Maths.Floor(Value * price);

    public override void f_timestamp_update()
    {
        if (!CatchUp(ref cs_interact_ref.timestamp, out float minutes))
        {
            Value = 0;
            return;
        }
        kwh_rate = 0;
        foreach (var device in devices)
            kwh_rate += device.Node.Get<cs_kwh_drain>()?.Draw ?? 0;
        foreach (var piece in furniture)
            kwh_rate += piece.Live()?.Draw ?? 0;
        Value = Math.Clamp(Value + kwh_rate / 60 * minutes, 0, HighestReading);

        if (cs_main.gui_state.Contains("kwh"))
            f_gui_update();
        if (kwh_rate > 0)
            f_num_rotate(false);
        if (Value > CutAbove && allow)
        {
            cs_notification.f_system("no-electricity");
            f_devices_disable();
        }
        allow = Value <= CutAbove;
    }

    public override void f_reset()
    {
        furniture = furniture_parent.GetAllBelow<cs_kwh_drain>(true);
        f_num_rotate(true);
        if (Value > CutAbove)
            f_devices_disable();
    }

    public void f_num_rotate(bool instant)
    {
        int tenths = (int)Math.Clamp(Value * 10, 0, 99999);
        for (int k = Drums - 1; k >= 0; k--, tenths /= 10)
        {
            num_rot[k] = Maths.Euler(tenths % 10 * DegreesPerDigit, 0, 0);
            if (instant)
                numbers[k].LocalRotation = num_rot[k];
        }
    }

    /// <summary>Switches off the built-in devices and every placed lamp and heater.</summary>
    public void f_devices_disable()
    {
        var placed = furniture_parent.GetAllBelow<SwitchedDevice>(true).Select(device => device.cs_interact_ref);
        foreach (var record in devices.Concat(placed))
        {
            if (record.data_array[0] != 1)
                continue;
            record.data_array[0] = 0;
            foreach (var device in record.Node.GetAll<Device>())
                device.f_reset();
        }
    }

    public void f_pay()
    {
        if (Bill <= 0 || !Charge(Bill))
            return;
        Value = 0;
        Node.PlayOwnSound();
        f_gui_update();
    }

    public void f_gui_update()
    {
        gui_legend?.SetText("money/text", Yen(Bill));
        gui_legend?.SetText("energy/text", Numbers.Text(kwh_rate, "f1") + " kWh");
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        cs_updater.OnEventSkip += f_reset;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        cs_updater.OnEventSkip -= f_reset;
        allow = true;
    }

    protected override void OnFrame()
    {
        for (int k = 0; kwh_rate > 0 && k < Drums; k++)
            numbers[k].LocalRotation = Maths.TurnTowards(numbers[k].LocalRotation, num_rot[k], Loop.Delta * DrumSpeed);
    }
}

/// <summary>The power that a device or a piece of furniture draws.</summary>
public class cs_kwh_drain : Component
{
    /// <summary>kWh a game hour.</summary>
    public float kwh = 1;

    /// <summary>A thing with a record draws only while its first number is 1; one without draws always.</summary>
    public float Draw => Node.Get<cs_interact>() is null or { data_array: [1, ..] } ? kwh : 0;
}
