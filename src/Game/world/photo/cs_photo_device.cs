namespace LittleDays.Game;

/// <summary>
/// A darkroom device. With a lamp it is the enlarger (slot 0 paper, slot 1 film); with only a paper, the developing tray; with
/// neither, the film tank. Its trigger's action holds "interact" and "photo", and its panel's button calls <see cref="f_action"/>.
/// </summary>
public class cs_photo_device : Device
{
    const float PerStep = 0.5f, Most = 200, FilmAtLeast = 90, FilmAtMost = 110;
    const float NeedleDegrees = 1.8f, NeedleStop = 330, NeedleTilt = -10;

    /// <summary>The print on show: a <see cref="cs_book"/> of the photo kind.</summary>
    public Node? paper_ref;

    /// <summary>The enlarger's lamp, shown while it runs.</summary>
    public Node? light_ref;

    /// <summary>The gauge's needle, which turns about z.</summary>
    public Node? arrow_ref;

    public bool active;
    public float current_quality, current_quantity;

    bool IsEnlarger => light_ref != null;

    bool IsTray => paper_ref != null && !IsEnlarger;

    bool IsLoaded => Slots[0] != ItemString.Empty && (!IsEnlarger || Slots[1] != ItemString.Empty);

    float Gauge => IsTray ? current_quantity : current_quality;

    public string f_quality_value() => Numbers.Text(Gauge, "f1");

    public void f_action()
    {
        var refusal = Refusal();
        if (refusal is var (line, item))
            cs_main.Say(line, item == null ? null : cs_xml.f_item_name(item).ToLowerInvariant());
        SetActive(!active && refusal == null);
    }

    public override void f_reset()
    {
        if (paper_ref != null)
        {
            paper_ref.Active = Slots[0] != ItemString.Empty;
            paper_ref.Need<cs_book>().book_id = Slots[0];
            if (paper_ref.Active)
                paper_ref.Need<cs_book>().f_initialize();
        }
        f_update(false);
    }

    public void f_update(bool increment)
    {
        if (!IsLoaded)
            SetActive(false);
        var (first, second, id, subject) = cs_xml.f_item_split(Slots[0]);
        bool blank = first > 0 && id == 0;
        if (blank)
            first = second = 0;
        if (IsLoaded && !(IsEnlarger && second > 0))
        {
            if (increment && IsEnlarger && id == 0)
            {
                (_, _, id, subject) = cs_xml.f_item_split(Slots[1]);
                cs_stats.f_photo_add(Numbers.Text(id));
            }
            ref float growing = ref IsTray ? ref second : ref first;
            if (increment && id != 0)
                growing = Math.Clamp(growing + PerStep, 0, Most);
            Slots[0] = ItemString.Join(Slots[0], first, second, id, subject);
            if (paper_ref != null)
                cs_book.ShowPrint(paper_ref.Need<cs_book>().book_materials[1], first, second);
        }
        (current_quality, current_quantity) = (first, second);
        arrow_ref?.LocalEuler = new(NeedleTilt, 0, Math.Clamp(NeedleDegrees * Gauge, 0, NeedleStop));
        RefreshPanel(icons: false);
    }

    protected override void OnStep()
    {
        if (active)
            f_update(true);
    }

    protected override void OnDeactivate() => active = false;

    void SetActive(bool running)
    {
        active = running;
        light_ref?.Active = running;
    }

    /// <summary>The line that says why it can't run, and the item that the line names.</summary>
    (string Line, string? Item)? Refusal()
    {
        if (Slots[0] == ItemString.Empty)
            return ("item-required", paper_ref != null ? Photos.Paper : Photos.Film);
        var source = cs_xml.f_item_split(Slots[IsEnlarger ? 1 : 0]);
        if (IsEnlarger && (!IsLoaded || source.Quality is < FilmAtLeast or > FilmAtMost))
            return ("quality-required", Photos.Film);
        return source.Option == 0 ? ("something-required", null) : null;
    }
}
