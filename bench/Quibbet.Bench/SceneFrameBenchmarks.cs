using BenchmarkDotNet.Attributes;
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Services;
using Quibbet.Boot;
using Quibbet.Scenes;

namespace QuibbetBench;

/// <summary>One steady frame of each scene on the headless host (update cost and bytes allocated), after warm-up.</summary>
[MemoryDiagnoser]
public class SceneFrameBenchmarks
{
    private HeadlessHost? _host;

    [Params("GamePlayChatAndCall", "GameMenu")]
    public string Scene { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        var services = new EngineServices
        {
            Content = ContentStore.FindDefault() ?? throw new InvalidOperationException("content/ not found"),
        };
        services.Settings.Set(GameBoot.OfflineSetting, true);
        services.Settings.Set(GameBoot.FirstSceneSetting, Scene);
        services.Log.MinimumLevel = LogLevel.Warning;
        _host = new HeadlessHost(services);
        HeadlessBackends.Install(services);
        HeadlessAudio.Install(services);
        SceneCatalog.RegisterAll(_host.Context.Scenes);
        _host.Context.Scenes.LoadScene(ScenesName.Loading);
        _host.RunUntil(() => _host.Context.Scenes.Active.Name == Scene, 30);
        _host.StepFrames(600);
    }

    [Benchmark(Description = "steady frame")]
    public void Frame() => _host!.Step();

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();
}
