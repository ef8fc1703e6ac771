/*
 * Offers other heroes for the coming level beside the one it is opened with. Opening puts that
 * hero's skin on through CHANGESKIN, and choosing an item sends the message again with the new
 * one. Choosing and declining both leave through HidePopup, which lets the effects play before the
 * base class closes the popup.
 */
using System.Collections;
using DataLoader.Runtime;
using DesignPattern;
using Engine.Core;
using UI.Effect;
using UI.Presenter.Base;

public class SelectCharactersPlatformPopup : BasePopup
{
    public const float HideDelay = 0.2f;

    public ItemChoose[] itemChoose = [];
    public UIButton btnNoThanks = null!;
    public BaseSkeletonAnimation iconCurrentCharacter = null!;
    public ElementDataCharacter? elementSelected;
    public EffectTweenManager? effectTweenManager;

    private bool _hiding;

    protected override void Start() => btnNoThanks.SetUpEvent(OnNoThanks, true);

    public override void InitializePopup(object? data)
    {
        // Reset ahead of the data check, so a popup shown again can be hidden again whatever it
        // was given.
        _hiding = false;
        if (data is not ElementDataCharacter current) return;
        elementSelected = current;
        iconCurrentCharacter.ChangeSkin(current.name);
        var alternatives = SingletonBehaviour<DataConfigLoader>.Instance.GetElementDataChose(current);
        Debug.Log("element random " + alternatives.Count);
        // Stops at the shorter list: with three items and two alternatives, the third item keeps
        // what it had.
        for (var i = 0; i < itemChoose.Length && i < alternatives.Count; i++) itemChoose[i].OnInit(OnChooseCharacter, alternatives[i]);
        // The hero already wears the current skin, so declining needs no message.
        Observer.Instance.Notify(ObserverPlatformKey.CHANGESKIN, current);
    }

    // For this level only: the stored default stays.
    private void OnChooseCharacter(object chosen)
    {
        if (chosen is not ElementDataCharacter character) return;
        elementSelected = character;
        Observer.Instance.Notify(ObserverPlatformKey.CHANGESKIN, character);
        HidePopup(null, false);
    }

    private void OnNoThanks() => HidePopup(null, false);

    public override void HidePopup(Action<object?>? endHide, bool isActive)
    {
        // A second call during the delay is dropped together with its endHide.
        if (_hiding) return;
        _hiding = true;
        effectTweenManager?.HideEffects();
        StartCoroutine(HideAfterEffects(endHide, isActive));
    }

    private IEnumerator HideAfterEffects(Action<object?>? endHide, bool isActive)
    {
        yield return Utils.GetWait(HideDelay);
        base.HidePopup(endHide, isActive);
    }
}
