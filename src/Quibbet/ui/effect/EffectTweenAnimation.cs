/*
 * Drives a TweenAnimation as a button effect: show restarts it and plays forward, hide rewinds it.
 */
using Engine.Core;
using Engine.Tweens;

namespace UI.Effect;

public class EffectTweenAnimation : MonoBehaviour, IEffect
{
    /// <summary>
    /// UIButton hides only Click effects on release, so other types are not rewound then.
    /// </summary>
    public ButtonEffectType effectType;
    public TweenAnimation? tweenAnimation;

    protected override void Awake() => tweenAnimation ??= GetComponent<TweenAnimation>();

    public virtual ButtonEffectType EffectType() => effectType;

    public virtual void Show(object? data = null)
    {
        if (tweenAnimation is null) return;
        tweenAnimation.DORestart();
        tweenAnimation.DOPlayForward();
    }

    public virtual void Hide(object? data = null) => tweenAnimation?.DORewind();
}
