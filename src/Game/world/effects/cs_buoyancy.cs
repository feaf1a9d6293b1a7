/*
 * Makes a rigid body float by pushing it up at several points instead of at its centre, so that it
 * also tilts and rights itself. The first frame cuts the collider's box into cells, keeps their
 * centres as sample points, merges the closest ones down to the limit and shares the full lift
 * among those left. The trigger callbacks record which water volume the body is in and switch its
 * drag. While there is one, each physics step applies lift and damping at the points that reach
 * below the water level.
 */
namespace LittleDays.Game;

/// <summary>Floats a body in a water volume, by lifting and damping a few sample points spread through its collider.</summary>
public class cs_buoyancy : Component, ITriggerListener
{
    const float Dampener = 0.1f, WaterDensity = 500, DragInWater = 3, DragInAir = 1, RayLength = 1000;

    static readonly Vector3[] Axes = [Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];

    public float density = 500;
    public int slicesPerAxis = 2;
    public bool isConcave;
    public int voxelsLimit = 16;

    /// <summary>The volume it floats in; that node's height is the water level.</summary>
    public Node? waterTransform;

    Body body = null!;
    float _voxelHalfHeight;
    Vector3 _localArchimedesForce;
    List<Vector3> _voxels = [];
    /// <summary>
    /// Added at each point that is in the water, so its total effect grows with the number of such
    /// points.
    /// </summary>
    Vector3 _forceOffset;

    /// <summary>The sample points, in the body's own space.</summary>
    public IReadOnlyList<Vector3> Voxels => _voxels;

    public void UpdateForceOffset(Vector3 forceOffset) => _forceOffset = forceOffset;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != GameLayer.Water)
            return;
        waterTransform = other.Node;
        body.Drag = body.AngularDrag = DragInWater;
    }

    public void OnTriggerExit(Collider other)
    {
        // Only leaving the volume recorded last counts: after crossing from one volume into an
        // overlapping one, the exit from the first must not end the floating.
        if (!ReferenceEquals(other.Node, waterTransform))
            return;
        waterTransform = null;
        body.Drag = body.AngularDrag = DragInAir;
    }

    protected override void OnActivate() => body = Node.Need<Body>();

    protected override void OnFirstFrame()
    {
        MeshCollider? hollow = isConcave ? Node.Get<MeshCollider>() : null;
        Collider? collider = Node.Get<Collider>();
        if (isConcave && hollow == null)
            Log.Note("Concave Buoyant object requires a mesh collider");
        else if (collider == null)
            Log.Note("Non-Concave Buoyant object requires a mesh collider");
        if (collider == null)
            return;

        // Measured upright at the origin, and put back before a physics step could meet whatever stands there.
        (Vector3 position, Quaternion rotation) = (Node.Position, Node.Rotation);
        Node.SetPose(Vector3.Zero, Quaternion.Identity);
        Bounds box = collider.Bounds;
        // Half a cell along the box's shortest side: sides of 1, 0.4 and 2 with two slices give
        // 0.4 / 4 = 0.1.
        _voxelHalfHeight = Math.Min(box.Size.X, Math.Min(box.Size.Y, box.Size.Z)) / (2 * slicesPerAxis);
        body.CenterOfMass = Node.PointToLocal(box.Center);
        _voxels = Slice(box, hollow);
        Weld();
        // Must follow Weld, which changes the number of points that share the lift. At a density
        // of 500 the full lift equals the body's weight; a lower density gives more lift, so the
        // body rides higher.
        _localArchimedesForce = Vector3.Up * (body.Mass / density * Math.Abs(Physics.Gravity.Y) * WaterDensity / _voxels.Count);
        Node.SetPose(position, rotation);
        body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    protected override void OnStep()
    {
        if (waterTransform == null)
            return;
        float level = waterTransform.Position.Y;
        foreach (Vector3 voxel in _voxels)
        {
            Vector3 point = Node.PointToWorld(voxel);
            if (point.Y - _voxelHalfHeight >= level)
                continue;
            // Runs from 0 with the point half a cell above the water to 1 half a cell below it; a
            // point exactly at the level gives 0.5, and so about 0.71 of its lift after the square
            // root.
            float submerged = Maths.Clamp01((level - point.Y) / (2 * _voxelHalfHeight) + 0.5f);
            Vector3 damping = body.VelocityAt(point) * (Dampener * body.Mass);
            body.AddForceAt(_forceOffset + MathF.Sqrt(submerged) * _localArchimedesForce - damping, point);
        }
    }

    /// <summary>
    /// Inside means that a ray ending at the point meets the mesh from all six directions.
    /// </summary>
    static bool IsInside(MeshCollider mesh, Vector3 point) => Axes.All(axis => mesh.Ray(point - axis * RayLength, axis, RayLength, out _));

    List<Vector3> Slice(Bounds box, MeshCollider? hollow)
    {
        // A convex collider would close over its hollows, so it is made concave for the ray tests
        // and restored afterwards.
        bool wasConvex = hollow?.Convex ?? false;
        hollow?.Convex = false;
        int n = slicesPerAxis;
        List<Vector3> points = [];
        for (int i = 0; i < n * n * n; i++)
        {
            // Splits i into x, y and z cell indices and takes the cell's centre: with n = 2, i = 5
            // gives (1, 0, 1), which lies at 0.75, 0.25 and 0.75 of the box's sides.
            Vector3 point = box.Min + (new Vector3(i / (n * n), i / n % n, i % n) + new Vector3(0.5f)) * box.Size / n;
            if (hollow == null || IsInside(hollow, point))
                points.Add(Node.PointToLocal(point));
        }
        hollow?.Convex = wasConvex;
        // At least one point is returned, since the lift is divided by their number.
        return points.Count > 0 ? points : [Node.PointToLocal(box.Center)];
    }

    void Weld()
    {
        // Each pass replaces the closest pair by its midpoint, one point fewer; a limit of 1 or
        // less turns this off. The later index is removed first, so that the earlier one stays
        // valid.
        while (voxelsLimit > 1 && _voxels.Count > voxelsLimit)
        {
            (int first, int second, float least) = (0, 1, float.MaxValue);
            for (int i = 0; i < _voxels.Count; i++)
            {
                for (int j = i + 1; j < _voxels.Count; j++)
                {
                    if (Vector3.Distance(_voxels[i], _voxels[j]) is var distance && distance < least)
                        (first, second, least) = (i, j, distance);
                }
            }
            _voxels.Add((_voxels[first] + _voxels[second]) / 2);
            _voxels.RemoveAt(second);
            _voxels.RemoveAt(first);
        }
    }
}
