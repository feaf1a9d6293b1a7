using Silk.NET.OpenGL;

namespace LittleDays.Desktop;

/// <summary>
/// The sun's two shadow maps, in one atlas. The far one holds still things only. The near one is a kept picture of the still things with
/// whatever moves drawn over it each frame. The still pictures are redrawn only when the sun, the camera's cell or the scenery changes,
/// a share a frame (see <see cref="Refreshes"/>); until a new one is whole, the old one is shown from where it was drawn.
/// </summary>
sealed class SunShadows
{
    // lighting.glsl knows these sizes too.
    const int FarSize = 2048, NearSize = 1024;
    const float NearRadius = 13, NearAhead = 9.5f, NearGrid = 2, FarGrid = 6, DepthBeyondRadius = 30;

    RenderTarget atlas = new(FarSize + NearSize, FarSize, color: false);
    readonly StillPicture farPicture = new(FarSize);
    readonly CasterMap nearMap = new(NearSize);
    CasterView near, far;
    Vector4 texels;

    public SunShadows()
    {
        Gpu.Bind(Unit.Scratch, atlas.Depth);
        Gpu.Sampling(GLEnum.Linear, GLEnum.Linear, repeats: false);
        Gpu.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        Forget();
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
        var nearWanted = CasterView.Around(nearCentre, NearGrid, rotation, nearRadius, nearRadius + DepthBeyondRadius, NearSize);
        var farWanted = CasterView.Around(farCentre, FarGrid, rotation, farRadius, farRadius + DepthBeyondRadius, FarSize);
        texels = new Vector4(nearRadius * 2 / NearSize, farRadius * 2 / FarSize, 0, 0);

        // The near map goes first, so that it is the one redrawn when both are out of date at once.
        near = nearMap.Draw(painter, snapshot, view, nearWanted, atlas, left: FarSize);
        farPicture.Update(painter, snapshot, view, farWanted, ref atlas, left: 0);
        far = farPicture.Shown ?? farWanted;
    }

    public void Apply(ref FrameBlock block)
    {
        (block.NearShadow, block.FarShadow, block.ShadowTexels) = (near.ToClip, far.ToClip, texels);
        Gpu.Bind(Unit.ShadowAtlas, atlas.Depth);
    }

    /// <summary>Shows no shadows until there are pictures of the scene that is now drawn.</summary>
    public void Forget()
    {
        farPicture.Forget();
        nearMap.Forget();
        atlas.Bind();
        RenderTarget.Clear(null);
    }
}
