namespace LittleDays.Content;

public sealed partial class Temple
{
    /// <summary>Where the working things go, each on the ground and facing its visitor.</summary>
    public static class Places
    {
        public static readonly Place Arrival = new(0, 0, -8.5);
        public static readonly Place WayOut = new(3.6, 0, -15.4, -15);

        /// <summary>At the front of the hall's veranda, with 1.5 by 0.8 m of room: in reach from the head of the steps.</summary>
        public static readonly Place OfferingBox = new(0, Sanctuary.DeckHeight, HallFront - 1.15, 180);

        /// <summary>
        /// Clear ground in front of the bamboo, the mushroom logs, the tea bushes, the pine and the rock face, which all stand already.
        /// </summary>
        public static readonly Place Bamboo = new(16.2, 0, 11, -110);
        public static readonly Place MushroomLogs = new(16.8, 0, 5, -90);
        public static readonly Place TeaBushes = new(13, 0, -11, -90);
        public static readonly Place UnderPine = new(-5, 0, -11.6, 70);
        public static readonly Place Rocks = new(-16.8, 0, 5.4, 100);

        /// <summary>Things worth a photograph, each at its middle.</summary>
        public static readonly Place Bell = new(10, 2.9, -1.5, -90);
        public static readonly Place Statues = new(5.2, 0.6, -9, -90);
        public static readonly Place GardenRock = new(-9, 0.4, -3.4, 90);
        public static readonly Place Pagoda = new(-13.5, 2, 14, 180);

        /// <summary>Views for two: over the gravel garden, and under the bell.</summary>
        public static readonly Place[] DateSpots = [new(-4, 0, -4.6, -80), new(5.4, 0, -1.5, 90)];

        /// <summary>Its seat is at <see cref="StreetProps.SeatHeight"/>.</summary>
        public static readonly Place Bench = new(-4, 0, -1.6, -90);

        /// <summary>The tortoise's round, on the moss north of the garden.</summary>
        public static readonly Place[] TortoiseRoute = [new(-8, 0, 3), new(-12, 0, 2.6), new(-13.5, 0, 5.6), new(-9.5, 0, 5.4)];
    }
}
