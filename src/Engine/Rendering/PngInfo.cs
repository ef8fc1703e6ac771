using System.Buffers.Binary;

namespace Engine.Rendering;

/// <summary>Reads a PNG file's size from its header without decoding it.</summary>
public static class PngInfo
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The size from the IHDR chunk of <paramref name="header"/> (at least the first 24 bytes).</summary>
    public static bool TryReadSize(ReadOnlySpan<byte> header, out int width, out int height)
    {
        width = height = 0;
        if (header.Length < 24 || !header[..8].SequenceEqual(Signature)) return false;
        if (header[12] != 'I' || header[13] != 'H' || header[14] != 'D' || header[15] != 'R') return false;
        var w = BinaryPrimitives.ReadUInt32BigEndian(header[16..]);
        var h = BinaryPrimitives.ReadUInt32BigEndian(header[20..]);
        if (w == 0 || h == 0 || w > 1 << 16 || h > 1 << 16) return false;
        width = (int)w;
        height = (int)h;
        return true;
    }

    /// <summary>The size of the PNG file at <paramref name="path"/>; false when it is missing, unreadable or not a PNG.</summary>
    public static bool TryReadSize(string path, out int width, out int height)
    {
        width = height = 0;
        try
        {
            using var f = File.OpenRead(path);
            Span<byte> buf = stackalloc byte[24];
            return f.ReadAtLeast(buf, 24, throwOnEndOfStream: false) == 24 && TryReadSize(buf, out width, out height);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
