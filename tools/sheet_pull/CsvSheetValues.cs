using System.Text;

namespace SheetPull;

/// <summary>
/// Reads &lt;folder&gt;/&lt;sheetID&gt;.csv exports. The first line is the header and is skipped, as the
/// configured ranges start at row 2; the range is otherwise not applied. Trailing empty cells and
/// trailing empty rows are left out, as the Sheets API does.
/// </summary>
public sealed class CsvSheetValues(string folder) : ISheetValues
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public string Folder { get; } = folder;

    public async Task<List<List<string>>?> GetValues(string spreadSheetID, string sheetID, string range, CancellationToken cancellationToken)
    {
        var name = sheetID + ".csv";
        var path = Path.Combine(Folder, name);
        string text;
        try
        {
            text = await File.ReadAllTextAsync(path, StrictUtf8, cancellationToken);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SheetPullException($"cannot read {path}: {e.Message}");
        }
        catch (DecoderFallbackException)
        {
            throw new SheetPullException($"{path} is not UTF-8 text");
        }
        var rows = CsvReader.Parse(text, name).Skip(1).Select(TrimTrailingEmpty).ToList();
        while (rows.Count > 0 && rows[^1].Count == 0)
            rows.RemoveAt(rows.Count - 1);
        return rows.Count == 0 ? null : rows;
    }

    private static List<string> TrimTrailingEmpty(List<string> row)
    {
        var count = row.Count;
        while (count > 0 && row[count - 1].Length == 0)
            count--;
        return row.GetRange(0, count);
    }
}
