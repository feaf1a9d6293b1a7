namespace LittleDays.Game;

/// <summary>What the human face and the platypus's head have in common: where eyes and head go, and how fast.</summary>
static class Gaze
{
    /// <summary>Eye modes: at ease, darting to a glance, and holding a look.</summary>
    public const int Free = 0, Glancing = 1, Held = 2;

    public const int StepsPerSecond = 50;

    /// <summary>Degrees of an idle look that move the pupils by the whole eye texture.</summary>
    const float DegreesPerEye = 200;
    const float Jitter = 0.025f;
    const float FarthestPupil = 0.08f;
    const float WidestGlance = 10;
    const float EyesAboveHeadBone = 0.1f;
    const float HeadShare = 1 / 1.25f;
    const float HeadSpeed = 2;
    const float Arrived = 1e-5f;

    public static float EyeSpeed(int mode) => mode == Held ? 2 : 20;

    public static int SaccadeWait() => Chance.Whole(1, 3) * StepsPerSecond;

    public static Vector2 Saccade() => new(Chance.Real(-Jitter, Jitter), Chance.Real(-Jitter, Jitter));

    /// <summary>A head turn (pitch, yaw, 0) to somewhere nearby.</summary>
    public static Vector3 Glance() => new(Chance.Real(-WidestGlance, WidestGlance), Chance.Real(-WidestGlance, WidestGlance), 0);

    /// <summary>The pupil offset that goes with an idle head turn.</summary>
    public static Vector2 PupilsFor(Vector3 turn) => new Vector2(turn.Y, turn.X) / DegreesPerEye;

    public static Vector2 PupilTarget(Vector2 target, Vector2 saccade, int mode) =>
        Vector2.Clamp(mode == Glancing ? target : target + saccade, new Vector2(-FarthestPupil), new Vector2(FarthestPupil));

    public static bool At(Vector2 value, Vector2 target) => Vector2.Distance(value, target) < Arrived;

    /// <summary>The head's share of the turn toward a point, in degrees, before any limits.</summary>
    public static (float Pitch, float Yaw) Toward(Vector3 point, Node head, Node body)
    {
        Vector3 direction = point - (head.Position + head.Up * EyesAboveHeadBone);
        float pitch = Maths.DeltaAngle(0, Maths.LookRotation(direction).ToEuler().X);
        float yaw = Maths.DeltaAngle(0, Maths.FromTo(body.Forward, direction).ToEuler().Y);
        return (pitch * HeadShare, yaw * HeadShare);
    }

    /// <summary>Eases the head's extra turn and lays it over the pose. A held look ends when the head has arrived.</summary>
    public static void TurnHead(Node head, ref Vector3 current, Vector3 target, ref int mode)
    {
        if (Vector3.Distance(current, target) >= Arrived)
            current = Maths.Ease(current, target, HeadSpeed);
        else if (mode == Held)
            mode = Free;
        if (current.Length() >= Arrived)
            head.Turn(current);
    }

    /// <summary>Counts a timer down by one step; true once it has run out.</summary>
    public static bool Due(ref int counter)
    {
        if (counter <= 0)
            return true;
        counter--;
        return false;
    }
}
