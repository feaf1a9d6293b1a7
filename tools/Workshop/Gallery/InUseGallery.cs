/*
 * Catches taps, instruments, bags, shop windows and rooms at a chosen moment of use. Most shots
 * start a game from a Save, run steps and then either keep the game's view, through Played, or aim
 * their own lens through HomeGallery.Watch. The windows and the fitting room need no player's
 * actions, so they only load the street and look. HairOverBags goes another way and builds its
 * characters in a sheet, stepping frames itself so that the hair can move over the bag.
 */
namespace LittleDays.Workshop;

/// <summary>Fittings and wearables caught in use, where a still model can't show whether they work.</summary>
sealed class InUseGallery : IGallery
{
    /// <summary>
    /// Kept as doubles for the warp targets, which take an Xyz; the lens positions are float
    /// vectors, hence the casts further down.
    /// </summary>
    const double Second = School.Places.Second, Third = School.Places.Third;

    static readonly Save Musician = Clubs.Member("music", "12102", "12103", "15004", "15005");
    static readonly Save Swimmer = new("scene_school") { Hour = 19, Items = ["57101"] };

    public IEnumerable<Shot> Shots() =>
    [
        new("inuse-tap-kitchen", studio => HomeGallery.Watch(studio, Filling(new Save { Items = ["15001"] }),
            new(-1.15f, 1.45f, 4.35f), new(-1.95f, 0.95f, 5.45f))),
        new("inuse-tap-park", studio => HomeGallery.Watch(studio, Filling(new Save("scene_park") { Items = ["15001"] }),
            new(-3.3f, 1.25f, -7.5f), new(-4.95f, 0.45f, -8.7f))),
        Played("inuse-flute", Musician, play => play.Use("flute_stand").Act2().PlayNotes(seconds: 6)),
        Played("inuse-guitar", Musician, play => play.Use("guitar_stand").Act2().PlayNotes(seconds: 6)),
        // The view frames the stand and leaves the player out, so the guitar's stand is shown as it is before a piece.
        Played("inuse-guitar-stand", Musician, play => play.Use("guitar_stand")),
        .. new[] { ("flute", "15004"), ("guitar", "15005") }.Select(held => new Shot($"inuse-{held.Item1}-held", studio =>
        {
            var play = Play.From(new Save { Worn = [(EquipSlot.LeftHand, held.Item2)] }).Seconds(1);
            // Starts the arm's movement, and the 0.3 seconds after it stop the shot while the
            // instrument is in use.
            cs_main.Player.f_arm_use();
            play.Seconds(0.3f);
            var body = cs_main.Player.body_ref;
            // The lens is placed in the body's own space, so the framing holds whichever way the
            // player faces.
            HomeGallery.Watch(studio, play, body.PointToWorld(new(0.5f, 1.3f, 1.9f)), body.Position + Vector3.Up * 0.95f, 40);
        })),
        new("inuse-music-room", studio =>
        {
            var play = Play.From(Musician with { Hour = 15.5f }).Seconds(2);
            // The scene gets two seconds to start before the player is moved, and three more to
            // settle around the new spot.
            cs_main.Player.f_warp_spot(new Xyz(-8, Third, 18.5), Quaternion.Identity);
            play.Seconds(3);
            foreach (var mesh in play.Player.GetAllBelow<MeshView>())
                mesh.Spared = Spared.All;
            // Takes the game's interface off the picture, which shows the room alone.
            cs_main.Instance.Node.Need<Canvas>().Enabled = false;
            HomeGallery.Watch(studio, play, new(-8.6f, (float)Third + 1.5f, 13.2f), new(-5.6f, (float)Third + 0.75f, 14.4f), 40);
        }),
        new("inuse-hair-bags", HairOverBags),
        .. new (string Name, Vector3 From, Vector3 At)[]
        {
            ("barber", new(-24, 1.7f, 1.6f), new(-25.5f, 1.35f, 5.7f)), ("bathhouse", new(25.5f, 1.7f, 1.6f), new(24, 1.35f, 5.7f)),
            ("bank", new(-10, 1.7f, -1.6f), new(-8.5f, 1.35f, -5.7f)), ("store", new(15.5f, 1.7f, -1), new(17.2f, 1.2f, -5.8f)),
        }.Select(window => new Shot($"inuse-window-{window.Name}", studio =>
        {
            // Only the scene and the hour matter here, so no save is played; the two frames let
            // the new view be drawn.
            studio.Scene("scene_street", 11);
            studio.Look(window.From, window.At, 40).Frames(2);
        })),
        new("inuse-fitting-room", studio =>
        {
            studio.Scene("scene_street", 11);
            studio.Look(new(-8.6f, 1.7f, 9f), new(-6f, 1.05f, 11.9f), 45).Frames(2);
        }),
        new("inuse-booth", studio =>
        {
            var play = Play.From(Swimmer).Use("changing_booth").Seconds(1.5f);
            var body = cs_main.Player.body_ref;
            // The lens sits on the other side of the body from the held instruments' shots: -2.6
            // along its z axis, against 1.9 there.
            HomeGallery.Watch(studio, play, body.PointToWorld(new(0.9f, 1.4f, -2.6f)), body.Position + Vector3.Up * 0.8f);
        }),
        new("inuse-class1b", studio =>
        {
            var play = Play.From(new Save("scene_school") { Hour = 10.5f, Items = ["12001"] });
            // Sight is cut to nothing before time runs, so that no patrol notices the player, who
            // is about to be put into a classroom at half past ten.
            foreach (var patrol in World.All<cs_ctrl_patrol>())
                patrol.sight_dist = 0;
            play.Seconds(2);
            cs_main.Player.f_warp_spot(new Xyz(1, Second, 22.5), Quaternion.Identity);
            play.Seconds(2);
            foreach (var mesh in play.Player.GetAllBelow<MeshView>())
                mesh.Spared = Spared.All;
            cs_main.Instance.Node.Need<Canvas>().Enabled = false;
            HomeGallery.Watch(studio, play, new(12.6f, (float)Second + 2, 16.6f), new(3.8f, (float)Second + 1.05f, 15.6f));
        }),
    ];

