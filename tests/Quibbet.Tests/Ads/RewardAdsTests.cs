/*
 * Checks rewarded ads from load to reward: retry waits, callbacks, early closing, the countdown
 * and the impression event. Each test builds its own AdsHost, usually runs it until an ad is
 * ready, asks the manager to show it, and then plays the user by button or key while simulated
 * time advances. Results are read from the manager, the network and the log.
 */
using Engine.Input;

namespace QuibbetTests.Ads;

/// <summary>
/// Tests in one xUnit collection run one after another, which matters because the engine is reached
/// through a shared current context.
/// </summary>
[Collection("Engine")]
public sealed class RewardAdsTests
{
    [Fact]
    public void FailedLoadsAreRetriedAfter2To64SecondsThen64ForeverAndASuccessResetsTheWait()
    {
        using var ads = new AdsHost(failureRate: 1f);

        // The seven waits before the eighth failure add up to 2+4+8+16+32+64+64 = 190 seconds, so
        // 400 leaves room for the loads themselves.
        Assert.True(ads.RunUntil(() => ads.Failures.Count == 8, 400f));
        // Wait i runs from failure i to load start i + 1. Rounding to whole seconds absorbs the
        // 0.05-second frames.
        var waits = ads.Failures.Take(7).Select((failedAt, i) => Math.Round(ads.LoadStarts[i + 1] - failedAt)).ToArray();
        Assert.Equal([2d, 4, 8, 16, 32, 64, 64], waits);
        Assert.Equal(8, ads.Manager.rewardAds!.rewardedRetryAttempt);

        ads.Host.Context.Services.Settings.Set(Quibbet.Ads.House.HouseAdNetwork.FailureRateSetting, 0d);
        // A wait of 64 seconds is already running when the failure rate drops, so the limit has to
        // exceed it.
        Assert.True(ads.RunUntil(() => ads.IsReady, 70f));
        Assert.Equal(0, ads.Manager.rewardAds.rewardedRetryAttempt);
        Assert.Contains("Rewarded ad loaded", ads.Infos());
    }

    [Fact]
    public void OfTwoRequestsBeforeTheRewardOnlyTheSecondCallbackRuns()
    {
        using var ads = new AdsHost();
        Assert.True(ads.RunUntil(() => ads.IsReady, 3f));
        var rewarded = new List<string>();

        ads.Manager.OnShowRewardAds(() => rewarded.Add("first"), null, "Unlock Character");
        // Asked while the first request's ad is up: no second ad follows, yet this callback takes
        // the place of the first.
        ads.Manager.OnShowRewardAds(() => rewarded.Add("second"), null, "unlock_Chat");
        // Just past the five-second countdown, so collecting earns the reward.
        ads.Advance(5.1f);
        ads.Ad.OnCollectClicked();
        ads.Advance(0.1f);

        Assert.Equal(["second"], rewarded);
        Assert.Contains("ads is not ready", ads.Infos());
        Assert.False(ads.Manager.HasAdsShow());
        Assert.Null(ads.Network.Showing);
    }

    [Fact]
    public void TheRunningCountdownAllocatesNothing()
    {
        using var ads = new AdsHost();
        Assert.True(ads.RunUntil(() => ads.IsReady, 3f));
        ads.Manager.OnShowRewardAds(static () => { }, null, "countdown");
        // Past the close button's first showing (its set-up is once per ad), then over two ticks of the count.
        ads.Advance(2.5f);
        // The counter covers this thread alone, and the host is stepped on it, so the difference
        // is what the frames allocated.
        var before = GC.GetAllocatedBytesForCurrentThread();
        ads.Advance(2f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // After 2.5 + 2 = 4.5 seconds of a five-second countdown, half a second is left and shows
        // as 1.
        Assert.Equal("Reward in 1", ads.Ad.txtCountdown!.Value);
    }

    [Fact]
    public void ClosingEarlyGivesNoRewardAndLoadsTheNextAd()
    {
        using var ads = new AdsHost();
        Assert.True(ads.RunUntil(() => ads.IsReady, 3f));
        var rewards = 0;
        var dismissals = 0;
        ads.Manager.OnShowRewardAds(() => rewards++, () => dismissals++, "ads_revive_platform");
        // Counted once the ad is up, so the one extra load expected below is the one that closing
        // starts.
        var loads = ads.LoadStarts.Count;

        // Escape does nothing until the close button shows, then closes like it.
        ads.Host.KeyDown(Key.Escape);
        ads.Advance(0.1f);
        // Released so that the later press counts as a new one.
        ads.Host.KeyUp(Key.Escape);
        Assert.NotNull(ads.Network.Showing);
        Assert.False(ads.Ad.btnCloseAd!.GameObject.ActiveSelf);
        ads.Advance(2f);
        Assert.True(ads.Ad.btnCloseAd!.GameObject.ActiveSelf);
        ads.Host.KeyDown(Key.Escape);
        ads.Advance(0.1f);

        Assert.Null(ads.Network.Showing);
        Assert.Equal((0, 1), (rewards, dismissals));
        Assert.False(ads.Manager.isOpenAdsReward);
        Assert.Equal(loads + 1, ads.LoadStarts.Count);
        Assert.True(ads.RunUntil(() => ads.IsReady, 1.5f));
        Assert.Contains("Rewarded ad dismissed", ads.Infos());
    }

    [Theory]
    [InlineData(null, "desktop")]
    [InlineData("steam", "steam")]
    public void EveryImpressionLogsAdImpressionWithItsSixParameters(string? platformSetting, string platform)
    {
        using var ads = new AdsHost(platformName: platformSetting);
        Assert.True(ads.RunUntil(() => ads.IsReady, 3f));

        ads.Manager.OnShowRewardAds(() => { }, null, "ads_choose_item");

        // No time has passed since the request: the event is logged within the call that shows the
        // ad.
        var e = Assert.Single(ads.Host.Context.Services.Analytics.Events, x => x.Name == "ad_impression");
        Assert.Equal(
            new Dictionary<string, object>
            {
                ["ad_platform"] = platform,
                ["ad_source"] = "Quibbet House",
                ["ad_unit_name"] = "house_rewarded",
                ["ad_format"] = "REWARDED",
                ["value"] = 0d,
                ["currency"] = "USD",
            },
            e.Parameters);
    }

    [Fact]
    public void ARequestBeforeTheNetworkIsUpFindsNoAdAndCallsNothing()
    {
        using var ads = new AdsHost();
        var rewarded = false;

        ads.Manager.OnShowRewardAds(() => rewarded = true, null, "Unlock Character");
        // Other tests have an ad ready within 3 seconds, so 8 would be enough for a remembered
        // request to show one.
        ads.Advance(8f);

        Assert.False(rewarded);
        Assert.Null(ads.Network.Showing);
        Assert.Contains("ads is not ready", ads.Infos());
    }
}
