namespace LittleDays.Content;

/// <summary>
/// A posture in the body's own terms, in degrees and metres, whatever the bones' axes. Poses never change: each call gives a new one.
/// A pose holds only the bones it has spoken of, so one that names only an arm makes a clip for an arm layer.
/// Limb angles count from hanging straight down, and are mirrored for the left side.
/// </summary>
public sealed partial class Posture
{
    /// <summary>Each bone's turn from rest about its own joint, in the axes of the body at rest.</summary>
    readonly Dictionary<string, Quaternion> turns;

    public Posture(Skeleton? skeleton = null) : this(skeleton ?? Figure.Bones, [], null)
    {
    }

    Posture(Skeleton skeleton, Dictionary<string, Quaternion> turns, Vector3? shift) =>
        (Skeleton, this.turns, Shift) = (skeleton, turns, shift);

    public Skeleton Skeleton { get; }

    /// <summary>How far the hips have moved from rest; none when the pose leaves that open.</summary>
    public Vector3? Shift { get; }

    public IEnumerable<string> Bones => turns.Keys;

    /// <summary>Every bone upright, with straight limbs hanging down: the start of a whole-body pose.</summary>
    public static Posture Upright(Skeleton? skeleton = null)
    {
        Skeleton bones = skeleton ?? Figure.Bones;
        var rest = new Posture(bones, bones.Joints.ToDictionary(joint => joint.Name, _ => Quaternion.Identity), Vector3.Zero);
        return rest.Both((pose, side) => pose.Arm(side));
    }

    /// <summary>Moves the hips, and with them the whole body, from rest.</summary>
    public Posture Move(float right = 0, float up = 0, float forward = 0) => new(Skeleton, turns, new Vector3(right, up, forward));

    /// <summary>Tips the whole body: bend forward, turn right, lean right.</summary>
    public Posture Hips(float bend = 0, float turn = 0, float lean = 0) => Bend("hips", bend, turn, lean);

    public Posture Spine(float bend = 0, float turn = 0, float lean = 0) => Bend("spine", bend, turn, lean);

    public Posture Chest(float bend = 0, float turn = 0, float lean = 0) => Bend("chest", bend, turn, lean);

    public Posture Neck(float bend = 0, float turn = 0, float lean = 0) => Bend("neck", bend, turn, lean);

    public Posture Head(float bend = 0, float turn = 0, float lean = 0) => Bend("head", bend, turn, lean);

    /// <summary>Turns any bone as if it stood upright: forward, to the right about itself, and leaning right.</summary>
    public Posture Bend(string bone, float bend = 0, float turn = 0, float lean = 0) =>
        With(bone, Turn.Y(turn) * Turn.X(bend) * Turn.Z(-lean));

    public Posture Shoulder(Side side, float up = 0, float forward = 0) =>
        With(side.Of("shoulder"), side.Of(Turn.Y(-forward) * Turn.Z(up)));

    /// <summary>Swings the upper arm forward and outward; a positive twist turns a bent forearm in toward the body.</summary>
    public Posture Arm(Side side, float forward = 0, float outward = 0, float twist = 0) =>
        With(side.Of("arm"), side.Of(Turn.X(-forward) * Turn.Z(outward) * Turn.Y(-twist)) * Quaternion.Conjugate(Spread(side)));

    /// <summary>Bends the elbow; a positive roll turns the thumb inward (palm down, when the forearm points forward).</summary>
    public Posture Elbow(Side side, float bend, float roll = 0) => InArm(side, "forearm", Turn.X(-bend) * Turn.Y(-roll));

    /// <summary>Bends the hand toward its palm, tilts it toward its thumb, and rolls it as <see cref="Elbow"/> does.</summary>
    public Posture Wrist(Side side, float bend = 0, float tilt = 0, float roll = 0) =>
        InArm(side, "hand", Turn.Y(-roll) * Turn.Z(-bend) * Turn.X(-tilt));

