using Engine.Core;

namespace Engine.Tweens;

/// <summary>
/// Runs every tween of one engine context once a frame at <see cref="FrameStage.Tweens"/> (after routines, before
/// late updates). Game-time tweens advance by the frame's scaled delta, unscaled ones by its real delta. Running
/// tweens cost no allocations per frame: the list is pre-sized and compacted in place.
/// </summary>
public sealed class TweenEngine : IFrameSystem
{
    private readonly List<Tween> _tweens = new(256);
    private readonly List<Tween> _added = new(64);
    private bool _needsCompact;

    private TweenEngine(EngineContext context) => Context = context;

    /// <summary>The engine of the current context, made and added to its Tweens stage on first use.</summary>
    public static TweenEngine Current
    {
        get
        {
            var ctx = EngineContext.Current;
            var engine = ctx.GetSystem<TweenEngine>();
            if (engine is not null) return engine;
            engine = new TweenEngine(ctx);
            ctx.AddSystem(FrameStage.Tweens, engine);
            return engine;
        }
    }

    /// <summary>The context this engine belongs to.</summary>
    public EngineContext Context { get; }

    /// <summary>True while tweens are being advanced (tweens started now wait for the next frame).</summary>
    public bool IsUpdating { get; private set; }

    /// <summary>Number of live top-level tweens (sequence children are counted in their sequence).</summary>
    public int ActiveCount
    {
        get
        {
            var n = 0;
            for (var i = 0; i < _tweens.Count; i++) if (IsLiveRoot(_tweens[i])) n++;
            for (var i = 0; i < _added.Count; i++) if (IsLiveRoot(_added[i])) n++;
            return n;
        }
    }

    internal void Add(Tween tween)
    {
        if (IsUpdating) _added.Add(tween);
        else _tweens.Add(tween);
    }

    /// <inheritdoc/>
    public void Run(EngineContext ctx)
    {
        var frame = ctx.Time.FrameCount;
        var scaled = ctx.Time.FrameDeltaTime;
        var unscaled = ctx.Time.UnscaledDeltaTime;
        IsUpdating = true;
        try
        {
            for (var i = 0; i < _tweens.Count; i++)
            {
                var t = _tweens[i];
                if (!IsLiveRoot(t)) { _needsCompact = true; continue; }
                if (t.IsTargetDead) { t.KillSilently(); _needsCompact = true; continue; }
                if (!t.IsPlaying || t.HeldFrame == frame) continue;
                try { t.Advance(t.IsUnscaled ? unscaled : scaled); }
                catch (Exception e)
                {
                    // A setter that throws would throw every frame: report it once and drop the tween.
                    ctx.ReportException(e, t.Target as EngineObject);
                    t.KillSilently();
                }
            }
        }
        finally
        {
            IsUpdating = false;
        }
        if (_needsCompact) Compact();
        if (_added.Count > 0)
        {
            _tweens.AddRange(_added);
            _added.Clear();
        }
    }

    /// <summary>Kills the live tweens whose target is <paramref name="target"/>; returns how many.</summary>
    internal int Kill(object? target, bool complete)
    {
        var n = 0;
        n += KillIn(_tweens, target, complete);
        n += KillIn(_added, target, complete);
        return n;
    }

    /// <summary>True when a live tween with this target is playing.</summary>
    internal bool IsTweening(object target)
    {
        for (var i = 0; i < _tweens.Count; i++) if (Matches(_tweens[i], target) && _tweens[i].IsPlaying) return true;
        for (var i = 0; i < _added.Count; i++) if (Matches(_added[i], target) && _added[i].IsPlaying) return true;
        return false;
    }

    private int KillIn(List<Tween> list, object? target, bool complete)
    {
        var n = 0;
        // Completion callbacks may add tweens; they land in the other list or at the end, after the snapshot count.
        var count = list.Count;
        for (var i = 0; i < count && i < list.Count; i++)
        {
            var t = list[i];
            if (!IsLiveRoot(t) || (target is not null && !Matches(t, target))) continue;
            t.Kill(complete);
            n++;
            _needsCompact = true;
        }
        return n;
    }

    private static bool Matches(Tween t, object target) => IsLiveRoot(t) && ReferenceEquals(t.Target, target);

    private static bool IsLiveRoot(Tween t) => t.IsActive && !t.IsNested;

    private void Compact()
    {
        _needsCompact = false;
        var w = 0;
        for (var r = 0; r < _tweens.Count; r++)
        {
            var t = _tweens[r];
            if (IsLiveRoot(t)) _tweens[w++] = t;
        }
        _tweens.RemoveRange(w, _tweens.Count - w);
    }
}
