/*
 * Dresses a girl in her starting outfit, puts a catalogue item in her hands and photographs her,
 * one cell per marker. Shots lists the markers in three sheets, and Holder finds an item for each,
 * settles the character and, for the actions, starts the arm's movement and stops part-way.
 */
namespace LittleDays.Workshop;

/// <summary>Real items in the hands: every way of holding, and every action half-way through.</summary>
sealed class HoldsGallery : IGallery
{
    static readonly string[] OneHanded = ["bucket", "cup", "stick", "ball", "drink", "plate", "bowl", "steak", "daikon", "egg"];
    static readonly string[] TwoHanded = ["book", "book_open", "guitar", "flute"];
    static readonly string[] Actions = ["food", "sfx_drink", "watering", "gohei", "fan", "weapon", "projectile", "guitar"];

    public IEnumerable<Shot> Shots() =>
    [
        new("holds-one-hand", studio => studio.Sheet(OneHanded.Select(marker => Holder(studio, marker, EquipSlot.RightHand)), columns: 5)),
        new("holds-two-hands", studio => studio.Sheet(TwoHanded.Select(marker => Holder(studio, marker, null)), columns: 4)),
        new("holds-actions", studio => studio.Sheet(Actions.Select(marker => Holder(studio, marker, null, acts: true)), columns: 4)),
    ];

    // The left hand always holds the first item that has the marker.
    static Cell Holder(Studio studio, string marker, int? alsoIn, bool acts = false) => new(marker, () =>
    {
        // An entry without a loadable model is passed over, and the model needs a "handle" as well
        // as the marker. First throws if nothing in the catalogue fits.
        string item = cs_xml.xml_item.AllItems()
            .First(entry => Assets.Load<Node>(entry.ChildText("file") ?? "") is { } model && model.HasMarker(marker) && model.HasMarker("handle"))
            .ChildText("uid") + "/100/900/0";
        string[] outfit = cs_customize.StartingOutfit(girl: true);
        // With alsoIn null, both assignments go to the left hand; with the right hand given, the
        // same item is in both.
        outfit[EquipSlot.LeftHand] = outfit[alsoIn ?? EquipSlot.LeftHand] = item;
        var character = CharacterGallery.Settled(studio, Characters.Npc("girl-class", CharacterGallery.Girl(), [.. outfit.Index()]));
        if (acts)
        {
            character.Need<cs_player>().f_arm_use();
            // A projectile is caught sooner, at 0.2 seconds instead of 0.45.
            studio.Seconds(marker == "projectile" ? 0.2f : 0.45f);
        }
        return character;
    })
    { Aim = _ => studio.Look(new(-0.9f, 1.35f, 2.7f), new(0, 1.02f, 0.1f)) };
}
