using System.Diagnostics;
using Engine.Core;
using Engine.Desktop;
using Engine.Desktop.Audio;
using Engine.Desktop.Devices;
using Engine.Desktop.Video;
using Engine.Services;
using Quibbet.Boot;

namespace QuibbetBench;

/// <summary>
/// Rendered frames per second of each scene in a real 540 × 960 window (software rendering under Xvfb here),
/// uncapped, after the scene settled; plus managed bytes allocated per frame on the main thread while rendering.
/// A target is a scene name or "SCENE/VIEW" (<see cref="SceneViews"/>) for a screen inside it.
/// </summary>
internal static class FrameRateProbe
{
    private const double SettleSeconds = 2;
    private const int MeasuredFrames = 600;

    public static readonly string[] AllTargets =
    [
        ScenesName.GameMenuChatAndCall,
        ScenesName.GameMenuChatAndCall + "/" + SceneViews.Lobby,
        ScenesName.GameMenuChatAndCall + "/" + SceneViews.Conversation,
        ScenesName.GameMenuChatAndCall + "/" + SceneViews.Calls,
        ScenesName.GameMenuChatAndCall + "/" + SceneViews.Call,
        ScenesName.GameMenu,
        ScenesName.Platform,
        ScenesName.DoReMi,
        ScenesName.SoundChallenge,
        "ChatDemo/" + SceneViews.Conversation,
        "ChatDemo/" + SceneViews.LongChat,
        "CallDemo",
        "AdsDemo",
        "AdsDemo/" + SceneViews.Ad,
        "OpenAIChat",
    ];

    public static int Run(string[] targets)
    {
        if (!WindowHost.CanOpenWindow(out var why))
        {
            Console.Error.WriteLine(why);
            return 2;
        }
        string? shots = null;
        if (targets is ["--shots", var dir, ..]) (shots, targets) = (dir, targets[2..]);
        if (targets.Length == 0) targets = AllTargets;
        Console.WriteLine("| scene | frames/s rendered | ms per frame | CPU ms per frame, all threads | bytes allocated per frame |");
        Console.WriteLine("|---|---:|---:|---:|---:|");
        if (targets.Length == 1) Measure(targets[0], shots);
        else foreach (var target in targets) MeasureApart(target, shots);
        return 0;
    }

    // The game's singletons and event bus are static: a scene measured after another in the same process can
    // find the earlier one's leftovers (a second DoReMi draws no course). Each target gets a fresh process.
    private static void MeasureApart(string target, string? shots)
    {
        var host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        // Under the dotnet host the program is its first argument; an app host is the program itself.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet") start.ArgumentList.Add(typeof(FrameRateProbe).Assembly.Location);
        start.ArgumentList.Add("fps");
        if (shots is not null) { start.ArgumentList.Add("--shots"); start.ArgumentList.Add(shots); }
        start.ArgumentList.Add(target);
        using var child = Process.Start(start)!;
        // Only the child's result row: its table header is already printed.
        while (child.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith("| ", StringComparison.Ordinal) && !line.StartsWith("| scene ", StringComparison.Ordinal)) Console.WriteLine(line);
        child.WaitForExit();
    }

    /// <summary>Services, backends and scenes as the game's window run has them, logging warnings only.</summary>
    public static EngineContext CreateWindowContext(string scene, out EngineServices services)
    {
        var dir = Path.Combine(Path.GetTempPath(), "quibbet-fps-" + Guid.NewGuid().ToString("N")[..8]);
        // A fixed seed: the same course, theme and suggestions every run, so runs (and screenshots) compare.
        var options = new LaunchOptions { Offline = true, DataDir = dir, Scene = scene == ScenesName.Loading ? null : scene, Seed = 1 };
        services = GameBoot.CreateServices(options);
        services.Log.MinimumLevel = LogLevel.Warning;
        var ctx = new EngineContext(services);
        DesktopBackends.Install(services);
        DesktopDevices.Install(services, services.Log);
        DesktopVideo.Install(services);
        DesktopAudio.Install(services, services.Log, new DesktopAudioOptions { Driver = "dummy", GamepadRumble = false });
        return ctx;
    }

    private static void Measure(string target, string? shots)
    {
        var scene = SceneViews.SceneOf(target);
        using var ctx = CreateWindowContext(scene, out _);
        using var host = new WindowHost(ctx, WindowRunner.Options(ctx.Services.Settings));
        host.Open();
        GameBoot.RegisterScenes(ctx);
        ctx.Scenes.LoadScene(ScenesName.Loading);
        // Let the boot reach the scene and its entrance animations finish.
        RunFor(host, ctx, 10, () => ctx.Scenes.Active.Name == scene);
        RunFor(host, ctx, SettleSeconds);
        if (!SceneViews.Open(SceneViews.ViewOf(target)))
        {
            Console.WriteLine($"| {target} | (no such screen) | | | |");
            return;
        }
        RunFor(host, ctx, SettleSeconds);
        if (shots is not null)
        {
            // The settled screen, before the measured frames move it, to compare how it looks across changes.
            host.TakeScreenshot(Path.Combine(shots, target.Replace('/', '-') + ".png"));
            while (host.PendingScreenshots > 0) host.RunOneFrame();
        }
        var view = SceneViews.ViewOf(target);
        // The first input frame finds what it scrolls: not part of a steady frame.
        SceneViews.FrameInput(view, ctx, 0);
        host.RunOneFrame();
        var self = Process.GetCurrentProcess();
        var cpuBefore = self.TotalProcessorTime;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        for (var i = 1; i <= MeasuredFrames; i++)
        {
            SceneViews.FrameInput(view, ctx, i);
            host.RunOneFrame();
        }
        sw.Stop();
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)MeasuredFrames;
        self.Refresh();
        var cpu = (self.TotalProcessorTime - cpuBefore).TotalMilliseconds / MeasuredFrames;
        var ms = sw.Elapsed.TotalMilliseconds / MeasuredFrames;
        var shown = ctx.Scenes.Active.Name == scene ? target : $"{target} (at {ctx.Scenes.Active.Name})";
        Console.WriteLine($"| {shown} | {1000 / ms:F0} | {ms:F2} | {cpu:F1} | {bytes:F1} |");
    }

    /// <summary>Uncapped frames for <paramref name="seconds"/> of real time, or until <paramref name="done"/> holds.</summary>
    public static void RunFor(WindowHost host, EngineContext ctx, double seconds, Func<bool>? done = null)
    {
        var sw = Stopwatch.StartNew();
        while (sw.Elapsed.TotalSeconds < seconds && done?.Invoke() != true)
        {
            ctx.App.TargetFrameRate = -1;
            host.RunOneFrame();
        }
    }
}
