/*
 * Registers the one-shot sounds of footsteps, small actions and animals. Register passes each
 * recipe, directly or through Steps, to Sounds.Once, which files a factory under the "sfx/"
 * folder, so a recipe's calls run only when that factory does. The recipe then layers noises and
 * tones on the Synth it is handed, at times in seconds from the start of the sound. Steps makes
 * three differently tuned sounds out of one recipe for a surface.
 */
using static LittleDays.Content.Sounds;

namespace LittleDays.Content;

/// <summary>Steps, voices and what hands do; and the animals.</summary>
sealed class CharacterSounds : IContentPack
{
    public void Register()
    {
        Steps("sand", 0.21f, (s, tune) => s.Crunch(0, 0.15f, 2300 * tune, 45).Knock(0, 110 * tune, 0.35f));
        // Only what is multiplied by tune differs between the three steps: the knock is at 190,
        // 167.2 and 214.7, while the second hiss keeps its 2400 and 1800.
        Steps("concrete", 0.21f, (s, tune) => s.Knock(0, 190 * tune).Hiss(0, 0.05f, 1700 * tune, 1200, 0.6f)
            .Hiss(0.05f, 0.07f, 2400, 1800, 0.2f));
        Steps("carpet", 0.17f, (s, tune) => s.Hiss(0, 0.12f, 260 * tune, 160, 1, 0.08f).Hiss(0.02f, 0.1f, 1300, 900, 0.12f, 0.3f));
        Steps("crawl", 0.14f, (s, tune) => s.Hiss(0, 0.09f, 420 * tune, 220, 1, 0.1f).Ring(0, 130 * tune, 0.025f, 0.6f, 0.006f));
        Steps("mud", 0.22f, (s, tune) => s.Hiss(0, 0.2f, 700 * tune, 2200, 1, 0.15f, 2).Bubble(0.07f, 380 * tune, 0.5f)
            .Bubble(0.13f, 620, 0.3f));
        Steps("metal", 0.21f, (s, tune) => s.Knock(0, 170 * tune).Strike(0, 520 * tune, 0.05f, 0.5f, 1.83f, 3.1f));

        Once("sfx_crouch", 0.4f, 0.18f, s => s.Hiss(0, 0.3f, 1900, 900, 0.6f, 0.3f).Knock(0.2f, 130, 0.5f));
        Once("sfx_bite", 0.6f, 0.26f, s => s.Crunch(0, 0.09f, 2200, 30).Crunch(0.22f, 0.08f, 1100, 14, 0.5f)
            .Crunch(0.42f, 0.08f, 900, 10, 0.35f));
        // Three gulps 0.21 s apart, each a tone with a bubble 0.07 s behind it. With i from 0 the
        // tones start at 170, 185 and 200.
        Once("sfx_drink", 0.7f, 0.26f, s =>
            s.Repeat(3, 0, 0.21f, (at, i) => s.Tone(at, 0.09f, 170 + 15 * i, 380).Bubble(at + 0.07f, 520, 0.3f)));
        Once("sfx_swing01", 0.3f, 0.24f, s => s.Hiss(0, 0.28f, 500, 1700, 1, 0.45f, 2));
        Once("sfx_swing02", 0.3f, 0.24f, s => s.Hiss(0, 0.28f, 1900, 600, 1, 0.4f, 2));
        Once("sfx_tennis", 0.2f, 0.42f, s => s.Strike(0, 540, 0.022f, 1, 1.6f, 2.3f).Hiss(0, 0.03f, 1500, 900, 0.7f));
        Once("sfx_gohei", 0.9f, 0.24f, s =>
            s.Repeat(2, 0, 0.36f, (at, _) => s.Hiss(at, 0.3f, 3200, 4800, 0.6f, 0.4f).Crunch(at, 0.3f, 4500, 25, 0.6f)));
        Once("sfx_voice", 0.3f, 0.2f, s => s.Tone(0, 0.1f, 330, 370, 1, 0, 0.55f, 0.3f, 0.1f)
            .Tone(0.11f, 0.15f, 400, 320, 0.9f, 0, 0.7f, 0.15f));
        Once("sfx_clap", 0.6f, 0.36f, s => s.Repeat(2, 0, 0.28f, (at, _) => s.Hiss(at, 0.07f, 1500, 1100, 1, 0.02f, 2)).Echo(0.2f));

        Once("sfx_quack", 0.4f, 0.26f, s =>
            s.Repeat(2, 0, 0.17f, (at, i) => s.Tone(at, 0.13f, 290 - 20 * i, 215, 0.4f, 0, 1.2f, 1.8f, 2, 1.3f, 0.7f)));
        Once("sfx_squeak", 0.35f, 0.16f, s => s.Repeat(3, 0, 0.09f, (at, i) => s.Tone(at, 0.05f, 2300 + 150 * i, 3200, 1, 0, 0.2f)));
        Once("sfx_chirp", 0.9f, 0.15f, s => s.Tone(0, 0.09f, 3100, 4100).Tone(0.14f, 0.09f, 3200, 4300)
            .Repeat(5, 0.34f, 0.07f, (at, i) => s.Tone(at, 0.05f, 4400 - 150 * i, 3300, 0.7f)));
        // Each beat is 0.11 weaker than the one before, from 1 down to 0.34 at the seventh. More
        // than ten beats would take the level below zero.
        Once("sfx_wings", 0.7f, 0.2f, s => s.Repeat(7, 0, 0.085f, (at, i) => s.Hiss(at, 0.08f, 900, 500, 1 - 0.11f * i, 0.3f)));
        Once("sfx_nibble", 0.5f, 0.12f, s => s.Repeat(5, 0, 0.085f, (at, _) => s.Crunch(at, 0.03f, 3000, 5)));
    }

    /// <summary>
    /// The recipe must multiply by its second argument whatever should vary, or all three steps
    /// come out alike.
    /// </summary>
    static void Steps(string surface, float peak, Action<Synth, float> play)
    {
        // The zero before the number is literal, so "sand" gives sfx_sand01 to sfx_sand03, and a
        // tenth variant would be named 010. Each pass has its own tune, so the recipes keep theirs
        // although they run later.
        foreach (var (number, tune) in new[] { (1, 1f), (2, 0.88f), (3, 1.13f) })
            Once($"sfx_{surface}0{number}", 0.25f, peak, s => play(s, tune));
    }
}
