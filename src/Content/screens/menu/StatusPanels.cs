/*
 * Builds the three status cards and offers Explained, the selectable patch that ItemScreen uses
 * for its cards as well. Each card method gets a corner holder with a titled card from Holder,
 * then adds an entry per need, skill or effect with an empty label for its value. Needs and skills
 * keep fixed places. Effects start hidden and flow through a cell layout, and FitsRows sizes their
 * card to the rows in use.
 */
namespace LittleDays.Content;

/// <summary>The cards around the mannequin: needs, skills and running effects. Selecting an entry explains it.</summary>
static class StatusPanels
{
    /// <summary>
    /// A name gives both the node, as in "stat_food", and the caption, as in "need-food". The order
    /// runs from top to bottom.
    /// </summary>
    static readonly (string Name, string Icon)[] Needs =
        [("health", "health"), ("energy", "energy"), ("food", "food"), ("drink", "drink"), ("comfort", "temperature"), ("money", "money")];

    /// <summary>
    /// Names become nodes such as "effect_health", so "health" here does not clash with the need
    /// "stat_health".
    /// </summary>
    static readonly (string Name, string Icon)[] Effects =
    [
        ("club", "club-music"), ("poisoning", "poison"), ("flu", "flu"), ("overheating", "overheating"), ("injury", "injury"),
        ("wet", "wet"), ("hot", "hot"), ("cold", "cold"), ("stress", "stress"), ("clothes", "coat"),
        ("study", "luck-study"), ("love", "luck-love"), ("health", "luck-health"), ("wealth", "luck-wealth"),
        ("victory", "luck-victory"), ("happy", "luck-happy"), ("curse", "luck-curse"),
    ];

    public static void Build(Node screen, cs_gui_menu menu, Widget hint)
    {
        menu.gui_status01 = NeedsCard(screen, hint).Need<Widget>();
        menu.gui_status02 = SkillsCard(screen, hint).Need<Widget>();
        menu.gui_status03 = EffectsCard(screen, hint).Need<Widget>();
    }

    /// <summary>A flat patch that can be selected to read the system text of its name.</summary>
    public static Node Explained(Node parent, string name, Dock dock, Widget hint, Rgba? color = null)
    {
        // A button without a click handler: it is one so that it can be selected, and cs_btn_hint
        // does the explaining in the shared hint box.
        var node = parent.AddButton(name, dock, color: color ?? Theme.Sand.WithAlpha(0.6f), corner: 30).Node;
        node.Need<Picture>().Sprite = Theme.Flat;
        return node.With(new cs_btn_hint { hint_ref = hint });
    }

    // The holder sits in a corner of the screen, so that the game can slide it out sideways.
    static Node Holder(Node screen, string name, Dock corner, Dock card, string icon, string titleId)
    {
        var holder = screen.AddGroup(name, corner);
        // Entries are later added to the holder, beside this card and not inside it. The card can
        // therefore change its size without moving them.
        var ribbon = holder.AddPanel("card", card).AddPanel("ribbon", Dock.Top(0, -4, 420, 84), Theme.Green, Theme.Pill);
        ribbon.AddIcon("img", icon, Dock.Left(54, 0, 60, 60));
        ribbon.AddCaption("text", titleId, Dock.Fill(96, 6, 44, 6), 42).OneLine();
        return holder;
    }

    static Node NeedsCard(Node screen, Widget hint)
    {
        var holder =
            Holder(screen, "gui_status01", Dock.BottomLeft(0, 0, 700, 770).By(0, 0), Dock.Fill(60, 56, 0, 0), "person", "menu-condition");
        foreach (var (row, (name, icon)) in Needs.Index())
        {
            // Rows are 104 apart and 92 high, leaving gaps of 12; the first is centred at -114 and
            // the sixth at -634.
            var entry = Explained(holder, "stat_" + name, Dock.TopLeft(380, -114 - row * 104, 584, 92), hint);
            entry.AddIcon("img", icon, Dock.Left(54, 0, 68, 68));
            entry.AddCaption("text", "need-" + name, Dock.Fill(106, 4, 240, 4), 40, TextAlign.Left, Theme.SoftInk).OneLine();
            entry.AddText("value", "", Dock.Right(-134, 0, 220, 80), align: TextAlign.Right).OneLine();
        }
        return holder;
    }

