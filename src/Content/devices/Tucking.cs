using LittleDays.Game;

namespace LittleDays.Content;

/// <summary>On a bed: draws its quilt up over whoever has lain down in it, the player or someone napping there.</summary>
public sealed class Tucking : Component
{
    const float LyingDownSeconds = 0.5f, DrawingUpSeconds = 0.5f, Flattest = 0.15f;

    // How often an empty bed looks for someone who has lain down in it without the player's say.
    const float LookEverySeconds = 1;

    public Node Quilt = null!;

    float asleepFor, lookIn;
    cs_npc? napper;

    protected override void OnFrame()
    {
        bool occupied = (cs_main.active_interact.Live() is { } place && Node.IsWithin(place) && cs_main.Player.sleep) || Napping();
        asleepFor = occupied ? asleepFor + Loop.Delta : 0;
        float drawn = Maths.InverseLerp(LyingDownSeconds, LyingDownSeconds + DrawingUpSeconds, asleepFor);
        Quilt.Active = drawn > 0;
        if (Quilt.Active)
            Quilt.LocalScale = Quilt.LocalScale with { Y = Quilt.LocalScale.X * Maths.Lerp(Flattest, 1, Maths.Smooth(drawn)) };
    }

    // Whether a character sleeps in this bed, as one who naps there does: looked for now and then, and followed every frame once found.
    bool Napping()
    {
        if (napper != null && !Sleeps(napper))
            napper = null;
        if (napper == null && (lookIn -= Loop.Delta) <= 0)
        {
            lookIn = LookEverySeconds;
            foreach (Node character in cs_main.Instance.npc_parent.Children)
                if (character.Get<cs_npc>() is { } npc && Sleeps(npc))
                    napper = npc;
        }
        return napper != null;
    }

    bool Sleeps(cs_npc npc) => npc.Node.Active && npc.chair_target.Live() is { } bed && Node.IsWithin(bed) && npc.cs_player_ref.sleep;
}
