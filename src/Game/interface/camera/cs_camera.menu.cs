namespace LittleDays.Game;

// The menu camera, which shows the mannequin and the viewed item in front of the backdrop.
public partial class cs_camera
{
    const float MenuRate = 6, NearestStart = 1.5f, BodyHeight = 0.77f, SpinSpeed = -30;
    const float PanelWidth = 1100, HarvestPanelWidth = 920, BackdropUnitsPerMetre = 100;

    /// <summary>The press-and-hold control that is held; while there is one, dragging doesn't turn the mannequin.</summary>
    public static Node? btn_active;

    public Camera camera_gui = null!;
    public Light gui_light = null!;

    /// <summary>A second player character, which shares the player's looks and equipment.</summary>
    public Node player_gui = null!;

    public Node gui_background = null!, gui_shape = null!, gui_stars01 = null!, gui_stars02 = null!;

    /// <summary>The part of the screen beside the panels; the subject is shown in its middle.</summary>
    public Widget gui_axis = null!;

    /// <summary>Where the preview of a recipe is shown.</summary>
    public Node craft_axis = null!;

    public float gui_shape_target, gui_shape_current, axis_angle;
    public float gui_dist_current = 1, gui_height_current, zoom_distance;

    public cs_player Mannequin => player_gui.Need<cs_player>();

    Node Eye => camera_gui.Node;

