/*
 * Cross-checks a finished content folder and returns the problems as text; an empty list means the
 * checks passed. Run first loads id sets from the tables, then walks the characters down to their
 * questions and answers, and after that the videos, numbered sounds and JSON assets. Unresolved
 * references are collected so that one run reports them together, but a missing table file or JSON
 * property still throws.
 */
using System.Text.Json;

namespace ContentGen.Output;

/// <summary>
/// Reads the written tables back the way the game does and checks that every id they name
/// resolves: replies by their kind letter, videos, notifications, questions, and the pictures
/// and sounds the screens load by id. Runs after a full generation.
/// </summary>
public static class ContentCheck
{
    public static IReadOnlyList<string> Run(string root)
    {
        var problems = new List<string>();
        var rows = (string table) => Rows(Path.Combine(root, "Data", table + ".json"));
        var reply = rows("Reply").Select(r => r[0]).ToHashSet();
        var note = rows("Notification").Select(r => r[0]).ToHashSet();
        var games = rows("Minigame").Select(r => r[0]).ToHashSet();
        var videos = rows("Video").Select(r => r[0]).ToHashSet();
        // ToDictionary throws on a repeated question id, whereas the sets above merge duplicates
        // silently.
        var questions = rows("Question").ToDictionary(r => r[0], r => List(r[2]));
        var calls = rows("Call").Select(r => r[0]).ToHashSet();
        bool Has(string path) => File.Exists(Path.Combine(root, path));

        foreach (var c in rows("Character"))
        {
            var id = c[0];
            if (c.Count < 6 || !int.TryParse(c[5], out _))
                problems.Add($"Character {id}: needs 6 cells with an integer unlockAds");
            if (!Has($"QuibbetUI/Character_Icon/{id}.png") || !Has($"QuibbetUI/Characters/{id}.png"))
                problems.Add($"Character {id}: pictures missing");
            // List turns an empty cell into one empty id, so a character without notifications is
            // reported as well.
            foreach (var n in List(c[4]).Where(n => !note.Contains(n)))
                problems.Add($"Character {id}: notification {n} not in the table");
            // Videos are checked only for characters in the Call table. The others may have an
            // empty video cell, whose single empty id would otherwise be reported.
            foreach (var v in List(c[2]).Where(v => calls.Contains(id) && !videos.Contains(v)))
                problems.Add($"Character {id}: video {v} not in the table");
            foreach (var q in List(c[3]))
            {
                if (!questions.TryGetValue(q, out var answers))
                {
                    problems.Add($"Character {id}: question {q} not in the table");
                    continue;
                }
                // A minigame answer such as G_1 needs both a table row and a picture, a voice
                // answer needs only its sound file, and other ids must be in the Reply table.
                foreach (var a in answers)
                {
                    // The same order of tests as the chat: "G" first, then "I".
                    var ok = a.Contains('G') ? games.Contains(a) && Has($"QuibbetUI/MiniGame/{a}.png")
                        : a.Contains('I') ? Has($"Sounds/{a}.wav")
                        : reply.Contains(a);
                    if (!ok)
                        problems.Add($"Question {q}: answer {a} does not resolve");
                }
            }
        }
        foreach (var v in videos.Where(v => !Has($"Videos/{v}.webp") || !Has($"Sounds/{v}.wav")))
            problems.Add($"Video {v}: clip or sound track missing");
        for (var i = 1; i <= 61; i++)
            if (!Has($"Sounds/ID_{i}.wav"))
                problems.Add($"Sounds/ID_{i}.wav missing");
        using var heroes = JsonDocument.Parse(File.ReadAllText(Path.Combine(root, "Data/PlatformCharacters.json")));
        var index = 1;
        foreach (var hero in heroes.RootElement.GetProperty("dataCharacters").EnumerateArray())
        {
            // The index advances whether or not the id matches, so ids 1, 3, 4 give two problems:
            // 3 is compared with 2, and 4 with 3.
            if (hero.GetProperty("id").GetString() != index++.ToString(System.Globalization.CultureInfo.InvariantCulture))
                problems.Add("PlatformCharacters: ids must run 1, 2, 3, ...");
            if (!Has(hero.GetProperty("icon").GetString() + ".png"))
                problems.Add($"PlatformCharacters: icon {hero.GetProperty("icon").GetString()} missing");
        }
        foreach (var asset in new[] { "PlatformLevelAssets", "CourseThemes" })
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(root, $"Data/{asset}.json")));
            // Neither list nor field names are looked at: each field of a theme is taken as a
            // picture path without extension. A field added for another purpose would be reported
            // as missing.
            foreach (var list in doc.RootElement.EnumerateObject())
                foreach (var theme in list.Value.EnumerateArray())
                    foreach (var field in theme.EnumerateObject().Where(f => !Has(f.Value.GetString() + ".png")))
                        problems.Add($"{asset}: {field.Value.GetString()} missing");
        }
        return problems;
    }

    private static List<List<string>> Rows(string path)
    {
        // The document is disposed on return, so the ToList calls must copy the cells out first. A
        // JSON null becomes an empty string.
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        return doc.RootElement.GetProperty("rowList").EnumerateArray()
            .Select(r => r.GetProperty("data").EnumerateArray().Select(c => c.GetString() ?? "").ToList())
            .ToList();
    }

    /// <summary>A list cell as the game reads it: spaces removed, split on ";", empty entries kept.</summary>
    private static List<string> List(string cell) => cell.Replace(" ", "", StringComparison.Ordinal).Split(';').ToList();
}
