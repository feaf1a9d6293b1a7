namespace LittleDays.Engine;

/// <summary>A smooth curve through keys in rising order of time. It never overshoots a key and is level beyond its ends.</summary>
public sealed class Curve : Asset
{
    readonly (float Time, float Value)[] keys;

    /// <summary>The slope at each key, worked out once: bodies and clothes ask for thousands of points on the same curves.</summary>
    readonly float[] slopes;

    public Curve(params (float Time, float Value)[] keys)
    {
        this.keys = keys;
        slopes = new float[keys.Length];
        for (int i = 0; i < keys.Length && keys.Length > 1; i++)
            slopes[i] = SlopeAt(keys, i);
    }

    public float At(float time) => At(keys, slopes, time);

    /// <summary>The value at a time on the curve through these keys, for a curve asked only once.</summary>
    public static float At(ReadOnlySpan<(float Time, float Value)> keys, float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time) continue;
            return Between(keys, i, time, SlopeAt(keys, i - 1), SlopeAt(keys, i));
        }
        return keys[^1].Value;
    }

    static float At(ReadOnlySpan<(float Time, float Value)> keys, ReadOnlySpan<float> slopes, float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time) continue;
            return Between(keys, i, time, slopes[i - 1], slopes[i]);
        }
        return keys[^1].Value;
    }

    /// <summary>The value between key <paramref name="i"/> and the one before it.</summary>
    static float Between(ReadOnlySpan<(float Time, float Value)> keys, int i, float time, float leaving, float arriving)
    {
        float span = keys[i].Time - keys[i - 1].Time, t = (time - keys[i - 1].Time) / span;
        float bend = t * (1 - t) * (leaving * (1 - t) - arriving * t);
        return float.Lerp(keys[i - 1].Value, keys[i].Value, Maths.Smooth(t)) + bend * span;
    }

    static float SlopeAt(ReadOnlySpan<(float Time, float Value)> keys, int i)
    {
        if (i == 0 || i == keys.Length - 1) return SlopeAfter(keys, i == 0 ? 0 : i - 1);
        float before = SlopeAfter(keys, i - 1), after = SlopeAfter(keys, i);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    static float SlopeAfter(ReadOnlySpan<(float Time, float Value)> keys, int i) =>
        (keys[i + 1].Value - keys[i].Value) / MathF.Max(keys[i + 1].Time - keys[i].Time, 1e-6f);
}
