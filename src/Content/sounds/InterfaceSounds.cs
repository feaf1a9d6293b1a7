/*
 * Registers the short sounds of the interface, from clicks to little melodies. Each name and
 * recipe goes to Sounds.Once, which stores a factory under the "sfx/" folder rather than a
 * finished sound. The names are a contract: Sounds.Get asks for them as text, and
 * Sounds.WithSounds matches them to the names of component fields, so a renamed sound needs its
 * users renamed too.
 */
using static LittleDays.Content.Sounds;

namespace LittleDays.Content;

/// <summary>Buttons, notices and small fanfares.</summary>
sealed class InterfaceSounds : IContentPack
{
    public void Register()
    {
        Once("sfx_click01", 0.09f, 0.16f, s => s.Strike(0, 1175, 0.014f, 1, 2));
        Once("sfx_click02", 0.22f, 0.26f, s => s.Strike(0, 784, 0.025f, 1, 4).Strike(0.05f, 1175, 0.035f, 0.9f, 4));
        Once("sfx_thud", 0.3f, 0.45f, s => s.Knock(0, 120).Knock(0.06f, 150, 0.3f));
        Once("sfx_cloth", 0.4f, 0.22f, s => s.Hiss(0, 0.2f, 1400, 2600, 1, 0.35f).Hiss(0.13f, 0.25f, 2400, 1200, 0.7f, 0.3f));
        // The click comes first and the bolt's knock 0.09 s later; sfx_unlock turns this order
        // round.
        Once("sfx_lock", 0.3f, 0.35f, s => s.Click(0, 3000, 0.6f).Knock(0.09f, 420).Clink(0.09f, 1900, 0.2f));
        Once("sfx_unlock", 0.35f, 0.35f, s => s.Knock(0, 460).Click(0.1f, 3200, 0.7f).Clink(0.11f, 2600, 0.25f));
        Once("sfx_powerup", 1.4f, 0.3f, s => s.Tune(s.MusicBox, 0.07f, 1, "C5 E5 G5 A5 C6 E6 - -").Echo(0.3f));
        Once("sfx_book", 0.35f, 0.22f, s => s.Hiss(0, 0.24f, 1800, 4200, 1, 0.55f).Hiss(0.2f, 0.08f, 900, 600, 0.9f));
        // The pitch is drawn inside the callback, so each bubble gets its own and not one shared
        // by all.
        Once("sfx_stomach", 1.1f, 0.3f, s => s.Tone(0, 0.6f, 130, 85, 0.6f, 0.12f, 0.6f, 0.3f)
            .Scatter(14, 0.1f, 0.9f, at => s.Bubble(at, Chance.Real(110, 240), 0.6f)));
        Once("sfx_pay", 0.9f, 0.34f, s => s.Click(0).Knock(0.05f, 260, 0.7f).Strike(0.14f, 2093, 0.2f, 0.8f, 1.5f, 2.7f)
            .Clink(0.2f, 3300, 0.3f));
        // Six rising clicks, 2400 to 3000, the last at 0.175 s, so the closing knock at 0.24 s
        // stands alone.
        Once("sfx_camera", 0.35f, 0.22f, s => s.Repeat(6, 0, 0.035f, (at, i) => s.Click(at, 2400 + 120 * i, 0.5f)).Knock(0.24f, 700));
        Once("sfx_shutter", 0.25f, 0.4f, s => s.Click(0, 3400).Hiss(0.01f, 0.07f, 2500, 1500, 0.3f).Click(0.08f, 2000)
            .Knock(0.08f, 500, 0.6f));
        Once("sfx_obtain", 0.6f, 0.28f, s => s.Tune(s.MusicBox, 0.08f, 1, "G5 D6"));
        Once("sfx_recipe", 1.4f, 0.3f, s => s.Tune(s.MusicBox, 0.1f, 1, "E5 G5 C6 . A5 C6+E6 - -").Echo(0.25f));
        // The extra knock at 0.16 s falls on the second beat, which the tune leaves as a dot. It
        // has to move if the beat length changes.
        Once("sfx_drum", 0.9f, 0.42f, s => s.Tune(s.Drum, 0.16f, 1, "A2 . A2 D3 - -").Knock(0.16f, 900, 0.4f));
        Once("sfx_magic", 1.3f, 0.28f, s => s.Tune(s.MusicBox, 0.05f, 1, "G5 A5 C6 D6 E6 G6 A6 C7").Hiss(0, 0.8f, 5000, 9000, 0.12f, 0.3f)
            .Echo(0.35f));
        // Ten entries of 0.11 s take 1.1 s, which leaves 0.4 s of the 1.5 for the end to fade.
        // Notes joined by a plus share one beat.
        Once("sfx_success", 1.5f, 0.32f, s => s.Tune(s.Piano, 0.11f, 1, "G4 C5 E5 G5 . E5 C5+G5+C6 - - -").Echo(0.2f));
        Once("sfx_fail", 1, 0.26f, s => s.Tune(s.Guitar, 0.18f, 1, "E4 D4 A3 - -"));
        Once("sfx_pop", 0.15f, 0.3f, s => s.Tone(0, 0.05f, 300, 900).Click(0, 1500, 0.5f));
    }
}
