/*
 * Drives a VideoPlayer through loading, preparing, playing and stopping on a headless host whose
 * content store is the checkout's content folder. Each test builds its player with NewPlayer,
 * subscribes to the events it counts, and then moves time on with Step or Advance, which is when
 * the player's state changes and its events arrive.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Services;
using Engine.Video;

namespace EngineTests.Video;

/// <summary>
/// Test classes of one xUnit collection do not run in parallel. That matters because objects and
/// resources are created here without naming a host, so they rely on shared engine state.
/// </summary>
[Collection("Engine")]
public sealed class VideoPlayerTests : IDisposable
{
    private readonly HeadlessHost _host = new(new EngineServices { Content = new ContentStore(ShippedClips.Content) });

    public VideoPlayerTests()
    {
        HeadlessBackends.Install(_host.Context.Services);
        _ = _host.Context.Services.Video;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A path with no clip leaves Clip null, which the last test uses. The step gives the new
    /// component one frame before the test acts on it.
    /// </summary>
    private VideoPlayer NewPlayer(string clip = "Videos/V01")
    {
        var player = new GameObject("Player").AddComponent<VideoPlayer>();
        player.Clip = Resources.Load<VideoClip>(clip);
        _host.Step();
        return player;
    }

    [Fact]
    public void Clips_load_by_resource_path_once_and_a_missing_one_is_null()
    {
        var a = Resources.Load<VideoClip>("Videos/V02");
        Assert.NotNull(a);
        Assert.Same(a, Resources.Load<VideoClip>("Videos/V02"));
        Assert.Equal("Videos/V02", a.Name);
        Assert.Null(Resources.Load<VideoClip>("Videos/V99"));
    }

    [Fact]
    public void Preparing_completes_on_a_later_frame_and_makes_a_picture_of_the_clip_size()
    {
        var player = NewPlayer();
        var prepared = 0;
        player.PrepareCompleted += _ => prepared++;

        player.Prepare();
        // Still zero here, so the event is not raised from inside Prepare; the next step brings
        // it.
        Assert.Equal(0, prepared);
        _host.Step();

        Assert.Equal(1, prepared);
        Assert.True(player.IsPrepared);
        Assert.False(player.IsPlaying);
        Assert.Equal((540, 960), (player.TargetTexture!.Width, player.TargetTexture.Height));
        Assert.Equal(12.999, player.Length, 3);
    }

    [Fact]
    public void Playing_follows_real_time_and_stops_at_the_end_once()
    {
        var player = NewPlayer();
        var ends = 0;
        player.LoopPointReached += _ => ends++;
        player.Play();
        _host.Step();
        Assert.True(player.IsPlaying);
        Assert.Equal(0, player.Frame);

        _host.Advance(1f);
        // The expected frame comes from the player's own clock, because that may be up to 0.02 s
        // away from one second.
        Assert.Equal(player.Clip!.FrameAt(player.Time), player.Frame);
        Assert.InRange(player.Time, 0.98, 1.02);

        // One second and 13 more pass the 12.999 s length, so playback must end and rest on the
        // last frame.
        _host.Advance(13f);
        Assert.False(player.IsPlaying);
        Assert.Equal(player.Clip.FrameCount - 1, player.Frame);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Stop_goes_back_to_the_start_and_keeps_the_picture_which_clears_to_black()
    {
        var player = NewPlayer();
        player.Play();
        _host.Advance(0.5f);
        // Taken before Stop, so that the later check can show the same texture object is kept
        // rather than replaced.
        var picture = player.TargetTexture!;

        player.Stop();
        player.ClearTarget(Color.Black);

        Assert.False(player.IsPrepared);
        Assert.Equal(0, player.Time);
        // After Stop no frame is on show, which is -1 and not the first frame's 0.
        Assert.Equal(-1, player.Frame);
        Assert.Same(picture, player.TargetTexture);
        var px = picture.PendingPixels!;
        // Four bytes per pixel in RGBA order: black, but with full alpha.
        Assert.All(Enumerable.Range(0, px.Length / 4), i => Assert.Equal((0, 0, 0, 255), (px[4 * i], px[4 * i + 1], px[4 * i + 2], px[4 * i + 3])));
    }

    [Fact]
    public void Without_a_clip_nothing_prepares()
    {
        var player = NewPlayer("Videos/V99");
        var prepared = false;
        player.PrepareCompleted += _ => prepared = true;
        player.Play();
        _host.Advance(0.5f);
        Assert.False(prepared);
        Assert.False(player.IsPlaying);
        Assert.Null(player.TargetTexture);
    }
}
