/*
 * Runs the opening panel of character creation and switches between it and the face and hair
 * panels. Open shows one panel and hides the other two; f_menu_face and f_menu_hair then
 * initialise that panel's component, so it reads the looks as they are now. The slider handlers
 * save through Edit and redraw the parts concerned, while f_set_gender rewrites the looks and
 * outfit and initialises both the mannequin and the player again.
 */
namespace LittleDays.Game;

/// <summary>The first screen of character creation: gender, names, skin and height.</summary>
public class cs_customize : CreationPanel
{
    /// <summary>The height slider's 0 to 1 is a body size of 0 to 0.2.</summary>
    const float SliderPerSize = 5;

    public TextField input_name = null!, input_fname = null!;
    public Slider m_skin_value = null!, m_height_value = null!;
    public Picture btn_girl = null!, btn_boy = null!;
    public Node gui_create = null!, gui_face = null!, gui_hair = null!;

    /// <summary>What a new pupil of a gender wears.</summary>
    public static string[] StartingOutfit(bool girl)
    {
        var outfit = girl
            ? ItemString.Slots(EquipSlot.Count, "53002", "54001", "57001", "0", "55003", "50102|0|0|71002")
            : ItemString.Slots(EquipSlot.Count, "63001", "64001", "67001", "0", "65102", "60101|0|0|77001");
        // Both tie slots get the same item; a boy's outfit leaves them as Slots made them.
        if (girl)
            outfit[EquipSlot.LeftTie] = outfit[EquipSlot.RightTie] = "73001";
        return outfit;
    }

    public void f_initialize()
    {
        // Raised before the sliders are filled, so that f_skin_color and f_set_height ignore the
        // changes made here.
        cooldown = 1;
        Open(gui_create, "customize", 0);
        m_skin_value.Value = Looks.scolor;
        m_height_value.Value = Looks.bscale * SliderPerSize;
        ReadySliders();
        MarkGender();
        input_name.Text = Looks.name;
        input_fname.Text = Looks.fname;
    }

    public void f_set_name(string new_name) => Looks.name = new_name;

    public void f_set_fname(string new_name) => Looks.fname = new_name;

    public void f_menu_face()
    {
        Open(gui_face, "item-customize", 1);
        Node.Need<cs_custom_face>().f_initialize();
    }

    public void f_menu_hair()
    {
        Open(gui_hair, "item-customize", 1);
        Node.Need<cs_custom_hair>().f_initialize();
    }

    public void f_set_gender(int id)
    {
        var (player, looks) = (cs_main.Player, Looks);
        looks.gender = Numbers.Text(id);
        // Hair is reset along with the gender because a boy's base and front are numbered from 61:
        // a girl's "01" kept on a boy would come out as 1 - 60 = -59 in the hair panel.
        bool girl = looks.gender == cs_player.Girl;
        (looks.hbase, looks.hsides, looks.htails, looks.hfront) = girl ? ("01", "01", "01", "01") : ("61", "00", "00", "61");
        looks.ahoge = "00";
        cs_main.Clothes.equipment = StartingOutfit(girl);
        cs_main.game.inventory[0] = girl ? "53101" : "63101";
        MarkGender();

        // Comes after gender, hair, outfit and inventory are written, so that what is shared and
        // then initialised is the finished set.
        cs_main.View.ShareLooks();
        Mannequin.f_initialize(true);
        player.Node.Active = true;
        player.f_initialize(true);
        player.f_disable();
    }

    public void f_skin_color()
    {
        if (cooldown == 0)
            Edit(looks => looks.scolor = m_skin_value.Value, body => body.cs_clothes_ref.f_set_skin());
    }

    public void f_set_height()
    {
        if (cooldown > 0)
            return;
        // A slider at 0.5 gives a size of 0.1, which cs_head turns into a chin weight of 50.
        float size = m_height_value.Value / SliderPerSize;
        Edit(looks => looks.bscale = size, body =>
        {
            body.cs_rig_ref.f_body_scale();
            body.cs_head_ref?.f_scale_update();
            body.cs_clothes_ref.f_chest_fix();
        });
        cs_main.View.f_gui_height_instant(size);
    }

    void Open(Node panel, string state, int framing)
    {
        Focus.Selected = null;
        cs_main.gui_state = state;
        cs_main.View.f_customize_mode(framing);
        foreach (var each in (ReadOnlySpan<Node>)[gui_create, gui_face, gui_hair])
            each.Active = each == panel;
    }

    void MarkGender()
    {
        bool girl = Looks.gender == cs_player.Girl;
        btn_girl.Color = girl ? cs_main.gui_color_solid : Rgba.White;
        btn_boy.Color = girl ? Rgba.White : cs_main.gui_color_solid;
    }
}
