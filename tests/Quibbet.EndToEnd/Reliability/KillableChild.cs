/*
 * Runs StoreKillChild.dll under dotnet and gathers its output on two paths: a background thread
 * cuts stdout into lines for OnLine, while process events collect stderr. Both write under one
 * lock that the public properties also take, so a test may look at them while the child still
 * runs. A caller starts a child, may wait for its ready line, then calls Kill before it reads the
 * final numbers and disposes.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace QuibbetEndToEnd.Reliability;

// One run of the store-saving child: starts it, collects every number it printed on a whole line, kills it.
// A line the kill cut short is not counted as printed.
internal sealed class KillableChild : IDisposable
{
    private readonly Process _process;
    private readonly Thread _reader;
    private readonly ManualResetEventSlim _ready = new();
    private readonly object _lock = new();
    private readonly StringBuilder _error = new();
    private int? _readyValue;
    private int? _lastPrinted;
    private string? _unexpected;

    private KillableChild(Process process)
    {
        _process = process;
        _reader = new Thread(ReadLines) { IsBackground = true, Name = "kill-child-stdout" };
        // The thread uses _process at once, so that field has to be set before this start.
        _reader.Start();
        _process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is { } line)
                lock (_lock) _error.AppendLine(line);
        };
        _process.BeginErrorReadLine();
    }

    public static string ChildPath => Path.Combine(AppContext.BaseDirectory, "StoreKillChild.dll");

    public static KillableChild Start(string storeFile)
    {
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(ChildPath);
        psi.ArgumentList.Add(storeFile);
        return new KillableChild(Process.Start(psi)!);
    }

    // The counter the child read when it opened the store, once it said so.
    public int? ReadyValue { get { lock (_lock) return _readyValue; } }

    public int? LastPrinted { get { lock (_lock) return _lastPrinted; } }

    public string Error { get { lock (_lock) return _error.ToString(); } }

    public string? Unexpected { get { lock (_lock) return _unexpected; } }

    public bool WaitReady(TimeSpan timeout) => _ready.Wait(timeout);

    // True when the child was still running, i.e. the kill really interrupted it.
    public bool Kill()
    {
        // Sampled before the kill, because afterwards the process has exited either way.
        bool wasRunning = !_process.HasExited;
        try { _process.Kill(); }
        catch (InvalidOperationException) { wasRunning = false; }
        _process.WaitForExit();
        // The reader ends at the end of stdout, so after this join the printed numbers and
        // Unexpected no longer change.
        _reader.Join();
        return wasRunning;
    }

    public void Dispose()
    {
        _process.Dispose();
        _ready.Dispose();
    }

    private void ReadLines()
    {
        var stream = _process.StandardOutput;
        var line = new StringBuilder();
        var buffer = new char[4096];
        int read;
        // Split by hand because ReadLine would also return an unfinished last line. If the kill
        // leaves "41\n4", OnLine gets "41" and the "4" stays behind in the builder.
        while ((read = stream.Read(buffer, 0, buffer.Length)) > 0)
        {
            for (int i = 0; i < read; i++)
            {
                if (buffer[i] != '\n') { line.Append(buffer[i]); continue; }
                OnLine(line.ToString());
                line.Clear();
            }
        }
    }

    private void OnLine(string line)
    {
        lock (_lock)
        {
            if (line.StartsWith("ready ", StringComparison.Ordinal) && int.TryParse(line.AsSpan(6), NumberStyles.None, CultureInfo.InvariantCulture, out int at))
            {
                _readyValue = at;
                _ready.Set();
            }
            else if (int.TryParse(line, NumberStyles.None, CultureInfo.InvariantCulture, out int n))
            {
                // Numbers must rise by one: 42 after 41 passes, 44 after 42 records "printed 44
                // after 42". The first number has no predecessor to compare with, and ??= keeps
                // the earliest surprise.
                if (_lastPrinted is { } last && n != last + 1)
                    _unexpected ??= $"printed {n} after {last}";
                _lastPrinted = n;
            }
            else
            {
                _unexpected ??= "printed \"" + line + "\"";
            }
        }
    }
}
