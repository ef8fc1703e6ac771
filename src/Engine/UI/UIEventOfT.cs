namespace Engine.UI;

/// <summary>A list of callbacks taking one value; the same rules as <see cref="UIEvent"/>.</summary>
public sealed class UIEvent<T>
{
    private readonly List<Action<T>> _persistent = new();
    private readonly List<Action<T>> _runtime = new();
    private Action<T>[]? _snapshot;

    /// <summary>Number of run-time listeners.</summary>
    public int ListenerCount => _runtime.Count;

    /// <summary>Adds a run-time listener.</summary>
    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _runtime.Add(listener);
        _snapshot = null;
    }

    /// <summary>Adds a listener that belongs to the object's set-up (kept by <see cref="RemoveAllListeners"/>).</summary>
    public void AddPersistentListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _persistent.Add(listener);
        _snapshot = null;
    }

    /// <summary>Removes the last matching run-time listener.</summary>
    public void RemoveListener(Action<T> listener)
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

    /// <summary>Runs every listener with <paramref name="value"/>.</summary>
    public void Invoke(T value)
    {
        var list = _snapshot ??= [.. _persistent, .. _runtime];
        for (var i = 0; i < list.Length; i++) list[i](value);
    }
}
