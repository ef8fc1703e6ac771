/*
 * Checks a parsed cast and throws InvalidDataException at the first broken rule, so a cast that
 * passes has been checked in full. Validate walks each character, its questions with their
 * replies, its notes and its calls, passing one set of seen ids along. Two helpers state the id
 * rules, and both report through Require.
 */
namespace ContentGen.Cast;

/// <summary>
/// Checks what the game relies on: the chat tells reply kinds apart by the letters "G" and "I"
/// in an id, so no other id may carry them; every id is unique.
/// </summary>
public static class CastValidator
{
    /// <summary>
    /// A game reply must name one of these ids, so a new mini-game has to be added here before the
    /// cast can offer it.
    /// </summary>
    private static readonly HashSet<string> GameIds = new(StringComparer.Ordinal) { "G_1", "G_2", "G_3" };

    public static void Validate(IReadOnlyList<CastCharacter> characters)
    {
        // Shared by the whole cast and by all kinds of id, so a character id clashing with a note
        // id is caught too. Comparison is case-sensitive.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var c in characters)
        {
            Unique(seen, c.Id);
            NoKindLetters(c.Id);
            Require(c.Questions.Count >= 8, $"{c.Id} needs at least 8 questions");
            Require(c.Notes.Count >= 3, $"{c.Id} needs at least 3 notes");
            Require(c.Calls.Count is 0 or 2 or 3, $"{c.Id} needs 2 or 3 calls, or none");
            foreach (var q in c.Questions)
            {
                Unique(seen, q.Id);
                NoKindLetters(q.Id);
                Require(q.Replies.Count is >= 1 and <= 3, $"{q.Id} needs 1 to 3 replies");
                foreach (var r in q.Replies)
                    CheckReply(seen, r);
            }
            foreach (var n in c.Notes)
            {
                Unique(seen, n.Id);
                NoKindLetters(n.Id);
            }
            // Video ids are checked for uniqueness only, not for the reserved letters.
            foreach (var v in c.Calls)
                Unique(seen, v.VideoId);
        }
    }

    private static void CheckReply(HashSet<string> seen, CastReply r)
    {
        switch (r.Kind)
        {
            case ReplyKind.Game:
                // Not added to the seen ids, because several questions may offer the same game.
                Require(GameIds.Contains(r.Id), $"unknown mini-game '{r.Id}'");
                break;
            case ReplyKind.Voice:
                Unique(seen, r.Id);
                Require(r.Id.Contains('I') && !r.Id.Contains('G'), $"voice id {r.Id} must hold I and no G");
                break;
            default:
                Unique(seen, r.Id);
                NoKindLetters(r.Id);
                break;
        }
    }

    /// <summary>
    /// Case-sensitive: an id such as "Gus" is refused, while "gus" passes.
    /// </summary>
    private static void NoKindLetters(string id) =>
        Require(!id.Contains('G') && !id.Contains('I'), $"id {id} must not hold the letters G or I");

    /// <summary>
    /// Also records the id, so it must run just once for each entry; a second call for the same one
    /// would fail.
    /// </summary>
    private static void Unique(HashSet<string> seen, string id) =>
        Require(seen.Add(id), $"id {id} is used twice");

    private static void Require(bool condition, string message)
    {
        if (!condition)
            throw new InvalidDataException("cast: " + message);
    }
}
