/*
 * Builds the hidden screens for taking photos, playing music, tennis and the track. Each builder
 * makes its nodes, connects them to the component that runs the activity and returns the screen's
 * root. Tennis and the track share one scoreboard. In the music screen the lanes, rings and keys
 * take their place from LaneX, so they stay in line, and notes are numbered from 1 throughout.
 */
namespace LittleDays.Content;

/// <summary>The viewfinder, and the displays of the rhythm game, tennis and the track.</summary>
static class PastimeScreens
{
    /// <summary>
    /// The distance between neighbouring lanes. Lanes and keys are drawn 14 narrower, which leaves
    /// the gaps.
    /// </summary>
    const float Lane = 150;

    /// <summary>
    /// Indexed by note - 1. The length sets how many lanes and keys are made, and Music assigns
    /// eight keys by index, so fewer than eight entries would fail there. Each entry also needs its
    /// key in cs_main.buttons_music.
    /// </summary>
    static readonly uint[] NoteColours = [0xE98A7A, 0xF0AC62, 0xF0D266, 0xA5CF78, 0x7CCBB4, 0x7DB7E0, 0xA79BDD, 0xEBA3C2];

    public static Node Photo(Node parent)
    {
        var screen = parent.AddGroup("gui_photo", Dock.Fill()).Hidden();
        var photo = screen.Add<cs_photo>();
        var pale = Theme.Cream.WithAlpha(0.8f);
        var frame = screen.AddPicture("frame", Dock.Center(0, 0, 1980, 1320), Theme.Frame, pale).Node;
        // The lines cut the frame into thirds: 220 is a sixth of its height of 1320 and 330 a
        // sixth of its width of 1980.
        foreach (int third in (int[])[-1, 1])
        {
            frame.AddPicture("across", Dock.Center(0, third * 220, 1960, 2), color: pale.WithAlpha(0.3f));
            frame.AddPicture("down", Dock.Center(third * 330, 0, 2, 1300), color: pale.WithAlpha(0.3f));
        }
        frame.AddPicture("focus", Dock.Center(0, 0, 150, 150), Theme.Frame, pale).Corner = Theme.Pill;

        // Placed by its lower left corner, the 560 wide legend ends 40 short of the screen's left
        // edge and so starts out of sight.
        var legend = screen.AddPanel("legend", Dock.BottomLeft(-600, 94, 560, 100).By(0, 0), corner: Theme.Pill);
        legend.AddIcon("img", "eye", Dock.Left(62, 0, 68, 68));
        (photo.legend_ref, photo.text_ref) = (legend.Need<Widget>(), legend.AddText("text", "", Dock.Fill(110, 0, 36, 0)).OneLine());
        screen.AddButton("btn_shoot", Dock.Right(-150, 0, 190, 190), photo.f_photo, corner: Theme.Pill, silent: true)
            .Showing("camera").Keyed("A").Unfocusable();
        // Both blades hang on this one point and differ in pivot: the top one reaches up from it,
        // the bottom one down.
        var blade = Dock.Center(0, 740, 6000, 1400);
        photo.shutter_top = screen.AddPicture("shutter_top", blade.By(0.5f, 0), color: Theme.Ink).Widget;
        photo.shutter_bottom = screen.AddPicture("shutter_bottom", blade.By(0.5f, 1), color: Theme.Ink).Widget;
        return screen;
    }

    public static Node Music(Node parent)
    {
        var screen = parent.AddGroup("gui_music", Dock.Bottom(0, 100, 9 * Lane, 1100).By(0.5f, 0)).Hidden();
        var music = screen.Add<cs_gui_music>();
        // LaneX puts notes 1 to 4 at -565, -415, -265 and -115, and notes 5 to 8 at the mirrored
        // places. The middle gap is 230 where the others are 150.
        for (int note = 1; note <= NoteColours.Length; note++)
            screen.AddPatch("lane", Dock.Bottom(LaneX(note), 0, Lane - 14, 1090).By(0.5f, 0), Theme.Board.WithAlpha(0.72f), 40);
        // The line itself has no height. The rings hang 32 below it, centred 258 above the
        // screen's foot, which keeps them clear of the keys, 170 high.
        music.catch_line = screen.AddGroup("catch_line", Dock.Bottom(0, 290, 9 * Lane, 0)).Need<Widget>();
        for (int note = 1; note <= NoteColours.Length; note++)
            music.catch_line.Node.AddPicture("ring", Dock.Center(LaneX(note), -32, 120, 120), Theme.Frame, Rgba.Hex(NoteColours[note - 1]))
                .Corner = Theme.Pill;

        var keys = NoteColours.Select((colour, i) => Key(screen, music, i + 1, Rgba.Hex(colour))).ToArray();
        (music.btn01, music.btn02, music.btn03, music.btn04) = (keys[0], keys[1], keys[2], keys[3]);
        (music.btn05, music.btn06, music.btn07, music.btn08) = (keys[4], keys[5], keys[6], keys[7]);
        // NoteColour reads the cs_dot_music on the same node, so the two belong together. The sign
        // is handed over directly because it is a child with a picture of its own.
        music.pf_dot_music = screen.AddPanel("pf_dot_music", Dock.Bottom(0, 1024, 76, 76), corner: Theme.Pill).Untouchable().Hidden();
        var sign = music.pf_dot_music.AddIcon("img", "club-music", Dock.Fill(12));
        music.pf_dot_music.With(new cs_dot_music()).Add(new NoteColour { Sign = sign });
        return screen;
    }

