namespace LittleDays.Engine;

/// <summary>For components on the node of a collider, or of its body, that particles hit.</summary>
public interface IParticleListener
{
    /// <summary>Called at most once a frame for each system whose particles hit; <paramref name="source"/> is the system's node.</summary>
    void OnParticleHit(Node source);
}

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its path, as rain is.</summary>
    Streak,

    /// <summary>Lying flat, as a ripple does.</summary>
    Flat,

    /// <summary>Turning over and over, as a petal does.</summary>
    Tumble,
}

/// <summary>One particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Size;

    /// <summary>The height in the world at which it lands and ends; below all else when its system looks for no roofs.</summary>
    public float Ground;

    /// <summary>0 to 1, its own for life: varies its turn, colour and wandering.</summary>
    public float Seed;
}

/// <summary>
/// Emits small pictures from its node along the node's forward direction and moves them through the world. Lengths are metres whatever
/// the node's scale. A pair of numbers is a range that each particle draws from.
/// </summary>
public sealed partial class Particles : Component
{
    /// <summary>Whether it starts whenever it becomes active.</summary>
    public bool PlaysAtOnce { get; set; } = true;

    /// <summary>Seconds of emitting after <see cref="Play"/>; a one-off puff has 0 and a <see cref="Burst"/>.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles emitted at once on <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    public int Limit { get; set; } = 1000;

    /// <summary>The size of the box around the node, along its axes, in which particles start.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Degrees by which a particle may stray from forward; 180 is any direction.</summary>
    public float Spread { get; set; } = 10;

    public (float Min, float Max) Life { get; set; } = (1, 1);

    public (float Min, float Max) Speed { get; set; } = (1, 1);

    public (float Min, float Max) Size { get; set; } = (0.05f, 0.05f);

    /// <summary>Its size at the end of its life, relative to that at the start.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>1 falls like a stone; below 0 it rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that the air takes in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of the wind's speed (the globals "_WindDirection" and "_WindStrength") by which it drifts.</summary>
    public float Wind { get; set; }

    /// <summary>Metres a second of aimless drifting.</summary>
    public float Wander { get; set; }

    public ForceField? Field { get; set; }

    /// <summary>
    /// The layers whose solid colliders stop a particle and are told of it; 0 for none. Costs a ray a particle and frame.
    /// </summary>
    public int CollidesWith { get; set; }

    /// <summary>The height in the world below which a particle ends, as a stream does in a vessel held under it.</summary>
    public float Floor { get; set; } = float.NegativeInfinity;

    /// <summary>
    /// Where a particle due to start at a point starts instead, or null to leave it out: for what lies on the ground, such as pools.
    /// </summary>
    public Func<Vector3, Vector3?>? Settle { get; set; }

    /// <summary>Whether a particle ends on entering a <see cref="Room"/>: for rain, mist and petals.</summary>
    public bool Outdoors { get; set; }

    /// <summary>
    /// The layers whose solid colliders keep these particles off what lies below them, as roofs and awnings keep off rain; 0 for none.
    /// A particle due to start under one is left out, and one that starts above one ends where it lands. Two rays a particle, as it
    /// starts.
    /// </summary>
    public int Roofs { get; set; }

    /// <summary>The picture; a soft round dot when null.</summary>
    public Texture? Texture { get; set; }

    public Rgba Color { get; set; } = new(1, 1, 1, 1);

    /// <summary>When set, each particle has a colour somewhere between <see cref="Color"/> and this.</summary>
    public Rgba? OtherColor { get; set; }

    /// <summary>The shares of its life spent fading in and fading out.</summary>
    public (float In, float Out) Fade { get; set; } = (0.1f, 0.3f);

    /// <summary>Whether it shines by itself, adding its light to the picture. Otherwise it darkens with the evening.</summary>
    public bool Glows { get; set; }

    /// <summary>Times a second that it dims and brightens; 0 for never.</summary>
    public float Twinkle { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>Degrees a second, at most, that it turns.</summary>
    public float Spin { get; set; }

    /// <summary>The seconds of its path that a <see cref="ParticleFacing.Streak"/> shows.</summary>
    public float Streak { get; set; } = 0.04f;

    /// <summary>A particle's size as it is drawn now.</summary>
    public float SizeOf(in Particle particle) => particle.Size * float.Lerp(1, Growth, particle.Age / particle.Life);

    /// <summary>A particle's colour as it is drawn now, before lighting.</summary>
    public Rgba ColorOf(in Particle particle)
    {
        float age = particle.Age / particle.Life;
        float alpha = Math.Min(1, Math.Min(Fade.In > 0 ? age / Fade.In : 1, Fade.Out > 0 ? (1 - age) / Fade.Out : 1));
        if (Twinkle > 0)
            alpha *= 0.6f + 0.4f * MathF.Sin((particle.Age * Twinkle + particle.Seed) * MathF.Tau);
        Rgba color = OtherColor is Rgba other ? Rgba.Lerp(Color, other, particle.Seed) : Color;
        return color with { A = color.A * alpha };
    }
}

/// <summary>Pulls or pushes the particles of the systems that name it as their <see cref="Particles.Field"/>.</summary>
public sealed class ForceField : Component
{
    /// <summary>Acceleration toward the node in metres a second squared; below 0 it pushes away.</summary>
    public float Gravity { get; set; }

    /// <summary>Upward force; 10 accelerates by one metre a second squared.</summary>
    public float Lift { get; set; }

    /// <summary>Metres within which it acts.</summary>
    public float Range { get; set; } = 10;

    public Vector3 AccelerationAt(Vector3 point)
    {
        Vector3 inward = Node.Position - point;
        float distance = inward.Length();
        return distance > Range ? Vector3.Zero : inward * (Gravity / Math.Max(distance, 0.2f)) + Vector3.UnitY * (Lift / 10);
    }
}
