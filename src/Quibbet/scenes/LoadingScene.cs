using DataLoader.Runtime;
using DataLoader.Runtime.TavrinLocalData;
using Engine.Core;
using Quibbet.Boot;

namespace Quibbet.Scenes;

internal static class LoadingScene
{
    public static void Build(Scene scene)
    {
        if (EngineObject.FindFirstObjectByType<DataConfigLoader>(includeInactive: true) is null)
            new GameObject(nameof(DataConfigLoader)).AddComponent<DataConfigLoader>();
        if (EngineObject.FindFirstObjectByType<GameDataController>(includeInactive: true) is null)
            new GameObject(nameof(GameDataController)).AddComponent<GameDataController>();
        new GameObject(nameof(BootLoader)).AddComponent<BootLoader>();
    }
}
