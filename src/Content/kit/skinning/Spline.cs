namespace LittleDays.Content;

/// <summary>Smooth curves through a few given values, for profiles and outlines.</summary>
public static class Spline
{
    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/> and smooth between; the two may come in either order.</summary>
    public static float Ramp(float from, float to, float value) => Maths.Smooth(Maths.InverseLerp(from, to, value));

    /// <summary>The curve through values spread evenly from 0 to 1.</summary>
    public static float Even(float at, params ReadOnlySpan<float> values)
    {
        Span<(float Time, float Value)> keys = stackalloc (float, float)[values.Length];
        for (int i = 0; i < values.Length; i++)
            keys[i] = (i / (values.Length - 1f), values[i]);
        return Curve.At(keys, at);
    }

    /// <summary>The path through points spread evenly from 0 to 1.</summary>
    public static Vector3 Path(float at, params ReadOnlySpan<Vector3> points)
    {
        float place = Math.Clamp(at, 0, 1) * (points.Length - 1);
        int i = Math.Min((int)place, points.Length - 2);
        float t = place - i;
        Vector3 leaving = i > 0 ? (points[i + 1] - points[i - 1]) / 2 : points[1] - points[0];
        Vector3 arriving = i + 2 < points.Length ? (points[i + 2] - points[i]) / 2 : points[^1] - points[^2];
        return Vector3.Lerp(points[i], points[i + 1], Maths.Smooth(t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
    }
}
