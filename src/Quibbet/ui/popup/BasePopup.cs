/*
 * Runs a popup's life cycle: set-up, an animated show and an animated hide. ShowPopup fills in the
 * content and starts the steps but leaves the object inactive; OnOpenPopup then activates it.
 * HidePopup plays the steps backward, and its end callbacks wait for the first step to finish
 * rewinding. _showEnd and _hideEnd hold whichever completion is still pending.
 */
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace UI.Presenter.Base;

public abstract class BasePopup : MonoBehaviour
{
    /// <summary>
    /// Render interval while a popup is shown; hiding sets it back to 1.
    /// </summary>
    public const int ShownFrameInterval = 2;

    public UIButton? closeButton;
    public TweenAnimation _tweenAnimations = null!;
    public Canvas canvas = null!;
    public List<TweenAnimationStep> tweens = new();
    public Action<object?>? endHide;

    private bool _created;
    private Action<object?>? _showEnd;
    private Action? _hideEnd;

    // The creation step. Subclasses that override it call it first.
    protected override void Awake() => Create();

    public virtual void OnClickCloseHandler()
    {
        if (closeButton is null) return;
        closeButton.SetUpEvent(OnCloseHandler, true);
    }

    public virtual void OnCloseHandler() => HidePopup(null, false);

    /// <summary>
    /// Called on each show before the object is activated, so it must not count on Start having
    /// run.
    /// </summary>
    public abstract void InitializePopup(object? data);

    public virtual void OnOpenPopup(bool isOverride, int sortOrder)
    {
        Create();
        GameObject.SetActive(true);
        canvas.Enabled = true;
        // sortOrder has an effect only when isOverride is true.
        if (isOverride) SetOverlay(sortOrder);
    }

    public virtual void HidePopup(Action<object?>? endHide, bool isActive)
    {
        Create();
        Application.renderFrameInterval = 1;
        GameObject.SetActive(false);
        canvas.Enabled = false;
        // A show still animating never reports its end; its callback is the stored one below.
        _showEnd = null;
        void Finish()
        {
            // isActive decides the final active state. The argument's callback runs first, then
            // the stored one, which is read only at this moment.
            GameObject.SetActive(isActive);
            endHide?.Invoke(null);
            this.endHide?.Invoke(null);
        }
        // With no steps no completion would ever arrive, so the hide finishes at once.
        if (tweens.Count == 0)
        {
            Finish();
            return;
        }
        _hideEnd = Finish;
        _tweenAnimations.PlayBackward(tweens.Count - 1);
    }

    public void ShowPopup(object? data, Action<object?>? endShow)
    {
        Create();
        // Restarting the steps below would cut a hide's rewind short; that hide still reports first.
        FinishPendingHide();
        Application.renderFrameInterval = ShownFrameInterval;
        InitializePopup(data);
        canvas.Enabled = true;
        Transform.SetAsLastSibling();
        GameObject.SetActive(false);
        // Must come after the pending hide has finished, or that hide would report to the new
        // callback.
        endHide = endShow;
        _showEnd = endShow;
        _tweenAnimations.DORestart();
        if (tweens.Count > 0) _tweenAnimations.PlayForward(0);
    }

    public void SetOverlay(int sortOrder)
    {
        canvas.OverrideSorting = true;
        canvas.SortingOrder = sortOrder;
    }

    // Also run from the first show or hide: a popup made inside an open build scope has not woken yet.
    private void Create()
    {
        // Awake, show and hide all come here; the guard keeps the set-up to one run.
        if (_created) return;
        _created = true;
        _tweenAnimations = GetComponent<TweenAnimation>()
            ?? throw new InvalidOperationException($"Popup '{Name}' has no tween animation on its object.");
        canvas = GetComponent<Canvas>()
            ?? throw new InvalidOperationException($"Popup '{Name}' has no canvas on its object.");
        tweens = _tweenAnimations.Steps;
        ChainSteps();
        OnClickCloseHandler();
    }

    private void ChainSteps()
    {
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            // A for loop shares its variable between closures, so each handler needs its own copy.
            var step = i;
            if (step + 1 < count) _tweenAnimations.OnStepForwardComplete(step, () => _tweenAnimations.PlayForward(step + 1));
            if (step > 0) _tweenAnimations.OnStepBackwardComplete(step, () => _tweenAnimations.PlayBackward(step - 1));
        }
        if (count == 0) return;
        // Three steps run 0, 1, 2 and then OnShowFinished; backward they run 2, 1, 0 and then
        // FinishPendingHide. A single step gets only these two end handlers.
        _tweenAnimations.OnStepForwardComplete(count - 1, OnShowFinished);
        _tweenAnimations.OnStepBackwardComplete(0, FinishPendingHide);
    }

    private void OnShowFinished()
    {
        var callback = _showEnd;
        _showEnd = null;
        callback?.Invoke(null);
    }

    private void FinishPendingHide()
    {
        var finish = _hideEnd;
        // Cleared before the call, so a callback that shows the popup again does not run this
        // finish twice.
        _hideEnd = null;
        finish?.Invoke();
    }
}
