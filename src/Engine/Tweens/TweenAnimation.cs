using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

/// <summary>
/// An ordered list of animation steps set up on a template, played forward or backward one step at a time.
/// <para>
/// Steps do not chain by themselves: the owner chains them with the step events, for example a popup plays step
/// i + 1 forward from <see cref="OnStepForwardComplete"/> of step i, and step i - 1 backward from
/// <see cref="OnStepBackwardComplete"/> of step i; it shows with <see cref="DORestart"/> then
/// <see cref="PlayForward"/>(0), and hides by waiting (once) for step 0 backward and playing the last step backward.
/// </para>
/// <para>
/// A step asked to play towards where it already stands (forward when finished, backward when at its start,
/// including while it still waits its delay) reports that event at once, so a chain never stalls halfway.
/// A step started from another step's event begins on the next frame.
/// </para>
/// </summary>
public sealed class TweenAnimation : MonoBehaviour
{
    private readonly List<Built> _built = new();
    private readonly List<List<Listener>?> _forward = new();
    private readonly List<List<Listener>?> _backward = new();

    /// <summary>The steps, in order. Set them up on the template; edits apply from the next <see cref="DORestart"/>.</summary>
    public List<TweenAnimationStep> Steps { get; } = new();

    /// <summary>When true, every enable restarts the steps and plays them all forward (entrance effects).</summary>
    public bool AutoPlay { get; set; }

    /// <summary>True while any step plays (or waits its delay).</summary>
    public bool IsPlaying
    {
        get
        {
            for (var i = 0; i < _built.Count; i++) if (_built[i].Tween is { IsPlaying: true }) return true;
            return false;
        }
    }

    /// <summary>
    /// Puts every step back at its start and stops it, ready to play: steps are rebuilt from <see cref="Steps"/>,
    /// their delays rearm, and the From values are shown (last step first, so the first step's start wins when
    /// several steps animate the same value).
    /// </summary>
    public void DORestart()
    {
        for (var i = Steps.Count - 1; i >= 0; i--)
        {
            SyncSizes();
            var old = _built[i].Tween;
            if (old is { IsActive: true }) { old.Rewind(); old.KillSilently(); }
            _built[i] = default;
            Ensure(i).Rewind();
        }
        TrimBuilt();
    }

    /// <summary>Puts every step back at its start and stops it (last step first), without rebuilding them.</summary>
    public void DORewind()
    {
        for (var i = Steps.Count - 1; i >= 0; i--) Ensure(i).Rewind();
    }

    /// <summary>Plays every step forward at once, each after its own delay (use the step events to play them in turn).</summary>
    public void DOPlayForward()
    {
        for (var i = 0; i < Steps.Count; i++) PlayForward(i);
    }

    /// <summary>Plays every step backward at once, last first.</summary>
    public void DOPlayBackwards()
    {
        for (var i = Steps.Count - 1; i >= 0; i--) PlayBackward(i);
    }

    /// <summary>Stops every step where it is.</summary>
    public void DOPause()
    {
        for (var i = 0; i < _built.Count; i++) if (_built[i].Tween is { IsActive: true } t) t.Pause();
    }

    /// <summary>Plays step <paramref name="step"/> forward from where it stands (after its delay when at its start).</summary>
    public void PlayForward(int step)
    {
        var t = Ensure(step);
        var done = t.IsComplete;
        t.PlayForward();
        if (done) Raise(_forward, step);
    }

    /// <summary>Plays step <paramref name="step"/> backward to its start, with no delay.</summary>
    public void PlayBackward(int step)
    {
        var t = Ensure(step);
        var atStart = t.AtStart;
        t.PlayBackwards();
        if (atStart) Raise(_backward, step);
    }

    /// <summary>Calls <paramref name="callback"/> each time (or, with <paramref name="once"/>, the next time) step <paramref name="step"/> finishes playing forward.</summary>
    public void OnStepForwardComplete(int step, Action callback, bool once = false) => Listen(_forward, step, callback, once);

    /// <summary>Calls <paramref name="callback"/> each time (or, with <paramref name="once"/>, the next time) step <paramref name="step"/> gets back to its start playing backward.</summary>
    public void OnStepBackwardComplete(int step, Action callback, bool once = false) => Listen(_backward, step, callback, once);

    /// <summary>Removes every step event listener.</summary>
    public void ClearStepCallbacks()
    {
        _forward.Clear();
        _backward.Clear();
    }