    public static Node Tennis(Node parent)
    {
        var screen = parent.AddGroup("gui_tennis", Dock.Fill()).Hidden();
        var (board, left, middle, right, fill) = Scoreboard(screen, "club-tennis");
        // Tennis tints the bar's own picture behind the fill; the track leaves it as AddBar made
        // it.
        board.Child("bar").Need<Picture>().Color = Theme.Accent;
        return screen.With(
            new cs_gui_tennis { panel_ref = board, value_left = left, time_ref = middle, value_right = right, img_fill = fill });
    }

    public static Node Track(Node parent)
    {
        var screen = parent.AddGroup("gui_track", Dock.Fill()).Hidden();
        var (_, left, middle, right, fill) = Scoreboard(screen, "flag");
        return screen.With(new cs_gui_track { value_left = left, value_middle = middle, value_right = right, img_fill = fill });
    }

    // The two hands' keys stand a little apart.
    static float LaneX(int note) => (note - 4.5f) * Lane + (note > 4 ? 40 : -40);

    static Widget Key(Node screen, cs_gui_music music, int note, Rgba colour)
    {
        // No click handler is given, because a note needs both the press and the release; NoteKey
        // listens for those. Silent keeps the button's own sound off the note.
        var button = screen.AddButton($"btn0{note}", Dock.Bottom(LaneX(note), 0, Lane - 14, 170).By(0.5f, 0), color: colour, silent: true);
        button.Unfocusable().Node.With(new NoteKey { Music = music, Note = note });
        button.Node.AddKey(cs_main.buttons_music[note - 1], Dock.Center(0, 6, 92, 64), music: true);
        return button.Widget;
    }

    static (Node Board, Label Left, Label Middle, Label Right, Picture Fill) Scoreboard(Node screen, string icon)
    {
        // The board covers 129 to 279 below the top edge, so it clears the top bar, whose card
        // ends at 100 when lowered.
        var board = screen.AddPanel("panel", Dock.Top(0, -204, 1000, 150), Theme.Cream.WithAlpha(0.95f)).Untouchable();
        board.AddIcon("img", icon, Dock.Top(-140, -50, 56, 56));
        return (
            board,
            board.AddText("value_left", "", Dock.TopLeft(180, -50, 280, 64), 42, TextAlign.Left).OneLine(),
            board.AddText("value_middle", "", Dock.Top(36, -50, 270, 64), align: TextAlign.Left).OneLine(),
            board.AddText("value_right", "", Dock.TopRight(-180, -50, 280, 64), 42, TextAlign.Right).OneLine(),
            board.AddBar("bar", Dock.Bottom(0, 42, 920, 30)));
    }

    /// <summary>Gives a falling note the colour of its key, and fades its sign with it.</summary>
    sealed class NoteColour : Component
    {
        public Picture Sign = null!;

        /// <summary>
        /// Reads the column and alpha afresh each time, so the dot and its sign fade together. The
        /// column must be 1 to 8; anything else falls outside the colour table and throws.
        /// </summary>
        protected override void OnPosed()
        {
            var dot = Node.Need<cs_dot_music>();
            Node.Need<Picture>().Color = Rgba.Hex(NoteColours[dot.column - 1], dot.alpha);
            Sign.Color = Rgba.White.WithAlpha(dot.alpha);
        }
    }

    /// <summary>Sounds its note for as long as a finger or the mouse holds it.</summary>
    sealed class NoteKey : Component, IPointerListener
    {
        public cs_gui_music Music = null!;
        /// <summary>
        /// Counted from 1, like a dot's column; the same number is passed on press and on release,
        /// so the note that stops is the one that started.
        /// </summary>
        public int Note;

        public void OnPress(Pointer pointer) => Music.f_play(Note);

        public void OnRelease(Pointer pointer) => Music.f_stop(Note);
    }
}
