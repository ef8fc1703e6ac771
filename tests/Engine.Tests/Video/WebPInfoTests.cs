/*
 * Checks what is learned of a WebP clip from its headers alone: size, frame count and length,
 * compared with known values and with the matching sound track. Input that is missing, foreign or
 * cut short must give a plain refusal, false from TryRead or null from Probe, and not an
 * exception.
 */
using Engine.Audio;
using Engine.Video;

namespace EngineTests.Video;

public sealed class WebPInfoTests
{
    [Theory]
    [InlineData("V01", 176, 12.999)]
    [InlineData("V11", 180, 11.999)]
    [InlineData("V17", 186, 13.899)]
    public void A_shipped_clip_is_described_from_its_headers_and_lasts_as_long_as_its_sound_track(string id, int frames, double seconds)
    {
        var clip = new HeadlessVideoDecoder().Probe(ShippedClips.Clip(id));

        Assert.NotNull(clip);
        Assert.Equal((540, 960), (clip.Width, clip.Height));
        Assert.Equal(frames, clip.FrameCount);
        Assert.Equal(seconds, clip.Length, 3);
        var track = WavDecoder.Decode(File.ReadAllBytes(ShippedClips.Track(id)), id);
        // Both lengths are rounded to one decimal before comparison, so 12.999 s counts as 13.0.
        Assert.Equal(clip.Length, track.Length, 1);
    }

    /// <summary>
    /// The cases get further into the format one by one: no bytes, another signature, a RIFF file
    /// of another kind, then a WebP whose frame chunk is cut off.
    /// </summary>
    public static TheoryData<string, byte[]> NotClips => new()
    {
        { "empty", [] },
        { "png", [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13] },
        { "riff but wave", [.. "RIFF"u8, 4, 0, 0, 0, .. "WAVE"u8] },
        // A frame chunk that claims more bytes than the file has.
        { "truncated", [.. "RIFF"u8, 40, 0, 0, 0, .. "WEBP"u8, .. "VP8X"u8, 10, 0, 0, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, .. "ANMF"u8, 255, 255, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(NotClips))]
    public void Anything_but_a_whole_WebP_is_refused(string what, byte[] bytes)
    {
        using var s = new MemoryStream(bytes);
        Assert.False(WebPInfo.TryRead(s, out _, out _, out _), what);
    }

    /// <summary>
    /// The random name ensures that no such file exists.
    /// </summary>
    [Fact]
    public void A_missing_file_is_no_clip() =>
        Assert.Null(new HeadlessVideoDecoder().Probe(Path.Combine(Path.GetTempPath(), "no-such-clip-" + Guid.NewGuid().ToString("N") + ".webp")));
}
