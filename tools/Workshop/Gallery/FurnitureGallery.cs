/*
 * Puts each seat or bed into a fresh game, has the player use it, and takes it from one fixed
 * viewpoint, once per body size; a last shot hangs five pieces on a wall. Seated and Wall both
 * start from a Save that already carries the furniture, because PutDown places what the player
 * owns, and both finish through HomeGallery.Watch.
 */
namespace LittleDays.Workshop;

/// <summary>Bought furniture in use: the tallest and the smallest pupil on each seat and bed, and what hangs on a wall.</summary>
sealed class FurnitureGallery : IGallery
{
    static readonly Vector3 Middle = new(0.6f, 0, 0.6f);

    static readonly (string Name, string Uid)[] Seats =
    [
        ("desk", "30002"), ("chair", "30003"), ("cushion", "30004"), ("stool", "30009"), ("sofa", "30024"), ("mattress", "30300"),
        ("bed", "30301"),
    ];

    public IEnumerable<Shot> Shots() =>
    [
        .. Seats.Select(seat => Seated($"furniture-{seat.Name}-tall", seat.Uid, 0)),
        .. Seats.Select(seat => Seated($"furniture-{seat.Name}-small", seat.Uid, 0.2f)),
        new("furniture-wall", Wall),
    ];

    static Shot Seated(string name, string uid, float size) => new(name, studio =>
    {
        var play = Play.From(new Save { Hour = 11, Items = [uid], Also = () => Resize(size) });
        play.Use(play.PutDown(uid, Middle));
        // Some furniture opens a rest overlay instead of seating the player at once; only then is
        // there a button to click.
        if (play.State == "overlay-rest")
            play.Click("btn_rest");
        HomeGallery.Watch(studio, play.Seconds(2.5f), new(-2.6f, 1.5f, 2.3f), Middle + Vector3.Up * 0.65f);
    });

    static void Resize(float size)
    {
        // The scale has to be set first, since the body is rebuilt from the stats by the call that
        // follows.
        cs_main.Player.stats.bscale = size;
        cs_main.Player.f_initialize(true);
    }

    static void Wall(Studio studio)
    {
        const float West = -3.6f;
        const int Upright = 0;
        (string Item, Vector3 At, int Turns)[] pieces =
        [
            ("30007", new(West, 0.6f, 1.9f), Upright), ("30011", new(West + 0.12f, 0.785f, 1.9f), 2),
            ("30025", new(West, 0.8f, 0.8f), Upright), ("30010", new(West + 0.02f, 0.8f, 0.8f), Upright),
            ("30015", new(West, 1.9f, 0.35f), Upright),
        ];
        // The pieces' own list fills the bag, so whatever the loop puts down is there to be
        // placed.
        var play = Play.From(new Save { Hour = 11, Items = [.. pieces.Select(piece => piece.Item)] }).WalkTo(new Vector3(-1.6f, 0, 1.9f));
        foreach (var (item, at, turns) in pieces)
            play.PutDown(item, at, turns);
        HomeGallery.Watch(studio, play, new(1.4f, 1.6f, -0.4f), new(West, 1.25f, 1.2f));
    }
}
