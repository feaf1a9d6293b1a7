namespace LittleDays.Game;

/// <summary>
/// Laps of the track, one more than the most yet run. The track has a trigger (action "sports-track") and a child "wp_track" whose
/// children are the ring of waypoints: on the ground, under 6 m apart, the first at the start.
/// </summary>
public class cs_gui_track : Component
{
    const int MostLaps = 100;
    const float PassedWithin = 0.7f, OffTrackBeyond = 7;

    public int laps_total = 1, laps_current;

    /// <summary>Metres in all, and up to the last waypoint passed.</summary>
    public float dist_total, dist_current;

    /// <summary>The distance run, the laps, and the whole distance.</summary>
    public Label value_left = null!, value_middle = null!, value_right = null!;

    public Picture img_fill = null!;

    /// <summary>The track.</summary>
    public Node? interact_ref;

    public List<Node> wp_array = [];

    /// <summary>For each waypoint, the distance from the one before.</summary>
    public List<float> wp_dist = [];

    public int wp_next;
    public bool finished = true;

    public int wp_total => wp_array.Count;

    public void f_initialize()
    {
        if (cs_main.active_interact.Live() is not { } track)
            return;
        interact_ref = track;
        SetTrack(inUse: true);
        Node.Active = true;
        cs_main.gui_state = "sports-track";
        cs_main.Menu.f_menu_simple();
        cs_notification.f_system("event-start");
        finished = false;

        laps_total = 1;
        while (laps_total < MostLaps && cs_stats.f_skill_experience("sports", Source) > 0)
            laps_total++;
        wp_array = [.. track.Child("wp_track").Children];
        wp_dist = [.. wp_array.Select((point, i) => Vector3.Distance(point.Position, wp_array[(i + wp_total - 1) % wp_total].Position))];
        dist_total = wp_dist.Sum() * laps_total;
        dist_current = laps_current = 0;
        wp_next = 1;
        f_wp_update();
        cs_main.active_interact = null;
        Pastimes.SpendEnergy();
    }

    public void f_wp_update()
    {
        float ahead = Vector3.Distance(cs_main.Instance.player_ref.Position, wp_array[wp_next].Position);
        float run = dist_current + wp_dist[wp_next] - ahead;

        // Whoever starts a step behind the first waypoint has not run a negative distance.
        float shown = run > 0 ? MathF.Min(run, dist_total) : 0;
        value_left.Text = Metres(shown);
        value_middle.Text = $"{Numbers.Text(laps_current)}/{Numbers.Text(laps_total)}";
        value_right.Text = Metres(dist_total);
        img_fill.Fill = shown / dist_total;

        if (run >= dist_total)
            f_score();
        else if (ahead > OffTrackBeyond)
            f_clear();
        else if (ahead < PassedWithin)
        {
            dist_current += wp_dist[wp_next];
            if (wp_next == 0)
                laps_current++;
            wp_next = (wp_next + 1) % wp_total;
        }
    }

    public void f_score()
    {
        cs_notification.f_system("event-end");
        finished = true;
        cs_stats.f_skill_increase("sports", Source);
        f_clear();
    }

    public void f_clear()
    {
        Pastimes.Abandon(ref finished);
        SetTrack(inUse: false);
        cs_main.BackToFreeRoam();
        Node.Active = false;
    }

    protected override void OnStep()
    {
        if (cs_main.gui_state == "sports-track")
            f_wp_update();
    }

    string Source => "track-" + Numbers.Text(laps_total);

    static string Metres(float distance) => Numbers.Text(MathF.Round(distance, 1), "f1");

    void SetTrack(bool inUse)
    {
        if (interact_ref == null)
            return;
        interact_ref.GetBelow<cs_trigger>(true)!.Node.Active = !inUse;
        interact_ref.Child("wp_track").Active = inUse;
    }
}
