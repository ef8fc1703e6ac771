namespace Engine.UI;

/// <summary>
/// A list of callbacks. Listeners set up with an object's template are persistent and survive
/// <see cref="RemoveAllListeners"/>; those added at run time are not. Invoking runs persistent ones first,
/// then run-time ones, in the order added; changes made during an invoke apply from the next one.
/// </summary>
public sealed class UIEvent
{
    private readonly List<Action> _persistent = new();
    private readonly List<Action> _runtime = new();
    private Action[]? _snapshot;

    /// <summary>Number of run-time listeners.</summary>
    public int ListenerCount => _runtime.Count;

    /// <summary>Number of persistent listeners.</summary>
    public int PersistentListenerCount => _persistent.Count;

    /// <summary>Adds a run-time listener.</summary>
    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _runtime.Add(listener);
        _snapshot = null;
    }

    /// <summary>Adds a listener that belongs to the object's set-up (kept by <see cref="RemoveAllListeners"/>).</summary>
    public void AddPersistentListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _persistent.Add(listener);
        _snapshot = null;
    }

    /// <summary>Removes the last matching run-time listener.</summary>
    public void RemoveListener(Action listener)
    {
        var i = _runtime.LastIndexOf(listener);
        if (i < 0) return;
        _runtime.RemoveAt(i);
        _snapshot = null;
    }

    /// <summary>Removes every run-time listener; persistent ones stay.</summary>
    public void RemoveAllListeners()
    {
        _runtime.Clear();
        _snapshot = null;
    }

    /// <summary>Runs every listener; an exception stops the rest and goes to the caller.</summary>
    public void Invoke()
    {
        var list = _snapshot ??= [.. _persistent, .. _runtime];
        for (var i = 0; i < list.Length; i++) list[i]();
    }
}