    static Node SkillsCard(Node screen, Widget hint)
    {
        var holder =
            Holder(screen, "gui_status02", Dock.TopRight(0, 0, 740, 760).By(1, 1), Dock.Fill(0, 0, 60, 84), "star", "menu-skills");
        foreach (var (i, skill) in cs_gui_menu.Skills.Index())
        {
            // Whole-number division fills two columns row by row: skill 3 lands in column 1 of row
            // 1, at 181 + 318 = 499 and -220 - 148 = -368.
            var entry = Explained(holder, "stat_" + skill, Dock.TopLeft(181 + i % 2 * 318, -220 - i / 2 * 148, 306, 136), hint);
            entry.AddIcon("img", skill, Dock.Left(62, 0, 88, 88));
            // A skill's name doubles as its text id, except for "harvest", which borrows the text
            // "resource-harvest".
            entry.AddCaption("text", skill == "harvest" ? "resource-harvest" : skill, Dock.TopRight(-100, -36, 176, 48), 34,
                TextAlign.Left, Theme.SoftInk).OneLine();
            entry.AddText("value", "", Dock.BottomRight(-100, 46, 176, 72), 56, TextAlign.Left).OneLine();
        }
        return holder;
    }

    static Node EffectsCard(Node screen, Widget hint)
    {
        var holder =
            Holder(screen, "gui_status03", Dock.BottomRight(0, 0, 740, 600).By(1, 0), Dock.Fill(0, 56, 60, 0), "luck", "menu-effects");
        var container = holder.AddGroup("container", Dock.Fill(28, 76, 88, 62)).InCells(104, 152, columns: 6, new Vector2(0, 1));
        foreach (var (name, icon) in Effects)
        {
            var entry = Explained(container, "effect_" + name, Dock.Center(0, 0, 96, 140), hint).Hidden();
            // The club icon sits 18 lower than the others, at the exact middle of its 140 high
            // tile.
            entry.AddIcon("img", icon, Dock.Top(0, name == "club" ? -70 : -52, 80, 80));
            entry.AddText("text", "", Dock.Bottom(0, 26, 88, 40), 32).OneLine();
        }
        // The container must exist by now, since FitsRows counts the children of its cell layout.
        var card = holder.Child("card").With(new FitsRows { Cells = container.Need<CellLayout>() });
        card.AddCaption("none", "menu-no-effects", Dock.Fill(40, 20, 40, 60), 40, color: Theme.SoftInk).Regular()
            .Node.ShownWhen(() => container.GetBelow<Button>() == null);
        return holder;
    }

    /// <summary>Ends a card just below the last row of its entries.</summary>
    sealed class FitsRows : Component, ILayout
    {
        /// <summary>
        /// What the rows leave free: 62 above them, matching the container's top inset, and 22
        /// below.
        /// </summary>
        const float Margins = 84;

        public CellLayout Cells = null!;

        public void Arrange()
        {
            int shown = 0;
            // Hidden entries stay in the layout's child list, so the active ones have to be
            // counted here.
            for (int i = 0; i < Cells.Node.Children.Count; i++)
                shown += Cells.Node.Children[i].Active ? 1 : 0;
            // An empty card keeps the height of one row, which leaves room for the "none" caption:
            // 84 + 152 = 236. Seven effects in six columns need two rows, 388. The cast to float
            // matters, as whole-number division would drop the started row.
            float height = Margins + Cells.Cell.Y * Math.Max(1, Maths.Ceiling((float)shown / Cells.Columns));
            // The offset is measured from the holder's foot, so the top edge stays put: in a
            // holder 600 high, a card of 388 starts 212 above the foot.
            Node.Need<Widget>().OffsetMin = new Vector2(0, Node.Parent!.Need<Widget>().Height - height);
        }
    }
}
