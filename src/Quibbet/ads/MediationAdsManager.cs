using Engine.Core;
using Quibbet.Ads.House;

// Starts the ad network at launch and offers features one request: show a rewarded ad, call back with the reward.
public class MediationAdsManager : MonoBehaviour
{
    public const string SdkKeySetting = "ads.sdkKey";
    public const string RewardedAdUnitSetting = "ads.rewardedAdUnitId";

    public RewardAds? rewardAds;
    public Action? onReceivedReward;
    public Action? onDismissedReward;
    public string idReward = "";
    public bool isOpenAdsReward;
    public bool isHasAds;
    public HouseAdNetwork? adNetwork;

    protected override void Awake() => DontDestroyOnLoad(GameObject);

    protected override void Start()
    {
        var settings = EngineContext.Current.Services.Settings;
        idReward = settings.GetString(RewardedAdUnitSetting, "");
        adNetwork ??= GetComponent<HouseAdNetwork>() ?? GameObject.AddComponent<HouseAdNetwork>();
        adNetwork.OnSdkInitializedEvent += OnSdkInitialized;
        adNetwork.SetSdkKey(settings.GetString(SdkKeySetting, ""));
        adNetwork.InitializeSdk();
    }

    public void OnShowRewardAds(Action rewardCallBack, Action? onDismissedReward, string placement)
    {
        isOpenAdsReward = true;
        isHasAds = true;
        onReceivedReward = rewardCallBack;
        this.onDismissedReward = onDismissedReward;
        // A request before the network is up has no handler yet: the same answer as no ad ready.
        if (rewardAds is null)
        {
            Debug.Log("ads is not ready");
            return;
        }
        rewardAds.ShowRewardedAd(placement);
    }

    public void OnLoadAdsRewardAds() => rewardAds?.OnLoadedAd();

    public bool HasAdsShow() => isHasAds;

    protected override void OnDestroy()
    {
        if (adNetwork is not null) adNetwork.OnSdkInitializedEvent -= OnSdkInitialized;
    }

    private void OnSdkInitialized()
    {
        Debug.Log("Mediation SDK is initialized");
        rewardAds = new RewardAds(OnRewardReceived, idReward, OnRewardDismissed, adNetwork!);
        rewardAds.InitializeRewardedAds();
    }

    private void OnRewardReceived() => onReceivedReward?.Invoke();

    private void OnRewardDismissed()
    {
        try
        {
            onDismissedReward?.Invoke();
        }
        finally
        {
            // A failing dismiss callback must not leave the next request thinking an ad is still open.
            isOpenAdsReward = false;
            isHasAds = false;
        }
    }
}
