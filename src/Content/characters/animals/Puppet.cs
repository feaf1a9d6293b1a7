namespace LittleDays.Content;

/// <summary>One pose of an animal: each bone's turn, shift and size from rest, in the axes of the body at rest.</summary>
sealed class Puppet
{
    const float KeysPerSecond = 20;
    const int FewestIntervals = 12;

    readonly Skeleton skeleton;
    readonly Dictionary<string, Quaternion> turns = [];
    readonly Dictionary<string, Vector3> shifts = [], sizes = [];

    Puppet(Skeleton skeleton) => this.skeleton = skeleton;

    /// <summary>
    /// Motion as a formula of the phase from 0 to 1. Every bone is keyed, so the turns that the game adds each frame never pile up.
    /// </summary>
    public static Clip Clip(Skeleton skeleton, float seconds, bool looping, Action<Puppet, float> pose) =>
        new Clip(seconds, looping).Bake(Math.Max(FewestIntervals, Maths.Ceiling(seconds * KeysPerSecond)), (clip, time) =>
        {
            var puppet = new Puppet(skeleton);
            pose(puppet, time / seconds);
            puppet.Key(clip, time);
        });

    /// <summary>From -1 to 1 and back, that many times in a round.</summary>
    public static float Wave(float phase, float times = 1, float lag = 0) => Maths.Sin((phase * times - lag) * 360);

    /// <summary>Rises quickly to 1 at one phase, holds, and is back at 0 at another.</summary>
    public static float During(float phase, float from, float to, float ease = 0.04f) =>
        Spline.Ramp(from, from + ease, phase) * Spline.Ramp(to, to - ease, phase);

    /// <summary>Tips a bone forward, turns it right and leans it right, on top of its earlier turns.</summary>
    public Puppet Bend(string bone, float bend = 0, float turn = 0, float lean = 0)
    {
        turns[bone] = Turn.Y(turn) * Turn.X(bend) * Turn.Z(-lean) * TurnOf(bone);
        return this;
    }

    public Puppet Move(string bone, float right = 0, float up = 0, float forward = 0)
    {
        shifts[bone] = shifts.GetValueOrDefault(bone) + new Vector3(right, up, forward);
        return this;
    }

    public Puppet Size(string bone, float size)
    {
        sizes[bone] = new Vector3(size);
        return this;
    }

    /// <summary>Carries a bone along with a sibling, as if it were its child.</summary>
    public Puppet Follow(string bone, string leader)
    {
        Vector3 arm = skeleton[bone].Position - skeleton[leader].Position;
        shifts[bone] = shifts.GetValueOrDefault(leader) + TurnOf(leader) * arm - arm;
        turns[bone] = TurnOf(leader) * TurnOf(bone);
        return this;
    }

    /// <summary>The same for the left and the right; the step is given the side and its sign.</summary>
    public Puppet Both(Action<Side, int> step)
    {
        foreach (Side side in Sides.Both)
            step(side, (int)side);
        return this;
    }

    Quaternion TurnOf(string bone) => turns.GetValueOrDefault(bone, Quaternion.Identity);

    void Key(Clip clip, float time)
    {
        foreach (Joint joint in skeleton.Joints)
        {
            Quaternion toParent = Quaternion.Conjugate(joint.Parent?.Rotation ?? Quaternion.Identity);
            clip.Rotate(joint.Name, time, toParent * TurnOf(joint.Name) * joint.Rotation);
            if (shifts.TryGetValue(joint.Name, out Vector3 shift))
                clip.Place(joint.Name, time, joint.LocalPosition + toParent * shift);
            if (sizes.TryGetValue(joint.Name, out Vector3 size))
                clip.Size(joint.Name, time, size);
        }
    }
}
