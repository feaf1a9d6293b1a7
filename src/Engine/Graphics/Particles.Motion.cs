namespace LittleDays.Engine;

// Emitting and moving. It runs the same with or without a window, because streams water plants and wet the player.
public sealed partial class Particles
{
    const float Fall = 9.81f;

    /// <summary>How far above a starting particle a roof still shelters the ground below it.</summary>
    const float ShelterReach = 12;

    [NotCopied] readonly List<Node> struck = [];
    [NotCopied] Particle[] particles = [];
    [NotCopied] int count;
    [NotCopied] float played;
    [NotCopied] float owed;

    /// <summary>Whether it is emitting.</summary>
    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    /// <summary>The particles that are under way.</summary>
    public ReadOnlySpan<Particle> Alive => particles.AsSpan(0, count);

    /// <summary>Starts emitting, here and in the active systems below this node. A system that is emitting just carries on.</summary>
    public void Play() => Switch(Node, on: true);

    /// <summary>Stops emitting, here and below; what is under way lives out its life.</summary>
    public void Stop() => Switch(Node, on: false);

    /// <summary>Emits that many particles now.</summary>
    public void Emit(int amount)
    {
        Vector3 drift = Roofs != 0 ? Drift : default;
        for (int i = 0; i < amount && count < Limit; i++)
        {
            if (count == particles.Length)
                Array.Resize(ref particles, Math.Max(16, count * 2));
            Vector3 offset = Area * new Vector3(Chance.Value - 0.5f, Chance.Value - 0.5f, Chance.Value - 0.5f);
            Vector3 start = Node.Position + Node.Rotation * offset;
            float ahead = Chance.Real(Maths.Cos(Spread), 1);
            var direction = new Vector3(Chance.InsideCircle.Normalized * MathF.Sqrt(Math.Max(0, 1 - ahead * ahead)), ahead);
            if (Settle != null)
            {
                if (Settle(start) is not { } settled)
                    continue;
                start = settled;
            }
            Vector3 velocity = Node.Rotation * direction * Chance.Real(Speed.Min, Speed.Max);
            float ground = float.NegativeInfinity;
            if (Roofs != 0 && !Uncovered(start, velocity + drift, out ground))
                continue;
            particles[count++] = new Particle
            {
                Position = start,
                Velocity = velocity,
                Life = Chance.Real(Life.Min, Life.Max),
                Size = Chance.Real(Size.Min, Size.Max),
                Ground = ground,
                Seed = Chance.Value,
            };
        }
    }

    /// <summary>What the wind adds to every particle's velocity.</summary>
    public Vector3 Drift => Wind == 0 ? default
        : ShaderGlobals.GetVector("_WindDirection").AsVector3() * (ShaderGlobals.GetNumber("_WindStrength") * Wind);

    protected internal override void OnActivate()
    {
        Rendering.Particles.Add(this);
        if (PlaysAtOnce)
            Start();
    }

    protected internal override void OnDeactivate()
    {
        Rendering.Particles.Remove(this);
        IsPlaying = false;
        count = 0;
    }

    protected internal override void OnPosed()
    {
        float seconds = Loop.Delta;
        if (count > 0)
            Advance(seconds);
        if (!IsPlaying)
            return;
        IsPlaying = played < Duration;
        played += seconds;
        owed += IsPlaying ? Rate * seconds : 0;
        Emit((int)owed);
        owed %= 1;
    }

    static void Switch(Node node, bool on)
    {
        if (node.Get<Particles>() is { IsRunning: true } system)
        {
            if (on)
                system.Start();
            else
                system.IsPlaying = false;
        }
        for (int i = 0; i < node.Children.Count; i++)
            Switch(node.Children[i], on);
    }

    void Start()
    {
        if (IsPlaying)
            return;
        IsPlaying = true;
        played = 0;
        Emit(Burst);
    }

    void Advance(float seconds)
    {
        Vector3 drift = Drift;
        float kept = Math.Max(0, 1 - Drag * seconds);
        ForceField? field = Field.Live();
        for (int i = count - 1; i >= 0; i--)
        {
            ref Particle particle = ref particles[i];
            Vector3 pull = Vector3.Down * (Gravity * Fall) + (field?.AccelerationAt(particle.Position) ?? default);
            particle.Velocity = (particle.Velocity + pull * seconds) * kept;
            Vector3 step = (particle.Velocity + drift + Wandering(particle)) * seconds;
            bool stopped = CollidesWith != 0 && Strikes(particle.Position, step);
            particle.Position += step;
            particle.Age += seconds;
            if (stopped || particle.Age >= particle.Life || particle.Position.Y < Math.Max(Floor, particle.Ground) || Outdoors && Room.At(particle.Position) != null)
                particle = particles[--count];
        }
        for (int i = 0; i < struck.Count; i++)
            struck[i].Tell<IParticleListener, Node>(Node, static (listener, source) => listener.OnParticleHit(source));
        struck.Clear();
    }

    /// <summary>
    /// Whether the open sky is over a point, looking back the way that a particle falls, and if so the height at which it lands, as
    /// slanting rain does on the edge of an awning rather than under it.
    /// </summary>
    bool Uncovered(Vector3 point, Vector3 falling, out float ground)
    {
        ground = float.NegativeInfinity;
        Vector3 path = falling.Y < -0.1f * falling.Length() ? falling.Normalized : Vector3.Down;
        if (Physics.Ray(point, -path, ShelterReach, out _, Roofs, triggers: false))
            return false;
        float reach = Math.Max(falling.Length(), Speed.Max) * Life.Max + Area.Length();
        if (Physics.Ray(point, path, reach, out Hit hit, Roofs, triggers: false))
            ground = hit.Point.Y;
        return true;
    }

    bool Strikes(Vector3 from, Vector3 step)
    {
        if (!Physics.Ray(from, step.Normalized, step.Length(), out Hit hit, CollidesWith, triggers: false))
            return false;
        if (!struck.Contains(hit.Collider!.Node))
            struck.Add(hit.Collider.Node);
        if (hit.Collider.Body is { } body && !struck.Contains(body.Node))
            struck.Add(body.Node);
        return true;
    }

    Vector3 Wandering(in Particle particle)
    {
        if (Wander == 0)
            return default;
        float phase = particle.Seed * 100 + particle.Age;
        return new Vector3(MathF.Sin(phase * 1.3f), MathF.Sin(phase * 1.9f + 1) * 0.6f, MathF.Cos(phase * 0.9f)) * Wander;
    }
}
