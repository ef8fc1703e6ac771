using Engine.Core;

namespace Quibbet.Boot;

/// <summary>Moves from the boot scene to the first scene once every service has woken.</summary>
internal sealed class BootLoader : MonoBehaviour
{
    public string FirstScene() =>
        EngineContext.Current.Services.Settings.GetString(GameBoot.FirstSceneSetting, ScenesName.GameMenuChatAndCall);

    protected override void Start()
    {
        var target = FirstScene();
        if (!EngineContext.Current.Scenes.IsRegistered(target))
        {
            Debug.LogError($"Unknown scene '{target}'; opening the main scene instead.");
            target = ScenesName.GameMenuChatAndCall;
        }
        SceneManager.LoadSceneAsync(target);
    }
}
