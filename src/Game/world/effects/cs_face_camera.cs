/*
 * Shows an icon only to a player within reach. OnStep measures the distance once every 50 steps
 * and picks the direction of the fade; OnFrame carries it out and turns the icon with the camera,
 * and does nothing while it is Off.
 */
namespace LittleDays.Game;

/// <summary>An icon in the world that faces the camera and fades in while the player is near.</summary>
public class cs_face_camera : Component
{
    const float Reach = 25;
    const int StepsPerCheck = 50;

    public FadeState action_state;

    Picture img = null!;
    int update_counter;

    protected override void OnActivate()
    {
        img = Node.GetBelow<Picture>(includeInactive: true)!;
        img.Color = img.Color.WithAlpha(0);
        action_state = FadeState.Off;
    }

    protected override void OnStep()
    {
        if (++update_counter < StepsPerCheck)
            return;
        update_counter = 0;
        bool near = Vector3.Distance(Node.Position, cs_main.Instance.player_ref.Position) < Reach;
        // Changes the state only when it disagrees with the distance. A player who returns during
        // a fade-out at alpha 0.4 makes it fade in from 0.4.
        if (near != (action_state is FadeState.FadingIn or FadeState.On))
            action_state = near ? FadeState.FadingIn : FadeState.FadingOut;
    }

    protected override void OnFrame()
    {
        if (action_state == FadeState.Off)
            return;
        Node.Rotation = Camera.Main.Node.Rotation;
        bool leaving = action_state == FadeState.FadingOut;
        float target = leaving ? 0 : 1;
        img.Color = img.Color.WithAlpha(Maths.MoveTowards(img.Color.A, target, Loop.Delta));
        // The exact comparison works because MoveTowards stops on the target itself.
        if (img.Color.A == target)
            action_state = leaving ? FadeState.Off : FadeState.On;
    }
}
