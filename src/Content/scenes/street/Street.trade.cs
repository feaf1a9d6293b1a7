/*
 * Builds the goods, the keepers and the passers-by of a shopping street. Trade fills three shops
 * from the stock methods, sets each at its entry in Places and posts a keeper in each, with
 * another at the weekly stalls. Townsfolk gives the walkers their hours, an end of the street to
 * come from and their stops. Both return a Model and leave adding it to the caller. In the chains
 * At places what was added just before it, so the pairs must stay together.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// What the three shops sell, and who is about in the street.
public sealed partial class Street
{
    /// <summary>
    /// Hours on the clock, shared by the three shopkeepers. The stall keeper has separate hours
    /// written out in Trade, 8 to 19.5, so a change here leaves the stalls as they are.
    /// </summary>
    const float ShopsOpen = 8, ShopsClose = 21;

    /// <summary>
    /// A keeper's second argument repeats the name given to the Shop in its stock method, or to the
    /// stalls' Group, so rename both together. The two places after it are the post and the door.
    /// The bookshop's post is written out because it lies beside the counter at a slant, where
    /// Stool would put it behind.
    /// </summary>
    static Model Trade() => new Model()
        .Add(ClothesStock().Build(ClothesWidth)).At(Places.ClothesShop)
        .Add(BookStock().Build(BookshopWidth)).At(Places.Bookshop)
        .Add(HouseholdStock().Build(HouseholdWidth)).At(Places.HouseholdShop)
        .Group("stalls", Stalls.Week()).At(Places.Stall)
        .Keeper("woman-shop-clothes", "clothes_shop", Stool(Places.ClothesCounter), BackDoor(Places.ClothesCounter), ShopsOpen, ShopsClose)
        .Keeper("man-shop-books", "bookshop", Places.BookCounter.Shifted(-1.6, 0, -0.2, -15), BackDoor(Places.BookCounter), ShopsOpen, ShopsClose)
        .Keeper("man-shop-household", "household_shop", Stool(Places.HouseholdCounter), BackDoor(Places.HouseholdCounter), ShopsOpen,
            ShopsClose)
        .Keeper("woman-stall", "stalls", Places.Stall.Shifted(-1.85, 0, -0.1, 20), Places.StoreDoor.Shifted(0, 0, 0.7), 8, 19.5f);

    /// <summary>
    /// The first place after the hours is the end of the street, west or east, and a stroller's
    /// stops follow it.
    /// </summary>
    static Model Townsfolk()
    {
        // Both ends lie 2 m inside End, mirrored about x = 0, and their turns of 90 and -90 face
        // them towards each other.
        Place west = new(2 - End, 0, 0, 90), east = new(End - 2, 0, 0, -90);
        // Kerb is the height of the pavement. Stops at positive z keep a turn of 0 and flowers and
        // greens at negative z turn 180, so that walkers there look away from the roadway. The
        // places taken from the capsule machine and the stall follow when those move, while the
        // others are fixed numbers.
        Place capsules = Places.CapsuleMachine.Shifted(-0.8, 0, 0.9, 160), cafe = new(-17.6, Kerb, 4.2), sweets = new(16.2, Kerb, 4.4);
        Place dresses = new(-6.4, Kerb, 4.5), magazines = new(-3.4, Kerb, 4.5), flowers = new(-22.6, Kerb, -4.1, 180);
        Place greens = new(-15.6, Kerb, -4.1, 180), notices = new(-4.5, Kerb, -6.9, -90), stall = Places.Stall.Shifted(2, 0, 1.5, -140);
        // The two sitters use different benches, and the index 2 needs at least three entries in
        // Places.Benches.
        return new Model()
            .Stroller("boy-child", new(Hours.SchoolDays, 9, 13), east, capsules, sweets, stall, notices)
            .Stroller("girl-class", Hours.AfterSchool, west, cafe, dresses, sweets, flowers)
            .Sitter("boy-class-glasses", Hours.AfterSchool, east, Places.Benches[0])
            .Stroller("girl-spoiled", Hours.DayOff, west, dresses, sweets, stall, cafe)
            .Stroller("boy-science", Hours.DayOff, east, magazines, capsules, notices)
            .Stroller("woman-office", Hours.Evening, west, greens, flowers, dresses, stall)
            .Sitter("man-patrol", Hours.Evening, east, Places.Benches[2]);
    }

    /// <summary>
    /// Behind the counter, and only 0.9 m across and 0.2 m forward of BackDoor, so a keeper has a
    /// short way between the two.
    /// </summary>
    static Place Stool(Place counter) => counter.Shifted(-0.3, 0, -1);

    static Place BackDoor(Place counter) => counter.Shifted(-1.2, 0, -1.2);

    /// <summary>
    /// Racks stand at x = 3.7 on either side and turn inwards, four tables form a square between
    /// them, and two cabinets stand against the back wall.
    /// </summary>
    static Shop ClothesStock()
    {
        // Gives the heights of levels 3, 2 and 1, in that order. The 1.9 and the 4 must equal the
        // height and the number of shelves in Cabinet, or the shoes would not rest on its boards.
        double[] levels = [.. Enumerable.Range(1, 3).Reverse().Select(level => Fittings.ShelfHeight(1.9, 4, level))];
        // Folded receives the length of the sign, 13 for the girls and 12 for the boys, so
        // rewording a sign can alter the folded clothes as well.
        Model Cabinet(string sign, Paint ink) => Fittings.Shelves(White, 1.8, 1.9, 0.4, 4)
            .Add(Fittings.Folded(sign.Length, 1.7)).At(0, 0.1, 0.03)
            .Label(Signs.Board(sign, White, ink, 4.5), 1.08, 0.24).At(0, 2.12, -0.19);
        // The cabinets are 1.8 m wide with their middles 1.9 m apart, which leaves 0.1 m between
        // them. BackWall + 0.21 is half their 0.4 m depth and a centimetre of air.
        return new Shop("clothes_shop")
            .Rack("rack_girls_tops", new(-3.7, 0, -2.4, 90), Selling.Priced("50 51"))
            .Rack("rack_girls_bottoms", new(-3.7, 0, -4.5, 90), Selling.Priced("55 57"))
            .Rack("rack_boys_tops", new(3.7, 0, -2.4, -90), Selling.Priced("60 61"))
            .Rack("rack_boys_bottoms", new(3.7, 0, -4.4, -90), Selling.Priced("65"))
            .Table("hats", new(1.3, 0, -2.4), Lilac, Selling.Priced("48"))
            .Table("bags", new(-1.3, 0, -2.4), Rose, Selling.Priced("40 75 41"))
            .Table("hair_things", new(-1.3, 0, -4.4), Mint, Selling.Priced("44 42 43 73"), copies: 2)
            .Table("trinkets", new(1.3, 0, -4.4), Cherry, Selling.Priced("71 77 70 76"), copies: 2)
            .Shelves("girls_shoes", new(-2.05, 0, BackWall + 0.21), Cabinet("GIRLS くつ・くつした", Rose), 1.8, levels, Selling.Priced("53 54"))
            .Shelves("boys_shoes", new(-0.15, 0, BackWall + 0.21), Cabinet("BOYS くつ・くつした", Blue), 1.8, levels, Selling.Priced("63 64"));
    }

    /// <summary>
    /// Items in a string are parted by spaces, and the values after a slash belong to the item
    /// before them, so no space may come between.
    /// </summary>
    static Shop BookStock() => new Shop("bookshop")
        .Table("books", new(1.3, 0, -2.4), Pine, "12001 12002 12003 12007 12008 12020", copies: 4)
        .Table("stationery", new(-1.3, 0, -2.4), Red.Dark(0.1), "30016 30025 23007 15014", copies: 3, height: 0.45)
        .Table("music", new(1.3, 0, -4.4), Navy, "12101 12102 12103 12104 12406 17001 17002", copies: 2)
        .Table("cameras", new(-1.3, 0, -4.4), Teal, "15016 11001 16001/0/0/0", copies: 4);

    static Shop HouseholdStock()
    {
        // The default y of 0.1 is the thickness of the boards in Dais, so a piece stands on them
        // and not in them. Change the two together.
        Ware Piece(string item, double x, double width, double y = 0.1, double z = 0, double height = 1.8, double depth = 0.8) =>
            new(item, new(x, y, z), (width, height, depth));
        // One size serves for width and height, and z = -0.36 brings the piece close to the back
        // edge of a dais 0.9 m deep, which lies at -0.45.
        Ware Hung(string item, double x, double y, double size) => Piece(item, x, size, y, -0.36, size, 0.24);
        // Only the boards are seen. The unseen box, 1.2 m high, is the obstacle that keeps people
        // from walking through the furniture.
        Model Dais(double width, double depth) => new Model()
            .Box(Textures.Boards.In(PaleWood), width, 0.1, depth).Box(default, width, 1.2, depth).Obstacle().Invisible();
        // Each x is the middle of a piece along its own dais, before the stand is turned. Widths
        // have to fit: in the study 1.5 + 0.85 / 2 = 1.925 and -1.68 - 0.55 / 2 = -1.955, both
        // inside the 2 m on either side. Check this sum and the neighbours' edges when you move or
        // swap a piece.
        return new Shop("household_shop")
            .Table("kitchenware", new(-1.35, 0, -4.4), Red.Light(0.1), "14001 14004 21403 13001/100/250 14002 30005 21401 21402", copies: 2)
            .Table("tools", new(-1.35, 0, -2.3), Leaf, "15011 15001 30201 30400 23003 23005 23006", copies: 2, height: 0.42)
            .Table("pastimes", new(1.35, 0, -2.3), Blue, "15005 15002 15003 15004 15008 15009 31001/100/2000", copies: 3, height: 0.46)
            .Table("electrics", new(1.35, 0, -4.4), Yellow, "30106 30105 30104 30101 30107 30102", height: 0.4)
            .Stand("study_furniture", new(-4.38, 0, -3.3, 90), Dais(4, 0.9), (4, 1.2, 0.9),
            [
                Piece("30006", 1.5, 0.85), Piece("30002", 0.5, 1), Piece("30003", -0.32, 0.5), Piece("30202", -1, 0.75),
                Piece("30203", -1.68, 0.55), Hung("30007", -1.2, 1.4, 0.8), Hung("30015", 1.5, 1.3, 0.36),
            ], (0, 0.98, 0.3), view: 4.6, down: 20)
            .Stand("parlour_furniture", new(4.38, 0, -3.3, -90), Dais(4, 0.9), (4, 1, 0.9),
            [
                Piece("30026", 1.7, 0.5), Piece("30024", 0.75, 1.3), Piece("30103", -0.2, 0.45), Piece("30001", -0.9, 0.85),
                Piece("30004", -1.66, 0.55), Hung("30019", 1.3, 1.08, 0.72), Hung("30020", -1.1, 0.9, 1.1),
            ], (0, 0.98, 0.3), view: 4.6, down: 20)
            .Stand("beds", new(-2.1, 0, BackWall + 0.62), Dais(4.2, 1.2), (4.2, 0.7, 1.2),
                [Piece("30300", 1.05, 2, depth: 1.1), Piece("30301", -1.05, 2, depth: 1.1)], (0, 0.8, 0.4), view: 4.4, down: 22);
    }
}
