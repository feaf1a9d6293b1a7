using System.Xml;

namespace LittleDays.Tests;

/// <summary>Short ways into a running game, for tests of its rules. Play-throughs use <see cref="Play"/>.</summary>
static class Fixture
{
    /// <summary>A catalogue document of these items.</summary>
    public static XmlDocument Document(string items)
    {
        var document = new XmlDocument();
        document.LoadXml($"<index>{items}</index>");
        return document;
    }
}
