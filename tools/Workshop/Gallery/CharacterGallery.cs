/*
 * Builds characters from a class_stats of looks and photographs them in sheets, with a few shots
 * taken in real play. Girl and Boy make the starting looks, With alters them, and Standing hands
 * them to Settled, which puts the character in the world, quiets it and runs enough frames for it
 * to come to rest. Portrait wraps such a maker in a cell aimed at the head, and Faces, Feelings
 * and Styles are built on it. CastGallery uses Settled and Portrait too, so a change to either
 * alters its sheets as well.
 */
using LittleDays.Game;

namespace LittleDays.Workshop;

/// <summary>Whole characters as the game builds them: bodies, faces, emotions and hair.</summary>
sealed class CharacterGallery : IGallery
{
    static readonly string[] Emotions =
    [
        "none", "pray", "exhausted", "stress", "poisoning", "flu", "overheating", "shock", "blush", "sly", "grin", "laugh", "sad", "grumpy",
        "angry", "triangle",
    ];

    /// <summary>
    /// Styles takes the colour by the position of the style, so a list of styles may not be longer
    /// than this one; Ids(9) uses it all.
    /// </summary>
    static readonly string[] HairColors =
        ["#E7642B", "#4A3C44", "#7B5238", "#B5804A", "#46506E", "#E8C478", "#DD92A2", "#8C6CA8", "#5E8C78"];

