/*
 * Scales the target from scaleFrom to scaleTo on play and back on hide. Hiding starts at the
 * current scale, and killing the shared tween first keeps the two from competing.
 */
using Engine.Core;
using Engine.Tweens;

namespace UI.Effect;

public class EffectScaleTween : BaseEffectTween
{
    private Tween? _tween;

    public override void OnPlay()
    {
        var target = Target;
        _tween?.Kill();
        target.LocalScale = scaleFrom;
        _tween = target.DOScale(scaleTo, timeDuration);
    }

    public override void OnHide()
    {
        var target = Target;
        _tween?.Kill();
        _tween = target.DOScale(scaleFrom, timeDuration);
    }

    // Without a set target the effect animates its own rectangle.
    private Transform Target => objectMove is { IsDestroyed: false } rt ? rt : Transform;
}
