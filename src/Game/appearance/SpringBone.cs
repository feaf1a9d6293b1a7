namespace LittleDays.Game;

/// <summary>
/// One swinging joint; its first child marks the tip. Tips are kept in the carrier's frame, so the carrier's own motion reaches them
/// only as the force that <see cref="SpringWind"/> makes of it.
/// </summary>
public sealed partial class SpringBone : Component
{
    /// <summary>The forces are tuned per frame at this rate.</summary>
    const float TunedRate = 60;

    /// <summary>A longer frame is stepped as this long: beyond it the forces overshoot and the limits' pull changes sign.</summary>
    const float LongestStep = 1 / 20f;

    public Vector3 boneAxis = Vector3.UnitY;
    public float radius = 0.01f;
    public float stiffnessForce = 0.01f;
    public float dragForce = 0.4f;
    public Vector3 springForce;
    public float ratio_stiffness = 1;
    public float ratio_drag = 1;
    public SpringCollider[] colliders = [];
    public float springLength;
    public Quaternion localRotation = Quaternion.Identity;
    [NotCopied] public Node? trs;
    public Vector3 currTipPos, prevTipPos;
    public SpringManager? managerRef;
    public Node? parent_ref;
    public Node? child;
    public float stiffnessForceFinal = 5;
    public float dynamicRatioFinal = 1;

    /// <summary>No joint swings this far from its carrier; one that does was carried off by a bad number or a broken pose.</summary>
    const float SaneReach = 50;

    [NotCopied] bool lost;

    public static SpringManager? GetParentSpringManager(Node t) => t.GetAbove<SpringManager>();

    public void UpdateSpring(bool collide)
    {
        if (parent_ref == null || trs == null)
            return;
        float dt = Math.Min(Loop.FrameTime, LongestStep);
        EaseIn();
        Vector3 joint = parent_ref.PointToLocal(trs.Position);
        trs.LocalRotation = localRotation;
        Vector3 axis = trs.Rotation * boneAxis;
        if (!IsNear(joint, SaneReach))
        {
            // The joint stays on its pose, and starts again from rest once it is back near its carrier.
            lost = true;
            return;
        }
        if (lost || !IsNear(currTipPos - joint, SaneReach) || !IsNear(prevTipPos - joint, SaneReach))
            (currTipPos, prevTipPos, lost) = (joint + axis * springLength, joint + axis * springLength, false);
        Vector3 before = currTipPos;

        Vector3 rigid = OnSphere(joint, currTipPos + axis * (TunedRate * dt));
        Vector3 carried = (currTipPos - prevTipPos) * (1 - dragForce * ratio_drag);
        Vector3 swung = OnSphere(joint, currTipPos + carried + (axis * stiffnessForceFinal + springForce) * (TunedRate * dt));
        currTipPos = Maths.Lerp(rigid, swung, dynamicRatioFinal);
        if (collide)
        {
            f_collide(joint);
            if (managerRef!.is_sleeping)
                f_collide_ground();
        }
        if (AngleLimitActive)
            f_angle_limits(joint, dt);
        prevTipPos = before;
        trs.Rotation = Maths.FromTo(axis, currTipPos - joint) * trs.Rotation;
    }

    public void f_collide(Vector3 joint)
    {
        foreach (SpringCollider collider in colliders)
        {
            Vector3 centre = parent_ref!.PointToLocal(collider.Node.Position);
            float reach = radius + collider.radius;
            if (Vector3.Distance(currTipPos, centre) <= reach)
                currTipPos = OnSphere(joint, centre + (currTipPos - centre).Normalized * reach);
        }
    }

    public void f_collide_ground() => currTipPos.Y = Math.Max(currTipPos.Y, radius);

    protected override void OnActivate()
    {
        if (managerRef != null)
            parent_ref = managerRef.parent_ref;
    }

    protected override void OnFirstFrame()
    {
        managerRef = managerRef.Live() ?? GetParentSpringManager(Node);
        parent_ref = managerRef?.parent_ref;
        trs = Node;
        localRotation = Node.LocalRotation;
        child = Node.Children[0];
        springLength = Vector3.Distance(Node.Position, child.Position) * Node.Name switch
        {
            "tail.L.01" or "tail.R.01" => 10,
            "tailf.L.01" or "tailf.R.01" => 3,
            _ => 1,
        };
        if (parent_ref != null)
            currTipPos = prevTipPos = parent_ref.PointToLocal(Node.Position) + Node.Rotation * boneAxis * springLength;
    }

    // Written so that a bad number fails it.
    static bool IsNear(Vector3 offset, float reach) => offset.LengthSquared() <= reach * reach;

    Vector3 OnSphere(Vector3 joint, Vector3 tip) => joint + (tip - joint).Normalized * springLength;

    /// <summary>A new joint starts stiff and loosens; only then does it follow the manager's spring share.</summary>
    void EaseIn()
    {
        float stiffness = stiffnessForce * ratio_stiffness;
        float share = managerRef!.dynamicRatio;
        if (stiffnessForceFinal != stiffness)
            stiffnessForceFinal =
                Math.Abs(stiffnessForceFinal - stiffness) > 0.01f ? Maths.Ease(stiffnessForceFinal, stiffness, 10) : stiffness;
        else
            dynamicRatioFinal = Math.Abs(dynamicRatioFinal - share) > 0.1f ? Maths.Ease(dynamicRatioFinal, share, 1) : share;
    }
}
