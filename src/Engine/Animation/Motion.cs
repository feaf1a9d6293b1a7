namespace LittleDays.Engine;

/// <summary>What a state plays: a clip, or a blend of motions.</summary>
public abstract class Motion : Asset
{
    internal abstract IEnumerable<Clip> Clips { get; }

    /// <summary>Lists the clips that sound now, each with its share of the weight.</summary>
    internal abstract void Weigh(Animator animator, float weight, List<(Clip Clip, float Weight)> shares);
}

/// <summary>
/// Mixes the two motions whose thresholds lie either side of a parameter. They run in step, at their weighted length.
/// A blend of blends mixes by two parameters.
/// </summary>
public sealed class Blend(string parameter, params (float Threshold, Motion Motion)[] motions) : Motion
{
    internal override IEnumerable<Clip> Clips => motions.SelectMany(entry => entry.Motion.Clips);

    internal override void Weigh(Animator animator, float weight, List<(Clip Clip, float Weight)> shares)
    {
        float value = animator.GetFloat(parameter);
        int above = 0;
        while (above < motions.Length - 1 && motions[above].Threshold < value) above++;
        float upper = above == 0 ? 1 : Maths.InverseLerp(motions[above - 1].Threshold, motions[above].Threshold, value);
        if (upper < 1) motions[above - 1].Motion.Weigh(animator, weight * (1 - upper), shares);
        if (upper > 0) motions[above].Motion.Weigh(animator, weight * upper, shares);
    }
}
