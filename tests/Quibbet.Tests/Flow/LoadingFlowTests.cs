/*
 * Follows the loading screen from the boot scene to the first real scene, frame by frame on
 * FlowHost's manual clock. The bar fills for a fixed time, then the scene load starts, and the
 * scene opens only once the network check has passed. Tests either play offline or change the fake
 * server's status while the game runs.
 */
using Engine.Core;
using Quibbet.Boot;
using Quibbet.Scenes;

namespace QuibbetTests.Flow;

[Collection("Engine")]
public sealed class LoadingFlowTests(FakeProbeServer server) : IClassFixture<FakeProbeServer>
{
    [Fact]
    public void The_bar_fills_for_two_seconds_before_the_load_begins_even_when_the_scene_is_ready_at_once()
    {
        // Offline play sends no probe, so nothing has to listen at this address.
        using var flow = new FlowHost("http://127.0.0.1:9/never", offline: true);
        var completed = 0;
        flow.Start();
        // Subscribes after Start because the boot scene creates the loading screen.
        flow.Loading.LoadingCompleted += () => completed++;

        // 119 frames of 1/60 s: just short of the two seconds.
        for (var frame = 0; frame < 119; frame++)
        {
            flow.Step();
            Assert.Equal(FlowHost.Boot, flow.ActiveScene);
            Assert.Null(flow.Loading.currentLoad);
            // The fill is elapsed time divided by two seconds, so it is 0.5 after one second. The
            // tolerance of 0.02 is a little over two frames, each worth about 0.008.
            Assert.InRange(flow.Loading.loadingProgress.FillAmount, flow.Now / 2 - 0.02, flow.Now / 2 + 0.02);
        }
        Assert.True(flow.RunUntil(() => flow.ActiveScene == FlowHost.Main, 0.2f));

        Assert.Equal(1f, flow.Loading.loadingProgress.FillAmount);
        Assert.Equal(LoadingPresenter.IconEndX, flow.Loading.icon.Transform.LocalPosition.X, 3);
        Assert.True(flow.RunUntil(() => completed > 0, 0.1f));
        Assert.False(flow.Loading.canvas.Enabled);
        // Runs a further second to catch a completion event that is raised again on later frames.
        flow.Advance(1f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Without_a_passed_probe_the_load_holds_at_0_9_and_goes_on_within_one_interval_of_recovery()
    {
        server.Status = 503;
        using var flow = new FlowHost(server.Url);
        flow.Start();
        // Far longer than the two-second fill, so the bar is full and the load is waiting only for
        // the network.
        flow.Advance(15f);

        Assert.Equal(FlowHost.Boot, flow.ActiveScene);
        Assert.True(flow.Loading.canvas.Enabled);
        Assert.Equal(1f, flow.Loading.loadingProgress.FillAmount);
        Assert.Equal(0.9f, flow.Loading.currentLoad!.Progress);

        server.Status = 204;
        var recovered = flow.Now;
        // In the worst case a probe failed just before recovery, so a full interval passes before
        // the next one. The extra half second leaves room for the answer and the scene change.
        Assert.True(flow.RunUntil(() => flow.ActiveScene == FlowHost.Main, flow.Checker.checkInterval + 0.5f));
        Assert.True(flow.Now - recovered <= flow.Checker.checkInterval + 0.5);
    }

    /// <summary>
    /// A missing setting and an unknown scene name both fall back to GamePlayChatAndCall.
    /// </summary>
    [Theory]
    [InlineData(null, "GamePlayChatAndCall")]
    [InlineData("GameMenu", "GameMenu")]
    [InlineData("NoSuchScene", "GamePlayChatAndCall")]
    public void The_first_scene_is_the_launch_setting_when_it_names_a_known_scene(string? setting, string expected)
    {
        using var flow = new FlowHost("http://127.0.0.1:9/never", offline: true);
        // Names count as known only when registered, so without this even "GameMenu" would not be
        // recognised.
        SceneCatalog.RegisterAll(flow.Host.Context.Scenes);
        if (setting is not null) flow.Services.Settings.Set(GameBoot.FirstSceneSetting, setting);

        Assert.Equal(expected, LoadingScene.FirstScene());
    }
}
