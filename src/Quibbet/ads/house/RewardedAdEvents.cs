using Engine.Core;

namespace Quibbet.Ads.House;

/// <summary>
/// The rewarded-ad events of the house network, each with the ad unit id first. A handler that throws is
/// logged and the other handlers still run, as the network would not stop for one listener.
/// </summary>
public sealed class RewardedAdEvents
{
    /// <summary>An ad finished loading and is ready to show.</summary>
    public event Action<string, AdInfo>? OnAdLoadedEvent;

    /// <summary>A load failed.</summary>
    public event Action<string, AdErrorInfo>? OnAdLoadFailedEvent;

    /// <summary>A show failed.</summary>
    public event Action<string, AdErrorInfo, AdInfo>? OnAdDisplayFailedEvent;

    /// <summary>The ad is on screen.</summary>
    public event Action<string, AdInfo>? OnAdDisplayedEvent;

    /// <summary>The user tapped the ad's promotion.</summary>
    public event Action<string, AdInfo>? OnAdClickedEvent;

    /// <summary>The ad closed, with or without a reward.</summary>
    public event Action<string, AdInfo>? OnAdHiddenEvent;

    /// <summary>The user earned the reward (always just before the ad hides).</summary>
    public event Action<string, AdReward, AdInfo>? OnAdReceivedRewardEvent;

    /// <summary>An impression was paid (house ads pay nothing).</summary>
    public event Action<string, AdInfo>? OnAdRevenuePaidEvent;

    internal void Loaded(string unit, AdInfo info) => Each(OnAdLoadedEvent, h => h(unit, info));

    internal void LoadFailed(string unit, AdErrorInfo error) => Each(OnAdLoadFailedEvent, h => h(unit, error));

    internal void DisplayFailed(string unit, AdErrorInfo error, AdInfo info) => Each(OnAdDisplayFailedEvent, h => h(unit, error, info));

    internal void Displayed(string unit, AdInfo info) => Each(OnAdDisplayedEvent, h => h(unit, info));

    internal void Clicked(string unit, AdInfo info) => Each(OnAdClickedEvent, h => h(unit, info));

    internal void Hidden(string unit, AdInfo info) => Each(OnAdHiddenEvent, h => h(unit, info));

    internal void ReceivedReward(string unit, AdReward reward, AdInfo info) => Each(OnAdReceivedRewardEvent, h => h(unit, reward, info));

    internal void RevenuePaid(string unit, AdInfo info) => Each(OnAdRevenuePaidEvent, h => h(unit, info));

    private static void Each<T>(T? handlers, Action<T> call) where T : Delegate
    {
        if (handlers is null) return;
        foreach (var d in handlers.GetInvocationList())
        {
            try { call((T)d); }
            catch (Exception e) { EngineContext.Current.ReportException(e, null); }
        }
    }
}
