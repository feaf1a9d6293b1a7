/*
 * Moves a character into and out of sitting, lying and crawling, either with a glide or at once.
 * The flags crawl, sit and sleep hold the posture, and can_move stays Busy while a seat or bed is
 * in use or a crawl change runs. Each way in freezes the body first and then calls StartGlide,
 * because freezing the player clears pos_counter. Glide moves the body every frame and CountGlide
 * counts the steps down, so a target on a swing is followed as it moves.
 */
namespace LittleDays.Game;

// Sitting, lying and crawling.
public partial class cs_player
{
    /// <summary>
    /// The counter starts at 50, but the fraction in Glide rises above 0 only when fewer than 35
    /// steps are left.
    /// </summary>
    const int GlideSteps = 50, GlideMovingSteps = 35;
    const float BehindSeat = 0.45f, BeforeChair = 0.35f, BeforeBench = 0.55f, SoleHeight = 0.017f;
    const float CrawlSeconds = 1, CrawlSettleSeconds = 0.15f, PickupSeconds = 0.5f, PostureRadius = 0.3f;
    const string PlayerBook = "12305";

    public bool crawl, sit, sleep;
    public string sit_pose = "";

    /// <summary>What blocks a change of posture.</summary>
    public int GroundObstacles = Layers.Mask(GameLayer.Solid, GameLayer.Thrown, GameLayer.EmptySeat, GameLayer.CameraBlock);

    /// <summary>
    /// Steps left of a glide to <see cref="pos_offset"/>, which is a world position when there is no <see cref="pos_parent"/>.
    /// </summary>
    public int pos_counter;

    public Vector3 pos_offset;
    public Node? pos_parent;

    /// <summary>
    /// Depends on sit_pose, so it is read only after TakeSeat. With a bscale of 0.2 the body sits
    /// about 0.1 up and 0.33 forward on a chair, or 0.28 forward at a desk.
    /// </summary>
    Vector3 SeatOffset =>
        new(0, stats.bscale / 2.05f, 0.35f - stats.bscale / (sit_pose.Contains("chair") || sit_pose.Contains("bench") ? 10 : 3));

    public bool f_get_crawl() => crawl;

    /// <summary>Takes a seat, or stands up from it.</summary>
    public void f_sit(Node? seat)
    {
        if (seat == null)
            return;
        ReleaseRestLock();
        if (sit)
            StandUp(seat);
        else
            SitDown(seat);
        cs_clothes_ref.f_capsule_crawl();
        cs_clothes_ref.f_shoes_offset(false);
    }

    public void f_sit_instant(Node? seat)
    {
        if (seat == null || sit)
            return;
        var support = TakeSeat(seat);
        Node.Position = support.Position + support.Rotation * SeatOffset;
        // Plays the state directly and skips the transition, so sit_kind isn't needed.
        var (_, state, arms) = SeatAnimation(sit_pose.Contains("book") ? "book" : sit_pose);
        animator_comp.Play(state, 0, 0);
        PoseSeatedArms(arms, withBook: sit_pose.Contains("book"));
        body_ref.Rotation = seat.Rotation;
        cs_clothes_ref.f_capsule_crawl();
        cs_clothes_ref.f_shoes_offset(true);
    }

    /// <summary>Lies down on a bed, or gets up from it.</summary>
    public void f_sleep(Node? bed)
    {
        if (bed == null)
            return;
        ReleaseRestLock();
        if (sleep)
        {
            Node.Position = bed.Position + bed.Up * LyingHeight(bed);
            // Cleared before f_mood_reset, which would otherwise choose the sleeping mood again.
            sleep = false;
            f_enable();
            // f_enable doesn't lift Busy, so it is done here.
            can_move = Free;
            f_mood_reset();
            cs_clothes_ref.f_restore_holds();
            cs_clothes_ref.f_skirt_shape(SkirtShape.Stand);
            animator_comp.SetBool("sleep", false);
        }
        else
        {
            LieDown();
            StartGlide(bed, new Vector3(0, LyingHeight(bed), 0));
        }
        f_sfx(cs_sfx_player_ref.sfx_crouch);
        cs_clothes_ref.f_shoes_offset(false);
    }

