using Silk.NET.OpenGL;

namespace LittleDays.Desktop;

/// <summary>The anti-aliased picture that cameras draw onto, and its finishing: contact shade and lens effects.</summary>
sealed class Film(Painter painter) : IDisposable
{
    // The contact shade is worked out at half the picture's size, and no finer than this many rows.
    const int MostShadeRows = 720;

    RenderTarget? sampled, resolved, roughShade, shade;
    bool hasShade, bulges, vignetted;

    public RenderTarget Target => sampled ?? resolved!;

    /// <summary>Makes ready for a new picture.</summary>
    public void Load(int width, int height, int samples)
    {
        hasShade = bulges = vignetted = false;
        samples = Math.Min(samples, Gpu.MaxSamples);
        // With samples, the depth is theirs, and the resolved picture needs none.
        RenderTarget.Fit(ref resolved, width, height, depth: samples <= 1);
        if (samples > 1)
        {
            RenderTarget.Fit(ref sampled, width, height, samples);
            return;
        }
        sampled?.Dispose();
        sampled = null;
    }

    /// <summary>Takes from a camera that has just drawn what the finishing needs, before the next one clears the depth.</summary>
    public void Exposed(Camera camera, in Viewpoint view, OverheadMap overhead)
    {
        bulges |= camera.LensDistortion;
        vignetted |= camera.Vignette;
        if (!view.TakesContactShade)
            return;
        hasShade = true;
        int rows = Math.Clamp(view.Height / 2, 1, MostShadeRows);
        int columns = Math.Max(1, view.Width * rows / view.Height);
        Gpu.Gl.Disable(EnableCap.DepthTest);

        RenderTarget.Fit(ref roughShade, columns, rows, depth: false).Bind();
        if (sampled != null)
            Gpu.Bind(Unit.SampledDepth, sampled.Depth, TextureTarget.Texture2DMultisample);
        else
            Gpu.Bind(Unit.Depth, resolved!.Depth);
        float halfHeight = view.Lens.HalfHeightAt(1);
        ShaderProgram contact = Programs.ContactShade(overhead.FromEye != null, sampled != null);
        contact.Use().SetLens(new Vector4(halfHeight * view.Lens.Aspect, halfHeight, view.Lens.Near, view.Lens.Far));
        contact.SetPixelSize(view.Width, view.Height);
        contact.SetModel(overhead.FromEye ?? default);
        Gpu.Bind(Unit.Overhead, overhead.Depth);
        painter.Cover(contact);

        RenderTarget.Fit(ref shade, columns, rows, depth: false).Bind();
        Gpu.Bind(Unit.Picture, roughShade!.Color);
        painter.Cover(Programs.Blur);
    }

    public void Resolve() => sampled?.CopyTo(resolved!, ClearBufferMask.ColorBufferBit);

    /// <summary>Writes the finished picture to a target of the same size, or to the window.</summary>
    public void Develop(RenderTarget? output)
    {
        bool lens = bulges || vignetted;
        // Lens effects read the picture between its pixels, so they want it resolved first.
        if (sampled != null && !lens)
            Gpu.Bind(Unit.SampledPicture, sampled.Color, TextureTarget.Texture2DMultisample);
        else
        {
            Resolve();
            Gpu.Bind(Unit.Picture, resolved!.Color);
        }
        Gpu.Bind(Unit.Contact, hasShade ? shade!.Color : GpuTexture.Of(GpuTexture.Empty));
        RenderTarget.Bind(output, resolved!.Width, resolved.Height);
        Gpu.Gl.Disable(EnableCap.DepthTest);
        ShaderProgram program = lens ? Programs.FinishWithLens : sampled != null ? Programs.FinishSampled(sampled.Samples) : Programs.Finish;
        program.Use().SetLens(new Vector4(bulges ? 1 : 0, vignetted ? 1 : 0, 1, 0));
        painter.Cover(program);
    }

    public void Dispose()
    {
        foreach (RenderTarget? target in (ReadOnlySpan<RenderTarget?>)[sampled, resolved, roughShade, shade])
            target?.Dispose();
    }
}
