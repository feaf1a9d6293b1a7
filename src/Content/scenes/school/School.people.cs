/*
 * Gives pupils and staff their seats, routes and hours, and decides which of them can be left
 * undrawn. People first adds a named desk part with hidden schoolwork for each entry of Pupils,
 * then runs SeatPupils and PostStaff on the root node. SeatPupils finds those desk parts again by
 * name, so the names must agree. Times are hours of the day as decimals, and a pupil's index in
 * the table spreads the arrivals and departures.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// Who sits where, and when.
public sealed partial class School
{
    const string LessonDays = "123456", Flute = "15004";

    /// <summary>It takes about half an hour to walk from the gate to a desk, and pupils set off a few steps apart.</summary>
    const float FirstArrival = 7.95f, Apart = 0.045f, HomeTime = 17.5f;

    /// <summary>The seat's name picks the pose: at a "desk" the hands lie on it, and the sitter gets up backward.</summary>
    sealed record Pupil(string Uid, Place Desk, string ClubSeat, Place Club, string ClubDays = LessonDays);

    /// <summary>
    /// A property, so the table is built anew on each read, after the static seat fields are set;
    /// the order in which static fields are set across the parts of a partial class is not defined.
    /// Each Uid must be unique, since it names the desk part. Reordering entries changes who
    /// arrives first.
    /// </summary>
    static Pupil[] Pupils =>
    [
        new("boy-class-glasses", Places.Desk(0, 0, 1), "desk", ReaderSeat, "135"),
        new("girl-music", Places.Desk(0, 0, 2), "chair", MusicSeat),
        new("boy-science", Places.Desk(0, 0, 0), "desk", LabSeat),
        new("girl-library", Places.Desk(1, 1, 0), "desk", LibrarianSeat, Hours.Daily),
        new("girl-gardening", Places.Desk(1, 0, 1), "bench", GardenBench),
        new("girl-photo", Places.Desk(1, 0, 2), "chair", PhotoSeat),
        new("girl-spoiled", Places.Desk(0, 1, 1), "bench", SnackBench),
        new("boy-drama", Places.Desk(1, 1, 2), "chair", DirectorSeat),
        new("girl-class", Places.Desk(0, 1, 0), "bench", LoungeSeat, "135"),
        new("girl-class-tall", Places.Desk(1, 2, 1), "bench", PoolBench, "24"),
        new("boy-tennis", Places.Desk(1, 2, 3), "bench", CourtBench),
        new("boy-class", Places.Desk(0, 2, 1), "bench", TrackBench, "25"),
    ];

    static Model People() => new Model()
        .For(Pupils.Length, (school, i) => school.Part($"desk_{Pupils[i].Uid}", new Model()
            .Part("content", SchoolFurniture.Schoolwork(i % 2 == 0 ? Blue : Rose)).Hidden()).At(Pupils[i].Desk))
        .With(SeatPupils)
        .With(PostStaff)
        .With(root => root.Add<SickNote>())
        .DateSpots("school", new Place(-0.9, Second, 13.2, 180), new Place(-16.5, 0, 9.8, 200), Pool.Shifted(1, Places.PoolDeck, -6.4))
        .With(root => root.Add(new CrowdCulling { IsHidden = IsHidden }));

    /// <summary>Whether someone indoors is out of sight: on another floor, across the building, or among culled furniture.</summary>
    static bool IsHidden(Vector3 someone, Vector3 player, Vector3 eye)
    {
        // More than half a storey, so that both floors are seen from a landing.
        const double FloorsApart = Storey * 0.75;
        // Beyond the middle bay, and either south of the corridor or past the end walls, so people
        // in the lounge or corridor do not count. There is no southern limit: the test holds only
        // for someone indoors.
        bool inRoom = Math.Abs(someone.X) > Bay && (someone.Z < Inner || Math.Abs(someone.X) > End);
        // The eye is inside one wing and the person in the other, as their x have opposite signs.
        // From the middle bay both wings stay in view.
        bool across = eye.Z > South && Math.Abs(eye.X) > Bay && eye.X * someone.X < 0;
        // The floor test applies everywhere; the other two hide only people in rooms. Height and
        // distance out front go by the player, the wing by the eye.
        return Math.Abs(someone.Y - player.Y) > FloorsApart || (inRoom && (across || player.Z <= 0));
    }

    static void SeatPupils(Node root)
    {
        foreach (var (i, pupil) in Pupils.Index())
        {
            var clubSeat = Schedules.Point(root, $"club_{pupil.ClubSeat}", pupil.Club);
            // Places compare by value, so whoever has MusicSeat as club seat gets the flute. The
            // node starts inactive, as the schoolwork at the desks starts hidden.
            if (pupil.Club == MusicSeat)
                new Node("content", clubSeat) { Active = false }.Add(new Performer { Instrument = Flute, Sitter = pupil.Uid });
            // With 12 pupils, the first arrives at 7.95 and the last at 7.95 + 11 * 0.045 = 8.445.
            // Lessons end in reverse order, the first pupil leaving 0.18 after class_end and the
            // last 0.015. They start side by side at the gate, at x offsets -1, 0 and 1.
            Schedules.Controller(root, pupil.Uid, new cs_ctrl_student
            {
                chair_class_ref = root.Child($"desk_{pupil.Uid}"),
                chair_club_ref = clubSeat,
                class_day = LessonDays,
                club_day = pupil.ClubDays,
                class_start = FirstArrival + i * Apart,
                class_end = cs_school.class_end + (Pupils.Length - i) * Apart / 3,
                club_end = HomeTime + i * Apart,
            }, Places.Gate.Shifted(i % 3 - 1, 0, 0));
        }
    }

    static void PostStaff(Node root)
    {
        AtDesk("woman-office", ClerkSeat, Hours.Daily, 7.7f, 18.5f);
        AtDesk("man-principal", PrincipalSeat, LessonDays, 7.8f, 17);

        // The bed is found by its path under the root, so renaming it there breaks this reference.
        // The sleep days "36" are also class and club days.
        Schedules.Controller(root, "platypus-teacher", new cs_ctrl_platypus
        {
            chair_class_ref = Schedules.Point(root, "chair_teacher", TeacherSeat),
            chair_club_ref = Schedules.Point(root, "chair_professor", ProfessorSeat),
            chair_sleep_ref = root.Child("front01/bed_second"),
            wp_ref = Schedules.Route(root, new(-11.9, Second, 14.2, 90), new(-11.9, Second, 15, 80), new(-11, Second, 16, 90),
                new(-11.9, Second, 16.4, -90), new(-12, Second, 15.6, 90)),
            class_day = LessonDays,
            club_day = LessonDays,
            sleep_day = "36",
            class_start = 7.9f,
            wp_time = 450,
            sit_time = 750,
        }, Places.Gate);

        // Class 1-B's teacher sits by the lectern, facing the class, through the lessons.
        Schedules.Controller(root, "woman-teacher", new cs_ctrl_student
        {
            chair_class_ref = Schedules.Point(root, "chair_teacher_b", TeacherSeatB),
            class_day = LessonDays,
            class_start = FirstArrival - 0.1f,
            class_end = cs_school.class_end,
        }, Places.Gate);

        // She keeps away from the entrance and the infirmary, where pupils are still in their outdoor shoes.
        Schedules.Controller(root, "woman-patrol", new cs_ctrl_patrol
        {
            wp_ref = Schedules.Route(root, InCorridor(0, 11), InCorridor(1, -11), InCorridor(1, 11), InCorridor(2, 11),
                InCorridor(2, -11)),
        }, new Place(5.2, 0, 18.6));

        Schedules.Controller(root, "man-patrol", new cs_ctrl_patrol
        {
            outside = true,
            wp_ref = Schedules.Route(root, new(22, 0, 9.6), new(5.5, 0, 9.4), new(-12, 0, 9.2), new(-27, 0, 7.2), new(-35.5, 0, 5)),
        }, new Place(23.8, 0, 13.5, 180));

        // Only the class fields are set, so the whole working day is spent at one seat, with no
        // club after it.
        void AtDesk(string uid, Place seat, string days, float from, float to) => Schedules.Controller(root, uid, new cs_ctrl_student
        {
            chair_class_ref = Schedules.Point(root, $"desk_{uid}", seat),
            class_day = days,
            class_start = from,
            class_end = to,
        }, Places.Gate);

        static Place InCorridor(int floor, double x) => new(x, floor * Storey, CorridorMiddle);
    }
}
