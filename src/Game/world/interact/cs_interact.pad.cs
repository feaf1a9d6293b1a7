/*
 * Routes each press by cs_main.gui_state and by the components on or below the node, then hands it
 * to a book, rack, seat or music stand. No target is stored, so each press looks its own up
 * afresh. A press that finds none does nothing.
 */
namespace LittleDays.Game;

// What the arrows and the panel's "X" and "B" buttons do on the object in use.
public partial class cs_interact
{
    static cs_book? DeskBook => cs_desk.active_book.Live()?.Get<cs_book>();

    /// <summary>
    /// Null unless the state contains "sit-", so the arrows push a seat only while someone sits.
    /// </summary>
    cs_rb_push? Ride => cs_main.gui_state.Contains("sit-") ? Node.Get<cs_rb_push>() : null;

    public void f_btn_left() => Sideways(forward: false);

    public void f_btn_right() => Sideways(forward: true);

    public void f_btn_up() => Ride?.f_force(Node.Forward);

    public void f_btn_down() => Ride?.f_force(-Node.Forward);

    public void f_btn_menu()
    {
        if (cs_main.gui_state == "book-test")
            DeskBook?.f_test_auto_left();
    }

    public void f_btn_action2()
    {
        if (cs_main.gui_state.Contains("music-") && cs_music_stand.book_id != "")
            Node.GetBelow<cs_music_stand>()?.f_book_start(2);
        else if (cs_main.gui_state == "sit-desk")
            Node.GetBelow<cs_desk>()?.f_book_open();
        else if (cs_main.gui_state == "book-test")
            DeskBook?.f_test_auto_right();
    }

    void Sideways(bool forward)
    {
        // Order matters: "book-test" also contains "book-", so it must be tried first to score the
        // turn; without a live desk book it falls through.
        if (cs_main.gui_state == "book-test" && DeskBook is { } read)
        {
            read.Turn(forward);
            read.f_test_score();
        }
        else if (Node.Get<cs_rack>() is { } rack)
            rack.Browse(forward ? 1 : -1);
        else if (Ride is { } ride)
            ride.f_force(forward ? Node.Right : -Node.Right);
        else if (cs_main.gui_state.Contains("book-") && Node.GetBelow<cs_book>() is { } book)
            book.Turn(forward);
        else if (cs_main.gui_state.Contains("music-"))
            Node.GetBelow<cs_music_stand>()?.Browse(forward ? 1 : -1);
    }
}
