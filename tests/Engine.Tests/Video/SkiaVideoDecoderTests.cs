/*
 * Checks the Skia video decoder against two references: the decoder that reads only headers, and a
 * direct decode through SKCodec. A stream makes its frames off the test's thread, so the tests
 * poll with a 20 s limit. They wait for IsReady, look at Error, then take frames by index and
 * recycle each one before asking for the next.
 */
using Engine.Desktop.Video;
using Engine.Services;
using Engine.Video;
using SkiaSharp;

namespace EngineTests.Video;

public sealed class SkiaVideoDecoderTests
{
    private static readonly SkiaVideoDecoder Decoder = new(new Logger());

    [Fact]
    public void The_codec_reads_the_same_frames_and_durations_as_the_headers()
    {
        var fromHeaders = new HeadlessVideoDecoder().Probe(ShippedClips.Clip("V03"))!;
        using var codec = SKCodec.Create(ShippedClips.Clip("V03"));

        Assert.Equal(fromHeaders.FrameCount, codec.FrameCount);
        Assert.Equal(fromHeaders.FrameDurations, SkiaVideoDecoder.FrameDurations(codec));
        Assert.Equal((fromHeaders.Width, fromHeaders.Height), (codec.Info.Width, codec.Info.Height));
    }

    [Fact]
    public void Frames_arrive_one_after_another_as_RGBA_matching_the_codec()
    {
        var clip = Decoder.Probe(ShippedClips.Clip("V01"))!;
        using var stream = Decoder.Open(clip);
        Assert.True(SpinWait.SpinUntil(() => stream.IsReady, TimeSpan.FromSeconds(20)));
        Assert.Null(stream.Error);

        Assert.True(stream.TryTakeFrame(0, out var first));
        Assert.Equal(0, first.Index);
        Assert.Equal(ReferenceFrame0(), first.Rgba);
        stream.Recycle(first);
        // Frame 0 has already been handed out, so asking for it again yields nothing.
        Assert.False(stream.TryTakeFrame(0, out _));

        for (var want = 1; want <= 12; want++)
        {
            VideoFrame? got = null;
            // Polling ends at the first successful take, so each index from 1 to 12 is taken once
            // and in order.
            Assert.True(SpinWait.SpinUntil(() => stream.TryTakeFrame(want, out got), TimeSpan.FromSeconds(20)));
            Assert.Equal(want, got!.Index);
            stream.Recycle(got);
        }
    }

    [Fact]
    public void A_file_the_codec_cannot_read_ends_the_stream_with_an_error()
    {
        var path = Path.Combine(Path.GetTempPath(), "quibbet-bad-" + Guid.NewGuid().ToString("N") + ".webp");
        File.WriteAllBytes(path, [1, 2, 3, 4]);
        try
        {
            // The clip is built by hand instead of through Probe, so the bad bytes are first met
            // by the stream itself.
            using var stream = Decoder.Open(new VideoClip("bad", path, 4, 4, [0.1]));
            // IsReady turns true on failure too; only Error tells the two outcomes apart.
            Assert.True(SpinWait.SpinUntil(() => stream.IsReady, TimeSpan.FromSeconds(20)));
            Assert.NotNull(stream.Error);
            Assert.False(stream.TryTakeFrame(0, out _));
        }
        finally { File.Delete(path); }
    }

    private static byte[] ReferenceFrame0()
    {
        using var codec = SKCodec.Create(ShippedClips.Clip("V01"));
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bmp = new SKBitmap(info);
        // Options (0, -1) ask for frame 0 with no earlier frame already in the buffer.
        Assert.Equal(SKCodecResult.Success, codec.GetPixels(info, bmp.GetPixels(), new SKCodecOptions(0, -1)));
        return bmp.GetPixelSpan().ToArray();
    }
}
