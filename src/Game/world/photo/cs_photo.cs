namespace LittleDays.Game;

/// <summary>The viewfinder overlay: it names the subject, works the shutter and exposes the film in the held camera.</summary>
public class cs_photo : Component
{
    const int Samples = 4;
    const float RayLength = 10, SubjectReach = 3.5f, LabelSeconds = 0.2f, ShutterRate = 50, Undeveloped = 0.1f, Arrived = 0.1f;

    static readonly Vector2 LabelIn = new(96, 94), LabelOut = new(-600, 94), ShutterOpen = new(0, 740);

    /// <summary>What the subject ray hits: the subjects' layer and whatever may stand in front of them.</summary>
    public int PhotoTarget = 1 | 1 << GameLayer.PhotoSubject;

    /// <summary>The subject's label, anchored at the bottom left; it slides in from x -600 to 96.</summary>
    public Widget legend_ref = null!;

    public Label text_ref = null!;

    /// <summary>The item id of the subject in view; "" for none.</summary>
    public string target_id = "";

    /// <summary>The blades: they meet at position 0 and are open at 740 above and below.</summary>
    public Widget shutter_top = null!, shutter_bottom = null!;

    /// <summary>A shot is being taken.</summary>
    public bool shutter;

    public int resWidth = 1080, resHeight = 720;

    Vector2 legend_pos = LabelOut, velocity, shutter_pos = ShutterOpen;

    public void f_enable() => Camera.Main.LensDistortion = Camera.Main.Vignette = true;

    public void f_disable(bool all) => Camera.Main.LensDistortion = Camera.Main.Vignette = false;

    public void f_photo()
    {
        if (shutter)
            return;
        cs_gui_sfx.f_sfx("sfx_shutter");
        shutter = true;

        int hand = cs_main.Clothes.equipment[EquipSlot.LeftHand] != ItemString.Empty ? EquipSlot.LeftHand : EquipSlot.RightHand;
        string film = ItemString.Secondary(cs_main.Clothes.equipment[hand], 1);
        if (ItemString.Uid(film) != Photos.Film || Numbers.Real(ItemString.Field(film, 1)) > Undeveloped)
        {
            cs_notification.f_system("film-required");
            return;
        }
        bool fresh = !Photos.IsId(ItemString.Field(film, 3));
        string id = fresh ? Photos.NewId() : ItemString.Field(film, 3);
        if (fresh && !cs_stats.f_photo_add(id))
        {
            cs_notification.f_system("photo-limit");
            return;
        }
        string exposed = $"{Photos.Film}/0/0/{id}" + (target_id == "" ? "" : "/" + target_id);
        LoadFilm(hand, exposed);
        Run(f_screenshot(id, undo: () =>
        {
            LoadFilm(hand, film);
            if (fresh)
                cs_stats.f_photo_delete(exposed);
        }));
    }

    protected override void OnStep()
    {
        var eye = Camera.Main.Node;
        bool found = Physics.Ray(eye.Position, eye.Forward, RayLength, out var hit, PhotoTarget)
            && hit.Distance <= SubjectReach && hit.Collider!.Node.Layer == GameLayer.PhotoSubject;
        string subject = found ? hit.Collider!.Node.Get<cs_trigger>()?.message_id ?? "" : "";
        if (subject != "" && subject != target_id)
            text_ref.Text = cs_xml.f_item_name(subject);
        target_id = subject;
    }

    protected override void OnFrame()
    {
        legend_pos = Maths.Damp(legend_pos, target_id != "" ? LabelIn : LabelOut, ref velocity, LabelSeconds);
        legend_ref.Position = legend_pos;
        shutter_pos = Maths.Ease(shutter_pos, shutter ? Vector2.Zero : ShutterOpen, ShutterRate);
        shutter_top.Position = shutter_pos;
        shutter_bottom.Position = -shutter_pos;
        if (shutter_pos.Y < Arrived)
            shutter = false;
    }

    /// <summary>The film is the camera's first attachment; the others stay.</summary>
    static void LoadFilm(int hand, string film)
    {
        string[] parts = cs_main.Clothes.equipment[hand].Split('|');
        parts[1] = film;
        cs_main.Clothes.equipment[hand] = string.Join('|', parts);
    }

    IEnumerator<Wait> f_screenshot(string photo_id, Action undo)
    {
        yield return Wait.EndOfFrame;
        f_disable(true);
        var picture = Camera.Main.Capture(resWidth, resHeight, Samples);
        f_enable();
        if (Photos.Write(photo_id, picture))
            yield break;
        cs_notification.f_system("error");
        undo();
    }
}
