namespace LittleDays.Engine;

/// <summary>
/// Plays a controller on the nodes below its own, found once by name; their pose at that moment is the rest pose.
/// It keeps its states and parameters while switched off.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>Seconds after which a trigger that nothing used is forgotten.</summary>
    const float TriggerLife = 0.5f;

    internal static List<Animator> Running = [];

    readonly Dictionary<string, float> parameters = [];
    [NotCopied] readonly Dictionary<string, double> triggers = [];
    [NotCopied] LayerPlayer[]? players;
    [NotCopied] Pose? pose;

    public Controller Controller { get; set; } = null!;

    public float Speed { get; set; } = 1;

    public int LayerCount => Controller.Layers.Count;

    LayerPlayer[] Players => players ??= MakePlayers();

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>Moves a float towards a value, lagging by about <paramref name="dampTime"/> seconds; call it every frame.</summary>
    public void SetFloat(string name, float value, float dampTime) =>
        SetFloat(name, Maths.Lerp(GetFloat(name), value, Loop.Delta / MathF.Max(dampTime + Loop.Delta, 1e-6f)));

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetTrigger(string name) => triggers[name] = Loop.Seconds + TriggerLife;

    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>-1 when there is no such layer.</summary>
    public int LayerIndex(string name) => Array.FindIndex(Players, player => player.Layer.Name == name);

    public float GetLayerWeight(int layer) => layer < 0 ? 0 : Players[layer].Weight;

    public void SetLayerWeight(int layer, float weight)
    {
        if (layer >= 0) Players[layer].Weight = Maths.Clamp01(weight);
    }

    /// <summary>The state that a layer plays, or is fading to.</summary>
    public string StateName(int layer = 0) => Players[layer].Current.Name;

    public bool IsIn(string state, int layer = 0) => StateName(layer) == state;

    /// <summary>Rounds played of the layer's current state; it counts on past 1.</summary>
    public float NormalizedTime(int layer = 0) => Players[layer].Time;

    /// <summary>Jumps to a state. Layer -1 is the first layer that has it. Without a time, a state that already plays goes on.</summary>
    public void Play(string state, int layer = -1, float? normalizedTime = null) => CrossFade(state, 0, layer, normalizedTime);

    /// <summary>As <see cref="Play"/>, fading over some seconds. A state that the layer lacks is passed over.</summary>
    public void CrossFade(string state, float seconds, int layer = -1, float? normalizedTime = null)
    {
        foreach (var player in Players)
        {
            if ((layer >= 0 && player.Index != layer) || player.Layer.State(state) is not { } found) continue;
            player.Enter(found, seconds, normalizedTime);
            return;
        }
    }

    /// <summary>Poses the bones now. With 0 seconds no time passes and no transition is taken.</summary>
    public void Evaluate(float seconds = 0)
    {
        pose ??= new(Node, Controller);
        if (seconds > 0) Advance(seconds);
        pose.Rest();
        foreach (var player in Players) player.LayOver(pose);
        pose.Write();
    }

    protected internal override void OnActivate()
    {
        Running.Add(this);
        if (Controller is not null) pose ??= new(Node, Controller);
    }

    protected internal override void OnDeactivate() => Running.Remove(this);

    internal bool IsTriggered(string name) => triggers.TryGetValue(name, out double until) && Loop.Seconds <= until;

    // Every layer sees a trigger before it is used up.
    void Advance(float seconds)
    {
        foreach (var player in Players) player.Advance(seconds * Speed);
        foreach (var player in Players)
            if (player.UsedTrigger is { } used) ResetTrigger(used);
    }

    LayerPlayer[] MakePlayers() => [.. Controller.Layers.Select((_, index) => new LayerPlayer(this, index))];
}

sealed class AnimationService : Service
{
    public override void Animate()
    {
        for (int i = 0; i < Animator.Running.Count; i++)
            Animator.Running[i].Call(static animator => ((Animator)animator).Evaluate(Loop.FrameTime));
    }
}
