using System.Runtime.InteropServices;

namespace Quibbet.Boot;

/// <summary>Tuning of the C library's allocator, which holds the native side of pictures, fonts and rendering.</summary>
internal static partial class NativeHeap
{
    private const int TrimThresholdOption = -1; // M_TRIM_THRESHOLD
    private const int MmapThresholdOption = -3; // M_MMAP_THRESHOLD
    private const int MmapThresholdBytes = 1 << 20;
    private const int TrimThresholdBytes = 4 << 20;

    /// <summary>
    /// glibc raises its mmap threshold to the size of every large block freed, up to 32 MB; after that, decoded
    /// pictures and glyph atlases are cut from the main heap, whose free space is seldom given back, and the game
    /// kept tens of megabytes it no longer used. A fixed threshold hands large blocks back as soon as they are freed.
    /// Fixing it also stops the heap's top from growing its trim threshold, and the renderer's per-frame blocks then
    /// went back and forth to the system every frame (10^5 page faults a second): the top keeps 4 MB.
    /// </summary>
    public static void KeepLargeBlocksSeparate()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = MallOpt(MmapThresholdOption, MmapThresholdBytes);
            _ = MallOpt(TrimThresholdOption, TrimThresholdBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);
}
