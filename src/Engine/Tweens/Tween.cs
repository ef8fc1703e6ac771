using Engine.Core;

namespace Engine.Tweens;

/// <summary>
/// A running animation of a value over time, driven by the <see cref="TweenEngine"/> of the current context at the
/// Tweens stage of the frame. A tween plays as soon as it is made (the frame it is made in counts, unless it was
/// made from another tween's callback, in which case it starts on the next frame), waits its delay, then plays its
/// cycles. Set it up with the fluent extensions in <see cref="TweenSettingsExtensions"/>
/// (<c>SetEase</c>, <c>SetDelay</c>, <c>SetLoops</c>, <c>OnComplete</c>, ...). A finished tween is killed unless
/// <c>SetAutoKill(false)</c>; a tween whose target (<c>SetTarget</c>, set by the shortcut extensions) is a destroyed
/// <see cref="EngineObject"/> is killed silently, with no callbacks.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The ease a new tween gets.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    // Frame times are summed in floating point; this tolerance lets 5 frames of 0.02 s finish a 0.1 s tween.
    internal const double Epsilon = 1e-5;

    private readonly TweenEngine _engine;
    private double _position;
    private long _loopOffset;
    private double _delayElapsed;
    private bool _delayDone;
    private bool _started;
    private bool _startFired;
    private bool _playing = true;
    private bool _killed;
    private int _version;

    /// <summary>Registers the tween with the current context's engine; it plays from the next tween update.</summary>
    private protected Tween(float duration)
    {
        if (!float.IsFinite(duration) || duration < 0f)
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A tween's duration must be a finite number of seconds, 0 or more.");
        Duration = duration;
        _engine = TweenEngine.Current;
        _engine.Add(this);
        HoldIfUpdating();
    }

    /// <summary>Seconds of one cycle (not counting delay or loops).</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds waited before the first cycle.</summary>
    public float Delay { get; internal set; }

    /// <summary>Number of cycles; -1 for endless.</summary>
    public int Loops { get; internal set; } = 1;

    /// <summary>How cycles follow each other.</summary>
    public LoopType LoopType { get; internal set; }

    /// <summary>The easing curve of each cycle.</summary>
    public Ease Ease { get; internal set; } = DefaultEase;

    /// <summary>True when the tween runs on real (unscaled) time instead of game time.</summary>
    public bool IsUnscaled { get; internal set; }

    /// <summary>Killed when done (true by default).</summary>
    public bool AutoKill { get; internal set; } = true;

    /// <summary>The object the tween animates, used by <see cref="DOTween.Kill"/> and for dying with it.</summary>
    public object? Target { get; internal set; }

    /// <summary>Seconds of all cycles (infinity for endless loops), not counting the delay.</summary>
    public float FullDuration => (float)FullSpan;

    /// <summary>False once killed; a killed tween ignores every call.</summary>
    public bool IsActive => !_killed;

    /// <summary>True while it advances each frame (also while waiting its delay).</summary>
    public bool IsPlaying => _playing && !_killed;

    /// <summary>True when it stands at its end after playing forward (kept with <c>SetAutoKill(false)</c>).</summary>
    public bool IsComplete { get; private set; }

    /// <summary>True when it plays (or last played) towards its start.</summary>
    public bool IsBackwards { get; private set; }

    /// <summary>Seconds played over all cycles so far, not counting the delay.</summary>
    public float Elapsed => (float)(_position + _loopOffset * (double)Duration);

    /// <summary>Cycles finished so far.</summary>
    public int CompletedLoops => (int)Math.Min(int.MaxValue, LoopsDoneAt(_position) + _loopOffset);

    /// <summary>True when part of a <see cref="Sequence"/> (the sequence then controls it).</summary>
    public bool IsNested => Parent is not null;

    internal Sequence? Parent { get; set; }

    internal TweenEngine Engine => _engine;

    internal int HeldFrame { get; private set; } = -1;

    internal Action? InternalOnComplete { get; set; }

    internal Action? InternalOnBackwardComplete { get; set; }

    internal Action? OnStartCallback { get; set; }
    internal Action? OnUpdateCallback { get; set; }
    internal Action? OnStepCompleteCallback { get; set; }
    internal Action? OnCompleteCallback { get; set; }
    internal Action? OnKillCallback { get; set; }
    internal Action? OnRewindCallback { get; set; }

    internal bool IsEndless => Loops < 0 && Duration > 0f;

    internal double FullSpan => IsEndless ? double.PositiveInfinity : (double)Duration * TotalLoops;

    internal bool IsTargetDead => Target is EngineObject o && o.IsDestroyed;

    /// <summary>At the start and not complete (a finished zero-length tween counts as at its end).</summary>
    internal bool AtStart => _position <= 0 && _loopOffset == 0 && !IsComplete;

    private long TotalLoops => IsEndless ? long.MaxValue : Math.Max(1, Loops);

    /// <summary>Kills the tween; with <paramref name="complete"/> it first jumps to its end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        ThrowIfNested();
        if (_killed) return;
        if (complete) Complete();
        if (!_killed) KillCore(fireOnKill: true);
    }

    /// <summary>
    /// Jumps to the end of the last cycle and runs its completion (OnComplete, then auto-kill). Does nothing for
    /// endless loops or a tween already at its end.
    /// </summary>
    public void Complete()
    {
        ThrowIfNested();
        if (_killed || IsEndless || IsComplete) return;
        var v = ++_version;
        _delayDone = true;
        if (!EnsureStarted(v)) return;
        IsBackwards = false;
        _position = FullSpan;
        _loopOffset = 0;
        ApplyAtPosition(atEnd: true, fire: false);
        Finish(v);
    }

    /// <summary>Stops advancing; <see cref="Play"/> resumes.</summary>
    public void Pause()
    {
        ThrowIfNested();
        if (_killed) return;
        _version++;
        _playing = false;
    }

    /// <summary>Resumes in the current direction (nothing when already at that direction's end).</summary>
    public void Play()
    {
        ThrowIfNested();
        if (_killed) return;
        _version++;
        if (IsBackwards ? AtStart : IsComplete) return;
        Resume();
    }

    /// <summary>Plays towards the end from where it stands (nothing when already complete).</summary>
    public void PlayForward()
    {
        ThrowIfNested();
        if (_killed) return;
        _version++;
        IsBackwards = false;
        if (IsComplete) { _playing = false; return; }
        Resume();
    }

    /// <summary>Plays towards the start from where it stands, without the delay (stops when already at the start).</summary>
    public void PlayBackwards()
    {
        ThrowIfNested();
        if (_killed) return;
        _version++;
        IsBackwards = true;
        if (AtStart) { _playing = false; return; }
        IsComplete = false;
        Resume();
    }

    /// <summary>Puts the tween back at its start (with its delay again unless told otherwise) and plays it forward.</summary>
    public void Restart(bool includeDelay = true)
    {
        ThrowIfNested();
        if (_killed) return;
        _version++;
        ResetState(includeDelay);
        Resume();
    }

    /// <summary>Puts the tween back at its start and pauses it; runs OnRewind unless it was at its start already.</summary>
    public void Rewind(bool includeDelay = true)
    {
        ThrowIfNested();
        if (_killed) return;
        var v = ++_version;
        var wasAtStart = AtStart;
        ResetState(includeDelay);
        _playing = false;
        if (!wasAtStart) Fire(OnRewindCallback, v);
    }

    /// <summary>
    /// Jumps to <paramref name="time"/> seconds over all cycles (delay skipped) without running callbacks, then pauses
    /// or, with <paramref name="andPlay"/>, plays on from there.
    /// </summary>
    public void Goto(float time, bool andPlay = false)
    {
        ThrowIfNested();
        if (float.IsNaN(time)) throw new ArgumentException("The time to go to is not a number.", nameof(time));
        if (_killed) return;
        _version++;
        _delayDone = true;
        if (!_started) { _started = true; Startup(); }
        var full = FullSpan;
        var p = Math.Clamp((double)time, 0, full);
        var atEnd = full > 0 && full - p <= Epsilon;
        _position = atEnd ? full : p;
        _loopOffset = 0;
        WrapEndless();
        IsComplete = atEnd;
        ApplyAtPosition(atEnd, fire: false);
        _playing = andPlay && !atEnd;
        if (_playing) HoldIfUpdating();
    }

    /// <summary>True when the start value is known before the tween has started (a tweener given From).</summary>
    private protected virtual bool StartKnown => false;

    /// <summary>Reads the start value (tweeners) the first time the tween leaves its delay.</summary>
    private protected virtual void Startup() { }

    /// <summary>Sets the animated value for cycle <paramref name="loop"/> at eased progress <paramref name="eased"/>.</summary>
    private protected abstract void Apply(long loop, float eased, bool fire);

    /// <summary>Puts the animated value back at the start; sequences override it to reset their children.</summary>
    private protected virtual void ApplyStart() => ApplyAtPosition(atEnd: false, fire: false);

    internal void KillSilently() => KillCore(fireOnKill: false);

    private protected virtual void KillCore(bool fireOnKill)
    {
        if (_killed) return;
        var v = ++_version;
        _killed = true;
        _playing = false;
        if (fireOnKill) Fire(OnKillCallback, v);
    }

    private protected void ThrowIfNested()
    {
        if (Parent is not null)
            throw new InvalidOperationException("This tween is part of a sequence: control the sequence instead.");
    }

    private void ResetState(bool includeDelay)
    {
        IsBackwards = false;
        IsComplete = false;
        _position = 0;
        _loopOffset = 0;
        if (includeDelay) { _delayElapsed = 0; _delayDone = false; }
        if (_started || StartKnown) ApplyStart();
    }

    private void Resume()
    {
        if (!_playing) HoldIfUpdating();
        _playing = true;
    }

    // A tween started from another tween's callback waits for the next frame, so the order of the engine's list
    // never decides whether it gets this frame's time.
    private void HoldIfUpdating()
    {
        if (_engine.IsUpdating) HeldFrame = _engine.Context.Time.FrameCount;
    }

    /// <summary>Runs a callback (errors are logged); false when it killed or re-directed this tween.</summary>
    private bool Fire(Action? callback, int version)
    {
        if (callback is not null)
        {
            try { callback(); }
            catch (Exception e) { _engine.Context.ReportException(e, Target as EngineObject); }
        }
        return version == _version && !_killed;
    }
}
