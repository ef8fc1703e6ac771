/*
 * Checks the timing arithmetic of a clip with uneven frame durations, and the two ways of scaling
 * a picture into a box while keeping its aspect ratio.
 */
using System.Numerics;
using Engine.Video;

namespace EngineTests.Video;

public sealed class VideoClipTests
{
    private static readonly VideoClip Clip = new("c", "/c.webp", 4, 8, [0.1, 0.2, 0.3]);

    /// <summary>
    /// The frames end at 0.1, 0.3 and 0.6 s. A time exactly on an edge belongs to the next frame,
    /// and times outside the clip clamp to the first or last.
    /// </summary>
    [Theory]
    [InlineData(-1.0, 0)]
    [InlineData(0.0, 0)]
    [InlineData(0.099, 0)]
    [InlineData(0.1, 1)]
    [InlineData(0.29, 1)]
    [InlineData(0.31, 2)]
    [InlineData(5.0, 2)]
    public void The_frame_on_show_follows_the_frame_durations(double time, int frame) => Assert.Equal(frame, Clip.FrameAt(time));

    [Fact]
    public void Length_is_the_sum_of_the_durations() => Assert.Equal(0.6, Clip.Length, 9);

    /// <summary>
    /// The larger of the two ratios wins: for a 1200 × 1920 box, 1200/540 = 2.22 beats 1920/960 =
    /// 2, giving a height of 2133.33.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920, 1080, 1920)]
    [InlineData(540, 960, 1200, 1920, 1200, 2133.33)]
    [InlineData(540, 960, 1080, 1600, 1080, 1920)]
    [InlineData(960, 540, 1080, 1920, 3413.33, 1920)]
    public void Cover_fills_the_box_without_distortion(float pw, float ph, float bw, float bh, float w, float h)
    {
        var s = VideoFit.Cover(new Vector2(pw, ph), new Vector2(bw, bh));
        Assert.Equal(w, s.X, 0.01f);
        Assert.Equal(h, s.Y, 0.01f);
        Assert.Equal(pw / ph, s.X / s.Y, 0.001f);
    }

    /// <summary>
    /// Here the smaller ratio wins: 1080/960 = 1.125 turns 540 into 607.5.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1200, 1920, 1080, 1920)]
    [InlineData(960, 540, 1080, 1920, 1080, 607.5)]
    public void Contain_fits_inside_the_box_without_distortion(float pw, float ph, float bw, float bh, float w, float h)
    {
        var s = VideoFit.Contain(new Vector2(pw, ph), new Vector2(bw, bh));
        Assert.Equal(w, s.X, 0.01f);
        Assert.Equal(h, s.Y, 0.01f);
    }
}
