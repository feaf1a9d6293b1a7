namespace LittleDays.Content;

/// <summary>Makes clips of postures. A clip moves the bones that its postures speak of, and no others.</summary>
public static class PoseClips
{
    const float KeysPerSecond = 24;

    public static Clip Still(Posture posture) => new Clip(1).Key(0, posture);

    /// <summary>Flows through key postures, given with their times in seconds, and rests on the last.</summary>
    public static Clip Once(params (float Time, Posture Posture)[] keys) => Flowing(keys, looping: false);

    /// <summary>Flows through key postures and, at <paramref name="seconds"/>, back into the first.</summary>
    public static Clip Cycle(float seconds, params (float Time, Posture Posture)[] keys) =>
        Flowing([.. keys, (seconds, keys[0].Posture)], looping: true);

    /// <summary>Motion as a formula of the phase from 0 to 1: the way to keep feet planted and hands on things.</summary>
    public static Clip Sampled(float seconds, bool looping, Func<float, Posture> postureAt, int? intervals = null) =>
        new Clip(seconds, looping).Bake(intervals ?? Intervals(seconds), (clip, time) => clip.Key(time, postureAt(time / seconds)));

    /// <summary>Postures side by side at even times from 0 to 1, for a state of speed 0 that is played at one of them.</summary>
    public static Clip Strip(params Posture[] postures)
    {
        var clip = new Clip(1);
        for (int i = 0; i < postures.Length; i++)
            clip.Key(i / (postures.Length - 1f), postures[i]);
        return clip;
    }

    /// <summary>For an additive layer: what takes each first posture to its second, side by side as in a <see cref="Strip"/>.</summary>
    public static Clip Differences(params (Posture From, Posture To)[] pairs)
    {
        var clip = new Clip(1);
        foreach (string bone in pairs.SelectMany(pair => pair.To.Bones).Distinct())
        {
            for (int i = 0; i < pairs.Length; i++)
            {
                Quaternion turn = Quaternion.Conjugate(pairs[i].From.LocalRotation(bone)) * pairs[i].To.LocalRotation(bone);
                clip.Rotate(bone, i / Math.Max(pairs.Length - 1f, 1), turn);
            }
        }
        return clip;
    }

    public static Clip Key(this Clip clip, float time, Posture posture)
    {
        foreach (string bone in posture.Bones)
            clip.Rotate(bone, time, posture.LocalRotation(bone));
        return posture.Shift == null ? clip : clip.Place("hips", time, posture.HipsPosition);
    }

    /// <summary>Puts the bones below a node into a posture at once, without an animator.</summary>
    public static void Strike(this Node body, Posture posture)
    {
        foreach (string bone in posture.Bones)
            body.FindBelow(bone)?.LocalRotation = posture.LocalRotation(bone);
        if (posture.Shift != null)
            body.FindBelow("hips")?.LocalPosition = posture.HipsPosition;
    }

    static int Intervals(float seconds) => Math.Max(2, Maths.Ceiling(seconds * KeysPerSecond));

    /// <summary>Each number follows a curve that never overshoots a key, so a posture given twice is a clean hold.</summary>
    static Clip Flowing((float Time, Posture Posture)[] keys, bool looping)
    {
        Posture all = keys.Reverse().Aggregate(keys[^1].Posture, (sum, key) => sum.Under(key.Posture));
        Posture[] postures = [.. keys.Select(key => all = all.Under(key.Posture))];
        float length = keys[^1].Time;

        // A cycle runs on into its neighbours; anything else starts and ends at rest.
        (float Time, int Key)[] places = [.. keys.Select((key, i) => (key.Time, i))];
        places = looping
            ? [(keys[^2].Time - length, keys.Length - 2), .. places, (length + keys[1].Time, 1)]
            : [(-1, 0), .. places, (length + 1, keys.Length - 1)];
        Func<float, Vector4> Through(Vector4[] values)
        {
            Curve[] curves = [.. Enumerable.Range(0, 4)
                .Select(axis => new Curve([.. places.Select(at => (at.Time, values[at.Key][axis]))]))];
            return time => new Vector4(curves[0].At(time), curves[1].At(time), curves[2].At(time), curves[3].At(time));
        }

        var clip = new Clip(length, looping);
        foreach (string bone in all.Bones)
        {
            Vector4[] turns = [.. postures.Select(posture => posture.LocalRotation(bone).AsVector4())];
            for (int i = 1; i < turns.Length; i++)
                turns[i] *= Vector4.Dot(turns[i], turns[i - 1]) < 0 ? -1 : 1;
            Func<float, Vector4> turnAt = Through(turns);
            int intervals = turns.All(turn => turn == turns[0]) ? 1 : Intervals(length);
            clip.Bake(intervals, (_, time) => clip.Rotate(bone, time, Quaternion.Normalize(turnAt(time).AsQuaternion())));
        }
        if (all.Shift == null)
            return clip;
        Func<float, Vector4> placeAt = Through([.. postures.Select(posture => posture.HipsPosition.AsVector4())]);
        return clip.Bake(Intervals(length), (_, time) => clip.Place("hips", time, placeAt(time).AsVector3()));
    }
}
