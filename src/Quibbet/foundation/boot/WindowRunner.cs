using Engine.Core;
using Engine.Desktop;
using Engine.Desktop.Audio;
using Quibbet.Automation;

namespace Quibbet.Boot;

/// <summary>Runs the game in a native window.</summary>
internal static class WindowRunner
{
    /// <summary>Setting: multisample the window (off unless set to true).</summary>
    public const string MsaaSetting = "window.msaa";

    // Under software rendering 4x multisampling costs about as much again as the rest of a frame, and the
    // interface draws its own smooth edges (round corners and glyphs from anti-aliased textures): off by default.
    public static WindowOptions Options(Engine.Services.Settings settings) => new() { Msaa = settings.GetBool(MsaaSetting, false) };

    public static int Run(LaunchOptions options, IReadOnlyList<ScriptCommand>? script)
    {
        if (!WindowHost.CanOpenWindow(out var why))
        {
            Console.Error.WriteLine($"quibbet: no display found. {why}");
            return 1;
        }
        NativeHeap.KeepLargeBlocksSeparate();
        EngineServices services;
        try { services = GameBoot.CreateServices(options); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"quibbet: cannot use the data folder: {e.Message}");
            return 2;
        }
        using var ctx = new EngineContext(services);
        ctx.App.PersistentDataPath = services.Paths?.DataDir ?? ctx.App.PersistentDataPath;
        DesktopBackends.Install(services);
        Engine.Desktop.Devices.DesktopDevices.Install(services, services.Log);
        Engine.Desktop.Video.DesktopVideo.Install(services);
        var usesMic = script?.Any(c => c.Verb == "mic") == true;
        DesktopAudio.Install(services, services.Log, new DesktopAudioOptions
        {
            Driver = services.Settings.GetString("audio.driver", "") is { Length: > 0 } d ? d : null,
            FakeMicrophone = usesMic,
        });
        using var host = new WindowHost(ctx, Options(services.Settings));
        try { host.Open(); }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"quibbet: {e.Message}");
            return 1;
        }
        var boot = GameBoot.RegisterScenes(ctx);
        var runner = GameSetup.AttachScript(ctx, script, new AutomationHooks
        {
            Microphone = GameSetup.FakeMicrophone(ctx),
            Busy = () => host.PendingScreenshots > 0,
            Screenshot = path =>
            {
                host.TakeScreenshot(Path.GetFullPath(path));
                return true;
            },
        });
        ctx.Scenes.LoadScene(boot);
        var code = host.RunLoop();
        services.Prefs.Save();
        return runner?.ExitCode ?? code;
    }
}
