/*
 * Uploads a made-up picture to the driver, lets it build the whole mipmap chain, and compares that
 * with the list from Mipmaps.Of level by level, first the size and then each pixel. The sizes
 * cover square, oblong, odd and one-pixel-wide pictures, where halving has to round down or stop
 * at one. All GL calls need the window's context, so the window is made before the test body runs.
 */
using Silk.NET.OpenGL;

namespace LittleDays.Tests;

/// <summary>A texture's smaller copies, made on the processor, against those the driver makes in a window that is never shown.</summary>
public sealed unsafe class MipmapTests : IDisposable
{
    readonly Window window = Window.Hidden();

    public void Dispose() => window.Dispose();

    static GL Gl => Gpu.Gl;

    [Theory]
    [InlineData(8, 8)]
    [InlineData(16, 4)]
    [InlineData(6, 3)]
    [InlineData(5, 7)]
    [InlineData(1, 9)]
    public void Every_level_is_the_one_the_driver_makes_from_the_premultiplied_picture(int width, int height)
    {
        var pixels = new Pixel[width * height];
        // The casts wrap past 255, giving uneven colours; every third pixel is opaque and the
        // others vary in alpha, so weighting by alpha matters.
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = new Pixel((byte)(i * 37), (byte)(i * 91 + 7), (byte)(i * 53 + 100), (byte)(i % 3 == 0 ? 255 : i * 29));
        // The driver averages just what it is given, so it gets premultiplied pixels, while
        // Mipmaps.Of gets the plain ones and must do that weighting itself.
        var premultiplied = pixels.Select(GpuTexture.Premultiplied).ToArray();

        uint texture = Gl.GenTexture();
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        Gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        Gl.TexImage2D<Pixel>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, premultiplied);
        Gl.GenerateMipmap(TextureTarget.Texture2D);

        List<Level> levels = Mipmaps.Of(pixels, width, height);
        // The list starts at the first smaller copy, so entry i is the driver's level i + 1: 5 by
        // 7 gives 2 by 3, then 1 by 1. Without this check a chain that ended early would pass the
        // loop.
        Assert.Equal(1, levels[^1].Width * levels[^1].Height);
        for (int i = 0; i < levels.Count; i++)
        {
            Level level = levels[i];
            int driverWidth, driverHeight;
            Gl.GetTexLevelParameter(TextureTarget.Texture2D, i + 1, GetTextureParameter.TextureWidth, &driverWidth);
            Gl.GetTexLevelParameter(TextureTarget.Texture2D, i + 1, GetTextureParameter.TextureHeight, &driverHeight);
            Assert.Equal((driverWidth, driverHeight), (level.Width, level.Height));
            var driver = new Pixel[level.Pixels.Length];
            fixed (Pixel* read = driver)
                Gl.GetTexImage(TextureTarget.Texture2D, i + 1, PixelFormat.Rgba, PixelType.UnsignedByte, read);
            for (int p = 0; p < driver.Length; p++)
            {
                (Pixel ours, Pixel theirs) = (level.Pixels[p], driver[p]);
                // One step in 255 is allowed for each channel, as rounding may differ between the
                // two.
                Assert.True(Math.Abs(ours.R - theirs.R) <= 1 && Math.Abs(ours.G - theirs.G) <= 1 && Math.Abs(ours.B - theirs.B) <= 1
                    && Math.Abs(ours.A - theirs.A) <= 1, $"level {i + 1}, pixel {p}: {ours} against the driver's {theirs}");
            }
        }
        Gl.DeleteTexture(texture);
    }
}
