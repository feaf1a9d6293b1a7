using System.Xml;

namespace LittleDays.Game;

/// <summary>
/// The mind of a non-player character, beside its <see cref="cs_player"/> body, its body's physics and a navigation agent.
/// </summary>
public partial class cs_npc : Component
{
    const int IndoorMask = 1 << GameLayer.Volume;
    const int ProbeEvery = 50, ArmCheckEvery = 250;
    const float Gravity = 9.81f, GroundedPull = 10, FallingPull = 100;
    const float CooldownMinutes = 60;

    static readonly XmlDocument NoDocument = new();

    /// <summary>What is saved of a character.</summary>
    public class class_stats
    {
        public string name = "";

        /// <summary>The item asked for.</summary>
        public string request = ItemString.Empty;

        /// <summary>Affection: one entry a point, naming what earned it.</summary>
        public List<string> score = [];

        /// <summary>Gifts received.</summary>
        public List<string> inventory = [];

        /// <summary>When it last stopped following.</summary>
        public long timestamp;
    }

    /// <summary>The uniform's item ids; the "_pe" ones are worn on gym days, the "uwabaki" at school.</summary>
    public class class_clothes
    {
        public string uwabaki = "0", shoes = "0", shoes_pe = "0", shirt = "0", shirt_pe = "0", jacket = "0", jacket_pe = "0";
        public string pants = "0", pants_pe = "0", hat = "0", hat_pe = "0";
    }

    public class_stats stats = new();
    public class_clothes clothes = new();
    public int GroundObstacles = 1;
    public bool isGrounded;

    /// <summary>The name of its own document, such as "npc/librarian".</summary>
    public string xml_npc0 = "";

    public string behavior = "wait";

    /// <summary>The book in its hand in a reading pose.</summary>
    public string favbook = "12305";

    /// <summary>Its pose at a desk; a seller with "chair" stands up for the player.</summary>
    public string desk_pose = "desk-girl";

    /// <summary>Its pose on other seats.</summary>
    public string sit_pose = "bench";

    /// <summary>The gender code of players it goes on outings with; "7" for anyone.</summary>
    public string dateable = "0";

    /// <summary>Tennis ability, 3 to 6.</summary>
    public int sports = 3;

    /// <summary>On the stage: 0 forgets every line, 1 some, 2 improvises, more is word-perfect.</summary>
    public int drama;

    public float player_dist;
    public int update_counter;

    public XmlDocument xml_npc { get => field ?? (xml_npc0 == "" ? null : Documents.Load(xml_npc0)) ?? NoDocument; init; }

    public cs_player cs_player_ref => Node.Need<cs_player>();

    public cs_rig cs_rig_ref => Node.Need<cs_rig>();

    public NavAgent navmesh_comp => Node.Need<NavAgent>();

    public Body rb_comp => Node.Need<Body>();

    public Node body_ref => cs_player_ref.body_ref;

    static Node player_ref => cs_main.Instance.player_ref;

    cs_clothes Outfit => Node.Need<cs_clothes>();

    public void f_initialize()
    {
        if (Node.Name.Contains("-tmp-"))
            cs_rig_ref.f_trigger_disable();
        foreach (var part in Node.Tree())
        {
            if (part == Node || part.Layer != GameLayer.Trigger)
                part.Layer = GameLayer.Npc;
        }
    }

    public void f_npc_enable()
    {
        ClearPosture();
        Node.Active = true;
        cs_player_ref.f_initialize(false);
    }

    public void f_npc_disable()
    {
        ClearPosture();
        LeaveChair();
        if (Node.Active)
            Outfit.f_restore_holds();
        behavior = "inactive";
        cs_rig_ref.f_trigger_disable();
        Node.Active = false;
    }

    /// <summary>True for an hour after it stopped following, during which its schedule leaves it alone.</summary>
    public bool f_check_cooldown() => stats.timestamp != 0 && GameTime.MinutesSince(stats.timestamp) < CooldownMinutes;

