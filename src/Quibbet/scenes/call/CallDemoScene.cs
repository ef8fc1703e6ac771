using System.Numerics;
using Engine.Core;
using Quibbet.Widgets;

namespace Quibbet.Scenes.Call;

/// <summary>
/// The developer scene "CallDemo": the main scene's menu with the call layer on it, as the main scene will have
/// it, so the call list, the ringing, the call screen and the end pane can be tried on their own.
/// </summary>
public static class CallDemoScene
{
    public const string Name = "CallDemo";

    public static void Register(SceneManagerState scenes) => scenes.Register(Name, Build);

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        using var build = EngineContext.Current.Objects.BeginBuild();
        // Normally the boot scene made the torch; the demo also runs without it.
        if (EngineObject.FindFirstObjectByType<FlashlightAndroid>(includeInactive: true) is null) FlashlightSetup.Build();
        var root = Ui.Screen(Name);
        var layer = Ui.Node(root, "allUIChatAndMess", Vector2.Zero).Stretch();
        var manager = new GameObject(nameof(GameUIManager));
        manager.AddComponent<GameUIManager>().allUIChatAndMess = layer.GameObject;
        manager.AddComponent<GameManagerUIChatMessage>();
        var menu = MainScene.BuildMainMenu(layer);
        CallLayer.Build(layer, menu);
    }
}
