/*
 * Feeds 3000 inputs to ScriptCommand.ParseAll, alternating generated scripts with shipped ones
 * that are cut and damaged, and sorts each result by whether an error came back. Parsed commands
 * go through AssertRunnable and refusals through AssertNamesALine, both checked against the script
 * split into lines. The closing count demands a fair share of each outcome, so neither check can
 * go unused.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Quibbet.Automation;
using QuibbetTests.Content;

namespace QuibbetTests.Reliability;

// Random scripts and the shipped ones cut short or damaged: the parser hands the runner only commands it can
// run, or refuses the script with one error that names a real line. It never throws and never hangs.
public sealed partial class ScriptInputTests
{
    private const int Cases = 3000;

    private static readonly string[] TimedVerbs = ["wait", "press-screen", "hold", "until-scene", "until-text"];

    [Fact]
    public void Random_and_cut_scripts_parse_into_runnable_commands_or_one_error_naming_a_line()
    {
        var input = new RandomInput(909);
        // The scripts are reached from the parent of RepoContent.Root; if either folder moves,
        // GetFiles throws before a case runs.
        string folder = Path.Combine(Path.GetDirectoryName(RepoContent.Root)!, "tests", "Quibbet.EndToEnd", "scripts");
        // Sorted because GetFiles promises no order, and a pick should mean the same script on
        // each run.
        string[] shipped = [.. Directory.GetFiles(folder, "*.txt").Order().Select(File.ReadAllText)];
        int parsed = 0, refused = 0;

        Bounded.Run(() =>
        {
            for (int i = 0; i < Cases; i++)
            {
                string text = i % 2 == 0 ? RandomScript(input) : input.Damage(Cut(input, input.Pick(shipped)));
                var commands = ScriptCommand.ParseAll(text, out string? error);
                // A lone \r does not split here, so a script joined with it counts as one line
                // unless one of its texts brings a \n. The parser has to count the same way, or
                // the range checks below fail.
                string[] lines = text.Replace("\r\n", "\n").Split('\n');
                if (error is null)
                {
                    Assert.All(commands, c => AssertRunnable(c, lines));
                    parsed++;
                }
                else
                {
                    Assert.Empty(commands);
                    AssertNamesALine(error, lines);
                    refused++;
                }
            }
        });

        // With 3000 cases, each outcome needs at least 301.
        Assert.True(parsed > Cases / 10 && refused > Cases / 10, $"{parsed} parsed, {refused} refused");
    }

    private static void AssertRunnable(ScriptCommand command, string[] lines)
    {
        Assert.Contains(command.Verb, ScriptCommand.Verbs);
        Assert.InRange(command.Line, 1, lines.Length);
        Assert.Equal(lines[command.Line - 1].Trim(), command.Raw);
        Assert.False(command.Raw.StartsWith('#'));
        // The runner turns these into deadlines: a number it could not compare would wait for ever.
        if (TimedVerbs.Contains(command.Verb) && ScriptCommand.SplitTrailingSeconds(command.Argument, out _, out float? seconds))
            Assert.True(float.IsFinite(seconds!.Value) && seconds >= 0, command.Raw);
        // The check above is passed over when no trailing seconds split off; for these two verbs
        // the argument itself must parse.
        if (command.Verb is "wait" or "press-screen")
            Assert.True(ScriptCommand.TryParseSeconds(command.Argument, out float s) && float.IsFinite(s), command.Raw);
    }

    private static void AssertNamesALine(string error, string[] lines)
    {
        var match = LinePrefix().Match(error);
        Assert.True(match.Success, error);
        int line = int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
        Assert.InRange(line, 1, lines.Length);
        string raw = lines[line - 1].Trim();
        // Blank lines and comments hold no command, so an error may not blame one.
        Assert.False(raw.Length == 0 || raw.StartsWith('#'), error);
        Assert.StartsWith($"line {line}: {raw}: ", error, StringComparison.Ordinal);
    }

    private static string RandomScript(RandomInput input)
    {
        string[] arguments =
        [
            "1", "0.5", "0", "-1", "NaN", "Infinity", "1e39", "3e38", "0x10", "1,5", "\uff13", "", "@btnMessage", "@a/b/c",
            "Hello there 3", "Hello there", "silence", "tone 0.4", "tone", "tone -1", "wav voice.wav", "wav", "Enter", "GamePlayChatAndCall 20",
        ];
        string Verb() => input.Chance(0.85) ? input.Pick([.. ScriptCommand.Verbs]) : input.Damage(input.Pick([.. ScriptCommand.Verbs])).ToUpperInvariant();
        // Nine of the twelve draws give a verb line; the empty separator can glue verb and
        // argument together, as in wait1.
        string Line() => input.Random.Next(12) switch
        {
            0 => "",
            1 => "# " + input.Text(20),
            2 => input.Text(30),
            _ => Verb() + input.Pick([" ", "  ", "\t", ""]) + (input.Chance(0.8) ? input.Pick(arguments) : input.Text(10)) + (input.Chance(0.2) ? " " + input.Pick(arguments) : ""),
        };
        string newline = input.Pick(["\n", "\r\n", "\r"]);
        return string.Join(newline, Enumerable.Range(0, input.Random.Next(1, 12)).Select(_ => Line()));
    }

    /// <summary>
    /// The + 1 lets the cut keep the whole script as well as nothing.
    /// </summary>
    private static string Cut(RandomInput input, string script) => script[..input.Random.Next(script.Length + 1)];

    [GeneratedRegex(@"^line (\d+): ")]
    private static partial Regex LinePrefix();
}
