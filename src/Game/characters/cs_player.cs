/*
 * Builds a character's body from its stats and equipment, keeps references to its parts, and
 * freezes or frees it. f_initialize is the entry: it either refreshes a finished body or runs
 * Build, which picks the model, finds the components and then starts rig, driver, clothes, head
 * and sounds in that order. The other parts of the class use these references, so they need a
 * built body. Afterwards OnStep advances the counters for glides, poses and arms, while OnFrame
 * moves a gliding body.
 */
namespace LittleDays.Game;

/// <summary>The body that every character has: its looks, how it is built, and whether it may move.</summary>
public partial class cs_player : Component
{
    public const string Girl = "5", Boy = "6", Platypus = "0";

    /// <summary>Values of <see cref="can_move"/>. A detained body may turn but not walk.</summary>
    public const int Busy = 0, Free = 1, Detained = 2;

    const int FootstepMuteSteps = 10;
    const string DetentionProp = "15007";

    /// <summary>What a character looks like; saved for the player.</summary>
    public class class_stats
    {
        public string name = "";
        public string fname = "";
        public string gender = Girl;

        /// <summary>A larger value is a smaller body with a larger head. The player has 0 to 0.2; grown-ups lie below 0.</summary>
        public float bscale;

        public float scolor;
        public float ears;
        public string hcolor = "#E7642BFF";
        public string hbase = "01";
        public string hsides = "00";
        public string htails = "02";
        public string hfront = "01";
        public string ahoge = "00";
        public string mouth = "smile";
        public string face = "default";
        public string eyes = "01";
        public string eyelcolor = "#90B4FFFF";
        public string eyercolor = "#90B4FFFF";
    }

    /// <summary>Whether the player wears a watch on that wrist.</summary>
    public static bool watch_left, watch_right;

    public class_stats stats = new();
    public string mood = "default";
    public bool in_menu, is_inside;
    public bool is_player, is_npc, is_platypus;
    public int can_move = Free;

    // Found when the body is built.
    public Node body_ref = null!;
    public cs_sfx_player cs_sfx_player_ref = null!;
    public cs_clothes cs_clothes_ref = null!;
    public cs_rig cs_rig_ref = null!;
    public cs_head? cs_head_ref;
    public cs_head_platypus? cs_head_platypus_ref;
    public Animator animator_comp = null!;
    public Body rb_comp = null!;
    public NavObstacle? obstacle_comp;

    /// <summary>
    /// Builds the character from its record and equipment; one that is built already is only refreshed unless it respawns.
    /// </summary>
    public void f_initialize(bool respawn)
    {
        cs_rig_ref = Node.Need<cs_rig>();
        cs_clothes_ref = Node.Need<cs_clothes>();
        // The animator is first found in Build, so having one marks a finished body.
        bool built = animator_comp != null;
        // gui_ref is tested first, so that Instance isn't touched while there is no interface.
        is_player = cs_main.gui_ref != null && Node == cs_main.Instance.player_ref;
        is_npc = !is_player && Node.Has<cs_npc>();
        is_platypus = stats.gender == Platypus;
        // A body with a scale other than 0 needs the rig's hand_l_tmp; without it even a finished
        // body is built again.
        bool lacksProportions = stats.bscale != 0 && cs_rig_ref.hand_l_tmp == null;
        if (built && !respawn && !lacksProportions)
        {
            Refresh();
            return;
        }
        // Runs before the rebuild, while the old body and its references are still in place.
        if (is_npc && built)
            Node.Need<cs_npc>().f_npc_update(false, false);
        Build();
    }

    /// <summary>Releases the body. A character who isn't following stays frozen, as its agent moves it.</summary>
    public void f_enable()
    {
        // f_disable returns early for such a character, so the obstacle is switched off below in
        // either case.
        if (is_npc && !Node.Need<cs_npc>().behavior.Contains("follow"))
            f_disable();
        else
            (rb_comp.Kinematic, rb_comp.Interpolate) = (false, true);
        f_navmesh_obstacle(false);
        if (!is_player)
            return;
        // Only detention is lifted here. Busy stays, so whoever ends a posture must set can_move
        // to Free as well.
        if (can_move == Detained)
            can_move = Free;
        f_fstep_mute();
    }

    public void f_disable()
    {
        (rb_comp.Kinematic, rb_comp.Interpolate) = (true, false);
        if (!is_player)
            return;
        // Cancels a running glide, so a new one must be started after this call and not before it.
        // A character other than the player keeps its counter.
        pos_counter = 0;
        // A frozen player stands in the way as an obstacle that agents walk around.
        f_navmesh_obstacle(true);
        f_fstep_mute();
    }

    public void f_detention_disable()
    {
        can_move = Detained;
        rb_comp.Velocity = Vector3.Zero;
        f_animation_reset();
        // What the hands held is hidden first, as the prop then goes into both of them.
        cs_clothes_ref.f_hide_holds();
        cs_clothes_ref.f_set_hold("left", DetentionProp);
        cs_clothes_ref.f_set_hold("right", DetentionProp);
    }

    public void f_navmesh_obstacle(bool on)
    {
        if (obstacle_comp != null)
            obstacle_comp.Node.Active = on;
    }

