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

    /// <summary>Names a screen to draw for in place of the game's first window, as in 3840x2160.</summary>
    const string ScreenVariable = "LITTLE_DAYS_SCREEN";

    /// <summary>Names the language that every game started here is played in, as in ja.</summary>
    const string LanguageVariable = "LITTLE_DAYS_LANGUAGE";

    static int Main(string[] arguments)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        ICommand[] commands = Discover.All<ICommand>(typeof(Program).Assembly);
        ICommand? chosen = commands.FirstOrDefault(command => command.Usage.Split(' ')[0] == arguments.FirstOrDefault());
        try
        {
            if (ScreenSize(Environment.GetEnvironmentVariable(ScreenVariable)) is (int width, int height))
                (Display.Width, Display.Height) = (width, height);
            Play.Language = Environment.GetEnvironmentVariable(LanguageVariable) is { Length: > 0 } language ? language : null;
            // Each run starts from the statics as they are when first prepared, so the screen's size must be set before.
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

    static (int Width, int Height)? ScreenSize(string? text) =>
        text?.Split('x') is [var width, var height] && int.TryParse(width, out int w) && int.TryParse(height, out int h) && w > 0 && h > 0
            ? (w, h)
            : null;
}
