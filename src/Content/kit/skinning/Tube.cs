namespace LittleDays.Content;

/// <summary>
/// A cross-section at a level of a <see cref="Tube"/>: half its width, its depth before and behind its centre, and that centre.
/// </summary>
public readonly record struct Ring(float Level, float Width, float Front, float Back, float X = 0, float Z = 0);

/// <summary>
/// A trunk or limb as a smooth profile, with the weights of any point on it. A point is named by its level along the tube, an angle in
/// degrees around it (0 front, 90 toward +x) and a gap above the surface. Bodies and the clothes over them are cut from the same tubes.
/// </summary>
public sealed class Tube
{
    /// <summary>An end ring smaller than this is a tip.</summary>
    public const float Closed = 0.005f;

    const float LevelStep = 0.004f;
    const float AngleStep = 2;

    readonly float[] levels;
    readonly Curve[] measures;

    public Tube(int facets, Func<Vector3, Weights> weigh, params Ring[] rings)
    {
        (Facets, Weigh, Rings) = (facets, weigh, rings);
        levels = [.. rings.Select(ring => ring.Level)];
        Func<Ring, float>[] fields = [ring => ring.Width, ring => ring.Front, ring => ring.Back, ring => ring.X, ring => ring.Z];
        measures = [.. fields.Select(field => new Curve([.. rings.Select(ring => (ring.Level, field(ring)))]))];
    }

    /// <summary>The cross-sections, by rising level.</summary>
    public Ring[] Rings { get; }

    public int Facets { get; }

    /// <summary>The weights of a point, in the model's space, on or near the tube.</summary>
    public Func<Vector3, Weights> Weigh { get; }

    /// <summary>2 gives ellipses; more gives boxier sections.</summary>
    public float Squareness { get; init; } = 2;

    /// <summary>Carries (across, level, front) into the model's space, rigidly.</summary>
    public Func<Vector3, Vector3> Place { get; init; } = point => point;

    /// <summary>Whether the tube is cut off at the body's middle, where it meets its mirror image.</summary>
    public bool StopsAtMiddle { get; init; }

    public Ring RingAt(float level)
    {
        float Measure(int field) => measures[field].At(level);
        return new Ring(level, Measure(0), Measure(1), Measure(2), Measure(3), Measure(4));
    }

    public Vector3 At(float level, float angle, float gap = 0)
    {
        Vector3 point = Place(Surface(RingAt(level), angle));
        if (gap != 0)
            point += Normal(level, angle) * gap;
        return Within(point);
    }

    /// <summary>
    /// At once what <see cref="At"/> gives with and without the gap, and <see cref="Normal"/>: the surface is worked out only once.
    /// </summary>
    public (Vector3 Surface, Vector3 Position, Vector3 Normal) Point(float level, float angle, float gap)
    {
        Vector3 surface = Place(Surface(RingAt(level), angle));
        Vector3 normal = Normal(level, angle);
        return (Within(surface), gap != 0 ? Within(surface + normal * gap) : Within(surface), normal);
    }

    Vector3 Within(Vector3 point) => StopsAtMiddle ? point with { X = Math.Max(point.X, 0) } : point;

    public Vector3 Normal(float level, float angle)
    {
        if (level <= levels[0] && Rings[0].Front < Closed || level >= levels[^1] && Rings[^1].Front < Closed)
            return Place(Vector3.UnitY * (level <= levels[0] ? -1 : 1)) - Place(Vector3.Zero);
        float inner = Math.Clamp(level, levels[0] + LevelStep / 4, levels[^1] - LevelStep / 4);
        Ring ring = RingAt(inner);
        Vector3 around = Surface(ring, angle + AngleStep) - Surface(ring, angle - AngleStep);
        Vector3 along = Surface(RingAt(Math.Min(inner + LevelStep, levels[^1])), angle)
            - Surface(RingAt(Math.Max(inner - LevelStep, levels[0])), angle);
        Vector3 normal = Vector3.Cross(Vector3.Normalize(around), Vector3.Normalize(along));

        // Where the two halves meet they must look the same way, or a crease would show.
        if (StopsAtMiddle && normal.X < 0 && Math.Abs(normal.Z) > 0.01f)
            normal.X *= Spline.Ramp(-0.02f, 0.005f, ring.X - ring.Width);
        return Vector3.Normalize(Place(normal) - Place(Vector3.Zero));
    }

    /// <summary>The angle at which the front half of the surface lies <paramref name="across"/> metres off the tube's axis.</summary>
    public float AngleAt(float level, float across)
    {
        Ring ring = RingAt(level);
        float x = Math.Clamp((across - ring.X) / Math.Max(ring.Width, 1e-5f), -1, 1);
        float z = MathF.Pow(1 - MathF.Pow(Math.Abs(x), Squareness), 1 / Squareness);
        return float.RadiansToDegrees(MathF.Atan2(x, z));
    }

    /// <summary>The two ends and the tube's own rings between them, in the order given.</summary>
    public float[] Levels(float from, float to)
    {
        (float low, float high) = (Math.Min(from, to) + 0.002f, Math.Max(from, to) - 0.002f);
        int first = 0, count = 0;
        foreach (float level in levels)
        {
            if (level <= low)
                first++;
            else if (level < high)
                count++;
        }
        var chosen = new float[count + 2];
        (chosen[0], chosen[^1]) = (from, to);
        for (int i = 0; i < count; i++)
            chosen[i + 1] = levels[from < to ? first + i : first + count - 1 - i];
        return chosen;
    }

    Vector3 Surface(Ring ring, float angle)
    {
        float level = ring.Level;
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(angle));

        // Where the halves join, their inner sides are squared off, which leaves the cloth flat across the middle.
        float power = StopsAtMiddle && sin < 0 ? float.Lerp(Squareness, 7, Spline.Ramp(0.008f, -0.012f, ring.X - ring.Width)) : Squareness;
        float reach = MathF.Pow(MathF.Pow(Math.Abs(sin), power) + MathF.Pow(Math.Abs(cos), power), -1 / power);
        return new Vector3(ring.X + sin * reach * ring.Width, level, ring.Z + cos * reach * (cos > 0 ? ring.Front : ring.Back));
    }
}
