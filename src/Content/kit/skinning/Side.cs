namespace LittleDays.Content;

/// <summary>A side of the body, valued as the sign of x there.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}

public static class Sides
{
    public static readonly Side[] Both = [Side.Left, Side.Right];

    /// <summary>"arm" becomes "arm.L" or "arm.R".</summary>
    public static string Of(this Side side, string bone) => bone + (side == Side.Left ? ".L" : ".R");

    /// <summary>A point or direction given for the right side, carried to this side.</summary>
    public static Vector3 Of(this Side side, Vector3 right) => right with { X = right.X * (int)side };

    /// <summary>A rotation given for the right side, carried to this side.</summary>
    public static Quaternion Of(this Side side, Quaternion right) => right with { Y = right.Y * (int)side, Z = right.Z * (int)side };

    /// <summary>The name of a bone's twin on the other side; bones of the middle keep theirs.</summary>
    public static string Swap(string bone) => bone.Contains(".L") ? bone.Replace(".L", ".R") : bone.Replace(".R", ".L");
}
