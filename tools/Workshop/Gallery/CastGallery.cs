/*
 * Lays out the characters found under npc/ in labelled sheets, in rows, seated and close up. Each
 * cell goes through Present, which sets the weekday, copies the asset and has
 * CharacterGallery.Settled place it, with an optional last step such as Seat.
 */
using LittleDays.Game;

namespace LittleDays.Workshop;

/// <summary>The cast at one scale, on an ordinary day and on a gym day, and their faces.</summary>
sealed class CastGallery : IGallery
{
    static string[] Everyone => Assets.Paths<Node>("npc/");

    public IEnumerable<Shot> Shots() =>
    [
        .. Enumerable.Range(0, 3).Select(row =>
            new Shot($"cast-line-{row + 1}", studio => Line(studio, Everyone.Skip(row * 8).Take(8), 8))),
        new("cast-all", studio => Line(studio, Everyone, 12)),
        new("cast-gym-day", studio => Line(studio, Everyone.Where(ChangesForGym), 6, DayOfWeek.Tuesday)),
        new("cast-seated", studio => studio.Sheet(Everyone.Select(path =>
            new Cell(path[4..], () => Present(studio, path, DayOfWeek.Monday, Seat), 65, 8)), columns: 8)),
        new("cast-faces", studio => studio.Sheet(Everyone.Select(path =>
            CharacterGallery.Portrait(studio, path[4..], () => Present(studio, path, DayOfWeek.Monday), 1.25f, 15)), columns: 8)),
    ];

    /// <summary>On a chair that is taken away with them; the platypus, whose tail a chair's back would cut, on a stool as at school.</summary>
    static void Seat(Node character)
    {
        var body = character.Need<cs_player>();
        Node chair = World.Add((body.is_platypus ? Furniture.Stool() : Furniture.WoodenChair()).BuildInMetres());
        body.f_sit_instant(chair);
        chair.Parent = character;
    }

    /// <summary>
    /// Picks those whose gym trousers differ from their usual ones; for the rest the gym day sheet
    /// would show no change there.
    /// </summary>
    static bool ChangesForGym(string path) => Assets.Need<Node>(path)
        .Need<cs_npc>().clothes is var clothes && clothes.pants_pe != clothes.pants;

    /// <summary>
    /// The label is what follows the first hyphen, or the whole path if there is none. One fixed
    /// aim for all cells keeps heights comparable.
    /// </summary>
    static void Line(Studio studio, IEnumerable<string> paths, int columns, DayOfWeek day = DayOfWeek.Monday) =>
        studio.Sheet(paths.Select(path => new Cell(path[(path.IndexOf('-') + 1)..], () => Present(studio, path, day))
        {
            Aim = _ => studio.Look(Turn.Y(16) * new Vector3(0, 1.2f, 5), new Vector3(0, 0.85f, 0)),
        }), columns);

    static Node Present(Studio studio, string path, DayOfWeek day, Action<Node>? then = null)
    {
        cs_updater.sky_clock = studio.Sky;
        // Steps forward to the wanted weekday, six days at most, and changes nothing if it is
        // already that day.
        while (studio.Sky.Date.DayOfWeek != day)
            studio.Sky.Date = studio.Sky.Date.AddDays(1);
        return CharacterGallery.Settled(studio, Assets.Need<Node>(path).Copy(), character =>
        {
            // Settled has switched cs_npc off by now, so its update is called by hand, after the
            // date is set and before any seating.
            character.Need<cs_npc>().f_npc_update(confession: false, update: true);
            then?.Invoke(character);
        });
    }
}
