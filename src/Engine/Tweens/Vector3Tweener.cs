/*
 * Blends three components linearly, unclamped; a subclass can still override AdjustEnd to alter
 * EndValue.
 */
using System.Numerics;

namespace Engine.Tweens;

internal class Vector3Tweener(Func<Vector3>? getter, Action<Vector3> setter, Vector3 endValue, float duration)
    : Tweener<Vector3>(getter, setter, endValue, duration)
{
    private protected override Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
}
