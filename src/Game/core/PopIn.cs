namespace LittleDays.Game;

/// <summary>The phase of something that comes and goes on the screen.</summary>
public enum Phase { Hidden, Appearing, Shown, Disappearing }

/// <summary>The progress, 0 to 1, of something that comes and goes. A phase ends on the frame after its progress does.</summary>
public struct PopIn
{
    public Phase Phase;
    public float Progress;

    public readonly bool Moving => Phase is Phase.Appearing or Phase.Disappearing;

    public void Appear() => (Phase, Progress) = (Phase.Appearing, 0);

    /// <summary>Moves on by one frame; false when there was nothing to move.</summary>
    public bool Advance(float speed)
    {
        if (!Moving)
            return false;
        float end = Phase == Phase.Appearing ? 1 : 0;
        if (Progress == end)
            Phase = Phase == Phase.Appearing ? Phase.Shown : Phase.Hidden;
        Progress = Maths.MoveTowards(Progress, end, Loop.FrameTime * speed);
        return true;
    }
}
