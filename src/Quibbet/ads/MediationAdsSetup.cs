using Engine.Core;
using Quibbet.Ads.House;

// Builds the persistent ads object: the manager, the house ad network it starts, and the singleton companion.
public static class MediationAdsSetup
{
    public static MediationAdsManager Build()
    {
        var go = new GameObject(nameof(MediationAdsManager));
        var network = go.AddComponent<HouseAdNetwork>();
        var manager = go.AddComponent<MediationAdsManager>();
        manager.adNetwork = network;
        go.AddComponent<AdsManager>();
        return manager;
    }
}
