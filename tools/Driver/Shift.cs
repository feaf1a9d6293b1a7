namespace LittleDays.Driver;

/// <summary>The steps of a shift at the store, by input alone.</summary>
public static class Shift
{
    const string Chicken = "21130", Batter = "21205", Pan = "14002", Fried = "21042";
    const int ShowcasePlaces = 5, PiecesABatch = 3;

    /// <summary>In the store at an hour when the clerk takes help, on the difficulty at which she never says no.</summary>
    public static readonly Save Night = new("scene_conbini") { Hour = 5.5f, Mode = 0, Money = 2000, Items = [] };

    public static cs_job Job => cs_job.gui_ref!.Need<cs_job>();

    /// <summary>Asks the clerk for a shift, and asks again while she says no, as she may on a harder difficulty.</summary>
    public static Play Begin(Play play)
    {
        const int MostAsks = 10;
        for (int ask = 1; ; ask++)
        {
            play.Use("girl-shop-conbini").Choose("job-accept");
            for (int pages = 0; cs_message.active_choice == null && cs_message.Shown && pages < 8; pages++)
                play.Act();
            if (World.All<cs_btn_choice>().Any(choice => choice.action_id == "job-start") || ask == MostAsks)
                return play.Choose("job-start").BackOut();
            play.BackOut();
        }
    }

    /// <summary>Sits at the till until a customer has ordered.</summary>
    public static Play AwaitOrder(Play play)
    {
        if (play.State == "none")
            play.Use("till_desk");
        play.Until(() => Job.cs_queue_ref.order, "an order", 90);
        return cs_message.Shown ? play.Back() : play;
    }

    /// <summary>Takes the payment and counts out the change, so many yen wide of the mark.</summary>
    public static Play LayChange(Play play, int error = 0)
    {
        Press(play, Key.LeftControl, PadButton.LeftShoulder, "btn_take").Seconds(0.3f);
        int owed = Math.Max(0, Job.change_target + error);
        for (; owed >= 500; owed -= 500)
            play.Act();
        for (; owed >= 100; owed -= 100)
            play.Act2();
        for (; owed >= 5; owed -= 5)
            play.Menu();
        return play;
    }

    public static Play Finish(Play play) => Press(play, Key.LeftShift, PadButton.RightShoulder, "btn_finish").Seconds(0.3f);

    /// <summary>
    /// Fries the stock a batch at a time and puts five pieces on show, so that the bag needs room for no more than a batch.
    /// It ends at the showcase.
    /// </summary>
    public static Play FillShowcase(Play play)
    {
        int shown = 0;
        for (int batch = 0; batch < 2; batch++)
        {
            play.Use("stock_box").Seconds(1);
            foreach (string item in batch == 0 ? (string[])[Pan, Chicken, Batter] : [Chicken, Batter])
                play.Drag(play.SlotOf(item, 2), play.SlotOf(ItemString.Empty));
            play.BackOut().Use("interact-cooking").Seconds(1);
            if (batch == 0)
                play.Drag(play.SlotOf(Pan), play.Slot(2, 1));
            var range = cs_main.active_interact!.Need<cs_interact>();
            play.Drag(play.SlotOf(Chicken), play.Slot(2, 2)).Drag(play.SlotOf(Batter), play.Slot(2, 3)).Act2();
            play.Until(() => range.interact_array.Any(item => item.Begins(Fried) && cs_xml.f_item_split(item).Option >= 95), "the chicken", 120);
            play.Act2();
            while (range.interact_array.Any(item => item.Begins(Fried)))
                play.Drag(play.SlotOf(Fried, 2), play.SlotOf(ItemString.Empty));
            play.BackOut().Use("showcase").Seconds(1);
            for (int piece = 0; piece < PiecesABatch && shown < ShowcasePlaces; piece++, shown++)
                play.Drag(play.SlotOf(Fried), play.Slot(2, 0)).Seconds(1);
            if (batch == 0)
                play.BackOut();
        }
        return play;
    }

    static Play Press(Play play, Key key, PadButton button, string control) => play.Hands switch
    {
        Hands.Pad => play.Press(button),
        Hands.Keyboard => play.Press(key),
        _ => play.Click(control),
    };
}
