/*
 * Checks the torch component: its blink loop, cancelling, the toggle and the single switch. Each
 * test makes a HeadlessHost first, because Build creates the component in the current engine
 * context, and then reads the switches that the headless torch recorded with their times. Blinking
 * depends on game time, so those tests advance the host between calls.
 */
using Engine.Core;
using Engine.Devices;
using Engine.Hosting;

namespace QuibbetTests.Camera;

[Collection("Engine")]
public sealed class FlashlightAndroidTests
{
    private static FlashlightAndroid Build()
    {
        using var _ = EngineContext.Current.Objects.BeginBuild();
        return FlashlightSetup.Build();
    }

    /// <summary>
    /// Keeps only the moments the torch went on, so the length of the result is the number of
    /// flashes.
    /// </summary>
    private static double[] OnTimes(HeadlessTorch torch) => torch.Switches.Where(s => s.On).Select(s => Math.Round(s.Time, 2)).ToArray();

    [Fact]
    public void TheBlinkLoopFlashesAtOnceThenEveryDarkTimePlusATenth()
    {
        using var host = new HeadlessHost();
        var torch = (HeadlessTorch)host.Context.Services.Torch;
        var flash = Build();
        host.Step();
        var start = host.Context.Time.UnscaledTimeAsDouble;

        flash.OnTurnOnLoopFlashLight(2f);
        host.Advance(0.05f);
        Assert.True(torch.IsOn);
        host.Advance(4.3f);

        // A dark time of 2 s and a flash of 0.1 s make a period of 2.1 s. The 4.35 s run holds
        // flashes at 0, 2.1 and 4.2, and the next would come at 6.3. Rounding to a tenth absorbs
        // the frame length.
        Assert.Equal([0, 2.1, 4.2], OnTimes(torch).Select(t => Math.Round(t - start, 1)));
    }

    [Fact]
    public void TwoBlinkLoopsBothRunAndOneCancelFlashStopsThemAndLeavesTheTorchDark()
    {
        using var host = new HeadlessHost();
        var torch = (HeadlessTorch)host.Context.Services.Torch;
        var flash = Build();
        host.Step();

        flash.OnTurnOnLoopFlashLight(2f);
        host.Advance(0.5f);
        flash.OnTurnOnLoopFlashLight(2f);
        host.Advance(2.3f);
        // The first loop flashes at 0 and 2.1 s, the second at 0.5 and 2.6 s, which makes four by
        // 2.8 s. A second start that replaced the first loop would give fewer.
        Assert.Equal(4, OnTimes(torch).Length);

        flash.CancelFlash();
        // Counted after the cancel, which may itself switch the torch off. From here on 10 s must
        // pass without another switch.
        var switches = torch.Switches.Count;
        host.Advance(10f);

        Assert.False(torch.IsOn);
        Assert.Equal(switches, torch.Switches.Count);
        Assert.False(torch.Switches[^1].On);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ToggleFlashlightWorksOnlyBesideACameraComponent(bool withCamera, bool lit)
    {
        using var host = new HeadlessHost();
        var torch = (HeadlessTorch)host.Context.Services.Torch;
        var flash = Build();
        if (withCamera) flash.GameObject.AddComponent<Engine.Rendering.Camera>();

        flash.ToggleFlashlight();

        Assert.Equal(lit, flash.isFlashOn);
        Assert.Equal(lit, torch.IsOn);
        // Without a camera the toggle sends no switch at all, not even one to off.
        Assert.Equal(lit ? 1 : 0, torch.Switches.Count);
    }

    [Fact]
    public void SingleSwitchesDoNothingWithoutACameraServiceOrId()
    {
        using var host = new HeadlessHost();
        var torch = (HeadlessTorch)host.Context.Services.Torch;
        var flash = Build();

        // The two conditions are tried one at a time: first no camera id with the manager left as
        // built, then a valid id with no manager. Either one alone must keep the torch from being
        // switched.
        flash.cameraId = "";
        flash.OnTurnOnFlash();
        flash.cameraId = CameraManager.TorchCameraId;
        flash.cameraManager = null;
        flash.OnTurnOnFlash();

        Assert.Empty(torch.Switches);
    }
}
