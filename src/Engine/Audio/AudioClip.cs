namespace Engine.Audio;

/// <summary>
/// Decoded audio held in memory as interleaved floats in −1…1. Its length is known without any audio device.
/// Reads and writes wrap around the end, so a clip also serves as a looping capture buffer.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Most channels a clip may have.</summary>
    public const int MaxChannels = 8;

    /// <summary>Highest sample rate accepted.</summary>
    public const int MaxFrequency = 384_000;

    private readonly float[] _data;

    private AudioClip(string name, int frames, int channels, int frequency, float[] data)
    {
        Name = name;
        Samples = frames;
        Channels = channels;
        Frequency = frequency;
        _data = data;
    }

    /// <summary>The clip's name (a loaded clip takes its file name without extension).</summary>
    public string Name { get; }

    /// <summary>Interleaved channels per frame.</summary>
    public int Channels { get; }

    /// <summary>Sample rate in frames per second.</summary>
    public int Frequency { get; }

    /// <summary>Length in frames (one sample per channel each).</summary>
    public int Samples { get; }

    /// <summary>Length in seconds: frames ÷ sample rate.</summary>
    public float Length => (float)Samples / Frequency;

    /// <summary>The interleaved samples; the mixer reads them directly. Never replaced, only written.</summary>
    internal float[] Data => _data;

    /// <summary>Makes a silent clip of <paramref name="frames"/> frames.</summary>
    public static AudioClip Create(string name, int frames, int channels, int frequency)
    {
        Validate(name, frames, channels, frequency);
        return new AudioClip(name, frames, channels, frequency, new float[checked(frames * channels)]);
    }

    /// <summary>Wraps decoded interleaved samples (the array is kept, not copied).</summary>
    internal static AudioClip FromInterleaved(string name, int channels, int frequency, float[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (channels < 1 || data.Length % channels != 0)
            throw new ArgumentException("Sample count is not a whole number of frames.", nameof(data));
        Validate(name, data.Length / channels, channels, frequency);
        return new AudioClip(name, data.Length / channels, channels, frequency, data);
    }

    /// <summary>
    /// Fills <paramref name="data"/> with interleaved samples starting at frame <paramref name="offsetSamples"/>,
    /// wrapping past the end to the start. False (and <paramref name="data"/> cleared) for an empty clip.
    /// </summary>
    public bool GetData(float[] data, int offsetSamples)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (_data.Length == 0)
        {
            Array.Clear(data);
            return false;
        }
        var at = StartIndex(offsetSamples);
        var done = 0;
        while (done < data.Length)
        {
            var n = Math.Min(data.Length - done, _data.Length - at);
            Array.Copy(_data, at, data, done, n);
            done += n;
            at = 0;
        }
        return true;
    }

    /// <summary>
    /// Writes interleaved samples from <paramref name="data"/> starting at frame <paramref name="offsetSamples"/>,
    /// wrapping past the end. False for an empty clip.
    /// </summary>
    public bool SetData(float[] data, int offsetSamples)
    {
        ArgumentNullException.ThrowIfNull(data);
        return SetData(data.AsSpan(), offsetSamples);
    }

    /// <summary>Span form of <see cref="SetData(float[], int)"/>.</summary>
    public bool SetData(ReadOnlySpan<float> data, int offsetSamples)
    {
        if (_data.Length == 0) return false;
        // Only the last clip-length of a longer input survives the wrap; skip the rest.
        if (data.Length > _data.Length)
        {
            var skip = data.Length - _data.Length;
            offsetSamples = (int)((offsetSamples + (long)skip / Channels) % Samples);
            data = data[skip..];
        }
        var at = StartIndex(offsetSamples);
        var first = Math.Min(data.Length, _data.Length - at);
        data[..first].CopyTo(_data.AsSpan(at));
        data[first..].CopyTo(_data);
        return true;
    }

    /// <inheritdoc/>
    public override string ToString() => $"{Name} ({Channels} ch, {Frequency} Hz, {Length:0.###} s)";

    private int StartIndex(int offsetFrames)
    {
        var frame = offsetFrames % Samples;
        if (frame < 0) frame += Samples;
        return frame * Channels;
    }

    private static void Validate(string name, int frames, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        if (channels is < 1 or > MaxChannels)
            throw new ArgumentOutOfRangeException(nameof(channels), channels, $"A clip has 1 to {MaxChannels} channels.");
        if (frequency is < 1 or > MaxFrequency)
            throw new ArgumentOutOfRangeException(nameof(frequency), frequency, $"Sample rate must be 1 to {MaxFrequency} Hz.");
    }
}
