namespace LittleDays.Game;

/// <summary>The indices of <see cref="cs_clothes.equipment"/>.</summary>
public static class EquipSlot
{
    public const int Shoes = 0, Socks = 1, Underwear = 2, Bag = 3, Bottom = 4, Shirt = 5, Outer = 6, Collar = 7;
    public const int LeftWrist = 8, RightWrist = 9, LeftHand = 10, RightHand = 11, Hat = 12, Pet = 13;
    public const int LeftTie = 18, RightTie = 19;
    public const int Count = 20;

    /// <summary>Asks for every slot to be rebuilt.</summary>
    public const int All = -1;

    public static int Hand(string hand) => hand == "left" ? LeftHand : RightHand;
}

/// <summary>How the skirt hangs in each posture.</summary>
public static class SkirtShape
{
    public const int Stand = 0, Crawl = 1, Sleep = 2, Sit = 3, Ride = 4;
}

/// <summary>Marks where on a character an equipment slot is worn.</summary>
public class cs_equip_slot : Component
{
    public int ref_id;
}

/// <summary>Marks where on an item one of its secondary items hangs, and what may hang there.</summary>
public class cs_badge_slot : Component
{
    public int ref_id = 1;
    public string[] allow_id = ["00"];
}
