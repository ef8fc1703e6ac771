/*
 * Supplies the X display that windowed test runs pass on as DISPLAY. The constructor takes over a
 * display the environment already names, or else starts a private Xvfb on a free number. It leaves
 * either Display or Why set, so callers check Display first and report Why when it is null.
 */
using System.Diagnostics;

namespace QuibbetEndToEnd;

/// <summary>A display for windowed runs: the one this process has, or a private Xvfb started for the tests.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process? _xvfb;

    public VirtualScreen()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing)) { Display = existing; return; }
        var xvfb = new[] { "/usr/bin/Xvfb", "/usr/local/bin/Xvfb" }.FirstOrDefault(File.Exists);
        if (xvfb is null) { Why = "no display and no Xvfb (Debian package xvfb)"; return; }
        // The process id spreads parallel runs over starting numbers 90 to 139: id 1234 gives 90 +
        // 34 = 124.
        for (var n = 90 + Environment.ProcessId % 50; n < 200; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock")) continue;
            var psi = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{n}", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
            var p = Process.Start(psi)!;
            // The server is ready once its socket exists.
            for (var i = 0; i < 100 && !File.Exists($"/tmp/.X11-unix/X{n}") && !p.HasExited; i++) Thread.Sleep(50);
            // An exited server, for instance one that lost its number to another process, moves
            // the search to the next number.
            if (p.HasExited) continue;
            _xvfb = p;
            Display = $":{n}";
            return;
        }
        Why = "Xvfb did not start";
    }

    public string? Display { get; }

    public string? Why { get; }

    public void Dispose()
    {
        // A display taken from the environment leaves this field null, so it is not killed here.
        if (_xvfb is null || _xvfb.HasExited) return;
        _xvfb.Kill();
        _xvfb.WaitForExit(5000);
    }
}

[CollectionDefinition("Window")]
public sealed class WindowCollection : ICollectionFixture<VirtualScreen>
{
}
