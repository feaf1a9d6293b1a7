namespace LittleDays.Game;

/// <summary>
/// A flower pot or garden plot. Slot 0 is a seed, or a plant as "uid/health/fruits/growth"; its number is the water, 0 to 100.
/// Its node carries the collider that water falls on; the children it needs are listed with its view.
/// </summary>
public partial class cs_plant : TimedDevice, IParticleListener
{
    public const string Withered = "22000";
    const float Full = 100, Dry = 0.1f, Dead = 0.1f, HalfGrown = 50, Grown = 90, Ripe = 99;
    const int MostFruits = 3;

    /// <summary>1 to 3 for a plant, 0 for anything else, -1 before the first reset.</summary>
    public int growth_stage = -1;

    /// <summary>Growth a game minute.</summary>
    public float growth_speed;

    /// <summary>Water lost a game minute.</summary>
    public float water_speed = 0.023f;

    bool HoldsPlant => Slots[0].Begins("22");

    public (float Health, float Growth) f_health_growth()
    {
        var values = cs_xml.f_item_split(Slots[0]);
        return (values.Quality, values.Option);
    }

    public override void f_reset()
    {
        bool withered = ReadRecord();
        var (_, fruits, growth, _) = cs_xml.f_item_split(Slots[0]);
        HideReadout();
        f_instantiate(Slots[0], (int)fruits);
        Node.Find("gui/btn01")?.Active = growth >= 1;
        if (withered)
            RefreshPanel(icons: true);
    }

    /// <summary>Picks one fruit. The last one uses the plant up.</summary>
    public void f_harvest()
    {
        var (health, weight, growth, _) = cs_xml.f_item_split(Slots[0]);
        if (growth < Ripe || !cs_xml.fruit_dictionary.TryGetValue(ItemString.Uid(Slots[0]), out string? fruit))
        {
            cs_main.Say("no-harvest");
            return;
        }
        if (!HandOver(fruit))
            return;
        cs_stats.f_skill_increase("harvest", fruit);
        int fruits = BearsOneFruit ? 0 : Math.Clamp((int)weight - 1, 0, MostFruits);
        Slots[0] = fruits > 0 ? ItemString.Join(Slots[0], health, fruits, growth) : ItemString.Empty;
        RefreshPanel(icons: fruits == 0);
        f_reset();
    }

    public void f_water()
    {
        Value = Math.Clamp(Value + 1, 0, Full);
        ShowReadout();
    }

    public void OnParticleHit(Node source) => f_water();

    public override void f_timestamp_update()
    {
        CatchUp(ref cs_interact_ref.timestamp, out float minutes);
        bool changed = false;
        while (minutes > 0)
        {
            float even = EvenStretch(minutes);
            minutes -= even;
            changed |= f_timestamp_increment(even > 0 ? even : NextStep(ref minutes));
        }
        if (!changed)
            return;
        f_reset();
        RefreshPanel(icons: true);
    }

    static int StageOf(float growth) => growth >= Grown ? 3 : growth >= HalfGrown ? 2 : 1;

    /// <summary>Takes stage and speed from the slot. True when that finds the plant dead, and withers it.</summary>
    bool ReadRecord()
    {
        var (health, growth) = f_health_growth();
        bool withers = HoldsPlant && !Slots[0].Begins(Withered) && health < Dead;
        if (withers)
            Slots[0] = ItemString.Join(Withered, 0, 0, growth);
        growth_stage = HoldsPlant ? StageOf(growth) : 0;
        float minutes = HoldsPlant ? Numbers.Real(cs_xml.f_item_effects(cs_xml.xml_craft, Slots[0]).ElementAtOrDefault(1)) : 0;
        growth_speed = minutes != 0 ? Full / minutes : 0;
        return withers;
    }

    // Growth in damp soil and ageing in bone-dry soil are even, so whole steps of either can be taken at once, short of the last.
    float EvenStretch(float minutes)
    {
        float lasts = Value == 0 ? minutes : HoldsPlant ? Math.Min(minutes, (Value - Dry) / water_speed) : 0;
        return Math.Max(0, MathF.Floor(lasts / LongestStep) - 1) * LongestStep;
    }

    /// <summary>True when the holder has something else to show afterwards.</summary>
    bool f_timestamp_increment(float minutes)
    {
        Value = Math.Clamp(Value - water_speed * minutes, 0, Full);
        if (Slots[0] == ItemString.Empty || Slots[0].Begins(Withered))
            return false;
        if (HoldsPlant)
            return Grow(minutes);
        if (Value == 0 || !cs_xml.grow_dictionary.TryGetValue(ItemString.Uid(Slots[0]), out string? plant))
        {
            Age(minutes);
            return false;
        }
        Slots[0] = ItemString.Join(plant, Full, MostFruits);
        ReadRecord();
        return true;
    }

    bool Grow(float minutes)
    {
        var (health, fruits, growth, _) = cs_xml.f_item_split(Slots[0]);
        if (health < Dead)
            return ReadRecord();
        if (growth_stage > 0 && Value > 0 && growth < Full)
        {
            growth = Math.Clamp(growth + growth_speed * minutes, 0, Full);
            Slots[0] = ItemString.Join(Slots[0], health, (int)fruits, growth);
        }
        if (Value < Dry)
            Age(minutes);
        return StageOf(growth) > growth_stage;
    }

    void Age(float minutes) => Slots[0] = cs_xml.f_item_decay(Slots[0], minutes, 1, false);
}
