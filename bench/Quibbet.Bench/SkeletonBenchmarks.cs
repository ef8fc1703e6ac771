/*
 * Measures the per-character cost of animating many skeletons without a window. Setup builds the
 * heroes and warms them up once, then each measured call steps that same host, so animation time
 * carries on between calls.
 */
using BenchmarkDotNet.Attributes;
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Services;

namespace QuibbetBench;

/// <summary>
/// The skeleton runtime: a frame with 50 running heroes on the headless host, reported per character
/// (animation state, pose and mesh update; no drawing).
/// </summary>
[MemoryDiagnoser]
public class SkeletonBenchmarks
{
    /// <summary>
    /// Sets both the heroes built and the divisor of the result, so the two can't drift apart.
    /// </summary>
    private const int Characters = 50;
    private HeadlessHost? _host;

    [GlobalSetup]
    public void Setup()
    {
        var services = new EngineServices { Content = ContentStore.FindDefault() ?? throw new InvalidOperationException("content/ not found") };
        _host = new HeadlessHost(services);
        HeadlessBackends.Install(services);
        using (_host.Context.Objects.BeginBuild())
        {
            for (var i = 0; i < Characters; i++)
            {
                var s = new GameObject("hero" + i).AddComponent<SkeletonAnimation>();
                s.SkeletonDataPath = "Animations/Hero";
                s.StartingAnimation = "run";
                s.StartingLoop = true;
            }
        }
        _host.StepFrames(300);
    }

    /// <summary>
    /// One call steps all heroes and the result is divided by 50: a 1 ms frame reads as 20 µs,
    /// including each hero's share of the host's own frame cost.
    /// </summary>
    [Benchmark(Description = "one animated character, one frame", OperationsPerInvoke = Characters)]
    public void Frame() => _host!.Step();

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();
}
