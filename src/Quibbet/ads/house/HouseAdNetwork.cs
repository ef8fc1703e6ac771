using System.Text.RegularExpressions;
using Engine.Core;

namespace Quibbet.Ads.House;

/// <summary>
/// The local "house" ad network that stands in for an ad-mediation SDK on the desktop: initialise with a key,
/// load rewarded ads by unit id (a load takes <see cref="loadSeconds"/> of real time and fails at the rate of
/// the setting <see cref="FailureRateSetting"/>), ask whether one is ready, and show it with a placement as a
/// full-screen promotion of our own games. Its events are those of <see cref="Rewarded"/>. Impressions pay 0.
/// Lives on the persistent ads object; its timers run on real time so a paused game still gets its ad.
/// </summary>
public sealed partial class HouseAdNetwork : MonoBehaviour
{
    /// <summary>Share of loads that fail (0 to 1; 0 when unset), to see retries at work.</summary>
    public const string FailureRateSetting = "ads.failureRate";

    /// <summary>The network name in the impression data.</summary>
    public const string NetworkName = "Quibbet House";

    /// <summary>The format name of rewarded ads in the impression data.</summary>
    public const string RewardedFormat = "REWARDED";

    /// <summary>The unit served when an empty unit id is asked for.</summary>
    public const string LocalUnitId = "house_rewarded";

    /// <summary>Seconds a load takes.</summary>
    public float loadSeconds = 1f;

    /// <summary>Seconds between initialise and the initialised event.</summary>
    public float initSeconds = 0.2f;

    private readonly Dictionary<string, UnitSlot> _units = new(StringComparer.Ordinal);
    private string _sdkKey = "";
    private double _initAt = double.NaN;
    private HouseAdPlayer? _showing;

    /// <summary>Raised once, when initialisation is done.</summary>
    public event Action? OnSdkInitializedEvent;

    /// <summary>Raised whenever a load starts, with the unit id (diagnostics and tests).</summary>
    public event Action<string>? LoadStarted;

    /// <summary>The rewarded-ad events.</summary>
    public RewardedAdEvents Rewarded { get; } = new();

    /// <summary>True once initialised.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The ad on screen now, or null.</summary>
    public HouseAdPlayer? Showing => EngineObject.IsNullOrDestroyed(_showing) ? null : _showing;

    /// <summary>Keeps the key the network would account impressions to; it is never logged or shown.</summary>
    public void SetSdkKey(string sdkKey) => _sdkKey = sdkKey?.Trim() ?? "";

    /// <summary>Starts initialisation; <see cref="OnSdkInitializedEvent"/> follows shortly.</summary>
    public void InitializeSdk()
    {
        if (IsInitialized || !double.IsNaN(_initAt)) return;
        if (_sdkKey.Length == 0)
            Debug.Log("House ads: no SDK key is set (setting ads.sdkKey); serving our own promotions only.");
        else if (!SdkKeyShape().IsMatch(_sdkKey))
            Debug.LogWarning("House ads: the SDK key does not have the expected form (86 letters, digits or underscores).");
        _initAt = Now + Math.Max(0f, initSeconds);
    }

    /// <summary>Starts loading a rewarded ad for the unit, unless one is loading or ready already.</summary>
    public void LoadRewardedAd(string adUnitId)
    {
        var unit = Unit(adUnitId);
        var slot = Slot(unit);
        if (slot.LoadingUntil is not null || slot.Ready is not null) return;
        slot.LoadingUntil = Now + Math.Max(0f, loadSeconds);
        LoadStarted?.Invoke(unit);
    }

    /// <summary>True when a rewarded ad is loaded for the unit.</summary>
    public bool IsRewardedAdReady(string adUnitId) => _units.TryGetValue(Unit(adUnitId), out var s) && s.Ready is not null;

