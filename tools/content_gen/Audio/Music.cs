using static ContentGen.Audio.Synth;

namespace ContentGen.Audio;

/// <summary>The loops: menu tune, ringtone and the DoReMi notes. Each one repeats without a seam.</summary>
public static class Music
{
    /// <summary>An 8-bar tune at 120 bpm (16 s), rendered into a fixed-length loop with tails wrapped.</summary>
    public static float[] MenuTune()
    {
        const float beat = 0.5f;
        var loop = new float[Samples(16f)];
        int[] chords = [60, 57, 65, 67, 60, 57, 65, 67];
        bool[] minor = [false, true, false, false, false, true, false, false];
        int[] melody =
        [
            76, 0, 79, 76, 74, 72, 74, 0, 72, 0, 76, 72, 69, 0, 67, 0,
            69, 72, 77, 0, 76, 74, 72, 0, 74, 0, 79, 0, 77, 76, 74, 0,
            76, 0, 79, 76, 74, 72, 74, 0, 72, 0, 76, 72, 69, 0, 67, 0,
            69, 72, 77, 0, 76, 74, 72, 74, 71, 0, 74, 0, 72, 0, 0, 0,
        ];
        for (var bar = 0; bar < 8; bar++)
        {
            var root = chords[bar];
            var third = root + (minor[bar] ? 3 : 4);
            for (var b = 0; b < 4; b++)
            {
                var at = Samples((bar * 4 + b) * beat);
                MixWrapped(loop, Tone(Midi(root - 24), Midi(root - 24), 0.45f, Wave.Triangle, 0.005f, 5f), at, 0.55f);
                var chordNote = b % 2 == 0 ? third : root + 7;
                MixWrapped(loop, Tone(Midi(chordNote), Midi(chordNote), 0.2f, Wave.Square, 0.003f, 12f), at + Samples(beat / 2), 0.12f);
                MixWrapped(loop, Effects.Click(b % 2 == 0 ? 180 : 900), at, b % 2 == 0 ? 0.35f : 0.2f);
            }
        }
        for (var i = 0; i < melody.Length; i++)
        {
            if (melody[i] == 0)
                continue;
            var f = Midi(melody[i]);
            MixWrapped(loop, Bell(f, 0.6f, 0.6f), Samples(i * beat / 2), 0.4f);
            MixWrapped(loop, Tone(f, f, 0.22f, Wave.Triangle, 0.005f, 7f), Samples(i * beat / 2), 0.25f);
        }
        return loop;
    }

    /// <summary>A bright marimba ringtone: two phrases and a rest, 3 s, loops cleanly.</summary>
    public static float[] Ring()
    {
        var loop = new float[Samples(3f)];
        int[] phrase = [76, 79, 84, 79, 76, 79, 84, 88];
        for (var rep = 0; rep < 2; rep++)
            for (var i = 0; i < phrase.Length; i++)
            {
                var at = Samples(rep * 1.0f + i * 0.11f);
                MixWrapped(loop, Marimba(Midi(phrase[i])), at, 0.6f);
            }
        return loop;
    }

    private static float[] Marimba(float f)
    {
        var n = Samples(0.4f);
        var output = new float[n];
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Rate;
            output[i] = (MathF.Sin(MathF.Tau * f * t) * MathF.Exp(-t * 9f) + 0.3f * MathF.Sin(MathF.Tau * f * 4f * t) * MathF.Exp(-t * 30f))
                        * Envelope(t, 0.4f, 0.002f, 0f);
        }
        return output;
    }

    /// <summary>
    /// A piano-like note one second long that loops without a click: every partial is a whole
    /// number of hertz (so completes whole cycles in the second), and the strike fades to a steady hum.
    /// </summary>
    public static float[] Note(int midi)
    {
        var n = Rate;
        var f = MathF.Round(Midi(midi));
        var output = new float[n];
        (int Harmonic, float Gain, float Decay)[] partials = [(1, 1f, 2.5f), (2, 0.45f, 5f), (3, 0.2f, 8f), (4, 0.1f, 12f)];
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Rate;
            var v = 0f;
            foreach (var (h, gain, decay) in partials)
            {
                var sustain = h == 1 ? 0.45f : 0.15f;
                v += gain * (sustain + (1f - sustain) * MathF.Exp(-t * decay)) * MathF.Sin(MathF.Tau * f * h * t);
            }
            output[i] = v;
        }
        return output;
    }
}
