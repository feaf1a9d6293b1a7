namespace LittleDays.Game;

/// <summary>The rhythm game: a score's notes fall down eight columns, and each is caught with its key as it passes the line.</summary>
public class cs_gui_music : Component
{
    public const int Flute = 1, Guitar = 2, Piano = 3;
    const int Keys = 8, StrumSteps = 30;
    const float KeyDown = -64, KeyRate = 10, CatchBelowLine = 32, CatchWithin = 100, LastNotesPoll = 0.5f;

    /// <summary>The node whose <see cref="cs_chords"/> sound: the stand, or what the player holds.</summary>
    public static Node? active_instrument;

    public static int instrument_id;

    /// <summary>The rest of the score: "1" to "8" are notes, "*" and "-" rests, and "+" joins the next note to a chord.</summary>
    public static string music_loaded = "";

    /// <summary>Seconds from one step of the score to the next.</summary>
    public static float music_delay = 0.5f;

    public int hold_cooldown;

    /// <summary>Notes caught.</summary>
    public int dots_score;

    /// <summary>The score's notes, and one more for every fault.</summary>
    public int dots_total;

    /// <summary>A hidden dot with a <see cref="cs_dot_music"/> and a picture, anchored like the keys at the panel's bottom.</summary>
    public Node pf_dot_music = null!;

    /// <summary>Notes count within 100 of the height 32 below it; they start at 1024 and are lost at 128.</summary>
    public Widget catch_line = null!;

    /// <summary>The note keys, at height 0; each gives its column's x.</summary>
    public Widget btn01 = null!, btn02 = null!, btn03 = null!, btn04 = null!, btn05 = null!, btn06 = null!, btn07 = null!, btn08 = null!;

    public float[] btn_target = new float[Keys];
    public bool finished = true;

    cs_dot_music[] Dots => Node.GetAllBelow<cs_dot_music>();

    /// <summary>The instrument that a trigger's action names; 0 for none.</summary>
    public static int InstrumentOf(string action) =>
        action.Contains("flute") ? Flute : action.Contains("guitar") ? Guitar : action.Contains("piano") ? Piano : 0;

    public static void f_active_instrument(string trigger_action)
    {
        if (cs_main.active_interact.Live() is not { } stand)
            return;
        instrument_id = InstrumentOf(trigger_action);
        cs_main.Clothes.f_hide_holds();
        if (instrument_id is Flute or Guitar)
            cs_main.Clothes.f_set_hold("left", instrument_id == Flute ? "15004" : "15005");
        active_instrument = (stand.Get<cs_chords>() ?? cs_main.Clothes.obj_hold_l.Live()?.Get<cs_chords>())?.Node;
    }

    public void f_music_start()
    {
        if (cs_music_stand.book_id == "")
            return;
        finished = false;
        cs_main.gui_state = "music";
        Node.Active = true;
        cs_main.active_interact!.Need<cs_interact>().f_gui_disable();
        cs_xml.f_music_load(cs_music_stand.book_id);
        dots_score = 0;
        dots_total = music_loaded.Count(char.IsAsciiDigit);
        StopRoutines();
        Run(f_music_processor());
        ShowScore();
    }

    public void f_play(int id)
    {
        if (active_instrument == null)
            return;
        btn_target[id - 1] = KeyDown;
        active_instrument.Need<cs_chords>().f_play(id);
        f_catch_dot(id);
        if (instrument_id != Guitar || hold_cooldown > 0)
            return;
        hold_cooldown = StrumSteps;
        cs_main.Player.f_arm_guitar();
    }

    public void f_stop(int id)
    {
        if (active_instrument == null)
            return;
        btn_target[id - 1] = 0;
        active_instrument.Need<cs_chords>().f_release(id);
    }

    public void f_spawn_dot(int key_num)
    {
        var dot = World.Spawn(pf_dot_music, Node).Need<cs_dot_music>();
        dot.Drop(key_num, Key(key_num).Position.X);
    }

    /// <summary>With no dot on the panel the keys may be played freely.</summary>
    public void f_catch_dot(int key_num)
    {
        float catchPoint = catch_line.Position.Y - CatchBelowLine;
        var nearest = Dots.Where(dot => dot.action_state == cs_dot_music.Falling && dot.column == key_num)
            .MinBy(dot => Math.Abs(dot.pos_y - catchPoint));
        nearest?.action_state = cs_dot_music.Caught;
        if (nearest != null && Math.Abs(nearest.pos_y - catchPoint) <= CatchWithin)
            dots_score++;
        else if (Dots.Length > 0)
            dots_total++;
        ShowScore();
    }

    public void f_miss_dot() => dots_total++;

    public void f_score()
    {
        finished = true;
        ShowScore();
        Pastimes.Judge(Math.Abs(dots_total - dots_score), "arts", $"{cs_music_stand.book_id}-{Numbers.Text(instrument_id)}");
    }

    public void f_clear()
    {
        Pastimes.Abandon(ref finished);
        cs_main.Player.arm_use = 0;
        Array.Clear(btn_target);
        foreach (var dot in Dots)
            World.Destroy(dot.Node);
        cs_main.active_interact.Live()?.GetBelow<cs_music_stand>()?.f_books_clear();
    }

    protected override void OnStep()
    {
        if (hold_cooldown > 0)
            hold_cooldown--;
    }

    protected override void OnFrame()
    {
        for (int id = 1; id <= Keys; id++)
            Key(id).Position = Key(id).Position with { Y = Maths.Ease(Key(id).Position.Y, btn_target[id - 1], KeyRate) };
    }

    Widget Key(int id) => id switch { 1 => btn01, 2 => btn02, 3 => btn03, 4 => btn04, 5 => btn05, 6 => btn06, 7 => btn07, _ => btn08 };

    void ShowScore() => cs_gui_menu.f_top_score(dots_score, dots_total);

    IEnumerator<Wait> f_music_processor()
    {
        while (cs_main.gui_state == "music")
        {
            if (music_loaded != "")
            {
                TakeNote(0);
                while (music_loaded is ['+', _, ..])
                    TakeNote(1);
                yield return Wait.Seconds(music_delay);
            }
            else if (Dots.Length > 0)
                yield return Wait.Seconds(LastNotesPoll);
            else
            {
                f_score();
                yield break;
            }
        }
    }

    /// <summary>Takes the score up to and with one character, and drops a dot if that is a note.</summary>
    void TakeNote(int index)
    {
        char note = music_loaded[index];
        music_loaded = music_loaded[(index + 1)..];
        if (char.IsAsciiDigit(note))
            f_spawn_dot(note - '0');
    }
}
