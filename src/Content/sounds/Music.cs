/*
 * Registers playable scales for three instruments and three looping tunes. Notes turns one
 * instrument into eight one-shot sounds, while each tune has a method that Sounds.Loop stores as
 * the recipe for its loop. A tune lays its parts over one another on the same Synth and adds the
 * echo last, after all parts are in. Its beat length stands both in its method and in its Loop
 * call in Register, and the two must agree.
 */
using static LittleDays.Content.Sounds;

namespace LittleDays.Content;

/// <summary>The eight notes of each instrument, "piano1" to "piano8" and so on, and the tunes on the cassettes.</summary>
sealed class Music : IContentPack
{
    /// <summary>Short enough that eight voices keep up with a quick passage.</summary>
    const float NoteLength = 1.2f;

    /// <summary>
    /// Semitones above the first note; the twelfth closes the octave, which makes eight notes.
    /// </summary>
    static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11, 12];

    public void Register()
    {
        // The second argument shifts the whole scale in semitones, so the guitar is an octave
        // below the piano and the flute an octave above it.
        Notes("piano", 0, 0.3f, s => s.Piano);
        Notes("guitar", -12, 0.38f, s => s.Guitar);
        Notes("flute", 12, 0.17f, s => s.Flute);
        // The length is beats times seconds a beat: 128 * 0.3 is 38.4 s. Adding a bar to the tune
        // means adding its beats here.
        Loop("music_spring", 128 * 0.3f, 0.5f, SpringLane);
        Loop("music_night", 96 * 0.42f, 0.45f, NightTram);
        Loop("music_festival", 128 * 0.22f, 0.5f, FestivalDay);
    }

    /// <summary>The peaks differ so that the three sound about as loud: a held tone is louder than a plucked one.</summary>
    static void Notes(string name, int fromMiddleC, float peak, Func<Synth, Instrument> instrument)
    {
        // Index counts from 0 and the names from 1: guitar4 has index 3 and step 5, so its pitch
        // is -12 + 5 = -7. The instrument is picked by a function because the Synth exists only
        // once the recipe runs.
        foreach (var (index, step) in MajorScale.Index())
            Once($"{name}{index + 1}", NoteLength, peak, s => instrument(s)(0, Synth.Pitch(fromMiddleC + step), NoteLength, 1));
    }

    static void SpringLane(Synth s)
    {
        const float beat = 0.3f;
        // Each chord is eight entries, and sixteen chords make the 128 beats. The space at the end
        // of each string keeps the last note apart from the first of the next chord.
        const string c = "C3 G3 E4 G3 C4 G3 E4 G3 ", am = "A2 E3 C4 E3 A3 E3 C4 E3 ", f = "F2 C3 A3 C3 F3 C3 A3 C3 ";
        const string g = "G2 D3 B3 D3 G3 D3 B3 D3 ", em = "E3 B3 G4 B3 E4 B3 G4 B3 ", dm = "D3 A3 F4 A3 D4 A3 F4 A3 ";
        s.Tune(s.Guitar, beat, 0.42f, c + am + f + g + c + am + dm + g + f + g + em + am + f + dm + g + c);
        // Sixteen bars of eight entries, to match the guitar. Hyphens and dots count as beats, bar
        // lines do not.
        s.Tune(s.Flute, beat, 0.8f, """
            E5 - G5 - D5 E5 C5 - | A4 - C5 D5 E5 - - . | F5 - A5 - G5 F5 C5 - | D5 - B4 C5 D5 - - .
            E5 - G5 - A5 G5 C6 - | A5 - E5 G5 A5 - - . | F5 E5 D5 - A5 - F5 - | G5 - - - - - . .
            A5 - C6 - A5 G5 F5 - | G5 - B5 - G5 F5 D5 - | E5 - G5 B5 - - G5 - | A5 - - - E5 - - .
            F5 G5 A5 - C5 - F5 - | D5 E5 F5 - A4 - D5 - | B4 - D5 - G5 - D5 E5 | C5 - - - - - . .
            """);
        s.Echo(0.2f);
    }

    static void NightTram(Synth s)
    {
        const float beat = 0.42f;
        // Six entries a chord here, so sixteen chords fill the 96 beats of the loop.
        const string dm = "D3 - A3+F4 - A3+C4 - ", bb = "Bb2 - F3+D4 - F3+A3 - ", f = "F2 - C3+A3 - C3+E4 - ";
        const string c = "C3 - G3+E4 - G3+D4 - ", gm = "G2 - D3+Bb3 - D3+F4 - ", a = "A2 - E3+C#4 - E3+G3 - ";
        s.Tune(s.Piano, beat, 0.3f, dm + bb + f + c + dm + gm + a + a + bb + c + f + dm + gm + a + dm + dm);
        // The last two notes, E5 and F5, lead back into the A5 that opens the loop.
        s.Tune(s.MusicBox, beat, 0.8f, """
            A5 - - F5 E5 D5 | F5 - - - D5 - | C5 - F5 - A5 C6 | G5 - - - - . | A5 - - D6 C6 A5 | Bb5 - - - G5 - | E5 - G5 - F5 E5 | A5 - - - - .
            D6 - - Bb5 F5 A5 | G5 - - - E5 G5 | C6 - - A5 F5 G5 | A5 - - - D5 - | G5 - Bb5 - A5 G5 | E5 - - F5 E5 C#5 | D5 - - - - - | . . . . E5 F5
            """);
        s.Echo(0.35f, 1.5f);
    }

    static void FestivalDay(Synth s)
    {
        const float beat = 0.22f;
        for (int phrase = 0; phrase < 4; phrase++)
        {
            // Each phrase is 32 beats, so the second starts at 7.04 s. The drum and guitar lines
            // below must each stay 32 entries long to meet the next phrase without gap or overlap.
            float at = phrase * 32 * beat;
            s.Tune(s.Drum, beat, 0.7f, "D2 - . D2 D2 - . . | D2 - . D2 D2 - A2 . | D2 - . D2 D2 - . . | D2 D2 A2 . D2 - - .", at);
            s.Tune(s.Guitar, beat, 0.4f, "D3 . A3 D4 . A3 G3 . | D3 . A3 D4 . E4 D4 . | G3 . D4 E4 . D4 B3 . | A3 . E3 A3 . B3 A3 .", at);
            // Starting one beat in and stepping by two puts the clinks on every other beat, the
            // last of them on the final beat of the phrase.
            s.Repeat(16, at + beat, beat * 2, (time, _) => s.Clink(time, 2349, 0.06f));
        }
        // The flute is written out once for all four phrases, 128 entries, and so stands outside
        // the loop.
        s.Tune(s.Flute, beat, 0.85f, """
            A5 - B5 A5 G5 - E5 - | D5 E5 G5 - A5 - - . | B5 - D6 B5 A5 G5 E5 G5 | A5 - - - - - . .
            A5 - B5 D6 E6 - D6 - | B5 D6 B5 A5 G5 - - . | E5 G5 A5 B5 G5 - E5 - | D5 - - - - - . .
            D6 D6 . D6 B5 - A5 - | D6 D6 . E6 D6 - - . | B5 B5 . B5 A5 G5 A5 B5 | E5 - - - A5 - . .
            G5 A5 B5 - D6 B5 A5 - | G5 E5 D5 - E5 - G5 - | B5 - A5 G5 E5 - G5 E5 | D5 - - - - - . .
            """);
        s.Echo(0.18f);
    }
}
