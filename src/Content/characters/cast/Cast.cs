/*
 * Describes the town's people in four rosters and registers a way to build each one under their
 * uid. An entry is a chain of Person calls: Hair and Face fill in the looks, Wearing and With
 * append items to slots, and calls such as Indoors or Sitting store steps for later. The chains
 * make no character: Person.Build does, through Characters.Npc, and then sets the voice and runs
 * the stored steps in the order they were added. Order within a chain matters where two calls
 * write the same value, as Face and Marked do.
 */
using static LittleDays.Game.cs_player;
using static LittleDays.Game.EquipSlot;

namespace LittleDays.Content;

/// <summary>Everyone in town, as templates at "npc/" + uid. Their names and lines are in their documents.</summary>
sealed class Cast : IContentPack
{
    /// <summary>
    /// First slots of two runs. With puts its items into consecutive slots, so With(Face, "44005",
    /// "44006") fills 14 and 15, and With(Clips, "42001", "42001") fills 16 and 17. A third item
    /// after Face would land in the first slot of Clips. As an argument, Face is this number; after
    /// a dot it is Person's method.
    /// </summary>
    const int Face = 14, Clips = 16;
    /// <summary>
    /// Keeps a place in a list whose items are matched by position. With(Clips, None, "42003") adds
    /// "0" for slot 16 so that the clip goes to 17; leaving None out would move it to 16. It also
    /// fills the bottom in Wearing for two women whose entries name no skirt or trousers.
    /// </summary>
    const string None = "0";

    public void Register()
    {
        // Build is passed on, not called. Each call of it gives Characters.Npc a new array of the
        // outfit but the same looks object, so anything that writes to those looks changes what
        // later builds of that person start from.
        foreach (Person person in (Person[])[.. Girls(), .. Boys(), .. Staff(), .. Townsfolk()])
            Assets.Register("npc/" + person.Uid, person.Build);
        // The platypus has no Person, and so no looks, outfit or steps from here. Its id is
        // written twice, with and without the prefix; for people both come from Uid.
        Assets.Register("npc/platypus-teacher", () => Characters.Platypus("platypus-teacher"));
    }

    /// <summary>
    /// Wearing takes shoes, socks, bottom, shirt and outer, but InGym has no socks: shoes, bottom,
    /// shirt, outer. Arguments left out of Hair become "00", and a skin left out of Face becomes 0,
    /// which is why "girl-spoiled" has to name her overlay. Without Friend, as for
    /// "girl-class-tall", the entry leaves dateable, sports and drama untouched.
    /// </summary>
    static Person[] Girls() =>
    [
        new Person("girl-library", Girl, 0.09f, 1.1f).Hair("#46507A", "04", "02", "02", "03").Face("02", "#A894DC", "neutral")
            .Wearing("53002", "54101", "55003", "50101|0|0|71001", "51001").With(Face, "44001")
            .Indoors("53102").InGym("53001", "55101", "50001", "51001").Sitting("desk-book", "book").Friend(sports: 3, drama: 3),
        new Person("girl-spoiled", Girl, 0.13f, 1.38f).Hair("#F0D080", "01", "04", "08", "06")
            .Face("04", "#58C0B0", "cat", overlay: "blush")
            .Wearing("53002", "54001", "55002", "50102|0|0|71002").With(LeftTie, "43001", "43001").With(LeftWrist, "70001")
            .Indoors("53101").InGym("53001", "55101", "50001").Sitting("desk-girl", "chair").Friend(sports: 3, drama: 2),
        new Person("girl-music", Girl, 0.07f, 1.26f).Hair("#A890CC", "07", "03", "01").Face("02", "#E090B8", "smile")
            .Wearing("53002", "54001", "55003", "50101|0|0|71002").With(Clips, "42001", "42001")
            .Indoors("53102").InGym("53001", "55101", "50001", "51007").Sitting("desk-girl", "chair").Friend(sports: 4, drama: 3),
        new Person("girl-photo", Girl, 0.06f, 1.2f).Hair("#B5804A", "06", "06", "06").Face("01", "#70B878", "cat", 0.12f)
            .Wearing("53001", "54001", "55003", "50102|0|0|71001").With(Hat, "48004")
            .Indoors("53103").InGym("53001", "55102", "50001").Friend(sports: 5, drama: 1),
        new Person("girl-gardening", Girl, 0.1f, 1.16f).Hair("#5E8C6A", "02", "05", "09").Face("01", "#C89858", "smile", 0.32f, "freckles")
            .Wearing("53201", "54001", "55003", "50102", "51003").With(Hat, "48002")
            .Indoors("53103").InGym("53201", "55101", "50001", "51003").Friend(sports: 4, drama: 1),
        new Person("girl-class", Girl, 0.16f, 1.45f).Hair("#F09CAC", "01", "05", "05", "05", "01")
            .Face("01", "#E8A050", "happy", 0.05f, "blush2")
            .Wearing("53001", "54001", "55003", "50102|0|0|71001").With(LeftTie, "43005", "43005").With(Clips, None, "42003")
            .With(RightWrist, "70002")
            .Indoors("53101").InGym("53001", "55102", "50001").Friend(sports: 4, drama: 2),
        new Person("girl-class-tall", Girl, -0.02f, 0.98f).Hair("#38505C", "05", "06", "04", "02").Face("04", "#88A0B0", "grumpy", 0.08f)
            .Wearing("53002", "54002", "55004", "50101").With(Collar, "41001")
            .Indoors("53102").InGym("53001", "55101", "50001").Sitting("desk-boy", "bench"),
    ];

