/*
 * Checks that the pictures, sounds and clips the content tables call for exist, and that the
 * platform character list is well formed. CheckResources walks the tables and gives each expected
 * path to Require, which adds a line per missing resource to one shared list.
 * CheckPlatformCharacters covers the ids and the size of the platform list, and both read that
 * list through LoadPlatformCharacters. Problems found are collected rather than thrown, so one run
 * can report many.
 */
using System.Text.Json;
using Engine.Services;

namespace DataLoader.Runtime;

public static partial class ContentCheck
{
    public static IReadOnlyList<string> CheckResources(ContentStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var problems = new List<string>();
        var tables = Load(store, []);
        foreach (var name in new[] { "Character", "Call" })
        {
            // A table absent from the result is passed over, as there are no rows to check.
            if (!tables.TryGetValue(name, out var rows)) continue;
            for (var i = 0; i < rows.Count; i++)
            {
                var where = Where(name, i, rows[i].data);
                // Cells are indexed without a length check, so Load must return only rows that
                // have the columns read here; Question needs three.
                var id = rows[i].data[0];
                Require(store, where, "icon", "QuibbetUI/Character_Icon/" + id, ContentStore.PictureExtensions, problems);
                Require(store, where, "portrait", "QuibbetUI/Characters/" + id, ContentStore.PictureExtensions, problems);
            }
        }
        ForEachRow(tables, "Minigame", (where, cells) =>
            Require(store, where, "icon", "QuibbetUI/MiniGame/" + cells[0], ContentStore.PictureExtensions, problems));
        ForEachRow(tables, "Video", (where, cells) =>
        {
            Require(store, where, "clip", "Videos/" + cells[0], ContentStore.VideoExtensions, problems);
            Require(store, where, "sound track", "Sounds/" + cells[0], ContentStore.SoundExtensions, problems);
        });
        ForEachRow(tables, "Question", (where, cells) =>
        {
            foreach (var id in SheetCells.SplitList(cells[2]))
            {
                // Empty entries from SplitList are dropped, and only ids of kind Voice need a
                // sound: "a;;b" tests "a" and "b" alone.
                if (id.Length > 0 && ReplyKind(id) == "Voice")
                    Require(store, where, "voice message", "Sounds/" + id, ContentStore.SoundExtensions, problems);
            }
        });
        // The throwaway list drops load errors, so they are not reported here; a list that failed
        // to load counts as zero rows.
        var platform = LoadPlatformCharacters(store, []);
        for (var i = 0; i < (platform?.Count ?? 0); i++)
        {
            var element = platform![i];
            Require(store, $"Table \"PlatformCharacters\" row {i + 1} (id \"{element.id}\")", "icon", element.icon,
                ContentStore.PictureExtensions, problems);
        }
        return problems;
    }

    // The platform game indexes its characters by id - 1 and offers two alternatives to the chosen one.
    private static void CheckPlatformCharacters(ContentStore store, List<string> problems)
    {
        var characters = LoadPlatformCharacters(store, problems);
        // The loader has already added the reason to problems.
        if (characters is null) return;
        for (var i = 0; i < characters.Count; i++)
        {
            var expected = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Ids "1", "3", "3" report only row 2, where "3" should be "2"; the match is by text,
            // so "01" fails too.
            if (characters[i].id != expected)
                problems.Add($"Table \"PlatformCharacters\" row {i + 1}: id \"{characters[i].id}\" should be \"{expected}\"");
        }
        if (characters.Count < 3)
            problems.Add($"Table \"PlatformCharacters\" has {characters.Count} characters; at least 3 are needed");
    }

    /// <summary>
    /// Returns null, after adding a problem, when the text is missing, is not valid JSON or yields
    /// no dataCharacters.
    /// </summary>
    private static List<ElementDataCharacter>? LoadPlatformCharacters(ContentStore store, List<string> problems)
    {
        var text = store.LoadText(DataCharactersPlatform.ResourcePath);
        if (text is null)
        {
            problems.Add($"Table \"PlatformCharacters\" is missing ({DataCharactersPlatform.ResourcePath})");
            return null;
        }
        try
        {
            var list = JsonSerializer.Deserialize<DataCharactersPlatform>(text, RecordJson.Options)?.dataCharacters;
            if (list is null) problems.Add("Table \"PlatformCharacters\" has no dataCharacters");
            return list;
        }
        catch (JsonException e)
        {
            problems.Add($"Table \"PlatformCharacters\" is not valid JSON: {e.Message}");
            return null;
        }
    }

    private static void ForEachRow(Dictionary<string, List<RowData>> tables, string name,
        Action<string, List<string>> check)
    {
        if (!tables.TryGetValue(name, out var rows)) return;
        for (var i = 0; i < rows.Count; i++) check(Where(name, i, rows[i].data), rows[i].data);
    }

    private static void Require(ContentStore store, string where, string what, string path,
        IReadOnlyList<string> extensions, List<string> problems)
    {
        if (!store.Exists(path, extensions))
            problems.Add($"{where}: {what} \"{path}\" is missing");
    }
}
