using System.Runtime.CompilerServices;

namespace LittleDays.Engine;

/// <summary>Whatever can turn the world into pixels. The desktop program brings one; a run without a window has none.</summary>
public interface IRenderDevice
{
    /// <summary>Draws one camera's view, with its world canvases, into the texture's pixels.</summary>
    void Capture(Camera camera, Texture picture, int samples);

    /// <summary>Draws only these views, in studio light on a transparent ground, into the texture's pixels.</summary>
    void Portray(IReadOnlyList<MeshView> views, in Lens lens, Texture picture);

    /// <summary>
    /// Whether the scene that has just arrived is still drawing what it keeps from frame to frame (shadows, reflections): it is not
    /// ready to be shown yet, and takes a few frames more.
    /// </summary>
    bool Arriving { get; }
}

/// <summary>Everything in the world that is there to be drawn, and the device that draws it.</summary>
public static class Rendering
{
    static readonly StrongBox<IRenderDevice?> ProcessDevice = new();

    static List<MeshView> views = [];

    /// <summary>Null without a window. It belongs to the process, and stays from one run to the next.</summary>
    public static IRenderDevice? Device
    {
        get => ProcessDevice.Value;
        set => ProcessDevice.Value = value;
    }

    /// <summary>
    /// Whether the picture of the world is wholly covered by the interface, as by a fade at black: the renderer then leaves it out, once
    /// a newly arrived scene has been drawn, and only goes on with what it keeps from frame to frame.
    /// </summary>
    public static bool WorldCovered { get; set; }

    /// <summary>The active views, in no particular order.</summary>
    public static IReadOnlyList<MeshView> Views => views;

    public static List<Camera> Cameras { get; private set; } = [];

    public static List<Light> Lights { get; private set; } = [];

    public static List<Room> Rooms { get; private set; } = [];

    public static List<Particles> Particles { get; private set; } = [];

    public static List<ReflectionProbe> Probes { get; private set; } = [];

    public static List<PlanarReflection> Mirrors { get; private set; } = [];

    internal static void Add(MeshView view)
    {
        view.Index = views.Count;
        views.Add(view);
    }

    internal static void Remove(MeshView view)
    {
        MeshView last = views[^1];
        views[last.Index = view.Index] = last;
        views.RemoveAt(views.Count - 1);
    }
}

/// <summary>The picture settings that the player can change while playing.</summary>
public static class Quality
{
    /// <summary>Anti-aliasing samples: 0, 2, 4 or 8.</summary>
    public static int Samples { get; set; } = 4;

    /// <summary>Metres from the camera within which the sun casts shadows.</summary>
    public static float ShadowDistance { get; set; } = 70;
}

/// <summary>Named values that every material can read: "_Wind", "_Dissolve", "_obstacle", "_affectDist" and "_bendAmount".</summary>
public static class ShaderGlobals
{
    static Dictionary<string, Vector4> values = [];

    public static void Set(string name, float value) => values[name] = new Vector4(value, 0, 0, 0);

    public static void Set(string name, Vector4 value) => values[name] = value;

    public static float GetNumber(string name) => GetVector(name).X;

    public static Vector4 GetVector(string name) => values.GetValueOrDefault(name);
}
