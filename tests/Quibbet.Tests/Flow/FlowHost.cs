using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Services;
using Quibbet.Boot;
using Quibbet.Scenes;

namespace QuibbetTests.Flow;

// A headless game with a small boot scene (connectivity watch and loading screen) that opens "Main".
// Probes are real loopback requests: after a frame that left one in flight, the host waits for its answer
// to be queued for the main thread, so game time stays the manual clock and results do not depend on speed.
internal sealed class FlowHost : IDisposable
{
    public const string Boot = "Boot";
    public const string Main = "Main";

    public FlowHost(string probeUrl, bool offline = false)
    {
        var settings = new Settings(new Logger());
        settings.Set(AutoNetworkChecker.ProbeUrlSetting, probeUrl);
        settings.Set(GameBoot.OfflineSetting, offline);
        Host = new HeadlessHost(new EngineServices { Settings = settings });
        HeadlessBackends.Install(Services);
        HeadlessAudio.Install(Services);
        var scenes = Host.Context.Scenes;
        scenes.Register(Boot, _ =>
        {
            Checker = LoadingScene.BuildNetworkChecker();
            Loading = LoadingScene.BuildLoadingScreen();
            Loading.firstScene = Main;
        });
        scenes.Register(Main, _ => new GameObject("MainRoot"));
    }

    public HeadlessHost Host { get; }

    public EngineServices Services => Host.Context.Services;

    public AutoNetworkChecker Checker { get; private set; } = null!;

    public LoadingPresenter Loading { get; private set; } = null!;

    public string ActiveScene => Host.Context.Scenes.Active.Name;

    public double Now => Host.Context.Time.TimeAsDouble;

    public void Start() => Host.Context.Scenes.LoadScene(Boot);

    public void Step()
    {
        Host.Step();
        if (Checker is { pendingProbe: { IsDone: false } })
            SpinWait.SpinUntil(() => Services.MainThread.PendingCount > 0, TimeSpan.FromSeconds(30));
    }

    public void Advance(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / HeadlessHost.DefaultFrame - 1e-4f);
        for (var i = 0; i < frames; i++) Step();
    }

    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        var frames = (int)MathF.Ceiling(maxSeconds / HeadlessHost.DefaultFrame);
        for (var i = 0; i < frames && !condition(); i++) Step();
        return condition();
    }

    public void Dispose() => Host.Dispose();
}
