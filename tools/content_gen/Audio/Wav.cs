/*
 * Converts between float samples and the bytes of a WAV file. EncodeNormalised finds the loudest
 * sample, turns it into a gain and hands over to Encode, which writes a fixed 44-byte header
 * followed by the samples. Read goes the other way: it walks the chunks, remembers the format and
 * returns at the first data chunk. Both directions hold to one channel, 16 bits and Rate, so
 * nothing here resamples or mixes.
 */
using System.Buffers.Binary;

namespace ContentGen.Audio;

/// <summary>16-bit mono PCM WAV, the one format every shipped sound uses.</summary>
public static class Wav
{
    public const int Rate = 22050;

    /// <summary>Scales so the loudest sample sits just under full scale, then encodes.</summary>
    public static byte[] EncodeNormalised(float[] samples, float peak = 0.89f)
    {
        var max = 0f;
        foreach (var s in samples)
            max = MathF.Max(max, MathF.Abs(s));
        // A loudest sample of 0.5 gives a gain of 0.89 / 0.5 = 1.78. Silence or an empty array
        // gets gain 0, which avoids dividing by zero and stops near-silence being blown up to full
        // volume.
        var gain = max > 1e-6f ? peak / max : 0f;
        return Encode(samples, gain);
    }

    public static byte[] Encode(float[] samples, float gain = 1f)
    {
        var data = samples.Length * 2;
        var bytes = new byte[44 + data];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own first 8 bytes, hence 44 - 8 = 36 plus the samples.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + data);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], Rate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], Rate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], data);
        for (var i = 0; i < samples.Length; i++)
        {
            // Clamping comes before the cast, since a louder value would wrap round in a short and
            // click. Full scale is 32767 both ways, so -1 becomes -32767.
            var v = (int)MathF.Round(Math.Clamp(samples[i] * gain, -1f, 1f) * 32767f);
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], (short)v);
        }
        return bytes;
    }

    /// <summary>Reads 16-bit mono PCM at <see cref="Rate"/>, as espeak-ng writes it.</summary>
    public static float[] Read(byte[] bytes)
    {
        var span = bytes.AsSpan();
        if (bytes.Length < 12 || !span[..4].SequenceEqual("RIFF"u8) || !span[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException("not a WAV file");
        var pos = 12;
        int channels = 0, rate = 0, bits = 0;
        while (pos + 8 <= bytes.Length)
        {
            var id = span.Slice(pos, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(span[(pos + 4)..]);
            var body = pos + 8;
            if (id.SequenceEqual("fmt "u8))
            {
                channels = BinaryPrimitives.ReadInt16LittleEndian(span[(body + 2)..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(span[(body + 4)..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(span[(body + 14)..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // The format must have been read by now; a data chunk that comes before "fmt "
                // still sees zeros and is refused here.
                if (channels != 1 || bits != 16 || rate != Rate)
                    throw new InvalidDataException($"expected 16-bit mono {Rate} Hz, got {bits}-bit {channels} ch {rate} Hz");
                // espeak-ng may leave the size unset when streaming; take what is there.
                var length = size <= 0 || body + size > bytes.Length ? bytes.Length - body : size;
                // Two bytes make a sample, so an odd last byte is dropped: 5 bytes give 2 samples.
                var samples = new float[length / 2];
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(span[(body + i * 2)..]) / 32768f;
                return samples;
            }
            // RIFF pads odd chunks to an even length: a 5-byte chunk at 12 has its body at 20 and
            // the next chunk at 26.
            pos = body + size + (size & 1);
        }
        throw new InvalidDataException("WAV file has no data");
    }
}
