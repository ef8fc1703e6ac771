using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Quibbet.Widgets;

namespace Quibbet.Ads.House;

/// <summary>
/// Runs one house ad on screen in real time: counts down to the reward, shows the close button after
/// <see cref="closeAfterSeconds"/>, and reports the end to the network with or without the reward. Escape
/// closes like the close button (or collects, once the reward is earned).
/// </summary>
public sealed class HouseAdPlayer : MonoBehaviour
{
    /// <summary>The hint under the bar while the ad runs.</summary>
    public const string HintWatching = "Watch to the end to earn your reward";

    /// <summary>The hint once the reward is earned.</summary>
    public const string HintEarned = "Reward earned! Tap to collect it.";

    /// <summary>The hint after a tap on the promotion.</summary>
    public const string HintClicked = "Find it in the Games menu after the ad!";

    public float rewardSeconds = 5f;
    public float closeAfterSeconds = 2f;
    public AdInfo? info;
    public HouseAdNetwork? network;
    public CanvasGroup? content;
    public ThemeText? txtCountdown;
    public ThemeText? txtHint;
    public Image? countdownFill;
    public Image? halo;
    public UIButton? btnCloseAd;
    public UIButton? btnCollectReward;
    public UIButton? btnPlayNow;
    public RectTransform? character;
    public RectTransform? badge;
    public readonly List<RectTransform> sparkles = new();

    private readonly List<Vector2> _sparkleHome = new();
    private Vector2 _characterHome;
    private int _shownSeconds = -1;
    private string[] _countdownTexts = [];
    private bool _closed;

    /// <summary>Seconds the ad has been on screen.</summary>
    public float Elapsed { get; private set; }

    /// <summary>True once the countdown ran out: closing now earns the reward.</summary>
    public bool RewardEarned { get; private set; }

    public void OnCloseClicked() => Close(RewardEarned);

    public void OnCollectClicked() => Close(true);

    public void OnPromoClicked()
    {
        if (_closed) return;
        if (!RewardEarned && txtHint is not null) txtHint.Value = HintClicked;
        network?.OnAdClicked(this);
    }

    protected override void Start()
    {
        if (character is not null) _characterHome = character.AnchoredPosition;
        foreach (var s in sparkles) _sparkleHome.Add(s.AnchoredPosition);
        // Every countdown text made up front: the running countdown allocates nothing.
        _countdownTexts = new string[Math.Clamp((int)MathF.Ceiling(rewardSeconds), 0, 600) + 1];
        for (var i = 0; i < _countdownTexts.Length; i++) _countdownTexts[i] = "Reward in " + i;
        Animate();
        ShowCountdown();
    }

    protected override void Update()
    {
        if (_closed) return;
        Elapsed += Engine.Timing.Time.unscaledDeltaTime;
        if (!RewardEarned && Elapsed >= rewardSeconds) Earn();
        btnCloseAd?.GameObject.SetActive(!RewardEarned && Elapsed >= closeAfterSeconds);
        ShowCountdown();
        Animate();
        if (!Engine.Input.Input.GetKeyDown(Key.Escape)) return;
        if (RewardEarned) Close(true);
        else if (Elapsed >= closeAfterSeconds) Close(false);
    }

    private void Earn()
    {
        RewardEarned = true;
        if (txtHint is not null) txtHint.Value = HintEarned;
        btnCollectReward?.GameObject.SetActive(true);
        btnPlayNow?.GameObject.SetActive(false);
    }

    private void Close(bool rewarded)
    {
        if (_closed) return;
        _closed = true;
        network?.OnAdClosed(this, rewarded);
    }

    private void ShowCountdown()
    {
        if (countdownFill is not null) countdownFill.FillAmount = Math.Clamp(Elapsed / rewardSeconds, 0f, 1f);
        var left = RewardEarned ? 0 : (int)MathF.Ceiling(rewardSeconds - Elapsed);
        if (left == _shownSeconds || txtCountdown is null) return;
        _shownSeconds = left;
        txtCountdown.Value = RewardEarned ? "Reward ready!" : left < _countdownTexts.Length ? _countdownTexts[left] : "Reward in " + left;
    }

    private void Animate()
    {
        var t = Elapsed;
        // The whole ad eases in over a quarter second.
        if (content is not null) content.Alpha = Math.Clamp(t / 0.25f, 0f, 1f);
        if (character is not null)
        {
            var hop = MathF.Sin(MathF.PI * (t % 1.1f / 1.1f));
            var squash = (1f - hop) * (1f - hop) * 0.06f;
            character.AnchoredPosition = _characterHome + new Vector2(0f, 70f * hop);
            character.LocalScale = new Vector3(1f + squash, 1f - squash, 1f);
            character.LocalEulerAngles = new Vector3(0f, 0f, 3f * MathF.Sin(t * 2.3f));
        }
        if (badge is not null)
        {
            var pulse = 1f + 0.05f * MathF.Sin(t * 5f);
            badge.LocalScale = new Vector3(pulse, pulse, 1f);
            badge.LocalEulerAngles = new Vector3(0f, 0f, -8f);
        }
        if (halo is not null) halo.Alpha = 0.35f + 0.12f * MathF.Sin(t * 2f);
        for (var i = 0; i < sparkles.Count && i < _sparkleHome.Count; i++)
        {
            var rise = (t * (28f + 9f * i)) % 260f;
            sparkles[i].AnchoredPosition = _sparkleHome[i] + new Vector2(10f * MathF.Sin(t + i), rise);
        }
    }
}
