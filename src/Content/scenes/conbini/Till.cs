/*
 * Builds the cashier's place as one chained model, then turns it into a working till. Describe
 * lays out the stool, tray, anchors and hidden money under fixed names, and its panel callback
 * finds them again by those names to fill a cs_job. Only then do Receipt and Keys build the
 * screen, because they bind the job's methods to buttons and put labels into its fields. From
 * there PaymentShown and BasketLine read the job each frame and rewrite their label when its value
 * has changed.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>
/// The cashier's place: a tall stool with its origin under the sitter, and in front of it the tray, the basket and the money. To the
/// cashier, +x is on the right.
/// </summary>
static class Till
{
    /// <summary>
    /// Floor + Fittings.CounterHeight comes to Seated.DeskHeight, so Top meets the top of a counter
    /// that stands on Floor. The stool's foot therefore starts at Floor and not at y = 0.
    /// </summary>
    const double Top = Seated.DeskHeight, Middle = 0.6, Floor = Seated.DeskHeight - Fittings.CounterHeight;

    /// <summary>
    /// The 0.012 is the thickness of the tray's blue cushion, which starts at Top, so money put
    /// here rests on its upper face. Change the two together.
    /// </summary>
    static readonly Xyz Tray = (0, Top + 0.012, Middle - 0.1);

    /// <summary>
    /// At, Turn, Scale, Hidden and Having act on the piece added just before them, so a new piece
    /// must not split such a group. The tray's rim is a pipe through a rounded outline, with the
    /// first point appended again to close the loop. The coins run from 500 at x = -0.15 to 5 at
    /// 0.15, the same order from left to right as their keys on the screen.
    /// </summary>
    public static Model Describe(int customers) => new Model("till_desk")
        .Cushion(Teal, 0.34, 0.06, 0.34).At(0, Seated.SeatHeight - 0.06, 0)
        .Lathe(Steel, (0.2, Floor), (0.03, Floor + 0.04), (0.025, Seated.SeatHeight - 0.05))
        .Ring(Steel, 0.19, 0.012).At(0, -0.01, 0)
        .Cushion(Blue, 0.5, 0.012, 0.28, 0.006).At(Tray.X, Top, Tray.Z)
        .Pipe(Blue.Light(0.2), 0.008, [.. Outlines.Rounded(0.5, 0.28, 0.04).Append(Outlines.Rounded(0.5, 0.28, 0.04)[0])
            .Select(point => new Xyz(point.Item1, Top + 0.014, Tray.Z + point.Item2))])
        .Anchor("spawn_money", Tray).Having(node => node.AddSound("sfx_coins"))
        .Anchor("spawn_box", (-0.62, Top + 0.08, Middle - 0.1)).Having(node => node.AddSound("sfx_cash"))
        .Anchor("spawn_customer", (0, Top + 0.15, Middle + 0.6))
        .Anchor("basket01", (0.3, Top, Middle + 0.18)).Turn(180)
        .Anchor("basket02", (0.52, Top, Middle + 0.18)).Turn(180)
        .Marker("till_mark", (0, Top + 0.25, Middle - 0.1))
        .Anchor("trigger_counter", (0.08, Top, Middle - 0.08)).Turn(-52, 180, 0)
        .Lying("point_card", Money.PointCard().BuildInMetres, (-0.1, Top, Middle + 0.2))
        .Lying("pf_money1000", Money.Note(1000).BuildInMetres, Tray)
        .Lying("pf_money5000", Money.Note(5000).BuildInMetres, Tray)
        .Lying("pf_money10000", Money.Note(10000).BuildInMetres, Tray)
        .Lying("pf_pinecone", () => Assets.Need<Node>("items/pinecone").Copy(), Tray).Scale(1.6)
        .Lying("pf_seashell", () => Assets.Need<Node>("items/seashell").Copy(), Tray).Scale(1.6)
        .Coin(500, -0.15).Coin(100, 0).Coin(5, 0.15)
        .Record(ItemString.Slots(customers), [0], view: 2.3)
        // The seated view stands a little to the cashier's right and looks down past their head at the customer and the basket. The
        // ball reaches to whoever stands at the counter beside the stool, as before the register on its left.
        .Use("sit-job", (0.35, Top + 0.3, Middle - 0.1), reach: 1.3, down: 24, name: "trigger_sit").Turn(180).FromFront()
        .Panel((panel, node) =>
        {
            // These names must match the ones given above by Lying, Coin and Anchor; renaming a
            // piece in one place alone breaks its lookup.
            var job = node.Add(new cs_job
            {
                point_card = node.Child("point_card"),
                pf_money1000 = node.Child("pf_money1000"),
                pf_money5000 = node.Child("pf_money5000"),
                pf_money10000 = node.Child("pf_money10000"),
                pf_pinecone = node.Child("pf_pinecone"),
                pf_seashell = node.Child("pf_seashell"),
                pf_coin500 = node.Child("pf_coin500"),
                pf_coin100 = node.Child("pf_coin100"),
                pf_coin5 = node.Child("pf_coin5"),
                spawn_ref = [node.Child("basket01"), node.Child("basket02")],
            });
            panel.Button("btn_counter", (0.62, Top - 0.02, Middle - 0.25), "money", "till-serve", "B", job.f_counter_open, 460);
            var screen = WorldPanel.Screen("gui_counter", node);
            // Receipt sets the job's price_ref, and Keys sets its btn_finish_ref and legend_tray,
            // so the job is not fully wired until both have run.
            Receipt(screen, job);
            Keys(screen, job);
        });

    /// <summary>
    /// Starts hidden because three notes, the pinecone and the seashell share one spot on the tray.
    /// The name is set on the finished node, where the panel callback looks for it, and 172 degrees
    /// leaves the piece 8 degrees off square.
    /// </summary>
    static Model Lying(this Model model, string name, Func<Node> make, Xyz at) =>
        model.Child(make).At(at).Turn(172).Hidden().Having(node => node.Name = name);

    /// <summary>
    /// Builds the node's name from the value, so Coin(500, -0.15) is found as pf_coin500. A new
    /// value needs its own field in the job and its own key.
    /// </summary>
    static Model Coin(this Model model, int yen, double x) => model
        .Child(Money.Coin(yen).BuildInMetres).At(x, Tray.Y + 0.003, Tray.Z).Turn(0, 0, 90).Hidden().Having(node => node.Name = $"pf_coin{yen}");

    /// <summary>Everything that the change is worked out from.</summary>
    static void Receipt(Node screen, cs_job job)
    {
        var slip = screen.AddPanel("receipt", Dock.Right(-350, 250, 600, 560), corner: 32);
        slip.AddCaption("header", "till-receipt", Dock.Row(-60, 70, 40), color: Theme.SoftInk).OneLine();
        // The position in this array equals BasketLine.Line, and so the index into the job's
        // basket_list.
        job.price_ref = [Price(0), Price(1)];
        // Asks the card's own node whether it is active, so the discount row needs no flag of its
        // own.
        var discount = Row("discount", 2, "badge").ShownWhen(() => job.point_card.Active);
        discount.AddCaption("text", "till-discount", Dock.Fill(90, 0, 0, 0), align: TextAlign.Right, color: Red).OneLine();
        slip.AddPatch("rule", Dock.Row(-410, 6, 40), corner: 3);
        var paid = Row("paid", 3.5f, "hand");
        paid.AddCaption("caption", "till-paid", Dock.Fill(90, 0, 200, 0), Theme.Small, TextAlign.Left).OneLine();
        paid.Add(new PaymentShown { Job = job, Label = Amount(paid) });

        Node Row(string name, float line, string icon)
        {
            var row = slip.AddGroup(name, Dock.Row(-155 - line * 94, 88, 44));
            row.AddIcon("img", icon, Dock.Left(36, 0, 68, 68));
            return row;
        }

        Node Price(int line)
        {
            var row = Row($"price0{line + 1}", line, "bag");
            Amount(row);
            row.Add(new BasketLine { Job = job, Line = line, Name = row.AddText("name", "", Dock.Fill(90, 0, 150, 0), Theme.Small, TextAlign.Left) });
            return row;
        }

        static Label Amount(Node row) => row.AddText("value", "", Dock.Right(-100, 0, 200, 88), Theme.Heading, TextAlign.Right).OneLine();
    }

    static void Keys(Node screen, cs_job job)
    {
        var bar = screen.AddPanel("keys", Dock.Bottom(0, 150, 1960, 200), Theme.Cream.WithAlpha(0.9f));
        Button Key(string name, float x, float width, string key, Action clicked, Rgba? color = null) =>
            bar.AddButton(name, Dock.Center(x, 0, width, 140), clicked, color).Unfocusable().Keyed(key);
        Key("btn_take", -685, 510, "LB", job.f_money_take).Showing("take", "till-take");
        // The coin keys are 230 wide at a pitch of 260, so 30 stays free between them. They span
        // -375 to 375, between the take key, which ends at -430, and the finish key, which starts
        // at 430.
        foreach (var (yen, x, key, lay) in (ReadOnlySpan<(int, float, string, Action)>)
            [(500, -260, "A", job.f_coin500), (100, 0, "B", job.f_coin100), (5, 260, "X", job.f_coin5)])
            Key($"btn_coin{yen}", x, 230, key, lay, Yellow.Light(0.45)).Node.AddText("text", $"+{yen}", Dock.Fill(0, 10, 0, 0), Theme.Heading);
        job.btn_finish_ref = Key("btn_finish", 685, 510, "RB", job.f_money_finish).Showing("next", "reject").Node.Child("text").Need<cs_gui_text>();

        var tray = screen.AddBoard("tray", Dock.Bottom(0, 325, 560, 130), Theme.Pill);
        tray.AddCaption("caption", "till-tray", Dock.Fill(48, 0, 280, 0), Theme.Small, TextAlign.Left, Theme.Cream).OneLine();
        job.legend_tray = tray.AddText("value", "0", Dock.Fill(280, 0, 52, 0), 76, TextAlign.Right, Theme.Cream).OneLine();
    }
}

/// <summary>Keeps the banknote's value on the receipt after the note has gone into the till.</summary>
public sealed class PaymentShown : Component
{
    public cs_job Job = null!;
    public Label Label = null!;

    /// <summary>
    /// No payment equals -1, so the first frame writes the label even when the amount is 0.
    /// </summary>
    int shown = -1;

    protected override void OnFrame()
    {
        // An empty basket counts as 0 whatever money_customer still holds, which clears the last
        // customer's payment from the receipt.
        int yen = Job.basket_list.Count > 0 ? Job.money_customer : 0;
        if (yen != shown)
            Label.Text = Numbers.Text(shown = yen);
    }
}

/// <summary>Names one item of the customer's basket.</summary>
public sealed class BasketLine : Component
{
    public cs_job Job = null!;
    public Label Name = null!;
    public int Line;

    string shown = "";

    protected override void OnFrame()
    {
        if (Line < Job.basket_list.Count && Job.basket_list[Line] != shown)
            Name.Text = cs_xml.f_item_name(shown = Job.basket_list[Line]);
    }
}
