using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// The things that lessons and the clubs' games are played on, by floor.
public sealed partial class School
{
    static Model LibraryAndStage() => new Model()
        .Device("shelf-quizzes", Library.Shelf("shelf_quizzes", "ドリル  QUIZ BOOKS", "12001", "12002", "12003")).At(Places.LibraryShelves[0])
        .Device("shelf-reading", Library.Shelf("shelf_reading", "辞書・絵本  READING", "12007", "12008")).At(Places.LibraryShelves[1])
        .Device("shelf-arts", Library.Shelf("shelf_arts", "楽譜・台本  MUSIC & PLAYS", "12101", "12102", "12405", "12406"))
        .At(Places.LibraryShelves[2])
        .Device("library-desk", StudyDesks.Library()).At(Places.StudyDesks[^1])
        .DramaStand(Places.Stage, Places.DramaStand);

    static Model TestDesks() => new Model()
        .For(Places.StudyDesks.Length - 1, (floor, i) => floor.Device($"test-desk{i}", FreeDesk()).At(Places.StudyDesks[i]));

    static Model FreeDesk() => StudyDesks.Classroom()
        .Add(Effects.WorldIcon("pencil", 0.26)).At(0, 1.05, 0.5)
        .With(desk => desk.Add(new FreeSeatMark { Sign = desk.Child("world_icon") }));

    static Model MusicAndDarkroom() => new Model()
        .Device("piano", MusicStands.Piano()).At(Places.Piano)
        .Device("flute-stand", MusicStands.For("flute", Palette.SkyBlue)).At(Places.MusicStands[0])
        .Device("guitar-stand", MusicStands.For("guitar", Palette.Orange)).At(Places.MusicStands[1])
        .Device("film-tank", Darkroom.FilmTank()).At(Places.Darkroom[2])
        .Device("enlarger", Darkroom.Enlarger()).At(Places.Darkroom[1])
        .Device("developing-tray", Darkroom.Tray()).At(Places.Darkroom[0])
        .Add(Darkroom.Gaps(Places.Darkroom))
        .Device("photo-board", Darkroom.Board()).At(Places.PhotoBoard);

    static void BindPhotoBoard(Node school) =>
        school.Child("front03/photo_board").Need<cs_collection>().cs_ctrl_ref = school.Child("npc_ctrl/girl-photo_ctrl").Need<cs_ctrl_uid>();

    static Model CourtAndTrack() => new Model()
        .Add(SportsGrounds.CourtGround()).At(Places.TennisCourt)
        .Add(Playground())
        .Device("tennis-court", SportsGrounds.TennisCourt()).At(Places.TennisCourt)
        .Device("track", SportsGrounds.Track(share => Places.OnTrack(share)))
        // A goal in each bend, facing across the middle of the track, deep enough in the bend that the view of a runner at the
        // start post, which stands where a straight meets a bend, is not through its net.
        .Add(Goal()).Turn(90).At(TrackX - Straight / 2 - GoalInBend, 0, TrackZ)
        .Add(Goal()).Turn(-90).At(TrackX + Straight / 2 + GoalInBend, 0, TrackZ);

    const double GoalInBend = 2.5;

    /// <summary>A small football goal, 3 m by 1.6 m, its mouth facing +z, strung with a coarse net.</summary>
    static Model Goal()
    {
        const double Half = 1.5, Height = 1.6, Depth = 1, Low = 0.03;
        var net = White.Light(0.1);
        return new Model("goal")
            .Pipe(White, 0.04, (-Half, 0, 0), (-Half, Height, 0), (Half, Height, 0), (Half, 0, 0))
            .Pipe(White, 0.022, (-Half, Height, 0), (-Half, Low, -Depth), (Half, Low, -Depth), (Half, Height, 0))
            .Rod(White, 0.022, (-Half, Low, 0), (-Half, Low, -Depth)).Mirror()
            .For(9, (strings, i) => strings.Rod(net, 0.006, (-Half + (i + 1) * 0.3, Height, 0), (-Half + (i + 1) * 0.3, Low, -Depth)))
            .For(3, (strings, i) => strings.Rod(net, 0.006, (-Half, Height * (i + 1) / 4, -Depth * (3 - i) / 4),
                (Half, Height * (i + 1) / 4, -Depth * (3 - i) / 4)))
            .Box(default, 2 * Half, Height, Depth).At(0, 0, -Depth / 2).Obstacle().Invisible();
    }

    /// <summary>The sand of the playground, with the track laid into it.</summary>
    static Model Playground()
    {
        const double SandWest = -Side - 8, SandSouth = Front - 2, SandEast = -6, SandNorth = Terrace, Under = 0.05;
        var sand = Textures.Sand.In(Palette.Sand.Light(0.1));
        var track = SportsGrounds.TrackGround((share, outward) => Places.OnTrack(share, TrackRadius + outward), TrackRadius, Straight, sand,
            out var round);

        // The sand beside the track reaches a little under its edge, so that no crack between them shows what lies below.
        return track
            .Floor(sand, (SandWest, SandSouth), (round.West + Under, SandNorth))
            .Floor(sand, (round.East - Under, SandSouth), (SandEast, SandNorth))
            .Floor(sand, (round.West + Under, SandSouth), (round.East - Under, round.South + Under))
            .Floor(sand, (round.West + Under, round.North - Under), (round.East - Under, SandNorth))
            .Block(default, (round.West, -0.2, round.South), (round.East, 0, round.North)).Solid().Invisible();
    }
}
