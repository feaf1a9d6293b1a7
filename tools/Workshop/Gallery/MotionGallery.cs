namespace LittleDays.Workshop;

/// <summary>The human controller at work: gaits frame by frame, seats, gestures and actions.</summary>
sealed class MotionGallery : IGallery
{
    static readonly string[] Gestures = ["think", "guard", "think-finger", "finger", "cover", "pray", "fold", "shy"];
    static readonly string[] Seats = ["SitDesk", "SitBoy", "SitChair", "SitBench", "SitBook", "SitSwing", "SitRider", "Sleep"];

    static readonly (string Trigger, float Seconds)[] Moments =
    [
        ("arm_eat01", 0.5f), ("arm_eat02", 0.5f), ("arm_hit_right", 0.22f), ("arm_hit_right", 0.4f), ("arm_throw_right", 0.18f), ("gohei", 0.36f),
        ("arm_fan", 0.3f), ("arm_push", 0.3f), ("arm_grab", 0.35f), ("bow", 0.6f), ("pickup", 0.5f), ("arm_use01", 0.6f),
    ];

    public IEnumerable<Shot> Shots() =>
    [
        Cycle("walk", "Idle", 1),
        Cycle("run", "Idle", 4.6f),
        Cycle("crawl", "Crawl", 1),
        new("character-motion-seats", studio => studio.Sheet(Seats.Select(state => Of(studio, state, 55, a => a.Play(state, 0))), columns: 4)),
        new("character-motion-poses", studio => studio.Sheet(Gestures.Select((name, i) => Of(studio, name, 20, a => a.Play("Poses", -1, i / 7f))), columns: 4)),
        new("character-motion-actions", studio => studio.Sheet(Moments.Select(moment => Of(studio, moment.Trigger, 50, animator =>
        {
            animator.SetTrigger(moment.Trigger);
            animator.SetBool(moment.Trigger, true);
            for (float time = 0; time < moment.Seconds; time += 0.02f) animator.Evaluate(0.02f);
        })), columns: 6)),
    ];

    static Shot Cycle(string name, string state, float speed) => new("character-motion-" + name, studio =>
        studio.Sheet(Enumerable.Range(0, 12).Select(frame => Of(studio, $"{frame}/12", 80, animator =>
        {
            animator.SetFloat("forward_speed", speed);
            animator.Play(state, 0, frame / 12f);
        })), columns: 6));

    static Cell Of(Studio studio, string label, float yaw, Action<Animator> pose) => new(label, () =>
    {
        var body = World.Add(HumanBody.Make(Physique.Girl));
        var animator = body.Add(new Animator { Controller = Assets.Need<Controller>("controllers/human") });
        pose(animator);
        animator.Evaluate();
        animator.Enabled = false;
        return body;
    })
    { Aim = _ => studio.Floor().Look(new Vector3(0, 1.2f, 0) + Turn.Y(yaw) * Vector3.Forward * 3.5f, new(0, 0.75f, 0)) };
}
