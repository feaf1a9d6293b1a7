/*
 * Draws worn things in sheets of dressed characters and in the game's own menus. An outfit is a
 * string that Wearer turns into a cell, and the character is only made when that cell's delegate
 * runs. FrontAndBack and Layers combine cells into sheets, and an optional action on the animator
 * sets a character moving or holds it in a pose. The icon and single item shots use no studio:
 * they open menus in a play session that Shopping has stocked.
 */
using LittleDays.Game;

namespace LittleDays.Workshop;

/// <summary>Everything that is worn: on wearers at rest and on the move, and alone.</summary>
sealed class WardrobeGallery : IGallery
{
    /// <summary>
    /// Pairs are parted by spaces and slot from item by "=", so neither sign may occur inside an
    /// item. Whatever follows a bar stays part of the item's string.
    /// </summary>
    const string GirlsUniform = "0=53002 1=54001 4=55003 5=50102|0|0|71002 18=73001 19=73001";
    const string BoysUniform = "0=63001 1=64001 4=65102 5=60101|0|0|77001";

    static readonly string[] Girls =
    [
        "0=53001 1=54001 4=55102 5=50001 14=44003", "0=53001 4=55103 5=50002 3=40101|75101 8=70001 12=48003",
        "0=53002 1=54002 4=55002 5=50103|76001|0|71002 6=51001 18=43002 19=43002",
        "0=53201 4=55003 5=50101 6=51002 12=48001 3=40001|75101|0|76002",
        "0=53003 5=50201 12=48002 7=41003", "0=53101 4=55101 6=51007 12=48102", "0=53003 5=50202 14=44004", "2=57101", "1=54101 2=57001",
    ];

    /// <summary>
    /// The collars shot takes the sixth entry by its index, so a new outfit put before it changes
    /// that shot.
    /// </summary>
    static readonly string[] Boys =
    [
        "0=63101 1=64002 4=65101 5=60001 12=48006", "0=63001 4=65103 5=60002 12=48003 9=70003",
        "0=63002 4=65102 5=60102 3=40002 7=41001 12=48005",
        "0=63201 4=65103 5=60101 6=61002", "0=63001 4=65103 5=60002 6=61001 12=48101", "0=63002 4=65105 5=60101|0|0|77001 6=61004 12=48007",
        "0=63003 4=65104 5=60103 12=48100", "0=63102 4=65101 6=61003 7=41002", "2=67001",
    ];

    /// <summary>
    /// Six girls' outfits come before three boys'. The collars shot takes the second by its index,
    /// and all the posed sheets share this list.
    /// </summary>
    static readonly string[] OnTheMove =
    [
        GirlsUniform + " 3=40001", "0=53002 4=55004 5=50101|0|0|71002 6=51001", "0=53002 4=55005 5=50103 6=51004",
        "0=53001 5=50201 6=51003",
        "0=53201 4=55002 6=51002", "0=53003 5=50202", BoysUniform + " 3=40101", "0=63201 4=65103 5=60102 6=61006",
        "0=63001 4=65101 5=60002 6=61003",
    ];

    static readonly Posture Reaching = Posture.Upright().Arm(Side.Right, 20, 135).Arm(Side.Left, 95, 10).Leg(Side.Left, 28)
        .Leg(Side.Right, -22);

