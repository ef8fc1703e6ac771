/*
 * Encodes a picture as a PNG: the signature, then one IHDR, IDAT and IEND chunk in that order.
 * Rows are compressed in memory first, because a chunk's length is written ahead of its data.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace QuibbetEndToEnd.PlayThrough;

/// <summary>Writes 8-bit RGB pictures as PNG files.</summary>
internal static class PngFile
{
    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>
    /// Expects tightly packed rows, top row first, three bytes a pixel; an array shorter than width
    /// * height * 3 throws with the file already created.
    /// </summary>
    public static void Write(string path, int width, int height, byte[] rgb)
    {
        using var file = File.Create(path);
        file.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = 2;
        Chunk(file, "IHDR", header);
        using (var pixels = new MemoryStream())
        {
            // Must be disposed before pixels is read, since that writes the last compressed bytes
            // and the zlib checksum.
            using (var z = new ZLibStream(pixels, CompressionLevel.Fastest, leaveOpen: true))
                for (var y = 0; y < height; y++)
                {
                    // Filter type 0 (none) before each row.
                    z.WriteByte(0);
                    z.Write(rgb, y * width * 3, width * 3);
                }
            Chunk(file, "IDAT", pixels.ToArray());
        }
        Chunk(file, "IEND", []);
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        s.Write(word);
        var tag = Encoding.ASCII.GetBytes(type);
        s.Write(tag);
        s.Write(data);
        // The checksum covers type and data but not the length; the inner result carries on into
        // the outer call, and only the end value is inverted.
        var crc = Crc(Crc(0xFFFFFFFFu, tag), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        s.Write(word);
    }

    private static uint Crc(uint crc, byte[] data)
    {
        foreach (var b in data) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            // For n = 128, seven shifts leave 1 and the eighth gives 0xEDB88320, the reflected
            // CRC-32 polynomial.
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
