namespace LittleDays.Content;

public sealed partial class Shrine
{
    /// <summary>Where the working things and the people go, each on the ground and facing its visitor.</summary>
    public static class Places
    {
        public static readonly Place Arrival = new(0, 0, -21.5);
        public static readonly Place WayOut = new(3.4, 0, -23.6, -30);

        /// <summary>
        /// At the front of the hall's veranda, under the bell rope, with 1.5 by 0.8 m of room: in reach from the head of the steps.
        /// </summary>
        public static readonly Place OfferingBox = new(0, Terrace + Sanctuary.DeckHeight, HallFront - 1.15, 180);

        /// <summary>Beside the frame that fortunes are tied to.</summary>
        public static readonly Place FortuneBox = new(4.6, Terrace, 5.6, -150);

        /// <summary>The middle of the plaque rack's free rail, which is 2 m long. The rack stands already.</summary>
        public static readonly Place VotivePlaques = new(-6.2, Terrace + 1.5, 5.2, 100);

        /// <summary>The charm stall's counter, 3 m long with its top at <see cref="Fittings.CounterHeight"/>, and its keeper.</summary>
        public static readonly Place CharmStall = new(7.6, Terrace, 1, -100);
        public static readonly Place Keeper = CharmStall.Shifted(-0.95, 0, -1);

        /// <summary>Views for two: over the town from the head of the steps, and up into the old camphor tree.</summary>
        public static readonly Place[] DateSpots = [new(4.4, Terrace, -5.6, 180), new(-9, Terrace, 8.6, -40)];

        /// <summary>Its seat is at <see cref="StreetProps.SeatHeight"/>.</summary>
        public static readonly Place Bench = new(7.4, Terrace, -5, 180);

        /// <summary>Open gravel where birds peck.</summary>
        public static readonly Place Birds = new(-3.2, Terrace, 1.5);
    }
}
