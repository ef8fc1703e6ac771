using Engine.Core;
using Quibbet.Automation;

namespace Quibbet.Boot;

/// <summary>Wiring shared by both hosts: backends, the script runner and the fake microphone hook.</summary>
internal static class GameSetup
{
    /// <summary>Backends for a run without a window.</summary>
    public static void InstallHeadless(EngineContext ctx)
    {
        _ = ctx;
    }

    /// <summary>Adds the script runner at the input stage when a script was given.</summary>
    public static AutomationRunner? AttachScript(EngineContext ctx, IReadOnlyList<ScriptCommand>? script, AutomationHooks hooks)
    {
        if (script is null) return null;
        var runner = new AutomationRunner(script, new SceneAutomationUi(ctx), hooks, line => ctx.Services.Log.Info(line));
        ctx.AddSystem(FrameStage.Input, runner);
        return runner;
    }

    /// <summary>The hook behind the script's "mic" command.</summary>
    public static Action<string, string>? FakeMicrophone(EngineContext ctx)
    {
        _ = ctx;
        return null;
    }
}
