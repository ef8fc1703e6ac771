namespace QuibbetTests.Reliability;

// Every network client of the game against a loopback server that hangs, drops the connection, answers 500,
// answers garbage or never stops answering: the exchange ends with the client's own messages and retries, nothing
// escapes a frame, and frames keep coming while an answer is held back.
[Collection("Engine")]
public sealed class NetworkFaultTests : IAsyncLifetime
{
    private FaultServer _server = null!;

    public static TheoryData<string, Fault> ClientsAndFaults
    {
        get
        {
            var data = new TheoryData<string, Fault>();
            foreach (string client in FaultedClient.Names)
                foreach (var fault in new[] { Fault.Hang, Fault.Reset, Fault.ResetMidBody, Fault.Status500, Fault.Garbage, Fault.Endless })
                    data.Add(client, fault);
            return data;
        }
    }

    public static TheoryData<string> Clients => [.. FaultedClient.Names];

    public async Task InitializeAsync() => _server = await FaultServer.StartAsync();

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Theory]
    [MemberData(nameof(ClientsAndFaults))]
    public void A_broken_exchange_ends_with_the_clients_messages_and_the_game_goes_on(string name, Fault fault)
    {
        _server.Fault = fault;
        var client = FaultedClient.Create(name);
        using var host = new FaultHost(client, _server);

        client.Start(host);

        Assert.True(FrameDriver.RunUntil(host.Host, () => client.Finished(host)), $"{name} never finished");
        // No late retry: a second of game time later the server has seen no more.
        FrameDriver.Frames(host.Host, 60);
        Assert.Equal(client.Attempts, _server.Requests);
        client.AssertFailed(host, fault);
        host.AssertNothingEscaped();
    }

    [Theory]
    [MemberData(nameof(Clients))]
    public void Frames_keep_coming_while_the_answer_is_held_and_the_late_answer_is_taken(string name)
    {
        _server.Fault = Fault.Hold;
        var client = FaultedClient.Create(name);
        // A long time-out, so only the test decides when the answer comes.
        using var host = new FaultHost(client, _server, timeoutSeconds: 30);
        client.Start(host);
        Assert.True(FrameDriver.RunUntil(host.Host, () => _server.Requests > 0));

        // Two seconds of game time pass while the server has not answered: no frame waited for it.
        int before = host.Context.Time.FrameCount;
        FrameDriver.Frames(host.Host, 120);
        Assert.Equal(before + 120, host.Context.Time.FrameCount);
        Assert.False(client.Finished(host));

        _server.Release();
        Assert.True(FrameDriver.RunUntil(host.Host, () => client.Finished(host)), $"{name} never took the answer");
        client.AssertAnswered(host);
        host.AssertNothingEscaped();
    }
}
