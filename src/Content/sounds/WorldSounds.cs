/*
 * Registers the sounds of the surroundings: fittings, machines and bells as one-shots, and
 * weather, water and running appliances as loops. Register only calls the four groups, which do
 * not depend on each other's order. Each recipe is stored as a factory by Sounds.Once or
 * Sounds.Loop, and its random values are drawn when the factory runs, so the details of a
 * rendering are not fixed here. Song and Trill are shared building blocks that add a short run of
 * tones to the Synth of the loop calling them.
 */
using static LittleDays.Content.Sounds;

namespace LittleDays.Content;

/// <summary>Doors, machines, bells, water and weather.</summary>
sealed class WorldSounds : IContentPack
{
    public void Register()
    {
        Fittings();
        Machines();
        Bells();
        Loops();
    }

    static void Fittings()
    {
        Once("sfx_door", 0.6f, 0.32f, s => s.Click(0, 1800).Knock(0.05f, 330, 0.7f).Tone(0.14f, 0.3f, 410, 520, 0.05f, 0.03f, 0.8f, 0.6f)
            .Hiss(0.1f, 0.4f, 300, 400, 0.2f, 0.4f));
        Once("sfx_door_close", 0.4f, 0.4f, s => s.Knock(0, 105).Click(0.04f, 1900, 0.6f));
        // The knock at 0.58 s marks the door reaching its stop, just after the rattle that lasts
        // 0.55 s.
        Once("sfx_door_slide", 0.8f, 0.3f, s => s.Hiss(0, 0.7f, 280, 420, 0.7f, 0.35f, 2).Crunch(0, 0.55f, 650, 30, 0.3f)
            .Knock(0.58f, 210, 0.7f));
        Once("sfx_fridge", 0.5f, 0.3f, s => s.Hiss(0, 0.12f, 220, 500, 1, 0.3f).Knock(0.06f, 95).Clink(0.16f, 2100, 0.08f)
            .Clink(0.25f, 2500, 0.05f));
        Once("sfx_locker", 0.5f, 0.3f, s => s.Click(0).Strike(0.03f, 310, 0.07f, 0.8f, 1.9f, 2.7f, 4.3f));
        Once("sfx_switch", 0.14f, 0.28f, s => s.Click(0, 2600, 0.6f).Knock(0.035f, 800));
        Once("sfx_curtain", 0.8f, 0.2f, s => s.Hiss(0, 0.7f, 2200, 3200, 0.5f, 0.4f)
            .Scatter(14, 0.05f, 0.55f, at => s.Click(at, Chance.Real(3000, 5000), 0.4f)));
        Once("sfx_pulley", 1, 0.18f, s =>
            s.Repeat(3, 0, 0.3f, (at, _) => s.Tone(at, 0.16f, 900, 1150, 0.3f, 0.02f, 0.5f).Hiss(at, 0.28f, 900, 1300, 0.5f, 0.4f)));
        Once("sfx_creak", 0.6f, 0.14f, s => s.Tone(0, 0.5f, 620, 790, 1, 0.025f, 0.7f, 0.5f, 0.3f));
        Once("sfx_bounce", 0.2f, 0.34f, s => s.Strike(0, 290, 0.028f, 1, 1.6f).Hiss(0, 0.02f, 1100, 700, 0.3f));
        // Each of the five strokes is a crunch with the knock 0.025 s behind it, as if the blade
        // went through to the board.
        Once("sfx_chop", 0.9f, 0.32f, s => s.Repeat(5, 0, 0.16f, (at, _) => s.Crunch(at, 0.03f, 2600, 6, 0.5f).Knock(at + 0.025f, 400)));
        Once("sfx_splash", 0.9f, 0.34f, s => s.Hiss(0, 0.6f, 1300, 3200)
            .Scatter(16, 0.03f, 0.6f, at => s.Bubble(at, Chance.Real(400, 1300), 0.35f)));
        // Later rumbles are weaker: one at 0.3 s has level 0.655, one at 2 s has 0.4. The level
        // would fall below zero after about 4.6 s, so keep that in mind when stretching the
        // scatter.
        Once("sfx_thunder", 5, 0.55f, s => s.Hiss(0, 0.7f, 600, 160, 0.6f).Hiss(0.1f, 4.8f, 110, 50, 1, 0.08f)
            .Scatter(7, 0.3f, 2.8f, at => s.Hiss(at, 1.6f, 140, 60, 0.7f - at * 0.15f, 0.1f)));
    }

