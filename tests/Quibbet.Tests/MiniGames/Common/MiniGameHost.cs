/*
 * Gives tests a host with the full game running on a chosen scene. The settings must be filled
 * before the host is built on them, and the scenes registered before Loading is opened, since
 * Loading leads on to the requested scene. The caller owns the host and disposes it.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Services;
using Quibbet.Boot;
using Quibbet.Scenes;

namespace QuibbetTests.MiniGames.Common;

internal static class MiniGameHost
{
    // The whole game, offline, opened on one scene as "--scene NAME" does.
    public static HeadlessHost BootAt(string scene)
    {
        var settings = new Settings(new Logger());
        settings.Set(GameBoot.OfflineSetting, true);
        settings.Set(GameBoot.FirstSceneSetting, scene);
        var host = new HeadlessHost(new EngineServices { Settings = settings });
        GameSetup.InstallHeadless(host.Context);
        SceneCatalog.RegisterAll(host.Context.Scenes);
        host.Context.Scenes.LoadScene(ScenesName.Loading);
        Assert.True(host.RunUntil(() => SceneManager.ActiveScene.Name == scene, 5f));
        host.Step();
        return host;
    }
}
