using System.Numerics;
using Engine.Core;
using Engine.Services;
using Quibbet.Widgets;

namespace Quibbet.Scenes.Chat;

/// <summary>
/// A developer scene with the main menu, the calls and the chat on it, wired the way the main scene wires them: the
/// messages button opens the lobby. Opened with <c>--scene ChatDemo</c>.
/// </summary>
public static class ChatDemoScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "ChatDemo";

    /// <summary>The chat's random seed here: the same suggestions and replies on every run, so a script can follow them.</summary>
    public const int Seed = 12;

    /// <summary>Registers the scene under <see cref="Name"/>.</summary>
    public static void Register(SceneManagerState scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(Name, Build);
    }

    /// <summary>Fills the scene.</summary>
    public static void Build(Scene scene)
    {
        using var _ = EngineContext.Current.Objects.BeginBuild();
        // Locked characters ask the ad service; the boot scene may not have made it.
        if (EngineObject.FindFirstObjectByType<MediationAdsManager>(includeInactive: true) is null) MediationAdsSetup.Build();
        var root = Ui.Screen("MainCanvas");
        var layer = Ui.Node(root, "allUIChatAndMess", Vector2.Zero).Stretch();
        var manager = new GameObject(nameof(GameUIManager));
        manager.AddComponent<GameUIManager>().allUIChatAndMess = layer.GameObject;
        manager.AddComponent<GameManagerUIChatMessage>();
        var menu = MainScene.BuildMainMenu(layer);
        Call.CallLayer.Build(layer, menu);
        menu.chatLobby = ChatLayer.Build(layer, menu, new SeededRandom(Seed)).Lobby;
    }
}
