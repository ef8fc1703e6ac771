/*
 * Turns the raw cells of a loaded table into typed values for the readers. A reader loops over All
 * and calls Text, List or Int per column; a missing cell, a bad number or a repeated id ends the
 * load with an InvalidDataException built by Fail.
 */
using DataLoader.Runtime.Base;

namespace DataLoader.Runtime;

// One row of a shipped table while it is converted; every failure names the table and the row.
internal readonly struct SheetRow(string table, int index, RowData row)
{
    public int Number => index + 1;

    public string Text(int column)
    {
        var cells = row.data;
        // A row of five cells fails for column 5, while a null cell that is present reads as empty
        // text.
        if (cells is null || column >= cells.Count)
            throw Fail($"has {cells?.Count ?? 0} cells but column {column} is read");
        return cells[column] ?? string.Empty;
    }

    public List<string> List(int column) => SheetCells.SplitList(Text(column));

    public int Int(int column, string field)
    {
        var text = Text(column);
        if (!SheetCells.TryParseInt(text, out var value))
            throw Fail($"{field} \"{text}\" is not an integer");
        return value;
    }

    public void AddUnique<TConfig>(Dictionary<string, TConfig> configs, string id, TConfig config)
    {
        if (!configs.TryAdd(id, config))
            throw Fail($"id \"{id}\" appears a second time");
    }

    /// <summary>
    /// Only builds the exception; the caller has to throw it.
    /// </summary>
    public InvalidDataException Fail(string problem)
    {
        var id = row.data is { Count: > 0 } cells ? $" (id \"{cells[0]}\")" : "";
        return new InvalidDataException($"Table \"{table}\" row {Number}{id}: {problem}.");
    }

    public static IEnumerable<SheetRow> All(RowContainerData? container, string table)
    {
        // As this is an iterator, a missing table throws when the loop starts, not when All is
        // called.
        var rows = container?.rowList
            ?? throw new InvalidDataException($"Table \"{table}\" is missing ({DataReader<RowContainerData>.TableFolder}{table}).");
        for (var i = 0; i < rows.Count; i++)
            yield return new SheetRow(table, i, rows[i] ?? new RowData());
    }
}
