/*
 * Turns the lines of cast.txt into characters with their looks, voices, calls, questions and
 * notes. ParseFile feeds each line to ParseLine, which splits off the first word and dispatches on
 * it. The parser is a small state machine: a line applies to the latest character, and a reply to
 * the latest open question, so the order of lines carries meaning. Once the file is read,
 * CastValidator checks the whole cast before it is returned.
 */
using System.Globalization;
using SkiaSharp;

namespace ContentGen.Cast;

/// <summary>
/// Reads cast.txt. Ids of questions, replies, voice messages, notifications and videos are
/// handed out in file order, so the same file always gives the same tables.
/// </summary>
public sealed class CastParser
{
    private readonly List<CastCharacter> _characters = [];
    private CastCharacter? _current;
    /// <summary>
    /// The question that replies attach to, or null when none is open. It also decides what a
    /// "voice" line means, so anything that starts a different kind of entry must clear it.
    /// </summary>
    private CastQuestion? _question;
    private int _lineNumber;
    /// <summary>
    /// These run across the whole file and are not reset per character, which keeps the ids unique.
    /// Inserting an entry early in the file therefore shifts the later ids of that kind.
    /// </summary>
    private int _questionCount, _replyCount, _voiceCount, _noteCount, _videoCount;

    /// <summary>
    /// Throws FormatException with the line number for a line that cannot be parsed, and
    /// InvalidDataException when the finished cast breaks a rule.
    /// </summary>
    public static IReadOnlyList<CastCharacter> ParseFile(string path)
    {
        var parser = new CastParser();
        foreach (var line in File.ReadLines(path))
        {
            // Counted before parsing, and for blank and comment lines too, so errors name the line
            // an editor shows.
            parser._lineNumber++;
            parser.ParseLine(line);
        }
        CastValidator.Validate(parser._characters);
        return parser._characters;
    }

    private void ParseLine(string raw)
    {
        var line = raw.Trim();
        if (line.Length == 0 || line.StartsWith('#'))
            return;
        var space = line.IndexOf(' ');
        var keyword = space < 0 ? line : line[..space];
        var rest = space < 0 ? "" : line[(space + 1)..].Trim();
        switch (keyword)
        {
            case "character": StartCharacter(rest); break;
            case "look": Current().Look = rest; break;
            case "colours": ParseColours(rest); break;
            // "voice" has two meanings: before any question it sets how the character speaks,
            // after an "ask" it is a spoken reply. This guarded case must stay above the plain
            // one.
            case "voice" when _question is null: Current().Voice = ParseVoice(rest); break;
            case "locked": Current().Locked = rest == "yes"; break;
            case "call": AddCall(rest); break;
            case "ask": AddQuestion(rest); break;
            case "say": AddReply(ReplyKind.Text, $"R{++_replyCount:D3}", rest); break;
            case "voice": AddReply(ReplyKind.Voice, $"I{++_voiceCount:D3}", rest); break;
            // A game reply takes no counter: its text, such as G_1, is the id itself, and the
            // validator checks it against the known games.
            case "game": AddReply(ReplyKind.Game, rest, rest); break;
            case "note":
                // Closes the question, so a "say" after a note is an error instead of quietly
                // joining the earlier question.
                _question = null;
                Current().Notes.Add(new CastNote($"N{++_noteCount:D3}", rest));
                break;
            default: throw Error($"unknown keyword '{keyword}'");
        }
    }

    private void StartCharacter(string rest)
    {
        var space = rest.IndexOf(' ');
        if (space < 0)
            throw Error("a character needs an id and a name");
        _current = new CastCharacter { Id = rest[..space], Name = rest[(space + 1)..].Trim() };
        // Without this, the new character's "voice" line would become a reply to the previous
        // character's last question.
        _question = null;
        _characters.Add(_current);
    }

    private void ParseColours(string rest)
    {
        foreach (var pair in rest.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var eq = pair.IndexOf('=');
            if (eq < 0 || !SKColor.TryParse(pair[(eq + 1)..], out var colour))
                throw Error($"bad colour '{pair}'");
            // Entries are set by key, so a second "colours" line adds to the first and a repeated
            // key takes the later value.
            Current().Colours[pair[..eq]] = colour;
        }
    }

    private VoiceStyle ParseVoice(string rest)
    {
        // Starts from the default each time, so "p=70" alone keeps the default voice and speed,
        // and a second "voice" line replaces the first entirely.
        var voice = VoiceStyle.Default;
        foreach (var pair in rest.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var eq = pair.IndexOf('=');
            var key = eq < 0 ? pair : pair[..eq];
            var value = eq < 0 ? "" : pair[(eq + 1)..];
            voice = key switch
            {
                "v" => voice with { Voice = value },
                "p" => voice with { Pitch = ParseInt(value) },
                "s" => voice with { Speed = ParseInt(value) },
                "fx" => voice with { Fx = value },
                _ => throw Error($"unknown voice setting '{key}'"),
            };
        }
        return voice;
    }

    private void AddCall(string rest)
    {
        // Only the first "::" splits, so the spoken line may contain the mark but the name may
        // not.
        var split = rest.IndexOf("::", StringComparison.Ordinal);
        if (split < 0)
            throw Error("a call needs 'NAME :: LINE'");
        _question = null;
        Current().Calls.Add(new CastCall($"V{++_videoCount:D2}", rest[..split].Trim(), rest[(split + 2)..].Trim()));
    }

    private void AddQuestion(string rest)
    {
        // The reply list starts empty and is filled by the lines that follow, through this same
        // object.
        _question = new CastQuestion($"Q{++_questionCount:D3}", rest, []);
        Current().Questions.Add(_question);
    }

    private void AddReply(ReplyKind kind, string id, string text)
    {
        if (_question is null)
            throw Error("a reply must follow an 'ask' line");
        _question.Replies.Add(new CastReply(id, kind, text));
    }

    private CastCharacter Current() => _current ?? throw Error("no 'character' line yet");

    /// <summary>
    /// Invariant culture makes the file parse alike on every machine; an empty value, as from a
    /// bare "p", is an error.
    /// </summary>
    private int ParseInt(string value) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
            ? n : throw Error($"not a number: '{value}'");

    private FormatException Error(string message) => new($"cast.txt line {_lineNumber}: {message}");
}
