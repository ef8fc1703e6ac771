/*
 * Adds the reward callback, which the network raises just before dismissal.
 */
using Quibbet.Ads.House;

public interface IRewardAds
{
    void OnReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo adInfo);
}
