/*
 * Runs a keeper's working day by clock ticks. Tick sends an absent keeper to the chair, opens up
 * once Behavior is "class", and after hours or during a job break sends it off and closes;
 * JumpToNow brings about the same result at once. CheckPlayer and the buy event handle greeting
 * and thanks by distance, through Bow and Speak. Behavior and wait_counter are shared with the
 * base class, which does the strolling.
 */
namespace LittleDays.Game;

/// <summary>The keeper of a shop, stall or shrine: opens it, greets and thanks the player, and may walk a route in between.</summary>
public class cs_ctrl_seller : StrollController
{
    const int ThanksCooldown = 50, GreetingPause = 50, MouthLength = 10;
    const float StandsWithin = 3.5f, GreetsWithin = 2, ThanksWithin = 3;
    const string Wand = "15013";

    public Node chair_ref = null!;

    /// <summary>Shown while it is open; a <see cref="cs_stall"/> on it is opened and closed instead.</summary>
    public Node? job_open_ref;

    /// <summary>Shown while it is closed.</summary>
    public Node? job_closed_ref;

    public float job_start = 10, job_end = 18;
    public float player_dist;

    /// <summary>Murmurs for the bubbles "thank-you", "welcome", "ganbatte" and "prayer" of the keeper's document.</summary>
    public Sound? sfx_thank, sfx_greet, sfx_ganbatte, sfx_prayer;

    public bool greeted;
    public bool job_open;
    public int cooldown;

    /// <summary>Set while the player works the till instead.</summary>
    public bool job_break;

    protected override Node RestingChair => chair_ref;

    bool AtWork => IsBetween(job_start, job_end) && !job_break;

    bool AtCounter => Started && IsPresent && Behavior == "class";

    bool StandsForCustomers => cs_npc_ref.desk_pose == "chair";

    public void f_thank()
    {
        // The buy event reaches every active keeper, so presence at the counter and distance pick
        // out the one to answer.
        if (!AtCounter || cooldown > 0 || PlayerDistance > ThanksWithin)
            return;
        cooldown = ThanksCooldown;
        Bow();
        Speak(sfx_thank, "thank-you");
    }

    public void f_ganbatte() => Speak(sfx_ganbatte, "ganbatte");

    public void f_job_open() => SetOpen(true);

    public void f_job_close() => SetOpen(false);

    protected override void f_initialize()
    {
        base.f_initialize();
        // Makes the open and closed nodes agree with job_open from the start, whatever the scene
        // shows.
        f_job_close();
    }

    protected override void Tick()
    {
        if (AtCounter)
            CheckPlayer();
        // Waits for the keeper to be at the counter, so the shop stays closed during the walk
        // there.
        if (AtCounter && !job_open)
            f_job_open();
        if (AtWork && !IsPresent)
        {
            Enter();
            // Enter comes first, as the keeper has to be present before it can walk.
            WalkTo(chair_ref, "navigate-class");
        }
        else if (AtCounter && !AtWork)
        {
            Leave();
            f_job_close();
        }
    }

    protected override void JumpToNow()
    {
        // The skip's own clock tick comes first, and has only just set the keeper off from the start point.
        if (AtWork && (!IsPresent || Behavior == "navigate-class"))
        {
            f_sit_job();
            f_job_open();
        }
        else if (!AtWork)
        {
            if (IsPresent)
                cs_npc_ref.f_npc_disable();
            // Runs for an absent keeper too, so a skip past closing time can't leave the shop
            // open.
            f_job_close();
        }
    }

    protected override void StandUp()
    {
        base.StandUp();
        cs_player_ref.cs_clothes_ref.f_set_hold("left", Wand);
    }

    protected override void f_wp_action()
    {
        cs_player_ref.f_arm_use();
        Speak(sfx_prayer, "prayer");
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        cs_btn_buy.OnBuy += f_thank;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        // The event would otherwise hold on to this keeper and call it after deactivation.
        cs_btn_buy.OnBuy -= f_thank;
    }

    protected override void OnStep()
    {
        if (cooldown > 0)
            cooldown--;
        base.OnStep();
    }

    void f_sit_job()
    {
        AppearSeated(chair_ref, "class");
        wait_counter = sit_time;
    }

    void SetOpen(bool open)
    {
        job_open = open;
        job_closed_ref?.Active = !open;
        // Active is set only where there is no stall; a node with one stays as it is and the stall
        // does the opening.
        if (job_open_ref?.Get<cs_stall>() is not { } stall)
            job_open_ref?.Active = open;
        else if (open)
            stall.f_open();
        else
            stall.f_close();
    }

    void CheckPlayer()
    {
        player_dist = PlayerDistance;
        // The comparison with the distance is made first, so this holds when pose and distance
        // disagree: seated with the player at 3, or standing with the player at 4.
        if (StandsForCustomers && cs_player_ref.sit == player_dist < StandsWithin)
            cs_player_ref.f_sit(chair_ref);
        if (player_dist >= GreetsWithin || greeted)
            return;
        greeted = true;
        // Lengthens the current wait by the time of the greeting.
        wait_counter += GreetingPause;
        Bow();
        Speak(sfx_greet, "welcome");
    }

    void Bow()
    {
        // Only a keeper who gets up for customers bows, and not while still seated; hence
        // CheckPlayer sees to the pose first.
        if (!StandsForCustomers || cs_player_ref.sit)
            return;
        cs_player_ref.f_disable();
        cs_player_ref.f_bow();
    }

    void Speak(Sound? voice, string text)
    {
        if (!IsPresent)
            return;
        if (voice != null)
            cs_player_ref.f_voice(voice);
        // The murmur has already played by now, so a keeper without a bubble is still heard.
        if (npc_ref!.GetBelow<cs_message_popup>(true) is not { } bubble)
            return;
        cs_player_ref.f_head_talk(MouthLength);
        bubble.f_popup(cs_xml.f_lang_string(cs_npc_ref.xml_npc, text));
    }
}
