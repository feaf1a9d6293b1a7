using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = LittleDays.Engine.Texture;

namespace LittleDays.Desktop;

/// <summary>A texture's copy on the device, with alpha multiplied in so that filtering leaves no fringes.</summary>
sealed unsafe class GpuTexture : GpuResource
{
    const float Anisotropy = 8;
    const int BandPixels = 64 * 1024;

    static readonly ConditionalWeakTable<Texture, GpuTexture> Copies = [];
    static readonly Pixel[] Band = new Pixel[BandPixels];

    readonly uint name;
    int version = -1;

    GpuTexture() => name = NewTexture();

    // Bytes of pixels painted ahead at a time.
    const long MostPaintedAhead = 16 << 20;

    public static Texture White { get; } = Texture.Compute("white", 1, 1, (_, _) => new Rgba(1, 1, 1, 1));

    public static Texture Empty { get; } = new(1, 1);

    /// <summary>The device's name for an up-to-date copy. This may run the texture's painter, which may itself draw.</summary>
    public static uint Of(Texture texture)
    {
        if (texture.DeviceData is not GpuTexture copy || copy.IsStale)
        {
            (texture.DeviceData as GpuTexture)?.Dispose();
            texture.DeviceData = copy = new GpuTexture();
            Copies.AddOrUpdate(texture, copy);
        }
        if (copy.version != texture.Version)
        {
            copy.Upload(texture, texture.Pixels);
            texture.Shed();
        }
        return copy.name;
    }

    /// <summary>
    /// Paints, side by side on the processor's cores, those of the textures that are to be uploaded and have yet to be painted, as
    /// when a scene or a screen is first drawn: painting them one by one as they are uploaded would keep the frame waiting.
    /// </summary>
    /// <remarks>
    /// They go a few at a time, each group sent to the device and its pixels let go before the next is painted, as holding all of a
    /// scene's at once would raise the process's peak memory by some 70 MB.
    /// </remarks>
    public static void PaintAhead(List<Texture> textures)
    {
        textures.RemoveAll(texture => !texture.PaintsAnywhere || !texture.Unpainted || IsCurrent(texture));
        if (textures.Count > 1)
        {
            Texture[] all = [.. textures.Distinct()];
            for (int first = 0, count; first < all.Length; first += count)
            {
                long bytes = 0;
                for (count = 0; first + count < all.Length && count < Environment.ProcessorCount && bytes < MostPaintedAhead; count++)
                    bytes += (long)all[first + count].Width * all[first + count].Height * 4;
                Parallel.ForEach(new ArraySegment<Texture>(all, first, count), texture => _ = texture.Pixels);
                for (int i = first; i < first + count; i++)
                    Of(all[i]);
            }
        }
        textures.Clear();
    }

    static bool IsCurrent(Texture texture) => texture.DeviceData is GpuTexture copy && copy.version == texture.Version && !copy.IsStale;

    /// <summary>Frees every copy, as a scene is left. They are made again when wanted.</summary>
    public static void DropAll()
    {
        foreach ((Texture texture, GpuTexture copy) in Copies.ToArray())
        {
            copy.Dispose();
            texture.DeviceData = null;
            Copies.Remove(texture);
        }
    }

    void Upload(Texture texture, Pixel[] pixels)
    {
        version = texture.Version;
        (int width, int height) = (texture.Width, texture.Height);
        Gpu.Bind(Unit.Scratch, name);
        Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        // In bands, so that a large picture needs no second copy of its size.
        int rows = Math.Max(1, Band.Length / width);
        for (int bottom = 0; bottom < height; bottom += rows)
        {
            int count = Math.Min(rows, height - bottom);
            Span<Pixel> band = Band.AsSpan(0, count * width);
            Premultiply(pixels.AsSpan(bottom * width, band.Length), band);
            Gl.TexSubImage2D<Pixel>(TextureTarget.Texture2D, 0, 0, bottom, (uint)width, (uint)count, PixelFormat.Rgba,
                PixelType.UnsignedByte, band);
        }
        GLEnum between = Gpu.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        Gpu.Sampling(texture.Mipmaps ? between : GLEnum.Linear, GLEnum.Linear, texture.Repeats);
        if (!texture.Mipmaps)
            return;
        // Made here rather than by the driver, which in software takes several milliseconds a texture.
        int level = 0;
        foreach (Level smaller in Mipmaps.Of(pixels, width, height))
        {
            Gl.TexImage2D<Pixel>(TextureTarget.Texture2D, ++level, InternalFormat.Rgba8, (uint)smaller.Width, (uint)smaller.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, smaller.Pixels);
        }
        if (Gpu.HasAnisotropy)
            Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
    }

    static void Premultiply(ReadOnlySpan<Pixel> pixels, Span<Pixel> ready)
    {
        for (int i = 0; i < pixels.Length; i++)
            ready[i] = Premultiplied(pixels[i]);
    }

    internal static Pixel Premultiplied(Pixel p) => p.A switch
    {
        255 => p,
        0 => default,
        _ => new Pixel((byte)(p.R * p.A / 255), (byte)(p.G * p.A / 255), (byte)(p.B * p.A / 255), p.A),
    };
}

/// <summary>The textures that the shaders bring themselves.</summary>
static class BuiltInTextures
{
    /// <summary>Three unrelated tiling noises, for clouds, ripples and crumbling.</summary>
    public static Texture Noise { get; } =
        Texture.Compute("noise", 256, 256, (u, v) => new Rgba(Cloudy(u, v, 11), Cloudy(u, v, 23), Cloudy(u, v, 37), 1));

    /// <summary>The particle of a system without a picture.</summary>
    public static Texture Dot { get; } = Texture.Compute("dot", 32, 32, (u, v) =>
        new Rgba(1, 1, 1, Maths.Smooth(1.35f - 2.8f * new Vector2(u - 0.5f, v - 0.5f).Length())), repeats: false);

    static float Cloudy(float u, float v, int seed)
    {
        float sum = 0;
        for (int cells = 6; cells <= 48; cells *= 2)
            sum += (Lattice(u * cells, v * cells, cells, seed) - 0.5f) * 5.4f / cells;
        return sum + 0.5f;
    }

    static float Lattice(float x, float y, int cells, int seed)
    {
        (int left, int bottom) = ((int)x, (int)y);
        float across = Maths.Smooth(x - left);
        float low = float.Lerp(Corner(left, bottom), Corner(left + 1, bottom), across);
        return float.Lerp(low, float.Lerp(Corner(left, bottom + 1), Corner(left + 1, bottom + 1), across), Maths.Smooth(y - bottom));

        float Corner(int column, int row) => Engine.Noise.Hash(column % cells + seed * 100, row % cells + cells * 100);
    }
}
