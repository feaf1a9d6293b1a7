namespace LittleDays.Engine;

/// <summary>
/// The only source of time. A frame runs: input; finished loads; each fixed step due (components, services, routines);
/// services' BeforeFrame; OnFrame; routines and delayed calls; animation; OnPosed; services' AfterFrame; destruction;
/// drawing; end-of-frame routines. First-frame calls are made before each phase.
/// </summary>
public static class Loop
{
    public const float StepTime = 0.02f;

    /// <summary>A longer frame counts as this long, which caps the steps that catch up with it.</summary>
    public const float LongestFrame = 0.2f;

    static List<Service> services = [];
    static double owed;

    /// <summary>Seconds since the run began.</summary>
    public static float Time => (float)Seconds;

    public static double Seconds { get; private set; }

    /// <summary>The time that the current call covers: <see cref="StepTime"/> inside a fixed step, else the frame's.</summary>
    public static float Delta => InStep ? StepTime : FrameTime;

    public static float FrameTime { get; private set; } = 1 / 60f;

    public static bool InStep { get; private set; }

    /// <summary>How far the frame lies between the last step and the next, 0 to 1.</summary>
    public static float StepFraction => (float)(owed / StepTime);

    public static long Frames { get; private set; }

    public static long Steps { get; private set; }

    /// <summary>Draws the frame; none without a window.</summary>
    public static Action? Draw { get; set; }

    public static void Add(Service service)
    {
        services.Insert(services.FindLastIndex(other => other.Order <= service.Order) + 1, service);
        service.Start();
    }

    public static void Frame(float seconds)
    {
        FrameTime = Math.Clamp(seconds, 0, LongestFrame);
        Seconds += FrameTime;
        Frames++;
        Input.BeginFrame();
        Scenes.LoadWanted();
        Assets.FinishWanted();

        for (owed += FrameTime; owed >= StepTime; owed -= StepTime) Step();

        Serve(static service => service.BeforeFrame());
        Calls.Make(Calls.Frame);
        Routines.Resume(WaitPhase.Frame);
        DelayedCalls.MakeDue();
        Serve(static service => service.Animate());
        Calls.Make(Calls.Posed);
        Serve(static service => service.AfterFrame());
        World.Sweep();
        Draw?.Invoke();
        Routines.Resume(WaitPhase.EndOfFrame);
        World.Sweep();
    }

    internal static void StopServices()
    {
        foreach (var service in services) service.Stop();
    }

    static void Step()
    {
        Calls.BeginNewcomers();
        Steps++;
        InStep = true;
        Serve(static service => service.BeforeStep());
        Calls.Make(Calls.Step);
        Serve(static service => service.Step());
        Routines.Resume(WaitPhase.Step);
        InStep = false;
    }

    static void Serve(Action<Service> phase)
    {
        Calls.BeginNewcomers();
        for (int i = 0; i < services.Count; i++)
        {
            try { phase(services[i]); }
            catch (Exception fault) { Log.Fault(fault, services[i]); }
        }
    }
}
