/*
 * Shows music, sound-effect and haptic switches and writes changes to their controllers. Each
 * switch is a pair of buttons of which one is visible at a time. A click sets the controller's
 * flag and then OnRefresh redraws all three switches from the controllers, so the display follows
 * their state instead of keeping its own copy.
 */
using Base.Sounds.Runtime;
using Base.Vibrate;
using DesignPattern;
using Engine.Core;
using Engine.UI;
using Quibbet.Widgets;
using UI.Presenter.Base;

public class SettingPopup : BasePopup
{
    public const string On = "ON";
    public const string Off = "OFF";

    /// <summary>
    /// The On button is the one visible while the setting is on, so clicking it turns the setting
    /// off; the Off button does the reverse. The other pairs work the same way.
    /// </summary>
    public UIButton btnClickOnMusic = null!;
    public UIButton btnClickOffMusic = null!;
    public UIButton btnClickOnSound = null!;
    public UIButton btnClickOffSound = null!;
    public UIButton btnClickOnHaptic = null!;
    public UIButton btnClickOffHaptic = null!;
    public UIButton btnRateUs = null!;
    /// <summary>
    /// The labels and switch buttons must be assigned before the first show, since InitializePopup
    /// uses them straight away.
    /// </summary>
    public Text txtMusic = null!;
    public Text txtEffect = null!;
    public Text txtVibration = null!;

    protected override void Start()
    {
        // Clears earlier listeners, leaving one action per button.
        btnClickOnMusic.SetUpEvent(() => SetMusic(false), true);
        btnClickOffMusic.SetUpEvent(() => SetMusic(true), true);
        btnClickOnSound.SetUpEvent(() => SetSound(false), true);
        btnClickOffSound.SetUpEvent(() => SetSound(true), true);
        btnClickOnHaptic.SetUpEvent(() => SetHaptic(false), true);
        btnClickOffHaptic.SetUpEvent(() => SetHaptic(true), true);
        btnRateUs.SetUpEvent(OnClickRateUsHandler, true);
    }

    /// <summary>
    /// Runs on each show, so a reused popup picks up settings changed while it was hidden.
    /// </summary>
    public override void InitializePopup(object? data) => OnRefresh();

    public void OnRefresh()
    {
        var sound = SingletonBehaviour<SoundController>.Instance;
        var vibrate = SingletonBehaviour<VibrateController>.Instance;
        // A missing service was already logged by the accessor; its switch shows as the store's default, on.
        ShowSwitch(sound?.IsOnMusic ?? true, btnClickOnMusic, btnClickOffMusic, txtMusic);
        ShowSwitch(sound?.IsOnSoundEffect ?? true, btnClickOnSound, btnClickOffSound, txtEffect);
        ShowSwitch(vibrate?.IsOn ?? true, btnClickOnHaptic, btnClickOffHaptic, txtVibration);
    }

    private void SetMusic(bool isOn)
    {
        if (SingletonBehaviour<SoundController>.Instance is { } sound) sound.IsOnMusic = isOn;
        // Redraws even without a controller; the switch then falls back to on.
        OnRefresh();
    }

    private void SetSound(bool isOn)
    {
        if (SingletonBehaviour<SoundController>.Instance is { } sound) sound.IsOnSoundEffect = isOn;
        OnRefresh();
    }

    private void SetHaptic(bool isOn)
    {
        if (SingletonBehaviour<VibrateController>.Instance is { } vibrate) vibrate.IsOn = isOn;
        OnRefresh();
    }

    private void OnClickRateUsHandler() => Debug.Log("OnClickRateUsHandler");

    private static void ShowSwitch(bool isOn, UIButton onButton, UIButton offButton, Text label)
    {
        // Exactly one of the pair stays active, in step with the label's text and colour.
        onButton.GameObject.SetActive(isOn);
        offButton.GameObject.SetActive(!isOn);
        label.Value = isOn ? On : Off;
        label.Color = isOn ? Theme.MintDark : Theme.InkSoft;
    }
}
