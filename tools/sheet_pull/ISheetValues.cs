namespace SheetPull;

/// <summary>Where sheet rows come from: the Sheets API or a folder of CSV exports.</summary>
public interface ISheetValues
{
    /// <summary>
    /// The display text of each cell of <paramref name="sheetID"/>!<paramref name="range"/>, row by row,
    /// trailing empty cells left out; null when the range holds no data.
    /// Throws <see cref="SheetPullException"/> when the source refuses or fails.
    /// </summary>
    Task<List<List<string>>?> GetValues(string spreadSheetID, string sheetID, string range, CancellationToken cancellationToken);
}
