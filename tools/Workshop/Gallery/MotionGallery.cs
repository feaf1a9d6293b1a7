/*
 * Poses a uniformed character in one animator state or action after another and lays the results
 * out as contact sheets. Sheet turns a list of cells into a shot, Cycle builds the twelve frames
 * of a gait, and Of makes a single cell: it dresses a fresh figure, applies the pose, halts the
 * animator and lets the rest settle. Aim then sets the camera for that cell, from the whole figure
 * or from whatever the hands hold. The item, state and trigger tables at the top drive the sheets,
 * and the order of some of them matters.
 */
namespace LittleDays.Workshop;

/// <summary>The human controller at work: gaits frame by frame, seats, gestures, holds and actions.</summary>
sealed class MotionGallery : IGallery
{
    /// <summary>
    /// Pairs of slot and item worn in each cell; Of adds one more pair for the hand.
    /// </summary>
    static readonly (int, string)[] Uniform =
        [(0, "53002"), (1, "54001"), (4, "55003"), (5, "50102|0|0|71002"), (18, "73001"), (19, "73001")];
    /// <summary>
    /// The order is that of the poses along the Poses clip: entry i is shown at i / 7 of its
    /// length, so think is at 0, guard at about 0.14 and shy at 1. Adding a gesture means changing
    /// the divisor too.
    /// </summary>
    static readonly string[] Gestures = ["think", "guard", "think-finger", "finger", "cover", "pray", "fold", "shy"];
    /// <summary>
    /// Animator state names. Sleep is the one that raises the sleep flag; the others raise sit.
    /// </summary>
    static readonly string[] Seats = ["SitDesk", "SitBoy", "SitChair", "SitBench", "SitBook", "SitSwing", "SitRider", "Sleep"];

    /// <summary>
    /// The left hand is shown with the whole list, the right hand with the first eleven, up to
    /// 21009. Insert an item before that point and another drops off the right-hand sheet.
    /// </summary>
    static readonly string[] Held =
    [
        "14004", "15007", "21402/100/300", "21108", "21014", "21501", "21048", "21049", "21027", "21002", "21009", "12302",
        "12305", "15004", "15005", "15002", "15001", "15016",
    ];

    /// <summary>
    /// Seconds is how long the action runs before it is frozen, which picks the telling instant:
    /// the same arm_hit_right is caught at 0.22 and again at 0.4. An item of 0 leaves the hand
    /// empty.
    /// </summary>
    static readonly (string Trigger, float Seconds, string Item)[] Moments =
    [
        ("arm_eat01", 0.5f, "21027"), ("arm_eat01", 0.5f, "21501"), ("arm_eat02", 0.5f, "21108"), ("arm_hit_right", 0.22f, "15002"),
        ("arm_hit_right", 0.4f, "15002"), ("arm_throw_right", 0.18f, "15009"), ("gohei", 0.36f, "15201"), ("arm_fan", 0.3f, "15202"),
        ("arm_use01", 0.6f, "15001"), ("arm_push", 0.3f, "0"), ("bow", 0.6f, "0"), ("pickup", 0.36f, "0"),
    ];

    public IEnumerable<Shot> Shots() =>
    [
        Cycle("walk", "Idle", 1),
        Cycle("run", "Idle", 4.6f),
        Cycle("crawl", "Crawl", 1),
        Sheet("character-motion-seats", 4, studio => Seats.Select(state => Of(studio, state, 55, animator =>
        {
            animator.SetBool(state == "Sleep" ? "sleep" : "sit", true);
            animator.Play(state, 0);
        }))),
        Sheet("character-motion-poses", 4, studio => Gestures.Select((name, i) => Of(studio, name, 20, a => a.Play("Poses", -1, i / 7f)))),
        Sheet("holds-left", 6, studio => Held.Select(item => Of(studio, item, -25, _ => { }, (EquipSlot.LeftHand, item), near: true))),
        Sheet("holds-right", 6, studio =>
            Held[..11].Select(item => Of(studio, item, 50, _ => { }, (EquipSlot.RightHand, item), near: true))),
        Sheet("holds-actions", 6, studio => Moments.Select(moment => Of(studio, moment.Trigger, 50, animator =>
        {
            // The name is raised both as a trigger and as a flag. The time must pass here, inside
            // the pose, because Of stops the animator as soon as this returns.
            animator.SetTrigger(moment.Trigger);
            animator.SetBool(moment.Trigger, true);
            studio.Seconds(moment.Seconds);
        }, (EquipSlot.RightHand, moment.Item)))),
    ];

