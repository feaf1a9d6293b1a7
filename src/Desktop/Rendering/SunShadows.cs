using Silk.NET.OpenGL;

namespace LittleDays.Desktop;

/// <summary>
/// The sun's two shadow maps, in one atlas. The far one holds still things only. The near one is a kept picture of the still things with
/// whatever moves drawn over it each frame. The still pictures are redrawn only when the sun, the camera's cell or the scenery changes.
/// </summary>
sealed class SunShadows
{
    // lighting.glsl knows these sizes too.
    const int FarSize = 2048, NearSize = 1024;
    const float NearRadius = 13, NearAhead = 9.5f, NearGrid = 2, FarGrid = 6, DepthBeyondRadius = 30;

    readonly RenderTarget atlas = new(FarSize + NearSize, FarSize, color: false);
    readonly CasterMap nearMap = new(NearSize);
    (CasterView, int) farDrawn;
    CasterView near, far;
    Vector4 texels;

    public SunShadows()
    {
        Gpu.Bind(Unit.Scratch, atlas.Depth);
        Gpu.Sampling(GLEnum.Linear, GLEnum.Linear, repeats: false);
        Gpu.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
    }

    public static bool Wanted => Quality.ShadowDistance > 0 && Lighting.Sun is { IsRunning: true, CastsShadows: true, Intensity: > 0 };

    public void Draw(Painter painter, Snapshot snapshot, in Viewpoint view)
    {
        Quaternion rotation = Lighting.Sun!.Node.Rotation;
        float farRadius = Quality.ShadowDistance * 0.56f + FarGrid / 2;
        float nearRadius = Math.Min(NearRadius, farRadius);
        Vector3 ahead = view.Lens.Forward;
        Vector3 nearCentre = view.Eye + ahead * (NearAhead * nearRadius / NearRadius);
        Vector3 farCentre = view.Eye + ahead.Flat * (Quality.ShadowDistance * 0.42f);
        near = CasterView.Around(nearCentre, NearGrid, rotation, nearRadius, nearRadius + DepthBeyondRadius, NearSize);
        far = CasterView.Around(farCentre, FarGrid, rotation, farRadius, farRadius + DepthBeyondRadius, FarSize);
        texels = new Vector4(nearRadius * 2 / NearSize, farRadius * 2 / FarSize, 0, 0);

        (CasterView, int) wanted = (far, snapshot.StillCasters(view.Mask));
        if (farDrawn != wanted)
            painter.DrawCasters(snapshot, view, far, still: true, atlas, left: 0);
        farDrawn = wanted;
        nearMap.Draw(painter, snapshot, view, near, atlas, left: FarSize);
    }

    public void Apply(ref FrameBlock block)
    {
        (block.NearShadow, block.FarShadow, block.ShadowTexels) = (near.ToClip, far.ToClip, texels);
        Gpu.Bind(Unit.ShadowAtlas, atlas.Depth);
    }
}
