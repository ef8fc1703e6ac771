using Engine.Core;
using Engine.UI;

namespace Quibbet.Platform;

/// <summary>
/// Tells a new player how the chosen control jumps, until the first jump; in voice mode it also shows the
/// microphone gauge for the whole level, so a player can see how loud is loud enough.
/// </summary>
public sealed class JumpHint : MonoBehaviour
{
    public const string HoldText = "Hold the screen (or Space) to jump - longer goes further";
    public const string VoiceText = "Shout to jump - stop to land";

    public PlayerControl player = null!;
    public Text label = null!;
    public GameObject hint = null!;
    public VoiceGauge? gauge;

    private bool _jumped;

    protected override void Start()
    {
        hint.SetActive(false);
        gauge?.GameObject.SetActive(false);
        Observer.Instance.AddObserver(ObserverPlatformKey.CHANGECONTROL, OnChangeControl);
    }

    protected override void OnDestroy() => Observer.Instance.RemoveObserver(ObserverPlatformKey.CHANGECONTROL, OnChangeControl);

    private void OnChangeControl(object? data)
    {
        var voice = data is ControlType.Voice;
        label.Value = voice ? VoiceText : HoldText;
        hint.SetActive(true);
        gauge?.GameObject.SetActive(voice);
    }

    protected override void Update()
    {
        if (player.jumpControl is not { } control) return;
        if (gauge is not null && gauge.volumeChecker is null && control is VoiceControl voice) gauge.volumeChecker = voice.volumeChecker;
        if (_jumped || !control.isCharging) return;
        _jumped = true;
        hint.SetActive(false);
    }
}
