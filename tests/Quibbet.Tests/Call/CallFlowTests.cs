/*
 * Follows a call from ringing to its end and checks what that does to the automatic call timer,
 * sound, vibration, torch and chat layer. Calls start in two ways: the timer runs out while the
 * host advances, or a test calls OnCallAction on the list for a chosen character. The tests then
 * answer or decline by tapping the popup in a CallHost and read the timer fields afterwards.
 */
namespace QuibbetTests.Call;

[Collection("Engine")]
public sealed class CallFlowTests
{
    [Fact]
    public void Declining_an_auto_call_right_away_leaves_the_next_one_a_full_interval_away()
    {
        using var h = new CallHost(autoCallSeconds: 10f);
        h.Advance(10.1f);
        Assert.True(h.IsRinging);
        Assert.True(h.Timer.IsCalling);

        h.Tap(h.Popup<StartVideoCallPopup>()!.closeButton!);
        Assert.False(h.IsRinging);
        Assert.False(h.Timer.IsCalling);

        // The interval is counted from the decline: 9.5 s is too short and 10.2 s rings. The time
        // given back for a decline must not push the timer below zero here, or the next call would
        // come later than one interval.
        h.Advance(9.5f);
        Assert.False(h.IsRinging);
        h.Advance(0.7f);
        Assert.True(h.IsRinging);
    }

    // A call from the list at 50 s of the interval: a decline gives back 20 s, a finished call 30 s; an open chat
    // keeps the timer still either way.
    [Theory]
    [InlineData(false, false, 30f, true)]
    [InlineData(true, false, 30f, false)]
    [InlineData(false, true, 20f, true)]
    [InlineData(true, true, 20f, false)]
    public void After_a_call_the_timer_resumes_pushed_back_unless_a_chat_is_open(bool chatting, bool accept, float resumesAt, bool counting)
    {
        using var h = new CallHost(autoCallSeconds: 100f);
        h.Advance(50f);
        if (chatting)
        {
            // Puts the timer into the state of an open chat by hand: the flag is set and the
            // counting stopped, with 50 s already on it.
            h.Timer.IsChatting = true;
            h.Timer.StopTiming();
        }
        h.Calls.List.OnCallAction(h.Caller("C01"));
        h.Host.Step();
        var ringing = h.Popup<StartVideoCallPopup>()!;
        if (accept)
        {
            h.Tap(ringing.btnAccept);
            var call = h.Popup<VideoCallPopup>()!;
            // Hanging up takes two taps: the first ends the call and brings up the end pane, the
            // second closes the popup from that pane.
            h.Tap(call.callVideoOn.btnCloseCall!);
            h.Tap(call.callVideoEnd.btnCloseCall!);
            Assert.False(call.GameObject.ActiveInHierarchy);
        }
        else h.Tap(ringing.closeButton!);

        Assert.False(h.Timer.IsCalling);
        Assert.Equal(counting, h.Timer.isStartTiming);
        // From 50 s, a decline leaves 30 and a finished call 20. The upper margin is the wider one
        // because a running timer counts on during the frames that the taps take.
        Assert.InRange(h.Timer.timeCurrent, resumesAt - 0.01f, resumesAt + 0.1f);
        Assert.True(h.Layer.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ringing_loops_buzzes_and_blinks_until_answered_either_way(bool accept)
    {
        using var h = new CallHost();
        h.Calls.List.OnCallAction(h.Caller("C02"));
        h.Advance(2.3f);
        var ringing = h.Popup<StartVideoCallPopup>()!;
        Assert.Equal("Mochi", ringing.txtName.Value);
        // The clip to play is one out of the caller's own list, so the test asks for membership
        // and not for a fixed id.
        Assert.Contains(h.Data.VideoPlayLoader, h.Caller("C02").video);
        Assert.True(h.Sound.audioSourceEffectLoop.IsPlaying);
        Assert.Equal(400, h.Vibrator.Pulses[0].Milliseconds);
        Assert.Contains(h.Torch.Switches, s => s.On);
        Assert.False(h.Layer.ActiveSelf);

        h.Tap(accept ? ringing.btnAccept : ringing.closeButton!);

        Assert.False(h.Sound.audioSourceEffectLoop.IsPlaying);
        Assert.False(h.Torch.Switches[^1].On);
        Assert.True(h.Vibrator.CancelCount > 0);
        // One answer logs exactly one event with the call_ prefix, and which one depends on the
        // button.
        Assert.Equal([accept ? "call_true" : "call_false"], h.Events.Where(e => e.StartsWith("call_", StringComparison.Ordinal)));
        Assert.Equal(accept, h.Popup<VideoCallPopup>() is { GameObject.ActiveInHierarchy: true });
        // The chat layer was hidden while ringing. A decline brings it back at once, while an
        // accepted call keeps it hidden.
        Assert.Equal(!accept, h.Layer.ActiveSelf);
    }

    [Fact]
    public void An_auto_call_over_an_open_popup_is_prepared_but_does_not_ring_and_the_timer_goes_on()
    {
        using var h = new CallHost(autoCallSeconds: 5f);
        h.Popups.ShowPopup<SettingPopup>();
        h.Advance(5.2f);

        // The popup is already in the pool although it is not shown, so the test has to look at
        // its active state and not only at its presence.
        var ringing = h.Popup<StartVideoCallPopup>();
        Assert.NotNull(ringing);
        Assert.False(ringing.GameObject.ActiveInHierarchy);
        Assert.False(h.Timer.IsCalling);
        Assert.True(h.Timer.isStartTiming);
        // The timer ran out at 5 s and began again from zero, so after 5.2 s it reads about 0.2.
        Assert.InRange(h.Timer.timeCurrent, 0.1f, 0.5f);
        Assert.False(h.Sound.audioSourceEffectLoop.IsPlaying);
        Assert.Empty(h.Vibrator.Pulses);
    }
}
