/*
 * Checks how AutoNetworkChecker turns probe results into its connected flag. The fake server
 * decides the answer, and FlowHost keeps game time independent of how quickly it arrives. The flag
 * starts false, changes only when a probe finishes and keeps its last value between probes.
 */
namespace QuibbetTests.Flow;

[Collection("Engine")]
public sealed class NetworkWatchTests(FakeProbeServer server) : IClassFixture<FakeProbeServer>
{
    /// <summary>
    /// The success statuses 200 and 204 count as connected, the error statuses 404, 500 and 503 do
    /// not.
    /// </summary>
    [Theory]
    [InlineData(200, true)]
    [InlineData(204, true)]
    [InlineData(404, false)]
    [InlineData(500, false)]
    [InlineData(503, false)]
    public void The_flag_is_false_until_a_probe_finishes_and_then_follows_its_status(int status, bool connected)
    {
        server.Status = status;
        using var flow = new FlowHost(server.Url);
        flow.Start();
        // Steps the host directly because FlowHost.Step would wait for the answer, and the flag
        // has to be read while the probe is still pending.
        flow.Host.Step();

        Assert.False(flow.Checker.IsHasNetworkConnected());
        Assert.True(flow.RunUntil(() => flow.Checker.pendingProbe is null, 1f));
        Assert.Equal(connected, flow.Checker.IsHasNetworkConnected());
    }

    [Fact]
    public void A_lost_network_shows_at_the_end_of_the_next_probe_and_a_found_one_likewise()
    {
        server.Status = 204;
        using var flow = new FlowHost(server.Url);
        flow.Start();
        Assert.True(flow.RunUntil(flow.Checker.IsHasNetworkConnected, 1f));

        server.Status = 503;
        // Stops short of the next probe, so the flag still shows the old result although the
        // server already fails. That probe must then end within one more second, between 4.5 and
        // 5.5 seconds after the change.
        flow.Advance(4.5f);
        Assert.True(flow.Checker.IsHasNetworkConnected());
        Assert.True(flow.RunUntil(() => !flow.Checker.IsHasNetworkConnected(), 1f));

        server.Status = 204;
        // Long enough for one whole interval plus the answer, as the last probe has only just
        // failed.
        Assert.True(flow.RunUntil(flow.Checker.IsHasNetworkConnected, 5.2f));
    }

    [Fact]
    public void Offline_play_counts_every_probe_as_passed_without_sending_one()
    {
        using var flow = new FlowHost("http://127.0.0.1:9/never", offline: true);
        flow.Start();
        flow.Host.Step();

        Assert.True(flow.Checker.IsHasNetworkConnected());
        // Null shows that the flag became true without any request being started.
        Assert.Null(flow.Checker.pendingProbe);
    }
}
