/*
 * Judges and stores the items that SlotMove drops on a collection, by rules that depend on its
 * kind. f_add_allow has to agree before f_add is called, because f_add repeats none of the tests.
 * Apart from recycling, an accepted item ends in a free place picked by Chance, and some kinds
 * raise a skill on the way. A photo also answers the request of the character behind cs_ctrl_ref.
 */
namespace LittleDays.Game;

/// <summary>Something that takes items for good. Entry 0 of its slots is where they are dropped; the others store them.</summary>
public class cs_collection : Component
{
    const string ShowcaseFood = "21042";
    const int SubjectField = 4;

    /// <summary>"recycle", "ema", "rock", "showcase" or "photo".</summary>
    public string kind = "recycle";

    /// <summary>The controller of the character who asks for photos.</summary>
    public cs_ctrl_uid? cs_ctrl_ref;

    string[] Slots => Node.Need<cs_interact>().interact_array;

    cs_npc? Asker => cs_ctrl_ref.Live()?.npc_ref.Live()?.Get<cs_npc>();

    /// <summary>
    /// Recycling stores nothing, so it alone needs no free place. An unknown kind is refused here
    /// and ignored by f_add.
    /// </summary>
    public bool f_add_allow(string item) => kind == "recycle" || (FreePlaces().Count > 0 && kind switch
    {
        "ema" => true,
        "rock" => Slots.Skip(1).All(stored => ItemString.Uid(stored) != ItemString.Uid(item)) || Refuse("rocks-required", null),
        "showcase" => (item.Begins(ShowcaseFood) && JustRight(cs_xml.f_item_split(item).Option)) || Refuse("food-required", ShowcaseFood),
        "photo" => f_photo_allow(item),
        _ => false,
    });

    public bool f_photo_allow(string item)
    {
        // With no live character or no open request, no photo is wanted, and the refusal comes
        // without a message.
        if (Asker?.stats.request is not { } request || request == ItemString.Empty)
            return false;
        bool developed = JustRight(Numbers.Real(ItemString.Field(item, 1))) && JustRight(Numbers.Real(ItemString.Field(item, 2)));
        return (developed && ItemString.Field(item, SubjectField) == request) || Refuse("photo-required", request);
    }

    public void f_add(string item)
    {
        switch (kind)
        {
            case "recycle":
                cs_stats.f_photo_delete(item);
                return;
            case "ema":
                cs_stats.f_skill_increase("faith", item);
                break;
            case "rock":
                cs_stats.f_skill_increase("science", item);
                break;
            case "showcase":
                break;
            case "photo":
                item = ItemString.Main(item);
                HandIn(ItemString.Field(item, SubjectField));
                break;
            default:
                return;
        }
        // FreePlaces leaves out entry 0, so the item can't land where it was dropped. The list has
        // to hold at least one place, which f_add_allow has checked.
        Slots[Chance.Pick(FreePlaces())] = item;
    }

    /// <summary>
    /// Both ends count: 90 and 110 pass, 89.9 does not. A photo needs two such values, showcase
    /// food one.
    /// </summary>
    static bool JustRight(float level) => level is >= 90 and <= 110;

    static bool Refuse(string message, string? wanted)
    {
        cs_main.Say(message, wanted == null ? null : cs_xml.f_item_name(wanted).ToLowerInvariant());
        return false;
    }

    List<int> FreePlaces() => [.. Enumerable.Range(0, Slots.Length).Where(place => place > 0 && Slots[place] == ItemString.Empty)];

    void HandIn(string subject)
    {
        // If the character has gone, the skill and the gift are skipped, but f_add still stores
        // the photo.
        if (Asker is not { } asker)
            return;
        cs_stats.f_skill_increase("arts", subject);
        asker.f_gift_receive(subject);
    }
}
