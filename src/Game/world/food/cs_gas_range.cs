namespace LittleDays.Game;

/// <summary>
/// One burner. Slot 0 is the gas cassette, 1 the vessel and 2 to 5 the food; its number is 1 while the flame burns. The cooking
/// sound is its own looped speaker, or its parent's. A vessel cooks only if its model has a child "liquid". Lit with nothing on it, it
/// burns, but the player says that a pot is needed.
/// </summary>
public class cs_gas_range : Cooker
{
    const int Cassette = 0, Vessel = 1, FirstFood = 2, FoodSlots = 4;
    const string Pot = "14001";
    const float FullCassette = 250, NoGas = 0.1f;

    /// <summary>The empty anchor that the vessel stands on.</summary>
    public Node? burner;

    /// <summary>Shown while it burns.</summary>
    public Node? flame;

    /// <summary>Particles and a speaker, played when a dish is done.</summary>
    public Node? ps_magic;

    /// <summary>Shown while a cassette is in; a range without one needs no gas.</summary>
    public Node? gas_cassette;

    /// <summary>The stove's other burner, which shares the sound.</summary>
    public cs_gas_range? second_range;

    /// <summary>Gas used a game minute.</summary>
    public float gas_speed = 0.5f;

    public bool Burning => Value == 1;

    Span<string> Foods => Slots.AsSpan(FirstFood, FoodSlots);

    public string f_cooked_value(int slot_id) => CookedText(slot_id);

    public float f_gas_value() => cs_xml.f_item_split(Slots[Cassette]).Weight;

    public void f_burner()
    {
        bool hasGas = gas_cassette == null || f_gas_value() >= NoGas;
        Value = !Burning && hasGas ? 1 : 0;
        f_burner_reset();
        if (Burning && burner != null && Slots[Vessel] == ItemString.Empty)
            cs_main.Say("item-required", cs_xml.f_item_name(Pot).ToLowerInvariant());
    }

    public override void f_reset()
    {
        if (burner != null)
            f_instantiate(Slots[Vessel], Dishes.FirstOf(Foods), burner);
        Brown();
        f_cassette_reset();
        f_burner_reset();
    }

    public override void f_timestamp_update()
    {
        CatchUp(ref cs_interact_ref.timestamp, out float minutes);
        while (minutes > 0)
            f_timestamp_increment(NextStep(ref minutes));
    }

    protected override void OnActivate()
    {
        f_cassette_reset();
        base.OnActivate();
    }

    void f_timestamp_increment(float minutes)
    {
        if (Burning && gas_cassette != null)
            f_gas_update(minutes);
        for (int slot = FirstFood; slot < FirstFood + FoodSlots; slot++)
            Heat(slot, minutes);
        Brown();
        if (!working || Dishes.From(Foods, Slots[Vessel]) is not { } results)
            return;
        f_magic();
        Dishes.Serve(results, Foods);
        f_reset();
        RefreshPanel(icons: true);
    }

    void f_gas_update(float minutes)
    {
        var (quality, weight, option, _) = cs_xml.f_item_split(Slots[Cassette]);
        float gas = Math.Clamp(weight - gas_speed * minutes, 0, FullCassette);
        if (Slots[Cassette] != ItemString.Empty)
            Slots[Cassette] = ItemString.Join(Slots[Cassette], quality, gas, option);
        if (gas >= NoGas)
            return;
        Value = 0;
        f_burner_reset();
    }

    void f_magic() => ps_magic.PlayOwnEffect();

    void f_cassette_reset() => gas_cassette?.Active = Slots[Cassette] != ItemString.Empty;

    void f_burner_reset()
    {
        var vessel = Anchors.Shown(burner);
        var liquid = vessel?.Find("liquid");
        if (flame != null)
        {
            flame.Active = Burning;
            liquid?.Active = Burning;
            var steam = vessel?.Find("steam")?.Get<Particles>();
            if (Burning)
                steam?.Play();
            else
                steam?.Stop();
        }
        working = liquid is { Active: true };
        (Node.Get<Speaker>() ?? Node.Parent?.Get<Speaker>()).Sounding(working || second_range is { working: true });
    }

    /// <summary>Colours the food shown in the vessel by how far it has cooked, when it is one that browns.</summary>
    void Brown()
    {
        if (Anchors.Shown(Anchors.Shown(burner)?.Find("inside")) is { } food && food.HasMarker(Browning.Marker))
            (food.Get<Browning>() ?? food.Add<Browning>()).Show(cs_xml.f_item_split(Dishes.FirstOf(Foods)).Option);
    }

    /// <summary>Shows the vessel with its first food in it, out of the food's own bowl or plate.</summary>
    static void f_instantiate(string item_id, string item_inside, Node target_spawn)
    {
        var vessel = Anchors.Show(item_id, target_spawn);
        var soup = vessel?.Find("obj_bowl_content");
        soup?.Active = false;
        if (vessel?.Find("inside") is not { } inside || Anchors.Stand(item_inside, inside) is not { } food)
            return;
        food.Find("pf_bowl01")?.Active = false;
        food.Find("pf_plate01")?.Active = false;
        food.Find("content")?.Position = inside.Position;
        if (soup == null || food.Find("content_liquid") is not { } broth)
            return;
        broth.Active = false;
        soup.Active = true;
        soup.GetBelow<MeshView>()?.SharedMaterial = broth.GetBelow<MeshView>()?.SharedMaterial;
        food.Find("content")?.Position = soup.Position;
    }
}
