namespace LittleDays.Desktop;

/// <summary>One of a texture's smaller copies, alpha multiplied in.</summary>
readonly record struct Level(int Width, int Height, Pixel[] Pixels);

/// <summary>
/// A texture's smaller copies, each half the size of the last, down to a single pixel, as a driver makes them: every pixel is the
/// picture above filtered linearly at its centre, which for even sizes is the mean of four.
/// </summary>
static class Mipmaps
{
    /// <param name="pixels">The full picture, bottom row first, alpha not multiplied in.</param>
    public static List<Level> Of(Pixel[] pixels, int width, int height)
    {
        var levels = new List<Level>();
        var above = new Level(width, height, pixels);
        while (above.Width > 1 || above.Height > 1)
        {
            above = Halve(above, premultiply: levels.Count == 0);
            levels.Add(above);
        }
        return levels;
    }

    static Level Halve(Level above, bool premultiply)
    {
        (int width, int height) = (Math.Max(1, above.Width / 2), Math.Max(1, above.Height / 2));
        var below = new Pixel[width * height];
        if (above.Width % 2 == 0 && above.Height % 2 == 0)
            Quarter(above, premultiply, below, width, height);
        else
            Filter(above, premultiply, below, width, height);
        return new Level(width, height, below);
    }

    // Each pixel the mean of the four above it.
    static void Quarter(Level above, bool premultiply, Pixel[] below, int width, int height)
    {
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<Pixel> lower = above.Pixels.AsSpan(2 * y * above.Width, above.Width);
            ReadOnlySpan<Pixel> upper = above.Pixels.AsSpan((2 * y + 1) * above.Width, above.Width);
            Span<Pixel> row = below.AsSpan(y * width, width);
            for (int x = 0; x < row.Length; x++)
            {
                Pixel a = lower[2 * x], b = lower[2 * x + 1], c = upper[2 * x], d = upper[2 * x + 1];
                if (premultiply)
                {
                    (a, b, c, d) = (GpuTexture.Premultiplied(a), GpuTexture.Premultiplied(b), GpuTexture.Premultiplied(c),
                        GpuTexture.Premultiplied(d));
                }
                row[x] = new Pixel((byte)((a.R + b.R + c.R + d.R + 2) >> 2), (byte)((a.G + b.G + c.G + d.G + 2) >> 2),
                    (byte)((a.B + b.B + c.B + d.B + 2) >> 2), (byte)((a.A + b.A + c.A + d.A + 2) >> 2));
            }
        }
    }

    static void Filter(Level above, bool premultiply, Pixel[] below, int width, int height)
    {
        var columns = new (int Low, int High, float Share)[width];
        for (int x = 0; x < width; x++)
            columns[x] = Taps(x, width, above.Width);
        for (int y = 0; y < height; y++)
        {
            (int low, int high, float up) = Taps(y, height, above.Height);
            ReadOnlySpan<Pixel> lower = above.Pixels.AsSpan(low * above.Width, above.Width);
            ReadOnlySpan<Pixel> upper = above.Pixels.AsSpan(high * above.Width, above.Width);
            Span<Pixel> row = below.AsSpan(y * width, width);
            for (int x = 0; x < row.Length; x++)
            {
                (int left, int right, float across) = columns[x];
                Vector4 bottom = Vector4.Lerp(Read(lower[left], premultiply), Read(lower[right], premultiply), across);
                Vector4 top = Vector4.Lerp(Read(upper[left], premultiply), Read(upper[right], premultiply), across);
                Vector4 mean = Vector4.Lerp(bottom, top, up) + new Vector4(0.5f);
                row[x] = new Pixel((byte)mean.X, (byte)mean.Y, (byte)mean.Z, (byte)mean.W);
            }
        }
    }

    // The two pixels above that a pixel's centre falls between, and how far it lies towards the second.
    static (int Low, int High, float Share) Taps(int index, int count, int countAbove)
    {
        float at = (index + 0.5f) * countAbove / count - 0.5f;
        int low = (int)MathF.Floor(at);
        return (Math.Clamp(low, 0, countAbove - 1), Math.Clamp(low + 1, 0, countAbove - 1), at - low);
    }

    static Vector4 Read(Pixel pixel, bool premultiply)
    {
        Pixel p = premultiply ? GpuTexture.Premultiplied(pixel) : pixel;
        return new Vector4(p.R, p.G, p.B, p.A);
    }
}
