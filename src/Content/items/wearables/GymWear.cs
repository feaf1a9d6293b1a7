using static LittleDays.Content.Figure;
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>What colours the body's own vest and shorts. The models are only for the shop and the item view.</summary>
static class GymWear
{
    const float Hem = 0.82f, Neckline = Collar - 0.01f;

    /// <summary>The white patch under the name: its heights, and half its share of the way around.</summary>
    const float PatchBottom = 0.985f, PatchTop = 1.055f, PatchHalf = 0.08f;

    public static void Register()
    {
        // No vest is white: in the body's warm light it would pass for skin.
        Set("girl_gym_wear", Physique.Girl, Mint.Mix(Teal, 0.45), Navy, White);
        Set("boy_gym_wear", Physique.Boy, SkyBlue.Mix(Blue, 0.5), Navy, White);
        Set("girl_swimsuit", Physique.Girl, Navy, Navy, SkyBlue);
        Assets.Register("textures/school_tag", () =>
            Paint.Picture("school-tag", 128, 128, b => b.Text("桜ヶ丘", Navy, 8, 40, 112, 48)).Finish.Texture!);
    }

    static void Set(string name, Physique physique, Rgba vest, Rgba shorts, Rgba trim)
    {
        Assets.Register("textures/" + name, () => Texture.Compute(name, 128, 256, (u, v) => (v * SkinMesh.TextureHeight) switch
        {
            < MidThigh + 0.012f => White,
            < Hem - 0.002f => shorts,
            > PatchBottom and < PatchTop when Math.Abs(u - 0.5f) < PatchHalf => White,
            > Neckline => trim,
            _ => vest,
        }, repeats: false));
        Wardrobe.Cut(name, physique, g => g.Legs(shorts, MidThigh, 0.003f).Band(physique.Leg, White, MidThigh, MidThigh + 0.012f, 0.005f)
            .Top(vest, Hem, 0.004f).Neckband(trim).Piece(White, 1, (PatchBottom, -0.05f, 0.05f), (PatchTop, -0.05f, 0.05f))
            .Sleeves(vest, 0.07f, 0.004f));
    }
}
