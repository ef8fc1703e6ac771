using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace UI.Effect;

public class EffectScale : MonoBehaviour, IEffect
{
    public Vector3 normal = Vector3.One;
    public Vector3 scaleTo = new(1.1f, 1.1f, 1.1f);
    public float duration = 0.1f;
    public Ease easeType = Ease.InOutSine;

    private Tween? _running;

    public virtual ButtonEffectType EffectType() => ButtonEffectType.Click;

    public virtual void Show(object? data = null) => ScaleTo(scaleTo);

    public virtual void Hide(object? data = null) => ScaleTo(normal);

    // A release during the press tween takes over from where the press got to, instead of both fighting.
    private void ScaleTo(Vector3 target)
    {
        _running?.Kill();
        _running = Transform.DOScale(target, duration).SetEase(easeType);
    }
}
