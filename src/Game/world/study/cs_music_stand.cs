/*
 * Shows the carried books one at a time on a stand and starts a piece of music or a play from the
 * shown one. f_activate empties the stand, adds a model for each carried book and shows the first;
 * Browse then changes the shown book while OnFrame glides the old one out and the new one in.
 * book_list and book_ref_list run in step, and book_current is an index into both. book_id is
 * static, so it belongs to whichever stand was last activated, browsed or cleared.
 */
namespace LittleDays.Game;

/// <summary>
/// A stand for scores or, beside a <see cref="cs_gui_drama"/>, for scripts. Its children: the anchor "spawn_book" for the shown book,
/// and "spawn_books", out of sight or inactive, for the others. A drama stand's panel also has the role labels
/// "gui/btn_action/gui_char/text" and "gui/btn_action2/gui_char/text".
/// </summary>
public class cs_music_stand : Component
{
    const float GlideRate = 5;

    static readonly (string Path, string Role)[] RoleLabels = [("gui/btn_action/gui_char", "char1"), ("gui/btn_action2/gui_char", "char2")];

    /// <summary>The uid of the piece on the stand in use; "" for none.</summary>
    public static string book_id = "";

    public List<string> book_list = [];
    public List<Node> book_ref_list = [];

    /// <summary>Holds the labels "title", "exp/text" and "luck/text".</summary>
    public Node gui_legend = null!;

    public int book_current;

    /// <summary>The shown book, and the one sliding away.</summary>
    public Node? active_book, active_book_prev;

    public Vector3 prev_pos;
    public bool stand_active;
    public bool drama;

    Node spawn_books => Node.Child("spawn_books");

    Node spawn_book => Node.Child("spawn_book");

    public void f_activate()
    {
        // The flag is only raised here, never lowered, and it must be settled before the next
        // lines choose which kind of book to gather.
        drama |= Node.Has<cs_gui_drama>();
        f_books_clear();
        foreach (string uid in Pastimes.Carried(drama ? "124" : "121").Select(ItemString.Uid))
        {
            // An item that gets no model is left out of both lists, which keeps their indices
            // matched.
            if (Anchors.Add(uid, spawn_books) is not { } book)
                continue;
            book_list.Add(uid);
            book_ref_list.Add(book);
        }
        if (book_list.Count > 0)
            ShowCurrent();
        stand_active = true;
        f_gui_update();
    }

    public void f_book_next() => Browse(1);

    public void f_book_previous() => Browse(-1);

    public void Browse(int step)
    {
        if (book_list.Count <= 1)
            return;
        // Adding the count keeps the index from going negative: of 3 books, stepping back from 0
        // gives (0 - 1 + 3) % 3 = 2.
        book_current = (book_current + step + book_list.Count) % book_list.Count;
        // Only one leaving book is tracked, so one still sliding from an earlier step is stored at
        // once; otherwise it would stay under the reading anchor.
        active_book_prev?.Parent = spawn_books;
        active_book_prev = active_book;
        ShowCurrent();
        // The new book starts on one side and the old one leaves by the other; a step of -1 swaps
        // the sides.
        active_book!.Position = spawn_book.Position - spawn_book.Right * step;
        prev_pos = spawn_book.Position + spawn_book.Right * step;
        f_gui_update();
    }

    public void f_gui_update()
    {
        var script = active_book?.Get<cs_book>()?.xml_text;
        foreach (var (path, role) in drama ? RoleLabels : [])
        {
            Node.Child(path).Active = script != null;
            if (script != null)
                Node.Child(path).SetText("text", cs_xml.f_lang_string(script, role));
        }
        gui_legend.Active = active_book != null;
        if (active_book == null)
            return;
        if (!drama)
            cs_gui_music.instrument_id = cs_gui_music.InstrumentOf(cs_main.gui_state);
        // Experience is kept for the piece together with its partner: the companion in a play, the
        // instrument in music. The instrument must therefore be set first.
        string partner = drama ? cs_main.game.follow : Numbers.Text(cs_gui_music.instrument_id);
        Pastimes.WriteLegend(gui_legend, book_id, cs_stats.f_skill_experience("arts", $"{book_id}-{partner}"));
    }

    /// <param name="role">The player's part in a play, 1 or 2.</param>
    public void f_book_start(int role)
    {
        // The first refusal that applies is the one spoken, and energy is spent only in Perform,
        // once none does.
        if (active_book == null || book_id == "")
            cs_main.Say("books-required");
        else if (Pastimes.TooTired)
            cs_main.Say("too-tired");
        else if (drama && cs_main.Instance.follow_ref == null)
            cs_main.Say("follow-required");
        else
            Perform(active_book, role);
    }

    public void f_books_clear()
    {
        Anchors.ClearAll(spawn_book);
        Anchors.ClearAll(spawn_books);
        active_book = active_book_prev = null;
        book_list = [];
        book_ref_list = [];
        book_current = 0;
        book_id = "";
        stand_active = false;
    }

    protected override void OnFrame()
    {
        if (!stand_active)
            return;
        if (active_book != null)
            Anchors.Glide(active_book, spawn_book.Position, GlideRate);
        // The old book keeps its place under the reading anchor until its glide reports arrival,
        // and only then joins the others.
        if (active_book_prev == null || !Anchors.Glide(active_book_prev, prev_pos, GlideRate))
            return;
        active_book_prev.Parent = spawn_books;
        active_book_prev = null;
    }

    void ShowCurrent()
    {
        book_id = book_list[book_current];
        active_book = book_ref_list[book_current];
        active_book.Parent = spawn_book;
    }

    void Perform(Node book, int role)
    {
        Pastimes.SpendEnergy();
        if (!drama)
        {
            cs_main.Menu.gui_music.Need<cs_gui_music>().f_music_start();
            return;
        }
        var play = Node.Need<cs_gui_drama>();
        play.xml_text = book.Get<cs_book>()?.xml_text;
        play.f_drama_start(role);
    }
}
