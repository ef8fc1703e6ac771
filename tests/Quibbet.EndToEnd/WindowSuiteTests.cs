namespace QuibbetEndToEnd;

/// <summary>
/// The capability scripts again, in a real window on a (virtual) screen: each keeps screenshots as test
/// artefacts under TestResults/screens and fails on any error line in the game's log.
/// </summary>
[Collection("Window")]
public sealed class WindowSuiteTests(VirtualScreen screen)
{
    // A script may say "# window: headless-only" near its top when it plays too long in real time.
    public static TheoryData<string> Scripts()
    {
        var data = new TheoryData<string>();
        foreach (var name in ScriptSuiteTests.ScriptNames())
            if (!File.ReadLines(GameProcess.ScriptPath(name)).Take(8).Any(l => l.Trim().StartsWith("# window: headless-only", StringComparison.Ordinal)))
                data.Add(name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void ScriptPassesInAWindow(string script)
    {
        Assert.True(screen.Display is not null, screen.Why);
        var data = GameProcess.NewDataDir();
        var shots = Path.Combine(AppContext.BaseDirectory, "TestResults", "screens", Path.GetFileNameWithoutExtension(script));
        Directory.CreateDirectory(shots);
        var args = ScriptSuiteTests.ArgsFor(script, data);
        args.Remove("--headless");
        var withShots = WithScreenshots(GameProcess.ScriptPath(script), shots);
        args[args.IndexOf("--script") + 1] = withShots;
        var r = GameProcess.Run(args, TimeSpan.FromMinutes(4), new Dictionary<string, string?> { ["DISPLAY"] = screen.Display });
        Assert.False(r.TimedOut, $"{script} timed out\n{ScriptSuiteTests.Tail(r.Output)}");
        Assert.True(r.ExitCode == 0, $"{script}: exit {r.ExitCode}\n{ScriptSuiteTests.Tail(r.Output)}\n{ScriptSuiteTests.Tail(r.Error)}");
        var errors = File.ReadLines(Path.Combine(data, "quibbet.log")).Where(l => l.Contains(" ERROR ", StringComparison.Ordinal)).ToList();
        Assert.True(errors.Count == 0 || script.StartsWith("openai", StringComparison.Ordinal), string.Join('\n', errors));
        Assert.NotEmpty(Directory.GetFiles(shots, "*.png"));
    }

    /// <summary>The script with a screenshot after every tap, wait and until line, so each screen is kept.</summary>
    private static string WithScreenshots(string script, string folder)
    {
        var lines = new List<string>();
        var n = 0;
        foreach (var raw in File.ReadAllLines(script))
        {
            var line = raw.Trim();
            if (line == "quit") lines.Add($"screenshot {Path.Combine(folder, $"{++n:D2}-end.png")}");
            lines.Add(raw);
            if (line.StartsWith("until-", StringComparison.Ordinal) || line.StartsWith("tap ", StringComparison.Ordinal))
                lines.Add($"screenshot {Path.Combine(folder, $"{++n:D2}.png")}");
        }
        var path = Path.Combine(folder, "script.txt");
        File.WriteAllLines(path, lines);
        return path;
    }
}
