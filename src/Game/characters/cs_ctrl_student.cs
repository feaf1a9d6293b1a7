namespace LittleDays.Game;

/// <summary>A pupil who sits in class and then at a club.</summary>
public class cs_ctrl_student : ScheduleController
{
    /// <summary>Seats are walked to from half a metre behind. A club seat with a child "trigger_rest" is lain on.</summary>
    public Node? chair_class_ref, chair_club_ref;

    /// <summary>Weekday digits from "0" for Sunday, such as "12345". A window with days needs its chair.</summary>
    public string class_day = "", club_day = "";

    public float class_start = 9, class_end = 14, club_end = 18;

    bool InClass => IsBetween(class_start, class_end) && IsToday(class_day);

    bool InClub => IsBetween(class_end, club_end) && IsToday(club_day);

    protected override void Tick()
    {
        if (!IsPresent && (InClass || InClub))
        {
            Enter();
            WalkTo(InClass ? chair_class_ref! : chair_club_ref!, InClass ? "navigate-class" : "navigate-club");
        }
        else if (IsPresent && Behavior == "class" && InClub)
            WalkTo(chair_club_ref!, "navigate-club");
        else if (IsPresent && !InClub && (Behavior == "club" || (Behavior == "class" && !InClass)))
            Leave();
    }

    protected override void JumpToNow()
    {
        if (InClass && Behavior != "class")
            f_sit_class();
        else if (InClub && Behavior != "club")
            f_sit_club();
        else if (IsPresent && !InClass && !InClub)
            cs_npc_ref.f_npc_disable();
    }

    void f_sit_class() => AppearSeated(chair_class_ref!, "class");

    void f_sit_club() => AppearSeated(chair_club_ref!, "club");
}

/// <summary>The platypus, who wanders during class and then joins a club or takes a nap.</summary>
public class cs_ctrl_platypus : StrollController
{
    /// <summary>Where it rests at each end of its route.</summary>
    public Node chair_class_ref = null!;

    /// <summary>Where it spends the club hours: the second on the days of <see cref="sleep_day"/>.</summary>
    public Node? chair_club_ref, chair_sleep_ref;

    /// <summary>Weekday digits from "0" for Sunday.</summary>
    public string class_day = "", club_day = "", sleep_day = "";

    /// <summary>A club end of 0 means no club.</summary>
    public float class_start = 9, class_end = 14, club_end = 17;

    protected override Node RestingChair => chair_class_ref;

    bool InClass => IsBetween(class_start, class_end) && IsToday(class_day);

    bool InClub => IsBetween(class_end, club_end) && IsToday(club_day);

    Node ClubChair => IsToday(sleep_day) ? chair_sleep_ref! : chair_club_ref!;

    protected override void Tick()
    {
        bool roaming = IsPresent && Behavior is "walk" or "class";
        if (!IsPresent && InClass)
            EnterOnFoot();
        else if (InClub && (roaming || !IsPresent))
        {
            if (!IsPresent)
                Enter();
            WalkTo(ClubChair, "navigate-club");
        }
        else if (!InClub && ((roaming && !InClass) || (IsPresent && Behavior == "club")))
            Leave();
    }

    protected override void JumpToNow()
    {
        if (InClass && !IsPresent)
            AppearAt(RandomPoint(wp_array.Count));
        else if (InClub && Behavior != "club")
            AppearSeated(ClubChair, "club");
        else if (IsPresent && !InClass && !InClub)
            cs_npc_ref.f_npc_disable();
    }

    protected override void f_wp_action()
    {
        if (Chance.Whole(0, 2) != 0)
            return;
        npc_ref!.Get<cs_head_platypus>()?.f_talk(true, true);
        cs_player_ref.animator_comp.SetTrigger("arm_use");
    }
}