    /// <summary>
    /// The fourth text in Hair is the sides, so a stray lock without sides or tails must be named:
    /// "boy-science" gets "03" as his ahoge, while sides and tails stay "00". The two wrist items
    /// of "boy-tennis" go to LeftWrist and the slot after it.
    /// </summary>
    static Person[] Boys() =>
    [
        new Person("boy-tennis", Boy, 0.02f, 0.95f).Hair("#B4562E", "62", "63").Face("01", "#B87840", "happy", 0.5f)
            .Wearing("63001", "64002", "65102", "60101").With(Face, "44005").With(LeftWrist, "70003", "70003")
            .Indoors("63102").InGym("63001", "65101", "60001").Sitting("desk-boy", "bench").Friend(sports: 6, drama: 0),
        new Person("boy-drama", Boy, 0.01f, 0.88f).Hair("#7C4C7C", "02", "62").Face("04", "#D8A848", "cat")
            .Wearing("63002", "64001", "65102", "60101|0|0|77002", "61007")
            .Indoors("63101").InGym("63001", "65104", "60001", "61005").Sitting("desk-boy", "chair").Friend(sports: 4, drama: 3),
        new Person("boy-science", Boy, 0.1f, 1.04f).Hair("#8CA0A8", "62", "61", stray: "03").Face("01", "#68B0A0", "neutral", 0.04f)
            .Wearing("63002", "64001", "65102", "60101|0|0|77001", "61006").With(Face, "44001")
            .Indoors("63103").InGym("63001", "65101", "60001", "61006").Sitting("desk-boy", "book").Friend(sports: 3, drama: 2),
        new Person("boy-class", Boy, 0.07f, 0.84f).Hair("#DCB050", "61", "61", stray: "01").Face("03", "#907050", "smile", 0.2f)
            .Wearing("63001", "64001", "65102", "60101", "61001")
            .Indoors("63101").InGym("63001", "65101", "60001").Sitting("desk-boy", "bench").Friend(sports: 4, drama: 1),
        new Person("boy-class-glasses", Boy, 0.11f, 1.01f).Hair("#3C3840", "61", "02").Face("04", "#787890", "neutral", 0.06f)
            .Wearing("63002", "64001", "65102", "60102|76002").With(Face, "44002")
            .Indoors("63101").InGym("63001", "65104", "60001").Sitting("desk-girl", "chair"),
    ];

