namespace LittleDays.Engine;

/// <summary>Smooth, repeatable noise.</summary>
public static class Noise
{
    /// <summary>Gradient noise from 0 to 1, with features about one unit across and 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        int cellX = Maths.Floor(x), cellY = Maths.Floor(y);
        float u = x - cellX, v = y - cellY;
        float below = float.Lerp(Slope(cellX, cellY, u, v), Slope(cellX + 1, cellY, u - 1, v), Fade(u));
        float above = float.Lerp(Slope(cellX, cellY + 1, u, v - 1), Slope(cellX + 1, cellY + 1, u - 1, v - 1), Fade(u));
        return Maths.Clamp01(0.5f + float.Lerp(below, above, Fade(v)) * 0.6f);
    }

    /// <summary>A fixed number from 0 up to 1 for a pair of whole numbers.</summary>
    public static float Hash(int x, int y = 0) => (Mix(x, y) >> 8) / (float)(1 << 24);

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Slope(int x, int y, float u, float v) => (Mix(x, y) & 7) switch
    {
        0 => u + v,
        1 => u - v,
        2 => v - u,
        3 => -u - v,
        4 => u * 1.4f,
        5 => u * -1.4f,
        6 => v * 1.4f,
        _ => v * -1.4f,
    };

    static uint Mix(int x, int y)
    {
        uint h = (uint)x * 0x27D4EB2D + (uint)y * 0x9E3779B1 + 0x165667B1;
        h = (h ^ (h >> 15)) * 0x85EBCA6B;
        h = (h ^ (h >> 13)) * 0xC2B2AE35;
        return h ^ (h >> 16);
    }
}
