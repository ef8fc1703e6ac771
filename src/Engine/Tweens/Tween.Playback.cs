/*
 * Moves a tween's position through time and turns it into an eased value, raising callbacks along
 * the way. A root tween enters through Advance, which steps it backward, or waits out the delay
 * and steps it forward. A nested tween is instead placed at an absolute time by SetSequenceTime.
 * These paths meet in ApplyAtPosition, which maps the position to a cycle and its progress. A
 * callback may kill or redirect the tween, so the steps carry a version number and stop once Fire
 * returns false.
 */
namespace Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>Advances a root tween by one frame's <paramref name="dt"/> seconds (called by the engine).</summary>
    internal void Advance(double dt)
    {
        if (IsBackwards) { StepBackward(dt); return; }
        if (!_delayDone)
        {
            _delayElapsed += dt;
            if (_delayElapsed < Delay - Epsilon) return;
            // Time left over after the delay goes into the first cycle: with a 0.5 s delay, 0.48 s
            // waited and a 0.04 s frame, 0.02 s is played.
            dt = Math.Max(0, _delayElapsed - Delay);
            _delayDone = true;
        }
        var v = _version;
        if (!EnsureStarted(v)) return;
        StepForward(_position + dt, v);
    }

    private void StepForward(double target, int v)
    {
        var full = FullSpan;
        var before = LoopsDoneAt(_position);
        var p = Math.Min(target, full);
        var atEnd = full - p <= Epsilon;
        if (atEnd) p = full;
        _position = p;
        ApplyAtPosition(atEnd, fire: true);
        if (!Fire(OnUpdateCallback, v)) return;
        var after = atEnd ? TotalLoops : LoopsDoneAt(p);
        // One long frame can cross several cycles, and each gets its own event: going from 0 to
        // 2.5 with one-second cycles fires twice.
        for (var k = before; k < after; k++)
            if (!Fire(OnStepCompleteCallback, v)) return;
        if (atEnd) Finish(v);
        else WrapEndless();
    }

    private void StepBackward(double dt)
    {
        var v = _version;
        var p = _position - dt;
        var span = 2.0 * Duration;
        // Borrows two cycles back from the offset: with one-second cycles, offset 4 and p at -0.2
        // become offset 2 and p 1.8, both 3.8 s elapsed.
        while (p < Epsilon && _loopOffset >= 2 && span > 0) { p += span; _loopOffset -= 2; }
        if (p <= Epsilon) p = 0;
        IsComplete = false;
        _position = p;
        ApplyAtPosition(atEnd: false, fire: false);
        if (!Fire(OnUpdateCallback, v) || !AtStart) return;
        _playing = false;
        if (!Fire(InternalOnBackwardComplete, v)) return;
        Fire(OnRewindCallback, v);
    }

    private void Finish(int v)
    {
        IsComplete = true;
        _playing = false;
        if (!Fire(InternalOnComplete, v)) return;
        if (!Fire(OnCompleteCallback, v)) return;
        // Reached only if the callbacks left the tween alone, so one restarted from OnComplete is
        // not killed here.
        if (AutoKill) KillCore(fireOnKill: true);
    }

    /// <summary>Startup and OnStart, once; false when OnStart killed or re-directed the tween.</summary>
    private bool EnsureStarted(int v)
    {
        if (!_started) { _started = true; Startup(); }
        if (_startFired) return true;
        _startFired = true;
        return Fire(OnStartCallback, v);
    }

    private long LoopsDoneAt(double position)
    {
        if (Duration <= 0f) return IsComplete ? 1 : 0;
        var n = (long)Math.Floor((position + Epsilon) / Duration);
        return IsEndless ? n : Math.Min(n, TotalLoops);
    }

    // Endless tweens keep their position within two cycles so precision holds and yoyo parity is kept.
    private void WrapEndless()
    {
        if (!IsEndless) return;
        var span = 2.0 * Duration;
        if (_position < span) return;
        // An even count of cycles moves to the offset: 5.3 s of one-second cycles becomes position
        // 1.3 and offset 4.
        var w = (long)Math.Floor(_position / span) * 2;
        _position -= w * (double)Duration;
        _loopOffset += w;
    }

    private protected void ApplyAtPosition(bool atEnd, bool fire)
    {
        long loop;
        double local;
        if (Duration <= 0f) { loop = 0; local = atEnd ? 1 : 0; }
        else if (atEnd) { loop = TotalLoops - 1; local = 1; }
        else
        {
            loop = (long)Math.Floor((_position + Epsilon) / Duration);
            local = Math.Clamp((_position - loop * (double)Duration) / Duration, 0, 1);
        }
        loop += _loopOffset;
        var mirrored = LoopType == LoopType.Yoyo && (loop & 1) == 1;
        var t = (float)(mirrored ? 1 - local : local);
        Apply(loop, EaseFunctions.Evaluate(Ease, t), fire);
    }

    /// <summary>
    /// Drives a nested tween to <paramref name="time"/> seconds of its own span (delay included), as its sequence
    /// moves; with <paramref name="fire"/> its callbacks run as a root tween's would.
    /// </summary>
    internal void SetSequenceTime(double time, bool fire)
    {
        if (_killed || IsTargetDead) return;
        var v = _version;
        if (time < Delay - Epsilon || (time <= 0 && Delay <= 0 && !fire))
        {
            // Not started yet, so the start value stays unread until the delay has passed.
            if (!_started) return;
            _position = 0;
            IsComplete = false;
            ApplyAtPosition(atEnd: false, fire);
            return;
        }
        _delayDone = true;
        if (!_started) { _started = true; Startup(); }
        if (fire && !_startFired) { _startFired = true; if (!Fire(OnStartCallback, v)) return; }
        var full = FullSpan;
        var p = Math.Clamp(time - Delay, 0, full);
        var atEnd = full - p <= Epsilon;
        if (atEnd) p = full;
        // Must be read before IsComplete changes, because a zero-length tween counts its loops
        // from that flag.
        var before = LoopsDoneAt(_position);
        var wasComplete = IsComplete;
        _position = p;
        IsComplete = atEnd;
        ApplyAtPosition(atEnd, fire);
        if (!fire) return;
        if (!Fire(OnUpdateCallback, v)) return;
        var after = atEnd ? TotalLoops : LoopsDoneAt(p);
        for (var k = before; k < after; k++)
            if (!Fire(OnStepCompleteCallback, v)) return;
        // The sequence may keep driving a tween past its end, so completion is raised only on the
        // change to complete.
        if (atEnd && !wasComplete) Fire(OnCompleteCallback, v);
    }

    /// <summary>Puts a nested tween back at its start before its sequence replays.</summary>
    internal void ResetForSequence()
    {
        if (_killed || !_started) return;
        _position = 0;
        IsComplete = false;
        ApplyStart();
    }
}
