namespace LittleDays.Game;

// Where the piece would stand, and whether it may.
public partial class cs_gui_furniture
{
    const float AimLength = 15, Reach = 5, Clearance = 0.001f, CornerProbe = 0.01f;

    /// <summary>The most upward that a surface's normal may be for the surface to count as a wall.</summary>
    const float WallSlope = 0.7f;

    public int FurnitureBase = Layers.Mask(GameLayer.Carrier, GameLayer.Furnishable);

    /// <summary>
    /// What stops the aim: the surfaces that take furniture and every other solid thing, so that a piece aimed at a counter or a
    /// table shows on its top, red, and not on the floor beneath it.
    /// </summary>
    public int FurnitureAim = Layers.Mask(GameLayer.Carrier, GameLayer.Furnishable, GameLayer.Solid, GameLayer.Thrown,
        GameLayer.Furniture, GameLayer.ViewBlock);

    public int FurnitureObstacles = Layers.Mask(GameLayer.Solid, GameLayer.Thrown, GameLayer.Furniture, GameLayer.Carrier,
        GameLayer.EmptySeat, GameLayer.Furnishable, GameLayer.ViewBlock);

    public int CarpetObstacles = Layers.Mask(GameLayer.Solid, GameLayer.Thrown, GameLayer.Carpet, GameLayer.Furnishable);

    public bool furniture_allow;

    /// <summary>Degrees about the piece's own up axis.</summary>
    public float rot_offset;

    /// <summary>The furniture that the piece would stand on.</summary>
    public Node? collider_ref;

    MeshView? skin;
    Vector3 bounds_size;
    float bottom_offset;

    /// <summary>Whether all four corners of the piece's base rest on something.</summary>
    public bool f_check_corners()
    {
        var (centre, rotation) = (skin!.Bounds.Center, active_furniture!.Rotation);
        for (int corner = 0; corner < 4; corner++)
        {
            var offset = bounds_size / 2 * new Vector3(corner % 2 * 2 - 1, -1, corner / 2 * 2 - 1) + Vector3.Up * CornerProbe;
            if (!Physics.Ray(centre + rotation * offset, rotation * Vector3.Down, 2 * CornerProbe, out _, FurnitureBase, triggers: false))
                return false;
        }
        return true;
    }

    protected override void OnFrame()
    {
        var eye = Camera.Main.Node;
        if (active_furniture.Live() is not { } piece)
            return;
        if (!Physics.Ray(eye.Position, eye.Forward, AimLength, out var hit, FurnitureAim, triggers: false))
            return;
        var rotation = Upon(hit.Normal) * Maths.Euler(0, rot_offset, 0);
        piece.SetPose(hit.Point - hit.Normal * bottom_offset, rotation);

        var surface = hit.Collider!.Node;
        int obstacles = piece.Name.Contains("carpet") ? CarpetObstacles : FurnitureObstacles;
        bool allowed = Vector3.Distance(cs_main.Instance.player_ref.Position, hit.Point) < Reach
            && (FurnitureBase & 1 << surface.Layer) != 0
            && Supports(surface)
            && f_check_corners()
            && !Physics.CheckBox(skin!.Bounds.Center + hit.Normal * Clearance, bounds_size / 2, rotation, obstacles, triggers: false);
        collider_ref = allowed && surface.Layer == GameLayer.Carrier ? surface : null;
        if (allowed != furniture_allow)
            skin!.SharedMaterials = allowed ? materials_green : materials_red;
        furniture_allow = allowed;
    }

    /// <summary>
    /// Stands a piece's up on a surface's normal. On a wall its back (-z), which is the top of a piece that hangs, points up, so
    /// that it starts upright on every wall.
    /// </summary>
    static Quaternion Upon(Vector3 normal) =>
        MathF.Abs(normal.Y) < WallSlope ? Maths.LookRotation(Vector3.Down, normal) : Maths.FromTo(Vector3.Up, normal);

    static bool Supports(Node surface) =>
        (furniture_type.Contains("floor") && surface.Name.Contains("floor"))
        || (furniture_type.Contains("wall") && surface.Name.Contains("wall"))
        || (furniture_type.Contains("02") && surface.Layer == GameLayer.Carrier);
}
