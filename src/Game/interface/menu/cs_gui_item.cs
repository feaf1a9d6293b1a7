/*
 * Shows the item of one slot as a model before the interface camera, with buttons, a name, rows
 * and icons that slide into place. f_appear reads the slot's entry, builds the model and fills the
 * rows; f_examine and f_examine_close switch between reading and normal view, and f_disappear
 * starts the way out. These methods only set btn_state and layout, and OnFrame does the moving
 * until btn01 arrives. While slot_ref is set, OnStep refreshes the numbers every 50 steps.
 */
using System.Xml;

namespace LittleDays.Game;

/// <summary>The item view: one item's model turning before the camera, with its name, its numbers and what it is good for.</summary>
public partial class cs_gui_item : Component
{
    /// <summary>
    /// Hidden and Settled are at rest; the other three make OnFrame move the parts. Closing ends in
    /// Hidden, Opening and Reading in Settled.
    /// </summary>
    const int Hidden = 0, Opening = 1, Settled = 2, Closing = 3, Reading = 4;
    const int StepsPerRefresh = 50;

    // The places of btn01, btn02, btn03, the legend, the rows and the icons.
    static readonly Vector2[] OpenLayout = [new(400, 250), new(-400, 250), new(0, 250), new(0, 128), new(-288, -128), new(0, -128)];
    static readonly Vector2[] ReadingLayout = [new(400, 128), new(-400, 128), new(0, 128), new(0, 0), new(288, -128), new(0, 256)];
    static readonly Vector2[] ClosedLayout = [new(-400, 250), new(400, 250), new(0, -128), new(0, 0), new(288, -128), new(0, 256)];
    /// <summary>
    /// Where the icons begin on activation, in place of their closed position at (0, 256).
    /// </summary>
    static readonly Vector2 IconsStart = new(0, 128);

    static readonly (string Piece, string Bone)[] LoosePieces = [("add_chest", "chest"), ("add_spine", "spine"), ("add_arm", "arm.L")];

    public Node btn_place = null!, btn_use = null!, btn_prev = null!, btn_next = null!;
    public Widget btn01 = null!, btn02 = null!, btn03 = null!, legend = null!, info_parent = null!, attr_parent = null!;
    public int btn_state;

    /// <summary>The slot whose item is shown.</summary>
    public cs_slot? slot_ref;

    Vector2[] layout = ClosedLayout;
    int update_counter;

    /// <summary>
    /// Expects a node with a cs_slot and does nothing without one. An item without an entry still
    /// opens the panel, with a row of stars for its name.
    /// </summary>
    public void f_appear(Node item_ref)
    {
        if (item_ref.Get<cs_slot>() is not { } slot)
            return;
        Focus.Selected = null;
        slot_ref = slot;
        if (SlotArray.Entries(slot.ref_array) == null)
        {
            Log.Note("item view error");
            return;
        }
        string item = slot.Entry;
        // The model on view is dropped before the new one is made. The rows and icons are then all
        // hidden, because ShowRows only turns rows on.
        cs_gui_menu.DropViewedItem();
        foreach (var shown in attr_parent.Node.Children.Concat(info_parent.Node.Children))
            shown.Active = false;
        cs_gui_furniture.furniture_type = "";
        // Called here as well as at the end so that the panel opens even if a return below cuts
        // the work short. The cleared furniture_type keeps the place button hidden meanwhile.
        f_examine_close();
        if (cs_xml.Entry(item) is not { } entry)
        {
            legend.Node.SetText("text", "*****");
            cs_notification.f_system("item-error");
            return;
        }
        legend.Node.SetText("text", cs_xml.f_item_name(item));
        if (MakeModel(item, entry) is not { } model)
            return;
        // Must come before ShowAttributes and the last f_examine_close, which read furniture_type
        // for the furniture icon and the place button.
        cs_gui_furniture.furniture_type = cs_gui_furniture.f_furniture_type(model);
        ShowRows(item, entry, model);
        ShowAttributes(item, model);
        f_examine_close();
    }

