namespace LittleDays.Content;

/// <summary>Repeatable variety for models and textures. It leaves the game's own source of chance alone.</summary>
public sealed class Dice(int seed)
{
    ulong state = (ulong)seed * 0x9E3779B97F4A7C15 + 0x1234567;

    /// <summary>A number from 0 up to, but never reaching, 1.</summary>
    public float Next()
    {
        state = state * 6364136223846793005 + 1442695040888963407;
        var mixed = (state ^ state >> 29) * 0xBF58476D1CE4E5B9;
        return (mixed >> 40) / (float)(1 << 24);
    }

    public float Range(double from, double to) => (float)(from + (to - from) * Next());

    /// <summary>A number within the given distance of zero.</summary>
    public float Spread(double reach) => Range(-reach, reach);

    public int Below(int count) => (int)(Next() * count);

    public bool Odds(double share) => Next() < share;

    public T Pick<T>(params T[] choices) => choices[Below(choices.Length)];

    public Vector3 Direction()
    {
        var (height, angle) = (Spread(1), Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new(MathF.Cos(angle) * radius, height, MathF.Sin(angle) * radius);
    }
}
