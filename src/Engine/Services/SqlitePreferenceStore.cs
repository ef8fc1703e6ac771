using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Engine.Services;

/// <summary>
/// The saved preference store: one SQLite file, read once at open into memory.
/// Changes stay in memory until <see cref="Save"/>, which writes them all in one transaction,
/// so a process killed at any moment leaves either the old or the new values on disk.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly object _lock = new();
    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);
    // Final state per key since the last save; null means deleted.
    private readonly Dictionary<string, PreferenceValue?> _pending = new(StringComparer.Ordinal);
    private readonly Logger _log;
    private readonly IClock _clock;
    private SqliteConnection? _connection;
    private bool _clearAllPending;
    private bool _disposed;

    /// <summary>
    /// Opens (or creates) the store at <paramref name="filePath"/>. A corrupt file is moved aside to
    /// "&lt;name&gt;.corrupt-&lt;utc time&gt;", logged as an error, and the store starts empty.
    /// </summary>
    public SqlitePreferenceStore(string filePath, Logger log, IClock? clock = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        ArgumentNullException.ThrowIfNull(log);
        FilePath = Path.GetFullPath(filePath);
        _log = log;
        _clock = clock ?? SystemClock.Instance;
        Open();
    }

    /// <summary>Full path of the database file.</summary>
    public string FilePath { get; }

    /// <summary>False when the file could not be opened at all; values then live in memory only.</summary>
    public bool IsPersistent => _connection is not null;

    /// <inheritdoc />
    public IReadOnlyCollection<string> Keys
    {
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
        lock (_lock)
            return _values.TryGetValue(key, out var v) && v.IsInt ? (int)v.IntValue : defaultValue;
    }

    /// <inheritdoc />
    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        Put(key, PreferenceValue.Of(value));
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
        ArgumentNullException.ThrowIfNull(value);
        Put(key, PreferenceValue.Of(value));
    }

    /// <inheritdoc />
    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock)
        {
            if (_values.Remove(key))
                _pending[key] = null;
        }
    }

    /// <inheritdoc />
    public void DeleteAll()
    {
        lock (_lock)
        {
            _values.Clear();
            _pending.Clear();
            _clearAllPending = true;
        }
    }

    /// <inheritdoc />
    /// <remarks>On a write failure the error is logged and the changes stay pending for the next save.</remarks>
    public void Save()
    {
        lock (_lock)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            if (!_clearAllPending && _pending.Count == 0)
                return;
            if (_connection is null)
            {
                _log.Error($"Preferences not saved: '{FilePath}' could not be opened; changes are kept in memory only.");
                return;
            }
            try
            {
                WritePending(_connection);
                _pending.Clear();
                _clearAllPending = false;
            }
            catch (SqliteException e)
            {
                _log.Error($"Preferences not saved to '{FilePath}': {e.Message}");
            }
        }
    }

    /// <summary>Closes the file. Changes not yet saved are not written.</summary>
    public void Dispose()
    {
        lock (_lock)
        {
            if (_disposed)
                return;
            _disposed = true;
            _connection?.Dispose();
            _connection = null;
        }
    }

    private void Put(string key, PreferenceValue value)
    {
        lock (_lock)
        {
            _values[key] = value;
            _pending[key] = value;
        }
    }

    private void WritePending(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        if (_clearAllPending)
            SqliteStoreSchema.Execute(connection, transaction, "DELETE FROM preferences");

        using var upsert = connection.CreateCommand();
        upsert.Transaction = transaction;
        upsert.CommandText =
            "INSERT INTO preferences (key, kind, int_value, text_value) VALUES ($key, $kind, $int, $text) " +
            "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, int_value = excluded.int_value, text_value = excluded.text_value";
        var upKey = upsert.Parameters.Add("$key", SqliteType.Text);
        var upKind = upsert.Parameters.Add("$kind", SqliteType.Integer);
        var upInt = upsert.Parameters.Add("$int", SqliteType.Integer);
        var upText = upsert.Parameters.Add("$text", SqliteType.Text);

        using var delete = connection.CreateCommand();
        delete.Transaction = transaction;
        delete.CommandText = "DELETE FROM preferences WHERE key = $key";
        var delKey = delete.Parameters.Add("$key", SqliteType.Text);

        foreach (var (key, value) in _pending)
        {
            if (value is { } v)
            {
                upKey.Value = key;
                upKind.Value = v.IsInt ? PreferenceValue.KindInt : PreferenceValue.KindString;
                upInt.Value = v.IsInt ? v.IntValue : DBNull.Value;
                upText.Value = v.IsInt ? DBNull.Value : v.TextValue;
                upsert.ExecuteNonQuery();
            }
            else
            {
                delKey.Value = key;
                delete.ExecuteNonQuery();
            }
        }
        transaction.Commit();
    }

    private void Open()
    {
        try
        {
            string? folder = Path.GetDirectoryName(FilePath);
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
            _connection = OpenAndLoad();
            return;
        }
        catch (Exception e) when (IsCorruption(e))
        {
            _values.Clear();
            string movedTo = MoveAside();
            _log.Error($"Preferences file '{FilePath}' is damaged ({e.Message}); moved it to '{movedTo}' and started with empty preferences.");
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            _values.Clear();
            _log.Error($"Preferences file '{FilePath}' could not be opened ({e.Message}); preferences will not be saved this run.");
            return;
        }

        try
        {
            _connection = OpenAndLoad();
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or CorruptStoreException)
        {
            _log.Error($"Preferences file '{FilePath}' could not be created ({e.Message}); preferences will not be saved this run.");
        }
    }

    private SqliteConnection OpenAndLoad()
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = FilePath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // Without pooling, Dispose really closes the file, so it can be moved or reopened at once.
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            SqliteStoreSchema.Prepare(connection);
            foreach (var (key, value) in SqliteStoreSchema.ReadAll(connection))
                _values[key] = value;
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static bool IsCorruption(Exception e) =>
        e is CorruptStoreException
        || e is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase };

    private string MoveAside()
    {
        string stamp = _clock.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string target = $"{FilePath}.corrupt-{stamp}";
        for (int n = 2; File.Exists(target); n++)
            target = $"{FilePath}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(FilePath, target);
            // The journal belongs to the damaged file; left in place it could be replayed into the new one.
            if (File.Exists(FilePath + "-wal"))
                File.Move(FilePath + "-wal", target + "-wal");
            File.Delete(FilePath + "-shm");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Could not move the damaged preferences file '{FilePath}' aside: {e.Message}");
        }
        return target;
    }
}
