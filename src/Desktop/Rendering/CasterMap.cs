using Silk.NET.OpenGL;

namespace LittleDays.Desktop;

/// <summary>A square depth picture of the shadow casters, seen without perspective.</summary>
/// <param name="IsSun">The sun's takes only what casts shadows, from however near the sun; another takes all within its depth.</param>
readonly record struct CasterView(Matrix4x4 ToClip, int Size, bool IsSun)
{
    /// <summary>Centred on a point of a coarse grid and moved by whole texels, so that edges stay put when the camera moves.</summary>
    public static CasterView Around(Vector3 point, float grid, Quaternion rotation, float radius, float depth, int size, bool isSun = true)
    {
        Matrix4x4 turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        float texel = radius * 2 / size;
        Vector3 onGrid = Vector3.Round(point / grid) * grid;
        Vector3 centre = Vector3.Round(Vector3.Transform(isSun ? onGrid : onGrid with { Y = point.Y }, turn) / texel) * texel;
        return new(turn * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / depth), size, isSun);
    }
}

/// <summary>Keeps a picture of the still casters, so that a frame only has to copy it and add those that move.</summary>
sealed class CasterMap(int size)
{
    readonly RenderTarget still = new(size, size, color: false);
    (CasterView, int) drawn;

    public void Draw(Painter painter, Snapshot snapshot, in Viewpoint view, in CasterView from, RenderTarget target, int left)
    {
        (CasterView, int) wanted = (from, snapshot.StillCasters(view.Mask));
        if (drawn != wanted)
            painter.DrawCasters(snapshot, view, from, still: true, still, left: 0);
        drawn = wanted;
        still.CopyTo(target, ClearBufferMask.DepthBufferBit, left);
        painter.DrawCasters(snapshot, view, from, still: false, target, left);
    }
}

/// <summary>
/// What is at hand, seen straight down from head height: the contact shade darkens the floor under it.
/// Outdoors it shows only what moves, at the level of the nearest figure.
/// </summary>
sealed class OverheadMap
{
    // contact.frag knows the height and the radius too.
    const float Height = 2, Radius = 8, Ahead = 6, Grid = 2;
    const int Size = 512;

    readonly CasterMap casters = new(Size);
    readonly RenderTarget target = new(Size, Size, color: false);

    /// <summary>From the eye's space to the map's; null when there is nothing to show.</summary>
    public Matrix4x4? FromEye { get; private set; }

    public uint Depth => target.Depth;

    public void Draw(Painter painter, Snapshot snapshot, in Viewpoint view)
    {
        Vector3 ahead = view.Eye + view.Lens.Forward.Flat * Ahead;
        Room? room = Room.At(view.Eye) ?? Room.At(ahead);
        FromEye = null;
        if ((room?.Bounds.Min.Y ?? FeetNear(ahead, snapshot, view.Mask)) is not float floor)
            return;
        var from = CasterView.Around(ahead with { Y = floor + Height / 2 }, Grid, Maths.Euler(90, 0, 0), Radius, Height / 2, Size,
            isSun: false);
        if (room != null)
        {
            casters.Draw(painter, snapshot, view, from, target, left: 0);
        }
        else
        {
            target.Bind();
            RenderTarget.Clear(null);
            painter.DrawCasters(snapshot, view, from, still: false, target, left: 0);
        }
        FromEye = Matrix4x4.CreateFromQuaternion(view.Lens.Rotation) * Matrix4x4.CreateTranslation(view.Eye) * from.ToClip;
    }

    static float? FeetNear(Vector3 point, Snapshot snapshot, int mask)
    {
        (float nearest, float? feet) = (Radius, null);
        foreach (Piece piece in snapshot.Pieces)
        {
            if (piece.Surface.Material.Shading != Shading.Skin || (piece.LayerBit & mask) == 0)
                continue;
            if (Vector3.Distance(piece.Bounds.Center, point) is var distance && distance < nearest)
                (nearest, feet) = (distance, piece.Bounds.Min.Y);
        }
        return feet;
    }
}
