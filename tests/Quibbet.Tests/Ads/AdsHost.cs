/*
 * Sets up the rewarded-ad tests: a headless engine, the ads manager and its house network, driven
 * by simulated time. The settings are filled before the host and the manager are built, so both
 * start with the wanted failure rate and platform name. Tests then move the clock with Advance or
 * RunUntil and read the recorded times.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Services;
using Quibbet.Ads.House;

namespace QuibbetTests.Ads;

// A headless engine with the ads object built as the boot scene builds it, and a record of every load the network starts.
internal sealed class AdsHost : IDisposable
{
    /// <summary>
    /// Simulated step of 0.05 seconds, which is also the resolution of the recorded times.
    /// </summary>
    public const float Frame = 1f / 20f;

    public AdsHost(float failureRate = 0f, string? platformName = null)
    {
        var settings = new Settings(new Logger(), new Dictionary<string, string>());
        settings.Set(HouseAdNetwork.FailureRateSetting, failureRate);
        if (platformName is not null) settings.Set(RewardAds.PlatformNameSetting, platformName);
        Host = new HeadlessHost(new EngineServices { Settings = settings });
        HeadlessBackends.Install(Host.Context.Services);
        using (Host.Context.Objects.BeginBuild()) Manager = MediationAdsSetup.Build();
        Network = Manager.adNetwork!;
        // Subscribed before the clock first moves, so LoadStarts[0] is the load that leads to
        // Failures[0].
        Network.LoadStarted += _ => LoadStarts.Add(Now);
        Network.Rewarded.OnAdLoadFailedEvent += (_, _) => Failures.Add(Now);
    }

    public HeadlessHost Host { get; }

    public MediationAdsManager Manager { get; }

    public HouseAdNetwork Network { get; }

    public List<double> LoadStarts { get; } = new();

    public List<double> Failures { get; } = new();

    public double Now => Host.Context.Time.UnscaledTimeAsDouble;

    /// <summary>
    /// The manager has no rewardAds until its network is up, hence the null test first.
    /// </summary>
    public bool IsReady => Manager.rewardAds is not null && Network.IsRewardedAdReady(Manager.idReward);

    public HouseAdPlayer Ad => Network.Showing ?? throw new InvalidOperationException("No ad is on screen.");

    public void Advance(float seconds) => Host.Advance(seconds, Frame);

    public bool RunUntil(Func<bool> condition, float seconds) => Host.RunUntil(condition, seconds, Frame);

    public string[] Infos() =>
        Host.Context.Services.Log.Entries.Where(e => e.Level == LogLevel.Info).Select(e => e.Message).ToArray();

    public void Dispose() => Host.Dispose();
}
