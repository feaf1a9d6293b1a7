namespace LittleDays.Game;

/// <summary>Turns a small screenshot into the soft grey picture behind the menu, by three box blurs that approximate a Gaussian.</summary>
public class cs_blur : Component
{
    const int Boxes = 3;

    static readonly ParallelOptions Workers = new() { MaxDegreeOfParallelism = 8 };

    /// <summary>The Gaussian's sigma in pixels; the boxes must stay smaller than the picture.</summary>
    public int Radial = 1;

    int _Width, _Height;

    /// <summary>The widths of n boxes that together blur as far as a Gaussian.</summary>
    public static int[] boxesForGauss(int sigma, int n)
    {
        int lower = (int)Math.Sqrt(12 * sigma * sigma / n + 1);
        if (lower % 2 == 0)
            lower--;
        double narrow = Math.Round((12.0 * sigma * sigma - n * lower * lower - 4 * n * lower - 3 * n) / (-4 * lower - 4));
        return [.. Enumerable.Range(0, n).Select(i => i < narrow ? lower : lower + 2)];
    }

    /// <summary>Blurs a texture in place and shows it in the <see cref="Picture"/> on this node.</summary>
    public void f_blur(Texture tex) => Node.Need<Picture>().Sprite = new Sprite(GaussianBlur(tex));

    public Texture GaussianBlur(Texture tex2D)
    {
        var pixels = tex2D.Pixels;
        (_Width, _Height) = (tex2D.Width, tex2D.Height);
        int count = pixels.Length;
        int[] red = new int[count], green = new int[count], blue = new int[count];
        Parallel.For(0, count, Workers, i => (red[i], green[i], blue[i]) = (pixels[i].R, pixels[i].G, pixels[i].B));

        int[] softRed = new int[count], softGreen = new int[count], softBlue = new int[count];
        Parallel.Invoke(
            () => gaussBlur_4(red, softRed, Radial),
            () => gaussBlur_4(green, softGreen, Radial),
            () => gaussBlur_4(blue, softBlue, Radial));
        Parallel.For(0, count, Workers, i => pixels[i] = new(Byte(softRed[i]), Byte(softGreen[i]), Byte(softBlue[i]), 255));

        foreach (ref var pixel in pixels.AsSpan())
        {
            float grey = (0.2126f * pixel.R + 0.7152f * pixel.G + 0.0722f * pixel.B) / 255;
            pixel = Pixel.From(new(grey, grey, grey));
        }
        tex2D.Upload();
        return tex2D;

        static byte Byte(int value) => (byte)Math.Clamp(value, 0, 255);
    }

    /// <summary>The result ends in the second array; the first is overwritten.</summary>
    void gaussBlur_4(int[] colorChannel, int[] destChannel, int r)
    {
        int[] widths = boxesForGauss(r, Boxes);
        boxBlur_4(colorChannel, destChannel, _Width, _Height, (widths[0] - 1) / 2);
        boxBlur_4(destChannel, colorChannel, _Width, _Height, (widths[1] - 1) / 2);
        boxBlur_4(colorChannel, destChannel, _Width, _Height, (widths[2] - 1) / 2);
    }

    static void boxBlur_4(int[] colorChannel, int[] destChannel, int w, int h, int r)
    {
        colorChannel.CopyTo(destChannel, 0);
        boxBlurH_4(destChannel, colorChannel, w, h, r);
        boxBlurT_4(colorChannel, destChannel, w, h, r);
    }

    static void boxBlurH_4(int[] colorChannel, int[] dest, int w, int h, int radial) =>
        Parallel.For(0, h, Workers, y => BlurLine(colorChannel, dest, y * w, 1, w, radial));

    static void boxBlurT_4(int[] colorChannel, int[] dest, int w, int h, int r) =>
        Parallel.For(0, w, Workers, x => BlurLine(colorChannel, dest, x, w, h, r));

    /// <summary>A running mean along one row or column, whose first and last values repeat beyond its ends.</summary>
    static void BlurLine(int[] source, int[] dest, int start, int stride, int length, int radius)
    {
        int sum = 0;
        for (int i = -radius - 1; i < radius; i++)
            sum += At(i);
        for (int i = 0; i < length; i++)
        {
            sum += At(i + radius) - At(i - radius - 1);
            dest[start + i * stride] = (int)Math.Round(sum / (2.0 * radius + 1));
        }

        int At(int i) => source[start + Math.Clamp(i, 0, length - 1) * stride];
    }
}
