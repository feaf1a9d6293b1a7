/*
 * Holds a table of standpoints for each scene and turns every one into a still shot. Shots pairs
 * each scene's key with its views for the names, and Stage sets up the scene at the view's hour
 * and puts the camera where a follow camera would be, behind and over the head of an imagined
 * player. No player is placed for these. A second set, one arrival per scene, starts a real game
 * at ten o'clock instead.
 */
namespace LittleDays.Workshop;

/// <summary>The homes and the town, seen as the follow camera sees them over the head of a player who stands at each place.</summary>
sealed class SceneryGallery : IGallery
{
    /// <summary>
    /// Hours of the day as fractions, so 18.05 is three minutes past six in the evening.
    /// </summary>
    const float Noon = 12;
    const float Dusk = 18.05f;
    const float Night = 21;
    /// <summary>
    /// How far above the player's feet the camera aims.
    /// </summary>
    const float FollowHeight = 1.45f;

    /// <summary>
    /// Distance is from the aimed point back to the camera. A view that names no hour is taken at
    /// noon.
    /// </summary>
    sealed record View(string Name, Place Player, float Distance = 5.5f, float Hour = Noon);

    /// <summary>
    /// A key is both the scene to load and the start of each shot's name, as in scene_park-bridge,
    /// so view names must differ within a scene. The first entries of each come from AllDay, which
    /// already takes the names noon, dusk and night.
    /// </summary>
    static readonly Dictionary<string, View[]> Views = new()
    {
        ["scene_apartment"] =
        [
            .. AllDay(new(-0.3, -0.3, 0, 160, 6), 5.2f),
            new("closet", new(1, -0.3, 0, 95, 8), 4.3f),
            new("kitchen", new(-0.8, -0.2, 2.4, -24, 4), 4.6f),
            new("bath", new(2.4, -0.5, 4.6, 22, 14), 1.8f),
            new("balcony", new(0, -0.2, -3.8, -65, 10), 6),
            new("gallery", new(0, -0.2, 6.8, -110, 8), 7),
            new("gallery-night", new(0, -0.2, 6.8, -110, 8), 7, Night),
        ],
        ["scene_street"] =
        [
            .. AllDay(new(-17, 0, 0, 80, 2), 7),
            new("west", new(12, 0, 0, -80, 2), 7),
            new("shops", new(4.5, 0.5, 3, 25, 0), 8),
            new("square", new(2, 0, -5, 185, 2), 9),
            new("store", new(14, 0, -3, 140, 2), 8),
            new("late", new(16, 0.7, 1.5, 0, 0), 6.5f, 2.6f),
            new("clothes", new(-9.5, -0.2, 8, -8, 5)),
            new("books", new(-0.5, -0.2, 9, 15, 5), 4),
            new("household", new(9, -0.2, 8.5, 10, 5)),
            new("gate", new(-22, 0.6, 0, -88, -3), 10),
            new("above", new(5, 0, -8.5, 145, 32), 13),
        ],
        ["scene_conbini"] =
        [
            .. AllDay(new(0, -0.1, -4, -25, 5), 5.6f),
            new("counter", new(-1.5, -0.1, -5.5, -105, 5)),
            new("late", new(0, -0.1, -4, -25, 5), 5.6f, 2.6f),
            new("shelves", new(0.5, -0.1, -6, 140, 7), 5.2f),
            new("kitchen", new(-4.5, -0.1, -6, -160, 8), 4.5f),
        ],
        ["scene_park"] =
        [
            .. AllDay(new(0, 0, -5, 14, 4), 7),
            new("bridge", new(-3, 0, 3, 85, 6), 7),
            new("playground", new(-8, 0, -8, -85, 4), 8),
            new("blossom", new(-5, 0, 10, -20, 3), 7),
            new("entrance", new(1, 0, -8, 165, 4), 7),
            new("above", new(4, 0, 0, 0, 22), 22),
        ],
        ["scene_shrine"] =
        [
            .. AllDay(new(0, 3, 0, 3, -3), 9),
            new("gate", new(0, 0.6, -18, 0, -5), 9),
            new("camphor", new(-3, 2.4, 3, -45, -2), 8),
            new("stall", new(4, 2.4, 3, 55, 2), 8),
            new("town", new(0, 2.4, -5, 175, 6), 7),
            new("above", new(0, 2.4, 3, 20, 22), 22),
        ],
        ["scene_temple"] =
        [
            .. AllDay(new(0, 0.5, -6, -10, -3), 9),
            new("garden", new(-6, 0, -4, -70, 12), 6),
            new("bell", new(4, 0.5, -6, 55, -2), 8),
            new("bamboo", new(12, 0, 6, 50, 0), 7),
            new("gate", new(1, 0, -8, 165, 0), 7),
            new("above", new(0, 0, 2, -20, 22), 26),
        ],
        ["scene_nakagin"] =
        [
            .. AllDay(new(0.4, -0.1, -0.4, 178, 3), 3.7f),
            new("door", new(0.2, -0.1, 0.5, 8, 4), 3.6f),
        ],
    };

    /// <summary>
    /// The arrivals are made from the keys, so a scene added to the table gets one without further
    /// work.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        Views.SelectMany(scene => scene.Value.Select(view =>
            new Shot($"{scene.Key}-{view.Name}", studio => Stage(studio, scene.Key, view))))
            .Concat(Views.Keys.Select(scene => new Shot($"{scene}-arrival", _ => Play.From(new Save(scene) { Hour = 10 }).Seconds(4))));

    /// <summary>
    /// One standpoint and distance at three hours, so that the pictures differ by their light
    /// alone.
    /// </summary>
    static View[] AllDay(Place player, float distance) =>
        [new("noon", player, distance), new("dusk", player, distance, Dusk), new("night", player, distance, Night)];

    /// <summary>
    /// The scene must be laid out first, because the stalls are looked for in the world it fills.
    /// </summary>
    static void Stage(Studio studio, string scene, View view)
    {
        studio.Scene(scene, view.Hour);
        // With nobody about, the market stall stands as its keeper leaves it between shifts: up, with its goods put away.
        foreach (var stall in World.All<cs_stall>())
            stall.f_close();
        // The camera looks at this point and not at the feet: for a player at height 0 it is 1.45
        // up.
        var head = view.Player.Position + Vector3.UnitY * FollowHeight;
        // Steps back from the head against the way the player faces. Unturned at the origin with a
        // distance of 5.5, the camera is at (0, 1.45, -5.5); a player tilted to look down lifts it
        // above the head. Two frames are then run with the camera in place.
        studio.Look(head - view.Player.Rotation * Vector3.UnitZ * view.Distance, head).Frames(2);
    }
}