    /// <summary>How far away a model fills the view. It is left unturned.</summary>
    public static float f_zoom_distance(Node obj_ref)
    {
        obj_ref.Rotation = Quaternion.Identity;
        var extent = obj_ref.GetBelow<MeshView>()?.Bounds.Size ?? Vector3.Zero;
        float size = MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z));
        return size < 0.07f ? 0.5f : 2.5f * size + 0.5f;
    }

    /// <summary>How the viewed item is turned to the menu camera when it is first shown.</summary>
    public static Quaternion ItemPose => Maths.Euler(20, 210, 20);

    /// <summary>Makes a model the viewed item, turning about its middle in front of the menu camera.</summary>
    public void ShowItem(Node model, float distance)
    {
        zoom_distance = distance;
        var pivot = World.Create("pivot");
        pivot.Position = model.GetBelow<MeshView>()?.Bounds.Center ?? model.Position;
        model.Parent = pivot;
        pivot.SetPose(Eye.Position + Eye.Forward * distance, Eye.Rotation * ItemPose);
        pivot.Parent = Eye;
        cs_main.zoomed_item = pivot;
    }

    /// <summary>Hands the player's own record and equipment to the mannequin.</summary>
    public void ShareLooks()
    {
        player_gui.Need<cs_clothes>().equipment = cs_main.Clothes.equipment;
        Mannequin.stats = cs_main.Player.stats;
    }

    public void f_cam_gui_character()
    {
        var (player, mannequin) = (cs_main.Instance.player_ref, Mannequin);
        ShareLooks();
        player_gui.SetPose(player.Position, player.Rotation);
        player_gui.Active = true;
        mannequin.f_initialize(true);
        (mannequin.in_menu, mannequin.is_inside, mannequin.mood) = (true, true, "default");
        mannequin.f_mood_reset();
        mannequin.f_disable();
        camera_target = player_gui.Child("cam_target");
        camera_target.Position = mannequin.cs_rig_ref.head.Position + Vector3.Up * 0.2f;
    }

    /// <summary>Sets the menu camera up for the current state.</summary>
    public void f_cam_gui_reset()
    {
        f_axis_angle();
        Eye.SetPose(Node.Position, Node.Rotation);
        gui_light.Enabled = true;
        gui_y_current = gui_y_target = 0;
        gui_x_current = gui_x_target = TargetYaw + 180;
        switch (cs_main.gui_state)
        {
            case "menu":
                (gui_scroll, gui_scroll_max, gui_offset_x, gui_dist_target) = (0, 0, 0, 1.2f);
                gui_dist_current = MathF.Max(gui_dist_current, NearestStart);
                gui_height_target = 0.2f;
                PlaceBeforeMannequin(180);
                if (!player_gui.Active)
                    ShowMannequin();
                break;
            case "equipment":
                gui_offset_x = axis_angle;
                FrameEquipment();
                PlaceBeforeMannequin(170);
                ShowMannequin();
                break;
            case "item-equip" when cs_main.zoomed_item != null:
                gui_offset_x = axis_angle;
                break;
            case var state when state.Contains("customize"):
                gui_dist_current = MathF.Max(gui_dist_current, NearestStart);
                gui_offset_x = axis_angle;
                PlaceBeforeMannequin(160);
                break;
            case "craft":
                gui_offset_x = axis_angle;
                camera_dist_current = Maths.Clamp(2, min_dist, max_dist);
                HideMannequin(2);
                break;
            case "title" or "disable":
                HideMannequin(2);
                break;
            default:
                gui_offset_x = 0;
                HideMannequin(3);
                break;
        }
    }

    /// <summary>Aims at the part of the mannequin whose slots the equipment screen shows.</summary>
    public void FrameEquipment() => (gui_height_target, gui_dist_target) = cs_equipment.gui_mode switch
    {
        0 => (0.72f - Mannequin.stats.bscale, 3.2f),
        1 => (0.15f, 1.7f),
        _ => (0.4f, 2),
    };

    /// <summary>Frames the whole body (0) or the face during character creation.</summary>
    public void f_customize_mode(int mode) =>
        (gui_dist_target, gui_height_target) = mode != 0 ? (1.1f, 0.2f) : (3.2f, BodyHeight - Mannequin.stats.bscale);

    public void f_gui_height_instant(float new_height) => gui_height_target = gui_height_current = BodyHeight - new_height;

    public void f_axis_angle()
    {
        gui_axis.OffsetMin = gui_axis.OffsetMin with { X = cs_main.gui_state == "harvest" ? HarvestPanelWidth : PanelWidth };
        axis_angle = Maths.Angle(Toward(gui_axis), Toward(gui_axis.Node.Parent!.Need<Widget>()));
    }

    public void f_cam_gui()
    {
        if (Dragging)
            return;
        f_slots_offset();
        bool creating = cs_main.gui_state.Contains("customize");
        if (!creating && cs_main.gui_state != "equipment")
            gui_x_target = TargetYaw - 180;
        else if (cs_input.mouse_active && !(creating && btn_active != null))
            gui_x_target += LookSpeed * cs_input.mouse_x;
        gui_x_current = EaseAngle(gui_x_current, gui_x_target, MenuRate);
        gui_y_current = Maths.Ease(gui_y_current, gui_y_target, MenuRate);
        gui_dist_current = Maths.Ease(gui_dist_current, gui_dist_target, MenuRate);
        gui_height_current = Maths.Ease(gui_height_current, gui_height_target, MenuRate);

        // It stands on the turned line but looks along the unturned one, which puts the mannequin beside the panels.
        var place = Behind(Target.Position, Pose(gui_y_current, gui_x_current + gui_offset_x), gui_dist_current / fov);
        Eye.SetPose(place + Vector3.Down * gui_height_current, Pose(gui_y_current, gui_x_current));
    }

    public void f_cam_zoomed()
    {
        if (Dragging)
            return;
        var item = cs_main.zoomed_item!;
        float distance = zoom_distance / fov;
        if (cs_main.gui_state == "item-equip")
            f_slots_offset();
        if (cs_main.gui_state == "book" && item.GetBelow<cs_book>() is { } book)
        {
            var side = book.page_leaflet == 0 ? Pose(0, 180) : Quaternion.Identity;
            var open = Eye.Rotation * side * Maths.Euler(90, 0, book.page_total < 2 ? 0 : -90);
            item.Rotation = Maths.Lerp(item.Rotation, open, Maths.EaseFactor(FrameRate));
            distance *= 0.5f;
        }
        else
        {
            TurnItem(item, spins: cs_main.gui_state == "item-view");
        }
        var direction = Maths.AngleAxis(gui_offset_x, Eye.Up) * Eye.Forward;
        item.Position = Maths.Ease(item.Position, Eye.Position + direction * distance, FrameRate);
    }

    public void f_cam_craft()
    {
        if (cs_main.gui_state == "craft")
            f_slots_offset();
        else
            f_cam_interact();
        if (cs_main.zoomed_item.Live() is not { } item)
            return;
        TurnItem(item, spins: true);
        var place = Eye.Position + Toward(craft_axis.Need<Widget>()) * (gui_axis.Canvas!.Distance + zoom_distance / fov);
        item.Position = Maths.Ease(item.Position, place, FrameRate);
    }

    /// <summary>Shows the backdrop, in place of the world or in front of it.</summary>
    public void f_gui_background(bool disable)
    {
        if (!gui_background.Active)
            f_screenshot();
        gui_background.Active = true;
        Lens.Mask = Layers.Mask(GameLayer.Backdrop) | (disable ? 0 : cam_mask);
    }

    public void f_background_hide() => gui_background.Active = false;

    /// <summary>Gives the backdrop a soft grey picture of the place where the menu was opened.</summary>
    public void f_screenshot()
    {
        gui_background.GetBelow<cs_blur>(includeInactive: true)?.f_blur(Lens.Capture(160, 90));
        gui_shape_current = -BackdropUnitsPerMetre * gui_dist_target;
    }

    static void TurnItem(Node item, bool spins)
    {
        if (cs_input.mouse_active)
            item.Turn(-6 * cs_input.mouse_y, -8 * cs_input.mouse_x, 0);
        else if (spins)
            item.Turn(0, SpinSpeed * Loop.Delta, 0);
    }

    Vector3 Toward(Widget marker) => camera_gui.ScreenRay(marker.ScreenPosition).Direction;

    void PlaceBeforeMannequin(float turn)
    {
        gui_height_current = gui_height_target;
        gui_x_current = gui_x_target = TargetYaw + turn;
        var rotation = Pose(0, gui_x_current);
        Eye.SetPose(Behind(Target.Position, rotation, gui_dist_current / fov) + Vector3.Down * 0.3f, rotation);
    }

    void ShowMannequin()
    {
        player_gui.Active = true;
        Mannequin.cs_clothes_ref.f_restore_holds();
    }

    void HideMannequin(float distance)
    {
        (gui_dist_target, gui_height_target) = (distance, 0);
        player_gui.Active = false;
    }

    // The layers lie at different depths, so they slide apart as the view comes closer.
    void SlideBackdrop(string state)
    {
        gui_shape_target = -BackdropUnitsPerMetre * gui_dist_target;
        gui_shape_current = Maths.Ease(gui_shape_current, gui_shape_target, MenuRate);
        gui_shape.LocalPosition = new Vector3((state.Contains("craft") ? 33 : 42) * gui_offset_x, 0, gui_shape_current);
        gui_stars02.LocalPosition = new Vector3(0, 0, 1.5f * gui_shape_current);
        gui_stars01.LocalPosition = new Vector3(0, 0, 2 * gui_shape_current);
    }
}