    /// <summary>
    /// The boys' hair strings pack three ids by position: "61 62 01" gives hbase 61, hfront 62 and
    /// ahoge 01. The lambdas do no work until their shot is taken.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        new("character-girl", studio => Turnaround(studio, Girl)),
        new("character-boy", studio => Turnaround(studio, Boy)),
        new("character-faces", studio => studio.Sheet(Faces(studio), columns: 6)),
        new("character-emotions-girl", studio => Feelings(studio, Girl)),
        new("character-emotions-boy", studio => Feelings(studio, Boy)),
        new("character-hair-bases", studio =>
            Styles(studio, ["01", "02", "03", "04", "05", "06", "07"], (looks, id) => looks.hbase = id, 140)),
        new("character-hair-sides", studio => Styles(studio, Ids(9), (looks, id) => (looks.hbase, looks.hsides) = ("05", id))),
        new("character-hair-fronts", studio => Styles(studio, Ids(7), (looks, id) => (looks.hbase, looks.hfront) = ("02", id), 0)),
        new("character-hair-tails", studio => Styles(studio, Ids(8), (looks, id) => looks.htails = id, 160)),
        new("character-hair-boys", studio =>
            Styles(studio, ["61 61 00", "61 62 01", "61 63 02", "62 61 03", "62 62 04", "62 63 00"], (looks, ids) =>
            (looks.gender, looks.hsides, looks.hbase, looks.hfront, looks.ahoge) =
                (cs_player.Boy, "00", ids[..2], ids[3..5], ids[6..]), 125)),
        new("character-cover", studio => studio.Sheet(((float[])[-20, 180, 20]).Select((yaw, i) =>
            Portrait(studio, "", () => Standing(studio, i < 2 ? Girl() : Boy()), 1.55f, yaw, 0.04f)), columns: 3)),
        new("character-swinging", studio =>
            studio.Sheet(((string[])["01", "03", "05"]).SelectMany(style => ((float[])[0, 1.5f, 4.6f]).Select(speed =>
            new Cell($"{speed} m/s", () => Moving(studio, With(Girl(), looks => looks.hbase = style), speed), 100, 10))), columns: 5)),
        new("character-in-street", _ => Play.From(new Save("scene_street")).Seconds(3).Hold(Key.W, 1.5f)),
        new("character-in-night", _ => Play.From(new Save("scene_street") { Hour = 21 }).Seconds(3).Hold(Key.S, 1.2f)),
        new("character-in-bed", Asleep),
        new("character-in-menu", _ => Play.From(new Save()).Menu().Seconds(2)),
        new("character-platypus", studio => studio.Sheet(PlatypusViews(studio), columns: 4)),
    ];

    /// <summary>
    /// A new object on each call, which matters because With changes the one it is given.
    /// </summary>
    public static cs_player.class_stats Girl() => new() { hsides = "01", htails = "01" };

    public static cs_player.class_stats Boy() =>
        new() { gender = cs_player.Boy, hbase = "61", hfront = "61", hcolor = "#6A4A38", eyelcolor = "#C08850", eyercolor = "#C08850" };

    static string[] Ids(int count) => [.. Enumerable.Range(1, count).Select(number => $"{number:00}")];

    /// <summary>In the world, settled, with open eyes and a steady head.</summary>
    public static Node Settled(Studio studio, Node character, Action<Node>? then = null)
    {
        World.Add(character);
        // Switched off before the callback runs, so what the callback sets is not altered by the
        // component's own updates during the frames below.
        character.Need<cs_npc>().Enabled = false;
        then?.Invoke(character);
        // A counter at int.MaxValue puts off the next head movement far beyond the length of a
        // shot; the saccade and blink counters are held the same way.
        character.Need<cs_player>().head_counter = int.MaxValue;
        character.Get<cs_head>()?.saccade_counter = int.MaxValue;
        studio.Frames(6);
        character.Get<cs_head>()?.blink_counter = int.MaxValue;
        studio.Seconds(0.8f);
        return character;
    }

    /// <summary>Carried along at a speed for two seconds; crawling when that is 0.</summary>
    static Node Moving(Studio studio, cs_player.class_stats looks, float speed)
    {
        Node character = Standing(studio, looks);
        character.Add<WindZone>().Strength = 0;
        Animator animator = character.Need<cs_player>().animator_comp;
        // Speeds under 2 are capped at 1 for the animator, though the body still travels at the
        // real speed: 1.5 m/s plays as 1, while 4.6 is passed on unchanged.
        animator.SetFloat("forward_speed", speed < 2 ? Math.Min(speed, 1) : speed);
        animator.SetBool("crawl", speed == 0);
        for (int frame = 0; frame < 120; frame++)
        {
            // Moved a frame at a time, not in one jump, so the hair has motion to follow: at 4.6
            // m/s each step is about 0.077 m, 9.2 m in all.
            character.Position += Vector3.UnitZ * (speed / 60);
            studio.Frames(1);
        }
        return character;
    }

    static void Asleep(Studio studio)
    {
        Play play = Play.From(new Save());
        // The bed is found as the parent of its trigger, so the scene must hold a trigger_rest
        // that has a parent.
        Node bed = Scenes.Root!.FindBelow("trigger_rest")!.Parent!;
        cs_main.active_interact = bed;
        cs_main.Player.f_sleep_instant(bed);
        play.Seconds(7);
        // The follow view is switched off once she has lain down, so that it does not compete with
        // the aim set next. That aim is given in the bed's own space and holds wherever the bed
        // stands.
        cs_main.View.Enabled = false;
        studio.Look(bed.PointToWorld(new Vector3(0.6f, 1.6f, -0.2f)), bed.PointToWorld(new Vector3(0, 0.35f, -0.6f)));
    }

    /// <summary>
    /// Boys are built on the girl-class character too; the looks passed in decide what is seen.
    /// </summary>
    static Node Standing(Studio studio, cs_player.class_stats looks, Action<Node>? then = null) =>
        Settled(studio, Characters.Npc("girl-class", looks), then);

    public static Cell Portrait(Studio studio, string label, Func<Node> make, float distance, float yaw, float drop = 0) => new(label, make)
    {
        Aim = character =>
        {
            // A positive drop aims below the head's position and a negative one above it: -0.005
            // raises the aim by 5 mm.
            Vector3 at = character.Need<cs_rig>().head.Position - Vector3.UnitY * drop;
            // The height scales with distance too: at 0.62 the camera is 0.62 m out and 0.031 m
            // above the aim. Yaw 0 views from +z, 180 from behind.
            studio.Look(at + Turn.Y(yaw) * new Vector3(0, 0.05f, 1) * distance, at);
        },
    };

    static void Turnaround(Studio studio, Func<cs_player.class_stats> make) => studio.Sheet(
        from size in (float[])[0, 0.2f]
        from yaw in (float[])[0, 90, 180]
        select new Cell($"size {size}, {yaw} degrees", () => Standing(studio, With(make(), looks => looks.bscale = size)))
        {
            // The same aim for both sizes, so that the difference made by bscale shows.
            Aim = _ => studio.Look(Turn.Y(yaw) * new Vector3(0, 1, 3.6f), new Vector3(0, 0.78f, 0)),
        }, columns: 6);

    static IEnumerable<Cell> Faces(Studio studio)
    {
        // Wraps make and change in one lambda, so each cell starts from fresh looks and no change
        // carries over to the next.
        Cell Face(string label, Func<cs_player.class_stats> make, Action<cs_player.class_stats> change, float yaw = 8) =>
            Portrait(studio, label, () => Standing(studio, With(make(), change)), 0.62f, yaw, -0.005f);
        return
        [
            .. Ids(4).Select(id => Face("eyes " + id, Girl, looks => looks.eyes = id)),
            .. Ids(4).Select(id => Face("boy's eyes " + id, Boy, looks => looks.eyes = id)),
            .. ((string[])["neutral", "grumpy", "cat", "happy"]).Select(id => Face(id, Girl, looks => looks.mouth = id)),
            .. ((string[])["blush", "blush2", "freckles", "stress"]).Select(id => Face(id, Girl, looks => looks.face = id)),
            Face("pointed ears", Boy, looks => (looks.ears, looks.scolor) = (1, 0.5f), 30),
            Face("deep skin, odd eyes", Girl, looks => (looks.scolor, looks.eyelcolor, looks.hcolor) = (1, "#FFB040", "#4A3C44")),
        ];
    }

    static void Feelings(Studio studio, Func<cs_player.class_stats> make) => studio.Sheet(Emotions.Select(emotion =>
        Portrait(studio, emotion, () => Standing(studio, make(), character =>
        {
            // Of these emotions only "exhausted" is also set as the mood; the others start from
            // the default mood. Both calls run inside Settled, before its frames, so the face has
            // time to take the expression.
            character.Need<cs_player>().mood = emotion == "exhausted" ? emotion : "default";
            character.Need<cs_head>().f_set_emotion(emotion);
        }), 0.62f, 8, -0.005f)), columns: 6);

    /// <summary>Each style from the front, and from one more side unless that is 0.</summary>
    static void Styles(Studio studio, string[] ids, Action<cs_player.class_stats, string> choose, float second = 0)
    {
        float[] yaws = second == 0 ? [18] : [18, second];
        // With one view per style the sheet makes two rows, as 7 styles give (7 + 1) / 2 = 4
        // columns. With two views, 6 columns keep each pair together, three styles to a row.
        studio.Sheet(ids.SelectMany((id, i) => yaws.Select(yaw => Portrait(studio, id, () => Standing(studio, With(Girl(), looks =>
        {
            // The colour is set before choose runs, so a style that sets its own colour would win.
            looks.hcolor = HairColors[i];
            choose(looks, id);
        })), 1.15f, yaw, 0.01f))), columns: second == 0 ? (ids.Length + 1) / 2 : 6);
    }

    static IEnumerable<Cell> PlatypusViews(Studio studio)
    {
        // Does not go through Settled. The act comes before the 0.7 seconds, so a trigger such as
        // the bow is pictured that far into its movement.
        Cell View(string label, float yaw, Action<Animator>? act = null) => new(label, () =>
        {
            Node platypus = World.Add(Characters.Platypus("platypus-teacher"));
            platypus.Need<cs_npc>().Enabled = false;
            act?.Invoke(platypus.Need<cs_player>().animator_comp);
            studio.Seconds(0.7f);
            return platypus;
        }, yaw, 8);
        return
        [
            View("front", 10), View("side", 80), View("back", 150), View("waddling", 60, animator => animator.SetFloat("forward_speed", 1)),
            View("bowing", 50, animator => animator.SetTrigger("bow")), View("pointing", 20, animator => animator.SetTrigger("arm_use")),
            View("seated", 50, animator => animator.SetBool("sit", true)), View("asleep", 70, animator => animator.SetBool("sleep", true)),
        ];
    }

    /// <summary>
    /// Changes the object in place and returns that same object, so callers pass one freshly made
    /// by Girl or Boy.
    /// </summary>
    static cs_player.class_stats With(cs_player.class_stats looks, Action<cs_player.class_stats> change)
    {
        change(looks);
        return looks;
    }
}