    /// <summary>Shows the unit's loaded ad full screen; a display failure event when it cannot.</summary>
    public void ShowRewardedAd(string adUnitId, string placement)
    {
        var unit = Unit(adUnitId);
        var slot = Slot(unit);
        var promo = slot.Ready;
        var info = Info(unit, placement ?? "", promo);
        if (Showing is not null) { Rewarded.DisplayFailed(unit, new AdErrorInfo(AdErrorCode.FullscreenAdAlreadyShowing, "An ad is already on screen."), info); return; }
        if (promo is null) { Rewarded.DisplayFailed(unit, new AdErrorInfo(AdErrorCode.AdNotReady, "No ad is loaded for this unit."), info); return; }
        slot.Ready = null;
        _showing = HouseAdScreen.Build(promo, info, this);
        Rewarded.Displayed(unit, info);
        Rewarded.RevenuePaid(unit, info);
    }

    internal void OnAdClicked(HouseAdPlayer player) => Rewarded.Clicked(player.info!.AdUnitIdentifier, player.info);

    internal void OnAdClosed(HouseAdPlayer player, bool rewarded)
    {
        if (ReferenceEquals(_showing, player)) _showing = null;
        var info = player.info!;
        Destroy(player.GameObject);
        if (rewarded) Rewarded.ReceivedReward(info.AdUnitIdentifier, new AdReward("Reward", 1), info);
        Rewarded.Hidden(info.AdUnitIdentifier, info);
    }

    protected override void Update()
    {
        var now = Now;
        if (!IsInitialized && !double.IsNaN(_initAt) && now >= _initAt)
        {
            IsInitialized = true;
            OnSdkInitializedEvent?.Invoke();
        }
        if (!AnyLoadDue(now)) return;
        // A finished load may start the next one: walk a copy.
        foreach (var (unit, slot) in _units.ToArray())
            if (slot.LoadingUntil is { } until && now >= until) FinishLoad(unit, slot);
    }

    // Checked every frame without copying the table, so a frame with nothing due allocates nothing.
    private bool AnyLoadDue(double now)
    {
        foreach (var slot in _units.Values)
            if (slot.LoadingUntil is { } until && now >= until) return true;
        return false;
    }

    protected override void OnDestroy()
    {
        if (Showing is { } ad) Destroy(ad.GameObject);
    }

    private void FinishLoad(string unit, UnitSlot slot)
    {
        slot.LoadingUntil = null;
        var services = EngineContext.Current.Services;
        if (!IsInitialized)
        {
            Rewarded.LoadFailed(unit, new AdErrorInfo(AdErrorCode.SdkNotInitialized, "The network is not initialised yet."));
            return;
        }
        var failureRate = Math.Clamp(services.Settings.GetFloat(FailureRateSetting, 0f), 0f, 1f);
        if (failureRate > 0f && services.Random.NextFloat() < failureRate)
        {
            Rewarded.LoadFailed(unit, new AdErrorInfo(AdErrorCode.NoFill, "No ad was available."));
            return;
        }
        var promo = HousePromos.All[services.Random.Next(HousePromos.All.Count)];
        slot.Ready = promo;
        Rewarded.Loaded(unit, Info(unit, "", promo));
    }

    private static AdInfo Info(string unit, string placement, HousePromo? promo) =>
        new(unit, RewardedFormat, NetworkName, placement, 0d, promo?.Id ?? "");

    private static string Unit(string? adUnitId) => string.IsNullOrWhiteSpace(adUnitId) ? LocalUnitId : adUnitId;

    private UnitSlot Slot(string unit)
    {
        if (!_units.TryGetValue(unit, out var slot)) _units[unit] = slot = new UnitSlot();
        return slot;
    }

    private static double Now => EngineContext.Current.Time.UnscaledTimeAsDouble;

    [GeneratedRegex("^[A-Za-z0-9_]{86}$")]
    private static partial Regex SdkKeyShape();

    private sealed class UnitSlot
    {
        public double? LoadingUntil;
        public HousePromo? Ready;
    }
}
