namespace LittleDays.Content;

public sealed partial class Street
{
    /// <summary>Where the working things and the people go. Each place is the middle of the thing's foot, facing its customer.</summary>
    public static class Places
    {
        // The middles of the shopfronts, facing the street.
        public static readonly Place ClothesShop = new(-9.5, Kerb, Frontage, 180);
        public static readonly Place Bookshop = new(-0.5, Kerb, Frontage, 180);
        public static readonly Place HouseholdShop = new(9, Kerb, Frontage, 180);
        public static readonly Place Store = new(15.5, Kerb, -Frontage);

        public static readonly Place Arrival = new(-19.5, 0, 0.4, 84);

        /// <summary>The town map at the west end, and the level crossing at the east end.</summary>
        public static readonly Place WestWayOut = new(-26.5, Kerb, 4.6, 150);
        public static readonly Place EastWayOut = new(27, Kerb, 4.6, -150);

        /// <summary>The store's glass doors, and where someone coming out of them stands.</summary>
        public static readonly Place StoreDoor = Store.Shifted(-2, 0, 0.1);
        public static readonly Place FromStore = Store.Shifted(-2, 0, 1.6, -80);

        /// <summary>In the square, with 4 by 3 m of room; the keeper stands a metre behind.</summary>
        public static readonly Place Stall = new(2, Kerb, -10.4);

        /// <summary>Under the bank's porch, in a niche before the wall between its door and its window.</summary>
        public static readonly Place CashMachine = new(-9.9, Kerb, -5.3);

        /// <summary>Side by side along the square's east edge, each with 1.2 m of room.</summary>
        public static readonly Place DrinksMachine = new(9.9, Kerb, -7, -90);
        public static readonly Place SecondMachine = new(9.9, Kerb, -8.3, -90);
        public static readonly Place RecyclingBin = new(9.95, Kerb, -9.4, -90);

        /// <summary>Outside the bookshop, with room for three in a row.</summary>
        public static readonly Place CapsuleMachine = Bookshop.Shifted(-2.9, 0, 0.35);

        /// <summary>The benches, whose seats are at <see cref="StreetProps.SeatHeight"/>.</summary>
        public static readonly Place[] Benches = [new(-4.6, Kerb, -8.6, 90), new(6.6, Kerb, -13.4), new(19.8, Kerb, 5, 180)];

        /// <summary>The counters, whose tops are at <see cref="Fittings.CounterHeight"/>. Each keeper stands 0.8 m behind.</summary>
        public static readonly Place ClothesCounter = ClothesShop.Shifted(2.2, 0, -6.2);
        public static readonly Place BookCounter = Bookshop.Shifted(1.8, 0, -6.2);
        public static readonly Place HouseholdCounter = HouseholdShop.Shifted(2.6, 0, -6.2);
    }
}
