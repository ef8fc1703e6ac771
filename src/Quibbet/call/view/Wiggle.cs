using System.Numerics;
using Engine.Core;
using Engine.Tweens;

// A short shake every few seconds, to draw the eye to a button while the object is shown.
public sealed class Wiggle : MonoBehaviour
{
    public float angle = 14f;
    public float pause = 1.1f;

    protected override void OnEnable()
    {
        Transform.LocalEulerAngles = Vector3.Zero;
        var shake = DOTween.Sequence();
        for (var i = 0; i < 4; i++)
            shake.Append(Transform.DOLocalRotate(new Vector3(0f, 0f, i % 2 == 0 ? angle : -angle), 0.08f).SetEase(Ease.InOutSine));
        shake.Append(Transform.DOLocalRotate(Vector3.Zero, 0.08f)).AppendInterval(pause).SetLoops(-1).SetTarget(this);
    }

    protected override void OnDisable()
    {
        DOTween.Kill(this);
        Transform.LocalEulerAngles = Vector3.Zero;
    }
}
