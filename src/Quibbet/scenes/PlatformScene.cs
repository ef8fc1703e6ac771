using DataLoader.Runtime;
using Engine.Core;
using Quibbet.Platform;

namespace Quibbet.Scenes;

/// <summary>
/// The platformer scene "Platform": the camera and the themed backdrop, the map for the saved level with the hero
/// on it, the level's manager, the playing interface, and the control panel that opens first.
/// </summary>
internal static class PlatformScene
{
    public static void Build(Scene scene)
    {
        using var _ = EngineContext.Current.Objects.BeginBuild();
        EnsureAdsService();
        var camera = WorldBuilder.BuildCamera();
        var maps = LevelFile.LoadAll();
        var hero = HeroBuilder.Build(null, default);

        var controller = new Engine.Core.GameObject(nameof(MapController)).AddComponent<MapController>();
        controller.map = [.. maps.Select(static m => (Template<LevelMap>)new MapTemplate(m))];
        controller.maxMap = maps.Count;
        controller.hero = hero.Transform;
        WorldBuilder.AttachChase(camera, hero.Transform, controller);
        WorldBuilder.BuildBackdrop(camera);

        var hud = HudBuilder.Build(hero);
        var manager = new Engine.Core.GameObject(nameof(GameManager)).AddComponent<GameManager>();
        manager.playerControl = hero;
        manager.txtLevel = hud.TxtLevel;
        manager.dataAssetsLevelPlatform = DataAssetsLevelPlatform.Load();

        var heroes = EngineObject.FindFirstObjectByType<DataConfigLoader>(includeInactive: true)?.DataCharactersPlatform().dataCharacters.Count ?? 0;
        ControlPanelBuilder.Build(heroes);
    }

    // Opened straight from a developer's launch the boot scene may not have made the ad service; the item and
    // revive buttons need one.
    private static void EnsureAdsService()
    {
        if (EngineObject.FindFirstObjectByType<MediationAdsManager>(includeInactive: true) is null) MediationAdsSetup.Build();
    }
}
