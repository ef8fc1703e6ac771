/*
 * Offers the lifebuoy and the balloon in exchange for a rewarded ad. Both buttons go through
 * Offer, which logs the click, asks for the ad and, in its reward callback, hands out the item by
 * an EQUIPMENT notice.
 */
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Core;

public class GamePlayControl : MonoBehaviour
{
    public UIButton btnClickLifebuoy = null!;
    public UIButton balloon = null!;

    protected override void Start()
    {
        btnClickLifebuoy.SetUpEvent(OnClickLifebuoy, true);
        balloon.SetUpEvent(OnClickBalloon, true);
    }

    private void OnClickLifebuoy() =>
        Offer(btnClickLifebuoy, EquipmentType.Lifebuoy, "Click_scream_lifebuoy", "rewarded_lifebuoy", "Com_scream_lifebuoy");

    private void OnClickBalloon() =>
        Offer(balloon, EquipmentType.Balloon, "Click_scream_balloon", "rewarded_balloon", "Com_scream_balloon");

    // Each button gives its item once per level load, after a watched ad.
    private static void Offer(UIButton button, EquipmentType item, string clickEvent, string placement, string rewardEvent)
    {
        var analytics = EngineContext.Current.Services.Analytics;
        // Logged before the ad is requested, so clicks that earn nothing are counted too.
        analytics.LogEvent(clickEvent);
        SingletonBehaviour<MediationAdsManager>.Instance.OnShowRewardAds(() =>
        {
            // Hidden only inside the callback, so a click without a reward leaves the offer open.
            button.GameObject.SetActive(false);
            SingletonBehaviour<SoundController>.Instance.PlaySound(SoundIDEnum.ID_14);
            // MapFake answers this notice by making the water's surface solid, whichever item it
            // carries.
            Observer.Instance.Notify(ObserverPlatformKey.EQUIPMENT, item);
            analytics.LogEvent(rewardEvent);
        }, null, placement);
    }
}
