/*
 * Finds the automation scripts beside the test assembly and runs each in its own game process with
 * a fresh data folder, expecting exit code 0. ArgsFor builds the command line for both tests here,
 * including options a script asks for in its first line. A separate test runs two settings scripts
 * in turn on one shared folder.
 */
namespace QuibbetEndToEnd;

/// <summary>Every automation script of a capability, played headless through the real game process.</summary>
public sealed class ScriptSuiteTests
{
    // Scripts that stand alone; a first line "# args: ..." adds options (e.g. --scene NAME).
    public static TheoryData<string> Scripts() => new(ScriptNames());

    internal static IEnumerable<string> ScriptNames()
    {
        // The two settings scripts depend on each other's order and data, so
        // SettingsSurviveARestart runs them instead.
        var skip = new HashSet<string> { "bad-line.txt", "settings_off.txt", "settings_persist.txt" };
        return Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "scripts"), "*.txt").Order()
            .Select(f => Path.GetFileName(f)).Where(f => !skip.Contains(f));
    }

    internal static List<string> ArgsFor(string script, string dataDir)
    {
        var args = new List<string> { "--headless", "--offline", "--data-dir", dataDir, "--script", GameProcess.ScriptPath(script) };
        var first = File.ReadLines(GameProcess.ScriptPath(script)).FirstOrDefault() ?? "";
        // "# args: --scene Shop" appends "--scene" and "Shop". The split is at spaces without
        // quoting, so an option value cannot contain one; an empty script adds nothing.
        if (first.StartsWith("# args:", StringComparison.Ordinal))
            args.AddRange(first["# args:".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return args;
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void ScriptPassesHeadless(string script)
    {
        var r = GameProcess.Run(ArgsFor(script, GameProcess.NewDataDir()), TimeSpan.FromMinutes(3));
        Assert.False(r.TimedOut, $"{script} timed out\n{Tail(r.Output)}");
        Assert.True(r.ExitCode == 0, $"{script}: exit {r.ExitCode}\n{Tail(r.Output)}\n{Tail(r.Error)}");
    }

    [Fact]
    public void SettingsSurviveARestart()
    {
        // Both runs must get this same folder, since the second checks what the first saved.
        var data = GameProcess.NewDataDir();
        var first = GameProcess.Run(ArgsFor("settings_off.txt", data), TimeSpan.FromMinutes(2));
        Assert.True(first.ExitCode == 0, Tail(first.Output) + Tail(first.Error));
        var second = GameProcess.Run(ArgsFor("settings_persist.txt", data), TimeSpan.FromMinutes(2));
        Assert.True(second.ExitCode == 0, Tail(second.Output) + Tail(second.Error));
    }

    /// <summary>
    /// Keeps the last 4000 characters, because the end of the output is nearest to the failure.
    /// </summary>
    internal static string Tail(string s) => s.Length <= 4000 ? s : s[^4000..];
}