    /// <summary>Dresses the uniform of the day; with <paramref name="update"/> the changed pieces are rebuilt.</summary>
    public void f_npc_update(bool confession, bool update)
    {
        bool gym = cs_updater.sky_clock.Date.DayOfWeek is DayOfWeek.Tuesday or DayOfWeek.Friday;
        Wear(0, cs_loader.active_scene == "scene_school" ? clothes.uwabaki : gym ? clothes.shoes_pe : clothes.shoes);
        Wear(4, gym ? clothes.pants_pe : clothes.pants);
        Wear(5, gym ? clothes.shirt_pe : clothes.shirt);
        Wear(6, gym ? clothes.jacket_pe : clothes.jacket);
        Wear(12, gym ? clothes.hat_pe : clothes.hat);
        if (!Node.Name.Contains("library"))
            return;

        bool shy = stats.score.Count < FullAffection && !confession;
        cs_player_ref.stats.mouth = shy ? "neutral" : "smile";
        Outfit.equipment[EquipSlot.LeftHand] = shy ? LibrarianBook : ItemString.Empty;
        cs_player_ref.cs_head_ref?.f_set_mouth();
        if (confession)
            Outfit.f_update_clothes(EquipSlot.LeftHand);

        void Wear(int slot, string item)
        {
            bool changed = Outfit.equipment[slot] != item;
            Outfit.equipment[slot] = item;
            if (changed && update)
                Outfit.f_update_clothes(slot);
        }
    }

    protected override void OnStep()
    {
        if (++update_counter % ProbeEvery == 0)
        {
            f_player_dir();
            f_wind_update();
        }
        if (update_counter >= ArmCheckEvery)
        {
            update_counter = 0;
            f_check_arm();
        }

        isGrounded = Physics.CheckBox(Node.Position + Node.Up * 0.1f, new(0.2f), Node.Rotation, GroundObstacles);
        rb_comp.AddForce(Vector3.Down * (Gravity * (isGrounded ? GroundedPull : FallingPull)));

        if (behavior == "follow-disable" && cs_main.gui_state == "none" && cs_main.active_npc == null)
            behavior = "follow";
        if (behavior == "follow")
            f_follow();
        if (IsTravelling)
            f_navigate();
        DelayedMessageStep();
    }

    protected override void OnFrame()
    {
        if (cs_player_ref is { sit: false, sleep: false })
            f_animate();
    }

    void f_wind_update() => cs_player_ref.is_inside = Physics.CheckSphere(Node.Position + Node.Up, 0.25f, IndoorMask);

    /// <summary>Takes a bite of what it holds, or else takes the oldest gift in hand.</summary>
    void f_check_arm()
    {
        var body = cs_player_ref;
        if (body.sit || body.sleep || body.crawl || body.pose != "none")
            return;
        bool left = IsFood(Outfit.obj_hold_l), right = IsFood(Outfit.obj_hold_r);
        if (left || right)
        {
            bool useLeft = left && right ? Chance.Whole(0, 2) == 0 : left;
            body.animator_comp.SetBool("use_left", useLeft);
            body.f_arm_eat(useLeft ? "left" : "right", (useLeft ? Outfit.obj_hold_l : Outfit.obj_hold_r)!);
        }
        else if (!Node.Name.Contains("photo") && stats.inventory.Count > 0 && Outfit.equipment[EquipSlot.LeftHand] == ItemString.Empty)
        {
            Outfit.equipment[EquipSlot.LeftHand] = stats.inventory[0];
            Outfit.f_set_hold("left", null);
            stats.inventory.RemoveAt(0);
        }

        static bool IsFood(Node? held) => held.Live()?.Find("food") != null;
    }

    void ClearPosture()
    {
        var body = cs_player_ref;
        body.pos_counter = 0;
        body.sleep = body.crawl = body.sit = false;
    }

    void LeaveChair()
    {
        chair_target.Live()?.Find("content")?.Active = false;
        chair_target = null;
    }
}