    public void f_sleep_instant(Node? bed)
    {
        if (bed == null)
            return;
        LieDown();
        Node.Position = bed.Position + bed.Up * LyingHeight(bed);
        body_ref.Rotation = bed.Rotation;
        animator_comp.Play("Sleep", 0, 0);
        cs_clothes_ref.f_shoes_offset(true);
    }

    public void f_crawl()
    {
        // A change still under way blocks another, so two sets of delayed calls can't overlap.
        if (can_move == Busy)
            return;
        ReleaseRestLock();
        StopPouring();
        crawl = !crawl;
        if (crawl)
        {
            cs_clothes_ref.f_skirt_shape(SkirtShape.Crawl);
        }
        else
        {
            // Held items come back as soon as the character starts to rise, but are put away only
            // when it has got down. The skirt keeps its crawling shape through both movements.
            cs_clothes_ref.f_restore_holds();
            f_sfx(cs_sfx_player_ref.sfx_crouch);
        }
        animator_comp.SetBool("crawl", crawl);
        can_move = Busy;
        cs_clothes_ref.f_shoes_offset(false);
        cs_clothes_ref.f_capsule_crawl();
        // Control returns after 1.15 seconds: 1 for the movement and 0.15 to settle in
        // f_crawl_finish.
        After(CrawlSeconds, f_crawl_finish);
    }

    public void f_crawl_finish()
    {
        if (crawl)
        {
            cs_clothes_ref.f_hide_holds();
            f_sfx(cs_sfx_player_ref.sfx_crouch);
        }
        else
        {
            cs_clothes_ref.f_skirt_shape(SkirtShape.Stand);
        }
        After(CrawlSettleSeconds, f_can_move);
    }

    /// <summary>Whether there is no room to stand up, or to get down.</summary>
    public bool f_crawl_obstacles()
    {
        // Someone crawling needs room above, so the sphere spans heights of 0.8 to 1.4. Someone
        // standing needs room low in front, from 0.1 to 0.7. f_crawl doesn't make this test
        // itself.
        var offset = crawl ? Node.Up * 1.1f : (Node.Up + body_ref.Forward) * 0.4f;
        return Physics.CheckSphere(Node.Position + offset, PostureRadius, GroundObstacles, triggers: false);
    }

    public void f_pickup()
    {
        if (crawl)
            return;
        // Reaching down uses the arms, so water is stopped first.
        StopPouring();
        animator_comp.SetBool("pickup", true);
        f_sfx(cs_sfx_player_ref.sfx_crouch);
        can_move = Busy;
        After(PickupSeconds, f_can_move);
    }

    public void f_can_move() => can_move = Free;

    // In metres, whatever the bed's scale: a bought one is stored in hundredths.
    static float LyingHeight(Node bed) =>
        bed.GetBelow<cs_trigger>(includeInactive: true) is { } mattress ? Vector3.Dot(mattress.Node.Position - bed.Position, bed.Up) : 0;

    // The part of a swing or spring rider that carries whoever sits on it.
    static Node? CarrierOf(Node seat) => seat.Tree().FindLast(part => part.Name == "parent_ref");

    /// <summary>
    /// Kind is the animator's number for the gliding way in, State is what the instant way plays,
    /// and Arms is a time in "ArmsAdd", or null where the arms aren't stretched. An unknown pose
    /// has no Kind and leaves the number as it was.
    /// </summary>
    static (int? Kind, string State, float? Arms) SeatAnimation(string seatPose) => seatPose switch
    {
        "desk-girl" => (0, "SitDesk", 0),
        "desk-boy" => (6, "SitBoy", 1 / 3f),
        "rider" => (2, "SitRider", 2 / 3f),
        "book" or "desk-book" => (4, "SitBook", 1),
        "bench" => (1, "SitBench", null),
        "swing" => (3, "SitSwing", null),
        "chair" => (5, "SitChair", null),
        _ => (null, "SitBench", null),
    };

