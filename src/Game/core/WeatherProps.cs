/*
 * Makes scene objects follow the wind and the values of cs_weather. The station polls: its gauges
 * refresh every 250 steps, its anemometer every frame. The tree waits for OnWindChange while it is
 * active, and the loose body samples the current WindZone on each step.
 */
namespace LittleDays.Game;

/// <summary>Instruments that show the weather. A prop sets the parts it has.</summary>
public class cs_weather_station : Component
{
    const int RefreshSteps = 250;
    const float NeedleDegrees = 3, CupDegrees = -20;

    public Node? obj_anemometer_speed, obj_anemometer_dir, obj_anemometer_display, obj_aneroid_arrow, obj_hygrometer_arrow;

    /// <summary>Its first blend shape is the column.</summary>
    public SkinnedMeshView? rend_thermometer;

    int update_counter;

    public void f_weather_update()
    {
        obj_anemometer_display?.Need<Label>().Text =
            $"SPD : {Numbers.Text(Maths.Round(cs_weather.wind_speed))} m/s\n\nDIR : {Numbers.Text(Maths.Round(cs_weather.wind_dir))} °";
        // The needle is at zero at 50, so humidity 70 turns it 60 degrees; the pressure needle
        // works the same way around 1000.
        obj_hygrometer_arrow?.LocalEuler = new(0, 0, (cs_weather.humidity - 50) * NeedleDegrees);
        obj_aneroid_arrow?.LocalEuler = new(0, 0, (cs_weather.pressure - 1000) * NeedleDegrees);
        // The offset keeps the shape's weight positive in frost: -10 gives 40.
        rend_thermometer?.SetShape(0, cs_weather.temperature + 50);
    }

    protected override void OnFirstFrame() => f_weather_update();

    protected override void OnStep()
    {
        if (++update_counter < RefreshSteps)
            return;
        update_counter = 0;
        f_weather_update();
    }

    protected override void OnFrame()
    {
        // The direction part is turned only on a station that also has a speed part.
        if (obj_anemometer_speed == null)
            return;
        // Wind speed 5 turns the cups 100 degrees a second, whatever the frame rate.
        obj_anemometer_speed.Turn(0, cs_weather.wind_speed * CupDegrees * Loop.FrameTime, 0);
        obj_anemometer_dir?.Euler = new(0, cs_weather.wind_dir, 0);
    }
}

/// <summary>A tree whose particle systems shed leaves or petals as the wind asks.</summary>
public class cs_tree_control : Component
{
    Particles[] leaves_array = [];

    public void f_leaves_update()
    {
        // A target of 20 gives rate 2; from 50 upwards it stays at 5.
        foreach (var leaves in leaves_array)
            leaves.Rate = Math.Clamp(cs_weather.wind_speed_target / 10, 0, 5);
    }

    protected override void OnActivate()
    {
        // Gathered before subscribing, so the handler finds the list filled.
        leaves_array = Node.GetAllBelow<Particles>();
        cs_weather.OnWindChange += f_leaves_update;
    }

    protected override void OnDeactivate() => cs_weather.OnWindChange -= f_leaves_update;
}

/// <summary>Lets the wind push a loose body in gusts.</summary>
public class cs_rb_wind : Component
{
    protected override void OnStep()
    {
        if (WindZone.Current is not { } wind)
            return;
        var at = Node.Position;
        // Adding the position shifts the sample along the noise, so bodies in different places
        // feel a gust at different times.
        float level = Noise.Perlin((Loop.Time + at.X + at.Z) * wind.PulseFrequency, 0);
        float upward = Noise.Perlin((Loop.Time + at.Y) * wind.PulseFrequency, 0);
        Node.Need<Body>().AddForce(wind.Node.Forward * (2 * wind.Strength) * new Vector3(level, upward, level));
    }
}
