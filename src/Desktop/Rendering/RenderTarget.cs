using Silk.NET.OpenGL;

namespace LittleDays.Desktop;

/// <summary>An off-screen picture. Its colour and depth can be read as textures: with samples, sample by sample.</summary>
sealed unsafe class RenderTarget : GpuResource
{
    readonly uint framebuffer;

    public RenderTarget(int width, int height, int samples = 0, bool color = true, bool depth = true)
    {
        (Width, Height, Samples) = (width, height, samples);
        framebuffer = Own(ObjectIdentifier.Framebuffer, Gl.GenFramebuffer());
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (color)
            Color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        // Depth alone is a shadow map, whose even scale needs fewer bits.
        (InternalFormat format, PixelType type) = color
            ? (InternalFormat.DepthComponent32f, PixelType.Float)
            : (InternalFormat.DepthComponent16, PixelType.UnsignedShort);
        if (depth)
            Depth = Attach(FramebufferAttachment.DepthAttachment, format, PixelFormat.DepthComponent, type);
        if (!color)
        {
            Gl.DrawBuffers([DrawBufferMode.None]);
            Gl.ReadBuffer(ReadBufferMode.None);
        }
        GLEnum status = Gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"The graphics driver refused a {width}x{height} picture of {samples} samples: {status}.");
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    public uint Color { get; }

    public uint Depth { get; }

    /// <summary>The target in <paramref name="kept"/>, replaced first unless it has that size, those samples and a depth as asked.</summary>
    public static RenderTarget Fit(ref RenderTarget? kept, int width, int height, int samples = 0, bool depth = true)
    {
        if (kept != null && (kept.Width, kept.Height, kept.Samples, kept.Depth != 0) == (width, height, samples, depth))
            return kept;
        kept?.Dispose();
        return kept = new RenderTarget(width, height, samples, depth: depth);
    }

    /// <summary>Draws into the target from now on, or into the window when there is none.</summary>
    public static void Bind(RenderTarget? target, int width, int height)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, target?.framebuffer ?? 0);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public static void Clear(Rgba? color)
    {
        Gl.DepthMask(true);
        if (color is Rgba ground)
            Gl.ClearColor(ground.R, ground.G, ground.B, ground.A);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (color == null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public void Bind() => Bind(this, Width, Height);

    /// <summary>Copies colour or depth into another target at a column, resolving the samples. Leaves the bound target undefined.</summary>
    public void CopyTo(RenderTarget other, ClearBufferMask what, int left = 0)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, left, 0, left + Width, Height, what, BlitFramebufferFilter.Nearest);
    }

    public void Read(Pixel[] pixels)
    {
        Bind();
        Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
    }

    uint Attach(FramebufferAttachment attachment, InternalFormat format, PixelFormat layout, PixelType type)
    {
        if (Samples > 0)
        {
            // Kept as a texture, so that the finishing can read the samples themselves rather than a resolved copy.
            uint sampled = NewTexture(TextureTarget.Texture2DMultisample);
            Gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, (uint)Samples, format, (uint)Width, (uint)Height, true);
            Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2DMultisample, sampled, 0);
            return sampled;
        }
        uint texture = NewTexture();
        Gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)Width, (uint)Height, 0, layout, type, null);
        GLEnum filter = layout == PixelFormat.Rgba ? GLEnum.Linear : GLEnum.Nearest;
        Gpu.Sampling(filter, filter, repeats: false);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return texture;
    }
}
