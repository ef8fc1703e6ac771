using System.Buffers.Binary;

namespace Engine.Video;

/// <summary>
/// Reads an (animated) WebP file's picture size and frame durations from its chunk headers, skipping the
/// compressed data, so a clip's length is known without decoding it.
/// </summary>
public static class WebPInfo
{
    /// <summary>Frames beyond this are taken for a damaged file.</summary>
    public const int MaxFrames = 100_000;

    /// <summary>The size and per-frame durations (seconds) of the WebP file at <paramref name="path"/>; false when it is missing, unreadable or not a WebP.</summary>
    public static bool TryRead(string path, out int width, out int height, out double[] frameDurations)
    {
        width = height = 0;
        frameDurations = [];
        try
        {
            using var f = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 4096);
            return TryRead(f, out width, out height, out frameDurations);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>The same from a seekable stream positioned at the file's start.</summary>
    public static bool TryRead(Stream s, out int width, out int height, out double[] frameDurations)
    {
        ArgumentNullException.ThrowIfNull(s);
        width = height = 0;
        frameDurations = [];
        Span<byte> head = stackalloc byte[12];
        if (s.ReadAtLeast(head, 12, throwOnEndOfStream: false) < 12) return false;
        if (!head[..4].SequenceEqual("RIFF"u8) || !head[8..12].SequenceEqual("WEBP"u8)) return false;
        var end = Math.Min(s.Length, 8L + BinaryPrimitives.ReadUInt32LittleEndian(head[4..]));
        var durations = new List<double>();
        Span<byte> chunk = stackalloc byte[8];
        Span<byte> body = stackalloc byte[16];
        var pos = 12L;
        while (pos + 8 <= end)
        {
            s.Position = pos;
            if (s.ReadAtLeast(chunk, 8, throwOnEndOfStream: false) < 8) break;
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            if (pos + 8 + size > end) return false;
            var n = (int)Math.Min(size, (uint)body.Length);
            var got = s.ReadAtLeast(body[..n], n, throwOnEndOfStream: false);
            var fourcc = chunk[..4];
            if (fourcc.SequenceEqual("VP8X"u8) && got >= 10)
            {
                width = 1 + Uint24(body[4..]);
                height = 1 + Uint24(body[7..]);
            }
            else if (fourcc.SequenceEqual("ANMF"u8) && got >= 16)
            {
                if (durations.Count >= MaxFrames) return false;
                durations.Add(Uint24(body[12..]) / 1000.0);
            }
            else if ((fourcc.SequenceEqual("VP8 "u8) || fourcc.SequenceEqual("VP8L"u8)) && width == 0)
            {
                StillSize(fourcc, body[..got], out width, out height);
            }
            pos += 8 + size + (size & 1);
        }
        if (width <= 0 || height <= 0) return false;
        // A still picture is one frame that shows for no time.
        if (durations.Count == 0) durations.Add(0);
        frameDurations = [.. durations];
        return true;
    }

    // A picture without the extended header: its size is in the bitstream's own header.
    private static bool StillSize(ReadOnlySpan<byte> fourcc, ReadOnlySpan<byte> b, out int width, out int height)
    {
        width = height = 0;
        if (fourcc[3] == ' ')
        {
            if (b.Length < 10 || b[3] != 0x9D || b[4] != 0x01 || b[5] != 0x2A) return false;
            width = BinaryPrimitives.ReadUInt16LittleEndian(b[6..]) & 0x3FFF;
            height = BinaryPrimitives.ReadUInt16LittleEndian(b[8..]) & 0x3FFF;
        }
        else
        {
            if (b.Length < 5 || b[0] != 0x2F) return false;
            var bits = BinaryPrimitives.ReadUInt32LittleEndian(b[1..]);
            width = 1 + (int)(bits & 0x3FFF);
            height = 1 + (int)((bits >> 14) & 0x3FFF);
        }
        return width > 0 && height > 0;
    }

    private static int Uint24(ReadOnlySpan<byte> b) => b[0] | (b[1] << 8) | (b[2] << 16);
}
