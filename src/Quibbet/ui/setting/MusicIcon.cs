/*
 * Shows a sprite for the music or sound-effect setting, drawn once at start and again whenever the
 * Observer reports a change.
 */
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

public class MusicIcon : MonoBehaviour
{
    public Image? icon;
    public Sprite? enabled;
    public Sprite? disabled;
    public SoundEnum type;

    /// <summary>
    /// True once Start has subscribed, so destroying an icon that never started removes nothing.
    /// </summary>
    private bool _listening;

    protected override void Start()
    {
        icon ??= GetComponent<Image>();
        OnShowState();
        Observer.Instance.AddObserver(SoundController.OBSERVER_CHANGE_MUSIC_SOUND, OnChangeState);
        _listening = true;
    }

    protected override void OnDestroy()
    {
        if (_listening) Observer.Instance.RemoveObserver(SoundController.OBSERVER_CHANGE_MUSIC_SOUND, OnChangeState);
    }

    private void OnChangeState(object? data) => OnShowState();

    private void OnShowState()
    {
        var sound = SingletonBehaviour<SoundController>.Instance;
        if (icon is null || sound is null) return;
        // SFX reads the effects flag; any other value reads the music flag.
        var isOn = type == SoundEnum.SFX ? sound.IsOnSoundEffect : sound.IsOnMusic;
        icon.Sprite = isOn ? enabled : disabled;
    }
}
