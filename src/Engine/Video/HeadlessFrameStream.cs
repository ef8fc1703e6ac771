/*
 * Answers each request with a frame number clamped to the clip's last frame and one shared frame
 * without pixels, so nothing is decoded or queued.
 */
namespace Engine.Video;

/// <summary>Every frame is "decoded" the moment it is asked for, without pixels.</summary>
internal sealed class HeadlessFrameStream(int frameCount) : IVideoFrameStream
{
    private readonly VideoFrame _frame = new([]);
    private int _last = -1;
    private bool _disposed;

    public bool IsReady => true;

    public string? Error => null;

    public bool TryTakeFrame(int upToFrame, out VideoFrame frame)
    {
        frame = _frame;
        var next = Math.Min(upToFrame, frameCount - 1);
        // With 5 frames, a request for 9 gives 4; asking again gives false.
        if (_disposed || next <= _last) return false;
        _last = next;
        _frame.Index = next;
        return true;
    }

    public void Recycle(VideoFrame frame) { }

    public void Dispose() => _disposed = true;
}
