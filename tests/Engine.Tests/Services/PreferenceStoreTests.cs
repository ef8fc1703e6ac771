/*
 * Runs the same expectations against the in-memory and the SQLite store, so the two can be swapped
 * for each other. Each theory receives a kind name from Kinds and turns it into a store through
 * Create. A new kind needs an entry in Kinds and a branch in Create.
 */
using Engine.Services;

namespace Engine.Tests.Services;

/// <summary>What every preference store must do, run against each kind.</summary>
public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder _temp = new();
    /// <summary>
    /// Stores that hold a database file, kept here so that Dispose can close them.
    /// </summary>
    private readonly List<IDisposable> _opened = [];

    public static TheoryData<string> Kinds => ["memory", "sqlite"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Values_of_both_kinds_replace_each_other(string kind)
    {
        var store = Create(kind);

        store.SetInt("coins", 5);
        store.SetString("name", "Ana");
        Assert.Equal(5, store.GetInt("coins"));
        Assert.Equal("Ana", store.GetString("name"));

        // A key holds one value of one kind, so the text replaces the number 5. Reading it as an
        // integer then gives the caller's default of -1.
        store.SetString("coins", "many");
        Assert.Equal(-1, store.GetInt("coins", -1));
        Assert.Equal("many", store.GetString("coins"));
        Assert.Equal("fallback", store.GetString("missing", "fallback"));
        Assert.Equal(0, store.GetInt("missing"));
        Assert.Equal(["coins", "name"], store.Keys.Order());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Delete_key_and_delete_all(string kind)
    {
        var store = Create(kind);
        store.SetInt("a", 1);
        store.SetInt("b", 2);

        store.DeleteKey("a");
        // Deleting a key that was never set must do nothing and not throw.
        store.DeleteKey("never-set");
        Assert.False(store.HasKey("a"));
        Assert.True(store.HasKey("b"));

        store.DeleteAll();
        Assert.Empty(store.Keys);
        store.SetString("c", "after");
        Assert.Equal(["c"], store.Keys);
    }

    private IPreferenceStore Create(string kind)
    {
        if (kind == "memory")
            return new MemoryPreferenceStore();
        var store = new SqlitePreferenceStore(_temp.File("prefs.db"), new Logger());
        _opened.Add(store);
        return store;
    }

    public void Dispose()
    {
        // The stores are closed before the temp folder goes, because an open database file can
        // block its deletion.
        foreach (var store in _opened)
            store.Dispose();
        _temp.Dispose();
    }
}
