using System.Text.Json;
using DataLoader.Runtime;
using Engine.Core;
using Engine.Services;

namespace DataLoader.Runtime.TavrinLocalData;

public abstract class LocalPrefData<T>
{
    // Where a stored text that cannot be read as the record is kept, so a player's data is never thrown away.
    public const string CorruptSuffix = ".corrupt";

    protected T _data = default!;

    protected LocalPrefData()
    {
        OnLoad(string.Empty);
    }

    protected abstract T DefaultData();

    public abstract string KeyData();

    public virtual void OnLoad(string path)
    {
        var prefs = Prefs;
        var key = KeyData();
        if (prefs.HasKey(key) && TryRead(prefs, key, out var stored))
        {
            _data = stored;
            return;
        }
        _data = DefaultData();
    }

    public virtual void Save(T dataValue)
    {
        _data = dataValue;
        var prefs = Prefs;
        prefs.SetString(KeyData(), JsonSerializer.Serialize(_data, RecordJson.Options));
        prefs.Save();
        OnSaveCompleted();
    }

    protected virtual void OnSaveCompleted()
    {
    }

    // A record that parses but has holes (a null map or entry) is treated like unreadable text.
    protected virtual bool IsUsable(T record) => true;

    public T GetData()
    {
        OnLoad(string.Empty);
        return _data;
    }

    private static IPreferenceStore Prefs => EngineContext.Current.Services.Prefs;

    private bool TryRead(IPreferenceStore prefs, string key, out T value)
    {
        // An integer under a record's key reads as no string; keep its digits rather than lose them.
        var text = prefs.GetString(key, null!) ?? prefs.GetInt(key).ToString(System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            var read = JsonSerializer.Deserialize<T>(text, RecordJson.Options);
            if (read is not null && IsUsable(read))
            {
                value = read;
                return true;
            }
        }
        catch (JsonException)
        {
        }
        catch (NotSupportedException)
        {
        }
        catch (ArgumentException)
        {
            // Text that is not valid UTF-16 (a lone surrogate) cannot even be parsed.
        }
        // Moved aside and flushed at once: the record starts again from its default, and the old text
        // stays for whoever wants to mend it.
        prefs.SetString(key + CorruptSuffix, text);
        prefs.DeleteKey(key);
        prefs.Save();
        Debug.LogError($"Saved record \"{key}\" could not be read as {typeof(T).Name}; its text was kept under \"{key}{CorruptSuffix}\" and the default is used.");
        value = default!;
        return false;
    }
}
