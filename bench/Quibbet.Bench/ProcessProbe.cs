using System.Diagnostics;

namespace QuibbetBench;

/// <summary>
/// Runs the game itself as a child process in a window, driven by an automation script written for the run:
/// start-up times (process start to the loading screen's first frame, and to the main menu taking taps) and the
/// peak memory of a short play through several scenes.
/// </summary>
internal static class ProcessProbe
{
    private const int StartupRuns = 5;
    private const double LoadingBarSeconds = 2.0;

    public static int Startup()
    {
        Console.WriteLine($"the game from {GameFolder}");
        Console.WriteLine("| run | process start to the first frame (s) | to the first frame drawn (s) | to main menu ready (s) | menu ready after the bar filled (s) |");
        Console.WriteLine("|---|---:|---:|---:|---:|");
        var first = new List<double>();
        var drawn = new List<double>();
        var ready = new List<double>();
        for (var run = 1; run <= StartupRuns; run++)
        {
            var dir = TempDir("startup");
            // The first dump is taken at the first frame's input stage, before it is drawn; the loading text is
            // checked at the next frame's, so the second dump follows the first frame on screen.
            var script = $"""
                dump {dir}/first.json
                until-text Loading... 5
                dump {dir}/drawn.json
                until-scene GamePlayChatAndCall 30
                until-text Messages 5
                dump {dir}/menu.json
                quit
                """;
            var started = DateTime.UtcNow;
            var (code, _) = RunGame(dir, script, ["--offline"]);
            if (code != 0) return Fail($"the start-up script failed (exit {code}); see {dir}/quibbet.log");
            var f = (File.GetLastWriteTimeUtc(Path.Combine(dir, "first.json")) - started).TotalSeconds;
            var d = (File.GetLastWriteTimeUtc(Path.Combine(dir, "drawn.json")) - started).TotalSeconds;
            var m = (File.GetLastWriteTimeUtc(Path.Combine(dir, "menu.json")) - started).TotalSeconds;
            first.Add(f);
            drawn.Add(d);
            ready.Add(m);
            Console.WriteLine($"| {run} | {f:F3} | {d:F3} | {m:F3} | {m - f - LoadingBarSeconds:F3} |");
        }
        var mf = Median(first);
        var mr = Median(ready);
        Console.WriteLine($"| median | {mf:F3} | {Median(drawn):F3} | {mr:F3} | {mr - mf - LoadingBarSeconds:F3} |");
        return 0;
    }

    public static int PeakMemory()
    {
        var dir = TempDir("memory");
        // A fixed seed: the same questions are offered every run, so the tour can tap one.
        var (code, peak) = RunGame(dir, TourScript, ["--offline", "--seed", "1"]);
        if (code != 0) return Fail($"the tour script failed (exit {code}); see {dir}/quibbet.log");
        Console.WriteLine($"peak working set over the tour (main menu, a conversation, a call with its clip, the mini-game menu, DoReMi): {peak / (1024.0 * 1024.0):F0} MB");
        return 0;
    }

    // Main menu, a conversation, a call with its clip, the mini-game menu, DoReMi.
    private const string TourScript = """
        until-scene GamePlayChatAndCall 30
        until-text Messages 5
        wait 0.5
        tap @btnMessage
        until-text Pick a pal to chat with 5
        tap Pip
        until-text online 5
        until-text What do you eat? 5
        tap What do you eat?
        wait 2
        tap @btnBack
        until-text Pick a pal to chat with 3
        tap @btnBackMenu
        until-text Messages 5
        wait 0.5
        tap @btnCallVideo
        until-text Who do you want to call? 5
        wait 0.5
        tap Pip
        until-text is calling... 5
        wait 1
        tap @btnAccept
        until-text Camera off 5
        until-text Tap to close 25
        tap @btnCloseCall
        until-text Who do you want to call? 5
        wait 0.5
        tap @btnBackMenu
        until-text Messages 5
        wait 0.5
        tap @btnGameMini
        until-scene GameMenu 15
        until-text DoReMi 5
        wait 1
        tap DoReMi
        until-scene DoReMi 15
        wait 5
        quit
        """;

    private static (int Code, long PeakBytes) RunGame(string dir, string script, string[] args)
    {
        var scriptFile = Path.Combine(dir, "script.txt");
        File.WriteAllText(scriptFile, script);
        var start = new ProcessStartInfo(Path.Combine(GameFolder, OperatingSystem.IsWindows() ? "Quibbet.exe" : "Quibbet"))
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(dir);
        start.ArgumentList.Add("--script");
        start.ArgumentList.Add(scriptFile);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        child.OutputDataReceived += (_, _) => { };
        child.ErrorDataReceived += (_, _) => { };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        // The peak is only readable while the process lives; it only grows, so the last reading is the peak.
        long peak = 0;
        while (!child.WaitForExit(100))
        {
            try
            {
                child.Refresh();
                peak = Math.Max(peak, child.PeakWorkingSet64);
            }
            catch (InvalidOperationException) { break; }
        }
        child.WaitForExit();
        return (child.ExitCode, peak);
    }

    /// <summary>
    /// The game's own build folder (src/Quibbet/bin/CONFIGURATION/FRAMEWORK, as `dotnet run --project src/Quibbet`
    /// starts it, with its ahead-of-time compiled assemblies), or the copy beside the benchmarks outside a checkout.
    /// </summary>
    private static string GameFolder { get; } = FindGameFolder();

    private static string FindGameFolder()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string framework = here.Name, configuration = here.Parent?.Name ?? "";
        for (var folder = here; folder is not null; folder = folder.Parent)
        {
            if (!File.Exists(Path.Combine(folder.FullName, "Quibbet.slnx"))) continue;
            var game = Path.Combine(folder.FullName, "src", "Quibbet", "bin", configuration, framework);
            if (File.Exists(Path.Combine(game, "Quibbet.dll"))) return game;
            break;
        }
        return AppContext.BaseDirectory;
    }

    private static string TempDir(string what)
    {
        var dir = Path.Combine(Path.GetTempPath(), $"quibbet-{what}-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(dir);
        return dir;
    }

    private static double Median(List<double> values)
    {
        var s = values.Order().ToList();
        return s.Count % 2 == 1 ? s[s.Count / 2] : (s[s.Count / 2 - 1] + s[s.Count / 2]) / 2;
    }

    private static int Fail(string why)
    {
        Console.Error.WriteLine(why);
        return 1;
    }
}
