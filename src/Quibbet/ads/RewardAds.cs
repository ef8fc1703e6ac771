/*
 * Connects the reward and dismissal callbacks it is given to the ad network's rewarded-ad events.
 * InitializeRewardedAds subscribes the handlers and starts the first load, so it has to run before
 * ShowRewardedAd can find an ad. From then on the events drive the cycle: a failed load schedules
 * another through a delayed call, while a dismissal or a display failure requests one at once.
 */
using Engine.Core;
using Engine.Tweens;
using Quibbet.Ads.House;

// Keeps one rewarded ad loaded, shows it, reloads after each use and retries failed loads with a growing wait.
public class RewardAds : IMediation, IRewardAds, ILoad
{
    public const string PlatformNameSetting = "ads.platformName";
    public const string DefaultPlatformName = "desktop";

    // Waits grow 2, 4, ... 64 s and then stay at 64 s: retries never stop.
    private const int MaxRetryExponent = 6;

    public Action rewardedCallBack;
    public Action rewardedDismissedCallBack;
    public string rewardedAdUnitId;
    /// <summary>
    /// Counts failed loads in a row; a successful load sets it back to 0, so the next failure waits
    /// 2 s again.
    /// </summary>
    public int rewardedRetryAttempt;

    private readonly HouseAdNetwork _network;

    public RewardAds(Action rewardedCallBack, string rewardedAdUnitId, Action rewardedDismissedCallBack, HouseAdNetwork network)
    {
        this.rewardedCallBack = rewardedCallBack;
        this.rewardedAdUnitId = rewardedAdUnitId;
        this.rewardedDismissedCallBack = rewardedDismissedCallBack;
        _network = network ?? throw new ArgumentNullException(nameof(network));
    }

    /// <summary>
    /// Doubles with each attempt: 3 gives 8 s, while 9 is clamped to 6 and gives 64 s. Zero or less
    /// gives 1 s.
    /// </summary>
    public static float RetryDelaySeconds(int retryAttempt) => MathF.Pow(2f, Math.Clamp(retryAttempt, 0, MaxRetryExponent));

    /// <summary>
    /// Call once per instance: a second call would add each handler again and run the callbacks
    /// twice per ad.
    /// </summary>
    public void InitializeRewardedAds()
    {
        var events = _network.Rewarded;
        events.OnAdLoadedEvent += OnLoadedEvent;
        events.OnAdLoadFailedEvent += OnFailedEvent;
        events.OnAdDisplayFailedEvent += OnFailedToDisplayEvent;
        events.OnAdDisplayedEvent += OnDisplayedEvent;
        events.OnAdClickedEvent += OnClickedEvent;
        events.OnAdHiddenEvent += OnDismissedEvent;
        events.OnAdReceivedRewardEvent += OnReceivedRewardEvent;
        events.OnAdRevenuePaidEvent += OnRevenuePaidEvent;
        OnLoadedAd();
    }

    public virtual void OnLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        Debug.Log("Rewarded ad loaded");
        rewardedRetryAttempt = 0;
    }

    public virtual void OnFailedEvent(string adUnitId, AdErrorInfo errorInfo)
    {
        rewardedRetryAttempt++;
        // Real time, like the network's own clock; the wait dies with the network's object.
        DOVirtual.DelayedCall(RetryDelaySeconds(rewardedRetryAttempt), OnLoadedAd, ignoreTimeScale: true).SetTarget(_network);
    }

    public virtual void OnFailedToDisplayEvent(string adUnitId, AdErrorInfo errorInfo, AdInfo adInfo)
    {
        Debug.Log("Rewarded ad failed to display with error code: " + errorInfo.Code);
        // The network ignores this request if the unit still holds a ready ad, as when another ad
        // was on screen.
        OnLoadedAd();
    }

    public virtual void OnDismissedEvent(string adUnitId, AdInfo adInfo)
    {
        Debug.Log("Rewarded ad dismissed");
        rewardedDismissedCallBack?.Invoke();
        // Showing the ad emptied the unit's slot, so this request starts a new load.
        OnLoadedAd();
    }

    /// <summary>
    /// The network raises this right after display, so the impression is logged even if the user
    /// closes the ad early.
    /// </summary>
    public virtual void OnRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        Debug.Log("Rewarded ad revenue paid");
        var services = EngineContext.Current.Services;
        var platform = services.Settings.GetString(PlatformNameSetting, DefaultPlatformName);
        services.Analytics.LogEvent("ad_impression",
            ("ad_platform", platform),
            ("ad_source", adInfo.NetworkName),
            ("ad_unit_name", adInfo.AdUnitIdentifier),
            ("ad_format", adInfo.AdFormat),
            ("value", adInfo.Revenue),
            ("currency", "USD"));
    }

    public virtual void OnClickedEvent(string adUnitId, AdInfo adInfo) => Debug.Log("Rewarded ad clicked");

    /// <summary>
    /// Runs before OnDismissedEvent for the same ad, so the reward is granted before the dismissal
    /// callback.
    /// </summary>
    public virtual void OnReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo adInfo)
    {
        Debug.Log("Rewarded ad received reward");
        rewardedCallBack?.Invoke();
    }

    public virtual void OnLoadedAd() => _network.LoadRewardedAd(rewardedAdUnitId);

    public void OnDisplayedEvent(string adUnitId, AdInfo adInfo) => Debug.Log("Rewarded ad displayed");

    public void ShowRewardedAd(string placement)
    {
        if (_network.IsRewardedAdReady(rewardedAdUnitId)) _network.ShowRewardedAd(rewardedAdUnitId, placement);
        else Debug.Log("ads is not ready");
    }
}
