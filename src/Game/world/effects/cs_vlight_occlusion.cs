/*
 * Casts a ray along the beam and, where a big enough surface faces it, gives the beam's material a
 * plane through the hit point. OnPosed runs the search and passes its result to Clip, which stores
 * it in currentHit and planeEquationWS and switches the material's clipping keyword. FindOccluder
 * decides whether the beam counts as blocked, with BestHit casting the rays and Blocks judging the
 * angle. A null result at any stage means an unclipped beam.
 */
namespace LittleDays.Game;

/// <summary>Ends a light beam at the nearest surface that blocks it, by handing its material a clipping plane every few frames.</summary>
public class cs_vlight_occlusion : Component
{
    public enum OccluderDimensions { Occluders3D, Occluders2D }

    public enum PlaneAlignment { Surface, Beam }

    public enum Direction { Up, Right, Down, Left }

    /// <summary>Where a ray met an occluder; the default value is a miss.</summary>
    public readonly record struct HitResult(Vector3 point, Vector3 normal, float distance, Collider? collider2D, Collider? collider3D)
    {
        public bool hasCollider => (collider3D ?? collider2D) != null;

        public string name => (collider3D ?? collider2D)?.Node.Name ?? "null collider";

        public Bounds bounds => (collider3D ?? collider2D)?.Bounds ?? default;
    }

    const int Edges = 4, MostWaitFrames = 60;

    public Light lightSpot = null!;
    public OccluderDimensions dimensions;
    public int layerMask = Layers.All;
    public bool considerTriggers;

    /// <summary>Above one half, four rays along the beam's edges must be blocked as well.</summary>
    public float minSurfaceRatio = 0.5f;

    /// <summary>How squarely a surface must face the beam to count.</summary>
    public float maxSurfaceDot = 0.25f;

    public PlaneAlignment planeAlignment;
    public float planeOffset = 0.1f;
    public HitResult? currentHit;
    public float m_RangeMultiplier = 1;
    public Plane planeEquationWS;

    MeshView rend = null!;
    int m_FrameCountToWait;
    int m_PrevNonSubHitDirectionId;

    /// <summary>The least area of the largest face of an occluder's box.</summary>
    public float minOccluderArea { get; set => field = Math.Max(value, 0); }

    public int waitFrameCount { get; set => field = Math.Clamp(value, 1, MostWaitFrames); } = 3;

    public float fadeDistanceToPlane { get; set => field = Math.Max(value, 0); } = 0.25f;

    public static Vector3 GetRandomVectorAround(Vector3 direction, float angleDiff)
    {
        // The angle is split to both sides: 10 gives a turn between -5 and 5 degrees about each
        // axis.
        float half = angleDiff / 2;
        return Maths.Euler(Chance.Real(-half, half), Chance.Real(-half, half), Chance.Real(-half, half)) * direction;
    }

    protected override void OnActivate()
    {
        rend = Node.Need<MeshView>();
        currentHit = null;
    }

    /// <summary>
    /// Switches the clipping keyword off, so that the material doesn't keep a plane that is no
    /// longer updated.
    /// </summary>
    protected override void OnDeactivate() => Clip(null);

    protected override void OnPosed()
    {
        // The decrement below also runs on the frame of a search, so a waitFrameCount of 3 means a
        // search on every third call, and 1 on every call.
        if (m_FrameCountToWait <= 0)
        {
            Clip(FindOccluder());
            m_FrameCountToWait = waitFrameCount;
        }
        m_FrameCountToWait--;
    }

    HitResult? FindOccluder()
    {
        HitResult best = BestHit(Node.Position, Node.Forward);
        if (!Blocks(best))
            return null;
        if (minSurfaceRatio <= 0.5f)
            return best;

        // Scales how far the edge rays lie from the axis: a ratio of 0.75 puts them at half the
        // radius and 1 at the full radius. At 0.5 they would fall on the axis, which the centre
        // ray has already covered.
        Vector4 radii = rend.SharedMaterial!.GetVector("_ConeRadius") * (2 * minSurfaceRatio - 1);
        for (int i = 0; i < Edges; i++)
        {
            Vector3 side = (Direction)((i + m_PrevNonSubHitDirectionId) % Edges) switch
            {
                Direction.Up => Node.Up,
                Direction.Right => Node.Right,
                Direction.Down => -Node.Up,
                _ => -Node.Right,
            };
            Vector3 start = Node.Position + side * radii.Y;
            Vector3 end = Node.Position + Node.Forward * lightSpot.Range + side * radii.X;
            HitResult edge = BestHit(start, (end - start).Normalized);
            if (!Blocks(edge))
            {
                m_PrevNonSubHitDirectionId = i;
                return null;
            }
            // The farthest hit wins, so the plane doesn't cut the beam short of a point that one
            // of its rays still reached.
            if (edge.distance > best.distance)
                best = edge;
        }
        return best;
    }

    /// <summary>
    /// The dot product is 1 for a surface met head-on and 0 for one parallel to the beam; the
    /// default 0.25 accepts a tilt of up to about 75 degrees. A miss fails on its collider before
    /// its zero normal matters.
    /// </summary>
    bool Blocks(in HitResult hit) => hit.hasCollider && Vector3.Dot(hit.normal, -Node.Forward) >= maxSurfaceDot;

    /// <summary>
    /// Takes the nearest hit whose box is large enough and looks through smaller ones. The angle is
    /// judged afterwards by the caller, so a large surface at a bad angle makes the ray count as
    /// unblocked, even with a suitable one behind it.
    /// </summary>
    HitResult BestHit(Vector3 origin, Vector3 direction)
    {
        float length = lightSpot.Range * m_RangeMultiplier * Node.Scale.Z;
        bool flat = dimensions == OccluderDimensions.Occluders2D;
        ReadOnlySpan<Hit> nearestFirst = flat
            ? Physics.RayAll2D(origin.XY, direction.XY, length, layerMask, considerTriggers)
            : Physics.RayAll(origin, direction, length, layerMask, considerTriggers);
        foreach (Hit hit in nearestFirst)
        {
            Vector3 size = hit.Collider!.Bounds.Size;
            // The largest of the box's three face areas decides: a box of 2 by 3 by 0.1 counts as
            // 6.
            if (Math.Max(size.X * size.Y, Math.Max(size.X * size.Z, size.Y * size.Z)) < minOccluderArea)
                continue;
            return flat
                ? new HitResult(hit.Point with { Z = 0 }, hit.Normal with { Z = 0 }, hit.Distance, hit.Collider, null)
                : new HitResult(hit.Point, hit.Normal, hit.Distance, null, hit.Collider);
        }
        return default;
    }

    void Clip(HitResult? occluder)
    {
        currentHit = occluder;
        planeEquationWS = default;
        Material material = rend.SharedMaterial!.SetKeyword(Material.ClipKeyword, occluder != null);
        if (occluder is not HitResult hit)
            return;
        Vector3 normal = (planeAlignment == PlaneAlignment.Surface ? hit.normal : -Node.Forward).Normalized;
        // The plane holds the points where dot(normal, p) + d is 0: a normal of (0, 1, 0) through
        // a point at height 2 gives d = -2.
        planeEquationWS = new Plane(normal, -Vector3.Dot(normal, hit.point));
        material.SetVector("_ClippingPlaneWS", planeEquationWS.AsVector4()).SetNumber("_ClippingPlaneProps", fadeDistanceToPlane);
    }
}
