/*
 * Checks which pulses HeadlessVibrator records and how they move the view. The first two tests
 * call the vibrator alone; the others take it from a HeadlessHost, where each Step turns the
 * current pulse into the context's ViewShake. A full pulse starts at strength 12, scales with
 * amplitude / 255 and fades linearly to zero over its length.
 */
using System.Numerics;
using Engine.Devices;
using Engine.Hosting;

namespace EngineTests.Audio;

[Collection("Engine")]
public sealed class VibratorTests
{
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(30, 30)]
    [InlineData(255, 255)]
    [InlineData(400, 255)]
    public void AmplitudeIsClampedTo0To255(int amplitude, int expected)
    {
        var vibrator = new HeadlessVibrator();

        vibrator.Vibrate(400, amplitude);

        Assert.Equal(new VibrationPulse(400, expected), Assert.Single(vibrator.Pulses));
    }

    [Fact]
    public void ZeroLengthDoesNothingAndNegativeLengthIsRefused()
    {
        var vibrator = new HeadlessVibrator();

        vibrator.Vibrate(0, 255);

        Assert.Empty(vibrator.Pulses);
        Assert.Throws<ArgumentOutOfRangeException>(() => vibrator.Vibrate(-1, 255));
    }

    [Theory]
    [InlineData(400, 255, 12f)]
    [InlineData(400, 400, 12f)]
    [InlineData(300, 30, 12f * 30 / 255)]
    public void APulseShakesTheViewWithinADecayingEnvelopeThenStops(int ms, int amplitude, float peak)
    {
        using var host = new HeadlessHost();
        var vibrator = (HeadlessVibrator)host.Context.Services.Vibrator;
        vibrator.Vibrate(ms, amplitude);
        var duration = ms / 1000f;
        var largest = 0f;

        // Starts at one frame because the first Step has already moved the clock when the offset
        // is read. The 1e-4 margin stops float rounding from adding a pass at t = duration; the
        // Step after the loop is the one that ends the pulse.
        for (var t = HeadlessHost.DefaultFrame; t < duration - 1e-4f; t += HeadlessHost.DefaultFrame)
        {
            host.Step();
            var offset = host.Context.ViewShake.Length();
            // Halfway through a full pulse the limit is about 12 * 0.5 = 6. The 1e-3 and 1e-4
            // terms only absorb rounding.
            Assert.InRange(offset, 0f, peak * (1 - (t - 1e-3f) / duration) + 1e-4f);
            largest = Math.Max(largest, offset);
        }
        host.Step();

        Assert.True(largest > peak * 0.5f, $"largest offset {largest}");
        Assert.Equal(Vector2.Zero, host.Context.ViewShake);
    }

    [Fact]
    public void CancelStopsTheShakeAndAWeakerPulseDoesNotCutAStrongOne()
    {
        using var host = new HeadlessHost();
        var vibrator = (HeadlessVibrator)host.Context.Services.Vibrator;
        vibrator.Vibrate(400, 255);
        host.Step();

        vibrator.Vibrate(30, 30);
        // Amplitude 30 peaks at 12 * 30 / 255, about 1.4, so a strength above 10 can only come
        // from the first pulse. The weaker one is still recorded in Pulses.
        Assert.True(vibrator.Shake.Strength > 10f);
        Assert.Equal(2, vibrator.Pulses.Count);

        vibrator.Cancel();
        host.Step();
        Assert.Equal(Vector2.Zero, host.Context.ViewShake);
        Assert.Equal(1, vibrator.CancelCount);
    }
}
