/*
 * Measures a fresh load of the content tables and one frame of an already booted game, both
 * without a window. The table load builds and disposes its own host on every call, while the idle
 * frame steps one shared host that its targeted setup creates and its cleanup disposes.
 */
using BenchmarkDotNet.Attributes;
using DataLoader.Runtime;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;
using Quibbet.Scenes;

namespace QuibbetBench;

/// <summary>The boot scene on the headless host: loading the seven tables, and an idle frame after warm-up.</summary>
[MemoryDiagnoser]
public class BootBenchmarks
{
    private HeadlessHost? _host;

    private static EngineServices Services() => new() { Content = ContentStore.FindDefault() ?? throw new InvalidOperationException("content/ not found") };

    [Benchmark(Description = "load the seven content tables")]
    public int LoadTables()
    {
        using var host = new HeadlessHost(Services());
        var loader = new GameObject("DataConfigLoader").AddComponent<DataConfigLoader>();
        // Returning the count hands BenchmarkDotNet a result to consume, so the load can't be
        // optimised away.
        return loader.CharacterDataRemoteLoader().GetConfigs().Count;
    }

    [GlobalSetup(Target = nameof(IdleFrame))]
    public void SetupIdle()
    {
        _host = new HeadlessHost(Services());
        SceneCatalog.RegisterAll(_host.Context.Scenes);
        _host.Context.Scenes.LoadScene(ScenesName.Loading);
        // At 60 frames a second, 600 frames are 10 game seconds spent before measuring.
        _host.StepFrames(600);
    }

    [Benchmark(Description = "idle frame of the booted game")]
    public void IdleFrame() => _host!.Step();

    [GlobalCleanup(Target = nameof(IdleFrame))]
    public void Cleanup() => _host?.Dispose();
}
