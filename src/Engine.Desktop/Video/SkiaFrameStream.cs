using System.Collections.Concurrent;
using Engine.Video;
using SkiaSharp;

namespace Engine.Desktop.Video;

/// <summary>
/// One clip decoded on a worker thread into a single reused BGRA bitmap (every frame is drawn over the one
/// before it, so the bitmap must carry over), each frame then copied as RGBA into a free slot of a small ring.
/// The worker waits while every slot is full; the main thread takes due frames and recycles the slots.
/// </summary>
internal sealed class SkiaFrameStream : IVideoFrameStream
{
    internal const int RingSize = 3;

    private readonly ConcurrentQueue<VideoFrame> _ready = new();
    private readonly Queue<VideoFrame> _free = new();
    private readonly object _lock = new();
    private readonly VideoClip _clip;
    private volatile bool _isReady;
    private volatile string? _error;
    private bool _disposed;

    public SkiaFrameStream(VideoClip clip)
    {
        _clip = clip;
        var bytes = clip.Width * clip.Height * 4;
        for (var i = 0; i < RingSize; i++) _free.Enqueue(new VideoFrame(new byte[bytes]));
        var worker = new Thread(Decode)
        {
            IsBackground = true,
            Name = "Video " + clip.Name,
            Priority = ThreadPriority.BelowNormal,
        };
        worker.Start();
    }

    public bool IsReady => _isReady;

    public string? Error => _error;

    public bool TryTakeFrame(int upToFrame, out VideoFrame frame)
    {
        VideoFrame? best = null;
        while (_ready.TryPeek(out var next) && next.Index <= upToFrame && _ready.TryDequeue(out next))
        {
            if (best is not null) Recycle(best);
            best = next;
        }
        frame = best!;
        return best is not null;
    }

    public void Recycle(VideoFrame frame)
    {
        ArgumentNullException.ThrowIfNull(frame);
        lock (_lock)
        {
            _free.Enqueue(frame);
            Monitor.PulseAll(_lock);
        }
    }

    // The worker notices and leaves on its own; the main thread never waits for a frame's decode to end.
    public void Dispose()
    {
        lock (_lock)
        {
            _disposed = true;
            Monitor.PulseAll(_lock);
        }
    }

    private void Decode()
    {
        try
        {
            using var codec = SKCodec.Create(_clip.SourcePath) ?? throw new InvalidDataException("not a clip the decoder reads");
            var info = new SKImageInfo(_clip.Width, _clip.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
            using var work = new SKBitmap(info);
            var count = Math.Min(_clip.FrameCount, Math.Max(1, codec.FrameCount));
            for (var i = 0; i < count; i++)
            {
                var slot = NextFreeSlot();
                if (slot is null) return;
                var options = i == 0 ? new SKCodecOptions(0, -1) : new SKCodecOptions(i, i - 1);
                var result = codec.GetPixels(info, work.GetPixels(), options);
                if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                    throw new InvalidDataException($"frame {i}: {result}");
                PixelSwizzle.BgraToRgba(work.GetPixelSpan(), slot.Rgba);
                slot.Index = i;
                _ready.Enqueue(slot);
                _isReady = true;
            }
        }
        // Nothing may escape a worker thread: the error is reported through the stream instead.
        catch (Exception e)
        {
            _error = e.Message;
        }
        finally
        {
            _isReady = true;
        }
    }

    private VideoFrame? NextFreeSlot()
    {
        lock (_lock)
        {
            while (!_disposed && _free.Count == 0) Monitor.Wait(_lock);
            return _disposed ? null : _free.Dequeue();
        }
    }
}
