using System.Globalization;
using Engine.Audio;
using Engine.Core;
using Engine.Rendering;
using Quibbet.Automation;

namespace Quibbet.Boot;

/// <summary>Wiring shared by both hosts: backends, the script runner and the fake microphone hook.</summary>
internal static class GameSetup
{
    /// <summary>Backends for a run without a window: pictures by their header only, silent audio.</summary>
    public static void InstallHeadless(EngineContext ctx)
    {
        HeadlessBackends.Install(ctx.Services);
        HeadlessAudio.Install(ctx.Services);
    }

    /// <summary>Adds the script runner at the input stage when a script was given.</summary>
    public static AutomationRunner? AttachScript(EngineContext ctx, IReadOnlyList<ScriptCommand>? script, AutomationHooks hooks)
    {
        if (script is null) return null;
        var runner = new AutomationRunner(script, new SceneAutomationUi(ctx), hooks, line => ctx.Services.Log.Info(line));
        ctx.AddSystem(FrameStage.Input, runner);
        return runner;
    }

    /// <summary>
    /// The hook behind the script's "mic" command: the first use swaps whatever microphone there is for the fake
    /// one, so a script is heard the same on every machine.
    /// </summary>
    public static Action<string, string> FakeMicrophone(EngineContext ctx) => (mode, value) =>
    {
        var mic = ctx.Services.Microphone;
        var fake = mic.Fake;
        if (fake is null)
        {
            fake = new Engine.Audio.FakeMicrophone();
            mic.SetBackend(fake);
        }
        fake.SetSource(mode switch
        {
            "tone" => FakeMicrophoneSource.Tone(float.Parse(value, CultureInfo.InvariantCulture)),
            "wav" => FakeMicrophoneSource.Wav(value),
            _ => FakeMicrophoneSource.Silence,
        });
    };
}
