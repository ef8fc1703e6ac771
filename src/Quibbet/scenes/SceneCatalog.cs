using Engine.Core;

namespace Quibbet.Scenes;

/// <summary>Every scene of the game and the builder that fills it.</summary>
internal static class SceneCatalog
{
    public static void RegisterAll(SceneManagerState scenes)
    {
        scenes.Register(ScenesName.Loading, LoadingScene.Build);
        scenes.Register(ScenesName.GameMenuChatAndCall, MainScene.Build);
        scenes.Register(ScenesName.GameMenu, GameMenuScene.Build);
        scenes.Register(ScenesName.Platform, PlatformScene.Build);
        scenes.Register(ScenesName.DoReMi, DoReMiScene.Build);
        scenes.Register(ScenesName.SoundChallenge, SoundChallengeScene.Build);

        // Developer scenes, opened with --scene NAME.
        scenes.Register(OpenAI.OpenAIChatScene.Name, OpenAI.OpenAIChatScene.Build);
        AdsDemoScene.Register(scenes);
        Chat.ChatDemoScene.Register(scenes);
        Call.CallDemoScene.Register(scenes);
    }
}
