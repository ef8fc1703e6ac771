using System.Diagnostics;

namespace QuibbetEndToEnd;

/// <summary>Runs the built game as a separate process, the way a player or CI starts it.</summary>
internal static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Error, bool TimedOut);

    public static string ScriptPath(string name) => Path.Combine(AppContext.BaseDirectory, "scripts", name);

    public static Result Run(IEnumerable<string> args, TimeSpan timeout, IDictionary<string, string?>? env = null)
    {
        var psi = StartInfo(args, env);
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        var exited = p.WaitForExit(timeout);
        if (!exited)
        {
            try { p.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
            p.WaitForExit();
        }
        return new Result(exited ? p.ExitCode : -1, stdout.Result, stderr.Result, !exited);
    }

    /// <summary>How to start the built game with <paramref name="args"/>; a null value in <paramref name="env"/> removes that variable.</summary>
    public static ProcessStartInfo StartInfo(IEnumerable<string> args, IEnumerable<KeyValuePair<string, string?>>? env = null)
    {
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        // The game from its own build folder: the copy beside the tests lacks assemblies this test project gets
        // from the web framework instead (the OpenAI client needs them).
        psi.ArgumentList.Add(Path.Combine(Reliability.ShippedGame.Folder, "Quibbet.dll"));
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (env is not null)
            foreach (var (k, v) in env)
            {
                if (v is null) psi.Environment.Remove(k);
                else psi.Environment[k] = v;
            }
        return psi;
    }

    /// <summary>A fresh data folder for one run, under a folder of this test run that goes when the run ends.</summary>
    public static string NewDataDir()
    {
        var dir = Path.Combine(RunRoot.Value, Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(dir);
        return dir;
    }

    private static readonly Lazy<string> RunRoot = new(() =>
    {
        var root = Path.Combine(Path.GetTempPath(), "quibbet-e2e-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(root);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(root, recursive: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        };
        return root;
    });
}
