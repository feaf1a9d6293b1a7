namespace LittleDays.Content;

public sealed partial class CapsuleFlat
{
    /// <summary>
    /// Where the working things go. Each place is the middle of the thing's foot, or of its back if it hangs, facing out.
    /// </summary>
    public static class Places
    {
        public static readonly Place Arrival = new(0.3, 0, -0.4, 180);

        /// <summary>Just inside the front door, which never opens: leaving by it goes to the map.</summary>
        public static readonly Place WayOut = new(0.6, 0, North - 0.1, 180);

        /// <summary>Across the room under the round window, with its head to the east; there is room for 1.2 by 2.1 m.</summary>
        public static readonly Place Bed = new(-0.1, 0, South + 0.85, -90);

        public static readonly Place Meter = new(1.6, 1.45, North - 0.08, 180);

        /// <summary>On the ceiling.</summary>
        public static readonly Place RoomLamp = new(0, Height, -1.2);
        public static readonly Place DoorLamp = new(0, Height, 2);

        public static readonly Place AirConditioner = new(-Side + 0.08, 2.1, -1.6, 90);

        /// <summary>On the fitted counter, with 0.7 by 0.45 m of room each.</summary>
        public static readonly Place Microwave = new(Side - 0.35, CounterTop, 0.75, -90);
        public static readonly Place CassettePlayer = new(Side - 0.35, CounterTop, -1.05, -90);
    }
}
