namespace Engine.Services;

/// <summary>A key-value store of integers and strings that survives restarts once saved.</summary>
public interface IPreferenceStore
{
    /// <summary>All keys that currently hold a value, in no particular order.</summary>
    IReadOnlyCollection<string> Keys { get; }

    /// <summary>True when <paramref name="key"/> holds a value of either kind.</summary>
    bool HasKey(string key);

    /// <summary>The integer at <paramref name="key"/>, or <paramref name="defaultValue"/> when absent or a string.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>Stores an integer, replacing any value of either kind.</summary>
    void SetInt(string key, int value);

    /// <summary>The string at <paramref name="key"/>, or <paramref name="defaultValue"/> when absent or an integer.</summary>
    string GetString(string key, string defaultValue = "");

    /// <summary>Stores a string, replacing any value of either kind.</summary>
    void SetString(string key, string value);

    /// <summary>Removes <paramref name="key"/> and its value.</summary>
    void DeleteKey(string key);

    /// <summary>Removes every key.</summary>
    void DeleteAll();

    /// <summary>Writes all changes since the last save to lasting storage, all at once.</summary>
    void Save();
}
