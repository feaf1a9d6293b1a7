namespace LittleDays.Workshop;

/// <summary>The street in the rain, from the player's camera.</summary>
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
    ];

    static Play InTheRain(float hour)
    {
        var play = Play.From(new Save("scene_street") { Hour = hour });
        cs_weather.Instance.f_rain_instant();
        return play.Seconds(25);
    }
}
