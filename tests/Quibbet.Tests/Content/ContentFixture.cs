/*
 * Builds a temporary content folder with a unique name and reads and rewrites its JSON tables, so
 * tests never touch the shipped files. SetCell goes through Rows and WriteTable, reading the whole
 * table and writing it back with one value changed. Dispose deletes the folder, so a fixture has
 * to outlive the stores made from it.
 */
using System.Text.Json;
using Engine.Core;
using Engine.Services;

namespace QuibbetTests.Content;

// A throw-away content folder: a copy of the shipped tables that a test can then break one cell at a time.
internal sealed class ContentFixture : IDisposable
{
    /// <summary>
    /// Without the shipped tables only an empty Data folder is created, and the test writes what it
    /// needs.
    /// </summary>
    public ContentFixture(bool withShippedTables = true)
    {
        Root = Path.Combine(Path.GetTempPath(), "quibbet-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Root, "Data"));
        if (!withShippedTables) return;
        foreach (var file in Directory.GetFiles(Path.Combine(RepoContent.Root, "Data"), "*.json"))
            File.Copy(file, Path.Combine(Root, "Data", Path.GetFileName(file)));
    }

    public string Root { get; }

    /// <summary>
    /// Makes a new store on every access, so each check starts from one created after the edits
    /// before it.
    /// </summary>
    public ContentStore Store => new(Root);

    public EngineServices Services() => new() { Content = Store };

    /// <summary>
    /// Overwrites the table completely; called without rows it writes an empty rowList.
    /// </summary>
    public void WriteTable(string name, params string[][] rows) =>
        WriteText("Data/" + name + ".json", JsonSerializer.Serialize(new { rowList = rows.Select(static r => new { data = r }) }));

    public void WriteText(string relativePath, string text)
    {
        var path = Path.Combine(Root, relativePath);
        // Creates missing folders first, so resource paths outside Data can be written directly.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    // Changes one cell of a shipped table, found by the row's id.
    public void SetCell(string table, string id, int column, string value)
    {
        var rows = Rows(table);
        var row = rows.Single(r => r[0] == id);
        row[column] = value;
        WriteTable(table, [.. rows]);
    }

    public List<string[]> Rows(string table)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Root, "Data", table + ".json")));
        // The strings are copied into arrays before the method returns, because the JsonDocument
        // is disposed then and its elements can no longer be read.
        return [.. doc.RootElement.GetProperty("rowList").EnumerateArray()
            .Select(static r => r.GetProperty("data").EnumerateArray().Select(static c => c.GetString()!).ToArray())];
    }

    public void Dispose()
    {
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}
