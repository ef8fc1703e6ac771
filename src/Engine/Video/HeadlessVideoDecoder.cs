namespace Engine.Video;

/// <summary>
/// The decoder without a window: clips are described from their WebP headers and streams hand out frame
/// numbers on time but no pixels, so playback, lengths and timers behave as in the window.
/// </summary>
public sealed class HeadlessVideoDecoder : IVideoDecoder
{
    /// <inheritdoc/>
    public string Name => "headless";

    /// <inheritdoc/>
    public VideoClip? Probe(string fullPath)
    {
        ArgumentException.ThrowIfNullOrEmpty(fullPath);
        return WebPInfo.TryRead(fullPath, out var w, out var h, out var durations)
            ? new VideoClip(Path.GetFileNameWithoutExtension(fullPath), fullPath, w, h, durations)
            : null;
    }

    /// <inheritdoc/>
    public IVideoFrameStream Open(VideoClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        return new HeadlessFrameStream(clip.FrameCount);
    }
}
