using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace LittleDays.Desktop;

/// <summary>A linked pair of the embedded shaders, with its samplers and blocks bound by name.</summary>
sealed unsafe partial class ShaderProgram
{
    static ShaderProgram? current;

    readonly uint name;
    readonly int model;
    readonly int rooms;
    readonly int lights;
    readonly int lens;
    readonly int pixelSize;

    public ShaderProgram(string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        string header = "#version 330 core\nprecision highp float;\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        name = Gl.CreateProgram();
        Attach(ShaderType.VertexShader, header, vertexFile);
        Attach(ShaderType.FragmentShader, header, fragmentFile);
        Gl.LinkProgram(name);
        if (Gl.GetProgram(name, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {Gl.GetProgramInfoLog(name)}\n{header}");

        Use();
        foreach (Unit unit in Enum.GetValues<Unit>())
            Gl.Uniform1(Gl.GetUniformLocation(name, char.ToLowerInvariant($"{unit}"[0]) + $"{unit}"[1..]), (int)unit);
        foreach (Block block in Enum.GetValues<Block>())
        {
            uint index = Gl.GetUniformBlockIndex(name, block.ToString());
            if (index != uint.MaxValue)
                Gl.UniformBlockBinding(name, index, (uint)block);
        }
        model = Gl.GetUniformLocation(name, nameof(model));
        rooms = Gl.GetUniformLocation(name, nameof(rooms));
        lights = Gl.GetUniformLocation(name, nameof(lights));
        lens = Gl.GetUniformLocation(name, nameof(lens));
        pixelSize = Gl.GetUniformLocation(name, nameof(pixelSize));
    }

    static GL Gl => Gpu.Gl;

    public static void ForgetCurrent() => current = null;

    public ShaderProgram Use()
    {
        if (current != this)
            Gl.UseProgram(name);
        return current = this;
    }

    public void Delete()
    {
        if (current == this)
            current = null;
        Gl.DeleteProgram(name);
    }

    public void SetModel(Matrix4x4 matrix) => Gl.UniformMatrix4(model, 1, false, (float*)&matrix);

    public void SetRooms(ReadOnlySpan<Vector4> values) => SetArray(rooms, values);

    public void SetLights(ReadOnlySpan<Vector4> values) => SetArray(lights, values);

    public void SetLens(Vector4 values) => Gl.Uniform4(lens, values);

    public void SetPixelSize(int width, int height) => Gl.Uniform2(pixelSize, 1f / width, 1f / height);

    static void SetArray(int location, ReadOnlySpan<Vector4> values)
    {
        if (values.IsEmpty)
            return;
        fixed (Vector4* first = values)
            Gl.Uniform4(location, (uint)values.Length, (float*)first);
    }

    void Attach(ShaderType type, string header, string file)
    {
        uint shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, header + Source(file));
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {Gl.GetShaderInfoLog(shader)}\n{header}");
        Gl.AttachShader(name, shader);
        Gl.DeleteShader(shader);
    }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return Include().Replace(reader.ReadToEnd(), match => Source(match.Groups[1].Value));
    }

    [GeneratedRegex(@"#include (\S+)")]
    private static partial Regex Include();
}

/// <summary>The switches of the surface shaders; each is defined, in capitals, in the programs that have it.</summary>
[Flags]
enum Features
{
    None = 0,
    Skinned = 1 << 0,
    Sway = 1 << 1,
    Textured = 1 << 2,
    Layered = 1 << 3,
    Cutout = 1 << 4,
    Dissolve = 1 << 5,
    Gloss = 1 << 6,
    Probe = 1 << 7,
    Shadows = 1 << 8,
    Skin = 1 << 9,
    Eyes = 1 << 10,
    Unlit = 1 << 11,
    Water = 1 << 12,
    Mirror = 1 << 13,
    Beam = 1 << 14,
    Depth = 1 << 15,
    Outline = 1 << 16,
    Flat = 1 << 17,

    /// <summary>Parts of a body are hidden under clothes.</summary>
    Covered = 1 << 18,

    /// <summary>A character or an item: lit from the camera's side.</summary>
    Figure = 1 << 19,
    Glow = 1 << 20,
    Blended = 1 << 21,
    TwoSided = 1 << 22,
    Spots = 1 << 23,

    /// <summary>Far enough off for the plainest reading of the far shadow map.</summary>
    Distant = 1 << 24,

    /// <summary>A cut-out card that thins as it turns edge on.</summary>
    Wispy = 1 << 25,