    static void Machines()
    {
        Once("sfx_coin", 0.55f, 0.28f, s => s.Clink(0, 3100).Clink(0.11f, 3350, 0.6f).Clink(0.19f, 3050, 0.4f).Knock(0.3f, 600, 0.4f));
        // The level falls with time, from 1 at the start to 0.5 for a coin at 0.5 s. A scatter
        // reaching beyond 1 s would need another formula.
        Once("sfx_coins", 0.8f, 0.3f, s => s.Scatter(11, 0, 0.5f, at => s.Clink(at, Chance.Real(2600, 3900), 1 - at)));
        // After the first clink the coin drops through four knocks, 520, 470, 420 and 370, each
        // with a fainter clink.
        Once("sfx_offering", 0.8f, 0.3f, s => s.Clink(0, 2900)
            .Repeat(4, 0.1f, 0.11f, (at, i) => s.Knock(at, 520 - 50 * i, 0.7f).Clink(at, 2800, 0.3f)));
        Once("sfx_beep", 0.16f, 0.16f, s => s.Tone(0, 0.12f, 1568, 1568, 1, 0, 0, 0.15f));
        Once("sfx_vending", 1, 0.4f, s => s.Tone(0, 0.08f, 1319, 1319, 0.25f).Knock(0.3f, 180, 0.6f).Knock(0.42f, 140, 0.7f)
            .Knock(0.56f, 100).Clink(0.57f, 760, 0.3f));
        // Nine short hisses, the last at 0.63 s, run over the motor tone, and the beep waits until
        // that tone has ended at 0.8 s.
        Once("sfx_cash", 1.1f, 0.24f, s => s.Tone(0, 0.8f, 140, 165, 0.25f, 0, 0.7f, 0.4f)
            .Repeat(9, 0.15f, 0.06f, (at, _) => s.Hiss(at, 0.04f, 2600, 2200)).Tone(0.85f, 0.14f, 1568, 1568, 0.4f));
        // Eight turns of the handle end with the one at 0.7 s; the two knocks after them are the
        // capsule landing and bouncing.
        Once("sfx_capsule", 1.3f, 0.32f, s => s.Repeat(8, 0, 0.1f, (at, _) => s.Click(at, 1500, 0.8f).Knock(at, 480, 0.4f))
            .Knock(0.92f, 640).Knock(1.06f, 700, 0.5f));
        Once("sfx_ignite", 0.8f, 0.28f, s => s.Repeat(3, 0, 0.09f, (at, _) => s.Click(at, 3600)).Hiss(0.24f, 0.5f, 220, 600, 0.9f, 0.12f));
    }

    static void Bells()
    {
        // The 22 entries take 6.82 s of the 7.5, so a longer melody needs a longer sound.
        Once("sfx_bell", 7.5f, 0.36f, s => s.Tune(s.Bell, 0.31f, 1, "G4 - B4 - D5 - A4 - - - | E5 - D5 - A4 - G4 - - - - -")
            .Echo(0.3f, 1.6f));
        Once("sfx_chime", 1.8f, 0.24f, s => s.Tune(s.MusicBox, 0.2f, 1, "A5 F#5 B5 - A5 - -").Echo(0.2f));
        Once("sfx_ding", 1.2f, 0.28f, s => s.Strike(0, 2093, 0.3f, 1, 2.76f));
        // Many small strikes at three pitches chosen at random, fading as they go: the level is
        // 1.1 at the start and 0.15 at 0.95 s.
        Once("sfx_shrine_bell", 1.5f, 0.32f,
            s => s.Scatter(22, 0, 0.95f, at => s.Strike(at, Chance.Pick([880f, 1010, 1190]), 0.09f, 1.1f - at, 1.52f, 2.4f)));
        Once("sfx_temple_bell", 8, 0.5f, s => s.Knock(0, 90, 0.6f).Strike(0, 110, 2.4f, 1, 1.012f, 2.03f, 2.72f, 4.1f, 5.3f));
        // Two tones glide together, 35 apart at the start and at the end, which gives the whistle
        // its rough edge.
        Once("sfx_whistle", 0.7f, 0.2f, s => s.Tone(0, 0.55f, 2500, 2550).Tone(0, 0.55f, 2535, 2585, 0.7f));
    }

