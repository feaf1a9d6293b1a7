namespace LittleDays.Engine;

/// <summary>The wind of the whole scene, blowing along its node's forward axis. It moves nothing itself: what sways reads it.</summary>
public sealed class WindZone : Component
{
    static List<WindZone> running = [];

    /// <summary>The first zone that is running, if any.</summary>
    public static WindZone? Current => running.Count > 0 ? running[0] : null;

    public float Strength { get; set; } = 1;

    public float PulseFrequency { get; set; } = 0.25f;

    public float PulseMagnitude { get; set; } = 0.5f;

    public float Turbulence { get; set; } = 1;

    protected internal override void OnActivate() => running.Add(this);

    protected internal override void OnDeactivate() => running.Remove(this);
}
