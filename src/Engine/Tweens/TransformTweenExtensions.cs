using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

/// <summary>Tween shortcuts on <see cref="Transform"/>; each sets the transform as the tween's target.</summary>
public static class TransformTweenExtensions
{
    /// <summary>Moves to a world position.</summary>
    public static Tweener<Vector3> DOMove(this Transform t, Vector3 endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(t);
        return Own(new Vector3Tweener(() => t.Position, v => t.Position = v, endValue, duration), t);
    }

    /// <summary>Moves the world X only.</summary>
    public static Tweener<float> DOMoveX(this Transform t, float endValue, float duration) =>
        Axis(t, endValue, duration, 0, world: true);

    /// <summary>Moves the world Y only.</summary>
    public static Tweener<float> DOMoveY(this Transform t, float endValue, float duration) =>
        Axis(t, endValue, duration, 1, world: true);

    /// <summary>Moves the world Z only.</summary>
    public static Tweener<float> DOMoveZ(this Transform t, float endValue, float duration) =>
        Axis(t, endValue, duration, 2, world: true);

    /// <summary>Moves to a position relative to the parent.</summary>
    public static Tweener<Vector3> DOLocalMove(this Transform t, Vector3 endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(t);
        return Own(new Vector3Tweener(() => t.LocalPosition, v => t.LocalPosition = v, endValue, duration), t);
    }

    /// <summary>Moves the local X only.</summary>
    public static Tweener<float> DOLocalMoveX(this Transform t, float endValue, float duration) =>
        Axis(t, endValue, duration, 0, world: false);

    /// <summary>Moves the local Y only.</summary>
    public static Tweener<float> DOLocalMoveY(this Transform t, float endValue, float duration) =>
        Axis(t, endValue, duration, 1, world: false);

    /// <summary>Moves the local Z only.</summary>
    public static Tweener<float> DOLocalMoveZ(this Transform t, float endValue, float duration) =>
        Axis(t, endValue, duration, 2, world: false);

    /// <summary>Scales to <paramref name="endValue"/> (local scale).</summary>
    public static Tweener<Vector3> DOScale(this Transform t, Vector3 endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(t);
        return Own(new Vector3Tweener(() => t.LocalScale, v => t.LocalScale = v, endValue, duration), t);
    }

    /// <summary>Scales uniformly to <paramref name="endValue"/> on all three axes.</summary>
    public static Tweener<Vector3> DOScale(this Transform t, float endValue, float duration) =>
        t.DOScale(new Vector3(endValue), duration);

    /// <summary>Rotates the world rotation to Euler angles in degrees.</summary>
    public static Tweener<Vector3> DORotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast)
    {
        ArgumentNullException.ThrowIfNull(t);
        return Own(new EulerTweener(() => MathUtil.ToEulerDegrees(t.Rotation), v => t.Rotation = MathUtil.FromEulerDegrees(v),
            endValue, duration, mode), t);
    }

    /// <summary>Rotates the local rotation to Euler angles in degrees.</summary>
    public static Tweener<Vector3> DOLocalRotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast)
    {
        ArgumentNullException.ThrowIfNull(t);
        return Own(new EulerTweener(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v, endValue, duration, mode), t);
    }

    /// <summary>
    /// Punches the scale by <paramref name="punch"/> and springs back to the scale it had when the tween started,
    /// in <paramref name="vibrato"/> swings that die out; <paramref name="elasticity"/> (0..1) is how far the swings
    /// go past the rest scale. Linear ease by default.
    /// </summary>
    public static Tween DOPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        ArgumentNullException.ThrowIfNull(t);
        if (vibrato < 1) throw new ArgumentOutOfRangeException(nameof(vibrato), vibrato, "Vibrato must be 1 or more.");
        return Own(new PunchScaleTween(t, punch, duration, vibrato, Math.Clamp(elasticity, 0f, 1f)), t);
    }

    /// <summary>Kills the tweens whose target is this component; returns how many.</summary>
    public static int DOKill(this Component c, bool complete = false) => DOTween.Kill(c, complete);

    private static Tweener<float> Axis(Transform t, float endValue, float duration, int axis, bool world)
    {
        ArgumentNullException.ThrowIfNull(t);
        Func<float> get = world ? () => Get(t.Position, axis) : () => Get(t.LocalPosition, axis);
        Action<float> set = world
            ? v => t.Position = With(t.Position, axis, v)
            : v => t.LocalPosition = With(t.LocalPosition, axis, v);
        return Own(new FloatTweener(get, set, endValue, duration), t);
    }

    private static float Get(Vector3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };

    private static Vector3 With(Vector3 v, int axis, float value)
    {
        switch (axis)
        {
            case 0: v.X = value; break;
            case 1: v.Y = value; break;
            default: v.Z = value; break;
        }
        return v;
    }

    private static TTween Own<TTween>(TTween tween, object target) where TTween : Tween => tween.SetTarget(target);
}
