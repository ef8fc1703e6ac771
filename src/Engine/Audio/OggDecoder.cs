using NVorbis;

namespace Engine.Audio;

/// <summary>Decodes Ogg Vorbis files whole, through NVorbis.</summary>
public static class OggDecoder
{
    /// <summary>True when the bytes start like an Ogg stream.</summary>
    public static bool LooksLikeOgg(ReadOnlySpan<byte> bytes) => bytes.Length >= 4 && bytes[..4].SequenceEqual("OggS"u8);

    /// <summary>Decodes an Ogg Vorbis file into a clip named <paramref name="name"/>.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a readable Ogg Vorbis stream.</exception>
    public static AudioClip Decode(byte[] bytes, string name)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        try
        {
            using var reader = new VorbisReader(new MemoryStream(bytes, writable: false), closeOnDispose: true);
            var channels = reader.Channels;
            // The header's length only sizes the list; a damaged one must not allocate gigabytes.
            var samples = new List<float>((int)Math.Clamp(reader.TotalSamples * channels, 0, 1 << 22));
            var buffer = new float[4096 * channels];
            int n;
            while ((n = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
                samples.AddRange(buffer.AsSpan(0, n - n % channels));
            return AudioClip.FromInterleaved(name, channels, reader.SampleRate, [.. samples]);
        }
        catch (Exception e) when (e is not InvalidDataException and not OutOfMemoryException)
        {
            throw new InvalidDataException($"Not a readable Ogg Vorbis file: {e.Message}", e);
        }
    }
}
