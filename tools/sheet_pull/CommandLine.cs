/*
 * Turns the argument list into a record of paths and a help flag. Parse walks the list once and
 * leaves the path options to Value, which moves the shared index on. A path that was not given
 * stays null, so the caller has to supply the default.
 */
namespace SheetPull;

/// <summary>The tool's options: --config FILE, --csv-dir DIR, --out DIR, --help.</summary>
public sealed record CommandLine(string? ConfigPath, string? CsvFolder, string? OutputFolder, bool Help)
{
    public const string Usage =
        "usage: sheet_pull [--config FILE] [--csv-dir DIR] [--out DIR]\n" +
        "  --config FILE   JSON settings (QUIBBET_SHEETS_* variables override them)\n" +
        "  --csv-dir DIR   read <sheetID>.csv exports from DIR instead of the Sheets API\n" +
        "  --out DIR       folder for the written tables (default content/Data)";

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        string? config = null, csv = null, output = null;
        var help = false;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--config":
                    config = Value(args, ref i);
                    break;
                case "--csv-dir":
                    csv = Value(args, ref i);
                    break;
                case "--out":
                    output = Value(args, ref i);
                    break;
                case "-h" or "--help":
                    // Parsing goes on after the help flag, so a bad argument later in the list
                    // still throws.
                    help = true;
                    break;
                default:
                    throw new SettingsException($"unknown argument \"{args[i]}\"");
            }
        }
        return new CommandLine(config, csv, output, help);
    }

    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        var name = args[i];
        // Moves the caller's index onto the value, so that the loop's own step lands on the next
        // option. An empty string is refused like a missing value.
        if (++i >= args.Count || args[i].Length == 0)
            throw new SettingsException($"{name} needs a value");
        return args[i];
    }
}
