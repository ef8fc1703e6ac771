using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Services;
using Quibbet.Boot;
using Quibbet.Scenes;

namespace QuibbetBench;

/// <summary>The game booted on the headless host into one scene (or "SCENE/VIEW"), settled, for frame benchmarks.</summary>
internal static class HeadlessGame
{
    /// <summary>Boots through the loading screen into <paramref name="target"/>'s scene, opens its view and lets it settle.</summary>
    public static HeadlessHost Boot(string target, float settleSeconds = 10f)
    {
        var scene = SceneViews.SceneOf(target);
        var services = new EngineServices
        {
            Content = ContentStore.FindDefault() ?? throw new InvalidOperationException("content/ not found"),
        };
        services.Settings.Set(GameBoot.OfflineSetting, true);
        services.Settings.Set(GameBoot.FirstSceneSetting, scene);
        services.Log.MinimumLevel = LogLevel.Warning;
        var host = new HeadlessHost(services);
        HeadlessBackends.Install(services);
        HeadlessAudio.Install(services);
        SceneCatalog.RegisterAll(host.Context.Scenes);
        host.Context.Scenes.LoadScene(ScenesName.Loading);
        if (!host.RunUntil(() => host.Context.Scenes.Active.Name == scene, 30))
            throw new InvalidOperationException($"The game did not reach the scene '{scene}'.");
        host.Advance(settleSeconds);
        if (!SceneViews.Open(SceneViews.ViewOf(target)))
            throw new InvalidOperationException($"The scene '{scene}' has no screen '{SceneViews.ViewOf(target)}'.");
        host.Advance(settleSeconds);
        return host;
    }
}
