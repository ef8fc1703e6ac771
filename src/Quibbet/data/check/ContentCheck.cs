/*
 * Reads the content tables from a ContentStore and returns the problems found as texts, an empty
 * list meaning none. Load runs first and keeps only rows that are wide enough and have an id, so
 * the later steps can index cells without bounds checks. Those steps then look for repeated ids,
 * resolve the ids that rows name against the tables that should hold them, and test list and
 * integer cells. The steps append to one shared list instead of stopping at the first problem, so
 * a single run can report many.
 */
using System.Text.Json;
using DataLoader.Runtime.Base;
using Engine.Services;

namespace DataLoader.Runtime;

// Verifies the shipped content before it ships: every id a row names must exist, list cells must be
// well formed, dictionary tables must not repeat an id, and every resource a row implies must be there.
public static partial class ContentCheck
{
    /// <summary>
    /// Sets which tables are loaded and in what order. Each name also needs an entry in CellsRead,
    /// because Load looks the width up by indexer and would throw on the first row of a table
    /// without one.
    /// </summary>
    public static readonly IReadOnlyList<string> TableNames =
        ["Character", "Call", "Reply", "Notification", "Question", "Minigame", "Video"];

    /// <summary>
    /// A name added here must also be in TableNames; otherwise the table is never loaded and
    /// CheckUniqueIds returns without a report.
    /// </summary>
    private static readonly string[] DictionaryTables = ["Reply", "Notification", "Question", "Minigame"];

    // Cells each table's reader takes, by table.
    private static readonly Dictionary<string, int> CellsRead = new(StringComparer.Ordinal)
    {
        ["Character"] = 6, ["Call"] = 6, ["Reply"] = 2, ["Notification"] = 2,
        ["Question"] = 3, ["Minigame"] = 3, ["Video"] = 4,
    };

    /// <summary>
    /// CheckTables is evaluated first, so its problems lead the list and a null store throws there
    /// before any resource is looked at.
    /// </summary>
    public static IReadOnlyList<string> Run(ContentStore store) => [.. CheckTables(store), .. CheckResources(store)];

    public static IReadOnlyList<string> CheckTables(ContentStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var problems = new List<string>();
        var tables = Load(store, problems);
        foreach (var name in DictionaryTables) CheckUniqueIds(tables, name, problems);
        CheckCharacters(tables, "Character", problems);
        CheckCharacters(tables, "Call", problems);
        CheckQuestions(tables, problems);
        CheckPlatformCharacters(store, problems);
        return problems;
    }

    /// <summary>
    /// A table that could not be read gets no key in the result, while a table without usable rows
    /// gets an empty list. Checks over a table's own rows skip it when the key is absent.
    /// </summary>
    private static Dictionary<string, List<RowData>> Load(ContentStore store, List<string> problems)
    {
        var tables = new Dictionary<string, List<RowData>>(StringComparer.Ordinal);
        foreach (var name in TableNames)
        {
            var rows = LoadRows(store, name, problems);
            if (rows is null) continue;
            var usable = new List<RowData>();
            for (var i = 0; i < rows.Count; i++)
            {
                // A null cell reads as empty, as the readers treat it.
                List<string> cells = [.. (rows[i]?.data ?? []).Select(static c => c ?? string.Empty)];
                // Width is tested before the id because a row with no cells has no cells[0]. A
                // Video row with 3 cells is reported, since 4 are read; one with 5 passes, as
                // extra cells are allowed.
                if (cells.Count < CellsRead[name])
                    problems.Add($"{Where(name, i, cells)}: has {cells.Count} cells, {CellsRead[name]} are read");
                else if (string.IsNullOrEmpty(cells[0]))
                    problems.Add($"{Where(name, i, cells)}: the id cell is empty");
                else
                    usable.Add(new RowData { data = cells });
            }
            tables[name] = usable;
        }
        return tables;
    }

    /// <summary>
    /// Returns null when the text is absent, is not valid JSON or yields a null rowList, and adds
    /// one problem in each case, so the caller can skip the table without reporting again.
    /// </summary>
    private static List<RowData>? LoadRows(ContentStore store, string name, List<string> problems)
    {
        var text = store.LoadText(DataReader<RowContainerData>.TableFolder + name);
        if (text is null)
        {
            problems.Add($"Table \"{name}\" is missing (Data/{name})");
            return null;
        }
        try
        {
            var rows = JsonSerializer.Deserialize<RowContainerData>(text, RecordJson.Options)?.rowList;
            if (rows is null) problems.Add($"Table \"{name}\" has no rowList");
            return rows;
        }
        catch (JsonException e)
        {
            problems.Add($"Table \"{name}\" is not valid JSON: {e.Message}");
            return null;
        }
    }

