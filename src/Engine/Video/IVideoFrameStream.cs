namespace Engine.Video;

/// <summary>
/// Frames of one clip decoded in order, from the first. A decoder may work ahead on another thread; nothing here
/// blocks: a frame that is not decoded yet is simply not offered.
/// </summary>
public interface IVideoFrameStream : IDisposable
{
    /// <summary>True once the first frame is decoded, or decoding failed (see <see cref="Error"/>).</summary>
    bool IsReady { get; }

    /// <summary>Why decoding stopped, or null.</summary>
    string? Error { get; }

    /// <summary>
    /// Takes the latest decoded frame whose index is at most <paramref name="upToFrame"/>, recycling older ones it
    /// skips; false when there is none yet (the caller keeps showing what it has).
    /// </summary>
    bool TryTakeFrame(int upToFrame, out VideoFrame frame);

    /// <summary>Gives a taken frame back so its buffer can be filled again.</summary>
    void Recycle(VideoFrame frame);
}
