using BenchmarkDotNet.Attributes;
using Engine.Desktop.Video;
using Engine.Services;
using Engine.Video;

namespace QuibbetBench;

/// <summary>
/// The desktop clip decoder on a shipped 540 × 960 call clip: frames decoded one after the other by the stream's
/// single worker thread, taken and recycled at once, reported per frame (1 / time = frames per second).
/// </summary>
[MemoryDiagnoser]
public class VideoDecodeBenchmarks
{
    public const int Frames = 150;
    private VideoClip? _clip;

    [Params("V01")]
    public string Clip { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        var content = ContentStore.FindDefault() ?? throw new InvalidOperationException("content/ not found");
        if (!content.TryResolve("Videos/" + Clip, ContentStore.VideoExtensions, out var path))
            throw new InvalidOperationException($"No clip Videos/{Clip}.");
        _clip = new SkiaVideoDecoder(new Logger()).Probe(path) ?? throw new InvalidOperationException($"Cannot read {path}.");
        if (_clip.FrameCount < Frames) throw new InvalidOperationException($"{Clip} has only {_clip.FrameCount} frames.");
    }

    [Benchmark(Description = "decode one frame (540 x 960, one thread)", OperationsPerInvoke = Frames)]
    public int DecodeFrames()
    {
        using var stream = new SkiaVideoDecoder(new Logger()).Open(_clip!);
        var next = 0;
        var spin = new SpinWait();
        while (next < Frames)
        {
            if (stream.Error is { } error) throw new InvalidOperationException(error);
            if (stream.TryTakeFrame(next, out var frame))
            {
                next = frame.Index + 1;
                stream.Recycle(frame);
                spin = new SpinWait();
            }
            else spin.SpinOnce();
        }
        return next;
    }
}
