/*
 * Each step reads the ball in the court's own frame, sends the character to where the ball is
 * heading, and starts a swing once the ball is within reach. f_arm_hit begins the motion, the
 * sound and the cooldown, and f_ball_hit sends the ball back 0.4 seconds later. Until ball_ref and
 * tennis_ref are both set, a step only counts the cooldown down.
 */
namespace LittleDays.Game;

/// <summary>The follower as a tennis opponent; the match adds and enables it.</summary>
public class cs_npc_tennis : Component
{
    const int SwingSteps = 50;
    const float HomeDepth = 7, HomeSpeed = 1, CourtLength = 18, Anticipation = 0.5f, SlowBall = 0.5f, LowBall = 0.5f;
    const float Reach = 1.5f, RacketHeight = 0.5f, SwishAfter = 0.2f, HitAfter = 0.4f, Loft = -30, NewGoalBeyond = 0.2f;

    public int cooldown;
    public Node? ball_ref;

    /// <summary>The court's frame; the opponent's half lies at local z above 0.</summary>
    public Node? tennis_ref;

    Vector3 goal;

    cs_npc cs_npc_ref => Node.Need<cs_npc>();

    cs_player cs_player_ref => Node.Need<cs_player>();

    cs_sfx_player cs_sfx_player_ref => cs_player_ref.cs_sfx_player_ref;

    public void f_arm_hit()
    {
        cooldown = SwingSteps;
        cs_player_ref.animator_comp.SetTrigger("arm_hit_right");
        Run(cs_sfx_player_ref.f_sfx_delay(cs_sfx_player_ref.sfx_swing02, SwishAfter));
        After(HitAfter, f_ball_hit);
    }

    public void f_ball_hit()
    {
        // Tested here too, as either may have been cleared during the delay.
        if (ball_ref == null || tennis_ref == null)
            return;
        // Sports of 6 or more gives 10 degrees of spread to either side, 5 gives 30, and 3 or less
        // gives 70.
        int error = Math.Clamp(6 - cs_npc_ref.sports, 0, 3) * 20 + 10;
        // Reversed first and then tilted, so that the return rises over the net.
        var back = Maths.AngleAxis(-Loft, tennis_ref.Right) * -tennis_ref.Forward;
        var direction = Maths.AngleAxis(Chance.Whole(-error, error), Node.Up) * back;
        ball_ref.Need<cs_sfx_bounce>().f_hit(direction, Math.Clamp(cs_npc_ref.sports, 3, 4));
        cs_sfx_player_ref.f_sfx(cs_sfx_player_ref.sfx_tennis);
    }

    protected override void OnStep()
    {
        if (cooldown > 0)
            cooldown--;
        if (ball_ref == null || tennis_ref == null)
            return;
        var ball = tennis_ref.PointToLocal(ball_ref.Position);
        if (ball.Z <= 0)
        {
            RunTo(tennis_ref.Position + tennis_ref.Forward * HomeDepth, HomeSpeed);
            return;
        }
        // A ball flying off towards the other half is left alone while it is still high; no new
        // heading is given.
        float speed = tennis_ref.DirectionToLocal(ball_ref.Need<Body>().Velocity).Z;
        if (speed <= -SlowBall && ball.Y >= LowBall)
            return;
        // Looks half a second ahead: a ball at z 4 with speed 6 is met at 7.
        float aim = Math.Clamp(speed * Anticipation + ball.Z, -CourtLength, CourtLength);
        RunTo(tennis_ref.PointToWorld(new(ball.X, 0, aim)), Math.Clamp(cs_npc_ref.sports, 3, 6));
        if (cooldown == 0 && Vector3.Distance(ball_ref.Position, Node.Position + Node.Up * RacketHeight) <= Reach)
            f_arm_hit();
    }

    void RunTo(Vector3 point, float speed)
    {
        // Small shifts keep the old goal, so a point 0.15 away from it changes nothing.
        if (Vector3.Distance(point, goal) > NewGoalBeyond)
            goal = point;
        cs_npc_ref.HeadFor(goal, speed);
    }
}
