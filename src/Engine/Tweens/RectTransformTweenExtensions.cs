using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

/// <summary>Tween shortcuts on <see cref="RectTransform"/>; each sets the rect transform as the tween's target.</summary>
public static class RectTransformTweenExtensions
{
    /// <summary>Moves the anchored position.</summary>
    public static Tweener<Vector2> DOAnchorPos(this RectTransform t, Vector2 endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(t);
        return new Vector2Tweener(() => t.AnchoredPosition, v => t.AnchoredPosition = v, endValue, duration).SetTarget(t);
    }

    /// <summary>Moves the anchored X only.</summary>
    public static Tweener<float> DOAnchorPosX(this RectTransform t, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(t);
        return new FloatTweener(() => t.AnchoredPosition.X, v => t.AnchoredPosition = new Vector2(v, t.AnchoredPosition.Y),
            endValue, duration).SetTarget(t);
    }

    /// <summary>Moves the anchored Y only.</summary>
    public static Tweener<float> DOAnchorPosY(this RectTransform t, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(t);
        return new FloatTweener(() => t.AnchoredPosition.Y, v => t.AnchoredPosition = new Vector2(t.AnchoredPosition.X, v),
            endValue, duration).SetTarget(t);
    }

    /// <summary>Changes the size delta.</summary>
    public static Tweener<Vector2> DOSizeDelta(this RectTransform t, Vector2 endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(t);
        return new Vector2Tweener(() => t.SizeDelta, v => t.SizeDelta = v, endValue, duration).SetTarget(t);
    }
}
