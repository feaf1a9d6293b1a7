namespace LittleDays.Game;

/// <summary>What lies on each layer.</summary>
public static class GameLayer
{
    public const int Solid = 0, Thrown = 2, Carpet = 3, Water = 4, Interface = 5, Furniture = 6;

    /// <summary>Furniture that other furniture can stand on.</summary>
    public const int Carrier = 7;

    public const int Player = 8, Trigger = 9;

    /// <summary>The menu's backdrop, drawn by the main camera in place of the world.</summary>
    public const int Backdrop = 10;

    /// <summary>Indoor and temperature volumes.</summary>
    public const int Volume = 11;

    public const int Npc = 12, EmptySeat = 14;

    /// <summary>Blocks the camera without being ground.</summary>
    public const int CameraBlock = 15;

    /// <summary>Stops feet but not the free camera; in the way when a placed device looks for a side to be seen from.</summary>
    public const int ViewBlock = 16;

    /// <summary>Floors and walls that take furniture.</summary>
    public const int Furnishable = 17;

    public const int PhotoSubject = 18;
}