    /// <summary>
    /// In the queries the first "from" changes slowest and so makes the rows: long hair has 2
    /// speeds, 2 bags and 3 hair styles, which is 12 cells, with those at rest in the first row of
    /// six and the running ones in the second. The collars shot leaves its wearers at yaw 0 and
    /// moves the camera around them instead.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        new("character-outfits-uniforms", studio => studio.Sheet(
            from outfit in (string[])[GirlsUniform, BoysUniform]
            from yaw in (float[])[15, 100, 165]
            select Wearer(studio, outfit, yaw), columns: 6)),
        new("character-outfits-girls", studio => FrontAndBack(studio, Girls)),
        new("character-outfits-boys", studio => FrontAndBack(studio, Boys)),
        new("character-outfits-running", studio => FrontAndBack(studio, OnTheMove, animator => animator.SetFloat("forward_speed", 4.6f))),
        new("character-outfits-seated", studio => FrontAndBack(studio, OnTheMove, animator => Hold(animator, "sit", "SitChair"))),
        new("character-outfits-crawling", studio => FrontAndBack(studio, OnTheMove, animator => Hold(animator, "crawl"))),
        new("character-outfits-reaching", studio => FrontAndBack(studio, OnTheMove, animator =>
        {
            // The animator is switched off before the posture is struck, or it could go on posing
            // the body over it.
            animator.Enabled = false;
            animator.Node.Strike(Reaching);
        })),
        new("character-outfits-long-hair", studio => studio.Sheet(
            from speed in (float[])[0, 4.6f]
            from bag in (string[])["40001", "40101"]
            from hair in (string[])["03", "07", "05"]
            select Wearer(studio, $"{GirlsUniform} 3={bag}", 125, act: animator => animator.SetFloat("forward_speed", speed), hair: hair),
            columns: 6)),
        new("character-outfits-collars", studio => studio.Sheet(
            from yaw in (float[])[25, 150]
            from outfit in (string[])[GirlsUniform, OnTheMove[1], BoysUniform + " 3=40002|74101|75101|76001", Boys[5]]
            select Wearer(studio, outfit, 0,
                0) with { Aim = _ => studio.Look(Turn.Y(yaw) * new Vector3(0, 1.3f, 1.15f), new(0, 1.06f, 0)) }, columns: 4)),
        new("items-wearables-icons", _ => Shopping().Menu().Menu().Seconds(2)),
        new("items-wearables-head", _ => Shopping().Menu().Menu().Seconds(1).Menu().Seconds(2)),
        new("items-wearables-bag", _ => Shopping().View("40001").Act().Seconds(1.5f)),
        new("items-wearables-blouse", _ => Shopping().View("50101").Act().Seconds(1.5f)),
        new("character-outfits-layers-girls", studio => Layers(studio, "5", "4=55003")),
        new("character-outfits-layers-boys", studio => Layers(studio, "6", "4=65102")),
    ];

    /// <summary>
    /// The bag and blouse shots look up 40001 and 50101 by the part before the first bar, so those
    /// two entries must stay in the items.
    /// </summary>
    static Play Shopping() => Play.From(new Save
    {
        Items = ["40001|74101|75101|76001", "50101|76002|0|71002", "70001", "43001", "44001", "55002", "54101", "51003", "77001", "48102",
            "53001", "41004"],
        Worn = [(EquipSlot.Hat, "48002|76001"), (EquipSlot.Pet, "49001")],
    });

    /// <summary>
    /// Works on a character whose clothes sit on the parent of the animator's node. The skirt
    /// follows from whether a state is named, not from the flag: "sit" with "SitChair" gets the
    /// sitting shape, "crawl" without a state the crawling one. A further posture would need its
    /// own choice here.
    /// </summary>
    static void Hold(Animator animator, string flag, string? state = null)
    {
        animator.SetBool(flag, true);
        // Playing the state outright spares the shot from waiting for the flag to bring it about.
        if (state != null)
            animator.Play(state);
        animator.Node.Parent!.Need<cs_clothes>().f_skirt_shape(state == null ? SkirtShape.Crawl : SkirtShape.Sit);
    }

    /// <summary>The tallest body from the front, the smallest from behind.</summary>
    static void FrontAndBack(Studio studio, string[] outfits, Action<Animator>? act = null) => studio.Sheet(
        [.. outfits.Select(outfit => Wearer(studio, outfit, 35, 0, act)),
            .. outfits.Select(outfit => Wearer(studio, outfit, 130, 0.2f, act))],
        outfits.Length);

    /// <summary>Every outer garment over every shirt.</summary>
    static void Layers(Studio studio, string gender, string bottom)
    {
        // The first two digits of a uid serve as its category: gender "5" gives 51 for the outer
        // garments and 50 for the shirts, gender "6" gives 61 and 60.
        static string[] Uids(string category) =>
            [.. Documents.Need("item/wearables").AllItems().Select(item => item.ChildText("uid")!).Where(uid => uid.Begins(category))];
        // Shirts change fastest, and a row holds one and a half times their number, rounded down.
        // With 4 shirts that is 6 columns, so every second outer garment is split over two rows.
        studio.Sheet(
            from outer in Uids(gender + "1")
            from shirt in Uids(gender + "0")
            select Wearer(studio, $"{bottom} 5={shirt}|0|0|71002 6={outer}",
                0) with
            { Aim = _ => studio.Look(new(0.55f, 1.1f, 1.4f), new(0, 0.88f, 0)) },
            columns: Uids(gender + "0").Length * 3 / 2);
    }

    /// <summary>Outfits are written "slot=item slot=item"; one with a boy's item in it is worn by a boy.</summary>
    static Cell Wearer(Studio studio, string outfit, float yaw, float size = 0.05f, Action<Animator>? act = null,
        string? hair = null) => new("", () =>
    {
        // Only an item that directly follows "=" counts, in whatever slot. "0=63001" makes a boy,
        // while a part behind a bar has no "=" before it and decides nothing. An outfit without
        // such an item gets a girl.
        cs_player.class_stats looks = outfit.Contains("=6") ? CharacterGallery.Boy() : CharacterGallery.Girl();
        (looks.bscale, looks.hbase) = (size, hair ?? looks.hbase);
        // "5=50102|0|0|71002" becomes slot 5 with the item "50102|0|0|71002", bars included.
        Node character = Characters.Npc("girl-class", looks,
            [.. outfit.Split(' ').Select(worn => worn.Split('=')).Select(worn => (Numbers.Whole(worn[0]), worn[1]))]);
        return CharacterGallery.Settled(studio, character, node => act?.Invoke(node.Need<cs_player>().animator_comp));
    }, yaw, 6);
}
