namespace Engine.Tweens;

/// <summary>
/// The fluent set-up of a tween. Each returns the tween itself (as its own type, so a <see cref="Sequence"/> stays a
/// sequence). Each On... callback replaces the one set before, as the settings do.
/// </summary>
public static class TweenSettingsExtensions
{
    /// <summary>Sets the easing curve (default <see cref="Tween.DefaultEase"/>; sequences <see cref="Ease.Linear"/>).</summary>
    public static T SetEase<T>(this T t, Ease ease) where T : Tween
    {
        t.Ease = ease;
        return t;
    }

    /// <summary>Waits <paramref name="delay"/> seconds before the first cycle (again after each Restart).</summary>
    public static T SetDelay<T>(this T t, float delay) where T : Tween
    {
        if (!float.IsFinite(delay) || delay < 0f)
            throw new ArgumentOutOfRangeException(nameof(delay), delay, "A delay must be a finite number of seconds, 0 or more.");
        if (t.IsNested) throw new InvalidOperationException("Set a nested tween's delay before adding it to the sequence.");
        t.Delay = delay;
        return t;
    }

    /// <summary>Plays <paramref name="loops"/> cycles (-1: endless; 0 counts as 1) joined as <paramref name="loopType"/> says.</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        if (loops < -1) throw new ArgumentOutOfRangeException(nameof(loops), loops, "Loops must be -1 (endless) or a count.");
        if (t.IsNested) throw new InvalidOperationException("Set a nested tween's loops before adding it to the sequence.");
        t.Loops = loops == 0 ? 1 : loops;
        t.LoopType = loopType;
        return t;
    }

    /// <summary>Runs on real time (ignores the time scale) when <paramref name="unscaledTime"/> is true; game time otherwise.</summary>
    public static T SetUpdate<T>(this T t, bool unscaledTime) where T : Tween
    {
        t.IsUnscaled = unscaledTime;
        return t;
    }

    /// <summary>Sets the target: <see cref="DOTween.Kill"/> finds the tween by it, and a destroyed engine object kills it silently.</summary>
    public static T SetTarget<T>(this T t, object? target) where T : Tween
    {
        t.Target = target;
        return t;
    }

    /// <summary>Whether the tween is killed when it completes (true by default). Keep it (false) to replay or play backwards.</summary>
    public static T SetAutoKill<T>(this T t, bool autoKillOnCompletion = true) where T : Tween
    {
        t.AutoKill = autoKillOnCompletion;
        return t;
    }

    /// <summary>Called once, when the tween first leaves its delay.</summary>
    public static T OnStart<T>(this T t, Action? callback) where T : Tween
    {
        t.OnStartCallback = callback;
        return t;
    }

    /// <summary>Called each frame after the tween set its value.</summary>
    public static T OnUpdate<T>(this T t, Action? callback) where T : Tween
    {
        t.OnUpdateCallback = callback;
        return t;
    }

    /// <summary>Called at the end of each cycle played forward (once per loop).</summary>
    public static T OnStepComplete<T>(this T t, Action? callback) where T : Tween
    {
        t.OnStepCompleteCallback = callback;
        return t;
    }

    /// <summary>Called once when the last cycle ends (never for endless loops), before an auto-kill.</summary>
    public static T OnComplete<T>(this T t, Action? callback) where T : Tween
    {
        t.OnCompleteCallback = callback;
        return t;
    }

    /// <summary>Called when the tween is killed (by Kill, DOTween.Kill or auto-kill); not when its target dies.</summary>
    public static T OnKill<T>(this T t, Action? callback) where T : Tween
    {
        t.OnKillCallback = callback;
        return t;
    }

    /// <summary>Called when the tween gets back to its start: by Rewind, or by playing backwards to the start.</summary>
    public static T OnRewind<T>(this T t, Action? callback) where T : Tween
    {
        t.OnRewindCallback = callback;
        return t;
    }
}
