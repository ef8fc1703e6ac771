/*
 * Shifts the end angle on each axis to the equivalent nearest the start, so interpolation takes
 * the short turn.
 */
using System.Numerics;

namespace Engine.Tweens;

/// <summary>Tweens Euler angles; in <see cref="RotateMode.Fast"/> each axis turns the short way round.</summary>
internal sealed class EulerTweener(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration, RotateMode mode)
    : Vector3Tweener(getter, setter, endValue, duration)
{
    private protected override void AdjustEnd()
    {
        if (mode != RotateMode.Fast) return;
        var s = StartValue;
        var e = EndValue;
        EndValue = new Vector3(s.X + Shortest(e.X - s.X), s.Y + Shortest(e.Y - s.Y), s.Z + Shortest(e.Z - s.Z));
    }

    /// <summary>
    /// From 350 to 10, the delta -340 becomes 20 and the end 370; exactly 180 or -180 keeps its
    /// sign.
    /// </summary>
    private static float Shortest(float delta)
    {
        delta %= 360f;
        if (delta > 180f) delta -= 360f;
        else if (delta < -180f) delta += 360f;
        return delta;
    }
}
