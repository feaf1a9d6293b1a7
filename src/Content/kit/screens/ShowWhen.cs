namespace LittleDays.Content;

/// <summary>Shows a child only while a condition holds: for marks and hints that the game itself does not switch.</summary>
public sealed class ShowWhen : Component, ILayout
{
    public Node Target = null!;
    public Func<bool> Condition = null!;

    public void Arrange() => Target.Active = Condition();
}

public static partial class Ui
{
    public static Node ShownWhen(this Node node, Func<bool> condition)
    {
        node.Parent!.Add(new ShowWhen { Target = node, Condition = condition });
        return node;
    }
}
