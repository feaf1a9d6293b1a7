namespace LittleDays.Game;

/// <summary>Names the assembly that holds the game's rules, for whatever looks through it.</summary>
public static class GameAssembly
{
    public static System.Reflection.Assembly Value => typeof(GameAssembly).Assembly;
}
