using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine.Services;

/// <summary>
/// The game's settings: a JSON object from settings.json (nested objects become dotted keys), overridden by
/// environment variables named "QUIBBET_" + the key upper-cased with '.' as '_'. Values are strings, numbers,
/// booleans or string lists. Values of secret keys (see <see cref="IsSecretKey"/>) are registered with the
/// logger for redaction and masked by <see cref="Describe"/>.
/// </summary>
public sealed class Settings
{
    /// <summary>Prefix of the environment variables that override settings.</summary>
    public const string EnvironmentPrefix = "QUIBBET_";

    private static readonly string[] SecretWords = ["key", "token", "password", "secret", "organization", "organisation"];

    private readonly object _lock = new();
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly IReadOnlyDictionary<string, string> _environment;
    // Keys are few and fixed; making each one's variable name on every read allocated on every read.
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> _environmentNames = new(StringComparer.Ordinal);
    private readonly Logger _log;

    /// <summary>
    /// Creates empty settings. <paramref name="environment"/> holds the override variables; when null the
    /// process's "QUIBBET_" variables are read once, now.
    /// </summary>
    public Settings(Logger log, IReadOnlyDictionary<string, string>? environment = null)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
        _environment = environment ?? ReadProcessEnvironment();
        foreach (var (name, value) in _environment)
        {
            // Variable names cannot tell '.' from '_', so judge the whole name.
            if (ContainsSecretWord(name))
                RegisterSecret(value);
        }
    }

    /// <summary>The file these settings came from, when loaded from one.</summary>
    public string? SourcePath { get; private set; }

    /// <summary>
    /// Loads <paramref name="path"/>. A missing file gives empty settings; unreadable or invalid JSON is logged
    /// as an error naming the file, the file is left as it is, and defaults are used.
    /// </summary>
    public static Settings Load(string path, Logger log, IReadOnlyDictionary<string, string>? environment = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var settings = new Settings(log, environment) { SourcePath = Path.GetFullPath(path) };
        string text;
        try
        {
            text = File.ReadAllText(settings.SourcePath);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return settings;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Settings file '{settings.SourcePath}' could not be read ({e.Message}); using defaults.");
            return settings;
        }
        settings.LoadJson(text);
        return settings;
    }

    /// <summary>True for keys whose last dotted segment names a credential (key, token, password, secret, organization).</summary>
    public static bool IsSecretKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        int dot = key.LastIndexOf('.');
        return ContainsSecretWord(key.AsSpan(dot + 1));
    }

    /// <summary>The environment variable that overrides <paramref name="key"/>.</summary>
    public static string EnvironmentName(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return EnvironmentPrefix + key.ToUpperInvariant().Replace('.', '_');
    }

    /// <summary>True when the key has a value from the file, <see cref="Set(string, string)"/> or the environment.</summary>
    public bool HasKey(string key) => Lookup(key) is not null;

    /// <summary>The value as text (numbers in invariant form, lists joined with ','), or <paramref name="defaultValue"/>.</summary>
    public string GetString(string key, string defaultValue = "") => Lookup(key) switch
    {
        null => defaultValue,
        string s => s,
        bool b => b ? "true" : "false",
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        string[] list => string.Join(',', list),
        _ => defaultValue,
    };

    /// <summary>The value as a list: a JSON string array, or a text split on ','; empty when absent.</summary>
    public IReadOnlyList<string> GetStringList(string key) => Lookup(key) switch
    {
        string[] list => list,
        string s => s.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries),
        null => [],
        _ => [GetString(key)],
    };

    /// <summary>The value as an integer, or <paramref name="defaultValue"/> when absent or not a whole number in range.</summary>
    public int GetInt(string key, int defaultValue = 0)
    {
        object? value = Lookup(key);
        if (value is null)
            return defaultValue;
        if (value is double d && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue)
            return (int)d;
        if (value is string s && int.TryParse(s.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int parsed))
            return parsed;
        return Mistyped(key, "a whole number", defaultValue);
    }

    /// <summary>The value as a float, or <paramref name="defaultValue"/> when absent or not a number.</summary>
    public float GetFloat(string key, float defaultValue = 0f)
    {
        object? value = Lookup(key);
        if (value is null)
            return defaultValue;
        if (value is double d)
            return (float)d;
        if (value is string s && float.TryParse(s.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out float parsed))
            return parsed;
        return Mistyped(key, "a number", defaultValue);
    }

    /// <summary>The value as a boolean (true/false, 1/0, yes/no, on/off), or <paramref name="defaultValue"/>.</summary>
    public bool GetBool(string key, bool defaultValue = false)
    {
        object? value = Lookup(key);
        if (value is null)
            return defaultValue;
        if (value is bool b)
            return b;
        if (value is double d && (d == 0 || d == 1))
            return d == 1;
        if (value is string s)
        {
            switch (s.Trim().ToLowerInvariant())
            {
                case "true" or "1" or "yes" or "on": return true;
                case "false" or "0" or "no" or "off": return false;
            }
        }
        return Mistyped(key, "true or false", defaultValue);
    }

    /// <summary>Sets a text value in memory (the file is not written).</summary>
    public void Set(string key, string value) => Store(key, value);

    /// <summary>Sets a number in memory.</summary>
    public void Set(string key, double value) => Store(key, value);

    /// <summary>Sets a boolean in memory.</summary>
    public void Set(string key, bool value) => Store(key, value);

    /// <summary>Sets a string list in memory.</summary>
    public void Set(string key, IEnumerable<string> value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Store(key, value.ToArray());
    }

    /// <summary>A text dump of every setting for diagnostics, one "key = value" a line, secrets shown as "***".</summary>
    public string Describe()
    {
        var lines = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var covered = new HashSet<string>(StringComparer.Ordinal);
        string[] keys;
        lock (_lock) keys = [.. _values.Keys];
        foreach (string key in keys)
        {
            string envName = EnvironmentName(key);
            bool fromEnvironment = _environment.ContainsKey(envName);
            covered.Add(envName);
            string shown = IsSecretKey(key) ? "***" : Show(Lookup(key));
            lines[key] = shown + (fromEnvironment ? "  (environment)" : string.Empty);
        }
        foreach (var (name, value) in _environment)
        {
            if (!covered.Contains(name))
                lines[name] = (ContainsSecretWord(name) ? "***" : value) + "  (environment)";
        }
        var text = new StringBuilder();
        if (SourcePath is not null)
            text.Append("# settings file: ").Append(SourcePath).Append('\n');
        foreach (var (key, shown) in lines)
            text.Append(key).Append(" = ").Append(shown).Append('\n');
        return text.ToString();
    }

    private void LoadJson(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions
            {
                AllowTrailingCommas = true,
                CommentHandling = JsonCommentHandling.Skip,
            });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                _log.Error($"Settings file '{SourcePath}' does not hold a JSON object; using defaults.");
                return;
            }
            var loaded = new Dictionary<string, object>(StringComparer.Ordinal);
            Flatten(document.RootElement, prefix: "", loaded);
            foreach (var (key, value) in loaded)
                Store(key, value);
        }
        catch (JsonException e)
        {
            _log.Error($"Settings file '{SourcePath}' is not valid JSON ({e.Message}); using defaults.");
        }
    }

    private void Flatten(JsonElement obj, string prefix, Dictionary<string, object> into)
    {
        foreach (var property in obj.EnumerateObject())
        {
            string key = prefix + property.Name;
            object? value = SettingsJson.ToValue(property.Value);
            if (property.Value.ValueKind == JsonValueKind.Object)
                Flatten(property.Value, key + ".", into);
            else if (value is not null)
                into[key] = value;
            else
                _log.Warning($"Setting '{key}' in '{SourcePath}' is ignored: use a string, number, true/false or a list of strings.");
        }
    }

    private void Store(string key, object value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentNullException.ThrowIfNull(value);
        if (IsSecretKey(key))
            RegisterSecret(value);
        lock (_lock) _values[key] = value;
    }

    private object? Lookup(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_environment.TryGetValue(_environmentNames.GetOrAdd(key, EnvironmentName), out string? fromEnvironment))
        {
            if (IsSecretKey(key))
                RegisterSecret(fromEnvironment);
            return fromEnvironment;
        }
        lock (_lock) return _values.GetValueOrDefault(key);
    }

    private T Mistyped<T>(string key, string expected, T defaultValue)
    {
        // The value itself stays out of the log: it may be a credential.
        _log.Warning($"Setting '{key}' is not {expected}; using the default.");
        return defaultValue;
    }

    private void RegisterSecret(object value)
    {
        if (value is string[] list)
        {
            foreach (string item in list)
                _log.RegisterSecret(item);
        }
        else if (value is string s)
        {
            _log.RegisterSecret(s);
            foreach (string part in s.Split(',', StringSplitOptions.TrimEntries))
                _log.RegisterSecret(part);
        }
    }

    private static string Show(object? value) => value switch
    {
        string[] list => "[" + string.Join(", ", list) + "]",
        bool b => b ? "true" : "false",
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        null => "",
        var other => other.ToString() ?? "",
    };

    // Runs on every read of an environment setting: no closure, no substring.
    private static bool ContainsSecretWord(ReadOnlySpan<char> text)
    {
        foreach (var word in SecretWords)
            if (text.Contains(word, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    private static Dictionary<string, string> ReadProcessEnvironment()
    {
        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (DictionaryEntry entry in Environment.GetEnvironmentVariables())
        {
            if (entry.Key is string name && name.StartsWith(EnvironmentPrefix, StringComparison.Ordinal) && entry.Value is string value)
                found[name] = value;
        }
        return found;
    }
}
