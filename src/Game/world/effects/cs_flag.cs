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

    public void f_wind_update()
    {
        if (rend == null)
        {
            parent_angle = Node.Parent?.Euler.Y ?? 0;
            rend = Node.GetBelow<SkinnedMeshView>(includeInactive: true)!;
        }
        float angle = cs_weather.wind_dir - parent_angle;
        current_dir = Maths.Ease(current_dir, Maths.Clamp(angle > 180 ? angle - 360 : angle, LeastAngle, GreatestAngle), 1);
        Node.LocalEuler = new Vector3(0, 0, current_dir);
        current_speed = Maths.Ease(current_speed, Maths.Clamp(cs_weather.wind_speed, 0, FullWind), 1);
        rend.SetShape(0, Maths.Clamp(100 - SpreadPerSpeed * current_speed, 0, 100));
    }

    protected override void OnFrame() => f_wind_update();
}
