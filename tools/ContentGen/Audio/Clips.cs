/*
 * Turns a clip name into finished audio samples. Make sizes a Synth for the name, runs the recipe
 * chosen by a switch, and lets the synth level and fade the result. Names without a recipe of
 * their own go to Element, which builds a sound from the name's beginning and ending. Arpeggio and
 * Melody place runs of notes for the jingles. Times are in seconds and notes are MIDI numbers, and
 * whatever runs past the length chosen at the start is cut off by the synth.
 */
namespace Mobbit.ContentGen.Audio;

/// <summary>The recipe of every sound clip: clicks are short ticks, heals rise, hits are noise bursts, jingles play a melody.</summary>
public static class Clips
{
    public static float[] Make(string name)
    {
        // The buffer cannot grow later, so the length has to be known before a recipe runs. The
        // name also seeds the noise.
        var s = new Synth(Length(name), name);
        // Matching is by exact spelling, so a case label must equal the entry in
        // SoundKind.SoundNames. A name that matches nothing still gives a sound, through Element.
        switch (name)
        {
            // A release of 0.9 makes the fade start after 0.006 of the 0.06 seconds, which leaves
            // a tick rather than a beep.
            case "Click": s.Tone(0, 0.06f, 1800, 1200, 0.5f, 1, 0.001f, 0.9f); break;
            case "UnClick": s.Tone(0, 0.08f, 900, 500, 0.5f, 1, 0.001f, 0.9f); break;
            case "SwitchScene": s.Tone(0, 0.4f, 300, 1200, 0.3f, 0); s.Noise(0, 0.4f, 0.15f, 0.3f); break;
            case "Popup": s.Tone(0, 0.12f, 600, 1000, 0.4f, 2); break;
            case "ExcalamationMark": s.Note(0, 0.08f, 88, 0.4f, 1); s.Note(0.08f, 0.15f, 93, 0.4f, 1); break;
            // The third note strikes again at 0.18 while the first two still ring, giving the
            // double ring of a bell.
            case "BicycleBell": s.Note(0, 0.5f, 91, 0.35f, 0); s.Note(0, 0.5f, 98, 0.2f, 0); s.Note(0.18f, 0.5f, 91, 0.35f, 0); break;
            case "FootStep": s.Noise(0, 0.08f, 0.4f, 0.15f, 0.9f); break;
            case "WaterStep": s.Noise(0, 0.15f, 0.35f, 0.5f, 0.9f); s.Tone(0, 0.15f, 500, 250, 0.2f); break;
            case "Blood": s.Tone(0, 0.35f, 400, 1200, 0.3f, 0, 0.01f, 0.4f); s.Tone(0, 0.35f, 600, 1800, 0.12f, 2, 0.01f, 0.4f); break;
            case "CenterBolld": Arpeggio(s, [72, 76, 79, 84], 0.08f, 0); break;
            // The second run is an octave higher and starts 0.03 late, half a step, so its notes
            // fall between those of the first.
            case "Recover": Arpeggio(s, [76, 79, 83, 88], 0.06f, 0); Arpeggio(s, [88, 91, 95, 100], 0.06f, 0, 0.03f); break;
            case "UpGrade": Arpeggio(s, [67, 72, 76, 79, 84], 0.09f, 1); break;
            case "Newpet": Arpeggio(s, [72, 79, 76, 84, 88], 0.1f, 2); break;
            case "Achievement": Arpeggio(s, [76, 79, 84, 88, 91], 0.07f, 1); s.Note(0.4f, 0.5f, 96, 0.2f, 0); break;
            case "CheckPointSolve": Arpeggio(s, [60, 64, 67, 72], 0.1f, 2); break;
            case "GetThings": Arpeggio(s, [79, 84], 0.08f, 2); break;
            case "GetReward": Arpeggio(s, [76, 79, 84, 88], 0.07f, 2); break;
            case "GameRewarded": Arpeggio(s, [72, 76, 79, 84, 88, 91], 0.06f, 1); break;
            case "OpenTreasure": s.Noise(0, 0.2f, 0.3f, 0.08f); Arpeggio(s, [72, 76, 79, 84], 0.07f, 2, 0.18f); break;
            case "GetNewSkills": Arpeggio(s, [60, 64, 67, 72, 76], 0.08f, 2); break;
            // Seven notes at 0.08 put the closing pair at 0.56, one step after the last note. It
            // ends at 0.96, just inside the 1.0 second buffer.
            case "EvolveEnd": Arpeggio(s, [60, 64, 67, 72, 76, 79, 84], 0.08f, 2); s.Note(0.56f, 0.4f, 72, 0.2f, 0); s.Note(0.56f, 0.4f, 76, 0.15f, 0); break;
            case "TaskEnd": Arpeggio(s, [67, 72, 76], 0.1f, 1); s.Note(0.3f, 0.5f, 79, 0.25f, 1); s.Note(0.3f, 0.5f, 84, 0.15f, 0); break;
            case "TaskStart": Arpeggio(s, [72, 79, 84], 0.1f, 0); break;
            // The slow 0.2 second attack makes it swell. The two sweeps keep a 3:2 ratio
            // throughout, so they stay a fifth apart while rising.
            case "EvolveStr": s.Tone(0, 0.8f, 200, 800, 0.25f, 2, 0.2f, 0.2f); s.Tone(0, 0.8f, 300, 1200, 0.12f, 0, 0.2f, 0.2f); break;
            case "ArchiveComplete": s.Note(0, 0.12f, 84, 0.3f, 0); s.Note(0.12f, 0.3f, 91, 0.3f, 0); break;
            case "Sell": s.Note(0, 0.1f, 88, 0.4f, 1); s.Note(0.09f, 0.25f, 95, 0.35f, 1); break;
            case "PutOnEuqip": s.Tone(0, 0.15f, 400, 800, 0.4f, 1); break;
            case "RemoveEuquip": s.Tone(0, 0.15f, 800, 400, 0.4f, 1); break;
            case "ReleaseBall": s.Tone(0, 0.35f, 300, 1500, 0.35f, 2); s.Noise(0.25f, 0.2f, 0.3f, 0.6f); break;
            case "CaptureSuccess": s.Noise(0, 0.1f, 0.4f, 0.2f); Arpeggio(s, [72, 76, 79, 84, 88], 0.1f, 1, 0.15f); break;
            case "CaptureFailure": s.Noise(0, 0.3f, 0.5f, 0.7f); s.Tone(0.1f, 0.4f, 500, 150, 0.3f, 3); break;
            case "SpecialCutTree": s.Noise(0, 0.12f, 0.6f, 0.8f); s.Noise(0.15f, 0.3f, 0.4f, 0.2f); break;
            case "SpecialGravel": s.Noise(0, 0.5f, 0.7f, 0.1f); s.Tone(0, 0.4f, 120, 60, 0.4f, 3); break;
            case "SpecialDiving": s.Tone(0, 0.6f, 800, 150, 0.3f); s.Noise(0, 0.6f, 0.3f, 0.4f); break;
            case "SpecialFlight": s.Noise(0, 0.8f, 0.4f, 0.25f, 0.5f); s.Tone(0, 0.8f, 200, 700, 0.15f); break;
            case "SpecialPutFire": s.Noise(0, 0.7f, 0.5f, 0.5f); s.Tone(0, 0.7f, 300, 120, 0.15f, 3); break;
            case "BattleAppearance": s.Tone(0, 0.4f, 200, 900, 0.3f, 3); s.Noise(0.3f, 0.3f, 0.3f, 0.5f); break;
            // The lengths add up to 2.1 seconds and must stay within the 2.4 given by Length.
            case "BattleSucess": Melody(s, [(72, 0.15f), (72, 0.15f), (72, 0.15f), (76, 0.45f), (74, 0.15f), (76, 0.15f), (79, 0.9f)]); break;
            case "BattleFailure": Melody(s, [(67, 0.3f), (66, 0.3f), (65, 0.3f), (64, 0.9f)]); break;
            case "Death": s.Tone(0, 0.6f, 600, 100, 0.4f, 3); break;
            // The second tone enters 0.05 late but is shorter by the same amount, so both end at
            // 0.5.
            case "SkillAttUp": s.Tone(0, 0.5f, 300, 1200, 0.35f, 2); s.Tone(0.05f, 0.45f, 450, 1800, 0.2f, 2); break;
            case "SkillAttDown": s.Tone(0, 0.5f, 1200, 300, 0.35f, 2); s.Tone(0.05f, 0.45f, 1800, 450, 0.2f, 2); break;
            // Both names share one recipe, but each seeds its own noise.
            case "SJSS" or "PhysicalImpact": s.Noise(0, 0.2f, 0.8f, 0.4f); s.Tone(0, 0.15f, 180, 60, 0.5f); break;
            case "ClawSJ": s.Noise(0, 0.08f, 0.7f, 0.9f); s.Noise(0.1f, 0.08f, 0.7f, 0.9f); break;
            case "DaoSJ": s.Tone(0, 0.25f, 3000, 1500, 0.25f, 3); s.Noise(0, 0.2f, 0.5f, 0.95f); break;
            default: Element(s, name); break;
        }

        return s.Finish();
    }

