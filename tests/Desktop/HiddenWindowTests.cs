namespace LittleDays.Tests;

/// <summary>
/// A game host drawing into a window that is never shown. Classes that keep device objects of their own must make them after the
/// window, so they hold the two themselves instead: a derived class's fields are made before these.
/// </summary>
public abstract class HiddenWindowTests : IDisposable
{
    protected readonly Host host = GameHost.Start();
    readonly Window window = Window.Hidden();

    public void Dispose()
    {
        window.Dispose();
        host.Dispose();
    }
}