    public void f_disappear()
    {
        (btn_state, layout) = (Closing, ClosedLayout);
        // Clearing the slot stops the timed refresh at once, while the panel stays active until
        // OnFrame has finished the slide.
        slot_ref = null;
    }

    /// <summary>Makes room for an open book, with buttons to turn its pages.</summary>
    public void f_examine()
    {
        Focus.Selected = null;
        ShowButtons(reading: true);
        (btn_state, layout) = (Reading, ReadingLayout);
    }

    /// <summary>
    /// Back from reading. A book stood up to be read is laid back as it was first shown, or its turning about its own upright would
    /// roll the page round in front of the reader.
    /// </summary>
    public void f_examine_close()
    {
        ShowButtons(reading: false);
        (btn_state, layout) = (Opening, OpenLayout);
        cs_main.zoomed_item.Live()?.LocalRotation = cs_camera.ItemPose;
    }

    protected override void OnActivate()
    {
        // The order must match the layout arrays, since the index is all that links a part to its
        // place.
        ReadOnlySpan<Widget> parts = [btn01, btn02, btn03, legend, info_parent, attr_parent];
        for (int i = 0; i < parts.Length; i++)
            parts[i].Position = ClosedLayout[i];
        attr_parent.Position = IconsStart;
    }

    protected override void OnFrame()
    {
        if (btn_state is Hidden or Settled)
            return;
        ReadOnlySpan<Widget> parts = [btn01, btn02, btn03, legend, info_parent, attr_parent];
        // Only btn01's arrival ends the slide, for all six parts. It is moved here, so the loop
        // starts at 1.
        bool arrived = btn01.Toward(layout[0]);
        for (int i = 1; i < parts.Length; i++)
            parts[i].Toward(layout[i]);
        if (!arrived)
            return;
        btn_state = btn_state == Closing ? Hidden : Settled;
        // The panel switches itself off only after closing; in the other cases it stays active and
        // at rest.
        Node.Active = btn_state != Hidden;
    }

    protected override void OnStep()
    {
        if (slot_ref == null || ++update_counter < StepsPerRefresh)
            return;
        update_counter = 0;
        f_info_update();
    }

    static Node? MakeModel(string item, XmlElement entry)
    {
        // A preview path wins over the item's file. With neither, or if the asset does not load,
        // null is returned and f_appear stops before the rows.
        if ((entry.ChildText("preview") ?? entry.ChildText("file")) is not { } path || Assets.Load<Node>(path) is not { } template)
            return null;
        var view = cs_main.View;
        var eye = view.camera_gui.Node;
        var model = World.Spawn(template, eye.Position + eye.Forward, eye.Rotation);
        foreach (var part in model.Tree())
        {
            // The root always moves to the interface layer, but below it only meshes, canvases and
            // parts named with "slot_" do; the rest keep their own layer.
            if (part == model || part.Has<MeshView>() || part.Has<Canvas>() || part.Name.Contains("slot_"))
                part.Layer = GameLayer.Interface;
        }
        // Kinematic bodies are not moved by forces or gravity, so the model stays where the view
        // puts it.
        foreach (var body in model.GetAllBelow<Body>())
            (body.Kinematic, body.Interpolate) = (true, false);
        cs_xml.Finish(model, entry, item);
        if (item.Begins("22"))
            cs_xml.f_xml_plant(model, item);
        view.ShowItem(model, cs_camera.f_zoom_distance(model));

        var parts = model.Tree();
        // Pairs each loose piece with the last part that bears the bone's name; if none does, null
        // is passed on.
        foreach (var (piece, bone) in LoosePieces)
            ItemModels.FixPiece(model, piece, parts.FindLast(part => part.Name == bone));
        cs_xml.f_secondary_items(view.player_gui, model, item);
        return model;
    }

    void ShowButtons(bool reading)
    {
        btn_prev.Active = btn_next.Active = reading;
        btn_use.Active = !reading;
        // Placing is offered only outside reading, for furniture, at home, and not for an item
        // that sits in a badge slot.
        btn_place.Active = !reading && cs_gui_furniture.furniture_type != "" && cs_loader.home && slot_ref?.ref_array != SlotArray.Badges;
    }
}
