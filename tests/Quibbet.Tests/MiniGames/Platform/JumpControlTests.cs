/*
 * Tests the platform hero's jump under both control types, tap-and-hold and voice, by reading the
 * body's velocity frame by frame. Choose switches the control; input then comes from simulated
 * keys and pointer or from a fake microphone source. A push starts with isCharging and ends with
 * isMaxJump, and most tests count the frames between them at 60 per second. Voice input also
 * passes through the volume meter, whose delay and blind spot shift the timing.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Input;

namespace QuibbetTests.MiniGames.Platform;

[Collection("Engine")]
public sealed class JumpControlTests : IDisposable
{
    private readonly PlatformHost _game = new();

    public void Dispose() => _game.Dispose();

    private Vector2 Velocity => _game.Hero.body2D.Velocity;

    [Fact]
    public void A_tap_pushes_straight_up_at_5_for_its_frame_and_then_the_hero_drops_where_it_stood()
    {
        var control = _game.Choose(ControlType.TapAndHold);
        var x = _game.Hero.Transform.Position.X;
        // Press and release both come before the next step, so the game sees a tap that begins and
        // ends within one frame.
        _game.Host.KeyDown(Key.Space);
        _game.Host.KeyUp(Key.Space);
        _game.Host.Step();
        Assert.Equal(new Vector2(0f, 5f), Velocity);
        _game.Host.Step();
        Assert.Equal(0f, Velocity.X);
        Assert.InRange(Velocity.Y, 4.5f, 5.3f);
        Assert.False(control.isCharging);
        _game.Host.Advance(1f);
        Assert.Equal(x, _game.Hero.Transform.Position.X, 0.02f);
        Assert.True(control.isGrounded);
    }

    [Fact]
    public void Holding_600_ms_ends_the_push_just_past_half_a_second_near_6_5_by_10_and_letting_go_stops_the_drift()
    {
        var control = _game.Choose(ControlType.TapAndHold);
        _game.Host.PointerDown(new Vector2(540f, 960f));
        // The count equals the steps taken, because the test of isMaxJump stops the loop before
        // another increment. The limit of 60 keeps a push that never ends from hanging the test;
        // 30 to 33 frames are 0.5 to 0.55 s.
        var frames = 0;
        while (!control.isMaxJump && frames++ < 60) _game.Host.Step();
        Assert.InRange(frames, 30, 33);
        Assert.Equal(6.5f, Velocity.X, 0.3f);
        Assert.Equal(10f, Velocity.Y, 0.3f);
        // Tops the hold up to 600 ms in total: after 31 frames (0.517 s), another 0.083 s is
        // needed.
        _game.Host.Advance(0.6f - frames / 60f);
        // The push is over but the finger is still down, so the sideways speed stays until the
        // release.
        Assert.Equal(6.5f, Velocity.X, 0.3f);
        _game.Host.PointerUp(new Vector2(540f, 960f));
        _game.Host.Step();
        Assert.Equal(0f, Velocity.X);
    }

    // The meter hears a frame's sound after that frame's update, so silence reaches the control one frame late:
    // falling silent 183 ms into the shout ends the push on the frame at 200 ms.
    [Fact]
    public void Shouting_for_200_ms_then_falling_silent_ends_the_push_on_the_first_silent_frame_near_2_6_by_7()
    {
        var control = _game.Choose(ControlType.Voice);
        _game.Host.Advance(0.1f);
        _game.Microphone.SetSource(FakeMicrophoneSource.Tone(0.4f));
        var frames = 0;
        while (!control.isCharging && frames++ < 5) _game.Host.Step();
        Assert.True(control.isCharging);
        // The frame that began the charge and these 10 make 11 frames, about 183 ms.
        _game.Host.StepFrames(10);
        _game.Microphone.SetSource(FakeMicrophoneSource.Silence);
        _game.Host.Step();
        Assert.False(control.isMaxJump);
        _game.Host.Step();
        Assert.True(control.isMaxJump);
        Assert.Equal(2.6f, Velocity.X, 0.05f);
        Assert.Equal(7f, Velocity.Y, 0.05f);
    }

    // 0.03125 × 3.2 is 0.1 exactly in floating point, so the meter reads the threshold itself.
    [Fact]
    public void A_loudness_of_exactly_0_1_neither_starts_a_jump_nor_ends_one()
    {
        var control = (VoiceControl)_game.Choose(ControlType.Voice);
        control.volumeChecker.amplificationFactor = 3.2f;
        var threshold = FakeMicrophoneSource.Tone(0.03125f);
        _game.Microphone.SetSource(threshold);
        _game.Host.Advance(0.3f);
        // Exact equality matters here: if the reading were a hair off 0.1, the checks around it
        // would no longer test the boundary.
        Assert.Equal(0.1f, control.volumeChecker.GetMicrophoneVolume());
        Assert.False(control.isCharging);

        _game.Microphone.SetSource(FakeMicrophoneSource.Tone(0.2f));
        _game.Host.StepFrames(2);
        Assert.True(control.isCharging);
        _game.Microphone.SetSource(threshold);
        // The shout and this wait together stay below the half second of a full push, so isMaxJump
        // could only be set if the threshold were taken for silence.
        _game.Host.Advance(0.3f);
        Assert.False(control.isMaxJump);
        Assert.True(control.isCharging);
    }

    // The capture buffer wraps every second and the meter is blind for its first 512 samples; a shout across it
    // goes on to the full push.
    [Fact]
    public void A_shout_across_the_capture_buffer_wrap_keeps_pushing_to_the_full_jump()
    {
        var control = _game.Choose(ControlType.Voice);
        // Starting at 0.7 s, a push of half a second runs over the one-second wrap of the buffer.
        _game.Host.Advance(0.7f);
        _game.Microphone.SetSource(FakeMicrophoneSource.Tone(0.4f));
        var frames = 0;
        while (!control.isMaxJump && frames++ < 60) _game.Host.Step();
        // A push cut short at the wrap would end near 18 frames, well under 30.
        Assert.InRange(frames, 30, 34);
        Assert.Equal(10f, Velocity.Y, 0.3f);
    }
}
