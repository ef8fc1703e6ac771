/*
 * Runs the tool for the tests and gathers its exit code and both output streams into a ToolResult.
 * InProcessAsync calls SheetPullApp.RunAsync directly with string writers, while AsProcessAsync
 * starts the built assembly under dotnet. WriteConfig and Table build the config files those runs
 * read.
 */
using System.Diagnostics;
using System.Text.Json;

namespace SheetPull.Tests;

public sealed record ToolResult(int ExitCode, string Output, string Error)
{
    public string AllText => Output + Error;
}

public static class ToolRun
{
    /// <summary>
    /// Without an environment the tool sees an empty dictionary, not the variables of the test
    /// process.
    /// </summary>
    public static async Task<ToolResult> InProcessAsync(IReadOnlyList<string> args, IReadOnlyDictionary<string, string>? environment = null)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        var code = await SheetPullApp.RunAsync(args, output, error, environment ?? new Dictionary<string, string>());
        return new ToolResult(code, output.ToString(), error.ToString());
    }

    /// <summary>Runs the built tool as its own process, so anything it prints by any route is seen.</summary>
    public static async Task<ToolResult> AsProcessAsync(IReadOnlyList<string> args, IReadOnlyDictionary<string, string> environment)
    {
        var tool = typeof(SheetPullApp).Assembly.Location;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(tool);
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        // The child starts with a copy of this process's variables, so these entries add to or
        // replace them.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        // Both reads start before the wait, because a child that fills an unread pipe blocks and
        // would never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        // After a minute the wait throws, so a hung tool fails the test instead of stalling the
        // run.
        using var timeout = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        await process.WaitForExitAsync(timeout.Token);
        return new ToolResult(process.ExitCode, await output, await error);
    }

    public static string WriteConfig(string path, object config)
    {
        File.WriteAllText(path, JsonSerializer.Serialize(config, new JsonSerializerOptions { PropertyNamingPolicy = JsonNamingPolicy.CamelCase }));
        return path;
    }

    /// <summary>
    /// The property name must stay spelt this way, since it is the key the settings loader looks
    /// for.
    /// </summary>
    public static object Table(string sheetID, string range) => new { sheetID, dataSheetsInRage = range };
}
