/*
 * Builds the layered animator controller stored as "controllers/human". The base layer picks
 * whole-body states from animator flags and blends walking, running and turning by speed. The
 * layers after it rest in an empty "None" state and are masked to some bones or added on top, so
 * an arm can hold or act while the body goes on moving. Triggers and flags drive the gestures;
 * hold strips are frozen clips in which the position within the strip selects the pose. Layers,
 * states and parameters are tied together only by their strings, so a renamed one must be changed
 * wherever it is used.
 */
namespace LittleDays.Content;

/// <summary>The animation controller of girls and boys: the whole body, then holds, gestures and actions over it.</summary>
sealed class HumanController : IContentPack
{
    const float BreathSeconds = 3.6f;

    /// <summary>By the game's "sit_kind".</summary>
    static readonly string[] SitStates = ["SitDesk", "SitBench", "SitRider", "SitSwing", "SitBook", "SitChair", "SitBoy"];

    /// <summary>
    /// Has no trigger or condition, so After alone decides when it fires. It is shared by the
    /// one-shot states, and Strum copies it with another target.
    /// </summary>
    static readonly Transition Done = new("None", 0.25f) { After = 1 };

    /// <summary>
    /// Order matters, since later layers lie over earlier ones: body, trunk, three hold layers a
    /// side, both arms, bow, one action layer a side, then the small-body correction, thirteen in
    /// all.
    /// </summary>
    public void Register() => Assets.Register("controllers/human", () => new Controller(
        [Body(), Trunk(), .. Sides.Both.SelectMany(HoldLayers), BothArms(), Upper(), .. Sides.Both.Select(ActionLayer), SmallBodyReach()]));

    /// <summary>
    /// A property rather than a field, so each layer gets its own state object.
    /// </summary>
    static AnimationState Nothing => new("None");

    static AnimationLayer Body()
    {
        // Standing still has a plateau: turn speeds from -0.05 to 0.05 are pure idle, so a slight
        // turn does not set the feet shuffling. A forward speed of 2.2 lies halfway between the
        // walk at 1 and the run at 3.4.
        var moving = new Blend("forward_speed",
            (0, new Blend("turn_speed", (-0.5f, Gaits.Shuffle(-1)), (-0.05f, Idle), (0.05f, Idle), (0.5f, Gaits.Shuffle(1)))),
            (1, new Blend("turn_speed", (-5, Gaits.Walk(-5)), (5, Gaits.Walk(5)))),
            (3.4f, new Blend("turn_speed", (-5, Gaits.Run(-10)), (5, Gaits.Run(10)))));
        var crawling = new Blend("forward_speed", (0, Gaits.OnAllFours()), (0.8f, Gaits.Crawl()));
        // Must keep the order of SitStates, because both are read by the same index. Lambdas wrap
        // the postures that have an optional "small" argument, since such a method does not
        // convert to a one-argument delegate by itself.
        Motion[] sitting =
        [
            Breathing(breath => Seated.AtDesk(breath)), Breathing(Seated.OnBench), Breathing(breath => Seated.Riding(breath)),
            new Blend("swing_speed", [.. ((float[])[-1, 0, 1]).Select(pump => (pump, (Motion)Breathing(breath => Seated.OnSwing(pump, breath))))]),
            Breathing(breath => Seated.Reading(breath)), Breathing(Seated.OnChair), Breathing(breath => Seated.SlouchedAtDesk(breath)),
        ];
        // The index in SitStates is the "sit_kind" that selects the state: 3 leads to SitSwing. A
        // kind outside 0 to 6 matches nothing and leaves the character in Idle.
        var sitDown = SitStates.Select((state, kind) =>
            new Transition(state, 0.7f) { When = a => a.GetBool("sit") && a.GetInt("sit_kind") == kind });
        // Sitting, crawling and picking up start from Idle only, and each returns there. Sleep may
        // interrupt any state. PickUp clears its own flag on entry, so setting the flag once gives
        // one pick-up.
        return new("Base Layer",
        [
            new("Idle", moving) { Transitions = [.. sitDown, While("Crawl", "crawl", 0.7f), While("PickUp", "pickup", 0.1f)] },
            new("Crawl", crawling) { Transitions = [Unless("Idle", "crawl", 0.7f)] },
            new("PickUp", Actions.PickUp()) { OnEnter = a => a.SetBool("pickup", false), Transitions = [new("Idle") { After = 0.9f }] },
            new("Sleep", Breathing(Seated.Asleep)) { Transitions = [Unless("Idle", "sleep", 0.6f)] },
            .. SitStates.Select((state, kind) => new AnimationState(state, sitting[kind]) { Transitions = [Unless("Idle", "sit", 0.35f)] }),
            Nothing,
        ])
        { FromAny = [While("Sleep", "sleep", 0.8f)] };
    }

