namespace ContentGen.Audio;

/// <summary>Small building blocks for synthesised effects: oscillators, envelopes, noise, mixing.</summary>
public static class Synth
{
    public const int Rate = Wav.Rate;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float[] Silence(float seconds) => new float[Samples(seconds)];

    public enum Wave { Sine, Triangle, Square, Saw }

    public static float Osc(Wave wave, float phase)
    {
        var p = phase - MathF.Floor(phase);
        return wave switch
        {
            Wave.Sine => MathF.Sin(p * MathF.Tau),
            Wave.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
            Wave.Square => p < 0.5f ? 0.6f : -0.6f,
            _ => 2f * p - 1f,
        };
    }

    /// <summary>A tone whose pitch glides from f0 to f1 (exponentially), with a plucky envelope.</summary>
    public static float[] Tone(float f0, float f1, float seconds, Wave wave = Wave.Sine, float attack = 0.005f, float decay = 4f)
    {
        var n = Samples(seconds);
        var output = new float[n];
        var phase = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)n;
            var f = f0 * MathF.Pow(f1 / f0, t);
            phase += f / Rate;
            output[i] = Osc(wave, (float)phase) * Envelope(i / (float)Rate, seconds, attack, decay);
        }
        return output;
    }

    /// <summary>Attack ramp, exponential decay, and a short fade at the end so nothing clicks.</summary>
    public static float Envelope(float t, float length, float attack, float decay)
    {
        var a = attack > 0 ? MathF.Min(1f, t / attack) : 1f;
        var d = MathF.Exp(-t * decay);
        var release = MathF.Min(1f, (length - t) / 0.01f);
        return a * d * MathF.Max(0f, release);
    }

    /// <summary>Filtered noise (one-pole low pass, cutoff in Hz gliding c0 to c1) for whooshes and splashes.</summary>
    public static float[] Noise(uint seed, float seconds, float c0, float c1, float attack, float decay)
    {
        var n = Samples(seconds);
        var output = new float[n];
        var state = seed | 1u;
        var y = 0f;
        for (var i = 0; i < n; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var white = (state >> 8) / 8388608f - 1f;
            var t = i / (float)n;
            var cutoff = c0 * MathF.Pow(c1 / c0, t);
            var k = 1f - MathF.Exp(-MathF.Tau * cutoff / Rate);
            y += k * (white - y);
            output[i] = y * Envelope(i / (float)Rate, seconds, attack, decay);
        }
        return output;
    }

    /// <summary>A bell-like note: a few inharmonic partials that fade at different speeds.</summary>
    public static float[] Bell(float f, float seconds, float brightness = 1f)
    {
        var n = Samples(seconds);
        var output = new float[n];
        (float Ratio, float Gain, float Decay)[] partials = [(1f, 1f, 3f), (2f, 0.5f * brightness, 5f), (3.01f, 0.25f * brightness, 8f), (4.2f, 0.12f * brightness, 12f)];
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Rate;
            var v = 0f;
            foreach (var (ratio, gain, decay) in partials)
                v += gain * MathF.Sin(MathF.Tau * f * ratio * t) * MathF.Exp(-t * decay);
            output[i] = v * Envelope(t, seconds, 0.002f, 0f);
        }
        return output;
    }

    /// <summary>Adds src into dst starting at the given second; dst grows as needed.</summary>
    public static float[] Mix(float[] dst, float[] src, float atSeconds, float gain = 1f)
    {
        var start = Samples(atSeconds);
        if (start + src.Length > dst.Length)
            Array.Resize(ref dst, start + src.Length);
        for (var i = 0; i < src.Length; i++)
            dst[start + i] += src[i] * gain;
        return dst;
    }

    /// <summary>Adds src into a loop of fixed length, wrapping what runs past the end to the start.</summary>
    public static void MixWrapped(float[] loop, float[] src, int startSample, float gain = 1f)
    {
        for (var i = 0; i < src.Length; i++)
            loop[(startSample + i) % loop.Length] += src[i] * gain;
    }

    public static float[] Sequence(float gap, params float[][] parts)
    {
        var output = Array.Empty<float>();
        var at = 0f;
        foreach (var part in parts)
        {
            output = Mix(output, part, at);
            at += part.Length / (float)Rate + gap;
        }
        return output;
    }

    public static float Midi(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);
}
