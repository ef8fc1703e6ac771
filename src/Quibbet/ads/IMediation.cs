/*
 * Gives an ad handler one method per outcome of loading and showing an ad. RewardAds subscribes
 * its implementations to RewardedAdEvents, so signatures must match those delegates.
 */
using Quibbet.Ads.House;

// The events every ad-format handler answers, in this order.
public interface IMediation
{
    void OnLoadedEvent(string adUnitId, AdInfo adInfo);

    void OnFailedEvent(string adUnitId, AdErrorInfo errorInfo);

    void OnFailedToDisplayEvent(string adUnitId, AdErrorInfo errorInfo, AdInfo adInfo);

    void OnDismissedEvent(string adUnitId, AdInfo adInfo);

    void OnRevenuePaidEvent(string adUnitId, AdInfo adInfo);

    void OnClickedEvent(string adUnitId, AdInfo adInfo);
}
