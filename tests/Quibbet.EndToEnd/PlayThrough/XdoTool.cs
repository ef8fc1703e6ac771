using System.Diagnostics;
using System.Drawing;
using System.Globalization;

namespace QuibbetEndToEnd.PlayThrough;

/// <summary>Real pointer and keyboard events through xdotool (Debian package xdotool) on one display.</summary>
internal sealed class XdoTool(string display)
{
    // Raylib reads the button once a frame: a press shorter than a frame would be lost.
    public const double PressSeconds = 0.1;

    public static bool Installed => new[] { "/usr/bin/xdotool", "/usr/local/bin/xdotool" }.Any(File.Exists);

    /// <summary>The first window of process <paramref name="pid"/> with the game's title, or null.</summary>
    public ulong? FindWindow(int pid)
    {
        var output = Run(false, "search", "--pid", pid.ToString(CultureInfo.InvariantCulture), "--name", "Quibbet");
        var first = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault();
        return ulong.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : null;
    }

    public void MoveTo(ulong window, Point p) => Run(true, "mousemove", "--window", Id(window), N(p.X), N(p.Y));

    public void Click(ulong window, Point p) =>
        Run(true, "mousemove", "--window", Id(window), N(p.X), N(p.Y), "sleep", "0.03", "mousedown", "1", "sleep", S(PressSeconds), "mouseup", "1");

    public void Down() => Run(true, "mousedown", "1");

    /// <summary>Holds the button down where the pointer is for <paramref name="seconds"/>, then half a second's rest.</summary>
    public void Hold(double seconds) => Run(true, "mousedown", "1", "sleep", S(seconds), "mouseup", "1", "sleep", "0.5");

    public void Up() => Run(true, "mouseup", "1");

    /// <summary>Lets go and presses again after <paramref name="gapSeconds"/> (two frames' worth at least).</summary>
    public void Repress(double gapSeconds) => Run(true, "mouseup", "1", "sleep", S(gapSeconds), "mousedown", "1");

    /// <summary>Types <paramref name="text"/> a key at a time, slow enough for one key per frame.</summary>
    public void Type(string text) => Run(true, "type", "--delay", "90", text);

    public void Key(string keysym) => Run(true, "key", "--delay", "90", keysym);

    /// <summary>Turns the mouse wheel by <paramref name="notches"/> (positive: down) where the pointer is.</summary>
    public void Wheel(int notches) =>
        Run(true, "click", "--repeat", N(Math.Abs(notches)), "--delay", "80", notches > 0 ? "5" : "4");

    private string Run(bool check, params string[] args)
    {
        var psi = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = display;
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEnd();
        var error = p.StandardError.ReadToEnd();
        p.WaitForExit();
        if (check && p.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)}: exit {p.ExitCode} {error}");
        return output;
    }

    private static string Id(ulong window) => window.ToString(CultureInfo.InvariantCulture);

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string S(double s) => s.ToString("0.###", CultureInfo.InvariantCulture);
}
