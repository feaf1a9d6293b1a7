/*
 * Runs a seeded Monkey for the given minutes and turns the outcome into an exit code: a summary on
 * standard output and 0, or a report on standard error and Program.Failed when PlayFor throws.
 */
namespace LittleDays.Workshop;

/// <summary>Plays at random for a while and fails on anything that would spoil an evening.</summary>
sealed class MonkeyCommand : ICommand
{
    public string Usage => "monkey SEED MINUTES";

    public int Run(string[] arguments)
    {
        if (arguments.Length != 2 || !int.TryParse(arguments[0], out int seed) || !int.TryParse(arguments[1], out int minutes))
            return Program.Misused;
        // Made outside the try, so the catch can still read its frame and deeds before disposal;
        // what the constructor throws goes to Main instead.
        using var monkey = new Monkey(seed);
        try
        {
            monkey.PlayFor(minutes);
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"monkey: seed {seed}, frame {monkey.Frame}, {cs_loader.active_scene}, state \"{cs_main.gui_state}\"");
            Console.Error.WriteLine($"last did: {string.Join(", ", monkey.LastDeeds)}");
            // Types derived from InvalidOperationException, such as ObjectDisposedException, also
            // print only their message; others print whole, with the stack trace.
            Console.Error.WriteLine(failure is InvalidOperationException ? failure.Message : failure);
            return Program.Failed;
        }
        Console.WriteLine($"monkey: seed {seed}, {minutes} minutes, {monkey.Scenes.Count} scenes, {monkey.States.Count} states, no fault");
        Console.WriteLine("states: " + string.Join(' ', monkey.States));
        Console.WriteLine("used: " + string.Join(' ', monkey.Actions));
        return 0;
    }
}
