namespace LittleDays.Content;

public sealed partial class School
{
    /// <summary>Where the working things go, each on the floor and facing its visitor. A seat faces as its sitter does.</summary>
    public static class Places
    {
        /// <summary>The heights of the upper floors, and of the stage and the pool's deck.</summary>
        public const double Second = Storey, Third = 2 * Storey, StageTop = 0.6, PoolDeck = 0.9;

        public static readonly Place Arrival = new(0, 0, -4.5);
        public static readonly Place Gate = new(0, 0, -12);
        public static readonly Place WayOut = new(3.4, 0, -11.2, -25);
        public static readonly Place Detention = new(0, Second, 17.8, 180);

        public static readonly Place InfirmaryBed = new(-11.7, 0, 14.3, 90);
        public static readonly Place SecondBed = new(-11.7, 0, 17.2, 90);
        public static readonly Place InfirmaryView = new(-6.6, 2.2, 15.4, -105, 16);

        /// <summary>Seats left free for the player: two in the west classroom, one in the east, one in the library.</summary>
        public static readonly Place[] StudyDesks = [Desk(0, 2, 0), Desk(0, 1, 2), Desk(1, 2, 0), new(15.2, 0, 14.2, 180)];

        /// <summary>Against the library's east wall, each 1.8 m wide and 0.4 deep.</summary>
        public static readonly Place[] LibraryShelves = [new(22.68, 0, 15, -90), new(22.68, 0, 17, -90), new(22.68, 0, 19, -90)];

        public static readonly Place Workbench = new(End - 0.5, Third, 14, -90);

        /// <summary>In the music room, each with 2 m clear all round.</summary>
        public static readonly Place Piano = new(-11, Third, 14.4, 90);
        public static readonly Place[] MusicStands = [new(-8, Third, 14.2, 90), new(-8, Third, 17, 90)];

        /// <summary>The middle of the stage, 8 m wide and 4 deep, facing the audience. The stand is on the floor before it.</summary>
        public static readonly Place Stage = new(-22.6, StageTop, 17.8, 90);
        public static readonly Place DramaStand = new(-19.4, 0, 20.4, 90);

        /// <summary>Along the darkroom's south wall, each with 2 m of wall and 0.8 m of depth.</summary>
        public static readonly Place[] Darkroom = [new(-2.2, Third, 12.55), new(0, Third, 12.55), new(2.2, Third, 12.55)];

        /// <summary>At the foot of the darkroom's east wall, with 2.4 m of it clear.</summary>
        public static readonly Place PhotoBoard = new(3.4, Third, 16.6, -90);

        /// <summary>
        /// Under the middle of the net, facing the far half. The fence is 12 by 22 m, with its gate behind the near half.
        /// </summary>
        public static readonly Place TennisCourt = new(19, 0, -5, 90);

        /// <summary>A point of the middle lane, a share of a lap from the start. A lap is about 62 m.</summary>
        public static Place OnTrack(double share, double radius = TrackRadius)
        {
            const double Bend = Math.PI * TrackRadius, Half = Straight + Bend;
            var along = share % 1 * 2 * Half;
            var side = new Place(TrackX, 0, TrackZ, along < Half ? -90 : 90);
            along %= Half;
            return along < Straight
                ? side.Shifted(radius, 0, along - Straight / 2)
                : side.Shifted(0, 0, Straight / 2, -180 * (along - Straight) / Bend).Shifted(radius, 0, 0);
        }

        /// <summary>A pupil's seat in the west (0) or east (1) classroom: rows count from the blackboard, files from the windows.</summary>
        public static Place Desk(int classroom, int row, int file) =>
            new((classroom == 0 ? -RoomMiddle : RoomMiddle) - 1 + row * 1.7, Second, 13.5 + file * 1.6, -90);
    }
}