    string PoseFor(Node seat)
    {
        var mind = is_npc ? Node.Get<cs_npc>() : null;
        // The first match wins, so a seat named both desk and chair is a desk. A character's own
        // preference comes before the default, except on swings and riders.
        return seat.Name switch
        {
            var name when name.Contains("desk") => mind?.desk_pose ?? "desk-girl",
            var name when name.Contains("chair") => mind?.sit_pose ?? "chair",
            var name when name.Contains("swing") => "swing",
            var name when name.Contains("rider") => "rider",
            _ => mind?.sit_pose ?? "bench",
        };
    }

    // What gliding onto a seat and appearing on it share. Returns the node that the body rests on.
    Node TakeSeat(Node seat)
    {
        (sit, sit_pose) = (true, PoseFor(seat));
        f_disable();
        can_move = Busy;
        cs_clothes_ref.f_skirt_shape(sit_pose == "rider" ? SkirtShape.Ride : SkirtShape.Sit);
        // Must come before a book is put in the hand, or the book would be hidden too.
        cs_clothes_ref.f_hide_holds();
        animator_comp.SetBool("sit", true);
        seat.Find("content")?.Active = true;
        if (CarrierOf(seat) is not { } carrier)
            return seat;
        // The seat takes the sitter's layer and so no longer counts as empty; LeaveCarrier puts it
        // back.
        carrier.Parent!.Layer = Node.Layer;
        // As a child of the carrier the character swings along with it.
        Node.Parent = carrier;
        return carrier;
    }

    void SitDown(Node seat)
    {
        // The can has to be stopped while it is still shown in the hand, before TakeSeat hides it.
        StopPouring();
        var support = TakeSeat(seat);
        if (is_player && sit_pose == "rider")
            cs_stats.f_task_complete("spring-rider", "spring-rider");
        StartGlide(support, SeatOffset);
        seat.Get<cs_rb_push>()?.cs_player_ref = this;
        var (kind, _, arms) = SeatAnimation(sit_pose);
        if (kind is { } number)
            animator_comp.SetInt("sit_kind", number);
        PoseSeatedArms(arms, withBook: sit_pose is "book" or "desk-book");
        f_sfx(cs_sfx_player_ref.sfx_crouch);
    }

    // A smaller body has shorter arms, which this layer stretches to the desk, handle or book.
    void PoseSeatedArms(float? time, bool withBook)
    {
        if (withBook)
            cs_clothes_ref.f_set_hold("left", is_npc ? Node.Need<cs_npc>().favbook : PlayerBook);
        // Poses without an arm time, and controllers without this layer, are left alone.
        if (time is not { } at || layer_arms_add < 0)
            return;
        // The player's bscale of 0 to 0.2 becomes a weight of 0 to 1.
        animator_comp.SetLayerWeight(layer_arms_add, stats.bscale * 5);
        animator_comp.Play("ArmsAdd", layer_arms_add, at);
    }

    void StandUp(Node seat)
    {
        string seatPose = PoseFor(seat);
        bool stepsBack = seatPose.Contains("desk") || seatPose is "rider" or "swing";
        // From a desk, rider or swing the character steps out behind; from a chair or bench it
        // steps forward, where the way is open.
        var point = seat.Position + seat.Forward * (stepsBack ? -BehindSeat : seatPose == "chair" ? BeforeChair : BeforeBench);
        (sit, sit_pose) = (false, "");
        f_enable();
        // Busy was set by TakeSeat, and f_enable leaves it in place.
        can_move = Free;
        seat.Get<cs_rb_push>()?.cs_player_ref = null;
        seat.Find("content")?.Active = false;
        if (CarrierOf(seat) is { } carrier)
        {
            LeaveCarrier(carrier);
            // The carrier may have moved away from the seat's own position, so the point is
            // measured from it instead.
            point = carrier.Position - Node.Forward * BehindSeat;
        }
        cs_clothes_ref.f_skirt_shape(SkirtShape.Stand);
        StepTo(point, stepsBack);
        // After a warp the seat would still be the parent, as only StartGlide and the end of a
        // count replace it.
        pos_parent = null;
        cs_clothes_ref.f_restore_holds();
        f_sfx(cs_sfx_player_ref.sfx_crouch);
        animator_comp.SetBool("sit", false);
        if (layer_arms_add >= 0)
            animator_comp.Play("None", layer_arms_add);
    }

