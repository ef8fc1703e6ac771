/*
 * Parses an automation script into commands and checks them all before the first one runs.
 * ParseAll goes through the lines, cuts the verb from its argument at the first space and calls
 * Validate. Validate uses the same parsing helpers that AutomationRunner later applies to the
 * arguments, so the runner can ignore their results where a check has already been made.
 */
using System.Globalization;

namespace Quibbet.Automation;

/// <summary>One parsed line of an automation script.</summary>
internal sealed record ScriptCommand(int Line, string Raw, string Verb, string Argument)
{
    /// <summary>
    /// Must stay in step with the switches in Validate and in AutomationRunner.Execute: a verb
    /// added only here would be accepted and then do nothing. Matching is case-sensitive.
    /// </summary>
    public static readonly IReadOnlySet<string> Verbs = new HashSet<string>(StringComparer.Ordinal)
    {
        "wait", "until-scene", "until-text", "tap", "hold", "press-screen", "type", "key", "mic",
        "expect", "expect-not", "expect-event", "screenshot", "dump", "quit",
    };

    /// <summary>Parses a whole script; a bad line is reported with its number and nothing runs.</summary>
    public static IReadOnlyList<ScriptCommand> ParseAll(string text, out string? error)
    {
        var list = new List<ScriptCommand>();
        error = null;
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var raw = lines[i].Trim();
            // Blank lines and comments are skipped but still counted, so the reported numbers
            // match the script as written.
            if (raw.Length == 0 || raw.StartsWith('#')) continue;
            var space = raw.IndexOf(' ');
            var verb = space < 0 ? raw : raw[..space];
            var arg = space < 0 ? "" : raw[(space + 1)..].Trim();
            var cmd = new ScriptCommand(i + 1, raw, verb, arg);
            var problem = cmd.Validate();
            if (problem is not null)
            {
                error = $"line {i + 1}: {raw}: {problem}";
                // An empty list alone does not mean failure, since a script of comments gives one
                // too; callers must look at error.
                return Array.Empty<ScriptCommand>();
            }
            list.Add(cmd);
        }
        return list;
    }

    private string? Validate()
    {
        if (!Verbs.Contains(Verb)) return $"unknown command '{Verb}'";
        switch (Verb)
        {
            case "wait":
            case "press-screen":
                return TryParseSeconds(Argument, out _) ? null : "needs a number of seconds";
            case "hold":
                // Both parts are required: "hold Play 2" passes, while "hold 2" fails because no
                // space separates a target from the time.
                return SplitTrailingSeconds(Argument, out var target, out _) && target.Length > 0 ? null : "needs a target and seconds";
            case "key":
                return TryParseKey(Argument, out _) ? null : $"unknown key '{Argument}'";
            case "until-scene":
            case "until-text":
            case "tap":
            case "type":
            case "expect":
            case "expect-not":
            case "expect-event":
            case "screenshot":
            case "dump":
                return Argument.Length > 0 ? null : "needs an argument";
            case "mic":
                return ParseMic(Argument, out _, out _) ? null : "needs silence, tone AMPLITUDE or wav FILE";
            default:
                // Only "quit" gets here; an argument after it is ignored.
                return null;
        }
    }

    /// <summary>A key by its name (case-insensitive); numbers are not key names.</summary>
    public static bool TryParseKey(string s, out Engine.Input.Key key)
    {
        key = Engine.Input.Key.None;
        // Enum.TryParse also accepts numbers such as "65" or "-1", so text that starts with a
        // digit after its sign is refused. IsDefined then turns away comma-separated names whose
        // combined value is no key.
        var t = s.Trim().TrimStart('-', '+');
        return t.Length > 0 && !char.IsDigit(t[0]) && Enum.TryParse(s, true, out key)
            && key != Engine.Input.Key.None && Enum.IsDefined(key);
    }

    /// <summary>
    /// The invariant culture makes "3.5" read the same on every machine. Zero is allowed; negative
    /// numbers, NaN and infinity are not.
    /// </summary>
    public static bool TryParseSeconds(string s, out float seconds) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds) && seconds >= 0 && float.IsFinite(seconds);

    /// <summary>"TEXT 3.5" splits into "TEXT" and 3.5; without a trailing number the seconds are absent.</summary>
    public static bool SplitTrailingSeconds(string arg, out string head, out float? seconds)
    {
        // On a false result the head stays the whole argument and seconds stays null.
        head = arg;
        seconds = null;
        var space = arg.LastIndexOf(' ');
        if (space > 0 && TryParseSeconds(arg[(space + 1)..], out var s))
        {
            head = arg[..space].TrimEnd();
            seconds = s;
            return true;
        }
        return false;
    }

    public static bool ParseMic(string arg, out string mode, out string value)
    {
        // Splits into two parts at most, so a file name with spaces stays whole: "wav my file.wav"
        // gives "wav" and "my file.wav". The amplitude of "tone" goes through the seconds parser
        // and so must be a finite number of 0 or more.
        var parts = arg.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries);
        mode = parts.Length > 0 ? parts[0] : "";
        value = parts.Length > 1 ? parts[1] : "";
        return mode switch
        {
            "silence" => value.Length == 0,
            "tone" => TryParseSeconds(value, out _),
            "wav" => value.Length > 0,
            _ => false,
        };
    }
}
