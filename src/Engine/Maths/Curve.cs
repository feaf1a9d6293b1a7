namespace LittleDays.Engine;

/// <summary>A smooth curve through keys in rising order of time. It never overshoots a key and is level beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : Asset
{
    public float At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time) continue;
            float span = keys[i].Time - keys[i - 1].Time, t = (time - keys[i - 1].Time) / span;
            float bend = t * (1 - t) * (SlopeAt(i - 1) * (1 - t) - SlopeAt(i) * t);
            return float.Lerp(keys[i - 1].Value, keys[i].Value, Maths.Smooth(t)) + bend * span;
        }
        return keys[^1].Value;
    }

    float SlopeAt(int i)
    {
        if (i == 0 || i == keys.Length - 1) return SlopeAfter(i == 0 ? 0 : i - 1);
        float before = SlopeAfter(i - 1), after = SlopeAfter(i);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float SlopeAfter(int i) => (keys[i + 1].Value - keys[i].Value) / MathF.Max(keys[i + 1].Time - keys[i].Time, 1e-6f);
}