    void LeaveCarrier(Node carrier)
    {
        // The heading is read while the body still hangs on the carrier. Once the node's rotation
        // is reset the carrier's share would be lost. Only the turn about the upright axis is
        // kept, so a tilted swing doesn't leave the character leaning.
        float heading = body_ref.Euler.Y;
        Node.Parent = is_player ? cs_main.Instance.player_parent : cs_main.Instance.npc_parent;
        Node.Rotation = Quaternion.Identity;
        body_ref.Euler = new Vector3(0, heading, 0);
        carrier.Parent!.Layer = GameLayer.EmptySeat;
    }

    void StepTo(Vector3 point, bool atOnce)
    {
        // Stops a glide onto the seat that is still running, which f_enable doesn't do.
        pos_counter = 0;
        // A character with a running agent is placed through its mind even where a glide would do,
        // so that glide and agent don't both move it.
        if (is_npc && (atOnce || Node.Get<NavAgent>() is { Enabled: true }))
        {
            Node.Need<cs_npc>().f_warp_spot(point, body_ref.Rotation, false);
        }
        else if (is_npc)
        {
            StartGlide(null, point + Node.Up * (cs_clothes_ref.shoes_offset > 0 ? SoleHeight : 0));
        }
        else if (atOnce)
        {
            // f_warp_spot adds the shoes' offset, while the glide below has to add it to its
            // target itself.
            f_warp_spot(point, body_ref.Rotation);
        }
        else
        {
            cs_clothes_ref.f_shoes_offset(true);
            StartGlide(null, point + Node.Up * cs_clothes_ref.shoes_offset);
        }
    }

    void LieDown()
    {
        // Comes before the holds are hidden, and sleep is set before f_mood_reset reads it.
        StopPouring();
        sleep = true;
        f_disable();
        can_move = Busy;
        f_mood_reset();
        animator_comp.SetBool("sleep", true);
        cs_clothes_ref.f_hide_holds();
        cs_clothes_ref.f_skirt_shape(SkirtShape.Sleep);
    }

    void ReleaseRestLock()
    {
        if (is_player)
            Node.Get<cs_control>()?.f_rb_reset();
    }

    /// <summary>
    /// Without a support the offset is a world position; with one it is measured along the
    /// support's axes.
    /// </summary>
    void StartGlide(Node? support, Vector3 offset) => (pos_counter, pos_parent, pos_offset) = (GlideSteps, support, offset);

    void Glide()
    {
        if (pos_counter <= 0)
            return;
        // With 50 steps left this is -0.43, with 35 it is 0, with 7 it is 0.8.
        float progress = 1 - (float)pos_counter / GlideMovingSteps;
        var target = pos_offset;
        if (pos_parent != null)
        {
            // Worked out again each frame from the support's present place. The offset's x isn't
            // used.
            target = pos_parent.Position + pos_parent.Forward * pos_offset.Z + pos_parent.Up * pos_offset.Y;
            // The turn runs ahead of the movement: its fraction is 0.57 at the start and reaches 1
            // with 35 steps left, just as the position begins to move.
            body_ref.Rotation = Maths.Lerp(body_ref.Rotation, pos_parent.Rotation, 1 + progress);
        }
        // Starts from where the body is now and not from where the glide began, so the steps add
        // up and the body closes in quickly.
        Node.Position = Maths.Lerp(Node.Position, target, progress);
    }

    void CountGlide()
    {
        // Dropping the support here keeps a finished glide from holding on to its seat or bed.
        if (pos_counter > 0 && --pos_counter == 0)
            pos_parent = null;
    }
}
