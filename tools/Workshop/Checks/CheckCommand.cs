namespace LittleDays.Workshop;

/// <summary>Something that would fail in play, by file and id.</summary>
readonly record struct Finding(string Where, string What);

/// <summary>One side of <c>workshop check</c>. Every class that implements this is run.</summary>
interface ICheck
{
    IEnumerable<Finding> Findings();
}

sealed class CheckCommand : ICommand
{
    public string Usage => "check";

    public int Run(string[] arguments)
    {
        var findings = new List<Finding>();
        foreach (var check in Discover.All<ICheck>(typeof(CheckCommand).Assembly))
        {
            using var host = GameHost.Start();
            try { findings.AddRange(check.Findings()); }
            catch (Exception fault) { findings.Add(new(check.GetType().Name, fault.ToString())); }
        }
        findings = [.. findings.Distinct()];
        foreach (var (where, what) in findings) Console.WriteLine($"{where}: {what}");
        Console.WriteLine(findings.Count == 0 ? "check: nothing found" : $"check: {findings.Count} found");
        return findings.Count == 0 ? 0 : Program.Failed;
    }
}
