/*
 * Runs a wild animal as a small state machine whose state is the behavior string of its cs_animal.
 * The clock events show or hide the animal by the hour. OnStep alternates "wait" and "walk" from
 * point to point, and answers "escape", which the animal sets when touched, by running it to
 * escape_ref and hiding it. The flags escaped and caught let each answer start once and bar a
 * return. Halt disables the agent for a pause, and Head enables it for the next leg.
 */
namespace LittleDays.Game;

/// <summary>Walks a wild animal round its route during its hours. One that ran off or was caught stays away while the scene lasts.</summary>
public class cs_ctrl_squirrel : Component
{
    const int PauseSteps = 150;
    const float Arrived = 0.3f;

    public float class_start = 9, class_end = 14;

    /// <summary>Where it runs to; carries the particles and sound of its vanishing.</summary>
    public Node escape_ref = null!;

    /// <summary>The parent of the route points; it needs at least one.</summary>
    public Node wp_ref = null!;

    /// <summary>The animal, with its <see cref="cs_animal"/> and agent.</summary>
    public Node npc_ref = null!;

    /// <summary>Particles at its feet when it bolts or is caught, and those that trail it.</summary>
    public Node? splash_ref, trace_ref;

    public List<Node> wp_array = [];
    public int next_wp;
    public float wp_dist;
    public int wait_counter = 50;

    /// <summary>Zero for none.</summary>
    public Vector3 nav_target;
    public float walk_speed = 0.4f, run_speed = 4;
    public bool escaped, caught;

    cs_animal cs_animal_ref => npc_ref.Need<cs_animal>();

    NavAgent navmesh_comp => npc_ref.Need<NavAgent>();

    Particles? ps_trace => trace_ref?.Get<Particles>();

    Vector3 Feet => npc_ref.Position + Vector3.Up * 0.01f;

    /// <summary>
    /// Both ends are excluded, and the span can't cross midnight: 22 to 4 would hold at no hour.
    /// </summary>
    bool InHours => class_start < cs_updater.sky_clock.Hour && cs_updater.sky_clock.Hour < class_end;

    public void f_initialize()
    {
        // A list of its own, so Reverse doesn't touch the order of the scene's nodes.
        wp_array = [.. wp_ref.Children];
        if (Chance.Whole(0, 2) == 0) wp_array.Reverse();
        cs_animal_ref.behavior = "disable";
        npc_ref.Active = false;
        wait_counter = 50;
    }

    /// <summary>An animal on the run is left to finish it.</summary>
    public void f_update_action()
    {
        if (!escaped) f_reset_action();
    }

    /// <summary>
    /// A skip of time comes here directly, so outside its hours it hides even an animal that is
    /// still running.
    /// </summary>
    public void f_reset_action()
    {
        if (wp_array.Count == 0) return;
        if (!InHours && npc_ref.Active) Hide();
        if (!InHours || npc_ref.Active || escaped || caught || cs_animal_ref.behavior == "caught") return;
        npc_ref.Active = true;
        f_random_wp();
        // Comes after f_random_wp, which moves the trail to the animal; otherwise the particles
        // would start at the old place.
        ps_trace?.Play();
        f_resume();
    }

    public void f_resume()
    {
        npc_ref.Active = true;
        cs_animal_ref.behavior = "wait";
        wait_counter = 10;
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

    protected override void OnFirstFrame()
    {
        f_initialize();
        f_reset_action();
    }

    protected override void OnStep()
    {
        switch (cs_animal_ref.behavior)
        {
            case "caught" when !caught: f_catch(); break;
            // Must stand before the shared case below: the first step of an escape sets the
            // target, the later ones run to it.
            case "escape" when !escaped: f_escape_target(); break;
            case "walk" or "escape": f_walk(); break;
            case "wait" when --wait_counter <= 0: f_next_wp(); break;
        }
    }

    void f_random_wp()
    {
        next_wp = Chance.Whole(0, wp_array.Count - 1);
        f_warp_spot(wp_array[next_wp].Position);
        trace_ref?.Position = Feet;
    }

    void f_warp_spot(Vector3 place)
    {
        if (!Navigation.Nearest(place, 1, out var ground)) return;
        navmesh_comp.Enabled = true;
        navmesh_comp.Warp(ground + Node.Up * navmesh_comp.BaseOffset);
        Halt();
    }

    void f_next_wp()
    {
        cs_animal_ref.behavior = "walk";
        // Wraps round: with 4 points, 3 is followed by 0. An empty route would divide by zero
        // here, which is why f_reset_action returns early on one.
        next_wp = (next_wp + 1) % wp_array.Count;
        Head(wp_array[next_wp].Position, walk_speed);
    }

    void f_walk()
    {
        wp_dist = Vector3.Distance(npc_ref.Position, nav_target);
        // The point can't be reached, so the animal runs off for good; if escape_ref can't be
        // reached either, it is hidden at once.
        if (nav_target == Vector3.Zero) f_escape_target();
        else if (wp_dist > Arrived) navmesh_comp.Destination = nav_target;
        else if (cs_animal_ref.behavior == "escape") Vanish();
        else f_wait();
        trace_ref?.Position = Feet;
    }

    void f_wait()
    {
        cs_animal_ref.behavior = "wait";
        wait_counter = PauseSteps;
        Halt();
    }

    void f_escape_target()
    {
        escaped = true;
        cs_animal_ref.behavior = "escape";
        cs_animal_ref.f_sfx();
        Splash();
        Head(escape_ref.Position, run_speed);
        if (nav_target == Vector3.Zero) Hide();
    }

    void f_catch()
    {
        caught = true;
        Node.Get<Speaker>()?.Play();
        Hide();
        Splash();
    }

    void Head(Vector3 place, float speed)
    {
        navmesh_comp.Enabled = true;
        navmesh_comp.Speed = speed;
        // Only stored here; f_walk passes it to the agent each step.
        nav_target = navmesh_comp.Reachable(place, within: 1) ?? Vector3.Zero;
    }

    void Halt()
    {
        navmesh_comp.Stop();
        navmesh_comp.Enabled = false;
    }

    void Vanish()
    {
        // These sit on escape_ref and not on the animal, so hiding it doesn't cut them off.
        escape_ref.Get<Particles>()?.Play();
        escape_ref.Get<Speaker>()?.Play();
        Hide();
    }

    void Hide()
    {
        // "disable" matches no case in OnStep and makes the animal ignore touches.
        cs_animal_ref.behavior = "disable";
        npc_ref.Active = false;
        ps_trace?.Stop();
    }

    void Splash()
    {
        splash_ref?.Position = Feet;
        splash_ref?.Get<Particles>()?.Play();
    }
}
