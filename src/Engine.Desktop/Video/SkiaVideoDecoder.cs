using Engine.Services;
using Engine.Video;
using SkiaSharp;

namespace Engine.Desktop.Video;

/// <summary>
/// Decodes clips with SkiaSharp's codec (animated WebP and whatever else it reads). Each stream decodes on a
/// worker thread of its own, a few frames ahead of what is shown.
/// </summary>
public sealed class SkiaVideoDecoder(Logger log) : IVideoDecoder
{
    private readonly Logger _log = log ?? throw new ArgumentNullException(nameof(log));

    /// <inheritdoc/>
    public string Name => "skia";

    /// <inheritdoc/>
    public VideoClip? Probe(string fullPath)
    {
        ArgumentException.ThrowIfNullOrEmpty(fullPath);
        var name = Path.GetFileNameWithoutExtension(fullPath);
        // The WebP headers give the same answer as the codec without reading the frames' data.
        if (WebPInfo.TryRead(fullPath, out var w, out var h, out var durations))
            return new VideoClip(name, fullPath, w, h, durations);
        if (!File.Exists(fullPath)) return null;
        try
        {
            using var codec = SKCodec.Create(fullPath);
            if (codec is null) return null;
            return new VideoClip(name, fullPath, codec.Info.Width, codec.Info.Height, FrameDurations(codec));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            _log.Warning($"Cannot read the video clip '{name}': {e.Message}");
            return null;
        }
    }

    /// <inheritdoc/>
    public IVideoFrameStream Open(VideoClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        return new SkiaFrameStream(clip);
    }

    /// <summary>The codec's own frame durations in seconds (one frame of 0 s for a still picture).</summary>
    public static double[] FrameDurations(SKCodec codec)
    {
        ArgumentNullException.ThrowIfNull(codec);
        var info = codec.FrameInfo;
        if (info.Length == 0) return [0];
        var d = new double[info.Length];
        for (var i = 0; i < d.Length; i++) d[i] = Math.Max(0, info[i].Duration) / 1000.0;
        return d;
    }
}
