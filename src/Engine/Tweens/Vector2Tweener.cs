/*
 * Blends both components without clamping: from 0 to 10, an eased 1.1 writes 11.
 */
using System.Numerics;

namespace Engine.Tweens;

internal sealed class Vector2Tweener(Func<Vector2>? getter, Action<Vector2> setter, Vector2 endValue, float duration)
    : Tweener<Vector2>(getter, setter, endValue, duration)
{
    private protected override Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
}
