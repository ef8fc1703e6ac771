using BenchmarkDotNet.Attributes;
using Engine.Hosting;

namespace QuibbetBench;

/// <summary>
/// One steady frame of each scene (and of the screens inside the main scene) on the headless host: update cost
/// and bytes allocated, after the boot and a settling time.
/// </summary>
[MemoryDiagnoser]
public class SceneFrameBenchmarks
{
    private HeadlessHost? _host;

    [Params(
        "GamePlayChatAndCall", "GamePlayChatAndCall/conversation", "GamePlayChatAndCall/calls",
        "GameMenu", "Platform", "DoReMi", "SoundChallenge",
        "ChatDemo/conversation", "CallDemo", "AdsDemo", "AdsDemo/ad", "OpenAIChat")]
    public string Scene { get; set; } = "";

    [GlobalSetup]
    public void Setup() => _host = HeadlessGame.Boot(Scene);

    [Benchmark(Description = "steady frame")]
    public void Frame() => _host!.Step();

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();
}
