namespace LittleDays.Engine;

/// <summary>Numbers, easing and angles in degrees. Every Lerp clamps its factor to 0..1.</summary>
public static partial class Maths
{
    public const float ToRadians = MathF.PI / 180, ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Never throws: with crossed limits the lower one wins for values below it.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>
    /// Equal but for rounding: within a millionth of the larger magnitude, or within a few of the smallest floats near zero. An
    /// easing that has come this close moves only by rounding and may never land exactly.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The share of the remaining way covered in this frame or step at a rate: clamp(time x rate, 0, 1).</summary>
    public static float EaseFactor(float rate) => Clamp01(Loop.Delta * rate);

    public static float Ease(float value, float target, float rate) => Lerp(value, target, EaseFactor(rate));

    public static Vector2 Ease(Vector2 value, Vector2 target, float rate) => Lerp(value, target, EaseFactor(rate));

    public static Vector3 Ease(Vector3 value, Vector3 target, float rate) => Lerp(value, target, EaseFactor(rate));

    /// <summary>0 to 1 with a gentle start and end.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float value, float target, float most) =>
        MathF.Abs(target - value) <= most ? target : value + MathF.CopySign(1, target - value) * most;

    public static Vector3 MoveTowards(Vector3 value, Vector3 target, float most)
    {
        float distance = Vector3.Distance(value, target);
        return distance <= most || distance == 0 ? target : value + (target - value) * (most / distance);
    }

    /// <summary>To the nearest whole number, halves to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static int Floor(float value) => (int)MathF.Floor(value);

    public static int Ceiling(float value) => (int)MathF.Ceiling(value);

    /// <summary>Wraps into 0 up to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    /// <summary>A critically damped spring that nears its target in about <paramref name="time"/> seconds.</summary>
    public static float Damp(float value, float target, ref float velocity, float time)
    {
        float stiffness = 2 / MathF.Max(time, 1e-4f), gap = value - target;
        float drift = (velocity + stiffness * gap) * Loop.Delta, decay = MathF.Exp(-stiffness * Loop.Delta);
        velocity = (velocity - stiffness * drift) * decay;
        return target + (gap + drift) * decay;
    }

    public static Vector2 Damp(Vector2 value, Vector2 target, ref Vector2 velocity, float time) =>
        new(Damp(value.X, target.X, ref velocity.X, time), Damp(value.Y, target.Y, ref velocity.Y, time));

    public static Vector3 Damp(Vector3 value, Vector3 target, ref Vector3 velocity, float time) => new(
        Damp(value.X, target.X, ref velocity.X, time),
        Damp(value.Y, target.Y, ref velocity.Y, time),
        Damp(value.Z, target.Z, ref velocity.Z, time));
}
