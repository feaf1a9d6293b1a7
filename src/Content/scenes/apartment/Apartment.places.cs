namespace LittleDays.Content;

public sealed partial class Apartment
{
    /// <summary>
    /// Where the working things go. Each place is the middle of the thing's foot, or of its back if it hangs, facing out.
    /// </summary>
    public static class Places
    {
        public static readonly Place Arrival = new(-0.9, 0, -0.5, 172);

        /// <summary>The title's camera stands two or three metres ahead of this and looks back through it to the balcony.</summary>
        public static readonly Place TitleCamera = new(-0.6, 1.2, 2.2, -26, -3);

        /// <summary>The head of the outside stairs.</summary>
        public static readonly Place WayOut = new(4.2, 0, 6.9, -90);

        /// <summary>The middle of a doorway 1 m wide and 2.1 m high, facing into the flat.</summary>
        public static readonly Place FrontDoor = new(0.3, 0, North, 180);

        /// <summary>The middle of a doorway 1 m wide and 2.1 m high, facing the kitchen.</summary>
        public static readonly Place BathDoor = new(BathWest, 0, 3.6, -90);

        /// <summary>The middle of a doorway 1 m wide and 2.1 m high, facing in. A leaf slides east, behind the fixed sashes.</summary>
        public static readonly Place BalconyDoor = new(-1.9, 0, South + 0.05);

        /// <summary>The middle of the rail over the west window, which is 1.8 m wide and runs from 0.8 to 2.1 m.</summary>
        public static readonly Place Curtain = new(West + 0.2, 2.2, -1.2, 90);

        /// <summary>Along the west wall, with its head to the north; there is room for 1.2 by 2.1 m.</summary>
        public static readonly Place Bed = new(-2.85, 0, 1.4, 180);

        /// <summary>On the outside wall, beside the front door.</summary>
        public static readonly Place Meter = new(1.45, 1.45, North + 0.08);

        /// <summary>Ceiling roses, from which lamps hang.</summary>
        public static readonly Place RoomLamp = new(0, Height, -0.3);
        public static readonly Place KitchenLamp = new(-1.6, Height, 4.2);
        public static readonly Place BathLamp = new(2.4, Height, 4.2);

        public static readonly Place Heater = new(3.1, 0, 2.2, -135);
        public static readonly Place Clock = new(East - 0.08, 2.52, -1.5, -90);

        /// <summary>On the worktop at the back of the sink, whose floor is 0.16 m lower and 0.25 m ahead.</summary>
        public static readonly Place Tap = new(-1.95, WorktopHeight, 5.62, 180);

        /// <summary>On the worktop, with 0.7 by 0.55 m of room each.</summary>
        public static readonly Place Range = new(-3.15, WorktopHeight, 5.36, 180);
        public static readonly Place CuttingBoard = new(-1.15, WorktopHeight, 5.36, 180);

        public static readonly Place Fridge = new(-3.25, 0, 3.35, 90);

        /// <summary>
        /// On the balcony boards straight out from the door, facing the room, so that the doorway frames it; near enough to the railing
        /// that wherever the pot is in reach and ahead, the door's handle is not nearer ahead.
        /// </summary>
        public static readonly Place BalconyPot = new(-1.95, 0, -4.55);

        /// <summary>On the bath's north wall, where the shower's head goes.</summary>
        public static readonly Place Shower = new(1.85, 1.85, North - 0.09, 180);

        /// <summary>On the bath's east wall, over the basin.</summary>
        public static readonly Place Mirror = new(East - 0.09, 1.4, 3.55, -90);
    }
}