    public void f_warp_spot(Vector3 position, Quaternion rotation)
    {
        // The position is that of the ground, and the shoes' offset is added here; callers must
        // not add it themselves. Only the body turns, while the node keeps its own rotation.
        Node.Position = position + Node.Up * cs_clothes_ref.shoes_offset;
        body_ref.Rotation = rotation;
        f_fstep_mute();
    }

    public string f_character_name(bool full)
    {
        // Names are read from the document again at each call and stored in stats, so they follow
        // what f_lang_string now returns. The player's come from stats alone.
        if (is_npc && Node.Need<cs_npc>().xml_npc is { } document)
        {
            stats.name = cs_xml.f_lang_string(document, "name");
            stats.fname = cs_xml.f_lang_string(document, "fname");
        }
        return full ? cs_xml.FullName(stats.name, stats.fname) : stats.name;
    }

    /// <summary>Whether the hat is one of the cat ears.</summary>
    public bool f_check_nyan() => ItemString.Uid(cs_clothes_ref.equipment[EquipSlot.Hat]) is "48100" or "48101" or "48102";

    public void f_sfx(Sound? clip) => cs_sfx_player_ref.f_sfx(clip);

    public void f_voice(Sound? clip) => cs_sfx_player_ref.f_voice(clip);

    public void f_fstep_mute()
    {
        // OnActivate can come before the body is built, when there is no sound player yet.
        if (cs_sfx_player_ref != null)
            cs_sfx_player_ref.fstep_cooldown = FootstepMuteSteps;
    }

    protected override void OnCreate()
    {
        // Skipped if a caller has already built the body.
        if (animator_comp == null)
            f_initialize(false);
    }

    protected override void OnActivate() => f_fstep_mute();

    protected override void OnFrame() => Glide();

    protected override void OnStep()
    {
        CountGlide();
        CountPose();
        StepArms();
    }

    void Refresh()
    {
        // The hands are shown again and the skirt stands, but body, rig and driver stay as they
        // are.
        cs_clothes_ref.f_update_clothes(EquipSlot.RightHand);
        cs_clothes_ref.f_update_clothes(EquipSlot.LeftHand);
        cs_clothes_ref.f_skirt_shape(SkirtShape.Stand);
        if (is_npc)
            Node.Need<cs_npc>().f_npc_update(false, true);
    }

    void Build()
    {
        // The old rig's bones go before a body is chosen and the rig is set up anew.
        cs_rig_ref.f_bones_remove();
        ChooseBody();
        (sleep, crawl, sit, pose) = (false, false, false, "none");
        // Inactive nodes are searched too, because f_navmesh_obstacle turns this one off and a
        // rebuild must still find it.
        obstacle_comp = Node.GetBelow<NavObstacle>(includeInactive: true);
        f_navmesh_obstacle(false);
        cs_sfx_player_ref = Node.Child("pf_sfx_player").Need<cs_sfx_player>();
        cs_head_ref = Node.Get<cs_head>();
        cs_head_platypus_ref = Node.Get<cs_head_platypus>();
        animator_comp = body_ref.Need<Animator>();
        rb_comp = Node.Need<Body>();
        layer_arms = animator_comp.LayerIndex("Arms Layer");
        layer_arms_add = animator_comp.LayerIndex("Arms Add");

        // The chest and neck exist in the rig only after this, so they are read next.
        cs_rig_ref.f_initialize();
        (chest_bone, neck_bone) = (cs_rig_ref.chest, cs_rig_ref.neck);
        StartDriver();
        cs_clothes_ref.f_initialize();
        // With a platypus head present, the human head isn't initialised.
        if (cs_head_platypus_ref != null)
            cs_head_platypus_ref.f_initialize();
        else
            cs_head_ref?.f_initialize();
        cs_clothes_ref.f_customize();
        cs_clothes_ref.f_update_clothes(EquipSlot.All);
        cs_sfx_player_ref.f_initialize();
        // Needs the head references from above, as a change of mood restarts the head's idle
        // motion.
        f_mood_reset();
        // A random first wait keeps characters built together from moving their heads in step.
        head_counter = Chance.Whole(50, 250);
    }

    void ChooseBody()
    {
        if (Node.Find("obj_platypus") is { } platypus)
        {
            body_ref = platypus;
            return;
        }
        // Any gender but Boy shows the girl. One of the two is hidden and the other shown, so a
        // rebuild can also switch between them.
        var (shown, hidden) = stats.gender == Boy ? ("obj_boy", "obj_girl") : ("obj_girl", "obj_boy");
        Node.Find(hidden)?.Active = false;
        body_ref = Node.Child(shown);
        body_ref.Active = true;
    }

    // The player is driven by the controls and everybody else by a mind; the mannequin has neither.
    void StartDriver()
    {
        if (!is_player && !is_npc)
            return;
        var (control, mind) = (Node.Get<cs_control>(), Node.Get<cs_npc>());
        // is_npc is false for the player even if a mind is attached, so just one of the two drives
        // the body.
        control?.Enabled = is_player;
        mind?.Enabled = is_npc;
        if (is_player)
            control?.f_initialize();
        else
            mind?.f_initialize();
    }
}
