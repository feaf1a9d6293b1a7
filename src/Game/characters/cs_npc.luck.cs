namespace LittleDays.Game;

public partial class cs_npc
{
    const float RefusalStress = 10;

    /// <summary>Rolls against this character's requirement. A failure is stressful and shows the odds.</summary>
    public bool f_npc_luck()
    {
        var (skill, difference) = cs_luck.f_npc_req(Node);
        if (difference == cs_luck.NoRequirement)
            return false;
        if (cs_luck.Roll(cs_luck.f_luck(skill, difference, true, false)))
            return true;
        cs_stats.f_stress_increase(RefusalStress);
        cs_luck.f_luck(skill, difference, true, true);
        return false;
    }
}