    private static void CheckUniqueIds(Dictionary<string, List<RowData>> tables, string name, List<string> problems)
    {
        if (!tables.TryGetValue(name, out var rows)) return;
        var firstRow = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < rows.Count; i++)
        {
            var id = rows[i].data[0];
            // TryAdd leaves the first index in place, so later repeats all point back to it: ids
            // a, b, a, a give two problems, both naming row 1. The comparison is ordinal, so ids
            // differing only in case are distinct.
            if (!firstRow.TryAdd(id, i))
                problems.Add($"{Where(name, i, rows[i].data)}: the id repeats row {firstRow[id] + 1}");
        }
    }

    /// <summary>
    /// Serves both Character and Call, whose rows share a layout: cell 2 lists videos, 3 questions,
    /// 4 notifications, and 5 must parse as an integer.
    /// </summary>
    private static void CheckCharacters(Dictionary<string, List<RowData>> tables, string name, List<string> problems)
    {
        if (!tables.TryGetValue(name, out var rows)) return;
        var callable = Ids(tables, "Call");
        var videos = Ids(tables, "Video");
        var questions = Ids(tables, "Question");
        var notifications = Ids(tables, "Notification");
        for (var i = 0; i < rows.Count; i++)
        {
            var cells = rows[i].data;
            var where = Where(name, i, cells);
            // A chat character that cannot be called never offers its videos, so its cell may be empty.
            var videosUsed = name == "Call" || callable.Contains(cells[0]);
            // Only emptiness is excused for a character that cannot be called; video ids it does
            // list are still looked up.
            CheckIdList(where, "video", cells[2], !videosUsed, videos, "Video", problems);
            CheckIdList(where, "question", cells[3], false, questions, "Question", problems);
            CheckIdList(where, "messNotification", cells[4], false, notifications, "Notification", problems);
            if (!SheetCells.TryParseInt(cells[5], out _))
                problems.Add($"{where}: unlockAds \"{cells[5]}\" is not an integer");
        }
    }

    private static void CheckQuestions(Dictionary<string, List<RowData>> tables, List<string> problems)
    {
        if (!tables.TryGetValue("Question", out var rows)) return;
        for (var i = 0; i < rows.Count; i++)
        {
            var cells = rows[i].data;
            var where = Where("Question", i, cells);
            // A malformed list is reported once and its ids are skipped, so the empty entry does
            // not also show up as an unknown reply.
            if (!WellFormed(where, "repID", cells[2], false, problems)) continue;
            foreach (var id in SheetCells.SplitList(cells[2]))
            {
                // Voice ids name a sound, not a row; the resource check looks for those.
                var kind = ReplyKind(id);
                if (kind == "Voice") continue;
                // The letters in the id choose the table: an id containing both "G" and "I" is
                // looked up in Minigame, and one with neither in Reply.
                if (!Ids(tables, kind).Contains(id))
                    problems.Add($"{where}: repID names {kind} id \"{id}\", which is not in table \"{kind}\"");
            }
        }
    }

    // The same order of tests as the conversation uses: "G" first, then "I".
    internal static string ReplyKind(string id) =>
        id.Contains('G', StringComparison.Ordinal) ? "Minigame" : id.Contains('I', StringComparison.Ordinal) ? "Voice" : "Reply";

    private static void CheckIdList(string where, string field, string cell, bool emptyAllowed,
        HashSet<string> known, string table, List<string> problems)
    {
        // The length test stops an empty cell that WellFormed allowed from being split into ids.
        // Past it, each unknown id adds its own problem.
        if (!WellFormed(where, field, cell, emptyAllowed, problems) || cell.Length == 0) return;
        foreach (var id in SheetCells.SplitList(cell))
        {
            if (!known.Contains(id))
                problems.Add($"{where}: {field} names \"{id}\", which is not in table \"{table}\"");
        }
    }

    /// <summary>
    /// True also covers an allowed empty cell, so a caller that permits emptiness has to handle
    /// that cell itself before splitting.
    /// </summary>
    private static bool WellFormed(string where, string field, string cell, bool emptyAllowed, List<string> problems)
    {
        if (cell.Length == 0 && emptyAllowed) return true;
        if (SheetCells.SplitList(cell).Contains(string.Empty))
        {
            problems.Add($"{where}: {field} cell \"{cell}\" has an empty entry");
            return false;
        }
        return true;
    }

    /// <summary>
    /// A table that failed to load gives an empty set, so ids pointing into it are reported as
    /// unknown on top of the load problem.
    /// </summary>
    private static HashSet<string> Ids(Dictionary<string, List<RowData>> tables, string name) =>
        tables.TryGetValue(name, out var rows) ? [.. rows.Select(static r => r.data[0])] : [];

    /// <summary>
    /// Turns the zero-based index into a row number, so index 0 reads "row 1". The id is added only
    /// if there is one, which lets Load describe rows with no cells or an empty id.
    /// </summary>
    private static string Where(string table, int index, List<string> cells) =>
        cells.Count > 0 && cells[0].Length > 0 ? $"Table \"{table}\" row {index + 1} (id \"{cells[0]}\")" : $"Table \"{table}\" row {index + 1}";
}
