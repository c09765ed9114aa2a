namespace Mobbit.ContentGen.Audio;

/// <summary>
/// Looped tunes: a chord progression with bass, an arpeggio and a melody drawn from the scale,
/// different per tune in key, tempo, mode and seed. 0 title, 1 town, 2 route, 3 cave, 4 battle.
/// </summary>
public static class Music
{
    private static readonly (int root, float bpm, bool minor, int[] chords)[] Tunes =
    [
        (60, 96, false, [0, 5, 3, 4]), (65, 104, false, [0, 3, 4, 0]), (62, 132, false, [0, 4, 5, 3]),
        (57, 84, true, [0, 5, 6, 4]), (57, 168, true, [0, 0, 5, 6]),
    ];

    public static float[] Tune(int index)
    {
        var (root, bpm, minor, chords) = Tunes[index];
        float beat = 60f / bpm;
        int bars = (int)MathF.Ceiling(24f / (beat * 4) / 4) * 4;
        var s = new Synth(bars * 4 * beat, "music" + index);
        int[] scale = minor ? [0, 2, 3, 5, 7, 8, 10] : [0, 2, 4, 5, 7, 9, 11];
        var rng = new Core.Rng("melody", index);
        int[] motif = Enumerable.Range(0, 8).Select(_ => rng.Range(0, 7)).ToArray();
        for (int bar = 0; bar < bars; bar++)
        {
            int degree = chords[bar % chords.Length];
            float t0 = bar * 4 * beat;
            int chordRoot = root + scale[degree];
            s.Note(t0, beat * 2, chordRoot - 24, 0.28f, 2);
            s.Note(t0 + beat * 2, beat * 2, chordRoot - 24 + (index == 4 ? 0 : 7), 0.24f, 2);
            for (int i = 0; i < 8; i++)
            {
                int step = degree + new[] { 0, 2, 4, 2 }[i % 4];
                s.Note(t0 + i * beat / 2, beat / 2, root + scale[step % 7] + step / 7 * 12, 0.07f, index == 4 ? 1 : 0);
            }

            // The melody repeats its motif, shifted by the chord, with a rest every fourth bar.
            if (bar % 4 != 3)
            {
                for (int i = 0; i < 4; i++)
                {
                    int step = motif[(bar * 4 + i) % 8] + (bar % 2 == 0 ? 0 : degree % 3);
                    int len = i == 3 ? 2 : 1;
                    s.Note(t0 + i * beat, beat * len * 0.9f, root + 12 + scale[step % 7] + step / 7 * 12, 0.16f, index == 3 ? 0 : 1);
                }
            }

            if (index == 4 || index == 2)
            {
                for (int b = 0; b < 4; b++)
                {
                    s.Noise(t0 + b * beat, 0.06f, b % 2 == 0 ? 0.25f : 0.15f, b % 2 == 0 ? 0.1f : 0.8f, 0.9f);
                }
            }
        }

        return s.Finish(0.9f);
    }
}