    /// <summary>Long hair over a satchel and a rucksack, from behind and the side, standing and after a walk.</summary>
    static void HairOverBags(Studio studio)
    {
        string[] bases = ["03", "07"];
        // Each style gets four looks, two bags at two speeds, so i / 4 gives the style and each
        // style fills a row of four. Look 5, for instance, is "07" with 40001 at speed 1.3. Adding
        // a look means changing that 4 and the columns together.
        studio.Sheet(bases.SelectMany(style => ((string, float)[])[("40001", 0), ("40001", 1.3f), ("40101", 0), ("40101", 1.3f)]).Select((look, i) =>
            new Cell($"{bases[i / 4]} {look.Item1} {look.Item2}", () =>
            {
                var looks = CharacterGallery.Girl();
                looks.hbase = bases[i / 4];
                // The bag is put on in the callback, while the character is being settled, and
                // f_update_clothes is what brings the changed slot onto the body.
                var character = CharacterGallery.Settled(studio, Characters.Npc("girl-class", looks), girl =>
                {
                    var clothes = girl.Need<cs_clothes>();
                    clothes.equipment[EquipSlot.Bag] = look.Item1;
                    clothes.f_update_clothes(EquipSlot.Bag);
                });
                var animator = character.Need<cs_player>().animator_comp;
                animator.SetFloat("forward_speed", look.Item2);
                for (int frame = 0; frame < 90; frame++)
                {
                    // At 1.3 this moves 1.3 / 60 a frame, about 1.95 over the 90 frames, in step
                    // with the speed given to the animator. At 0 the character stays put, but the
                    // frames still run and let the hair settle.
                    character.Position += Vector3.UnitZ * (look.Item2 / 60);
                    studio.Frames(1);
                }
                return character;
            })
            {
                Aim = character =>
                {
                    var chest = character.Need<cs_rig>().chest;
                    // Aimed at the chest where the walk ended. Even looks are the standing ones,
                    // seen from 200 degrees; odd ones have walked and are seen from 120.
                    studio.Look(chest.Position + Turn.Y(i % 2 == 0 ? 200 : 120) * new Vector3(0, 0.25f, 1.5f), chest.Position + Vector3.UnitY * 0.02f);
                },
            }), columns: 4);
    }

    /// <summary>Takes the can out of the bag and holds it under the tap.</summary>
    static Play Filling(Save save) => Play.From(save).View("15001").Act().UntilState("none").Use("water").Seconds(0.8f);

    /// <summary>
    /// Ignores the studio, so the picture keeps the view the game had after the steps.
    /// </summary>
    static Shot Played(string name, Save save, Func<Play, Play> steps) => new(name, _ => steps(Play.From(save)).Seconds(0.2f));
}
