namespace LittleDays.Game;

/// <summary>
/// A study desk, on the node of its record. Its children: "trigger_sit" (action "sit-desk"), "trigger_book" (the camera's target
/// while reading), the anchors "spawn_books" (the stack) and "spawn_book" (the reading spot), the panel "gui_book" with the quiz
/// buttons "btns_test", and in its world panel "gui/btn_action/legend" with the labels "title", "exp/text" and "luck/text".
/// </summary>
public class cs_desk : Device
{
    const float Askew = 5, GlideRate = 30;

    /// <summary>The picked book of the desk in use.</summary>
    public static Node? active_book;

    /// <summary>The stack from the bottom up; after a pick, the picked book comes first.</summary>
    public List<string> book_list = [];

    public List<Node> book_ref_list = [];

    /// <summary>The book gliding back to the stack.</summary>
    public Node? active_book_prev;

    public bool desk_active;

    /// <summary>Tests may be taken here.</summary>
    public bool classroom;

    Node spawn_books => Node.Child("spawn_books");

    Node spawn_book => Node.Child("spawn_book");

    Node gui_book => Node.Child("gui_book");

    bool HasStack => Node.Find("spawn_books") != null;

    static bool QuizPicked => active_book.Live()?.Get<cs_book>() is { test: true };

    /// <summary>A quiz is open and not yet marked, so its answer buttons are of use.</summary>
    static bool QuizToAnswer => active_book.Live()?.Get<cs_book>() is { test: true, test_done: false };

    public void f_activate()
    {
        if (!HasStack)
            return;
        f_books_clear();
        float height = 0;
        foreach (string item in Pastimes.Carried("120", "121", "124"))
        {
            if (Anchors.Add(item, spawn_books) is not { } book)
                continue;
            book.Position += Vector3.Up * height;
            LayAskew(book);
            height += Thickness(book);
            book_list.Add(item);
            book_ref_list.Add(book);
        }
        f_gui_update();
        desk_active = true;
    }

    /// <summary>Puts the picked book under the stack and picks the top one.</summary>
    public void f_book_next()
    {
        if (book_list.Count == 0)
        {
            cs_main.Say("books-required");
            return;
        }
        if (active_book != null)
            PutBack(active_book);
        if (book_list.Count > 1 || active_book_prev == null)
        {
            active_book = book_ref_list[^1];
            active_book.Rotation = spawn_book.Rotation;
        }
        book_list = [book_list[^1], .. book_list[..^1]];
        book_ref_list = [book_ref_list[^1], .. book_ref_list[..^1]];
        f_gui_update();
    }

    public void f_gui_update()
    {
        if (Node.Find("gui/btn_action/legend") is not { } legend)
            return;
        legend.Active = active_book != null;
        if (active_book != null)
            Pastimes.WriteLegend(legend, book_list[0], QuizPicked ? cs_stats.f_skill_experience("science", book_list[0]) : 0);
    }

    public void f_book_open()
    {
        if (Refusal() is { } refusal)
        {
            cs_main.Say(refusal);
            return;
        }
        if (QuizPicked)
            Pastimes.SpendEnergy();
        active_book!.Position = spawn_book.Position;
        active_book.Get<cs_book>()?.f_book_open_desk();
        gui_book.Active = true;
        gui_book.Child("btns_test").Active = QuizToAnswer;
        cs_main.gui_state = "book-test";
        cs_interact_ref.f_gui_disable();
        cs_main.View.camera_target = Node.Child("trigger_book");
        cs_main.View.f_cam_interact_start();
        cs_main.Player.f_disable();
    }

    public void f_book_close()
    {
        if (active_book == null)
            return;
        cs_main.View.camera_target = Node.Child("trigger_sit");
        cs_main.gui_state = "sit-desk";
        cs_interact_ref.f_gui_enable();
        cs_main.View.f_cam_sit_start();
        active_book.Get<cs_book>()?.f_book_close_desk();
        gui_book.Active = false;
        f_gui_update();
    }

    public void f_books_clear()
    {
        if (!HasStack)
            return;
        Anchors.ClearAll(spawn_book);
        Anchors.ClearAll(spawn_books);
        book_list = [];
        book_ref_list = [];
        gui_book.Active = false;
        active_book = active_book_prev = null;
        desk_active = false;
    }

    protected override void OnFrame()
    {
        if (!desk_active)
            return;
        // Once marked, the answers are put away, and the banner for what the quiz taught shows at the foot of the screen clear of them.
        if (gui_book.Active && !QuizToAnswer)
            gui_book.Child("btns_test").Active = false;
        if (active_book != null)
            Anchors.Glide(active_book, spawn_book.Position, GlideRate);
        if (active_book_prev != null && Anchors.Glide(active_book_prev, spawn_books.Position, GlideRate))
            active_book_prev = null;
    }

    static float Thickness(Node book) => book.GetBelow<MeshView>()?.Bounds.Size.Y ?? 0;

    // The lines for a test in the wrong place or at the wrong time say where and when tests are sat, which the words shared
    // with other refusals ("not here", "the track's lesson times") would not.
    string? Refusal() => active_book == null ? "books-required"
        : !QuizPicked ? null
        : !classroom ? "quiz-desk"
        : cs_school.f_class_time() != cs_school.Lessons ? "quiz-lesson"
        : Pastimes.TooTired ? "too-tired"
        : null;

    void LayAskew(Node book) => book.Euler = spawn_books.Euler + new Vector3(0, Chance.Real(-Askew, Askew), 0);

    void PutBack(Node book)
    {
        active_book_prev?.Position = spawn_books.Position;
        active_book_prev = book;
        active_book = null;
        LayAskew(book);
        foreach (var other in book_ref_list.Where(other => other != book))
            other.Position += Vector3.Up * Thickness(book);
    }
}
