/*
 * Follows clients across several requests, where the fault changes between one request and the
 * next. Each test gets its own fault server, so request numbers start at 0, and sharing the
 * "Engine" collection keeps these tests from running beside others in it. The tests step frames
 * until a client has finished, then compare its results with what the server recorded.
 */
using Engine.Core;

namespace QuibbetTests.Reliability;

// Retries under faults: Gemini walks its models and keys, the watch waits its interval, the clip
// cache tries again on its next start.
[Collection("Engine")]
public sealed class NetworkRetryTests : IAsyncLifetime
{
    private const string SecondKey = "second-fault-key-0123456789abcdefghijk";
    private FaultServer _server = null!;

    public async Task InitializeAsync() => _server = await FaultServer.StartAsync();

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public void Gemini_walks_each_model_of_each_key_through_faults_and_takes_the_first_answer()
    {
        Fault?[] faults = [Fault.Reset, Fault.Status500, Fault.Garbage, null];
        // Requests 0 to 2 fail in three different ways and request 3 is answered. A fifth request
        // would get a 500 and show up in the checks below.
        _server.ByRequest = n => n < faults.Length ? faults[n] : Fault.Status500;
        // Used for its configuration alone; the test builds and drives its own component.
        var client = new GeminiUnderFault();
        using var host = new FaultHost(client, _server);
        // Replaces the single key set by Configure, before the component is created.
        host.Settings.Set(GeminiChatClient.KeysSetting, [GeminiUnderFault.Key, SecondKey]);
        var gemini = new GameObject(nameof(GeminiChatClient)).AddComponent<GeminiChatClient>();
        var received = new List<string>();
        gemini.OnReceivedMessageHandler += received.Add;

        gemini.SendChat("hello", 0, 0);

        Assert.True(FrameDriver.RunUntil(host.Host, () => received.Count > 0));
        FrameDriver.Frames(host.Host, 60);
        Assert.Equal([FaultServer.GeminiReply], received);
        // Cuts the model out of the path and the key out of the query:
        // "/v1beta/models/model-a:generateContent" gives "model-a". The expected order tries both
        // models on one key before moving to the next key.
        Assert.Equal(
            [("model-a", GeminiUnderFault.Key), ("model-b", GeminiUnderFault.Key), ("model-a", SecondKey), ("model-b", SecondKey)],
            _server.Seen.Select(static r => (r.Path["/v1beta/models/".Length..r.Path.IndexOf(':')], r.Query["?key=".Length..])));
        // Each attempt must send the same body, so a failed one leaves no trace in the next.
        Assert.Single(_server.Seen.Select(static r => r.Body).Distinct());
        Assert.Equal(3, host.Errors.Length);
        Assert.Empty(gemini.chatHistory);
        host.AssertNothingEscaped();
    }

    [Fact]
    public void The_watch_probes_again_only_after_its_interval_and_recovers_with_the_network()
    {
        _server.Fault = Fault.Reset;
        var probe = new ProbeUnderFault();
        using var host = new FaultHost(probe, _server);
        probe.Start(host);
        Assert.True(FrameDriver.RunUntil(host.Host, () => probe.Finished(host)));
        Assert.False(probe.Checker.IsHasNetworkConnected());

        // At 60 frames per game second this stops six frames short of the interval; an interval of
        // 5 would give 294 frames.
        FrameDriver.Frames(host.Host, (int)(probe.Checker.checkInterval * 60) - 6);
        Assert.Equal(1, _server.Requests);

        _server.Fault = null;
        // Without this, Finished would be true at once from the first probe, and the old result
        // would be checked.
        probe.Rearm();
        Assert.True(FrameDriver.RunUntil(host.Host, () => probe.Finished(host)));
        Assert.True(probe.Checker.IsHasNetworkConnected());
        Assert.Equal(2, _server.Requests);
        Assert.Equal(1, _server.MaxInFlight);
        host.AssertNothingEscaped();
    }

    [Theory]
    [InlineData(Fault.ResetMidBody)]
    [InlineData(Fault.Endless)]
    public void A_clip_cut_off_in_one_run_leaves_nothing_and_arrives_whole_in_the_next(Fault fault)
    {
        _server.Fault = fault;
        var first = new ClipCacheUnderFault();
        string dataDir;
        using (var host = new FaultHost(first, _server))
        {
            first.Start(host);
            Assert.True(FrameDriver.RunUntil(host.Host, () => first.Finished(host)));
            first.AssertFailed(host, fault);
            dataDir = Path.Combine(Path.GetTempPath(), "quibbet-clips-" + Guid.NewGuid().ToString("N")[..8]);
            // Moves the directory while the first host is still in use, so the second run starts
            // from what the broken download left on disk.
            Directory.Move(host.DataDir, dataDir);
        }

        _server.Fault = null;
        var second = new ClipCacheUnderFault();
        using (var host = new FaultHost(second, _server, dataDir))
        {
            second.Start(host);
            Assert.True(FrameDriver.RunUntil(host.Host, () => second.Finished(host)));
            second.AssertAnswered(host);
            host.AssertNothingEscaped();
        }
        // One request per run: the first does not retry, and the second has to fetch the clip
        // again.
        Assert.Equal(2, _server.Requests);
        Directory.Delete(dataDir, recursive: true);
    }
}
