namespace LittleDays.Workshop;

/// <summary>The street in the rain, from the player's camera, out in it and under cover.</summary>
sealed class WeatherGallery : IGallery
{
    public IEnumerable<Shot> Shots() =>
    [
        new("weather-rain", _ => InTheRain(hour: 14)),
        new("weather-rain-night", _ => InTheRain(hour: 21)),
        new("weather-lightning", _ =>
        {
            var play = InTheRain(hour: 21);
            cs_weather.Instance.f_lightning();
            play.Frames(2);
        }),
        // Under the clothes shop's awning, looking along the shops, and in the park's pavilion: dry ground and no streaks below the roof.
        new("weather-rain-awning", _ => UnderCover(InTheRain(hour: 14), new(-11.2f, 0.1f, 5.25f), yaw: 100)),
        new("weather-rain-shelter", _ => UnderCover(InTheRain(hour: 14, "scene_park"), new(6, 0.1f, 15), yaw: 200)),
    ];

    static void UnderCover(Play play, Vector3 spot, float yaw)
    {
        play.Player.Position = spot;
        var view = cs_main.View;
        view.f_cam_warp(yaw);
        view.camera_y_current = view.camera_y_target = 6;
        view.camera_dist_current = view.camera_dist_target = view.camera_dist_remember = 2.4f;
        play.Seconds(3);
    }

    static Play InTheRain(float hour, string scene = "scene_street")
    {
        var play = Play.From(new Save(scene) { Hour = hour });
        cs_weather.Instance.f_rain_instant();
        return play.Seconds(25);
    }
}