    /// <summary>
    /// Marked must follow Face. It sets the overlay to "freckles" and stores a step that puts the
    /// marks in that texture; a later Face would set the overlay back to "default", and the marks
    /// would no longer be the chosen one. The two on patrol have no Indoors, so their entries leave
    /// uwabaki as it is.
    /// </summary>
    static Person[] Staff() =>
    [
        new Person("man-principal", Boy, -0.09f, 0.6f).Hair("#A8AEB8", "61", "00").Face("02", "#887058", "smile", 0.16f)
            .Marked(FaceMarks.Wrinkles)
            .Wearing("63002", "64001", "65105", "60101|0|0|77002", "61004").With(Face, "44006")
            .Indoors("63003").Sitting("desk-boy", "chair"),

        // With a book in her hand she keeps her gifts, which her gossip depends on.
        new Person("woman-office", Girl, -0.08f, 1.06f).Hair("#7B5238", "02", "04", "05").Face("02", "#A87850", "smile", 0.08f)
            .Marked(FaceMarks.Lipstick)
            .Wearing("53002", "54101", "55005", "50103|0|0|71001", "51005").With(LeftHand, "12302")
            .Indoors("53003").Sitting("desk-girl", "chair"),
        new Person("woman-teacher", Girl, -0.1f, 1.14f).Hair("#5A3A30", "03", "06", "02").Face("03", "#7A9A70", "smile", 0.12f)
            .Marked(FaceMarks.Lipstick)
            .Wearing("53002", "54101", "55004", "50103|0|0|71002").With(Face, "44001")
            .Indoors("53003").Sitting("desk-girl", "chair"),
        new Person("woman-patrol", Girl, -0.12f, 0.92f).Hair("#48424E", "05", "03", "05", "04").Face("04", "#8090B0", "grumpy")
            .Marked(FaceMarks.Lipstick)
            .Wearing("53002", "54101", "55005", "50103|0|0|71002", "51004").With(Face, "44002").Sitting("desk-girl", "chair"),
        new Person("man-patrol", Boy, -0.16f, 0.68f).Hair("#443A38", "00", "63").Face("04", "#785838", "happy", 0.58f)
            .Wearing("63001", "64001", "65104", "60001", "61005").With(Collar, "41004").Sitting("desk-boy", "bench"),
    ];

    // A seller whose desk pose is "chair" stands up for a customer.
    static Person[] Townsfolk() =>
    [
        new Person("girl-shop-conbini", Girl, -0.04f, 1.23f).Hair("#A8603C", "05", "03", "01", "01").Face("01", "#D09050", "happy", 0.14f)
            .Wearing("53001", "54001", "55103", "50003").With(LeftTie, "43005", "43005").With(Clips, "42002").With(LeftWrist, "70001")
            .Sitting("chair", "bench").Serving(),
        new Person("boy-child", Boy, 0.3f, 1.6f).Hair("#A8603C", "61", "05").Face("01", "#D09050", "happy", 0.14f, "blush2")
            .Wearing("63201", "64001", "65101", "60003").With(Hat, "48001").Sitting("desk-boy", "bench"),
        new Person("woman-shop-clothes", Girl, -0.11f, 1.02f).Hair("#9C4444", "06", "04", "08").Face("03", "#70A880", "smile", 0.1f)
            .Marked(FaceMarks.Lipstick)
            .Wearing("53002", "54101", None, "50201").With(Collar, "41002").With(LeftWrist, "70002", "70001").Sitting("chair", "chair")
            .Serving(),
        new Person("man-shop-household", Boy, -0.12f, 0.74f).Hair("#5C4434", "61", "00").Face("03", "#886040", "smile", 0.38f)
            .Marked(FaceMarks.Stubble)
            .Wearing("63201", "64001", "65103", "60101", "61003").With(Face, "44005", "44006").Sitting("chair", "bench").Serving(),
        new Person("man-shop-books", Boy, -0.05f, 0.64f).Hair("#ECE8E0", "61", "00").Face("03", "#808078", "neutral", 0.18f)
            .Marked(FaceMarks.Wrinkles)
            .Wearing("63003", "64001", "65105", "60103").With(Hat, "48007").With(Face, "44001", "44007").Sitting("desk-book", "book")
            .Serving(),
        new Person("woman-stall", Girl, 0.03f, 0.9f).Hair("#D8DCE4", "05", "04", "00", "04").Face("02", "#806050", "smile", 0.3f)
            .Marked(FaceMarks.Wrinkles)
            .Wearing("53003", "54101", "55004", "50103", "51006").With(Hat, "48008").Sitting("chair", "chair"),
        new Person("woman-shrine", Girl, -0.08f, 1.12f).Hair("#38323E", "03", "02", "03").Face("02", "#B06858", "smile")
            .Wearing("53003", "54001", None, "50202").With(Clips, "42003").Sitting("chair", "chair").Serving(),
    ];
}
