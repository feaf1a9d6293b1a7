using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The pictures of the guide's pages: a place in the town, and three things that matter there.</summary>
sealed class InfoPictures : IContentPack
{
    static readonly (Action<Pen> Place, string[] Icons)[] Pages =
    [
        (Landmarks.Apartment, ["walk", "hand", "bag"]),
        (Landmarks.Store, ["food", "drink", "energy"]),
        (Landmarks.Capsules, ["money", "calendar", "key"]),
        (Landmarks.School, ["clock", "book", "pencil"]),
        (Landmarks.School, ["club-tennis", "club-music", "club-photo"]),
        (Landmarks.Park, ["social", "gift", "like"]),
        (Landmarks.Street, ["knife", "cooking", "recipe"]),
        (Landmarks.Temple, ["umbrella", "temperature", "coat"]),
        (Landmarks.Shrine, ["luck-love", "dice", "stress"]),
        (Landmarks.Apartment, ["furniture", "bed", "save"]),
    ];

    public void Register()
    {
        foreach (var (index, (place, icons)) in Pages.Index())
        {
            string name = "task" + Numbers.Text(index + 1, "00");
            Assets.Register("scr/" + name, () => TownMap.Postcard(name, pen =>
            {
                pen.Put(200, 196, 1.35, place);
                foreach (var (i, icon) in icons.Index())
                    pen.Dot(White, 80 + i * 120, i == 1 ? 37 : 62, 31).Icon(icon, 80 + i * 120, i == 1 ? 37 : 62, 0.95);
            }));
        }
    }
}
