using System.Numerics;

namespace Engine.Tweens;

/// <summary>Makes and controls tweens in the current engine context.</summary>
public static class DOTween
{
    /// <summary>Tweens a float from its current value (read when the tween starts) to <paramref name="endValue"/>.</summary>
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        return new FloatTweener(getter, setter, endValue, duration);
    }

    /// <summary>Tweens a 2-D vector from its current value to <paramref name="endValue"/>.</summary>
    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        return new Vector2Tweener(getter, setter, endValue, duration);
    }

    /// <summary>Tweens a 3-D vector from its current value to <paramref name="endValue"/>.</summary>
    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        return new Vector3Tweener(getter, setter, endValue, duration);
    }

    /// <summary>An empty sequence to build with Append, Join, AppendInterval and AppendCallback.</summary>
    public static Sequence Sequence() => new();

    /// <summary>
    /// Kills every tween whose target is <paramref name="target"/> (compared by reference); with
    /// <paramref name="complete"/> each first jumps to its end and completes. Returns how many were killed.
    /// </summary>
    public static int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return TweenEngine.Current.Kill(target, complete);
    }

    /// <summary>Kills every tween of the current context; returns how many.</summary>
    public static int KillAll(bool complete = false) => TweenEngine.Current.Kill(null, complete);

    /// <summary>True when a tween with this target is playing.</summary>
    public static bool IsTweening(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return TweenEngine.Current.IsTweening(target);
    }

    /// <summary>Number of live top-level tweens.</summary>
    public static int TotalActiveTweens() => TweenEngine.Current.ActiveCount;
}
