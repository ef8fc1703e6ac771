/*
 * Offers a revive for six seconds: a rewarded ad brings the player back through GameManager, while
 * declining or running out of time reports a lost game. Start wires the buttons and the clock, and
 * InitializePopup restarts the clock for each showing.
 */
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Core;
using UI.Presenter.Base;

public class RevivePlatformPopup : BasePopup
{
    public const float Countdown = 6f;

    public UIButton loseGame = null!;
    public UIButton continuePlay = null!;
    public TimeCondition timeToLose = null!;

    protected override void Start()
    {
        timeToLose.OnAddListener(OnLoseGameHandler);
        loseGame.SetUpEvent(OnLoseGameHandler, true);
        continuePlay.SetUpEvent(OnContinueGame, true);
    }

    public override void InitializePopup(object? data)
    {
        timeToLose.ReStartTiming(Countdown, true);
        SingletonBehaviour<SoundController>.Instance.PlaySound(SoundIDEnum.ID_8);
    }

    // An ad that ends without a reward leaves the offer open with its clock stopped; declining still works.
    public void OnContinueGame()
    {
        // Stopped before the ad opens, so the time cannot run out and report a loss while it
        // plays.
        timeToLose.StopTiming();
        var analytics = EngineContext.Current.Services.Analytics;
        analytics.LogEvent("Click_scream_revive");
        SingletonBehaviour<MediationAdsManager>.Instance.OnShowRewardAds(() =>
        {
            SingletonBehaviour<GameManager>.Instance.OnRevivePlayer();
            analytics.LogEvent("Com_scream_revive");
            HidePopup(null, false);
        }, null, "ads_revive_platform");
    }

    public void OnLoseGameHandler()
    {
        // Both the button and the clock lead here; stopping first keeps the clock from firing
        // after a decline.
        timeToLose.StopTiming();
        HidePopup(null, false);
        Observer.Instance.Notify(ObserverKeyBaseGameFollow.ON_LOSE_GAME);
    }
}
