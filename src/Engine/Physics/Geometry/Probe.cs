/*
 * Tests boxes against a box that stands still or slides along a straight line. The constructor
 * works out the box around the whole path and the inverse of the travel, so that Meets, run for
 * many boxes, needs no division. In carries a probe into another frame.
 */
namespace LittleDays.Engine;

/// <summary>What a search looks through: an axis-aligned box, standing or moved along a line.</summary>
readonly struct Probe
{
    const float Slack = 1e-4f;

    readonly Vector3 center, half, travel, inverse;
    readonly Bounds whole;
    readonly bool moves;

    public Probe(in Bounds bounds) : this(bounds.Center, bounds.Size / 2, Vector3.Zero)
    {
    }

    public Probe(Vector3 center, Vector3 half, Vector3 travel)
    {
        this.center = center;
        this.half = half + new Vector3(Slack);
        this.travel = travel;
        inverse = Inverse(travel);
        moves = travel != Vector3.Zero;
        whole = new Bounds(Vector3.Min(center, center + travel) - this.half, Vector3.Max(center, center + travel) + this.half);
    }

    /// <summary>One over each component, finite even for 0.</summary>
    public static Vector3 Inverse(Vector3 v) => Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(v), new Vector3(1e-20f)), v);

    /// <summary>
    /// The turned box is boxed in again, so the result may find more but not less. The constructor
    /// adds Slack once more.
    /// </summary>
    public Probe In(in Matrix4x4 frame) =>
        new(Vector3.Transform(center, frame), new Bounds(-half, half).Transformed(frame).Extents, Vector3.TransformNormal(travel, frame));

    public bool Meets(in Bounds bounds)
    {
        if (!whole.Overlaps(bounds))
            return false;
        if (!moves)
            return true;
        // Grows the bounds by half and treats the probe as a point. With half 1, travel 10 along X
        // and bounds from 4 to 6, it enters at 0.3 and leaves at 0.7 of the way. The overlap with
        // whole already confines the hit to the path, so the fractions aren't checked against 0
        // and 1.
        Vector3 first = (bounds.Min - half - center) * inverse;
        Vector3 second = (bounds.Max + half - center) * inverse;
        Vector3 enter = Vector3.MinNative(first, second);
        Vector3 leave = Vector3.MaxNative(first, second);
        return float.MaxNative(enter.X, float.MaxNative(enter.Y, enter.Z)) <= float.MinNative(leave.X, float.MinNative(leave.Y, leave.Z));
    }
}
