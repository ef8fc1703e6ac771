using Quibbet.Automation;

namespace Quibbet.Boot;

/// <summary>Runs the game in a native window.</summary>
internal static class WindowRunner
{
    public static int Run(LaunchOptions options, IReadOnlyList<ScriptCommand>? script)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(display) && string.IsNullOrEmpty(wayland))
        {
            Console.Error.WriteLine("quibbet: no display found (DISPLAY is not set). Run it on a desktop, under a virtual screen " +
                "with `xvfb-run -a dotnet run --project src/Quibbet`, or without a window with `--headless`.");
            return 1;
        }
        _ = options;
        _ = script;
        Console.Error.WriteLine("quibbet: the window host is not available in this build");
        return 1;
    }
}
