/*
 * Runs the game from parsed options and returns its exit code. Run reads and parses the script
 * first, so a bad one ends the run with 2 or 1 before any service is created, then picks the
 * headless or the window host. The headless path creates the services, installs backends,
 * registers scenes, attaches the script and loads the boot scene, in that order, then steps fixed
 * frames until a quit is requested.
 */
using System.Diagnostics;
using Engine.Core;
using Engine.Hosting;
using Quibbet.Automation;

namespace Quibbet.Boot;

/// <summary>Starts the game on the headless or the window host and runs it until it quits.</summary>
internal static class GameRunner
{
    public static int Run(LaunchOptions options)
    {
        IReadOnlyList<ScriptCommand>? script = null;
        if (options.ScriptFile is { } file)
        {
            if (!File.Exists(file))
            {
                Console.Error.WriteLine($"quibbet: script '{file}' not found");
                return 2;
            }
            script = ScriptCommand.ParseAll(File.ReadAllText(file), out var parseError);
            if (parseError is not null)
            {
                Console.Error.WriteLine($"quibbet: script {parseError}");
                return 1;
            }
        }
        return options.Headless ? RunHeadless(options, script) : WindowRunner.Run(options, script);
    }

    private static int RunHeadless(LaunchOptions options, IReadOnlyList<ScriptCommand>? script)
    {
        EngineServices services;
        // Only file and access errors become exit code 2; other exceptions carry on to the caller.
        try { services = GameBoot.CreateServices(options); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"quibbet: cannot use the data folder: {e.Message}");
            return 2;
        }
        using var host = new HeadlessHost(services);
        var ctx = host.Context;
        ctx.App.PersistentDataPath = services.Paths?.DataDir ?? ctx.App.PersistentDataPath;
        GameSetup.InstallHeadless(ctx);
        var boot = GameBoot.RegisterScenes(ctx);
        var runner = GameSetup.AttachScript(ctx, script, hooks: new AutomationHooks { Microphone = GameSetup.FakeMicrophone(ctx) });
        // Declared after the host, so it is disposed first and the Ctrl+C handler is gone before
        // the context it uses is torn down.
        using var quit = new CancelOnCtrlC(ctx);
        ctx.Scenes.LoadScene(boot);

        // Game time runs as fast as the machine allows, or at most --speed times real time.
        var clock = Stopwatch.StartNew();
        var gameSeconds = 0.0;
        while (!ctx.App.QuitRequested)
        {
            host.Step(HeadlessHost.DefaultFrame);
            gameSeconds += HeadlessHost.DefaultFrame;
            if (options.Speed is { } speed)
            {
                // With speed 2, 10 game seconds should take 5 real ones; if the clock shows 4.9,
                // the loop sleeps 0.1 s. A lead of 2 ms or less is left to build up over later
                // frames.
                var ahead = gameSeconds / speed - clock.Elapsed.TotalSeconds;
                if (ahead > 0.002) Thread.Sleep(TimeSpan.FromSeconds(ahead));
            }
        }
        services.Prefs.Save();
        // With a script the runner's code is returned; App.ExitCode is read only without one.
        return runner?.ExitCode ?? ctx.App.ExitCode;
    }

    private sealed class CancelOnCtrlC : IDisposable
    {
        /// <summary>
        /// Kept in a field because Dispose must unsubscribe the same delegate that was added.
        /// </summary>
        private readonly ConsoleCancelEventHandler _handler;

        public CancelOnCtrlC(EngineContext ctx)
        {
            _handler = (_, e) =>
            {
                // Stops the runtime from ending the process at once, so the loop can see the quit
                // request and the preferences are still saved.
                e.Cancel = true;
                ctx.App.ExitCode = 130;
                Engine.Core.Application.Quit(130);
            };
            Console.CancelKeyPress += _handler;
        }

        public void Dispose() => Console.CancelKeyPress -= _handler;
    }
}