    /// <summary>
    /// In these recipes a scatter or a steady rhythm is laid out over the full length of the loop,
    /// so that length appears twice or more in a line. Change all of them together, or the repeat
    /// gets a bare stretch or a stumble.
    /// </summary>
    static void Loops()
    {
        Loop("sfx_rain", 6, 0.34f, s => s.Bed(3400, 0.5f, 0.5f, 2, 0.08f).Bed(500, 0.25f)
            .Scatter(500, 0, 6, at => s.Click(at, Chance.Real(1500, 6000), Chance.Real(0.1f, 0.6f))));
        Loop("sfx_wind", 8, 0.16f, s => s.Bed(330, 1, 1.5f, 1, 0.5f).Bed(800, 0.4f, 2, 3, 0.6f).Bed(3800, 0.12f, 0.6f, 2, 0.7f));
        Loop("sfx_shower", 3, 0.26f, s => s.Bed(4600, 1, 0.6f).Bed(900, 0.3f)
            .Scatter(120, 0, 3, at => s.Bubble(at, Chance.Real(900, 2600), 0.15f)));
        Loop("sfx_water", 3, 0.2f, s => s.Bed(2000, 0.4f)
            .Scatter(170, 0, 3, at => s.Bubble(at, Chance.Real(450, 1700), Chance.Real(0.1f, 0.6f))));
        Loop("sfx_cooking", 3, 0.2f, s => s.Bed(5200, 0.35f).Scatter(150, 0, 3, at => s.Click(at, Chance.Real(3000, 7000), Chance.Value))
            .Scatter(40, 0, 3, at => s.Bubble(at, Chance.Real(180, 520), 0.4f)));
        Loop("sfx_microwave", 2, 0.14f, s => s.Hum(100, 1).Hum(200, 0.6f).Hum(300, 0.25f).Bed(700, 0.5f));
        Loop("sfx_fan", 2, 0.1f, s => s.Bed(420, 1, 1, 36, 0.25f).Hum(100, 0.15f));
        Loop("sfx_hum", 2, 0.05f, s => s.Hum(100, 1).Hum(150, 0.3f).Hum(200, 0.3f).Bed(300, 0.3f));
        // The clicks are 1 s apart, and so are the second and the first of the next round (1.1 to
        // 2.1), which keeps the clock even across the seam.
        Loop("sfx_tick", 2, 0.08f, s => s.Click(0.1f, 2600).Click(1.1f, 2100));
        Loop("sfx_birds", 17, 0.16f, s => s.Bed(500, 0.05f, 1, 2, 0.4f).Scatter(9, 0, 17, at => Song(s, at)).Echo(0.3f, 1.4f));
        // Both layers divide the 6 s evenly, ten times 0.6 and seven times 6/7, so neither
        // stumbles at the seam. The f matters: 6 / 7 in whole numbers would be 0.
        Loop("sfx_crickets", 6, 0.09f, s => s.Repeat(10, 0, 0.6f, (at, _) => Trill(s, at, 4300, 1))
            .Repeat(7, 0.2f, 6 / 7f, (at, _) => Trill(s, at, 3700, 0.5f)));
    }

    /// <summary>
    /// Adds one bird's call, a few short tones starting at the given time; the scatter in sfx_birds
    /// calls it once for each bird.
    /// </summary>
    static void Song(Synth s, float at)
    {
        // Drawn once, before the repeat, so that all notes of a call belong together. With pitch
        // 3000 and rise 1.2 the notes start at 3000, 2940, 2880 and so on, and all head for 3600;
        // a rise below 1 makes them fall.
        float pitch = Chance.Real(2400, 3800), rise = Chance.Real(0.75f, 1.35f), level = Chance.Real(0.3f, 1);
        s.Repeat(Chance.Whole(2, 6), at, Chance.Real(0.11f, 0.2f), (time, i) => s.Tone(time, 0.08f, pitch - 60 * i, pitch * rise, level));
    }

    /// <summary>
    /// Four pulses at an unchanging pitch. Each lasts 0.03 s in a step of 0.04, and the short gap
    /// is what makes it a trill and not one long tone.
    /// </summary>
    static void Trill(Synth s, float at, float pitch, float level) =>
        s.Repeat(4, at, 0.04f, (time, _) => s.Tone(time, 0.03f, pitch, pitch, level));
}
