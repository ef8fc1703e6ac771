using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>
/// Reads RIFF/WAVE files: integer PCM of 8, 16, 24 or 32 bits and 32- or 64-bit float, plain or extensible
/// headers. Unknown chunks are skipped; a data chunk that claims more than the file holds is cut to what is there.
/// </summary>
public static class WavDecoder
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    /// <summary>True when the bytes start like a WAVE file.</summary>
    public static bool LooksLikeWav(ReadOnlySpan<byte> bytes) =>
        bytes.Length >= 12 && bytes[..4].SequenceEqual("RIFF"u8) && bytes.Slice(8, 4).SequenceEqual("WAVE"u8);

    /// <summary>Decodes a WAVE file into a clip named <paramref name="name"/>.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a WAVE file this decoder reads.</exception>
    public static AudioClip Decode(ReadOnlySpan<byte> bytes, string name)
    {
        if (!LooksLikeWav(bytes)) throw new InvalidDataException("Not a WAVE file (no RIFF/WAVE header).");
        Format? format = null;
        var pos = 12;
        while (pos + 8 <= bytes.Length)
        {
            var id = bytes.Slice(pos, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(pos + 4, 4));
            var bodyStart = pos + 8;
            var available = bytes.Length - bodyStart;
            var bodyLength = (int)Math.Min(size, (uint)available);
            var body = bytes.Slice(bodyStart, bodyLength);
            if (id.SequenceEqual("fmt "u8))
                format = ReadFormat(body);
            else if (id.SequenceEqual("data"u8))
            {
                if (format is null) throw new InvalidDataException("WAVE data chunk comes before its format chunk.");
                return AudioClip.FromInterleaved(name, format.Value.Channels, format.Value.Rate, ReadSamples(body, format.Value));
            }
            // Chunks are padded to an even length.
            pos = bodyStart + (int)Math.Min(size + (long)(size & 1), available + 1L);
        }
        throw new InvalidDataException(format is null ? "WAVE file has no format chunk." : "WAVE file has no data chunk.");
    }

    private static Format ReadFormat(ReadOnlySpan<byte> fmt)
    {
        if (fmt.Length < 16) throw new InvalidDataException("WAVE format chunk is too short.");
        var tag = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(fmt[4..]);
        int blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(fmt[12..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
        if (tag == FormatExtensible)
        {
            if (fmt.Length < 26) throw new InvalidDataException("WAVE extensible format chunk is too short.");
            // The sub-format GUID starts with the plain format tag.
            tag = BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]);
        }
        var isFloat = tag == FormatFloat;
        if (tag != FormatPcm && !isFloat)
            throw new InvalidDataException($"WAVE encoding {tag} is not supported (only PCM and float).");
        if (channels is < 1 or > AudioClip.MaxChannels)
            throw new InvalidDataException($"WAVE file has {channels} channels; 1 to {AudioClip.MaxChannels} are supported.");
        if (rate is < 1 or > AudioClip.MaxFrequency)
            throw new InvalidDataException($"WAVE sample rate {rate} is out of range.");
        var supported = isFloat ? bits is 32 or 64 : bits is 8 or 16 or 24 or 32;
        if (!supported)
            throw new InvalidDataException($"WAVE {(isFloat ? "float" : "PCM")} with {bits} bits per sample is not supported.");
        var bytesPerSample = bits / 8;
        // Some writers leave block align at 0; the sample size decides the layout anyway.
        if (blockAlign != 0 && blockAlign != bytesPerSample * channels)
            throw new InvalidDataException($"WAVE block align {blockAlign} does not match {channels} × {bits} bits.");
        return new Format(channels, rate, bytesPerSample, isFloat);
    }

    private static float[] ReadSamples(ReadOnlySpan<byte> data, Format f)
    {
        var frameBytes = f.BytesPerSample * f.Channels;
        var count = data.Length / frameBytes * f.Channels;
        var samples = new float[count];
        var b = f.BytesPerSample;
        for (var i = 0; i < count; i++)
        {
            var s = data.Slice(i * b, b);
            samples[i] = (b, f.IsFloat) switch
            {
                (1, _) => (s[0] - 128) / 128f,
                (2, _) => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                (3, _) => ((s[0] | (s[1] << 8) | (s[2] << 16)) << 8 >> 8) / 8388608f,
                (4, false) => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
                (4, true) => Finite(BinaryPrimitives.ReadSingleLittleEndian(s)),
                _ => Finite((float)BinaryPrimitives.ReadDoubleLittleEndian(s)),
            };
        }
        return samples;
    }

    // A NaN would poison every mix it reaches.
    private static float Finite(float v) => float.IsFinite(v) ? v : 0f;

    private readonly record struct Format(int Channels, int Rate, int BytesPerSample, bool IsFloat);
}
