/*
 * Checks that switching the torch fades the context's EdgeGlow between 0 and 1 over several frames
 * instead of jumping.
 */
using Engine.Devices;
using Engine.Hosting;

namespace EngineTests.Devices;

[Collection("Engine")]
public sealed class TorchTests
{
    [Fact]
    public void TheTorchLightsTheWindowEdgesWithAQuickFadeInAndOut()
    {
        using var host = new HeadlessHost();
        var torch = (HeadlessTorch)host.Context.Services.Torch;

        torch.On();
        host.Step();
        var rising = host.Context.EdgeGlow;
        host.Advance(0.1f);
        var lit = host.Context.EdgeGlow;
        torch.Off();
        host.Step();
        var falling = host.Context.EdgeGlow;
        host.Advance(0.2f);

        // One frame after each switch the glow must lie strictly between its ends; the longer
        // advances then let each fade finish.
        Assert.InRange(rising, 0.01f, 0.99f);
        Assert.Equal(1f, lit);
        Assert.InRange(falling, 0.01f, 0.99f);
        Assert.Equal(0f, host.Context.EdgeGlow);
        Assert.Equal([true, false], torch.Switches.Select(s => s.On));
        Assert.False(torch.IsOn);
    }
}
