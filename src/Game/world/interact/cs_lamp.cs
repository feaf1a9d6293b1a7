namespace LittleDays.Game;

/// <summary>A device on the mains that the action button switches. Its first number is 1 while on.</summary>
public abstract class SwitchedDevice : Device
{
    /// <summary>The switch's click.</summary>
    public Sound? sfx_ref;

    public bool IsOn => Value != 0;

    public void f_action(Node player)
    {
        if (sfx_ref != null)
            player.Need<cs_player>().f_sfx(sfx_ref);
        if (!cs_kwh.allow)
        {
            cs_message.f_message(player, "no-electricity");
            return;
        }
        Value = IsOn ? 0 : 1;
        f_reset();
    }
}

/// <summary>A lamp, which shines the brighter the darker it is. Its trigger's action is "lamp".</summary>
public class cs_lamp : SwitchedDevice
{
    const float Daylight = 0.95f, Gain = 3;

    /// <summary>Shown while on.</summary>
    public Node? glow_ref;

    /// <summary>Its materials get "_EmissionPower" 1 while on.</summary>
    public MeshView? rend_comp;

    /// <summary>Its intensity is driven from 0 to 1.</summary>
    public Light light_ref = null!;

    float ambient_current = -1;

    public override void f_reset()
    {
        if (IsOn)
            f_light_update();
        light_ref.Enabled = IsOn;
        glow_ref?.Active = IsOn;
        foreach (var material in rend_comp?.Materials ?? [])
            material.SetNumber("_EmissionPower", IsOn ? 1 : 0);
    }

    public void f_light_update()
    {
        float ambient = MathF.Round(Lighting.Ambient.B, 3);
        if (ambient == ambient_current)
            return;
        ambient_current = ambient;
        light_ref.Intensity = Maths.Clamp01((Daylight - ambient) * Gain);
    }

    protected override void OnFrame()
    {
        if (Value == 1)
            f_light_update();
    }
}

/// <summary>A heater or cooler. Its trigger's action is "heater".</summary>
public class cs_heater : SwitchedDevice
{
    /// <summary>A layer-11 trigger volume with a <see cref="cs_temperature"/>.</summary>
    public Node? volume_ref;

    /// <summary>Degrees given to the volume while on.</summary>
    public int temperature;

    public override void f_reset()
    {
        volume_ref?.Need<cs_temperature>().temperature = IsOn ? temperature : 0;
        Node.Get<cs_aircon>()?.f_reset((int)Value);
    }
}

/// <summary>The fan and flaps of an air conditioner, beside its <see cref="cs_heater"/>.</summary>
public class cs_aircon : Component
{
    const int Closed = 0, Opening = 1, Open = 2, Closing = 3;
    const float FullSpeed = 3, Rate = 3, DegreesPerSpeed = 300, Still = 0.01f, FlapOpen = -90, SecondFlapShut = 23, FlapThere = 0.1f;

    public float speed;

    /// <summary>Turns about its z.</summary>
    public Node fan = null!;

    /// <summary>Flaps that turn about x: both to -90 when open; shut, the first to 0 and the second to 23.</summary>
    public Node? lid01, lid02;

    /// <summary>The running sound, looped.</summary>
    public Speaker? audio_src;

    public int action_state;
    public float speed_current;

    Quaternion rot_target01 = Maths.Euler(FlapOpen, 0, 0), rot_target02 = Maths.Euler(FlapOpen, 0, 0);

    public void f_reset(int working)
    {
        bool on = working > 0;
        speed = on ? FullSpeed : 0;
        audio_src.Sounding(on);
        action_state = on ? Opening : Closing;
        rot_target01 = Maths.Euler(on ? FlapOpen : 0, 0, 0);
        rot_target02 = Maths.Euler(on ? FlapOpen : SecondFlapShut, 0, 0);
    }

    protected override void OnFrame()
    {
        if (Math.Abs(speed_current - speed) > Still)
            speed_current = Maths.Ease(speed_current, speed, Rate);
        if (speed_current > Still)
            fan.Turn(0, 0, Loop.Delta * DegreesPerSpeed * speed_current);
        if (lid01 == null || lid02 == null || action_state is not (Opening or Closing))
            return;
        if (Maths.Angle(lid02.LocalRotation, rot_target02) < FlapThere)
        {
            action_state = action_state == Opening ? Open : Closed;
            return;
        }
        lid01.LocalRotation = Maths.Ease(lid01.LocalRotation, rot_target01, Rate);
        lid02.LocalRotation = Maths.Ease(lid02.LocalRotation, rot_target02, Rate);
    }
}
