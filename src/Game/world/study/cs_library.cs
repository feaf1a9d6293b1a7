namespace LittleDays.Game;

/// <summary>A shelf of books to borrow; a slot is "0" while its book is out. Its trigger's action is "interact-library".</summary>
public class cs_library : Device
{
    /// <summary>The book that belongs in each place.</summary>
    public string[] book_array = [ItemString.Empty];

    /// <summary>Each place's model.</summary>
    public Node[] obtain_ref = [];

    public override void f_reset()
    {
        if (Timestamp == 0)
        {
            cs_interact_ref.interact_array = [.. book_array];
            Timestamp = cs_main.game.timestamp;
        }
        for (int place = 0; place < Math.Min(Slots.Length, obtain_ref.Length); place++)
            Put(place, Slots[place]);
    }

    public void f_take(int ref_id) => Put(ref_id, ItemString.Empty);

    public void f_return(int ref_id) => Put(ref_id, book_array[ref_id]);

    void Put(int place, string book)
    {
        Slots[place] = book;
        obtain_ref[place].Active = book != ItemString.Empty;
    }
}
