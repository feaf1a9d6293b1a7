/*
 * Decides from the hunger in the carrier's pet slot whether the pet sleeps, wakes, eats or leaves.
 * f_random_move calls f_behavior_check now and then; a meal it starts is then timed by StepEating
 * in each step, while f_animate moves the food towards the targets set here. The behavior string
 * is the state they share.
 */
namespace LittleDays.Game;

// Sleeping off a meal, eating, and leaving when there is nothing to eat.
public partial class cs_mascot
{
    public const string PetFood = "23001";

    const int PetSlot = 13, MealSteps = 1500, StepsPerNibble = 25;
    const float SleepyFrom = 20, SleepyUntil = 50, Starving = 100, FoodWobble = 0.01f;

    /// <summary>Shown while it eats.</summary>
    public Node? food_ref;
    public Particles? ps_ref;
    public Quaternion food_rot_target;
    public Vector3 food_pos_original, food_pos_target;
    public int food_counter;

    public void f_behavior_check()
    {
        // Only a pet carried by the player, outside the menu, gets hungry enough to act; the
        // pattern also fails on a null player.
        if (cs_player_ref is not { is_player: true, in_menu: false }) return;
        float hunger = cs_xml.f_item_split(cs_clothes_ref!.equipment[PetSlot]).Option;
        bool sleepy = hunger is >= SleepyFrom and <= SleepyUntil;
        if (hunger >= Starving) FeedOrLeave(cs_clothes_ref);
        else if (sleepy && !Asleep) f_sleep();
        else if (!sleepy && Asleep) f_wake_up();
    }

    public void f_sleep()
    {
        // Must come before Become, because f_eat_stop sets behavior to "wait" and would undo the
        // sleep.
        if (behavior == "eat") f_eat_stop();
        Become("sleep", springs: 0);
    }

    public void f_wake_up() => Become("wait", springs: 1);

    public void f_eat_start()
    {
        if (Asleep) f_wake_up();
        behavior = "eat";
        food_ref!.Active = true;
        ps_ref?.Play();
        f_food_position();
        food_counter = MealSteps;
        animator_comp?.SetBool("eat", true);
    }

    public void f_eat_stop()
    {
        behavior = "wait";
        // Also ends a meal cut short by sleep; a count left running would reach f_eat_stop later
        // and wake the pet.
        food_counter = 0;
        food_ref?.Active = false;
        ps_ref?.Stop();
        animator_comp?.Play("Idle");
        animator_comp?.SetBool("eat", false);
    }

    public void f_food_position()
    {
        food_rot_target = food_ref!.LocalRotation * Maths.Euler(0, 15, 0);
        // Offsets start from the original position, not the current one, so the wobble can't drift
        // away.
        food_pos_target = food_pos_original + new Vector3(Chance.Real(-1, 1), Chance.Real(0, 1), Chance.Real(-1, 1)) * FoodWobble;
    }

    void FeedOrLeave(cs_clothes carrier)
    {
        if (cs_gui_menu.f_inventory_check(PetFood, false) == -1)
        {
            carrier.equipment[PetSlot] = ItemString.Empty;
            carrier.f_update_clothes(PetSlot);
            cs_notification.f_system("animal-escape");
            return;
        }
        cs_gui_menu.f_inventory_delete(PetFood);
        string[] parts = carrier.equipment[PetSlot].Split('/');
        if (parts.Length < 4) return;
        // Keeps three fields and sets the hunger to 0: "a/b/c/120" becomes "a/b/c/0".
        carrier.equipment[PetSlot] = string.Join('/', parts[..3]) + "/0";
        if (food_ref != null) f_eat_start();
    }

    void Become(string state, float springs)
    {
        behavior = state;
        spring_manager?.dynamicRatio = springs;
        f_tail_angle();
    }

    void StepEating()
    {
        if (food_counter <= 0) return;
        if (--food_counter % StepsPerNibble == 0) f_food_position();
        if (food_counter == 0) f_eat_stop();
    }

    void MoveFood()
    {
        food_ref!.LocalRotation = Maths.Ease(food_ref.LocalRotation, food_rot_target, 10);
        food_ref.LocalPosition = Maths.Ease(food_ref.LocalPosition, food_pos_target, 10);
    }
}
