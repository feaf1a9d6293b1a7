namespace LittleDays.Content;

public sealed partial class Park
{
    /// <summary>Where the working things go, each on the ground and facing its visitor.</summary>
    public static class Places
    {
        public static readonly Place Arrival = new(0, 0, -10.5, 12);
        public static readonly Place WayOut = new(2.9, 0, -16.6, -20);

        /// <summary>In the playground, with 4 by 5 m for the swings and 2 by 2 m for the rider.</summary>
        public static readonly Place Swings = new(-16.5, 0, -5.5, 120);
        public static readonly Place SpringRider = new(-9.5, 0, -11.5, 60);
        public static readonly Place Tap = new(-5.2, 0, -8.6, 110);

        /// <summary>
        /// These trees stand already, with crowns from 1.3 m up; what is picked from them is still to be hung or dropped.
        /// </summary>
        public static readonly Place MikanTree = new(16, 0, -10.5, -60);
        public static readonly Place PersimmonTree = new(20, 0, -6.5, -80);

        /// <summary>Ground at the foot of the oak, the pine and a cherry, for what falls from them.</summary>
        public static readonly Place UnderOak = new(-16, 0, 10.5, 130);
        public static readonly Place UnderPine = new(15, 0, 12.6, 20);
        public static readonly Place UnderCherry = new(-6.4, 0, 13.6, 150);

        /// <summary>Bare earth in front of a heap of boulders, for digging.</summary>
        public static readonly Place Rocks = new(19.6, 0, 6, -90);

        /// <summary>The middle of the water's surface. The pond is about 15 by 10 m.</summary>
        public static readonly Place Pond = new(4, WaterLevel, 3.5);

        /// <summary>Views for two: from the bridge, from the pavilion and from the picnic cloth.</summary>
        public static readonly Place[] DateSpots = [new(6, BridgeRise, 3.5), new(6, 0.1, 14, 180), new(-8.5, 0, 12.2, 150)];

        /// <summary>The benches, whose seats are at <see cref="StreetProps.SeatHeight"/>.</summary>
        public static readonly Place[] Benches = [new(-8.9, 0, 2.5, 90), new(8.5, 0, -6.6, -15), new(-0.5, 0, 13, 170),
            new(-13.5, 0, -14.2)];

        /// <summary>The squirrel's round on the open lawn, under the oak.</summary>
        public static readonly Place[] SquirrelRoute = [new(-13, 0, 8), new(-18, 0, 5), new(-12.5, 0, 2), new(-19.5, 0, 8.5)];

        /// <summary>Open ground where birds peck, and the bank where fireflies gather.</summary>
        public static readonly Place Birds = new(7, 0, -11);
        public static readonly Place Fireflies = new(-3, 0.6, 7.5);
    }
}
