using System.Numerics;
using Engine.Core;
using Engine.Tweens;

// The small pop a bubble makes as it appears, so new messages read as arriving.
public static class BubbleMotion
{
    public const float PopDuration = 0.28f;
    public const float PopFrom = 0.82f;

    public static void PopIn(Transform target)
    {
        ArgumentNullException.ThrowIfNull(target);
        target.DOKill();
        target.LocalScale = new Vector3(PopFrom, PopFrom, 1f);
        target.DOScale(Vector3.One, PopDuration).SetEase(Ease.OutBack);
    }
}
