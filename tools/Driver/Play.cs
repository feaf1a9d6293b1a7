namespace LittleDays.Driver;

/// <summary>A windowless run of the game, worked through its input devices.</summary>
public sealed partial class Play(int seed = 1, string? dataFolder = null) : IDisposable
{
    readonly Host host = GameHost.Start(seed, dataFolder);

    public Play Frames(int count)
    {
        host.Frames(count);
        return this;
    }

    public void Dispose() => host.Dispose();
}
