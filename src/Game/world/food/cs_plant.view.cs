namespace LittleDays.Game;

// The holder's children: the anchor "spawn01" with its soil "pf_soil_hole01" for one plant; "spawn02" to "spawn04" with
// "pf_soil_hole03" for plants that grow in threes (their model has a child "x3"); and "legend", a canvas with an alpha group and
// the label "value", which shows the water. An anchor's local scale scales its plant.
public partial class cs_plant
{
    const int ReadoutSteps = 120, FadesInAbove = 60, FadesOutBelow = 10;
    const float FadePerStep = 0.1f;

    static readonly string[] RowOfThree = ["spawn02", "spawn03", "spawn04"];

    public int legend_counter;

    Node legend => Node.Child("legend");

    Node spawn01 => Node.Child("spawn01");

    bool BearsOneFruit => Anchors.Shown(spawn01) is { } plant && plant.Find("fruit02") == null && plant.Find("x3") == null;

    protected override void OnStep()
    {
        if (legend_counter <= 0)
            return;
        legend.Rotation = Camera.Main.Node.Rotation;
        legend_counter--;
        var fade = legend.Need<AlphaGroup>();
        if (legend_counter is > FadesInAbove or < FadesOutBelow)
            fade.Alpha = Maths.Clamp01(fade.Alpha + (legend_counter > FadesInAbove ? FadePerStep : -FadePerStep));
        if (legend_counter == 1)
            legend.Active = false;
    }

    void f_instantiate(string item, int quantity)
    {
        bool inThrees = Plant(item, spawn01)?.Find("x3") != null && HoldsPlant;
        spawn01.Active = !inThrees;
        Node.Find("pf_soil_hole01")?.Active = !inThrees;
        Node.Find("pf_soil_hole03")?.Active = inThrees;
        for (int i = 0; i < RowOfThree.Length; i++)
            Plant(inThrees && quantity > i ? item : ItemString.Empty, Node.Child(RowOfThree[i]));
    }

    Node? Plant(string item, Node anchor)
    {
        anchor.Active = true;
        if (Anchors.Show(item, anchor) is not { } model)
            return null;
        model.LocalScale *= anchor.LocalScale;
        if (HoldsPlant)
            cs_xml.f_xml_plant(model, item);
        return model;
    }

    void ShowReadout()
    {
        legend.Rotation = Camera.Main.Node.Rotation;
        legend.Active = true;
        legend.SetText("value", Numbers.Text(Maths.Round(Value)) + "%");
        legend_counter = ReadoutSteps;
    }

    void HideReadout()
    {
        legend.Active = false;
        legend.Need<AlphaGroup>().Alpha = 0;
    }
}
