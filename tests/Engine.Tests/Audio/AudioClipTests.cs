/*
 * Pins down AudioClip as a ring buffer of interleaved samples: offsets count frames, and both
 * reading and writing wrap at the end. Each test fills a tiny clip and compares exact values.
 */
using Engine.Audio;

namespace EngineTests.Audio;

public sealed class AudioClipTests
{
    [Fact]
    public void ReadsAndWritesWrapAroundTheEndLikeARingBuffer()
    {
        var clip = AudioClip.Create("ring", 5, 1, 1000);
        clip.SetData([1f, 2f, 3f, 4f, 5f], 0);

        // Offset 4 is the last of five slots, so 8 lands there and 9 wraps to slot 0. Reading four
        // from slot 3 then gives 4, 8, 9, 2.
        clip.SetData([8f, 9f], 4);
        var read = new float[4];
        clip.GetData(read, 3);

        Assert.Equal([9f, 2f, 3f, 4f, 8f], ReadAll(clip));
        Assert.Equal([4f, 8f, 9f, 2f], read);
    }

    [Fact]
    public void StereoOffsetsCountFramesNotSamples()
    {
        var clip = AudioClip.Create("st", 3, 2, 1000);
        clip.SetData([1f, -1f, 2f, -2f, 3f, -3f], 0);
        var read = new float[4];

        // Frame 2 starts at sample 4, so the read returns the third pair and wraps to the first.
        clip.GetData(read, 2);

        Assert.Equal([3f, -3f, 1f, -1f], read);
        Assert.Equal(0.003f, clip.Length, 6);
    }

    [Fact]
    public void WritingMoreThanTheClipKeepsTheLastPart()
    {
        var clip = AudioClip.Create("ring", 3, 1, 1000);

        clip.SetData([1f, 2f, 3f, 4f, 5f], 1);

        // Samples 1..5 land at 1,2,0,1,2: the last write of each slot wins.
        Assert.Equal([3f, 4f, 5f], ReadAll(clip));
    }

    /// <summary>
    /// One bad argument per row: negative frames, no channels, nine channels, zero rate.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 1000)]
    [InlineData(10, 0, 1000)]
    [InlineData(10, 9, 1000)]
    [InlineData(10, 1, 0)]
    public void CreateChecksItsArguments(int frames, int channels, int rate) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.Create("c", frames, channels, rate));

    private static float[] ReadAll(AudioClip clip)
    {
        // Samples counts frames per channel, hence the multiplication.
        var all = new float[clip.Samples * clip.Channels];
        clip.GetData(all, 0);
        return all;
    }
}
