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
    readonly RenderTarget nearStill = new(NearSize, NearSize, color: false);
    (Matrix4x4, int) nearDrawn, farDrawn;
    Matrix4x4 near, far;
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
        near = Fit(rotation, view.Eye + ahead * (NearAhead * nearRadius / NearRadius), NearGrid, nearRadius, NearSize);
        far = Fit(rotation, view.Eye + ahead.Flat * (Quality.ShadowDistance * 0.42f), FarGrid, farRadius, FarSize);
        texels = new Vector4(nearRadius * 2 / NearSize, farRadius * 2 / FarSize, 0, 0);
        int scenery = StillHash(snapshot, view.Mask);

        if (farDrawn != (far, scenery))
        {
            farDrawn = (far, scenery);
            painter.DrawCasters(snapshot, view, far, still: true, atlas, left: 0, FarSize);
        }
        if (nearDrawn != (near, scenery))
        {
            nearDrawn = (near, scenery);
            painter.DrawCasters(snapshot, view, near, still: true, nearStill, left: 0, NearSize);
        }
        nearStill.CopyTo(atlas, ClearBufferMask.DepthBufferBit, left: FarSize);
        painter.DrawCasters(snapshot, view, near, still: false, atlas, left: FarSize, NearSize);
    }

    public void Apply(ref FrameBlock block)
    {
        (block.NearShadow, block.FarShadow, block.ShadowTexels) = (near, far, texels);
        Gpu.Bind(Unit.ShadowAtlas, atlas.Depth);
    }

    static int StillHash(Snapshot snapshot, int mask)
    {
        int sum = 0;
        foreach (Piece piece in snapshot.Pieces)
        {
            if (piece.Still && piece.CastsShadows && (piece.LayerBit & mask) != 0)
                sum += HashCode.Combine(piece.Mesh, piece.FirstIndex, piece.IndexCount, piece.Bounds);
        }
        return sum;
    }

    // The map moves by whole texels, so that edges stay where they are when the camera moves.
    static Matrix4x4 Fit(Quaternion rotation, Vector3 around, float grid, float radius, int size)
    {
        Matrix4x4 toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        float texel = radius * 2 / size;
        Vector3 centre = Vector3.Round(Vector3.Transform(Vector3.Round(around / grid) * grid, toLight) / texel) * texel;
        return toLight * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / (radius + DepthBeyondRadius));
    }
}
