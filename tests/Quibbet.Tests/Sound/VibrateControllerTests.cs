/*
 * Checks when and how strongly VibrateController pulses, using a headless device that records each
 * pulse. Build creates the controller and returns it with its host and device. The tests then
 * advance simulated time and count the recorded pulses, so the numbers follow from the loop time
 * plus the 0.1 s pause per round.
 */
using Base.Vibrate;
using Engine.Devices;
using Quibbet.Scenes;

namespace QuibbetTests.Sound;

[Collection("Engine")]
public sealed class VibrateControllerTests
{
    /// <summary>
    /// The caller owns the returned host and must dispose it. One frame is stepped first, so a test
    /// starts its loop on services that are already running.
    /// </summary>
    private static (SoundHost Host, VibrateController Vibrate, HeadlessVibrator Device) Build()
    {
        var host = new SoundHost();
        VibrateController vibrate;
        using (host.Host.Context.Objects.BeginBuild()) vibrate = LoadingScene.BuildVibrateService();
        host.Host.Step();
        return (host, vibrate, (HeadlessVibrator)host.Services.Vibrator);
    }

    /// <summary>
    /// The expected count is the number of multiples of loopTime strictly below duration. With a
    /// duration of 3, a loop time of 1 gives two (1 and 2), 2 gives one, and 3 gives none because 3
    /// is not below 3.
    /// </summary>
    [Theory]
    [InlineData(2f, 3f, 1)]
    [InlineData(1f, 3f, 2)]
    [InlineData(3f, 3f, 0)]
    public void A_bounded_loop_counts_only_its_loop_times(float loopTime, float duration, int pulses)
    {
        var (host, vibrate, device) = Build();
        using var _ = host;

        vibrate.VibrateLoop(400, 400, loopTime, false, duration);
        host.Host.Advance(20f);

        Assert.Equal(pulses, device.Pulses.Count);
        // The requested strength of 400 is recorded as 255, while the length of 400 stays as
        // given.
        Assert.All(device.Pulses, static p => Assert.Equal(new VibrationPulse(400, 255), p));
    }

    [Fact]
    public void An_endless_loop_buzzes_0_1_s_after_it_starts_then_every_loop_time_plus_0_1_s_until_cancelled()
    {
        var (host, vibrate, device) = Build();
        using var _ = host;

        vibrate.VibrateLoop(400, 400, 2f, true, 3f);
        host.Host.Advance(0.05f);
        Assert.Empty(device.Pulses);
        host.Host.Advance(0.1f);
        Assert.Single(device.Pulses);
        host.Host.Advance(2.1f);
        Assert.Equal(2, device.Pulses.Count);
        // Pulses fall at 0.1 s, 2.2 s, 4.3 s and so on, 2.1 s apart. This advance brings the clock
        // to 20 s, past the tenth at 19.0 and short of the eleventh at 21.1.
        host.Host.Advance(17.75f);
        Assert.Equal(10, device.Pulses.Count);

        vibrate.CancelVibrate();
        host.Host.Advance(10f);
        Assert.Equal(10, device.Pulses.Count);
        Assert.Equal(1, device.CancelCount);
    }

    [Fact]
    public void Two_loops_in_a_row_leave_only_the_second()
    {
        var (host, vibrate, device) = Build();
        using var _ = host;

        vibrate.VibrateLoop(100, 10, 1f, true, 0f);
        vibrate.VibrateLoop(200, 20, 1f, true, 0f);
        // The second loop pulses at 0.1, 1.2 and 2.3 s. A surviving first loop would add pulses of
        // 100 and 10.
        host.Host.Advance(3f);

        Assert.Equal(3, device.Pulses.Count);
        Assert.All(device.Pulses, static p => Assert.Equal(new VibrationPulse(200, 20), p));
    }

    [Fact]
    public void Switching_off_silences_the_pulses_without_ending_the_loop()
    {
        var (host, vibrate, device) = Build();
        using var _ = host;
        vibrate.VibrateLoop(100, 50, 1f, true, 0f);
        host.Host.Advance(0.2f);
        Assert.Single(device.Pulses);

        vibrate.IsOn = false;
        host.Host.Advance(3f);
        Assert.Single(device.Pulses);
        vibrate.Vibrate(30, 30, -1);
        Assert.Single(device.Pulses);

        // The muted rounds at 1.2 and 2.3 s have passed unrecorded and the clock stands at 3.2 s.
        // Half a second more reaches the round at 3.4 s, which shows that the loop kept its
        // rhythm.
        vibrate.IsOn = true;
        host.Host.Advance(0.5f);
        Assert.Equal(2, device.Pulses.Count);
    }
}
