namespace Engine.Tweens;

/// <summary>
/// A tween made of other tweens laid out on one time line: <see cref="Append"/> puts a tween after everything so
/// far, <see cref="Join"/> runs one alongside the last appended, <see cref="Insert"/> at a given time. Build it in
/// the frame it is made; the sequence then controls its children (they cannot be played or killed alone). Its
/// default ease is <see cref="Ease.Linear"/> (the children keep their own eases).
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = new(8);
    private double _lastAppendStart;
    private double _time = -1;
    private long _lastLoop;
    private bool _locked;

    internal Sequence() : base(0f) => Ease = Ease.Linear;

    /// <summary>Adds <paramref name="tween"/> at the end of the sequence.</summary>
    public Sequence Append(Tween tween)
    {
        var start = (double)Duration;
        Add(start, tween, null);
        _lastAppendStart = start;
        return this;
    }

    /// <summary>Runs <paramref name="tween"/> at the same time as the last appended one.</summary>
    public Sequence Join(Tween tween)
    {
        Add(_lastAppendStart, tween, null);
        return this;
    }

    /// <summary>Adds <paramref name="tween"/> at <paramref name="atTime"/> seconds from the sequence's start.</summary>
    public Sequence Insert(float atTime, Tween tween)
    {
        CheckTime(atTime);
        Add(atTime, tween, null);
        return this;
    }

    /// <summary>Adds a wait of <paramref name="interval"/> seconds at the end.</summary>
    public Sequence AppendInterval(float interval)
    {
        CheckTime(interval);
        CheckOpen();
        _lastAppendStart = Duration;
        Duration += interval;
        return this;
    }

    /// <summary>Adds a callback at the end (it runs when playing forward reaches it).</summary>
    public Sequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Add(Duration, null, callback);
        return this;
    }

    /// <summary>Adds a callback at <paramref name="atTime"/> seconds.</summary>
    public Sequence InsertCallback(float atTime, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        CheckTime(atTime);
        Add(atTime, null, callback);
        return this;
    }

    private void Add(double start, Tween? tween, Action? callback)
    {
        CheckOpen();
        if (tween is not null)
        {
            if (!tween.IsActive) throw new ArgumentException("The tween was killed.", nameof(tween));
            if (tween.IsNested) throw new ArgumentException("The tween is in a sequence already.", nameof(tween));
            if (tween == this) throw new ArgumentException("A sequence cannot contain itself.", nameof(tween));
            if (float.IsPositiveInfinity(tween.FullDuration))
                throw new ArgumentException("A tween with endless loops cannot be part of a sequence.", nameof(tween));
            tween.Parent = this;
        }
        var span = tween is null ? 0 : tween.Delay + (double)tween.FullDuration;
        _entries.Add(new Entry(start, span, tween, callback));
        Duration = (float)Math.Max(Duration, start + span);
    }

    private void CheckOpen()
    {
        if (_locked) throw new InvalidOperationException("A sequence cannot be changed once it has started.");
        ThrowIfNested();
        if (!IsActive) throw new InvalidOperationException("The sequence was killed.");
    }

    private static void CheckTime(float t)
    {
        if (!float.IsFinite(t) || t < 0f) throw new ArgumentOutOfRangeException(nameof(t), t, "Times must be finite seconds, 0 or more.");
    }

    private protected override void Startup() => _locked = true;

    private protected override void Apply(long loop, float eased, bool fire)
    {
        var time = Math.Clamp(eased * (double)Duration, 0, Duration);
        if (loop != _lastLoop)
        {
            var forward = loop > _lastLoop;
            if (LoopType == LoopType.Yoyo)
            {
                // The turning point of the cycle just left: its end for forward cycles, its start for mirrored ones.
                var turn = (_lastLoop & 1) == 0 ? Duration : 0;
                Render(_time, turn, fire && forward);
                _time = turn;
            }
            else if (forward)
            {
                Render(_time, Duration, fire);
                ResetChildren();
                _time = -1;
            }
            else
            {
                Render(_time, 0, false);
                Render(-1, Duration, false);
                _time = Duration;
            }
            _lastLoop = loop;
        }
        Render(_time, time, fire);
        _time = time;
    }

    private protected override void ApplyStart()
    {
        if (_time > 0) Render(_time, 0, false);
        ResetChildren();
        _time = -1;
        _lastLoop = 0;
    }

    private void ResetChildren()
    {
        for (var i = _entries.Count - 1; i >= 0; i--) _entries[i].Tween?.ResetForSequence();
    }

    // Moves the time line from one time to another: children whose span meets the range are set, in order going
    // forward and in reverse going back; callbacks run only going forward, once each per pass (the tolerance keeps
    // a callback reached by summed frame times from running twice).
    private void Render(double from, double to, bool fire)
    {
        if (to >= from)
        {
            for (var i = 0; i < _entries.Count && IsActive; i++)
            {
                var e = _entries[i];
                var end = e.Start + e.Span;
                if (e.Callback is not null)
                {
                    if (fire && e.Start > from + Epsilon && e.Start <= to + Epsilon) RunCallback(e.Callback);
                }
                else if (e.Start <= to + Epsilon && end >= from) e.Tween!.SetSequenceTime(Math.Clamp(to - e.Start, 0, e.Span), fire);
            }
            return;
        }
        for (var i = _entries.Count - 1; i >= 0 && IsActive; i--)
        {
            var e = _entries[i];
            if (e.Tween is null) continue;
            var end = e.Start + e.Span;
            if (e.Start <= from && end >= to) e.Tween.SetSequenceTime(Math.Clamp(to - e.Start, 0, e.Span), false);
        }
    }

    private void RunCallback(Action callback)
    {
        try { callback(); }
        catch (Exception ex) { Engine.Context.ReportException(ex, Target as Core.EngineObject); }
    }

    private protected override void KillCore(bool fireOnKill)
    {
        base.KillCore(fireOnKill);
        for (var i = 0; i < _entries.Count; i++) _entries[i].Tween?.KillSilently();
    }

    private readonly record struct Entry(double Start, double Span, Tween? Tween, Action? Callback);
}
