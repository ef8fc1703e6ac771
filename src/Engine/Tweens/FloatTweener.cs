/*
 * Tweens a float by linear blending; t is not clamped, so 1.1 overshoots b.
 */
namespace Engine.Tweens;

internal sealed class FloatTweener(Func<float>? getter, Action<float> setter, float endValue, float duration)
    : Tweener<float>(getter, setter, endValue, duration)
{
    private protected override float Lerp(float a, float b, float t) => a + (b - a) * t;
}
