namespace Engine.Tweens;

/// <summary>
/// A tween of one value from a start to an end. Without <see cref="From"/> the start is read through the getter the
/// first time the tween leaves its delay, so chained tweens of the same value follow on from each other.
/// </summary>
public abstract class Tweener<T> : Tween where T : struct
{
    private readonly Func<T>? _getter;
    private readonly Action<T> _setter;
    private bool _hasFrom;

    private protected Tweener(Func<T>? getter, Action<T> setter, T endValue, float duration) : base(duration)
    {
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _getter = getter;
        EndValue = endValue;
    }

    /// <summary>The value the tween starts from (known once it started, or after <see cref="From"/>).</summary>
    public T StartValue { get; private set; }

    /// <summary>The value the tween ends at.</summary>
    public T EndValue { get; private protected set; }

    /// <summary>Starts from <paramref name="fromValue"/> instead of the current value; by default shows it at once.</summary>
    public Tweener<T> From(T fromValue, bool setImmediately = true)
    {
        ThrowIfNested();
        StartValue = fromValue;
        _hasFrom = true;
        if (setImmediately) _setter(fromValue);
        return this;
    }

    private protected override bool StartKnown => _hasFrom;

    private protected override void Startup()
    {
        if (!_hasFrom)
        {
            if (_getter is null) throw new InvalidOperationException("This tween has no getter: give it a start value with From.");
            StartValue = _getter();
        }
        AdjustEnd();
    }

    /// <summary>Hook for tweens whose end depends on the start (shortest-way rotations).</summary>
    private protected virtual void AdjustEnd() { }

    private protected override void Apply(long loop, float eased, bool fire)
    {
        var k = LoopType == LoopType.Incremental ? loop + eased : eased;
        _setter(Lerp(StartValue, EndValue, k));
    }

    /// <summary>Unclamped blend, so overshooting eases and incremental loops go past the end.</summary>
    private protected abstract T Lerp(T a, T b, float t);
}
