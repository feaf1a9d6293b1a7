using System.Globalization;

namespace LittleDays.Workshop;

/// <summary>One of the workshop's tools. Every class that implements this is offered.</summary>
interface ICommand
{
    /// <summary>Its name, then its arguments, as in "pictures DIR [PREFIX]".</summary>
    string Usage { get; }

    /// <returns>The exit code; <see cref="Program.Misused"/> has the usage printed.</returns>
    int Run(string[] arguments);
}

static class Program
{
    public const int Failed = 1, Misused = 2;

    static int Main(string[] arguments)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        ICommand[] commands = Discover.All<ICommand>(typeof(Program).Assembly);
        ICommand? chosen = commands.FirstOrDefault(command => command.Usage.Split(' ')[0] == arguments.FirstOrDefault());
        try
        {
            GameHost.Prepare();
            int code = chosen?.Run(arguments[1..]) ?? Misused;
            if (code == Misused)
                Console.Error.WriteLine("usage: workshop " + string.Join(" | ", commands.Select(command => command.Usage)));
            return code;
        }
        catch (SurroundingsException lack)
        {
            Console.Error.WriteLine(lack.Message);
            return Failed;
        }
    }
}
