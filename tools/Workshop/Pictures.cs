namespace LittleDays.Workshop;

/// <summary>
/// One picture of the gallery, named SUBJECT-VIEW. <paramref name="Stage"/> starts with an empty world in a fresh run, and may begin a run
/// of its own instead (a <see cref="Play"/>, left undisposed). Whatever the screen then shows is the picture.
/// </summary>
sealed record Shot(string Name, Action<Studio> Stage);

/// <summary>
/// A set of pictures. Every class that implements this is part of the gallery. Listing must be cheap: build in the stages.
/// </summary>
interface IGallery
{
    IEnumerable<Shot> Shots();
}

/// <summary>Draws the gallery with the real renderer.</summary>
sealed class Pictures : ICommand
{
    const int MostFillingFrames = 60;

    public string Usage => "pictures DIR [PREFIX]";

    public int Run(string[] arguments)
    {
        if (arguments.Length is not (1 or 2))
            return Program.Misused;
        string prefix = arguments.ElementAtOrDefault(1) ?? "";
        Shot[] shots;
        using (GameHost.Start())
        {
            IEnumerable<Shot> all = Discover.All<IGallery>(typeof(Pictures).Assembly).SelectMany(gallery => gallery.Shots());
            shots = [.. all.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal))];
        }
        if (shots.Length == 0)
        {
            Console.Error.WriteLine($"No picture's name begins with \"{prefix}\".");
            return Program.Failed;
        }

        Directory.CreateDirectory(arguments[0]);
        using var window = Window.Hidden();
        int failures = shots.Count(shot => !Draw(shot, window.Renderer, Path.Combine(arguments[0], shot.Name + ".png")));
        return failures > 0 ? Program.Failed : 0;
    }

    static bool Draw(Shot shot, Renderer renderer, string file)
    {
        try
        {
            GameHost.Start();
            var studio = new Studio();
            shot.Stage(studio);
            studio.Frames(1);
            // The counts printed below are those of a steady frame; the first few also fill the shadow maps and probes.
            for (int i = 0; studio.Picture == null && i < MostFillingFrames && (i == 0 || renderer.Refreshing); i++)
                renderer.DrawOffscreen();
            File.WriteAllBytes(file, (studio.Picture ?? renderer.Screenshot()).ToPng(alpha: false));
            Host.ThrowOnErrors();
            Console.WriteLine(studio.Picture == null ? $"{file} ({renderer.Draws} draws, {renderer.Triangles} triangles)" : file);
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{shot.Name}: {fault}");
            return false;
        }
        finally
        {
            Host.Current?.Dispose();
        }
    }
}
