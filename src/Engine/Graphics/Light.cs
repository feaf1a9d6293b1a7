namespace LittleDays.Engine;

public enum LightKind
{
    Point,
    Spot,

    /// <summary>Parallel light from far away, along the node's forward direction.</summary>
    Directional,
}

/// <summary>A source of light at its node. Light adds up softly, so a bright lamp widens its pool instead of burning it white.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Rgba Color { get; set; } = Lighting.Lamplight;

    /// <summary>1 lights its surroundings about as daylight does.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>
    /// Metres at which a point or spot light has faded out. Walls don't stop it, but a <see cref="Room"/> keeps it in or out.
    /// </summary>
    public float Range { get; set; } = 6;

    /// <summary>The whole opening of a spot light's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    /// <summary>Only <see cref="Lighting.Sun"/> casts shadows.</summary>
    public bool CastsShadows { get; set; }

    /// <summary>The layers it lights, one bit each.</summary>
    public int Mask { get; set; } = -1;

    protected internal override void OnActivate() => Rendering.Lights.Add(this);

    protected internal override void OnDeactivate() => Rendering.Lights.Remove(this);
}
