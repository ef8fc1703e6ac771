/*
 * Runs one pull from command line to exit code. RunAsync first parses the arguments and loads the
 * settings, then builds the handler and lets it pull from a CSV folder or from the Sheets API.
 * Progress goes to the output writer and failures to the error writer, where the exception type
 * decides the exit code. Describe turns each finished loader into one report line.
 */
using DataLoader.Runtime.Base;

namespace SheetPull;

/// <summary>The tool: settings, then the pull, reported line by line. Exit 0 done, 1 the pull stopped, 2 bad settings.</summary>
public static class SheetPullApp
{
    public const int ExitOk = 0;
    public const int ExitPullFailed = 1;
    public const int ExitBadSettings = 2;

    public static async Task<int> RunAsync(
        IReadOnlyList<string> args, TextWriter output, TextWriter error, IReadOnlyDictionary<string, string> environment)
    {
        GoogleSheetsHandler handler;
        CommandLine commandLine;
        try
        {
            commandLine = CommandLine.Parse(args);
            if (commandLine.Help)
            {
                output.WriteLine(CommandLine.Usage);
                return ExitOk;
            }
            var settings = SheetPullSettings.Load(commandLine.ConfigPath, environment);
            // An output folder on the command line wins over the one from the settings, which
            // already holds any environment override.
            handler = GoogleSheetsHandler.FromSettings(settings, commandLine.OutputFolder ?? settings.OutputFolder);
        }
        catch (SettingsException e)
        {
            error.WriteLine($"sheet_pull: {e.Message}");
            error.WriteLine(CommandLine.Usage);
            return ExitBadSettings;
        }

        // Must be set before either pull starts, or the tables would load without being reported.
        handler.loaderDone = loader => output.WriteLine(Describe(loader));
        try
        {
            if (commandLine.CsvFolder is { } folder)
            {
                output.WriteLine($"Reading CSV exports from {folder}");
                await handler.PullFrom(new CsvSheetValues(folder));
            }
            else
            {
                // Only the API branch runs this check, so a CSV pull starts without it; a
                // SettingsException from here still ends with exit code 2.
                handler.CheckSettings();
                output.WriteLine($"Pulling from the {(handler.pullDataMain ? "main" : "event")} spreadsheet");
                await handler.PullData();
            }
        }
        catch (SettingsException e)
        {
            error.WriteLine($"sheet_pull: {e.Message}");
            error.WriteLine(CommandLine.Usage);
            return ExitBadSettings;
        }
        catch (SheetPullException e)
        {
            error.WriteLine($"sheet_pull: stopped: {e.Message}");
            return ExitPullFailed;
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            // Library failures carry no secrets in their messages; the stack trace helps nobody here.
            error.WriteLine($"sheet_pull: stopped: {e.GetType().Name}: {e.Message}");
            return ExitPullFailed;
        }
        output.WriteLine("Done.");
        return ExitOk;
    }

    /// <summary>
    /// RowDataLoader sets writtenPath only after finding values non-null, so a non-null path makes
    /// the values! access hold.
    /// </summary>
    private static string Describe(GoogleSheetsLoader loader) =>
        loader is RowDataLoader { writtenPath: { } path }
            ? $"{loader.sheetID}: {loader.values!.Count} {(loader.values.Count == 1 ? "row" : "rows")} written to {path}"
            : $"{loader.sheetID}: empty range, nothing written";
}
