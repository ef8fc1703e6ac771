using Engine.Core;

namespace QuibbetTests.Reliability;

// The connectivity watch: a failed probe only turns the flag false and shows nothing.
internal sealed class ProbeUnderFault : FaultedClient
{
    private AutoNetworkChecker _checker = null!;
    private bool _inFlightSeen;

    public AutoNetworkChecker Checker => _checker;

    public override void Configure(FaultHost host, string baseUrl) =>
        host.Settings.Set(AutoNetworkChecker.ProbeUrlSetting, baseUrl + "/probe");

    public override void Start(FaultHost host) =>
        _checker = new GameObject(nameof(AutoNetworkChecker)).AddComponent<AutoNetworkChecker>();

    // Polled before every frame, so the probe is seen in flight before it is seen finished.
    public override bool Finished(FaultHost host)
    {
        if (_checker.pendingProbe is not null) _inFlightSeen = true;
        return _inFlightSeen && _checker.pendingProbe is null;
    }

    public override void AssertFailed(FaultHost host, Fault fault)
    {
        // Any success status counts, whatever the page holds.
        Assert.Equal(fault == Fault.Garbage, _checker.IsHasNetworkConnected());
        Assert.Empty(host.Errors);
        Assert.Equal(1, host.Server.MaxInFlight);
    }

    public override void AssertAnswered(FaultHost host) => Assert.True(_checker.IsHasNetworkConnected());

    // Ready for the next probe to be watched.
    public void Rearm() => _inFlightSeen = false;
}