    /// <summary>The tween that plays step <paramref name="step"/> (built on first use; read its state, do not kill it).</summary>
    public Tween GetTween(int step) => Ensure(step);

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        if (!AutoPlay) return;
        DORestart();
        DOPlayForward();
    }

    /// <inheritdoc/>
    protected internal override void OnDestroy()
    {
        for (var i = 0; i < _built.Count; i++) _built[i].Tween?.KillSilently();
        _built.Clear();
    }

    private Tween Ensure(int step)
    {
        if ((uint)step >= (uint)Steps.Count)
            throw new ArgumentOutOfRangeException(nameof(step), step, $"'{Name}' has {Steps.Count} animation steps.");
        SyncSizes();
        var b = _built[step];
        if (b.Tween is { IsActive: true } && ReferenceEquals(b.Step, Steps[step])) return b.Tween;
        b.Tween?.KillSilently();
        var t = Build(step, Steps[step] ?? throw new InvalidOperationException($"Animation step {step} of '{Name}' is null."));
        _built[step] = new Built(Steps[step], t);
        return t;
    }

    private Tween Build(int index, TweenAnimationStep s)
    {
        var tr = (s.Target ?? GameObject).Transform;
        Tween t = s.Kind switch
        {
            TweenStepKind.Move => From(tr.DOMove(s.To, s.Duration), s, s.From),
            TweenStepKind.LocalMove => From(tr.DOLocalMove(s.To, s.Duration), s, s.From),
            TweenStepKind.Scale => From(tr.DOScale(s.To, s.Duration), s, s.From),
            TweenStepKind.Rotate => From(tr.DOLocalRotate(s.To, s.Duration, s.UseFrom ? RotateMode.FastBeyond360 : RotateMode.Fast), s, s.From),
            TweenStepKind.AnchorPos => From(AsRect(tr, index).DOAnchorPos(new Vector2(s.To.X, s.To.Y), s.Duration), s, new Vector2(s.From.X, s.From.Y)),
            TweenStepKind.Fade or TweenStepKind.Custom => From(ValueTween(s, index), s, s.FromValue).SetTarget(tr),
            _ => throw new InvalidOperationException($"Animation step {index} of '{Name}' has an unknown kind {s.Kind}."),
        };
        t.SetEase(s.Ease).SetDelay(s.Delay).SetLoops(s.Loops, s.LoopType).SetUpdate(s.IgnoreTimeScale).SetAutoKill(false);
        t.Pause();
        t.InternalOnComplete = () => Raise(_forward, index);
        t.InternalOnBackwardComplete = () => Raise(_backward, index);
        return t;
    }

    private static Tweener<T> From<T>(Tweener<T> t, TweenAnimationStep s, T from) where T : struct
    {
        if (s.UseFrom) t.From(from, setImmediately: false);
        return t;
    }

    private Tweener<float> ValueTween(TweenAnimationStep s, int index)
    {
        var setter = s.Setter ?? throw new InvalidOperationException($"Animation step {index} of '{Name}' ({s.Kind}) has no setter.");
        if (!s.UseFrom && s.Getter is null)
            throw new InvalidOperationException($"Animation step {index} of '{Name}' ({s.Kind}) starts from the current value but has no getter.");
        return new FloatTweener(s.Getter, setter, s.ToValue, s.Duration);
    }

    private RectTransform AsRect(Transform tr, int index) => tr as RectTransform
        ?? throw new InvalidOperationException($"Animation step {index} of '{Name}' moves an anchored position, but '{tr.GameObject.Name}' has no RectTransform.");

    private void Listen(List<List<Listener>?> table, int step, Action callback, bool once)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if ((uint)step >= (uint)Steps.Count)
            throw new ArgumentOutOfRangeException(nameof(step), step, $"'{Name}' has {Steps.Count} animation steps.");
        while (table.Count <= step) table.Add(null);
        (table[step] ??= new List<Listener>(2)).Add(new Listener(callback, once));
    }

    private void Raise(List<List<Listener>?> table, int step)
    {
        if (step >= table.Count || table[step] is not { Count: > 0 } list) return;
        // Listeners may play other steps, which can raise again at once: work from a copy, one-shots already gone.
        var snapshot = list.ToArray();
        list.RemoveAll(static l => l.Once);
        foreach (var l in snapshot)
        {
            try { l.Callback(); }
            catch (Exception e) { EngineContext.Current.ReportException(e, this); }
        }
    }

    private void SyncSizes()
    {
        while (_built.Count < Steps.Count) _built.Add(default);
    }

    private void TrimBuilt()
    {
        for (var i = _built.Count - 1; i >= Steps.Count; i--)
        {
            _built[i].Tween?.KillSilently();
            _built.RemoveAt(i);
        }
    }

    private readonly record struct Built(TweenAnimationStep? Step, Tween? Tween);

    private readonly record struct Listener(Action Callback, bool Once);
}
