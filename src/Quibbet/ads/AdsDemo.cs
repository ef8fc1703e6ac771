/*
 * Lets a developer request a rewarded ad and blink the torch, with the outcome shown as text. The
 * widgets and the flashlight must be set before Start, which hooks up the buttons and writes the
 * first count. Update polls ad readiness into the status label. A press on the ad button hands two
 * callbacks to the ads manager, and these write the result label and the reward count.
 */
using DesignPattern;
using Engine.Core;
using Quibbet.Widgets;

// The developer screen behind "--scene AdsDemo": asks for a rewarded ad the way features do and shows the outcome.
public class AdsDemo : MonoBehaviour
{
    public const string Placement = "ads_demo";
    public const string TextReady = "Ad ready";
    public const string TextLoading = "Loading an ad...";
    public const string TextRewarded = "Reward received!";
    public const string TextDismissed = "Ad closed - no reward";
    public const string TextNotReady = "No ad yet - try again in a moment";

    public UIButton? btnWatchAd;
    public UIButton? btnTorch;
    public ThemeText? txtStatus;
    public ThemeText? txtResult;
    public ThemeText? txtRewards;
    public FlashlightAndroid? flashlight;

    private int _rewards;
    private bool _rewardedThisAd;
    private bool _torchBlinking;
    /// <summary>
    /// Null until a status is written, so the first Update that has a label differs from both true
    /// and false and sets its text and colour.
    /// </summary>
    private bool? _shownReady;

    protected override void Start()
    {
        btnWatchAd?.SetUpEvent(OnWatchAd, true);
        btnTorch?.SetUpEvent(OnTorch, true);
        ShowRewards();
    }

    protected override void Update()
    {
        var ready = IsAdReady();
        if (ready == _shownReady || txtStatus is null) return;
        _shownReady = ready;
        txtStatus.Value = ready ? TextReady : TextLoading;
        txtStatus.Color = ready ? Theme.MintDark : Theme.InkSoft;
    }

    protected override void OnDestroy()
    {
        // Ends a blink loop this screen started, which would otherwise have lost its stop button.
        if (_torchBlinking) flashlight?.CancelFlash();
    }

    private void OnWatchAd()
    {
        var ready = IsAdReady();
        _rewardedThisAd = false;
        SingletonBehaviour<MediationAdsManager>.Instance.OnShowRewardAds(OnRewarded, OnDismissed, Placement);
        // Written after the request, so it replaces any text a callback set during that call.
        if (!ready) SetResult(TextNotReady);
    }

    private void OnRewarded()
    {
        _rewardedThisAd = true;
        _rewards++;
        ShowRewards();
        SetResult(TextRewarded);
    }

    private void OnDismissed()
    {
        // A reward earlier in the same ad keeps its message; only a dismissal without one reports
        // no reward.
        if (!_rewardedThisAd) SetResult(TextDismissed);
    }

    private void OnTorch()
    {
        if (flashlight is null) return;
        _torchBlinking = !_torchBlinking;
        if (_torchBlinking) flashlight.OnTurnOnLoopFlashLight(2f);
        else flashlight.CancelFlash();
        if (btnTorch?.GameObject.FindChild("Label")?.GetComponent<ThemeText>() is { } label)
            label.Value = _torchBlinking ? "Stop the torch" : "Blink the torch";
    }

    private bool IsAdReady()
    {
        var manager = EngineObject.FindFirstObjectByType<MediationAdsManager>();
        // A missing manager, network or rewardAds counts as not ready.
        return manager?.adNetwork is { } network && manager.rewardAds is not null && network.IsRewardedAdReady(manager.idReward);
    }

    private void SetResult(string text)
    {
        if (txtResult is not null) txtResult.Value = text;
    }

    private void ShowRewards()
    {
        if (txtRewards is not null) txtRewards.Value = "Rewards collected: " + _rewards;
    }
}