    /// <summary>
    /// The cells are asked for only when the shot is taken, since they need the studio that is
    /// passed in then.
    /// </summary>
    static Shot Sheet(string name, int columns, Func<Studio, IEnumerable<Cell>> cells) =>
        new(name, studio => studio.Sheet(cells(studio), columns));

    /// <summary>
    /// Frames start at frame / 12 of the clip, so frame 3 is a quarter through. Frame 12 is left
    /// out because in a loop it would repeat frame 0. Six columns give two rows.
    /// </summary>
    static Shot Cycle(string name, string state, float speed) => Sheet("character-motion-" + name, 6, studio =>
        Enumerable.Range(0, 12).Select(frame => Of(studio, $"{frame}/12", 80, animator =>
        {
            animator.SetFloat("forward_speed", speed);
            animator.SetBool("crawl", state == "Crawl");
            animator.Play(state, 0, frame / 12f);
        })));

    /// <summary>
    /// The order matters: the pose may need a running animator, so Speed drops to 0 only after it.
    /// The last 0.4 seconds then move everything but the animation.
    /// </summary>
    static Cell Of(Studio studio, string label, float yaw, Action<Animator> pose, (int, string)? held = null, bool near = false) =>
        new(label, () =>
    {
        var pupil = CharacterGallery.Settled(studio,
            Characters.Npc("girl-class", CharacterGallery.Girl(), [.. Uniform, held ?? (10, "0")]));
        var animator = pupil.Need<cs_player>().animator_comp;
        pose(animator);
        animator.Speed = 0;
        studio.Seconds(0.4f);
        return pupil;
    })
        {
            Aim = pupil => Aim(studio, pupil, yaw, near)
        };

    /// <summary>From afar, the whole figure; near, the head and hands, and further down to whatever the hands hold low.</summary>
    static void Aim(Studio studio, Node pupil, float yaw, bool near)
    {
        // Heights in the figure's own space, but for Slope, which is the half-height seen per unit
        // of distance: dividing half the height to be shown by it gives how far back the camera
        // must stand.
        const float Crown = 1.52f, Slope = 0.268f, Hips = 0.7f, Hang = 0.15f;
        var clothes = pupil.Need<cs_clothes>();
        Node[] held = [.. new[] { clothes.Held("left"), clothes.Held("right") }.OfType<Node>()];
        // Hips is added to the heights, so empty hands still give a minimum and the result is
        // never above 0.7.
        float lowest = Portraits.WorldVertices(held.SelectMany(Portraits.ShownViews)).Select(point => point.Y).Append(Hips).Min();
        // A near view moves down only when something hangs below the hips. With a lowest point of
        // 0.3, the span from 1.52 down to 0.15 is centred at 0.835, the eye is at 1.055 and the
        // distance is 0.685 / 0.268, about 2.56.
        var (eye, at, distance) = (near, lowest < Hips) switch
        {
            (false, _) => (1.2f, 0.75f, 3.5f),
            (true, false) => (1.2f, 0.98f, 2f),
            (true, true) => ((Crown + lowest - Hang) / 2 + 0.22f, (Crown + lowest - Hang) / 2, (Crown - lowest + Hang) / 2 / Slope),
        };
        studio.Floor().Look(Vector3.Up * eye + Turn.Y(yaw) * Vector3.Forward * distance, Vector3.Up * at);
    }
}
