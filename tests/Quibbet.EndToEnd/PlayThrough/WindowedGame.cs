using System.Diagnostics;
using System.Text;

namespace QuibbetEndToEnd.PlayThrough;

/// <summary>
/// The built game in a real window on a given display, running the dump-only <see cref="PollingScript"/>, with its
/// own data folder. Disposing it ends the process if it is still running.
/// </summary>
internal sealed class WindowedGame : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();
    private readonly string _work;

    private WindowedGame(string display, string work, string dataDir, Process process)
    {
        _work = work;
        DataDir = dataDir;
        _process = process;
        Input = new XdoTool(display);
        Dumps = new DumpFeed(Path.Combine(work, "dumps"));
    }

    public string DataDir { get; }

    public DumpFeed Dumps { get; }

    public XdoTool Input { get; }

    public X11Window Window { get; private set; } = null!;

    public bool HasExited => _process.HasExited;

    public string LogPath => Path.Combine(DataDir, "quibbet.log");

    /// <summary>Starts the game and waits for its window; <paramref name="settings"/> go in as environment settings.</summary>
    public static WindowedGame Start(string display, IDictionary<string, string> settings, TimeSpan timeout)
    {
        var work = Path.Combine(Path.GetTempPath(), "quibbet-playthrough-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(Path.Combine(work, "dumps"));
        var script = Path.Combine(work, "dumps.txt");
        PollingScript.Write(script, Path.Combine(work, "dumps"), minutes: 12f);
        var data = GameProcess.NewDataDir();

        var env = settings.Select(kv => KeyValuePair.Create(kv.Key, (string?)kv.Value)).Append(KeyValuePair.Create("DISPLAY", (string?)display));
        // A fixed seed lays out the same courses every run.
        var psi = GameProcess.StartInfo(["--offline", "--seed", "3", "--data-dir", data, "--script", script], env);
        var game = new WindowedGame(display, work, data, Process.Start(psi)!);
        game._process.OutputDataReceived += (_, e) => game.Keep(e.Data);
        game._process.ErrorDataReceived += (_, e) => game.Keep(e.Data);
        game._process.BeginOutputReadLine();
        game._process.BeginErrorReadLine();
        game.Window = new X11Window(display, game.WaitForWindow(timeout));
        return game;
    }

    /// <summary>The last lines the game printed, for failure messages.</summary>
    public string OutputTail()
    {
        lock (_output) return _output.Length <= 3000 ? _output.ToString() : _output.ToString(_output.Length - 3000, 3000);
    }

    /// <summary>Closes the window as a player would and returns the exit code, or null when the game did not end.</summary>
    public int? Close(TimeSpan timeout)
    {
        Window.RequestClose();
        return _process.WaitForExit(timeout) ? _process.ExitCode : null;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            try { _process.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
            _process.WaitForExit(5000);
        }
        _process.Dispose();
        Window?.Dispose();
        foreach (var dir in new[] { _work, DataDir })
        {
            try { Directory.Delete(dir, recursive: true); }
            catch (IOException) { }
        }
    }

    private ulong WaitForWindow(TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < until && !_process.HasExited)
        {
            if (Input.FindWindow(_process.Id) is { } id) return id;
            Thread.Sleep(200);
        }
        throw new InvalidOperationException($"no game window appeared\n{OutputTail()}");
    }

    private void Keep(string? line)
    {
        if (line is null) return;
        lock (_output)
        {
            _output.AppendLine(line);
            // Only the tail is ever shown.
            if (_output.Length > 64_000) _output.Remove(0, _output.Length - 16_000);
        }
    }
}
