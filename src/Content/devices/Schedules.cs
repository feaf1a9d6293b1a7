namespace LittleDays.Content;

/// <summary>When someone is about: weekday digits from "0" for Sunday, and hours of the day.</summary>
public readonly record struct Hours(string Days, float From, float To)
{
    public const string Daily = "0123456", SchoolDays = "12345", Weekend = "06";

    public static readonly Hours AfterSchool = new(SchoolDays, 14.6f, 18.5f), DayOff = new(Weekend, 9, 18), Evening = new(Daily, 18.2f, 21.5f);
}

/// <summary>Who is in a scene and when. A scene has one schedule for a character at most: two would send it to and fro.</summary>
public static class Schedules
{
    /// <summary>Adds a schedule controller to a scene.</summary>
    public static T Controller<T>(Node root, string uid, T controller, Place start) where T : ScheduleController
    {
        controller.start_ref = Point(root, "start", start);
        return new Node(uid + "_ctrl", root.Find("npc_ctrl") ?? new Node("npc_ctrl", root)).With(new cs_ctrl_uid { npc_uid = uid }).Add(controller);
    }

    public static Node Point(Node parent, string name, Place place)
    {
        var point = new Node(name, parent);
        (point.LocalPosition, point.LocalRotation) = (place.Position, place.Rotation);
        return point;
    }

    /// <summary>A route whose every point is lingered at, facing as its place does.</summary>
    public static Node Route(Node root, params Place[] places)
    {
        var route = new Node("route", root);
        foreach (var place in places)
            Point(route, "wait", place);
        return route;
    }

    extension(Model scene)
    {
        /// <summary>A keeper on a stool, who opens and closes the <see cref="Shop"/> or the stalls of that name.</summary>
        public Model Keeper(string uid, string? shop, Place stool, Place start, float from, float to, params Place[] route) => scene
            .Add(Stool()).At(stool)
            .With(root =>
            {
                var voice = Sounds.Get("sfx_voice");
                var keeps = shop == null ? null : root.Child(shop);
                Controller(root, uid, new cs_ctrl_seller
                {
                    chair_ref = Point(root, "desk_stool", stool),
                    job_open_ref = keeps?.Find("open") ?? keeps,
                    job_closed_ref = keeps?.Find("closed"),
                    job_start = from,
                    job_end = to,
                    wp_ref = route.Length > 0 ? Route(root, route) : null,
                    sit_time = 3000,
                    sfx_greet = voice,
                    sfx_thank = voice,
                    sfx_ganbatte = voice,
                    sfx_prayer = voice,
                }, start);
            });

        /// <summary>Someone who goes round and round a few places, stopping at each.</summary>
        public Model Stroller(string uid, Hours hours, Place start, params Place[] route) => scene.With(root => Controller(root, uid,
            new cs_ctrl_wp { class_day = hours.Days, class_start = hours.From, class_end = hours.To, wp_ref = Route(root, route) }, start));

        /// <summary>Someone who sits at one end of a bench, leaving its middle to the player.</summary>
        public Model Sitter(string uid, Hours hours, Place start, Place bench) => scene.With(root => Controller(root, uid, new cs_ctrl_student
        {
            class_day = hours.Days,
            class_start = hours.From,
            class_end = hours.To,
            chair_class_ref = Point(root, "bench_end", bench.Shifted(0.48, 0, 0)),
        }, start));

        /// <summary>Places for an outing, each facing its view. The friend stands before the view, and the player a metre back.</summary>
        public Model DateSpots(string name, params Place[] views) => scene.For(views.Length, (_, i) => scene
            .Part($"spot_{name}_{i + 1}", new Model()
                .Use("date", (0, 1.1, 0), reach: 0.9, name: "trigger_spot")
                .Having(trigger => Effects.WorldIcon("talk", 0.4).BuildInMetres().At(new(0, 0.75f, 0)).SetParent(trigger, keepWorldPose: false))
                .With(node => node.Add<cs_ctrl_spot>()))
            .At(views[i].Shifted(0, 0, 0.4, 180)));
    }

    static Model Stool() => new Model()
        .Cushion(Palette.Red.Dark(0.1), 0.34, 0.06, 0.34).At(0, Seated.SeatHeight - 0.06, 0)
        .Rod(Palette.DarkWood, 0.018, (0, Seated.SeatHeight - 0.04, 0.11), (0, 0, 0.18)).Around(4)
        .Ring(Palette.DarkWood, 0.15, 0.012).At(0, 0.16, 0);
}
