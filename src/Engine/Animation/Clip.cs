namespace LittleDays.Engine;

public enum Channel { Rotation, Position, Scale, Shape }

/// <summary>One animated value of the node of that name. For a blend shape the node is the one with the skinned mesh.</summary>
public readonly record struct Target(string Node, Channel Channel, string Shape = "");

/// <summary>
/// Keyed values of bones and blend shapes, in local space, with straight lines between keys. On an additive layer they
/// are differences: a turn about the bone's own axes, or an amount to add.
/// </summary>
public sealed class Clip(float length, bool looping = false) : Motion
{
    readonly Dictionary<Target, Track> tracks = [];

    /// <summary>In seconds.</summary>
    public float Length { get; } = MathF.Max(length, 0.001f);

    public bool Looping { get; } = looping;

    internal IEnumerable<Track> Tracks => tracks.Values;

    internal List<(float Time, Action<Animator> Call)> Events { get; } = [];

    internal override IEnumerable<Clip> Clips => [this];

    public Clip Rotate(string bone, float time, Quaternion rotation) => Key(new(bone, Channel.Rotation), time, rotation.AsVector4());

    public Clip Place(string bone, float time, Vector3 position) => Key(new(bone, Channel.Position), time, position.AsVector4());

    public Clip Size(string bone, float time, Vector3 scale) => Key(new(bone, Channel.Scale), time, scale.AsVector4());

    public Clip Shape(string meshNode, string shape, float time, float weight) =>
        Key(new(meshNode, Channel.Shape, shape), time, new(weight));

    /// <summary>Makes a call each time the clip passes a moment.</summary>
    public Clip At(float time, Action<Animator> call)
    {
        Events.Add((time, call));
        return this;
    }

    /// <summary>Calls <paramref name="key"/> with evenly spaced times from 0 to the end, for motion given as a formula.</summary>
    public Clip Bake(int intervals, Action<Clip, float> key)
    {
        for (int i = 0; i <= intervals; i++) key(this, Length * i / intervals);
        return this;
    }

    internal override void Weigh(Animator animator, float weight, List<(Clip Clip, float Weight)> shares) => shares.Add((this, weight));

    Clip Key(Target target, float time, Vector4 value)
    {
        if (!tracks.TryGetValue(target, out var track)) tracks[target] = track = new(target);
        track.Add(time, value);
        return this;
    }
}

sealed class Track(Target target)
{
    readonly List<float> times = [];
    readonly List<Vector4> values = [];

    public Target Target => target;

    public void Add(float time, Vector4 value)
    {
        int at = times.FindLastIndex(other => other <= time) + 1;
        times.Insert(at, time);
        values.Insert(at, value);
    }

    public Vector4 At(float time)
    {
        int found = times.BinarySearch(time), next = found < 0 ? ~found : found;
        if (found >= 0 || next == 0) return values[next];
        if (next == times.Count) return values[^1];
        return Mix(target.Channel, values[next - 1], values[next], (time - times[next - 1]) / (times[next] - times[next - 1]));
    }

    public static Vector4 Mix(Channel channel, Vector4 from, Vector4 to, float t) => channel == Channel.Rotation
        ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4()
        : Vector4.Lerp(from, to, t);
}
