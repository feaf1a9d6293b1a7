/*
 * Lets the player set a character's eye colours, eye shape, mouth, face overlay and ears.
 * f_initialize copies the stored looks into the sliders and labels; after that the handlers take a
 * slider value or a step, write the result into the looks through Edit, and have the body's head
 * redraw that one feature. The cooldown is raised before the sliders are filled, so the eye colour
 * handlers ignore changes until it is back at 0.
 */
namespace LittleDays.Game;

/// <summary>The face panel of character creation.</summary>
public class cs_custom_face : CreationPanel
{
    const int eyes_total = 4;

    static readonly string[] Mouths = ["neutral", "grumpy", "smile", "cat", "happy"];
    static readonly string[] Overlays = ["default", "blush", "blush2", "freckles", "stress"];

    public Slider m_hue_l = null!, m_saturation_l = null!, m_hue_r = null!, m_saturation_r = null!, m_ears = null!;
    public Picture m_saturation_img_l = null!, m_saturation_img_r = null!;
    public Label eyes_display = null!, mouth_display = null!, face_display = null!;

    public void f_initialize()
    {
        cooldown = 1;
        (m_hue_l.Value, m_saturation_l.Value, _) = HsvOf(Looks.eyelcolor);
        (m_hue_r.Value, m_saturation_r.Value, _) = HsvOf(Looks.eyercolor);
        m_saturation_img_l.Color = PureHue(m_hue_l.Value);
        m_saturation_img_r.Color = PureHue(m_hue_r.Value);
        ShowChoices();
        m_ears.Value = Looks.ears;
        ReadySliders();
    }

    public void f_eyes_color_l()
    {
        if (cooldown == 0)
            Edit(looks => looks.eyelcolor = EyeColour(m_hue_l, m_saturation_l, m_saturation_img_l), RepaintEyes);
    }

    public void f_eyes_color_r()
    {
        if (cooldown == 0)
            Edit(looks => looks.eyercolor = EyeColour(m_hue_r, m_saturation_r, m_saturation_img_r), RepaintEyes);
    }

    public void f_eyes_shape(int id)
    {
        // The eyes are stored as two-digit text, so "04" with a step of 1 gives 5, which is past
        // eyes_total and changes nothing.
        int number = Numbers.Whole(Looks.eyes) + id;
        if (number is < 1 or > eyes_total)
            return;
        Edit(looks => looks.eyes = TwoDigits(number), body => body.cs_head_ref?.f_set_eyes());
        ShowChoices();
    }

    public void f_mouth_shape(int id)
    {
        string mouth = Step(Mouths, Looks.mouth, id);
        Edit(looks => looks.mouth = mouth, body => body.cs_head_ref?.f_set_mouth());
        ShowChoices();
    }

    public void f_face_overlay(int id)
    {
        string overlay = Step(Overlays, Looks.face, id);
        Edit(looks => looks.face = overlay, body => body.cs_head_ref?.f_set_face());
        ShowChoices();
    }

    public void f_ears_shape() => Edit(looks => looks.ears = m_ears.Value, body => body.cs_head_ref?.f_set_ears());

    static void RepaintEyes(cs_player body) => body.cs_head_ref?.f_eyes_color();

    /// <summary>
    /// Also recolours the picture behind the saturation slider, because it has to follow the hue
    /// slider. Brightness is fixed at 1, which is why f_initialize drops the third value of HsvOf.
    /// </summary>
    static string EyeColour(Slider hue, Slider saturation, Picture behindSaturation)
    {
        behindSaturation.Color = PureHue(hue.Value);
        return Rgba.FromHsv(hue.Value, saturation.Value, 1).ToHex();
    }

    // A step off either end, or from a value outside the chain, goes nowhere.
    static string Step(string[] chain, string current, int step) =>
        Array.IndexOf(chain, current) is >= 0 and var index ? chain[Math.Clamp(index + step, 0, chain.Length - 1)] : current;

    void ShowChoices()
    {
        ShowChoice(eyes_display, Numbers.Whole(Looks.eyes), eyes_total);
        // An unknown mouth has index -1, raised to 0, and so shows as choice 1; "smile" shows as 3
        // of 5.
        ShowChoice(mouth_display, Math.Max(Array.IndexOf(Mouths, Looks.mouth), 0) + 1, Mouths.Length);
        // Overlays count from 0, so "default" is 0 and "stress" is 4 of 4.
        ShowChoice(face_display, Math.Max(Array.IndexOf(Overlays, Looks.face), 0), Overlays.Length - 1);
    }
}
