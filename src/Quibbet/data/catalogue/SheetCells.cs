namespace DataLoader.Runtime;

// The cell rules shared by the readers and the content check.
internal static class SheetCells
{
    // Only U+0020 is removed (authors pad ids with spaces); empty entries are kept, so "" gives [""].
    public static List<string> SplitList(string cell) => [.. cell.Replace(" ", "", StringComparison.Ordinal).Split(';')];

    public static bool TryParseInt(string cell, out int value) =>
        int.TryParse(cell, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out value);
}
