/*
 * Builds short sound effects by combining the tones, bells and noise of Synth through Mix and
 * Sequence, sometimes reshaping the samples afterwards. SoundBank wraps these recipes in
 * delegates, and Music uses Click as percussion. Noise is seeded from the arguments, so equal
 * arguments give the same sound on each run.
 */
using static ContentGen.Audio.Synth;

namespace ContentGen.Audio;

/// <summary>Recipes for the short effects; each returns raw samples that the bank normalises.</summary>
public static class Effects
{
    public static float[] Pop(float f) =>
        Mix(Tone(f, f * 2.2f, 0.09f, Wave.Sine, 0.002f, 25f), Noise(Seed(f), 0.03f, 4000, 1500, 0.001f, 60f), 0, 0.3f);

    /// <summary>
    /// The tone (0.03 s) outlasts the noise (0.025 s), so Mix lengthens the array to fit it.
    /// </summary>
    public static float[] Click(float f) =>
        Mix(Noise(Seed(f), 0.025f, 6000, 2000, 0.0005f, 120f), Tone(f, f * 0.8f, 0.03f, Wave.Triangle, 0.0005f, 90f), 0, 0.8f);

    public static float[] Blip(float f0, float f1) =>
        Sequence(0.015f, Tone(f0, f0 * 1.05f, 0.07f, Wave.Triangle, 0.003f, 18f), Tone(f1, f1, 0.11f, Wave.Triangle, 0.003f, 14f));

    /// <summary>
    /// Bells last 0.5 + gap and the spacing is gap - 0.5, so starts fall 2 × gap apart: with 0.12
    /// the second bell enters at 0.24 s, over the first.
    /// </summary>
    public static float[] Chime(float gap, params int[] notes) =>
        Sequence(gap - 0.5f, notes.Select(n => Bell(Midi(n), 0.5f + gap)).ToArray());

    public static float[] Whoosh(float c0, float c1, float seconds) =>
        Shape(Noise(Seed(c0 + c1), seconds, c0, c1, seconds * 0.4f, 3f / seconds), seconds);

    public static float[] Boing(float f0, float f1, float seconds)
    {
        var tone = Tone(f0, f1, seconds, Wave.Triangle, 0.004f, 3f / seconds);
        for (var i = 0; i < tone.Length; i++)
            tone[i] *= 1f + 0.25f * MathF.Sin(i / (float)Rate * MathF.Tau * 18f);
        return tone;
    }

    public static float[] Thud(float f) =>
        Mix(Tone(f, f * 0.45f, 0.16f, Wave.Sine, 0.002f, 18f), Noise(Seed(f), 0.08f, 900, 200, 0.001f, 40f), 0, 0.6f);

    public static float[] Wah(float f0, float f1, float seconds)
    {
        var tone = Tone(f0, f1, seconds, Wave.Square, 0.01f, 0.6f / seconds);
        for (var i = 0; i < tone.Length; i++)
            tone[i] *= 0.75f + 0.25f * MathF.Sin(i / (float)Rate * MathF.Tau * 7f);
        // The low pass takes the edge off the square wave's upper harmonics.
        return LowPass(tone, 1800);
    }

    /// <summary>
    /// Notes last 0.18 s and start exactly one step apart; a step below 0.18 makes the spacing
    /// negative, so they overlap.
    /// </summary>
    public static float[] Arpeggio(float step, Wave wave, params int[] notes) =>
        Sequence(step - 0.18f, notes.Select(n => Tone(Midi(n), Midi(n), 0.18f, wave, 0.003f, 9f)).ToArray());

    public static float[] Chord(float seconds, Wave wave, params int[] notes)
    {
        var output = Silence(seconds);
        // Dividing by the note count keeps the sum within one tone's peak; with no notes the
        // result is silence.
        foreach (var n in notes)
            output = Mix(output, Tone(Midi(n), Midi(n), seconds, wave, 0.01f, 2.2f / seconds), 0, 1f / notes.Length);
        return output;
    }

    public static float[] Sparkle(uint seed, float seconds, int count, int lowNote)
    {
        var output = Silence(seconds + 0.4f);
        var state = seed | 1u;
        for (var i = 0; i < count; i++)
        {
            state = state * 1664525u + 1013904223u;
            // The top four bits give 0 to 15, and the remainder folds 12 to 15 onto 0 to 3, so the
            // lowest four semitones come up twice as often.
            var note = lowNote + (int)(state >> 28) % 12;
            output = Mix(output, Bell(Midi(note), 0.35f, 0.4f), seconds * i / count, 0.5f);
        }
        return output;
    }

    public static float[] Splash(uint seed)
    {
        var output = Noise(seed, 0.5f, 5000, 500, 0.004f, 7f);
        for (var i = 0; i < 5; i++)
            output = Mix(output, Tone(500 + i * 170, 1200 + i * 200, 0.06f, Wave.Sine, 0.002f, 30f), 0.12f + i * 0.07f, 0.25f);
        return output;
    }

    /// <summary>Crackling embers under a rising shimmer, for the looping fire effect.</summary>
    public static float[] Fire(uint seed)
    {
        var output = Noise(seed, 1.2f, 700, 1500, 0.15f, 1.2f);
        var state = seed | 1u;
        for (var i = 0; i < 24; i++)
        {
            state = state * 1664525u + 1013904223u;
            // The top 24 bits become a start time below 1.1 s, so a 0.02 s crackle ends within the
            // 1.2 s bed.
            output = Mix(output, Noise(state, 0.02f, 5000, 3000, 0.0005f, 150f), (state >> 8) / 16777216f * 1.1f, 0.7f);
        }
        return Mix(output, Arpeggio(0.06f, Wave.Triangle, 72, 76, 79, 84, 88), 0.2f, 0.35f);
    }

    public static float[] LowPass(float[] input, float cutoff)
    {
        var k = 1f - MathF.Exp(-MathF.Tau * cutoff / Rate);
        var y = 0f;
        var output = new float[input.Length];
        for (var i = 0; i < input.Length; i++)
        {
            y += k * (input[i] - y);
            output[i] = y;
        }
        return output;
    }

    /// <summary>
    /// Changes the array in place.
    /// </summary>
    private static float[] Shape(float[] samples, float seconds)
    {
        // A swell: rise to the middle, fall away.
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= MathF.Sin(MathF.PI * i / samples.Length);
        return samples;
    }

    /// <summary>
    /// Whoosh passes the sum of its cutoffs, so 500 to 3000 and 3000 to 500 share one noise stream.
    /// </summary>
    private static uint Seed(float f) => (uint)(f * 7919f) ^ 0xA5A5A5A5u;
}