    /// <summary>
    /// Must cover the end of the last note in the recipe, or its tail is lost. A clip that outgrows
    /// the 0.8 second default needs an entry here.
    /// </summary>
    private static float Length(string name) => name switch
    {
        "Click" or "UnClick" or "FootStep" => 0.12f,
        "BattleSucess" => 2.4f,
        "BattleFailure" => 2.0f,
        "GetNewSkills" or "EvolveEnd" or "TaskEnd" or "CaptureSuccess" or "UpGrade" or "Newpet" or "Achievement" or "CheckPointSolve" => 1.0f,
        _ => 0.8f,
    };

    /// <summary>The element skill sounds: charge (XL/Power) swells, shot (DD/Ballistic) whooshes, hit (SJ/Hi/Hit) bursts.</summary>
    private static void Element(Synth s, string name)
    {
        // Only endings for charge and shot are tested; any other ending is treated as a hit.
        // ClawSJ, DaoSJ and SJSS never get here because Make matches them first.
        bool charge = name.EndsWith("XL") || name.EndsWith("Power");
        bool shot = name.EndsWith("DD") || name.EndsWith("Ballistic");
        // The beginning of the name sets the pitch that the sweeps below multiply. OrdPower has no
        // element prefix and takes the 260 fallback.
        float baseHz = name switch
        {
            _ when name.StartsWith("Fire") => 220,
            _ when name.StartsWith("Water") => 330,
            _ when name.StartsWith("Wood") || name.StartsWith("Grass") => 440,
            _ when name.StartsWith("Wind") => 520,
            _ when name.StartsWith("Soil") => 110,
            _ when name.StartsWith("Thunder") => 660,
            _ when name.StartsWith("Machine") => 160,
            _ => 260,
        };
        // Square for machine and thunder, saw for soil and fire, triangle for the rest.
        int wave = name.StartsWith("Machine") || name.StartsWith("Thunder") ? 1 : name.StartsWith("Soil") || name.StartsWith("Fire") ? 3 : 2;
        float grit = name.StartsWith("Fire") || name.StartsWith("Wind") || name.StartsWith("Water") ? 0.35f : 0.15f;
        if (charge)
        {
            // Rises to 2.5 times the base, so FireXL climbs from 220 to 550 Hz.
            s.Tone(0, 0.7f, baseHz, baseHz * 2.5f, 0.3f, wave, 0.3f, 0.3f);
            s.Noise(0, 0.7f, grit, 0.3f, 0.4f);
        }
        else if (shot)
        {
            // Falls from three times the base, so WaterBallistic drops from 990 to 330 Hz.
            s.Tone(0, 0.45f, baseHz * 3, baseHz, 0.25f, wave, 0.02f, 0.6f);
            s.Noise(0, 0.45f, grit + 0.2f, 0.6f, 0.7f);
        }
        else
        {
            // Soil gets a much lower brightness, which turns the burst into a dull thud.
            s.Noise(0, 0.35f, 0.7f, name.StartsWith("Soil") ? 0.1f : 0.5f, 0.9f);
            s.Tone(0, 0.3f, baseHz, baseHz * 0.4f, 0.4f, wave, 0.002f, 0.9f);
        }
    }

    private static void Arpeggio(Synth s, int[] notes, float step, int wave, float start = 0)
    {
        for (int i = 0; i < notes.Length; i++)
        {
            // Each note lasts 2.5 steps and so overlaps the next two. With a step of 0.08, notes
            // start at 0, 0.08 and 0.16 and each sounds for 0.2 seconds.
            s.Note(start + i * step, step * 2.5f, notes[i], 0.3f, wave == 1 ? 1 : 2);
        }
    }

    private static void Melody(Synth s, (int note, float length)[] notes)
    {
        float t = 0;
        foreach (var (note, length) in notes)
        {
            // The 5 percent gap separates repeated pitches, such as the three opening notes of
            // BattleSucess.
            s.Note(t, length * 0.95f, note, 0.3f, 1);
            // Doubles the tune an octave lower, more quietly and with a softer wave.
            s.Note(t, length * 0.95f, note - 12, 0.2f, 2);
            t += length;
        }
    }
}
