namespace LittleDays.Game;

/// <summary>
/// A cloth flag: it swings about its own z axis toward the wind, and its first blend shape lets it hang when the wind drops.
/// </summary>
public class cs_flag : Component
{
    const float LeastAngle = -50, GreatestAngle = 110, FullWind = 30, SpreadPerSpeed = 3;

    public float current_dir, current_speed;

    float parent_angle;
    SkinnedMeshView? rend;

    /// <summary>Eases toward the wind, and leaves the flag alone once it has settled; the first call poses it in any case, so
    /// that a flag put up in a calm hangs from the start.</summary>
    public void f_wind_update()
    {
        bool first = rend == null;
        if (first)
        {
            parent_angle = Node.Parent?.Euler.Y ?? 0;
            rend = Node.GetBelow<SkinnedMeshView>(includeInactive: true)!;
        }
        float angle = cs_weather.wind_dir - parent_angle;
        float heading = Maths.Clamp(angle > 180 ? angle - 360 : angle, LeastAngle, GreatestAngle);
        if (first || !Maths.Approximately(current_dir, heading))
        {
            current_dir = Maths.Ease(current_dir, heading, 1);
            Node.LocalEuler = new Vector3(0, 0, current_dir);
        }
        float speed = Maths.Clamp(cs_weather.wind_speed, 0, FullWind);
        if (first || !Maths.Approximately(current_speed, speed))
        {
            current_speed = Maths.Ease(current_speed, speed, 1);
            rend!.SetShape(0, Maths.Clamp(100 - SpreadPerSpeed * current_speed, 0, 100));
        }
    }

    protected override void OnFrame() => f_wind_update();
}
