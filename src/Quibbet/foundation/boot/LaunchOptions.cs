/*
 * Turns command-line arguments into an immutable options record, or into an error text and null.
 * Parse goes through them once from left to right and replaces the record with a changed copy per
 * option, so a repeated option keeps its last value. Options not given stay false or null, which
 * the boot code takes as "use the default".
 */
using System.Globalization;

namespace Quibbet.Boot;

/// <summary>The command line of the game.</summary>
internal sealed record LaunchOptions
{
    public bool Offline { get; init; }
    public bool Headless { get; init; }
    public string? ScriptFile { get; init; }
    public string? Scene { get; init; }
    public string? DataDir { get; init; }
    /// <summary>
    /// Null means no limit; only the headless loop in GameRunner paces itself by it.
    /// </summary>
    public float? Speed { get; init; }
    public int? Seed { get; init; }
    public bool ShowHelp { get; init; }

    /// <summary>
    /// Kept in step by hand with the switch in Parse, which does not read it.
    /// </summary>
    public const string Usage =
        """
        Usage: Quibbet [options]
          --offline          treat the connectivity check as passed (play without a network)
          --headless         run without a window (game time runs as fast as the machine allows)
          --script FILE      run an automation script; exit 0 when every line held, 1 naming the failed line
          --scene NAME       boot the services as usual, then open NAME instead of the main scene
          --data-dir DIR     keep settings, saved data, analytics and logs in DIR
          --speed N          with --headless: run game time at most N times real time
          --seed N           seed the game's random source, so courses, picks and replies repeat
          --help             show this text
        """;

    /// <summary>Parses the arguments; a bad one yields an error text and no options.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var o = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            // Moving i past the value keeps the loop from treating it as an option. A following
            // "--" argument is not taken, so "--scene --offline" reports a missing value, while
            // "--seed -5" works because a single dash is accepted.
            string? Next()
            {
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }
            switch (a)
            {
                case "--offline": o = o with { Offline = true }; break;
                case "--headless": o = o with { Headless = true }; break;
                // Parsing goes on after this, so a bad argument later in the line still gives an
                // error instead of help.
                case "--help" or "-h": o = o with { ShowHelp = true }; break;
                case "--script":
                    o = o with { ScriptFile = Next() ?? Missing(a, out error) };
                    break;
                case "--scene":
                    o = o with { Scene = Next() ?? Missing(a, out error) };
                    break;
                case "--data-dir":
                    o = o with { DataDir = Next() ?? Missing(a, out error) };
                    break;
                case "--speed":
                    var s = Next();
                    // The invariant culture reads "0.5" the same under every locale. Zero is
                    // refused because GameRunner divides by the speed.
                    if (s is null || !float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var speed) || speed <= 0)
                        error = "--speed needs a positive number";
                    else o = o with { Speed = speed };
                    break;
                case "--seed":
                    var seed = Next();
                    // A sign is accepted, but "1.5" or a number outside the int range is an error.
                    if (seed is null || !int.TryParse(seed, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
                        error = "--seed needs a whole number";
                    else o = o with { Seed = n };
                    break;
                default:
                    error = $"unknown option '{a}'";
                    break;
            }
            // Tested after every argument, so the first error ends parsing and a later one cannot
            // overwrite it.
            if (error is not null) return null;
        }
        return o;
    }

    /// <summary>
    /// Returns null so it can stand after ?? in the option's assignment; the error it sets makes
    /// Parse drop the record.
    /// </summary>
    private static string? Missing(string option, out string? error)
    {
        error = $"{option} needs a value";
        return null;
    }
}
