/*
 * Keeps integers and strings in one dictionary, so a key holds a single value of one kind and the
 * latest write wins. One lock guards that dictionary for reads and writes alike.
 */
namespace Engine.Services;

/// <summary>A preference store that lives only in memory; <see cref="Save"/> does nothing.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly object _lock = new();
    /// <summary>
    /// Ordinal comparison makes keys case-sensitive: "Volume" and "volume" are separate entries.
    /// </summary>
    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);

    /// <inheritdoc />
    public IReadOnlyCollection<string> Keys
    {
        // Copies the keys under the lock, so a caller can change the store while looping over the
        // result.
        get { lock (_lock) return [.. _values.Keys]; }
    }

    /// <inheritdoc />
    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock) return _values.ContainsKey(key);
    }

    /// <inheritdoc />
    public int GetInt(string key, int defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        // After SetString("volume", "7"), GetInt("volume", 3) gives 3, as text is not parsed. The
        // cast cannot overflow because SetInt stores only int values.
        lock (_lock)
            return _values.TryGetValue(key, out var v) && v.IsInt ? (int)v.IntValue : defaultValue;
    }

    /// <inheritdoc />
    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock) _values[key] = PreferenceValue.Of(value);
    }

    /// <inheritdoc />
    public string GetString(string key, string defaultValue = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock)
            return _values.TryGetValue(key, out var v) && !v.IsInt ? v.TextValue! : defaultValue;
    }

    /// <inheritdoc />
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // GetString relies on this check when it treats stored text as non-null.
        ArgumentNullException.ThrowIfNull(value);
        lock (_lock) _values[key] = PreferenceValue.Of(value);
    }

    /// <inheritdoc />
    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Removing an absent key does nothing.
        lock (_lock) _values.Remove(key);
    }

    /// <inheritdoc />
    public void DeleteAll()
    {
        lock (_lock) _values.Clear();
    }

    /// <inheritdoc />
    public void Save()
    {
    }
}
