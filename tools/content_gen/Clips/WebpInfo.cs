/*
 * Walks the chunks of a WebP file and adds up the frame durations; a still picture has no ANMF
 * chunks and gives 0.
 */
using System.Buffers.Binary;

namespace ContentGen.Clips;

/// <summary>Reads the total play time of an animated WebP from its frame chunks.</summary>
public static class WebpInfo
{
    public static int DurationMilliseconds(byte[] webp)
    {
        var span = webp.AsSpan();
        if (webp.Length < 12 || !span[..4].SequenceEqual("RIFF"u8) || !span[8..12].SequenceEqual("WEBP"u8))
            throw new InvalidDataException("not a WebP file");
        var total = 0;
        var pos = 12;
        while (pos + 8 <= webp.Length)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(span[(pos + 4)..]);
            if (span.Slice(pos, 4).SequenceEqual("ANMF"u8))
            {
                // Skips the 8-byte chunk header and 12 bytes of position and size to a 24-bit
                // little-endian duration: 44, 1, 0 means 300 ms.
                var d = span[(pos + 8 + 12)..];
                total += d[0] | d[1] << 8 | d[2] << 16;
            }
            pos += 8 + size + (size & 1);
        }
        return total;
    }
}