    static Clip Idle => Assets.Keep("clips/idle", Gaits.Idle);

    static AnimationLayer Trunk() => new("Trunk Add", Nothing,
        Once("HitLeft", Actions.Twist(-1, 0.22f, 0.55f)), Once("HitRight", Actions.Twist(1, 0.22f, 0.55f)),
            Once("Wand", Actions.WandSway()))
    {
        // With "use_left" set, both "legs_hit" entries qualify, so the conditional left one has to
        // stand before the unconditional right one.
        Additive = true,
        FromAny =
        [
            new("HitLeft", 0.05f) { Trigger = "legs_hit", When = a => a.GetBool("use_left") },
            new("HitRight", 0.05f) { Trigger = "legs_hit" },
            new("Wand", 0.1f) { Trigger = "legs_gohei" },
        ],
    };

    /// <summary>
    /// Splits one arm into three layers with separate masks, so that upper arm, forearm and hand
    /// can each show a different hold. All three play the same strip, and one "hand_empty" trigger
    /// releases them together.
    /// </summary>
    static IEnumerable<AnimationLayer> HoldLayers(Side side)
    {
        var strip = HoldStrip(side);
        List<Transition> letGo = [new("None", 0.3f) { Trigger = side == Side.Left ? "hand_empty_l" : "hand_empty_r" }];
        (string Name, string[] Bones)[] parts =
            [("Arm", Limbs.UpperArm(side)), ("Forearm", Limbs.Forearm(side)), ("Hand", Limbs.Hand(side))];
        return parts.Select(part => new AnimationLayer($"{part.Name}{Letter(side)} Layer", Nothing, Held(part.Name + "Hold", strip))
        {
            Mask = part.Bones,
            FromAny = letGo,
        });
    }

    /// <summary>
    /// The place in the strip identifies the hold, so inserting one shifts those after it. Both
    /// sides have the same length and order; only the one-handed holds are mirrored for the left.
    /// </summary>
    static Clip HoldStrip(Side side) => PoseClips.Strip(
        [.. Holds.OneHanded().Select(hold => side == Side.Left ? hold.Mirrored() : hold), Holds.Book(), Holds.OpenBook(), Holds.Flute()]);

    static AnimationLayer BothArms()
    {
        // Leaves both Guitar and Strum, so a new trigger during a stroke starts the stroke again.
        // From the other arm states the trigger does nothing.
        var strum = new Transition("Strum", 0.06f) { Trigger = "arms_guitar" };
        // Ends in the same pose as the Guitar state, so the return to it does not jump.
        var stroke = PoseClips.Once((0, Holds.Guitar(1)), (0.16f, Holds.Guitar(-1)), (0.45f, Holds.Guitar()));
        return new("Arms Layer", Nothing,
            Held("Poses", PoseClips.Strip(Holds.Gestures())),
            Held("HandHold", HoldStrip(Side.Left)),
            Held("BookOpen", PoseClips.Still(Seated.Reading(0))),
            new("Guitar", PoseClips.Still(Holds.Guitar())) { Transitions = [strum] },
            new("Strum", stroke) { Transitions = [strum, Done with { To = "Guitar" }] })
        { Mask = Limbs.Arms };
    }

    static AnimationLayer Upper() => new("Upper Layer", Nothing, Once("Bow", Actions.Bow()))
    {
        Mask = [.. Limbs.Trunk, .. Limbs.Arms],
        FromAny = [new("Bow") { Trigger = "bow" }],
    };

