/*
 * Mixes tones and noise into one fixed-length sample buffer. Callers create it with a length, add
 * sounds in any order, then call Finish once, since it scales and fades the buffer in place.
 */
using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Audio;

/// <summary>A small additive synthesiser: notes with envelopes, pitch sweeps and noise, mixed into a buffer.</summary>
public sealed class Synth
{
    private readonly float[] buffer;
    private readonly Rng rng;

    public Synth(float seconds, string seed)
    {
        buffer = new float[(int)(seconds * Wav.Rate)];
        rng = new Rng(seed);
    }

    /// <summary>
    /// The live buffer, not a copy.
    /// </summary>
    public float[] Samples => buffer;

    /// <summary>
    /// Note 69 is 440 Hz and twelve steps double it, so 81 gives 880.
    /// </summary>
    public static float Hz(int midi) => 440f * MathF.Pow(2, (midi - 69) / 12f);

    /// <summary>A tone sweeping from one pitch to another; wave 0 sine, 1 square, 2 triangle, 3 saw.</summary>
    public void Tone(float start, float length, float fromHz, float toHz, float volume, int wave = 0, float attack = 0.005f, float release = 0.6f)
    {
        int s0 = (int)(start * Wav.Rate), n = (int)(length * Wav.Rate);
        float phase = 0;
        // Stops at the buffer's end, cutting a late sound short. The start must not be negative.
        for (int i = 0; i < n && s0 + i < buffer.Length; i++)
        {
            float t = i / (float)Wav.Rate, f = i / (float)n;
            // Sweeps by ratio, so 300 to 1200 passes 600 halfway. Both pitches must be above zero.
            float hz = fromHz * MathF.Pow(toHz / fromHz, f);
            // Summing the phase keeps the wave unbroken while the pitch changes.
            phase += hz / Wav.Rate;
            float p = phase - MathF.Floor(phase);
            float v = wave switch
            {
                1 => p < 0.5f ? 0.6f : -0.6f,
                2 => 4 * MathF.Abs(p - 0.5f) - 1,
                3 => (2 * p - 1) * 0.7f,
                _ => MathF.Sin(p * MathF.Tau),
            };
            buffer[s0 + i] += v * volume * Envelope(t, length, attack, release);
        }
    }

    public void Note(float start, float length, int midi, float volume, int wave = 2) =>
        Tone(start, length, Hz(midi), Hz(midi), volume, wave, 0.01f, 0.5f);

    /// <summary>Noise through a one-pole low-pass; lower <paramref name="brightness"/> is duller.</summary>
    public void Noise(float start, float length, float volume, float brightness, float release = 0.8f)
    {
        int s0 = (int)(start * Wav.Rate), n = (int)(length * Wav.Rate);
        float last = 0;
        for (int i = 0; i < n && s0 + i < buffer.Length; i++)
        {
            float t = i / (float)Wav.Rate;
            // Moves part of the way towards a new random value; a brightness of 1 would leave the
            // noise unfiltered.
            last += (rng.Range(-1f, 1f) - last) * brightness;
            buffer[s0 + i] += last * volume * Envelope(t, length, 0.002f, release);
        }
    }

    /// <summary>Fades the ends so a loop joins without a click and a clip ends cleanly.</summary>
    public float[] Finish(float gain = 1)
    {
        // The default keeps Max from throwing on an empty buffer.
        float peak = buffer.Select(MathF.Abs).DefaultIfEmpty(0).Max();
        // Only loud mixes are scaled; quiet ones keep their level.
        float scale = peak > 0.95f ? 0.95f / peak : 1;
        int fade = Math.Min(200, buffer.Length / 4);
        for (int i = 0; i < buffer.Length; i++)
        {
            float edge = Math.Min(1, Math.Min(i, buffer.Length - 1 - i) / (float)fade);
            buffer[i] *= scale * gain * edge;
        }

        return buffer;
    }

    private static float Envelope(float t, float length, float attack, float release)
    {
        float a = attack > 0 ? Math.Min(1, t / attack) : 1;
        // Release is a share of the length: 0.6 of a 0.4 second tone fades from 0.16 on.
        float tail = length * release;
        float r = t > length - tail ? Math.Max(0, (length - t) / tail) : 1;
        return a * r;
    }
}
