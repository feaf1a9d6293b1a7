/*
 * Builds the town's shots, each from a name, a save to start in and a chain of steps that Played
 * ties together. The saves are records, so a shot changes day, hour or scene with a copy and
 * leaves the shared ones as they were. The steps either use a thing by its name or walk up to a
 * place through Approach, which also turns the camera. The job shots go through Shift.Begin first,
 * and the later stages of a shift are nested around it in the order they happen.
 */
namespace LittleDays.Workshop;

/// <summary>The shops, the stalls, the shrine and the job, as the player sees them in use.</summary>
sealed class TownGallery : IGallery
{
    static readonly Save Street = new("scene_street") { Money = 9000, Hour = 11 };
    static readonly Save Store = Street with { Scene = "scene_conbini" };
    /// <summary>
    /// The plaques shot asks for the slots of 18001 and 18002, so both must stay among these items.
    /// The temple shot starts from this save too.
    /// </summary>
    static readonly Save Shrine = Street with { Scene = "scene_shrine", Items = ["18001", "18002", "18003"] };

    /// <summary>
    /// Names are split at single spaces, and each becomes both a shot's name and the argument of
    /// Use, so a doubled space would make a shot with an empty name.
    /// </summary>
    static readonly (Save Save, string Stands)[] Shops =
    [
        (Street, "rack_girls_tops rack_girls_bottoms rack_boys_tops rack_boys_bottoms hats bags hair_things trinkets girls_shoes boys_shoes"),
        (Street, "books stationery music cameras kitchenware tools pastimes electrics study_furniture parlour_furniture beds"),
        (Store, "teas sodas lunches pantry bakery medicines fruit freezer hot_case"),
        (Shrine, "charms"),
    ];

    /// <summary>
    /// Day 6 counts as Sunday here: the stall shots take days 6 to 12 and name them by day minus 6,
    /// so day 8 gives "shop-stall-tuesday". An outing's number is how many spots the place has, so
    /// ("park", 3) uses spot_park_1 to spot_park_3.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        .. Shops.SelectMany(shop => shop.Stands.Split(' ').Select(stand => Played("shop-" + stand, shop.Save, play => play.Use(stand)))),
        .. Enumerable.Range(6, 7).Select(day =>
            Played($"shop-stall-{(DayOfWeek)(day - 6)}".ToLowerInvariant(), Street with { Day = day }, play => play.Use("stall"))),
        Played("scene_street-market", Street with { Day = 7, Hour = 16 }, play => Approach(play, new(2, 0, -3), new(1.4f, 0, -7.6f))),
        Played("scene_street-boutique", Street, play => Approach(play, new(-9.5f, 0, 5), new(-10.3f, 0, 11.3f))),
        Played("scene_street-bookshop", Street, play => Approach(play, new(-0.5f, 0, 5), new(-1.2f, 0, 11.3f))),
        Played("scene_street-ironmonger", Street, play => Approach(play, new(9, 0, 5), new(9, 0, 9.2f))),
        Played("scene_street-closed", Street with { Hour = 22 }, play => Approach(play, new(9, 0, 5), new(9, 0, 9.2f))),
        Played("scene_street-pole-in-the-way", Street, play => Approach(play, new(-2.5f, 0, -2.95f), new(-2.5f, 0, -1.6f))),
        Played("scene_street-dress-form-in-the-way", Street, play => Approach(play.WalkTo(new Vector3(-9.5f, 0, 5)).WalkTo(new Vector3(-9.5f, 0, 7.4f)),
            new(-7.1f, 0, 7.4f), new(-7.1f, 0, 8.4f))),
        Played("scene_conbini-freezer-in-the-way", Store, play => Approach(play, new(-0.55f, 0, -6.1f), new(-0.55f, 0, -5.3f))),
        Played("scene_conbini-clerk", Store, play => play.Use("girl-shop-conbini")),
        Played("scene_shrine-offering", Shrine, play => play.Use("offering_box").Act2().Seconds(0.6f).Act2()),
        Played("scene_shrine-prayer", Shrine, play => play.Use("offering_box").Act().Act()),
        Played("scene_shrine-fortunes", Shrine, play => play.Use("fortune_box").Act2()),
        Played("scene_shrine-plaques", Shrine, play => play.Use("plaque_rack").Seconds(1)
            .Drag(play.SlotOf("18001"), play.Slot(2, 0)).Seconds(1).Drag(play.SlotOf("18002"), play.Slot(2, 0))),
        Played("scene_shrine-keeper", Shrine, play => Approach(play, Content.Shrine.Places.CharmStall.Shifted(-1.6, 0, 4).Position,
            Content.Shrine.Places.CharmStall.Shifted(-0.3, 0, 0.8).Position)),
        Played("scene_park-sunday", Street with { Scene = "scene_park", Day = 6 }, play => Approach(play, new(9, 0, -2.6f), new(7.2f, 0, -5))),
        Played("scene_temple-offering", Shrine with { Scene = "scene_temple" }, play => play.Use("offering_box").Act2()),
        .. new[] { ("park", 3), ("shrine", 2), ("temple", 2) }.SelectMany(place => Enumerable.Range(1, place.Item2).Select(spot =>
            Played($"scene_{place.Item1}-outing{spot}", WithFriend("scene_" + place.Item1), play => play.Use($"spot_{place.Item1}_{spot}")))),
        Played("job-queue", Shift.Night, play => Shift.Begin(play).Use("till_desk").Seconds(48)),
        Played("job-counter", Shift.Night, play => Shift.AwaitOrder(Shift.Begin(play)).Act2()),
        Played("job-change", Shift.Night with { Seed = 3 }, play => Shift.LayChange(Shift.AwaitOrder(Shift.Begin(play)).Act2())),
        Played("job-stock", Shift.Night, play => Shift.Begin(play).Use("stock_box")),
        Played("job-showcase", Shift.Night, play => Shift.FillShowcase(Shift.Begin(play))),
        Played("job-pay", Shift.Night, play => Shift.Begin(play).Use("overlay-map")),
    ];

    /// <summary>
    /// The id goes into game.follow first and the same id then finds the character for follow_ref,
    /// so the two agree. As a delegate it touches cs_main only when it is called, not while the
    /// save is being built.
    /// </summary>
    static Save WithFriend(string scene) => Street with
    {
        Scene = scene,
        Also = () => cs_main.Instance.follow_ref = cs_main.Character(cs_main.game.follow = "girl-class"),
    };

    /// <summary>
    /// The first point fixes the direction from which the second is reached, which matters where
    /// something stands in the way.
    /// </summary>
    static Play Approach(Play play, Vector3 from, Vector3 to)
    {
        play.WalkTo(from).WalkTo(to);
        // X comes before Z, so 0 degrees looks along +Z and 90 along +X: from (9, 5) to (9, 9.2)
        // gives 0. The angle comes from the two points asked for, not from where the player
        // stopped, so a blocked walk doesn't turn the view.
        cs_main.View.f_cam_warp(float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Z - from.Z)));
        return play;
    }

    /// <summary>
    /// The save is loaded inside the delegate, so each run of the shot starts from it afresh. The
    /// 1.6 seconds come on top of any waiting the steps do themselves.
    /// </summary>
    static Shot Played(string name, Save save, Func<Play, Play> steps) => new(name, _ => steps(Play.From(save)).Seconds(1.6f));
}
