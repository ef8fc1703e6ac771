/*
 * Copies sixteen bytes at a time where vectors are hardware accelerated, then finishes, or does
 * everything, one 32-bit pixel at a time. Both loops share the position i and give the same
 * result.
 */
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Engine.Desktop.Video;

/// <summary>Swaps the red and blue bytes of every pixel while copying (BGRA to RGBA and back).</summary>
internal static class PixelSwizzle
{
    private static readonly Vector128<byte> Order = Vector128.Create((byte)2, 1, 0, 3, 6, 5, 4, 7, 10, 9, 8, 11, 14, 13, 12, 15);

    public static void BgraToRgba(ReadOnlySpan<byte> source, Span<byte> destination)
    {
        if (destination.Length < source.Length) throw new ArgumentException("The destination is too small.", nameof(destination));
        var i = 0;
        if (Vector128.IsHardwareAccelerated)
        {
            for (; i + 16 <= source.Length; i += 16)
                Vector128.Shuffle(Vector128.Create(source.Slice(i, 16)), Order).CopyTo(destination.Slice(i, 16));
        }
        // The cast rounds down to whole pixels, so one to three leftover bytes are not copied.
        var src = MemoryMarshal.Cast<byte, uint>(source[i..]);
        var dst = MemoryMarshal.Cast<byte, uint>(destination[i..]);
        for (var p = 0; p < src.Length; p++)
        {
            // On a little-endian machine bytes 10 20 30 FF read as 0xFF302010 and become
            // 0xFF102030, stored as 30 20 10 FF.
            var v = src[p];
            dst[p] = (v & 0xFF00FF00u) | ((v >> 16) & 0xFFu) | ((v & 0xFFu) << 16);
        }
    }
}
