/*
 * Keeps the swarm in one of two states: a scare switches gravity, lift and emission together and
 * starts a countdown, and when that runs out f_reset restores the calm values unless something on
 * the scare layers is still within 2 units.
 */
namespace LittleDays.Game;

/// <summary>A swarm that scatters when the player walks into its trigger and gathers again once they have gone.</summary>
public class cs_fireflies : Component, ITriggerListener
{
    const int WaitSteps = 150;
    const float ShyDistance = 2;

    public ForceField force_ref = null!;
    public int ScareMask = 1 << cs_animal.PlayerLayer;
    public bool active = true;
    public int counter;

    Particles ps_ref => Node.Need<Particles>();

    public void f_reset()
    {
        // Restarting the count instead of calming makes OnStep ask again 150 steps later.
        if (Physics.CheckSphere(Node.Position, ShyDistance, ScareMask)) counter = WaitSteps;
        else (active, force_ref.Gravity, force_ref.Lift, ps_ref.Rate) = (true, 0.5f, 0, 1);
    }

    public void f_scare() => (active, force_ref.Gravity, force_ref.Lift, ps_ref.Rate, counter) = (false, -1, 20, 0, WaitSteps);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == cs_animal.PlayerLayer) f_scare();
    }

    protected override void OnFirstFrame() => f_reset();

    protected override void OnStep()
    {
        if (counter > 0 && --counter == 0 && !active) f_reset();
    }
}
