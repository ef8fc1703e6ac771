/*
 * Checks what the SQLite store does beyond the common preference behaviour: persistence, explicit
 * saving and recovery from damage. Most tests write through one store, dispose it and open a
 * second on the same path, because only a reopened store shows what reached the disk. Changes stay
 * in memory until Save, and disposing does not save them.
 */
using Engine.Services;
using Microsoft.Data.Sqlite;

namespace Engine.Tests.Services;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly Logger _log = new();

    /// <summary>
    /// The data folder does not exist at first, so opening a store has to create it.
    /// </summary>
    private string DbPath => _temp.File("data/prefs.db");

    [Fact]
    public void Saved_values_come_back_after_reopening()
    {
        using (var store = new SqlitePreferenceStore(DbPath, _log))
        {
            store.SetInt("IsOnMusic", 1);
            // Quotes, a semicolon and SQL text must come back unchanged, which fails if values are
            // pasted into the statement instead of being bound.
            store.SetString("DATA_SEEN_MESSAGE", "{\"ids\":[\"C01\"]} ' ; DROP TABLE preferences; --");
            store.SetString("gone", "x");
            store.Save();
            // These changes follow a first save, so the second one must remove a stored row and
            // overwrite another, not just add new ones.
            store.DeleteKey("gone");
            store.SetInt("IsOnMusic", 0);
            store.Save();
        }

        using var reopened = new SqlitePreferenceStore(DbPath, _log);
        Assert.Equal(0, reopened.GetInt("IsOnMusic", -1));
        Assert.Equal("{\"ids\":[\"C01\"]} ' ; DROP TABLE preferences; --", reopened.GetString("DATA_SEEN_MESSAGE"));
        Assert.False(reopened.HasKey("gone"));
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void Unsaved_changes_are_not_written()
    {
        using (var store = new SqlitePreferenceStore(DbPath, _log))
        {
            store.SetInt("kept", 1);
            store.Save();
            // Neither this value nor the deletion after it is saved, so the reopened store must
            // still hold kept and nothing else.
            store.SetInt("lost", 2);
            store.DeleteAll();
        }

        using var reopened = new SqlitePreferenceStore(DbPath, _log);
        Assert.Equal(["kept"], reopened.Keys);
    }

    [Fact]
    public void Delete_all_then_set_is_saved_as_one_change()
    {
        using (var store = new SqlitePreferenceStore(DbPath, _log))
        {
            store.SetInt("old", 1);
            store.Save();
            // The saved change must clear the old rows before writing the new one. In the opposite
            // order new would be deleted as well.
            store.DeleteAll();
            store.SetInt("new", 2);
            store.Save();
        }

        using var reopened = new SqlitePreferenceStore(DbPath, _log);
        Assert.Equal(["new"], reopened.Keys);
        Assert.Equal(2, reopened.GetInt("new"));
    }

    [Fact]
    public void File_uses_write_ahead_logging()
    {
        using (var store = new SqlitePreferenceStore(DbPath, _log))
        {
            store.SetInt("x", 1);
            store.Save();
        }

        // WAL mode is recorded in the database file, so an independent connection can see it.
        // Pooling is off so that disposing the connection really closes the file before the temp
        // folder is deleted.
        using var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode";
        Assert.Equal("wal", command.ExecuteScalar());
    }

    public static TheoryData<string> Damage => ["garbage", "truncated"];

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_moved_aside_and_the_store_starts_empty(string damage)
    {
        if (damage == "garbage")
        {
            Directory.CreateDirectory(Path.GetDirectoryName(DbPath)!);
            File.WriteAllText(DbPath, "this is not a database, just some text that is long enough to have a header");
        }
        else
        {
            // The rows hold about 200,000 characters and fill many pages, so cutting the file in
            // half keeps a valid header but loses pages that it refers to.
            WriteManyRows();
            byte[] bytes = File.ReadAllBytes(DbPath);
            File.WriteAllBytes(DbPath, bytes[..(bytes.Length / 2)]);
        }
        // Kept for comparison: the file moved aside must hold these bytes unchanged.
        byte[] damaged = File.ReadAllBytes(DbPath);
        var clock = new ManualClock(new DateTime(2025, 3, 4, 5, 6, 7, DateTimeKind.Utc));

        using (var store = new SqlitePreferenceStore(DbPath, _log, clock))
        {
            Assert.Empty(store.Keys);
            // The replacement must be a real database and not a memory fallback, as the final
            // reopening confirms by reading back 7.
            Assert.True(store.IsPersistent);
            store.SetInt("fresh", 7);
            store.Save();
        }

        // The suffix is the fixed clock time, 4 March 2025 05:06:07 UTC, in compact form.
        string aside = DbPath + ".corrupt-20250304T050607Z";
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        var error = Assert.Single(_log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains(DbPath, error.Message);
        using var reopened = new SqlitePreferenceStore(DbPath, _log);
        Assert.Equal(7, reopened.GetInt("fresh"));
    }

    [Fact]
    public void Save_after_dispose_is_refused()
    {
        var store = new SqlitePreferenceStore(DbPath, _log);
        store.Dispose();

        Assert.Throws<ObjectDisposedException>(store.Save);
    }

    private void WriteManyRows()
    {
        // Disposed on return, so the caller can read and cut the file without the store still
        // holding it.
        using var store = new SqlitePreferenceStore(DbPath, _log);
        for (int i = 0; i < 2000; i++)
            store.SetString($"key{i:D4}", new string('x', 100));
        store.Save();
    }

    public void Dispose() => _temp.Dispose();
}
