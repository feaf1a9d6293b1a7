/*
 * Splits each catalogue file's items that have a model into sheets of forty, so 85 such items
 * would give sheets 1 to 3 with 40, 40 and 5 cells; an item's preview model is shown in place of
 * its ordinary one where it has one.
 */
namespace LittleDays.Workshop;

/// <summary>A contact sheet for each file of the item catalogue.</summary>
sealed class ItemGallery : IGallery
{
    const int PerSheet = 40;

    public IEnumerable<Shot> Shots() => Documents.NamesIn("item").SelectMany(group => Documents.Need(group).AllItems()
        .Where(item => Assets.Exists<Node>(item.ChildText("file") ?? "")).Chunk(PerSheet).Select((items, page) =>
            new Shot($"items-{Path.GetFileName(group)}{page + 1}", studio => studio.Sheet(items.Select(item =>
                new Cell(item["text"]!.ChildText("en")!, () => Assets.Need<Node>(item.ChildText("preview") ?? item.ChildText("file")!),
                    Pitch: 28))))));
}
