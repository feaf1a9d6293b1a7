/*
 * Builds desks with a chair, and the controls for reading and taking tests at them. The public
 * methods make the furniture, two of them through Wooden, and all three pass through Studying,
 * which adds the views, the anchors for books, the cs_desk script, the buttons and the seat.
 * Studying calls ReadingButtons for the on-screen controls and AddLegend for the card on the read
 * button. The handlers behind the buttons belong to the node's cs_interact and cs_desk, so both
 * must be on the desk.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>Desks to read and take tests at, each with its chair over the origin.</summary>
public static class StudyDesks
{
    /// <summary>
    /// The sitter is at the origin and faces +z, so the desk top runs from Edge to Edge + Depth,
    /// and Middle is its centre along z.
    /// </summary>
    const double Top = Seated.DeskHeight, Edge = Seated.DeskEdge, Depth = 0.48, Middle = Edge + Depth / 2;

    /// <summary>One distance serves both views, so the reading view aims at a point far below the book, straight down.</summary>
    const double View = 2.9, ReadingDistance = 0.6, ReadingPitch = 88;

    static readonly Paint Tube = Mint.Mix(Stone, 0.6).Dark(0.15).Glossy(0.3);

    /// <summary>
    /// The collider fills the space under the desk top from the floor up. It leaves out the chair,
    /// which stands nearer the origin.
    /// </summary>
    public static Model Classroom() => new Model("class_desk")
        .Box(Textures.Grain.In(PaleWood), 0.72, 0.025, Depth).At(0, Top - 0.025, Middle)
        .Box(Tube, 0.56, 0.07, 0.34).At(0, Top - 0.095, Middle + 0.04)
        .Pipe(Tube, 0.013, (0.31, 0, Edge + 0.04), (0.31, Top - 0.04, Edge + 0.05), (0.31, Top - 0.04, Edge + 0.43), (0.31, 0, Edge + 0.44)).Mirror()
        .Rod(Tube, 0.01, (-0.31, 0.16, Edge + 0.44), (0.31, 0.16, Edge + 0.44))
        .Box(Textures.Grain.In(PaleWood), 0.36, 0.02, 0.34).At(0, Seated.SeatHeight - 0.03, 0)
        .Cushion(Textures.Gingham(Vermilion, 0.03), 0.33, 0.025, 0.31).At(0, Seated.SeatHeight - 0.014, 0)
        .Box(Textures.Grain.In(PaleWood), 0.36, 0.14, 0.016).At(0, 0.62, -0.185)
        .Pipe(Tube, 0.011, (0.16, 0, 0.16), (0.16, 0.38, 0.15), (0.16, 0.38, -0.17)).Mirror()
        .Rod(Tube, 0.011, (0.16, 0, -0.17), (0.16, 0.74, -0.205)).Mirror()
        .Add(Pencil()).At(-0.3, Top, Edge + 0.08)
        .Collider(0.72, Top, Depth).At(0, 0, Middle)
        .Studying(classroom: true);

    /// <summary>
    /// Wooden adds no collider, so each caller brings its own. This one has the same bounds as the
    /// box that Home hands to Placeable, which makes it solid there; given no box, Placeable would
    /// measure the whole model, chair included.
    /// </summary>
    public static Model Library() => Wooden("library_desk", Wood.Dark(0.22), Pine).Collider(0.9, Top, Depth).At(0, 0, Middle);

    /// <summary>The desk that is sold for the home.</summary>
    public static Model Home() => Wooden("study_desk", PaleWood, Teal)
        .Placeable("floor01c", (new(-0.45f, 0, (float)Edge), new(0.45f, (float)Top, (float)(Edge + Depth))));

    /// <summary>
    /// The drawer fronts and their knobs repeat at the same step of 0.198, so change both together.
    /// Fronts 0.18 high then leave gaps of 0.018.
    /// </summary>
    static Model Wooden(string name, Paint wood, Paint cloth)
    {
        var timber = Textures.Grain.In(wood);
        return new Model(name)
            .Box(timber, 0.9, 0.03, Depth).At(0, Top - 0.03, Middle)
            .Box(cloth.Light(0.15), 0.52, 0.002, 0.32).At(0, Top - 0.001, Edge + 0.18)
            .Box(timber.Dark(0.1), 0.24, Top - 0.03, Depth - 0.04).At(-0.32, 0, Middle)
            .Box(timber, 0.21, 0.18, 0.012).At(-0.32, 0.05, Edge + 0.016).Repeat(3, (0, 0.198, 0))
            .Sphere(Brass, 0.012).At(-0.32, 0.16, Edge + 0.004).Repeat(3, (0, 0.198, 0))
            .Box(timber.Dark(0.1), 0.03, Top - 0.03, Depth - 0.04).At(0.42, 0, Middle)
            .Box(timber.Dark(0.15), 0.62, 0.24, 0.016).At(0.11, Top - 0.27, Edge + Depth - 0.04)
            .Vessel(cloth, 0.003, (0.028, 0), (0.03, 0.08)).At(-0.37, Top, Edge + 0.4)
            .Add(Pencil()).Turn(-78, 0, 0).At(-0.37, Top + 0.005, Edge + 0.39).Repeat(2, (0.014, 0.008, 0))
            .Box(timber, 0.38, 0.03, 0.36).At(0, Seated.SeatHeight - 0.045, 0)
            .Cushion(cloth, 0.34, 0.03, 0.32).At(0, Seated.SeatHeight - 0.02, 0)
            .Box(timber.Dark(0.1), 0.032, Seated.SeatHeight - 0.04, 0.032).At(0.165, 0, 0.155).Mirror()
            .Box(timber.Dark(0.1), 0.032, 0.8, 0.032).At(0.165, 0, -0.175).Mirror()
            .Box(timber, 0.32, 0.07, 0.016).At(0, 0.56, -0.175).Repeat(2, (0, 0.15, 0))
            .Studying(classroom: false);
    }

    /// <summary>
    /// Lies along +z with its blunt end at the origin, raised by its own radius so that it rests on
    /// the surface. Wooden turns it by -78 degrees to stand it in the cup, point up and 12 degrees
    /// off vertical.
    /// </summary>
    static Model Pencil() => new Model()
        .Cylinder(Pine, 0.004, 0.14).Sides(6).Turn(90, 0, 0).At(0, 0.004, 0)
        .Cone(PaleWood, 0.004, 0.016).Sides(6).Turn(90, 0, 0).At(0, 0.004, 0.14);

    static Model Studying(this Model desk, bool classroom)
    {
        var book = new Vector3(-0.03f, (float)Top + 0.002f, (float)Edge + 0.17f);
        // Points from the book up to the reader's eye, two degrees off vertical. The anchor
        // trigger_book goes the other way by 2.9 - 0.6 = 2.3 m, so a camera 2.9 m from that anchor
        // ends up 0.6 m above the book.
        var towardEye = Model.Rotation(-ReadingPitch, 180, 0) * Vector3.Forward;
        return desk
            .Record(view: View)
            .Anchor("spawn_book", book).Turn(180)
            .Anchor("spawn_books", (0.27, Top + 0.002, Edge + 0.36)).Turn(100)
            .Anchor("trigger_book", book - towardEye * (float)(View - ReadingDistance)).Turn(-ReadingPitch, 180, 0)
            .With(node => ReadingButtons(node.With(new cs_desk { classroom = classroom })))
            .Panel((panel, node) =>
            {
                // Runs the same handler as the right-hand answer button in ReadingButtons, whereas
                // btn_next below goes to cs_desk. The legend hangs on this button's node and so
                // belongs to it.
                var open = panel.Button("btn_action", (-0.82, 0.66, 0.62), "book", "desk-read", "B", node.Need<cs_interact>().f_btn_action2, 480);
                open.Node.AddLegend(Dock.Top(0, 130, 560, 200));
                panel.Button("btn_next", (-0.82, 0.5, 0.69), "swap", "desk-next", "X", node.Need<cs_desk>().f_book_next, 480);
            })
            .Use("sit-desk", (0, 0.92, 0.12), reach: 0.45, down: 24, name: "trigger_sit").Turn(22);
    }

    /// <summary>
    /// Needs cs_interact on the desk already, since all four buttons take their handlers from it.
    /// </summary>
    static void ReadingButtons(Node desk)
    {
        var record = desk.Need<cs_interact>();
        var screen = desk.AddGroup("gui_book", Dock.Center(0, 0, 0, 0)).With(new Canvas()).Hidden();
        Add(screen, "btn_prev", Dock.Left(220, 0, 150, 150), "left", null, "LEFT", record.f_btn_left);
        Add(screen, "btn_next", Dock.Right(-220, 0, 150, 150), "right", null, "RIGHT", record.f_btn_right);
        // The answers have a group of their own, so they can be shown or hidden apart from the
        // page arrows.
        var answers = screen.AddGroup("btns_test", Dock.Fill());
        Add(answers, "btn_left", Dock.Bottom(-340, 110, 380, 116), "pencil", "desk-answer", "X", record.f_btn_menu);
        Add(answers, "btn_right", Dock.Bottom(340, 110, 380, 116), "pencil", "desk-answer", "B", record.f_btn_action2);

        // Gives the four buttons the same shape and behaviour. The text is null for the arrows,
        // which show only an icon.
        static void Add(Node parent, string name, Dock dock, string icon, string? text, string key, Action clicked) =>
            parent.AddButton(name, dock, clicked, corner: Theme.Pill, silent: true).Showing(icon, text).Keyed(key).Unfocusable();
    }

    /// <summary>The card that names a book, with how much it has taught and how many mistakes will be forgiven.</summary>
    public static Node AddLegend(this Node parent, Dock dock)
    {
        // The title and both figures start as empty texts, so the card says nothing until
        // something fills them in.
        var legend = parent.AddPanel("legend", dock);
        legend.AddText("title", "", Dock.Row(-58, 76, 28)).OneLine();
        foreach (var (name, icon, x) in (ReadOnlySpan<(string, string, float)>)[("exp", "star", -100), ("luck", "luck-victory", 140)])
        {
            // The groups are 220 wide and their positions 240 apart, which leaves 20 between them.
            var figure = legend.AddGroup(name, Dock.Bottom(x, 56, 220, 64));
            figure.AddIcon("img", icon, Dock.Left(32, 0, 60, 60));
            figure.AddText("text", "", Dock.Fill(76, 0, 0, 0), 42, TextAlign.Left).OneLine();
        }
        return legend;
    }
}
