/*
 * Shows one of two sprites for the vibration setting. It draws once at start, then redraws on each
 * change the Observer reports until it is destroyed.
 */
using Base.Vibrate;
using DesignPattern;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

public class VibrateIcon : MonoBehaviour
{
    public Image? icon;
    public Sprite? enabled;
    public Sprite? disabled;

    private bool _listening;

    protected override void Start()
    {
        icon ??= GetComponent<Image>();
        OnShowState();
        Observer.Instance.AddObserver(VibrateController.OBSERVER_CHANGE_VIBRATE, OnChangeState);
        // Set only after subscribing; OnDestroy relies on it to remove just what was added.
        _listening = true;
    }

    protected override void OnDestroy()
    {
        if (_listening) Observer.Instance.RemoveObserver(VibrateController.OBSERVER_CHANGE_VIBRATE, OnChangeState);
    }

    private void OnChangeState(object? data) => OnShowState();

    private void OnShowState()
    {
        var vibrate = SingletonBehaviour<VibrateController>.Instance;
        // Without an image or a controller the current sprite stays as it is.
        if (icon is null || vibrate is null) return;
        icon.Sprite = vibrate.IsOn ? enabled : disabled;
    }
}
