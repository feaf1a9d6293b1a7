using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace LittleDays.Desktop;

/// <summary>The texture unit that each sampler of the shaders reads; the names are the samplers'.</summary>
enum Unit { Layer1, Layer2, Layer3, Layer4, Noise, Mirror, Probe, ShadowAtlas, ShapeOffsets, Picture, Contact, Depth, Overhead, SampledPicture, SampledDepth, Scratch }

/// <summary>The binding point of each uniform block of the shaders; the names are the blocks'.</summary>
enum Block : uint { Frame, Surface, Pose }

/// <summary>The process's one OpenGL context: shared state, counters, and the freeing of what the collector has found unused.</summary>
static unsafe class Gpu
{
    static readonly ConcurrentQueue<(ObjectIdentifier Kind, uint Name, int Context)> Unused = new();
    static readonly uint[] BoundTextures = new uint[(int)Unit.Scratch + 1];

    public static GL Gl { get; private set; } = null!;

    /// <summary>Whether the driver draws on the processor, where some niceties cost too much.</summary>
    public static bool IsSoftware { get; private set; }

    public static bool HasAnisotropy { get; private set; }

    public static int MaxSamples { get; private set; }

    public static int Draws { get; set; }

    /// <summary>Counts the contexts connected; the names of a context's objects mean nothing in the next.</summary>
    public static int Context { get; private set; }

    public static int Triangles { get; set; }

    public static void Connect(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);
        Context++;
        // A new context has none of the last one's programs or bindings.
        Programs.Forget();
        Array.Clear(BoundTextures);
        string name = Gl.GetStringS(StringName.Renderer);
        IsSoftware = name.Contains("llvmpipe") || name.Contains("softpipe");
        HasAnisotropy = !IsSoftware && Gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
        MaxSamples = Gl.GetInteger((GetPName)GLEnum.MaxSamples);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.Enable(EnableCap.TextureCubeMapSeamless);
    }

    public static void Bind(Unit unit, uint texture, TextureTarget target = TextureTarget.Texture2D)
    {
        if (unit != Unit.Scratch && BoundTextures[(int)unit] == texture)
            return;
        BoundTextures[(int)unit] = texture;
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)unit);
        Gl.BindTexture(target, texture);
    }

    public static void Bind(Block block, uint buffer) => Gl.BindBufferBase(BufferTargetARB.UniformBuffer, (uint)block, buffer);

    /// <summary>Gives a buffer fresh storage, so that draws still reading the old contents need not be waited for.</summary>
    public static void Fill<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> data, bool often = true) where T : unmanaged
    {
        Gl.BindBuffer(target, buffer);
        Gl.BufferData(target, data, often ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw);
    }

    public static void Attribute(uint index, int size, VertexAttribPointerType type, int stride, int offset, bool normalized = true)
    {
        Gl.EnableVertexAttribArray(index);
        Gl.VertexAttribPointer(index, size, type, normalized, (uint)stride, (void*)offset);
    }

    /// <summary>Sets how the texture bound to the scratch unit is read.</summary>
    public static void Sampling(GLEnum minify, GLEnum magnify, bool repeats, TextureTarget target = TextureTarget.Texture2D)
    {
        int wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)minify);
        Gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)magnify);
        Gl.TexParameter(target, TextureParameterName.TextureWrapS, wrap);
        Gl.TexParameter(target, TextureParameterName.TextureWrapT, wrap);
    }

    public static void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    /// <summary>Sets how colours multiplied by alpha are blended in. Unless alpha is coverage, what is drawn only ever lowers it.</summary>
    public static void Blend(bool additive = false, bool alphaIsCoverage = false)
    {
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFuncSeparate(BlendingFactor.One, additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha,
            alphaIsCoverage ? BlendingFactor.One : BlendingFactor.Zero, BlendingFactor.OneMinusSrcAlpha);
    }

    public static void DrawTriangles(int firstIndex, int indexCount)
    {
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(uint)));
        Draws++;
        Triangles += indexCount / 3;
    }

    /// <summary>
    /// Marks an object of the given context for deletion before the next frame. Safe from any thread. An object whose context has
    /// gone went with it, and its name may now be another object's.
    /// </summary>
    public static void Discard(ObjectIdentifier kind, uint name, int context) => Unused.Enqueue((kind, name, context));

    public static void FreeUnused()
    {
        while (Unused.TryDequeue(out var unused))
        {
            if (unused.Context != Context)
                continue;
            switch (unused.Kind)
            {
                case ObjectIdentifier.Buffer:
                    Gl.DeleteBuffer(unused.Name);
                    break;
                case ObjectIdentifier.VertexArray:
                    Gl.DeleteVertexArray(unused.Name);
                    break;
                case ObjectIdentifier.Framebuffer:
                    Gl.DeleteFramebuffer(unused.Name);
                    break;
                case ObjectIdentifier.Renderbuffer:
                    Gl.DeleteRenderbuffer(unused.Name);
                    break;
                case ObjectIdentifier.Query:
                    Gl.DeleteQuery(unused.Name);
                    break;
                default:
                    Gl.DeleteTexture(unused.Name);
                    BoundTextures.AsSpan().Replace(unused.Name, 0u);
                    break;
            }
        }
    }
}

/// <summary>Owns OpenGL objects, and frees them when it is disposed or, failing that, collected.</summary>
abstract class GpuResource : IDisposable
{
    readonly List<(ObjectIdentifier Kind, uint Name)> owned = [];
    readonly int context = Gpu.Context;

    ~GpuResource() => Release();

    protected static GL Gl => Gpu.Gl;

    /// <summary>Made in a context that has since gone, and so holds nothing on the device now.</summary>
    public bool IsStale => context != Gpu.Context;

    public void Dispose()
    {
        Release();
        GC.SuppressFinalize(this);
    }

    protected uint NewBuffer() => Own(ObjectIdentifier.Buffer, Gl.GenBuffer());

    /// <summary>The new texture is left bound to the scratch unit.</summary>
    protected uint NewTexture(TextureTarget target = TextureTarget.Texture2D)
    {
        uint texture = Own(ObjectIdentifier.Texture, Gl.GenTexture());
        Gpu.Bind(Unit.Scratch, texture, target);
        return texture;
    }

    protected uint Own(ObjectIdentifier kind, uint name)
    {
        owned.Add((kind, name));
        return name;
    }

    void Release()
    {
        foreach ((ObjectIdentifier kind, uint name) in owned)
            Gpu.Discard(kind, name, context);
        owned.Clear();
    }
}
