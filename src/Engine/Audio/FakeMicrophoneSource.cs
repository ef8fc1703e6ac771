namespace Engine.Audio;

/// <summary>What a <see cref="FakeMicrophone"/> "hears": silence, a steady tone, or a sound file played in a loop.</summary>
public abstract class FakeMicrophoneSource
{
    /// <summary>No sound.</summary>
    public static FakeMicrophoneSource Silence { get; } = new SilenceSource();

    /// <summary>
    /// A steady tone of <paramref name="amplitude"/> (0…1) at <paramref name="hz"/>. The default square wave has a
    /// mean absolute value equal to the amplitude, so loudness meters read it exactly.
    /// </summary>
    public static FakeMicrophoneSource Tone(float amplitude, float hz = 440f, ToneShape shape = ToneShape.Square)
    {
        if (!float.IsFinite(amplitude) || amplitude < 0 || amplitude > 1)
            throw new ArgumentOutOfRangeException(nameof(amplitude), amplitude, "Tone amplitude must be 0 to 1.");
        if (!float.IsFinite(hz) || hz <= 0)
            throw new ArgumentOutOfRangeException(nameof(hz), hz, "Tone frequency must be above 0 Hz.");
        return new ToneSource(amplitude, hz, shape);
    }

    /// <summary>The WAVE or Ogg file at <paramref name="path"/>, mixed down to mono and repeated.</summary>
    /// <exception cref="FileNotFoundException">No such file.</exception>
    /// <exception cref="InvalidDataException">The file is not a sound this engine reads.</exception>
    public static FakeMicrophoneSource Wav(string path) => new FileSource(AudioDecoder.DecodeFile(path));

    /// <summary>The same clip, repeated (mixed down to mono).</summary>
    public static FakeMicrophoneSource FromClip(AudioClip clip) => new FileSource(clip ?? throw new ArgumentNullException(nameof(clip)));

    /// <summary>A short description for logs and scripts.</summary>
    public abstract string Describe();

    /// <summary>Writes the samples numbered <paramref name="first"/>… of a capture at <paramref name="rate"/> Hz.</summary>
    internal abstract void Fill(Span<float> destination, long first, int rate);

    private sealed class SilenceSource : FakeMicrophoneSource
    {
        public override string Describe() => "silence";

        internal override void Fill(Span<float> destination, long first, int rate) => destination.Clear();
    }

    private sealed class ToneSource(float amplitude, float hz, ToneShape shape) : FakeMicrophoneSource
    {
        public override string Describe() => $"{shape.ToString().ToLowerInvariant()} tone {amplitude} at {hz} Hz";

        internal override void Fill(Span<float> destination, long first, int rate)
        {
            var cyclesPerSample = (double)hz / rate;
            for (var i = 0; i < destination.Length; i++)
            {
                var phase = (first + i) * cyclesPerSample;
                phase -= Math.Floor(phase);
                destination[i] = shape == ToneShape.Square
                    ? (phase < 0.5 ? amplitude : -amplitude)
                    : amplitude * (float)Math.Sin(2 * Math.PI * phase);
            }
        }
    }

    private sealed class FileSource : FakeMicrophoneSource
    {
        private readonly float[] _mono;
        private readonly int _rate;
        private readonly string _name;

        public FileSource(AudioClip clip)
        {
            _name = clip.Name;
            _rate = clip.Frequency;
            _mono = new float[clip.Samples];
            var data = clip.Data;
            var ch = clip.Channels;
            for (var f = 0; f < _mono.Length; f++)
            {
                var sum = 0f;
                for (var c = 0; c < ch; c++) sum += data[f * ch + c];
                _mono[f] = sum / ch;
            }
        }

        public override string Describe() => $"sound '{_name}'";

        internal override void Fill(Span<float> destination, long first, int rate)
        {
            var n = _mono.Length;
            if (n == 0)
            {
                destination.Clear();
                return;
            }
            var ratio = (double)_rate / rate;
            for (var i = 0; i < destination.Length; i++)
            {
                var pos = (first + i) * ratio % n;
                var i0 = (int)pos;
                var frac = (float)(pos - i0);
                var a = _mono[i0];
                destination[i] = a + (_mono[(i0 + 1) % n] - a) * frac;
            }
        }
    }
}
