using LittleDays.Game;

namespace LittleDays.Content;

/// <summary>On a bed: draws its quilt up over the player who has lain down in it.</summary>
public sealed class Tucking : Component
{
    const float LyingDownSeconds = 0.5f, DrawingUpSeconds = 0.5f, Flattest = 0.15f;

    public Node Quilt = null!;

    float asleepFor;

    protected override void OnFrame()
    {
        bool occupied = cs_main.active_interact.Live() is { } place && Node.IsWithin(place) && cs_main.Player.sleep;
        asleepFor = occupied ? asleepFor + Loop.Delta : 0;
        float drawn = Maths.InverseLerp(LyingDownSeconds, LyingDownSeconds + DrawingUpSeconds, asleepFor);
        Quilt.Active = drawn > 0;
        if (Quilt.Active)
            Quilt.LocalScale = Quilt.LocalScale with { Y = Quilt.LocalScale.X * Maths.Lerp(Flattest, 1, Maths.Smooth(drawn)) };
    }
}
