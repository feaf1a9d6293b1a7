/*
 * Plays lessons and club activities through to a chosen moment and pictures the running game. The
 * static saves hold starting states, which shots vary using with, leaving the shared ones as they
 * were. Most entries go through Played, which starts a Play from a save, applies the steps and
 * lets it settle. Darkroom builds on Played and stops one long sequence at different stages, while
 * the librarian and the photo file need their own handling.
 */
namespace LittleDays.Workshop;

/// <summary>Lessons and the clubs' games, as they are played.</summary>
sealed class ClubGallery : IGallery
{
    static readonly Save Pupil = Clubs.InClass("12007", "12008", "12101", "12001");
    static readonly Save Musician = Clubs.Member("music", "12102", "12101", "15004", "15005");
    static readonly Save Actor = Clubs.Member("drama", "12405", "12406") with { Follower = "boy-drama" };
    static readonly Save Player = Clubs.Arriving("tennis").Holding("15002") with { Follower = "girl-class" };
    static readonly Save Runner = Clubs.Arriving("none") with { Day = 8, Hour = 10 };
    static readonly Save Photographer = Clubs.Arriving("photo", "11001").Holding("15016|16001/0/0/0");

    /// <summary>
    /// The scene is written without its scene_ prefix, which Shots adds. Scene and uid together
    /// make the shot's name, so a pair should appear only once.
    /// </summary>
    static readonly (string Scene, string Uid)[] Subjects =
    [
        ("park", "21108"), ("park", "30023"), ("temple", "30012"), ("temple", "30022"), ("temple", "21003"),
        ("shrine", "15201"), ("shrine", "44004"), ("street", "30011"), ("street", "15202"), ("street", "30021"),
    ];

    public IEnumerable<Shot> Shots() =>
    [
        Played("book-shelf", Clubs.Member("none"), play => play.Use("shelf_arts").Click("btn_buy02")),
        new("book-librarian", studio =>
        {
            var play = Play.From(Clubs.Member("none") with { Hour = 16 }).WalkTo("library_desk");
            var reader = cs_main.Character("girl-library")!.Need<cs_player>().body_ref;
            // A portrait from across her counter, which is no place the game's camera takes: so without the player's buttons.
            cs_main.View.Enabled = false;
            cs_main.Instance.Node.Need<Canvas>().Enabled = false;
            // Position given in the reader's own space, so the portrait keeps its angle wherever
            // she stands or faces.
            studio.Look(reader.PointToWorld(new(1, 1.75f, 2.6f)), reader.Position + Vector3.Up);
            play.Frames(2);
        }),
        Played("book-desk", Pupil, play => play.Use("class_desk").Seconds(1).Menu()),
        Played("book-desk-home", new() { Items = ["30002", "12007", "12008"], Hour = 11 }, play =>
            play.Use(play.PutDown("30002", new(-0.6f, 0, -1.2f))).Seconds(1).Menu()),
        Played("book-quiz-en", Pupil, play => play.OpenAt("class_desk").Menu().Act2().Act2()),
        Played("book-quiz-ja", Pupil with { Items = ["12003"], Also = BookGallery.Speaking("ja") }, play =>
            play.OpenAt("class_desk").AnswerQuiz(mistakes: 5)),
        Played("music-stand", Musician, play => play.Use("flute_stand")),
        Played("music-piano", Musician, play => play.Use("piano")),
        Played("music-playing", Musician, play => play.Use("piano").Act2().PlayNotes(seconds: 13), settle: 0),
        Played("drama-stand", Actor, play => play.Use("drama_stand")),
        Played("drama-own-line", Actor, play => play.Use("drama_stand").Menu().Recite(lines: 2)),
        Played("drama-partner", Actor, play => play.Use("drama_stand").Menu().Recite(lines: 3)),
        Played("tennis-court", Player, play => play.WalkTo("tennis_court").LookAt(School.Places.TennisCourt.Position)),
        Played("tennis-rally", Player, play => play.Use("tennis_court").Choose("start-tennis").Rally(seconds: 9), settle: 0),
        Played("track-start", Runner, play => play.WalkTo("running_track")),
        Played("track-running", Runner, play => play.Use("running_track").Seconds(4).LookAt(new(-40, -3, 0)).RunLaps(seconds: 1.2f), settle: 0),
        .. Subjects.Select(subject => Played($"photo-{subject.Scene}-{subject.Uid}", Photographer with { Scene = "scene_" + subject.Scene },
            play => play.Frame(subject.Uid), settle: 0)),
        new("photo-file", studio =>
        {
            var play = Play.From(Photographer with { Scene = "scene_temple" }).Frame("30012").Act();
            // Reads the film carried inside the camera in the right hand. Its field 3 leads to the
            // saved picture, so this works only after Act has taken one.
            string film = ItemString.Secondary(play.Equipment[EquipSlot.RightHand], 1);
            studio.Picture = Texture.FromPng(File.ReadAllBytes(Photos.PathOf(ItemString.Field(film, 3))!));
        }),
        Darkroom("photo-tank", steps: 0),
        Darkroom("photo-enlarger", steps: 1),
        Darkroom("photo-tray", steps: 2),
        Darkroom("photo-print", steps: 3),
        Darkroom("photo-board", steps: 4),
    ];

    /// <summary>
    /// Two seconds let menus and movement come to rest. Shots of something in motion, such as a
    /// rally, pass 0 to keep the very moment the steps end on.
    /// </summary>
    static Shot Played(string name, Save save, Func<Play, Play> steps, float settle = 2) =>
        new(name, _ => steps(Play.From(save)).Seconds(settle));

    /// <summary>A real picture's way from the park to the board, up to some step.</summary>
    static Shot Darkroom(string name, int steps) => Played(name, Photographer with { Scene = "scene_park" }, play =>
    {
        // Each shot repeats the whole way from the park, so none relies on what another left
        // behind, and a higher step costs a longer run.
        play.Frame("21108").Act().Seconds(0.5f).Back().UnloadFilm().TravelTo("scene_school").Use("locker_girls");
        play.Use("film_tank").Load(0, "16001").RunTo(98);
        // The checks cut the sequence short: 0 stops at the tank, 1 at the loaded enlarger, 2 at
        // the tray, 3 with the print in view, and 4 goes on to the board.
        if (steps == 0)
            return play;
        play.Unload(0).BackOut().Use("enlarger").Load(0, "11001", "16001");
        // Act2 is for this picture only; later steps go straight on from loading to RunTo.
        if (steps == 1)
            return play.Act2();
        play.RunTo(98).Unload(0).BackOut().Use("developing_tray").Load(0, "11001").RunTo(98);
        if (steps == 2)
            return play;
        play.Unload(0).BackOut();
        if (steps == 3)
            return play.View("11001").Act();
        var board = World.Find("photo_board")!.Need<cs_interact>();
        // The finished print is written straight into the board's slot 2 instead of being placed
        // through play. First throws if no item begins with 11001, so the earlier steps must have
        // left one in the inventory.
        board.interact_array[2] = play.Inventory.First(item => item.Begins("11001"));
        board.f_reset(0);
        return play.Use("photo_board");
    });
}
