/*
 * Reads shipped tables from the repository's content folder, takes their cells out of the JSON and
 * expects SheetTableFile.Format to rebuild exactly the same text.
 */
using System.Text.Json;

namespace SheetPull.Tests;

public sealed class SheetTableFileTests
{
    // The pulled tables must diff cleanly against the shipped ones: same layout, same escaping.
    [Theory]
    [InlineData("Character")]
    [InlineData("Reply")]
    [InlineData("Video")]
    public void RewritingAShippedTableGivesTheSameBytes(string table)
    {
        var text = File.ReadAllText(Path.Combine(RepositoryRoot(), "content", "Data", table + ".json"));
        using var document = JsonDocument.Parse(text);
        // Only the cell strings survive this step, so layout and escaping must come from Format
        // alone. A cell that holds a number would make GetString throw.
        var rows = document.RootElement.GetProperty("rowList").EnumerateArray()
            .Select(row => row.GetProperty("data").EnumerateArray().Select(cell => cell.GetString()!).ToList())
            .ToList();

        Assert.Equal(text, SheetTableFile.Format(rows));
    }

    /// <summary>
    /// Climbs from the test binaries to the folder holding Quibbet.slnx, so the depth of the build
    /// output doesn't matter. Parent is null at the drive root, which ends the loop.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Quibbet.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("Quibbet.slnx not found above " + AppContext.BaseDirectory);
    }
}
