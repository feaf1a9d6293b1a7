using LittleDays.Game;

namespace LittleDays.Workshop;

/// <summary>Everything that is worn: on wearers at rest and on the move, and alone.</summary>
sealed class WardrobeGallery : IGallery
{
    const string GirlsUniform = "0=53002 1=54001 4=55003 5=50102|0|0|71002 18=73001 19=73001";
    const string BoysUniform = "0=63001 1=64001 4=65102 5=60101|0|0|77001";

    public IEnumerable<Shot> Shots() =>
    [
        new("character-outfits-uniforms", studio => studio.Sheet(
            from outfit in (string[])[GirlsUniform, BoysUniform]
            from yaw in (float[])[15, 100, 165]
            select Wearer(studio, outfit, yaw), columns: 6)),
    ];

    /// <summary>Outfits are written "slot=item slot=item"; one with a boy's item in it is worn by a boy.</summary>
    static Cell Wearer(Studio studio, string outfit, float yaw, float size = 0.05f, Action<Animator>? act = null) => new("", () =>
    {
        cs_player.class_stats looks = outfit.Contains("=6") ? CharacterGallery.Boy() : CharacterGallery.Girl();
        looks.bscale = size;
        Node character = Characters.Npc("girl-class", looks, [.. outfit.Split(' ').Select(worn => worn.Split('=')).Select(worn => (Numbers.Whole(worn[0]), worn[1]))]);
        return CharacterGallery.Settled(studio, character, node => act?.Invoke(node.Need<cs_player>().animator_comp));
    }, yaw, 6);
}
