using Engine.Rendering;
using Engine.Tweens;

namespace Engine.UI;

/// <summary>Tweens of interface values: fades, colours and image fills. Each tween's target is the component, so it dies with it.</summary>
public static class UiTweenExtensions
{
    /// <summary>Fades a graphic's alpha to <paramref name="endValue"/>.</summary>
    public static Tweener<float> DOFade(this Graphic g, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(g);
        return DOTween.To(() => g.Color.A, a => g.Color = g.Color.WithAlpha(a), endValue, duration).SetTarget(g);
    }

    /// <summary>Fades a canvas group's alpha to <paramref name="endValue"/>.</summary>
    public static Tweener<float> DOFade(this CanvasGroup group, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(group);
        return DOTween.To(() => group.Alpha, a => group.Alpha = a, endValue, duration).SetTarget(group);
    }

    /// <summary>Blends a graphic's colour (alpha included) to <paramref name="endValue"/>, from its colour when the tween starts.</summary>
    public static Tweener<float> DOColor(this Graphic g, Color endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(g);
        var start = g.Color;
        var progress = 0f;
        return DOTween.To(() => progress, t => { progress = t; g.Color = Color.LerpUnclamped(start, endValue, t); }, 1f, duration)
            .SetTarget(g)
            .OnStart(() => { start = g.Color; progress = 0f; });
    }

    /// <summary>Tweens an image's fill amount to <paramref name="endValue"/> (0..1).</summary>
    public static Tweener<float> DOFillAmount(this Image image, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(image);
        return DOTween.To(() => image.FillAmount, v => image.FillAmount = v, Math.Clamp(endValue, 0f, 1f), duration).SetTarget(image);
    }
}
