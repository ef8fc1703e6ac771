using System.Text.Json;

namespace QuibbetEndToEnd.PlayThrough;

/// <summary>
/// The shipped Character and Question tables, read the way a player who knows the cast would guess: which kinds of
/// answer each suggested question of a character can bring.
/// </summary>
internal sealed class ChatTables
{
    private readonly Dictionary<string, string[]> _questionsByCharacter = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (string Text, string[] Replies)> _questions = new(StringComparer.Ordinal);

    public static ChatTables Load()
    {
        var tables = new ChatTables();
        var data = Path.Combine(Reliability.ShippedGame.Folder, "content", "Data");
        foreach (var row in Rows(Path.Combine(data, "Character.json")))
            tables._questionsByCharacter[row[1]] = row[3].Split(';', StringSplitOptions.RemoveEmptyEntries);
        foreach (var row in Rows(Path.Combine(data, "Question.json")))
            tables._questions[row[0]] = (row[1], row[2].Split(';', StringSplitOptions.RemoveEmptyEntries));
        return tables;
    }

    /// <summary>For each suggestion text of <paramref name="character"/>, the kind of each answer it may bring (one is drawn).</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<ReplyKind>> Suggestions(string character)
    {
        var map = new Dictionary<string, IReadOnlyList<ReplyKind>>(StringComparer.Ordinal);
        foreach (var id in _questionsByCharacter[character])
            if (_questions.TryGetValue(id, out var q)) map[q.Text] = q.Replies.Select(KindOf).ToList();
        return map;
    }

    // The game reads a reply id by its letters, a "G" first.
    private static ReplyKind KindOf(string replyId) =>
        replyId.Contains('G') ? ReplyKind.Game : replyId.Contains('I') ? ReplyKind.Voice : ReplyKind.Text;

    private static IEnumerable<string[]> Rows(string path)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        foreach (var row in doc.RootElement.GetProperty("rowList").EnumerateArray())
            yield return row.GetProperty("data").EnumerateArray().Select(c => c.GetString() ?? "").ToArray();
    }
}
