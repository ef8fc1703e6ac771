/*
 * Turns pointer events into one click at a time, with press effects and a short lock between
 * clicks. A press shows the effects, a release hides the Click ones, and an accepted click sets
 * CanClick to false, starts the unlock timer and then invokes ClickEvent. Presses and clicks are
 * refused while CanClick is false or a Button on the same object is not interactable.
 */
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using UI.Effect;

public class UIButton : MonoBehaviour, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    public float timeUnlock = 0.25f;
    public bool showEffectInChildren = true;
    public string trackingId = "";
    public List<IEffect>? effects;
    public UIEvent ClickEvent { get; } = new();

    private Button? _btnClick;
    private Tween? _unlock;

    public bool CanClick { get; set; } = true;

    /// <summary>
    /// Looks the Button up again once the cached one is destroyed; an object without one counts as
    /// interactable.
    /// </summary>
    public Button? BtnClick => EngineObject.IsNullOrDestroyed(_btnClick) ? _btnClick = GetComponent<Button>() : _btnClick;

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        // Only a non-zero button is rejected; null event data passes, so code can trigger a click
        // without an event.
        if (eventData is { Button: not 0 }) return;
        if (!CanClick || !IsInteractable()) return;
        CanClick = false;
        // Game time on purpose: a paused game keeps the button locked until play resumes.
        _unlock?.Kill();
        // Lock and timer are set before the listeners run, so a nested click is refused and a
        // throwing listener cannot leave the button locked.
        _unlock = DOVirtual.DelayedCall(timeUnlock, Unlock).SetTarget(this);
        ClickEvent.Invoke();
        if (!string.IsNullOrEmpty(trackingId))
            EngineContext.Current.Services.Analytics.LogEvent("click_" + trackingId);
        OnCheckClickCallBack();
    }

    protected override void Awake()
    {
        effects ??= showEffectInChildren ? GetComponentsInChildren<IEffect>() : GameObject.GetComponents<IEffect>();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData is { Button: not 0 }) return;
        // No lock check here: a click may already have locked the button, and its press effect
        // must still end.
        HideEffect(ButtonEffectType.Click);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData is { Button: not 0 }) return;
        if (CanClick && IsInteractable()) ShowEffect();
    }

    public virtual void SetUpEvent(Action action, bool isClearListeners)
    {
        ArgumentNullException.ThrowIfNull(action);
        // Clearing first makes the action the sole listener, so repeated set-up does not run it
        // twice.
        if (isClearListeners) ClickEvent.RemoveAllListeners();
        ClickEvent.AddListener(action);
    }

    public virtual void OnCheckClickCallBack()
    {
    }

    public void ShowEffect()
    {
        if (effects is null) return;
        foreach (var effect in effects) effect.Show();
    }

    public void HideEffect(ButtonEffectType effectType)
    {
        if (effects is null) return;
        foreach (var effect in effects)
            if (effect.EffectType() == effectType) effect.Hide();
    }

    public void InteractionButton(bool isInteractable)
    {
        if (BtnClick is { } button) button.Interactable = isInteractable;
    }

    // A switched-off standard button also stops the press effects and the listeners, not just its tint.
    private bool IsInteractable() => BtnClick is not { } button || button.IsInteractable();

    private void Unlock() => CanClick = true;
}
