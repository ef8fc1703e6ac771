/*
 * Shows the video call popup directly, without ringing first, and checks its clip, its call time
 * and its panes. The clip id must be put into VideoPlayLoader before ShowPopup, since the popup
 * takes its clip from there. After that the tests advance time until the clip is prepared or over,
 * and read the panes, the player and the sound.
 */
using Engine.Services;

namespace QuibbetTests.Call;

[Collection("Engine")]
public sealed class CallScreenTests
{
    [Theory]
    [InlineData("V01", true)]
    [InlineData("V99", false)]
    public void The_call_time_shows_once_the_clip_is_prepared_and_never_without_a_clip(string video, bool shows)
    {
        using var h = new CallHost();
        h.Data.VideoPlayLoader = video;
        var call = h.Popups.ShowPopup<VideoCallPopup>(h.Caller("C01"));
        // The call time stays hidden at first because the clip is not prepared in the frame that
        // opens the popup.
        Assert.False(call.timeContent.ActiveSelf);

        h.Advance(0.2f);

        Assert.Equal(shows, call.timeContent.ActiveSelf);
        Assert.Equal(shows, call.timeCondition.isStartTiming);
        Assert.Equal(shows, call.videoPlayerHandler.videoPlayer.IsPlaying);
        // The target time comes from the clip's length, 12.999 s for V01, compared to three
        // decimals.
        if (shows) Assert.Equal(12.999f, call.timeCondition.timeTarget, 3);
    }

    // Hanging up early and the clip running out end the same way; stopping again afterwards changes nothing.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_call_ends_on_the_end_pane_with_the_end_sound(bool hangUpEarly)
    {
        using var h = new CallHost();
        h.Data.VideoPlayLoader = "V12";
        var call = h.Popups.ShowPopup<VideoCallPopup>(h.Caller("C06"));
        // Two seconds in, the clip is still playing. The 9.1 s added below bring the total to 11.1
        // s, which is past the end of V12.
        h.Advance(2f);
        Assert.False(h.Sound.audioSourceEffect.IsPlaying);

        if (hangUpEarly) call.callVideoOn.btnCloseCall!.ClickEvent.Invoke();
        else h.Advance(9.1f);

        Assert.True(call.callVideoEnd.GameObject.ActiveSelf);
        Assert.Equal("Fizz", call.callVideoEnd.txtName!.Value);
        Assert.True(h.Sound.audioSourceEffect.IsPlaying);
        Assert.False(call.videoPlayerHandler.videoPlayer.IsPlaying);
        Assert.False(call.videoPlayerHandler.audioSource.IsPlaying);
        Assert.False(call.timeCondition.isStartTiming);
        // The log line marks a stop that really took place. Its count must not grow with the
        // second StopVideo, which shows that the call returns without doing the work again.
        var stops = h.Log(LogLevel.Info).Count(m => m == "Video đã dừng lại từ VideoPlayerHandler.");
        call.videoPlayerHandler.StopVideo();
        Assert.Equal(stops, h.Log(LogLevel.Info).Count(m => m == "Video đã dừng lại từ VideoPlayerHandler."));
        Assert.True(call.callVideoEnd.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_camera_off_pane_opens_over_the_camera_and_closes_again()
    {
        using var h = new CallHost();
        h.Data.VideoPlayLoader = "V01";
        var call = h.Popups.ShowPopup<VideoCallPopup>(h.Caller("C01"));
        h.Advance(0.5f);
        Assert.True(call.callVideoOn.GameObject.ActiveSelf);
        Assert.False(call.callVideoOff.GameObject.ActiveSelf);

        // The button named closeCamera opens the camera-off pane, and btnTurnOnVideo on that pane
        // closes it. The clip plays on after both.
        h.Tap(call.callVideoOn.closeCamera);
        Assert.True(call.callVideoOff.GameObject.ActiveSelf);
        Assert.Equal("Pip", call.callVideoOff.txtName!.Value);
        h.Tap(call.callVideoOff.btnTurnOnVideo);

        Assert.False(call.callVideoOff.GameObject.ActiveSelf);
        Assert.True(call.videoPlayerHandler.videoPlayer.IsPlaying);
    }
}
