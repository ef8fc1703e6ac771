using System.Diagnostics;
using Engine.Core;
using Engine.Desktop;
using Engine.Desktop.Audio;
using Engine.Services;
using Quibbet.Boot;

namespace QuibbetBench;

/// <summary>
/// Rendered frames per second of each scene in a real 540 × 960 window (software rendering under Xvfb here),
/// uncapped, after the scene settled; plus managed bytes allocated per frame while rendering.
/// </summary>
internal static class FrameRateProbe
{
    private const int WarmupFrames = 240;
    private const int MeasuredFrames = 600;

    public static int Run(string[] scenes)
    {
        if (!WindowHost.CanOpenWindow(out var why))
        {
            Console.Error.WriteLine(why);
            return 2;
        }
        if (scenes.Length == 0) scenes = [ScenesName.GameMenuChatAndCall, ScenesName.GameMenu];
        Console.WriteLine("| scene | frames/s rendered | ms per frame | bytes allocated per frame |");
        Console.WriteLine("|---|---:|---:|---:|");
        foreach (var scene in scenes) Measure(scene);
        return 0;
    }

    private static void Measure(string scene)
    {
        var dir = Path.Combine(Path.GetTempPath(), "quibbet-fps-" + Guid.NewGuid().ToString("N")[..8]);
        var options = new LaunchOptions { Offline = true, DataDir = dir, Scene = scene == ScenesName.Loading ? null : scene };
        var services = GameBoot.CreateServices(options);
        services.Log.MinimumLevel = LogLevel.Warning;
        using var ctx = new EngineContext(services);
        DesktopBackends.Install(services);
        DesktopAudio.Install(services, services.Log, new DesktopAudioOptions { Driver = "dummy", GamepadRumble = false });
        using var host = new WindowHost(ctx);
        host.Open();
        ctx.App.TargetFrameRate = -1;
        GameBoot.RegisterScenes(ctx);
        ctx.Scenes.LoadScene(ScenesName.Loading);
        // Let the boot reach the scene and its entrance animations finish.
        for (var i = 0; i < WarmupFrames * 3 && ctx.Scenes.Active.Name != scene; i++) host.RunOneFrame();
        for (var i = 0; i < WarmupFrames; i++) host.RunOneFrame();
        ctx.App.TargetFrameRate = -1;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < MeasuredFrames; i++) host.RunOneFrame();
        sw.Stop();
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)MeasuredFrames;
        var ms = sw.Elapsed.TotalMilliseconds / MeasuredFrames;
        Console.WriteLine($"| {ctx.Scenes.Active.Name} | {1000 / ms:F0} | {ms:F2} | {bytes:F1} |");
    }
}
