/// <summary>
/// Requests an ad load: RewardAds.OnLoadedAd starts one rather than reporting it.
/// </summary>
public interface ILoad
{
    void OnLoadedAd();
}
