namespace LittleDays.Game;

/// <summary>
/// A timed rally against the follower, lost by whoever has the ball on their half for longer. The court's origin is under the net,
/// with the follower at local z above 0. Its children: the trigger (action "sports-tennis"), "pf_ball_tennis" (a body with a
/// <see cref="cs_sfx_bounce"/>), "spot_ball", "spot_follow", "spot_event", and "block_game", which keeps the players on their halves.
/// </summary>
public class cs_gui_tennis : Component
{
    const int MatchSteps = 4500;
    const float StepsPerSecond = 50;
    const string Racket = "15002";

    /// <summary>Steps that the ball spent on the player's half.</summary>
    public static float time_right;

    public Node? ball_ref;

    /// <summary>Steps that the ball spent on the follower's half.</summary>
    public float time_left;

    /// <summary>Steps still to play.</summary>
    public int match_time;

    /// <summary>The court.</summary>
    public Node? interact_ref;

    /// <summary>The timer and the bar; hidden when the match is over.</summary>
    public Node panel_ref = null!;

    /// <summary>The player's and the follower's names.</summary>
    public Label value_left = null!, value_right = null!;

    /// <summary>Filled by the player's share of the score.</summary>
    public Picture img_fill = null!;

    public Label time_ref = null!;
    public bool finished = true;

    static cs_npc? Opponent => cs_main.Instance.follow_ref.Live()?.Need<cs_npc>();

    public void f_initialize()
    {
        if (cs_main.active_interact.Live() is not { } court || Opponent is not { } opponent)
            return;
        cs_main.View.f_mask_restore();
        cs_main.Player.f_enable();
        cs_main.CameraBack();
        cs_main.gui_state = "sports-tennis";
        cs_main.Menu.f_menu_simple();
        Node.Active = panel_ref.Active = true;
        cs_notification.f_system("event-start");
        finished = false;

        interact_ref = court;
        ball_ref = court.Child("pf_ball_tennis");
        ball_ref.Position = court.Child("spot_ball").Position;
        ball_ref.Need<Body>().Velocity = Vector3.Zero;
        SetCourt(inPlay: true);
        SendToCourt(opponent, court);

        value_left.Text = Markup.Escape(cs_main.Player.f_character_name(false));
        value_right.Text = opponent.cs_player_ref.f_character_name(false);
        time_left = time_right = 0;
        match_time = MatchSteps;
        cs_main.active_interact = null;
        Pastimes.SpendEnergy();
    }

    public void f_score()
    {
        finished = true;
        var opponent = Opponent!;
        cs_main.active_npc = opponent.Node;
        cs_gui_menu.f_top_score(Maths.Round(time_left / StepsPerSecond), Maths.Round((time_left + time_right) / StepsPerSecond));
        bool won = Pastimes.Judge(Maths.Round((time_right - time_left) / StepsPerSecond), "sports", "tennis-" + opponent.Node.Name);
        opponent.f_message_delay(won ? "tennis-lose" : "tennis-win");
        panel_ref.Active = false;
        f_follow_restore();
    }

    public void f_follow_restore()
    {
        if (Opponent is not { } opponent)
            return;
        opponent.Node.Get<cs_npc_tennis>()?.Enabled = false;
        opponent.behavior = "follow";
        opponent.cs_player_ref.cs_clothes_ref.f_restore_holds();
    }

    public void f_clear()
    {
        if (!finished)
            f_follow_restore();
        Pastimes.Abandon(ref finished);
        SetCourt(inPlay: false);
        cs_main.BackToFreeRoam();
        Node.Active = false;
    }

    protected override void OnStep()
    {
        if (finished || interact_ref == null || ball_ref == null)
            return;
        if (match_time <= 0)
        {
            f_score();
            return;
        }
        match_time--;
        time_ref.Text = TimeSpan.FromMilliseconds(match_time * 20L).ToString(@"mm\:ss\:fff");
        if (interact_ref.PointToLocal(ball_ref.Position).Z > 0)
            time_left++;
        else
            time_right++;
        img_fill.Fill = time_left / (time_left + time_right);
    }

    void SetCourt(bool inPlay)
    {
        if (interact_ref == null)
            return;
        interact_ref.GetBelow<cs_trigger>(true)!.Node.Active = !inPlay;
        interact_ref.Child("block_game").Active = inPlay;
        ball_ref!.Active = inPlay;
    }

    void SendToCourt(cs_npc opponent, Node court)
    {
        var spot = court.Child("spot_follow");
        opponent.behavior = "tennis";
        opponent.f_warp_spot(spot.Position, spot.Rotation, false);
        var mind = opponent.Node.GetOrAdd<cs_npc_tennis>();
        (mind.Enabled, mind.ball_ref, mind.tennis_ref) = (true, ball_ref, court);
        opponent.cs_player_ref.cs_clothes_ref.f_hide_holds();
        opponent.cs_player_ref.cs_clothes_ref.f_set_hold("right", Racket);
    }
}
