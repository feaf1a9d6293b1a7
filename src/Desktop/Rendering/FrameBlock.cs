using System.Runtime.InteropServices;

namespace LittleDays.Desktop;

/// <summary>The shaders' block "Frame"; frame.glsl says what each field holds.</summary>
[StructLayout(LayoutKind.Sequential)]
struct FrameBlock
{
    // Line widths are in clip units, of which the picture is two high.
    static readonly Vector3 SceneOutline = new(0.0024f, 0.0056f, 0.02f);
    static readonly Vector3 PortraitOutline = new(0.026f, 0.026f, 0);
    static readonly Vector3 KeyInClipSpace = new(-0.42f, 0.55f, -0.72f);

    const float BrighterOutside = 0.17f;

    // A depth pass of the view itself presses nothing flat.
    const float NoLeastDepth = float.MinValue;

    // Time starts over before a float grows too coarse for smooth swaying.
    const double TimeSpan = 3600;

    public Matrix4x4 ViewProjection, ClipToRay, NearShadow, FarShadow;
    public Vector4 Eye, EyeKey, Ambient, ToSun, SunColor, Haze, Zenith, SkySun, SkyMoon, ShadowTexels, Wind, Obstacle, Effects, Outline;

    public static FrameBlock For(in Viewpoint view)
    {
        Vector3 key = view.Direction(Vector3.UnitX) * KeyInClipSpace.X + view.Direction(Vector3.UnitY) * KeyInClipSpace.Y
            + view.Direction(Vector3.UnitZ) * KeyInClipSpace.Z;
        var block = new FrameBlock
        {
            ViewProjection = view.ViewProjection,
            ClipToRay = view.ClipToRay,
            Eye = new Vector4(view.Eye, (float)(Loop.Seconds % TimeSpan)),
            EyeKey = new Vector4(key, 0),
            Ambient = new Vector4(Lighting.Ambient.Rgb * (view.Sunlit ? Dazzle(view.Eye) : 1), Lighting.Darkness),
            ToSun = new Vector4(0, 1, 0, NoLeastDepth),
            Haze = new Vector4(Lighting.Haze.Rgb, view.Sunlit ? 1 / Lighting.HazeDistance : 0),
            Zenith = new Vector4(Lighting.Zenith.Rgb, Lighting.Clouds),
            SkySun = new Vector4(Lighting.ToSun, Lighting.CloudDrift.X),
            SkyMoon = new Vector4(Lighting.ToMoon, Lighting.CloudDrift.Y),
            Wind = ShaderGlobals.GetVector("_Wind"),
            Obstacle = ShaderGlobals.GetVector("_obstacle") with { W = Math.Max(ShaderGlobals.GetNumber("_affectDist"), 0.001f) },
            Effects = new Vector4(ShaderGlobals.GetNumber("_bendAmount"), ShaderGlobals.GetNumber("_Dissolve"),
                view.TakesContactShade ? 1 : 0, 0),
            Outline = new Vector4(SceneOutline, 1 / view.Lens.Aspect),
        };
        if (view.Sunlit && Lighting.Sun is { IsRunning: true } sun)
        {
            block.ToSun = new Vector4(-sun.Node.Forward, NoLeastDepth);
            block.SunColor = sun.Color.Vector * sun.Intensity;
        }
        if (view.IsPortrait)
        {
            (block.Ambient, block.Haze, block.Zenith) = (new(0.86f, 0.86f, 0.92f, 0), new(0.9f, 0.9f, 0.9f, 0), new(0.8f, 0.85f, 0.92f, 0));
            (block.ToSun, block.SunColor) = (new Vector4((key + Vector3.UnitY * 0.3f).Normalized, NoLeastDepth), new(0.22f, 0.2f, 0.11f, 0));
            (block.Effects, block.Outline) = (Vector4.UnitW, new Vector4(PortraitOutline, 1 / view.Lens.Aspect));
        }
        return block;
    }

    // To an eye that has come a step or more into a room, the day outside is brighter.
    static float Dazzle(Vector3 eye)
    {
        if (Room.At(eye) is not { } room)
            return 1;
        Vector3 depth = room.Size / 2 - Vector3.Abs(eye - room.Node.Position);
        return 1 + BrighterOutside * Maths.Clamp01(Math.Min(depth.X, depth.Z)) * (1 - Lighting.Darkness);
    }
}
