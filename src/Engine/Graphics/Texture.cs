using System.Runtime.InteropServices;
using SkiaSharp;

namespace LittleDays.Engine;

/// <summary>One pixel as it lies in memory; alpha is not multiplied in.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static readonly Pixel White = new(255, 255, 255, 255);

    public static Pixel From(Rgba color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public readonly Rgba ToRgba() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}

/// <summary>
/// A picture in RGBA, bottom row first. A painted texture is only painted when its pixels are first wanted, so a run without a window
/// pays nothing for it. A painter must therefore not draw on <see cref="Chance"/> or on anything else that changes in play.
/// </summary>
public sealed class Texture : Asset
{
    readonly Lock painting = new();
    Pixel[]? pixels;

    // The pixels while the painter is at them, for the painter alone: any other thread waits until they are done.
    Pixel[]? unfinished;
    readonly Action<Texture>? painter;
    int versionAsPainted;

    /// <summary>A transparent texture, or one that <paramref name="painter"/> fills on first use.</summary>
    public Texture(int width, int height, Action<Texture>? painter = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        this.painter = painter;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether the picture tiles; otherwise its edge pixels stretch on.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>Whether smaller copies are kept for distant views. Off for textures that change often.</summary>
    public bool Mipmaps { get; set; } = true;

    /// <summary>
    /// Whether the painter only paints on a canvas or computes, so that it may run on any thread, beside other painters. A painter that
    /// draws with the renderer may not.
    /// </summary>
    public bool PaintsAnywhere { get; private init; }

    /// <summary>Whether the pixels are still to be painted.</summary>
    public bool Unpainted => painter != null && pixels == null;

    /// <summary>Rises with each <see cref="Upload"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Whatever the renderer keeps for this texture.</summary>
    public object? DeviceData { get; set; }

    /// <summary>The texture's own memory, at index x + y * width. Call <see cref="Upload"/> after writing to it.</summary>
    public Pixel[] Pixels
    {
        get
        {
            if (pixels is { } painted)
                return painted;
            lock (painting)
            {
                if (pixels != null || unfinished != null)
                    return pixels ?? unfinished!;
                unfinished = new Pixel[Width * Height];
                try
                {
                    painter?.Invoke(this);
                    versionAsPainted = Version;
                    pixels = unfinished;
                }
                finally
                {
                    unfinished = null;
                }
                return pixels;
            }
        }
    }

    public Rgba Get(int x, int y) => Pixels[x + y * Width].ToRgba();

    public void Set(int x, int y, Rgba color) => Pixels[x + y * Width] = Pixel.From(color);

    /// <summary>Shows the pixels written since the texture was last drawn.</summary>
    public void Upload() => Version++;

    /// <summary>Frees the memory of pixels that are still as the painter left them; they are painted again if wanted.</summary>
    public void Shed()
    {
        lock (painting)
        {
            if (painter != null && versionAsPainted == Version)
                pixels = null;
        }
    }

    /// <summary>A texture painted on first use. The canvas starts transparent and has its origin at the top left.</summary>
    public static Texture Paint(string name, int width, int height, Action<SKCanvas> paint, bool repeats = true) =>
        new(width, height, texture => texture.Draw(paint)) { Name = name, Repeats = repeats, PaintsAnywhere = true };

    /// <summary>A texture computed on first use from each pixel's texture coordinates.</summary>
    public static Texture Compute(string name, int width, int height, Func<float, float, Rgba> colorAt, bool repeats = true)
    {
        return new Texture(width, height, Fill) { Name = name, Repeats = repeats, PaintsAnywhere = true };

        void Fill(Texture texture)
        {
            Pixel[] pixels = texture.Pixels;
            for (int y = 0; y < height; y++)
            {
                for (int x = 0; x < width; x++)
                    pixels[x + y * width] = Pixel.From(colorAt((x + 0.5f) / width, (y + 0.5f) / height));
            }
        }
    }

    /// <summary>Replaces the pixels with a painting, now.</summary>
    public void Draw(Action<SKCanvas> paint)
    {
        using SKSurface surface = SKSurface.Create(Format(SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        using SKImage image = surface.Snapshot();
        CopyFrom(image);
    }

    /// <summary>A copy to paint onto a canvas; the caller disposes it.</summary>
    public SKImage ToImage() => ToImage(SKAlphaType.Unpremul);

    /// <summary>The PNG file of the picture: RGBA, or plain RGB without <paramref name="alpha"/>.</summary>
    public byte[] ToPng(bool alpha = true)
    {
        using SKImage image = ToImage(alpha ? SKAlphaType.Unpremul : SKAlphaType.Opaque);
        using SKPixmap map = image.PeekPixels();
        using SKData data = map.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))
            ?? throw new IOException("The picture could not be encoded.");
        return data.ToArray();
    }

    /// <summary>The picture in a PNG file's bytes, or null when they hold none.</summary>
    public static Texture? FromPng(byte[] file)
    {
        using SKImage? image = file.Length > 0 ? SKImage.FromEncodedData(file) : null;
        if (image == null)
            return null;
        var texture = new Texture(image.Width, image.Height) { Repeats = false };
        return texture.CopyFrom(image) ? texture : null;
    }

    SKImageInfo Format(SKAlphaType alpha) => new(Width, Height, SKColorType.Rgba8888, alpha);

    SKImage ToImage(SKAlphaType alpha)
    {
        Pixel[] rows = [.. Pixels];
        FlipRows(rows);
        return SKImage.FromPixelCopy(Format(alpha), MemoryMarshal.AsBytes(rows.AsSpan()));
    }

    unsafe bool CopyFrom(SKImage image)
    {
        bool read;
        fixed (Pixel* target = Pixels)
            read = image.ReadPixels(Format(SKAlphaType.Unpremul), (nint)target, Width * sizeof(Pixel));
        FlipRows(Pixels);
        Upload();
        return read;
    }

    void FlipRows(Pixel[] picture)
    {
        var spare = new Pixel[Width];
        for (int y = 0; y < Height / 2; y++)
        {
            Span<Pixel> low = picture.AsSpan(y * Width, Width);
            Span<Pixel> high = picture.AsSpan((Height - 1 - y) * Width, Width);
            low.CopyTo(spare);
            high.CopyTo(low);
            spare.CopyTo(high);
        }
    }
}
