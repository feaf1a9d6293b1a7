namespace LittleDays.Engine;

/// <summary>The only source of chance: the same seed gives the same draws on every machine.</summary>
public static class Chance
{
    const int RealSteps = (1 << 24) - 1;

    static ulong state = 1;

    // Work aside draws on a state of its own thread's, so that it may run on any thread beside the run.
    [ThreadStatic]
    static bool aside;

    [ThreadStatic]
    static ulong asideState;

    static ref ulong State
    {
        get
        {
            if (aside)
                return ref asideState;
            return ref state;
        }
    }

    /// <summary>A real from 0 to 1, both included.</summary>
    public static float Value => (Next() >> 40) / (float)RealSteps;

    public static Vector2 InsideCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnSphere
    {
        get
        {
            float y = Real(-1, 1), ring = MathF.Sqrt(1 - y * y);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new(cos * ring, y, sin * ring);
        }
    }

    public static Vector3 InsideSphere => OnSphere * MathF.Cbrt(Value);

    public static void Seed(int seed) => State = (ulong)seed;

    /// <summary>
    /// A whole number from <paramref name="from"/> towards <paramref name="below"/>, which is left out unless they are equal.
    /// </summary>
    public static int Whole(int from, int below) => (int)(from + ((long)below - from) * (long)(Next() >> 33) / (1L << 31));

    /// <summary>A real between two ends, both included.</summary>
    public static float Real(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Whole(0, choices.Count)];

    /// <summary>Runs work on draws of its own, fixed by a name, and leaves the run's sequence where it was.</summary>
    public static T Aside<T>(string name, Func<T> work)
    {
        (bool wasAside, ulong kept) = (aside, asideState);
        (aside, asideState) = (true, 0);
        foreach (char letter in name) asideState = Next() ^ letter;
        try { return work(); }
        finally { (aside, asideState) = (wasAside, kept); }
    }

    static ulong Next()
    {
        ulong mixed = State += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
