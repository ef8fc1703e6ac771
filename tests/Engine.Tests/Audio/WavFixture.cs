/*
 * Builds WAVE files in memory, so the tests need no files on disk. Encode writes the RIFF header,
 * the format chunk, an optional extra chunk and the data chunk in that order, converts each value
 * through WriteSample, and fills in the total size last. Constant is a shortcut to Encode for mono
 * 16-bit input.
 */
using System.Buffers.Binary;
using System.Text;

namespace EngineTests.Audio;

/// <summary>Writes small WAVE files for the decoder and loader tests.</summary>
internal static class WavFixture
{
    /// <summary>Encodes interleaved samples as PCM (or float when <paramref name="isFloat"/>).</summary>
    public static byte[] Encode(float[] samples, int channels, int rate, int bits, bool isFloat = false,
        bool extensible = false, byte[]? extraChunkBeforeData = null)
    {
        var bytesPerSample = bits / 8;
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms, Encoding.ASCII);
        w.Write("RIFF"u8);
        // Placeholder for the RIFF size, which is known only once everything is written.
        w.Write(0);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        // The extensible form adds 24 bytes to the basic 16: a 2-byte extension size and the 22
        // bytes it announces.
        w.Write(extensible ? 40 : 16);
        // Tag 1 is integer PCM, 3 is float, and 0xFFFE says that the real tag is in the extension.
        w.Write((ushort)(extensible ? 0xFFFE : isFloat ? 3 : 1));
        w.Write((ushort)channels);
        w.Write(rate);
        w.Write(rate * channels * bytesPerSample);
        w.Write((ushort)(channels * bytesPerSample));
        w.Write((ushort)bits);
        if (extensible)
        {
            w.Write((ushort)22);
            w.Write((ushort)bits);
            // Speaker mask: 4 is front centre, 3 is front left plus front right.
            w.Write(channels == 1 ? 4 : 3);
            w.Write((ushort)(isFloat ? 3 : 1));
            w.Write(new byte[14]);
        }
        if (extraChunkBeforeData is not null)
        {
            w.Write("LIST"u8);
            w.Write(extraChunkBeforeData.Length);
            w.Write(extraChunkBeforeData);
            // RIFF chunks start at even offsets, so an odd chunk gets a padding byte that its size
            // field leaves out.
            if (extraChunkBeforeData.Length % 2 == 1) w.Write((byte)0);
        }
        w.Write("data"u8);
        w.Write(samples.Length * bytesPerSample);
        foreach (var s in samples) WriteSample(w, s, bits, isFloat);
        w.Flush();
        var bytes = ms.ToArray();
        // The RIFF size excludes its own 8 leading bytes: a 44-byte file stores 36.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }

    /// <summary>A 16-bit mono file of <paramref name="frames"/> frames of a constant value.</summary>
    public static byte[] Constant(int frames, int rate, float value = 0.5f) =>
        Encode(Enumerable.Repeat(value, frames).ToArray(), 1, rate, 16);

    /// <summary>
    /// Float samples take 4 bytes whatever bits says, so isFloat must go with 32 bits or the header
    /// sizes won't match the data.
    /// </summary>
    private static void WriteSample(BinaryWriter w, float s, int bits, bool isFloat)
    {
        if (isFloat)
        {
            w.Write(s);
            return;
        }
        switch (bits)
        {
            // 8-bit PCM is unsigned around 128: 0.5 gives 192, and 1 would give 256 and is clamped
            // to 255.
            case 8: w.Write((byte)Math.Clamp(Math.Round(s * 128 + 128), 0, 255)); break;
            case 16: w.Write((short)Math.Clamp(Math.Round(s * 32768), short.MinValue, short.MaxValue)); break;
            case 24:
                // The low three bytes go out lowest first: 0.5 is 0x400000, written as 00 00 40.
                var v = (int)Math.Clamp(Math.Round(s * 8388608), -8388608, 8388607);
                w.Write((byte)v);
                w.Write((byte)(v >> 8));
                w.Write((byte)(v >> 16));
                break;
            default: w.Write((int)Math.Clamp(Math.Round(s * 2147483648.0), int.MinValue, int.MaxValue)); break;
        }
    }
}
