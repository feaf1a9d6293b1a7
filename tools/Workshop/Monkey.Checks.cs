/*
 * Throws as soon as the game breaks a rule that no series of inputs may break. CheckNumbers runs
 * at the end of every Pass, so it also covers the frames spent by the other methods here. Audit
 * returns to free roam, saves, boots the game again and compares what the player has before and
 * after. BackToFreeRoam and AwaitScene each have a limit, so a state without a way out ends in a
 * fault and not in an endless loop.
 */
namespace LittleDays.Workshop;

// What must hold whatever the monkey has done.
sealed partial class Monkey
{
    const float LowestGround = -10, FurthestGround = 300;
    const int MostPressesOut = 12;

    int moneyBefore;

    void CheckNumbers()
    {
        var (game, effects, player) = (cs_main.game, cs_stats.effects, cs_main.Player.Node.Position);
        // One value that is infinite or not a number spoils the whole sum, so a single test covers
        // all seven.
        float all = game.health + game.energy + game.food + game.drink + effects.stress + effects.temperature + cs_control.stamina;
        Expect(float.IsFinite(all) && player.IsReal && Camera.Main.Node.Position.IsReal, "A number isn't one.");
        // Only the till's charges can run up a debt.
        Expect(game.money >= Math.Min(moneyBefore, 0) || cs_job.active || cs_loader.Instance.IsFading || cs_loader.title,
            "The money has fallen below zero.");
        // Kept even when a shift, a fade or the title excused the fall, so a debt made then is the
        // next floor: after -30, another -30 passes and -31 fails. After 50 the floor is 0.
        moneyBefore = game.money;
        if (player.Y < LowestGround || player.Length() > FurthestGround)
            throw new InvalidOperationException($"The player is out of the world, at {player}.");
    }

    void BackToFreeRoam()
    {
        // A fade keeps the loop going even in free roam, where it waits without pressing. Those
        // rounds count too, so twelve of them, 540 frames, is the longest fade it puts up with.
        for (int presses = 0; cs_main.gui_state is not ("none" or "title") || cs_loader.Instance.IsFading; presses++)
        {
            Expect(presses < MostPressesOut, "The close button doesn't lead out of this state.");
            if (cs_main.gui_state != "none")
                Hold(Key.Escape, 1);
            Pass(45);
        }
    }

    void Audit()
    {
        BackToFreeRoam();
        // The way out may have ended at the title, where no game is running that could be
        // compared.
        if (cs_loader.title)
            return;
        var body = cs_main.Player;
        Expect(!body.Node.Need<Body>().Kinematic && !body.sit && !body.sleep, "The player is in free roam and can't move.");

        Did("save and continue");
        cs_save.f_save_game();
        (int slot, string saved) = (cs_main.game.slot, Possessions());
        // The new boot uses the same folder, so the save is still there, but the slot's number has
        // to be read before it and put back after.
        Start();
        cs_main.game.slot = slot;
        cs_loader.Instance.f_game_continue();
        AwaitScene();
        Expect(Possessions() == saved, $"The slot was saved as\n{saved}\nand loaded as\n{Possessions()}");
    }

    void AwaitScene()
    {
        for (long giveUp = Frame + FramesPerMinute; cs_main.gui_state == "disable"; Pass(1))
            Expect(Frame < giveUp, "The scene never comes.");
    }

    /// <summary>What the player has, leaving out whatever a moment of game time changes.</summary>
    static string Possessions()
    {
        // The items are joined in the order they come, so a load that only shuffled them would
        // fail the audit as well.
        var game = cs_main.game;
        var placed = World.Find("furniture_parent")?.GetAllBelow<cs_spawned>(includeInactive: true).Select(piece => piece.item_id) ?? [];
        var items = game.inventory.Concat(cs_main.Clothes.equipment).Concat(placed).Select(ItemString.Uid);
        return $"{cs_loader.active_scene} {game.money} {game.club} {game.follow} {game.apartment} {string.Join(' ', items)} " +
            RecordJson.Write(cs_main.Player.stats) + RecordJson.Write(cs_stats.skills);
    }

    static void Expect(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidOperationException(fault);
    }
}
