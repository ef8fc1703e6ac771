namespace Engine.Tweens;

/// <summary>Tweens that animate no object: delayed calls and bare values.</summary>
public static class DOVirtual
{
    /// <summary>
    /// Calls <paramref name="callback"/> once after <paramref name="delay"/> seconds of game time (real time with
    /// <paramref name="ignoreTimeScale"/>). Kill the returned tween to cancel; <c>Kill(true)</c> calls it at once.
    /// </summary>
    public static Tween DelayedCall(float delay, Action callback, bool ignoreTimeScale = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var t = new IntervalTween(delay) { InternalOnComplete = callback };
        return t.SetUpdate(ignoreTimeScale);
    }

    /// <summary>Tweens a value from <paramref name="from"/> to <paramref name="to"/>, handing each new value to <paramref name="onUpdate"/>.</summary>
    public static Tweener<float> Float(float from, float to, float duration, Action<float> onUpdate)
    {
        ArgumentNullException.ThrowIfNull(onUpdate);
        var t = new FloatTweener(null, onUpdate, to, duration);
        t.From(from, setImmediately: false);
        return t;
    }

    /// <summary>The value between <paramref name="from"/> and <paramref name="to"/> at time <paramref name="t"/> (0..1) on <paramref name="ease"/>.</summary>
    public static float EasedValue(float from, float to, float t, Ease ease) =>
        from + (to - from) * EaseFunctions.Evaluate(ease, t);
}