    /// <summary>Curls the fingers from 0 (flat) to 1 (a fist). The index finger and the thumb follow unless given.</summary>
    public Posture Fingers(Side side, float curl, float? index = null, float? thumb = null) => this
        .InArm(side, "fingers", Turn.Z(-80 * curl))
        .InArm(side, "fingers_tip", Turn.Z(-95 * curl))
        .InArm(side, "index", Turn.Z(-80 * (index ?? curl)))
        .InArm(side, "index_tip", Turn.Z(-95 * (index ?? curl)))
        .InArm(side, "thumb", Turn.Y(-65 * (thumb ?? curl)) * Turn.X(12 * (thumb ?? curl)));

    /// <summary>Swings the thigh forward and outward; a positive twist turns the toes out.</summary>
    public Posture Leg(Side side, float forward = 0, float outward = 0, float twist = 0) =>
        With(side.Of("thigh"), side.Of(Turn.X(-forward) * Turn.Z(outward) * Turn.Y(twist)));

    public Posture Knee(Side side, float bend) => With(side.Of("shin"), Turn.X(bend));

    /// <summary>Points the foot down and turns it out.</summary>
    public Posture Ankle(Side side, float point = 0, float turn = 0) => With(side.Of("foot"), side.Of(Turn.Y(turn) * Turn.X(point)));

    /// <summary>Bends the toes up, as when the heel lifts.</summary>
    public Posture Toes(Side side, float bend) => With(side.Of("toe"), Turn.X(-bend));

    /// <summary>The same for the left and the right.</summary>
    public Posture Both(Func<Posture, Side, Posture> change) => change(change(this, Side.Left), Side.Right);

    /// <summary>This pose with another's bones laid over it.</summary>
    public Posture Under(Posture over) => new(Skeleton, Bones.Union(over.Bones).ToDictionary(bone => bone,
        bone => over.turns.TryGetValue(bone, out Quaternion turn) ? turn : turns[bone]), over.Shift ?? Shift);

    /// <summary>Only the bones that pass a test, such as those of one layer.</summary>
    public Posture Only(Func<string, bool> keep) =>
        new(Skeleton, turns.Where(turn => keep(turn.Key)).ToDictionary(), keep("hips") ? Shift : null);

    /// <summary>Left and right exchanged.</summary>
    public Posture Mirrored() => new(Skeleton, turns.ToDictionary(turn => Sides.Swap(turn.Key), turn => Side.Left.Of(turn.Value)),
        Shift is Vector3 shift ? Side.Left.Of(shift) : null);

    /// <summary>Part of the way to another pose. A bone that only one of them holds stays as that one has it.</summary>
    public Posture Toward(Posture other, float amount)
    {
        (Posture from, Posture to) = (other.Under(this), Under(other));
        return new Posture(Skeleton,
            from.Bones.ToDictionary(bone => bone, bone => Quaternion.Slerp(from.turns[bone], to.turns[bone], amount)),
            from.Shift is Vector3 shift ? Vector3.Lerp(shift, to.Shift!.Value, amount) : null);
    }

    /// <summary>The rotation that the bone's node takes.</summary>
    public Quaternion LocalRotation(string bone)
    {
        Joint joint = Skeleton[bone];
        return Quaternion.Normalize(Quaternion.Conjugate(joint.Parent?.Rotation ?? Quaternion.Identity) * TurnOf(bone) * joint.Rotation);
    }

    /// <summary>The local position that the hips' node takes.</summary>
    public Vector3 HipsPosition => (Skeleton["hips"].Position + (Shift ?? Vector3.Zero)) * Skeleton.Unit;

    Quaternion TurnOf(string bone) => turns.GetValueOrDefault(bone, Quaternion.Identity);

    Posture With(string bone, Quaternion turn) => new(Skeleton, new(turns) { [Skeleton[bone].Name] = turn }, Shift);

    /// <summary>From an arm hanging straight down to the arm at rest.</summary>
    Quaternion Spread(Side side) => Skeleton[side.Of("arm")].Rotation * Turn.X(-180);

    Posture InArm(Side side, string bone, Quaternion hanging) =>
        With(side.Of(bone), Spread(side) * side.Of(hanging) * Quaternion.Conjugate(Spread(side)));
}
