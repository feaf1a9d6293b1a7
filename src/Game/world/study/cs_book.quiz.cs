namespace LittleDays.Game;

// A test: one question a page, scored once every page is marked. The answer buttons call f_test_choice_left and _right and
// score at once; the keys and pad step a mark through the slots, so a test marked with them is scored when a page is turned.
public partial class cs_book
{
    const int AnswerSlots = 4, NoMark = -1;
    const float MarkX = 73, FirstMarkY = 14, MarkSpacing = 24;

    /// <summary>The questions in the document.</summary>
    public int xml_total;

    /// <summary>For each page, the slot that the player marked, and the slot of the right answer.</summary>
    public int[] check_list = [], offset_list = [];

    public bool test_done;

    /// <summary>Shuffles so that no entry keeps its place.</summary>
    public static void f_array_shuffle(int[] entries)
    {
        for (int i = entries.Length - 1; i > 0; i--)
        {
            int other = Chance.Whole(0, i);
            (entries[i], entries[other]) = (entries[other], entries[i]);
        }
    }

    public void f_test_load()
    {
        xml_total = xml_text.AllItems().Count(item => item["uid"] != null);
        int[] questions = [.. Enumerable.Range(0, xml_total)];
        f_array_shuffle(questions);
        entries_list = [.. questions.Take(page_total)];
        offset_list = [.. entries_list.Select(_ => Chance.Whole(0, AnswerSlots))];
        check_list = [.. entries_list.Select(_ => NoMark)];
        test_done = false;
    }

    public void f_test_choice_left(int id) => Mark(Left, id);

    public void f_test_choice_right(int id) => Mark(Right, id);

    public void f_test_auto_left() => MarkNext(Left);

    public void f_test_auto_right() => MarkNext(Right);

    public void f_test_score()
    {
        // A book that is no quiz has no marks at all, which must not pass for a quiz with every page marked.
        if (!test || test_done || check_list.Contains(NoMark))
            return;
        test_done = true;
        int right = check_list.Where((mark, page) => mark == offset_list[page]).Count();
        cs_gui_menu.f_top_score(right, check_list.Length);
        if (!Pastimes.Judge(check_list.Length - right, "science", book_id))
            f_pages_show();
    }

    int PageOf(int face) => page_current - (face == Left ? 2 : 1);

    // While a leaf turns, a face still shows a page of the spread being left, or is covered by the leaf: an answer then would be put
    // on a page that is not the one in view.
    bool CanMark(int face) =>
        test && !test_done && action_state is not (TurningForward or TurningBack) && PageOf(face) < check_list.Length;

    void MarkNext(int face)
    {
        if (CanMark(face))
            Mark(face, Math.Min(check_list[PageOf(face)] + 1, AnswerSlots - 1), score: false);
    }

    /// <summary>Marking the marked slot again rubs the mark out.</summary>
    void Mark(int face, int slot, bool score = true)
    {
        if (!CanMark(face))
            return;
        int page = PageOf(face);
        check_list[page] = check_list[page] == slot ? NoMark : slot;
        if (Overlay(face) is { } overlay)
            ShowMarks(overlay, page);
        if (score)
            f_test_score();
    }

    void ShowMarks(Node overlay, int page)
    {
        bool asked = test && page >= 0 && page < check_list.Length;
        PlaceMark(overlay.Find("check"), asked ? check_list[page] : NoMark);
        PlaceMark(overlay.Find("check_cross"), asked && test_done && check_list[page] != offset_list[page] ? offset_list[page] : NoMark);
    }

    static void PlaceMark(Node? mark, int slot)
    {
        mark?.Active = slot != NoMark;
        mark?.Need<Widget>().Position = new(MarkX, FirstMarkY - MarkSpacing * slot);
    }
}