    static AnimationLayer ActionLayer(Side side)
    {
        string hand = side == Side.Left ? "left" : "right";
        // True for one side at a time: the two action layers see the same triggers, and this keeps
        // the idle hand out of it.
        bool IsActing(Animator a) => a.GetBool("use_left") == (side == Side.Left);
        (string Trigger, (float, Posture)[] Keys, Func<Animator, bool>? When)[] triggered =
        [
            ("arm_eat01", Actions.Eat(), IsActing), ("arm_eat02", Actions.EatFromStick(), IsActing),
            ("gohei", Actions.WaveWand(), IsActing), ("arm_fan", Actions.Fan(), IsActing),
            ("arm_hit_" + hand, Actions.Hit(), null), ("arm_throw_" + hand, Actions.Throw(), null),
            ("arm_push", Actions.Push(), _ => side == Side.Right), ("arm_grab", Actions.Grab(), _ => side == Side.Right),
        ];
        (string Flag, (float, Posture)[] Keys)[] lasting = [("arm_use01", Actions.Pour()), ("arm_use02", Actions.FillCan())];
        // Pouring and filling loop every 1.4 seconds until their flag drops; a change of
        // "use_left" midway does not stop them. "arm_fill" clears its flag on entry and plays
        // once.
        return new($"ArmFull{Letter(side)} Layer",
        [
            Nothing,
            .. triggered.Select(action => Once(action.Trigger, PoseClips.Once(action.Keys.For(side)))),
            .. lasting.Select(action => new AnimationState(action.Flag, PoseClips.Cycle(1.4f, action.Keys.For(side)))
            {
                Transitions = [Unless("None", action.Flag, 0.3f)],
            }),
            new("arm_fill", PoseClips.Once(Actions.FillCup().For(side))) { OnEnter = a => a.SetBool("arm_fill", false),
                Transitions = [Done] },
        ])
        {
            Mask = Limbs.WholeArm(side),
            FromAny =
            [
                .. triggered.Select(action => new Transition(action.Trigger, 0.14f) { Trigger = action.Trigger, When = action.When }),
                .. lasting.Select(action => action.Flag).Append("arm_fill")
                    .Select(flag => new Transition(flag, 0.3f) { When = a => a.GetBool(flag) && IsActing(a) }),
            ],
        };
    }

    // A small sitter's hands still lie on the desk and the handles.
    static AnimationLayer SmallBodyReach()
    {
        // The order fixes each seat's place in the strip built below.
        Func<float, bool, Posture>[] seats = [Seated.AtDesk, Seated.SlouchedAtDesk, Seated.Riding, Seated.Reading];
        // Stores, for each seat at rest breath, how the small sitter's arms differ from the tall
        // one's. Added to the seated pose it corrects the reach, and with a weight of 0 it has no
        // effect until the weight is raised.
        var strip = PoseClips.Differences([.. seats.Select(seat => (seat(0, false), seat(0, true).Only(Limbs.IsArm)))]);
        return new("Arms Add", Nothing, Held("ArmsAdd", strip)) { Additive = true, Weight = 0 };
    }

    static char Letter(Side side) => side == Side.Left ? 'L' : 'R';

    /// <summary>
    /// Samples one breath wave over the loop, a pose every 0.225 seconds (3.6 / 16).
    /// </summary>
    static Clip Breathing(Func<float, Posture> at) =>
        PoseClips.Sampled(BreathSeconds, looping: true, phase => at(Gaits.Wave(phase)), intervals: 16);

    /// <summary>
    /// Speed 0 stops the clip from running on through the other poses of its strip.
    /// </summary>
    static AnimationState Held(string name, Clip strip) => new(name, strip) { Speed = 0 };

    /// <summary>
    /// Ends by way of Done, so the layer that uses it must also have a "None" state.
    /// </summary>
    static AnimationState Once(string name, Clip clip) => new(name, clip) { Transitions = [Done] };

    static Transition While(string to, string flag, float seconds) => new(to, seconds) { When = a => a.GetBool(flag) };

    static Transition Unless(string to, string flag, float seconds) => new(to, seconds) { When = a => !a.GetBool(flag) };
}