    /// <summary>Lit at the corners of its faces rather than at every pixel: leaves and such, too finely broken up to show the difference.</summary>
    VertexLit = 1 << 26,

    /// <summary>Of the layers, only the first shows: the others are not read.</summary>
    OneLayer = 1 << 27,

    /// <summary>Of the layers, only the first two show.</summary>
    TwoLayers = 1 << 28,
}

/// <summary>The programs, compiled when first wanted. Software drivers run both sides of a branch, so switches are compiled in.</summary>
static class Programs
{
    static readonly Dictionary<(Features, int, int), ShaderProgram> Surfaces = [];
    static readonly Dictionary<int, Slot> SampledFinishes = [];
    static readonly Slot[] Contacts =
        [new(Screen, Contact), new(Screen, Contact, "OVERHEAD"), new(Screen, Contact, "SAMPLED"), new(Screen, Contact, "OVERHEAD", "SAMPLED")];
    static int generation;
    static readonly Slot daySkySlot = new("sky.vert", "sky.frag");
    static readonly Slot nightSkySlot = new("sky.vert", "sky.frag", "NIGHT");
    static readonly Slot blurSlot = new("screen.vert", "blur.frag");
    static readonly Slot finishSlot = new("screen.vert", "finish.frag");
    static readonly Slot finishWithLensSlot = new("screen.vert", "finish.frag", "LENS");
    static readonly Slot spriteSlot = new("sprite.vert", "sprite.frag");
    static readonly Slot boxSlot = new("box.vert", "box.frag");
    static readonly Slot farPlaneSlot = new("screen.vert", "box.frag");

    const string Screen = "screen.vert", Contact = "contact.frag";

    /// <summary>Forgets every program, which went with the context that it was made in.</summary>
    public static void Forget()
    {
        Surfaces.Clear();
        generation++;
        ShaderProgram.ForgetCurrent();
    }

    /// <summary>A program made when first wanted in a context.</summary>
    sealed class Slot(string vertexFile, string fragmentFile, params string[] defines)
    {
        ShaderProgram? program;
        int madeIn = -1;

        public ShaderProgram Program
        {
            get
            {
                if (madeIn != generation || program == null)
                    (program, madeIn) = (new ShaderProgram(vertexFile, fragmentFile, defines), generation);
                return program;
            }
        }
    }

    public static ShaderProgram DaySky => daySkySlot.Program;

    public static ShaderProgram NightSky => nightSkySlot.Program;

    /// <summary>The contact shade, with or without the overhead map, from a resolved depth or from the samples.</summary>
    public static ShaderProgram ContactShade(bool overhead, bool sampled) => Contacts[(overhead ? 1 : 0) + (sampled ? 2 : 0)].Program;

    /// <summary>The finishing without lens effects, which resolves a picture of that many samples as it goes.</summary>
    public static ShaderProgram FinishSampled(int samples)
    {
        if (!SampledFinishes.TryGetValue(samples, out Slot? slot))
            SampledFinishes[samples] = slot = new Slot(Screen, "finish.frag", $"SAMPLES {samples}");
        return slot.Program;
    }

    public static ShaderProgram Blur => blurSlot.Program;

    public static ShaderProgram Finish => finishSlot.Program;

    public static ShaderProgram FinishWithLens => finishWithLensSlot.Program;

    public static ShaderProgram Sprite => spriteSlot.Program;

    /// <summary>
    /// Deletes the surface programs, for which the driver keeps a megabyte or two each. Those wanted again are compiled again, quickly,
    /// from the driver's cache.
    /// </summary>
    public static void DropSurfaces()
    {
        foreach (ShaderProgram program in Surfaces.Values)
            program.Delete();
        Surfaces.Clear();
    }

    public static ShaderProgram Box => boxSlot.Program;

    public static ShaderProgram FarPlane => farPlaneSlot.Program;

    public static ShaderProgram Surface(Features features, int rooms = 0, int lights = 0) =>
        Surfaces.GetValueOrDefault((features, rooms, lights)) ?? Compile(features, rooms, lights);

    static ShaderProgram Compile(Features features, int rooms, int lights)
    {
        string[] switches = features.ToString().ToUpperInvariant().Split(", ");
        return Surfaces[(features, rooms, lights)] =
            new("surface.vert", "surface.frag", [.. switches, $"ROOMS {rooms}", $"LIGHTS {lights}"]);
    }
}
