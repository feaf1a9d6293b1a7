/*
 * Lets the player choose the parts and colour of the character's hair. f_initialize reads the
 * gender first, since it decides how many choices a part has and the offset between stored and
 * shown numbers, then fills the sliders and labels. The part handlers go through Pick, and both
 * Pick and f_hair_color save through Restyle, which has the clothes component set the hair again.
 */
namespace LittleDays.Game;

/// <summary>The hair panel of character creation.</summary>
public class cs_custom_hair : CreationPanel
{
    /// <summary>A boy's base and front are stored this much higher than they are shown.</summary>
    const int BoysParts = 60;

    public string gender = cs_player.Girl;
    public Slider m_hue = null!, m_saturation = null!, m_contrast = null!;
    public Picture m_saturation_img = null!;
    public int base_total, sides_total, front_total, tails_total, ahoge_total;
    public Label front_display = null!, base_display = null!, sides_display = null!, tails_display = null!, ahoge_display = null!;
    public Node btn_sides = null!, btn_tails = null!;

    int GenderOffset => gender == cs_player.Boy ? BoysParts : 0;

    public void f_initialize()
    {
        cooldown = 1;
        gender = Looks.gender;
        f_hair_gendered();
        var (hue, saturation, value) = HsvOf(Looks.hcolor);
        m_hue.Value = hue;
        m_saturation.Value = saturation;
        // The inverse of the sum in f_hair_color, so a saved colour brings the slider back to
        // where it was. The clamp covers colours outside the slider's reach.
        m_contrast.Value = Maths.Clamp01((value - Darkest(saturation)) * ContrastDivisor(saturation));
        m_saturation_img.Color = PureHue(hue);
        ShowChoices();
        ReadySliders();
    }

    public void f_hair_gendered()
    {
        bool boy = gender == cs_player.Boy;
        (base_total, sides_total, front_total, tails_total, ahoge_total) = boy ? (2, 0, 3, 0, 4) : (7, 9, 7, 8, 4);
        btn_sides.Active = btn_tails.Active = !boy;
    }

    public void f_hair_color()
    {
        if (cooldown > 0)
            return;
        float saturation = m_saturation.Value;
        // With a saturation of 1 the slider runs from 0.5 to 0.5 + 1 / 2 = 1; with 0 it runs from
        // 0.3 to about 0.97.
        float value = Maths.Clamp01(Darkest(saturation) + m_contrast.Value / ContrastDivisor(saturation));
        m_saturation_img.Color = PureHue(m_hue.Value);
        Restyle(looks => looks.hcolor = Rgba.FromHsv(m_hue.Value, saturation, value).ToHex());
    }

    public void f_hair_base(int id) => Pick(Looks.hbase, id, 1, base_total, GenderOffset, (looks, part) => looks.hbase = part);

    public void f_hair_sides(int id) => Pick(Looks.hsides, id, 1, sides_total, 0, (looks, part) => looks.hsides = part);

    public void f_hair_front(int id) => Pick(Looks.hfront, id, 1, front_total, GenderOffset, (looks, part) => looks.hfront = part);

    public void f_hair_tails(int id) => Pick(Looks.htails, id, 1, tails_total, 0, (looks, part) => looks.htails = part);

    public void f_hair_ahoge(int id) => Pick(Looks.ahoge, id, 0, ahoge_total, 0, (looks, part) => looks.ahoge = part);

    static float Darkest(float saturation) => saturation / 5 + 0.3f;

    static float ContrastDivisor(float saturation) => 0.5f * saturation + 1.5f;

    static void Restyle(Action<cs_player.class_stats> write) => Edit(write, body => body.cs_clothes_ref.f_set_hair());

    // A step of 0 goes to the next choice and wraps; any other stops at the ends.
    void Pick(string stored, int step, int lowest, int total, int offset, Action<cs_player.class_stats, string> write)
    {
        int number = Numbers.Whole(stored) - offset + (step == 0 ? 1 : step);
        // The wrap goes to 1, even for the ahoge, whose lowest choice is 0. A boy's base "62"
        // gives 62 - 60 + 1 = 3, past his total of 2, and so becomes "61".
        if (step == 0 && number > total)
            number = 1;
        // Still needed after the wrap: a boy's sides and tails have a total of 0, so the wrapped 1
        // is too high and nothing is written.
        if (number < lowest || number > total)
            return;
        Restyle(looks => write(looks, TwoDigits(number + offset)));
        ShowChoices();
    }

    void ShowChoices()
    {
        ShowChoice(base_display, Numbers.Whole(Looks.hbase) - GenderOffset, base_total);
        ShowChoice(front_display, Numbers.Whole(Looks.hfront) - GenderOffset, front_total);
        ShowChoice(sides_display, Numbers.Whole(Looks.hsides), sides_total);
        ShowChoice(tails_display, Numbers.Whole(Looks.htails), tails_total);
        ShowChoice(ahoge_display, Numbers.Whole(Looks.ahoge), ahoge_total);
    }
}
