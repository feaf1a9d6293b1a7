namespace LittleDays.Game;

/// <summary>On every controller under the scene's "npc_ctrl": whose day it runs.</summary>
public class cs_ctrl_uid : Component
{
    /// <summary>The character's object name.</summary>
    public string npc_uid = "";

    /// <summary>Bound when the scene starts.</summary>
    public Node? npc_ref;
}

/// <summary>Brings a character into a scene and out again by the clock. Its node also carries a <see cref="cs_ctrl_uid"/>.</summary>
public abstract class ScheduleController : Component
{
    /// <summary>Where the character enters the scene.</summary>
    public Node start_ref = null!;

    public string npc_uid => Node.Need<cs_ctrl_uid>().npc_uid;

    public Node? npc_ref => Node.Need<cs_ctrl_uid>().npc_ref.Live();

    /// <summary>The character is in the scene.</summary>
    public bool IsPresent => npc_ref is { Active: true };

    protected bool Started { get; private set; }

    protected cs_npc cs_npc_ref => npc_ref!.Need<cs_npc>();

    protected cs_player cs_player_ref => npc_ref!.Need<cs_player>();

    protected string Behavior
    {
        get => cs_npc_ref.behavior;
        set => cs_npc_ref.behavior = value;
    }

    protected bool IsFollower => npc_uid == cs_main.game.follow;

    protected static float Hour => cs_updater.sky_clock.Hour;

    protected float PlayerDistance => Vector3.Distance(cs_main.Instance.player_ref.Position, npc_ref!.Position);

    bool IsFree => Started && !IsFollower && !cs_npc_ref.f_check_cooldown() && !(IsPresent && Behavior == "interrupt");

    public void f_update_action()
    {
        if (IsFree && !(IsPresent && cs_npc_ref.IsTravelling))
            Tick();
    }

    public void f_reset_action()
    {
        if (IsFree)
            JumpToNow();
    }

    /// <summary>The clock ticked: the character comes, goes or moves on, on foot.</summary>
    protected abstract void Tick();

    /// <summary>Time was skipped or the scene began: the character is put where it would be by now.</summary>
    protected abstract void JumpToNow();

    protected virtual void f_initialize() { }

    /// <summary>Both ends are left out.</summary>
    protected static bool IsBetween(float start, float end) => start < Hour && Hour < end;

    /// <param name="days">Weekday digits, from "0" for Sunday.</param>
    protected static bool IsToday(string days) => days.Contains((char)('0' + (int)cs_updater.sky_clock.Date.DayOfWeek));

    protected void Enter()
    {
        cs_npc_ref.f_npc_enable();
        cs_npc_ref.f_warp_spot(start_ref.Position, start_ref.Rotation, false);
    }

    protected virtual void Leave() => cs_npc_ref.f_escape_target(false);

    protected void WalkTo(Node chair, string travelling)
    {
        cs_npc_ref.f_navigate_chair(chair);
        Behavior = travelling;
    }

    protected void AppearSeated(Node chair, string seated)
    {
        cs_npc_ref.f_npc_enable();
        cs_npc_ref.cs_rig_ref.f_trigger_move();
        cs_npc_ref.SitAtOnce(chair, seated);
        cs_npc_ref.cs_rig_ref.f_trigger_enable();
    }

    protected override void OnActivate()
    {
        cs_updater.OnTimeAdvance += f_update_action;
        cs_updater.OnTimeSkip += f_reset_action;
    }

    protected override void OnDeactivate()
    {
        cs_updater.OnTimeAdvance -= f_update_action;
        cs_updater.OnTimeSkip -= f_reset_action;
    }

    protected override void OnFirstFrame() => StartOnceBound();

    protected override void OnStep() => StartOnceBound();

    void StartOnceBound()
    {
        if (Started || npc_ref == null)
            return;
        Started = true;
        f_initialize();
        f_reset_action();
    }
}
